/*
 * Builds the things that line a street from simple shapes, each in a method that keeps nothing
 * between calls. A piece is measured from the origin of the Scenery's current frame, with the
 * ground at y = 0, so a caller places it by moving that frame first. The method adds a solid, for
 * some pieces a shadow, and then coloured shapes to the street's plain mesh. Scopes opened with
 * using turn the frame or make shapes glow until they close, so shapes must stay on their side of
 * such a scope when statements are reordered.
 */
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>What stands on the pavements and at the kerb. Each piece is built at the origin, facing +Z.</summary>
static class StreetFurniture
{
    static readonly Color iron = Color.Hex(0x2F3A52);
    static readonly Color timber = Color.Hex(0xB87848);

    public static void Lamp(Scenery street)
    {
        var mesh = street.Plain;
        street.Solid(0, 0, 0.2f, 3, 0.2f);
        // Each point is a radius and a height. The post flares to end at 3.5, where the lantern
        // starts; the lantern widens up to 3.92, where the cap starts, so these heights must
        // change together.
        mesh.Lathe([new(0.14f, 0), new(0.1f, 0.7f), new(0.05f, 0.85f), new(0.04f, 3.4f), new(0.14f, 3.5f)], iron, sides: 6);
        mesh.Cylinder(new(0, 3.92f, 0), new(0, 4.16f, 0), 0.3f, iron, sides: 6, endRadius: 0.02f);
        using (mesh.Glowing())
            mesh.Cylinder(new(0, 3.5f, 0), new(0, 3.92f, 0), 0.13f, RoomColors.Lamplight, sides: 6, endRadius: 0.21f);
    }

    public static void Bench(Scenery street)
    {
        var mesh = street.Plain;
        street.Solid(0, 0, 1.7f, 0.9f, 0.5f);
        street.Shadow(0, 0, 2.4f, 1.1f);
        // Each pass lays one slat of the seat and one of the back. Seat slats lie at z -0.15, 0
        // and 0.15, and being 0.13 deep leave gaps of 0.02. Back slats rise by 0.13 and shift
        // 0.015 backwards each time, which makes the back lean.
        for (var slat = 0; slat < 3; slat++)
        {
            mesh.Block(0, 0.46f, (slat - 1) * 0.15f, 1.7f, 0.04f, 0.13f, timber);
            mesh.Block(0, 0.6f + slat * 0.13f, -0.22f - slat * 0.015f, 1.7f, 0.1f, 0.04f, timber);
        }
        foreach (var side in Sides)
        {
            mesh.Block(side * 0.72f, 0.45f, -0.27f, 0.06f, 0.9f, 0.05f, iron);
            mesh.Block(side * 0.72f, 0.32f, 0.18f, 0.06f, 0.64f, 0.05f, iron);
            mesh.Block(side * 0.72f, 0.65f, -0.03f, 0.07f, 0.04f, 0.5f, iron);
        }
    }

    public static void Bin(Scenery street)
    {
        var green = Color.Hex(0x3F7F74);
        street.Solid(0, 0, 0.45f, 0.9f, 0.45f);
        street.Shadow(0, 0, 0.9f, 0.9f);
        street.Plain.Cylinder(default, new(0, 0.78f, 0), 0.2f, green, sides: 10, endRadius: 0.24f);
        street.Plain.Cylinder(new(0, 0.78f, 0), new(0, 0.9f, 0), 0.26f, iron, sides: 10, endRadius: 0.16f);
    }

    public static void Stall(Scenery street)
    {
        var mesh = street.Plain;
        street.Solid(0, 0, 2.2f, 2.6f, 1);
        street.Shadow(0, 0, 3.4f, 2);
        mesh.Block(0, 0.5f, 0, 2.1f, 0.8f, 0.9f, Color.Hex(0x58B0A0), 0.03f);
        mesh.Block(0, 0.93f, 0, 2.25f, 0.06f, 1.05f, timber);
        var crates = Bays(2, 3);
        for (var i = 0; i < crates.Length; i++)
        {
            mesh.Block(crates[i], 1.02f, 0.15f, 0.56f, 0.12f, 0.5f, timber.Lighter(0.25f));
            var fruit = i switch { 0 => Palette.Orange, 1 => Palette.Danger, _ => Color.Hex(0xA8D64C) };
            for (var piece = 0; piece < 6; piece++)
            {
                // Three columns by two rows: piece 4 gives column 0 and row 1, so it lies in the
                // middle of the back row, 0.2 further back and 0.05 higher than the front one.
                var (column, row) = (piece % 3 - 1, piece / 3);
                mesh.Sphere(new(crates[i] + column * 0.17f, 1.12f + row * 0.05f, 0.27f - row * 0.2f), 0.09f, fruit, sides: 6);
            }
        }
        foreach (var side in Sides)
        {
            mesh.Block(side * 1.05f, 1.75f, 0, 0.07f, 1.7f, 0.07f, House.Trim);
            mesh.Cylinder(new(side * 1.06f, 0.36f, 0), new(side * 1.13f, 0.36f, 0), 0.36f, timber.Darker(0.3f));
            // The yaw is 0 for side -1 and 180 for side 1, so the two awnings slope away from each
            // other.
            using (street.At(0, 0, 90 + side * 90, height: 2.65f))
                Shopfronts.Awning(street, 2.5f, Shop.Juice.Color);
        }
        // A sign shows towards -Z, hence the half turn to face the street. At 0.47 it hangs just
        // clear of the counter's front, which is at 0.45.
        using (street.At(0, 0.47f, 180))
            street.Sign(Shop.Juice.Board, 0, 0.56f, 0, 1.8f, glow: 0.4f);
    }

    public static void Fountain(Scenery street)
    {
        var (mesh, stone, water) = (street.Plain, Color.Hex(0xD8D0C8), Color.Hex(0x6CC4EC));
        street.Solid(0, 0, 2.3f, 1.6f, 2.3f);
        street.Shadow(0, 0, 3.8f, 3.8f);
        mesh.Lathe([new(1.25f, 0), new(1.25f, 0.45f), new(1.2f, 0.52f), new(1.05f, 0.5f), new(1.02f, 0.3f)], stone, sides: 16);
        mesh.Lathe([new(0.28f, 0.3f), new(0.13f, 1), new(0.55f, 1.25f), new(0.6f, 1.36f), new(0.5f, 1.34f)], stone);
        // Without braces the glow lasts to the end of the method, so the stone has to be added
        // above this line and the water below it.
        using var _ = mesh.Glowing(0.5f);
        mesh.Disc(0, 0, 1.05f, water, coat: 130, sides: 16);
        mesh.Lathe([new(0.52f, 1.34f), new(0.06f, 1.38f), new(0.04f, 1.75f), new(0.16f, 1.85f), new(0, 1.95f)], water.Lighter(0.4f));
    }

    public static void Car(Scenery street, Color paint)
    {
        var (mesh, glass) = (street.Plain, Color.Hex(0x4A6690));
        street.Solid(0, 0, 1.7f, 1.5f, 3.8f);
        street.Shadow(0, 0, 3, 5.4f);
        mesh.Block(0, 0.58f, 0, 1.68f, 0.62f, 3.8f, paint, 0.17f);
        mesh.Block(0, 0.36f, 0, 1.6f, 0.16f, 3.92f, iron, 0.05f);
        mesh.Block(0, 1.42f, -0.35f, 1.46f, 0.08f, 1.6f, paint, 0.035f);
        // The quarter turn lays the profile's x along the car's length: the windscreen's foot at
        // (0.95, 0.86) lands at z = 0.95, where the front pillars below begin. Change the profile
        // and those pillars together.
        using (mesh.At(default, new(0, -90, 0)))
        {
            mesh.Prism([new(-1.55f, 0.86f), new(0.95f, 0.86f), new(0.4f, 1.4f), new(-1.1f, 1.4f)], 1.42f, glass);
            mesh.Block(-0.3f, 1.13f, 0, 0.1f, 0.54f, 1.45f, paint);
        }
        foreach (var side in Sides)
        {
            mesh.Cylinder(new(side * 0.69f, 0.86f, 0.95f), new(side * 0.69f, 1.41f, 0.4f), 0.045f, paint, sides: 4);
            mesh.Cylinder(new(side * 0.69f, 0.86f, -1.55f), new(side * 0.69f, 1.41f, -1.1f), 0.06f, paint, sides: 4);
            // The glow closes at the end of each pass, so the second side's pillars are added
            // without it.
            using var _ = mesh.Glowing(0.7f);
            mesh.Block(side * 0.5f, 0.63f, 1.89f, 0.28f, 0.13f, 0.05f, RoomColors.Lamplight);
            mesh.Block(side * 0.5f, 0.63f, -1.89f, 0.28f, 0.13f, 0.05f, Palette.Danger);
        }
        foreach (var end in Sides)
        {
            // One cylinder per axle makes both wheels: the body hides its middle, and the ends
            // stand out 0.03 beyond the body's half width of 0.84. The height equals the radius,
            // so the tyres touch the ground.
            mesh.Cylinder(new(-0.87f, 0.33f, end * 1.2f), new(0.87f, 0.33f, end * 1.2f), 0.33f, Palette.Ink, sides: 14);
            mesh.Cylinder(new(-0.885f, 0.33f, end * 1.2f), new(0.885f, 0.33f, end * 1.2f), 0.18f, RoomColors.Chrome, sides: 10);
        }
    }

    /// <summary>Closes a cross street from wall to wall: striped boards over the road, and planters on the pavements.</summary>
    public static void Roadblock(Scenery street)
    {
        const float width = StreetPlan.EndFronts - StreetPlan.Corner, road = 5.2f;
        street.Solid(0, 0, width, 6, 0.5f);
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 1])
        {
            street.Plain.Block(0, y, 0, road, 0.24f, 0.05f, House.Trim);
            // Panels show towards -Z, so the stripes are added in a frame turned round; their z of
            // -0.04 then lies at +0.04, just before the board's face at 0.025.
            using var _ = street.Plain.At(default, new(0, 180, 0));
            // A seventh of the road is about 0.74, so stripes 0.37 wide cover half of the board.
            foreach (var x in Bays(road, 7))
                street.Plain.Panel(x, y, -0.04f, 0.37f, 0.24f, Palette.Danger);
        }
        foreach (var x in Bays(road + 1.6f, 3))
        {
            street.Plain.Block(x, 0.65f, -0.06f, 0.08f, 1.3f, 0.08f, iron);
            street.Plain.Block(x, 0.04f, 0, 0.25f, 0.08f, 0.6f, iron);
        }
        using (street.At(0, 0.04f, 180))
            street.Sign(Shop.Roadworks.Board, 0, 1.42f, 0, 2.2f, glow: 0.4f);
        foreach (var side in Sides)
        {
            // This is the middle of the pavement between the road's edge and the wall. For a width
            // of 9.2, say, it runs from 2.6 to 4.6: the centre is 3.6 and the planter 1.9 long,
            // 0.05 short at either end.
            using (street.At(side * (width + road) / 4, 0))
                Greenery.Planter(street, (width - road) / 2 - 0.1f);
            street.Plain.Cylinder(new(side * 1.5f, 0, -1), new(side * 1.5f, 0.65f, -1), 0.2f, Palette.Orange, 8, 0.03f);
        }
    }
}
