/*
 * Plays what can go wrong with the PCs and what the player can do about it, taking pictures on the
 * way. Each scene opens its own café. Repairs is the longest: it hands one café to Breakdowns,
 * Panels and Swap in turn, so each must leave the PC when done, and faults set at its start must
 * last until they are pictured. Film takes the timed pictures of work in progress. Slots count
 * from zero throughout.
 */
namespace Pelmora.Playtest;

/// <summary>Each fault, the PC panels, and the swap scene at work.</summary>
sealed class UpkeepTour : ITourChapter
{
    public string Name => "upkeep";

    public void Play(Tour tour)
    {
        BreakdownDuringRequest(tour);
        FromCounter(tour);
        Repairs(tour);
        using var cafe = tour.Open(Saves.OneWorkingPc);
        // The guest must want a PC and have a seat to go to, so that accepting it leads to a PC in
        // use.
        cafe.Player.TalkTo(cafe.Player.WaitForGuest(guest => guest.WantsPc && ScriptedPlayer.HasSeatFor(guest)));
        cafe.Player.Accept();
        cafe.Player.OpenPc(0);
        cafe.Player.OpenUpgrades(GoodsKind.Monitor);
        tour.Shoot(cafe, "pc-in-use");
    }

    /// <summary>A PC may break while the player listens to a guest, and the notice must still be read.</summary>
    static void BreakdownDuringRequest(Tour tour)
    {
        using var cafe = tour.Open(Saves.OneWorkingPc with { Pcs = 2 });
        cafe.Player.TalkTo(cafe.Player.WaitForGuest());
        // As a guest's last play wears out the PC's monitor.
        new DeskView(1).Economy._BrokenPartStatus = BrokenPartStatus.LCD_Broken;
        // Slot 1 is the second of the two PCs. Its status is set before the call, so that the
        // fault is already there when the breakdown is announced.
        Level.callPcBroken(1);
        cafe.WaitUntil(() => UI._brokenPcAlert.ActiveInHierarchy);
        tour.Shoot(cafe, "breakdown-over-request");
    }

    /// <summary>A player who serves at the counter must see which desks are out of order, along both walls.</summary>
    static void FromCounter(Tour tour)
    {
        using var cafe = tour.Open((Saves.FullCafe with { Arcades = 0 })
            .WithFault(BrokenPartStatus.CPU_Broken, slot: 1).WithFault(BrokenPartStatus.LCD_Broken, slot: 6));
        cafe.Player.Use(References._CafeDoor[0]);
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        cafe.Player.LookAt(FloorPlan.PlayerChat.Moved(0, 4, 1.6f).Position);
        tour.Shoot(cafe, "broken-from-counter");
        // Desk 6 is the slot given the monitor fault above, so the two numbers must change
        // together.
        cafe.Player.LookAt(FloorPlan.Desks[6].Moved(0, 0, 1.6f).Position);
        tour.Shoot(cafe, "broken-from-counter-left");
    }

    /// <summary>
    /// The faults go to slots 0 to 3, one kind each, and Breakdowns pictures them there. It
    /// therefore runs before the swap at slot 2 and the dismantling at slot 1. Slots 4 and 8 are
    /// given no fault.
    /// </summary>
    static void Repairs(Tour tour)
    {
        using var cafe = tour.Open((Saves.FullCafe with { Titles = 6, Arcades = 0 })
            .WithFault(BrokenPartStatus.LCD_Broken, slot: 0).WithFault(BrokenPartStatus.CPU_Broken, slot: 1)
            .WithFault(BrokenPartStatus.GPU_Broken, slot: 2).WithFault(BrokenPartStatus.PC_Broken, slot: 3));
        // With the door shut, no guest comes between the pictures.
        cafe.Player.Use(References._CafeDoor[0]);
        Breakdowns(tour, cafe);
        Panels(tour, cafe);
        Swap(tour, cafe, slot: 4, GoodsKind.Monitor, 0.6f, 0.7f);
        Swap(tour, cafe, slot: 8, GoodsKind.Chair, 0.6f);
        // Pauses add up, so these pictures come about 2.6, 4.8 and 5.9 seconds into the swap.
        Swap(tour, cafe, slot: 2, GoodsKind.GraphicsCard, 2.6f, 2.2f, 1.1f);

        cafe.Player.OpenPc(1);
        cafe.Player.StartDismantling();
        Film(tour, cafe, "dismantling", 0.6f, 0.8f);
        // Film has left the PC by now, so this shows the café after the work.
        tour.Shoot(cafe, "dismantled");
    }

    static void Breakdowns(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        foreach (var (name, x) in ((string, float)[])[("monitor-and-cpu", -2.1f), ("graphics-card-and-bomb", 1.1f)])
        {
            player.WalkTo(Spot.At(x, 8.2f));
            player.LookAt(Spot.At(x, 11, height: 1.2f).Position);
            tour.Shoot(cafe, $"broken-{name}");
            player.Tap(Key.X);
        }
        // These are the four slots that Repairs broke. The file name takes the status from the
        // desk itself, so slot 0 gives fault-LCD_Broken and slot 3 gives fault-PC_Broken.
        foreach (var slot in Enumerable.Range(0, 4))
        {
            player.OpenPc(slot);
            tour.Shoot(cafe, $"fault-{new DeskView(slot).Economy._BrokenPartStatus}");
            player.LeavePc();
        }
    }

    /// <summary>
    /// Walks through the panels of slot 4 by the names of their buttons. Each press relies on the
    /// page that the one before left open, so steps cannot be moved or dropped singly.
    /// </summary>
    static void Panels(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        player.OpenPc(4);
        tour.Shoot(cafe, "details");
        player.Press("Dismantle");
        tour.Shoot(cafe, "dismantle-question");
        player.Press("Keep it");
        player.Press("Desk tab");
        player.Press("Info");
        tour.Shoot(cafe, "desk-tab");
        player.Press("Games tab");
        tour.Shoot(cafe, "games-tab");
        player.Press("Get games");
        tour.Shoot(cafe, "games-page");
        player.Tap(Key.Escape);
        player.OpenUpgrades(GoodsKind.Case);
        // Picks the eighth product, so the shelf of cases must hold at least eight.
        player.Press(Catalogue.ShelfOf(GoodsKind.Case).Products[7].Name);
        tour.Shoot(cafe, "upgrade-page");
        player.LeavePc();
    }

    static void Swap(Tour tour, Cafe cafe, int slot, GoodsKind kind, params float[] pauses)
    {
        var player = cafe.Player;
        // Each step runs only if the one before it succeeded, and the last product on the shelf is
        // the one put in. The message counts desks from one, so slot 4 is reported as desk 5.
        PlaytestFailure.Unless(player.OpenPc(slot) && player.OpenUpgrades(kind) && player.StartSwap(Catalogue.ShelfOf(kind).Products[^1]),
            $"The {kind} of desk {slot + 1} cannot be swapped.");
        Film(tour, cafe, $"swap-{kind}", pauses);
    }

    /// <summary>
    /// Each pause runs from the picture before it, and none is settled, as the scene is still
    /// moving. The pictures share one name and are told apart by the tour's running number.
    /// </summary>
    static void Film(Tour tour, Cafe cafe, string name, params float[] pauses)
    {
        foreach (var seconds in pauses)
        {
            cafe.Wait(seconds);
            tour.Shoot(name);
        }
        cafe.Player.LeavePc();
    }
}
