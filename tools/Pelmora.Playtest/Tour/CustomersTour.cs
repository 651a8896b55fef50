using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Playtest;

/// <summary>The line, each state of the request panel, guests on every kind of seat, paying, reviews and a non-payer.</summary>
sealed class CustomersTour : ITourChapter
{
    public string Name => "customers";

    public void Play(Tour tour)
    {
        SmallCafe(tour);
        MissingThings(tour);
        BusyCafe(tour);
        NonPayer(tour);
    }

    static void SmallCafe(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc with { Rp = 30, Extras = true, Decorated = true });
        var player = cafe.Player;
        player.WalkTo(FloorPlan.PlayerChat);
        var driver = player.WaitForGuest();
        player.Approach(driver.Node);
        tour.Shoot(cafe, "first-guest");
        UnderTheTopRow(tour, cafe, driver);
        OutOfView(tour, cafe, driver);
        Request(tour, cafe, driver, "request-gaming-machine");
        player.Accept();
        tour.Shoot(cafe, "accepted");
        cafe.WaitUntil(() => driver.Head.PlayBar.ActiveSelf);
        cafe.Wait(10);
        Visit(tour, cafe, driver, "gaming-machine", right: -1.7f, back: 1.2f);
        Request(tour, cafe, player.WaitForGuest(guest => guest.WantsPc), "request-pc");
        player.Accept();

        CustomerModel waiter;
        while (HasSeatFor(waiter = player.WaitForGuest(guest => guest.WantsPc)))
            player.AcceptNextGuest();
        Request(tour, cafe, waiter, "request-no-seat");
        player.WatchVideo("Ask to wait");
        tour.Shoot(cafe, "asked-to-wait");
        cafe.WaitUntil(() => WaitingGuest is not null);
        cafe.Wait(2);
        ByTheButtons(tour, cafe, waiter.Head.WaitingTimer, "waiting-clock-by-the-buttons");
        Visit(tour, cafe, waiter, "sofa", right: -0.9f, back: -2);
        Request(tour, cafe, waiter, "request-waiting");
        player.Refuse();
        tour.Shoot(cafe, "refused");
    }

    /// <summary>A guest's head at the top of the view, as when the player looks down at the counter, leaves no room above it for the bubble.</summary>
    static void UnderTheTopRow(Tour tour, Cafe cafe, CustomerModel guest)
    {
        cafe.Player.Frame(() => guest.Node.Position + Vector3.UnitY * 1.55f, new(0, Ui.Size.Y / 2 - 60));
        tour.Shoot(cafe, "bubble-under-the-top-row");
        cafe.Player.Approach(guest.Node);
    }

    /// <summary>
    /// From across the room a bubble is far wider than its speaker's head, and shows in part at the window's edge, by the
    /// left column's buttons, while the head has just gone past it.
    /// </summary>
    static void OutOfView(Tour tour, Cafe cafe, CustomerModel guest)
    {
        var figure = guest.Node.FindInTree<Figure>()!;
        var side = 0.25f * figure.Look.HeadSize * figure.Look.Size;
        cafe.Player.WalkTo(FloorPlan.Center.Moved(-3, 2));
        cafe.Player.Frame(() => figure.Head.Position + Camera.Current!.Node.Right * side, new(-Ui.Size.X / 2 - 20, UI._leftSide.Rect.WorldBounds.Center.Y));
        tour.Shoot(cafe, "bubble-of-a-guest-out-of-view");
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        cafe.Player.Approach(guest.Node);
    }

    static void MissingThings(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc with { Rp = 270, Pcs = 3, Titles = 0 });
        Request(tour, cafe, cafe.Player.WaitForGuest(guest => guest.WantsArcade), "request-no-arcade");
        cafe.Player.Refuse();
        var group = cafe.Player.WaitForGuest(guest => guest._needGroup);
        Request(tour, cafe, group, "request-group-no-game");

        // The banner of a level won by the last order still shows as the next guest is asked.
        cafe.Player.Tap(Key.Escape);
        StepLevel(cafe, up: true);
        Request(tour, cafe, group, "level-up-over-request");
        cafe.Player.Refuse();
        var next = cafe.Player.WaitForGuest(limit: 60);
        // A level lost, as by a refusal, shows its banner over the next guest's request too.
        cafe.WaitUntil(() => !UI.levelUpPanel.ActiveSelf, limit: 10);
        StepLevel(cafe, up: false);
        Request(tour, cafe, next, "level-down-over-request");
    }

    /// <summary>Gives or takes the RP that moves the level by one, as orders counted elsewhere would, and waits for its banner.</summary>
    static void StepLevel(Cafe cafe, bool up)
    {
        var (thresholds, level) = (References._levelsRP, Level.levelNumber);
        var rp = up ? thresholds[level - 1] : thresholds[level - 2] - Level.RPOnEachOrder();
        Economy.UpDatePlayerRP(Math.Abs(rp - Wallet.Rp), isDecrease: rp < Wallet.Rp, isLevelComplete: false);
        cafe.WaitUntil(() => UI.levelUpPanel.ActiveSelf, limit: 5);
    }

    static void BusyCafe(Tour tour)
    {
        using var cafe = tour.Open(Saves.FullCafe with { TierOfDesk = desk => desk * 3 % 10, Boosters = 1 });
        var player = cafe.Player;
        player.WalkTo(FloorPlan.PlayerChat);
        player.TalkTo(player.WaitForGuest());
        cafe.WaitUntil(() => Customers.emptySlots.TrueForAll(slot => slot.arrived), limit: 240);
        player.Tap(Key.Escape);
        cafe.Wait(1);
        tour.Shoot(cafe, "line");
        ByTheButtons(tour, cafe, FrontGuest!.Head.PatienceBar, "line-by-the-buttons");
        LineTalking(tour, cafe);
        Request(tour, cafe, player.WaitForGuest(guest => guest.WantsArcade), "request-arcade");
        player.ServeWhatIsWaiting();

        while (Customers.activeCustomersInGame.Count > 1)
            if (!player.ServeWhatIsWaiting())
                cafe.Wait(1);
        cafe.Wait(22);
        tour.Shoot(cafe, "busy-from-the-counter");
        foreach (var guest in Guests.Where(guest => !guest.WantsGamingMachine).ToList())
            if (guest.Head.PlayBar.ActiveInHierarchy)
                Visit(tour, cafe, guest, $"{(guest.WantsArcade ? "arcade" : "desk")}-{guest._pcSlot + 1}", right: 1.3f, back: 1.2f);

        player.WalkTo(FloorPlan.PlayerChat);
        player.LookAt(FloorPlan.Center.Moved(0, 0, 1.5f).Position);
        player.Tap(Key.B);
        BehindTheBoosterPill(tour, cafe);
        var reviews = CustomerManager._customerGivenReviews;
        var known = reviews.LastOrDefault();
        cafe.WaitUntil(() => reviews.LastOrDefault() != known, limit: 120);
        tour.Shoot(cafe, "boosted-review");
        cafe.WaitUntil(() => Guests.Any(guest => guest.GiveTip), limit: 60);
        player.LookAt(FloorPlan.Paying.Moved(0, 0, 1.5f).Position);
        tour.Shoot(cafe, "paying");
        GuestsTalking(tour, cafe);
        cafe.Wait(40);
        player.DismissPanels();
        player.Press("Reviews");
        tour.Shoot(cafe, "reviews");
    }

    /// <summary>
    /// A sign over a guest seen at the side of the view as the player turns to the room, where the HUD's right column has its
    /// campaign and quest buttons.
    /// </summary>
    static void ByTheButtons(Tour tour, Cafe cafe, Node sign, string name)
    {
        var (campaigns, quests) = (Button("Campaigns"), Button("Quests"));
        var between = (Tour.Middle(campaigns) + Tour.Middle(quests)) / 2;
        cafe.Player.Frame(() => sign.Rect.WorldBounds.Center, between - new Vector2(campaigns.Rect.ActualSize.X * 0.8f, 0));
        tour.Shoot(cafe, name);

        static Node Button(string name) => UI._rightSide.AllInTree<Button>().First(button => button.Node.Name == name).Node;
    }

    /// <summary>
    /// A desk's score card seen half under the pill beside the booster's button, which tells the seconds that the booster has
    /// left: the card gives way to the pill as it does to the buttons.
    /// </summary>
    static void BehindTheBoosterPill(Tour tour, Cafe cafe)
    {
        var pill = UI.BoosterBtn[0][0];
        cafe.WaitUntil(() => pill.ActiveInHierarchy, limit: 5);
        var card = References._PCCheckListCanvas[0];
        cafe.Player.Frame(() => card.Rect.WorldBounds.Center, Tour.Middle(pill) - new Vector2(pill.Rect.ActualSize.X / 2, 0));
        tour.Shoot(cafe, "score-card-by-the-booster");
        cafe.Player.LookAt(FloorPlan.Center.Moved(0, 0, 1.5f).Position);
    }

    /// <summary>Every guest in the line says what it wants at once: the most bubbles that the counter can face.</summary>
    static void LineTalking(Tour tour, Cafe cafe)
    {
        var line = Customers.activeCustomersInGame;
        // The line runs off to the right, away from the front guest, whose head is left of the middle so that all the heads show.
        var front = FrontGuest!.Node.FindInTree<Figure>()!.Head;
        cafe.Player.Frame(() => front.Position, new(-Ui.Size.X / 4, 0));
        foreach (var guest in line)
            guest.Head.ChatBubble.Show();
        tour.Shoot(cafe, "line-talking");
        foreach (var guest in line.Skip(1))
            guest.Head.ChatBubble.Hide();
    }

    /// <summary>Two speech bubbles side by side, seen with the view turned a little down, as a player walking about would.</summary>
    static void GuestsTalking(Tour tour, Cafe cafe)
    {
        (CustomerModel, CustomerModel)? pair = null;
        cafe.WaitUntil(() => (pair = TalkingPair()) is not null, limit: 120);
        var (first, second) = pair!.Value;
        var between = (first.Node.Position + second.Node.Position) / 2;
        cafe.Player.LookAt(between + Vector3.UnitY * 0.9f);
        tour.Shoot("guests-talking");

        static (CustomerModel, CustomerModel)? TalkingPair()
        {
            var talking = Guests.Where(guest => guest.Head.ChatBubble.ActiveInHierarchy && guest.Head.ChatText.Text.Length > 0).ToList();
            foreach (var first in talking)
                foreach (var second in talking)
                    if (first != second && Vector3.Distance(first.Node.Position, second.Node.Position) < 1.6f)
                        return (first, second);
            return null;
        }
    }

    static void NonPayer(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc with { Rp = 190, Preferences = new() { [PreferenceKeys.FirstCustomerNotPaying] = 0 } });
        cafe.Player.AcceptNextGuest();
        cafe.WaitUntil(() => UI.NotPayingAlerPopUp.ActiveSelf, limit: 150);
        cafe.Wait(2);
        tour.Shoot(cafe, "non-payer");
    }

    static void Request(Tour tour, Cafe cafe, CustomerModel guest, string name)
    {
        cafe.Player.TalkTo(guest);
        tour.Shoot(name);
    }

    /// <summary>Looks at a guest from a place that is given along the guest's own axes.</summary>
    static void Visit(Tour tour, Cafe cafe, CustomerModel guest, string name, float right, float back)
    {
        var seat = guest.Node.Position;
        cafe.Player.DismissPanels();
        cafe.Player.WalkTo(guest.Node.ToWorld(new(right, 0, -back)));
        cafe.Player.LookAt(seat + Vector3.UnitY * 1.1f);
        tour.Shoot(cafe, name);
    }
}
