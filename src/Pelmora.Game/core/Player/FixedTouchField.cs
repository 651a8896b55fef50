namespace Pelmora.Rules;

/// <summary>The look field: turns a drag on it, or the captured mouse while it lies uncovered, into look input.</summary>
public sealed class FixedTouchField : Behaviour, IDragTarget
{
    /// <summary>This frame's movement, in pixels.</summary>
    public Vector2 TouchDist;

    public bool Pressed;

    Vector2 PointerOld;
    int PointerId;

    public void StopPlayerControls(bool value) => Pressed = false;

    void IPointerTarget.OnPointerDown(Pointer pointer) => (Pressed, PointerId, PointerOld) = (true, pointer.Id, pointer.Position);

    void IDragTarget.OnDrag(Pointer pointer) => Pressed = true;

    void IPointerTarget.OnPointerUp(Pointer pointer) => Pressed = false;

    // A hidden field never hears of the release.
    protected override void OnDisable() => (TouchDist, Pressed) = (Vector2.Zero, false);

    protected override void Update()
    {
        TouchDist = Input.LookMotion != Vector2.Zero && Ui.Reaches(Node) ? Input.LookMotion : Vector2.Zero;
        if (!Pressed)
            return;
        var position = Input.PositionOf(PointerId);
        TouchDist += (position - PointerOld) * Ui.PixelsPerUnit;
        PointerOld = position;
    }
}
