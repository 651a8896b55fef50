namespace Pelmora.Game.Tests;

public class LookRayTests
{
    [Theory]
    [InlineData(true, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.CPU_Broken, "Repair PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
    [InlineData(false, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(false, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
    [InlineData(false, PcWorkingStatus.OutOfOrder, BrokenPartStatus.LCD_Broken, "Repair PC")]
    public void A_finished_desk_offers_what_it_needs(bool extras, PcWorkingStatus status, BrokenPartStatus fault, string caption)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Extras = extras,
            Edit = save => (save._CompletePC_Economy![0]._PCworkingStatus, save._CompletePC_Economy[0]._BrokenPartStatus) = (status, fault),
        });
        cafe.Player.Approach(new DeskView(0).TapTarget);
        cafe.Step();

        Assert.Equal((caption, true, true), (UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf, UI.ActionButtons.Interact.ActiveSelf));
        // The button that E alone presses lies under this one and would show a second cap for E.
        Assert.Equal((true, false), (UI.ActionButtons.Use.ActiveSelf, UI.ActionButtons.UseButton.ActiveSelf));
    }

    /// <summary>A swing at a guest would start a fight, so the guest is only served.</summary>
    [Theory]
    [InlineData("door", true)]
    [InlineData("box", true)]
    [InlineData("guest", false)]
    public void With_the_bat_in_hand_E_uses_what_is_looked_at_and_left_click_swings(string usable, bool swingFirst)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Headphones).Products[0].StoreIndex],
        });
        var player = cafe.Player;
        var (target, isUsed) = usable switch
        {
            "door" => (References._CafeDoor[0], () => !Door.IsOpen || UI.popUpPanelDoorClose.ActiveSelf),
            "box" => (ScriptedPlayer.BoxOf(GoodsKind.Headphones).Node, () => Level.IsBoxOpening),
            _ => (player.WaitForGuest().Node, (Func<bool>)(() => UI.customerRequestPanel.ActiveSelf)),
        };
        player.TakeBat();
        player.Approach(target);
        Assert.Equal((false, true, true), (UI.ActionButtons.Interact.ActiveSelf, UI.ActionButtons.UseButton.ActiveSelf, Ui.Reaches(ScriptedPlayer.ActionButton)));

        if (swingFirst)
        {
            player.Tap(Key.MouseLeft);
            Assert.True(Level._batController.attacking);
            cafe.Wait(1.2f);
            Assert.False(isUsed());
        }
        player.Tap(Key.E);
        cafe.WaitUntil(isUsed, limit: 1);
    }

    /// <summary>The box stands between the player and the laptop, which is tappable but has no label of its own.</summary>
    [Theory]
    [InlineData("taken away")]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("untagged")]
    public void The_label_goes_with_the_box_it_names(string change)
    {
        var pebble = Catalogue.ShelfOf(GoodsKind.Mouse).Products[1];
        using var cafe = Cafe.Open(new SavedGame { Edit = save => save._DeliveryBoxes = [pebble.StoreIndex] });
        var (box, laptop) = (ScriptedPlayer.BoxOf(GoodsKind.Mouse).Node, References._PlayerLCD);
        cafe.Player.Approach(laptop);
        var (eye, sight) = (References._FPCamera.Position, laptop.Get<Collider>().Bounds.Center);
        var away = box.Position;
        box.Position += Vector3.Lerp(eye, sight, 0.5f) - box.Get<Collider>().Bounds.Center;
        cafe.Step();
        Assert.Equal(("Pebble", true), (UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf));

        switch (change)
        {
            case "taken away": box.Position = away; break;
            case "destroyed": box.Destroy(); break;
            case "hidden": box.Hide(); break;
            default: box.Tag = Tags.Untagged; break;
        }
        // A destroyed node leaves at the end of its frame.
        cafe.Step(change == "destroyed" ? 2 : 1);
        Assert.Equal((change == "untagged" ? box : laptop, "", false),
            (cafe.Player.LookedAt, UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf));
    }
}
