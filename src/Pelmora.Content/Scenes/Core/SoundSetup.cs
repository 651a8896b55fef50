/*
 * Wires a scene's SoundManager in one pass: its clip fields are pointed at entries of the shared
 * sound tables, then its playing sources are created as named child nodes and stored back on it.
 * Fill needs a manager that already has its Node, as the sources hang from it. It is meant to run
 * once for each manager, since another call would add the child nodes again.
 */
namespace Pelmora.Content;

/// <summary>Gives a scene's sound manager its clips and sources.</summary>
static class SoundSetup
{
    public static void Fill(SoundManager sound)
    {
        sound.gameBackgroundClip = Music.Cafe;
        sound.buttonClickClip = InterfaceSounds.ButtonClick;
        sound.itemSelectionClip = InterfaceSounds.ItemSelection;
        sound.errorClip = InterfaceSounds.Error;
        sound.NumberPressedSound = InterfaceSounds.NumberKey;
        sound.EnterPressedSound = InterfaceSounds.EnterKey;
        sound.clearPressedSound = InterfaceSounds.ClearKey;
        sound.ReviewSound = InterfaceSounds.Review;
        sound.CashUpClip = RewardSounds.CashUp;
        sound.CashDownClip = RewardSounds.CashDown;
        sound.RPincreaseSound = RewardSounds.RespectUp;
        sound.levelUpClip = RewardSounds.LevelUp;
        sound.levelDownClip = RewardSounds.LevelDown;
        sound.tutorialCompleteClip = RewardSounds.TutorialComplete;
        sound.questCompleteSound = RewardSounds.QuestComplete;
        sound.questClaimPressedSound = RewardSounds.QuestClaim;
        sound.boosterStartSound = RewardSounds.BoosterStart;
        sound.boosterEndSound = RewardSounds.BoosterEnd;
        sound.doorOpenAudioClip = CafeSounds.DoorOpen;
        sound.doorCloseAudioClip = CafeSounds.DoorClose;
        sound.shopEnteranceSound = CafeSounds.EntranceChime;
        sound.customerWaitingSound = CafeSounds.CounterBell;
        sound.customerUnservedClip = CafeSounds.CustomerUnserved;
        sound.boxOpenClip = CafeSounds.BoxOpen;
        sound.boxThrowClip = CafeSounds.BoxThrow;
        sound.ItemTrashSound = CafeSounds.Trash;
        sound.pcSetClip = CafeSounds.PartFitted;
        sound.furnitureCutSceneClip = CafeSounds.FurnitureReveal;
        sound.maleDeathSound = PeopleSounds.ManHurt;
        sound.femaleDeathSound = PeopleSounds.WomanHurt;
        sound.maleScreamingSound = PeopleSounds.ManScream;
        sound.femaleScreamingSound = PeopleSounds.WomanScream;
        sound.postBlasSound = PowerSounds.AfterBlast;
        sound.electricOffOnSound = PowerSounds.MainSwitch;
        sound.circuitBreakerOpenSound = PowerSounds.FuseBoxOpen;
        sound.circuitBreakerCloseSound = PowerSounds.FuseBoxClose;
        sound.wirePickedSound = PowerSounds.WirePicked;
        sound.circuitJoiningSound = PowerSounds.WireJoined;
        sound.circuitCompleteSound = PowerSounds.CircuitComplete;

        // Reads gameBackgroundClip back from the manager, so the clip assignments above must come
        // first; otherwise the music source would be built from an unset field.
        sound.backgroundSource = sound.Node.AddChild("Music").AddMusic(sound.gameBackgroundClip);
        sound.mainSource = sound.Node.AddChild("Effects").AddEffects();
        // Each of these loops has a node and source of its own, so one can be stopped without
        // cutting off another, or the effects on mainSource.
        sound.countDownSource = sound.Node.AddChild("Countdown").AddEffects(InterfaceSounds.Countdown, loop: true);
        sound.gameInstallSource = sound.Node.AddChild("Installing").AddEffects(InterfaceSounds.Installing, loop: true);
        sound.typingSource = sound.Node.AddChild("Typing").AddEffects(InterfaceSounds.Typing, loop: true);
        sound.PcHackedSFX = sound.Node.AddChild("Hack alarm").AddEffects(PowerSounds.HackedAlarm, loop: true, playOnEnable: true);
        // The alarm is created with playOnEnable and switched off at once, so setting Enabled
        // later is what starts it. Left enabled, it would sound as soon as the scene runs.
        sound.PcHackedSFX.Enabled = false;
    }
}
