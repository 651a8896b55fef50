/*
 * Builds a house from a few parameters, in a frame whose origin is the middle of the front at
 * ground level. Build adds the collision box, the ground floor (a shopfront if there is a Shop,
 * else a door between two windows), the upper floors with the roof, and then the side walls. Roof
 * also decides the wall's material and whether windows have shutters. Small variations are derived
 * from Paint and Storeys rather than stored. Details are set at slightly smaller z than the wall,
 * so that they show in front of it.
 */
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>How a house ends at the top.</summary>
enum Roof { Flat, Gable, Pitched }

/// <summary>A town house. Its front lies in the plane z = 0 and faces -Z.</summary>
/// <param name="Storeys">Those above the ground floor.</param>
sealed record House(float Width, int Storeys, uint Paint, Roof Roof, Shop? Shop = null)
{
    public const float Depth = 7;
    public const float GroundFloor = ShopFront.Top;

    const float Storey = 2.7f;

    public static readonly Color Trim = Color.Hex(0xF7EFE2);

    /// <summary>Whether the wall on that side is in view, and so needs windows.</summary>
    public bool OpenLeft { get; init; }

    public bool OpenRight { get; init; }

    /// <summary>
    /// Top of the walls and of the collision box, which leaves out the roof. Two storeys put it 5.4
    /// m above GroundFloor.
    /// </summary>
    public float Eaves => GroundFloor + Storeys * Storey;

    Color Wall => Color.Hex(Paint);

    /// <summary>Picks this house's small differences from its neighbours.</summary>
    int Character => (int)(Paint % 997) + Storeys;

    Color Woodwork => Color.Hex((Character % 4) switch { 0 => 0x3F7F74u, 1 => 0x3D5A98u, 2 => 0x9A4438u, _ => 0x5A4A78u });

    public void Build(Scenery street)
    {
        street.Solid(0, Depth / 2, Width, Eaves, Depth);
        Masonry(street, Width, 0, GroundFloor);
        if (Shop is null)
            Entrance(street.Plain);
        else
            Shopfronts.Build(street, Shop, Width, Character);
        BuildUpperFloors(street);
        // Each side gets a frame at the middle of its wall, turned so that local -Z points out of
        // the house and X runs along the depth. The whole scenery is moved, not just the plain
        // mesh, since a flat-roofed house has its walls in the brick layer.
        foreach (var side in Sides)
            using (street.At(side * Width / 2, Depth / 2, -90 * side))
                Flank(street, side < 0 ? OpenLeft : OpenRight);
    }

    /// <summary>
    /// Can be called without Build, but adds no collision box, ground floor or side walls.
    /// </summary>
    public void BuildUpperFloors(Scenery street)
    {
        var mesh = street.Plain;
        Masonry(street, Width, GroundFloor, Eaves);
        mesh.Block(0, GroundFloor + 0.1f, -0.05f, Width, 0.18f, 0.1f, Trim);
        mesh.Block(0, Eaves, -0.1f, Width, 0.28f, 0.4f, Trim);
        mesh.Block(Width / 2 - 0.12f, (GroundFloor + Eaves) / 2, -0.05f, 0.09f, Eaves - GroundFloor, 0.09f, Wall.Darker(0.4f));
        // A front of 6.5 m gives (int)3.17 = 3 windows a storey.
        var bays = Bays(Width - 0.4f, (int)(Width / 2.05f));
        // Counting storeys in steps of 8 gives each window its own scatter input, as long as a
        // storey has no more than eight bays.
        for (var storey = 0; storey < Storeys; storey++)
            for (var bay = 0; bay < bays.Length; bay++)
                using (mesh.At(new(bays[bay], WindowHeight(storey), 0)))
                    DressedWindow(mesh, Surfaces.Scatter(Character, storey * 8 + bay));
        // Roofing measures its heights from the eaves, so y = 0 there is the top of the wall.
        using (mesh.At(new(0, Eaves, 0)))
            Roofing(mesh);
    }

    /// <summary>
    /// The width is passed in because Flank needs the depth instead. Only a wall that starts at
    /// exactly 0 gets the darker tone, so upper walls carry no dark band where they meet the ground
    /// floor.
    /// </summary>
    public void Masonry(Scenery street, float width, float bottom, float top)
    {
        if (Roof == Roof.Flat)
            street.Bricks(-width / 2, bottom, width / 2, top, Wall, cellSize: 8);
        else
            street.Plain.Panel(0, (bottom + top) / 2, 0, width, top - bottom, Wall.Darker(bottom == 0 ? 0.14f : 0), Wall);
    }

    /// <summary>
    /// Centre of a window. Storey 0 is the first above the ground floor, at GroundFloor + 1.4;
    /// storey 1 lies at GroundFloor + 4.1.
    /// </summary>
    static float WindowHeight(int storey) => GroundFloor + Storey * storey + 1.4f;

    /// <summary>
    /// A closed side is walled only above the ground floor, and gets no trim or windows.
    /// </summary>
    void Flank(Scenery street, bool isOpen)
    {
        Masonry(street, Depth, isOpen ? 0 : GroundFloor, Eaves);
        if (!isOpen)
            return;
        street.Plain.Block(0, 0.25f, 0, Depth, 0.5f, 0.06f, Wall.Darker(0.35f));
        street.Plain.Block(0, GroundFloor + 0.1f, -0.05f, Depth, 0.18f, 0.1f, Trim);
        // Storey -1 stands for the ground floor, whose windows sit at a fixed 2.1 m. Only there,
        // at negative x, is a side window lit.
        for (var storey = -1; storey < Storeys; storey++)
            foreach (var x in Bays(Depth - 1, 2))
                using (street.Plain.At(new(x, storey < 0 ? 2.1f : WindowHeight(storey), 0)))
                    Windows.Sash(street.Plain, isLit: storey < 0 && x < 0);
    }

    /// <summary>
    /// Luck above 0.8 lights the window and luck below 0.2 adds a flower box, so no window has
    /// both.
    /// </summary>
    void DressedWindow(MeshBuilder mesh, float luck)
    {
        Windows.Sash(mesh, isLit: luck > 0.8f);
        if (Roof == Roof.Gable)
            Windows.Shutters(mesh, Woodwork);
        if (luck < 0.2f)
            Windows.FlowerBox(mesh, RoomColors.Accent(1 + Character % 3));
    }

    void Entrance(MeshBuilder mesh)
    {
        mesh.Block(0, 0.25f, 0, Width, 0.5f, 0.06f, Wall.Darker(0.35f));
        mesh.Block(0, 1.4f, 0, 1.5f, 2.8f, 0.1f, Trim);
        mesh.Block(0, 2.85f, -0.12f, 1.8f, 0.12f, 0.4f, Woodwork.Darker(0.2f));
        mesh.Panel(0, 1.1f, -0.065f, 1.15f, 2.2f, Woodwork);
        mesh.Panel(0, 2.48f, -0.065f, 1.15f, 0.36f, Color.Hex(0xFFE2A0));
        mesh.Block(0.44f, 1.05f, -0.09f, 0.06f, 0.06f, 0.06f, Palette.Gold);
        // One loop serves two pairs: side first stacks the door's panels, at 0.58 and 1.62 m, then
        // sets a window to either side of the door. The scope closes after each pass, so the
        // second starts from the middle again. The fixed luck gives one window flowers and lights
        // the other.
        foreach (var side in Sides)
        {
            mesh.Panel(0, 1.1f + side * 0.52f, -0.08f, 0.7f, 0.72f, Woodwork.Darker(0.2f));
            using var _ = mesh.At(new(side * Width * 0.31f, 1.95f, 0));
            DressedWindow(mesh, side < 0 ? 0.1f : 0.9f);
        }
    }

    void Roofing(MeshBuilder mesh)
    {
        var tiles = Color.Hex(Character % 2 == 0 ? 0xB5573Fu : 0x5A6082u);
        if (Roof == Roof.Flat)
        {
            mesh.Block(0, 0.35f, Depth / 2, Width, 0.7f, Depth, Wall.Darker(0.12f));
            mesh.Block(0, 0.74f, Depth / 2, Width + 0.1f, 0.1f, Depth + 0.16f, Trim);
            return;
        }

        mesh.Block(Width * 0.3f, 1.7f, 1.8f, 0.7f, 2.6f, 0.7f, Color.Hex(0xA8604C));
        mesh.Block(Width * 0.3f, 3.05f, 1.8f, 0.85f, 0.14f, 0.85f, Trim);
        if (Roof == Roof.Gable)
            Gable(mesh, tiles);
        else
            Dormers(mesh, tiles);
    }

    void Gable(MeshBuilder mesh, Color tiles)
    {
        const float rise = 2.4f;
        // The prisms lie centred on z = 0, so the frame moves to mid-depth. The front wall is then
        // at -Depth / 2, where the round window goes.
        using var _ = mesh.At(new(0, 0, Depth / 2));
        mesh.Prism([new(-Width / 2, 0), new(Width / 2, 0), new(0, rise)], Depth, Wall);
        foreach (var side in Sides)
        {
            // The tiles overhang the walls by 0.1 m at the sides and 0.35 m at front and back.
            var edge = side * (Width / 2 + 0.1f);
            mesh.Prism([new(edge, -0.05f), new(edge, 0.25f), new(0, rise + 0.3f), new(0, rise)], Depth + 0.7f, tiles);
        }
        mesh.Dot(0, 1, -Depth / 2 - 0.02f, 0.45f, Trim, sides: 10);
        mesh.Dot(0, 1, -Depth / 2 - 0.04f, 0.33f, Color.Hex(0x5C86B8), sides: 10);
    }

    void Dormers(MeshBuilder mesh, Color tiles)
    {
        // The turn lays the prism's length, here Width, along the front. Its section narrows from
        // 7.3 m at the foot to 4.4 m at the flat top.
        using (mesh.At(new(0, 0.1f, Depth / 2), new(0, 90, 0)))
            mesh.Prism([new(-Depth / 2 - 0.15f, 0), new(Depth / 2 + 0.15f, 0), new(2.2f, 2.3f), new(-2.2f, 2.3f)], Width, tiles);
        foreach (var x in Bays(Width - 1, 2))
        {
            // The front of this box is at 0.8 - 0.65 = 0.15, so the pane at 0.13 lies just before
            // it.
            mesh.Block(x, 1.05f, 0.8f, 1, 1.1f, 1.3f, Trim);
            mesh.Block(x, 1.66f, 0.75f, 1.2f, 0.12f, 1.5f, tiles.Darker(0.2f));
            mesh.Panel(x, 1.1f, 0.13f, 0.7f, 0.75f, Color.Hex(0x5C86B8), Color.Hex(0xB4DCF5));
        }
    }
}
