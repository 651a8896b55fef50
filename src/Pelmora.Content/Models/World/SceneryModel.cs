namespace Pelmora.Content;

/// <summary>Finished <see cref="Scenery"/>, built once and shared by every scene that shows it.</summary>
sealed class SceneryModel(string name, (Mesh Mesh, Material Material)[] layers, IReadOnlyList<SceneryModel.Solid> solids)
{
    public Node CreateNode() => Spot.At(0, 0).CreateNode(name)
        .With(layers.Select(layer => new Node(layer.Material.Name).With(new MeshRenderer(layer.Mesh, layer.Material))))
        .With(solids.Select(solid => solid.Center.CreateNode("Solid")
            .With(new BoxCollider(default, solid.Size) { Clearance = solid.Clearance })
            .With(new NavigationObstacle(new(0, 0, -solid.Berth / 2), solid.Size + new Vector3(2 * solid.Berth, 0, solid.Berth)))));

    /// <summary>
    /// An upright box that nobody passes, the extra room in metres that walkers leave off its sides and back, and the gap
    /// that the player keeps.
    /// </summary>
    public readonly record struct Solid(Spot Center, Vector3 Size, float Berth, float Clearance);
}
