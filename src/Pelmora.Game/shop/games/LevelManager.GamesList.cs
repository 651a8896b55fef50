/*
 * Fills the list of PC titles from each game's status and opens the panel that picks the stations
 * for an install. GamesInstalledStatus redraws the rows, and the button of a title that is bought
 * but not installed leads to PcSelectionToInstallGame, whose confirm button hands the title to
 * Computers. SelectAllPC works on the rows of that panel and shares allPcSelected with it.
 */
namespace Pelmora.Rules;

// The list of PC titles, and the choice of stations to install one on.
public sealed partial class LevelManager
{
    public bool allPcSelected;

    public void GamesInstalledStatus(Node[] gamesList)
    {
        var stations = Computers.StationCount;
        foreach (var (game, node) in Shop._Games.Zip(gamesList))
        {
            // With no stations, 0 >= 0 would mark a title without copies as installed, so the flag
            // keeps its old value. With 3 stations a title counts as installed from its third copy
            // on.
            if (stations > 0)
                game._Status.isInstalled = game.InstallCount >= stations;
            ShowGame(new GameRowView(node), game, stations);
        }
    }

    public void PcSelectionToInstallGame(string gameName)
    {
        var panel = new StationChoiceView(UI.pcSelectionPanel);
        Guiding.AdvanceWebChapter();
        if (Computers.StationCount == 0)
        {
            ShowMessage("Buy parts from TarnicWeb and assemble a PC to install game.");
            return;
        }
        panel.List.NormalizedPosition = 1;
        panel.Confirm.Node.Hide();
        panel.RepairHint.Hide();

        var machine = Computers._BigMachine;
        var machineRow = StationRowView.Of(BigMachines.Station);
        machineRow.Screen.Sprite = UI.bigMachinePNG;
        machineRow.Describe(BigMachines.DisplayName, machine._pcName, machine._installedGameName.Count);
        // A machine that already holds the title drops out of the choice, and during the tutorial
        // the big machine is not offered at all.
        machineRow.Root.SetActive(
            machine.isBigMachinesPlaced && !Tutorial.isTutorialRunning && !machine._installedGameName.Contains(gameName));
        foreach (var desk in DeskView.All)
        {
            var (row, set) = (StationRowView.Of(desk.Slot), desk.Set);
            row.Screen.ShowNative(UI.receiptLcd[set._lcdSpriteIndex]);
            row.Cpu.ShowNative(UI.receiptCpu[set._cpuSpriteIndex]);
            // Slots count from 0, so slot 0 reads PC-01.
            row.Describe($"PC-0{desk.Slot + 1}", set._pcName, set._installedGameName.Count);
            row.Root.SetActive(desk.Parts.isPartsCompleted && !set._installedGameName.Contains(gameName));
        }

        // Starting from false makes the first SelectAllPC after opening select the rows rather
        // than clear them.
        SetAllPcSelected(false);
        UI.pcSelectionPanel.Show();
        Sound.ButtonClickPlay();
        panel.Confirm.SetListener(() => Computers.InstallGameIntoPCs(gameName, single: true));
    }

    public void SelectAllPC()
    {
        // The flag flips first because the loop compares each row with it. If it turns true while
        // one row is already picked by hand, that row is left alone and only the others get
        // ItemSelection.
        SetAllPcSelected(!allPcSelected);
        foreach (var row in UI.pcSelectionContent.Children.Where(row => row.ActiveSelf).Select(row => row.Get<PCSelection>()))
            if (row.CanBeChosen && row.selected != allPcSelected)
                row.ItemSelection(row.pcIndex);
    }

    void SetAllPcSelected(bool selected)
    {
        allPcSelected = selected;
        UI.SelectAllPC.Node.Get<Image>().Sprite = selected ? UI.SelectAlSprite : UI.UnSelectAlSprite;
    }

    void ShowGame(GameRowView row, Game game, int stations)
    {
        var status = game._Status;
        // A title for sale has no copies worth counting, so its badge is hidden, and it carries
        // the lock while the player's level does not allow it.
        var forSale = status is { isInstalled: false, isBaughted: false };
        row.Title.Text = game.GameName;
        row.Picture.ShowNative(game.StoreIcon);
        row.Count.Text = $"{game.InstallCount}/{stations}";
        row.CountBadge.SetActive(!forSale);
        row.Lock.SetActive(forSale && !status.isAvailable);
        row.Action.Color = status.isInstalled ? GameRowView.InstalledColor : Color.White;
        row.Button.Interactable = !Guiding.LocksShop;

        // The order matters, since the flags can be set together: installed wins over bought, and
        // bought over available. A locked title still shows its price, but a tap only tells which
        // level opens it.
        if (status.isInstalled)
            row.Offer("Installed", GameRowView.PlainBackground, tap: null);
        else if (status.isBaughted)
            row.Offer("Install", GameRowView.InstallBackground, () => PcSelectionToInstallGame(game.GameName));
        else if (status.isAvailable)
            row.Offer(ShopText.Cash(game.GamePrice), GameRowView.BuyBackground, () => Shop.BuyGame(game.GameName));
        else
            row.Offer(ShopText.Cash(game.GamePrice), GameRowView.PlainBackground, () => Shop.ShowlockedCateogryPopUp(game.GameName));
    }
}
