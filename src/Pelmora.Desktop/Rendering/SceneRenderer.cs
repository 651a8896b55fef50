using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>Draws what the current camera sees into the window: the order of the passes, and what is left out.</summary>
sealed class SceneRenderer
{
    readonly Gpu gpu;
    readonly RenderTarget window, multisampled;
    readonly SceneUniforms uniforms;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly GlowPass glow;
    readonly ParticlePass particles;
    readonly FilterPass filters;
    readonly WorldCanvases canvases;
    readonly StillBatches stills;
    float zoom;
    readonly List<Surface> opaque = [], transparent = [], glowing = [];

    public SceneRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        window = new RenderTarget(gpu.Gl, 0);
        multisampled = new MultisampledTarget(gpu.Gl);
        uniforms = new(gpu.Gl);
        surfaces = new(gpu);
        sky = new(gpu);
        glow = new(gpu);
        particles = new(gpu, surfaces);
        filters = new(gpu);
        canvases = new(gpu);
        stills = new(gpu);
    }

    /// <param name="finest">Takes whatever time the best picture needs.</param>
    public void Draw(PixelSize size, bool finest)
    {
        var multisample = finest || !gpu.IsSoftware;
        gpu.BeginFrame();
        window.Resize(size);
        var target = multisample ? multisampled : window;
        target.Resize(size);
        target.Bind();
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (Camera.Current is { } camera)
            DrawWorld(camera, size, finest);
        if (multisample)
            multisampled.CopyTo(window);
        filters.Draw(window);
    }

    void DrawWorld(Camera camera, PixelSize size, bool finest)
    {
        Gather(camera, finest);
        uniforms.Upload(camera, Lighting.Current);
        gpu.Gl.Enable(EnableCap.Multisample);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);

        foreach (var surface in opaque)
            surfaces.Draw(surface);
        sky.Draw(camera, Lighting.Current.Sky);
        // Before what is see-through, signs and speech bubbles among it: those write no depth, and a glow drawn after
        // them would wash the desk far behind a guest's words over the words.
        glow.Draw(glowing, size);
        foreach (var surface in transparent)
            surfaces.Draw(surface);
        particles.Draw(camera);

        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    void Gather(Camera camera, bool finest)
    {
        opaque.Clear();
        transparent.Clear();
        glowing.Clear();
        var (frustum, eye) = (camera.Frustum, camera.Node.Position);
        var walls = EnclosureAround(eye);
        zoom = camera.Projection.M22;
        stills.BeginFrame();
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            // What the player holds reaches through the wall that the eye stands at, and is drawn over it.
            if (renderer.Mesh.TriangleCount > 0 && !stills.Takes(renderer) && renderer.WorldBounds is var bounds && frustum.Touches(bounds)
                && (walls is null || renderer.Node.Layer == Camera.HandLayer || walls.MayShow(eye, frustum, bounds)))
                Add(renderer, bounds, eye);
        }
        stills.EndFrame();
        foreach (var batch in stills.All)
            if (batch.TriangleCount > 0 && frustum.Touches(batch.Bounds) && (walls is null || walls.MayShow(eye, frustum, batch.Bounds))
                && batch.InView(eye, zoom, frustum, walls) is { Count: > 0 } run)
                (batch.Material.Blend == Blend.Opaque ? opaque : transparent).Add(
                    new Surface(run.Mesh, batch.Material, TextureOf(batch.Material), Matrix4x4.Identity)
                    {
                        First = run.First,
                        Count = run.Count,
                        Distance = FarSide(eye, batch.Bounds),
                    });
        canvases.AddInView(transparent, camera, repaintAll: finest);
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        transparent.Sort(static (a, b) => (a.SortOrder, b.Distance).CompareTo((b.SortOrder, a.Distance)));
    }

    GpuTexture? TextureOf(Material material) => material.Texture is null ? null : gpu.Textures[material.Texture];

    /// <summary>A mesh counts by its far side, so that a room and its murals lie behind whatever stands in it.</summary>
    static float FarSide(Vector3 eye, Bounds bounds) => Vector3.Distance(eye, bounds.Center) + bounds.Size.Length() / 2;

    static Enclosure? EnclosureAround(Vector3 eye)
    {
        for (var i = 0; i < Enclosure.All.Count; i++)
            if (Enclosure.All[i].Inside.Contains(eye))
                return Enclosure.All[i];
        return null;
    }

    void Add(MeshRenderer renderer, Bounds bounds, Vector3 eye)
    {
        var material = renderer.Material;
        var mesh = renderer.MeshFor(Vector3.Distance(eye, renderer.Node.Position), zoom);
        var surface = new Surface(gpu.Meshes[mesh], material, TextureOf(material), renderer.Node.WorldMatrix)
        {
            Bones = renderer.Bones,
            Glow = renderer.Glow,
            InHand = renderer.Node.Layer == Camera.HandLayer,
            Distance = FarSide(eye, bounds),
        };
        (material.Blend == Blend.Opaque ? opaque : transparent).Add(surface);
        // Also while the pulse passes through nothing, or the outline would leave for that frame.
        if (renderer.Glow is not null)
            glowing.Add(surface);
    }
}
