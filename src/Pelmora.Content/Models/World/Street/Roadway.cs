/*
 * Lays the street's ground as flat rectangles, then adds kerbs and painted marks. Build covers the
 * stretch between the two inner kerbs and the square beyond it, CrossStreet adds the street at one
 * end, and Alley a single strip. Edges come from the plan's constants, with north at +Z, so near
 * values are larger than far ones. Only meshes are added, no collision boxes.
 */
using static Pelmora.Content.Joinery;
using static Pelmora.Content.StreetPlan;

namespace Pelmora.Content;

/// <summary>The street's level ground: asphalt, pavements, kerbstones and paint.</summary>
static class Roadway
{
    /// <summary>
    /// The cross streets run two house depths, 14 m, beyond the main street's fronts.
    /// </summary>
    const float North = NearFronts + 2 * House.Depth;
    const float South = FarFronts - 2 * House.Depth;
    const float Middle = (NearKerb + FarKerb) / 2;

    static readonly Color asphalt = Color.Hex(0x62647A);
    static readonly Color flags = Color.Hex(0xD2C3B6);
    static readonly Color paint = Color.Hex(0xE8E4DC);

    public static void Build(Scenery street)
    {
        street.Ground(Material.Plain, -InnerKerb, FarKerb, InnerKerb, NearKerb, asphalt);
        street.Ground(Surfaces.Paving, -InnerKerb, NearKerb, InnerKerb, NearFronts, flags);
        street.Ground(Surfaces.Paving, -InnerKerb, FarFronts, InnerKerb, FarKerb, flags);
        street.Ground(Surfaces.Paving, -SquareHalfWidth, SquareEnd, SquareHalfWidth, FarFronts, Color.Hex(0xD8A98C));
        // Kerb wants the road on its local -Z side. That holds for the near kerb as it stands; the
        // far one has to be turned round.
        Kerb(street, 0, NearKerb, 0, 2 * InnerKerb);
        Kerb(street, 0, FarKerb, 180, 2 * InnerKerb);

        // Dashes close to a crossing are dropped. Half a dash (0.75) and half a crossing (1.3)
        // make 2.05, so the limit of 2.4 leaves at least 0.35 m between them.
        foreach (var x in Bays(2 * InnerKerb, 14).Where(x => Crossings.All(crossing => Math.Abs(x - crossing) > 2.4f)))
            street.Plain.Patch(x, Middle, 1.5f, 0.14f, Palette.Gold);
        foreach (var x in Crossings)
            foreach (var z in Bays(NearKerb - FarKerb - 0.6f, 7))
                street.Plain.Patch(x, Middle + z, 2.6f, 0.45f, paint);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(4.5f, -8.2f), (-13, -6.6f)])
        {
            street.Plain.Disc(x, z, 0.45f, asphalt.Darker(0.3f), sides: 14);
            street.Plain.Disc(x, z, 0.36f, asphalt.Darker(0.12f), coat: 2, sides: 14);
        }
    }

    /// <summary>The paving of the alley beside the cafe.</summary>
    public static void Alley(Scenery street) =>
        street.Ground(Surfaces.Paving, AlleyWest, NearFronts, AlleyEast, AlleyEnd, flags.Darker(0.25f));

    /// <summary>The street across one end: -1 is west, 1 east.</summary>
    public static void CrossStreet(Scenery street, float side)
    {
        Strip(Material.Plain, InnerKerb, OuterKerb, South, North, asphalt);
        Strip(Surfaces.Paving, OuterKerb, EndFronts, South, North, flags);
        // Build has already paved up to InnerKerb between the fronts, so the corner strips begin
        // behind them.
        Strip(Surfaces.Paving, Corner, InnerKerb, NearFronts, North, flags);
        Strip(Surfaces.Paving, Corner, InnerKerb, South, FarFronts, flags);
        Kerb(street, side * OuterKerb, (South + North) / 2, 90 * side, North - South);
        // The inner kerb comes in two pieces, open between FarKerb and NearKerb where the main
        // street comes in.
        Kerb(street, side * InnerKerb, (NearKerb + North) / 2, -90 * side, North - NearKerb);
        Kerb(street, side * InnerKerb, (South + FarKerb) / 2, -90 * side, FarKerb - South);
        foreach (var z in Bays(North - South, 14))
            street.Plain.Patch(side * (InnerKerb + OuterKerb) / 2, Middle + z, 0.14f, 1.5f, Palette.Gold);

        // Distances are given as for the east and mirrored by side. Mirroring swaps the edges, and
        // Min and Max put them back in order: 5 to 9 at side -1 becomes west -9 and east -5, which
        // keeps the width positive.
        void Strip(Material surface, float inner, float outer, float south, float north, Color color) =>
            street.Ground(surface, Math.Min(side * inner, side * outer), south, Math.Max(side * inner, side * outer), north, color);
    }

    /// <summary>A line of stones with the road on its -Z side. They are too low to step up, so feet stay on one level.</summary>
    static void Kerb(Scenery street, float x, float z, float yaw, float length)
    {
        using var _ = street.At(x, z, yaw);
        street.Plain.Patch(0, -0.14f, length, 0.28f, asphalt.Darker(0.2f));
        // A line of 10 m gets (int)6.25 = 6 stones, each about 1.65 m long with a joint of 2 cm.
        var stones = Bays(length, (int)(length / 1.6f));
        for (var i = 0; i < stones.Length; i++)
            street.Plain.Block(stones[i], 0, 0.11f, length / stones.Length - 0.02f, 0.06f, 0.22f, paint.Darker(0.1f + i % 2 * 0.06f));
    }
}
