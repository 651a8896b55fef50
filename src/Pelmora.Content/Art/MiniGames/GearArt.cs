/*
 * Paints the gear mini-game: the board with its axles, the gears, outlines for missing ones, a
 * crack and a basket. Gear and Ghost each hand a painting step to Wheel, which builds the toothed
 * outline and moves the origin to the wheel's middle before running it, so both have the same
 * outline for equal teeth and phase. Axle positions and phase take +Y as up, while the canvas has
 * it down, so Y is negated when drawing.
 */
using static Pelmora.Content.Metalwork;

namespace Pelmora.Content;

/// <summary>The works of an arcade machine.</summary>
static class GearArt
{
    /// <summary>Canvas units of radius for each tooth, so that any two gears mesh.</summary>
    public const float RadiusPerTooth = 6.5f;

    /// <summary>
    /// Teeth rise this far above the pitch radius and sink as far below it, so a tip just reaches
    /// the root of a gear it meshes with.
    /// </summary>
    const float ToothHeight = 9;

    public static Sprite Crack { get; } = Sprite.Fitted("Crack", 100, 100, canvas =>
    {
        const string Split = "M72 8L58 26L66 34L52 46M46 56L36 64L44 74L30 90M66 34L80 40";
        // The pale line is 2 wider than the dark one over it, which leaves a light edge of 1 on
        // either side.
        canvas.Path(Split, Brush.Stroke(Color.White.WithAlpha(0.6f), 6));
        canvas.Path(Split, Brush.Stroke(Palette.Ink, 4));
    });

    /// <summary>Closed, then open.</summary>
    public static Sprite[] Baskets { get; } = [Basket(lidDegrees: 0), Basket(lidDegrees: -32)];

    /// <param name="axles">Where the gears sit, from the board's middle with +Y up.</param>
    public static Sprite Board(IReadOnlyList<Vector2> axles) => Stamps.Of("Arcade works", Width, Height, canvas =>
    {
        canvas.Housing(Brush.Across(Palette.Pink.Darker(0.1f), Palette.Violet), Color.Hex(0x2A2450));
        for (var bulb = 0; bulb < 21; bulb++)
            canvas.Circle(60 + bulb * 42, 12, 5, bulb % 2 == 0 ? Palette.Gold : Color.White);
        canvas.Cable("M96 400Q60 470 150 500H210", Palette.Danger, 8);
        canvas.Cable("M122 400Q110 456 170 474H210", Palette.Cyan.Darker(0.2f), 8);
        canvas.Cable("M420 490H470Q520 490 520 550", Palette.Gold.Darker(0.2f), 8);
        // Covers the cable ends at x 210 and 420, as the block after it covers those at y 400;
        // both must follow the cables.
        CircuitBoard(canvas);
        canvas.Block(48, 290, 124, 118, Steel.Darker(0.35f), 18);
        for (var fin = 0; fin < 7; fin++)
            canvas.Line(65 + fin * 15, 372, 65 + fin * 15, 398, Palette.Ink, 5);

        // Puts the origin at the board's middle for the axles only; the spares panel below needs
        // board coordinates again.
        using (canvas.At(Width / 2, Height / 2))
        {
            // A bar joins each axle to the one before it in the list, so order matters; with fewer
            // than two axles there is none.
            for (var i = 1; i < axles.Count; i++)
                canvas.Line(axles[i - 1].X, -axles[i - 1].Y, axles[i].X, -axles[i].Y, Steel.Darker(0.55f), 44);
            foreach (var axle in axles)
                canvas.Screw(axle.X, -axle.Y, 13);
        }

        canvas.Block(748, 42, 170, 496, Color.Hex(0xB9793F), 14);
        canvas.Box(760, 80, 146, 446, Color.Hex(0x5C3A22), 10);
        canvas.Text("SPARES", 833, 62, 18, Color.White);
    });

    /// <param name="phase">The direction of one tooth, in degrees anticlockwise from the right.</param>
    public static Sprite Gear(int teeth, float phase, Color tone) => Wheel(teeth, phase, (canvas, outline, radius) =>
    {
        canvas.Path(outline, Brush.Radial(tone.Lighter(0.35f), tone));
        canvas.Path(outline, Brush.Stroke(tone.Darker(0.5f), 3));
        canvas.Circle(0, 0, radius * 0.68f, tone.Darker(0.18f));
        // Whole-number division gives 5 holes for 12 or 13 teeth, 72 degrees apart. With 2 or 3
        // teeth the count is zero, and the loop never reaches the division by it.
        for (var hole = 0; hole < teeth / 2 - 1; hole++)
        {
            var (sin, cos) = MathF.SinCos(hole * MathF.Tau / (teeth / 2 - 1));
            canvas.Circle(cos * radius * 0.46f, sin * radius * 0.46f, radius * 0.13f, tone.Darker(0.65f));
        }
        canvas.Circle(0, 0, radius * 0.25f, tone.Lighter(0.3f));
        canvas.Screw(0, 0, 9);
    });

    /// <summary>The outline of a missing gear.</summary>
    public static Sprite Ghost(int teeth, float phase, Color tone) => Wheel(teeth, phase, (canvas, outline, _) =>
    {
        canvas.Path(outline, tone.WithAlpha(0.16f));
        canvas.Path(outline, Brush.Stroke(tone, 3));
    });

    /// <summary>
    /// Gears mesh when their axles are RadiusPerTooth times the sum of their teeth apart. In the
    /// corner table, Share is a part of one tooth's angle and Rise picks root or tip. With 12 teeth
    /// a tooth spans 30 degrees: its roots lie at 9 degrees either side of its middle and its tips
    /// at 4.2, with radius 78, roots at 69 and tips at 87. The sprite is then 174 wide.
    /// </summary>
    static Sprite Wheel(int teeth, float phase, Action<SKCanvas, SKPath, float> paint)
    {
        var radius = teeth * RadiusPerTooth;
        var size = 2 * (radius + ToothHeight);
        return Stamps.Of("Gear", size, size, canvas =>
        {
            (float Share, float Rise)[] tooth = [(-0.3f, -1), (-0.14f, 1), (0.14f, 1), (0.3f, -1)];
            // Disposed as soon as the painting step returns, so that step must not keep the path.
            using var outline = new SKPath();
            outline.AddPoly(
            [
                .. from number in Enumerable.Range(0, teeth)
                   from corner in tooth
                   let angle = float.DegreesToRadians(phase + (number + corner.Share) * 360 / teeth)
                   let reach = radius + corner.Rise * ToothHeight
                   select new SKPoint(reach * MathF.Cos(angle), -reach * MathF.Sin(angle)),
            ]);
            canvas.Translate(size / 2, size / 2);
            paint(canvas, outline, radius);
        });
    }

    static Sprite Basket(float lidDegrees) => Stamps.Of("Basket", 150, 170, canvas =>
    {
        canvas.Path("M22 52H128L116 160Q115 168 106 168H44Q35 168 34 160Z", Brush.Across(Theme.Teal.Lighter(0.15f), Theme.Teal.Darker(0.3f)));
        canvas.Path("M50 72L55 150M75 72V150M100 72L95 150", Brush.Stroke(Theme.Teal.Darker(0.5f), 7));
        // The lid turns about its left end; as positive degrees run clockwise, -32 lifts the right
        // end. The handle comes first so that the lid hides its foot.
        using var _ = canvas.At(14, 52, lidDegrees);
        canvas.Box(44, -28, 34, 20, Brush.Stroke(Theme.Teal.Darker(0.15f), 6), 7);
        canvas.Block(0, -16, 122, 18, Theme.Teal);
    });

    static void CircuitBoard(SKCanvas canvas)
    {
        canvas.Block(204, 446, 220, 88, Color.Hex(0x1F8A5B));
        canvas.Path("M216 462H250L262 474H280M216 490H280M216 518H250L262 506H280M340 476H366M340 504H410", Brush.Stroke(Palette.Gold.WithAlpha(0.7f), 2.5f));
        // The chip hides the inner ends of the traces, at x 280 and 340.
        canvas.Block(278, 464, 64, 52, Palette.Ink, 4);
        Icons.Joystick.Paint(canvas, 310, 490, 26, Palette.Muted);
        canvas.Circle(376, 474, 11, Brush.Radial(Color.White, Steel));
        canvas.Circle(404, 474, 7, Palette.Danger);
    }
}
