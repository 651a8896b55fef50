/*
 * Plays a short cut scene: a camera flies from the player towards a target while a panel explains
 * the trouble. Enabling the node starts it: OnEnable picks the alert, takes the controls away and
 * starts the countdown routine, which runs the text routine beside it, while Update does the
 * flying. At the end of the countdown the controls come back and the node hides itself, so
 * OnDisable runs the same reset again. Target has to be set before the node is shown, because
 * OnEnable chooses the alert by it.
 */
namespace Pelmora.Rules;

/// <summary>The alert camera: flies to a troublemaker and tells the player what is going on. Its child 0 is the lens.</summary>
public sealed class CustomerNotPaying : Behaviour
{
    const float FlyingHeight = 3.94f;

    /// <summary>Metres per second.</summary>
    const float FlyingSpeed = 2.5f;

    /// <summary>How long a non-payer goes on loitering once the player has the controls back.</summary>
    const float SecondsToCatch = 30;

    /// <summary>
    /// The values the stored preference steps through: 1 once a non-payer was announced, 2 once the
    /// bat tutorial was started. Both block another announcement.
    /// </summary>
    const int NonPayerShown = 1, BatTaught = 2;

    static readonly Alert NonPayer = new(
        "This customer is leaving without paying!", "Fight them to get your money!", Distance: 2.3f, Seconds: 10, TextDelay: 1.5f);

    static readonly Alert Thief = new(
        "Oh No! You are being robbed!", "Use your bat to fight the thief!", Distance: 2.3f, Seconds: 5, TextDelay: 0.5f, LensDrop: 0.65f);

    static readonly Alert NaughtyBoy = new(
        "Oh no. A rival has sent one of their goons to mess up our progress.",
        "In Future, Keep an eye out for these people.",
        Distance: 2.5f,
        Seconds: 7);

    /// <summary>Who to show; set before this node is activated.</summary>
    public Node? Target;

    public bool Reached;
    public float _distance;
    public float PanelOffTime;

    static AlertPanelView Panel => new(UI.NotPayingAlerPopUp);

    /// <summary>Only the first non-payer of a game is shown.</summary>
    public static void AnnounceFirstNonPayer(Node customer)
    {
        if (Preferences.GetInt(PreferenceKeys.FirstCustomerNotPaying) >= NonPayerShown)
            return;
        CutScenes.CustomerNotPayingScene.Get<CustomerNotPaying>().Target = customer;
        CutScenes.CustomerNotPayingScene.Show();
        Preferences.SetInt(PreferenceKeys.FirstCustomerNotPaying, NonPayerShown);
    }

    protected override void OnEnable()
    {
        // Only a target that carries a FunCharctersModel counts as a visitor; any other target, or
        // none, gets the non-payer alert.
        var alert = Target?.Find<FunCharctersModel>() is { } visitor
            ? visitor._characterType == CharacterType.Theif ? Thief : NaughtyBoy
            : NonPayer;
        (_distance, PanelOffTime, Reached) = (alert.Distance, alert.Seconds, false);
        Node.Position = References._FPController.Node.Position with { Y = FlyingHeight };
        Node[0].LocalPosition = new(0, -alert.LensDrop, 0);
        UI.MascotsPanel.Hide();
        ThingsToOff(false);
        StartRoutine(InstructionPanel(alert));
    }

    protected override void OnDisable() => ResetTheFlow();

    protected override void Update()
    {
        if (Target is not { IsDestroyed: false, Position: var target })
            return;
        Node.Euler = Node.Euler with { Y = Angles.Yaw(target - Node.Position) };
        // Stays true until the next OnEnable, so the camera stops flying but keeps turning after
        // the target. Height counts in the distance: with a reach of 2.3, a target 2 m below the
        // camera is reached at about 1.14 m across.
        Reached |= Vector3.Distance(Node.Position, target) <= _distance;
        if (!Reached)
            Node.Position = Node.Position.MoveTowards(target with { Y = FlyingHeight }, FlyingSpeed * Time.Delta);
    }

    /// <summary>
    /// For a non-payer the panel opens after 1.5 s and its lines follow at 2.2 s and 2.9 s.
    /// </summary>
    static IEnumerator<Wait> SetThePanelAccordingToCharacter(Alert alert)
    {
        OfferManager.Instance.PanelsDisableWhilePurchased(false);
        if (alert.TextDelay > 0)
            yield return Wait.Seconds(alert.TextDelay);
        Panel.Open(alert.FirstLine, alert.SecondLine);
        yield return Wait.Seconds(0.7f);
        Panel.FirstLine.Show();
        yield return Wait.Seconds(0.7f);
        Panel.SecondLine.Show();
    }

    static void ThingsToOff(bool _trigger)
    {
        UI.FPSControles.SetActive(_trigger);
        UI.ReviewButton.SetActive(_trigger);
        UI.BoosterBtn.SetActive(_trigger);
        References._FPCamera.SetActive(_trigger);
        // The node hides only after StartBatTutorial, and that calls this with true once more; a
        // bat tutorial that is running by then must keep its own hold on the buttons.
        if (!_trigger || !Tutorial.isBatTutorialRuning)
            Tutorial.KeepButtonsDisableInTutorials(_trigger);
    }

    IEnumerator<Wait> InstructionPanel(Alert alert)
    {
        StartRoutine(SetThePanelAccordingToCharacter(alert));
        while (PanelOffTime > 0)
        {
            PanelOffTime--;
            yield return CustomerModel.Tick;
        }
        OfferManager.Instance.PanelsDisableWhilePurchased(true);
        ResetTheFlow();

        yield return Wait.Seconds(0.3f);
        if (Preferences.GetInt(PreferenceKeys.FirstCustomerNotPaying) == NonPayerShown)
        {
            Tutorial.StartBatTutorial();
            Preferences.SetInt(PreferenceKeys.FirstCustomerNotPaying, BatTaught);
        }
        Node.Hide();
    }

    void ResetTheFlow()
    {
        UI.NotPayingAlerPopUp.Hide();
        Target?.Find<CustomerModel>()?._waitTime = SecondsToCatch;
        ThingsToOff(true);
    }

    sealed record Alert(string FirstLine, string SecondLine, float Distance, float Seconds, float TextDelay = 0, float LensDrop = 0);
}
