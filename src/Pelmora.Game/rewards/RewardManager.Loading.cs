namespace Pelmora.Rules;

public sealed partial class RewardManager
{
    Routine? _RVloadCouroutine;

    static LoadingPanelView LoadingPanel => new(UI.RVLoadingPanel);

    public void ShowLoadingPanelRV()
    {
        LoadingPanel.ShowLoading();
        CrossCheckForLoadingRV();
    }

    public void RetryLoadRV()
    {
        Sound.ButtonClickPlay();
        ShowLoadingPanelRV();
    }

    /// <summary>The loading panel's close control: the player no longer wants the video.</summary>
    public void CloseLoadingPanelRV()
    {
        Sound.ButtonClickPlay();
        _RVloadCouroutine?.Stop();
        LoadingPanel.StopSpinner();
        UI.RVLoadingPanel.Hide();
        CloseRequest();
    }

    public void CrossCheckForLoadingRV()
    {
        _RVloadCouroutine?.Stop();
        _RVloadCouroutine = StartRoutine(LoadVideo());
    }

    // In real time, because the game stands still behind some of the panels that offer a video.
    IEnumerator<Wait> LoadVideo()
    {
        yield return Wait.RealSeconds(0.5f);
        AdManager.Instance.RequestAndLoadRewardedAd();
        Response.isRewardAdCompleted = false;
        yield return Wait.RealSeconds(4);
        if (Response.isRewardedAdLoaded)
        {
            LoadingPanel.StopSpinner();
            AdManager.Instance.ShowRewardedAd();
        }
        else
        {
            CrossCheckForLoadingRV();
            LoadingPanel.ShowFailure();
        }
    }
}
