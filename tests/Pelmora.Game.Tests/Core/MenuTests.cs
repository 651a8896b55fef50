/*
 * Drives the title menu, the pause menu and the start of the game through a scripted player, then
 * checks what is left in preferences, sound state, the active scene and the recorded events. Each
 * test builds its own cafe on a chosen save and lets `using` dispose of it. A cafe made with `new`
 * must be launched and then played, whereas `Cafe.Open` returns one ready for input.
 */
namespace Pelmora.Game.Tests;

public class MenuTests
{
    [Fact]
    public void Volumes_set_in_the_menu_hold_in_the_cafe_and_at_the_next_start()
    {
        using var cafe = new Cafe(Saves.EmptyCafe);
        cafe.Launch();
        var volumes = Scenes.FindActive<VolumeMenuScript>().Single();
        cafe.Player.Press("Settings");
        cafe.Wait(0.3f);
        // Dragging 600 left and 600 right carries the sliders to opposite ends, which is why the
        // checks below expect music muted and sound at exactly 1.
        cafe.Player.Drag(volumes.musicSlider.Node.Rect.WorldCenter, new(-600, 0));
        cafe.Player.Drag(volumes.soundSlider.Node.Rect.WorldCenter, new(600, 0));
        cafe.Player.Press("On");
        cafe.Player.Tap(Key.Enter);
        cafe.Reopen();

        Assert.True(Sound.backgroundSource.Mute);
        Assert.Equal(1, Sound.mainSource.Volume);
        // The fallback is 1, so reading 0 proves that the switch was stored; a missing key would
        // fail here.
        Assert.Equal(0, Preferences.GetInt(VolumeMenuScript.VibrationKey, 1));
        Assert.Equal(["Game_Settings", "Settings_Apply", "Game_Play"], cafe.Events.Take(3));
    }

    /// <summary>
    /// The rows bracket the loading limit: 1024 MB stays out of the game scene, while 1025 MB
    /// enters it as low end. The 4096 MB row shows that the low-end mark also clears to 0.
    /// </summary>
    [Theory]
    [InlineData(1024, false, 1)]
    [InlineData(1025, true, 1)]
    [InlineData(4096, true, 0)]
    public void Memory_decides_whether_the_cafe_loads_and_whether_it_is_low_end(int megabytes, bool loads, int lowEnd)
    {
        using var cafe = new Cafe(Saves.EmptyCafe, new() { BeforeFirstFrame = () => Device.MemoryMegabytes = megabytes });
        cafe.Launch();
        cafe.Player.Tap(Key.Enter);
        cafe.Wait(5);

        Assert.Equal(loads, Scenes.ActiveIndex == LevelManager.GameScene);
        Assert.Equal(lowEnd, Preferences.GetInt(PreferenceKeys.LowEnd));
    }

    [Fact]
    public void Quit_in_the_pause_menu_and_on_the_title_screen_ends_the_game_with_the_cafe_saved()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 700 });
        var launch = Runtime.Current;
        // Long enough for a time away to count.
        cafe.Wait(5);
        cafe.Player.Press(UI._pauseBtn);
        cafe.Player.Press("Quit");
        Assert.NotSame(launch, Runtime.Current);
        Assert.NotEqual("", Preferences.GetString(OfflineRewardSystem.LeaveTimeKey));

        // The first quit has already replaced the runtime, so the reference is taken afresh;
        // compared with the old one, the second check would pass without a second quit.
        launch = Runtime.Current;
        Assert.Equal(LevelManager.MenuScene, Scenes.ActiveIndex);
        cafe.Player.Press("Quit");
        Assert.NotSame(launch, Runtime.Current);
        cafe.Play();
        Assert.Equal(700, Wallet.Cash);
        Assert.Equal(["Gameplay_Pause", "Pause_Quit", "Game_Quit", "Game_Play"], cafe.Events.Skip(1).Where(name => name.Contains("Pause") || name.StartsWith("Game_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_pause_menu_names_every_key_that_a_control_of_the_cafe_answers()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        cafe.Player.Press(UI._pauseBtn);
        // Only running labels directly under a key cap count as legends, so a hidden hint cannot
        // satisfy the check.
        var legends = UI.pausePanel.AllInTree<Label>().Where(label => label is { IsRunning: true } && label.Node.Parent?.Name == Kit.KeyCapName)
            .Select(label => label.Text).ToHashSet();
        // The whole scene, its hidden panels among it: the request panel's V and the dialer's digits show only now and then.
        var answered = Scenes.Root.AllInTree<Hotkey>().SelectMany(hotkey => hotkey.Keys)
            .Select(key => key is >= Key.Digit0 and <= Key.Digit9 ? "0–9" : Kit.KeyName(key)).Distinct();
        // Joining the missing names makes a failure list the keys without a legend.
        Assert.Equal("", string.Join(", ", answered.Where(name => !legends.Contains(name))));
    }

    [Fact]
    public void Both_scenes_fill_in_every_field_of_the_rules()
    {
        using var cafe = new Cafe(Saves.FullCafe);
        cafe.Launch();
        Assert.Equal("", string.Join("\n", ContentCheck.UnfilledFields()));
        // The first check sees the title scene; playing on brings in the cafe, whose fields are
        // checked by the same call.
        cafe.Play();
        Assert.Equal("", string.Join("\n", ContentCheck.UnfilledFields()));
    }
}
