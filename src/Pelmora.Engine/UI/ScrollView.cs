namespace Pelmora.Engine;

/// <summary>Shows a window onto a taller child, which hangs from its top edge and moves by wheel or drag.</summary>
public sealed class ScrollView(Node content) : Arranger, IDragTarget
{
    const float UnitsPerNotch = 80;

    public Node Content => content;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float NormalizedPosition { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While false, only code moves the content.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The height of the content that is out of view.</summary>
    public float Overflow => Math.Max(0, content.Rect.ActualSize.Y - Node.Rect.ActualSize.Y);

    public override void Arrange() => content.LocalPosition = content.LocalPosition with { Y = (1 - NormalizedPosition) * Overflow };

    void IDragTarget.OnDrag(Pointer pointer) => Lift(pointer.Delta.Y);

    internal void Turn(float notches) => Lift(-notches * UnitsPerNotch);

    void Lift(float units)
    {
        if (Interactable && Overflow > 0)
            NormalizedPosition -= units / Overflow;
    }
}
