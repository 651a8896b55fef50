/*
 * Paints four scenes of conquest and defence, and the Galleon helper that draws one ship at a
 * chosen size and rhythm. Positions come from grids, a measured road or short tables of tuples, so
 * layout and motion are read from the same numbers. Attacks pair a moving dot or shot with a
 * Burst. Table order matters, as later entries are painted over earlier ones.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void HexBarons(Stage stage)
    {
        stage.Sky(0x16304A, 0x16304A);
        ReadOnlySpan<uint> lands = [0x68B858, 0x3888C8, 0xE0C068, 0x489050, 0x88C860];
        // Nine columns by eight rows, with odd rows shifted by half a cell: cell 13 is column 4 of
        // row 1, at (90, 13). Hexagons are 18.6 wide on a spacing of 20, so the flat sky shows
        // through as borders.
        for (var cell = 0; cell < 72; cell++)
            using (stage.At(cell % 9 * 20 + cell / 9 % 2 * 10, cell / 9 * 13))
            {
                // Stays inside the table as long as Noise is at least 0 and below 1. The seed is
                // the cell itself, so the land does not change between frames.
                var land = (int)(Stage.Noise(cell) * lands.Length);
                stage.Fill("M0-8L9.3-4V4L0 8L-9.3 4V-4z", lands[land]);
                if (land == 3)
                    stage.Fill("M-6 3L-3-4L0 3zM0 4L3-5L6 4z", 0x1E5834);
            }
        stage.Trace("M80 52L120 26M80 52L30 65M80 52L130 65", 0xFFFFFF, 1.4f, 0.7f);
        foreach (var (x, y, lead) in (ReadOnlySpan<(float, float, float)>)[(120, 26, 0), (30, 65, 0.3f), (130, 65, 0.6f)])
        {
            // The dot and the burst read the same Saw, which ties the burst to the dot's journey
            // from (80, 52) to its target.
            stage.Dot(float.Lerp(80, x, stage.Saw(1, lead)), float.Lerp(52, y, stage.Saw(1, lead)), 3, 0xE23B50);
            stage.Burst(x, y, stage.Saw(1, lead), 0xFFF0A0);
        }
        stage.Glow(80, 42, 40, 0x10203A, 0.9f);
        stage.Fill("M66 58L69 36H65V27H71V31H77V27H83V31H89V27H95V36H91L94 58Q80 64 66 58z", 0xF1ECE0);
        stage.Fill("M76 61V50A4 4 0 0 1 84 50V61z", 0x50384A);
        using var _ = stage.At(80, 20 + stage.Sway(2) * 2);
        stage.Fill("M-10 3L-13-10L-6-4L0-13L6-4L13-10L10 3z", 0xFFC83A);
    }

    static void TurretTangle(Stage stage)
    {
        stage.Sky(0x58A848, 0x2E7840);
        stage.Pines(16, 27, 0, 0x1E5834);
        // Used both for painting and for measuring, so the creeps stay on the road if it is
        // reshaped. Its ends lie 5 units off the stage, which hides creeps of radius 4.6 as they
        // enter and leave.
        const string Road = "M-5 62H48V22H112V62H165";
        stage.Trace(Road, 0x8A6A3C, 14);
        stage.Trace(Road, 0xE8CC90, 11);
        using var path = SKPath.ParseSvgPathData(Road);
        using var road = new SKPathMeasure(path);
        for (var i = 0; i < 9; i++)
        {
            // Nine creeps are a ninth of the road apart. When Saw wraps, each has reached the
            // place of the next, so the line seems to flow without end.
            var creep = road.GetPosition((i + stage.Saw(2)) / 9 * road.Length);
            stage.Dot(creep.X, creep.Y, 4.6f, 0x9038C8);
            stage.Eyes(creep.X, creep.Y - 1, 1.5f);
        }
        stage.Burst(100, 22, stage.Saw(3, 0.3f), 0xFF9F2E);
        stage.Dot(82, 55, 18, 0x143820, 0.5f);
        stage.Dot(80, 52, 17, 0x98A0B8);
        stage.Ring(80, 52, 13.5f, 0x606880, 2);
        // The barrel is drawn pointing up and swings from -5 to 65 degrees, a range that takes in
        // the burst at (100, 22), about 34 degrees from upright.
        using var _ = stage.At(80, 52, 30 + stage.Sway() * 35);
        stage.Dot(0, -22 - stage.Saw(4) * 14, 2.4f, 0xFFF0A0);
        stage.Box(-3.5f, -23, 7, 22, 0x282C40, 2);
        stage.Dot(0, 0, 9, 0xFF8A2E);
        stage.Dot(-2, -2, 4, 0xFFC878);
    }

    static void SaltArmada(Stage stage)
    {
        stage.Sky(0x286898, 0xFFD8A0);
        stage.Sun(56, 42, 12, 0xFFF0C0);
        stage.Clouds(16, 76, 1, 0xF8E8E0);
        stage.Hills(56, 1, 24, 0x3890B0, 1);
        Galleon(stage, 22, 56, 0.4f, 0.3f);
        Galleon(stage, 136, 57, 0.5f, 0.6f);
        stage.Burst(130, 50, stage.Saw(2), 0xFF9F2E);
        // The nearest ship follows the distant pair and precedes the front waves, which wash over
        // its hull.
        Galleon(stage, 82, 62, 1.1f, 0);
        stage.Hills(69, 2, 34, 0x1C6890, 1);
        stage.Hills(80, 2.5f, 44, 0x0C4068, 2);
    }

    static void RustColony(Stage stage)
    {
        stage.Sky(0x28102C, 0xF08858);
        stage.Specks(24, 0xFFE8D8);
        stage.Sun(58, 18, 6, 0x9DE0FF);
        stage.Fill("M0 60L8 40H30L38 56H112L120 34H146L156 58L160 90H0z", 0x9A3C2C);
        // Squaring makes the rocket speed up: halfway through it has climbed 25 of 100 units. It
        // ends at y -38 with its flame off the stage too, so the wrap is not seen.
        using (stage.At(104, 62 - MathF.Pow(stage.Saw(1, 0.55f), 2) * 100))
        {
            stage.Glow(0, 12, 12, 0xFFD166);
            stage.Fill("M-2.5 6L0 22L2.5 6z", 0xFFE9A0);
            stage.Fill("M0-14Q5-7 4 2L7 8H-7L-4 2Q-5-7 0-14z", 0xF1F3FA);
            stage.Dot(0, -4, 1.8f, 0x2878C8);
        }
        stage.Hills(64, 1.5f, 90, 0xC85834);
        // The largest dome is last so that it stands in front. Scaling is about the base line at y
        // 66, so the domes rest on the same ground whatever their size.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(44, 0.5f), (112, 0.55f), (76, 1.1f)])
            using (stage.At(x, 66, scale: size))
            {
                stage.Fill("M-22 0A22 22 0 0 1 22 0z", 0x7DF2E0, 0.7f);
                stage.Fill("M-13 0L-8-12L-3 0zM-4 0L3-16L10 0z", 0x208858);
                stage.Trace("M-22 0A22 22 0 0 1 22 0M-10 0Q-10-18 0-22Q10-18 10 0M-19-11H19", 0xFFFFFF, 0.8f);
                stage.Box(-24, -1, 48, 4, 0xE0E4F0, 1.5f);
            }
        stage.Row(78, 90, 1, () =>
        {
            stage.Box(-8, -5, 16, 6, 0xFFD166, 2);
            Wheel(stage, -5, 2, 2.6f);
            Wheel(stage, 5, 2, 2.6f);
        });
    }

    /// <summary>
    /// The ship rocks up to 5 degrees about a point in its hull, and different leads keep a fleet
    /// out of step. Masts go first so that sails and hull cover them.
    /// </summary>
    static void Galleon(Stage stage, float x, float y, float scale, float lead)
    {
        using var _ = stage.At(x, y, stage.Sway(1, lead) * 5, scale);
        stage.Trace("M-9 0V-40M9 0V-46M20-5L33-12", 0x402418, 1.4f);
        stage.Fill("M-17-35H-2Q3-23-2-11H-18Q-13-23-17-35zM1-41H17Q24-25 18-9H1Q7-25 1-41z", 0xFFF8E8);
        stage.Fill("M9-48L18-45L9-42zM5-28H20.5V-22H5z", 0xE23B50);
        stage.Fill("M-27-11H-15V-5H25Q22 8 12 9H-20z", 0x5A3020);
        stage.Trace("M-13 0h1m7 0h1m7 0h1m7 0h1", 0xFFD166, 2.2f);
    }
}
