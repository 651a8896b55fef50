/*
 * Gives the rest of the game a named call for each sound, and keeps the choice of clip and source
 * in one place. Short effects go through Play to mainSource. Typing, installing and the countdown
 * have sources of their own with a start and a stop, door sounds play from a source that the
 * caller passes, and the hacked alarm trades places with the music. OnEnable takes the music and
 * effect volumes from GameManager.
 */
namespace Pelmora.Rules;

/// <summary>One operation for each sound effect.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// Written to the door's source at each play, so it overrides the distance set there before.
    /// </summary>
    const float DoorHearingDistance = 5;

    /// <summary>
    /// mainSource is shared by the one-shot effects. The typing, installing and countdown sources
    /// play the clip already set on them, since no clip is passed to them here.
    /// </summary>
    public AudioSource backgroundSource, PcHackedSFX, mainSource, countDownSource, gameInstallSource, typingSource;

    public AudioClip gameBackgroundClip, buttonClickClip, itemSelectionClip, errorClip, CashUpClip, CashDownClip;
    public AudioClip levelUpClip, levelDownClip, RPincreaseSound, boosterStartSound, boosterEndSound, tutorialCompleteClip;
    public AudioClip doorOpenAudioClip, doorCloseAudioClip, shopEnteranceSound;
    public AudioClip furnitureCutSceneClip, boxOpenClip, boxThrowClip, ItemTrashSound, pcSetClip;
    public AudioClip customerWaitingSound, customerUnservedClip, ReviewSound;
    public AudioClip maleDeathSound, femaleDeathSound, maleScreamingSound, femaleScreamingSound, postBlasSound;
    public AudioClip electricOffOnSound, circuitBreakerOpenSound, circuitBreakerCloseSound;
    public AudioClip circuitJoiningSound, circuitCompleteSound, wirePickedSound;
    public AudioClip NumberPressedSound, EnterPressedSound, clearPressedSound, questClaimPressedSound, questCompleteSound;

    public void ButtonClickPlay() => Play(buttonClickClip);
    public void ErrorSoundPlay() => Play(errorClip);
    public void ItemSelectionSoundPlay() => Play(itemSelectionClip);
    public void CashUpSoundPlay() => Play(CashUpClip);
    public void CashDownSoundPlay() => Play(CashDownClip);
    public void LevelUpSoundPlay() => Play(levelUpClip);
    public void LevelDownSoundPlay() => Play(levelDownClip);
    public void PlayRPincreaseSound() => Play(RPincreaseSound);
    public void PlayBoosterStartSound() => Play(boosterStartSound);
    public void PlayBoosterEndSound() => Play(boosterEndSound);
    public void FurnitureCutSceneSoundPlay() => Play(furnitureCutSceneClip);
    public void BoxOpenSoundPlay() => Play(boxOpenClip);
    public void BoxThrowSoundPlay() => Play(boxThrowClip);
    public void ItemThrowSoundPlay() => Play(ItemTrashSound);
    public void PCSetSoundPlay() => Play(pcSetClip);
    public void TutorialCompleteSoundPlay() => Play(tutorialCompleteClip);
    public void CustomerWaitSound() => Play(customerWaitingSound);
    public void CustomerUnservedSoundPlay() => Play(customerUnservedClip);
    public void playReviewSound() => Play(ReviewSound);
    public void playPostBlastSound() => Play(postBlasSound);
    public void PlayShopEntranceSound() => Play(shopEnteranceSound);
    public void ElectricOffOnSoundPlay() => Play(electricOffOnSound);
    public void CircuitBreakerOpenSoundPlay() => Play(circuitBreakerOpenSound);
    public void CircuitBreakerCloseSoundPlay() => Play(circuitBreakerCloseSound);
    public void CircuitJoiningSoundPlay() => Play(circuitJoiningSound);
    public void CircuitCompleteSoundPlay() => Play(circuitCompleteSound);
    public void wirePickedSoundPlay() => Play(wirePickedSound);
    public void PlayNumberPressedSound() => Play(NumberPressedSound);
    public void PlayEnterPressedSound() => Play(EnterPressedSound);
    public void PlayclearPressedSound() => Play(clearPressedSound);
    public void PlayquestClaimPressedSound() => Play(questClaimPressedSound);
    public void PlayquestCompleteSound() => Play(questCompleteSound);
    /// <summary>
    /// The flag only picks the clip; both voices go through mainSource at the same volume.
    /// </summary>
    public void PlayHitSound(bool male) => Play(male ? maleDeathSound : femaleDeathSound);
    public void PlayScreamingSound(bool male) => Play(male ? maleScreamingSound : femaleScreamingSound);

    /// <summary>
    /// A door without a source may pass null, and then stays silent.
    /// </summary>
    public void PlayDoorOpenSound(AudioSource? source) => PlayAtDoor(source, doorOpenAudioClip);
    public void PlayDoorCloseSound(AudioSource? source) => PlayAtDoor(source, doorCloseAudioClip);

    /// <summary>
    /// On its own source, so that TypingSoundStop can end it without cutting off effects on
    /// mainSource.
    /// </summary>
    public void TypingSoundPlay() => typingSource.Play();
    public void TypingSoundStop() => typingSource.Stop();
    /// <summary>
    /// Needs StopGameInstallSound to end it early; the separate source leaves other effects
    /// running.
    /// </summary>
    public void PlayGameInstallSound() => gameInstallSource.Play();
    public void StopGameInstallSound() => gameInstallSource.Stop();
    /// <summary>
    /// Paired with StopCountDownSound in the same way, for a countdown that ends before its sound
    /// does.
    /// </summary>
    public void PlayCountDownSound() => countDownSource.Play();
    public void StopCountDownSound() => countDownSource.Stop();

    /// <summary>The hacked laptop's alarm takes the music's place.</summary>
    public void PlayPCHackedSFX(bool play) => (backgroundSource.Enabled, PcHackedSFX.Enabled) = (!play, play);

    /// <summary>
    /// Takes a volume and not a switch, despite the name: 0 is silence. It is set on the listener,
    /// so it acts on top of the volumes of the single sources.
    /// </summary>
    public void SoundMute(float value) => AudioListener.Volume = value;

    /// <summary>
    /// The volumes are copied here, so a later change of musicvalue or soundvalue does not reach
    /// the sources through this method until the next enable. GameManager must exist by then.
    /// </summary>
    protected override void OnEnable()
    {
        // The alarm, typing, installing and countdown sources are not set here and keep their own
        // volumes.
        backgroundSource.Volume = GameManager.Instance.musicvalue;
        mainSource.Volume = GameManager.Instance.soundvalue;
    }

    static void PlayAtDoor(AudioSource? source, AudioClip clip)
    {
        if (source is null)
            return;
        // Opening and closing share the source's one clip, so a door that closes early replaces
        // its opening sound instead of mixing with it.
        source.Clip = clip;
        source.MaxDistance = DoorHearingDistance;
        source.Play();
    }

    /// <summary>
    /// A one-shot leaves the source's own clip alone and can overlap others, so a button click does
    /// not cut off a level-up sound.
    /// </summary>
    void Play(AudioClip clip) => mainSource.PlayOneShot(clip);
}
