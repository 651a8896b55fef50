namespace Pelmora.Rules;

/// <summary>
/// Leads a new player through one whole round of play, in chapters: the laptop, the web shop, assembling, the web shop
/// again and the first customer. Whoever sees the player do what a step asked for calls the chapter's change operation.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    const float FullPlayerHeight = 1.8f;

    /// <summary>One of the laptop, web and assembling chapters runs.</summary>
    public bool isTutorialRunning;

    public bool isUITutorialRunning;
    public bool isWebTutorialRunning;
    public bool isAssemblingTutorialRunning;
    public bool isCustomerTutorialRunning;
    public bool isMarktingTutorialRunning;
    public bool isBatTutorialRuning;

    /// <summary>Arrows at a desk's part places.</summary>
    public Node[] _PartsArrowObj;

    /// <summary>Its child 0 holds the text.</summary>
    public Node _tutInstructionBar;

    /// <summary>Laid out as <see cref="TrailsView"/>.</summary>
    public Node _footStepsParent;

    /// <summary>The dark overlay, above which only what is pointed at is drawn.</summary>
    public Node dumyFadePanel;

    public List<Button> disableButtonsInTutorials = [];

    /// <summary>The customers accepted during the customer chapter.</summary>
    public int _customerTutorialIndex;

    /// <summary>True from the first step until the first customer plays.</summary>
    public bool IsGuiding => isTutorialRunning || isCustomerTutorialRunning;

    TrailsView Trails => new(_footStepsParent);

    static IEnumerable<Node> Doors => References._CafeDoor.OfType<Node>();

    protected override void Start()
    {
        if (Preferences.GetInt(PreferenceKeys.Tutorial) == 1)
        {
            TagDoors(Tags.Usable);
            References._PlayerLCD.Tag = Tags.Usable;
            References._FPController.m_CharacterController.Height = FullPlayerHeight;
            UI.SelectAllPC.Node.Show();
            UI.ReviewButton.Show();
            if (Preferences.GetInt(PreferenceKeys.TutorialRewardDue) == 1)
                OfferReward();
            CheckMarktingTutorialCompleted();
            return;
        }
        StartUITutorial();
        if (Level.GetBoosterValue() <= 0)
            Level.SetBoosterValue(1);
        UI.ReviewButton.Hide();
    }

    /// <param name="active">Whether the buttons can be pressed.</param>
    public void KeepButtonsDisableInTutorials(bool active) => disableButtonsInTutorials.ForEach(button => button.Interactable = active);

    public void customerTutorialComplete()
    {
        _tutInstructionBar.Hide();
        isCustomerTutorialRunning = false;
        Level.PlayerLCDTagged(Tags.Usable);
        Preferences.SetInt(PreferenceKeys.Tutorial, 1);
        StartRoutine(CompleteTutorialEffect());
    }

    IEnumerator<Wait> CompleteTutorialEffect()
    {
        TagDoors(Tags.Usable);
        Analytics.SendEvent(GameEvent.TutorialCompleted);
        KeepButtonsDisableInTutorials(true);
        CampaignButton.Button.Interactable = false;
        Level.saveGameInternally();
        OfferReward();

        yield return Wait.RealSeconds(1.5f);
        References._FPController.m_CharacterController.Height = FullPlayerHeight;
        UI.levelUpPanel.Hide();
        new LevelPanelView(UI.levelUpPanel).Message.Node.Hide();
        UI.ReviewButton.Show();

        yield return Wait.RealSeconds(1);
        UI.SelectAllPC.Node.Show();
        Preferences.SetInt(PreferenceKeys.TutorialCompleted, 1);
        Preferences.SetInt(PreferenceKeys.MiniGameProbability, 1);
    }

    static void OfferReward()
    {
        Preferences.SetInt(PreferenceKeys.TutorialRewardDue, 1);
        new TutorialRewardView(UI.TutorialCompleteRewardPanel).Amount.Text += Level.TutorialReward;
        UI.TutorialCompleteRewardPanel.Show();
    }

    static void TagDoors(string tag)
    {
        foreach (var door in Doors)
            door.Tag = tag;
    }

    static void SetAllActive(Node[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.SetActive(active);
    }

    static void Glow(Node node) => node.Find<GlowingMaterial_Setting>()?.Add_Glowing();

    static void GlowLaptop() => Glow(References._PlayerLCD[1]);
}
