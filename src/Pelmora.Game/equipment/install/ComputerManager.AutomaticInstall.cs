/*
 * Installs titles on stations that the code picks itself, and lets the install panel run
 * afterwards as a display. Store first writes the title into each station's list and counts it;
 * InstallGameIntoPCs then shows one bar for each number in _PCSelectForGame, so that list must be
 * filled before the call. InstallAtOnce does this for one title in a single step, while
 * InstallAllGamesIntoAllAvailablePCs spreads a list of titles over several pauses. They set
 * isInstantInstall to true and false respectively, which decides whether the customer chat reopens
 * when the panel closes.
 */
namespace Pelmora.Rules;

// Installs that choose their own stations: for a waiting customer, for a category, or for a granted pack.
public sealed partial class ComputerManager
{
    /// <summary>A waiting group wants the title on every station.</summary>
    public bool _forAllPCs;

    static IEnumerable<DeskView> WorkingDesks => DeskView.All.Where(desk => desk.Parts.isPartsCompleted && desk.Economy.IsWorking);
    /// <summary>
    /// A desk with a customer at it counts as working but not as free, so single-title installs
    /// pass it over while installs of several titles include it.
    /// </summary>
    static IEnumerable<int> FreeDesks => WorkingDesks.Where(desk => !desk.Set.isSlotNotAvailable).Select(desk => desk.Slot);

    int[] GamingMachineIfPlaced => _BigMachine.isBigMachinesPlaced ? [BigMachines.Station] : [];

    public void InstallCounter(string gameName)
    {
        foreach (var game in Shop._Games.Where(game => game.GameName == gameName))
            game.InstallCount++;
        Level.UpdateTarnicWeb();
    }

    public void InstantGameInstall(int gameID)
    {
        // A group may get the gaming machine as well as the free desks; a lone customer gets one
        // desk, the first free one that lacks the title.
        if (_forAllPCs)
            InstallAtOnce(gameID, FreeDesks.Concat(GamingMachineIfPlaced));
        else
            InstallAtOnce(gameID, FreeDesks, mostStations: 1);
        Analytics.SendEvent(GameEvent.InstantInstallRewarded);
    }

    public void InstantGameInstallBigMachine(int gameID)
    {
        InstallAtOnce(gameID, GamingMachineIfPlaced);
        Analytics.SendEvent(GameEvent.InstantInstallRewarded);
    }

    public void InstantGameInstallintoAllPCs(int gameID) => InstallAtOnce(gameID, FreeDesks);

    public void GamesOfCategory(int category)
    {
        var names = GamesToInstall(category).Select(game => game.GameName).ToList();
        if (names.Count == 0)
            Log.Info("no game to install");
        else
            AllGamesToAllPcs(names, showPopUp: false);
    }

    public void ActionCategoryGamesinstall() => GamesOfCategory((int)GameCategories.Action);

    public void SimulationCategoryGamesinstall() => GamesOfCategory((int)GameCategories.Simulation);

    public void RolePlayingCategoryGamesinstall() => GamesOfCategory((int)GameCategories.RolePlaying);

    public void AdventureCasualCategoryGamesinstall() => GamesOfCategory((int)GameCategories.AdventureCasual);

    public void StrategyCategoryGamesinstal() => GamesOfCategory((int)GameCategories.Strategy);

    public void AllGamesToAllPcs(IReadOnlyList<string> gamesName, bool showPopUp)
    {
        // An empty list must stop here because the routine reads list[0]. The routine gets its own
        // copy, so later changes to the caller's list don't reach it.
        if (gamesName.Count > 0)
            StartRoutine(InstallAllGamesIntoAllAvailablePCs([.. gamesName], showPopUp));
    }

    public void CheckgamesInstallCategoryButtonsStatus()
    {
        for (var category = 0; category < ShopManager.CategoryCount; category++)
            CheckAvailabilityOFbtn(category, buttonIndex: category);
    }

    /// <summary>
    /// The last unlocked category is included: with gameCategoriesAvailable at 2, buttons 0, 1 and
    /// 2 can show, provided that their category still has a bought title that isn't installed.
    /// </summary>
    public void CheckAvailabilityOFbtn(int category, int buttonIndex) => UI._gamesInstallCategoryButtons[buttonIndex].SetActive(
        !Tutorial.isTutorialRunning && buttonIndex <= Level.gameCategoriesAvailable && GamesToInstall(category).Any());

    static IEnumerable<Game> GamesToInstall(int category) =>
        Shop._Games.Where(game => (int)game._Category == category && game._Status is { isBaughted: true, isInstalled: false });

    void InstallAtOnce(int gameID, IEnumerable<int> stations, int mostStations = int.MaxValue)
    {
        var game = Shop._Games[gameID];
        isInstantInstall = true;
        // Stations that hold the title are dropped before the limit applies: if desk 0 has it and
        // desks 1 and 2 don't, a limit of one gives desk 1. The result is a finished list, so the
        // titles stored below can't change the choice.
        _PCSelectForGame = [.. stations.Where(station => !GamesOn(station).Contains(game.GameName)).Take(mostStations)];
        foreach (var station in _PCSelectForGame)
            Store(station, game.GameName);
        game._Status.isBaughted = true;
        InstallGameIntoPCs(game.GameName, single: true);
    }

    IEnumerator<Wait> InstallAllGamesIntoAllAvailablePCs(string[] list, bool showPopUp)
    {
        isInstantInstall = false;
        var chosen = new List<int>();
        foreach (var desk in WorkingDesks)
        {
            // Except also removes repeated names, so a title listed twice is stored and counted
            // once on a desk.
            var missing = list.Except(desk.Set._installedGameName).ToList();
            // With the pop-up wanted, a desk that already has the whole list still gets a bar.
            if (showPopUp || missing.Count > 0)
                chosen.Add(desk.Slot);
            missing.ForEach(name => Store(desk.Slot, name));
        }
        yield return Wait.Seconds(0.5f);

        _PCSelectForGame = chosen;
        // The first title stands for the whole list. Each chosen desk holds it by now, so
        // CheckGameInstalledInPC sees it as stored and doesn't store it again.
        InstallGameIntoPCs(list[0], single: false);
        yield return Wait.Seconds(0.5f);

        if (showPopUp)
        {
            UI.afterRVgamePurchasedPanel.Show();
            yield return Wait.Seconds(0.5f);
        }
        Level.saveGameInternally();
        Level.UpdateTarnicWeb();
    }

    /// <summary>The bars of these installs find the title stored already, so its quest point is counted here.</summary>
    void Store(int station, string gameName)
    {
        GamesOn(station).Add(gameName);
        InstallCounter(gameName);
        // Quest points belong to desks, so the gaming machine, station 9, earns none.
        if (station < BigMachines.Station && !Tutorial.isTutorialRunning && Shop.FindGame(gameName) is { } game)
            Quests.increaseNewCatogeryGameQuestPoint(station, game._Category);
    }
}
