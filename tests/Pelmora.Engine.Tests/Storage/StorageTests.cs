namespace Pelmora.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    string PreferencesPath => Data.PathOf(Preferences.FileName);

    [Fact]
    public void Preferences_are_written_by_the_frame_that_changed_them_and_keep_their_values()
    {
        Preferences.SetFloat("Volume", 0.3f);
        Preferences.SetFloat("Volume", float.NaN);
        Preferences.SetString("Name", "Zoë \"Z\"");
        Runtime.Step();
        File.Delete(PreferencesPath);
        Preferences.SetFloat("Volume", 0.3f);
        Runtime.Step();
        Assert.False(File.Exists(PreferencesPath));

        Preferences.SetInt("Cash", int.MaxValue);
        Relaunch();
        Assert.Equal((0.3f, "Zoë \"Z\"", int.MaxValue), (Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Cash")));
        Assert.Equal(-1, Preferences.GetInt("Name", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Cash": 5""")]
    [InlineData("""{"Cash": 5, "Cash": 6}""")]
    [InlineData("""{"Cash": 5, "Other": {}}""")]
    [InlineData("""{"Cash": 5, "Other": 1e999}""")]
    [InlineData("""{"Cash": 5, "Other": "\ud800"}""")]
    public void Damaged_preferences_are_set_aside_beside_earlier_ones(string content)
    {
        File.WriteAllText(PreferencesPath + ".damaged-1", "earlier");
        File.WriteAllText(PreferencesPath, content);
        Assert.False(Preferences.Has("Cash"));
        Preferences.SetInt("Cash", 1);
        Runtime.Step();
        Assert.Equal(("earlier", content), (File.ReadAllText(PreferencesPath + ".damaged-1"), File.ReadAllText(PreferencesPath + ".damaged-2")));
    }

    [Fact]
    public void A_byte_order_mark_is_no_damage()
    {
        File.WriteAllText(PreferencesPath, """{"Cash": 5}""", System.Text.Encoding.UTF8);
        Assert.Equal(5, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        Data.Write("save", [1]);
        Directory.CreateDirectory(Data.PathOf("save.new"));
        Assert.False(Data.Write("save", [2]));
        Assert.Equal([1], Data.Read("save"));
    }

    [Fact]
    public void A_full_log_keeps_its_latest_lines()
    {
        var log = new CappedLog(Data, "log", mostBytes: 6);
        for (var line = 10; line < 15; line++)
            log.Append($"{line}");
        Assert.Equal(("12\n13\n", "14\n"), (File.ReadAllText(Data.PathOf("log.old")), File.ReadAllText(Data.PathOf("log"))));
    }
}
