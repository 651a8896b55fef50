namespace Pelmora.Rules;

/// <summary>The road from a video button to its reward. One request waits at a time: the newest.</summary>
public sealed partial class RewardManager : Singleton<RewardManager>
{
    static readonly ProcessValue<int> _rvCounter = new(() => 0);

    /// <summary>The most rewards in one run that still count as the first and the second user category.</summary>
    public int rvTier1, rvTier2;

    (int Amount, VideoRewardType Type)? request;
    Routine? poll;

    static AdsRespnseHandle Response => AdsRespnseHandle.Instance;

    public void ShowRewardedVideo(int Amount, VideoRewardType type)
    {
        Sound.ButtonClickPlay();
        if (AdManager.Instance is not { } adverts)
        {
            Log.Info("PQ--AdManager missing in hierarchy");
            return;
        }
        CloseRequest();
        adverts.ShowRewardedAd();
        request = (Amount, type);
        poll = StartRoutine(CheckForReward());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnApplicationQuit() => Analytics.SendCustomerCaegoryEvent(
        _rvCounter.Value <= rvTier1 ? "UserCat_RV_Tier1" : _rvCounter.Value <= rvTier2 ? "UserCat_RV_Tier2" : "UserCat_RV_Tier3");

    IEnumerator<Wait> CheckForReward()
    {
        yield return Wait.Seconds(0.5f);
        Log.Info($"PQ--CheckForReward : {Response.canGiveReward}");
        while (!Response.canGiveReward)
            yield return Wait.Seconds(0.1f);
        CloseRequest();
    }

    /// <summary>Ends the waiting request, with its reward if that was earned, so that no grant passes to another.</summary>
    void CloseRequest()
    {
        var earned = Response.canGiveReward ? request : null;
        (request, Response.canGiveReward) = (null, false);
        poll?.Stop();
        if (earned is not var (amount, type))
            return;
        _rvCounter.Value++;
        UI.RVLoadingPanel.Hide();
        Grant(amount, type);
    }
}
