/*
 * Swaps one part of the desk at currentPCIndex for a new item while the cut scene plays.
 * PartUpgradeMechanis waits for PartSwap to finish, records the new item, has
 * CalculateUpdatedPartsDetails reprice it, then repairs the PC and takes the payment. WipeGames
 * and RepairAfterUpgrade hold the steps that reset the desk's games and faults.
 */
namespace Pelmora.Rules;

// The upgrade itself, which also repairs the PC.
public sealed partial class LevelManager
{
    IEnumerator<Wait> PartUpgradeMechanis(int PartIndex, int newPart, bool comingFromRV)
    {
        // The desk and price are read once at the start, so a change to currentPCIndex or
        // _PartPrice during the waits doesn't reach this upgrade.
        var (desk, choice, price) = (new DeskView(currentPCIndex), UpgradeChoice.Of(PartIndex), _PartPrice);
        // newPart is an index into the shop's items; tier is its rank within its own kind, which
        // the price table and the comparison use.
        var (item, tier) = (Shop._StoreItems[newPart], choice.Kind.TierOf(newPart));
        var scene = CutScenes.UpgradeScene;
        scene.SetCameraPos(desk.Slot);
        scene.OpenBaskit(UpgradeCutScene.LidOpen);
        desk.Audio.Enabled = false;
        yield return Wait.Seconds(0.35f);

        if (choice.Anchor == DeskAnchor.GraphicsCard)
        {
            scene.SetCamForGPU();
            yield return Wait.Seconds(1.1f);
        }
        if (desk.Parts[choice.Anchor])
        {
            Analytics.sendPC_PartUpgradeEvents(desk.Slot, choice.Event, tier);
            yield return Wait.For(StartRoutine(new PartSwap(scene, desk, choice.Anchor, item._3DObjectsPath).Play()));
            ParticleManager.Instance.Show_partcles(scene.CircleParticle);
            yield return Wait.Seconds(0.3f);

            desk.Set.Replace(item, tier);
            if (choice.Anchor == DeskAnchor.Monitor && ScreensHavePower)
                desk.Monitor.Run(MonitorView.FirstRunningPicture);
            desk.Economy.PC_EconomyAlreadySet = false;
            StartRoutine(CalculateUpdatedPartsDetails(desk.Slot, choice.Anchor, tier, choice.Kind.Grading!.Quality));
        }
        scene.OpenBaskit(UpgradeCutScene.LidClosed);
        RepairAfterUpgrade(desk);

        // A new CPU costs the desk its installed games, so they are wiped and the result is saved.
        if (choice.Anchor == DeskAnchor.Cpu)
        {
            yield return Wait.Seconds(0.7f);
            WipeGames(desk);
            saveGameInternally();
        }
        yield return Wait.Seconds(1);

        // An upgrade that comes from RV is not charged.
        if (!comingFromRV)
            Shop.Pay(price);
        CutScenes.StartUpgradeCutScene(false);
    }

    IEnumerator<Wait> CalculateUpdatedPartsDetails(int PcIndex, int checkIndex, int newPart, Vector3[] Details)
    {
        var desk = new DeskView(PcIndex);
        // Here newPart is a tier, not a shop index. It picks the row of Details whose X is the
        // price and Y the points.
        var priced = PricedPart.Of(Details[newPart].X, Details[newPart].Y, kind: checkIndex, tier: newPart);
        // Only the entry of the matching kind is exchanged; if the desk has none, the list keeps
        // its contents.
        desk.Economy.PartsDetails = desk.Economy.PartsDetails.ConvertAll(part => part.Kind == checkIndex ? priced : part);
        yield return Wait.Seconds(0.05f);

        if (checkIndex == DeskAnchor.GraphicsCard)
            desk.Case.SetOpen(false);
        StartRoutine(SetStatusOfCompletePC(PcIndex));
    }

    static void RepairAfterUpgrade(DeskView desk)
    {
        // The report must come before Repair, which sets the PC to working and would make this
        // test fail.
        if (!desk.Economy.IsWorking)
            desk.Report("_OutOfOrder_Fixed");
        desk.ClearFaultLook();
        desk.Economy.Repair(earningSoFar: 0);
    }

    static void WipeGames(DeskView desk)
    {
        // The shop reads the list of titles before it is cleared on the next line.
        Shop.UninstallGamesFromPC(desk.Set._installedGameName);
        desk.Set._installedGameName.Clear();
        Computers.ShowInstalledGamesCheckList();
    }
}
