using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>A straight line with round ends between two points of its node's space. It shows nothing while they coincide.</summary>
public sealed class LineGraphic(float width) : Graphic
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>A rim round the line.</summary>
    public Color? Outline { get; init; }

    protected internal override int Fingerprint() => HashCode.Combine(From, To, Color);

    protected internal override void Paint(SKCanvas canvas, SKRect box)
    {
        const float RimWidth = 3;
        if (From == To)
            return;
        if (Outline is { } rim)
            Stroke(canvas, rim, width + 2 * RimWidth);
        Stroke(canvas, Color, width);
    }

    void Stroke(SKCanvas canvas, Color color, float thickness)
    {
        using var paint = new SKPaint { Color = color, StrokeWidth = thickness, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.DrawLine(From.X, -From.Y, To.X, -To.Y, paint);
    }
}
