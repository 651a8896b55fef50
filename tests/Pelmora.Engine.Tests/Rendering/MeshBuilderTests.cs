/*
 * Counts the triangles MeshBuilder makes in a scaled space, which shows how lowered detail thins
 * round parts and drops bevels.
 */
namespace Pelmora.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>A tube of 16 sides, built from afar with facets that may sag 6 mm, in a space scaled to centimetres.</summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(10, 12)]
    [InlineData(50, 16)]
    public void A_round_part_seen_from_afar_keeps_the_sides_that_its_width_needs(float centimetres, int sides)
    {
        // At radius 0.1, eight sides would sag 0.1 × (1 − cos 22.5°), about 7.6 mm, while twelve
        // sag 3.4 mm; at 0.5 even 16 sag over 6 mm, so none are dropped.
        var builder = new MeshBuilder { Detail = 0.5f, Sag = 0.006f };
        using (builder.At(default, scale: new(0.01f)))
            builder.Lathe([new(centimetres, 0), new(centimetres, 10)], Color.White, sides: 16);
        Assert.Equal(sides * 2, builder.Build().TriangleCount);
    }

    [Theory]
    [InlineData(1, 0.5f, 12)]
    [InlineData(1, 1, 44)]
    [InlineData(2, 0.5f, 44)]
    public void A_box_seen_from_afar_loses_only_its_narrow_bevels(float centimetres, float detail, int triangles)
    {
        var builder = new MeshBuilder { Detail = detail };
        using (builder.At(default, scale: new(0.01f)))
            builder.Box(default, new(20, 20, 20), Color.White, bevel: centimetres);
        // A plain box has 12 triangles; bevels add 24 along its edges and 8 at its corners, making
        // 44.
        Assert.Equal(triangles, builder.Build().TriangleCount);
    }
}
