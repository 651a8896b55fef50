/*
 * Settles the offline payout that the measurement routine leaves in cash. ShowPopup fills and
 * shows the panel; the player then claims the payout, claims it raised after a video, or closes
 * the panel. ClaimReward pays, clears both preference flags and stores a new leave time, while
 * CloseRewardPanel pays nothing and sets the pending flag, so that the old leave time stays until
 * a claim.
 */
namespace Pelmora.Rules;

public sealed partial class OfflineRewardSystem
{
    /// <summary>The popup has offered a payout that is still to be claimed.</summary>
    public bool canCalimReward;

    /// <summary>
    /// The cast cuts the fraction of the sum: a level value of 75 and a payout of 100 give 112.5 +
    /// 100, so 212.
    /// </summary>
    public int getRewardForRV(int currentCash) => (int)(Level.GetRV_ValueAsPerLevel() * 1.5f + currentCash);

    public void ClaimReward()
    {
        // The measurement stops time once the popup is up, so both ways out have to start it
        // again.
        Time.Scale = 1;
        Economy.UpDatePlayerCash(cash, isDecrease: false, isLevelComplete: false, isAnim: true);
        UI.OfflineRewardPanel.Hide();
        SetPrefValues(FullKey, 0);
        SetPrefValues(PendingKey, 0);
        (cash, canCalimReward) = (0, false);

        // Or a quick quit would be paid for the same absence again.
        StoreLeaveTime();
    }

    public void RewardChangeAfterRV()
    {
        cash = getRewardForRV(cash);
        ClaimReward();
    }

    public void CloseRewardPanel()
    {
        Time.Scale = 1;
        UI.OfflineRewardPanel.Hide();
        UI.OfflineRewardPanel.Find<UiLayer>()?.Enabled = false;
        // A claim sets cash to 0, so closing the panel afterwards marks nothing as pending.
        if (cash > 0)
            SetPrefValues(PendingKey, 1);
    }

    static string Describe(TimeSpan away)
    {
        var minutes = Words(away.Minutes, "minute");
        return away.TotalHours switch
        {
            >= CapHours => $"{Words(away.Days, "day")} and {minutes} but collected {CapHours} hours earning only",
            >= 1 => $"{Words(away.Hours, "hour")} and {minutes}",
            _ => minutes,
        };

        static string Words(int count, string unit) => count > 1 ? $"{count} {unit}s" : $"{count} {unit}";
    }

    void ShowPopup()
    {
        UI.TotalOfflineReward.Text = $"{cash}";
        UI.offlineRewardAfterRV.Text = $"{getRewardForRV(cash)}";
        UI.offlineRewardHours.Text = $"Limited to {CapHours} hours";
        UI.OfflineRewardPanel.Find<UiLayer>()?.Enabled = false;
        UI.offlineRewardDetails.Text = $"You have been away for {Describe(timeDifference)}";
        canCalimReward = true;
        UI.OfflineRewardPanel.Show();
        Analytics.SendEvent("OfflineReward_PanelShown");
    }
}
