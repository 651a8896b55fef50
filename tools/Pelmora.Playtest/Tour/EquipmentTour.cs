/*
 * Sends a scripted player through deliveries, PC building and rebuilding, and takes named pictures
 * on the way. Play opens four cafes in turn and closes one before it opens the next. The first
 * starts empty, and its three steps depend on their order: FirstDeliveries brings the desk and the
 * boxes, Assembly empties those boxes onto desk slot 0, and OtherDeliveries spends more of the
 * same cash. The other three start full, so the PC that Rebuild takes apart is whole again for
 * RebuildByTheWall. FaceDesk, CloseUp and ShootDelivery hold the standing places and timings that
 * the steps share.
 */
namespace Pelmora.Playtest;

/// <summary>Each kind of delivery, a PC on its way from the boxes to the desk, and the full cafe.</summary>
sealed class EquipmentTour : ITourChapter
{
    public string Name => "equipment";

    public void Play(Tour tour)
    {
        using (var cafe = tour.Open(Saves.EmptyCafe with { Cash = 30000 }))
        {
            FirstDeliveries(tour, cafe);
            Assembly(tour, cafe);
            OtherDeliveries(tour, cafe);
        }
        using (var cafe = tour.Open(Saves.FullCafe))
            FullCafe(tour, cafe);
        using (var cafe = tour.Open(Saves.FullCafe))
            Rebuild(tour, cafe);
        using (var cafe = tour.Open(Saves.FullCafe))
            RebuildByTheWall(tour, cafe);
    }

    static void FirstDeliveries(Tour tour, Cafe cafe)
    {
        cafe.Player.Order(DeskKits.Furniture(tier: 0));
        // The waits add up: the desk is pictured after 1.25 s and the chair 1.9 s later, 3.15 s of
        // waiting in all. The call returns once the delivery is over, so the parts are ordered
        // with the desk already there.
        ShootDelivery(tour, cafe, (1.25f, "desk-arriving"), (1.9f, "chair-arriving"));
        // Assembly goes through the same kit with the same arguments, so a change here must be
        // made there too, or it will look for a box that was not ordered.
        cafe.Player.Order(DeskKits.Parts(tier: 0, extras: true));
        ShootDelivery(tour, cafe, (1.1f, "van-pulling-up"), (1.8f, "van-unloading"), (1.6f, "boxes-arriving"));
    }

    static void Assembly(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        // The graphics card is tried first, while the desk has no CPU, to bring up the message. It
        // has to be dismissed before the case's box is opened.
        player.Approach(ScriptedPlayer.BoxOf(GoodsKind.GraphicsCard).Node);
        player.Tap(Key.E);
        tour.Shoot(cafe, "card-before-its-cpu");
        player.DismissMessage();
        player.Approach(ScriptedPlayer.BoxOf(GoodsKind.Case).Node);
        tour.Shoot(cafe, "boxes");
        player.Tap(Key.E);
        // Long enough for the box to be caught opening; the wait after the picture then lasts
        // until the part has reached the hand.
        cafe.Wait(1.05f);
        tour.Shoot("box-opening");
        cafe.WaitUntil(() => Level.isHandNotEmpty);

        foreach (var part in DeskKits.Parts(tier: 0, extras: true))
        {
            // On the first pass the hand still holds the case from the box opened above, so the
            // kit must list the case first, or the picture would carry another part's name.
            // PlacePart ends each pass, and the next one fetches its own part.
            if (!Level.isHandNotEmpty)
                player.TakePart(ScriptedPlayer.BoxOf(part.Kind));
            FaceDesk(cafe, slot: 0, distance: 1.9f);
            tour.Shoot(cafe, $"{part.Kind}-in-hand".ToLowerInvariant());
            // Has to come before PlacePart, as the picture needs the card still in the hand.
            if (part.Kind == GoodsKind.GraphicsCard)
                CloseUp(tour, cafe, "graphics-card-over-the-open-case");
            player.PlacePart();
        }
        cafe.Wait(4);
        FaceDesk(cafe, slot: 0, distance: 1.45f);
        tour.Shoot(cafe, "first-tier-desk");
    }

    static void OtherDeliveries(Tour tour, Cafe cafe)
    {
        cafe.Player.Order(Catalogue.ArcadeMachines[0], Catalogue.ArcadeMachines[2]);
        ShootDelivery(tour, cafe, (1.12f, "arcade-arriving"));

        // The range goes by the order of GoodsKind: shelves from AirConditioner upwards, less the
        // vending machine, each giving the last product on its shelf. A kind added after
        // AirConditioner joins the order and gets a picture by itself.
        Product[] decorations = [.. Catalogue.Shelves.Where(shelf => shelf.Kind is >= GoodsKind.AirConditioner and not GoodsKind.VendingMachine)
            .Select(shelf => shelf.Products[^1])];
        cafe.Player.Order(decorations);
        foreach (var product in decorations)
        {
            // Goes by the stock count instead of a fixed time, because the goods share one order.
            // The count has to start at zero for the wait to catch the arrival.
            cafe.WaitUntil(() => Shop._StoreItemsCount[product.Shelf.CountSlot] > 0);
            tour.Shoot(cafe, $"{product.Kind}-arriving".ToLowerInvariant());
        }
    }

    static void FullCafe(Tour tour, Cafe cafe)
    {
        cafe.Wait(3);
        FaceDesk(cafe, slot: 8, distance: 1.6f);
        tour.Shoot(cafe, "top-tier-desk");
        (string Name, Spot From, Spot Towards)[] views =
        [
            ("full-cafe-from-the-counter", FloorPlan.PlayerChat, Spot.At(0, 11)),
            ("full-cafe-from-the-door", Spot.At(3.4f, 1), Spot.At(-2, 11)),
            ("full-cafe-from-the-back", Spot.At(-3, 9), Spot.At(5, 4)),
            ("gaming-machine", Spot.At(1.6f, 7.6f), FloorPlan.GamingMachine),
        ];
        foreach (var (name, from, towards) in views)
        {
            cafe.Player.WalkTo(from);
            // Looks 1.3 above the spot, as the spots themselves mark places on the floor.
            cafe.Player.LookAt(towards.Moved(0, 0, 1.3f).Position);
            tour.Shoot(cafe, name);
        }
    }

    /// <summary>A dismantled desk's parts ordered again: the footprints to the nearest box, and back with its part.</summary>
    static void Rebuild(Tour tour, Cafe cafe)
    {
        var (player, guide) = (cafe.Player, PartGuide.All[0]);
        PlaytestFailure.Unless(player.DismantlePc(slot: 0), "Desk 1 cannot be dismantled.");
        player.Buy(DeskKits.Parts(tier: 0));
        player.WalkTo(FloorPlan.DeskSeats[0].Moved(0, -0.6f));
        cafe.WaitUntil(() => guide.Target is not null);
        // Kept in a local, so that the marker looked at and the part taken belong to the same box
        // even if the guide moves on to another target.
        var box = guide.Target!;
        player.LookAt(new DeliveryBoxView(box).Marker.Position);
        tour.Shoot(cafe, "rebuild-way-to-the-boxes");

        player.TakePart(box.Get<PCPartPickUp>());
        player.LookAt(FloorPlan.Desks[0].Moved(0, 0, 1).Position);
        tour.Shoot(cafe, "rebuild-way-back-to-the-desk");
    }

    /// <summary>
    /// A part put on a desk on the left wall from beside its chair, and the footprints from there to the next box, which
    /// run down the row of chairs.
    /// </summary>
    static void RebuildByTheWall(Tour tour, Cafe cafe)
    {
        // Slots count from zero, so slot 5 is the desk that the failure message calls Desk 6.
        const int slot = 5;
        var (player, guide) = (cafe.Player, PartGuide.All[0]);
        PlaytestFailure.Unless(player.DismantlePc(slot), $"Desk {slot + 1} cannot be dismantled.");
        player.Buy(DeskKits.Parts(tier: 0));
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Case));
        player.WalkTo(FloorPlan.DeskSeats[slot].Moved(0.6f, 0));
        player.PlacePart(slot);
        // With the case on the desk the guide has to pick the next box, and there are no
        // footprints to picture until it has a target.
        cafe.WaitUntil(() => guide.Target is not null);
        // Aims at the floor beside the chair two seats on, slot 7, so that the view runs along the
        // footprints.
        player.LookAt(FloorPlan.DeskSeats[slot + 2].Moved(0.6f, 0).Position with { Y = FloorPlan.Ground });
        tour.Shoot(cafe, "rebuild-way-past-the-chairs");
    }

    /// <summary>Each picture is taken so many seconds after the one before.</summary>
    static void ShootDelivery(Tour tour, Cafe cafe, params (float Seconds, string Name)[] pictures)
    {
        foreach (var (seconds, name) in pictures)
        {
            cafe.Wait(seconds);
            tour.Shoot(name);
        }
        // Holds the caller until the delivery is over, so the next order's timings start from its
        // own van.
        cafe.WaitUntil(() => !CutScenes.IsDelivering);
    }

    /// <summary>
    /// Where a graphics card is fitted from: off the desk's front on the case's side, looking down at the open case, over
    /// which the desk's check list hangs.
    /// </summary>
    static void CloseUp(Tour tour, Cafe cafe, string name)
    {
        cafe.Player.WalkTo(FloorPlan.Desks[0].Moved(0.6f, -1.1f));
        cafe.Player.LookAt(References._PCPartsPositions[0]._PartPositions[DeskAnchor.Cpu].Position + new Vector3(0, 0.2f, 0));
        tour.Shoot(cafe, name);
    }

    static void FaceDesk(Cafe cafe, int slot, float distance)
    {
        var desk = FloorPlan.Desks[slot];
        // Stands 0.6 to the side away from the case, opposite to where CloseUp stands, and the
        // given distance off the desk's front.
        cafe.Player.WalkTo(desk.Moved(-0.6f, -distance));
        cafe.Player.LookAt(desk.Moved(0, 0, 1.05f).Position);
    }
}
