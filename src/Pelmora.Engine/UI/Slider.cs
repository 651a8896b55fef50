namespace Pelmora.Engine;

/// <summary>A value from 0 to 1 along its rectangle, shown by a filled image and a handle.</summary>
public sealed class Slider(Image fill, Node handle) : Behaviour, IDragTarget
{
    /// <summary>Raised when a person moves the slider, not when code sets it.</summary>
    public event Action<float>? Moved;

    public float Value
    {
        get => fill.FillAmount;
        set
        {
            fill.FillAmount = value;
            handle.Rect.AnchorMin = handle.Rect.AnchorMax = new(fill.FillAmount, 0.5f);
        }
    }

    void IPointerTarget.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IDragTarget.OnDrag(Pointer pointer) => Follow(pointer);

    void Follow(Pointer pointer)
    {
        if (Node.Rect.ToLocal(pointer.Position) is not { } point)
            return;
        Value = (point.X - Node.Rect.Min.X) / Node.Rect.ActualSize.X;
        Moved?.Invoke(Value);
    }
}
