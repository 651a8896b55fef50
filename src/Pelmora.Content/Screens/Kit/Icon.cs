namespace Pelmora.Content;

/// <summary>A one-colour symbol on a 24-unit grid, as SVG path data: an area to fill and lines to stroke.</summary>
public sealed class Icon(string fill = "", string stroke = "")
{
    const float Grid = 24;

    static readonly Stamp<(Icon Icon, Color Color)> stamp = new((canvas, box, look) => look.Icon.Drawing(look.Color).Paint(canvas, box));

    readonly SKPath area = SKPath.ParseSvgPathData(fill);
    readonly SKPath lines = SKPath.ParseSvgPathData(stroke);

    public Sprite In(Color color) =>
        new("Icon", new(Grid), (canvas, box) => stamp.Paint(canvas, box, (this, color), overhang: box.Width / Grid + 1));

    /// <summary>Paints this icon into a larger picture, centred on a point.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float size, Color color) =>
        In(color).Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));

    Sprite Drawing(Color color) => Sprite.Fitted("Icon", Grid, Grid, canvas =>
    {
        canvas.Path(area, color);
        canvas.Path(lines, Brush.Stroke(color, 2.4f));
    });
}
