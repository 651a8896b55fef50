using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>What brings goods to the cafe and takes them away.</summary>
public static class DeliveryModels
{
    /// <summary>The box's own scale. It is small because the tutorial grows the box's collider to a local size of 4.</summary>
    public const float BoxScale = 0.25f;

    /// <summary>The longest side of a part that waits in its box, in metres.</summary>
    const float PackedSize = 0.3f;

    /// <summary>How high a waiting part reaches: just under the closed flaps.</summary>
    const float PackedTop = 0.42f;

    /// <summary>From the top of the closed box to the marker's tip, in metres: enough to read as hanging over it from above.</summary>
    const float MarkerGap = 0.15f;

    static readonly Vector3 boxUnits = new(1 / BoxScale);
    static readonly Color cardboard = Color.Hex(0xCE9A5E);
    static readonly LidPoses boxPoses = new(Carton);
    static readonly LidPoses basketPoses = new(Bin);
    static readonly LidPoses vanDoors = new(VanDesign.Doors);
    static readonly Lazy<Mesh> packing = new(() => BoxMesh(Packing));
    static readonly Lazy<Mesh> marker = new(() => BoxMesh(Marker));

    /// <summary>
    /// Child 0 is the packing and the next ones are the computer parts in store order, all hidden; the last is the marker.
    /// A part has its true size at a local scale of 1. The marker's origin is its tip, so that it can be enlarged where it
    /// hangs, and its only child is the arrow.
    /// </summary>
    public static GoodsModel Box()
    {
        var box = EmptyBox();
        box.Root.With(new Node("Packing").With(new MeshRenderer(packing.Value)).Hidden())
            .With(Catalogue.Market.Where(product => product.Shelf.HoldsParts).Select(Packed))
            .With(new Node("Marker").At(0, box.Bounds.Max.Y + MarkerGap / BoxScale).With(new Node("Arrow").With(new MeshRenderer(marker.Value))));
        return box;
    }

    public static GoodsModel EmptyBox()
    {
        var box = boxPoses.Build("Delivery box");
        box.Root.LocalScale = new(BoxScale);
        return box;
    }

    /// <summary>0.7 m tall. Its only child is its shadow.</summary>
    public static GoodsModel Basket()
    {
        var basket = basketPoses.Build("Trash basket");
        basket.Root.AddChild(BlobShadow.Create(0.9f));
        return basket;
    }

    /// <summary>4.7 m long and 1.9 m wide. It drives along +Z, and its load floor is 0.55 m up.</summary>
    public static GoodsModel Van()
    {
        var van = GoodsModels.Build(nameof(Van), "Delivery van", VanDesign.Draw);
        var doors = vanDoors.Build("Doors");
        van.Root.AddChild(doors.Root);
        return van with { Lid = van.Root.Add(new BlendShape(open => doors.Lid!.Weight = open * 100)) };
    }

    static Node Packed(Product product)
    {
        var part = GoodsModels.Build(product);
        var size = part.Bounds.Size;
        var fit = Math.Min(1, PackedSize / Math.Max(size.X, Math.Max(size.Y, size.Z)));
        part.Root.LocalScale = boxUnits;

        // Narrowed, because its width doubles as it rises out of the box.
        return new Node(product.Name) { LocalScale = new(fit * 0.7f, fit, fit) }
            .At(0, (PackedTop - size.Y * fit) / BoxScale).With(part.Root).Hidden();
    }

    static Mesh BoxMesh(Action<Workbench> design)
    {
        var bench = new Workbench();
        bench.Solids.At(default, scale: boxUnits);
        design(bench);
        return bench.Finish()!;
    }

    static void Carton(Workbench bench, float open)
    {
        using var units = bench.Solids.At(default, scale: boxUnits);
        bench.Box(0, 6, 0, 54, 12, 54, cardboard.Darker(0.45f));
        bench.Around(4, side =>
        {
            var inner = side % 2 == 0;
            bench.Box(0, 22, -27.5f, 56, 44, 1, cardboard);
            bench.Mark(0, 8, -28.1f, 56, 6, Palette.Violet);
            bench.Mark(13, 23, -28.1f, 18, 13, Paper);
            bench.Vents(13, 23, -28.2f, 13, 4, 2.4f, Dark);
            bench.Plate(-28, 0.3f, Dark, new(-20, 23), new(-10, 23), new(-15, 30));
            bench.Mark(-15, 20, -28.15f, 3.5f, 6, Dark);
            if (inner)
                bench.Mark(0, 38.5f, -28.1f, 9, 11, Palette.Violet);

            // The inner pair of flaps follows the outer.
            var swing = Math.Clamp(inner ? open * 1.4f - 0.4f : open * 1.4f, 0, 1);
            using var hinge = bench.At(0, inner ? 43.4f : 44.4f, -27.5f, pitch: -135 * swing);
            bench.Box(0, 0, 13.7f, inner ? 53 : 56, 0.8f, 27.4f, cardboard.Lighter(0.1f));
            if (!inner)
                bench.Box(0, 0.45f, 25.2f, 56, 0.2f, 4.6f, Palette.Violet);
        });
    }

    static void Packing(Workbench bench) => bench.Around(18, i =>
    {
        using (bench.At(0, 29 + i % 3 * 4, 13 + i * 7 % 9, pitch: i * 40, roll: i * 25))
            bench.Box(0, 0, 0, 11, 6, 6, Paper.Darker(i % 3 * 0.06f), 2.5f);
    });

    static void Marker(Workbench bench)
    {
        using var _ = bench.Solids.Glowing(0.7f);
        bench.Drum(0, 11, 0, Palette.Gold, topRadius: 8, sides: 8);
        bench.Drum(11, 20, 3.2f, Palette.Orange, sides: 8);
    }

    static void Bin(Workbench bench, float open)
    {
        var green = Color.Hex(0x2FA37A);
        bench.Drum(0, 62, 22, green, 27);
        bench.Drum(58, 63, 28.5f, green.Darker(0.25f));
        bench.Drum(63, 63.3f, 25.5f, Dark.Darker(0.5f));
        bench.Around(10, _ => bench.Bars(3, 2, green.Lighter(0.15f), new(0, 7, 22.3f), new(0, 52, 25.8f)));
        bench.Box(0, 3, -26, 14, 2.5f, 10, Steel, 1);

        using var hinge = bench.At(0, 63.5f, 28, pitch: 105 * open);
        using var middle = bench.At(0, 0, -28);
        bench.Drum(0, 6, 29, green.Lighter(0.1f), 23);
        bench.Box(0, 8, 0, 16, 4, 3.5f, Steel, 1);
    }
}
