namespace Pelmora.Engine;

/// <summary>A capsule along its node's Y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return (new(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
