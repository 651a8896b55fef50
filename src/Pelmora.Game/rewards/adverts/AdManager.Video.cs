/*
 * Loads one rewarded video, shows it on request and passes its events on to the listeners.
 * RequestAndLoadRewardedAd drops the held video and fills the slot again from its callback.
 * ShowRewardedAd plays what is held; with nothing playable it opens the loading panel, whose
 * routine asks for a load and later returns here.
 */
namespace Pelmora.Rules;

public sealed partial class AdManager
{
    public Action? OnRewardedAdLoadedEvent, OnRewardedAdFailedToLoadEvent;
    public Action? OnRewardedAdOpenEvent, OnRewardedAdClosedEvent, OnUserEarnedRewardEvent;

    /// <summary>An advert is on screen, or was until two seconds ago.</summary>
    public bool cannotShowOpenAd;

    IRewardedVideo? rewardedAd;

    public void RequestAndLoadRewardedAd()
    {
        if (!Network.IsReachable)
        {
            // Offline, the held video is left alone and the routine takes over the request once
            // the network is back.
            StartRoutine(WaitForInternetConnection());
            return;
        }
        var unitId = isTestMode ? Adverts.SampleUnitId : rewardedAdIdAndroid;
        // Empties the slot before loading, so until the callback succeeds ShowRewardedAd finds
        // nothing to play, and a failed load leaves it null.
        Hold(null);
        Adverts.LoadRewarded(unitId, (video, error) =>
        {
            if (error is not null || video is null)
            {
                OnRewardedAdFailedToLoadEvent?.Invoke();
                Log.Info(error is null ? "Rewarded ad failed to load." : $"Rewarded ad failed to load with error: {error}");
                return;
            }
            Hold(video);
            Adverts.Attribute(attributionKey, video, unitId);
            OnRewardedAdLoadedEvent?.Invoke();
            ListenTo(video);
        });
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is not { CanShow: true })
        {
            Log.Info("Rewarded ad is not ready yet.");
            UI.RVLoadingPanel.Show();
            Rewards.ShowLoadingPanelRV();
            return;
        }
        rewardedAd.Show(amount =>
        {
            OnUserEarnedRewardEvent?.Invoke();
            Log.Info($"PQ--Rewarded ad granted a reward: {amount}");
        });
    }

    public void ResetAppOpenAfterDelay() => CallAfter(2, CanShowNow);

    public void CanShowNow() => cannotShowOpenAd = false;

    void Hold(IRewardedVideo? video)
    {
        rewardedAd?.Dispose();
        rewardedAd = video;
    }

    void ListenTo(IRewardedVideo video)
    {
        video.Opened += () =>
        {
            Log.Info("Rewarded ad opening.");
            OnRewardedAdOpenEvent?.Invoke();
            // A reset still pending from the previous video would clear the flag too early: closed
            // at 10 s and reopened at 11 s, it would fire at 12 s with this video on screen.
            CancelCalls(CanShowNow);
            cannotShowOpenAd = true;
        };
        video.Closed += () =>
        {
            Log.Info("Rewarded ad closed.");
            OnRewardedAdClosedEvent?.Invoke();
            ResetAppOpenAfterDelay();
        };
        video.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        video.Clicked += () => Log.Info("Rewarded ad recorded a click.");
        video.FailedToShow += message => Log.Info($"Rewarded ad failed to show with error: {message}");
        video.Paid += (currency, value) => Log.Info($"Rewarded ad received a paid event. (currency: {currency}, value: {value}");
    }
}
