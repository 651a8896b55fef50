/*
 * Follows a player who comes back after time away: offline earnings with a trailer, free items and
 * a booster in the shop, then the test panel, the rating dialog and the notice of a lost
 * connection. The three steps share one cafe, opened directly with options of its own. ComingBack
 * must run first, as its panel appears on the reopening.
 */
namespace Pelmora.Playtest;

/// <summary>A trailer and what surrounds it, the free items, the offline earnings, the rating dialog and the test panel.</summary>
sealed class RewardsTour : ITourChapter
{
    public string Name => "rewards";

    public void Play(Tour tour)
    {
        // The with expressions make copies, so the test panel is switched on here and tour.Options
        // stays as it was for other chapters.
        var options = tour.Options with { Settings = tour.Options.Settings with { TestPanel = true } };
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 20 }, options);
        cafe.Wait(5);
        cafe.Reopen(away: TimeSpan.FromMinutes(200));
        ComingBack(tour, cafe);
        InTheShop(tour, cafe);
        Services(tour, cafe);
    }

    static void ComingBack(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        cafe.WaitUntil(() => UI.OfflineRewardPanel.ActiveSelf);
        tour.Shoot(cafe, "offline-earnings");
        player.Press("Offline bonus");
        cafe.Wait(1.5f);
        tour.Shoot("trailer");
        // Skipping the trailer earns nothing, so the bonus is pressed again and the second video
        // is watched to its end.
        player.SkipVideo();
        player.Press("Offline bonus");
        cafe.Wait(0.4f);
        tour.Shoot(cafe, "loading");
        player.WatchVideo();
        tour.Shoot(cafe, "bonus-earned");
        player.Press("Claim");
        cafe.Wait(1.7f);
        tour.Shoot(cafe, "flying-cash");
    }

    static void InTheShop(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        player.OpenMarketTab(MarketTabView.ComputerParts);
        tour.Shoot(cafe, "free-items");
        player.OpenShopPage(HomeTabView.Store);
        player.Press("Boosters");
        player.WatchVideo("Watch");
        tour.Shoot(cafe, "booster");
        player.Tap(Key.Enter);
        player.CloseShop();
    }

    static void Services(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        tour.Shoot(cafe, "test-panel");
        player.Press("Inspector");
        tour.Shoot(cafe, "inspector");
        player.Tap(Key.Escape);
        player.Tap(Key.Escape);
        player.Press("Rate Us");
        player.Tap(Key.Digit4);
        tour.Shoot(cafe, "rating");
        player.Tap(Key.Enter);
        player.Press("Resume");
        // Left to the end, because the videos above are watched with the usual service in place.
        Service<IReachability>.Provide(new Unplugged());
        tour.Shoot(cafe, "no-connection");
    }

    sealed class Unplugged : IReachability
    {
        public bool IsReachable => false;
    }
}
