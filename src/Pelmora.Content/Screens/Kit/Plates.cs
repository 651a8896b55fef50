/*
 * Builds sprites that paint their shapes into whatever box they are given. Raised is the base of
 * most: it passes its colours, radius and shadow as one look to a shared stamp, which does the
 * drawing. Glossy derives the two colours from one tone, and Badge lays an icon over a glossy
 * plate.
 */
namespace Pelmora.Content;

/// <summary>The backgrounds of the interface. Each stretches to any box.</summary>
public static class Plates
{
    static readonly Stamp<(Color Top, Color Bottom, float Radius, float Shadow)> raised = new((canvas, box, look) =>
    {
        var (top, bottom, radius, shadow) = look;
        // Goes first, so that the face covers all of it but the part that shows below and around.
        canvas.Box(box with { Top = box.Top + shadow, Bottom = box.Bottom + shadow }, Brush.Soft(Theme.Shadow, shadow), radius);
        canvas.Box(box, Brush.Down(top, bottom), radius);
        // Drawn in by half the stroke's 1.5 width, so that the rim's outer edge meets the box's
        // edge.
        canvas.Box(SKRect.Inflate(box, -0.75f, -0.75f), Brush.Stroke(Theme.Rim, 1.5f), radius);
    });

    public static Sprite Card { get; } = Raised(Palette.Card.Darker(0.12f), Palette.Ink.Lighter(0.025f), Theme.CardRadius, shadow: 10);
    public static Sprite Pill { get; } = Raised(Palette.Card, Palette.Ink.Lighter(0.05f), float.MaxValue);
    public static Sprite Tile { get; } = Raised(Palette.Card.Lighter(0.05f), Palette.Card.Darker(0.1f), Theme.TileRadius);

    public static Sprite ChosenTile { get; } = new("Chosen tile", new(200), (canvas, box) =>
    {
        Tile.Paint(canvas, box);
        canvas.Box(box, Brush.Stroke(Palette.Cash, 3), Theme.TileRadius);
    });

    /// <summary>A sunken area: a track, a list's bed.</summary>
    public static Sprite Well { get; } = Flat(Color.Black.WithAlpha(0.35f), Theme.TileRadius);

    public static Sprite Bubble { get; } = Raised(Color.White, Color.Hex(0xE9EBFA), 16);

    /// <summary>Rays from the middle, fading outwards.</summary>
    public static Sprite Rays(Color color) => Sprite.Fitted("Rays", 400, 400, canvas =>
    {
        using var rays = new SKPath();
        for (var ray = 0; ray < 12; ray++)
        {
            rays.MoveTo(200, 200);
            // Without a forced move, the arc is joined to the middle by a line, which makes a
            // wedge. Twelve wedges start 30 degrees apart and span 14, leaving gaps of 16.
            rays.ArcTo(SKRect.Create(400, 400), ray * 30, 14, forceMoveTo: false);
            rays.Close();
        }
        canvas.Path(rays, Brush.Radial(color, color.WithAlpha(0)));
    });

    public static Sprite Flat(Brush brush, float radius = float.MaxValue) =>
        new("Flat", new(100), (canvas, box) => canvas.Box(box, brush, radius));

    /// <summary>The face of a button or a badge in one tone.</summary>
    public static Sprite Glossy(Color tone, float radius = float.MaxValue) => Raised(tone.Lighter(0.2f), tone.Darker(0.08f), radius);

    /// <summary>
    /// The overhang leaves room outside the box for the shifted, blurred shadow: 10.9 for the
    /// default shadow of 3, and 34 for Card's 10.
    /// </summary>
    public static Sprite Raised(Color top, Color bottom, float radius, float shadow = 3) =>
        new("Raised", new(100), (canvas, box) => raised.Paint(canvas, box, (top, bottom, radius, shadow), overhang: 3.3f * shadow + 1));

    /// <summary>A glossy square with a white icon, as one picture.</summary>
    public static Sprite Badge(Icon icon, Color tone, float size = 62, float radius = 18)
    {
        var (plate, glyph) = (Glossy(tone, radius), icon.In(Color.White));
        return new("Badge", new(size), (canvas, box) =>
        {
            plate.Paint(canvas, box);
            // Taking 24% off each side leaves the icon 52% of the plate, about 32 units of the
            // default 62.
            glyph.Paint(canvas, SKRect.Inflate(box, -box.Width * 0.24f, -box.Height * 0.24f));
        });
    }
}
