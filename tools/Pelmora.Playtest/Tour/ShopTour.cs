/*
 * Walks the web shop from its first connection to the last game, and pictures the pages with the
 * messages and panels that open over them. Market, Store and Games share a cafe with one PC and
 * little cash, and the shop that Market opens on the laptop stays open for the other two. Installs
 * needs many stations and a broken one, so it gets a full cafe with an edited save.
 */
namespace Pelmora.Playtest;

/// <summary>Every page of the web shop, and all that opens over it.</summary>
sealed class ShopTour : ITourChapter
{
    public string Name => "shop";

    public void Play(Tour tour)
    {
        using (var cafe = tour.Open(Saves.OneWorkingPc with { Cash = 2840, Titles = 1 }))
        {
            Market(tour, cafe);
            Store(tour, cafe);
            Games(tour, cafe);
        }
        using (var cafe = tour.Open(Saves.FullCafe with { Arcades = 4, Titles = 5, Preferences = new() { ["strambletpanelshow"] = 0 }, Edit = BreakOnePc }))
            Installs(tour, cafe);
    }

    /// <summary>
    /// Index 3 is the fourth PC, the same index that Installs presses in the station list.
    /// </summary>
    static void BreakOnePc(SaveableData save) => save._CompletePC_Economy![3]._PCworkingStatus = PcWorkingStatus.OutOfOrder;

    static Product Item(GoodsKind kind, int tier) => Catalogue.ShelfOf(kind).Products[tier];

    static void Market(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        player.Use(References._PlayerLCD);
        tour.Shoot(cafe, "connecting");
        player.Pick(Item(GoodsKind.Desk, 3));
        tour.Shoot(cafe, "furniture");
        // The same chair twice puts a repeated product on the receipt, and the whole cart costs
        // more than the 2840 in hand, so Pay brings up the message instead of an order.
        player.FillCart(Item(GoodsKind.Chair, 6), Item(GoodsKind.Chair, 6), Item(GoodsKind.Chair, 2), Item(GoodsKind.Desk, 9));
        tour.Shoot(cafe, "receipt");
        player.Press("More");
        player.Press("Pay");
        tour.Shoot(cafe, "not-enough-cash");
        player.DismissMessage();
        player.Press("Back");

        player.OpenMarketTab(MarketTabView.ComputerParts);
        tour.Shoot(cafe, "parts");
        // This pick is turned down with a message, which must be dismissed before the next one.
        player.Pick(Item(GoodsKind.Keyboard, 5));
        tour.Shoot(cafe, "refusal");
        player.DismissMessage();
        player.Pick(Item(GoodsKind.Poster, 2));
        tour.Shoot(cafe, "accessories");
        player.OpenReceipt();
        tour.Shoot(cafe, "receipt-of-accessories");
        player.Press("Back");
        player.Pick(Catalogue.ArcadeMachines[1]);
        tour.Shoot(cafe, "arcade");
    }

    static void Store(Tour tour, Cafe cafe)
    {
        cafe.Player.OpenShopPage(HomeTabView.Store);
        foreach (var (tab, picture) in ((string, string)[])[("Cash", "cash"), ("Boosters", "boosters"), ("While away", "offline-earnings")])
        {
            cafe.Player.Press(tab);
            tour.Shoot(cafe, picture);
        }
    }

    static void Games(Tour tour, Cafe cafe)
    {
        var player = cafe.Player;
        player.BuyTitle(Catalogue.Titles[2]);
        tour.Shoot(cafe, "games");
        player.StartInstall(Catalogue.Titles[2]);
        cafe.Wait(1);
        // Taken a second into the install, before Finish now cuts it short.
        tour.Shoot("install");
        player.Press("Finish now");
        player.WatchVideo(UI._rvGameBtn[0]);
        cafe.WaitUntil(() => UI.afterRVgamePurchasedPanel.ActiveSelf);
        tour.Shoot(cafe, "granted-games");
    }

    static void Installs(Tour tour, Cafe cafe)
    {
        var (player, title) = (cafe.Player, Catalogue.Titles[6]);
        player.BuyTitle(title);
        player.Pick(title);
        player.Press(UI.SelectAllPC);
        // Pressed after all stations are selected, so the choice is pictured with the out-of-order
        // PC singled out.
        player.Press(UI.pcSelectionContent[3]);
        tour.Shoot(cafe, "station-choice");
        player.Press("Install");
        cafe.Wait(1);
        tour.Shoot("install-everywhere");
        player.Press("Finish now");
        player.ScrollTo(UI.tarnicWebGameItem[^1]);
        tour.Shoot(cafe, "late-games");
        player.CloseShop();

        // Raises the RP directly, as earning it by play would take long. The shop is closed first,
        // and the pop-up is awaited because it need not open at once.
        Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
        cafe.WaitUntil(() => UI.ArcadeMachineAvailablePopUp.ActiveSelf);
        tour.Shoot(cafe, "new-arcade-machines");
    }
}
