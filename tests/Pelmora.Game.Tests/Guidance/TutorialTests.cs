/*
 * Plays the guided first run, and the marketing and weapon chapters, through a scripted player and
 * checks what the game shows and stores on the way. A test opens a café, then calls
 * FollowTutorial, which obeys one sign after another and asks stopAt about each; true hands
 * control back to the test, and a later call goes on from there. The checks read static game state
 * such as Tutorial, Level, UI and Wallet, so they make sense only while that café is open. Reopen
 * stands for quitting and starting again, and an abrupt one is tried as well as an orderly one.
 */
using System.Reflection;
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Out here the player is away from the guest and from the marketing button, which the waiting
    /// tests need.
    /// </summary>
    static readonly Spot pavement = Spot.At(3.4f, -2.5f);

    /// <summary>The first run is over and its reward collected, but no campaign has been tried.</summary>
    static readonly SavedGame beforeMarketing = Saves.OneWorkingPc with { Preferences = new() { [PreferenceKeys.MarketingTutorialComplete] = 0 } };

    /// <summary>
    /// The predicate returns false at every sign, so the run is played to its end and the predicate
    /// serves only as a checkpoint on the way.
    /// </summary>
    [Fact]
    public void The_signs_lead_to_a_working_PC_a_paying_guest_and_a_campaign()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: sign =>
        {
            // Hands may exist without indicating anything, so only those with a target count, and
            // two at once would send the player two ways.
            Assert.True(PointingHand.All.Count(hand => hand.Indicated is not null) <= 1);
            // The saved slot must exist exactly when the tutorial is done: a slot written earlier
            // would let a half-played run be resumed instead of begun afresh.
            Assert.Equal(ConstantsManager.TutorialDone, cafe.Data.Has(SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension));
            return false;
        });

        // The order matters: each part yields a picked and an assembled event, so these five
        // become ten entries, from T_CPU_picked to T_Mouse_assembled, in the middle of the
        // expected list.
        string[] parts = ["CPU", "Monitor", "GPU", "Keyboard", "Mouse"];
        Assert.Equal(
        [
            "T_started", "T_EnterTarnicweb_ForFurniturePurchased", "T_Furniture_Purchased", "T_EnterTarnicweb_ForPcParts", "T_Pcparts_Purchased",
            "T_PcAssembly_Started", .. parts.SelectMany(part => (string[])[$"T_{part}_picked", $"T_{part}_assembled"]), "T_PcAssembly_Completed",
            "T_EnterTarnicweb_ForGamePurchased", "T_GameInstallationCompleted", "T_DoorOpened", "T_CustomerServed", "T_Completed",
            "T_CustomersCampaign_Enter", "T_Tap_Next", "T_Select_Campaign_1", "T_Tap_Next",
        ], cafe.Events.Where(name => name.StartsWith("T_")));
        Assert.Equal((1, 1, 19), (Computers.availablePCCount, Level.GetBoosterValue(), Campaigns.CustomersAfterCampaign));
        // The player must end with over 110% of the first arcade machine's price, so that the
        // machine is within reach after the campaign is paid for.
        Assert.True(Wallet.Cash > 1.1f * Catalogue.ArcadeMachines[0].Price);

        cafe.Player.Tap(Key.Escape);
        Assert.True(cafe.Player.TakePayment() > 0);
        Assert.True(cafe.Player.WaitForGuest().WantsGamingMachine);
        Assert.Equal(2, cafe.Player.ClaimQuests());

        // The first run's title is the first of the three that PC-1's install quest asks for.
        var title = Shop.FindGame(Assert.Single(Computers._CompletePCSet[0]._installedGameName))!;
        // Single also proves that PC-1 has just one install quest for this category; X holds the
        // progress, 1 for the one title installed so far.
        var quest = Assert.Single(Quests.QuestSystem, quest => quest is { pcSlot: 0, _questType: QuestType.GameInstall } && quest.gamecatogery == title._Category);
        Assert.Equal(1, quest._target.X);
    }

    [Fact]
    public void Whoever_steps_away_from_the_laptop_can_turn_to_find_it_again()
    {
        using var cafe = Cafe.Open();
        // While the laptop is the sign the view is held, so turning to the door fails until the
        // player has stepped away.
        cafe.Player.FollowTutorial(stopAt: sign => sign == References._PlayerLCD);
        Assert.False(cafe.Player.TryLookAt(FloorPlan.Door.Position));

        // The sideways step loses sight of the laptop; the hint must then appear and the laptop
        // must still be usable, or the run would be stuck.
        cafe.Player.Hold(Key.A, 1);
        Assert.Contains("Look at the laptop", ShownTexts);
        cafe.Player.Use(References._PlayerLCD);
    }

    /// <summary>
    /// The order's film hands the view back level, from a step behind the counter, where the laptop lies below the middle
    /// of the screen: the marker that sends the player back to it leaves the crosshair in sight and shows below it.
    /// </summary>
    [Fact]
    public void After_the_first_order_the_marker_over_the_laptop_leaves_the_crosshair_clear()
    {
        using var cafe = Cafe.Open();
        // The laptop is a sign before the order as well, so the purchase event is needed to pick
        // out the later visit.
        cafe.Player.FollowTutorial(stopAt: sign => sign == References._PlayerLCD && cafe.Events.Contains("T_Furniture_Purchased"));
        cafe.Step();
        // Node[0] is the part of the marker that is switched on and off; its first child is the
        // arrow's picture and its second the caption.
        var marker = Pelmora.Content.GoalMarker.All.Single().Node[0];
        // Nothing under the crosshair is the condition for this case: the marker is up because the
        // laptop is not being looked at.
        Assert.Equal((true, null), (marker.ActiveInHierarchy, cafe.Player.LookedAt));
        // Screen positions are measured from the middle, so a negative Y lies below the crosshair.
        Assert.True(marker.Rect.WorldCenter.Y < 0);
        AssertClear();

        // With the crosshair a little over the lid, the marker comes up from under the lid's foot and points up at it, clear of the crosshair.
        var lid = References._PlayerLCD.Get<Collider>().Bounds;
        // Places the middle of the lid's top edge 20 units below the crosshair, close enough to
        // crowd it but not to count as looking at the laptop.
        cafe.Player.Frame(() => lid.Center with { Y = lid.Max.Y }, new(0, -20));
        cafe.Step();
        Assert.NotEqual(References._PlayerLCD, cafe.Player.LookedAt);
        AssertClear();

        // Vector2.Zero is where the crosshair stands. Hidden pieces are left out, and the
        // crosshair itself must be showing, since hiding it would also leave nothing covered.
        void AssertClear()
        {
            // The arrow's picture and the caption's pill.
            Assert.DoesNotContain((Node[])[marker[0][0], marker[1]], piece => piece.ActiveInHierarchy && piece.Rect.Contains(Vector2.Zero));
            Assert.True(UI.ActionButtons.Crosshair.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// The shop's hands at small controls with neighbours on every side, a tab of the rail or Next under a list scrolled
    /// past its window, lie over no control but their own; and choosing a hand's side, which is done a few times a second,
    /// allocates nothing.
    /// </summary>
    [Fact]
    public void The_shops_hands_lie_over_no_other_control_and_choose_their_side_without_allocating()
    {
        using var cafe = Cafe.Open();
        var (seen, faults, allocated) = (new List<string>(), new List<string>(), new List<long>());
        cafe.Player.FollowTutorial(stopAt: sign =>
        {
            // A sign without a hand is one in the room, not on a screen; the walk goes on past
            // those until the first box of parts, by which time the shop's signs have been seen.
            // SingleOrDefault throws if two hands share a sign.
            if (PointingHand.All.SingleOrDefault(hand => hand.Indicated == sign) is not { } hand)
                return sign.Find<PCPartPickUp>() is not null;
            seen.Add(sign.Name);
            faults.AddRange(ContentCheck.ScreenFaults().Where(fault => fault.Contains("pointing hand")));
            // The method is found by its name and parameter types, so renaming it or changing its
            // signature breaks this test when it runs, not when it compiles. A delegate is used
            // because a reflective Invoke would itself allocate for the arguments.
            var choose = typeof(PointingHand).GetMethod("Choose", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(Node), typeof(Bounds)])!
                .CreateDelegate<Action<Node, Bounds>>(hand);
            // Tuple items are evaluated from left to right, so the outline is worked out before
            // the byte count is read and only the call to choose is measured.
            var (outline, before) = (sign.Rect.WorldBounds, GC.GetAllocatedBytesForCurrentThread());
            choose(sign, outline);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            return false;
        });
        // Without these two checks the test could pass by never having met the small controls it
        // is about.
        Assert.Contains("Computer Parts", seen);
        Assert.Equal(2, seen.Count(name => name == "Next"));
        Assert.Empty(faults);
        Assert.All(allocated, bytes => Assert.Equal(0, bytes));
    }

    /// <summary>
    /// From a step in front of the desk, looking down at the monitor's place as the hint asks, the desk's list sinks under
    /// the HUD's top row over the arrow there, and gives way to it.
    /// </summary>
    [Fact]
    public void The_desks_list_gives_way_to_the_arrow_that_the_hint_asks_the_player_to_aim_at()
    {
        using var cafe = Cafe.Open();
        // The count rises only when the desk is the sign. Parts are fitted in the order CPU,
        // Monitor, GPU, so the second time is the monitor's turn.
        var (desk, fitted) = (new DeskView(0), 0);
        cafe.Player.FollowTutorial(stopAt: sign => sign == desk.TapTarget && ++fitted == 2);
        // One arrow alone may be active, the one at the place of the part in hand.
        var arrow = Assert.Single(Tutorial._PartsArrowObj, arrow => arrow.ActiveSelf).FindInTree<MeshRenderer>()!;
        cafe.Player.WalkTo(FloorPlan.Desks[0].Moved(0, -1));
        cafe.Player.LookAt(desk.Anchor(DeskAnchor.Monitor).Position);
        // The list and the arrow settle over a few frames after the view has moved, so the check
        // must not come at once.
        cafe.Wait(0.1f);
        Assert.Empty(ContentCheck.ScreenFaults());
        Assert.True(arrow.IsRunning);
    }

    /// <summary>
    /// By the view's side edge, under the quest or the store button, a box's own arrow gives way to the button, and the
    /// marker's arrow shows in its stead, clear of the HUD.
    /// </summary>
    [Fact]
    public void A_box_whose_arrow_gives_way_to_a_HUD_button_is_still_pointed_at()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: sign => sign.Find<PCPartPickUp>() is not null);
        var box = Level.addPartBoxes[0];
        // Two arrows are compared: the box's own, a mesh in its last child, and the picture
        // belonging to the marker on the screen.
        var (arrow, goal) = (box.LastChild.AllInTree<MeshRenderer>().First(), Pelmora.Content.GoalMarker.All.Single().Node[0][0]);
        foreach (var button in (Node[])[UI.Questbtn, UI.storeBtn])
        {
            // Turns the view until the box's arrow lies right behind the button, the place where
            // the two would overlap.
            cafe.Player.Frame(() => arrow.WorldBounds.Center, button.Rect.WorldBounds.Center.Xy());
            cafe.Wait(0.1f);
            Assert.Empty(ContentCheck.ScreenFaults());
            // Exactly one of the two arrows may show: with neither the box would go unmarked, with
            // both it would be marked twice.
            Assert.Equal((false, true), (arrow.IsRunning, goal.ActiveInHierarchy));
        }
    }

    [Fact]
    public void The_first_PC_is_the_only_station_on_offer_and_cannot_be_opened()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: _ => UI.pcSelectionPanel.ActiveSelf);
        // Comparing the whole list of active rows proves both that station 0 is there and that no
        // other is.
        Assert.Equal([StationRowView.Of(0).Root], UI.pcSelectionContent.Children.Where(row => row.ActiveSelf));

        // The ban must hold at two moments, tried in order because the second call goes on from
        // where the first stopped: once the shop is left, and again while the guest's chapter
        // runs.
        foreach (var reached in (Func<bool>[])[() => !IsInShop, () => Tutorial.isCustomerTutorialRunning])
        {
            cafe.Player.FollowTutorial(stopAt: _ => reached());
            cafe.Player.Approach(new DeskView(0).TapTarget);
            Assert.False(UI.ActionButtons.Interact.ActiveSelf);
            // The key is tried although the button is hidden, since hiding the button alone would
            // not prove that the key does nothing.
            cafe.Player.Tap(Key.E);
            Assert.False(UI.QualityPanel.ActiveSelf);
        }
    }

    /// <summary>The chapter ends as the guest's play starts, a moment after it sits; from the sitting on, the marker would say what is done.</summary>
    [Fact]
    public void The_marker_over_the_guests_seat_goes_when_the_guest_sits()
    {
        using var cafe = Cafe.Open();
        var seat = new DeskView(0).Anchor(DeskAnchor.Table);
        cafe.Player.FollowTutorial(stopAt: sign => sign == seat);
        var marker = Pelmora.Content.GoalMarker.All.Single();
        var guest = Assert.Single(Guests);
        Assert.True(marker.Node[0].ActiveInHierarchy);

        cafe.WaitUntil(() => guest.State == CustomerState.Playing, limit: 60, "the guest sits");
        cafe.Step();
        // The chapter is still running at this moment, so the marker has gone because of the
        // sitting and not because the chapter ended.
        Assert.Equal((true, null, false), (Tutorial.isCustomerTutorialRunning, marker.Indicated, marker.Node[0].ActiveInHierarchy));
        cafe.Player.FollowTutorial();
        Assert.False(Tutorial.IsGuiding);
    }

    [Fact]
    public void The_first_guest_comes_alone_for_the_PC_and_outwaits_a_long_stroll()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: sign => sign.Find<CustomerModel>() is not null);
        var guest = Assert.Single(Guests);
        Assert.True(guest.WantsPc);

        cafe.Player.LookAt(FloorPlan.Door.Position);
        cafe.Player.WalkTo(pavement);
        // Waits of 90 and then 25 seconds give the guest ample time to lose patience and others
        // time to arrive; neither may happen, nor may a power cut.
        cafe.Wait(90);
        cafe.Player.WalkTo(FloorPlan.Door.Moved(0, 1));
        cafe.Wait(25);
        Assert.Equal((false, Hint.CustomerWaiting), (Level._electricOutage, Hints._ShowingIndex));
        cafe.Player.FollowTutorial(stopAt: _ => UI.TutorialCompleteRewardPanel.ActiveSelf);
        // Compares the guest itself and not just the number, so one who left and was replaced
        // would fail.
        Assert.Equal([guest], Guests);
    }

    [Fact]
    public void The_tutorials_guest_leaves_the_gaming_machines_first_turn_to_the_next_guest()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: sign => sign.Find<CustomerModel>() is not null);
        // This guest is made to want a PC. Were that to use up a turn in the choice of wishes, the
        // next guest would not want the gaming machine.
        Assert.True(Assert.Single(Guests).WantsPc);
        cafe.Player.FollowTutorial();
        cafe.Player.Tap(Key.Escape);
        cafe.Player.TakePayment();
        Assert.True(cafe.Player.WaitForGuest().WantsGamingMachine);
    }

    [Fact]
    public void The_laptop_rests_while_the_PC_is_assembled_and_can_be_used_once_it_is_whole()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: _ => Tutorial.isAssemblingTutorialRunning);
        // The tag decides whether the laptop can be used; it is taken away here and must be back
        // when the laptop becomes the sign again.
        Assert.Equal(Tags.Untagged, References._PlayerLCD.Tag);
        cafe.Player.FollowTutorial(stopAt: _ => cafe.Events.Contains("T_PcAssembly_Completed"));

        Assert.Equal((References._PlayerLCD, Tags.Usable), (Sign, References._PlayerLCD.Tag));
        cafe.Player.Use(References._PlayerLCD);
        Assert.True(Level.isTarnicWebPanelOpen);
    }

    [Fact]
    public void A_first_run_begun_afresh_opens_its_door_at_the_first_tap()
    {
        using var cafe = Cafe.Open();
        // The second run starts in the same process, so a door state left over from the first
        // would make the tap do something other than open it.
        for (var run = 1; run <= 2; run++)
        {
            cafe.Player.FollowTutorial(stopAt: sign => sign == References._CafeDoor[0]);
            cafe.Player.Use(References._CafeDoor[0]);
            Assert.True(Door.IsOpen);
            if (run == 1)
                cafe.Reopen();
        }
        // The event list outlives Reopen, so the two runs add up to two openings.
        Assert.Equal(2, cafe.Events.Count(name => name == "T_DoorOpened"));
    }

    [Fact]
    public void Quitting_at_any_step_of_the_first_run_begins_it_afresh()
    {
        using var cafe = Cafe.Open();
        // Each pass starts from nothing and gets one sign further than the last: signs counts from
        // 0, so step 1 quits at the second sign, step 2 at the third. The loop ends once a pass
        // gets as far as finishing the first run.
        for (var step = 1; ; step++)
        {
            var signs = 0;
            cafe.Player.FollowTutorial(stopAt: _ => signs++ == step);
            if (ConstantsManager.TutorialDone)
                break;
            // Even steps quit abruptly and odd ones in the orderly way.
            cafe.Reopen(abruptly: step % 2 == 0);
            // Starting cash, no goods and no PC together show that nothing of the broken-off run
            // was kept.
            Assert.Equal((Tuning.Values.StartUpCash, 0, 0), (Wallet.Cash, Shop._StoreItemsCount.Sum(), Computers.availablePCCount));
            Assert.True(Tutorial.isUITutorialRunning);
        }
        cafe.Player.FollowTutorial();
        Assert.True(Campaigns.CampaignStart);
    }

    [Fact]
    public void Quitting_after_the_first_run_loses_neither_the_reward_nor_the_marketing_chapter()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: _ => UI.TutorialCompleteRewardPanel.ActiveSelf);
        // Taken before the reward is collected, so the sum at the end can tell whether it was paid
        // once, twice or not at all.
        var cash = Wallet.Cash;
        // Each pass reopens the café and gets one sign further into what is left, until the
        // chapter is stored as done.
        for (var step = 0; MarketingProgress.Stored == 0; step++)
        {
            cafe.Reopen(abruptly: step % 2 == 0);
            Assert.True(Tutorial.isMarktingTutorialRunning);
            var signs = 0;
            cafe.Player.FollowTutorial(stopAt: _ => signs++ == step);
            cafe.Wait(3);
            // A chapter that is never stored would loop for ever; this allows steps 0 to 4.
            Assert.True(step < 5);
        }

        cafe.Reopen();
        Assert.False(InTutorial);
        // However often the café was reopened, the reward comes in once and the campaign's price
        // goes out once.
        Assert.Equal((1, cash + Tuning.Values.TutorialReward - CampaignOf(CampaignsType.option1).CampaignPrice), (Computers.availablePCCount, Wallet.Cash));
        cafe.Player.WaitForGuest();
    }

    [Fact]
    public void The_marketing_chapter_waits_until_its_button_is_in_view_and_ends_even_without_cash()
    {
        using var cafe = Cafe.Open(beforeMarketing with { Cash = 0 });
        cafe.Player.WalkTo(pavement);
        // The wait shows that time alone does not open the chapter, and that no guest comes while
        // it is pending.
        cafe.Wait(45);
        Assert.False(UI.CampaignTutorialPanel.ActiveSelf);
        Assert.Empty(Guests);

        cafe.Player.FollowTutorial();
        // With no cash the campaign cannot be bought, yet the chapter must end, or guests would
        // stay away for good.
        Assert.False(Campaigns.CampaignStart);
        cafe.Player.WaitForGuest();
    }

    [Fact]
    public void An_invitation_brought_forward_by_a_delivery_does_not_come_again()
    {
        using var cafe = Cafe.Open();
        cafe.Player.FollowTutorial(stopAt: _ => UI.TutorialCompleteRewardPanel.ActiveSelf);
        cafe.Player.Press("Collect");
        // The delivery brings the invitation at once, instead of after a wait.
        cafe.Player.Buy(Catalogue.ShelfOf(GoodsKind.Plant).Products[0]);
        Assert.True(UI.CampaignTutorialPanel.ActiveSelf);

        cafe.Player.FollowTutorial(stopAt: sign => sign == UI.CampaignBtn);
        // Lets the time pass in which the invitation would have come by itself; the last check
        // then proves that it does not come a second time.
        cafe.Wait(45);
        cafe.Player.FollowTutorial();
        cafe.Player.Tap(Key.Escape);
        Assert.False(cafe.TryWaitUntil(() => UI.CampaignTutorialPanel.ActiveSelf, limit: 15));
    }

    [Fact]
    public void The_weapon_chapter_holds_time_until_its_signs_have_led_to_the_bat()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 190, Preferences = new() { [PreferenceKeys.FirstCustomerNotPaying] = 0 } });
        cafe.Player.AcceptNextGuest();
        cafe.WaitUntil(() => InTutorial, limit: 180);
        // Escape must not be a way out: time has to stay at a standstill until the signs are
        // followed.
        cafe.Player.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);

        // FollowTutorial returns how many signs it obeyed, two here.
        Assert.Equal(2, cafe.Player.FollowTutorial());
        Assert.Equal((true, 1, Hint.UseBat, null), (Level.WeaponInHand, Time.Scale, Hints._ShowingIndex, Sign));
        // The chapter locks these buttons, and one left locked would stay dead for the rest of the
        // game.
        Assert.All(Tutorial.disableButtonsInTutorials, button => Assert.True(button.Interactable));
    }
}
