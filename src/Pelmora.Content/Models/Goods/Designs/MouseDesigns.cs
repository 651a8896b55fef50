/*
 * Builds computer mice and mouse pads in the draft's body bench, each by its own method and with a
 * form chosen by tier. A mouse points to +Z, where its wheel and cable are, and most shapes are
 * made from Hump, a dome stretched to size. A pad is a thin slab with its pattern laid just above
 * the surface.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The mice and their pads.</summary>
static class MouseDesigns
{
    const float PadHeight = 0.3f;

    public static void Mouse(Draft draft, Product mouse)
    {
        var (bench, body, accent, tier) = (draft.Body, mouse.Body, mouse.Accent, mouse.Tier);
        switch (tier)
        {
            case 0:
                bench.Box(0, 1.7f, 0, 6.6f, 3.4f, 11, body, 1.1f);
                bench.BothSides(() => bench.Box(1.45f, 3.35f, 2.8f, 2.5f, 0.5f, 3.8f, accent));
                break;
            case 1:
                Hump(bench, new(3.6f, 3, 5.2f), body);
                break;
            case 3:
                bench.Profile(0, 5.6f, body, new(-6, 0), new(6.5f, 0), new(6, 1.6f), new(-1.5f, 4.2f), new(-5, 3));
                bench.BothSides(() =>
                {
                    bench.Profile(3.4f, 1.4f, Slate, new(-5, 0), new(7.5f, 0), new(-2, 2.6f));
                    using (bench.Glowing())
                        bench.Bars(0.4f, 0.4f, accent, new(2.8f, 1.7f, 6), new(2.8f, 4.2f, -1.5f), new(0, 3.1f, -5));
                });
                break;
            // Tiers 2, 4 and 5 share this body and add to it step by step.
            default:
                Hump(bench, new(3.3f + tier * 0.1f, 3.7f, 6.2f), body);
                using (bench.Glowing(tier > 2))
                    Hump(bench, new(0.3f, 3.85f, 6.3f), accent, sides: 8);
                using (bench.Glowing(tier > 2))
                    Hump(bench, new(3.7f + tier * 0.1f, 1.2f, 6.6f), accent);
                // A thumb rest, on the -X side only, since it is not mirrored.
                if (tier >= 4)
                    using (bench.At(-3, 0, -0.6f))
                        Hump(bench, new(2.8f, 1.5f, 4.2f), body, sides: 8);
                if (tier == 5)
                    for (var button = 0; button < 3; button++)
                        bench.Strip(-3.3f, 2.1f, button * 1.6f - 1.8f, 0.9f, 0.9f, 1.2f, Rainbow(button / 2f));
                break;
        }
        if (tier == 0 || tier == 2)
            bench.Bars(0.4f, 0.4f, Dark, new(0, 0.6f, 5), new(0.6f, 0.3f, 8), new(-1.5f, 0.3f, 11));
        // The wheel sits lower on tiers 1 and 3, whose bodies are lower there. Tier 0 has none.
        var wheel = tier is 1 or 3 ? 2.2f : 2.9f;
        if (tier > 0)
            using (bench.Glowing(tier > 1))
                bench.Rod(new(-0.5f, wheel, 3), new(0.5f, wheel, 3), 1.1f, tier > 1 ? accent.Lighter(0.5f) : accent, 8);
    }

    public static void Pad(Draft draft, Product pad)
    {
        var (bench, body, accent) = (draft.Body, pad.Body, pad.Accent);
        if (pad.Tier == 1)
            bench.Drum(0, PadHeight, 11, body, sides: 20);
        else
            bench.Box(0, PadHeight / 2, 0, 20 + pad.Tier * 1.5f, PadHeight, 18 + pad.Tier * 1.5f, body);
        if (pad.Tier == 2)
            bench.Box(0, 1.1f, -10, 19, 2.2f, 6, accent, 1.1f);
        if (pad.Tier == 4)
            bench.Around(4, side =>
                bench.Strip(0, 0.3f, side % 2 == 0 ? 12 : 13, side % 2 == 0 ? 26.8f : 24, 0.6f, 0.8f, Rainbow(side / 3f)));

        // Turns the drawing plane flat for the rest of the method, so X and Y below run across the
        // pad. The 0.08 keeps the pattern clear of the surface, which would otherwise share its
        // plane.
        using var _ = bench.OnTop(PadHeight + 0.08f);
        switch (pad.Tier)
        {
            case 0 or 2:
                bench.Disc(6.5f, 5.5f, 0, 1.8f, accent, hole: 1);
                break;
            case 1:
                for (var ring = 0; ring < 3; ring++)
                    bench.Disc(0, 0, 0, 2 + ring * 4, accent, hole: ring * 4, sides: 20);
                break;
            case 3:
                bench.Disc(0, 2, 0, 7.5f, accent, sides: 20);
                bench.Vents(0, -5, -0.08f, 22, 5, 2.2f, Palette.Pink);
                break;
            default:
                using (bench.Glowing())
                    bench.Disc(0, 0, 0, 8, accent, hole: 7.2f, sides: 6);
                break;
        }
    }

    /// <summary>
    /// Turns a unit profile, from the rim at (1, 0) to the top at (0, 1), into a dome and scales it
    /// by the radii. The scale differs by axis, so a round shape becomes longer than it is wide. It
    /// has no underside and stands at height 0.
    /// </summary>
    static void Hump(Workbench bench, Vector3 radii, Color color, int sides = 14)
    {
        using (bench.Solids.At(default, scale: radii))
            bench.Solids.Lathe([new(1, 0), new(0.96f, 0.4f), new(0.74f, 0.76f), new(0.4f, 0.95f), new(0, 1)], color, sides);
    }
}
