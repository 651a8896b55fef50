using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>What a UI node shows in its rectangle, under its children. A node has at most one.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Paints into a box with +Y down.</summary>
    protected internal abstract void Paint(SKCanvas canvas, SKRect box);

    protected internal abstract int Fingerprint();
}
