namespace Pelmora.Rules;

/// <summary>A passer-by: walks its path, stops for the player, performs at action points and leaves by an exit.</summary>
public sealed partial class NPC_Handler : Behaviour
{
    const float StandReach = 1, ExitReach = 1.5f, AlertStandReach = 0.7f, WayPointReach = 1.1f;
    const float AlertBoyRunSpeed = 2;

    public bool isDead;
    public NPC_Type npc_Type;
    public string characterName = "";
    public NPCstatus NPC_states;

    /// <summary>The path, whose children are the way-points; for the alert boy, his stand.</summary>
    public Node? points;

    /// <summary>The way-point it is heading for.</summary>
    public int counter;

    public NavigationAgent _agent;
    public Animator _animator;
    public bool RandomWalk;
    public bool _stopMoving, _GoToEndPoint;
    public Node? EndPoint;
    public NPC_sounds? _soundHandler;
    public DamageManager? _damageManager;

    public bool IsAlertBoy => NPC_states == NPCstatus.OutageAlert;

    CompanionManager? Companion => Node.Find<CompanionManager>();
    Node Goal => IsAlertBoy ? points! : points![counter];

    /// <summary>The passer-by of a collider, unless a talk has taken it out of the crowd for now.</summary>
    public static NPC_Handler? InCrowd(Collider collider) => collider.Node.Tag == Tags.Crowd ? collider.Node.Find<NPC_Handler>() : null;

    /// <summary>Heads for the current way-point, giving up any exit.</summary>
    public void setDestination()
    {
        _GoToEndPoint = false;
        _agent.Enabled = true;
        _agent.SetDestination(Goal.Position);
    }

    public void RandomWalkSpeed() => _agent.Speed = _animator.Speed = Chance.Range(0.75f, 1f);

    public void goingToEndPoint(Node _point)
    {
        (EndPoint, _GoToEndPoint) = (_point, true);
        _agent.SetDestination(_point.Position);
        if (!IsAlertBoy)
            return;
        Visitors.OutageAlertGen = false;
        runAway = true;
        _agent.Speed = AlertBoyRunSpeed;
    }

    public void walkingState() => SetGait(walk: true);

    public void RuningState() => SetGait(run: true);

    public void ComapnionFollow(bool _status) => Companion?.FollowPath(_status);

    protected override void Awake()
    {
        (_soundHandler, _damageManager) = (Node.FindInTree<NPC_sounds>(), Node.FindInTree<DamageManager>());
        (_agent, _animator) = (Node.Get<NavigationAgent>(), Node.FindInTree<Animator>()!);
    }

    protected override void OnEnable()
    {
        if (IsAlertBoy)
            (points, EndPoint) = (Customers.waitingSlotParent[0], Customers.customerHidePoint);
    }

    protected override void Start()
    {
        setDestination();
        walkingState();
        if (RandomWalk)
            RandomWalkSpeed();
    }

    protected override void Update()
    {
        if (_stopMoving || isDead)
            Stand();
        else
            Move();
        if (LookAtPlayer && fightBack)
            Face(References._FPController.Node);
    }

    protected override void OnDestroy() => LeaveAction();

    void Stand()
    {
        // A runner comes to rest by way of one frame of walking.
        _animator.SetBool(PasserByParameter.Walk, _animator.GetBool(PasserByParameter.Run));
        _animator.SetBool(PasserByParameter.Run, false);
        _agent.IsStopped = true;
    }

    void Move()
    {
        if (_agent.IsStopped)
            SetOff();
        if (_GoingToActionPoint)
            ApproachActionPoint();
        else if (_GoToEndPoint)
            ApproachExit();
        else if (IsAlertBoy)
            ApproachAlertStand();
        else
            FollowWayPoints();
    }

    void SetOff()
    {
        if (fightBack && !runAway)
            EndFight();
        if (runAway && !fightBack)
            RuningState();
        else
            walkingState();
        _agent.IsStopped = false;
    }

    void ApproachExit()
    {
        if (!IsWithin(ExitReach, EndPoint!))
            return;
        if (!IsAlertBoy)
        {
            Crowd.crowdGenerated.Remove(Node);
            Crowd.RemoveNullObjectsFromList();
        }
        Node.Destroy();
    }

    void ApproachAlertStand()
    {
        if (!Reach(Goal, AlertStandReach))
            return;
        _stopMoving = true;
        _animator.SetBool(PasserByParameter.Action, true);
    }

    void FollowWayPoints()
    {
        if (IsWithin(WayPointReach, Goal))
        {
            if (runAway && counter >= TargetPoint)
                EndFlight();

            // At the end of the path it waits for the exit trigger to send it out or back.
            NextWayPoint();
            if (counter != 0)
                setDestination();
        }
        TurnTowards(Goal);
    }

    void NextWayPoint() => counter = (counter + 1) % points!.ChildCount;

    /// <summary>Faces a stand until it is reached, and from then on the way that the stand faces.</summary>
    bool Reach(Node stand, float distance)
    {
        var reached = IsWithin(distance, stand);
        if (reached)
            Node.Rotation = stand.Rotation;
        else
            TurnTowards(stand);
        return reached;
    }

    bool IsWithin(float distance, Node place) => (place.Position - Node.Position).Flat().Length() <= distance;

    void Face(Node place) => Node.LookAt(place.Position with { Y = Node.Position.Y });

    /// <summary>A walking agent turns along its own way, so that it never goes sideways round an obstacle.</summary>
    void TurnTowards(Node place)
    {
        if (_agent.RemainingDistance == 0)
            Face(place);
    }

    void SetGait(bool walk = false, bool run = false, bool fight = false)
    {
        _animator.SetBool(PasserByParameter.Walk, walk);
        _animator.SetBool(PasserByParameter.Run, run);
        _animator.SetBool(PasserByParameter.Fight, fight);
    }
}
