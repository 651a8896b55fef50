/*
 * Runs the desktop program as a child process and judges it by its exit code and the lines it
 * prints. The refusals go through AssertRefused, which wants exit code 1 and a single error line.
 * ChildProcess strips the display variables, so a test that needs a display has to pass one in.
 */
namespace Pelmora.Desktop.Tests;

/// <summary>Starts the shipped program, and reads what it says.</summary>
public sealed class LaunchTests : FolderTest
{
    /// <summary>
    /// Only a path: nothing creates it up front, which lets a test check that the program did not
    /// either.
    /// </summary>
    string Data => Folder.PathOf("data");

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.")]
    public void Help_and_version_need_no_display(string flag, string expected)
    {
        using var game = Launch([flag]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(expected));
    }

    [Theory]
    [InlineData("--fly", "no flag '--fly'")]
    [InlineData("--settings", "--settings")]
    [InlineData("--settings nowhere.json", "nowhere.json is missing")]
    [InlineData("--window", "--window")]
    [InlineData("--window big", "not 'big'")]
    [InlineData("--window 0x720", "not '0x720'")]
    [InlineData("--window 99999x720", "not '99999x720'")]
    public void Bad_flags_are_refused(string flags, string expected) =>
        AssertRefused(expected, ["--data-dir", Data, .. flags.Split(' ')]);

    /// <summary>
    /// The key with the accented letter has 16 characters but 17 bytes in UTF-8, so it shows that
    /// bytes are counted.
    /// </summary>
    [Theory]
    [InlineData("{ \"SaveKey\": ", "not a valid JSON object")]
    [InlineData("[]", "not a valid JSON object")]
    [InlineData("{}", "16 bytes")]
    [InlineData("""{ "SaveKey": null }""", "16 bytes")]
    [InlineData("""{ "SaveKey": "sixteen lettérs!" }""", "16 bytes")]
    [InlineData("""{ "SaveKey": "0123456789abcdef", "TestPanel": "maybe" }""", "wrong kind")]
    [InlineData("""{ "SaveKey": "0123456789abcdef", "TestPannel": true }""", "'TestPannel'")]
    public void Bad_settings_are_refused_before_any_file_is_touched(string json, string expected)
    {
        File.WriteAllText(Folder.PathOf("settings.json"), json);
        AssertRefused(expected, ["--data-dir", Data, "--settings", Folder.PathOf("settings.json")]);
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void The_shipped_settings_name_no_host_and_hide_the_test_panel() =>
        Assert.Equal(new Settings(), Settings.Read(Settings.DefaultPath) with { SaveKey = "" });

    [Fact]
    public void An_unwritable_data_folder_is_refused()
    {
        // A file at the folder's path blocks it even for a user whose rights would override a
        // read-only folder.
        File.WriteAllText(Data, "A file in the way.");
        AssertRefused("cannot be written to", ["--data-dir", Data]);
    }

    [LinuxFact]
    public void A_missing_display_is_named() => AssertRefused("no display", ["--data-dir", Data]);

    [LinuxFact]
    public void A_display_with_an_old_OpenGL_is_named()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the message asks for.
        AssertRefused("OpenGL 3.3", ["--data-dir", Data], display.Variable, "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    [LinuxFact]
    public void A_second_copy_is_refused_until_the_first_has_gone_even_by_a_crash()
    {
        using var display = new VirtualDisplay();
        using (var first = ChildProcess.Ours("Pelmora.WindowProbe", ["--data-dir", Data], display.Variable))
        {
            // Waits until the first copy is really running, or the second could start before it
            // and not be refused.
            first.WaitFor("tick");
            AssertRefused("already running", ["--data-dir", Data], display.Variable);
        }
        // Leaving the block above killed the first copy with no chance to clean up, so this start
        // has to cope with whatever it left.
        using var next = ChildProcess.Ours("Pelmora.WindowProbe", ["--data-dir", Data], display.Variable);
        next.WaitFor("tick");
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        // The hundred lines hold 10 × 6 + 90 × 7 = 690 characters, far over the cap. The sum below
        // takes in all files of the folder, and may reach twice the cap.
        var log = new CappedLog(Folder, "game.log", mostBytes: 100);
        for (var i = 0; i <= 99; i++)
            log.Append($"Line {i}");
        Assert.Equal("Line 99", File.ReadLines(Folder.PathOf("game.log")).Last());
        Assert.InRange(new DirectoryInfo(Folder.Directory).GetFiles().Sum(file => file.Length), 100, 200);
    }

    static ChildProcess Launch(string[] flags, params string[] environment) =>
        ChildProcess.Ours("Pelmora.Desktop", flags, environment);

    static void AssertRefused(string expected, string[] flags, params string[] environment)
    {
        using var game = Launch(flags, environment);
        // Waiting comes first because it also drains the redirected streams; before that, the
        // error line might not have arrived.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.Errors));
    }
}
