namespace Pelmora.Content;

/// <summary>The soft dark patch under whatever stands on the floor.</summary>
public static class BlobShadow
{
    const int Sides = 14;

    /// <summary>Clears the floor's rugs and markings.</summary>
    const float Lift = 0.015f;

    static readonly (float Radius, float Alpha)[] rings = [(0, 0.46f), (0.27f, 0.38f), (0.41f, 0.12f), (0.5f, 0)];
    /// <summary>Metres beyond which a blob takes fewer sides, which its faded rim hides.</summary>
    const float DistantBeyond = 5;

    static readonly Mesh unitBlob = MeshBuilder.Make(mesh => mesh.Blob(default, 1, 1));
    static readonly Mesh distantBlob = MeshBuilder.Make(mesh => mesh.Blob(default, 1, 1), detail: 0.5f);

    public static Material Material { get; } = new() { Name = "Blob shadow", Blend = Blend.Alpha, Unlit = true };

    /// <summary>A blob that has faded out at this width and depth; make it about half as large again as the footprint.</summary>
    public static Node Create(float width, float depth) =>
        new Node("Shadow") { LocalScale = new(width, 1, depth) }.With(new MeshRenderer(unitBlob, Material)
        {
            Distant = distantBlob,
            DistantBeyond = DistantBeyond,
        });

    public static Node Create(float diameter) => Create(diameter, diameter);

    /// <summary>Adds a blob to a mesh drawn with <see cref="Material"/>, so that many still things share one draw.</summary>
    public static void Blob(this MeshBuilder mesh, Vector3 center, float width, float depth)
    {
        var sides = mesh.Fewer(Sides);
        for (var ring = 1; ring < rings.Length; ring++)
            for (var side = 0; side < sides; side++)
                mesh.AddQuad(Corner(ring - 1, side), Corner(ring - 1, side + 1), Corner(ring, side + 1), Corner(ring, side));

        int Corner(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var offset = new Vector3(cos * width, 0, sin * depth) * rings[ring].Radius + new Vector3(0, Lift, 0);
            return mesh.AddVertex(center + offset, Vector3.UnitY, Color.Hex(0x0A0818, rings[ring].Alpha));
        }
    }
}
