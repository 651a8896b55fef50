/*
 * Checks how PCs and arcade machines wear out, how a fault shows, and what mending costs and
 * resets. Earn stands in for a guest's play: it adds to the desk's earnings and runs the game's
 * own checks, which break the PC once the earnings reach BreakEvenEarning. Other tests start from
 * a save that already holds a fault, or let a real guest cause it. Desk and ShowsBrokenScreen look
 * at desk 0 afresh at each use, so they go on working after the cafe is reopened.
 */
namespace Pelmora.Game.Tests;

public class BreakdownTests
{
    static DeskView Desk => new(0);

    [Fact]
    public void A_PC_wears_through_its_cycle_of_faults_and_each_is_repaired()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        (BrokenPartStatus Fault, GoodsKind Part, string Cause, AudioClip Sound)[] cycle =
        [
            (BrokenPartStatus.LCD_Broken, GoodsKind.Monitor, "This LCDs display is distorted to do overuse.", MachineSounds.BrokenMonitor),
            (BrokenPartStatus.CPU_Broken, GoodsKind.Case, "Due to fluctuation, the power supply has stopped working.", MachineSounds.BrokenProcessor),
            (BrokenPartStatus.GPU_Broken, GoodsKind.GraphicsCard, "Moisture buildup on the GPU has damaged the component.", MachineSounds.BrokenGraphicsCard),
            (BrokenPartStatus.LCD_Broken, GoodsKind.Monitor, "This LCDs display is distorted to do overuse.", MachineSounds.BrokenMonitor),
        ];
        // The fourth entry repeats the first, which shows that the faults start over after
        // monitor, case and graphics card.
        foreach (var (round, (fault, part, cause, sound)) in cycle.Index())
        {
            // Brings the PC to one short of the limit. With a limit of 100, earnings of 99 leave
            // it working and the next 1 breaks it.
            Earn(cafe, Desk.Economy.BreakEvenEarning - 1);
            Assert.True(Desk.Economy.IsWorking);
            Earn(cafe, 1);
            // Only the first breakdown raises the alert.
            Assert.Equal(round == 0, UI._brokenPcAlert.ActiveSelf);
            // Sound, effects and signs are checked after reopening, so they have to be restored
            // from the saved fault and not merely left over from the moment of breaking.
            cafe.Reopen();

            Assert.Equal((fault, sound, true), (Desk.Economy._BrokenPartStatus, Desk.Audio.Clip, Desk.Audio.IsPlaying));
            // A broken monitor shows on its screen. The other two faults show as an effect at the
            // case, never both.
            Assert.Equal(fault != BrokenPartStatus.LCD_Broken, Desk.BrokenCpuEffect.ActiveSelf);
            Assert.Equal(fault == BrokenPartStatus.LCD_Broken, ShowsBrokenScreen);
            Assert.True(Desk.CheckList.FaultBlock.ActiveSelf);
            Assert.True(cafe.Player.OpenPc(0));
            Assert.Contains(cause, ScriptedPlayer.ShownTexts);
            cafe.Player.LeavePc();

            // The same model as the broken one, at the full price.
            var price = Catalogue.ShelfOf(part).Products[Desk.Economy.TierOf(DeskLayout.AnchorOf(part))].Price;
            // Cash has to be read before the repair, which takes the price from it. The repair
            // also sets the earnings to 0, so the next round starts a full cycle.
            var cash = Wallet.Cash;
            Assert.True(cafe.Player.RepairPc(0));
            Assert.Equal((true, 0, cash - price), (Desk.Economy.IsWorking, Desk.Economy.TotalEarning, Wallet.Cash));
            Assert.False(Desk.Audio.IsPlaying || Desk.BrokenCpuEffect.ActiveSelf || Desk.CheckList.FaultBlock.ActiveSelf || ShowsBrokenScreen);
        }
        // One report for each of the four rounds, counted across all the reopenings.
        Assert.Equal(4, cafe.Events.Count(name => name == "PC_1_OutOfOrder_Fixed"));
    }

    [Fact]
    public void A_guest_keeps_the_PC_from_being_touched_and_its_play_wears_the_PC_out()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        // One short of the limit, so that this one guest's play is enough to break the PC.
        Desk.Economy.TotalEarning = Desk.Economy.BreakEvenEarning - 1;
        cafe.Player.TalkTo(cafe.Player.WaitForGuest(guest => guest.WantsPc && ScriptedPlayer.HasSeatFor(guest)));
        cafe.Player.Accept();

        Assert.True(cafe.Player.OpenPc(0));
        // Both ways of touching the PC are refused while the guest has it. Enter dismisses the
        // alert, so the second attempt must raise it anew.
        foreach (var attempt in (Func<bool>[])[() => cafe.Player.OpenUpgrades(GoodsKind.Mouse), cafe.Player.StartDismantling])
        {
            Assert.False(attempt());
            Assert.True(UI.PC_BusyAlertPanel.ActiveSelf);
            cafe.Player.Tap(Key.Enter);
        }
        cafe.Player.LeavePc();

        cafe.WaitUntil(() => Desk.Economy._BrokenPartStatus == BrokenPartStatus.LCD_Broken, limit: 240);
        // The fault is recorded first. The screen and the sound get a second to follow.
        cafe.Wait(1);
        Assert.True(ShowsBrokenScreen && Desk.Audio.IsPlaying);
    }

    [Fact]
    public void A_bombed_PC_is_reassembled_for_free_and_keeps_its_wear()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithFault(BrokenPartStatus.PC_Broken, earnedBefore: 70));
        // The blast has tipped the chair over on its side, and the repair must set it upright
        // again.
        Assert.Equal(90, Desk.Chair.LocalEuler.Z, tolerance: 0.1f);
        Assert.True(cafe.Player.RepairPc(0));
        cafe.Wait(0.3f);

        // Cash is still the save's 5000 and the earnings are still 70, unlike after the repair of
        // a worn part, which costs its price and clears them.
        Assert.Equal((5000, 70, true), (Wallet.Cash, Desk.Economy.TotalEarning, Desk.Economy.IsWorking));
        // Measured as a difference of angles, so that 359.95 degrees counts as nearly upright.
        Assert.Equal(0, Angles.Delta(0, Desk.Chair.LocalEuler.Z), tolerance: 0.1f);
        Assert.False(Desk.BlastEffect.ActiveSelf || Desk.BrokenCpuEffect.ActiveSelf || Desk.Audio.IsPlaying);
    }

    [Fact]
    public void The_details_show_scores_health_and_titles_and_report_one_close()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        // A quarter of the limit used up leaves 1 - 1/4 = 0.75 on the health bar. The division is
        // of whole numbers, hence the tolerance there.
        Earn(cafe, Desk.Economy.BreakEvenEarning / 4);
        // The second visit shows that closing is reported once per visit: one report after the
        // first, two after the second, even though the tab was changed in between.
        for (var visit = 1; visit <= 2; visit++)
        {
            Assert.True(cafe.Player.OpenPc(0));
            Assert.Equal(0.75f, UI.PC_HealthBar.FillAmount, tolerance: 0.01f);
            Assert.Contains("184", ScriptedPlayer.ShownTexts);
            cafe.Player.Press("Games tab");
            Assert.Contains($"4 / {Catalogue.Titles.Count}", ScriptedPlayer.ShownTexts);
            Assert.Single(ScriptedPlayer.ShownTexts, Catalogue.Titles[3].Name);
            cafe.Player.LeavePc();
            Assert.Equal(visit, cafe.Events.Count(name => name == "PC1_PCDetail_Close"));
        }
    }

    [Fact]
    public void An_arcade_machine_breaks_with_its_last_play()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Arcades = 1 });
        var arcade = new ArcadeView(0);
        // The working case comes first, because the checks after the loop need the machine broken.
        // The Arcade tag is on the cabinet only while it is out of order.
        foreach (var (playsLeft, tag) in ((int, string)[])[(1, Tags.Untagged), (0, Tags.Arcade)])
        {
            arcade.Set.ArcadeCustomerCounter = Arcades.BreakDown - playsLeft;
            Level.GetAssembledArcade_WorkingStatus(0);
            Assert.Equal(tag, arcade.Cabinet.Tag);
            Assert.Equal(playsLeft == 0, OutOfOrder(arcade).ActiveInHierarchy);
        }
        Assert.Equal(ScreenPictures.Broken.Name, arcade.Screen._renderer.Material.Name);
        Assert.Contains("Arcade_0_OutOfOrder", cafe.Events);
    }

    /// <summary>The sign over a machine, as a desk's check list says it of a PC.</summary>
    static Node OutOfOrder(ArcadeView arcade) => arcade.Model.AllInTree<Label>().Single(label => label.Text == "OUT OF ORDER").Node;

    [Fact]
    public void An_arcade_machine_mended_in_a_power_cut_stays_dark_until_the_power_is_back()
    {
        using var cafe = Cafe.Open((Saves.EmptyCafe with { Arcades = 1 }).WithBrokenArcade(0).WithOutage());
        var arcade = new ArcadeView(0);
        cafe.WaitUntil(() => Level._electricOutage, limit: 5);
        Assert.True(OutOfOrder(arcade).ActiveInHierarchy);
        cafe.Player.RepairArcade(0);
        // Mending clears the fault, but without power the picture is black instead of an idle one,
        // and the display has not started.
        Assert.Equal((ScreenPictures.Black.Name, false, Tags.Untagged), (arcade.Screen._renderer.Material.Name, arcade.Screen.startDisplay, arcade.Cabinet.Tag));
        Assert.False(OutOfOrder(arcade).ActiveInHierarchy);

        cafe.Player.FixOutage();
        cafe.Wait(3);
        // Any of the idle pictures will do once the power is back.
        Assert.True(arcade.Screen.startDisplay && ScreenPictures.ArcadeIdle.Any(picture => picture.Name == arcade.Screen._renderer.Material.Name));
    }

    static bool ShowsBrokenScreen => Desk.Monitor.Screen._renderer.Material.Name == ScreenPictures.Broken.Name;

    /// <summary>What the end of a guest's play does to the desk.</summary>
    static void Earn(Cafe cafe, int cash)
    {
        // The earnings must rise before the two checks run, since the checks decide from them
        // whether the PC breaks.
        Desk.Economy.TotalEarning += cash;
        Level.GetAssembledPC_WorkingStatus(0);
        Computers.CheckForOutOfOrderSytems(0);
        cafe.Wait(0.6f);
    }

    /// <summary>A player who serves at the counter sees which desk is out of order, on the back wall or on the side wall.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_desk_out_of_order_reads_from_the_counter_above_its_neighbours(int slot)
    {
        using var cafe = Cafe.Open((Saves.FullCafe with { Arcades = 0 }).WithFault(BrokenPartStatus.CPU_Broken, slot));
        var sign = new DeskView(slot).CheckList.Root;
        cafe.Player.LookAt(sign.Position);
        cafe.Step();
        // Signs are laid out for the picture, as it is about to be drawn.
        Runtime.Current.ReadyForDrawing();

        var eye = References._FPCamera.Position;
        // The height is scaled to the world, so that dividing it by the distance gives how large
        // the sign looks from the eye.
        var (distance, height) = (Vector3.Distance(eye, sign.Position), sign.Rect.ActualSize.Y * sign.WorldScale.Y);
        // The player must have only turned to the sign, not walked nearer to it. Height is left
        // out of the comparison.
        Assert.InRange(Vector3.Distance(FloorPlan.SessionStart.Position with { Y = 0 }, cafe.Player.Position with { Y = 0 }), 0, 0.5f);
        Assert.True(Camera.Current!.Frustum.Contains(sign.Position));
        // Read from its -Z side, square to the eye, and as tall as the plate seen from 4.5 m.
        Assert.InRange(Vector3.Dot(sign.Forward, Vector3.Normalize(eye - sign.Position)), -1, -0.98f);
        // At 4.5 m, a ratio of 0.06 is a sign 0.27 m tall.
        Assert.InRange(height / distance, 0.06f, 1);

        // The lower edge of the broken desk's sign. It must not lie more than 1 cm below the upper
        // edge of either neighbour's, or that one could cover it.
        var bottom = sign.Position.Y + sign.Rect.Min.Y * sign.WorldScale.Y;
        foreach (var beside in (int[])[slot - 1, slot + 1])
        {
            var other = new DeskView(beside).CheckList.Root;
            Assert.True(bottom >= other.Position.Y + (other.Rect.Min.Y + other.Rect.ActualSize.Y) * other.WorldScale.Y - 0.01f, $"The sign of desk {slot} hangs over that of desk {beside}.");
        }
    }
}
