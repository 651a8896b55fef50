namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    static QualityPanelView PcPanel => new(UI.QualityPanel);

    /// <summary>Walks to a complete desk and opens its details, or its fault. False when it cannot be reached just now.</summary>
    public bool OpenPc(int slot)
    {
        if (!TryApproach(new DeskView(slot).TapTarget) || !Ui.Reaches(ActionButton))
            return false;
        Press(ActionButton);
        return cafe.TryWaitUntil(() => UI.QualityPanel.ActiveSelf, limit: 0.5f);
    }

    /// <summary>From the open PC panel to the upgrade page of a kind. False when a guest is playing, or another part is broken.</summary>
    public bool OpenUpgrades(GoodsKind kind)
    {
        var anchor = DeskLayout.AnchorOf(kind);
        if (!PcPanel.Fault.Root.ActiveSelf)
            return TryPress(anchor <= DeskAnchor.Chair ? "Desk tab" : "PC tab")
                && TryPress(UI.PartRankBar[anchor].LastChild) && UI.DummyStorePanel.ActiveSelf;
        return BrokenKind(Level.currentPCIndex) == kind && TryPress(PcPanel.Fault.Replace.Node) && UI.DummyStorePanel.ActiveSelf;
    }

    /// <summary>Chooses a product on the open upgrade page and starts the swap. False when the cash is short.</summary>
    public bool StartSwap(Product product) =>
        TryPress(UI.UpgradePartsButtons.Single(option => option.Get<UpgradeBtns>().itemIndex == product.StoreIndex))
        && TryPress(UI.NextBtn) && CutScenes.UpgradeCutScene.ActiveSelf;

    /// <summary>Answers the open PC panel's question and starts the dismantling. False when a guest is playing.</summary>
    public bool StartDismantling() => TryPress("Dismantle") && TryPress("Throw it away") && CutScenes.UpgradeCutScene.ActiveSelf;

    /// <summary>Fits a product to a desk. Like the next two, it leaves no panel of its own open, and says whether it worked.</summary>
    public bool UpgradePc(int slot, Product product) => FinishUpkeep(OpenPc(slot) && OpenUpgrades(product.Kind) && StartSwap(product));

    /// <summary>Replaces the broken part with one of the same model, or reassembles a bombed PC.</summary>
    public bool RepairPc(int slot) => BrokenKind(slot) is { } kind
        ? UpgradePc(slot, Catalogue.ShelfOf(kind).Products[new DeskView(slot).Economy.TierOf(DeskLayout.AnchorOf(kind))])
        : FinishUpkeep(OpenPc(slot) && TryPress(PcPanel.Fault.ReAssemble.Node));

    public bool DismantlePc(int slot) => FinishUpkeep(OpenPc(slot) && StartDismantling());

    /// <summary>Waits for the swap scene to end, and backs out of the PC panels and whatever lies over them.</summary>
    public void LeavePc()
    {
        cafe.WaitUntil(() => !CutScenes.UpgradeCutScene.ActiveSelf, limit: 60);
        for (var presses = 0; presses < 8 && UI.QualityPanel.ActiveInHierarchy; presses++)
            Tap(Key.Escape);
        cafe.Step(2);
    }

    internal static GoodsKind? BrokenKind(int slot) =>
        PartFault.Of(new DeskView(slot).Economy._BrokenPartStatus) is { } fault ? (GoodsKind)UpgradeChoice.Of(fault.UpgradeNumber).Anchor : null;

    bool FinishUpkeep(bool started)
    {
        LeavePc();
        return started;
    }
}
