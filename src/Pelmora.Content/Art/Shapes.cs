namespace Pelmora.Content;

/// <summary>The strokes from which all 2D art is made. +Y is down.</summary>
public static class Shapes
{
    static readonly ArtCache<(Brush Brush, SKRect Box), SKPaint> paints = new(capacity: 1024, key => key.Brush.ToPaint(key.Box));
    static readonly ArtCache<string, SKPath> outlines = new(capacity: 256, SKPath.ParseSvgPathData);

    public static void Box(this SKCanvas canvas, SKRect box, Brush brush, float radius = 0)
    {
        var paint = brush.SharedPaint(box);
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        canvas.DrawRoundRect(box, radius, radius, paint);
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

    public static void Polygon(this SKCanvas canvas, Brush brush, params SKPoint[] corners)
    {
        using var path = new SKPath();
        path.AddPoly(corners);
        canvas.Path(path, brush);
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
