/*
 * Plays the market pages of the shop through a scripted player and checks what the cart accepts,
 * what the receipt charges and how a purchase is paid. A test opens its own cafe from a variation
 * of the empty save, picks tiles or fills the cart, then reads the outcome from static game state
 * such as Level, Shop, Wallet and UI. That state belongs to the running cafe, so nothing may be
 * read before Cafe.Open. Refusals go through AssertRefused, which also proves that the attempt
 * changed nothing.
 */
namespace Pelmora.Game.Tests;

public class CartTests
{
    const string NoSpace = "You have no more space in your cafe.";
    const string NoCash = "You Don't Have Enough Cash.";

    static ReceiptView Receipt => new(UI.finalReceiptPanel);
    /// <summary>
    /// Looked up anew on each use, and throws when the receipt has no row.
    /// </summary>
    static MarketItemSelected FirstRow => new ReceiptRowView(Level.addItemsTemp[0]).Item;

    /// <summary>
    /// Desks are limited by places: with 9 PCs none is left, while the tests below still fit one
    /// desk at 8. Computer parts are limited by seats instead, so they are refused even in a nearly
    /// empty cafe.
    /// </summary>
    [Theory]
    [InlineData(GoodsKind.Desk, 9, NoSpace)]
    [InlineData(GoodsKind.Case, 1, "You have no ready seats. Buy more tables & chairs before buying computer parts.")]
    [InlineData(GoodsKind.MousePad, 0, "You have no ready seats. Buy more tables & chairs before buying computer parts.")]
    public void A_tile_is_refused_for_want_of_room_or_seats(GoodsKind kind, int pcs, string message)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = pcs });
        cafe.Player.OpenShop();
        AssertRefused(cafe, message, () => cafe.Player.Pick(Item(kind)));
        Assert.False(MarketTabView.Active.Cart.IsRunning);
    }

    /// <summary>
    /// The number is the largest quantity that still fits beside 2 PCs. The 7 chairs and 2 PCs make
    /// up the 9 at which a desk is refused above, and 2 headphones match the 2 PCs.
    /// </summary>
    [Theory]
    [InlineData(GoodsKind.Chair, 7, NoSpace)]
    [InlineData(GoodsKind.Headphones, 2, "You have no ready seat. Buy more tables & chairs before buying computer parts.")]
    [InlineData(GoodsKind.AirConditioner, 3, NoSpace)]
    [InlineData(GoodsKind.RoofLight, 4, NoSpace)]
    [InlineData(GoodsKind.Plant, 4, NoSpace)]
    public void The_receipt_raises_a_quantity_as_far_as_it_fits(GoodsKind kind, int most, string message)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 2 });
        // Equal products share one row, so the first row starts at the full quantity and one more
        // press of plus must fail.
        cafe.Player.FillCart([.. Enumerable.Repeat(Item(kind), most)]);
        AssertRefused(cafe, message, () => cafe.Player.Press(FirstRow.plusBtn));
        Assert.Equal(($"{most}", $"{most * Item(kind).Price}"), (FirstRow.pdQuantity.Text, FirstRow.pdTotal.Text));
    }

    [Fact]
    public void There_is_room_for_one_of_each_arcade_machine()
    {
        const string Message = "You have no more space for this Arcade.";
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Arcades = 1 });
        var (player, machines) = (cafe.Player, Catalogue.ArcadeMachines);
        // The save already holds one machine, so the second of the catalogue can be picked while
        // the first cannot.
        player.Pick(machines[1]);
        AssertRefused(cafe, Message, () => player.Pick(machines[0]));

        player.OpenReceipt();
        AssertRefused(cafe, Message, () => player.Press(FirstRow.plusBtn));
        // The refused press must leave the sum at the price of a single machine.
        Assert.Equal((machines[1].Name, machines[1].Price), (new ReceiptRowView(FirstRow.Node).Name.Text, (int)Level.sumTotal));
    }

    [Fact]
    public void Emptying_a_row_and_then_deselecting_its_tile_makes_no_room_for_more()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 8 });
        var (player, desk) = (cafe.Player, Item(GoodsKind.Desk));
        // With 8 PCs there is room for exactly one desk.
        player.FillCart(desk);
        player.Press(FirstRow.minusBtn);
        // The first press brought the quantity to 0; this one must not take it below.
        player.Press(FirstRow.minusBtn);
        Assert.Equal((0, false, false), (FirstRow.quantitySelected, Receipt.Buy.IsRunning, Receipt.Discount.ActiveSelf));

        player.Tap(Key.Escape);
        // The tile is still selected with a quantity of 0, so this pick deselects it. Minus has
        // already given the room back; if deselecting gave it back again, two desks would fit and
        // the refusal below would not come.
        player.Pick(desk);
        Assert.False(MarketTabView.Active.Cart.IsRunning);
        player.Pick(desk);
        AssertRefused(cafe, NoSpace, () => player.Pick(Item(GoodsKind.Desk, 1)));
    }

    [Fact]
    public void Changing_the_tab_or_closing_the_shop_gives_back_the_room_that_the_cart_took()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = 8 });
        var player = cafe.Player;
        // There is room for one desk only, so a pass can pick it again only if the way out used by
        // the pass before released its place and its tile.
        foreach (var leave in (Action[])[() => player.OpenMarketTab(MarketTabView.Arcade), () => player.OpenShopPage(HomeTabView.Games), player.CloseShop])
        {
            player.Pick(Item(GoodsKind.Desk));
            Assert.Equal([0], Level._MarketItemSelected);
            leave();
        }
        // The loop tests each way out by the pick that follows it, so the last one, closing the
        // shop, needs this extra pick.
        player.Pick(Item(GoodsKind.Desk, 1));
        Assert.Equal([1], Level._MarketItemSelected);
    }

    [Fact]
    public void Packing_and_delivery_are_cut_to_whole_cash_and_accessories_pay_neither()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var player = cafe.Player;
        player.FillCart(Item(GoodsKind.Plant), Item(GoodsKind.Poster));
        Assert.Equal(("$150.0", "$150.00", false), (Receipt.Sum.Text, Receipt.Total.Text, Receipt.Packing.IsRunning));
        // The second row offers no way to raise its quantity.
        Assert.False(new ReceiptRowView(Level.addItemsTemp[1]).Item.plusBtn.IsRunning);

        player.FillCart(Item(GoodsKind.Desk, 1), Item(GoodsKind.Chair), Item(GoodsKind.Chair));
        // Packing is 3% and delivery 7% of the sum: 9.9 and 23.1 on 330. They are shown with their
        // fraction but added without it, so the total is 330 + 9 + 23 = 362, not 363.
        Assert.Equal(["$330.0", "$9.9", "$23.1", "$362.00"], [Receipt.Sum.Text, Receipt.Packing.Text, Receipt.Delivery.Text, Receipt.Total.Text]);
    }

    [Fact]
    public void Too_little_cash_keeps_the_receipt_and_offers_a_video_and_the_store()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 31 });
        var player = cafe.Player;
        player.FillCart(Item(GoodsKind.Desk));
        AssertRefused(cafe, NoCash, () => player.Tap(Key.Enter));

        // The check above dismissed the first message, so buying is tried again to bring back its
        // offer of a video, which adds 100 to the 31.
        player.Tap(Key.Enter);
        player.WatchVideo("Cash video");
        Assert.Equal(131, Wallet.Cash);

        // A second desk makes the 131 too little again, which brings up the message with its way
        // to the store.
        player.Press(FirstRow.plusBtn);
        player.Tap(Key.Enter);
        player.Press("Store");
        player.WatchVideo("Watch");
        Assert.Equal((231, false), (Wallet.Cash, UI.finalReceiptPanel.ActiveSelf));
    }

    // A free cart still costs accessories the token total of 1.
    [Theory]
    [InlineData(GoodsKind.Desk, 0, 50, null, 0)]
    [InlineData(GoodsKind.Plant, 0, 50, null, 1)]
    [InlineData(GoodsKind.Desk, 3, 180, "$180.00", 180)]
    [InlineData(GoodsKind.Desk, 3, 179, null, null)]
    public void A_video_takes_150_off_if_the_rest_can_be_paid(GoodsKind kind, int tier, int cash, string? reducedPrice, int? charged)
    {
        // The last desk has 180 left to pay after the 150 is taken off. Cash of exactly 180 gets
        // the offer, 179 does not.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = cash });
        var item = Item(kind, tier);
        cafe.Player.FillCart(item);
        Assert.Equal(charged is not null, Receipt.Discount.ActiveSelf);
        // Null stands for a label that is not shown, as when the video covers the whole price.
        Assert.Equal(reducedPrice, Receipt.ReducedPrice.IsRunning ? Receipt.ReducedPrice.Text : null);
        if (charged is null)
            return;

        cafe.Player.WatchVideo(Receipt.Discount);
        // No buy button is pressed after the video: the goods must arrive in stock from watching
        // it alone.
        cafe.WaitUntil(() => Shop._StoreItemsCount[item.Shelf.CountSlot] == 1 && !CutScenes.IsDelivering);
        Assert.Equal(cash - charged, Wallet.Cash);
    }

    [Fact]
    public void Decorations_that_are_all_placed_read_Purchased_and_take_no_click()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Decorated = true });
        cafe.Player.OpenMarketTab(MarketTabView.Accessories);
        var tiles = MarketTabView.Active.Panel.AllInTree<MarketItemSelection>().Select(tile => new CatalogueRowView(tile.Node)).ToList();

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.Equal(24, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(("Purchased", false), (tile.Price.Text, tile.Button.Interactable)));
    }

    static Product Item(GoodsKind kind, int tier = 0) => Catalogue.ShelfOf(kind).Products[tier];

    /// <summary>
    /// The attempt must raise a message. It is dismissed before the second snapshot, so the
    /// comparison covers what remains once the player has read it.
    /// </summary>
    static void AssertRefused(Cafe cafe, string message, Action attempt)
    {
        var before = State();
        attempt();
        Assert.Equal(message, cafe.Player.DismissMessage());
        Assert.Equal(before, State());

        // Joining everything into one string copies the contents of the lists at that moment.
        // Keeping the lists themselves would compare each with itself after the game had changed
        // it in place.
        static string State() => string.Join(' ',
        [
            Wallet.Cash, Level.grandTotal, CutScenes.IsDelivering, UI.finalReceiptPanel.ActiveSelf,
            .. Level._MarketItemSelected, .. Level._SelectedItemCount, .. Shop._StoreItemsCount,
            .. UI.marketPlaceItems.Select(tile => new CatalogueRowView(tile).Selection.selected),
        ]);
    }
}
