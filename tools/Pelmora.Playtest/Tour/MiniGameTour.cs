/*
 * Plays the three repair games, wires, dialer and gears, and takes pictures of their stages. One
 * cafe with all three faults serves Wires, Dialer and Gears in that order, and Gears takes its
 * first picture from where Dialer leaves the player. A second cafe with only the laptop hacked
 * lets DialerOverTheLine open the dialer while guests are waiting behind it.
 */
namespace Pelmora.Playtest;

/// <summary>Every wire layout, the dialer and the gears.</summary>
sealed class MiniGameTour : ITourChapter
{
    public string Name => "mini-games";

    public void Play(Tour tour)
    {
        using (var cafe = tour.Open(Saves.FullCafe.WithOutage().WithHackedLaptop().WithBrokenArcade()))
        {
            Wires(tour, cafe);
            Dialer(tour, cafe);
            Gears(tour, cafe);
        }
        DialerOverTheLine(tour);
    }

    /// <summary>The dialer opened while the line talks behind the laptop: no bubble may show through its backdrop under its title.</summary>
    static void DialerOverTheLine(Tour tour)
    {
        using var cafe = tour.Open(Saves.FullCafe.WithHackedLaptop());
        var player = cafe.Player;
        player.WalkTo(FloorPlan.PlayerChat);
        player.WaitForGuest();
        cafe.Wait(4);
        // Bubbles are put up for all active customers, so the picture does not depend on who
        // happens to be talking when the dialer opens.
        foreach (var guest in Customers.activeCustomersInGame)
            guest.Head.ChatBubble.Show();
        player.Approach(References._PlayerLCD);
        player.Use(References._PlayerLCD);
        player.Tap(Key.Enter);
        tour.Shoot(cafe, "dialer-over-the-line");
    }

    static void Wires(Tour tour, Cafe cafe)
    {
        var (player, shown) = (cafe.Player, new HashSet<int>());
        while (true)
        {
            player.OpenElectricBox();
            // Add returns false for a layout already seen, so a repeat is not pictured again and
            // the cafe is simply reopened for another.
            if (shown.Add(Array.FindIndex(MiniGames.lineDrawUI, layout => layout.ActiveSelf)))
            {
                player.Join(ScriptedPlayer.LooseWires.First());
                player.Join(ScriptedPlayer.LooseWires.First());
                // Joined wires drop out of LooseWires, so First is now a third wire. It is dragged
                // to the socket of the last one, to show two wires joined and one held.
                var (held, other) = (ScriptedPlayer.LooseWires.First(), ScriptedPlayer.LooseWires.Last());
                player.Drag(held.Node.Rect.WorldCenter, ScriptedPlayer.SocketOf(other).Node.Rect.WorldCenter, 1, () => tour.Shoot(cafe, "wires"));
            }
            // Checked before reopening, so the last layout is still on the screen for WinMiniGame
            // to finish.
            if (shown.Count == MiniGames.lineDrawUI.Length)
                break;
            cafe.Reopen();
        }
        player.WinMiniGame();
        cafe.WaitUntil(() => UI.levelUpPanel.ActiveSelf);
        tour.Shoot(cafe, "outage-fixed");
        cafe.Wait(3);
    }

    static void Dialer(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        player.WalkTo(FloorPlan.PlayerChat);
        player.Approach(References._PlayerLCD);
        tour.Shoot(cafe, "hacked-laptop");
        player.Use(References._PlayerLCD);
        tour.Shoot(cafe, "challenge");
        player.Tap(Key.Enter);
        var code = MiniGames._Code;
        // Two digits that are not in the code, then its first digit in the wrong place. For a code
        // of 4, 7, 2 this dials 1, 3, 4, and the next line dials 4, 2, 7: one digit in place and
        // two swapped.
        player.Dial([.. Enumerable.Range(1, 9).Except(code).Take(2), code[0]]);
        player.Dial(code[0], code[2], code[1]);
        player.Tap(Key.Digit0 + code[0]);
        tour.Shoot(cafe, "access-denied");
        player.WatchVideo("Show the code");
        player.Dial(code);
        tour.Shoot(cafe, "access-granted");
        cafe.WaitUntil(() => UI.PcHackedChallengCompletePanel.ActiveSelf);
        tour.Shoot(cafe, "laptop-freed");
        player.Tap(Key.Enter);
    }

    static void Gears(Tour tour, Cafe cafe)
    {
        var (player, cabinet) = (cafe.Player, new ArcadeView(0).Cabinet);
        player.LookAt(cabinet.Position + Vector3.UnitY * 1.6f);
        tour.Shoot(cafe, "broken-arcade-from-the-counter");
        player.Approach(cabinet);
        tour.Shoot(cafe, "broken-arcade");
        player.OpenArcade(0);
        tour.Shoot(cafe, "broken-gear");
        player.MoveOfferedGear();
        tour.Shoot(cafe, "gear-in-the-basket");
        cafe.Wait(1);
        tour.Shoot("spare-gear");
        var spare = MiniGames.NewGears[MiniGames.BrokenGear].Node.Rect.WorldCenter;
        // This drag is only for the picture taken just before release; the MoveOfferedGear after
        // it puts the spare in and sets the gears turning.
        player.Drag(spare, new(150, -40), beforeRelease: () => tour.Shoot("spare-held"));
        player.MoveOfferedGear();
        tour.Shoot(cafe, "gears-turning");
    }
}
