/*
 * Supplies the shared board size, the steel colour and the canvas extensions from which the
 * mini-game boards are built. Housing comes first, since it covers the whole board; blocks,
 * cables, stripes and screws are then layered on top. Helpers that move or clip the canvas restore
 * it before they return, so calls do not affect each other.
 */
namespace Pelmora.Content;

/// <summary>The fittings that the mini-games' machines are drawn from.</summary>
static class Metalwork
{
    /// <summary>The size of every mini-game's board.</summary>
    public const float Width = 960, Height = 580;

    public static readonly Color Steel = Color.Hex(0x8E97B8);

    /// <summary>An open housing that fills the board: a rim, a sunken bed and four screws.</summary>
    public static void Housing(this SKCanvas canvas, Brush rim, Color bed)
    {
        // The shadow reaches past the board's lower edge, so a stamp needs its overhang to show
        // it.
        canvas.Box(0, 8, Width, Height, Brush.Soft(Theme.Shadow, 6), 28);
        canvas.Box(0, 0, Width, Height, rim, 28);
        canvas.Box(2, 2, Width - 4, Height - 4, Brush.Stroke(Color.White.WithAlpha(0.3f), 2), 26);
        canvas.Box(24, 24, Width - 48, Height - 48, Brush.Down(bed.Darker(0.25f), bed), 14);
        canvas.Box(24, 24, Width - 48, Height - 48, Brush.Stroke(Palette.Ink.WithAlpha(0.7f), 4), 14);
        for (var corner = 0; corner < 4; corner++)
            canvas.Screw(corner % 2 == 0 ? 16 : Width - 16, corner < 2 ? 16 : Height - 16);
    }

    public static void Screw(this SKCanvas canvas, float x, float y, float radius = 6)
    {
        // Drawn at radius 6 and scaled. The angle comes from the position, so slots differ yet
        // stay put on repainting: a screw at 16, 16 turns 160 degrees.
        using var _ = canvas.At(x, y, degrees: x * 7 + y * 3, scale: radius / 6);
        canvas.Circle(0, 1, 7, Theme.Shadow);
        canvas.Circle(0, 0, 6, Brush.Down(Steel.Lighter(0.6f), Steel));
        canvas.Line(-3.5f, 0, 3.5f, 0, Palette.Card, 1.6f);
    }

    /// <summary>A raised block with a drop shadow and a lit edge.</summary>
    public static void Block(this SKCanvas canvas, float x, float y, float width, float height, Color tone, float radius = 8)
    {
        canvas.Box(x, y + 4, width, height, Brush.Soft(Theme.Shadow, 2), radius);
        canvas.Box(x, y, width, height, Brush.Down(tone.Lighter(0.18f), tone.Darker(0.15f)), radius);
        canvas.Box(x + 1, y + 1, width - 2, height - 2, Brush.Stroke(Color.White.WithAlpha(0.2f), 1.5f), radius);
    }

    public static void WarningStripes(this SKCanvas canvas, SKRect box, float radius)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(box, radius);
        // Trims the stripes, which overshoot the box, and rounds its corners. The restore above
        // lifts the clip again.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Box(box, Color.Hex(0xFFC93C));
        // Stripes lean at 45 degrees, so the first starts a box height to the left to fill the
        // upper left corner. A box of 120 by 84 gets 9, from x -84 to 124.
        for (var x = box.Left - box.Height; x < box.Right + 10; x += 26)
            canvas.Line(x, box.Bottom + 5, x + box.Height + 10, box.Top - 5, Palette.Ink, 9);
    }

    /// <summary>A cable along SVG path data.</summary>
    public static void Cable(this SKCanvas canvas, string route, Color color, float width)
    {
        // Three strokes, widest first: for width 8 they are 12, 8 and 2, giving a dark edge of 2
        // on each side and a shine along the middle.
        canvas.Path(route, Brush.Stroke(color.Darker(0.55f), width + 4));
        canvas.Path(route, Brush.Stroke(color, width));
        canvas.Path(route, Brush.Stroke(color.Lighter(0.3f), width / 4));
    }
}
