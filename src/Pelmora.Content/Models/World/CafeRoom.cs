namespace Pelmora.Content;

/// <summary>The empty cafe, built to the <see cref="FloorPlan"/>: its fabric, its lamps and the fixtures that play needs.</summary>
public sealed class CafeRoom
{
    static readonly SceneryModel fabric = Scenery.Make("Fabric", RoomSigns.Sheet, room =>
    {
        RoomShell.Build(room);
        RoomFloor.Build(room);
        RoomDressing.Build(room);
        ServiceCounter.Build(room);
        ShopFront.Build(room);
    });

    static readonly SceneryModel front = Scenery.Make("Shop front", RoomSigns.Sheet, ShopFront.BuildOutside);

    static readonly (float X, float Height, float Z, uint Color, float Range, float Intensity)[] lamps =
    [
        (0.45f, 2.6f, 3, 0xFFE0B8, 6.5f, 0.85f),
        (-2.4f, 2.6f, 7, 0xFFD9AE, 7, 0.8f),
        (2.2f, 2.6f, 7.4f, 0xFFD9AE, 7, 0.8f),
        (-4.9f, 2.3f, 7.6f, 0x38C8FF, 5.5f, 0.85f),
        (-0.5f, 2.2f, 10.3f, 0xFF5FB8, 6, 0.9f),
        (4.9f, 2.3f, 6.4f, 0xA070FF, 5.5f, 1),
        (-3.5f, 2, 1.2f, 0xFFF1DC, 6, 0.95f),
        (4, 2.4f, 1.5f, 0xFFE0B8, 5.5f, 0.85f),
    ];

    public CafeRoom()
    {
        var interior = FloorPlan.Interior;
        var ceiling = new BoxCollider(interior.Center with { Y = interior.Max.Y + 0.25f }, interior.Size with { Y = 0.5f });
        Lamps.With(lamps.Select(lamp => Spot.At(lamp.X, lamp.Z, height: lamp.Height).CreateNode("Lamp")
            .With(new PointLight(Color.Hex(lamp.Color), lamp.Range, lamp.Intensity))));
        Root.With(new Enclosure(interior, ShopFront.Openings));
        Root.With(fabric.CreateNode(), front.CreateNode(), new Node("Ceiling").With(ceiling), Lamps, Laptop, Cash, Door, ElectricBox, ArcadeBarrier);
    }

    /// <summary>The shut door opens by this much, in world space.</summary>
    public static Vector3 DoorSlide { get; } = new(-1.55f, 0, 0);

    /// <summary>Holds everything else; it belongs at the world's origin.</summary>
    public Node Root { get; } = new("Cafe");

    /// <summary>The parent of the eight point lights.</summary>
    public Node Lamps { get; } = new("Lamps");

    public Node Laptop { get; } = LaptopModel.Create();

    /// <summary>The tap target on the counter. Its children are the bundles, all hidden.</summary>
    public Node Cash { get; } = Fixtures.Cash();

    /// <summary>The leaf, shut, with its frame's renderer and its collider.</summary>
    public Node Door { get; } = Fixtures.Door();

    /// <summary>Only the tap target: the cabinet is part of the wall, and stays when this is hidden.</summary>
    public Node ElectricBox { get; } = Fixtures.ElectricBox();

    public Node ArcadeBarrier { get; } = Fixtures.ArcadeBarrier();
}
