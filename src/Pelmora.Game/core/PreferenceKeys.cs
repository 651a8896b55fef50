namespace Pelmora.Rules;

/// <summary>The progress markers that several parts of the game share. Each is a whole number, 0 when missing.</summary>
public static class PreferenceKeys
{
    /// <summary>Every preference of the game is a whole number but these few.</summary>
    public static PreferenceKind? KindOf(string key) => key switch
    {
        VolumeMenuScript.SoundKey or VolumeMenuScript.MusicKey => PreferenceKind.Real,
        OfflineRewardSystem.LeaveTimeKey => PreferenceKind.Text,
        _ => PreferenceKind.WholeNumber,
    };

    /// <summary>1 once the first-run tutorial is complete.</summary>
    public const string Tutorial = "tutorial";

    /// <summary>1 once the tutorial's completion effect ran; 2 once a later payment unlocked the weapon button.</summary>
    public const string TutorialCompleted = "TutorialCompleted";

    /// <summary>1 from the end of the first-run tutorial until its reward is collected.</summary>
    public const string TutorialRewardDue = "tutorialRewardDue";

    /// <summary>1 once the marketing chapter is done; 2 once the longer first countdown after it was used.</summary>
    public const string MarketingTutorialComplete = "marktingTutorialComplete";

    public const string BoosterIntroduced = "BoosterbtnActive";
    public const string LowEnd = "LowEnd";

    /// <summary>1 once the gaming machine was placed; 2 once its first customer was sent.</summary>
    public const string BigMachinePlaced = "BigMachine_Placed";

    public const string BigMachineStartCustomerCounter = "BigMachineStartCustomerCounter";

    /// <summary>The position in the hack schedule.</summary>
    public const string MiniGameProbability = "MiniGameProbability";

    /// <summary>1 once the naughty boy was introduced; 2 once his first wiring was solved.</summary>
    public const string FirstNaughtyBoy = "FirstNaughtyBoy";

    /// <summary>1 while the naughty boy's outage lasts; 2 while a forced one does.</summary>
    public const string ElectricOutage = "ElectricOutage";

    /// <summary>1 once the first non-payer was shown; 2 once the bat chapter ran.</summary>
    public const string FirstCustomerNotPaying = "FirstCustomerNotPaying";

    /// <summary>1 once no save of this installation can be of the layout with fewer catalogue entries.</summary>
    public const string CatalogueMigrated = "isOldUserWithLessUpdatedAssets";
}
