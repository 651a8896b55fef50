/*
 * Checks which goods the market's buttons for free items put forward, given the level, what is
 * owned and how many PCs there are, and that a free item given up leaves no trace in the cart. A
 * button shows one choice at a time, so Offered refreshes it many times and gathers what appeared.
 */
namespace Pelmora.Game.Tests;

public class FreeItemTests
{
    [Theory]
    [InlineData(20, 0)]
    [InlineData(100, 1)]
    [InlineData(600, 1)]
    [InlineData(1100, 2)]
    public void The_level_decides_how_dear_a_free_desk_may_be(int rp, int band)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = rp });
        // The band picks the price cap: an Rp of 100 and one of 600 both fall in band 1, while
        // 1100 reaches band 2.
        var affordable = Catalogue.ShelfOf(GoodsKind.Desk).Products.Where(desk => desk.Price <= RewardTuning.Values.DeskPriceCaps[band]);
        Assert.Equal(affordable.Select(desk => desk.StoreIndex), Offered(Packs.TableRVbtn, Packs.ActiveFurnitureRVbtn));
    }

    [Fact]
    public void A_poster_on_the_wall_is_never_offered_and_the_last_of_the_range_is()
    {
        var posters = Catalogue.ShelfOf(GoodsKind.Poster).Products.Select(poster => poster.StoreIndex).ToArray();
        // The first eight posters are already on the wall, so just those from index 8 on, the last
        // included, may appear.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 1100, Edit = save => save._PosterCount = posters[..8] });
        Assert.Equal(posters[8..], Offered(Packs.PosterRVbtn, Packs.ActivePosterButton));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void A_kind_is_offered_until_every_desk_has_one(int pcs, bool offered)
    {
        // The pair of cases marks the limit: with 8 PCs a desk still lacks something, with 9 none
        // does.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Pcs = pcs, Extras = true });
        cafe.Player.OpenMarketTab(MarketTabView.ComputerParts);
        Assert.All([Packs.TableRVbtn, Packs.ChairRVbtn, Packs.CPU_RVbtn, Packs.HeadPhone_RVbtn, Packs.MousePad_RVbtn],
            button => Assert.Equal(offered, button.ActiveSelf));
    }

    [Fact]
    public void A_free_item_that_was_given_up_leaves_the_cart_as_it_looks()
    {
        var desk = Catalogue.ShelfOf(GoodsKind.Desk).Products[3];
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.Pick(desk);
        cafe.Player.Press(Packs.ChairRVbtn);
        // The chair is given up here, so the cart and the sum must be those of the desk alone.
        cafe.Player.SkipVideo();
        cafe.Player.OpenReceipt();

        Assert.Equal([desk.StoreIndex], Level._MarketItemSelected);
        Assert.Equal(330, cafe.Player.Pay());
    }

    /// <summary>The store indices that a button shows over many refreshes, in order.</summary>
    static IEnumerable<int> Offered(Node button, Action refresh) => Enumerable.Range(0, 200).Select(_ =>
    {
        // Each refresh may choose another item, and 200 make it very unlikely that one is missed.
        // The item is known by its picture; a picture found in no market row would give -1 and
        // fail the comparison.
        refresh();
        return Array.FindIndex(UI.marketPlaceItems, row => row[3].Get<Image>().Sprite == button[3].Get<Image>().Sprite);
    }).Distinct().Order();
}
