namespace Pelmora.Playtest;

/// <summary>
/// The eye walked into what stands in the way: empty-handed into a wall, the door's jamb, the pier beside it, an arcade
/// cabinet, a desk's chair and a box; with each other kind of part in hand over its desk; with the monitor in hand into a
/// wall, a desk's case, a plant and the front window's panes, mullion, frame and sill; and with the mouse in hand over the
/// counter and up to a guest's ear and nape. The part in hand must stay on the eye's side of whatever it is carried into.
/// </summary>
sealed class HeldTour : ITourChapter
{
    public string Name => "held";

    public void Play(Tour tour)
    {
        Bare(tour);
        Held(tour);
        Guest(tour);
    }

    static void Bare(Tour tour)
    {
        using var cafe = tour.Open(Saves.FullCafe with { Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Case).Products[0].StoreIndex] });
        var cabinet = FloorPlan.Arcades[2];
        var chair = References._PCPartsPositions[0]._PartPositions[DeskAnchor.Chair].Position;
        var box = ScriptedPlayer.BoxOf(GoodsKind.Case).Node.Position;
        // The doorway is short: a longer walk slides off the jamb and out into the street.
        (string Name, Spot From, Vector3 Towards, float Seconds)[] stops =
        [
            ("wall", Spot.At(-3, 7), Spot.At(-6, 7).Moved(0, 0, 1.6f).Position, 3),
            ("jamb", Spot.At(3.6f, -0.12f), Spot.At(2, -0.12f).Moved(0, 0, 1.6f).Position, 0.6f),
            ("pier", Spot.At(2.5f, 1), Spot.At(2.5f, -0.3f).Moved(0, 0, 1.6f).Position, 3),
            ("cabinet", cabinet.Moved(0, -1.4f), cabinet.Moved(0, 0, 1.4f).Position, 3),
            ("chair", Spot.At(chair.X, chair.Z).Moved(0, -1.2f), chair, 3),
            ("box", Spot.At(box.X - 1.2f, box.Z), box, 3),
        ];
        foreach (var (name, from, towards, seconds) in stops)
        {
            cafe.Player.WalkTo(from);
            cafe.Player.LookAt(towards);
            cafe.Player.Hold(Key.W, seconds);
            tour.Shoot(cafe, $"eye-against-the-{name}");
        }
    }

    static void Held(Tour tour)
    {
        using var cafe = tour.Open(Saves.EmptyCafe with { Cash = 30000, Decorated = true });
        var player = cafe.Player;
        player.Order(DeskKits.Furniture(tier: 0));
        AwaitDelivery(cafe);
        player.Order(DeskKits.Parts(tier: 0, extras: true));
        AwaitDelivery(cafe);
        var desk = FloorPlan.Desks[0];
        // Each kind sits its own way in the hand, over the desk that it goes to.
        foreach (var part in DeskKits.Parts(tier: 0, extras: true).Where(part => part.Kind != GoodsKind.Monitor))
        {
            player.TakePart(ScriptedPlayer.BoxOf(part.Kind));
            player.WalkTo(desk.Moved(0, -1.3f));
            player.LookAt(desk.Moved(0, 0, 0.75f).Position);
            tour.Shoot(cafe, $"{part.Kind.ToString().ToLowerInvariant()}-in-hand-over-its-desk");
            player.PlacePart(desk: 0);
        }
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Monitor));

        var cpu = References._PCPartsPositions[0]._PartPositions[DeskAnchor.Cpu].Position;
        (string Name, Spot From, Vector3 Towards)[] stops =
        [
            ("wall", Spot.At(-3, 7), Spot.At(-6, 7).Moved(0, 0, 1.6f).Position),
            ("case", desk.Moved(0, -1.6f) with { Position = desk.Moved(0, -1.6f).Position with { X = cpu.X } }, cpu),
            ("plant", FloorPlan.Plants[0].Moved(0, 1.6f), FloorPlan.Plants[0].Moved(0, 0, 0.8f).Position),
            ("window", Spot.At(-3.45f, 1.4f), Spot.At(-3.45f, -1).Moved(0, 0, 1.5f).Position),
            ("mullion", Spot.At(-4.1f, 1.4f), Spot.At(-4.1f, 0).Moved(0, 0, 1.3f).Position),
            ("frame", Spot.At(1.05f, 1.4f), Spot.At(1.05f, 0).Moved(0, 0, 1.3f).Position),
            ("sill", Spot.At(-2.2f, 1.4f), Spot.At(-2.2f, 0).Moved(0, 0, 0.85f).Position),
        ];
        foreach (var (name, from, towards) in stops)
        {
            player.WalkTo(from);
            player.LookAt(towards);
            player.Hold(Key.W, 3);
            tour.Shoot(cafe, $"monitor-in-hand-against-the-{name}");
        }
    }

    static void Guest(Tour tour)
    {
        var mouse = Catalogue.ShelfOf(GoodsKind.Mouse).Products[0].StoreIndex;
        using var cafe = tour.Open(Saves.OneWorkingPc with { Cash = 30000, Edit = save => save._DeliveryBoxes = [mouse] });
        var player = cafe.Player;
        player.Order(DeskKits.Furniture(tier: 0));
        AwaitDelivery(cafe);
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Mouse));

        // Over the counter's top, the part must read as in the hand rather than as lying there.
        player.WalkTo(FloorPlan.PlayerChat);
        player.LookAt(FloorPlan.Counter.Moved(0.5f, 0.3f, FloorPlan.CounterSize.Y).Position);
        tour.Shoot(cafe, "mouse-in-hand-over-the-counter");

        var guest = player.WaitForGuest();
        // Guests face the counter, so the player comes at the head, about 1.55 m up, from the side and from behind.
        var head = guest.Node.Position + new Vector3(0, 1.55f, 0);
        foreach (var (name, from) in (ReadOnlySpan<(string, Vector2)>)[("ear", new(-1.4f, 0)), ("nape", new(-0.9f, 1))])
        {
            player.WalkTo(Spot.At(head.X + from.X, head.Z + from.Y));
            player.LookAt(head);
            player.Hold(Key.W, 2);
            player.LookAt(head);
            tour.Shoot(cafe, $"mouse-in-hand-against-a-guest-by-the-{name}");
        }
    }

    static void AwaitDelivery(Cafe cafe)
    {
        cafe.Wait(1);
        cafe.WaitUntil(() => !CutScenes.IsDelivering);
    }
}
