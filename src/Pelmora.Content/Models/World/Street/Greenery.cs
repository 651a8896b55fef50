/*
 * Adds trees and planted troughs to a Scenery. Each method puts its shapes in the plain layer and
 * its collision box in the scenery's list, so both land in whatever frame the caller has open.
 * Nothing is kept between calls.
 */
namespace Pelmora.Content;

/// <summary>Trees and shrubs.</summary>
static class Greenery
{
    public static readonly Color Leaves = Color.Hex(0x5FA84E);
    public static readonly Color Blossom = Color.Hex(0xF2A0BE);
    public static readonly Color Autumn = Color.Hex(0xE0A63C);

    static readonly (Vector3 Center, float Radius)[] crown =
    [
        (new(0, 3.9f, 0), 1.15f), (new(0.8f, 3.3f, 0.2f), 0.8f),
        (new(-0.6f, 3.35f, 0.55f), 0.8f), (new(-0.25f, 3.25f, -0.75f), 0.78f),
    ];

    public static void Tree(Scenery street, float x, float z, Color leaves)
    {
        var (mesh, luck) = (street.Plain, Surfaces.Scatter((int)x, (int)z));
        // Box, shadow and soil go in before the mesh is turned and scaled, so they stay the same
        // for each tree. A scatter of 0.4 turns the trunk and crown by 144 degrees and scales them
        // by 1.05.
        street.Solid(x, z, 0.35f, 3, 0.35f);
        street.Shadow(x + 2.2f, z + 1.1f, 3.6f, 2.6f);
        mesh.Disc(x, z, 0.42f, Color.Hex(0x6A4E3C), sides: 10);
        using var _ = mesh.At(new(x, 0, z), new(0, 360 * luck, 0), new Vector3(0.95f + 0.25f * luck));
        mesh.Cylinder(default, new(0, 3.2f, 0), 0.16f, Color.Hex(0x7A5638), sides: 7, endRadius: 0.09f);
        // The branch ends in the second ball of the crown, so that entry must stay off the trunk's
        // axis.
        mesh.Cylinder(new(0, 2, 0), crown[1].Center, 0.06f, Color.Hex(0x7A5638), sides: 4);
        for (var i = 0; i < crown.Length; i++)
            mesh.Sphere(crown[i].Center, crown[i].Radius, leaves.Darker(i * 0.05f), sides: 8);
    }

    /// <summary>A stone trough of flowering shrubs, along X.</summary>
    public static void Planter(Scenery street, float length)
    {
        street.Solid(0, 0, length, 0.9f, 0.6f);
        street.Plain.Block(0, 0.24f, 0, length, 0.48f, 0.6f, Color.Hex(0xB9AEA6), 0.04f);
        // A trough of 1.9 m gets (int)3.45 = 3 shrubs, of which the one at index 1 blooms.
        var shrubs = Joinery.Bays(length - 0.1f, (int)(length / 0.55f));
        for (var i = 0; i < shrubs.Length; i++)
            street.Plain.Sphere(new(shrubs[i], 0.66f, 0), 0.36f, i % 3 == 1 ? Blossom : Leaves.Darker(0.1f), sides: 7);
    }
}
