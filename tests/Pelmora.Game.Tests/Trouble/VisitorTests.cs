/*
 * Checks the visits of the mascot, the thief, the bomber and the naughty boy, from the rules that
 * time them to what they leave behind in the cafe. Apart from the check of the rules, a test opens
 * a cafe from a save, brings the visitor in, plays the player's part and reads the outcome from
 * the game's static state while the cafe is still open. A visitor comes either through serving,
 * from a save set one order before its visit, or through a direct call to Visitors, after which
 * ScriptedPlayer.Visitor gives it. Some tests reopen the cafe before they look, so that the
 * outcome must also have reached the save.
 */
namespace Pelmora.Game.Tests;

public class VisitorTests
{
    /// <summary>
    /// Tests derive their own saves from this one by "with" expressions, which copy it. The extras
    /// matter to the thief, who goes for the mouse pad or the headphones.
    /// </summary>
    static readonly SavedGame twoPcs = Saves.OneWorkingPc with { Pcs = 2, Extras = true };

    static Incidents Rules => Incidents.Values;

    [Fact]
    public void Every_visitor_comes_by_level_3_and_at_least_three_times_on_RP_of_its_own()
    {
        Visit[] visits = [Rules.Mascot, Rules.Thief, Rules.Bomber, Rules.NaughtyBoy];
        // An RP value shared by two visitors would call both at the same moment, so the values are
        // compared across all four lists together.
        Assert.Distinct(visits.SelectMany(visit => visit.ComesAtRp));
        Assert.All(visits, visit =>
        {
            // The level is worked out by the save itself from nothing but the RP. The list must be
            // in rising order for its first entry to stand for the first visit.
            var levels = visit.ComesAtRp.Select(rp => new SavedGame { Rp = rp }.Level).ToList();
            Assert.True(levels[0] <= 3 && levels.Count(level => level < 9) >= 3);
            Assert.DoesNotContain(visit.ComesAtRp, rp => rp % 10 != 0);
            // A visitor must flee with at least 2 health left and at no more than it starts with.
            Assert.InRange(visit.FleeHealth, 2, visit.Health);
        });
    }

    [Theory]
    [InlineData(CharacterType.Theif)]
    [InlineData(CharacterType.NaughtyBoy)]
    public void The_alert_camera_writes_each_of_its_captions_on_one_line(CharacterType visitor)
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(visitor == CharacterType.Theif ? Rules.Thief : Rules.NaughtyBoy));
        cafe.Player.ServeUntilVisitor();
        var alert = new AlertPanelView(UI.NotPayingAlerPopUp);
        Label[] captions = [alert.FirstLine[0].Get<Label>(), alert.SecondLine[0].Get<Label>()];
        // The second caption starts after the first, so once it is running with some text both can
        // be measured.
        cafe.WaitUntil(() => captions[1] is { IsRunning: true, Text.Length: > 0 }, limit: 120);
        cafe.Step();

        // The lower bound of 100 keeps an empty or nearly empty caption from passing merely
        // because it fits.
        Assert.All(captions, caption => Assert.InRange(Label.WidthOf(caption.Text, caption.Size), 100, caption.Node.Rect.ActualSize.X));
        Assert.Empty(ContentCheck.ScreenFaults());
    }

    [Fact]
    public void A_hired_mascot_dances_about_for_80_seconds_and_leaves_an_open_mini_game_alone()
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(Rules.Mascot).WithHackedLaptop());
        var mascot = cafe.Player.ServeUntilVisitor();
        cafe.Player.Hire(mascot);
        // Taken at the moment of hiring, before the laptop is opened, so that the whole dance is
        // timed and any move is measured from the place of hire.
        var (hiredAt, spot) = (Time.Now, mascot.Node.Position);
        cafe.Player.OpenDialer();
        cafe.WaitUntil(() => Vector3.Distance(mascot.Node.Position, spot) > 0.5f, limit: 60);
        cafe.WaitUntil(() => !Level.MascotsActive, limit: 90);

        // Time spent opening the dialer counts too, since the game's clock runs on. The range
        // leaves a second below and three above the 80.
        Assert.InRange(Time.Now - hiredAt, 79, 83);
        // The end of the dance must not close the game the player is in, which is then won as
        // usual.
        Assert.True(MiniGames.IsMiniGameOpen);
        cafe.Player.WinMiniGame();
        cafe.Player.Tap(Key.Enter);
        cafe.WaitUntil(() => mascot.IsDestroyed);
        cafe.AssertBusinessAsUsual();
    }

    [Theory]
    [InlineData("Mascot_Left")]
    [InlineData("Mascot_Later")]
    [InlineData("Mascot_DanceStart")]
    public void The_mascot_goes_when_ignored_put_off_or_hit_in_its_dance(string lastEvent)
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(Rules.Mascot));
        var mascot = cafe.Player.ServeUntilVisitor();
        // "Mascot_Left" has no branch: the player does nothing, and the mascot gives up by itself,
        // which is why the wait below allows 120 seconds in that case and 30 in the others.
        if (lastEvent == "Mascot_Later")
        {
            cafe.Player.TalkTo(mascot);
            cafe.Player.Tap(Key.Escape);
        }
        else if (lastEvent == "Mascot_DanceStart")
        {
            cafe.Player.Hire(mascot);
            cafe.Player.Hit(mascot.Node);
        }
        cafe.WaitUntil(() => mascot.IsDestroyed, limit: lastEvent == "Mascot_Left" ? 120 : 30);

        // The last mascot event tells the three endings apart. Last throws if no such event was
        // reported.
        Assert.Equal(lastEvent, cafe.Events.Last(name => name.StartsWith("Mascot_", StringComparison.Ordinal)));
        // Both flags must be down again, whichever way the mascot went.
        Assert.Equal((false, false), (Level.MascotsActive, Visitors.onlySingle));
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void A_shut_door_holds_a_visitor_outside_until_it_opens()
    {
        using var cafe = Cafe.Open(twoPcs);
        var door = References._CafeDoor[0];
        // Using the door toggles it: this first use shuts it, and the same call further down opens
        // it.
        cafe.Player.Use(door);
        cafe.WaitUntil(() => !Level.isCafeDoorOpen, limit: 3);
        Visitors.IntroduceMascots();
        var mascot = ScriptedPlayer.Visitor!;
        // The mascot gets a second to come to a halt before its place is noted. The next 20
        // seconds may then move it by 0.3 m at most.
        cafe.Wait(1);
        var heldAt = mascot.Node.Position;
        cafe.Wait(20);

        Assert.Equal(FunCharacterStates.WalkIn, mascot._State);
        Assert.InRange(Vector3.Distance(mascot.Node.Position, heldAt), 0, 0.3f);
        cafe.Player.Use(door);
        cafe.WaitUntil(() => mascot._State == FunCharacterStates.Idle, limit: 40);
        Assert.Equal(Tags.FunCharacter, mascot.Node.Tag);
    }

    /// <summary>
    /// In the thief's row the camera hangs 0.65 lower than its usual local height of 0. The boy's
    /// row negates 0, and the resulting -0 still equals 0.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Theif, FunCharacterStates.stealPoint, "Use your bat to fight the thief!", 4.5f, 0.65f)]
    [InlineData(CharacterType.NaughtyBoy, FunCharacterStates.Idle, "In Future, Keep an eye out for these people.", 7, 0)]
    public void The_alert_camera_shows_the_first_thief_and_naughty_boy_for_a_time_of_their_own(
        CharacterType kind, FunCharacterStates shownWhen, string secondLine, float seconds, float lensDrop)
    {
        var (visit, shownKey) = kind == CharacterType.Theif ? (Rules.Thief, "FirsttimeThief") : (Rules.NaughtyBoy, PreferenceKeys.FirstNaughtyBoy);
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(visit));
        var visitor = cafe.Player.ServeUntilVisitor();
        cafe.WaitUntil(() => UI.NotPayingAlerPopUp.ActiveSelf, limit: 90);
        var (shownAt, lens) = (Time.Now, CutScenes.CustomerNotPayingScene[0]);
        // The controls are hidden while the alert camera shows the visitor, so a player cannot act
        // until it is over.
        Assert.Equal((shownWhen, -lensDrop, false), (visitor._State, lens.LocalPosition.Y, UI.FPSControles.ActiveSelf));

        cafe.WaitUntil(() => ScriptedPlayer.ShownTexts.Contains(secondLine), limit: 2);
        cafe.WaitUntil(() => !UI.NotPayingAlerPopUp.ActiveSelf, limit: 10);
        // With the tolerance of 0.25, the thief's 4.5 seconds may come out between 4.25 and 4.75.
        Assert.Equal(seconds, Time.Now - shownAt, 0.25);
        // The controls are back, and the preference has gone to 1 to record that this visitor has
        // been shown.
        Assert.Equal((true, 1), (UI.FPSControles.ActiveSelf, Preferences.GetInt(shownKey)));
    }

    /// <summary>
    /// Hit before the theft, the thief leaves the pad on the desk. Hit after it, the pad comes back
    /// as a delivery box and still counts among the two owned. Left alone, he takes it for good and
    /// one remains.
    /// </summary>
    [Theory]
    [InlineData(FunCharacterStates.Idle, true, 2, 0)]
    [InlineData(FunCharacterStates.AfterStolen, false, 2, 1)]
    [InlineData(null, false, 1, 0)]
    public void The_thief_keeps_the_mouse_pad_unless_he_is_hit(FunCharacterStates? hitWhen, bool padOnDesk, int padsOwned, int boxes)
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(Rules.Thief));
        var thief = cafe.Player.ServeUntilVisitor();
        if (hitWhen is not null)
        {
            // The alert camera hides the controls on a first visit, so the right state alone is
            // not enough to start hitting.
            cafe.WaitUntil(() => thief._State == hitWhen && UI.FPSControles.ActiveSelf, limit: 90);
            cafe.Player.DriveOff(thief);
        }
        cafe.WaitUntil(() => thief.IsDestroyed, limit: 150);
        cafe.AssertBusinessAsUsual();
        cafe.Reopen(abruptly: true);

        var owned = Shop._StoreItemsCount[Catalogue.ShelfOf(GoodsKind.MousePad).CountSlot];
        Assert.Equal((padOnDesk, padsOwned, boxes), (new DeskView(0).Parts.isMousePadPlaced, owned, Computers._DeliveryBoxes.Count));
        // The model under the anchor must agree with the flag: one child when the pad is placed,
        // none when it is gone.
        Assert.Equal(padOnDesk ? 1 : 0, new DeskView(0).Anchor(DeskAnchor.MousePad).ChildCount);
        // Assembling puts a boxed pad back on the desk. Only the case in which the thief was never
        // hit has no pad to put back.
        cafe.Player.AssembleAll();
        Assert.Equal(hitWhen is not null, new DeskView(0).Parts.isMousePadPlaced);
    }

    [Fact]
    public void A_thief_who_finds_no_known_item_leaves_with_nothing()
    {
        using var cafe = Cafe.Open(twoPcs);
        // A model path that no shelf knows stands in the pad's place, so the thief finds an entry
        // he cannot match to a product.
        new DeskView(0).Set._parts3DPath[DeskAnchor.MousePad] = "Discontinued";
        Visitors.IntroduceThief();
        var thief = ScriptedPlayer.Visitor!;
        cafe.WaitUntil(() => thief.IsDestroyed, limit: 120);

        Assert.Equal((true, false), (new DeskView(0).Parts.isMousePadPlaced, Visitors.onlySingle));
        Assert.DoesNotContain("Thief_ItemStolen", cafe.Events);
    }

    [Fact]
    public void Headphones_stolen_during_a_play_leave_their_place_ready_for_new_ones()
    {
        // One PC makes desk 0 both the guest's seat and the thief's goal, and without a mouse pad
        // the headphones are what he takes.
        using var cafe = Cafe.Open(twoPcs with { Pcs = 1, Edit = RemoveMousePad });
        var guest = cafe.Player.WaitForGuest(guest => guest.WantsPc && guest.Party.Length == 1);
        cafe.Player.AcceptNextGuest();
        Visitors.IntroduceThief();
        var (desk, anchor) = (new DeskView(0), new DeskView(0).Anchor(DeskAnchor.Headphones));
        cafe.WaitUntil(() => !desk.Parts.isHeadphonePlaced, limit: 60);
        // The anchor stays hidden while the guest plays. Once the guest is ready to pay it must be
        // active again but empty, or new headphones would have no place to show.
        Assert.False(anchor.ActiveSelf);

        cafe.WaitUntil(() => guest.State == CustomerState.Paying, limit: 180);
        Assert.Equal((true, 0), (anchor.ActiveSelf, anchor.ChildCount));

        static void RemoveMousePad(SaveableData save)
        {
            // The paths and position indices are parallel lists, so the same entry leaves both,
            // and the flag has to follow or the desk would claim a pad it lacks.
            var set = save._CompletePCSet![0];
            set._parts3DPath.RemoveAt(DeskAnchor.MousePad);
            set._positionIndex.RemoveAt(DeskAnchor.MousePad);
            set._partsStatus.isMousePadPlaced = false;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bomber_wrecks_a_PC_and_its_games_unless_he_is_driven_off(bool drivenOff)
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(Rules.Bomber));
        var bomber = cafe.Player.ServeUntilVisitor();
        // Asked before the blast, because a wrecked PC may no longer be the target afterwards.
        var slot = FunCharacterHandler.BombTarget()!.Value.Slot;
        if (drivenOff)
            cafe.Player.DriveOff(bomber);
        cafe.WaitUntil(() => bomber.IsDestroyed, limit: 60);
        Assert.False(Visitors.onlySingle);
        cafe.AssertBusinessAsUsual();
        cafe.Reopen(abruptly: true);

        var desk = new DeskView(slot);
        // The save installs four titles. A blast breaks the PC and removes all four, while a
        // bomber driven off costs neither.
        Assert.Equal(drivenOff ? (BrokenPartStatus.Fine, 4) : (BrokenPartStatus.PC_Broken, 0),
            (desk.Economy._BrokenPartStatus, desk.Set._installedGameName.Count));
    }

    [Fact]
    public void A_blast_leaves_a_desk_that_was_dismantled_meanwhile_as_it_is()
    {
        using var cafe = Cafe.Open(twoPcs);
        cafe.Player.OpenPc(0);
        Visitors.IntroduceBomber();
        var bomber = ScriptedPlayer.Visitor!;
        // Dismantling begins while the bomber is on his way, so the PC he came for is being taken
        // apart when he strikes.
        Assert.True(cafe.Player.StartDismantling());
        cafe.WaitUntil(() => bomber.IsDestroyed, limit: 60);

        Assert.Contains("Bomber_Blast", cafe.Events);
        // The blast does happen, yet no desk may carry a fault from it, the untouched second one
        // included.
        Assert.DoesNotContain(DeskView.All, desk => desk.Economy._BrokenPartStatus != BrokenPartStatus.Fine);
        cafe.AssertBusinessAsUsual();
    }

    /// <summary>
    /// Null means both hits land before the power is cut. With 0 the second lands as soon as the
    /// cut is seen, and with 2.1 that many seconds later.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    [InlineData(2.1f)]
    public void Driving_off_the_naughty_boy_keeps_or_brings_back_the_power(float? secondsAfterCut)
    {
        using var cafe = Cafe.Open(twoPcs.OneOrderBefore(Rules.NaughtyBoy) with { Preferences = new() { [PreferenceKeys.FirstNaughtyBoy] = 2 } });
        var boy = cafe.Player.ServeUntilVisitor();
        cafe.WaitUntil(() => boy._State == FunCharacterStates.Idle);
        cafe.Player.Hit(boy.Node);
        // The pattern tells null from 0: a delay of 0 still waits for the cut, and only null skips
        // the block.
        if (secondsAfterCut is { } seconds)
        {
            if (seconds > 0)
                cafe.Player.WalkTo(FloorPlan.Door.Moved(0, 4));
            cafe.WaitUntil(() => References.ElectricBoxCollider.ActiveSelf);
            cafe.Wait(seconds);
        }
        cafe.Player.Hit(boy.Node);
        // A comparison with null is false, so the light effect is expected only in the 2.1 case
        // and not at 0 or null.
        Assert.Equal(secondsAfterCut > 0, MiniGames.LightEffect.Enabled);

        cafe.AssertBusinessAsUsual();
        Assert.Equal(secondsAfterCut is not null, cafe.Events.Contains("_ElecMG_NBoyRan"));
        // Whether the power was kept or brought back, the second desk's screen must be showing and
        // the electric box silent.
        Assert.True(new DeskView(1).Monitor.Screen.startDisplay);
        Assert.False(References.ElectricBoxCollider.Get<AudioSource>().Enabled);
    }
}
