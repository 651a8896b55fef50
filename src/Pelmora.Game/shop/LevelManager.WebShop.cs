/*
 * Lets the player into the web shop and out again. The laptop, the store button and the arcade
 * shortcut all go through TryEnterShop, which either refuses or marks the shop as open. The laptop
 * then runs the Connect routine with its progress bar, while the other two pick a tab and show the
 * home screen at once. CloseTarnicWeb clears isTarnicWebPanelOpen, which Connect reads after each
 * wait to stop when the player has left early.
 */
namespace Pelmora.Rules;

// Opening and closing the web shop.
public sealed partial class LevelManager
{
    /// <summary>The UI chapter's step that waits for the shop to connect.</summary>
    const int TutorialStepAtLaptop = 2;

    /// <summary>The web chapter's step from which the laptop has done its part.</summary>
    const int TutorialStepAfterShop = 20;

    public void OnLaptopClick()
    {
        // The flag is tested first because TryEnterShop sets it and sends the enter event; a
        // second click would otherwise start another Connect routine.
        if (isTarnicWebPanelOpen || !TryEnterShop())
            return;
        UI.tarnicWebPanel.Show();
        WebShopView.LaptopBody.ShowGlow(false);
        StartRoutine(Connect());
    }

    public void OnStoreBtnClick()
    {
        if (!TryEnterShop())
            return;
        OpenTarnicWebItem(HomeTabView.Store);
        ShowHomeAtOnce();
    }

    public void GoToArcadeShop()
    {
        if (!TryEnterShop())
            return;
        OpenTarnicWebItem(HomeTabView.Market);
        noNeedToSendEvent = true;
        OpenMarketPlaceItem(MarketTabView.Arcade);
        ShowHomeAtOnce();
    }

    public void CloseTarnicWeb()
    {
        Sound.ButtonClickPlay();
        UI.OfflineRewardPanel.Find<UiLayer>()?.Enabled = false;
        isTarnicWebPanelOpen = false;
        UI.tarnicWebPanel.Hide();
        UI.tarnicWebConnectingPanel.Hide();
        UI.tarnicWebHomePanel.Hide();
        UI.finalReceiptPanel.Hide();
        UI.pcSelectionPanel.Hide();
        if (!Tutorial.isTutorialRunning)
            Analytics.SendEvent(GameEvent.ExitShop);
        // Only a full stop, such as the offline popup's, is lifted; any other time scale is kept.
        if (Time.Scale == 0)
            Time.Scale = 1;
    }

    public void EnterTarniWebEvent()
    {
        if (!Tutorial.isTutorialRunning)
            Analytics.SendEvent(GameEvent.EnterShop);
    }

    public void PlayerLCDTagged(string tag)
    {
        // In the main tutorial, outside the assembling chapter, web step 19 still gives the laptop
        // its tag and step 20 takes it away. The customer tutorial counts only when the main one
        // is not running.
        var locked = Tutorial.isTutorialRunning
            ? Tutorial.isAssemblingTutorialRunning || Tutorial._WebTutorialIndex >= TutorialStepAfterShop
            : Tutorial.isCustomerTutorialRunning;
        References._PlayerLCD.Tag = locked ? Tags.Untagged : tag;
    }

    bool TryEnterShop()
    {
        // A second order would be checked against counts that the running delivery has yet to raise.
        if (CutScenes.IsDelivering)
            return false;
        if (tarnycHacked)
        {
            MiniGames.showPcHackedUI();
            return false;
        }
        isTarnicWebPanelOpen = true;
        EnterTarniWebEvent();
        UpdateShopCashText();
        return true;
    }

    static void ShowHomeAtOnce()
    {
        Shop.RestRVbudget();
        WebShopView.Close.Interactable = true;
        UI.tarnicWebPanel.Show();
        UI.tarnicWebHomePanel.Show();
    }

    IEnumerator<Wait> Connect()
    {
        var bar = WebShopView.ConnectingBar;
        // Done before the bar fills, so the market is already listed when the home screen appears.
        OpenTarnicWebItem(HomeTabView.Market);
        UI.tarnicWebConnectingPanel.Show();
        bar.FillAmount = 0;
        // Nine or ten steps of 0.05 to 0.1 seconds make about half a second to a second. The sum
        // need not land on 1 exactly, so the bar is set to full afterwards.
        while (bar.FillAmount <= 0.9f)
        {
            bar.FillAmount += 0.1f;
            yield return Wait.Seconds(Chance.Range(0.05f, 0.1f));
            if (!isTarnicWebPanelOpen)
                yield break;
        }
        bar.FillAmount = 1;
        WebShopView.Close.Interactable = !Guiding.LocksShop;
        if (Guiding.LocksShop && Tutorial._uiTutorialStepCount == TutorialStepAtLaptop)
        {
            Tutorial._uiTutorialStepCount++;
            Tutorial.ChangeUiTutorialStep();
        }
        UI.tarnicWebConnectingPanel.Hide();
        UI.tarnicWebHomePanel.Show();
    }
}
