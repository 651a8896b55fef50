/*
 * Builds a roof light in the draft's body bench, with all heights negative because the origin is
 * at the ceiling. Draw makes the ceiling plate, then a shade, globes, rings or a cluster of lamps
 * by tier. Glowing scopes enclose just the parts that shine, so cords and shades stay unlit.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The roof lights, which hang down from their origin.</summary>
static class RoofLightDesigns
{
    public static void Draw(Draft draft, Product light)
    {
        var (bench, body, glow) = (draft.Body, light.Body, light.Accent);
        // The wider plate covers the upper ends of the wires, which start up to 17 from the
        // middle.
        bench.Drum(-3, 0, light.Tier == 0 ? 8 : 20, body);
        switch (light.Tier)
        {
            case 0:
                bench.Drum(-36, 0, 0.8f, Dark, sides: 5);
                // Pairs of radius and height, from the open rim up to the closed top.
                bench.Solids.Lathe([new(30, -62), new(28, -52), new(20, -42), new(7, -37), new(5, -30), new(0, -30)], body, 16);
                using (bench.Glowing())
                {
                    bench.Drum(-63, -62, 28, glow, sides: 16);
                    bench.Solids.Sphere(new(0, -63, 0), 8, glow.Lighter(0.6f));
                }
                break;
            case 1:
                bench.Around(3, i =>
                {
                    var globe = new Vector3(0, -34 - i * 16, 17);
                    bench.Rod(globe with { Y = 0 }, globe, 0.6f, Dark, 4);
                    using (bench.Solids.Glowing(0.8f))
                        bench.Solids.Sphere(globe, 13 + i, glow.Lighter(i * 0.25f), 14);
                });
                break;
            case 2:
                bench.Around(3, i =>
                {
                    var (radius, level) = (46 - i * 13, -36 - i * 14);
                    // Two wires for each ring, inside a turn that differs by ring, so the six
                    // wires do not coincide. The rings are centred on the axis and unaffected by
                    // it.
                    bench.Around(2, _ => bench.Rod(new(0, 0, 10), new(0, level, radius), 0.4f, Steel, 4));
                    using (bench.Glowing())
                        bench.Solids.Torus(new(0, level, 0), radius, 2.4f, Color.Lerp(glow, Palette.Violet, i * 0.35f), 22);
                });
                break;
            default:
                bench.Around(6, i =>
                {
                    bench.Rod(new(0, 0, 16), new(0, -40, 34), 0.4f, Steel, 4);
                    // Lamps hang at -40 and -47 in turn. Their shades are 7 high, so a wire ending
                    // at -40 still meets the top of the lower ones.
                    using var _ = bench.At(0, -40 - i % 2 * 7, 34);
                    bench.Drum(0, 7, 18, body, sides: 6);
                    using (bench.Glowing())
                        bench.Drum(-5, 0, 15, i % 2 == 0 ? glow : Palette.Gold, 17, sides: 6);
                });
                break;
        }
    }
}
