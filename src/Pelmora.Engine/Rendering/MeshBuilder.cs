namespace Pelmora.Engine;

/// <summary>Merges simple solids in vertex colours into one mesh.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    State state = new(Matrix4x4.Identity, Matrix4x4.Identity, 0, 0);

    public static Mesh Make(Action<MeshBuilder> shape, float detail = 1)
    {
        var builder = new MeshBuilder { Detail = detail };
        shape(builder);
        return builder.Build();
    }

    /// <summary>The share of the sides and rows of round solids that is kept: below 1 for a mesh seen from afar.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// Metres: the most by which the facets of a round part with fewer sides may fall inside its curve, so that wide
    /// parts, whose corners would show from further off, keep more of their sides than narrow ones.
    /// </summary>
    public float Sag { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// A count of sides or steps at <see cref="Detail"/>, never cut below <paramref name="least"/>, nor so far that a
    /// part of this <paramref name="radius"/> in the current space sags more than <see cref="Sag"/>. An even count stays
    /// even, and a large multiple of 4 stays one, so that a round part keeps its width and depth across.
    /// </summary>
    public int Fewer(int count, int least = 5, float radius = 0)
    {
        if (Detail >= 1)
            return count;
        var worldRadius = radius * Scale;
        var unsagging = worldRadius <= Sag ? 0 : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - Sag / worldRadius));
        var fewer = Math.Max(Math.Max(Math.Min(count, least), (int)MathF.Round(count * Detail)), unsagging);
        var step = count >= 12 && count % 4 == 0 ? 4 : count % 2 == 0 ? 2 : 1;
        return Math.Min(count, (fewer + step - 1) / step * step);
    }

    /// <summary>The most that the current space stretches a length along any of its axes.</summary>
    float Scale => MathF.Max(Vector3.TransformNormal(Vector3.UnitX, state.Matrix).Length(),
        MathF.Max(Vector3.TransformNormal(Vector3.UnitY, state.Matrix).Length(), Vector3.TransformNormal(Vector3.UnitZ, state.Matrix).Length()));

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns and scales what is added within a <c>using</c> block.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var matrix = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.FromEuler(euler))
            * Matrix4x4.CreateTranslation(position) * state.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        return Enter(state with { Matrix = matrix, NormalMatrix = Matrix4x4.Transpose(inverse) });
    }

    /// <summary>Makes what is added within a <c>using</c> block shine by itself.</summary>
    public Scope Glowing(float emission = 1) => Enter(state with { Emission = emission });

    /// <summary>Ties what is added within a <c>using</c> block to a bone.</summary>
    public Scope OnBone(int bone) => Enter(state with { Bone = bone });

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        vertices.Add(new Vertex(Vector3.Transform(position, state.Matrix),
            Vector3.TransformNormal(normal, state.NormalMatrix).Normalized(), color, uv, state.Emission, state.Bone));
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals do, whatever the order of its corners.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Adds two triangles over four corners that go round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var index = AddVertex(vertex.Position, vertex.Normal, vertex.Color, vertex.Uv);
            vertices[index] = vertices[index] with { Emission = Math.Max(vertex.Emission, state.Emission) };
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Joins a grid of vertices, added row by row from index <paramref name="first"/>.</summary>
    void Stitch(int first, int columns, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddQuad(corner, corner + 1, corner + columns + 1, corner + columns);
            }
    }

    Scope Enter(State next)
    {
        var scope = new Scope(this, state);
        state = next;
        return scope;
    }

    internal readonly record struct State(Matrix4x4 Matrix, Matrix4x4 NormalMatrix, float Emission, int Bone);

    /// <summary>Puts the builder's former state back.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly State former;

        internal Scope(MeshBuilder builder, State former) => (this.builder, this.former) = (builder, former);

        public void Dispose() => builder.state = former;
    }
}
