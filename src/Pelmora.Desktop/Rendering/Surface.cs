using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>One draw of this frame: a mesh, its look and its place.</summary>
readonly record struct Surface(GpuMesh Mesh, Material Material, GpuTexture? Texture, Matrix4x4 World)
{
    /// <summary>The front share of the depth buffer. The world reaches into it only within 3 mm of the near plane.</summary>
    const double HandDepth = 0.05;

    /// <summary>The run of the mesh's indices to draw: all of them while <see cref="Count"/> is below 0.</summary>
    public int First { get; init; }

    public int Count { get; init; } = -1;

    public Node[]? Bones { get; init; }
    public Material? Glow { get; init; }
    public bool InHand { get; init; }

    /// <summary>Among transparent surfaces, this counts before the distance.</summary>
    public int SortOrder { get; init; }

    /// <summary>From the eye, for sorting.</summary>
    public float Distance { get; init; }

    /// <summary>Sets the pose, the depth range and the visible side for a draw with <paramref name="program"/>.</summary>
    public void Place(Gpu gpu, ShaderProgram program)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Bones?.Length ?? 1];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Bones is null ? World : Bones[i].WorldMatrix;
        program.Set("poses", poses);
        gpu.Gl.DepthRange(0, InHand ? HandDepth : 1);
        gpu.Gl.FrontFace(World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, !Material.DoubleSided);
    }
}
