/*
 * Packs the camera, the lighting and the first lamps into one Block on the stack and copies it
 * whole into a uniform buffer at binding point 0. A uniform block reads that point unless told
 * otherwise, so programs need no call of their own for these values. The fields of Block must keep
 * the order and padding that the shaders declare, because the bytes are copied as they lie.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>Hands the camera and the lighting to every shader, once a frame.</summary>
sealed unsafe class SceneUniforms(GL gl)
{
    /// <summary>Stretches the camera's depth of 0..1 over OpenGL's -1..1.</summary>
    static readonly Matrix4x4 toClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly uint buffer = gl.GenBuffer();

    /// <summary>The block keeps its storage from frame to frame, so that each upload only writes it.</summary>
    bool allocated;

    public void Upload(Camera camera, Lighting lighting)
    {
        var block = new Block
        {
            ViewProjection = camera.View * camera.Projection * toClipDepth,
            Eye = new(camera.Node.Position, 1),
            InteriorMin = new(lighting.Interior.Min, 1),
            InteriorMax = new(lighting.Interior.Max, 1),
            Indoor = Tinted(lighting.IndoorAmbient, lighting.AmbientTint),
            Outdoor = Tinted(lighting.OutdoorAmbient, lighting.AmbientTint),
            ToSun = new(-lighting.SunDirection.Normalized(), 0),
            SunColor = lighting.SunColor,
            Fog = lighting.FogColor.WithAlpha(lighting.Fog ? lighting.FogDensity : 0),
        };
        // Lamps past MostLights are dropped, and slots without a lamp stay zero because the new
        // block starts zeroed.
        for (var i = 0; i < Math.Min(PointLight.All.Count, PointLight.MostLights); i++)
        {
            var lamp = PointLight.All[i];
            // Lamp 3 fills elements 6 and 7. A range of 8 is stored as 0.125, and the floor turns
            // a range of 0 into 1000 instead of infinity.
            block.Lamps[2 * i] = new(lamp.Node.Position, 1 / Math.Max(lamp.Range, 0.001f));
            block.Lamps[2 * i + 1] = new(lamp.Color.Rgb * lamp.Intensity, 0);
        }
        // This also binds the buffer to the general target, which the two calls below write to.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        if (allocated)
            gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, (nuint)sizeof(Block), &block);
        else
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(Block), &block, BufferUsageARB.DynamicDraw);
        allocated = true;
    }

    static Ambient Tinted(Ambient ambient, Color tint) => new(ambient.Sky * tint, ambient.Equator * tint, ambient.Ground * tint);

    /// <summary>Laid out as the block in <c>common.glsl</c>.</summary>
    struct Block
    {
        public Matrix4x4 ViewProjection;
        public Vector4 Eye, InteriorMin, InteriorMax;
        public Ambient Indoor, Outdoor;
        public Vector4 ToSun;
        public Color SunColor, Fog;
        public LampPairs Lamps;
    }

    [InlineArray(2 * PointLight.MostLights)]
    struct LampPairs
    {
        Vector4 element;
    }
}
