/*
 * Plays the incidents that are settled in a mini game: the power cut with its wires, the hacked
 * laptop with its code dialer, and the broken arcade machine with its gears. Most tests start from
 * a save that already holds the trouble, while the others bring it on through a visitor, a
 * schedule or forcelyOutage. The scripted player then opens the game and works it by drags and
 * keys, and the result is read from MiniGames, Level and the views of desks and machines.
 * Reopening the cafe abruptly in the middle shows what has been kept. DeskView and ArcadeView wrap
 * a place by its index.
 */
using SkiaSharp;

namespace Pelmora.Game.Tests;

public class MiniGameTests
{
    [Fact]
    public void The_naughty_boys_outage_lasts_through_a_restart_until_the_box_is_rewired()
    {
        // The save stands one order short of the count that brings the boy, so serving soon leads
        // to his visit.
        using var cafe = Cafe.Open((Saves.OneWorkingPc with { Pcs = 2 }).OneOrderBefore(Incidents.Values.NaughtyBoy));
        cafe.Player.ServeUntilVisitor();
        cafe.WaitUntil(() => MiniGames.LightEffect.Enabled, limit: 60);
        cafe.Reopen(abruptly: true);
        // A minute is time enough for guests to come, so the empty list after it shows that the
        // cut keeps them out.
        cafe.Wait(60);
        Assert.Equal((true, false), (Level._electricOutage, new DeskView(0).Monitor.Screen.startDisplay));
        Assert.Empty(ScriptedPlayer.Guests);

        // The hand shows the first wiring of all, until a wire is joined.
        cafe.Player.OpenElectricBox();
        // Single also checks that exactly one wiring layout is laid out at a time.
        var hand = new WireLayoutView(MiniGames.lineDrawUI.Single(layout => layout.ActiveSelf)).HintHand;
        Assert.True(hand.ActiveInHierarchy);
        cafe.Player.Join(ScriptedPlayer.LooseWires.First());
        // The first joined wire hides the hand and stores 2 in the preference.
        Assert.Equal((false, 2), (hand.ActiveSelf, Preferences.GetInt(PreferenceKeys.FirstNaughtyBoy)));
        cafe.Player.WinMiniGame();
        cafe.WaitUntil(() => !MiniGames.LightEffect.Enabled, limit: 5);
        Assert.Contains("You Fixed The Outage", ScriptedPlayer.ShownTexts);
        Assert.True(new DeskView(0).Monitor.Screen.startDisplay);
        // Opened once more after the repair, the cafe must not bring the outage back.
        cafe.Reopen();
        cafe.AssertBusinessAsUsual();
    }

    [Fact]
    public void What_is_built_swapped_or_delivered_in_a_power_cut_stays_dark_with_the_rest_until_the_box_is_rewired()
    {
        using var cafe = Cafe.Open((Saves.OneWorkingPc with { Cash = 100_000 }).WithOutage());
        // The second desk and the arcade machine are not bought yet; their views are taken by
        // index beforehand and read after the purchases.
        var (old, built, arcade) = (new DeskView(0), new DeskView(1), new ArcadeView(0));
        cafe.WaitUntil(() => Level._electricOutage && !old.Monitor.Screen.startDisplay, limit: 5);
        cafe.Player.BuildPc();
        cafe.Player.Buy(Catalogue.ArcadeMachines[0]);
        // Takes the last monitor on the shelf. The upgrade itself must succeed in the dark, or the
        // old desk's screen would prove nothing about a swap.
        Assert.True(cafe.Player.UpgradePc(0, Catalogue.ShelfOf(GoodsKind.Monitor).Products[^1]));
        cafe.Wait(1);

        Assert.False(old.Monitor.Screen.startDisplay || built.Monitor.Screen.startDisplay || arcade.Screen.startDisplay);
        // Apart from its dark screen the new desk is in full order: it has a sum to earn back and
        // can be used.
        Assert.Equal((true, Tags.Usable), (built.Economy.BreakEvenEarning > 0, built.TapTarget.Tag));

        cafe.Player.FixOutage();
        cafe.Wait(3);
        Assert.True(old.Monitor.Screen.startDisplay && built.Monitor.Screen.startDisplay && arcade.Screen.startDisplay);
    }

    [Fact]
    public void A_guest_who_sits_down_in_a_power_cut_leaves_its_screen_dark_until_the_box_is_rewired()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Titles = 1 });
        var screen = new DeskView(0).Monitor.Screen;
        var guest = cafe.Player.AcceptNextGuest();
        // The power goes while the guest is on the way to the desk, so that sitting down happens
        // in the dark.
        MiniGames.forcelyOutage();
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 40);
        // Guards the order on which the test rests: with the light effect not yet on, a screen
        // still lit would be no fault.
        Assert.True(MiniGames.LightEffect.Enabled, "The guest sat down before the screens went dark.");
        Assert.Equal((false, Computers._LcdScreensMaterial[MonitorView.DarkPicture].Name), (screen.startDisplay, screen._renderer.Material.Name));

        cafe.WaitUntil(() => guest.State == CustomerState.Paying, limit: 10);
        // The end of play changes a screen as well, so the dark picture is checked a second time
        // once the guest pays.
        Assert.Equal(Computers._LcdScreensMaterial[MonitorView.DarkPicture].Name, screen._renderer.Material.Name);
        cafe.Player.FixOutage();
        cafe.Wait(3);
        Assert.True(screen.startDisplay);
        // The end of a range is exclusive, so one is added to take in the last running picture.
        Assert.Contains(screen._renderer.Material.Name, Computers._LcdScreensMaterial[MonitorView.FirstRunningPicture..(MonitorView.LastRunningPicture + 1)].Select(picture => picture.Name));
    }

    [Fact]
    public void A_wire_is_dropped_in_the_open_and_at_a_coil_and_stays_joined_when_the_box_is_shut()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithOutage());
        var player = cafe.Player;
        player.OpenElectricBox();
        var (wire, other) = (ScriptedPlayer.LooseWires.First(), ScriptedPlayer.LooseWires.Last());
        // Both points are taken before any drag, while the plug is at rest.
        var (plug, socket) = (wire.Node.Rect.WorldCenter, ScriptedPlayer.SocketOf(wire).Node.Rect.WorldCenter);

        // The wire can be drawn while it is held over the wrong socket, and no longer once it is
        // let go there.
        player.Drag(plug, ScriptedPlayer.SocketOf(other).Node.Rect.WorldCenter, frames: 1, () => Assert.True(wire.CanDrawNow));
        Assert.False(wire.CanDrawNow);
        // The drag crosses a wrong area and moves on to the right socket before letting go. The
        // wire must have dropped at the area already, so all four are still loose.
        player.Drag(plug, ObjectMatchForm.All.First(area => area.wrongArea).Node.Rect.WorldCenter, frames: 1, () => player.Point(socket));
        Assert.Equal(4, ScriptedPlayer.LooseWires.Count());

        player.Join(wire);
        player.Tap(Key.Escape);
        // Shutting the box does not end the cut: the sound at the box goes on, and the joined wire
        // leaves three to do.
        Assert.True(References.ElectricBoxCollider.Get<AudioSource>().IsPlaying);
        player.OpenElectricBox();
        Assert.Equal(3, ScriptedPlayer.LooseWires.Count());
        player.WinMiniGame();
        // Four wires are joined in all, but three Attached events are expected, in order and
        // without repeats.
        Assert.Equal(["_ElecMG_W1Attached", "_ElecMG_W2Attached", "_ElecMG_W3Attached"], cafe.Events.Where(name => name.Contains("Attached")));
    }

    [Fact]
    public void Every_layout_can_be_wired_by_straight_pulls_outage_after_outage()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var unseen = MiniGames.lineDrawUI.ToList();
        // Which layout an outage brings is not chosen here, so outages follow one another until
        // each layout has been seen, with 20 as the limit.
        for (var outage = 0; outage < 20 && unseen.Count > 0; outage++)
        {
            MiniGames.forcelyOutage();
            // The layout is already active when forcelyOutage returns, so it can be ticked off
            // before the repair.
            unseen.RemoveAll(layout => layout.ActiveSelf);
            cafe.Wait(3);
            cafe.Player.FixOutage();
        }
        Assert.Empty(unseen);
        cafe.AssertBusinessAsUsual();
    }

    [Theory]
    [InlineData(200, new[] { 0, 1 }, true)]
    [InlineData(190, new[] { 0, 1 }, false)]
    [InlineData(200, new int[0], false)]
    public void The_schedule_hacks_the_laptop_from_200_RP_and_a_restart_does_not_free_it(int rp, int[] schedule, bool hacked)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = rp });
        // Three sessions in a row: the first is never hacked, the second is if RP and schedule
        // allow it, and the third shows that the restart kept it.
        foreach (var expected in (bool[])[false, hacked, hacked])
        {
            // The schedule is set again in each session, after the cafe has opened.
            MiniGames._pchackedSessionOrder = schedule;
            cafe.Wait(2);
            Assert.Equal(expected ? LaptopModel.HackedScreen : LaptopModel.HomeScreen, References.LaptopScreen.Get<MeshRenderer>().Material.Texture);
            cafe.Reopen(abruptly: true);
        }
        cafe.Player.Tap(Key.M);
        // The same key leads to the challenge on a hacked laptop and to the web panel on a free
        // one.
        Assert.Equal((hacked, !hacked), (UI.PcHackedChallengPanel.ActiveSelf, Level.isTarnicWebPanelOpen));
    }

    [Fact]
    public void The_dialer_marks_each_digit_retires_absent_ones_and_keeps_its_code_when_closed()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithHackedLaptop());
        var player = cafe.Player;
        player.OpenDialer();
        // A copy, so that the code shown after closing and reopening is compared with the one from
        // the start.
        int[] code = [.. MiniGames._Code];
        var absent = Enumerable.Range(1, 9).Except(code).First();
        // The first digit is in its place, the second belongs elsewhere in the code, and the third
        // does not occur in it. The sprites are stored from absent to right, hence the Reverse
        // below.
        player.Dial(code[0], code[2], absent);
        Assert.Equal(UI.ShowResultSprites.Reverse(), UI._scrollRect.Content.LastChild.Children.Select(cell => new HistoryCellView(cell).Feedback.Sprite));

        player.Tap(Key.Escape);
        player.OpenDialer();
        player.WatchVideo("Show the code");
        Assert.Contains($"Code: {string.Concat(code)}", ScriptedPlayer.ShownTexts);
        // The absent digit is retired, so its key must do nothing. Then code[1] is typed and
        // erased. Had the absent digit been taken, one Backspace would leave it standing and the
        // code after it would be wrong.
        foreach (var key in (Key[])[Key.Digit0 + absent, Key.Digit0 + code[1], Key.Backspace, .. code.Select(digit => Key.Digit0 + digit), Key.Enter])
            player.Tap(key);
        cafe.WaitUntil(() => !Level.tarnycHacked, limit: 2);
        player.Press("Continue");
        cafe.AssertBusinessAsUsual();
        player.OpenShop();
    }

    [Fact]
    public void The_last_attempt_is_always_right()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithHackedLaptop());
        cafe.Player.OpenDialer();
        // Read backwards the code is wrong unless it is a palindrome: 1 2 3 becomes 3 2 1.
        int[] wrong = [.. Enumerable.Reverse(MiniGames._Code)];
        for (var attempt = 0; attempt < Incidents.Values.CodeAttempts; attempt++)
        {
            // Checked before each attempt, so none but the last can have freed the laptop.
            Assert.True(Level.tarnycHacked);
            cafe.Player.Dial(wrong);
            cafe.Wait(1.5f);
        }
        // The laptop must still be free after an abrupt restart, so the success has to be saved by
        // then.
        cafe.Reopen(abruptly: true);
        Assert.False(Level.tarnycHacked);
    }

    [Fact]
    public void A_repair_that_is_broken_off_starts_over_and_the_next_machine_gets_a_whole_train()
    {
        using var cafe = Cafe.Open((Saves.OneWorkingPc with { Rp = 300, Arcades = 2 }).WithBrokenArcade(0).WithBrokenArcade(1));
        var player = cafe.Player;
        player.OpenArcade(0);
        var broken = MiniGames._RotatingObjects[MiniGames.BrokenGear];
        // Where the gear sits before anything is moved; the reopened game must put it back exactly
        // there.
        var axle = broken.Node.Rect.WorldCenter;
        player.Drag(axle, axle + new Vector2(0, 90));
        player.MoveOfferedGear();
        cafe.Wait(1);
        // The broken gear is off and its spare is thrown in the basket, so the repair is left in
        // pieces when Escape breaks it off.
        player.Drag(MiniGames.NewGears[MiniGames.BrokenGear].Node.Rect.WorldCenter, MiniGames._basket.Rect.WorldCenter);
        player.Tap(Key.Escape);

        player.OpenArcade(0);
        Assert.Equal((true, axle), (broken.OutOfOrder && broken.Node.LocalScale.X >= 1, broken.Node.Rect.WorldCenter));
        player.WinMiniGame();
        // Winning repairs the machine that was opened and leaves its neighbour broken.
        Assert.Equal([PcWorkingStatus.Working, PcWorkingStatus.OutOfOrder], ArcadeView.All.Take(2).Select(arcade => arcade.Set._ArcadeWorkingStatus));

        player.RepairArcade(1);
        cafe.AssertBusinessAsUsual();
        cafe.Reopen(abruptly: true);
        Assert.All(ArcadeView.All, arcade => Assert.Equal(PcWorkingStatus.Working, arcade.Set._ArcadeWorkingStatus));
    }

    /// <summary>
    /// The player finds the spare by its colour, so the cracked gear must keep its own while it throbs. Hues in degrees,
    /// of the face's strongly coloured pixels, where neither the screw nor the crack lies.
    /// </summary>
    [Fact]
    public void A_cracked_gear_wears_the_colour_of_its_spare_while_it_throbs()
    {
        using var cafe = Cafe.Open((Saves.OneWorkingPc with { Rp = 300, Arcades = 1 }).WithBrokenArcade(0));
        cafe.Player.OpenArcade(0);
        for (var place = 0; place < MiniGames._RotatingObjects.Length; place++)
        {
            // The broken place is set before the game is shown again, so each gear gets its turn
            // instead of one picked by chance.
            MiniGames.BrokenGear = place;
            MiniGames.showArcadeUI(0);
            // Eight looks 0.15 s apart follow the throb for 1.2 seconds.
            for (var moment = 0; moment < 8; moment++)
            {
                cafe.Wait(0.15f);
                using var screen = new Texture("Screen", (int)Device.ScreenSize.X, (int)Device.ScreenSize.Y, UiPainter.PaintScreen).Paint();
                var (broken, spare) = (HueOf(MiniGames._RotatingObjects[place]), HueOf(MiniGames.NewGears[place]));
                // Hues run in a circle, so the remainder takes the short way round: 358 against 2
                // differs by 356, which becomes -4 and passes.
                Assert.True(MathF.Abs(MathF.IEEERemainder(broken - spare, 360)) < 6, $"Gear {place} at {moment}: {broken:0} against its spare's {spare:0}");

                float HueOf(DragUI gear)
                {
                    var bounds = gear.Node.Rect.WorldBounds;
                    // The reach is 0.3 of the gear's width in pixels, so the sample is a disc
                    // inside the face that stays off the teeth.
                    var (middle, reach) = (Ui.ToPixels(gear.Node.Rect.WorldCenter), (bounds.Max.X - bounds.Min.X) * Ui.PixelsPerUnit * 0.3f);
                    var sum = Vector2.Zero;
                    for (var y = -reach; y <= reach; y++)
                        for (var x = -reach; x <= reach; x++)
                        {
                            screen.GetPixel((int)(middle.X + x), (int)(middle.Y + y)).ToHsv(out var hue, out var saturation, out var value);
                            // Pale and dark pixels are left out because their hue says little
                            // about the gear's colour.
                            if (x * x + y * y <= reach * reach && saturation > 40 && value > 40)
                                sum += new Vector2(MathF.Cos(float.DegreesToRadians(hue)), MathF.Sin(float.DegreesToRadians(hue)));
                        }
                    return float.RadiansToDegrees(MathF.Atan2(sum.Y, sum.X));
                }
            }
        }
    }
}
