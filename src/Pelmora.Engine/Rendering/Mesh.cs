using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>One corner of a triangle.</summary>
/// <param name="Emission">0 is lit by the scene, 1 shows its colour as it is: neon, lamps and screens.</param>
/// <param name="Bone">Index into <see cref="MeshRenderer.Bones"/>, for a jointed mesh.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Emission, float Bone);

/// <summary>Triangles that never change. For corners a, b, c the cross product (b - a) x (c - a) points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
