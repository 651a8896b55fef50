/*
 * Covers the screen with a gradient, giving the shader the height components of the camera's axes
 * and the lens's spread.
 */
namespace Pelmora.Desktop;

/// <summary>Fills what the opaque surfaces left open with the sky's gradient.</summary>
sealed class SkyPass(Gpu gpu)
{
    readonly ShaderProgram program = new(gpu.Gl, "screen.vert", "sky.frag");

    public void Draw(Camera camera, Sky sky)
    {
        var (node, projection) = (camera.Node, camera.Projection);
        program.Use();
        program.Set("zenith", sky.Zenith);
        program.Set("horizon", sky.Horizon);
        program.Set("rise", new Vector4(node.Right.Y, node.Up.Y, node.Forward.Y, 0));
        // These are the tangents of half the view's angles: an M22 of 2 gives 0.5.
        program.Set("lens", new Vector4(1 / projection.M11, 1 / projection.M22, 0, 0));
        gpu.SetBlend(Blend.Opaque);
        gpu.Gl.DepthRange(0, 1);
        gpu.CoverScreen();
    }
}
