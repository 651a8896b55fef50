/*
 * Keeps the slider or buttons and the stored preference in step for each setting, and for the
 * volumes the GameManager's copy too. Start reads the stored values and sends them through the
 * same setters that later changes use, so a first start also writes its defaults.
 */
namespace Pelmora.Rules;

/// <summary>The volumes and the vibration switch of a settings screen.</summary>
public sealed class VolumeMenuScript : Behaviour
{
    public const string SoundKey = "SoundValue";
    public const string MusicKey = "MusicValue";
    public const string VibrationKey = "vibrate";

    /// <summary>The volumes of a first start.</summary>
    public float soundvalue, musicvalue;

    public Slider soundSlider, musicSlider;
    public Node vibOnBtn, vibOffBtn;

    /// <summary>
    /// Zero or less also sets the mute flag; any value above it clears the flag again.
    /// </summary>
    public void SoundVolumeSet(float value)
    {
        GameManager.Instance.isSoundMute = value <= 0;
        GameManager.Instance.soundvalue = soundSlider.Value = value;
        Preferences.SetFloat(SoundKey, value);
    }

    public void MusicVolumeSet(float value)
    {
        GameManager.Instance.isMusicMute = value <= 0;
        GameManager.Instance.musicvalue = musicSlider.Value = value;
        Preferences.SetFloat(MusicKey, value);
    }

    public void vibrationSet(bool flag)
    {
        Preferences.SetInt(VibrationKey, flag ? 1 : 0);
        vibOnBtn.SetActive(flag);
        vibOffBtn.SetActive(!flag);
    }

    protected override void Start()
    {
        SoundVolumeSet(Preferences.GetFloat(SoundKey, soundvalue));
        MusicVolumeSet(Preferences.GetFloat(MusicKey, musicvalue));
        // With nothing stored, vibration starts switched on.
        vibrationSet(Preferences.GetInt(VibrationKey, 1) != 0);
    }
}
