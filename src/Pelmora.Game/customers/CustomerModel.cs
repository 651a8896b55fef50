namespace Pelmora.Rules;

/// <summary>One customer: walks from step to step of its visit and starts what happens at each.</summary>
public sealed partial class CustomerModel : Behaviour
{
    const float WalkingSpeed = 0.5f;
    const float RunningSpeed = 1.3f;
    const float BoostedSpeed = 1.5f;
    const float BoostedAnimationSpeed = 3;

    /// <summary>How near counts as being at a standing place, and at a seat.</summary>
    const float StandingReach = 0.2f, SeatReach = 0.5f;

    /// <summary>The heading of those who wait or loiter on their feet.</summary>
    const float WaitingYaw = 270;

    public bool isDead;
    public Collider HandCollider;
    public float _agentSpeed = WalkingSpeed;
    public CustomerBehavior _customerBehavior;
    public NPC_Type _customerReaction;
    public CustomerPayingType _customerPayingType;
    public Customer _customer = new();

    /// <summary>Laid out as a <see cref="CustomerHeadView"/>.</summary>
    public Node _canvas;

    /// <summary>The running patience, play or payment.</summary>
    public Routine? timeCoroutine;

    /// <summary>Seconds left: of patience, then of play, then of loitering.</summary>
    public float _waitTime;

    /// <summary>The seconds of play that it pays for when chased.</summary>
    public float _leavingTime;

    /// <summary>Where it is going.</summary>
    public Node? _point;

    /// <summary>Its place in the line, or -1 when none was free.</summary>
    public int waitingSlotNumber = -1;

    /// <summary>Its desk or arcade place.</summary>
    public int _pcSlot;

    /// <summary>In minutes.</summary>
    public float _playTime;

    /// <summary>One model for each tier.</summary>
    public Node[] _headPhone = [];

    public bool GiveTip;
    public bool _canGiveTip;
    public Node _TipParticles;
    public bool _waitingForSlot;
    public WaitingStates CustomerWaitingState;
    public Node happyEmoji;
    public Node angryEmoji;
    /// <summary>Pops up as the customer agrees to wait longer, as the happy face does as it is accepted.</summary>
    public Node patientEmoji;
    public Node theifSign;

    /// <summary>Leads companions who wait to be served with it.</summary>
    public bool _needGroup;

    /// <summary>Is a companion who still follows its leader.</summary>
    public bool _isInTheGroup;

    public Image GroupIcon;
    public int _slotChildPoint;
    public CustomerModel? _parent;
    public List<CustomerModel> _companions = [];

    /// <summary>The pay for its finished play.</summary>
    public int CustomerAmount;

    public bool fightBack;

    /// <summary>Was chased: it pays only for the time played, and neither reviews nor tips.</summary>
    public bool runAway;

    public bool LookAtPlayer;
    public Routine? moveOutCourotuine;

    bool? showsBooster;

    /// <summary>Whether its animator runs, as read at the animator's <see cref="Animator.Revision"/> beside it.</summary>
    (bool Running, int Revision)? gait;

    /// <summary>The agent's and the animator's speeds as it last set them.</summary>
    (float Agent, float Animation)? setSpeeds;

    public NavigationAgent _agent => field ??= Node.Get<NavigationAgent>();
    public Animator _animator => field ??= Node.FindInTree<Animator>()!;
    public DamageManager Health => field ??= Node.Get<DamageManager>();
    public CustomerHeadView Head => new(_canvas);
    public Node waitingEmoji => Head.WaitingTimer;
    public Image fillImage => Head.PlayFill;
    public Label customerChatText => Head.ChatText;

    public CustomerState State
    {
        get => _customer.currentState;
        private set => _customer.currentState = value;
    }

    public bool WantsArcade => _customer.wantArcadeGamesToPlay;
    public bool WantsGamingMachine => _customer.bigMachine;
    public bool WantsPc => !WantsArcade && !WantsGamingMachine;

    bool IsDown => isDead || Health.currentHealth <= 0;

    /// <summary>A second of a customer's clocks, which a booster halves.</summary>
    internal static Wait Tick => Wait.Seconds(Level.BoosterActivated ? 0.5f : 1);

    protected override void OnEnable()
    {
        Node.Tag = Tags.Untagged;
        MakeDecision();
        (_agent.Speed, setSpeeds) = (_agentSpeed, null);
        fillImage.FillAmount = 0;
        Head.WaitingFill.FillAmount = 1;
        if (_isInTheGroup)
            return;
        var fights = _customerBehavior == CustomerBehavior.Bad && !WantsGamingMachine && !_needGroup;
        _customerReaction = fights ? NPC_Type.Aggresive : NPC_Type.Coward;
        _customerPayingType = CustomerPayingType.Pay;
    }

    protected override void OnDestroy() => _parent?._companions.Remove(this);

    protected override void Update()
    {
        if (IsDown)
        {
            _agent.Enabled = false;
            return;
        }
        if (_agent.Enabled && _agent.Velocity != Vector3.Zero)
            Face(Angles.Yaw(_agent.Velocity));
        if (State == CustomerState.walkIn)
        {
            _agent.IsStopped = !Level.isCafeDoorOpen;
            if (_agent.IsStopped)
                return;
        }

        // A tip's thanks stay up for their own two seconds.
        if (State is CustomerState.walkOut or CustomerState.walkOutWithOutPay && !GiveTip)
            Health.OtherCanvas?.Hide();
        CheckArrival();
        if (LookAtPlayer && fightBack)
            Face(References._FPController.Node);
        SpeedUp();
    }

    void CheckArrival()
    {
        switch (State)
        {
            case CustomerState.walkIn when _point is not null && IsWithin(StandingReach):
                ArriveInLine();
                break;
            case CustomerState.WalkToWaitingArea when IsWithin(StandingReach):
                ArriveInWaitingArea();
                break;
            case CustomerState.goToSitOnSofa when IsWithin(SeatReach):
                SitOnSofa();
                break;
            case CustomerState.goToSit or CustomerState.goToSitBM or CustomerState.ArcadePlaying when IsWithin(SeatReach):
                StartPlaying();
                break;
            case CustomerState.Paying when IsWithin(StandingReach):
                ArriveAtCounter();
                break;
            case CustomerState.walkOutWithOutPay when IsWithin(SeatReach):
                StartLoitering();
                break;
            case CustomerState.walkOut when IsWithin(StandingReach):
                _agent.Enabled = false;
                Node.Destroy();
                break;
        }
    }

    public void SpeedUp()
    {
        var boosted = Level.BoosterActivated && !theifSign.ActiveSelf;
        // Reading a parameter by name costs more than the rest of this, and it seldom changes.
        if (gait?.Revision != _animator.Revision)
            gait = (_animator.GetBool(CustomerAnimation.Run), _animator.Revision);
        var running = gait.Value.Running;
        var speeds = (boosted ? BoostedSpeed : running ? RunningSpeed : WalkingSpeed, boosted && !running ? BoostedAnimationSpeed : 1f);
        // Nothing else sets these speeds once it is enabled, so a frame that keeps them need not reach the agent or animator.
        if (setSpeeds != speeds)
            (_agent.Speed, _animator.Speed, setSpeeds) = (speeds.Item1, speeds.Item2, speeds);
        if (showsBooster != boosted)
            Head.ShowBooster(boosted);
        showsBooster = boosted;
    }

    void RunClock(IEnumerator<Wait> steps)
    {
        timeCoroutine?.Stop();
        timeCoroutine = StartRoutine(steps);
    }
}
