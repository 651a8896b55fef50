using Silk.NET.OpenGL;
using Texture = Pelmora.Engine.Texture;

namespace Pelmora.Desktop;

/// <summary>What the 3D view of one frame cost.</summary>
public readonly record struct DrawCost(int Draws, int Triangles);

/// <summary>The OpenGL context and what the passes share on it. Whatever is not freed earlier goes with the context.</summary>
sealed class Gpu
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = softwareRenderers.Any(known => Name.Contains(known, StringComparison.OrdinalIgnoreCase));
        FiltersAnisotropically = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Meshes = new(mesh => new GpuMesh(this).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        Textures = new(Upload);
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public bool FiltersAnisotropically { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public DrawCost Cost { get; private set; }

    /// <summary>Starts the count afresh and undoes the state that drawing the UI leaves behind.</summary>
    public void BeginFrame()
    {
        Cost = default;
        Meshes.FreeUnused();
        Textures.FreeUnused();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.StencilMask(0xFF);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        SetBlend(Blend.Opaque);
    }

    /// <summary>Colours are premultiplied, and only opaque surfaces write depth.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        Gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthMask(blend == Blend.Opaque);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Runs the current program, whose vertex shader is <c>screen.vert</c>, over the whole target.</summary>
    public void CoverScreen()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }

    public void Count(int triangles) => Cost = new(Cost.Draws + 1, Cost.Triangles + triangles);

    GpuTexture Upload(Texture texture)
    {
        using var bitmap = texture.Paint();
        var copy = new GpuTexture(this, TextureWrapMode.Repeat);
        copy.Fill(bitmap);
        return copy;
    }
}
