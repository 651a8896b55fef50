using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>Washes glowing surfaces with their glow's colour and draws one outline round them all.</summary>
sealed class GlowPass(Gpu gpu)
{
    /// <summary>
    /// The glow's own alpha pulses between about 0 and 0.75, and the outline with it, above a floor so that it never fades
    /// out of sight. The wash stays as it is: a wash that came and went would turn a blue machine grey and blue again, and
    /// its bright frames would pass for one that works.
    /// </summary>
    const float Wash = 0.25f, OutlineFloor = 0.45f, Brightest = 0.75f;

    /// <summary>As a share of the picture's height.</summary>
    const float OutlineWidth = 5 / 720f;

    /// <summary>Metres towards the eye: the wash clears its own surface, and the outline the floor or desk beneath.</summary>
    const float WashLift = 0.004f, OutlineLift = 0.08f;

    ShaderProgram? rigid, jointed;

    public void Draw(List<Surface> glowing, PixelSize size)
    {
        if (glowing.Count == 0)
            return;
        var gl = gpu.Gl;
        gpu.SetBlend(Blend.Alpha);
        gl.Enable(EnableCap.StencilTest);

        // The wash marks the whole silhouette, hidden parts too, and the outline keeps off whatever is marked.
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        foreach (var surface in glowing)
            Draw(surface, Wash, Wash, new(0, 0, WashLift, 0), copies: 1);

        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var spread = new Vector4(2 * OutlineWidth * size.Height / size.Width, 2 * OutlineWidth, OutlineLift, 0);
        foreach (var surface in glowing)
            Draw(surface, OutlineFloor, 1, spread, copies: 4);

        gl.Disable(EnableCap.StencilTest);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    void Draw(in Surface surface, float floor, float strength, Vector4 spread, int copies)
    {
        var program = surface.Bones is null
            ? rigid ??= new(gpu.Gl, "glow.vert", "flat.frag")
            : jointed ??= new(gpu.Gl, "glow.vert", "flat.frag", "JOINTED");
        var color = surface.Glow!.Color;
        program.Use();
        var pulse = Math.Clamp(color.A / Brightest, 0, 1);
        program.Set("tint", color.WithAlpha(floor + (strength - floor) * pulse));
        program.Set("spread", spread);
        surface.Place(gpu, program);
        surface.Mesh.Draw(copies, surface.First, surface.Count);
    }
}
