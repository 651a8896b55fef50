/*
 * Leads the player from the campaign button to a chosen campaign, as a state machine on
 * _MarktingTutorialIndex. CheckMarktingTutorialCompleted locks the button and starts a routine
 * that later shows the opening panel. From there MarktingNextbtn runs one step per call, while
 * CampaignPanelOpened and CampaignChosen set the step themselves before running it, so the chapter
 * follows what the player did even if a step was passed over.
 */
namespace Pelmora.Rules;

// The marketing chapter: after the first customer, no more come until the player has tried a campaign.
public sealed partial class TutorialManager
{
    const int PointAtButtonStep = 0, LeaveButtonStep = 1, ExplainBarStep = 2, PointAtCampaignStep = 3, ShowResultStep = 4, TidyUpStep = 5;

    /// <summary>The step that runs next.</summary>
    public int _MarktingTutorialIndex;

    public Node marktingNextbtn;

    /// <summary>What explains the bar, the campaign and its result.</summary>
    public Node[] _textInstructions;

    static GuidedButtonView CampaignButton => new(UI.CampaignBtn);
    /// <summary>
    /// The routine polls this in each frame, so it must stay cheap and free of side effects.
    /// </summary>
    static bool CampaignButtonIsInView => UI.CampaignBtn.ActiveInHierarchy && NeedsPointer.All.Count == 0;

    public void CheckMarktingTutorialCompleted()
    {
        // A stored 1 or 2 both count as finished, so CustomersResumed does not bring the chapter
        // back.
        isMarktingTutorialRunning = MarketingProgress.Stored < MarketingProgress.Finished;
        if (!isMarktingTutorialRunning)
            return;
        CampaignButton.Button.Interactable = UI.customerGenerationTimer.Enabled = false;
        StartRoutine(startMarktingTutorial());
    }

    public IEnumerator<Wait> startMarktingTutorial()
    {
        yield return Wait.Seconds(10);

        // The overlay would hold the player still, and point at a button that shows only on the HUD and indoors.
        while (!CampaignButtonIsInView)
            yield return Wait.NextFrame;

        // At any later step the panel's button would no longer close it.
        if (isMarktingTutorialRunning && _MarktingTutorialIndex == PointAtButtonStep)
            UI.CampaignTutorialPanel.Show();
    }

    public void MarktingNextbtn()
    {
        MarktingTutorialActions();
        Sound.ButtonClickPlay();
    }

    public void SendTapEvent() => Analytics.SendCustomersCampaignEvent(CampaignEvent.TutorialNext, 0);

    /// <summary>
    /// Jumping to ExplainBarStep passes over LeaveButtonStep, which would have taken the pointer
    /// off the button, so that is done here first.
    /// </summary>
    internal void CampaignPanelOpened()
    {
        CampaignButton.PointAt(false);
        _MarktingTutorialIndex = ExplainBarStep;
        MarktingNextbtn();
    }

    /// <summary>
    /// ExplainBar does not touch the sentence highlight, which ExplainBarStep switched on, so it is
    /// taken down here. The countdown that the chapter held back is enabled before the result step
    /// restarts the customers.
    /// </summary>
    internal void CampaignChosen()
    {
        CampaignManager.Panel.SentenceHighlight.Hide();
        UI.customerGenerationTimer.Enabled = true;
        _MarktingTutorialIndex = ShowResultStep;
        MarktingNextbtn();
    }

    void MarktingTutorialActions()
    {
        switch (_MarktingTutorialIndex)
        {
            case PointAtButtonStep:
                Level._sessionStart = true;
                UI.CampaignTutorialPanel.Hide();
                dumyFadePanel.Show();
                CampaignButton.Button.Interactable = true;
                CampaignButton.PointAt(true);
                _MarktingTutorialIndex++;
                break;
            // The step does not advance: the index stays at 1 until CampaignPanelOpened sets it to
            // 2.
            case LeaveButtonStep:
                dumyFadePanel.Hide();
                UI.CampaignPanel.Find<UiLayer>()?.Enabled = true;
                CampaignButton.PointAt(false);
                break;
            case ExplainBarStep:
                dumyFadePanel.Show();
                ExplainBar(true);
                CampaignManager.Panel.SentenceHighlight.Show();
                UI.customerGenerationTimer.Enabled = false;
                _MarktingTutorialIndex++;
                break;
            case PointAtCampaignStep:
                ExplainBar(false);
                PointAtCampaign(true);
                _MarktingTutorialIndex++;
                break;
            case ShowResultStep:
                isMarktingTutorialRunning = false;
                // Stored before the result has been read, so quitting during the last explanation
                // does not repeat the chapter.
                MarketingProgress.Stored = MarketingProgress.Finished;
                Customers.RestartCustomerGeneration();
                ExplainBar(true);
                PointAtCampaign(false);
                _MarktingTutorialIndex++;
                break;
            case TidyUpStep:
                ExplainBar(false);
                UI.CampaignPanel.Find<UiLayer>()?.Enabled = false;
                dumyFadePanel.Hide();
                _MarktingTutorialIndex++;
                break;
        }
        // The index has already moved on here. After ExplainBarStep it is 3, which shows text 0;
        // after PointAtCampaignStep it is 4, text 1; after ShowResultStep it is 5, text 2.
        // TidyUpStep leaves 6, which matches none of these three.
        foreach (var (i, text) in _textInstructions.Index())
            text.SetActive(_MarktingTutorialIndex == PointAtCampaignStep + i);
    }

    static void PointAtCampaign(bool pointing)
    {
        var campaign = CampaignManager.Panel.FirstCampaign;
        campaign.Node.Get<UiLayer>().Enabled = pointing;
        campaign.TutorialPointer.SetActive(pointing);
    }

    /// <summary>
    /// The next button comes and goes with the explanation. It is hidden while a campaign is
    /// pointed at, so that choosing one, through CampaignChosen, carries the chapter on.
    /// </summary>
    void ExplainBar(bool explaining)
    {
        CampaignManager.Panel.GreenBar.Node.Get<UiLayer>().Enabled = explaining;
        CampaignManager.Panel.BarHighlight.SetActive(explaining);
        marktingNextbtn.SetActive(explaining);
    }
}
