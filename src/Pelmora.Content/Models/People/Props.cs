/*
 * Builds the meshes for headphones, the box and the bomb once, and wraps them in new nodes on each
 * call, so that nodes of a kind share a mesh. Headphones and the box start hidden, while the bomb
 * does not. AddHeadphones only adds shapes to a builder it is given, which is how one routine
 * serves each product's colours.
 */
namespace Pelmora.Content;

/// <summary>What people put on and pick up, each placed for the joint that carries it.</summary>
static class Props
{
    static readonly Mesh[] headphones =
    [
        .. Catalogue.ShelfOf(GoodsKind.Headphones).Products
            .Select(product => MeshBuilder.Make(mesh => AddHeadphones(mesh, product.Body, product.Accent))),
    ];

    static readonly Mesh box = MeshBuilder.Make(mesh =>
    {
        mesh.Box(default, new(0.34f, 0.25f, 0.28f), Color.Hex(0xC9955C), 0.012f);
        // The tape is 0.004 taller and deeper than the carton, so it stands 0.002 proud of it and
        // their faces don't coincide.
        mesh.Box(default, new(0.07f, 0.254f, 0.284f), Color.Hex(0xF1DDB0));
        mesh.Box(new(0.1f, -0.04f, 0.14f), new(0.08f, 0.06f, 0.004f), Palette.Violet);
    });

    static readonly Mesh bomb = MeshBuilder.Make(mesh =>
    {
        mesh.Sphere(default, 0.14f, Color.Hex(0x262A3C), 12);
        mesh.Cylinder(new(0, -0.12f, 0), new(0, -0.17f, 0), 0.042f, Palette.Muted, 8);
        mesh.Cylinder(new(0, -0.17f, 0), new(0.03f, -0.25f, 0), 0.01f, Color.Hex(0xE8D5A8), 5);
        // The glow lasts to the end of the lambda, so it takes in the spark and its rays but not
        // the shell and fuse above.
        using var _ = mesh.Glowing();
        mesh.Sphere(new(0.03f, -0.26f, 0), 0.028f, Palette.Gold, 6);
        for (var ray = 0; ray < 6; ray++)
        {
            // Disposed at the end of each pass, so turns don't add up from ray to ray.
            using var turned = mesh.At(new(0.03f, -0.26f, 0), new(ray * 65, ray * 110, 0));
            mesh.Cylinder(default, new(0, 0.075f, 0), 0.014f, Palette.Orange, 3, 0);
        }
    });

    /// <summary>
    /// Nodes are made as the sequence is read, so reading it twice makes two sets. Names count from
    /// 1 in shelf order.
    /// </summary>
    public static IEnumerable<Node> Headphones() =>
        headphones.Select((mesh, tier) => new Node($"Headphones {tier + 1}").Hidden().With(new MeshRenderer(mesh)));

    public static Node StolenBox() => new Node("Stolen box").Hidden().At(0, 0.17f, 0.28f).With(new MeshRenderer(box));

    public static Node Bomb() => new Node("Bomb").At(0, -0.19f, 0.02f).With(new MeshRenderer(bomb));

    /// <summary>Headphones round a head whose neck is at the origin.</summary>
    public static void AddHeadphones(MeshBuilder mesh, Color shell, Color trim)
    {
        var arch = (Tailor.Skull with { Center = new(0, 0.195f, 0) }).Grown(0.04f);
        // Nine pieces make the band. Each runs a degree too far at both ends, such as -1 to 21 and
        // then 19 to 41, so that no gaps show at the bends.
        for (var latitude = 0; latitude < 180; latitude += 20)
            mesh.Cylinder(arch.Point(90, latitude - 1), arch.Point(90, latitude + 21), 0.02f, shell, 4);
        foreach (var side in Skeleton.Sides)
        {
            mesh.Cylinder(new(side * 0.18f, 0.175f, 0), new(side * 0.26f, 0.175f, 0), 0.085f, shell, 10, 0.074f);
            using var _ = mesh.Glowing(0.6f);
            mesh.Cylinder(new(side * 0.26f, 0.175f, 0), new(side * 0.27f, 0.175f, 0), 0.055f, trim, 8);
        }
    }
}
