/*
 * Loads the goods for sale into the cafe and lays out the places where they go. Build is the way
 * in: it fills three managers from the catalogue, registers the models, then runs one step for
 * each group of equipment. The steps turn spots of FloorPlan into nodes and hand them to the
 * managers and to the shared References, mostly as arrays indexed by the spot's position in the
 * plan. So the order of a list in FloorPlan decides which desk or poster place an index means.
 */
namespace Pelmora.Content;

/// <summary>The catalogue's records, and a place in the cafe for everything that can be bought.</summary>
static class EquipmentSetup
{
    /// <summary>
    /// A part is held this share as far from the eye as it is seen, and as large, which looks the same from the eye. So it
    /// lies within the body's radius of the eye, a room that the body keeps clear of walls, window frames and guests alike,
    /// and is lit where the player stands.
    /// </summary>
    const float Reach = 0.2f;

    /// <summary>Where each kind of part is seen in the hand, from the eye, and how it is turned and scaled there.</summary>
    static readonly BasicTransformData[] seenPoses =
    [
        new(new(0.36f, -0.27f, 0.8f), new(0, -24, 0), new(0.72f)),
        new(new(0.34f, -0.33f, 0.8f), new(0, 20, 0), new(0.62f)),
        new(new(0.24f, -0.2f, 0.62f), new(-38, 14, 0), new(0.85f)),
        new(new(0.2f, -0.14f, 0.46f), new(-35, -25, 0), new(1.1f)),
        new(new(0.24f, -0.2f, 0.56f), new(0, -62, -14), Vector3.One),
        new(new(0.25f, -0.24f, 0.6f), new(0, 16, 0), new(0.9f)),
        new(new(0.25f, -0.18f, 0.62f), new(-48, 14, 0), new(0.85f)),
    ];

    /// <summary>
    /// The first pose, 0.8 m ahead at scale 0.72, becomes 0.16 m ahead at scale 0.144, with its
    /// rotation untouched. Static fields are initialised in the order they are written, so this
    /// must stay below seenPoses.
    /// </summary>
    static readonly BasicTransformData[] handPoses =
        [.. seenPoses.Select(seen => seen with { position = seen.position * Reach, scale = seen.scale * Reach })];

    public static void Build(CafeScene cafe)
    {
        CatalogueRecords.Fill(cafe.Shop);
        CatalogueRecords.Fill(cafe.Indexing);
        CatalogueRecords.Fill(cafe.Computers);
        GoodsResources.Register();

        AddDesks(cafe);
        AddBoxesAndHand(cafe);
        AddArcadeZone(cafe);
        AddGamingMachine(cafe);
        AddDecorationPlaces(cafe);
    }

    static void AddDesks(CafeScene cafe)
    {
        // Made into an array at once, because each query below would otherwise build new stations.
        // The plan's nine desks get slots 0 to 8, and the arrays below must keep that order, since
        // a station's tap target carries its slot as an index.
        DeskStation[] desks = [.. FloorPlan.Desks.Select((spot, slot) => new DeskStation(spot, slot))];
        cafe.Add(new Node("Desks").With(desks.Select(desk => desk.Root)));
        cafe.References._PCPartsPositions = [.. desks.Select(desk => new PCPositions { _PartPositions = desk.Anchors })];
        cafe.References._PCCheckListCanvas = [.. desks.Select(desk => desk.CheckList)];
        cafe.Computers.TotalSpaceInCafe = desks.Length;
        cafe.Computers._CompletePCSet = [.. desks.Select(_ => new CompletePCSet())];
        cafe.Computers._CompletePC_Economy = [.. desks.Select(_ => new CompletePC_Economy())];
        (cafe.UI.pcCheckListTick, cafe.UI.pcCheckListUnTick) = (StationSigns.Ticked, StationSigns.Unticked);
    }

    static void AddBoxesAndHand(CafeScene cafe)
    {
        cafe.References._PCPartsBoxPositions = AddPlaces(cafe, "Box place", FloorPlan.Boxes);
        cafe.References._DeliveryBox = new Template(GoodsResources.Box);
        var slots = cafe.References.HandPosition.With(handPoses.Select(pose =>
            new Node("Hand slot") { LocalPosition = pose.position, LocalEuler = pose.rotation, LocalScale = pose.scale }));
        // The hand becomes a sibling of the slots, so it adds nothing to their list of children.
        // The hand position must already have a parent by now.
        slots.Parent!.AddChild(CarryingHand.Create(slots, Reach));
    }

    static void AddArcadeZone(CafeScene cafe)
    {
        var arcades = cafe.Arcades;
        // The obstacle's 0.85 m is also the offset of FloorPlan.ArcadeStands, so change both
        // together.
        Node[] places = [.. AddPlaces(cafe, "Arcade place", FloorPlan.Arcades).Children.Select(place => place.AsStation(playerAt: -0.85f))];
        cafe.References._ArcadeMachinePositions = places;
        arcades._CompleteArcadeSet = [.. places.Select(_ => new CompleteArcadeSet())];
        // Holds the last index, not the number of places: six places give 5.
        arcades.CompleteArcadeCount = places.Length - 1;
        arcades.ArcadeMaxCounterForEach = [.. Catalogue.ArcadeMachines.Select(_ => 1)];
        arcades.BreakDown = Tuning.Values.ArcadePlaysPerBreakdown;
        arcades._arcadePath = Catalogue.ArcadeModelPath;
        arcades.ArcadeOnScreen = [.. ScreenPictures.ArcadeIdle];
        arcades.ArcadeOffScreen = ScreenPictures.Black;
        arcades.arcadeColliderParticle = cafe.Room.ArcadeBarrier;
    }

    static void AddGamingMachine(CafeScene cafe)
    {
        var references = cafe.References;
        cafe.Add(FloorPlan.GamingMachine.CreateNode("Gaming machine").With(
            new Node("Place").AsStation(playerAt: -0.55f).As(out references.BigMachineSpawnPoint),
            StationSigns.GamingMachine().At(0, 2.14f, -0.82f).Hidden(),
            new Node("Reserved floor").With(new BoxCollider(new(0, 0.5f, 0), new(1.1f, 1, 2))).As(out references.BigMachineCollider)));
        // FloorPlan sets this spot 0.55 m before the machine, which playerAt above must match for
        // the obstacle to stand at the seat.
        references.BigMachineSitPoint = cafe.Add(FloorPlan.GamingMachineSeat.CreateNode("Gaming machine seat"));
    }

    static void AddDecorationPlaces(CafeScene cafe)
    {
        var references = cafe.References;
        // The entries differ in shape: the first is a parent with one child for each air
        // conditioner, the second is itself the place. The latter shares the gaming machine's
        // spot, so moving that spot moves both.
        references._AccessoriesPositions =
        [
            AddPlaces(cafe, "Air conditioner place", FloorPlan.AirConditioners),
            cafe.Add(FloorPlan.GamingMachine.CreateNode("Vending machine place")),
        ];
        references._RoofLightsPositions = [.. AddPlaces(cafe, "Roof light place", FloorPlan.RoofLights).Children];
        references._PlantsPositions = [.. AddPlaces(cafe, "Plant place", FloorPlan.Plants).Children];
        references._PostersPositions = [.. AddPlaces(cafe, "Poster place", FloorPlan.Posters).Children];
        references._NeonLightsPositions = [.. AddPlaces(cafe, "Neon place", FloorPlan.NeonSigns).Children];
        references._SofaPositions = [cafe.Add(FloorPlan.Sofa.CreateNode("Sofa place"))];
    }

    /// <summary>
    /// Returns the parent, whose children follow the order of the spots: "Plant place" gives a node
    /// "Plant places" with four children named "Plant place".
    /// </summary>
    static Node AddPlaces(CafeScene cafe, string name, IEnumerable<Spot> spots) =>
        cafe.Add(new Node($"{name}s").With(spots.Select(spot => spot.CreateNode(name))));
}
