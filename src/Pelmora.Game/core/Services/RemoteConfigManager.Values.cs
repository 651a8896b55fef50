/*
 * Ties each remote key to the game value that it sets. loadFetchData takes Settings from top to
 * bottom through RemoteSetting.TryApply, which parses the text, refuses a bad one and counts an
 * empty one as applied. DefaultHours stands apart, because FetchComplete applies it as soon as a
 * fetch was activated.
 */
namespace Pelmora.Rules;

public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// The order matters, since a refused value stops those below it. FewestEntries is a function
    /// so that the table's length is read when the value is applied.
    /// </summary>
    static readonly RemoteSetting[] Settings =
    [
        Number("Unlock_OutSide_Area_By_Level", value => Level.UnlockOutSideAreaByLevel = value),
        new("Unlock_Arcade_Zone_By_Levels", values => Level.UnlockArcadeZoneByLevels = values)
        {
            FewestEntries = () => Level.UnlockArcadeZoneByLevels.Length,
        },
        Number("cashOnTutorialComplete", value => Level.TutorialReward = value) with { LogName = "Cash_On_Tutorial_Complete" },
        Number("HackAttempts", value => MiniGames.MaxWrongAttempts = value),
        Number("BoosterTime", value => Level._boosterDuration = value),
        new("ElectCutOff", SetOutageThresholds) { LogName = null },
        new("HackedOccurrence", values => MiniGames._pchackedSessionOrder = values) { LogName = null },
        new("QuestsRewards", values => Quests._reward = values) { FewestEntries = () => Quests._reward.Length },
    ];

    /// <summary>
    /// Without an OfflineRewardSystem the number is still parsed, but goes nowhere.
    /// </summary>
    static readonly RemoteSetting DefaultHours = Number("DefaultRewardHours", hours =>
    {
        if (OfflineRewardSystem.Instance is not null)
            NetworkClock.Instance.DefaultRewardHours = hours;
    });

    /// <summary>
    /// Applies the values active now, in order, including those that this start fetched in time; one activated later waits
    /// for the next start. A bad one changes nothing, and those after it are not trusted either.
    /// </summary>
    public void loadFetchData()
    {
        Log.Info("PQ--loadFetchData");
        if (Level is null)
            return;
        foreach (var setting in Settings)
        {
            if (!setting.TryApply(Remote.GetValue(setting.Key)))
                return;
        }
    }

    public void LoadDefaultHours() => DefaultHours.TryApply(Remote.GetValue(DefaultHours.Key));

    /// <summary>
    /// IsList is off, so a comma does not split the text: "3,4" is refused as a whole instead of
    /// being read as 3.
    /// </summary>
    static RemoteSetting Number(string key, Action<int> apply) => new(key, values => apply(values[0])) { IsList = false };

    static void SetOutageThresholds(int[] steps)
    {
        MiniGames._lightCutOffRemoteValue = steps;
        MiniGames.OrderOfLightCutOff();
    }
}
