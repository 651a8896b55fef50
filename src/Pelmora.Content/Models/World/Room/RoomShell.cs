/*
 * Builds the back and side walls and the ceiling with its beams, lamps, duct and light strings.
 * Build places a frame at the middle of each wall, turned so that its face is z = 0 and -Z points
 * into the room, and Wall draws along X from there. NeonStrip needs the same kind of frame, and
 * ShopFront calls it for the fourth wall. Ceiling works in room coordinates instead, hanging its
 * fittings from the beams' underside at Height - 0.2.
 */
using static Pelmora.Content.FloorPlan;
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The cafe's three blind walls and its ceiling.</summary>
static class RoomShell
{
    /// <summary>
    /// Shared by the floor, the brick walls, the shop front and the ceiling, so a change here
    /// reaches them together.
    /// </summary>
    public const float CellSize = 0.85f;

    const float NeonHeight = 3.08f;

    public static void Build(Scenery room)
    {
        using (room.At(0, FloorPlan.Depth))
            Wall(room, 2 * HalfWidth, Palette.Pink);
        using (room.At(-HalfWidth, FloorPlan.Depth / 2, 270))
            Wall(room, FloorPlan.Depth, Palette.Cyan);
        using (room.At(HalfWidth, FloorPlan.Depth / 2, 90))
            Wall(room, FloorPlan.Depth, Color.Hex(0xB78CFF));
        Ceiling(room);
    }

    /// <summary>A neon tube along the top of a wall, and its glow on the bricks.</summary>
    public static void NeonStrip(Scenery room, float length, Color color)
    {
        using (room.Plain.Glowing())
            room.Plain.Block(0, NeonHeight, -0.03f, length, 0.04f, 0.04f, color.Lighter(0.35f));
        // The panels take their bottom colour first, then the top. This one ends at the tube and
        // the next begins there, both at alpha 0.34, so the glow is strongest at the tube and has
        // no step across it.
        room.Tints.Panel(0, NeonHeight - 0.2f, -0.006f, length, 0.4f, color.WithAlpha(0), color.WithAlpha(0.34f));
        room.Tints.Panel(0, NeonHeight + 0.12f, -0.006f, length, 0.24f, color.WithAlpha(0.34f), color.WithAlpha(0));
    }

    static void Wall(Scenery room, float length, Color neon)
    {
        room.Bricks(-length / 2, 0, length / 2, Height, RoomColors.Brick, CellSize);
        // The solid lies behind the face, so its front is flush with the bricks. It is one wall
        // thickness longer at both ends, which closes the corners where walls meet.
        room.Solid(0, WallThickness / 2, length + 2 * WallThickness, Height, WallThickness, clearance: PlayerRig.WallClearance);
        room.Plain.Block(0, 0.08f, -0.015f, length, 0.16f, 0.03f, RoomColors.Steel);
        // Posts the +X end alone, so two walls that meet don't both draw a post in the same
        // corner.
        room.Plain.Block(length / 2, Height / 2, 0, 0.24f, Height, 0.24f, RoomColors.Steel);
        NeonStrip(room, length, neon);

        var (left, right, shade) = (-length / 2, length / 2, Palette.Ink.WithAlpha(0.35f));
        // A shadow on the floor, 1.4 cm up, darkest at the wall and clear 0.45 out.
        room.Tints.Fade(new(left, 0.014f, -0.45f), new(right, 0.014f, -0.45f), new(right, 0.014f, 0), new(left, 0.014f, 0),
            shade.WithAlpha(0), shade);
    }

    static void Ceiling(Scenery room)
    {
        var mesh = room.Plain;
        // The second edge runs along -Z, where the counter's top uses +Z; the reversal turns the
        // visible face downwards.
        mesh.Quad(new(0, Height, FloorPlan.Depth / 2), Vector3.UnitX * 2 * HalfWidth, -Vector3.UnitZ * FloorPlan.Depth,
            Color.Hex(0x4B4880), cellSize: CellSize);
        float[] beams = [1.4f, 4.3f, 7.2f, 10.1f];
        foreach (var z in beams)
        {
            // Six pieces of HalfWidth / 3 add up to the full width, so the beam looks unbroken.
            foreach (var x in Bays(2 * HalfWidth, 6))
                mesh.Block(x, Height - 0.1f, z, HalfWidth / 3, 0.2f, 0.22f, Color.Hex(0x7A5140));
            foreach (var x in Bays(2 * HalfWidth, 4))
                Downlight(mesh, new(x, Height - 0.2f, z));
        }

        Duct(mesh, -5.05f);
        // The two strings run between the same pair of beams with their ends swapped, so they
        // cross in the middle.
        FairyLights(mesh, new(-3.6f, Height - 0.2f, beams[2]), new(3.6f, Height - 0.2f, beams[3]));
        FairyLights(mesh, new(3.6f, Height - 0.2f, beams[2]), new(-3.6f, Height - 0.2f, beams[3]));
    }

    /// <summary>
    /// Top is the point where the lamp meets the beam. The housing is drawn before the glow begins,
    /// so just the lens beneath it shines.
    /// </summary>
    static void Downlight(MeshBuilder mesh, Vector3 top)
    {
        using var place = mesh.At(top);
        mesh.Lathe([new(0.07f, -0.06f), new(0.09f, 0)], RoomColors.Steel, sides: 10);
        using var glow = mesh.Glowing();
        mesh.Lathe([new(0, -0.075f), new(0.07f, -0.06f)], RoomColors.Lamplight, sides: 10);
    }

    static void Duct(MeshBuilder mesh, float x)
    {
        const int lengths = 6;
        // Splitting the room's depth by the count makes the sections end exactly at the far wall.
        // Each starts with a slightly wider collar that covers the joint.
        var length = new Vector3(0, 0, FloorPlan.Depth / lengths);
        for (var i = 0; i < lengths; i++)
        {
            var start = new Vector3(x, Height - 0.14f, 0) + length * i;
            mesh.Cylinder(start, start + length, 0.12f, Color.Hex(0x7C80A8), sides: 8);
            mesh.Cylinder(start, start + new Vector3(0, 0, 0.06f), 0.135f, RoomColors.Steel, sides: 8);
        }
    }

    static void FairyLights(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Wire returns the points the bulbs hang from. It is drawn before the glow starts, which
        // leaves the wire itself unlit.
        var hooks = mesh.Wire(from, to, sag: 0.16f, spans: 14, radius: 0.006f, RoomColors.Steel);
        using var _ = mesh.Glowing();
        // A bulb's centre is 0.035 below its hook and its radius is 0.036, so it just touches the
        // wire.
        for (var i = 0; i < hooks.Length; i++)
            mesh.Sphere(hooks[i] - new Vector3(0, 0.035f, 0), 0.036f, RoomColors.Accent(i).Lighter(0.35f), sides: 6);
    }
}
