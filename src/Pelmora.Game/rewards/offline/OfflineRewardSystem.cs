using System.Globalization;

namespace Pelmora.Rules;

/// <summary>Pays the player for the time spent away from the game.</summary>
public sealed partial class OfflineRewardSystem : Singleton<OfflineRewardSystem>
{
    public const string LeaveTimeKey = "lastSavedTimeAndDate";

    /// <summary>1 while a payout is unclaimed; the leave time stays put for as long.</summary>
    public const string PendingKey = "pendingReward";

    /// <summary>1 from a measurement that reached the cap until its claim.</summary>
    public const string FullKey = "fullReward";

    const int CapHours = 24, CapMinutes = CapHours * 60;
    const int BasePayout = 60, MinutesInBase = 5, PayoutPerMinute = 6;

    static readonly ProcessValue<bool> canSaveLastTime = new(() => false), offlinePanelNotTrigger = new(() => false);

    /// <summary>The unclaimed payout.</summary>
    public int cash;

    /// <summary>In minutes.</summary>
    public int minimumTime;

    public TimeSpan timeDifference;

    Routine? measurement;

    static DateTime Now => NetworkClock.Instance.GetCurrentDateTime();

    static DateTime? LeaveTime =>
        DateTime.TryParse(Preferences.GetString(LeaveTimeKey), CultureInfo.InvariantCulture, out var time) ? time : null;

    static bool AnyTutorialRuns =>
        Tutorial.isTutorialRunning || Tutorial.isCustomerTutorialRunning || Tutorial.isWebTutorialRunning || Tutorial.isUITutorialRunning;

    public int GetPrefValues(string key) => Preferences.GetInt(key);

    public void SetPrefValues(string key, int value) => Preferences.SetInt(key, value);

    public void CallGetData()
    {
        measurement?.Stop();
        measurement = StartRoutine(GetElapsedTime());
        offlinePanelNotTrigger.Value = true;
    }

    public void BeginAbsence()
    {
        if (UI.OfflineRewardPanel.ActiveSelf)
            CloseRewardPanel();

        // An absence that is still being measured keeps its beginning.
        if (GetPrefValues(PendingKey) == 0 && canSaveLastTime.Value && measurement is not { IsRunning: true })
            StoreLeaveTime();
    }

    protected override void OnEnable()
    {
        if (!offlinePanelNotTrigger.Value)
            CallGetData();
        if (!canSaveLastTime.Value)
            CallAfter(5, () => canSaveLastTime.Value = true);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (AdManager.Instance is not { cannotShowOpenAd: false })
            return;
        if (paused)
            BeginAbsence();
        else
            CallGetData();
    }

    // The pause before a quit is ignored around a video, which would turn the time played into time away.
    protected override void OnApplicationQuit() => BeginAbsence();

    static void StoreLeaveTime() => Preferences.SetString(LeaveTimeKey, Now.ToString("s", CultureInfo.InvariantCulture));

    IEnumerator<Wait> GetElapsedTime()
    {
        yield return Wait.Seconds(1);
        if (AnyTutorialRuns)
            yield break;
        timeDifference = Now - LeaveTime is { Ticks: > 0 } away ? away : TimeSpan.Zero;
        if (timeDifference.TotalMinutes < minimumTime && GetPrefValues(PendingKey) == 0)
            yield break;
        if (timeDifference.TotalMinutes >= CapMinutes)
            SetPrefValues(FullKey, 1);
        var minutes = GetPrefValues(FullKey) == 0 ? (int)timeDifference.TotalMinutes : CapMinutes;

        yield return Wait.Seconds(0.5f);
        cash = BasePayout + PayoutPerMinute * Math.Max(0, minutes - MinutesInBase);
        ShowPopup();
        Time.Scale = 0;
    }
}
