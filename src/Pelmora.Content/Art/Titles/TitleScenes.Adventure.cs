/*
 * Paints four scenes of exploring and puzzle play, and the Gem helper that an arcade scene also
 * uses. Backdrops are placed in stage units, and the subject then gets a frame of its own from
 * stage.At, with its origin at its centre or foot. Repeated things take their variety from a loop
 * index or from Stage.Noise, not from stored state.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void DeepSignal(Stage stage)
    {
        stage.Sky(0x12A0B8, 0x041E44);
        stage.Fill("M50 0H64L40 90H10zM84 0H92L96 90H70zM112 0H124L160 90H126z", 0xC8F8FF, 0.08f);
        // The rings are a third of a cycle apart. Radius and alpha read the same Saw, so halfway
        // out a ring has radius 37 and alpha 0.35.
        for (var ring = 0; ring < 3; ring++)
            stage.Ring(78, 40, 14 + stage.Saw(1, ring / 3f) * 46, 0x7DF2E0, 1, 0.7f * (1 - stage.Saw(1, ring / 3f)));
        stage.Row(84, 24, 1, () => stage.Trace($"M0 0q-5-7 0-13t{stage.Sway(2) * 2}-12", 0x18806C, 2.4f));
        stage.Hills(82, 3, 48, 0x04182C, 1);
        stage.Row(14, 56, 2, () => stage.Fill("M-5 0Q0-4 4 0L7-3V3L4 0Q0 4-5 0", 0xFF8A6B));
        stage.Specks(24, 0xC8F8FF, 0.9f, -10, -26);
        using var _ = stage.At(78, 42 + stage.Sway() * 3, stage.Sway(1, 0.25f) * 4);
        stage.Fill("M20 0L80-8V26z", 0xFFF6B8, 0.25f);
        stage.Trace("M0-14V-22H5", 0xF1F3FA, 2);
        stage.Box(-7, -16, 14, 9, 0xE8602A, 3);
        stage.Oval(-25, 0, 2, 6 + stage.Sway(8) * 2, 0xF1F3FA);
        stage.Oval(0, 0, 23, 11.5f, 0xFF8A2E);
        for (var port = -1; port <= 1; port++)
        {
            stage.Dot(port * 10 + 1, -1, 4.2f, 0xFFF0D8);
            stage.Dot(port * 10 + 1, -1, 2.9f, 0x1878A8);
        }
    }

    static void JellyHopper(Stage stage)
    {
        stage.Sky(0xFF8AC8, 0xFFF0C0);
        stage.Clouds(16, 60, 1);
        stage.Hills(58, 8, 64, 0xE8A0E8);
        stage.Row(66, 46, 1, () =>
        {
            stage.Trace("M0 8V-16", 0xFFFFFF, 1.6f);
            stage.Dot(0, -20, 7, 0x58C8F8);
            stage.Ring(0, -20, 3.6f, 0xFFFFFF, 1.4f);
        });
        stage.Row(70, 56, 2, () =>
        {
            stage.Box(-22, 0, 40, 24, 0x8A4A38, 4);
            stage.Box(-24, -2, 44, 7, 0xFFF8F0, 4);
            // Abs widens the coin on both halves of the swing, so it seems to spin, and the 1
            // keeps it visible when edge-on.
            stage.Oval(26, -42, 1 + Math.Abs(stage.Sway(2)) * 2.5f, 3.5f, 0xFFB81E);
        });
        var height = stage.Hop(2, 0.25f);
        using var _ = stage.At(80, 68 - height * 24);
        // The two scales add up to 2: 1.25 by 0.75 on the ground, 0.9 by 1.1 at the top of the
        // hop. This has to follow At, so that the squash is about the feet and not the stage's
        // corner.
        stage.Canvas.Scale(1.25f - height * 0.35f, 0.75f + height * 0.35f);
        stage.Fill("M-15-3C-17-32 17-32 15-3Q15 1 10 0Q5 2 0 0Q-5 2-10 0Q-15 1-15-3z", 0x58D048);
        stage.Oval(-7, -19, 3, 1.8f, 0xFFFFFF, 0.7f);
        stage.Eyes(2, -13, 3.4f);
        stage.Trace("M-1-7Q2-4 6-7", 0x1E6028, 1.2f);
    }

    static void GemTumble(Stage stage)
    {
        stage.Sky(0x3A1888, 0xA838B0);
        ReadOnlySpan<uint> colors = [0xFF5F78, 0x38E1FF, 0xFFD166, 0x7DF28A, 0xD0A0FF];
        for (var column = 0; column < 10; column++)
            for (var row = -2; row < 6; row++)
            {
                // A column drops during the first third of its cycle and then rests. Squaring fall
                // makes the drop gather speed: Saw 0.1 gives fall 0.3, which is 0.18 rows, and
                // from one third on it is 2 rows.
                var fall = Math.Min(1, stage.Saw(1, Stage.Noise(column)) * 3);
                // Colour depends on the row's parity, so a drop of two rows ends in the starting
                // pattern and the loop does not show. row & 1 gives 1 for row -1, where % would
                // give -1 and could make the index negative. Rows -2 and -1 refill the top.
                Gem(stage, column * 16 + 8, (row + fall * fall * 2) * 16 + 8, 0.6f, colors[(column * 2 + (row & 1) * 3) % 5]);
            }
        stage.Dot(80, 40, 31, 0x2A1458, 0.85f);
        stage.Glow(80, 40, 40, 0xFF8AD0, 0.8f);
        Gem(stage, 80, 40, 2.2f + stage.Sway(2) * 0.15f, 0xFF4FA0);
        stage.Burst(98, 24, stage.Saw(2, 0.4f), 0xFFFFFF);
    }

    static void BalloonIsles(Stage stage)
    {
        stage.Sky(0x7A78E8, 0xFFC8A0);
        stage.Sun(110, 56, 11, 0xFFF6D0);
        stage.Clouds(24, 84, 1, 0xFFE8F0);
        stage.Row(60 + stage.Sway(), 68, 1, () =>
        {
            stage.Fill("M-16 0H16L9 9L4 10L0 19L-6 9L-11 8z", 0x8A5A68);
            stage.Trace("M5 0V-7", 0x6A4030, 1.6f);
            stage.Dot(5, -10, 5, 0x38A060);
            stage.Box(-17, -2, 34, 4, 0x7AD868, 2);
        });
        stage.Hills(84, 2, 30, 0xFFF0F0, 1);
        using var _ = stage.At(80, 27 + stage.Sway() * 3, stage.Sway(1, 0.3f) * 4);
        stage.Trace("M-6 22L-4 31M6 22L4 31", 0x503020, 0.7f);
        // Three shapes are laid widest first, so each narrower one leaves a stripe of the one
        // before on both sides.
        stage.Fill("M-6 23C-34 0-16-20 0-20S34 0 6 23z", 0xF0485A);
        stage.Fill("M-4 23C-20 0-10-20 0-20S20 0 4 23z", 0xFFF4E0);
        stage.Fill("M-1.5 23C-7 0-4-20 0-20S7 0 1.5 23z", 0x30B8C8);
        stage.Box(-5.5f, 30, 11, 7, 0xA86A38, 2);
    }

    /// <summary>
    /// The facets are translucent white and dark laid over the base, so a single colour argument is
    /// enough to shade the stone. It measures 22 by 18 units before scaling.
    /// </summary>
    static void Gem(Stage stage, float x, float y, float scale, uint color)
    {
        using var _ = stage.At(x, y, scale: scale);
        stage.Fill("M-6-8H6L11-2L0 10L-11-2z", color);
        stage.Fill("M-6-8H0L-4-2H-11zM0-8L4-2L0 10L-4-2z", 0xFFFFFF, 0.4f);
        stage.Fill("M4-2H11L0 10z", 0x200840, 0.25f);
    }
}
