namespace Pelmora.Content;

/// <summary>A solid between an ellipsoid (power 2) and a box, which can be covered in part and drawn on.</summary>
readonly record struct Pebble(Vector3 Center, Vector3 Radii, float Power = 3)
{
    /// <summary>Metres between one layer of a drawing and the next.</summary>
    const float LayerGap = 0.002f;

    public Pebble Grown(float margin) => this with { Radii = Radii + new Vector3(margin) };

    /// <summary>The point in a direction, in degrees: round from +Z towards +X, and up from the equator.</summary>
    public Vector3 Point(float around, float latitude)
    {
        var (ring, profile) = (Outline(around), Outline(latitude));
        return Center + Radii * new Vector3(ring.X * profile.Y, profile.X, ring.Y * profile.Y);
    }

    /// <summary>The point of the +Z side that lies at an x and y.</summary>
    public Vector3 Front(Vector2 point)
    {
        var used = Raise(new Vector3(point - Center.Xy(), 0) / Radii, Power);
        return new(point, Center.Z + Radii.Z * MathF.Pow(Math.Max(0, 1 - used.X - used.Y), 1 / Power));
    }

    public void Fill(MeshBuilder mesh, Color color, int sides = 8, int rows = 4) => Band(mesh, color, -90, 90, sides, rows);

    public void Band(MeshBuilder mesh, Color color, float bottom, float top, int sides = 12, int rows = 1) =>
        Cover(mesh, color, _ => bottom, _ => top, sides, rows, tuck: 0);

    /// <summary>A shell between two latitudes that vary on the way round; its lower edge turns in by a share of the radius.</summary>
    public void Cover(MeshBuilder mesh, Color color, Func<float, float> bottom, Func<float, float> top,
        int sides, int rows, float tuck)
    {
        (sides, rows) = (mesh.Fewer(sides), mesh.Fewer(rows, least: 2));
        var grid = new int[sides, rows + 2];
        var angles = Enumerable.Range(0, sides).Select(side => MathF.IEEERemainder(360f * side / sides, 360)).ToArray();
        var (lowest, highest) = (angles.Min(bottom), angles.Max(top));
        for (var side = 0; side < sides; side++)
        {
            var around = angles[side];
            for (var row = 0; row <= rows; row++)
            {
                // Rows stay level and stop at the edges: slanting ones would cut through whatever the shell covers.
                var point = Point(around, Math.Clamp(float.Lerp(highest, lowest, (float)row / rows), bottom(around), top(around)));
                grid[side, row] = mesh.AddVertex(point, Normal(point), color);
            }
            var hem = Point(around, bottom(around));
            grid[side, rows + 1] = tuck == 0 ? grid[side, rows]
                : mesh.AddVertex(Vector3.Lerp(hem, Center, tuck), Point(around, bottom(around) - 5) - hem, color.Darker(0.2f));
        }
        for (var side = 0; side < sides; side++)
            for (int row = 0, next = (side + 1) % sides; row <= rows; row++)
                mesh.AddQuad(grid[side, row], grid[next, row], grid[next, row + 1], grid[side, row + 1]);
    }

    /// <summary>Draws a shape on the front. Every corner must be in sight of the origin of its outline.</summary>
    public void Patch(MeshBuilder mesh, Color color, Vector2 at, IEnumerable<Vector2> outline, int layer = 1)
    {
        var self = this;
        var middle = Mark(mesh, color, at, layer);
        var corners = outline.Select(corner => self.Mark(mesh, color, at + corner, layer)).ToArray();
        for (var i = 0; i < corners.Length; i++)
            mesh.AddTriangle(middle, corners[i], corners[(i + 1) % corners.Length]);
    }

    public void Spot(MeshBuilder mesh, Color color, Vector2 at, float width, float height, int layer = 1, int sides = 10)
    {
        var corners = mesh.Fewer(sides, least: 6);
        Patch(mesh, color, at, Enumerable.Range(0, corners).Select(i => MathF.SinCos(MathF.Tau * i / corners))
            .Select(turn => new Vector2(turn.Sin * width, turn.Cos * height) / 2), layer);
    }

    /// <summary>Draws a line on the front, along a path that is given for 0 to 1.</summary>
    public void Stroke(MeshBuilder mesh, Color color, float width, Func<float, Vector2> path, int steps, int layer = 1)
    {
        var (left, right) = (0, 0);
        steps = mesh.Fewer(steps, least: 2);
        for (var step = 0; step <= steps; step++)
        {
            var along = (float)step / steps;
            var heading = Vector2.Normalize(path(along + 0.01f) - path(along - 0.01f));
            var across = new Vector2(-heading.Y, heading.X) * width / 2;
            var nextLeft = Mark(mesh, color, path(along) + across, layer);
            var nextRight = Mark(mesh, color, path(along) - across, layer);
            if (step > 0)
                mesh.AddQuad(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    public void Line(MeshBuilder mesh, Color color, float width, Vector2 from, Vector2 to, int steps = 1, int layer = 1) =>
        Stroke(mesh, color, width, along => Vector2.Lerp(from, to, along), steps, layer);

    int Mark(MeshBuilder mesh, Color color, Vector2 at, int layer)
    {
        var point = Front(at);
        return mesh.AddVertex(point + Normal(point) * layer * LayerGap, Normal(point), color);
    }

    /// <summary>The sine and cosine of an angle, pushed out from the circle to the rounded square.</summary>
    Vector2 Outline(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) / MathF.Pow(Vector3.Sum(Raise(new(sin, cos, 0), Power)), 1 / Power);
    }

    Vector3 Normal(Vector3 point) =>
        (Vector3.CopySign(Raise((point - Center) / Radii, Power - 1), point - Center) / Radii).Normalized();

    static Vector3 Raise(Vector3 vector, float power) =>
        new(MathF.Pow(Math.Abs(vector.X), power), MathF.Pow(Math.Abs(vector.Y), power), MathF.Pow(Math.Abs(vector.Z), power));
}
