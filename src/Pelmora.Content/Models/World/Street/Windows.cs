namespace Pelmora.Content;

/// <summary>A house's window and what goes with it, centred on the origin of a wall that faces -Z.</summary>
static class Windows
{
    const float Width = 0.9f;
    const float Height = 1.4f;

    public static void Sash(MeshBuilder mesh, bool isLit)
    {
        mesh.Panel(0, 0, -0.02f, Width + 0.2f, Height + 0.2f, House.Trim);
        using (mesh.Glowing(0.6f))
            mesh.Panel(0, 0, -0.035f, Width, Height, Color.Hex(isLit ? 0xF0B060u : 0x3F5F94u), Color.Hex(isLit ? 0xFFE9B0u : 0xA9D4F2u));
        mesh.Panel(0, 0, -0.05f, 0.06f, Height, House.Trim);
        mesh.Panel(0, 0.25f, -0.05f, Width, 0.06f, House.Trim);
        mesh.Block(0, -Height / 2 - 0.1f, -0.07f, Width + 0.35f, 0.1f, 0.14f, House.Trim.Darker(0.08f));
    }

    public static void Shutters(MeshBuilder mesh, Color color)
    {
        foreach (var side in Joinery.Sides)
            mesh.Panel(side * (Width / 2 + 0.27f), 0, -0.03f, 0.32f, Height + 0.1f, color.Darker(0.12f), color);
    }

    public static void FlowerBox(MeshBuilder mesh, Color blossom)
    {
        const float top = -Height / 2;
        mesh.Block(0, top - 0.06f, -0.17f, Width + 0.1f, 0.2f, 0.22f, Color.Hex(0x8A5A3C));
        mesh.Ellipsoid(new(0, top + 0.08f, -0.17f), new(0.55f, 0.16f, 0.14f), Color.Hex(0x4F9A4C), sides: 6);
        foreach (var x in Joinery.Bays(Width, 3))
            mesh.Sphere(new(x, top + 0.16f, -0.25f), 0.08f, blossom, sides: 4);
    }
}
