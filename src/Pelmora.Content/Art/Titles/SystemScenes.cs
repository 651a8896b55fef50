/*
 * Paints screen pictures that need no title scene, from dark panels and desktops to a coin prompt
 * and a map, plus gauges laid over a game picture. Each method draws one instant onto the Stage it
 * is given, back to front, so later calls cover earlier ones. Movement comes from the stage's Saw
 * and Sway, and nothing is kept between calls.
 */
namespace Pelmora.Content;

/// <summary>What screens show besides a title's own picture.</summary>
static class SystemScenes
{
    /// <summary>
    /// Map and Gauges index the first three entries directly, so the table must hold at least
    /// three; Desktop and Broken adapt to its length.
    /// </summary>
    static readonly uint[] brights = [0x38E1FF, 0xFF5FB8, 0xFFD166, 0x3EE07F, 0xF1F3FA];

    static readonly (uint Top, uint Bottom, uint Sun, uint Far, uint Near)[] wallpapers =
    [
        (0x4A38E8, 0x38E1FF, 0xE8FFFF, 0x3060D0, 0x202C88),
        (0x5A1C88, 0xFF8A68, 0xFFE9A0, 0xB03880, 0x4A1858),
        (0x0C4858, 0x9DF2A0, 0xF8FFD0, 0x289078, 0x0C4840),
    ];

    public static int Wallpapers => wallpapers.Length;

    public static void Dark(Stage stage)
    {
        stage.Sky(0x12141F, 0x05060A);
        stage.Fill("M96 0H126L76 90H46z", 0xFFFFFF, 0.035f);
    }

    /// <summary>
    /// number indexes the table without wrapping, so it must run from 0 to Wallpapers - 1. It also
    /// shifts the sun, the hills and the icon colours.
    /// </summary>
    public static void Desktop(Stage stage, int number)
    {
        var wallpaper = wallpapers[number];
        stage.Sky(wallpaper.Top, wallpaper.Bottom);
        stage.Sun(100 - number * 12, 36, 15, wallpaper.Sun);
        stage.Specks(16, wallpaper.Sun, driftX: 6);
        stage.Hills(56 + number, 7, 84, wallpaper.Far);
        stage.Hills(70 + number, 5, 110, wallpaper.Near);
        stage.Box(0, 82, 160, 8, 0x12152A);
        // Five colours put the icon tops at 6, 20, 34, 48 and 62, with the last label ending at
        // 72.7, above the taskbar at 82. A sixth colour would push an icon across the bar.
        for (var i = 0; i < brights.Length; i++)
        {
            stage.Box(61 + i * 8, 83.5f, 5, 5, brights[i], 1.4f);
            stage.Box(6, 6 + i * 14, 8, 8, brights[(i + number) % brights.Length], 2);
            stage.Box(6, 15.5f + i * 14, 8, 1.2f, 0xFFFFFF, 1);
        }
    }

    public static void Broken(Stage stage)
    {
        // Holds the noise still for a twenty-fifth of a loop, then jumps to new seeds. The stride
        // of 40 exceeds the highest offset used below, 35, so no two steps share a seed.
        var frame = (int)(stage.Saw() * 25) * 40;
        stage.Sky(0x181C58, 0x0A0A24);
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (Stage.Noise(frame + i) * 160 - 30, Stage.Noise(frame + i + 20) * 90);
            stage.Box(x, y, 20 + i * 4, 0.6f + i % 4, brights[i % brights.Length]);
        }
        using (stage.At(80 + Stage.Noise(frame) * 4 - 2, 44))
        {
            stage.Fill("M0-24L26 20H-26z", stage.Saw(3) < 0.5f ? 0xE23B50u : 0xFF8A2Eu);
            stage.Trace("M0-8V6M0 13v0.1", 0xFFFFFF, 4.5f);
        }
        stage.Trace("M124 22L160 8M124 22L112 0M124 22L140 52L134 90M124 22L98 32L84 26M124 22L160 36", 0xFFFFFF, 0.8f);
        stage.Trace("M116 9L135 17L133 38L111 27z", 0xFFFFFF, 0.5f);
    }

    public static void InsertCoin(Stage stage, uint color)
    {
        stage.Sky(0x0A0828, 0x381868);
        stage.Specks(40, 0xFFFFFF);
        // Squaring i puts i and -i on the same row and widens the gaps towards the viewer: 64,
        // 64.7, 66.8 and so on to 89.2. The upright lines fan out from 10 units apart to 30.
        for (var i = -6; i <= 6; i++)
            stage.Trace($"M{80 + i * 10} 64L{80 + i * 30} 90M0 {64 + i * i * 0.7f}H160", color, 0.6f);
        stage.Glow(80, 25, 26 + stage.Sway(2) * 5, 0xFFC83A);
        stage.Dot(80, 25, 12, 0xFFC83A);
        stage.Ring(80, 25, 9, 0xD8861E, 1.2f);
        stage.Box(78.5f, 19.5f, 3, 11, 0xD8861E, 1);
        stage.Canvas.Text("INSERT COIN", 80, 51, 15, Color.Hex(color).Lighter(0.4f + stage.Sway(2) * 0.4f));
    }

    /// <summary>An upright map in the middle third of the stage.</summary>
    public static void Map(Stage stage, PcTitle title)
    {
        var canvas = stage.Canvas;
        // Gives each map index 50 seeds of its own; the blocks use offsets 0 to 31, so maps do not
        // share any.
        var seed = title.MapIndex * 50;
        canvas.Box(0, 0, Stage.Width, Stage.Height, title.Shade);
        for (var i = 0; i < 12; i++)
            canvas.Box(46 + Stage.Noise(seed + i) * 54, Stage.Noise(seed + i + 20) * 58, 16, 12, title.Accent.WithAlpha(0.25f), 4);
        stage.Trace("M62 0V70M80 0V70M98 0V70M50 17H110M50 35H110M50 53H110", 0xFFFFFF, 0.5f, 0.25f);
        stage.Ring(80, 35, stage.Saw(2) * 30, 0xFFFFFF, 1, 1 - stage.Saw(2));
        stage.Fill("M80 30L84 39L80 37L76 39z", 0xFFFFFF);
        for (var i = 0; i < 3; i++)
        {
            stage.Dot(80 + stage.Sway(1, i * 0.3f) * 20, 35 + stage.Sway(1, i * 0.45f + 0.2f) * 26, 2, brights[i]);
            stage.Box(57, 73 + i * 5, 34 + stage.Sway(1, i * 0.3f) * 11, 2.6f, brights[i], 1.3f);
        }
    }

    /// <summary>The health bar and item slots that make a picture read as a game in play.</summary>
    public static void Gauges(Stage stage, Title title)
    {
        var shade = Palette.Ink.WithAlpha(0.65f);
        stage.Canvas.Box(4, 4, 36, 6, shade, 3);
        stage.Canvas.Box(5.5f, 5.5f, 25 + stage.Sway() * 7, 3, title.Accent, 1.5f);
        for (var slot = 0; slot < 3; slot++)
        {
            stage.Canvas.Box(128 + slot * 10, 4, 8, 8, shade, 2);
            stage.Dot(132 + slot * 10, 8, 2.2f, brights[slot]);
        }
    }
}
