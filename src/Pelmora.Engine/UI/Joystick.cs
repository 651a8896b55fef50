namespace Pelmora.Engine;

/// <summary>A direction from a drag on its rectangle, or from W A S D and the arrows while a finger could reach it.</summary>
public sealed class Joystick(Node knob) : Behaviour, IDragTarget
{
    Vector2 dragged;

    public Vector2 Direction
    {
        get
        {
            var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            return keys != Vector2.Zero && Ui.Reaches(Node) ? keys : dragged;
        }
    }

    float Reach => Node.Rect.ActualSize.X / 3;

    void IPointerTarget.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragTarget.OnDrag(Pointer pointer) => Follow(pointer);

    void IPointerTarget.OnPointerUp(Pointer pointer) => Lean(Vector2.Zero);

    // A hidden joystick never hears of the release, and would walk on for ever.
    protected override void OnDisable() => Lean(Vector2.Zero);

    static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;

    void Follow(Pointer pointer)
    {
        var offset = (Node.Rect.ToLocal(pointer.Position) - Node.Rect.Center) / Reach ?? default;
        Lean(offset / Math.Max(1, offset.Length()));
    }

    void Lean(Vector2 direction)
    {
        dragged = direction;
        knob.LocalPosition = new(direction * Reach, 0);
    }
}
