/*
 * Plays the scene in which a desk's core parts are thrown into a basket, then strips them from its
 * records. DumpThePC works on the desk at currentPCIndex: it throws the models one by one, removes
 * their entries, and hands over to RetirePc, which resets the games, counts and economy and saves.
 */
namespace Pelmora.Rules;

// Throwing a PC's core parts away. The desk stays whole until the last step, so a save on the way holds a sound cafe.
public sealed partial class LevelManager
{
    IEnumerator<Wait> DumpThePC()
    {
        var desk = new DeskView(currentPCIndex);
        var scene = CutScenes.UpgradeScene;
        // The list is fixed here because the second loop clears the very flags that this filter
        // reads.
        var anchors = PartKind.Core.Select(kind => kind.Anchor).Where(anchor => desk.Parts[anchor]).ToList();
        scene.SetCameraPos(desk.Slot);
        UI.QualityPanel.Hide();
        UI.DummyStorePanel.Hide();
        yield return Wait.Seconds(0.3f);

        desk.BrokenWarning.Hide();
        scene.OpenBaskit(UpgradeCutScene.LidOpen);
        foreach (var anchor in anchors)
        {
            // The graphics card leaves inside its case.
            if (anchor == DeskAnchor.GraphicsCard)
                continue;
            // The card's own model is hidden as the case flies, since the case is thrown in its
            // place.
            if (anchor == DeskAnchor.Cpu && desk.Parts.isGraphicCardPlaced)
                desk.Model(DeskAnchor.GraphicsCard).Hide();
            scene.Throw(desk.Model(anchor), 0.5f);
            yield return Wait.Seconds(0.8f);
        }
        scene.ThumbsUp.Hide();
        yield return Wait.Seconds(0.15f);

        desk.ClearFaultLook();
        foreach (var anchor in anchors)
        {
            // This loop includes the graphics card that the throwing loop skipped, so its record
            // and count go too.
            desk.Model(anchor).SetParent(scene.Basket, keepWorldPose: true);
            desk.Set.Remove(anchor);
            desk.Set._pcSetCompleteCount--;
            Shop._StoreItemsCount[anchor]--;
        }
        scene.OpenBaskit(UpgradeCutScene.LidClosed);
        RetirePc(desk);
        yield return Wait.Seconds(0.5f);

        CutScenes.StartUpgradeCutScene(false);
    }

    void RetirePc(DeskView desk)
    {
        var economy = desk.Economy;
        desk.Set.SortPathByIndex();
        desk.Parts.isPartsCompleted = false;
        // This total is also the mark that a title's install count must reach to be called
        // installed.
        Computers.availablePCCount--;
        WipeGames(desk);
        UpdateTarnicWeb();

        economy.PartsDetails.Clear();
        economy.TotalPoints = economy.TotalPriceSpent = economy.BreakEvenEarning = economy.BrokenCounter = 0;
        economy.PC_EconomyAlreadySet = false;
        economy.Repair(earningSoFar: 0);

        PCPartGlowHandle();
        SetPCCheckList();
        // The save comes after every record is reset, so it holds the desk without its PC.
        saveGameInternally();
    }
}
