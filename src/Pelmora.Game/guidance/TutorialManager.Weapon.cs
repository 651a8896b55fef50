namespace Pelmora.Rules;

// The weapon chapter: at the first non-payer, the game stands still until the player takes the bat.
public sealed partial class TutorialManager
{
    /// <summary>The parts of the HUD that are hidden meanwhile.</summary>
    public Node[] thingsOffBatTutorial;

    public void StartBatTutorial()
    {
        // A mini-game hides the HUD, and with it the only button that ends this chapter.
        if (!UI.GamePlayUIcanvas.ActiveSelf)
            MiniGames.CrossMiniGame();
        isBatTutorialRuning = true;
        OfferManager.Instance.PanelsDisableWhilePurchased(false);
        UI.NotPayingAlerPopUp.Hide();
        SetAllActive(_uiTutorialObj, false);
        UI.gamePlayPanel.Show();
        UI.WeaponSelectionButton.Show();
        UI.WeaponSelectionPanel.LocalScale = Vector3.One;
        OfferOnlyTheBat(true);
    }

    public void StopBatTutorial()
    {
        OfferOnlyTheBat(false);
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
        isBatTutorialRuning = false;
        Hints.ShowInstrucion(Hint.UseBat);
    }

    void OfferOnlyTheBat(bool offering)
    {
        Time.Scale = offering ? 0 : 1;
        dumyFadePanel.SetActive(offering);
        SetAllActive(UI._UIButtons, !offering);
        SetAllActive(thingsOffBatTutorial, !offering);
        UI.BoosterBtn.LocalScale = offering ? Vector3.Zero : Vector3.One;
        new GuidedButtonView(UI.WeaponSelectionButton).PointAt(offering);
        var panel = new WeaponPanelView(UI.WeaponSelectionPanel);
        panel.BatPointer.SetActive(offering);
        panel.HandsOption.Node.Get<Button>().Interactable = !offering;
    }
}
