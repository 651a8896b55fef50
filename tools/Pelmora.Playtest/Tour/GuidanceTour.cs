namespace Pelmora.Playtest;

/// <summary>Every step of the tutorial, then the quest book and the campaign panel.</summary>
sealed class GuidanceTour : ITourChapter
{
    public string Name => "guidance";

    public void Play(Tour tour)
    {
        using var cafe = tour.Open();
        var (player, desk, fitted, boxes) = (cafe.Player, new DeskView(0), 0, 0);
        cafe.Wait(1);
        player.FollowTutorial(sign =>
        {
            var name = string.Join('-', sign.Name.ToLowerInvariant().Replace("'", "").Split(' '));
            tour.Shoot(cafe, name);
            if (sign.Find<PCPartPickUp>() is not null && ++boxes == 1)
                BoxByTheQuestButton(tour, cafe, sign);
            if (sign == desk.TapTarget && ++fitted == 1)
                EmptyDesk(tour, cafe, desk);
            if (sign == desk.TapTarget && fitted == 2)
                LookingDown(tour, cafe, desk);
            if (sign == desk.TapTarget && fitted == 3)
                CloseUp(tour, cafe, desk);
            if (sign.Find<Collider>() is { } thing && player.LookedAt != sign && player.TryLookAt(thing.Bounds.Center))
                tour.Shoot(cafe, $"towards-{name}");
            return false;
        });

        player.WatchVideo("Trailer swap");
        cafe.Wait(2);
        tour.Shoot(cafe, "campaigns");
        player.Tap(Key.Escape);
        cafe.WaitUntil(() => Hints.isInstctionisShowing);
        tour.Shoot(cafe, "hint");
        player.Press("Quests");
        tour.Shoot(cafe, "quests");
        player.Press("Claim");
        tour.Shoot(cafe, "quest-claimed");
        CashByTheButtons(tour, cafe);
    }

    /// <summary>
    /// The first guest's payment on the counter with its arrow, as the reward's words ask the player to aim at it, then seen
    /// at the side of the view where the HUD's right column has its store button.
    /// </summary>
    static void CashByTheButtons(Tour tour, Cafe cafe)
    {
        var counter = CashCounter.Instance;
        cafe.WaitUntil(() => counter.isPickable && counter.downArrow.ActiveInHierarchy, limit: 240, "cash on the counter with its arrow");
        cafe.Player.DismissPanels();
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        var arrow = counter.downArrow.AllInTree<MeshRenderer>().First();
        cafe.Player.LookAt(arrow.WorldBounds.Center - Vector3.UnitY * 0.3f);
        tour.Shoot(cafe, "aim-at-the-cash");
        var store = UI.storeBtn;
        cafe.Player.Frame(() => arrow.WorldBounds.Center, Tour.Middle(store) + new Vector2(0, store.Rect.ActualSize.Y * 0.8f));
        tour.Shoot(cafe, "cash-by-the-store-button");
    }

    /// <summary>The first box at the side of the view, its own arrow under the quest button, where the tutorial's arrow stands in.</summary>
    static void BoxByTheQuestButton(Tour tour, Cafe cafe, Node box)
    {
        var arrow = box.LastChild.AllInTree<MeshRenderer>().First();
        cafe.Player.Frame(() => arrow.WorldBounds.Center, Tour.Middle(UI.Questbtn));
        tour.Shoot(cafe, "box-by-the-quest-button");
    }

    /// <summary>A desk with none of its parts yet, whose tiles name them all, from the aisle and from beside its chair.</summary>
    static void EmptyDesk(Tour tour, Cafe cafe, DeskView desk)
    {
        var place = FloorPlan.Desks[0];
        var middle = desk.TapTarget.Find<Collider>()!.Bounds.Center;
        foreach (var (name, back) in ((string, float)[])[("empty-desk-from-the-aisle", 2.8f), ("empty-desk-close-up", 1.1f)])
        {
            cafe.Player.WalkTo(place.Moved(0, -back));
            cafe.Player.LookAt(middle + Vector3.UnitY * 0.45f);
            tour.Shoot(cafe, name);
        }
    }

    /// <summary>
    /// The monitor's place, from a step in front of the desk, looking down at it as a player does who aims at its arrow, with
    /// the desk's list sunk below the HUD's top row.
    /// </summary>
    static void LookingDown(Tour tour, Cafe cafe, DeskView desk)
    {
        cafe.Player.WalkTo(FloorPlan.Desks[0].Moved(0, -1));
        cafe.Player.LookAt(desk.Anchor(DeskAnchor.Monitor).Position);
        tour.Shoot(cafe, "monitor-looking-down");
    }

    /// <summary>
    /// The desk being built, from as close as a player stands to fit a part, with the part's prompt showing, and from a few
    /// steps back, where the arrow over the part stands between the player and the desk's sign.
    /// </summary>
    static void CloseUp(Tour tour, Cafe cafe, DeskView desk)
    {
        var place = FloorPlan.Desks[0];
        var middle = desk.TapTarget.Find<Collider>()!.Bounds.Center;
        cafe.Player.WalkTo(place.Moved(-0.2f, -0.85f));
        cafe.Player.LookAt(middle);
        tour.Shoot(cafe, "desk-close-up");
        cafe.Player.WalkTo(place.Moved(-0.2f, -2.2f));
        cafe.Player.LookAt(middle + Vector3.UnitY * 0.5f);
        tour.Shoot(cafe, "desk-steps-back");
    }
}
