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
        cafe.Player.Drag(volumes.musicSlider.Node.Rect.WorldCenter, new(-600, 0));
        cafe.Player.Drag(volumes.soundSlider.Node.Rect.WorldCenter, new(600, 0));
        cafe.Player.Press("On");
        cafe.Player.Tap(Key.Enter);
        cafe.Reopen();

        Assert.True(Sound.backgroundSource.Mute);
        Assert.Equal(1, Sound.mainSource.Volume);
        Assert.Equal(0, Preferences.GetInt(VolumeMenuScript.VibrationKey, 1));
        Assert.Equal(["Game_Settings", "Settings_Apply", "Game_Play"], cafe.Events.Take(3));
    }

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
    public void Both_scenes_fill_in_every_field_of_the_rules()
    {
        using var cafe = new Cafe(Saves.FullCafe);
        cafe.Launch();
        Assert.Equal("", string.Join("\n", ContentCheck.UnfilledFields()));
        cafe.Play();
        Assert.Equal("", string.Join("\n", ContentCheck.UnfilledFields()));
    }
}
