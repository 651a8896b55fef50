/*
 * Builds a potted plant in the draft's body bench. Draw makes the pot, its rim and the soil, then
 * moves the origin up to the rim and calls the method that the tier picks from a table. Each plant
 * thus starts at height 0 and knows nothing of its pot. Leaves, arms and fruit come from callbacks
 * that Around repeats about the stem, varied by the remainder of their index.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The potted plants.</summary>
static class PlantDesigns
{
    static readonly Color bark = Color.Hex(0x6E4A2E);
    /// <summary>
    /// The position is the tier, so a new plant belongs at the end, and a tier without an entry
    /// fails in Draw.
    /// </summary>
    static readonly Action<Workbench, Color>[] tiers = [Cactus, SnakePlant, Palm, LemonTree];

    public static void Draw(Draft draft, Product plant)
    {
        var bench = draft.Body;
        var sides = plant.Tier == 1 ? 6 : 14;
        bench.Drum(0, 32, 14, plant.Body, 19, sides);
        bench.Drum(30, 36, 21, plant.Body.Lighter(0.12f), sides: sides);
        bench.Drum(36, 36.4f, 18, bark.Darker(0.5f), sides: sides);
        // The soil ends at 36.4, so it covers the lowest 0.4 of the stem.
        using (bench.At(0, 36, 0))
            tiers[plant.Tier](bench, plant.Accent);
        draft.Shadow = new(0.75f);
    }

    static void Cactus(Workbench bench, Color green)
    {
        bench.Drum(0, 62, 9, green, sides: 10);
        bench.Solids.Sphere(new(0, 62, 0), 9, green);
        bench.Solids.Ellipsoid(new(2, 72, 0), new(5, 3.5f, 5), Palette.Pink, 7);
        bench.Around(2, i =>
        {
            // The two arms leave the trunk at different heights, 22 and 35.
            var elbow = new Vector3(20, 22 + i * 13, 0);
            var tip = elbow + new Vector3(0, 20, 0);
            bench.Rod(elbow with { X = 0 }, elbow, 5.5f, green, 8);
            bench.Rod(elbow, tip, 5.5f, green, 8);
            // Slightly thicker than the rods, 5.6 to 5.5, so the spheres cover the open joint and
            // the end.
            bench.Solids.Sphere(elbow, 5.6f, green, 8);
            bench.Solids.Sphere(tip, 5.6f, green.Lighter(0.1f), 8);
        });
    }

    static void SnakePlant(Workbench bench, Color green) => bench.Around(11, i =>
    {
        // Leaves come in three sizes, 86, 69 and 52 high. The shorter they are, the further out
        // they stand and the more they lean.
        var height = 86 - i % 3 * 17;
        using var _ = bench.At(0, 0, 3 + i % 3 * 4, pitch: 3 + i % 3 * 7, yaw: i % 2 * 20);
        bench.Plate(0, 0.8f, Color.Hex(0xD8D860),
            new(-3, 0), new(3, 0), new(6, height * 0.6f), new(0, height), new(-6, height * 0.6f));
        // Narrower but thicker than the yellow plate, so the green stands out on both faces and
        // leaves a yellow border.
        bench.Plate(0, 1.4f, green.Darker(i % 2 * 0.2f),
            new(-2, 0), new(2, 0), new(4.6f, height * 0.6f), new(0, height - 5), new(-4.6f, height * 0.6f));
    });

    static void Palm(Workbench bench, Color green)
    {
        for (var ring = 0; ring < 5; ring++)
            bench.Drum(ring * 15, ring * 15 + 16, 3.4f, bark.Lighter(ring % 2 * 0.12f), 5, sides: 7);
        bench.Around(10, i =>
        {
            var color = green.Darker(i % 3 * 0.12f);
            using var stem = bench.At(0, 74, 0, pitch: 22 + i % 2 * 36);
            bench.Plate(0, 0.8f, color, new(-1, 0), new(1, 0), new(8, 28), new(-8, 28));
            // Placed inside the stem's space, at its far end, so the pitches add up: 22 + 55 = 77
            // stays just above level, while 58 + 55 = 113 hangs down. Both plates are 16 wide
            // where they meet.
            using var droop = bench.At(0, 28, 0, pitch: 55);
            bench.Plate(0, 0.8f, color, new(-8, 0), new(8, 0), new(6, 13), new(0, 26), new(-6, 13));
        });
    }

    static void LemonTree(Workbench bench, Color green)
    {
        bench.Drum(0, 70, 3.6f, bark, 2.4f, sides: 7);
        bench.Solids.Sphere(new(0, 100, 0), 22, green.Lighter(0.12f));
        bench.Around(5, i =>
        {
            var clump = new Vector3(0, 76 + i % 2 * 8, 16);
            bench.Solids.Sphere(clump, 18, green.Darker(i % 3 * 0.08f), 8);
            // The centre is about 17 from the clump's, whose radius is 18, so the lemon is half
            // sunk in the leaves.
            bench.Solids.Ellipsoid(clump + new Vector3(5, -3, 16), new(3.4f, 4.4f, 3.4f), Color.Hex(0xFFE14A), 6);
            bench.Solids.Ellipsoid(new(6, 102 + i % 3 * 4, 19), new(3.4f, 4.4f, 3.4f), Color.Hex(0xFFE14A), 6);
        });
    }
}
