namespace Pelmora.Content;

/// <summary>The strokes from which all 2D art is made. +Y is down.</summary>
public static class Shapes
{
    static readonly ArtCache<(Brush Brush, SKRect Box), SKPaint> paints = new(capacity: 1024, key => key.Brush.ToPaint(key.Box));
    static readonly ArtCache<string, SKPath> outlines = new(capacity: 256, SKPath.ParseSvgPathData);
    static readonly SKRect unitWide = new(0, 0, 1, 0);
    static readonly SKPath polygon = new();

    public static void Box(this SKCanvas canvas, SKRect box, Brush brush, float radius = 0)
    {
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        if (brush is { Direction: Brush.Spread.Right, StrokeWidth: 0, Blur: 0 } && box.Width > 0)
        {
            // A bar that fills changes its width with every picture, and a gradient made for each width would be a new
            // paint each time; one across a unit of width serves every box, stretched to it. Stretched round corners
            // come out round again.
            var saved = canvas.Save();
            canvas.Translate(box.Left, 0);
            canvas.Scale(box.Width, 1);
            canvas.DrawRoundRect(new SKRect(0, box.Top, 1, box.Bottom), radius / box.Width, radius, brush.SharedPaint(unitWide));
            canvas.RestoreToCount(saved);
            return;
        }
        canvas.DrawRoundRect(box, radius, radius, brush.SharedPaint(box));
    }

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, Brush brush, float radius = 0) =>
        canvas.Box(SKRect.Create(x, y, width, height), brush, radius);

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, Brush brush) =>
        canvas.Oval(x, y, radius, radius, brush);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Brush brush)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        var paint = brush.SharedPaint(box);
        canvas.DrawOval(box, paint);
    }

    public static void Line(this SKCanvas canvas, float x1, float y1, float x2, float y2, Color color, float width)
    {
        var paint = Brush.Stroke(color, width).SharedPaint(default);
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    /// <summary>Paints a closed outline through the corners, in a path kept for it, as a sign's speech bubble repaints often.</summary>
    public static void Polygon(this SKCanvas canvas, Brush brush, params ReadOnlySpan<SKPoint> corners)
    {
        polygon.Rewind();
        polygon.MoveTo(corners[0]);
        for (var i = 1; i < corners.Length; i++)
            polygon.LineTo(corners[i]);
        polygon.Close();
        canvas.Path(polygon, brush);
    }

    /// <summary>Paints an outline given as SVG path data.</summary>
    public static void Path(this SKCanvas canvas, string outline, Brush brush) => canvas.Path(outlines[outline], brush);

    public static void Path(this SKCanvas canvas, SKPath path, Brush brush)
    {
        var paint = brush.SharedPaint(path.Bounds);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints one bold line centred on a point, narrowed if it would exceed a width.</summary>
    public static void Text(this SKCanvas canvas, string text, float x, float y, float size, Brush brush, float widest = float.MaxValue)
    {
        var font = Fonts.Get(size);
        var width = font.MeasureText(text);
        var paint = brush.SharedPaint(new SKRect(-width / 2, -size / 2, width / 2, size / 2));
        using var _ = canvas.At(x, y, scale: Math.Min(1, widest / width));
        canvas.DrawText(text, 0, font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Moves, turns (clockwise) and scales what is painted within a <c>using</c> block.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float degrees = 0, float scale = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    static SKPaint SharedPaint(this Brush brush, SKRect box) => paints[(brush, brush.Direction == Brush.Spread.None ? default : box)];
}
