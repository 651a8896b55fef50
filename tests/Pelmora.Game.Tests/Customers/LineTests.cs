/*
 * Checks how guests queue at the counter, lose patience, move to the waiting area and are
 * accepted, offered an alternative or refused. A typical test opens a cafe from the established
 * save, lets the scripted player bring up and talk to a guest, then changes patience, seats or
 * machines directly and steps time until the outcome shows. Results are read from the request
 * panel, guest states, RP and recorded events. The two helpers at the end build the common
 * situation of one guest seated and another in the waiting area, and differ in how long the seat
 * stays taken.
 */
using System.Globalization;
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

/// <summary>
/// RP is the usual measure here: a guest or group lost without being served costs 10, so expected
/// totals are the starting RP less 10 for each loss.
/// </summary>
public class LineTests
{
    /// <summary>Past the first guests, who wait twice as long.</summary>
    static readonly SavedGame established = Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 };

    /// <summary>
    /// Looked up on each use and not kept, so a test reads the panel as it stands at that moment.
    /// </summary>
    static RequestPanelView Panel => CustomerManager.RequestPanel;

    [Fact]
    public void The_countdown_to_the_next_guest_shows_on_the_HUD_stops_in_a_pause_and_runs_twice_as_fast_with_a_booster()
    {
        // The spacing must match the label exactly, since Shown cuts off this many characters and
        // parses the rest as a whole number.
        const string Caption = "Next Customer in  :  ";
        using var cafe = PcCafe.Open(established with { Boosters = 1 });
        cafe.Wait(3);
        Assert.StartsWith(Caption, UI.customerGenerationTimer.Text);

        cafe.Player.Press("Pause");
        // Both values are taken once the pause is on, so 30 seconds later they must be unchanged.
        var (paused, guests) = (Shown(), Guests.Count());
        cafe.Wait(30);
        Assert.Equal((true, paused, guests), (Level.isGamePaused, Shown(), Guests.Count()));
        cafe.Player.Tap(Key.Escape);

        // The second value is the seconds each count lasts: 5 seconds at 1 lower the number by 4
        // to 6, and at 0.5 by 9 to 11. The null key measures the normal pace before B starts the
        // booster.
        foreach (var (key, tick) in ((Key?, float)[])[(null, 1), (Key.B, 0.5f)])
        {
            if (key is { } pressed)
                cafe.Player.Tap(pressed);
            var shown = Shown();
            cafe.Wait(5);
            Assert.InRange(shown - Shown(), 5 / tick - 1, 5 / tick + 1);
        }

        int Shown() => int.Parse(UI.customerGenerationTimer.Text[Caption.Length..], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Guests_of_one_name_who_meet_in_the_line_are_dressed_apart()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var name = CustomerManager.Instance.customersName[0];
        // Builds the same template three times; ToArray runs the builds once, so the check below
        // compares these three meshes and not new ones.
        var meshes = Enumerable.Range(0, 3)
            .Select(_ => Resources.Load(CustomerManager.TemplateFolder + name).Build().Find<MeshRenderer>()!.Mesh).ToArray();
        Assert.Equal(3, meshes.Distinct().Count());
    }

    [Fact]
    public void A_guest_on_its_way_in_stands_behind_a_shut_door_until_it_opens()
    {
        using var cafe = PcCafe.Open(established);
        // The door is shut only once a guest exists, so that there is somebody for it to hold up.
        cafe.WaitUntil(() => Guests.Any(), limit: 10);
        var guest = Guests.Single();
        cafe.Player.Use(References._CafeDoor[0]);
        cafe.WaitUntil(() => !Level.isCafeDoorOpen, limit: 2);

        // Noted after the door has shut, because the guest may still move while it closes.
        var spot = guest.Node.Position;
        cafe.Wait(10);
        Assert.Equal(CustomerState.walkIn, guest.State);
        Assert.True(Vector3.Distance(spot, guest.Node.Position) < 0.1f, $"{guest.Node} walked on to {guest.Node.Position}.");
        cafe.Player.Use(References._CafeDoor[0]);
        // The same guest must arrive, which shows that it resumed its walk and was not replaced.
        Assert.Equal(guest, cafe.Player.WaitForGuest(limit: 40));
    }

    [Fact]
    public void Patience_stands_still_during_a_talk_then_runs_out_and_the_line_moves_up()
    {
        using var cafe = PcCafe.Open(established);
        var first = cafe.Player.WaitForGuest();
        cafe.Player.TalkTo(first);
        // Read after the talk has begun, so that the 100 seconds below fall wholly within it.
        var patience = first._waitTime;
        cafe.Wait(100);
        Assert.Equal((patience, 2), (first._waitTime, Customers.activeCustomersInGame.Count));

        cafe.Player.Tap(Key.Escape);
        // Closing the talk gives no answer, so patience resumes from the held value and the limit
        // only needs 2 seconds more than that.
        cafe.WaitUntil(() => first.State == CustomerState.walkOut, limit: patience + 2);
        var second = cafe.Player.WaitForGuest(limit: 5);
        // One unserved guest takes RP from 50 to 40, and the next moves up to slot 0 with its
        // customerId renumbered to match.
        Assert.Equal((40, 0, 0), (Wallet.Rp, second.waitingSlotNumber, second._customer.customerId));
        Assert.Contains("C_12_Refused_NotInteracted", cafe.Events);
    }

    [Fact]
    public void Guests_sent_away_by_a_power_cut_take_their_patience_with_them()
    {
        using var cafe = PcCafe.Open(established);
        var guest = cafe.Player.WaitForGuest();
        // With under 6 seconds left, patience that still ran after the power cut would end during
        // the walk out and charge the guest again.
        cafe.WaitUntil(() => guest._waitTime < 6, limit: 60);
        MiniGames.forcelyOutage();
        cafe.WaitUntil(() => !Guests.Any(), limit: 60);
        // The fall from 50 to 30 is two losses of 10; a second charge for the same guest would
        // take it lower.
        Assert.Equal(30, Wallet.Rp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_waiting_area_is_emptied_at_the_price_of_an_order_when_patience_or_the_power_runs_out(bool powerCut)
    {
        using var cafe = PcCafe.Open(established);
        var waiting = SendToWaitingAreaWhileTheSitterPlays(cafe);
        // Two guests in the line make the power cut cost more than the waiting guest alone.
        if (powerCut)
            cafe.WaitUntil(() => Customers.activeCustomersInGame.Count == 2, limit: 120);
        // Copied into a list before anything happens, since the guests are about to leave the
        // collections they are read from. A power cut sends off the line as well as the waiting
        // guest, while lost patience takes only the latter.
        var leaving = (powerCut ? Customers.activeCustomersInGame : []).Append(waiting).ToList();
        // Taken after the set-up, so that RP and events from seating the guests do not count.
        var (rp, events) = (Wallet.Rp, cafe.Events.Count);
        // Starts above zero so that the fall can be measured: three guests leaving bring it to 2,
        // and one brings it to 4.
        Customers.currentCompleteOrders = 5;

        if (powerCut)
            MiniGames.forcelyOutage();
        else
            waiting._waitTime = 1;
        cafe.Wait(3);

        Assert.Empty(Customers.waitingCustomersInGame);
        Assert.All(leaving, guest => Assert.Equal(CustomerState.walkOut, guest.State));
        Assert.Equal((5 - leaving.Count, rp - 10 * leaving.Count), (Customers.currentCompleteOrders, Wallet.Rp));
        var sent = cafe.Events.Skip(events).ToList();
        // Lost patience logs one unserved event. A power cut logs, for each guest, the plain
        // refusal and one with a suffix; the trailing underscore in the prefix keeps the plain
        // name out of the last count.
        Assert.Equal(
            powerCut ? (0, leaving.Count, leaving.Count) : (1, 0, 0),
            (sent.Count(name => name == "CE_L2_UnservedCustomer"), sent.Count(name => name == "CE_L2_RefuseCustomer"),
                sent.Count(name => name.StartsWith("CE_L2_RefuseCustomer_", StringComparison.Ordinal))));
    }

    /// <summary>The guest asked to wait and the one at the counter run out of patience a second apart.</summary>
    [Fact]
    public void Guests_who_run_out_of_patience_together_show_on_the_HUD_what_both_cost()
    {
        using var cafe = PcCafe.Open(established);
        var waiting = SendToWaitingAreaWhileTheSitterPlays(cafe);
        var front = cafe.Player.WaitForGuest();
        var rp = Wallet.Rp;
        var shown = new List<int>();
        // Records the label at every step from before the first loss, so that a jump in the
        // countdown cannot slip between two readings.
        cafe.Stepped += () => shown.Add(int.Parse(UI.gamePlayRPText.Text, CultureInfo.InvariantCulture));

        (waiting._waitTime, front._waitTime) = (1, 2);
        cafe.WaitUntil(() => waiting.State == CustomerState.walkOut && front.State == CustomerState.walkOut, limit: 5);
        // The second loss joins the first in one floating label, which reads -20 and not -10
        // twice.
        Assert.Equal(("-20", rp - 20), (Economy.animXPText.Text, Wallet.Rp));
        cafe.Wait(4);
        // The label counts down once, from what it showed to what is left, with no jump on the way.
        Assert.Equal((rp, rp - 20), (shown[0], shown[^1]));
        // Pairs each reading with the next; a difference of 0 is allowed because the label need
        // not change at every step.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 1));
    }

    [Fact]
    public void A_refused_group_leaves_together_and_cannot_be_tapped()
    {
        using var cafe = PcCafe.Open(established with { Pcs = 3 });
        // RP is read only after the group is found, so whatever the search cost stays out of the
        // sum.
        var party = cafe.Player.WaitForGuest(guest => guest._needGroup).Party;
        var rp = Wallet.Rp;
        cafe.Player.TalkTo(party[0]);
        Assert.Equal($"{party.Length}x", Panel.PartySize.Text);
        Assert.StartsWith("Can We Play ", Panel.Request.Text);
        cafe.Player.Tap(Key.R);

        // The group costs 10 RP once, not once for each member, and RP stops at zero: 4 would
        // become 0. R also opens the reviews when nobody is being talked to, so the same press
        // must not do both.
        Assert.Equal((Math.Max(0, rp - 10), false), (Wallet.Rp, UI.CustomerReviwePanel.ActiveSelf));
        // Without its usable tag a guest can no longer be chosen by the player.
        Assert.All(party, member => Assert.Equal((Tags.Untagged, CustomerState.walkOut), (member.Node.Tag, member.State)));
        cafe.WaitUntil(() => party.All(member => member.IsDestroyed), limit: 40);
    }

    [Fact]
    public void A_companion_whose_seat_is_taken_during_the_talk_walks_home_and_the_rest_of_the_group_plays()
    {
        using var cafe = PcCafe.Open(established with { Pcs = 3 });
        var party = cafe.Player.WaitForGuest(guest => guest._needGroup).Party;
        cafe.Player.TalkTo(party[0]);
        // The offer has to stand before the seats go, since the test is about a seat lost between
        // offer and answer. A party of three then loses slot 2 and keeps two seats; a party of two
        // loses slots 1 and 2 and keeps one.
        Assert.True(CanAccept);
        // One seat fewer than the party needs, however large the party came.
        for (var slot = party.Length - 1; slot < 3; slot++)
            Computers._CompletePCSet[slot].isSlotNotAvailable = true;
        cafe.Player.Accept();

        // Seats are handed out in party order, so it is the last member who finds none.
        var (seated, left) = (party[..^1], party[^1]);
        Assert.Contains("There is No Empty Slot.", ShownTexts);
        Assert.Equal((CustomerState.walkOut, Tags.Untagged), (left.State, left.Node.Tag));
        cafe.WaitUntil(() => left.IsDestroyed, limit: 40);
        Assert.All(seated, member => Assert.Equal(CustomerState.Playing, member.State));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_asked_to_wait_steps_aside_and_is_offered_the_seat_once_it_is_free(bool sofa)
    {
        using var cafe = PcCafe.Open(established with { Decorated = sofa });
        var (player, guest) = (cafe.Player, SendToWaitingArea(cafe));
        // A decorated cafe has a sofa, which takes the place of the standing area.
        Assert.True(Vector3.Distance(guest.Node.Position, (sofa ? FloorPlan.SofaSeats : FloorPlan.WaitingArea).Leader.Position) < 0.25f);
        player.TalkTo(guest);
        // A guest who has already been asked to wait is not offered the wait video again; the
        // panel shows its remaining patience and an Okay button.
        Assert.Equal((true, true, false), (Panel.Okay.IsRunning, Panel.Patience.ActiveSelf, Panel.WaitByVideo.IsRunning));

        // The panel stays open while the seated guest finishes, so the offer has to change by
        // itself without a second talk.
        cafe.WaitUntil(() => CanAccept, limit: 90);
        player.Accept();
        Assert.Empty(Customers.waitingCustomersInGame);
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 50);
    }

    [Fact]
    public void A_guest_who_buys_time_while_the_waiting_area_is_taken_waits_on_at_the_counter()
    {
        using var cafe = PcCafe.Open(established);
        // Fills the single waiting place and keeps the seat taken, so the next guest can neither
        // sit down nor step aside.
        var waiting = SendToWaitingAreaWhileTheSitterPlays(cafe);
        var guest = cafe.Player.WaitForGuest();
        cafe.Player.TalkTo(guest);
        cafe.Player.WatchVideo(Panel.WaitByVideo.Node);
        Assert.True(guest.patientEmoji.ActiveInHierarchy);
        cafe.Wait(2);

        // The guest keeps the front slot, and the waiting area still holds only the earlier guest.
        Assert.Equal((waiting, guest, 0), (Customers.waitingCustomersInGame.Single(), FrontGuest, guest.waitingSlotNumber));
        Assert.Equal(WaitingStates.standAndWait, guest.CustomerWaitingState);
        // While it waits at the counter, the chat bubble and waiting timer replace the patience
        // bar.
        Assert.Equal((true, true, false), (guest.Head.ChatBubble.ActiveSelf, guest.Head.WaitingTimer.ActiveSelf, guest.Head.PatienceBar.ActiveSelf));
        Assert.StartsWith("Hey! waiting to play the ", guest.customerChatText.Text);
        // The range ends below two minutes because 2 seconds have already run off the bought time.
        Assert.InRange(guest._waitTime, 115, 119);

        // Asked again, it can only be sent away or left to wait.
        cafe.Player.TalkTo(guest);
        Assert.Equal((true, true, false), (Panel.Okay.IsRunning, Panel.Patience.ActiveSelf, Panel.WaitByVideo.IsRunning));
        cafe.Player.Tap(Key.Enter);

        // The waiting area that frees meanwhile is not its own.
        cafe.WaitUntil(() => waiting.State == CustomerState.walkOut, limit: 120);
        // Gives the guest time to move over, if it were going to, before checking that it stayed.
        cafe.Wait(5);
        Assert.Equal((guest, WaitingStates.standAndWait), (FrontGuest, guest.CustomerWaitingState));
        cafe.WaitUntil(() => guest.State == CustomerState.walkOut, limit: 120);
    }

    /// <summary>
    /// Ask to wait and Install now share a place and the key V, and a seat that frees turns one into the other while the
    /// panel is open. One press of V plays one trailer, whose reward is that of the button that the press found.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_of_V_earns_only_the_offer_on_screen_when_it_came_though_a_freed_seat_changes_the_offer(bool freedFirst)
    {
        using var cafe = PcCafe.Open(established);
        // The sitter takes the only PC, which is why the next guest is offered the wait and not a
        // seat.
        var sitter = cafe.Player.AcceptNextGuest();
        var guest = cafe.Player.WaitForGuest();
        // Without its game on that PC, the guest's offer becomes Install now as soon as the seat
        // frees.
        Computers._CompletePCSet[0]._installedGameName.Remove(guest.GameName);
        cafe.Player.TalkTo(guest);
        Assert.True(Panel.WaitByVideo.IsRunning);
        // A trailer is counted when it comes into view after a step without one, so one that lasts
        // many steps counts once.
        var (trailers, installs, sawTrailer) = (0, 0, false);
        UI.gameInstallationPanel.Add(new Hooks { Shown = () => installs++ });
        cafe.Stepped += () => (trailers, sawTrailer) = (trailers + (SeesTrailer && !sawTrailer ? 1 : 0), SeesTrailer);

        // The trailer holds the game still, so a seat freed under it frees as it ends.
        if (freedFirst)
        {
            // A playing guest leaves its seat when this time reaches zero.
            sitter._waitTime = 0;
            cafe.WaitUntil(() => Panel.GetByVideoButton.IsRunning, limit: 5);
        }
        cafe.Player.Tap(Key.V);
        cafe.WaitUntil(() => SeesTrailer, limit: 1);
        sitter._waitTime = 0;
        // Covers the whole trailer and 5 seconds more, in which the seat frees and a wrongly given
        // second reward would show.
        cafe.Wait(RewardTuning.Values.TrailerSeconds + 5);

        // Freed first, the press earns one install and no wait; otherwise it earns the wait and no
        // install.
        Assert.Equal((1, freedFirst ? 1 : 0, !freedFirst), (trailers, installs, guest._waitingForSlot));
        Assert.Equal(freedFirst, UI.customerRequestPanel.ActiveSelf && CanAccept);
    }

    [Fact]
    public void A_group_is_offered_the_install_while_one_of_the_free_PCs_lacks_its_game()
    {
        using var cafe = PcCafe.Open(established with
        {
            Pcs = 3,
            Titles = 1,
            Edit = save =>
            {
                // This Edit replaces the one in the established save, so the guest count has to be
                // set again here.
                save.customerGenerationCount = 10;
                // On the first PC, since the last PC looked at has the last word.
                save._CompletePCSet![0]._installedGameName = [];
            },
        });
        var title = Shop._Games[0].GameName;
        // The party must need all three PCs for the empty first one to matter, so the search may
        // turn away more guests than usual.
        var party = cafe.Player.WaitForGuest(guest => guest.Party.Length == 3 && guest.GameName == title, mostRefused: 60).Party;
        cafe.Player.TalkTo(party[0]);

        Assert.Equal("This game is Not installed in all PC.", Panel.Status.Text);
        Assert.Equal(["Refuse", "Install now", "Close"], Panel.Body.AllInTree<Button>().Where(button => button.IsRunning).Select(button => button.Node.Name));
        cafe.Player.Refuse();
        Assert.Contains(cafe.Events, name => name.EndsWith("_Refused_GameNotInstalled", StringComparison.Ordinal));
    }

    [Fact]
    public void A_waiting_guest_whose_seat_breaks_at_the_last_moment_can_still_be_refused()
    {
        using var cafe = PcCafe.Open(established);
        var guest = SendToWaitingArea(cafe);
        cafe.Player.TalkTo(guest);
        cafe.WaitUntil(() => CanAccept, limit: 90);
        // Breaks the PC after the offer has appeared, so accepting finds no seat although the
        // button was there.
        new DeskView(0).Economy._PCworkingStatus = PcWorkingStatus.OutOfOrder;
        cafe.Player.Accept();
        Assert.Contains("There is No Empty Slot.", ShownTexts);

        cafe.Player.Tap(Key.Enter);
        cafe.Player.Refuse();
        // The failed acceptance must not leave the guest behind in the waiting list once it is
        // refused.
        Assert.Equal((CustomerState.walkOut, 0), (guest.State, Customers.waitingCustomersInGame.Count));
    }

    [Fact]
    public void The_wait_reward_does_nothing_once_its_guest_has_gone()
    {
        using var cafe = PcCafe.Open(established);
        cafe.Player.TalkTo(cafe.Player.WaitForGuest());
        cafe.Player.Refuse();
        // Gives the reward directly with its guest already refused, then again below with another
        // guest in front who never asked for it.
        Customers.customerWait(0);
        var next = cafe.Player.WaitForGuest();
        Customers.customerWait(0);
        Assert.False(next._waitingForSlot);
    }

    [Theory]
    [InlineData(4, false, "This game is available to play.", "Accept", "")]
    [InlineData(0, false, "This game is not installed in any available PC.", "Install now", "_GameNotBought")]
    [InlineData(4, true, "Please Wait no slot available right now.", "Ask to wait", "_PCBroken")]
    public void The_panel_offers_the_one_way_to_serve_a_guest_and_reports_why_it_was_refused(
        int titles, bool broken, string status, string offer, string reason)
    {
        using var cafe = PcCafe.Open(established with { Titles = titles });
        var guest = cafe.Player.WaitForGuest();
        // Earnings this high put the PC out of order, while zero keeps it working. They are set
        // once the guest has arrived, so the fault is there when the panel opens.
        new DeskView(0).Economy.TotalEarning = broken ? 100_000 : 0;
        cafe.Player.TalkTo(guest);

        Assert.Equal(status, Panel.Status.Text);
        Assert.Equal(["Refuse", offer, "Close"], Panel.Body.AllInTree<Button>().Where(button => button.IsRunning).Select(button => button.Node.Name));
        // The offer's key cap lies under it, not in the gap where it could be Refuse's.
        Assert.DoesNotContain(ContentCheck.ScreenFaults(), fault => fault.Contains("Refuse"));
        cafe.Player.Refuse();
        // A guest who could have been served is logged without a suffix; otherwise the suffix
        // tells what stood in the way.
        Assert.Contains($"C_11_Refused{reason}", cafe.Events);
    }

    [Fact]
    public void A_wish_for_a_missing_arcade_machine_leads_to_the_store_while_the_guest_waits_on()
    {
        using var cafe = Cafe.Open(established);
        var guest = cafe.Player.WaitForGuest(guest => guest.WantsArcade);
        cafe.Player.TalkTo(guest);
        Assert.Equal("Get This Machine From Store.", Panel.Status.Text);
        cafe.Player.Tap(Key.Enter);

        // Going to the store closes the talk without an answer, so the guest's patience runs on
        // and it leaves in the end.
        Assert.Equal((true, false), (Level.isTarnicWebPanelOpen, UI.customerRequestPanel.ActiveSelf));
        cafe.WaitUntil(() => guest.State == CustomerState.walkOut, limit: 62);
    }

    /// <summary>The cafe holds one of each machine, so a guest whose machine is out of order can only be asked to wait.</summary>
    [Theory]
    [InlineData(false, false, "This Machine is available to Play.", "Accept")]
    [InlineData(true, false, "The Machine is not  available Buy From Store.", "Ask to wait")]
    [InlineData(true, true, "This Machine is Not free right now.", "Ask to wait")]
    public void A_wish_for_an_arcade_machine_that_the_cafe_holds_is_offered_by_how_its_machines_stand(
        bool broken, bool otherBusy, string status, string offer)
    {
        using var cafe = Cafe.Open(established with { Rp = 100, Arcades = 2 });
        // Game index 0 ties the wish to the first machine, which is the one the test breaks.
        var guest = cafe.Player.WaitForGuest(guest => guest is { WantsArcade: true, _customer.gameIndex: 0 });
        var (wished, other) = (Arcades._CompleteArcadeSet[0], Arcades._CompleteArcadeSet[1]);
        wished._ArcadeWorkingStatus = broken ? PcWorkingStatus.OutOfOrder : PcWorkingStatus.Working;
        // With the wished machine broken, the other one decides the text: free gives the store
        // message, busy gives the not free message. The button offers a wait in both cases.
        other.isSlotNotAvailable = otherBusy;
        cafe.Player.TalkTo(guest);

        Assert.Equal(status, Panel.Status.Text);
        Assert.Equal(["Refuse", offer, "Close"], Panel.Body.AllInTree<Button>().Where(button => button.IsRunning).Select(button => button.Node.Name));
        Assert.False(Panel.GetFromStore.ActiveSelf);
    }

    [Fact]
    public void A_wish_for_a_missing_arcade_machine_finds_the_store_of_a_hacked_laptop_shut()
    {
        // Sets the guest count again because this Edit replaces the established one.
        using var cafe = Cafe.Open(established with { Edit = save => (save.customerGenerationCount, save.tarnycHacked) = (10, true) });
        cafe.Player.TalkTo(cafe.Player.WaitForGuest(guest => guest.WantsArcade));
        cafe.Player.Tap(Key.Enter);
        cafe.Wait(0.3f);

        // The hacked laptop shows its challenge in place of the store, whose panel must stay
        // closed.
        Assert.Equal((false, false, true), (Level.isTarnicWebPanelOpen, UI.tarnicWebPanel.ActiveSelf, UI.PcHackedChallengPanel.ActiveSelf));
    }

    /// <summary>Sends a guest to the waiting area, and keeps the guest seated before it playing for the rest of the test.</summary>
    static CustomerModel SendToWaitingAreaWhileTheSitterPlays(Cafe cafe)
    {
        var waiting = SendToWaitingArea(cafe);
        // Single also checks that exactly one guest is playing; 600 seconds outlast the waits in
        // the tests that use this.
        Guests.Single(guest => guest.State == CustomerState.Playing)._waitTime = 600;
        return waiting;
    }

    static CustomerModel SendToWaitingArea(Cafe cafe)
    {
        // The order matters: the first guest must hold the only PC before the second talks, or the
        // panel would offer a seat and not the wait.
        var sitter = cafe.Player.AcceptNextGuest();
        var guest = cafe.Player.WaitForGuest();
        // Set after the second guest has arrived, so the seat stays taken through the talk and
        // video and frees about a minute later.
        sitter._waitTime = 60;
        cafe.Player.TalkTo(guest);
        cafe.Player.WatchVideo(Panel.WaitByVideo.Node);
        // The guest says that it will wait, as it smiles when it is accepted.
        Assert.True(guest.patientEmoji.ActiveInHierarchy);
        // Reaching the waiting area takes a walk, and the extra second lets the guest settle
        // before its position is checked.
        cafe.WaitUntil(() => WaitingGuest == guest, limit: 40);
        cafe.Wait(1);
        return guest;
    }
}
