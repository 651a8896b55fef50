/*
 * Plays a character's sounds through the single audio source on its node. DecideTheSoundsClips
 * starts the usual sound for SoundsType: looped music, looped steps, or a call that the
 * RepeatSound routine plays again after a pause. Screams, greetings and other special sounds go
 * through Play, which replaces the clip, so DecideTheSoundsClips has to be called to get the usual
 * sound back. Volume, loop and reach stay on the source from one sound to the next.
 */
namespace Pelmora.Rules;

/// <summary>What a passer-by sounds like while it walks.</summary>
public enum NPC_SoundsTypes { HeadPhones, walking, Gosips, RepratAfterInterwal }

/// <summary>The voice of a passer-by or a special visitor. Where a clip is unset, the one it last played serves.</summary>
public sealed class NPC_sounds : Behaviour
{
    const float FarReach = 15, NearReach = 6;
    const float RepeatPauseSeconds = 6;

    public NPC_SoundsTypes SoundsType;

    /// <summary>It plays its dance music when it dances in a talk.</summary>
    public bool PlaySoundOnInteractionActionAlso;

    /// <summary>Headphone music, and last the dance music.</summary>
    public AudioClip[] DancingNPC_sounds = [];

    public AudioClip? WalkingSound, DeathSound, ScreamingSound;
    public AudioClip? HelloSound, MascotDanceSound, MascotDisappointSound, BomberSound, ThiefSound;

    Routine? SoundRepeat;

    public AudioSource _myAudioSource => Node.Get<AudioSource>();

    public void DecideTheSoundsClips()
    {
        // Gosips has no case, so the source is left as it is.
        switch (SoundsType)
        {
            case NPC_SoundsTypes.HeadPhones:
                _myAudioSource.Loop = true;
                PlayHeadPhoneSounds(false);
                break;
            case NPC_SoundsTypes.walking:
                // Set beforehand, because PlayWalkingSound passes no loop value and Play then
                // keeps the source's own.
                _myAudioSource.Loop = true;
                PlayWalkingSound();
                break;
            case NPC_SoundsTypes.RepratAfterInterwal:
                _myAudioSource.Loop = false;
                _myAudioSource.Clip = WalkingSound ?? _myAudioSource.Clip;
                StartRepeatingSound();
                break;
        }
    }

    public void PlayHeadPhoneSounds(bool PlayDancingSound)
    {
        // With a single clip last is 0, and that clip serves for walking and dancing alike. With
        // none it is -1, ElementAtOrDefault gives null, and Play keeps the clip already on the
        // source.
        var last = DancingNPC_sounds.Length - 1;
        Play(DancingNPC_sounds.ElementAtOrDefault(PlayDancingSound || last < 1 ? last : Chance.Range(0, last)));
    }

    public void PlayWalkingSound() => Play(WalkingSound);

    public void PlayCompanionSound() => Play(WalkingSound);

    public void StartRepeatingSound()
    {
        _myAudioSource.Volume = 1;
        // Without this a second call would leave two routines restarting the same source.
        SoundRepeat?.Stop();
        SoundRepeat = StartRoutine(RepeatSound());
    }

    public void StopRepeatingSound()
    {
        StopSound();
        _myAudioSource.Volume = 0;
        // The routine sets the volume back to 1 after each pause, so muting alone would not last.
        SoundRepeat?.Stop();
    }

    public void StopSound() => _myAudioSource.Stop();

    public void PlayHitSound()
    {
        // RepeatSound plays whatever clip the source holds, so left running it would repeat the
        // hit sound.
        SoundRepeat?.Stop();
        Play(DeathSound, loop: false);
    }

    public void PlayScreamingSound() => Play(ScreamingSound, loop: false);

    public void PlayHelloSound() => Play(HelloSound, loop: false, FarReach);

    public void PlayDanceSound() => Play(MascotDanceSound, loop: true, FarReach);

    public void PlayDisappointSound() => Play(MascotDisappointSound, loop: false, NearReach);

    public void PlayBombSound() => Play(BomberSound, loop: false, FarReach);

    public void PlayThiefSound() => Play(ThiefSound, loop: true, NearReach);

    public void SetStepsAudible(bool audible)
    {
        if (SoundsType == NPC_SoundsTypes.walking)
            _myAudioSource.Volume = audible ? 1 : 0;
    }

    /// <summary>Silences its steps or its repeated call, or brings them back.</summary>
    public void SetHushed(bool hushed)
    {
        // Headphones and Gosips also take the first branch, where SetStepsAudible ignores them.
        if (SoundsType != NPC_SoundsTypes.RepratAfterInterwal)
            SetStepsAudible(!hushed);
        else if (hushed)
            StopRepeatingSound();
        else
            StartRepeatingSound();
    }

    /// <summary>Headphones play on through a talk.</summary>
    public void StopForTalk()
    {
        if (SoundsType != NPC_SoundsTypes.HeadPhones)
            StopSound();
    }

    public void ResumeAfterTalk()
    {
        // Headphone music was not stopped for the talk, and deciding again would restart it,
        // perhaps with another clip.
        if (SoundsType != NPC_SoundsTypes.HeadPhones)
            DecideTheSoundsClips();
    }

    protected override void Start()
    {
        if (Node.Find<FunCharctersModel>() is null)
            DecideTheSoundsClips();
    }

    IEnumerator<Wait> RepeatSound()
    {
        var source = _myAudioSource;
        while (true)
        {
            if (!References.PlayerInside)
                source.Play();
            // A clip of 4 seconds starts every 10 seconds. With no clip the round is 6 seconds,
            // and while the player is inside the rounds go on unheard.
            yield return Wait.Seconds((source.Clip?.Length ?? 0) + RepeatPauseSeconds);
            source.Volume = 1;
        }
    }

    /// <summary>
    /// Null keeps what the source has: a scream after PlayHelloSound still reaches 15, as it passes
    /// no reach of its own.
    /// </summary>
    void Play(AudioClip? clip, bool? loop = null, float? reach = null)
    {
        var source = _myAudioSource;
        source.Stop();
        source.Loop = loop ?? source.Loop;
        source.MaxDistance = reach ?? source.MaxDistance;
        source.Clip = clip ?? source.Clip;
        source.Play();
    }
}
