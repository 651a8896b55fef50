namespace Pelmora.Game.Tests;

public class LookRayTests
{
    [Theory]
    [InlineData(true, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.CPU_Broken, "Repair PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
    [InlineData(false, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(false, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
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
    }
}
