/*
 * Draws a window and its trimmings as thin layers before a wall, sized from one shared Width and
 * Height so that the parts fit together. The methods are independent and add to the mesh at its
 * current frame; a more negative z is nearer the viewer.
 */
namespace Pelmora.Content;

/// <summary>A house's window and what goes with it, centred on the origin of a wall that faces -Z.</summary>
static class Windows
{
    const float Width = 0.9f;
    const float Height = 1.4f;

    public static void Sash(MeshBuilder mesh, bool isLit)
    {
        // Frame, pane and bars step outwards from -0.02 to -0.05, so that none hides or flickers
        // against the next.
        mesh.Panel(0, 0, -0.02f, Width + 0.2f, Height + 0.2f, House.Trim);
        var (bottom, top) = isLit ? (0xF0B060u, 0xFFE9B0u) : (0x3F5F94u, 0xA9D4F2u);
        using (mesh.Glowing(0.6f))
            mesh.Panel(0, 0, -0.035f, Width, Height, Color.Hex(bottom), Color.Hex(top));
        mesh.Panel(0, 0, -0.05f, 0.06f, Height, House.Trim);
        mesh.Panel(0, 0.25f, -0.05f, Width, 0.06f, House.Trim);
        mesh.Panel(0, -Height / 2 - 0.13f, -0.05f, Width + 0.35f, 0.14f, House.Trim.Darker(0.35f), House.Trim);
    }

    public static void Shutters(MeshBuilder mesh, Color color)
    {
        // The inner edge comes to 0.56 from the middle, just outside the frame's 0.55.
        foreach (var side in Joinery.Sides)
            mesh.Panel(side * (Width / 2 + 0.27f), 0, -0.03f, 0.32f, Height + 0.1f, color.Darker(0.12f), color);
    }

    public static void FlowerBox(MeshBuilder mesh, Color blossom)
    {
        // The pane's lower edge; the box's rim stands 0.04 above it.
        const float top = -Height / 2;
        mesh.Block(0, top - 0.06f, -0.17f, Width + 0.1f, 0.2f, 0.22f, Color.Hex(0x8A5A3C));
        foreach (var x in Joinery.Bays(Width + 0.05f, 3))
        {
            mesh.Dot(x, top + 0.08f, -0.24f, 0.2f, Greenery.Leaves, sides: 6);
            mesh.Dot(x + 0.03f, top + 0.15f, -0.26f, 0.08f, blossom, sides: 5);
        }
    }
}
