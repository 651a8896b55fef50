namespace Pelmora.Content;

/// <summary>
/// Carries a figure's signs, facing the camera and larger with distance, so that the far desks can be read from the
/// counter. Its children are laid out in canvas units.
/// </summary>
sealed class OverheadMount : Behaviour
{
    /// <summary>In metres to the canvas unit, and what each metre of distance adds to that.</summary>
    const float NearScale = 0.0016f, Growth = 0.0008f;

    const float FarthestGrowth = 9;

    protected override void LateUpdate()
    {
        if (Camera.Current?.Node is not { } eye)
            return;
        Node.Rotation = Angles.FromEuler(0, Angles.Yaw(eye.Forward), 0);
        Node.LocalScale = new(NearScale + Growth * Math.Min(FarthestGrowth, Vector3.Distance(eye.Position, Node.Position)));
    }
}
