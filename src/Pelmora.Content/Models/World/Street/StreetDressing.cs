/*
 * Places the street's loose objects by fixed coordinates. Build does the pavements, the square,
 * the cars, the trees at the ends and the bunting; Roadblocks and Alley are separate entry points
 * that Build does not call. Most objects go through Put, which opens a frame at each spot so that
 * the builder can work round its own origin, and its collision boxes follow. Trees and bunting
 * take their coordinates directly, so they rely on the caller's frame being the street's.
 */
using static Pelmora.Content.Joinery;
using static Pelmora.Content.StreetPlan;

namespace Pelmora.Content;

/// <summary>Sets out the trees, lamps, cars and the rest, clear of the paths in the <see cref="StreetPlan"/>.</summary>
static class StreetDressing
{
    /// <summary>
    /// Line for trees and lamps, half a metre from the kerb onto the pavement. The far pavement
    /// lies towards -Z, hence the minus there.
    /// </summary>
    const float NearVerge = NearKerb + 0.5f;
    const float FarVerge = FarKerb - 0.5f;

    public static void Build(Scenery street)
    {
        Pavements(street);
        Square(street);
        (Spot Spot, uint Paint)[] cars =
        [
            (Spot.At(-11.6f, -5.1f, 270), 0xE8B23C), (Spot.At(-10.6f, -9.4f, 90), 0x4C8FD8),
            (Spot.At(8.4f, -9.4f, 90), 0xD8504C), (Spot.At(25.4f, -4.6f), 0x58B08A),
        ];
        foreach (var (spot, paint) in cars)
            using (street.At(spot))
                StreetFurniture.Car(street, Color.Hex(paint));
        foreach (var side in Sides)
        {
            // Side also shifts the tree along the street: -10.9 in the east, -3.7 in the west. The
            // lamps on these pavements stand at -4 and -11, at the other end from the tree, so a
            // change of sign here would put each tree almost on a lamp.
            Greenery.Tree(street, side * (OuterKerb + 0.5f), -7.3f - side * 3.6f, Greenery.Leaves);
            Bunting(street.Plain, new(side * 8.6f, 6.6f, NearFronts), new(side * 12, 6.6f, FarFronts));
        }
    }

    /// <summary>Closes both ends of the cross street on one side: -1 is west, 1 east.</summary>
    public static void Roadblocks(Scenery street, float side)
    {
        // Midway between the house corner and the fronts opposite, so the block is centred on
        // roadway and pavements together.
        var x = side * (Corner + EndFronts) / 2;
        Put(street, StreetFurniture.Roadblock, Spot.At(x, NorthEnd, 180), Spot.At(x, SouthEnd));
    }

    static void Pavements(Scenery street)
    {
        Greenery.Tree(street, -14.4f, NearVerge, Greenery.Leaves);
        Greenery.Tree(street, 14.2f, NearVerge, Greenery.Autumn);
        Greenery.Tree(street, -8.4f, FarVerge, Greenery.Leaves);
        Greenery.Tree(street, 5.4f, FarVerge, Greenery.Leaves);
        Greenery.Tree(street, 14.4f, FarVerge, Greenery.Leaves);
        Put(street, StreetFurniture.Lamp, Spot.At(-8.2f, NearVerge), Spot.At(7.2f, NearVerge), Spot.At(-14.4f, FarVerge),
            Spot.At(-3.8f, FarVerge), Spot.At(9.8f, FarVerge), Spot.At(OuterKerb + 0.5f, -4), Spot.At(-OuterKerb - 0.5f, -11));
        Put(street, StreetFurniture.Bench, Bench);
        Put(street, StreetFurniture.Bin, Spot.At(-8.9f, NearVerge), Spot.At(9.1f, FarVerge));
        // The trough is 0.6 m deep, so its back stays 5 cm clear of the house fronts.
        using (street.At(-0.25f, NearFronts - 0.35f))
            Greenery.Planter(street, 1.9f);
    }

    static void Square(Scenery street)
    {
        Put(street, StreetFurniture.Stall, Stall);
        Put(street, StreetFurniture.Fountain, Spot.At(1, -17.7f));
        Put(street, StreetFurniture.Bench,
            Spot.At(SquareHalfWidth - 0.45f, -16.6f, 270), Spot.At(0.45f - SquareHalfWidth, -17.4f, 90));
        Greenery.Tree(street, -2.9f, -19, Greenery.Blossom);
        Greenery.Tree(street, 3.6f, -19.4f, Greenery.Autumn);
    }

    public static void Alley(Scenery street)
    {
        const float width = AlleyEast - AlleyWest;
        // From here the origin is the middle of the wall that closes the alley, with its face at z
        // = 0. The collision box is set back by half its depth to lie flush with that face.
        using var _ = street.At((AlleyWest + AlleyEast) / 2, AlleyEnd);
        street.Solid(0, 0.25f, width, 4, 0.5f);
        street.Bricks(-width / 2, 0, width / 2, 3.4f, Color.Hex(0xA06A58), cellSize: 4);
        street.Plain.Block(0, 3.45f, 0.1f, width, 0.12f, 0.35f, House.Trim);
        street.Plain.Frame(0, 1.1f, -0.03f, 1.3f, 2.4f, 0.1f, 0.08f, House.Trim);
        // Six boards share 1.1 m, about 0.183 each, so a width of 0.17 leaves narrow gaps between
        // them.
        foreach (var x in Bays(1.1f, 6))
            street.Plain.Panel(x, 1.1f, -0.02f, 0.17f, 2.2f, Color.Hex(0x356B62), Color.Hex(0x4A9488));
        street.Plain.Block(0.42f, 1.05f, -0.05f, 0.05f, 0.16f, 0.05f, Palette.Gold);
        foreach (var x in Bays(width, 3))
            street.Plain.Sphere(new(x, 3.55f, 0.3f), 0.5f, Greenery.Leaves.Darker(0.1f), sides: 7);
    }

    static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var hooks = mesh.Wire(from, to, sag: 1.1f, spans: 18, radius: 0.012f, Palette.Card);
        using var _ = mesh.Glowing(0.6f);
        // Wire returns the points along the sagging line, and a flag hangs from each. Flags are
        // drawn along X, so the extra 90 degrees turn them in line with the wire.
        for (var i = 0; i < hooks.Length; i++)
            using (mesh.At(hooks[i], new(0, Angles.Yaw(to - from) + 90, 0)))
                mesh.Prism([new(-0.24f, 0), new(0.24f, 0), new(0, -0.5f)], 0.004f, RoomColors.Accent(i));
    }

    /// <summary>
    /// Runs the builder once for each spot. A frame closes before the next opens, so spots count
    /// from the caller's frame and not from one another.
    /// </summary>
    static void Put(Scenery street, Action<Scenery> build, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            using (street.At(spot))
                build(street);
    }
}
