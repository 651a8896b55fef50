/*
 * Sells PC titles and keeps track of those the player's level opens. BuyGame charges through Buy,
 * then rebuilds the video packs and saves, while BuyGamesAfterRV marks a title as bought without
 * charging. Both look the title up by name in _Games and change its status flags, which the games
 * list and the packs read.
 */
namespace Pelmora.Rules;

// Buying PC titles, and which of them the player's level allows.
public sealed partial class ShopManager
{
    /// <summary>
    /// Holds only while Strategy has the highest value of the enum.
    /// </summary>
    public const int CategoryCount = (int)GameCategories.Strategy + 1;

    /// <summary>
    /// Category 0 opens at level 1, category 1 at level 3 and category 4 at level 9.
    /// </summary>
    public static int LevelThatOpens(int category) => 2 * category + 1;

    /// <summary>A title's place in the catalogue, or -1.</summary>
    public int NumberOf(string gameName) => _Games.FindIndex(game => game.GameName == gameName);

    public Game? FindGame(string gameName) => _Games.Find(game => game.GameName == gameName);

    public void CheckGamesCategoryUnlocked()
    {
        // The level's value is the highest open category, not a count, so 0 opens the first
        // category.
        foreach (var game in _Games)
            game._Status.isAvailable = (int)game._Category <= Level.gameCategoriesAvailable;
    }

    public int getAvailableGamesCounter() => _Games.Count(game => game._Status.isAvailable);

    public void BuyGame(string gameName)
    {
        if (FindGame(gameName) is { } game)
            Buy(game);
        // From here on the steps run even when the name is unknown or the cash falls short, since
        // Buy reports nothing back.
        Guiding.AdvanceWebChapter();
        CrossCheckPurchasedGame();
        Level.saveGameInternally();
    }

    public void BuyGamesAfterRV(string gameName)
    {
        FindGame(gameName)?._Status.isBaughted = true;
        Level.UpdateTarnicWeb();
        Level.saveGameInternally();
    }

    public void UninstallGamesFromPC(List<string> gameNames)
    {
        // Takes off one copy per title, even if its name is listed twice, and stops at 0.
        foreach (var game in _Games.Where(game => gameNames.Contains(game.GameName)))
            game.InstallCount = Math.Max(0, game.InstallCount - 1);
    }

    public void ShowlockedCateogryPopUp(string gameName)
    {
        // The two catalogues have different category types, so Enum holds either. An unknown name
        // gives null and shows no message.
        Enum? category = Customers.arcade_testing && Customers.GetCurrentActiveCustomerMode()
            ? _Arcade_Games.Find(game => game.GameName == gameName)?._Category
            : FindGame(gameName)?._Category;
        if (category is not null)
            Level.ShowMessage($"Reach level {LevelThatOpens(Convert.ToInt32(category))} to unlock {category} games");
    }

    void Buy(Game game)
    {
        if (Wallet.Cash < game.GamePrice)
        {
            showPopUppanel("You Don't Have Enough Cash To Buy This Item.");
            return;
        }
        Sound.ButtonClickPlay();
        Pay(game.GamePrice);
        game._Status.isBaughted = true;
        Level.UpdateTarnicWeb();
        // The purchase is complete by now, so the tutorial skips only the analytics.
        if (Tutorial.isTutorialRunning)
            return;
        Analytics.SendEvent(GameEvent.PurchasedGame);
        Analytics.SendEvent(GameEvent.PurchasedGameOfCategory, (int)game._Category);
    }
}
