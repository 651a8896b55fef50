namespace Pelmora.Content;

/// <summary>
/// Shrinks its node towards its origin as the camera comes near, so that a marker that stands out from afar never grows
/// to fill the view: it looks no taller than a box's usual marker does from 1.5 m.
/// </summary>
public sealed class CloseUpLimit(float height) : Behaviour
{
    /// <summary>The tallest that the node may look: its height over its distance from the camera.</summary>
    public const float TallestLook = 0.2f / 1.5f;

    protected override void LateUpdate()
    {
        if (Camera.Current?.Node is not { } eye || Node.Parent is not { } holder)
            return;
        var fullHeight = height * holder.WorldScale.Y;
        Node.LocalScale = new(Math.Min(1, TallestLook * Vector3.Distance(eye.Position, Node.Position) / fullHeight));
    }
}
