/*
 * Describes a paint as a plain value and turns it into a Skia paint on demand. The factory methods
 * and the conversion from Color fill in the settings; Shapes then looks the brush up in a cache by
 * value, adding the box for a gradient, and has ToPaint run only when no match is kept. Equal
 * brushes thus share one paint, which drawing code must neither alter nor dispose.
 */
namespace Pelmora.Content;

/// <summary>What a shape is painted with: a colour or a gradient across the shape, filled or stroked, sharp or blurred.</summary>
public readonly record struct Brush(Color From, Color To, Brush.Spread Direction, float StrokeWidth = 0, float Blur = 0)
{
    /// <summary>The way a gradient runs.</summary>
    public enum Spread { None, Down, Right, Outward }

    public static implicit operator Brush(Color color) => new(color, color, Spread.None);

    public static Brush Down(Color top, Color bottom) => new(top, bottom, Spread.Down);

    public static Brush Across(Color left, Color right) => new(left, right, Spread.Right);

    public static Brush Radial(Color middle, Color edge) => new(middle, edge, Spread.Outward);

    public static Brush Stroke(Color color, float width) => new(color, color, Spread.None, width);

    public static Brush Soft(Color color, float blur) => new(color, color, Spread.None, Blur: blur);

    public SKPaint ToPaint(SKRect box)
    {
        SKColor[] colors = [From, To];
        // The box only places a gradient; Spread.None ignores it and gets no shader. The paint
        // holds its own native reference, so the wrapper can be released on return.
        using var shader = Direction switch
        {
            Spread.Down => SKShader.CreateLinearGradient(box.Location, new(box.Left, box.Bottom), colors, SKShaderTileMode.Clamp),
            Spread.Right => SKShader.CreateLinearGradient(box.Location, new(box.Right, box.Top), colors, SKShaderTileMode.Clamp),
            Spread.Outward => SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY), Math.Max(box.Width, box.Height) / 2, colors, SKShaderTileMode.Clamp),
            _ => null,
        };
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        // A paint's alpha scales its shader's, so a gradient needs opaque white to keep its own
        // transparency.
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? From : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
