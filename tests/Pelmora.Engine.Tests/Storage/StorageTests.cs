/*
 * Checks that preferences, kept files and the log survive damage, failed writes and the end of the
 * game. Tests plant files in the data folder or block a write, then compare what the engine reads
 * back with what lies on disk. Writes may be handed over to finish later, so a test that looks at
 * the files directly first waits for them or ends the runtime. Kept files come as a main file and
 * a ".last-good" copy, and their drafts end in ".new".
 */
namespace Pelmora.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    string PreferencesPath => Data.PathOf(Preferences.FileName);

    [Fact]
    public void Preferences_are_written_by_the_frame_that_changed_them_and_keep_their_values()
    {
        Preferences.SetFloat("Volume", 0.3f);
        // NaN is not taken, so the earlier 0.3 must still be there after the relaunch.
        Preferences.SetFloat("Volume", float.NaN);
        Preferences.SetString("Name", "Zoë \"Z\"");
        Runtime.Step();
        // Without this wait, the pending write could create the file again after it is deleted.
        Data.WaitForWrites();
        File.Delete(PreferencesPath);
        // Setting the value already held counts as no change, so the next frame writes nothing and
        // the file stays absent.
        Preferences.SetFloat("Volume", 0.3f);
        Runtime.Step();
        Assert.False(File.Exists(PreferencesPath));

        Preferences.SetInt("Cash", int.MaxValue);
        Relaunch();
        Assert.Equal((0.3f, "Zoë \"Z\"", int.MaxValue), (Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Cash")));
        // A text value read as a whole number gives the caller's fallback.
        Assert.Equal(-1, Preferences.GetInt("Name", -1));
    }

    /// <summary>
    /// One bad entry condemns the whole file, even where Cash is sound. The cases cover broken or
    /// wrongly shaped JSON, a repeated key, a nested object, a lone surrogate, numbers too large
    /// for their type (3000000000 exceeds int.MaxValue), and values that do not fit their declared
    /// kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Cash": 5""")]
    [InlineData("""{"Cash": 5, "Cash": 6}""")]
    [InlineData("""{"Cash": 5, "Other": {}}""")]
    [InlineData("""{"Cash": 5, "Other": 1e999}""")]
    [InlineData("""{"Cash": 5, "Other": "\ud800"}""")]
    [InlineData("""{"Cash": "5"}""")]
    [InlineData("""{"Cash": 5.5}""")]
    [InlineData("""{"Cash": 3000000000}""")]
    [InlineData("""{"Cash": 5, "Volume": "loud"}""")]
    [InlineData("""{"Cash": 5, "Volume": 1e300}""")]
    [InlineData("""{"Cash": 5, "Name": 1}""")]
    public void Damaged_preferences_are_set_aside_beside_earlier_ones(string content)
    {
        DeclareKinds();
        // The number 1 is taken, so the damaged file must go to number 2 and leave this one
        // untouched.
        File.WriteAllText(PreferencesPath + ".damaged-1", "earlier");
        File.WriteAllText(PreferencesPath, content);
        Assert.False(Preferences.Has("Cash"));
        Preferences.SetInt("Cash", 1);
        Runtime.Step();
        Assert.Equal(("earlier", content), (File.ReadAllText(PreferencesPath + ".damaged-1"), File.ReadAllText(PreferencesPath + ".damaged-2")));
    }

    [Fact]
    public void Values_of_their_declared_kind_are_read_back_and_others_are_refused()
    {
        DeclareKinds();
        File.WriteAllText(PreferencesPath, """{"Cash": -2147483648, "Volume": 1, "Name": "Zoë", "Other": "any"}""");
        Assert.Equal((int.MinValue, 1f, "Zoë", FileRecovery.None), (Preferences.GetInt("Cash"), Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.TakeRecovery()));
        // A refused set throws and leaves the stored value alone, as the last assertion checks.
        Assert.Throws<ArgumentException>(() => Preferences.SetString("Cash", "5"));
        Assert.Throws<ArgumentException>(() => Preferences.SetFloat("Cash", 0.5f));
        Assert.Throws<ArgumentException>(() => Preferences.SetInt("Name", 5));
        // A whole number fits a key declared Real, while a fraction does not fit one declared
        // WholeNumber.
        Preferences.SetInt("Volume", 2);
        Assert.Equal(int.MinValue, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void A_byte_order_mark_is_no_damage()
    {
        // Passing Encoding.UTF8 makes WriteAllText put the mark in front, which it does not do by
        // default.
        File.WriteAllText(PreferencesPath, """{"Cash": 5}""", System.Text.Encoding.UTF8);
        Assert.Equal(5, Preferences.GetInt("Cash"));
    }

    /// <summary>
    /// Each row is a state that may be found on disk: file, copy and half-written draft. With
    /// "new", "old" and "ne", the main file was replaced but its copy was not, so "new" is read and
    /// the copy is brought up to it.
    /// </summary>
    [Theory]
    [InlineData("old", "old", null)]
    [InlineData("new", "old", "ne")]
    [InlineData("new", "new", "ne")]
    [InlineData("new", null, null)]
    [InlineData(null, "new", null)]
    [InlineData("bad", "old", null)]
    public void A_kept_file_stopped_at_any_point_of_a_write_loads_and_leaves_both_copies_alike(string? file, string? copy, string? draft)
    {
        foreach (var (name, content) in new[] { ("kept", file), ("kept.last-good", copy), ("kept.new", draft), ("kept.last-good.new", draft) })
            if (content is not null)
                File.WriteAllText(Data.PathOf(name), content);

        // The parser returns null for contents it refuses, which sends the read to the last good
        // copy.
        var (read, recovery) = Data.ReadKept("kept", bytes => System.Text.Encoding.UTF8.GetString(bytes) is var text && text is "old" or "new" ? text : null);
        // A main file that is missing or refused gives the copy and reports FromLastGood;
        // otherwise the main file wins and no recovery is reported.
        Assert.Equal(file is "bad" ? (copy, FileRecovery.FromLastGood) : (file ?? copy, file is null ? FileRecovery.FromLastGood : FileRecovery.None), (read, recovery));
        Assert.Equal((read, read), (File.ReadAllText(Data.PathOf("kept")), File.ReadAllText(Data.PathOf("kept.last-good"))));
    }

    /// <summary>
    /// Keys not listed get null, meaning no declared kind, and such values are accepted as text, as
    /// "Other" shows.
    /// </summary>
    static void DeclareKinds() => Preferences.KindOf = key => key switch
    {
        "Cash" => PreferenceKind.WholeNumber,
        "Volume" => PreferenceKind.Real,
        "Name" => PreferenceKind.Text,
        _ => null,
    };

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        Data.Write("save", [1]);
        // A directory in the draft's place makes the write fail before the real file is touched.
        Directory.CreateDirectory(Data.PathOf("save.new"));
        Assert.False(Data.Write("save", [2]));
        Assert.Equal([1], Data.Read("save"));
    }

    /// <summary>Contents that shrink and grow, handed over faster than they are written, and read back at once.</summary>
    [Fact]
    public void A_read_after_writes_handed_over_sees_the_newest_whole()
    {
        // The length is 1 + (number × 37 mod 500): number 13 gives 482 bytes and 14 only 19, so a
        // leftover tail or a mix of two writes would show.
        byte[] Content(int number) => [.. Enumerable.Repeat((byte)number, 1 + number * 37 % 500)];
        for (var number = 0; number < 40; number++)
            Data.WriteKeptLater("kept", Content(number));

        // There is no wait here, because the read itself must see what was handed over last.
        Assert.Equal(Content(39), Data.Read("kept"));
        Assert.Equal(Content(39), Data.Read("kept.last-good"));
    }

    /// <summary>The next launch may be another process, which finds on disk only what was written before this one ended.</summary>
    [Fact]
    public void A_game_that_ends_leaves_on_disk_what_it_handed_over()
    {
        Preferences.SetInt("Cash", 5);
        Runtime.Step();
        Runtime.Dispose();
        // Read straight from disk, since only the file counts once the runtime is disposed.
        Assert.Contains("\"Cash\": 5", File.ReadAllText(PreferencesPath));
    }

    /// <summary>While the file that leads cannot be written, the one that follows it stays as it was, until the game ends.</summary>
    [Theory]
    [InlineData(false, "3")]
    [InlineData(true, "1")]
    public void A_file_handed_over_behind_a_leading_one_that_fails_waits_for_it(bool gameEnds, string follower)
    {
        Data.Write("save", "1"u8);
        Data.Write("wallet", "1"u8);
        // Blocks the draft of "save", so its write fails until the directory is deleted.
        var obstacle = Directory.CreateDirectory(Data.PathOf("save.new"));
        Data.WriteKeptLater("save", "2"u8, leads: true);
        Data.WriteKeptLater("wallet", "2"u8);
        // Replaces the waiting "2", so "3" is what gets written once "save" succeeds.
        Data.WriteKeptLater("wallet", "3"u8);
        Data.WaitForWrites();
        Assert.Equal("1 1", Texts("save", "wallet"));
        Assert.True(Data.TakeOutcome("save", out var failure, out var more));
        Assert.True(DataFolder.IsFileFailure(failure!));
        Assert.False(more);
        // Taking an outcome uses it up, so a second call finds none.
        Assert.False(Data.TakeOutcome("save", out _, out _));

        // Finishing gives up the waiting wallet, so it stays at "1" even after "save" can be
        // written again.
        if (gameEnds)
            Data.FinishWrites();
        obstacle.Delete();
        Data.WriteKeptLater("save", "4"u8, leads: true);
        Data.WaitForWrites();
        Assert.Equal($"4 {follower}", Texts("save", "wallet"));
        Assert.True(Data.TakeOutcome("save", out failure, out _));
        Assert.Null(failure);
    }

    string Texts(params string[] names) => string.Join(' ', names.Select(name => System.Text.Encoding.UTF8.GetString(Data.Read(name))));

    [Fact]
    public void A_full_log_keeps_its_latest_lines()
    {
        var log = new CappedLog(Data, "log", mostBytes: 6);
        for (var line = 10; line < 15; line++)
            log.Append($"{line}");
        Assert.Equal(("12\n13\n", "14\n"), (File.ReadAllText(Data.PathOf("log.old")), File.ReadAllText(Data.PathOf("log"))));
    }
}
