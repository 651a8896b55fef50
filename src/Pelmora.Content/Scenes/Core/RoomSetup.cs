namespace Pelmora.Content;

/// <summary>Brings the room's fixtures to life: the door, the entrance, the laptop and the cash on the counter.</summary>
static class RoomSetup
{
    public static void Build(CafeScene cafe)
    {
        var (room, references) = (cafe.Room, cafe.References);
        references.CenterPoint = cafe.Add(FloorPlan.Center.CreateNode("Centre"));

        room.Laptop.Tag = Tags.Usable;
        // Tall only while the tutorial leads a new player to it, before any guest stands behind it.
        var tutorial = cafe.Tutorial;
        room.Laptop.With(new ActionReceiver()).With(Markers.Glow(room.Laptop))
            .With(new Hooks { EachFrame = () => LaptopModel.Stand(room.Laptop, tall: tutorial.isUITutorialRunning) });
        room.Laptop[1].Add(Markers.Glow(room.Laptop[1]));
        references._PlayerLCD = room.Laptop;

        room.Door.With(Markers.Glow(room.Door.Get<MeshRenderer>())).Add(new Door
        {
            _audioSource = room.Door.AddEffects(hearing: 5),
            _DoorTransform = room.Door,
            IsRotatingDoor = false,
            SlideDirection = CafeRoom.DoorSlide.Normalized(),
            SlideAmount = CafeRoom.DoorSlide.Length(),
        });
        references._CafeDoor = [room.Door];
        references.OutSideCollider = cafe.Add(FloorPlan.Door.CreateNode("Outside barrier"))
            .With(new BoxCollider(Vector3.UnitY, new(FloorPlan.DoorWidth, 2, 0.1f)));

        AddEntrances(cafe);
        AddCounterCash(cafe);
    }

    static void AddEntrances(CafeScene cafe)
    {
        var ambience = cafe.Add(new Node("Room ambience"));
        ambience.AddEffects(Ambience.Room, loop: true, playOnEnable: true);
        cafe.Add(Markers.Zone("Interior", FloorPlan.Interior)).Add(new ShopEntrance { PlayerChecker = true, CafeSounds = [ambience] });

        var threshold = Bounds.Around(FloorPlan.Door.Moved(0, 0.4f, 1).Position, new(FloorPlan.DoorWidth, 2, 0.5f));
        cafe.Add(Markers.Zone("Threshold", threshold)).Add(new ShopEntrance { TriggerEnterEvent = cafe.Sound.PlayShopEntranceSound });
    }

    /// <summary>In metres: how far above the cash the arrow's tip lies, the arrow's height, and its reach with its bob, half its height.</summary>
    const float ArrowLift = 0.2f, ArrowHeight = 0.22f, ArrowReach = 1.5f * ArrowHeight;

    static void AddCounterCash(CafeScene cafe)
    {
        var sparkle = cafe.Add(FloorPlan.Cash.Moved(0, 0, 0.1f).CreateNode("Cash sparkle")).With(Markers.Sparkle(new(0.25f, 0.05f, 0.15f)));
        // The arrow over the cash is aimed at as the cash itself, from its tip to the top of its bob.
        var arrow = cafe.Add(FloorPlan.Cash.Moved(0, 0, ArrowLift).CreateNode("Cash arrow"))
            .With(Markers.DownArrow(ArrowHeight)).With(new BoxCollider(new(0, ArrowReach / 2, 0), new(0.2f, ArrowReach, 0.2f))).Hidden();
        var counter = cafe.AddManager(new CashCounter
        {
            TableCashParent = cafe.Room.Cash,
            _Particles = sparkle.Hidden(),
            divider = Tuning.Values.CashPerBundle,
            downArrow = arrow,
        });
        // Tappable only while there is cash to pick up, so that an empty table offers no use that does nothing.
        var cash = cafe.Room.Cash;
        foreach (var target in (Node[])[cash, arrow])
        {
            target.Tag = Tags.Usable;
            target.Add(new ActionReceiver { Event = counter.PickupCash });
            target.Add(new Hooks { EachFrame = () => target.Tag = counter.isPickable ? Tags.Usable : Tags.Untagged });
        }
    }
}
