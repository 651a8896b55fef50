namespace Pelmora.Content;

/// <summary>The few shapes from which most of a building is made. Fronts face -Z.</summary>
static class Joinery
{
    public static void Block(
        this MeshBuilder mesh, float x, float y, float z, float width, float height, float depth, Color color, float bevel = 0) =>
        mesh.Box(new(x, y, z), new(width, height, depth), color, bevel);

    /// <summary>An upright rectangle, shading into <paramref name="topColor"/> if there is one.</summary>
    public static void Panel(
        this MeshBuilder mesh, float x, float y, float z, float width, float height, Color color, Color? topColor = null)
    {
        var (left, right, bottom, top) = (x - width / 2, x + width / 2, y - height / 2, y + height / 2);
        mesh.Fade(new(left, bottom, z), new(right, bottom, z), new(right, top, z), new(left, top, z), color, topColor ?? color);
    }

    /// <summary>A flat shape whose corners go anticlockwise, with one colour on its first two and another on the rest.</summary>
    public static void Fade(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color from, Color to)
    {
        var normal = Vector3.Cross(d - a, b - a);
        mesh.AddQuad(mesh.AddVertex(a, normal, from), mesh.AddVertex(b, normal, from),
            mesh.AddVertex(c, normal, to), mesh.AddVertex(d, normal, to));
    }

    /// <summary>Paint on the ground. A higher coat covers a lower one.</summary>
    public static void Patch(this MeshBuilder mesh, float x, float z, float width, float depth, Color color, int coat = 1) =>
        mesh.Quad(new(x, 0.003f * coat, z), Vector3.UnitX * width, Vector3.UnitZ * depth, color, cellSize: 1.5f);

    /// <summary>A flat round shape on the ground.</summary>
    public static void Disc(this MeshBuilder mesh, float x, float z, float radius, Color color, int coat = 1, int sides = 24)
    {
        using var _ = mesh.At(new(x, 0.003f * coat, z));
        mesh.Lathe([new(radius, 0), new(0, 0)], color, sides);
    }

    /// <summary>An upright flat round shape.</summary>
    public static void Dot(this MeshBuilder mesh, float x, float y, float z, float radius, Color color, int sides)
    {
        using var _ = mesh.At(new(x, y, z), new(-90, 0, 0));
        mesh.Disc(0, 0, radius, color, coat: 0, sides);
    }

    /// <summary>Four bars round an upright opening.</summary>
    public static void Frame(
        this MeshBuilder mesh, float x, float y, float z, float width, float height, float bar, float depth, Color color)
    {
        foreach (var side in Sides)
        {
            mesh.Block(x + side * (width - bar) / 2, y, z, bar, height - 2 * bar, depth, color);
            mesh.Block(x, y + side * (height - bar) / 2, z, width, bar, depth, color);
        }
    }

    /// <summary>A sagging wire, and the points at which things may hang from it.</summary>
    public static Vector3[] Wire(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, int spans, float radius, Color color)
    {
        Vector3[] points = [.. Enumerable.Range(0, spans + 1).Select(i => (float)i / spans)
            .Select(along => Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * sag * along * (1 - along)))];
        for (var i = 0; i < spans; i++)
            mesh.Cylinder(points[i], points[i + 1], radius, color, sides: 3);
        return points[1..^1];
    }

    /// <summary>A pane with two gleams on it, seen from both sides, for a see-through mesh.</summary>
    public static void Glass(this MeshBuilder mesh, float x, float y, float z, float width, float height)
    {
        var tint = Color.Hex(0xBFE9FF);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var _ = mesh.At(new(x, y, z), new(0, yaw, 0), new(width, height, 1));
            mesh.Panel(0, 0, 0, 1, 1, tint.WithAlpha(0.05f), tint.WithAlpha(0.16f));
            foreach (var (left, right) in (ReadOnlySpan<(float, float)>)[(-0.42f, -0.28f), (-0.23f, -0.19f)])
                mesh.Fade(new(left, -0.5f, 0), new(right, -0.5f, 0), new(right + 0.4f, 0.5f, 0), new(left + 0.4f, 0.5f, 0),
                    Color.White.WithAlpha(0), Color.White.WithAlpha(0.14f));
        }
    }

    /// <summary>Left and right.</summary>
    public static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>The middles of equal bays across a width that is centred on 0.</summary>
    public static float[] Bays(float width, int count) =>
        [.. Enumerable.Range(0, count).Select(bay => width * ((bay + 0.5f) / count - 0.5f))];
}
