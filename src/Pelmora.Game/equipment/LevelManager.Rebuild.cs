/*
 * Rebuilds the scene from the loaded records: gaming machine, desks, delivery boxes and
 * decorations in AssembleComputerTable, arcades in AssembleArcadeMachine. Saves in an older layout
 * are translated on the way through OldSaves, and the new indices are written back into the
 * records. LoadedLayout is derived from two flags, so these must stay set until everything is
 * translated; FinishMigration then clears them and saves.
 */
namespace Pelmora.Rules;

// Puts everything that the save records back into the scene.
public sealed partial class LevelManager
{
    const string VendingRefundedKey = "vendingRefund";

    SaveLayout LoadedLayout =>
        isOldUser ? SaveLayout.Oldest : isOldUserWithLessUpdatedAssets ? SaveLayout.FewerAssets : SaveLayout.Current;

    public void AssembleComputerTable()
    {
        if (Computers._BigMachine.isBigMachinesPlaced)
            PlaceBigMachine();
        foreach (var desk in DeskView.All)
            RebuildDesk(desk);
        SetPCCheckList();
        // The signs count the loaded titles from the first frame, not only once the start's delayed refresh comes.
        Computers.ShowInstalledGamesCheckList();

        // Translate before creating the boxes, and only once per save: in the FewerAssets layout
        // 27 becomes 29, and a second pass would turn that into 31.
        Computers._DeliveryBoxes = Computers._DeliveryBoxes.ConvertAll(stored => OldSaves.BoxIndex(stored, LoadedLayout));
        Computers._DeliveryBoxes.ForEach(CreateBox);

        // The gaming machine takes the vending machine's place, and a refunded vending machine
        // must not come back either.
        var vendingMachineIsGone = Computers._BigMachine.isBigMachinesPlaced || Preferences.GetInt(VendingRefundedKey) >= 1;
        foreach (var kind in DecorationKind.All.Where(kind => kind != DecorationKind.VendingMachine || !vendingMachineIsGone))
            RebuildDecorations(kind);
        Quests.CountInstalledGamesOnce();
        if (LoadedLayout != SaveLayout.Current)
            FinishMigration();
    }

    public void AssembleArcadeMachine()
    {
        foreach (var arcade in ArcadeView.All)
        {
            // Cleared even for an incomplete arcade, before the check below skips it.
            arcade.Set.isSlotNotAvailable = false;
            if (!arcade.Set._partsStatus.isPartsCompleted)
                continue;
            arcade.CreateMachine();
            GetAssembledArcade_WorkingStatus(arcade.Slot);
        }
    }

    public string ChangeString(string old) => OldSaves.ModelPath(old);

    public void PlaceBigMachine()
    {
        var place = GamingMachineView.Place;
        References.BigMachineCollider.Hide();
        place.CreateModel(Computers._BigMachine._parts3DPath);
        place.DisableBoxCollider();
        place.Find<NavigationObstacle>()?.Enabled = false;
        place.Find<AudioSource>()?.Enabled = false;
        GamingMachineView.Screen._renderer.Material = Computers._LcdScreensMaterial[MonitorView.FirstRunningPicture];
        Computers._BigMachine.isSlotNotAvailable = false;
        DisableVendingMachine();
    }

    public void DisableVendingMachine()
    {
        if (GamingMachineView.VendingPlace.ChildCount > 0)
            GamingMachineView.VendingPlace[0].Hide();
    }

    void RebuildDesk(DeskView desk)
    {
        desk.Set.isSlotNotAvailable = false;
        foreach (var (anchor, path) in desk.Set.Items)
            desk.Place(anchor, ChangeString(path));
        // The models are placed whole, so a fault from the save has to be applied again, but only
        // to a PC that has its parts.
        if (desk.Parts.isPartsCompleted && desk.Economy._BrokenPartStatus != BrokenPartStatus.Fine)
            callPcBroken(desk.Slot);
    }

    void RebuildDecorations(DecorationKind kind)
    {
        var owned = kind.Owned;
        // The oldest layout kept the vending machine among the air conditioners. It moves to its
        // own list under its current index, which that layout does not shift again. AirConditioner
        // must come before VendingMachine in DecorationKind.All for it to be placed in the same
        // pass.
        if (isOldUser && kind == DecorationKind.AirConditioner && owned.Remove(OldSaves.OldestVendingMachine))
            Computers._VendingCount.Add(Indexing.VendingMachineIndex.First);
        for (var position = 0; position < owned.Count; position++)
        {
            var storeIndex = owned[position] = OldSaves.DecorationIndex(owned[position], kind, LoadedLayout);
            // An index outside the kind's range gets no model but stays in the list, so later
            // items keep their position.
            if (!kind.Holds(storeIndex))
                continue;
            var item = Shop._StoreItems[storeIndex];
            if (Shop._StoreItemsCount[item.TablePosition] > 0 || kind == DecorationKind.VendingMachine)
                kind.Places[kind.PlaceNumber(storeIndex, position)].CreateModel(item._3DObjectsPath);
        }
    }

    void FinishMigration()
    {
        if (GetBoosterValue() < 1)
            SetBoosterValue(1);
        // Needs the flag, so it runs before the flags are cleared; saving comes last so that the
        // save holds the translated records.
        if (isOldUserWithLessUpdatedAssets)
            Quests.CrossCheckForInstalledGamesOldUser();
        isOldUser = isOldUserWithLessUpdatedAssets = false;
        saveGameInternally();
    }
}
