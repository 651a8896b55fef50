/*
 * Builds a racing cockpit on a Draft, in centimetres, with its floor at Y = 0. Draw assembles the
 * base, the seat borrowed from ChairDesigns, the console and mirrored side panels, then the
 * steering wheel and the screen, which spans the body and screen benches. Roof is a separate entry
 * point that draws on whichever bench it is given, about its own hinge.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The gaming machine: a racing cockpit, open at the sides, whose driver looks along +Z.</summary>
static class CockpitDesign
{
    static readonly Color paint = Palette.Danger;

    public static void Draw(Draft draft)
    {
        var bench = draft.Body;
        bench.Box(0, 3, 0, 112, 6, 200, Dark, 2);
        bench.Box(0, 22, -58, 44, 34, 46, Slate, 3);
        // The seat's heights count from the floor, so it is only moved back. Its underside at 38
        // sinks 1 into the pedestal, which ends at 39.
        using (bench.At(0, 0, -55))
            ChairDesigns.RacingSeat(bench, Color.Hex(0x23263A), paint, grade: 1);

        bench.Profile(0, 96, Slate.Darker(0.3f), new(44, 6), new(98, 6), new(98, 60), new(70, 84), new(44, 84));
        bench.Box(0, 77, 26, 98, 16, 50, paint, 5);
        bench.BothSides(() =>
        {
            bench.Profile(52, 9, paint, new(-12, 6), new(100, 6), new(100, 56), new(62, 86), new(26, 70));
            bench.Bars(4, 4, Steel, new(50, 60, 84), new(50, 160, 70), new(0, 160, 70));
            bench.Strip(56.4f, 4, 0, 1, 2, 190, Palette.Cyan);
            bench.Fan(30, 77, 0.8f, 5.5f, Palette.Cyan, lit: true);
            using (bench.Glowing())
                bench.Bars(9.6f, 1.4f, Palette.Gold, new(52, 7, -12), new(52, 70.4f, 26), new(52, 86.4f, 62));
            // The side panel's outer face is at 56.5, so the emblem is placed 0.2 beyond it and
            // turned to face outwards.
            using (bench.At(56.7f, 36, 58, yaw: -90))
            {
                bench.Disc(0, 0, 0, 20, Paper, sides: 18);
                bench.Plate(-0.2f, 0.2f, paint, new(-2, -2), new(-9, -2), new(5, 16), new(2, 2), new(9, 2), new(-5, -16));
            }
            using (bench.At(10, 15, 14, pitch: 35))
                bench.Box(0, 0, 0, 9, 20, 2, Steel);
        });
        SteeringWheel(bench);

        // Display draws on both benches, so they need the same offset. It lasts until the method
        // ends and moves the lamps below as well.
        using var frame = bench.At(0, 0, 62);
        using var picture = draft.Screen.At(0, 0, 62);
        MonitorDesigns.Display(bench, draft.Screen, new(114, 62, 2, 122, Curve: 40), Dark, Palette.Cyan, backlit: true);
        for (var lamp = 0; lamp < 5; lamp++)
            bench.Strip(lamp * 14 - 28, 161, 4, 9, 6, 4, lamp < 3 ? paint : Palette.Cash);
        draft.Shadow = new(1.8f, 2.8f);
    }

    /// <summary>The roof over the seat, about its hinge on top of the screen's frame.</summary>
    public static void Roof(Workbench bench)
    {
        // The parts extend from the hinge at Z = 0 towards -Z, so a rotation about the origin
        // swings the roof correctly.
        bench.Box(0, 2, -72, 92, 3, 144, Dark, 1);
        bench.Box(0, 4, -72, 30, 1, 144, paint);
        bench.BothSides(() =>
        {
            bench.Profile(48, 5, paint, new(-150, -5), new(0, -3), new(0, 6), new(-140, 6));
            bench.Strip(51, 1, -72, 1, 2, 130, Palette.Cyan);
        });
        bench.Strip(0, 2, -145, 90, 3, 2, Palette.Gold);
    }

    static void SteeringWheel(Workbench bench)
    {
        using var _ = bench.At(0, 84, -12, pitch: -70);
        bench.Solids.Torus(default, 15, 2.2f, Dark);
        bench.Drum(-18, 1.5f, 4, Palette.Gold, sides: 8);
        // The spokes run from 1 to 15 from the centre, ending on the ring's radius of 15.
        bench.Around(3, _ => bench.Box(0, 0, -8, 3.5f, 1.4f, 14, Steel));
    }
}
