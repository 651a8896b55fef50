namespace Pelmora.Content;

/// <summary>The volumes and the vibration switch, as the menu and the pause menu both show them.</summary>
static class SettingsScreen
{
    const float ControlWidth = 260;

    /// <param name="volumes">Belongs on a node that is always active, so that the stored volumes apply before this is ever opened.</param>
    /// <param name="close">Told whether the player left by the main button.</param>
    public static Node Build(VolumeMenuScript volumes, Action<bool> close)
    {
        (volumes.soundvalue, volumes.musicvalue) = (Tuning.Values.SoundVolume, Tuning.Values.MusicVolume);
        return Dialog("Settings",
            Column(
                Setting("Sound", Icons.Speaker, SliderBar("Sound", ControlWidth, Palette.Cyan, volumes.SoundVolumeSet).As(out volumes.soundSlider)),
                Setting("Music", Icons.Note, SliderBar("Music", ControlWidth, Palette.Pink, volumes.MusicVolumeSet).As(out volumes.musicSlider)),
                Setting("Vibration", Icons.Vibration, Box("Switch", 96, 38,
                    TextButton("On", () => volumes.vibrationSet(false), Palette.Violet, width: 96, height: 38).As(out volumes.vibOnBtn),
                    TextButton("Off", () => volumes.vibrationSet(true), width: 96, height: 38).As(out volumes.vibOffBtn))),
                MainButton("Apply", () => close(true))),
            () => close(false));
    }

    static Node Setting(string name, Icon icon, Node control) => Picture(Plates.Tile, 480, 64,
        Glyph(icon, 26, Palette.Muted).Anchored(Anchor.Left, 20),
        Text(name, 120, align: Align.Left).Anchored(Anchor.Left, 60),
        control.Anchored(Anchor.Right, -28));
}
