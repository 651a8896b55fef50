namespace Pelmora.Rules;

/// <summary>Turns the events of <see cref="AdManager"/> into the flags that <see cref="RewardManager"/> polls.</summary>
public sealed class AdsRespnseHandle : Singleton<AdsRespnseHandle>
{
    public bool isRewardedAdLoaded, isRewardAdCompleted, isRewardAdClose;

    /// <summary>A video has both reported its reward and closed, in either order.</summary>
    public bool canGiveReward;

    public void RewardedAdLoadedEvent() => isRewardedAdLoaded = true;

    public void RewardedAdFailToLoadEvent() => isRewardedAdLoaded = false;

    public void RewardedAdOpenEvent()
    {
        // An earlier video's early close must not count for this one.
        isRewardedAdLoaded = isRewardAdCompleted = isRewardAdClose = false;
        AudioListener.Paused = true;
        UI?.RVLoadingPanel.Hide();
    }

    public void RewardedAdCloseEvent()
    {
        isRewardAdClose = true;
        GrantIfDue();
        AudioListener.Paused = false;
        UI?.RVLoadingPanel.Hide();
    }

    public void RewardedAdEarnRewardEvent()
    {
        isRewardAdCompleted = true;
        GrantIfDue();
    }

    public void LoadRewardAd()
    {
        AdManager.Instance.RequestAndLoadRewardedAd();
        isRewardAdCompleted = false;
    }

    void GrantIfDue()
    {
        if (!isRewardAdCompleted || !isRewardAdClose)
            return;
        (isRewardAdCompleted, isRewardAdClose, canGiveReward) = (false, false, true);
        LoadRewardAd();
    }
}
