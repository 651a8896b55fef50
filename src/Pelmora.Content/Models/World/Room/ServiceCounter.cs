using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The counter, with its lamps and the small things on it. Guests stand on its +Z side.</summary>
static class ServiceCounter
{
    static readonly Vector3 size = FloorPlan.CounterSize;

    /// <summary>
    /// The walk grid opens a cell whose middle clears the counter, so open ground reaches up to a cell's half diagonal
    /// nearer; guests cut corners and step aside anywhere on it, and without more room their shoulders would graze it on
    /// their way round. The side they are served at keeps the usual clearance: there they stand at their places, and a wider
    /// berth there held up the line.
    /// </summary>
    const float Berth = 0.15f;

    public static void Build(Scenery room)
    {
        using (room.At(FloorPlan.Cash))
        {
            room.Plain.Block(0, 0.004f, 0, 0.56f, 0.008f, 0.42f, Color.Hex(0x463C96), 0.004f);
            room.Plain.Patch(0, 0, 0.5f, 0.36f, Palette.Card, coat: 3);
        }

        using var _ = room.At(FloorPlan.Counter);
        room.Solid(0, 0, size.X, size.Y, size.Z, Berth);
        room.Shadow(0, 0, size.X + 1.2f, size.Z + 0.9f);
        Top(room.Plain);
        StaffSide(room.Plain);
        using (room.At(0, size.Z / 2 - 0.08f, 180))
            GuestSide(room);
        using (room.Plain.At(new(0, size.Y, 0)))
            Clutter(room.Plain);
        foreach (var side in Sides)
            Pendant(room.Plain, side * 1.1f);
    }

    static void Top(MeshBuilder mesh)
    {
        const int planks = 5;
        mesh.Block(0, size.Y - 0.034f, 0, size.X, 0.06f, size.Z, RoomColors.Wood.Darker(0.25f), 0.015f);
        var (width, depth) = (size.X - 0.03f, size.Z - 0.03f);
        var middles = Bays(depth, planks);
        for (var i = 0; i < planks; i++)
            mesh.Quad(new(0, size.Y, middles[i]), Vector3.UnitX * width, Vector3.UnitZ * (depth / planks - 0.003f),
                RoomColors.Wood.Darker(0.09f * Surfaces.Scatter(i, 3)), cellSize: 0.5f);
    }

    static void StaffSide(MeshBuilder mesh)
    {
        var (width, front) = (size.X - 0.12f, 0.06f - size.Z / 2);
        mesh.Block(0, size.Y / 2 - 0.03f, -0.01f, width, size.Y - 0.06f, size.Z - 0.14f, Palette.Card);
        foreach (var x in Bays(width - 0.06f, 4))
            foreach (var (y, height) in (ReadOnlySpan<(float, float)>)[(0.85f, 0.18f), (0.41f, 0.62f)])
            {
                mesh.Block(x, y, front, 0.63f, height, 0.03f, Color.Hex(0x424884));
                mesh.Block(x, y + height / 2 - 0.08f, front - 0.025f, 0.2f, 0.02f, 0.02f, RoomColors.Chrome);
            }
    }

    static void GuestSide(Scenery room)
    {
        var width = size.X - 0.12f;
        foreach (var x in Bays(width, 24))
            room.Plain.Block(x, 0.52f, -0.01f, 0.07f, 0.84f, 0.03f, RoomColors.Wood.Darker(0.1f));
        room.Plain.Block(0, 0.56f, -0.03f, 1.6f, 0.5f, 0.04f, Palette.Ink, 0.018f);
        room.Sign(RoomSigns.Name, 0, 0.56f, -0.055f, 1.55f, glow: 1);
        using var _ = room.Plain.Glowing();
        room.Plain.Block(0, 0.965f, -0.02f, width, 0.025f, 0.03f, Palette.Cyan);
        room.Plain.Block(0, 0.06f, -0.02f, width, 0.025f, 0.03f, Palette.Pink);
    }

    static void Clutter(MeshBuilder mesh)
    {
        using (mesh.At(new(1.15f, 0, 0.22f)))
        {
            mesh.Cylinder(default, new(0, 0.014f, 0), 0.055f, RoomColors.Steel);
            mesh.Lathe([new(0.048f, 0.014f), new(0.044f, 0.038f), new(0.026f, 0.056f), new(0, 0.062f)], Palette.Gold);
            mesh.Sphere(new(0, 0.07f, 0), 0.01f, RoomColors.Chrome, sides: 6);
        }
        using (mesh.At(new(-0.92f, 0, -0.08f)))
        {
            mesh.Cylinder(default, new(0, 0.1f, 0), 0.045f, Palette.Pink);
            mesh.Cylinder(default, new(0, 0.101f, 0), 0.037f, Color.Hex(0x4A2A1A));
            using (mesh.At(new(-0.05f, 0.052f, 0), new(90, 0, 0)))
                mesh.Torus(default, 0.027f, 0.008f, Palette.Pink, sides: 10);
        }
        for (var i = 0; i < 4; i++)
            using (mesh.At(new(-1.2f, 0.011f + 0.022f * i, 0.1f), new(0, 40 * Surfaces.Scatter(i) - 20, 0)))
                mesh.Block(0, 0, 0, 0.17f, 0.02f, 0.23f, RoomColors.Accent(i + 2).Darker(0.15f), 0.004f);
    }

    static void Pendant(MeshBuilder mesh, float x)
    {
        const float height = 2.62f;
        mesh.Cylinder(new(x, height, 0), new(x, FloorPlan.Height, 0), 0.008f, RoomColors.Steel, sides: 4);
        using var place = mesh.At(new(x, height, 0));
        mesh.Lathe([new(0.19f, -0.15f), new(0.15f, -0.05f), new(0.05f, 0.01f), new(0, 0.05f)], Palette.Orange, sides: 14);
        using var glow = mesh.Glowing();
        mesh.Lathe([new(0, -0.1f), new(0.188f, -0.15f)], Color.Hex(0xFFD08A), sides: 14);
        mesh.Sphere(new(0, -0.14f, 0), 0.055f, RoomColors.Lamplight.Lighter(0.6f), sides: 8);
    }
}
