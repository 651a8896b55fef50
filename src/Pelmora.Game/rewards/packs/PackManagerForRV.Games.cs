/*
 * Grants the game pack of one category in return for a video. GetBuyingGamesStatus starts the
 * video only when the category has games to grant, and BuyAvailableGames buys them, resets the
 * budget and puts them on the computers. The category number indexes GameBudgets, GamePacks and
 * the rows of the purchased panel alike, so all three must keep the same order.
 */
namespace Pelmora.Rules;

public sealed partial class PackManagerForRV
{
    public static readonly IReadOnlyList<int> GameBudgets = [100, 300, 300, 500, 500];

    /// <summary>What is left of each category's budget while the shop lists its pack.</summary>
    public int[] RV_valueForGames = [.. GameBudgets];

    public packDetailsGames ActiongameNames = new(), SimulationgameNames = new(), RolePlayinggameNames = new();
    public packDetailsGames AdventureCasualgameNames = new(), StrategygameNames = new();

    /// <summary>By category.</summary>
    public packDetailsGames[] GamePacks =>
        [ActiongameNames, SimulationgameNames, RolePlayinggameNames, AdventureCasualgameNames, StrategygameNames];

    static Node CategoryRows => UI.afterRVgamePurchasedPanel[1];

    public void GetBuyingGamesStatus(int category)
    {
        // A category outside 0 to 4 yields null here, which fails the pattern just as an empty
        // list does, and no video starts.
        if (GamePacks.ElementAtOrDefault(category) is { gameListNotPurchased.Count: > 0 })
            Rewards.PlayVideoForBuyGames(category);
    }

    public void BuyAvailableGames(int category)
    {
        for (var row = 0; row < GameBudgets.Count; row++)
            CategoryRows[row].SetActive(row == category);
        Analytics.sendRVevents($"_GameCat_{category}_Rewarded");
        if (GamePacks.ElementAtOrDefault(category) is { } pack)
            GetNotPurchasedGames(pack, GameBudgets[category], category);
    }

    public void GetNotPurchasedGames(packDetailsGames list, int budget, int category)
    {
        // A copy, since the shop may list the next pack while this one is still being installed.
        List<string> granted = [.. list.gameListNotPurchased];
        foreach (var name in granted)
            Shop.BuyGamesAfterRV(name);
        // The pack is used up, so the category's next one starts from the full budget, such as 300
        // for category 1.
        RV_valueForGames[category] = budget;
        Computers.AllGamesToAllPcs(granted, true);
    }

    public void RefreshAllList() => Array.ForEach(GamePacks, pack => pack.gameListNotPurchased.Clear());

    public void RefreshAllListPurchased() => Array.ForEach(GamePacks, pack => pack.gameListPurchased.Clear());
}
