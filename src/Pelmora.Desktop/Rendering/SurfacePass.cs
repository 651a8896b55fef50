/*
 * Draws one surface at a time with a shader variant chosen from its texture, bones and dissolve.
 * Draw picks or compiles the variant, sets its uniforms and the blending, lets the surface set its
 * pose and depth range, and then draws its run of indices.
 */
namespace Pelmora.Desktop;

/// <summary>Draws lit surfaces, each with the cheapest variant of the shader that can show it.</summary>
sealed class SurfacePass(Gpu gpu)
{
    /// <summary>
    /// Indexed by the flags' sum, 0 to 7, and filled on first use: textured and dissolving is 1 +
    /// 4, slot 5. Another flag would need twice the slots.
    /// </summary>
    readonly ShaderProgram?[] programs = new ShaderProgram?[8];

    [Flags]
    enum Features { None = 0, Textured = 1, Jointed = 2, Dissolving = 4 }

    public void Draw(in Surface surface)
    {
        var material = surface.Material;
        var features = (surface.Texture is null ? Features.None : Features.Textured)
            | (surface.Bones is null ? Features.None : Features.Jointed)
            | (material.Dissolve > 0 ? Features.Dissolving : Features.None);
        var program = programs[(int)features] ??= Compile(features);
        program.Use();
        program.Set("tint", material.Blend == Blend.Opaque ? material.Color.WithAlpha(1) : material.Color);
        program.Set("traits",
            new Vector4(material.Unlit ? 1 : 0, material.DoubleSided ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0));
        if (surface.Texture is { } texture)
        {
            texture.Bind();
            program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }
        if (material.Dissolve > 0)
            program.Set("dissolve", new Vector4(material.Dissolve));
        gpu.SetBlend(material.Blend);
        surface.Place(gpu, program);
        surface.Mesh.Draw(1, surface.First, surface.Count);
    }

    /// <summary>
    /// Each set flag's name in capitals becomes a define; None is filtered out, as its bits are 0.
    /// </summary>
    ShaderProgram Compile(Features features) => new(gpu.Gl, "surface.vert", "surface.frag",
        Enum.GetValues<Features>().Where(one => (features & one) != 0).Select(one => one.ToString().ToUpperInvariant()));
}
