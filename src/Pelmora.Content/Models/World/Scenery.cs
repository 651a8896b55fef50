namespace Pelmora.Content;

/// <summary>Gathers still things into one mesh for each material, with the boxes that make them solid. Ground is y = 0.</summary>
sealed class Scenery
{
    readonly Dictionary<Material, MeshBuilder> layers;
    readonly List<SceneryModel.Solid> solids = [];
    readonly SignSheet sheet;
    Spot frame;

    Scenery(SignSheet signs)
    {
        sheet = signs;
        Material[] materials =
            [Material.Plain, Surfaces.Brick, Surfaces.Boards, Surfaces.Paving, BlobShadow.Material, signs.Material];
        layers = materials.ToDictionary(material => material, _ => new MeshBuilder());
    }

    public MeshBuilder Plain => layers[Material.Plain];

    /// <summary>Unlit and see-through: shadows, glows and glass.</summary>
    public MeshBuilder Tints => layers[BlobShadow.Material];

    public static SceneryModel Make(string name, SignSheet signs, Action<Scenery> build)
    {
        var scenery = new Scenery(signs);
        build(scenery);
        var meshes = scenery.layers.Select(layer => (Mesh: layer.Value.Build(), Material: layer.Key));
        return new(name, [.. meshes.Where(layer => layer.Mesh.TriangleCount > 0)], scenery.solids);
    }

    /// <summary>Moves and turns what is added within a <c>using</c> block.</summary>
    public Scope At(float x, float z, float yaw = 0, float height = 0)
    {
        var scope = new Scope(this, frame, [.. layers.Values.Select(layer => layer.At(new(x, height, z), new(0, yaw, 0)))]);
        frame = frame.Moved(x, z, height) with { Yaw = frame.Yaw + yaw };
        return scope;
    }

    public Scope At(Spot spot) => At(spot.Position.X, spot.Position.Z, spot.Yaw, spot.Position.Y - FloorPlan.Ground);

    /// <summary>
    /// A box on the ground that stops the player, and that others walk round, keeping <paramref name="berth"/> metres more
    /// than the usual clearance off its sides and back. Its front (+Z) keeps the usual clearance, for those who stand at it.
    /// The player keeps <paramref name="clearance"/> metres off it.
    /// </summary>
    public void Solid(float x, float z, float width, float height, float depth, float berth = 0, float clearance = 0) =>
        solids.Add(new(frame.Moved(x, z, height / 2), new(width, height, depth), berth, clearance));

    public void Shadow(float x, float z, float width, float depth) => Tints.Blob(new(x, 0, z), width, depth);

    /// <summary>Brickwork in the plane z = 0, facing -Z.</summary>
    public void Bricks(float left, float bottom, float right, float top, Color color, float cellSize)
    {
        var (start, size) = (new Vector2(left, bottom), new Vector2(right - left, top - bottom));
        layers[Surfaces.Brick].Quad(new(start + size / 2, 0), Vector3.UnitX * size.X, Vector3.UnitY * size.Y, color,
            size / Surfaces.TileSize, start / Surfaces.TileSize, cellSize);
    }

    public void Ground(Material surface, float west, float south, float east, float north, Color color, float cellSize = 4)
    {
        var (start, size) = (new Vector2(west, south), new Vector2(east - west, north - south));
        layers[surface].Quad(new(west + size.X / 2, 0, south + size.Y / 2), Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, color,
            size / Surfaces.TileSize, start / Surfaces.TileSize, cellSize);
    }

    /// <summary>An upright sign that faces -Z.</summary>
    public void Sign(SignSheet.Sign sign, float x, float y, float z, float width, float glow = 0) =>
        AddSign(sign, new(x, y, z), Vector3.UnitY, width, glow);

    /// <summary>A sign painted on the ground, to be read looking along +Z.</summary>
    public void FloorSign(SignSheet.Sign sign, float x, float z, float width) =>
        AddSign(sign, new(x, 0.012f, z), Vector3.UnitZ, width, glow: 0);

    void AddSign(SignSheet.Sign sign, Vector3 center, Vector3 up, float width, float glow)
    {
        var mesh = layers[sheet.Material];
        using var _ = mesh.Glowing(glow);
        mesh.Quad(center, Vector3.UnitX * width, up * width / sign.Aspect, Color.White, sign.UvSize, sign.UvStart, cellSize: 1.5f);
    }

    /// <summary>Puts the former frame back.</summary>
    public readonly struct Scope(Scenery scenery, Spot former, MeshBuilder.Scope[] scopes) : IDisposable
    {
        public void Dispose()
        {
            scenery.frame = former;
            foreach (var scope in scopes)
                scope.Dispose();
        }
    }
}
