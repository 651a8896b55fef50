/*
 * Registers the room's lettering and pictures on one sign sheet, each with a canvas size and a
 * routine that paints it. The other room classes place the resulting signs by giving a width.
 * Static fields initialise from top to bottom, so Sheet must stay above the signs that are added
 * to it. Plate and Neon hold the two lettering styles, and the Paint methods draw the larger
 * pictures from back to front, since later shapes cover earlier ones.
 */
namespace Pelmora.Content;

/// <summary>The lettering and pictures of the cafe's room.</summary>
static class RoomSigns
{
    public static readonly SignSheet Sheet = new("Room signs");
    public static readonly SignSheet.Sign Mural = Sheet.Add(720, 320, PaintMural);
    public static readonly SignSheet.Sign Menu = Sheet.Add(280, 320, PaintMenu);
    public static readonly SignSheet.Sign Emblem = Sheet.Add(256, 256, PaintEmblem);
    /// <summary>
    /// The text is centred on the canvas, so x and y are half of the sizes passed to Add.
    /// </summary>
    public static readonly SignSheet.Sign Name = Sheet.Add(720, 200, canvas => canvas.Neon("Pelmora", 360, 100, 150, Palette.Pink));
    public static readonly SignSheet.Sign Arcade = Sheet.Add(400, 110, canvas => canvas.Neon("ARCADE", 200, 55, 78, Palette.Gold));
    public static readonly SignSheet.Sign Open = Sheet.Add(280, 110, canvas => canvas.Neon("OPEN", 140, 55, 76, Palette.Cyan));
    public static readonly SignSheet.Sign Exit = Plate(160, "EXIT", Color.Hex(0x1E9E58), Color.White);
    public static readonly SignSheet.Sign Deliveries = Plate(340, "DELIVERIES", Palette.Gold, Palette.Ink);
    public static readonly SignSheet.Sign Welcome = Plate(300, "WELCOME", Color.Clear, Palette.Gold);
    public static readonly SignSheet.Sign Tagline = Plate(350, "GAMING CAFE", Color.Clear, Palette.Cyan);

    /// <summary>
    /// Numbers start at 1 but the array at 0: DeskNumbers[0] reads 1. The length follows the floor
    /// plan's desks.
    /// </summary>
    public static readonly SignSheet.Sign[] DeskNumbers = [.. Enumerable.Range(1, FloorPlan.Desks.Count).Select(number =>
        Sheet.Add(96, 96, canvas =>
        {
            canvas.Circle(48, 48, 41, Brush.Stroke(Palette.Muted, 6));
            canvas.Text($"{number}", 48, 48, 58, Palette.Muted);
        }))];

    /// <summary>
    /// Plates share a height of 68, so the text sits at 34. The text may be at most 24 narrower
    /// than the plate, leaving 12 at either side; a clear ground leaves just the lettering.
    /// </summary>
    static SignSheet.Sign Plate(int width, string text, Color ground, Color ink) => Sheet.Add(width, 68, canvas =>
    {
        canvas.Box(0, 0, width, 68, ground, radius: 10);
        canvas.Text(text, width / 2f, 34, 46, ink, widest: width - 24);
    });

    /// <summary>
    /// Three passes build up the tube: a blurred wide halo, a sharp narrower outline, then a pale
    /// filling on top. Widths scale with the text, so size 150 gives strokes of about 16.7 and
    /// 11.5. Another order would bury the bright core.
    /// </summary>
    static void Neon(this SKCanvas canvas, string text, float x, float y, float size, Color color)
    {
        canvas.Text(text, x, y, size, Brush.Stroke(color, size / 9) with { Blur = size / 11 });
        canvas.Text(text, x, y, size, Brush.Stroke(color, size / 13));
        canvas.Text(text, x, y, size, color.Lighter(0.8f));
    }

    static void PaintMural(SKCanvas canvas)
    {
        const float horizon = 218;
        canvas.Box(0, 0, 720, horizon, Brush.Down(Color.Hex(0x1D1552), Color.Hex(0xD9468F)));
        // Keeps the stars to the top 130 pixels and cycles their radius through 0.8, 1.3 and 1.8.
        for (var star = 0; star < 60; star++)
            canvas.Circle(720 * Surfaces.Scatter(star), 130 * Surfaces.Scatter(star, 1), 0.8f + star % 3 * 0.5f, Color.White);
        canvas.Circle(360, 140, 104, Brush.Soft(Palette.Orange.WithAlpha(0.6f), 22));
        canvas.Circle(360, 140, 92, Brush.Down(Color.Hex(0xFFF0A0), Color.Hex(0xFF6A7A)));
        // Cuts the sun into stripes that thicken towards the horizon, from 2 high at y = 142 to 8
        // high at y = 202.
        for (var band = 0; band < 5; band++)
            canvas.Box(262, 142 + band * 15, 196, 2 + band * 1.5f, Color.Hex(0xB03C84));
        // The far ridges stop at x = 262 and 452, leaving the sun visible between them.
        canvas.Path("M0 220V120L58 76 112 140 160 108 262 220ZM720 220V104L664 140 604 82 548 150 520 134 452 220Z",
            Brush.Down(Color.Hex(0x6A3FC4), Color.Hex(0x3A2080)));
        canvas.Path("M0 220V176L84 144 150 190 206 168 300 220ZM720 220V160L640 186 572 160 424 220Z", Color.Hex(0x22165C));
        // Drawn after the sun, whose lower edge reaches y = 232, so the ground hides what falls
        // below the horizon at 218.
        canvas.Box(0, horizon, 720, 102, Brush.Down(Color.Hex(0x3B1C78), Color.Hex(0x140F3A)));
        // The lines are 30 apart at the horizon and 110 apart at the bottom edge, which gives the
        // floor its perspective. The outer ones leave the canvas on the way down.
        for (var line = -12; line <= 12; line++)
            canvas.Line(360 + line * 30, horizon, 360 + line * 110, 320, Palette.Cyan.WithAlpha(0.7f), 2);
        // Squaring the step widens the gaps towards the viewer: the offsets are 0, 3.6, 14.4,
        // 32.4, 57.6 and 90.
        for (var line = 0; line < 6; line++)
            canvas.Line(0, horizon + line * line * 3.6f, 720, horizon + line * line * 3.6f, Palette.Cyan.WithAlpha(0.7f), 2);
    }

    /// <summary>
    /// Paints a board of house rules. The lines fall at 108, 149, 190, 231 and 272; a sixth would
    /// land at 313, on the frame, whose inner edge is at 308.
    /// </summary>
    static void PaintMenu(SKCanvas canvas)
    {
        canvas.Box(0, 0, 280, 320, Palette.Ink, radius: 12);
        canvas.Box(8, 8, 264, 304, Brush.Stroke(RoomColors.Wood, 8), radius: 10);
        canvas.Text("HOUSE RULES", 140, 52, 32, Palette.Gold);
        string[] rules = ["Play fair", "Cheer loudly", "No crumbs in keys", "Pay at the counter", "One more round?"];
        for (var i = 0; i < rules.Length; i++)
            canvas.Text(rules[i], 140, 108 + i * 41, 25, RoomColors.Accent(i).Lighter(0.45f));
    }

    /// <summary>
    /// Draws a game controller: the body first, then a cross centred on (78, 120) and four buttons
    /// 16 away from (178, 120).
    /// </summary>
    static void PaintEmblem(SKCanvas canvas)
    {
        canvas.Path("M76 78H180C214 78 226 112 232 158 236 192 204 202 184 178L170 162"
            + "H86L72 178C52 202 20 192 24 158 30 112 42 78 76 78Z", Color.Hex(0xE6E3FF));
        canvas.Line(60, 120, 96, 120, Palette.Card, 13);
        canvas.Line(78, 102, 78, 138, Palette.Card, 13);
        (float X, float Y)[] buttons = [(178, 104), (194, 120), (178, 136), (162, 120)];
        for (var i = 0; i < buttons.Length; i++)
            canvas.Circle(buttons[i].X, buttons[i].Y, 9, RoomColors.Accent(i));
    }
}
