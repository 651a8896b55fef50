/*
 * Paints the fuse box mini-game: board, plugs, sockets, lamps, spark and live coil. The fixed
 * pictures are static sprites built once, while Plug, LooseEnd and Socket build a new sprite on
 * each call. All but the spark go through Stamps, which on screen copies a kept print and leaves
 * 20 units around it for glows that cross the edge. Pictures are painted back to front, so the
 * order of calls decides what hides what.
 */
using static Pelmora.Content.Metalwork;

namespace Pelmora.Content;

/// <summary>The inside of the electric box.</summary>
static class FuseBoxArt
{
    static readonly Color copper = Color.Hex(0xE08A4B), bed = Color.Hex(0x2A3048);

    public static Sprite Board { get; } = Stamps.Of("Fuse box", Width, Height, canvas =>
    {
        canvas.Housing(Brush.Down(Steel.Lighter(0.2f), Steel.Darker(0.25f)), bed);
        // Index maths lays out 28 columns and 13 rows, 32 apart: the last hole, 363, is column 27
        // of row 12, at 912, 524.
        for (var hole = 0; hole < 28 * 13; hole++)
            canvas.Circle(48 + hole % 28 * 32, 140 + hole / 28 * 32, 2.2f, Theme.Shadow);
        canvas.WarningStripes(SKRect.Create(60, Height - 19, Width - 120, 14), 4);
        canvas.Cable("M32 60H150Q176 60 176 76H230", Palette.Danger.Darker(0.25f), 9);
        canvas.Cable("M32 88H130Q150 88 160 94H230", Palette.Violet.Darker(0.1f), 9);
        canvas.Cable("M690 70H780M690 92H780", copper.Darker(0.2f), 8);
        // Comes after the cables, whose ends at x 230 and 690 lie within its span of 206 to 706
        // and so vanish beneath it.
        canvas.Block(206, 60, 500, 40, Steel.Darker(0.3f), 4);
        // Counting from zero, breakers 1, 4 and 7 stand upright and the rest are tripped.
        for (var breaker = 0; breaker < 9; breaker++)
            Breaker(canvas, 226 + breaker * 52, tripped: breaker % 3 != 1);
        Voltmeter(canvas);
    });

    /// <summary>By <see cref="SocketLamp"/>.</summary>
    public static Sprite[] Lamps { get; } = [Lamp(Steel.Darker(0.5f), glows: false), Lamp(Palette.Danger, glows: true), Lamp(Palette.Cash, glows: true)];

    public static Sprite Spark { get; } = Sprite.Fitted("Spark", 60, 60, canvas =>
    {
        // The radial gradient's radius is half the box, 30, so the gold fades out just at the
        // circle's edge.
        canvas.Circle(30, 30, 30, Brush.Radial(Palette.Gold, Palette.Gold.WithAlpha(0)));
        canvas.Path("M30 2L35 23L54 14L39 30L56 44L35 38L30 58L25 38L5 46L21 30L6 15L25 23Z", Color.White);
    });

    /// <summary>A bare coil that no wire may touch.</summary>
    public static Sprite LiveCoil { get; } = Stamps.Of("Live coil", 120, 84, canvas =>
    {
        // This glow starts outside the 120 by 84 canvas and relies on the stamp's overhang not to
        // be cut off.
        canvas.Box(-2, -2, 124, 88, Brush.Soft(Palette.Danger, 5), 12);
        canvas.WarningStripes(SKRect.Create(120, 84), 10);
        canvas.Box(9, 9, 102, 66, Palette.Ink, 5);
        for (var turn = 0; turn < 9; turn++)
            canvas.Box(16 + turn * 10, 18, 8, 48, Brush.Down(copper.Lighter(0.35f), copper.Darker(0.35f)), 4);
        canvas.Circle(60, 42, 21, Palette.Danger);
        Icons.Bolt.Paint(canvas, 60, 42, 28, Color.White);
    });

    public static Sprite Plug(Color color, Icon mark) => Stamps.Of("Plug", 84, 68, canvas =>
    {
        canvas.Block(0, 0, 84, 68, color, 14);
        canvas.Circle(42, 34, 25, color.Darker(0.4f));
        mark.Paint(canvas, 42, 34, 30, Color.White);
    });

    /// <summary>The frayed end that sticks out of a plug, to the right.</summary>
    public static Sprite LooseEnd(Color color) => Stamps.Of("Loose end", 64, 40, canvas =>
    {
        // The strands start at x 34, just short of the cable's end at 36, so the cable painted
        // next covers their roots.
        canvas.Path("M34 22L58 12M34 22L62 23M34 22L56 33", Brush.Stroke(copper.Lighter(0.3f), 3));
        canvas.Cable("M6 20Q20 16 36 22", color, 14);
    });

    public static Sprite Socket(Color color, Icon mark) => Stamps.Of("Socket", 76, 76, canvas =>
    {
        canvas.Block(0, 0, 76, 76, Color.Hex(0xE4E7F4), 16);
        canvas.Circle(38, 38, 27, Palette.Ink);
        canvas.Circle(38, 38, 27, Brush.Stroke(color, 7));
        mark.Paint(canvas, 38, 38, 26, color);
    });

    static Sprite Lamp(Color color, bool glows) => Stamps.Of("Lamp", 24, 24, canvas =>
    {
        // The halo has radius 16 and the dark disc 12, so only its outer part shows around the
        // lamp.
        if (glows)
            canvas.Circle(12, 12, 16, Brush.Soft(color, 4));
        canvas.Circle(12, 12, 12, Palette.Ink);
        canvas.Circle(12, 12, 9, Brush.Radial(color.Lighter(0.5f), color));
    });

    static void Breaker(SKCanvas canvas, float x, bool tripped)
    {
        canvas.Block(x, 42, 44, 74, Color.Hex(0xD5D9EA), 5);
        canvas.Box(x + 12, 60, 20, 40, Palette.Ink, 4);
        // The lever is 15 high and rests at one end of the slot, which runs from 60 to 100: its
        // top is at 84 when tripped, at 58 otherwise.
        canvas.Block(x + 9, tripped ? 84 : 58, 26, 15, tripped ? Palette.Danger : Palette.Card, 3);
        canvas.Screw(x + 22, 50, 3.5f);
        canvas.Screw(x + 22, 109, 3.5f);
    }

    static void Voltmeter(SKCanvas canvas)
    {
        canvas.Block(770, 40, 124, 78, Palette.Ink.Lighter(0.1f));
        canvas.Box(778, 48, 108, 56, Color.Hex(0xF6EBCF), 5);
        canvas.Path("M792 84A50 50 0 0 1 852 65", Brush.Stroke(Theme.Main, 5));
        canvas.Path("M856 67A50 50 0 0 1 872 84", Brush.Stroke(Palette.Danger, 5));
        canvas.Text("V", 834, 84, 15, Palette.Card);
        canvas.Line(832, 104, 796, 78, Palette.Ink, 2.5f);
        // Painted last to cover the needle's foot at 832, 104.
        canvas.Screw(832, 106);
    }
}
