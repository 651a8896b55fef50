/*
 * Works out which titles a video can grant in each category, and shows them as discs on the video
 * buttons and in the panel after the video. CrossCheckPurchasedGame runs the steps in an order
 * they depend on: budgets are reset, spent on titles not yet bought, full packs are closed, and
 * then buttons and discs are shown. The steps share the budgets, the pack lists and the Purchased
 * flags, and GamePackView leads from a category number to its pack and nodes.
 */
namespace Pelmora.Rules;

// The pack of titles that a video can grant in each category.
public sealed partial class ShopManager
{
    /// <summary>
    /// The level's value is the highest open index, hence the + 1. The query runs anew at each use,
    /// so it already leaves out a pack that GetListOfGamesPurchased has just closed.
    /// </summary>
    static IEnumerable<GamePackView> OpenPacks =>
        GamePackView.All.Take(Level.gameCategoriesAvailable + 1).Where(view => !view.Pack.Purchased);

    /// <summary>
    /// One budget per category, indexed by category number. GetListOfGamesToBuyOnRV spends them
    /// down, so each pass has to start from a fresh set.
    /// </summary>
    public void RestRVbudget() => Packs.RV_valueForGames = [100, 300, 300, 500, 500];

    public void CrossCheckPurchasedGame()
    {
        RestRVbudget();
        if (Tutorial.isTutorialRunning)
            return;
        GetListOfGamesToBuyOnRV();
        GetListOfGamesPurchased();
        ActiveCatogerRVbtns();
        removePurchasedgameIcon();
        removePurchasedgameIconFromPanel();
    }

    void GetListOfGamesToBuyOnRV()
    {
        Packs.RefreshAllList();
        foreach (var (number, game) in _Games.Index().Where(entry => entry.Item._Status is { isAvailable: true, isBaughted: false }))
        {
            var category = (int)game._Category;
            // With a budget of 300, titles at 120 and 150 fit and leave 30. A next one at 50 gives
            // -20, so it is turned down and the budget drops to 0, which shuts out later titles of
            // that category that cost anything, even one at 20.
            var left = Packs.RV_valueForGames[category] - game.GamePrice;
            Packs.RV_valueForGames[category] = Math.Max(0, left);
            if (left >= 0)
                new GamePackView(category).Pack.gameListNotPurchased.Add(game.GameName);
            GamePackView.ShowDisc(number, left >= 0);
        }
    }

    void GetListOfGamesPurchased()
    {
        Packs.RefreshAllListPurchased();
        foreach (var game in _Games.Where(game => game._Status is { isAvailable: true, isBaughted: true }))
        {
            var view = new GamePackView((int)game._Category);
            view.Pack.gameListPurchased.Add(game.GameName);
            // Only a full set closes a pack: with a max of 4, the fourth bought title sets
            // Purchased and takes the buttons away.
            if (view.Pack.gameListPurchased.Count != view.Pack.max)
                continue;
            view.Pack.Purchased = true;
            view.ShowButtons(false);
        }
    }

    static void ActiveCatogerRVbtns()
    {
        foreach (var view in GamePackView.All)
            view.GrantedRow.Hide();
        // Has to follow GetListOfGamesPurchased, or the buttons of a pack that was just completed
        // would come back.
        foreach (var view in OpenPacks)
            view.ShowButtons(true);
    }

    void removePurchasedgameIcon()
    {
        // The budget pass skips bought titles and so never turns off their discs; without this
        // step a disc lit before the purchase would stay lit.
        foreach (var (number, _) in _Games.Index().Where(entry => entry.Item._Status.isBaughted))
            GamePackView.ShowDisc(number, false);
    }

    static void removePurchasedgameIconFromPanel()
    {
        // Copies the discs by position, so it comes last, when they are settled. ActiveSelf is a
        // disc's own flag and holds even while the button around it is hidden.
        foreach (var view in OpenPacks)
            foreach (var (granted, offered) in view.GrantedRow.Children.Zip(view.OfferedDiscs))
                granted.SetActive(offered.ActiveSelf);
    }
}

/// <summary>One category's pack: its record, its two video buttons and its row in the panel shown after the video.</summary>
public readonly struct GamePackView(int category)
{
    public static IEnumerable<GamePackView> All => Enumerable.Range(0, ShopManager.CategoryCount).Select(each => new GamePackView(each));

    public packDetailsGames Pack => (GameCategories)category switch
    {
        GameCategories.Action => Packs.ActiongameNames,
        GameCategories.Simulation => Packs.SimulationgameNames,
        GameCategories.RolePlaying => Packs.RolePlayinggameNames,
        GameCategories.AdventureCasual => Packs.AdventureCasualgameNames,
        _ => Packs.StrategygameNames,
    };

    public Node GrantedRow => UI.afterRVgamePurchasedPanel[1][category];
    public IReadOnlyList<Node> OfferedDiscs => UI._rvUpgradeGameBtn[category][2].Children;

    public static void ShowDisc(int gameNumber, bool shown)
    {
        UI.rvGameBtnCDsprite[gameNumber].SetActive(shown);
        UI.rvUpgradeGameBtnCDsprite[gameNumber].SetActive(shown);
    }

    public void ShowButtons(bool shown)
    {
        UI._rvGameBtn[category].SetActive(shown);
        UI._rvUpgradeGameBtn[category].SetActive(shown);
    }
}
