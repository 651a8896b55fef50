namespace Pelmora.Rules;

/// <summary>Keeps its node's audio source at the player's sound or music volume.</summary>
public sealed class AudioPause : Behaviour
{
    const float LoudVolume = 0.6f;

    public bool isSound, isMusic;

    /// <summary>The player's own steps are softened by <see cref="Volume"/> when the setting is loud.</summary>
    public bool player;

    public float Volume;

    /// <summary>The rules set this source's volume, and the sound setting scales it.</summary>
    public bool isVoice;

    Routine? _myCoroutine;

    protected override void OnEnable() => _myCoroutine = StartRoutine(Follow(Node.Find<AudioSource>()));

    protected override void OnDisable() => _myCoroutine?.Stop();

    IEnumerator<Wait> Follow(AudioSource? source)
    {
        var settings = GameManager.Instance;
        while (source is not null)
        {
            if (isSound)
                (source.Mute, source.Volume) = (settings.isSoundMute, settings.soundvalue - (player && settings.soundvalue > LoudVolume ? Volume : 0));
            if (isVoice)
                (source.Mute, source.Gain) = (settings.isSoundMute, settings.soundvalue);
            if (isMusic)
                (source.Mute, source.Volume) = (settings.isMusicMute, settings.musicvalue);
            yield return Wait.Seconds(0.1f);
        }
    }
}
