/*
 * Builds a graphics card in the draft's body bench from its tier, which picks the length and fan
 * count from a table. Draw works in a space turned by 90 degrees, so its own X runs along the card
 * and the cooler grows towards -Z. Tiers 0 and 1 get an open board with fins and chips, higher
 * ones a shroud and more trim.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The graphics cards. They stand upright with their fans towards -X, where a case has its window.</summary>
static class GraphicsCardDesigns
{
    /// <summary>
    /// Indexed by tier, so a card's tier must lie between 0 and 6.
    /// </summary>
    static readonly (float Length, int Fans)[] tiers = [(15, 0), (18, 1), (20, 1), (23, 2), (25, 2), (29, 3), (30, 3)];

    public static void Draw(Draft draft, Product card)
    {
        var (bench, body, accent, tier) = (draft.Body, card.Body, card.Accent, card.Tier);
        var (length, fans) = tiers[tier];
        var bare = tier < 2;
        // The cooler's front, always negative: -1.4 on a bare card, -4.1 at tier 6. Boxes centred
        // on face / 2 with depth -face therefore reach exactly from the board to the fans.
        var face = bare ? -1.4f : -1.4f - tier * 0.45f;

        using var _ = bench.At(0, 0, 0, yaw: 90);
        bench.Box(0, 5.6f, 0.3f, length, 9.2f, 0.4f, bare ? body : Dark);
        bench.Box(-length / 2 + 7, 0.5f, 0.3f, 8, 1, 0.4f, Palette.Gold);
        bench.Box(-length / 2 - 0.2f, 5.6f, -0.7f, 0.4f, 11.2f, 3, Steel);
        if (bare)
        {
            for (var fin = 0; fin < 7; fin++)
                bench.Box(-1.5f, 2.7f + fin, face / 2, 7.5f, 0.5f, -face, tier == 0 ? Steel : Palette.Orange);
            for (var chip = 0; chip < 3; chip++)
                bench.Box(length / 2 - 2.6f, 3 + chip * 2.7f, 0, 2.6f, 1.8f, 0.5f, Dark);
        }
        else
            bench.Box(0.2f, 5.9f, face / 2, length, 10, -face, body, 0.8f);

        for (var i = 0; i < fans; i++)
        {
            // Spaces the fans evenly about the middle: length 30 with three fans gives -9.5, 0 and
            // 9.5.
            var x = bare ? -1.5f : (i - (fans - 1) / 2f) * (length - 1.5f) / fans;
            bench.Fan(x, 5.8f, face, bare ? 3.4f : 4.2f, tier == 6 ? Rainbow(i / 2f) : accent, lit: tier >= 3);
        }
        if (tier == 2)
            bench.BothSides(() => bench.Vents(7, 5.8f, face - 0.1f, 3.5f, 4, 1.6f, accent));
        if (tier >= 4)
            bench.Strip(0, 10.9f, face / 2, length * 0.7f, 0.5f, -face - 1, accent);
        if (tier == 6)
            bench.BothSides(() => bench.Plate(face / 2, -face + 0.3f, accent, new(10, 10.6f), new(15.6f, 12.4f), new(15.6f, 8)));
    }
}
