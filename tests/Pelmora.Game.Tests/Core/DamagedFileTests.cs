/*
 * Damages or deletes the save and the preferences of a cafe with progress, starts the game again
 * and checks what is kept, what is set aside and what the player is told. Each test opens a
 * ProgressedCafe, changes its files through Damage or by hand, and only then calls Launch and
 * Play, since the changes must be on disk before the game reads them. The results are read from
 * the game's static state, such as Level and Wallet, and from the message shown.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

using static Pelmora.Game.Tests.ProgressedCafe;

namespace Pelmora.Game.Tests;

public class DamagedFileTests
{

    /// <summary>
    /// The flips in the IV are for the save alone, as the preferences are plain JSON without one.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { Preferences.FileName, "cut short" },
        { Preferences.FileName, "random bytes" },
        { Preferences.FileName, "wrong type" },
        { Preferences.FileName, "too big a number" },
        { SaveName, "cut short" },
        { SaveName, "random bytes" },
        { SaveName, "wrong type" },
        { SaveName, "too big a number" },
        { SaveName, "level flipped in the IV" },
        { SaveName, "key flipped in the IV" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_the_cafe_goes_on_from_its_last_good_copy(string name, string damage)
    {
        using var cafe = ProgressedCafe.Open();
        var damaged = Damage(name, damage, cafe.Data.Read(name));
        cafe.Data.Write(name, damaged);
        cafe.Launch();
        cafe.Play();

        // The set-aside file has to hold the damaged bytes unchanged.
        Assert.Equal(damaged, cafe.Data.Read(name + ".damaged-1"));
        AssertKeptAndToldOnce(cafe, "last good copy");
    }

    [Fact]
    public void Both_files_damaged_at_once_go_on_from_their_copies_and_say_so_in_one_sentence()
    {
        using var cafe = ProgressedCafe.Open();
        foreach (var name in (string[])[SaveName, Preferences.FileName])
            cafe.Data.Write(name, Damage(name, "cut short", cafe.Data.Read(name)));
        cafe.Launch();
        cafe.Play();

        AssertProgressKept();
        Assert.Equal("Your saved cafe, wallet and progress could not be read, so they go on from their last good copies.", cafe.Player.DismissMessage());
    }

    [Theory]
    [InlineData(Preferences.FileName, "so they go on from the copy kept in your saved cafe. The damaged files are kept in the data folder.")]
    [InlineData(SaveName, "a new one begins")]
    public void With_its_last_good_copy_damaged_too_a_file_is_set_aside_and_the_player_told_what_follows(string name, string told)
    {
        using var cafe = ProgressedCafe.Open();
        // The file and its copy are damaged in different ways, so the checks below can tell which
        // of them was set aside under which name.
        var (damaged, copy) = (Damage(name, "cut short", cafe.Data.Read(name)), DataFolder.LastGoodCopyOf(name));
        var damagedCopy = Damage(name, "random bytes", cafe.Data.Read(copy));
        cafe.Data.Write(name, damaged);
        cafe.Data.Write(copy, damagedCopy);
        cafe.Launch();
        cafe.Play();

        Assert.Equal(damaged, cafe.Data.Read(name + ".damaged-1"));
        Assert.Equal(damagedCopy, cafe.Data.Read(copy + ".damaged-1"));
        Assert.Contains(told, cafe.Player.DismissMessage());
        // With both saves gone the cafe starts over at level 1 without computers, yet the cash
        // stays, because the wallet is read from the preferences, which are sound here.
        if (name == SaveName)
            Assert.Equal((1, 0, Cash), (Level.levelNumber, Computers.availablePCCount, Wallet.Cash));
        else
            AssertProgressKept();
    }

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(SaveName)]
    public void Nothing_is_written_while_a_damaged_file_could_not_be_set_aside(string name)
    {
        using var cafe = ProgressedCafe.Open();
        var damaged = Damage(name, "cut short", cafe.Data.Read(name));
        cafe.Data.Write(name, damaged);
        var copy = cafe.Data.Read(DataFolder.LastGoodCopyOf(name));
        // The other file is held too, or a later start would pair it with this one's older copy.
        var other = name == SaveName ? Preferences.FileName : SaveName;
        var (otherFile, otherCopy) = (cafe.Data.Read(other), cafe.Data.Read(DataFolder.LastGoodCopyOf(other)));
        // A folder that already has the name meant for the damaged file keeps the game from moving
        // the file there.
        Directory.CreateDirectory(cafe.Data.PathOf(name + ".damaged-1"));
        cafe.Launch();
        cafe.Play();

        AssertProgressKept();
        Assert.Contains("not be saved", ScriptedPlayer.ShownMessage);
        // Gives the game something new to save and asks it to, so that unchanged files below show
        // that writing is held back and not merely that nothing was due.
        Wallet.Cash += 5;
        Customers.currentCompleteOrders++;
        Level.saveGameInternally();
        cafe.Step();
        Assert.Equal(damaged, cafe.Data.Read(name));
        Assert.Equal(copy, cafe.Data.Read(DataFolder.LastGoodCopyOf(name)));
        Assert.Equal(otherFile, cafe.Data.Read(other));
        Assert.Equal(otherCopy, cafe.Data.Read(DataFolder.LastGoodCopyOf(other)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Preferences_deleted_beside_a_save_with_progress_come_back_from_it_and_the_player_is_told_once(bool closedAtTheMenu)
    {
        using var cafe = ProgressedCafe.Open();
        // The last good copy goes too, which leaves the wallet kept inside the save as the only
        // source.
        foreach (var name in (string[])[Preferences.FileName, DataFolder.LastGoodCopyOf(Preferences.FileName)])
            File.Delete(cafe.Data.PathOf(name));
        // A start that gets no further than the menu must not use up the recovery or its message:
        // the next one still has to bring both.
        if (closedAtTheMenu)
        {
            cafe.Launch();
            cafe.Quit();
        }
        cafe.Launch();
        cafe.Play();

        AssertKeptAndToldOnce(cafe, "Your wallet and progress were lost, so they go on from the copy kept in your saved cafe.");
    }

    [Fact]
    public void A_save_of_an_earlier_build_still_loads_and_beside_lost_preferences_keeps_its_level_with_a_new_wallet()
    {
        using var cafe = ProgressedCafe.Open();
        // Cuts the JSON from the wallet to its end, which takes the contentCheck with it, and
        // closes the object again.
        var earlier = SaveFormat.Encrypt(Encoding.UTF8.GetBytes(Regex.Replace(Decrypt(cafe.Data.Read(SaveName)), ",\"wallet\".*}$", "}")), SaveKey);
        cafe.Data.Write(SaveName, earlier);
        cafe.Launch();
        cafe.Play();
        AssertProgressKept();

        cafe.Quit();
        // Puts the earlier save back, because the session just played may have replaced it with
        // one that holds a wallet.
        cafe.Data.Write(SaveName, earlier);
        foreach (var name in (string[])[Preferences.FileName, DataFolder.LastGoodCopyOf(Preferences.FileName)])
            File.Delete(cafe.Data.PathOf(name));
        cafe.Launch();
        cafe.Play();
        Assert.Contains("too old to keep a copy", cafe.Player.DismissMessage());
        cafe.Wait(3);
        Assert.Equal((Saves.FullCafe.Level, false), (Level.levelNumber, Tutorial.isTutorialRunning));
        // With no copy of the wallet to go by, the cash is that of a new game, while the RP are
        // set to what the kept level calls for.
        Assert.Equal((Tuning.Values.StartUpCash, LevelManager.RpToReach(Saves.FullCafe.Level)), (Wallet.Cash, Wallet.Rp));
    }

    /// <summary>The progress is there, the player is told of the trouble, and the next start says nothing more.</summary>
    static void AssertKeptAndToldOnce(Cafe cafe, string told)
    {
        AssertProgressKept();
        Assert.Contains(told, cafe.Player.DismissMessage());
        cafe.Reopen();
        Assert.Null(ScriptedPlayer.ShownMessage);
        AssertProgressKept();
    }

    static void AssertProgressKept()
    {
        Assert.Equal((Saves.FullCafe.Level, 9, Orders), (Level.levelNumber, Computers.availablePCCount, Customers.currentCompleteOrders));
        // No chapter of the first hours comes back to hold the guests of a cafe that is far past them.
        Assert.Equal((Cash, Saves.FullCafe.Rp, false, false), (Wallet.Cash, Wallet.Rp, Tutorial.isTutorialRunning, Tutorial.isMarktingTutorialRunning));
    }

    /// <summary>
    /// Makes the damaged bytes from a sound file and leaves the given array as it is. The number
    /// 3000000000 is above the largest int, 2147483647. In the IV, '9' ^ '1' is 8 and turns level 9
    /// into 1 at byte 15, the last of the first block; 'p' ^ 'P' is 32 and turns the key at byte 2
    /// into PlayerLevel.
    /// </summary>
    static byte[] Damage(string name, string damage, byte[] file) => damage switch
    {
        "cut short" => file[..(file.Length / 3)],
        "random bytes" => RandomBytes(file.Length),
        "wrong type" => Edited(name, file, name == SaveName ? "playerLevel" : PreferenceKeys.Tutorial, "\"yes\""),
        // The IV is XORed into the first block of plain text, {"playerLevel":9, so that it still reads well.
        "level flipped in the IV" => FlippedInIv(file, "{\"playerLevel\":".Length, '9' ^ '1'),
        "key flipped in the IV" => FlippedInIv(file, "{\"".Length, 'p' ^ 'P'),
        _ => Edited(name, file, name == SaveName ? "cashAmount" : ConstantsManager.currentRPs, "3000000000"),
    };

    static byte[] FlippedInIv(byte[] file, int at, int bits)
    {
        // The offsets fit only while the save opens with this key and level; if that changes, the
        // test stops here instead of flipping some other character.
        Assert.StartsWith($"{{\"playerLevel\":{Saves.FullCafe.Level},", Decrypt(file));
        var flipped = file.ToArray();
        flipped[at] ^= (byte)bits;
        return flipped;
    }

    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // Seeded by the length, so that a file of the same size gets the same bytes on each run
        // and a failure can be repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    // The value of one key replaced in a file's JSON, the save decrypted and encrypted again.
    static byte[] Edited(string name, byte[] file, string field, string value)
    {
        var json = name == SaveName ? Decrypt(file) : Encoding.UTF8.GetString(file);
        var edited = Regex.Replace(json, $"\"{field}\":\\s*-?\\d+", $"\"{field}\": {value}");
        // If the field were renamed, the pattern would match nothing and the test would go on with
        // a sound file.
        Assert.NotEqual(json, edited);
        // The save is encrypted properly again but keeps its old contentCheck, which no longer
        // fits the edited text.
        return name == SaveName ? SaveFormat.Encrypt(Encoding.UTF8.GetBytes(edited), SaveKey) : Encoding.UTF8.GetBytes(edited);
    }

}
