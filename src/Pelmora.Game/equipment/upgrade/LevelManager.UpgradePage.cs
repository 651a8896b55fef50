/*
 * Runs the page where the player picks a better part for the desk at currentPCIndex. UpgradePcPart
 * opens the options of one kind, UpgradePart notes the tapped item and its price, and
 * UpgradeNextBtn starts the swap with them, so the calls must come in that order. Dismantling
 * skips the page and goes straight to DumpThePC.
 */
namespace Pelmora.Rules;

// Choosing a new item for the desk that was tapped last.
public sealed partial class LevelManager
{
    /// <summary>The <see cref="UpgradeChoice"/> number of the kind being upgraded.</summary>
    public int _PartIndex;

    /// <summary>
    /// _NewPartIndex is the item's index in the shop's list, not its tier.
    /// </summary>
    public int _NewPartIndex, _PartPrice;

    static UpgradePageView UpgradePage => new(UI.DummyStorePanel);

    /// <summary>Whether the swap scene is at work on a desk, whose models and records then disagree.</summary>
    public bool IsBeingWorkedOn(int slot) => CutScenes.UpgradeCutScene.ActiveSelf && slot == currentPCIndex;

    public void UpgradePcPart(int PartIndex)
    {
        Sound.ButtonClickPlay();
        // A desk with a customer is refused before anything opens, for dismantling as well as for
        // upgrades.
        if (RefuseBusyPc())
            return;
        if (PartIndex == UpgradeChoice.Dismantle)
        {
            CutScenes.StartUpgradeCutScene(true);
            Analytics.sendPC_EconomyEvents(currentPCIndex, "_OutOfOrder_DumpPC");
            StartRoutine(DumpThePC());
            return;
        }
        Packs.GetComputerParts_withRVupgrade();
        Packs.GetFurniture_withRVupgrade();
        _PartIndex = PartIndex;
        UpgradePage.GamesPage.Hide();
        // The options of the kind viewed before are hidden, so only those of the new kind show at
        // the end.
        UpgradePage.HideOptions();
        // Next stays hidden until UpgradePart has an item that the player can pay for; otherwise
        // it would start a swap with the values of an earlier choice.
        UI.NextBtn.Hide();
        UI.DummyStorePanel.Show();
        SetComperisonWithCurrentItem(PartIndex);
        UpgradePage.Options(PartIndex).Show();
    }

    public void SetComperisonWithCurrentItem(int PartIndex)
    {
        var choice = UpgradeChoice.Of(PartIndex);
        var currentTier = Computers._CompletePC_Economy[currentPCIndex].TierOf(choice.Anchor);
        // The button's position is its tier: on a desk with tier 1, button 3 compares as 2, button
        // 1 as 0 and button 0 as -1. A desk without the part counts as tier 0.
        foreach (var (tier, button) in UI.UpgradePartsButtons[choice.Buttons].Index())
            new UpgradeOptionView(button).Compare(tier - currentTier);
    }

    public void UpgradePart(int PartIndex, int ItemPrice)
    {
        (_NewPartIndex, _PartPrice) = (PartIndex, ItemPrice);
        // The choice is stored even when the cash falls short, but Next then stays hidden.
        UI.NextBtn.SetActive(Shop.ConfirmCashFor(ItemPrice));
    }

    public void UpgradeNextBtn(bool comingFromRV)
    {
        Sound.ButtonClickPlay();
        UI.QualityPanel.Hide();
        UI.DummyStorePanel.Hide();
        UI.NextBtn.Hide();
        // From here IsBeingWorkedOn can report the desk, so the scene is started before the
        // routine touches its models.
        CutScenes.StartUpgradeCutScene(true);
        StartRoutine(PartUpgradeMechanis(_PartIndex, _NewPartIndex, comingFromRV));
    }

    public void OpenGamesUpgradePanel()
    {
        UI.DummyStorePanel.Show();
        UI.NextBtn.Hide();
        UpgradePage.GamesPage.Show();
        Shop.CheckGamesCategoryUnlocked();
        GamesInstalledStatus(UI.UpgradeGameItem);
        UpgradePage.HideOptions();
        Shop.CrossCheckPurchasedGame();
        // While the tutorial guides the player, the RV buttons on the game items are hidden.
        if (!Tutorial.IsGuiding)
            return;
        foreach (var button in UI._rvUpgradeGameBtn)
            button.Hide();
    }

    /// <summary>
    /// Returns true when the desk is taken, after it has shown the alert itself, so callers need
    /// only stop.
    /// </summary>
    bool RefuseBusyPc()
    {
        var busy = Computers._CompletePCSet[currentPCIndex].isSlotNotAvailable;
        if (busy)
            UI.PC_BusyAlertPanel.Show();
        return busy;
    }
}
