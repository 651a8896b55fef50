namespace Pelmora.Rules;

// The first chapter: walk to the laptop, look at it and open the web shop.
public sealed partial class TutorialManager
{
    public const int WalkToLaptopStep = 0, FoundLaptopStep = 1, AimAtLaptopStep = 2, ShopConnectedStep = 3, LaptopChapterDone = 4;

    /// <summary>The prompts of the first three steps.</summary>
    public Node[] _uiTutorialObj;

    /// <summary>The step that runs next.</summary>
    public int _uiTutorialStepCount;

    bool _oneTime;

    static BoxCollider LaptopCollider => References._PlayerLCD.Get<BoxCollider>();

    public void StartUITutorial()
    {
        References._PlayerPCParticle.Show();
        SetAllActive(UI._UIButtons, false);
        UI.ActionButtons.Crosshair.Show();
        KeepButtonsDisableInTutorials(false);
        UI.WeaponSelectionButton.Hide();

        // There is nothing to count down to until the first campaign, which brings the label back.
        UI.customerGenerationTimer.Enabled = false;
        _uiTutorialStepCount = WalkToLaptopStep;
        isTutorialRunning = isUITutorialRunning = true;
        Analytics.SendEvent(GameEvent.TutorialStarted);
        DecideUITutorialAction();
    }

    public void ChangeUiTutorialStep() => DecideUITutorialAction();

    public void DecideUITutorialAction()
    {
        var player = References._FPController;
        switch (_uiTutorialStepCount)
        {
            case WalkToLaptopStep:
                LaptopCollider.Center = new(-0.13f, 0.127f, -0.01802232f);
                LaptopCollider.Size = new(1.15f, 0.5f, 0.08249919f);
                LeadToLaptop(true);
                ShowPrompt(WalkToLaptopStep);
                Hints.ShowInstrucion(TutorialHint.WalkToLaptop);
                _uiTutorialStepCount = FoundLaptopStep;
                break;
            case FoundLaptopStep:
                LeadToLaptop(false);
                References._PlayerPCParticle.Hide();
                ShowPrompt(FoundLaptopStep);
                Hints.ShowInstrucion(TutorialHint.LookAtLaptop);
                _uiTutorialStepCount = AimAtLaptopStep;
                break;

            // Runs in every frame in which the laptop is aimed at, until the web shop has connected.
            case AimAtLaptopStep:
                player.isPlayerLookTutorial = true;
                UI.ActionButtons.Interact.Show();
                ShowPrompt(AimAtLaptopStep);
                if (!_oneTime)
                    Hints.ShowInstrucion(TutorialHint.OpenWebShop);
                _oneTime = true;
                break;
            case ShopConnectedStep:
                _oneTime = false;
                LaptopCollider.Size = new(1.44577f, 0.5328718f, 0.08249919f);
                player.isPlayerLookTutorial = false;
                _uiTutorialStepCount = LaptopChapterDone;
                UiTutorialComplete();
                break;
        }
    }

    public void UiTutorialComplete()
    {
        SetAllActive(_uiTutorialObj, false);
        SetAllActive(UI._UIButtons, true);
        References._PlayerPCParticle.Hide();
        isUITutorialRunning = false;
        if (isTutorialRunning)
            StartTarnicWebTutorial();
    }

    /// <summary>The view is held only on the laptop: whoever steps aside may turn again, to find it.</summary>
    protected override void Update()
    {
        if (_uiTutorialStepCount != AimAtLaptopStep || References._FPCamera.Get<RaycastModule>().LookedAt == References._PlayerLCD)
            return;
        References._FPController.isPlayerLookTutorial = false;
        ShowPrompt(FoundLaptopStep);
    }

    /// <summary>While led, the player can neither turn nor step sideways.</summary>
    void LeadToLaptop(bool leading)
    {
        References._FPController.isPlayerLookTutorial = References._FPController.isVerticalTutorial = leading;
        Trails.ToLaptop.SetActive(leading);
        UI.ActionButtons.WalkPrompt.SetActive(leading);
    }

    void ShowPrompt(int step)
    {
        for (var i = 0; i < _uiTutorialObj.Length; i++)
            _uiTutorialObj[i].SetActive(i == step);
    }
}
