/*
 * Builds a delivery van that faces +Z. Draw makes the body in the draft's body bench, with the
 * load bay left open between floor, roof, bulkhead and side walls, and puts the livery on a print
 * bench with a material painted by Livery. Doors is separate and takes the opening as a number, so
 * the doors can be built at any angle on a bench of the caller's choice.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The web shop's van, with a hollow load bay behind two doors.</summary>
static class VanDesign
{
    static readonly Color window = Color.Hex(0x2A4870);

    public static void Draw(Draft draft)
    {
        var bench = draft.Body;
        bench.Box(0, 42, -2, 176, 26, 462, Dark, 4);
        bench.Box(0, 222, -85, 190, 10, 296, Paper, 4);
        bench.Box(0, 138, 58, 184, 166, 8, Slate);
        bench.Box(0, 82, 146, 186, 76, 172, Palette.Violet, 12);
        bench.Profile(0, 178, Palette.Violet, new(60, 116), new(196, 116), new(150, 190), new(60, 196));
        bench.Profile(0, 170, Paper, new(60, 195), new(146, 190), new(60, 224));
        bench.Box(0, 46, 230, 188, 20, 16, Steel, 5);
        bench.Box(0, 44, -234, 184, 12, 12, Steel, 3);
        // The pitch follows the cab's profile, which goes back 46 while rising 74: the arctangent
        // of 46 / 74 is 31.9 degrees. If that slope changes, this must too. The yaw turns the pane
        // to the front.
        using (bench.At(0, 154, 173.6f, pitch: 31.9f, yaw: 180))
            bench.Mark(0, 0, -0.6f, 160, 68, window);
        using (bench.At(0, 0, 232.3f, yaw: 180))
            bench.Vents(0, 82, 0, 80, 4, 8, Dark);
        for (var parcel = 0; parcel < 5; parcel++)
            bench.Box(parcel % 3 * 54 - 54 + parcel / 3 * 24, 78 + parcel / 3 * 45, -110, 50, 44, 56, Color.Hex(0xCE9A5E), 1);

        bench.BothSides(() =>
        {
            bench.Box(91, 136, -85, 6, 170, 294, Paper, 2);
            bench.Profile(89, 1.5f, window, new(76, 126), new(178, 126), new(145, 179), new(76, 183));
            bench.Box(102, 136, 172, 14, 22, 6, Dark, 2);
            bench.Box(93, 106, 88, 2, 4, 16, Steel);
            bench.Strip(64, 90, 231, 28, 16, 4, Color.Hex(0xFFF2C0));
            bench.Strip(80, 44, -240.3f, 18, 8, 1, Palette.Danger);
            foreach (var axle in (ReadOnlySpan<float>)[-140, 150])
            {
                // The axle is as high as the wheel's radius, 36, so the tyre touches the ground.
                bench.Rod(new(68, 36, axle), new(96, 36, axle), 36, Dark, 16);
                bench.Rod(new(96, 36, axle), new(98, 36, axle), 21, Steel, 12, 17);
            }
        });

        // Done by hand instead of with BothSides, as a mirrored quad would show the lettering
        // backwards. Reversing its direction with the side keeps it readable on both. It lies 0.4
        // outside the wall and starts at -133, while an open door reaches to about -139.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            draft.Print.Solids.Quad(new(side * 94.4f, 146, -40), new(0, 0, side * 186), new(0, 106, 0), Color.White);
        draft.PrintMaterial = new() { Name = "Van livery", Texture = new("Van livery", 404, 230, Livery) };
        draft.Shadow = new(3, 6.4f);
    }

    /// <summary>
    /// They close over the ends of the sides and fold right back against them, where the livery leaves room, as a box
    /// van's doors do: half open, a door stands out from a corner that hides its hinge.
    /// </summary>
    public static void Doors(Workbench bench, float open) => bench.BothSides(() =>
    {
        // Shut at 0 and folded back at 1, two degrees short of three quarter turns. The hinge is
        // the origin, so the door's parts lie on its negative side.
        using var hinge = bench.At(96, 136, -234, yaw: -268 * open);
        bench.Box(-48, 0, 0, 95, 162, 4, Paper, 1.5f);
        // A little larger than the door in width and depth, so the band shows on both faces.
        bench.Box(-48, -34, 0, 95.2f, 22, 4.6f, Palette.Violet);
        bench.Box(-86, 0, -3, 3, 22, 3, Dark);
    });

    /// <summary>
    /// Each step paints over the one before, so the lettering comes last. The canvas has nearly the
    /// proportions of the quad, 186 by 106, and the text is not stretched.
    /// </summary>
    static void Livery(SKCanvas canvas)
    {
        canvas.Box(0, 0, 404, 230, Brush.Across(Palette.Violet, Color.Hex(0x18A8CC)));
        canvas.Path("M0 190Q110 140 220 186T404 170V230H0z", Color.White.WithAlpha(0.2f));
        canvas.Text("Tarnic Web", 202, 92, 70, Color.White, widest: 370);
        canvas.Text("Click. Pay. Play.", 202, 156, 30, Palette.Gold);
    }
}
