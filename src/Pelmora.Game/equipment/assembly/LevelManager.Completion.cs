/*
 * Works out which desks and arcade places are complete and brings their screens and check lists
 * into line. MarkPcSetisCompleted sets isPartsCompleted on newly finished desks, then SwitchOn
 * starts a screen and the pricing routine, which calls SetPCCheckList once the totals are in.
 * SetPCCheckList redraws every desk that has a table from its stored parts and economy. The
 * marking methods can be called after each change, since screens that already run are passed over.
 */
namespace Pelmora.Rules;

// Which stations are complete, and the screens and check lists that say so.
public sealed partial class LevelManager
{
    const int TutorialPartCount = 5;

    public void MarkPcSetisCompleted()
    {
        // Compared after the loops, so several desks finished in one call bring one message.
        var before = Computers.availablePCCount;
        foreach (var desk in DeskView.All.Where(HasJustBeenCompleted))
        {
            desk.Parts.isPartsCompleted = true;
            Computers.availablePCCount++;
            if (!Tutorial.isTutorialRunning)
                Analytics.SendEvent(GameEvent.PcCompleted);
        }
        // Desks completed earlier are visited too, so each call applies isPowerSupplyON to them as
        // well.
        foreach (var desk in DeskView.All.Where(desk => desk.Parts.isPartsCompleted))
        {
            if (isPowerSupplyON)
                SwitchOn(desk);
            else
                desk.Monitor.SwitchOff();
        }
        if (Computers.availablePCCount > before)
            StartRoutine(CallWellDone("You have assembled the PC perfectly", UI.wellDone, miniGame: false));
    }

    public void MarkArcadeMachineIsCompleted()
    {
        var before = Arcades.availableArcadeCount;
        foreach (var arcade in ArcadeView.All.Where(arcade => arcade.Set._partsStatus is { isTablePlaced: true, isPartsCompleted: true }))
        {
            Arcades.availableArcadeCount = arcade.Slot;
            var screen = arcade.Screen;
            // A running screen keeps the picture it drew at random; without this check each call
            // would change it.
            if (screen.startDisplay)
                continue;
            if (arcade.Set._ArcadeWorkingStatus == PcWorkingStatus.OutOfOrder)
            {
                ArcadeBrokenLCD_effect(arcade.Slot, _OnScreen: false);
                continue;
            }
            // A machine that arrives in a power cut stays dark until the fuse box is mended.
            if (!ScreensHavePower)
                continue;
            screen._renderer.Material = Chance.Pick(Arcades.ArcadeOnScreen);
            screen.arcadeOutOfOrder = false;
            screen.startDisplay = true;
            screen.StartTiling();
        }
        if (Arcades.availableArcadeCount > before)
            StartRoutine(CallWellDone("Good Work", UI.wellDone, miniGame: false));
    }

    public void SetPCCheckList()
    {
        ShowCheckListPictures();
        foreach (var desk in DeskView.All.Where(desk => desk.Parts.isTablePlaced))
        {
            // DisableList must come first: it hides both result blocks, and for a complete desk
            // every child of the list, before ShowCondition shows the block that applies.
            DisableList(desk.Slot, !desk.Parts.isPartsCompleted);
            desk.CheckList.Root.Show();
            if (desk.Parts.isPartsCompleted)
                ShowCondition(desk.CheckList, desk.Economy);
            else
                TickPlacedItems(desk);
        }
        GamingMachineView.CheckList.SetActive(Computers._BigMachine.isBigMachinesPlaced);
    }

    public void DisableList(int pc, bool _CheckListEnable)
    {
        var list = new DeskView(pc).CheckList;
        foreach (var row in _CheckListEnable ? list.PartRows : list.Root.Children)
            row.SetActive(_CheckListEnable);
        list.ScoreBlock.Hide();
        list.FaultBlock.Hide();
        list.ShowFaultIcon(BrokenPartStatus.Fine);
    }

    public void getFreeSlotsofPC()
    {
        // Stores the index of the last complete desk, not a number of desks: with desks 0 and 3
        // complete it becomes 3. With none, FindLastIndex gives -1 and the counter keeps its
        // value.
        if (Array.FindLastIndex(Computers._CompletePCSet, set => set._partsStatus.isPartsCompleted) is >= 0 and var last)
            Computers._FreeSlotsCounter = last;
    }

    public void getFreeSlotsofARCDE()
    {
        if (Array.FindLastIndex(Arcades._CompleteArcadeSet, set => set._partsStatus.isPartsCompleted) is >= 0 and var last)
            Arcades._FreeArcadeSlotsCounter = last;
    }

    /// <summary>
    /// Table and chair are needed in either mode; beyond them the tutorial goes by the count of 5,
    /// normal play by the core parts. A desk already marked is turned away, so it is counted once.
    /// </summary>
    static bool HasJustBeenCompleted(DeskView desk) =>
        desk.Parts is { isPartsCompleted: false, isTablePlaced: true, isChairPlaced: true }
        && (Tutorial.isTutorialRunning ? desk.Set._pcSetCompleteCount >= TutorialPartCount : desk.Parts.HasCoreParts);

    void SwitchOn(DeskView desk)
    {
        // Tagged before the early return, so that a desk whose screen already runs can still be
        // tapped.
        desk.TapTarget.Tag = Tags.Usable;
        if (desk.Monitor.Screen.startDisplay)
            return;
        var picture = Chance.Range(MonitorView.FirstRunningPicture, MonitorView.LastRunningPicture + 1);
        // In a power cut the PC is ready all the same, but its screen waits for the fuse box.
        if (desk.Economy._BrokenPartStatus != BrokenPartStatus.LCD_Broken && ScreensHavePower)
            desk.Monitor.Run(picture);
        // Started for a dark screen too, so a broken monitor does not keep the PC from being
        // priced. For a desk priced in full the routine ends at its first test.
        StartRoutine(SetStatusOfCompletePC(desk.Slot));
    }

    static void ShowCondition(CheckListView list, CompletePC_Economy economy)
    {
        list.ScoreBlock.SetActive(economy.IsWorking);
        list.FaultBlock.SetActive(!economy.IsWorking);
        if (!economy.IsWorking)
        {
            list.ShowFaultIcon(economy._BrokenPartStatus);
        }
        else if (economy.PartsDetails.Count > 0)
        {
            // PartsDetails is empty while SetStatusOfCompletePC rebuilds it; the old figures then
            // stay until that routine redraws the list.
            list.PcScore.Text = $"{economy.PcScore}";
            list.DeskScore.Text = $"{economy.DeskScore}";
        }
    }

    /// <summary>
    /// Shows on every check list what was bought for it: the item on each anchor, or else the next one waiting for it in
    /// hand or in a box, or else the first of its kind.
    /// </summary>
    public void ShowCheckListPictures()
    {
        foreach (var desk in DeskView.All.Where(desk => desk.Parts.isTablePlaced))
        {
            foreach (var (row, anchor) in CheckListView.RowAnchors.Index())
                desk.CheckList.Picture(row).Sprite = ItemFor(desk, anchor).itemIcon;
            foreach (var (icon, (_, anchor)) in CheckListView.FaultIcons.Index())
                desk.CheckList.FaultPicture(icon).Sprite = ItemFor(desk, anchor).itemIcon;
        }
    }

    StoreItem ItemFor(DeskView desk, int anchor)
    {
        bool Fits(StoreItem item) => DeskAnchor.Of(item.TablePosition) == anchor;
        // Path and anchor must both match; a placed model without such an entry falls through to
        // the waiting parts.
        if (desk.Set.Items.Where(item => item.Anchor == anchor).Select(item => item.Path).FirstOrDefault() is { } placed
            && Shop._StoreItems.Find(item => item._3DObjectsPath == placed && Fits(item)) is { } onDesk)
            return onDesk;
        // The carried part goes ahead of the boxes, as its own entry may stand behind older ones
        // in _DeliveryBoxes.
        IEnumerable<int> waiting = isHandNotEmpty ? [currentPCItem, .. Computers._DeliveryBoxes] : Computers._DeliveryBoxes;
        return waiting.Select(index => Shop._StoreItems[index]).FirstOrDefault(Fits) ?? Shop._StoreItems.First(Fits);
    }

    static void TickPlacedItems(DeskView desk)
    {
        foreach (var (row, anchor) in CheckListView.RowAnchors.Index())
            desk.CheckList.Tick(row).Sprite = desk.Parts[anchor] ? UI.pcCheckListTick : UI.pcCheckListUnTick;
    }
}
