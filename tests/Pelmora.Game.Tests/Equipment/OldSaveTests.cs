/*
 * Checks that saves with older product numbers, older model names or no desks at all still load
 * into a working cafe. Open encrypts a JSON text with the default save key, writes it into the
 * save slot and then starts the game, so the tests see what loading made of it. They judge by what
 * the game shows as well as by the data in memory, and reopen the cafe where a change must hold or
 * must not happen twice.
 */
using System.Text;

namespace Pelmora.Game.Tests;

public class OldSaveTests
{
    /// <summary>
    /// Carries ten shelf counts and no _storeItemListCount. Duplicates have to survive the
    /// renumbering: the two 24s among the accessories become 66 twice, and 25 becomes 69.
    /// </summary>
    const string Oldest = """
        {
          "playerLevel": 1,
          "_StoreItemsCount": [1, 1, 1, 1, 1, 1, 1, 1, 2, 1],
          "_CompletePCSet": [{
            "_parts3DPath": ["Furniture/Table_Classic", "Furniture/Chair12"],
            "_positionIndex": [0, 1],
            "_partsStatus": { "isTablePlaced": true, "isChairPlaced": true }
          }],
          "_DeliveryBoxes": [6, 11, 12, 17, 18, 23],
          "_AccessoriesItems": [24, 25, 24]
        }
        """;

    /// <summary>
    /// Has sixteen shelf counts, but numbers from a shorter product list. The shift is not the same
    /// throughout: box 20 stays 20, while 54 becomes 61.
    /// </summary>
    const string FewerAssets = """
        {
          "playerLevel": 1,
          "_storeItemListCount": 87,
          "_StoreItemsCount": [0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1],
          "_DeliveryBoxes": [20, 27, 34, 39, 44, 49, 54],
          "_AccessoriesItems": [62],
          "_VendingCount": [65],
          "_lightsCount": [66],
          "_PlantsCount": [71],
          "_PosterCount": [76],
          "_NeonlightsCount": [85],
          "_SofaCount": [88]
        }
        """;

    [Theory]
    [InlineData(Oldest, new[] { 20, 31, 37, 45, 49, 58 }, new[] { 66, 66, 69 })]
    [InlineData(FewerAssets, new[] { 20, 29, 37, 43, 49, 56, 61 }, new[] { 66, 69, 70, 75, 80, 89, 90 })]
    public void An_old_save_is_renumbered_once_and_earns_a_booster(string json, int[] boxes, int[] decorations)
    {
        using var cafe = Open(json);
        AssertMigrated();
        // A second renumbering would shift the already new numbers again, and a second reward
        // would raise the booster above 1, so the same assertions must hold after the restart.
        cafe.Reopen(abruptly: true);
        AssertMigrated();

        void AssertMigrated()
        {
            // Sorted because the order in which boxes are shown is no part of the rule; the
            // expected numbers are in ascending order.
            Assert.Equal(boxes, ScriptedPlayer.ShownBoxes.Select(box => box._itemIndex).Order());
            Assert.Equal(decorations, DecorationKind.All.SelectMany(kind => kind.Owned));
            // The gaming machine has taken the vending machine's place.
            Assert.Equal(decorations.Select(index => Catalogue.Market[index]).Where(item => item.Kind != GoodsKind.VendingMachine).Select(item => item.Name),
                DecorationKind.All.SelectMany(kind => kind.Places).SelectMany(place => place.Children).Where(model => model.ActiveSelf).Select(model => model.Name));
            Assert.Equal((1, true), (Level.GetBoosterValue(), Computers._BigMachine.isBigMachinesPlaced));
        }
    }

    [Fact]
    public void Furniture_under_its_old_name_is_shown_and_priced_as_its_successor()
    {
        using var cafe = Open(Oldest);
        cafe.Player.AssembleAll();
        cafe.Wait(0.5f);

        var desk = new DeskView(0);
        Assert.Equal(("School Desk", "Boss Leather"), (desk.Model(DeskAnchor.Table).Name, desk.Chair.Name));
        // The record keeps the old path; the successor is looked up for the model and the score,
        // and not written back into the save.
        Assert.Equal(("Furniture/Table_Classic", "80"), (desk.Set._parts3DPath[0], desk.CheckList.DeskScore.Text));
    }

    [Fact]
    public void A_save_without_its_desks_keeps_nine_empty_ones_to_build_on()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 100_000, Edit = save => save._CompletePCSet = null });
        // A file with this ending would mean that the save had been set aside as damaged. Missing
        // desks must be filled in instead.
        Assert.False(cafe.Data.Has(SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension + ".damaged-1"));
        Assert.Equal(9, Computers._CompletePCSet.Length);
        Assert.All(Computers._CompletePCSet, set => Assert.False(set._partsStatus.isTablePlaced));

        // Building and reopening shows that the filled-in desks can be used and saved like others.
        cafe.Player.BuildPc();
        cafe.Reopen();
        Assert.Equal((1, true), (Computers.availablePCCount, Computers._CompletePCSet[0]._partsStatus.isPartsCompleted));
    }

    /// <summary>
    /// The order matters: the preference that says the catalogue is migrated is set to 0 and the
    /// file written before Launch, since the game reads them when it starts. The caller owns the
    /// returned cafe and has to dispose it.
    /// </summary>
    static Cafe Open(string json)
    {
        var cafe = new Cafe(Saves.EmptyCafe with { Preferences = new() { [PreferenceKeys.CatalogueMigrated] = 0 } });
        var key = Encoding.UTF8.GetBytes(new LaunchOptions().Settings.SaveKey);
        cafe.Data.Write(SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension, SaveFormat.Encrypt(Encoding.UTF8.GetBytes(json), key));
        cafe.Launch();
        cafe.Play();
        return cafe;
    }
}
