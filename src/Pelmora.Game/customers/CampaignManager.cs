/*
 * Keeps the number of customers per period and turns it into the spawn loop's gap and the campaign
 * panel's text and bars. A purchase goes from Campaign through the price check to SetCampaign,
 * while CampaignWithRV gets there without one. SetCampaign adds the campaign's customers and
 * starts its cooldown, which takes the same number off again when it ends. Both changes go through
 * SetCustomers, which keeps number, gap, text and target bar in step; the green bar moves by
 * tweens of its own.
 */
namespace Pelmora.Rules;

/// <summary>Campaigns raise the number of customers in each period, which shortens the gap between two of them.</summary>
public sealed class CampaignManager : Singleton<CampaignManager>
{
    public const int MostCustomers = 30;

    /// <summary>The gap, in seconds, that a new one is compared with until the marketing chapter is over.</summary>
    const float TutorialGap = 43;

    public int _defultCustoersForCampgain;

    /// <summary>The period, in seconds.</summary>
    public int _defultCampgainTimer;

    public bool CampaignStart;

    /// <summary>The customers of a period without any campaign.</summary>
    public int campaign3xCustomers => 3 * _defultCustoersForCampgain;

    /// <summary>
    /// The cap is applied last, so it wins even over the lower limit. With a default of 4, a value
    /// of 8 becomes 12 and 35 becomes 30.
    /// </summary>
    public int CustomersAfterCampaign { get; set => field = Math.Min(Math.Max(value, campaign3xCustomers), MostCustomers); }

    public static CampaignPanelView Panel => new(UI.CampaignPanel);

    protected override void OnEnable() => GetTheDefaultCustomers();

    public void GetTheDefaultCustomers()
    {
        Panel.BaseBar.Value = Panel.GreenBar.Value = OnBar(campaign3xCustomers);
        SetCustomers(campaign3xCustomers);
    }

    public void ShowCampaignPanel(bool status)
    {
        UI.CampaignPanel.SetActive(status);
        Sound.ButtonClickPlay();
        Panel.StartEffect.Hide();
        if (status && Tutorial.isMarktingTutorialRunning)
        {
            Tutorial.CampaignPanelOpened();
            Analytics.SendCustomersCampaignEvent(CampaignEvent.TutorialEnter, 0);
        }
        else
            Analytics.SendCustomersCampaignEvent(status ? CampaignEvent.Enter : CampaignEvent.Exit, 0);
    }

    /// <summary>Buys the campaign whose button was just pressed.</summary>
    public void Campaign()
    {
        // Works only from the press of a campaign button, since the selected node has to carry
        // CampaignDetails.
        var campaign = Input.Selected!.Get<CampaignDetails>();
        var guided = Tutorial.isMarktingTutorialRunning;
        if (guided)
            Tutorial.CampaignChosen();
        Analytics.SendCustomersCampaignEvent(guided ? CampaignEvent.TutorialSelect : CampaignEvent.Select, (int)campaign._campaignsType);
        if (Wallet.Cash < campaign.CampaignPrice)
        {
            Shop.showPopUppanel("You don't have enough money to start this campaign. ");
            return;
        }
        Economy.UpDatePlayerCash(campaign.CampaignPrice, true, false, true);
        SetCampaign(campaign);
    }

    public void CampaignWithRV(CampaignDetails pressedBtn) => SetCampaign(pressedBtn);

    public void SetCampaign(CampaignDetails pressedBtn)
    {
        CampaignStart = true;
        Panel.RunningEffect.Show();
        Panel.StartEffect.Hide();
        Panel.StartEffect.Show();
        SetCustomers(CustomersAfterCampaign + pressedBtn.numberOfCustomers);

        // On this node, not the button's, so that it goes on while the panel is closed.
        StartRoutine(CoolDown(pressedBtn));
        // The bar climbs for half a second from wherever it stands, then drains to the base level
        // over a whole period.
        MoveGreenBar(Panel.GreenBar.Value + OnBar(pressedBtn.numberOfCustomers), 0.5f).Eased(Ease.Spring).OnComplete(GreenBarReduceByTime);
        // A further campaign puts off the end of the running effect; without the cancel, the
        // earlier call would switch it off too soon.
        CancelCalls(ResetToDefault);
        CallAfter(_defultCampgainTimer, ResetToDefault);
    }

    /// <summary>Gives the spawn loop its gap, and moves a running countdown by as much as the gap changed.</summary>
    public void SetGenrationTime(int numberOfCustomers)
    {
        // Whole-number division: a period of 600 with 14 customers gives a gap of 42. Zero
        // customers give 0 instead of a division by zero.
        var gap = numberOfCustomers == 0 ? 0 : _defultCampgainTimer / numberOfCustomers;
        Array.Fill(Customers.CustomerGenrationDelay, new Vector2(gap));
        // Has to be worked out before _defultTime is overwritten below. When the gap goes from 50
        // to 40 the saving is 10: a countdown at 30 drops to 20, while one at 8 is left to run
        // out. When the gap grows, the saving is negative and the countdown gets longer.
        var saving = (MarketingProgress.Stored < MarketingProgress.CustomersResumed ? TutorialGap : Customers._defultTime) - gap;
        if (Customers._genrationTime > saving)
            Customers._genrationTime -= saving;
        Customers._defultTime = gap;
    }

    public void updateCampaignCustomerText(int customers) => Panel.Sentence.Text = $"You will receive {customers} Customers in 10 Minutes";

    public void GreenBarReduceByTime() => MoveGreenBar(OnBar(campaign3xCustomers), _defultCampgainTimer);

    public void ResetToDefault()
    {
        Panel.RunningEffect.Hide();
        CampaignStart = false;
    }

    public void DueMarktingTutorialEvent()
    {
        if (Tutorial.isMarktingTutorialRunning)
            UI.CampaignTutorialPanel.Hide();
    }

    static float OnBar(int customers) => (float)customers / MostCustomers;

    static Tween MoveGreenBar(float to, float seconds)
    {
        var bar = Panel.GreenBar;
        // An older tween would go on writing the same value, so it has to end before the new one
        // starts.
        bar.Node.CancelTweens();
        return bar.Node.TweenValue(bar.Value, to, seconds, value => bar.Value = value);
    }

    /// <summary>
    /// Reads the property back after setting it, so that everything below uses the limited number
    /// and not the argument.
    /// </summary>
    void SetCustomers(int customers)
    {
        CustomersAfterCampaign = customers;
        SetGenrationTime(CustomersAfterCampaign);
        updateCampaignCustomerText(CustomersAfterCampaign);
        Panel.TargetBar.Value = OnBar(CustomersAfterCampaign);
        Panel.AddedCustomers.Text = $"+{CustomersAfterCampaign - campaign3xCustomers}";
    }

    IEnumerator<Wait> CoolDown(CampaignDetails campaign)
    {
        campaign.SetCoolingDown(true);
        // Rounds up, so a part of a second still counts as one. A cooldown of 90 starts at 01:30
        // and shows 00:01 last.
        for (var left = (int)MathF.Ceiling(campaign.CoolDownTime); left > 0; left--)
        {
            campaign._coolDownTimetext.Text = $"{left / 60:00}:{left % 60:00}";
            yield return Wait.Seconds(1);
        }
        campaign.SetCoolingDown(false);
        // Takes off its own share instead of resetting to the default, since other campaigns may
        // still be cooling down.
        SetCustomers(CustomersAfterCampaign - campaign.numberOfCustomers);
    }
}
