/*
 * Paints six arcade scenes in three pairs, where the scenes of a pair share a character helper:
 * Raven, Pellow or Imp. The helpers draw around their own origin, so a scene chooses the position,
 * size or lean and can nest them in a frame that turns or mirrors. Values that tie parts together,
 * such as a gap or a height, are computed once and handed to the parts that must move as one.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void Korvant(Stage stage)
    {
        stage.Sky(0x06061E, 0x142C78);
        stage.Specks(44, 0xB8D8FF, driftY: 60);
        // Two rows of five: i % 5 is the column and i / 5, an integer division, is the row. For i
        // = 7 that is column 2 of row 1, around (80, 29). The second row sways with a lead of 0.5
        // over the first.
        for (var i = 0; i < 10; i++)
            using (stage.At(40 + i % 5 * 20 + stage.Sway(1, i / 5 * 0.5f) * 8, 14 + i / 5 * 15 + stage.Sway(2, i * 0.2f) * 2))
            {
                stage.Fill("M0-5L8-2L6 5L3 1L0 4L-3 1L-6 5L-8-2z", i < 5 ? 0xFF5FB8u : 0xFFD166u);
                stage.Dot(0, -1, 1.8f, 0x06061E);
            }
        var x = 80 + stage.Sway() * 22;
        stage.Burst(x, 32, stage.Saw(4, 0.4f), 0xFFFFFF);
        // Shares the burst's Saw and the ship's x, so the shot climbs from 48 to the burst's
        // height of 32 and stays above the ship.
        stage.Box(x - 1, 48 - stage.Saw(4, 0.4f) * 16, 2, 7, 0x7DFFB0, 1);
        Raven(stage, x, 60);
    }

    static void KorvantWarp(Stage stage)
    {
        stage.Sky(0x1C0830, 0x380850);
        stage.Glow(80, 34, 40, 0xFF5FB8);
        for (var i = 0; i < 8; i++)
        {
            // Squaring near makes the hexagons rush outward: the scale is 0.2, 2.7 and 10.2 at 0,
            // 0.5 and 1. Alpha starts at 0 and is full from one third on, so a new hexagon does
            // not pop in.
            var near = stage.Saw(1, i / 8f);
            using (stage.At(80, 34, near * 70, 0.2f + near * near * 10))
                stage.Trace("M0-10L8.7-5V5L0 10L-8.7 5V-5z", i % 2 == 0 ? 0xFF5FB8u : 0x38E1FFu, 0.4f, Math.Min(1, near * 3));
        }
        stage.Sun(80, 34, 3, 0xFFFFFF);
        using var _ = stage.At(80, 34, stage.Sway() * 40);
        // The frame turns about (80, 34), so drawing 24 units below that point swings the ship
        // along an arc with its nose to the centre.
        Raven(stage, 0, 24);
    }

    static void PellowRun(Stage stage)
    {
        stage.Sky(0xD8C080, 0xC0A060);
        const string Hedges = "M20 6H140M20 84H140M24 6V40M24 58V84M136 6V30M136 50V84M62 40H98M80 40V48M44 6V12M116 76V84";
        stage.Trace(Hedges, 0x1E6030, 10);
        stage.Trace(Hedges, 0x48A848, 6);
        using var path = SKPath.ParseSvgPathData("M80 62H104Q116 62 116 50V36Q116 24 104 24H56Q44 24 44 36V50Q44 62 56 62z");
        using var lane = new SKPathMeasure(path);
        for (var i = 1; i < 9; i++)
        {
            // The lane has twelve slots, and carrots fill the eight ahead of the runner. At Saw
            // 0.5 the runner is at slot 6 and the carrots are at 7 to 11 and 0 to 2. Floor holds
            // them still until the runner reaches the next slot, whose carrot then goes.
            var carrot = lane.GetPosition((MathF.Floor(stage.Saw() * 12) + i) % 12 / 12 * lane.Length);
            stage.Fill($"M{carrot.X} {carrot.Y}m-2-3h4l-2 8z", 0xF0681E);
            stage.Dot(carrot.X, carrot.Y - 4, 1.5f, 0x2E8A34);
        }
        var fox = lane.GetPosition(stage.Saw(1, 0.84f) * lane.Length);
        stage.Fill($"M{fox.X} {fox.Y}m-8-10l5 5h6l5-5l1 10l-9 8l-9-8z", 0xD84820);
        stage.Eyes(fox.X, fox.Y - 1, 2);
        var runner = lane.GetPosition(stage.Saw() * lane.Length);
        Pellow(stage, runner.X, runner.Y - stage.Hop(8) * 2, 1);
    }

    static void PellowHeist(Stage stage)
    {
        stage.Sky(0x10142C, 0x303C78);
        stage.Row(10, 34, 0, () => stage.Box(0, 0, 8, 62, 0x283060));
        stage.Box(0, 70, 160, 20, 0x181C38);
        stage.Fill($"M80-4L{62 + stage.Sway() * 44} 76h36z", 0xFFF0A0, 0.3f);
        stage.Box(94, 46, 16, 25, 0x8890B8, 1);
        stage.Glow(102, 36, 18, 0xFFD166);
        Gem(stage, 102, 36 + stage.Sway(2), 0.85f, 0xFFC83A);
        stage.Trace($"M0 {56 + stage.Sway(2) * 6}L160 66M0 68L160 {50 - stage.Sway(2) * 8}", 0xFF3050, 0.8f);
        var y = 38 + stage.Sway(1, 0.1f) * 9;
        stage.Trace($"M68 0V{y}", 0xC8D0F0, 0.8f);
        Pellow(stage, 68, y, 1.5f);
        // The mask covers the eyes that Pellow has just painted, so a pair is painted again on top
        // of it.
        stage.Box(57, y - 5, 22, 7, 0x10142C, 3);
        stage.Eyes(69, y - 1.5f, 2.7f);
    }

    static void Stramblet(Stage stage)
    {
        stage.Sky(0x30100C, 0xA83818);
        for (var ledge = -2; ledge < 4; ledge++)
        {
            // The ledges sink two steps per loop, so left and right ones line up with their own
            // side at the wrap. Ledges -2 and -1 start above the top and refill it.
            var (x, y) = ((ledge & 1) == 0 ? 44 : 86, (ledge + stage.Saw() * 2) * 28 + 8);
            stage.Box(x, y, 32, 6, 0x684038, 2);
            stage.Box(x, y, 32, 2, 0xFFB060, 1);
        }
        stage.Hills(78, 2, 26, 0xFF6A1E, 2);
        stage.Hills(84, 2, 34, 0xFFC83A, 1);
        stage.Specks(22, 0xFFD166, 0.8f, driftY: -40);
        Imp(stage, 81 - stage.Sway(1, 0.25f) * 18, 52 - stage.Hop(2) * 18, 0x38D8C0, stage.Sway() * 20);
    }

    static void StrambletDuel(Stage stage)
    {
        stage.Sky(0x1C1040, 0x6A34B8);
        // Twelve rays 30 degrees apart turn by one gap per loop, so each ends where the next
        // began.
        for (var ray = 0; ray < 12; ray++)
            using (stage.At(80, 40, (ray + stage.Saw()) * 30))
                stage.Fill("M0 0L100-12V12z", 0xFF8AD0, 0.16f);
        stage.Box(20, 66, 120, 24, 0x20144A, 3);
        stage.Box(20, 65, 120, 3, 0x7DF2E0, 1.5f);
        stage.Trace("M30 9H68", 0x38D8C0, 4);
        stage.Trace("M92 9H130", 0xFF6A78, 4);
        var gap = 17 + stage.Hop(2) * 20;
        Imp(stage, 80 - gap, 52 - stage.Hop(4) * 8, 0x38D8C0, 14);
        stage.Burst(80, 40, stage.Saw(2, 0.3f), 0xFFF0A0);
        using var _ = stage.At(80 + gap, 52 - stage.Hop(4, 0.3f) * 8);
        // Mirrors the fighter about its own position, so the same lean of 14 tips it towards its
        // rival. Placed before At, it would flip the position as well.
        stage.Canvas.Scale(-1, 1);
        Imp(stage, 0, 0, 0xFF6A78, 14);
    }

    static void Raven(Stage stage, float x, float y)
    {
        using var _ = stage.At(x, y);
        stage.Glow(0, 10, 9 + stage.Sway(6) * 2, 0xFF9F2E, 1);
        stage.Fill("M0-4L12 0L16-6L15 8L4 6L0 9L-4 6L-15 8L-16-6L-12 0z", 0x38C8FF);
        stage.Fill("M0-13L4 0L3 8H-3L-4 0z", 0xFFFFFF);
        stage.Oval(0, -1, 1.6f, 3.4f, 0xE23B50);
    }

    static void Pellow(Stage stage, float x, float y, float scale)
    {
        using var _ = stage.At(x, y, scale: scale);
        stage.Trace("M-3-5L-5-15M3-5L5-15", 0xFFFFFF, 4.4f);
        stage.Trace("M-3.4-8L-5-14M3.4-8L5-14", 0xFF9AB8, 1.6f);
        stage.Oval(0, 0, 8, 7, 0xFFFFFF);
        stage.Eyes(0, -1, 2.2f);
        stage.Dot(0.5f, 3, 1.1f, 0xFF6A98);
    }

    static void Imp(Stage stage, float x, float y, uint color, float lean)
    {
        using var _ = stage.At(x, y, lean);
        stage.Trace("M-4 6L-7 13M4 6L6 13M8 1L14-4M-8 1L-13 4", color, 3.2f);
        stage.Fill("M-8-5L-10-16L-2-9zM8-5L10-16L2-9z", 0xFFF0C8);
        stage.Box(-9, -10, 18, 19, color, 7);
        stage.Eyes(1, -3, 3);
        stage.Trace("M-2 3Q1 6 5 3", 0x1A1430, 1.1f);
    }
}
