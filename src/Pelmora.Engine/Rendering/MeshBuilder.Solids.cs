namespace Pelmora.Engine;

public sealed partial class MeshBuilder
{
    static readonly Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>Metres: a narrower bevel is left off a mesh seen from afar, where it would span a pixel or two.</summary>
    const float FinestDistantBevel = 0.015f;

    /// <summary>A box of 12 triangles, or of 44 with softly bevelled edges; from afar only the wider bevels are kept.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float bevel = 0)
    {
        if (Detail < 1 && bevel * Scale < FinestDistantBevel)
            bevel = 0;
        var half = size / 2;
        var inner = half - new Vector3(Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z))));

        // Three vertices to a corner, one for each face that meets there. Bit n of a corner is its side along axis n.
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (var axis in axes)
                AddVertex(center + sign * (inner + axis * (half - inner)), sign * axis, color);
        }
        int Index(int corner, int axis) => first + corner * 3 + axis;

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                AddQuad(Index(side, axis), Index(side | u, axis), Index(side | u | v, axis), Index(side | v, axis));
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                AddQuad(Index(edge, second), Index(edge | along, second), Index(edge | along, third), Index(edge, third));
        }
        for (var corner = 0; corner < 8; corner++)
            AddTriangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
    }

    /// <summary>A closed cylinder between two points; with another radius at its end, a cone.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 12, float? endRadius = null)
    {
        var (length, tip) = (Vector3.Distance(from, to), endRadius ?? radius);
        using var _ = At(from, Angles.ToEuler(Angles.Looking(to - from)) + new Vector3(90, 0, 0));
        Lathe([new(0, 0), new(radius, 0)], color, sides);
        Lathe([new(radius, 0), new(tip, length)], color, sides);
        Lathe([new(tip, length), new(0, length)], color, sides);
    }

    public void Sphere(Vector3 center, float radius, Color color, int sides = 10) =>
        Ellipsoid(center, new Vector3(radius), color, sides);

    public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 10)
    {
        using var _ = At(center, scale: radii);
        Lathe(Arc(Vector2.Zero, 1, MathF.PI, Math.Max(3, Fewer(sides, radius: 1) * 2 / 3)), color, sides);
    }

    /// <summary>A ring lying flat, around the Y axis.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Color color, int sides = 14)
    {
        using var _ = At(center);
        Lathe(Arc(new(radius, 0), thickness, MathF.Tau, Fewer(5, least: 3, radius: thickness)), color, sides);
    }

    /// <summary>Spins a smooth outline of (radius, height) points around the Y axis. Going up, its outside faces out.</summary>
    public void Lathe(ReadOnlySpan<Vector2> outline, Color color, int sides = 12)
    {
        var widest = 0f;
        foreach (var point in outline)
            widest = Math.Max(widest, point.X);
        sides = Fewer(sides, radius: widest);
        var first = vertices.Count;
        for (var i = 0; i < outline.Length; i++)
        {
            var slope = outline[Math.Min(i + 1, outline.Length - 1)] - outline[Math.Max(i - 1, 0)];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                AddVertex(new(outline[i].X * cos, outline[i].Y, outline[i].X * sin), new(slope.Y * cos, -slope.X, slope.Y * sin), color);
            }
        }
        Stitch(first, sides + 1, outline.Length);
    }

    /// <summary>Gives depth along Z to an outline in X and Y, every corner of which can be seen from its middle.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float depth, Color color)
    {
        var middle = Vector2.Zero;
        foreach (var point in outline)
            middle += point / outline.Length;

        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var outward = new Vector2(b.Y - a.Y, a.X - b.X);
            var normal = new Vector3(Vector2.Dot(outward, a - middle) < 0 ? -outward : outward, 0);
            AddQuad(Corner(a, -1, normal), Corner(b, -1, normal), Corner(b, 1, normal), Corner(a, 1, normal));
            foreach (var end in (ReadOnlySpan<int>)[-1, 1])
                AddTriangle(Corner(middle, end, new(0, 0, end)), Corner(a, end, new(0, 0, end)), Corner(b, end, new(0, 0, end)));
        }

        int Corner(Vector2 point, int end, Vector3 normal) => AddVertex(new(point, end * depth / 2), normal, color);
    }

    /// <summary>
    /// A flat, textured rectangle whose edges are <paramref name="right"/> and <paramref name="up"/> as seen from its front.
    /// Light is worked out per vertex, so a large one needs a <paramref name="cellSize"/> to be cut into.
    /// </summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color,
        Vector2? uvSize = null, Vector2 uvStart = default, float cellSize = float.PositiveInfinity)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling(right.Length() / cellSize));
        var rows = Math.Max(1, (int)MathF.Ceiling(up.Length() / cellSize));
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
            {
                var along = new Vector2((float)column / columns, (float)row / rows);
                AddVertex(center + right * (along.X - 0.5f) + up * (along.Y - 0.5f), Vector3.Normalize(Vector3.Cross(up, right)),
                    color, uvStart + along * (uvSize ?? Vector2.One));
            }
        Stitch(first, columns + 1, rows + 1);
    }

    static Vector2[] Arc(Vector2 center, float radius, float sweep, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => sweep * i / steps)
            .Select(angle => center + radius * new Vector2(MathF.Sin(angle), -MathF.Cos(angle)))];
}
