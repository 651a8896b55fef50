/*
 * Clears the screen of the market and a customer's request; with true it also brings back the play
 * panel and restarts the marketing tutorial's step count.
 */
namespace Pelmora.Rules;

public sealed partial class OfferManager
{
    public void PanelsDisableWhilePurchased(bool status)
    {
        CloseUI();
        if (!status)
            return;
        UI.gamePlayPanel.Show();
        Tutorial.dumyFadePanel.Hide();
        Tutorial._MarktingTutorialIndex = 0;
        UI.CampaignTutorialPanel.SetActive(Tutorial.isMarktingTutorialRunning);
    }

    public void CloseUI()
    {
        Level.CloseTarnicWeb();
        Customers.SetRequestAside();
    }
}
