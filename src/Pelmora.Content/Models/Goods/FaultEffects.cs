/*
 * Makes the nodes that mark broken equipment: a warning cone, smoke, sparks and a scorched patch
 * of floor. The particle styles and the cone's mesh are built once and shared, while each call
 * returns new nodes, so a caller can move or hide its own.
 */
namespace Pelmora.Content;

/// <summary>The smoke and sparks of broken equipment.</summary>
static class FaultEffects
{
    static readonly ParticleStyle smoke = new(Color.Hex(0x8A8A98, 0.7f), Color.Hex(0x50505C))
    {
        PerSecond = 7,
        Lifetime = 1.8f,
        StartSize = 0.14f,
        EndSize = 0.5f,
        Area = new(0.06f, 0, 0.1f),
        Velocity = new(0, 0.42f, 0),
        Scatter = 0.07f,
    };

    static readonly ParticleStyle sparks = new(Palette.Gold, Palette.Orange, Color.White)
    {
        Blend = Blend.Additive,
        PerSecond = 14,
        Lifetime = 0.5f,
        StartSize = 0.05f,
        EndSize = 0.015f,
        Velocity = new(0, 0.9f, 0),
        Scatter = 0.8f,
        Gravity = 4,
    };

    static readonly Mesh cone = MeshBuilder.Make(mesh =>
    {
        // Holds to the end of the lambda, so the base and the bands glow alike.
        using var _ = mesh.Glowing(0.35f);
        mesh.Box(new(0, 0.015f, 0), new(0.3f, 0.03f, 0.3f), Palette.Orange.Darker(0.2f), bevel: 0.01f);
        // Each band starts at the height and radius where the one below ends: the last runs from
        // 0.39 to 0.48 and narrows from 0.04 to 0.02.
        for (var band = 0; band < 5; band++)
            mesh.Cylinder(new(0, 0.03f + band * 0.09f, 0), new(0, 0.12f + band * 0.09f, 0), 0.12f - band * 0.02f,
                band % 2 == 0 ? Color.Hex(0xFF6A1F) : Color.White, endRadius: 0.1f - band * 0.02f);
    });

    /// <summary>A hidden traffic cone.</summary>
    public static Node WarningCone(Spot spot) => spot.CreateNode("Warning cone").With(new MeshRenderer(cone)).Hidden();

    public static Node Smoke() => new Node("Smoke").With(new ParticleEmitter(smoke));

    public static Node Sparks() => new Node("Sparks").With(new ParticleEmitter(sparks));

    /// <summary>A smouldering mark on the floor.</summary>
    public static Node Scorch() => new Node("Scorch").With(BlobShadow.Create(1.5f), BlobShadow.Create(1.1f), BurntOut().At(0, 0.1f));

    /// <summary>
    /// The sparks hang under the smoke, so moving or hiding the returned node takes both along.
    /// </summary>
    public static Node BurntOut() => Smoke().With(Sparks());
}
