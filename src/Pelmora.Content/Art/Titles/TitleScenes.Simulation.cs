/*
 * Paints four scenes of everyday work: a farm, an air courier, a railway and a noodle kitchen.
 * Moving parts that belong together share one frame or one value, so a train jolts as a whole and
 * chopsticks lift the noodles they hold. Trails and falling things take position from Saw, and
 * size and fading too where they have them. The railway borrows Wheel for its rolling stock.
 */
namespace Pelmora.Content;

static partial class TitleScenes
{
    static void TurnipAcres(Stage stage)
    {
        stage.Sky(0x58B8F8, 0xEAF8D0);
        stage.Sun(56, 16, 8, 0xFFF2A0);
        stage.Clouds(18, 74, 1);
        stage.Hills(46, 5, 110, 0x8AD058);
        stage.Fill("M94 50L97 24H105L108 50z", 0xD8483C);
        // Four sails a quarter turn apart need only 90 degrees per loop, since each then stands
        // where the next one began. The 20 just sets the resting tilt.
        for (var sail = 0; sail < 4; sail++)
            using (stage.At(101, 25, sail * 90 + stage.Saw() * 90 + 20))
                stage.Box(0, -2, 16, 4, 0xFFF8E8, 1);
        stage.Hills(56, 2, 90, 0x58A840);
        stage.Box(0, 66, 160, 24, 0x7A4E2C);
        stage.Row(74, 18, 3, () =>
        {
            stage.Trace("M0-3L-3-9M0-3L3-9", 0x8AE058, 2);
            stage.Dot(0, 0, 4, 0xC070D8);
        });
        using var _ = stage.At(74, 52 - stage.Hop(2, 0.3f) * 10, stage.Sway() * 10);
        stage.Fill("M0-10Q-16-18-11-27Q-3-24 0-14Q-3-28 3-31Q8-22 2-12Q8-24 16-21Q13-12 0-10z", 0x2E8A34);
        stage.Fill("M0-13C20-13 18 9 3 12L0 18L-3 12C-18 9-20-13 0-13z", 0xFFF4EA);
        stage.Fill("M0-13C8-13 13-9 14-4Q0-9-14-4C-13-9-8-13 0-13z", 0xB858D0);
        stage.Dot(-5, 0, 1.6f, 0x301830);
        stage.Dot(5, 0, 1.6f, 0x301830);
        stage.Trace("M-3 4Q0 7 3 4", 0x301830, 1);
    }

    static void CloudCourier(Stage stage)
    {
        stage.Sky(0x1E78E8, 0xB8ECFF);
        stage.Clouds(16, 66, 1);
        stage.Hills(78, 3, 40, 0xE0F4FF, 1);
        stage.Clouds(66, 52, 2);
        // One Saw drives both axes, so the parcel drifts in a straight line from (66, 46) to (36,
        // 102). The box is then below the 90-unit stage when the cycle wraps.
        using (stage.At(66 - stage.Saw(1, 0.3f) * 30, 46 + stage.Saw(1, 0.3f) * 56))
        {
            stage.Fill("M-7-6A7 7 0 0 1 7-6L0 3z", 0xFF7A6B);
            stage.Box(-3, 2, 6, 6, 0xC08A4A, 1);
        }
        // The tilt stays between -18 and -6 degrees, so the nose, which points right, is held up
        // throughout.
        using var _ = stage.At(82, 36 + stage.Sway() * 5, stage.Sway(1, 0.25f) * 6 - 12);
        stage.Fill("M-28-13H-22L-16-3H-27z", 0xE23B50);
        stage.Dot(0, -7, 3.4f, 0x7A4A2C);
        stage.Fill("M-28-4L12-7Q24-6 24 0T12 7Q-8 7-27 0z", 0xFFC83A);
        stage.Trace("M5-13V4M15-13V4", 0x6A3020, 1);
        stage.Box(-2, -15, 24, 3.5f, 0xE23B50, 2);
        stage.Box(-3, 2, 23, 3.5f, 0xE23B50, 2);
        stage.Oval(25, 0, 1.3f, 9 + stage.Sway(8) * 3, 0xFFFFFF, 0.8f);
    }

    static void PuffingPass(Stage stage)
    {
        stage.Sky(0x48B0B8, 0xFFE8C0);
        stage.Peaks(50, 58, 0x5A88A8, 0xFFFFFF);
        stage.Pines(66, 17, 2, 0x246058);
        stage.Box(0, 68, 160, 22, 0x173C44);
        // Each arch is 26.5 wide on a spacing of 26, and the half unit of overlap hides the
        // joints.
        stage.Row(66, 26, 4, () => stage.Fill("M0 0H26.5V24H22V13A9 9 0 0 0 4 13V24H0z", 0xC89068));
        for (var i = 0; i < 6; i++)
        {
            var age = stage.Saw(2, i / 6f);
            // The square root makes smoke rise fast and then level off: at age 0.25 it has climbed
            // 10 of 20 units but drifted only 11 of 44. It starts at x 99, the engine's 86 plus
            // the chimney's 13, so the two must change together.
            stage.Dot(99 - age * 44, 36 - MathF.Sqrt(age) * 20, 2.5f + age * 7, 0xFFFFFF, 1 - age);
        }
        using var _ = stage.At(86, 60 + stage.Sway(6) * 0.4f);
        // Coaches trail at steps of 30 and are 28 long, leaving gaps of 2. They are drawn in the
        // engine's frame, so they share its jolt.
        for (var coach = 1; coach <= 2; coach++)
        {
            stage.Box(-14 - coach * 30, -15, 28, 17, 0xF2B83C, 3);
            stage.Trace($"M{-9 - coach * 30}-9h3m5 0h3m5 0h3", 0x173C44, 4);
            Wheel(stage, -7 - coach * 30, 3, 3);
            Wheel(stage, 7 - coach * 30, 3, 3);
        }
        stage.Fill("M11-12L9-22H17L15-12zM18-2L26 5H16zM-16-23H2V-20H-16z", 0x201828);
        stage.Box(-4, -14, 25, 14, 0xE23B50, 5);
        stage.Box(-14, -20, 14, 21, 0xB82840);
        stage.Box(-11, -17, 8, 7, 0xFFE9A0, 1);
        Wheel(stage, -7, 1, 5.5f);
        Wheel(stage, 5, 2.5f, 3.6f);
        Wheel(stage, 13, 2.5f, 3.6f);
    }

    static void NoodleShift(Stage stage)
    {
        stage.Sky(0x7A1C20, 0xE0603A);
        stage.Glow(80, 44, 56, 0xFFD98A);
        stage.Row(13 + stage.Sway(), 64, 0, () =>
        {
            stage.Trace("M6-16V0", 0x301010, 1);
            stage.Sun(6, 2, 6, 0xFFC860);
        });
        stage.Box(0, 70, 160, 20, 0x8A4E2C);
        stage.Row(64, 44, 1, () => stage.Fill("M-8 0H8Q7 7 0 7T-8 0", 0xFFF0D8));
        stage.Oval(80, 45, 27, 7, 0xF2B040);
        // Sets the top of the noodles and the height of the chopsticks together. The noodles'
        // lower ends stay at y 47, so they stretch as lift gets smaller, which is upwards.
        var lift = 20 + stage.Sway(2) * 6;
        for (var i = 0; i < 4; i++)
            stage.Trace($"M{77 + i * 3} {lift}q-3 8 0 13T{76 + i * 3} 47", 0xFFF0B0, 1.8f);
        stage.Trace($"M70 {lift + 2}L118 {lift - 10}M70 {lift + 4}L119 {lift - 4}", 0x401810, 1.6f);
        stage.Oval(65, 43, 6, 4, 0xFFFFFF);
        stage.Dot(65, 43, 2.4f, 0xFF9F2E);
        stage.Fill("M92 46L95 34L104 36L101 47z", 0x245A34);
        // The front of the bowl comes after the broth and toppings, so what is in the bowl seems
        // to sit behind its rim.
        stage.Fill("M52 45Q80 54 108 45Q107 64 91 69V73H69V69Q53 64 52 45z", 0xF8F4F0);
        stage.Trace("M58 56Q80 64 102 56", 0x2F58D8, 2.5f);
        stage.Specks(14, 0xFFE9C0, 1, driftY: -24);
    }
}
