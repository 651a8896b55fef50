namespace Pelmora.Rules;

/// <summary>Spins its node about a local axis.</summary>
public sealed class Rotation : Behaviour
{
    /// <summary>In degrees a second.</summary>
    public float speed = 10;

    public Vector3 diraction;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Angles.FromEuler(diraction * speed * Time.Delta));
}
