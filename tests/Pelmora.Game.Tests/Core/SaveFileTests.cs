/*
 * Checks the save file from its bytes up to the cafe that a restart builds from it: layout,
 * damage, failed writes and the pairing of the save with the preferences. Tests plant bytes or
 * obstacles in the cafe's data folder, save through the game, and then read the file or reopen the
 * cafe. Writing happens off the game's thread, so a test that depends on a write's outcome must
 * step frames before the game knows of it. Expected content is decrypted here with the platform's
 * AES, apart from the game's own decoder.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Pelmora.Game.Tests;

public class SaveFileTests
{
    const string FileName = "Pelmora.Trevosk";

    /// <summary>
    /// The order matters as much as the names, because the test compares this list with the JSON's
    /// keys as a sequence.
    /// </summary>
    const string Keys = "playerLevel customerGenerationCount currentCompleteOrders gameCategoriesAvailable arcadegameCategoriesAvailable "
        + "availablePCCount availableArcadeCount lastFurnitureCutScenePoint lastArcadeCutScenePoint cashAmount tipAmount _CompletePCSet "
        + "_CompletePC_Economy _CompleteArcadeSet _GameStatus _BigMachine _questTarget _questState _MarketItemSelected _DeliveryBoxes "
        + "_StoreItemsCount _ArcadeStoreItemsCount _AccessoriesItems _GameInstallCount _ArcadeGameInstallCount _lightsCount _PlantsCount "
        + "_PosterCount _NeonlightsCount _SofaCount _VendingCount _storeItemListCount tarnycHacked wallet contentCheck";

    static readonly byte[] key = Encoding.UTF8.GetBytes(new LaunchOptions().Settings.SaveKey);

    [Fact]
    public void The_file_is_an_IV_and_the_encrypted_keys_in_order_and_loses_nothing_over_a_restart()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        cafe.Wait(3);
        Level.saveGameInternally();
        var first = cafe.Data.Read(FileName);
        cafe.Reopen();
        var second = cafe.Data.Read(FileName);

        var json = JsonNode.Parse(Decrypt(first))!.AsObject();
        Assert.Equal(Keys.Split(' '), json.Select(entry => entry.Key));
        Assert.Equal(["x", "y"], json["_questTarget"]![0]!.AsObject().Select(entry => entry.Key));
        // The IVs must differ while the decrypted texts match: each save draws a new IV, and the
        // restart changes no value.
        Assert.NotEqual(first[..16], second[..16]);
        Assert.Equal(Decrypt(first), Decrypt(second));
    }

    /// <summary>A full cafe is saved after every payment, so saving it makes no copies of its file, its records or its text.</summary>
    [Fact]
    public void Saving_a_full_cafe_again_allocates_a_small_part_of_its_file()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        // The first save lets the writer grow its buffers, so that the measured second one shows
        // only the recurring cost.
        Assert.True(SaveAndLoadDataManager.Instance.SaveData(SaveAndLoadDataManager.Slot));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(SaveAndLoadDataManager.Instance.SaveData(SaveAndLoadDataManager.Slot));
        // Arguments are evaluated left to right, so the counter is read before the file is loaded
        // and that load is not counted. Only this thread's allocations are measured; a file of
        // 30,000 bytes would allow 10,000.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, cafe.Data.Read(FileName).Length / 3);
    }

    /// <summary>
    /// The game's writer keeps its buffers from save to save, so a shorter record must leave nothing of a longer one, and
    /// writes its structs by hand, as the serializer would.
    /// </summary>
    [Fact]
    public void The_kept_writer_writes_a_shorter_save_after_a_longer_one_as_the_serializer_does()
    {
        var (longer, shorter) = (Record(pcs: 9, cash: 123456789), Record(pcs: 1, cash: 5));
        using var kept = new SaveFormat.Writer(key);
        kept.Encode(longer);
        // The result is copied out with ToArray, so the comparison does not depend on buffers that
        // the writer goes on using.
        var again = kept.Encode(shorter).ToArray();

        // Decrypted texts are compared because the IV makes the raw bytes differ. Nine computers
        // followed by one, and nine cash digits followed by one, would expose any leftover tail.
        Assert.Equal(Decrypt(SaveFormat.Encode(shorter, key)), Decrypt(again));
        Assert.Equal(5, SaveFormat.Decode(again, key)?.cashAmount);

        static SaveableData Record(int pcs, int cash) => new()
        {
            cashAmount = cash,
            _CompletePC_Economy = [.. Enumerable.Range(0, pcs).Select(_ => new CompletePC_Economy { PartsDetails = [PricedPart.Of(12.5f, 3, 2, 1)] })],
            _questTarget = [new(0.1f, -3e7f), new(float.MaxValue, 2)],
            wallet = new() { cash = cash },
        };
    }

    /// <summary>
    /// The rows go from unreadable bytes to well-formed JSON with unusable values. For instance,
    /// 1e40 lies beyond the range of a float, and two parts at 2e9 each fit an int alone but sum to
    /// 4e9, above its maximum of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("another key")]
    [InlineData("[1,2]")]
    [InlineData("""{"playerLevel":5,"_DeliveryBoxes":[400]}""")]
    [InlineData("""{"playerLevel":5,"_CompletePCSet":[null]}""")]
    [InlineData("""{"playerLevel":5,"_CompletePCSet":[{"_parts3DPath":["Nowhere"],"_positionIndex":[0]}]}""")]
    [InlineData("""{"playerLevel":5,"_questTarget":[{"x":1e40,"y":1}]}""")]
    [InlineData("""{"playerLevel":5,"_CompletePC_Economy":[{"PartsDetails":[{"x":2e9,"y":1,"z":2,"w":0},{"x":2e9,"y":1,"z":3,"w":0}]}]}""")]
    public void A_save_that_cannot_be_used_is_set_aside_and_reported_once(string damage)
    {
        using var cafe = new Cafe(Saves.OneWorkingPc);
        var damaged = damage switch
        {
            "cut short" => cafe.Data.Read(FileName)[..100],
            "another key" => SaveFormat.Encrypt("{}"u8.ToArray(), new byte[16]),
            _ => SaveFormat.Encrypt(Encoding.UTF8.GetBytes(damage), key),
        };
        // The damage must be written before the launch, so that the start is what meets it.
        cafe.Data.Write(FileName, damaged);
        cafe.Launch();
        cafe.Play();

        Assert.Equal(damaged, cafe.Data.Read(FileName + ".damaged-1"));
        // Level 1 and no computers show a fresh cafe: neither the damaged record's level 5 nor the
        // computer of the starting save survives.
        Assert.Equal((1, 0, true), (Level.levelNumber, Computers.availablePCCount, UI.popUpPanel.ActiveInHierarchy));
        cafe.Reopen();
        Assert.False(UI.popUpPanel.ActiveInHierarchy);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_next_one_goes_through()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var before = cafe.Data.Read(FileName);
        // A directory occupying the temporary name stops the new file from being created there,
        // while the real save stays untouched.
        var obstacle = Directory.CreateDirectory(cafe.Data.PathOf(FileName + ".new"));
        // True here does not mean that the file was written; the failure only shows in a later
        // frame.
        Assert.True(SaveAndLoadDataManager.Instance.SaveData(SaveAndLoadDataManager.Slot));
        Assert.Equal(before, cafe.Data.Read(FileName));
        // The next frame hears of the failure, and holds the preferences behind the save.
        cafe.Step();
        Assert.False(Preferences.MayWrite);

        obstacle.Delete();
        Level.saveGameInternally();
        // The cafe has not changed in between, but a new IV makes the bytes of a completed write
        // differ.
        Assert.NotEqual(before, cafe.Data.Read(FileName));
        cafe.Step();
        Assert.True(Preferences.MayWrite);
    }

    [Theory]
    [InlineData(GoodsKind.Desk)]
    [InlineData(GoodsKind.Plant)]
    [InlineData(null)]
    public void A_save_asked_for_while_goods_land_unpaid_keeps_them_out_so_a_quit_calls_the_order_off(GoodsKind? kind)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var counts = string.Join(' ', Shop._StoreItemsCount);
        // Desk has to come before the general pattern, which matches every other non-null kind;
        // null stands for an arcade machine.
        _ = kind switch
        {
            GoodsKind.Desk => cafe.Player.Order(DeskKits.Furniture(tier: 0)),
            { } shelf => cafe.Player.Order(Catalogue.ShelfOf(shelf).Products[0]),
            null => cafe.Player.Order(Catalogue.ArcadeMachines[0]),
        };
        // A changed count means the goods have landed, and the next check confirms that the
        // delivery is still running, so the save falls between the two.
        cafe.WaitUntil(() => string.Join(' ', Shop._StoreItemsCount) != counts);
        Assert.True(CutScenes.IsDelivering);
        // As a guest who pays meanwhile would.
        Level.saveGameInternally();
        cafe.Reopen();

        Assert.Equal((counts, Saves.EmptyCafe.Cash), (string.Join(' ', Shop._StoreItemsCount), Wallet.Cash));
    }

    [Fact]
    public void A_save_that_cannot_be_written_holds_the_preferences_says_why_once_and_goes_through_once_it_can()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var (save, preferences) = (cafe.Data.Read(FileName), cafe.Data.Read(Preferences.FileName));
        // Opening this device succeeds but every write to it fails for lack of space, which gives
        // a real full-disk error. It needs a system that has /dev/full.
        var full = File.CreateSymbolicLink(cafe.Data.PathOf(FileName + ".new"), "/dev/full");
        Economy.UpDatePlayerCash(100, isDecrease: false, isLevelComplete: false, isAnim: false);
        Level.saveGameInternally();
        HearOfTheSave();
        Assert.StartsWith("Your cafe cannot be saved: the disk is full.", cafe.Player.DismissMessage());
        // Twelve seconds leave room for further attempts, none of which may show the message
        // again.
        cafe.Wait(12);
        Assert.Null(ScriptedPlayer.ShownMessage);
        Assert.Equal(save, cafe.Data.Read(FileName));
        Assert.Equal(Encoding.UTF8.GetString(preferences), Encoding.UTF8.GetString(cafe.Data.Read(Preferences.FileName)));

        // The next start pairs the cafe with the wallet that was saved with it.
        cafe.Reopen();
        // The 100 earned above is gone, because neither the save nor the preferences had recorded
        // it.
        Assert.Equal(Saves.OneWorkingPc.Cash, Wallet.Cash);
        HearOfTheSave();
        Assert.StartsWith("Your cafe cannot be saved", cafe.Player.DismissMessage());
        Economy.UpDatePlayerCash(100, isDecrease: false, isLevelComplete: false, isAnim: false);
        full.Delete();
        // No save is requested after the obstacle goes, so the game must write by itself within
        // these six seconds.
        cafe.Wait(6);
        Assert.NotEqual(save, cafe.Data.Read(FileName));
        cafe.Reopen();
        // Only the second 100 counts: the first was lost at the restart, so the total is the
        // starting cash plus 100, not 200.
        Assert.Equal((Saves.OneWorkingPc.Cash + 100, null), (Wallet.Cash, ScriptedPlayer.ShownMessage));

        // The save is written off the game's thread: a frame hears how it went, and the next tells the player.
        void HearOfTheSave()
        {
            cafe.Data.WaitForWrites();
            cafe.Step(2);
        }
    }

    [Fact]
    public void A_save_that_goes_through_as_the_game_closes_frees_the_wallet_that_waited_for_it()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        // Writes still pending from the opening must finish first, or they could run into the
        // obstacle.
        cafe.Data.WaitForWrites();
        var full = File.CreateSymbolicLink(cafe.Data.PathOf(FileName + ".new"), "/dev/full");
        Level.saveGameInternally();
        cafe.Data.WaitForWrites();
        // This frame learns of the failure, which is what makes the wallet wait.
        cafe.Step();
        full.Delete();
        Economy.UpDatePlayerCash(100, isDecrease: false, isLevelComplete: false, isAnim: false);
        Level.saveGameInternally();
        // No frame runs between the save and the closing, so the closing itself must take in the
        // success and release the wallet; otherwise the 100 would be missing.
        cafe.Reopen();
        Assert.Equal(Saves.OneWorkingPc.Cash + 100, Wallet.Cash);
    }

    [Fact]
    public void A_current_save_is_never_taken_for_an_old_one_and_keeps_all_nine_desks()
    {
        // The preference claims that the catalogue was not migrated although the save is current.
        // Box 30 must therefore come through unchanged, and all nine desk entries must remain.
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Preferences = new() { [PreferenceKeys.CatalogueMigrated] = 0 },
            Edit = save => save._DeliveryBoxes = [30],
        });
        Assert.Equal([30], Computers._DeliveryBoxes);
        Assert.Equal(9, Computers._CompletePCSet.Length);
    }

    [Fact]
    public void A_game_begun_without_a_save_marks_its_own_saves_as_current_at_once()
    {
        using var cafe = Cafe.Open();
        Assert.False(cafe.Data.Has(FileName));
        Assert.Equal(1, Preferences.GetInt(PreferenceKeys.CatalogueMigrated));
    }

    /// <summary>
    /// The extremes leave no headroom: adding to int.MaxValue or subtracting from int.MinValue
    /// would overflow.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, 7)]
    [InlineData(int.MinValue, -1, -3)]
    public void Wild_but_well_formed_wallet_values_start_a_playable_cafe(int cash, int rp, int boosters)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Cash = cash, Rp = rp, Boosters = boosters });
        cafe.Wait(20);
        cafe.Reopen();
        Assert.InRange(Level.levelNumber, 1, References.maximumLevels);
    }

    static string Decrypt(byte[] file)
    {
        // The first 16 bytes are the IV and the rest is the CBC ciphertext; a file shorter than 16
        // bytes would throw at the slice.
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(file[16..], file[..16]));
    }
}
