/*
 * Paints the hacker mini-game: the hacker's face, the laptop, the panes for digits and the marks
 * that judge a guess. The face and laptop are stamps, as they have many layers, while panes and
 * marks are simple enough to be painted directly. Framed builds both kinds of pane from a fill and
 * a rim.
 */
using static Pelmora.Content.Metalwork;

namespace Pelmora.Content;

/// <summary>The laptop in the hacker's grip.</summary>
static class HackerArt
{
    public static readonly Color Phosphor = Color.Hex(0x5CFFB0);

    static readonly Color glass = Color.Hex(0x0B2026);

    public static Sprite Hacker { get; } = Stamps.Of("Hacker", 150, 150, canvas =>
    {
        canvas.Circle(75, 75, 74, Brush.Down(Palette.Danger, Color.Hex(0x6E1020)));
        // The hood's lower edge is an arc of the disc's own radius, 74, so it follows the rim of
        // the disc.
        canvas.Path("M22 127Q28 104 38 98Q30 30 75 16Q120 30 112 98Q122 104 128 127A74 74 0 0 1 22 127Z", Brush.Down(Palette.Card, Palette.Ink));
        canvas.Path("M75 36Q104 48 101 84Q94 112 75 114Q56 112 49 84Q46 48 75 36Z", Color.Black);
        canvas.Path("M55 66L71 74L58 79ZM95 66L79 74L92 79Z", Phosphor);
        canvas.Path("M60 90Q75 106 90 90Q75 97 60 90Z", Phosphor);
        canvas.Path("M64 116V136M86 116V132", Brush.Stroke(Palette.Muted, 3));
    });

    public static Sprite Board { get; } = Stamps.Of("Hacked laptop", Width, Height, canvas =>
    {
        canvas.Housing(Brush.Down(Palette.Card.Lighter(0.15f), Palette.Card.Darker(0.3f)), glass);
        canvas.Circle(Width / 2, 12, 4, Palette.Danger);
        // Scatter decides how far down each column reaches and which digit a cell shows. The alpha
        // falls by 0.006 a row from 0.13, and would drop below zero from row 22 on.
        for (var column = 0; column < 41; column++)
            for (var row = 0; row < 4 + 16 * Surfaces.Scatter(column); row++)
                canvas.Text(Surfaces.Scatter(column * 31 + row) > 0.5f ? "1" : "0", 42 + column * 22, 42 + row * 20, 14, Phosphor.WithAlpha(0.13f - row * 0.006f));
    });

    /// <summary>
    /// Reads glass and Phosphor at once, so both fields must stay declared above it: static
    /// initialisers run in textual order.
    /// </summary>
    public static Sprite Pane { get; } = Framed(glass.Darker(0.35f).WithAlpha(0.85f), Phosphor.WithAlpha(0.3f), 1.5f);
    public static Sprite EmptyPlace { get; } = Framed(Color.Black.WithAlpha(0.7f), Phosphor, 3);

    /// <summary>By <see cref="_DigitStatus"/>. Each has a shape of its own, so that it can be told without its colour.</summary>
    public static Sprite[] Feedback { get; } =
    [
        Sprite.Fitted("Absent", 48, 48, canvas => canvas.Box(3, 3, 42, 42, Brush.Stroke(Steel.Darker(0.3f), 2), 6)),
        Sprite.Fitted("Elsewhere", 48, 48, canvas => canvas.Circle(24, 24, 23, Theme.Video)),
        Sprite.Fitted("In place", 48, 48, canvas => canvas.Box(1, 1, 46, 46, Theme.Main, 8)),
    ];

    /// <summary>
    /// Paints into whatever box it is given, so the rim and corners keep their width and radius
    /// when a pane is stretched.
    /// </summary>
    static Sprite Framed(Color fill, Color rim, float rimWidth) => new("Pane", new(100), (canvas, box) =>
    {
        canvas.Box(box, fill, Theme.TileRadius);
        canvas.Box(box, Brush.Stroke(rim, rimWidth), Theme.TileRadius);
    });
}
