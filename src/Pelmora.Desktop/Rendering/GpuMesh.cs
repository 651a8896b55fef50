/*
 * Holds one indexed triangle mesh and draws it, in one or more instances. The constructor records
 * the vertex layout in the vertex array, Fill loads the data and the index count, and Draw relies
 * on both, so Fill comes first. Fill may be called again to replace the contents, as ParticlePass
 * does for its batches.
 */
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>Vertices and indices on the GPU.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each member of <see cref="Vertex"/>.</summary>
    static readonly int[] attributeSizes = [3, 3, 4, 2, 1, 1];

    readonly Gpu gpu;
    readonly uint vertexArray, vertexBuffer, indexBuffer;
    int indexCount;

    public GpuMesh(Gpu gpu)
    {
        // Set first, because Gl reads it.
        this.gpu = gpu;
        (vertexArray, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Fill and Draw need not repeat it.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        // The byte offsets come to 0, 12, 24, 40, 48 and 52, so sizes and order must match the
        // fields of Vertex.
        for (var i = 0u; i < attributeSizes.Length; offset += attributeSizes[i++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    GL Gl => gpu.Gl;

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Gl.BindVertexArray(vertexArray);
        // Unlike the index buffer, this binding is not part of the vertex array.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        return this;
    }

    /// <summary>Draws the whole mesh, or the run of <paramref name="count"/> indices from <paramref name="first"/>.</summary>
    public void Draw(int copies = 1, int first = 0, int count = -1)
    {
        count = count < 0 ? indexCount : count;
        Gl.BindVertexArray(vertexArray);
        // OpenGL wants the start in bytes: first = 6 becomes 24.
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)copies);
        // 36 indices in 4 copies count as 48 triangles.
        gpu.Count(count / 3 * copies);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }
}
