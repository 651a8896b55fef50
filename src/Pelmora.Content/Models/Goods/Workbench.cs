namespace Pelmora.Content;

/// <summary>Builds one mesh of a product, in centimetres. Solids are placed by their middles; flat marks face -Z.</summary>
sealed class Workbench
{
    public static readonly Color Dark = Color.Hex(0x1B1D2B);
    public static readonly Color Slate = Color.Hex(0x3A3F58);
    public static readonly Color Steel = Color.Hex(0xA9B0C4);
    public static readonly Color Paper = Color.Hex(0xF4F2EC);

    readonly MeshBuilder builder;

    /// <summary>Metres by which a round part seen from afar may fall inside its curve: under a pixel at 5 metres in 720 lines.</summary>
    const float DistantSag = 0.006f;

    /// <param name="detail">The share of the sides of round parts that is kept: below 1 for a mesh seen from afar.</param>
    public Workbench(float detail = 1)
    {
        builder = new() { Detail = detail, Sag = DistantSag };
        builder.At(default, scale: new(0.01f));
    }

    /// <summary>The solids that need no shorthand.</summary>
    public MeshBuilder Solids => builder;

    /// <summary>A neon colour that runs through pink, violet, cyan and green as the share goes from 0 to 1.</summary>
    public static Color Rainbow(float share)
    {
        ReadOnlySpan<uint> stops = [0xFF5FB8, 0x9B7BFF, 0x38E1FF, 0x7DFFB0];
        var along = Math.Clamp(share, 0, 0.999f) * (stops.Length - 1);
        return Color.Lerp(Color.Hex(stops[(int)along]), Color.Hex(stops[(int)along + 1]), along % 1);
    }

    public MeshBuilder.Scope At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        builder.At(new(x, y, z), new(pitch, yaw, roll));

    /// <summary>Turns the bench so that flat marks lie face up at a height; their Y then runs along +Z.</summary>
    public MeshBuilder.Scope OnTop(float height) => At(0, height, 0, pitch: 90);

    public MeshBuilder.Scope Glowing(bool lit = true) => builder.Glowing(lit ? 1 : 0);

    /// <summary>Builds something and its mirror image in X.</summary>
    public void BothSides(Action build)
    {
        build();
        using (builder.At(default, scale: new(-1, 1, 1)))
            build();
    }

    /// <summary>Builds something several times, turned evenly around the Y axis.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 0, yaw: 360f * i / count))
                build(i);
    }

    public void Box(float x, float y, float z, float width, float height, float depth, Color color, float bevel = 0) =>
        builder.Box(new(x, y, z), new(width, height, depth), color, bevel);

    /// <summary>A box that shines.</summary>
    public void Strip(float x, float y, float z, float width, float height, float depth, Color color)
    {
        using (Glowing())
            Box(x, y, z, width, height, depth, color);
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null) =>
        builder.Cylinder(from, to, radius, color, sides, endRadius);

    /// <summary>An upright cylinder or cone on the Y axis.</summary>
    public void Drum(float bottom, float top, float radius, Color color, float? topRadius = null, int sides = 14) =>
        Rod(new(0, bottom, 0), new(0, top, 0), radius, color, sides, topRadius);

    /// <summary>Square bars from each point to the next.</summary>
    public void Bars(float width, float thickness, Color color, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            using (builder.At((from + to) / 2, Angles.ToEuler(Angles.Looking(to - from))))
                Box(0, 0, 0, width, thickness, Vector3.Distance(from, to) + thickness / 3, color);
        }
    }

    /// <summary>A slab seen from the side, whose outline is given as Z and Y.</summary>
    public void Profile(float x, float thickness, Color color, params ReadOnlySpan<Vector2> outline)
    {
        using (At(x, 0, 0, yaw: -90))
            builder.Prism(outline, thickness, color);
    }

    /// <summary>A slab seen from the front, whose outline is given as X and Y.</summary>
    public void Plate(float z, float thickness, Color color, params ReadOnlySpan<Vector2> outline)
    {
        using (At(0, 0, z))
            builder.Prism(outline, thickness, color);
    }

    public void Mark(float x, float y, float z, float width, float height, Color color) =>
        builder.Quad(new(x, y, z), new(width, 0, 0), new(0, height, 0), color);

    /// <summary>Horizontal slots, centred on a point.</summary>
    public void Vents(float x, float y, float z, float width, int count, float spacing, Color color)
    {
        for (var i = 0; i < count; i++)
            Mark(x, y + (i - (count - 1) / 2f) * spacing, z, width, spacing * 0.45f, color);
    }

    /// <summary>A flat ring, or a disc when it has no hole.</summary>
    public void Disc(float x, float y, float z, float radius, Color color, float hole = 0, int sides = 12)
    {
        using (At(x, y, z, pitch: -90))
            builder.Lathe([new(radius, 0), new(hole, 0)], color, sides);
    }

    public void Fan(float x, float y, float z, float radius, Color color, bool lit)
    {
        using var _ = Glowing(lit);
        Disc(x, y, z - 0.1f, radius, color, hole: radius * 0.82f);
        Disc(x, y, z - 0.1f, radius * 0.82f, lit ? color.Darker(0.78f) : Dark.Darker(0.4f));
        Disc(x, y, z - 0.35f, radius * 0.24f, color, sides: 6);
        for (var blade = 0; blade < 5; blade++)
            using (At(x, y, z - 0.25f, roll: blade * 72))
                Mark(radius * 0.44f, radius * 0.12f, 0, radius * 0.6f, radius * 0.28f, color.Darker(0.4f));
    }

    /// <summary>None when nothing was built.</summary>
    public Mesh? Finish() => builder.Build() is { TriangleCount: > 0 } mesh ? mesh : null;
}
