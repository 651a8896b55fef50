namespace Pelmora.Content;

/// <summary>
/// Carries a figure's signs: above the head whether it stands or sits, facing the camera, and larger with distance,
/// so that the far desks can be read from the counter. Its children are laid out in canvas units.
/// </summary>
sealed class OverheadMount(Figure figure) : Behaviour
{
    /// <summary>In metres to the canvas unit, and what each metre of distance adds to that.</summary>
    const float NearScale = 0.0016f, Growth = 0.0008f;

    const float FarthestGrowth = 9;
    const float Gap = 0.1f, SittingDrop = 0.24f;

    /// <summary>Metres per second.</summary>
    const float SinkingSpeed = 0.8f;

    protected override void OnEnable() => Node.At(0, figure.Height + Gap);

    protected override void LateUpdate()
    {
        // In the gaming machine they stay up, clear of its roof.
        var sits = figure.Animator.State is Clips.Type or Clips.Lounge;
        var rest = new Vector3(0, figure.Height + Gap - (sits ? SittingDrop : 0), 0);
        Node.LocalPosition = Node.LocalPosition.MoveTowards(rest, SinkingSpeed * Time.Delta);
        if (Camera.Current?.Node is not { } eye)
            return;
        Node.Rotation = Angles.FromEuler(0, Angles.Yaw(eye.Forward), 0);
        Node.LocalScale = new(NearScale + Growth * Math.Min(FarthestGrowth, Vector3.Distance(eye.Position, Node.Position)));
    }
}
