/*
 * Covers the ways into and out of the shop on the laptop, the events it reports, and the notices
 * and marks for new arcade machines. Special conditions such as a hacked laptop, little memory or
 * a notice not yet given are set up through the save, its preferences or a hook before the first
 * frame. The scripted player then acts, and the tests read panels, badges and recorded events.
 * Several checks wait a moment first, because notices and connecting screens do not settle within
 * the same call.
 */
namespace Pelmora.Game.Tests;

public class WebShopTests
{
    [Fact]
    public void The_laptop_opens_the_market_and_M_the_store_and_Esc_gives_the_view_back()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var player = cafe.Player;
        player.Use(References._PlayerLCD);
        // Using the laptop leads through a connecting screen before the market appears.
        Assert.True(UI.tarnicWebConnectingPanel.ActiveSelf);
        player.OpenShop();
        Assert.True(new MarketTabView(MarketTabView.Furniture).Panel.ActiveInHierarchy);

        player.Tap(Key.Escape);
        // Leaving must undo all three effects of the shop: the open page, the pause and the
        // released pointer.
        Assert.Equal((false, false, true), (ScriptedPlayer.IsInShop, Level.isGamePaused, PointerLock.IsCaptured));
        player.Tap(Key.M);
        Assert.Equal((true, ShopText.Cash(100)), (UI.watchVideoShopText.IsRunning, UI.watchVideoShopText.Text));
    }

    [Fact]
    public void A_tap_on_the_laptop_while_the_shop_is_open_leaves_the_shop_as_it_is()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.Approach(References._PlayerLCD);
        // M opens the shop on the store page, so a second entry through the laptop would show up
        // as a connecting screen or another page.
        cafe.Player.Tap(Key.M);
        cafe.Player.Tap(Key.E);

        // The open shop holds E back; a tap that reaches the laptop all the same is ignored too.
        References._PlayerLCD.Get<ActionReceiver>().PickUpItem();
        // Gives a wrongly started connection time to show itself.
        cafe.Wait(2);

        Assert.Equal((true, false), (UI.tarnicWebHomePanel.ActiveInHierarchy, UI.tarnicWebConnectingPanel.ActiveSelf));
        Assert.True(new HomeTabView(HomeTabView.Store).Panel.ActiveInHierarchy);
        Assert.Single(cafe.Events, name => name == "CE_L1_EnterTarnicweb");
    }

    [Fact]
    public void Market_tabs_are_reported_until_another_page_was_visited()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // The count is taken once the cafe is open, so events from starting up are skipped below.
        var (player, before) = (cafe.Player, cafe.Events.Count);
        // The market opens on the furniture tab, so its event comes before that of the arcade tab.
        player.OpenMarketTab(MarketTabView.Arcade);
        player.OpenShopPage(HomeTabView.Games);
        player.CloseShop();

        Assert.Equal(["CE_L1_EnterTarnicweb", "L1_EnterFurniture_Tab", "L1_EnterArcade_Tab", "L1_EnterGame_Tab", "CE_L1_ExitTarnicweb"],
            cafe.Events.Skip(before));
    }

    [Fact]
    public void The_places_that_the_tutorial_scrolls_to_show_the_whole_tile_that_it_points_at()
    {
        (int Tab, float Place, GoodsKind Kind)[] stops =
        [
            (MarketTabView.Furniture, 0.277f, GoodsKind.Chair),
            (MarketTabView.ComputerParts, 0.802f, GoodsKind.Monitor),
            (MarketTabView.ComputerParts, 0.6094f, GoodsKind.GraphicsCard),
            (MarketTabView.ComputerParts, 0.4166f, GoodsKind.Keyboard),
            (MarketTabView.ComputerParts, 0.2814f, GoodsKind.Mouse),
        ];
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        foreach (var (tab, place, kind) in stops)
        {
            cafe.Player.OpenMarketTab(tab);
            var list = MarketTabView.Active.List;
            list.NormalizedPosition = place;
            // The list needs to lay out its content at the new position before the bounds are
            // read.
            cafe.Step(2);

            // Both bounds are in world space. Only top and bottom are compared, since the list
            // scrolls vertically.
            var (tile, window) = (UI.marketPlaceItems[Catalogue.ShelfOf(kind).Range.First].Rect.WorldBounds, list.Node.Rect.WorldBounds);
            Assert.True(tile.Min.Y >= window.Min.Y && tile.Max.Y <= window.Max.Y, $"The first {kind} is cut off.");
        }
    }

    [Fact]
    public void No_way_leads_into_the_shop_of_a_hacked_laptop()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Edit = save => save.tarnycHacked = true });
        var player = cafe.Player;
        // Three separate entrances: the laptop itself, the store key and the call that leads to
        // the arcade shop. Each must end at the challenge panel.
        foreach (var open in (Action[])[() => player.Use(References._PlayerLCD), () => player.Tap(Key.M), Level.GoToArcadeShop])
        {
            open();
            cafe.Wait(0.3f);
            Assert.Equal((false, true), (UI.tarnicWebPanel.ActiveSelf, UI.PcHackedChallengPanel.ActiveSelf));
            // Closes the challenge so that the next entrance has to raise it again.
            player.Tap(Key.Escape);
            Assert.False(UI.PcHackedChallengPanel.ActiveSelf);
        }
    }

    [Fact]
    public void A_computer_with_little_memory_is_told_why_it_gets_no_accessories()
    {
        // The memory size is set before the first frame, so that start-up code already sees the
        // small device.
        using var cafe = Cafe.Open(Saves.EmptyCafe, new() { BeforeFirstFrame = () => Device.MemoryMegabytes = 1536 });
        cafe.Player.Pick(Catalogue.Market[0]);
        cafe.Player.OpenMarketTab(MarketTabView.Accessories);

        Assert.Equal((true, MarketTabView.Furniture), (References.LowEndDevicePopUp.ActiveSelf, Level.lastMarketItem));
        // The refused tab change must not empty the cart, as a real one does.
        Assert.Equal([0], Level._MarketItemSelected);
    }

    [Fact]
    public void A_family_of_arcade_machines_is_announced_once_and_its_tiles_are_marked_new()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 100, Preferences = new() { ["korvantpanelshow"] = 0 } });
        var (player, notice) = (cafe.Player, UI.ArcadeMachineAvailablePopUp);
        // Takes the RP from 100 to 110, which announces the first family; its preference at 0
        // means that it has not been announced.
        EarnRp();
        Assert.True(new ArcadeNoticeView(notice).Picture(0).ActiveInHierarchy);
        player.Tap(Key.Enter);
        EarnRp();
        Assert.False(notice.ActiveSelf);

        // The first family has machines 0 and 1. Picking 0 removes its mark, so only 1 is still
        // marked.
        player.Pick(Catalogue.ArcadeMachines[0]);
        Assert.Equal([1], Enumerable.Range(0, 6).Where(machine => CatalogueRowView.OfArcade(machine).Selection._newoffered!.ActiveSelf));

        // The wait gives the notice time to appear, or to prove that it does not.
        void EarnRp()
        {
            Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
            cafe.Wait(3);
        }
    }

    /// <summary>The zone is open from the start, so the cafe may hold some of a family's machines before the family is announced.</summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new int[0])]
    public void A_family_of_arcade_machines_is_announced_without_those_the_cafe_holds(int held, int[] news)
    {
        // Machines are held from the first on: with 1 held only machine 1 is news, with 2 the
        // family has nothing left to announce.
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = 100, Arcades = held, Preferences = new() { ["korvantpanelshow"] = 0 } });
        Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
        cafe.Wait(3);
        var notice = new ArcadeNoticeView(UI.ArcadeMachineAvailablePopUp);
        Assert.Equal(news, Enumerable.Range(0, 2).Where(machine => notice.Showcase(machine).ActiveInHierarchy));
        Assert.Equal(news.Length > 0, new MarketTabView(MarketTabView.Arcade).NewBadge.ActiveSelf);
        // Without news there is no notice to dismiss.
        if (news.Length > 0)
            cafe.Player.Tap(Key.Enter);

        // The marks are checked with their parents' state included, so the arcade tab has to be
        // open for any to count.
        cafe.Player.OpenMarketTab(MarketTabView.Arcade);
        Assert.Equal(news, Enumerable.Range(0, 6).Where(machine => CatalogueRowView.OfArcade(machine).Selection._newoffered!.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(300, 1, "pellowrunpanelshow")]
    [InlineData(650, 2, "strambletpanelshow")]
    public void A_later_family_of_arcade_machines_marks_its_own_tiles_new(int rp, int family, string noticeKey)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Rp = rp, Preferences = new() { [noticeKey] = 0 } });
        Economy.UpDatePlayerRP(10, isDecrease: false, isLevelComplete: false);
        cafe.Wait(3);

        Assert.True(new ArcadeNoticeView(UI.ArcadeMachineAvailablePopUp).Picture(family).ActiveInHierarchy);
        // Each family has two neighbouring tiles: family 1 has 2 and 3, family 2 has 4 and 5.
        Assert.Equal([2 * family, 2 * family + 1], Enumerable.Range(0, 6).Where(machine => CatalogueRowView.OfArcade(machine).Selection._newoffered!.ActiveSelf));
    }
}
