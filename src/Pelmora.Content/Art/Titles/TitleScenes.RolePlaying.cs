/*
 * Paints four fantasy scenes whose depth comes from drawing order: distance first, then the
 * castle, creature, figure or sword, with foreground shapes over it in some. Where parts must move
 * together they read one value, such as bob in RuneLantern or beat in Cinderwing. Outlines are SVG
 * path strings, and numbers spliced into them move chosen points while the others hold still.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void MossKeep(Stage stage)
    {
        stage.Sky(0x0C3028, 0x8AC860);
        stage.Sun(94, 24, 14, 0xF2F8B8);
        stage.Clouds(28, 90, 1, 0x78B070);
        stage.Pines(64, 13, 0, 0x357048);
        // The two strings form one path; the join needs no separator because the second begins
        // with a command letter.
        stage.Fill("M56 70V34H54L61 20L68 34H66V42H72V20H70V13H74V16H78V13H82V16H86V13H90V20"
            + "H88V44H95V38H93L100 26L107 38H105V70z", 0x143424);
        // Only the curve's control point moves, so the flag ripples while both of its ends stay
        // put.
        stage.Trace($"M80 14V4q4 {stage.Sway(3) * 2} 8 1", 0xFF7A5A, 1.4f);
        stage.Trace("M80 25v3M61 39v3M100 43v3M76 38v2M84 38v2", 0xFFE27A, 2.4f);
        stage.Glow(80, 60, 15 + stage.Sway(3) * 2, 0xFFD166);
        stage.Box(75, 52, 10, 18, 0xFFD166, 5);
        stage.Hills(68, 2, 80, 0x1E5030);
        stage.Pines(86, 46, 1, 0x0A2014);
        stage.Specks(26, 0xE4FF7A, 0.9f, 12, -10);
    }

    static void Cinderwing(Stage stage)
    {
        stage.Sky(0x30081C, 0xFF6A2A);
        stage.Sun(78, 38, 22, 0xFFB04A);
        stage.Peaks(84, 62, 0x6A1820, 0xFFC83A);
        stage.Hills(82, 4, 46, 0x260A10, 1);
        stage.Specks(30, 0xFFD166, 0.7f, -30, -20);
        using var _ = stage.At(76, 44 + stage.Sway(2) * 3);
        for (var i = 0; i < 8; i++)
        {
            // A puff leaves the mouth at (29, -7) and fades out at (69, 13). Its colour follows i
            // and not age, so it does not change in flight.
            var age = stage.Saw(3, i / 8f);
            stage.Dot(29 + age * 40, -7 + age * 20, 1.5f + age * 7, i % 2 == 0 ? 0xFFF0A0u : 0xFFC83Au, 1 - age);
        }
        // Multiplies the heights of the wing's points by 1 down to -0.4, so the tip swings from
        // -34 to 13.6, below the shoulder. The root points are not multiplied, which keeps the
        // wing attached.
        var beat = 0.3f + 0.7f * stage.Sway(2, 0.25f);
        stage.Fill($"M8-1L10 {-22 * beat}L-24 {-34 * beat}Q-16 {-24 * beat} -24 {-17 * beat}Q-12 {-14 * beat} -10 0z", 0x5A0E20);
        stage.Fill("M-36-6Q-26 6-12-1Q2-6 10-3Q14-5 15-11L11-18L19-13L30-10L22-7L28-4L20-4"
            + "Q18 6 6 8L8 14L1 9L-6 8L-8 14L-11 7Q-28 12-36-6z", 0x200810);
        stage.Dot(21, -10.3f, 1, 0xFFE14A);
    }

    static void RuneLantern(Stage stage)
    {
        stage.Sky(0x140C40, 0x5A3AB0);
        stage.Specks(30, 0xC8B8FF);
        stage.Row(76, 42, 1, () => stage.Fill("M-6 0L-5-30L2-35L6-28L7 0z", 0x2A1C68));
        stage.Hills(76, 1.5f, 50, 0x1A1040, 1);
        var bob = stage.Sway(2);
        stage.Glow(96, 36, 34 + bob * 3, 0x7DF2E0);
        // Eight runes fill the circle and turn 90 degrees per loop. That is two places, so the two
        // alternating shapes match at the wrap; turning by one place would swap them.
        for (var rune = 0; rune < 8; rune++)
            using (stage.At(96, 36, rune * 45 + stage.Saw() * 90))
                stage.Trace(rune % 2 == 0 ? "M-2-17V-23L2-20L-2-19" : "M-2-22L0-17L2-22M0-17V-24", 0xC8FFF4, 0.9f);
        stage.Trace("M86 76L87 28Q92 20 96 29", 0xB9793F, 1.8f);
        stage.Box(92, 30 + bob, 8, 11, 0xE8FFFA, 3);
        using var _ = stage.At(70, 44 + bob);
        stage.Fill("M-6 0H6L17 5L16 9L8 8L13 32H-16z", 0xD8407C);
        stage.Dot(1, -3, 6, 0xFFD0A8);
        stage.Fill("M-4-1H7L3 14z", 0xFFFFFF);
        stage.Fill("M-14-4L-6-9L-4-21L-12-27L2-24L7-10L15-7z", 0xFF5F98);
    }

    static void FrostOath(Stage stage)
    {
        stage.Sky(0x0C1C50, 0x58A8E0);
        // T mirrors the first control point through the middle of the band, so the right half
        // bends the opposite way to the left.
        for (var band = 0; band < 3; band++)
            stage.Trace($"M-10 {16 + band * 5}Q40 {stage.Sway(1, band / 5f) * 12} 80 {16 + band * 4}T170 12", 0x7DFFC8, 7, 0.2f);
        stage.Peaks(66, 50, 0x3460A8, 0xD8F0FF);
        stage.Hills(68, 3, 120, 0xD8F0FF);
        stage.Glow(80, 40, 30 + stage.Sway(2) * 5, 0xC8F8FF, 0.8f);
        using (stage.At(80, 28 + stage.Sway() * 2.5f))
        {
            stage.Fill("M-4 0H4V34L0 42L-4 34z", 0xFFFFFF);
            stage.Fill("M0 0H4V34L0 42z", 0x8AC8F0);
            stage.Trace("M0 0V-13", 0x50306A, 3.4f);
            stage.Trace("M-12-3Q0 3 12-3M0-15v0.1", 0xFFD166, 4);
            stage.Dot(0, 0, 2.4f, 0xE23B50);
        }
        // Drawn after the sword's block, so it covers the blade where they overlap and does not
        // bob with it.
        stage.Fill("M60 76L62 56L70 66L74 60L80 68L88 58L91 66L99 54L100 76z", 0x70B8E8);
        stage.Specks(50, 0xFFFFFF, 0.8f, -18, 30);
    }
}
