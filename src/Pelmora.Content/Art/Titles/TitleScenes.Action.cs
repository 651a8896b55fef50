/*
 * Paints four fast-moving scenes, and the Wheel helper that scenes with trains and rovers also
 * call. A scene lays down sky, distance and ground before its subject, so the order of calls
 * decides what hides what. The last stage.At in a scene opens a local frame that lasts until the
 * method returns, so anything in stage coordinates must be drawn before it. Cycle counts are whole
 * numbers, which lets a motion meet its own start when the phase loops.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void SandSprint(Stage stage)
    {
        stage.Sky(0x7A2A78, 0xFFB04A);
        stage.Sun(92, 32, 16, 0xFFE9A0);
        stage.Hills(52, 6, 90, 0xC2485A);
        stage.Row(62, 70, 1, () => stage.Trace("M0 0V-20M0-7H-5V-14M0-10H5V-17", 0x6A2448, 3));
        stage.Hills(66, 3, 70, 0xF08A3C, 2);
        stage.Hills(80, 2, 50, 0xB8502E, 4);
        for (var i = 0; i < 6; i++)
        {
            // Leads of i / 6 spread the puffs evenly over a cycle. A puff starts at (64, 68) with
            // radius 2 and ends at (28, 59) with radius 7 and alpha 0, so its jump back is not
            // seen.
            var age = stage.Saw(3, i / 6f);
            stage.Dot(64 - age * 36, 68 - age * 9, 2 + age * 5, 0xFFE0A8, 0.8f * (1 - age));
        }
        using var _ = stage.At(81, 62 - stage.Hop(2) * 7, stage.Sway(2) * -8 - 4);
        stage.Trace("M-13-3L-8-14H3L10-4M-16-3L-20-12H-14", 0x2A1430, 1.8f);
        stage.Dot(-2, -8, 3.6f, 0xFFFFFF);
        stage.Box(-1, -9.5f, 3, 2.5f, 0x2A1430, 1);
        stage.Fill("M-19-5H9L21 0L20 5H-17z", 0x19C8E0);
        stage.Box(-16, -2, 28, 1.6f, 0xFFFFFF);
        Wheel(stage, -12, 6, 7);
        Wheel(stage, 14, 7, 5.5f);
    }

    static void NightOrbit(Stage stage)
    {
        stage.Sky(0x0C0830, 0x4A1E8C);
        stage.Specks(50, 0xFFFFFF, driftX: -50);
        stage.Sun(96, 28, 18, 0xFF8AD8);
        stage.Dot(101, 24, 10, 0xFFB8E8);
        // The ring is an open curve whose ends lie about 17.5 units from the centre, inside the
        // planet's radius of 18, so it seems to pass behind. The block closes here to keep the
        // tilt off the rocks.
        using (stage.At(96, 28, -18))
            stage.Trace("M-17-4C-46 4-20 9 0 7S46-5 17-5", 0xFFE9A0, 2.2f);
        stage.Row(74, 62, 2, () => stage.Fill("M-7-2L-2-7L6-5L8 2L2 7L-5 5z", 0x8468C0));
        stage.Burst(132, 42, stage.Saw(2), 0xFFD166);
        using var _ = stage.At(72, 54 + stage.Sway() * 8, -14);
        stage.Box(22 + stage.Saw(4) * 50, -1, 10, 2, 0x7DFFB0, 1);
        stage.Glow(-20, 0, 16, 0x38E1FF);
        stage.Fill($"M-14-3L{-30 - stage.Sway(6) * 5} 0L-14 3z", 0x9DF2FF);
        stage.Fill("M4-3L-18-15L-12 0L-18 15L4 3z", 0xFF5FB8);
        stage.Fill("M-15-4Q4-8 22 0Q4 8-15 4z", 0xF1F3FA);
        stage.Oval(5, -1, 6, 2.2f, 0x2A3A9C);
    }

    static void RooftopRumpus(Stage stage)
    {
        stage.Sky(0x24125A, 0xFF5F98);
        stage.Sun(80, 36, 24, 0xFFE2EE);
        stage.Skyline(70, 0, 0x5A2478, 0xFFD166);
        stage.Row(72, 80, 2, () =>
        {
            stage.Box(0, 0, 58, 30, 0x180C30);
            stage.Box(-2, -1, 62, 2, 0x38E1FF, 1);
        });
        using var _ = stage.At(80, 58 - stage.Hop(2, 0.4f) * 18, 12);
        // One value moves the two knees in opposite directions and the scarf with them, which
        // keeps the run in step.
        var stride = stage.Sway(4) * 3;
        stage.Trace($"M0-10Q-10 {-15 + stride} -16-10T-30 {-12 - stride}", 0xFF2E63, 3);
        stage.Trace($"M2-8L-1 3L9 {4 + stride}L8 13M-1 3L-8 {9 - stride}L-15 6M1-6L10-3L14-8M1-6L-8-4L-10 0", 0x180C30, 4);
        stage.Dot(4, -14, 5, 0x180C30);
        stage.Box(4, -16, 5, 2, 0x38E1FF, 1);
    }

    static void BoltBrigade(Stage stage)
    {
        stage.Sky(0x10303E, 0x3FA8A0);
        stage.Skyline(58, 1, 0x1C505C, 0x8AF2E0);
        stage.Box(0, 74, 160, 16, 0x14232E);
        stage.Row(75, 14, 5, () => stage.Fill("M0 0H7L4 4H-3z", 0xFFE14A));
        stage.Burst(142, 36, stage.Saw(3), 0xFF9F2E);
        // The legs are drawn before the bobbing frame opens, so the feet stay at y 72 while the
        // body moves. The body's lower edge, at about 53, covers the hips at 52.
        var step = stage.Sway(2, 0.2f) * 7;
        stage.Trace($"M70 52L{65 - step} 62L{71 - step} 72h6", 0x24303E, 5);
        stage.Trace($"M78 52L{74 + step} 62L{80 + step} 72h6", 0x8894AC, 5);
        using var _ = stage.At(74, 38 + stage.Sway(4));
        stage.Glow(36, 0, 16 + stage.Sway(6) * 4, 0xFFF6A8, 0.9f);
        // Only the first segment changes, but the others are relative to it, so the whole bolt
        // swings along.
        stage.Trace($"M32 0l8 {stage.Sway(6, 0.2f) * 6}l5-5l7 8l6-6l10 2", 0xFFFFFF, 1.6f);
        stage.Trace("M-8-14L-12-26", 0xF1F3FA, 1);
        stage.Dot(-12, -26, 1.8f, 0xE23B50);
        stage.Box(-16, -16, 32, 31, 0xFFC83A, 8);
        stage.Box(-4, -11, 18, 8, 0x14232E, 4);
        stage.Dot(8, -7, 2.5f, 0x38E1FF);
        stage.Box(-2, -1, 33, 7, 0x566280, 2);
        stage.Dot(-4, 3, 7, 0xE8862A);
    }

    /// <summary>
    /// Draws a wheel of radius 1 and lets the frame's scale enlarge it, so stroke widths grow too:
    /// 0.16 becomes 1.12 at radius 7. x and y are relative to the caller's frame, which lets a
    /// wheel ride with its vehicle.
    /// </summary>
    static void Wheel(Stage stage, float x, float y, float radius)
    {
        using var _ = stage.At(x, y, stage.Saw(2) * 360, radius);
        stage.Dot(0, 0, 1, 0x201828);
        stage.Dot(0, 0, 0.55f, 0xFFE9A0);
        stage.Trace("M-0.5 0H0.5M0-0.5V0.5", 0x201828, 0.16f);
    }
}
