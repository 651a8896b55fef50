/*
 * Plays the game through a scripted player to check that bought goods are paid for, stand in the
 * cafe after a restart and leave the player free to move. The tests open a Cafe on a prepared save
 * and dispose it through a using declaration. Records turns the saved data into one string and
 * Models lists the shown models; both read the running game's shared state, so a cafe has to be
 * open when they are called. The first test takes both snapshots once, then compares them with the
 * reopened cafe and with the prepared full one.
 */
using System.Text.Json;

namespace Pelmora.Game.Tests;

public class FurnishingTests
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, so a difference held in a field
    /// would go unseen when two records are compared. Indenting puts the values on lines of their
    /// own, which makes a mismatch easy to find.
    /// </summary>
    static readonly JsonSerializerOptions withFields = new() { IncludeFields = true, WriteIndented = true };

    [Fact]
    public void A_player_fills_the_whole_cafe_pays_what_the_receipts_say_and_finds_it_again_after_a_restart()
    {
        const int Cash = 200_000;
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = Cash });
        var player = cafe.Player;
        // The tiers come from the prepared full cafe, desk by desk. The last two assertions depend
        // on that: other tiers would give other models and records.
        var tiers = Enumerable.Range(0, FloorPlan.Desks.Count).Select(Saves.FullCafe.TierOfDesk).ToArray();

        var paid = player.Buy([.. tiers.SelectMany(DeskKits.Furniture)]);
        foreach (var tier in tiers)
        {
            paid += player.Buy(DeskKits.Parts(tier, extras: true));
            player.AssembleAll();
        }
        paid += player.Buy(Catalogue.ArcadeMachines);
        // The comparison leans on the numeric order of GoodsKind, which follows the shelves. From
        // index 66 to 90 there are 25 products, and without the one vending machine 24 remain, the
        // 24 in the model count below.
        paid += player.Buy([.. Catalogue.Market.Where(product => product.Kind is >= GoodsKind.AirConditioner and not GoodsKind.VendingMachine)]);

        Assert.Equal(Cash - paid, Wallet.Cash);
        Assert.Equal((9, 6, 0), (Computers.availablePCCount, ArcadeView.All.Count(arcade => arcade.Cabinet.ActiveInHierarchy), Level.addPartBoxes.Count));
        var (records, models) = (Records(), Models());
        // Nine desks with a model at each anchor, six arcade cabinets, 24 decorations and the
        // gaming machine.
        Assert.Equal(9 * DeskAnchor.Count + 6 + 24 + 1, models.Length);

        cafe.Reopen(abruptly: true);
        Assert.Equal((Cash - paid, records), (Wallet.Cash, Records()));
        Assert.Equal(models, Models());
        // The using declaration would end this cafe at the end of the method, after the prepared
        // one had opened. Records and Models are not told which cafe to read, so the first has to
        // quit before the second starts.
        cafe.Quit();

        // The prepared save that other runs start from describes the same cafe.
        using var prepared = Cafe.Open(Saves.FullCafe with { Titles = 0 });
        Assert.Equal(records, Records());
        Assert.Equal(models, Models());
    }

    [Fact]
    public void A_new_cafe_gets_its_gaming_machine_once()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Edit = save => save._BigMachine = new(), Preferences = new() { [PreferenceKeys.BigMachinePlaced] = 0 } });
        Assert.Equal((1, 1), (GamingMachineView.Place.ChildCount, Preferences.GetInt(PreferenceKeys.BigMachinePlaced)));

        // A stored value of 2 must survive the restart as it is, and must not bring a second
        // machine.
        Preferences.SetInt(PreferenceKeys.BigMachinePlaced, 2);
        cafe.Reopen();
        Assert.Equal((1, 2), (GamingMachineView.Place.ChildCount, Preferences.GetInt(PreferenceKeys.BigMachinePlaced)));
    }

    [Fact]
    public void A_delivery_keeps_its_order_and_the_shop_shut_when_the_HUD_comes_back_early()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var total = cafe.Player.Order(DeskKits.Furniture(tier: 1));
        // Brings the panels back while the van is still on its way; the M key, which otherwise
        // opens the shop, must then do nothing.
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
        cafe.Player.Tap(Key.M);
        Assert.False(Level.isTarnicWebPanelOpen);

        cafe.WaitUntil(() => !CutScenes.IsDelivering);
        Assert.Equal((Saves.EmptyCafe.Cash - total, 2), (Wallet.Cash, new DeskView(0).Set._parts3DPath.Count));
    }

    [Fact]
    public void A_machine_won_for_a_waiting_guest_arrives_free_and_in_plain_sight_and_the_guest_can_play_it()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.WaitForGuest(guest => guest.WantsArcade);
        cafe.Player.TalkTo(guest);
        Rewards.PlayVideoForArcade();
        cafe.Player.WatchVideo();
        cafe.WaitUntil(() => CutScenes.IsDelivering);
        cafe.Player.Tap(Key.R);
        Assert.Equal(Vector3.Zero, UI.customerRequestPanel.LocalScale);

        cafe.WaitUntil(() => !CutScenes.IsDelivering);
        cafe.Player.TalkTo(guest);
        cafe.Player.Accept();
        // The guest's gameIndex picks the picture for the wanted title. Once the first arcade
        // shows that texture the guest is playing, and cash that still equals the save's shows
        // that the machine cost nothing.
        var title = ScreenPictures.ArcadePlaying[guest._customer.gameIndex];
        cafe.WaitUntil(() => new ArcadeView(0).Screen._renderer.Material.Texture == title.Texture);
        Assert.Equal(Saves.OneWorkingPc.Cash, Wallet.Cash);
    }

    [Theory]
    [InlineData(GoodsKind.Desk)]
    [InlineData(GoodsKind.Case)]
    [InlineData(GoodsKind.Sofa)]
    public void A_player_on_whom_goods_land_can_walk_away(GoodsKind kind)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        if (kind == GoodsKind.Case)
            cafe.Player.Buy(DeskKits.Furniture(tier: 0));
        // Puts the player on the very spot where the goods will land: the first desk, the first
        // box place or the sofa.
        cafe.Player.WalkTo(kind switch { GoodsKind.Desk => FloorPlan.Desks[0], GoodsKind.Case => FloorPlan.Boxes[0], _ => FloorPlan.Sofa });
        cafe.Player.Tap(Key.M);
        cafe.Player.Buy(Catalogue.ShelfOf(kind).Products[0]);

        cafe.Player.WalkTo(FloorPlan.Center);
        // Reaching the centre shows that the player was not stuck, and the height, within five
        // centimetres, that they stand on the ground and not on top of the goods.
        Assert.Equal(FloorPlan.Ground + PlayerRig.BodyHeight, cafe.Player.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void Furniture_and_a_full_line_shut_the_player_out_of_no_corner()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        cafe.WaitUntil(() => Customers.activeCustomersInGame.Count > 1, limit: 200);
        Spot[] corners = [.. FloorPlan.Desks, .. FloorPlan.Arcades, .. FloorPlan.Boxes, FloorPlan.ElectricBoxStand, FloorPlan.Paying];
        foreach (var corner in corners)
        {
            // Going back to the head of the line makes each corner a walk from the same place,
            // past the waiting customers. There is no assertion here, so the test can fail only
            // through a walk or the wait above.
            cafe.Player.WalkTo(FloorPlan.Line[0].Leader);
            cafe.Player.WalkTo(corner);
        }
    }

    /// <summary>
    /// The array is typed as object so that its elements are serialized by their runtime types. One
    /// string lets nested arrays be compared by content instead of by reference.
    /// </summary>
    static string Records() => JsonSerializer.Serialize<object[]>(
    [
        Computers._CompletePCSet, Computers._CompletePC_Economy, Arcades._CompleteArcadeSet, Computers._BigMachine, Shop._StoreItemsCount,
        DecorationKind.All.Select(kind => kind.Owned), Arcades.availableArcadeCount, Level._lastArcadeCutScenePoint, Level._lastFurnitureCutScenePoint,
    ], withFields);

    /// <summary>Every model that was bought, with its place to the centimetre and its heading.</summary>
    static string[] Models() =>
    [
        .. DeskView.All.SelectMany(desk => desk.Set.Items.Select(item => desk.Model(item.Anchor)))
            .Concat(ArcadeView.All.Select(arcade => arcade.Cabinet))
            .Concat(DecorationKind.All.SelectMany(kind => kind.Places).SelectMany(place => place.Children))
            .Append(GamingMachineView.Model)
            .Select(model => $"{model.Path} at {Rounded(model.Position * 100)} facing {Rounded(model.Forward * 10)}").Order(),
    ];

    /// <summary>
    /// A value near a half could round either way from one run to the next: 123.499 gives 123 and
    /// 123.501 gives 124. Adding 0.25 first makes both 124. Adding zero at the end turns a negative
    /// zero into a plain one, which would otherwise print as "-0" and differ from "0".
    /// </summary>
    static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector + new Vector3(0.25f)) + Vector3.Zero;
}
