/*
 * Shows the install panel for the stations in _PCSelectForGame and finishes the install when the
 * bars are full. InstallGameIntoPCs starts one GameInstalling routine for each visible row; the
 * last of them, or the Finish button, calls CheckGameInstalledInPC. That stores the title through
 * StoreSelectedGame unless a chosen station already has it, then closes the panels and saves. The
 * station list and _selectedGame are shared by all these steps and must stay unchanged while the
 * bars run.
 */
namespace Pelmora.Rules;

// The install panel, with one progress bar for each chosen station.
public sealed partial class ComputerManager
{
    /// <summary>A bar's pause before it starts and after it is full, its slowest step, and the least it fills by in one.</summary>
    const float BarLead = 0.5f, BarTail = 0.25f, SlowestStep = 0.2f, LeastFill = 0.05f, FullFill = 0.98f;

    /// <summary>The most game time that an install's bars can take, with a step to spare for rounding.</summary>
    public const float LongestInstallSeconds = BarLead + SlowestStep * ((int)(FullFill / LeastFill) + 2) + BarTail;

    public List<int> _PCSelectForGame = [];
    public bool isInstantInstall;

    readonly List<Routine> installBars = [];
    int installCount;
    string _selectedGame = "";
    bool _Once;

    public void InstallGameIntoPCs(string gameName, bool single)
    {
        var panel = new InstallPanelView(UI.gameInstallationPanel);
        // Bars left from an earlier install would otherwise add to the new installCount and end
        // this one too soon.
        StopInstallBars();
        _selectedGame = gameName;
        installCount = 0;
        Sound.ButtonClickPlay();
        UI.gameInstallationPanel.Show();
        foreach (var (index, node) in panel.Rows.Index())
        {
            // Rows are matched to stations by position: with two stations chosen, rows 0 and 1
            // show and the others are hidden without a bar.
            node.SetActive(index < _PCSelectForGame.Count);
            if (!node.ActiveSelf)
                continue;
            var row = new InstallRowView(node);
            row.Title.Text = $"Installation - {(single ? TitleCase(gameName) : "All Games")}";
            ShowStation(row, _PCSelectForGame[index]);
            installBars.Add(StartRoutine(GameInstalling(row.Bar, row.Percentage)));
        }
        Sound.PlayGameInstallSound();
        panel.Finish.SetListener(CheckGameInstalledInPC);
        if (Level.allPcSelected)
            Analytics.SendEvent(GameEvent.GameInstalledOnAll, category: 0, Shop.NumberOf(gameName), pcNo: 0);
    }

    public void CheckGameInstalledInPC()
    {
        // When the player finishes early, the bars still running must stop, or the last one would
        // call this method a second time.
        StopInstallBars();
        Sound.StopGameInstallSound();
        // The automatic installs have stored the title already, and only show the bars.
        if (!_PCSelectForGame.Exists(station => GamesOn(station).Contains(_selectedGame)))
            StoreSelectedGame();

        UI.gameInstallationPanel.Hide();
        UI.pcSelectionPanel.Hide();
        Level.UpdateTarnicWeb();
        ShowInstalledGamesCheckList();
        if (Guiding.InWebChapter)
        {
            Analytics.SendEvent(GameEvent.TutorialGameInstalled);
            Level.CloseTarnicWeb();
            Tutorial.ChangeWebTutorialStep();
        }
        Level.saveGameInternally();
        if (!isInstantInstall)
            return;
        // The flag is cleared before the chat reopens, so the next install counts as an ordinary
        // one unless InstallAtOnce sets it again.
        isInstantInstall = false;
        Customers.reOpenChatPanel();
    }

    IEnumerator<Wait> GameInstalling(Image fillBar, Label precentageText)
    {
        fillBar.FillAmount = 0;
        precentageText.Text = "0%";
        yield return Wait.Seconds(BarLead);

        // A bar that finds _Once unset takes the slowest step and sets it; bars that come later
        // draw a quicker step.
        var stepSeconds = _Once ? Chance.Range(0.05f, 0.1f) : SlowestStep;
        _Once = true;
        // At the least fill of 0.05 a bar is at 0.95 after 19 turns and passes 0.98 on the 20th.
        // At 0.2 seconds a turn that is 4 seconds, or 4.75 with both pauses, which
        // LongestInstallSeconds covers.
        while (fillBar.FillAmount <= FullFill)
        {
            fillBar.FillAmount += Chance.Range(LeastFill, 0.1f);
            precentageText.Text = $"{(int)(fillBar.FillAmount * 100)}%";
            yield return Wait.Seconds(stepSeconds);
        }
        precentageText.Text = "100%";
        yield return Wait.Seconds(BarTail);

        // Bars end at different times, so each adds itself to the count and the one that completes
        // it closes the install.
        if (++installCount == _PCSelectForGame.Count)
            CheckGameInstalledInPC();
    }

    void StopInstallBars()
    {
        installBars.ForEach(bar => bar.Stop());
        installBars.Clear();
    }

    void StoreSelectedGame()
    {
        // A name that the shop doesn't know gives a negative number, and nothing is stored or
        // counted.
        var number = Shop.NumberOf(_selectedGame);
        if (number < 0)
            return;
        var game = Shop._Games[number];
        var category = (int)game._Category;
        game.InstallCount += _PCSelectForGame.Count;
        // The title counts as installed once its installs reach the number of available PCs: with
        // three PCs and a count of 2, one more station makes it true.
        game._Status.isInstalled = game.InstallCount >= availablePCCount;
        foreach (var station in _PCSelectForGame)
        {
            var isDesk = station < BigMachines.Station;
            GamesOn(station).Add(_selectedGame);
            // The first run's title stays on its desk like any other, and the desk's install quest counts what it holds.
            if (isDesk)
                Quests.increaseNewCatogeryGameQuestPoint(station, game._Category);
            if (!Tutorial.isTutorialRunning)
                Analytics.SendEvent(isDesk ? GameEvent.GameInstalledOnPc : GameEvent.GameInstalledOnBigMachine, category, number, station);
        }
    }

    void ShowStation(InstallRowView row, int station)
    {
        // The gaming machine has no entry in _CompletePCSet, so its number must not be used as an
        // index there. A null set selects its own picture and name and hides the CPU image.
        var set = station < BigMachines.Station ? _CompletePCSet[station] : null;
        row.Screen.Sprite = set is null ? UI.bigMachinePNG : UI.installingLcd[set._lcdSpriteIndex];
        row.Name.Text = set?._pcName ?? _BigMachine._pcName;
        row.Cpu.Node.SetActive(set is not null);
        if (set is not null)
            row.Cpu.Sprite = UI.installingCpu[set._cpuSpriteIndex];
    }

    /// <summary>
    /// Dropping empty pieces guarantees that each word has a first letter, and it also merges
    /// double spaces: "SPACE  race" becomes "Space Race".
    /// </summary>
    static string TitleCase(string name) => string.Join(' ', name.ToLowerInvariant()
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
