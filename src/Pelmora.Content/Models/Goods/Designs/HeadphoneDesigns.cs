/*
 * Builds a pair of headphones hanging on a stand, all in the draft's body bench. Draw makes the
 * stand once, then one half of the set inside BothSides, which mirrors it. The band is a chain of
 * straight bars between points from OnBand, and the tier decides cup size, band thickness and
 * ornaments.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The headphones, each on its stand.</summary>
static class HeadphoneDesigns
{
    const float EarLevel = 13;
    const int BandSteps = 4;

    public static void Draw(Draft draft, Product set)
    {
        var (bench, body, accent, tier) = (draft.Body, set.Body, set.Accent, set.Tier);
        // The cups grow from 3.2 at tier 0 to 4.8 at tier 2, and from tier 3 on they stay at 5.2,
        // since 3.2 + 3 * 0.8 would already be 5.6.
        var (cup, band) = (Math.Min(5.2f, 3.2f + tier * 0.8f), tier < 2 ? 0.7f : 1.7f);
        bench.Drum(0, 1, 6, Slate, sides: 10);
        bench.Box(0, 12.4f, 2, 1.4f, 23, 1.4f, Steel);
        bench.Box(0, 23.6f, 0.5f, 3, 1, 5, Slate);

        bench.BothSides(() =>
        {
            for (var i = 0; i < BandSteps; i++)
                bench.Bars(1.2f + band, band, body, OnBand(i), OnBand(i + 1));
            bench.Rod(new(5.4f, EarLevel, 0), new(7.6f, EarLevel, 0), cup, tier is 0 or 3 ? accent : Slate, 10);
            bench.Rod(new(7.6f, EarLevel, 0), new(8.6f + band, EarLevel, 0), cup * 0.95f, body, tier == 4 ? 6 : 10, cup * 0.78f);
            if (tier >= 2)
                using (bench.At(8.7f + band, EarLevel, 0, yaw: -90))
                using (bench.Glowing(tier >= 3))
                    bench.Disc(0, 0, 0, cup * 0.62f, accent, hole: cup * 0.38f, sides: 10);
            if (tier == 3)
            {
                bench.Plate(0, 1.8f, body, new(2, 25), new(7.6f, 21), new(7.6f, 30));
                using (bench.Glowing())
                    bench.Plate(0, 2.1f, accent, new(4, 25.2f), new(6.8f, 23.6f), new(6.8f, 28));
            }
            if (tier == 4)
                using (bench.Glowing())
                    bench.Bars(1, 1, accent, new(9.8f, 17, 0), new(10, 24, 0), new(5, 27.6f, 0), new(0, 28, 0));
        });

        // The microphone arm stays outside BothSides, so that it appears at the -X ear alone.
        if (tier is not (1 or 4))
            return;
        bench.Bars(0.7f, 0.7f, body, new(-9, EarLevel - 1, -2), new(-8, 9, -9), new(-4, 8, -11));
        bench.Box(-3, 8, -11, 3, 1.8f, 1.8f, accent, 0.8f);
    }

    /// <summary>
    /// Walks a quarter ellipse from the crown at step 0, (0, 25), to just above the ear at step 4,
    /// (8.8, 15). Neighbouring bars share a point, so the band has no gaps.
    /// </summary>
    static Vector3 OnBand(int step)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / BandSteps);
        return new(8.8f * sin, EarLevel + 2 + 10 * cos, 0);
    }
}
