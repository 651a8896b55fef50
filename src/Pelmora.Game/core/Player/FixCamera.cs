namespace Pelmora.Rules;

/// <summary>Brings the player's camera back over the body.</summary>
public sealed class FixCamera : Singleton<FixCamera>
{
    public void RestPosition()
    {
        if (Node.LocalPosition.Flat() != Vector3.Zero)
            Node.LocalPosition = new(0, 0.8f, 0);
    }
}
