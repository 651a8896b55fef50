/*
 * Drives a special visitor through its stay as a state machine. Start sends each kind to its first
 * goal, Update watches the distance and calls the kind's next step on arrival, and while the
 * visitor stands still a timer decides what follows. LeaveTheCafe is the common way out, whether
 * the visitor is done, turned away or chased by CowardBehaviour. Movement goes through Head and
 * Halt, which keep _State and the agent in step, and RunTimer keeps one timer at a time.
 */
namespace Pelmora.Rules;

/// <summary>A special visitor: how it comes, waits, flees and leaves. What each kind does in between has a file of its own.</summary>
public sealed partial class FunCharctersModel : Behaviour
{
    const float RunningBonus = 1.5f;

    public CharacterType _characterType;
    public FunCharacterStates _State;
    public string characterName = "";

    /// <summary>Seconds left before the visitor acts, or of the hired mascot's dance.</summary>
    public float _timer;

    /// <summary>
    /// Makes LeaveTheCafe choose running over walking, and keeps a chased thief from beginning to
    /// steal.
    /// </summary>
    public bool runAway;

    /// <summary>The marker over its head.</summary>
    public Node? _indication;

    NavigationAgent _agent;
    Animator _animator;
    NPC_sounds _soundHandler;
    DamageManager _damageManager;
    Routine? timeCoroutine;

    /// <summary>The visitor that came last, unless it is gone.</summary>
    public static FunCharctersModel? Instance => Visitors.LatestVisitor is { IsDestroyed: false } visitor ? visitor : null;

    /// <summary>Answers a hit of the bat, before its damage is counted.</summary>
    public IEnumerator<Wait> CowardBehaviour()
    {
        // A hit is ignored here unless it brings the visitor to flee health, or finds a hired
        // mascot or a thief with his loot, who flee at once.
        if (!_damageManager.IsAtFleeHealth && !IsHired && _State != FunCharacterStates.AfterStolen)
            yield break;
        runAway = true;
        // The fuse is stopped before the pause below, or the bomb could go off in those 0.7 s.
        if (_characterType == CharacterType.Boomber)
            DefuseBomb();
        else if (_characterType == CharacterType.NaughtyBoy)
            MiniGames.ResetVoltageOnHIT();

        yield return Wait.Seconds(0.7f);
        // The bonus adds to the present speed: a bomber goes from 1.5 to 3. Another hit that gets
        // this far adds it again.
        _agent.Speed += RunningBonus;
        LeaveTheCafe();
        _soundHandler.PlayScreamingSound();
        _indication?.Hide();
        if (_stolenBox is { ActiveSelf: true })
            DropTheStolenItem();
    }

    /// <summary>
    /// Can be called from any state, even by the timer that it stops. It gives back what the
    /// visitor holds, namely the stage, the blocked desk and the tag, and then heads for the exit,
    /// where Update destroys the node.
    /// </summary>
    public void LeaveTheCafe()
    {
        // One who is chased again on the way out must not clear the stage of whoever came next.
        if (Visitors.LatestVisitor == this)
        {
            Visitors.onlySingle = false;
            ShowPlusEffectMacot(false);
        }
        timeCoroutine?.Stop();
        BlockTargetDesk(false);
        Node.Tag = Tags.Untagged;
        _animator.ApplyRootMotion = false;
        Head(FunCharacterStates.WalkOut, Customers.customerHidePoint.Position);

        // Exactly one of run, sneakwalk and walk ends up true: run for the chased, sneakwalk for
        // an unchased thief, walk for the rest.
        var sneaks = !runAway && _characterType == CharacterType.Theif;
        _animator.SetBool("waving", false);
        _animator.SetBool("sad", false);
        _animator.SetBool("action", false);
        _animator.SetBool("run", runAway);
        _animator.SetBool("sneakwalk", sneaks);
        _animator.SetBool("walk", !runAway && !sneaks);
        if (runAway)
            _damageManager.triggerHealthbar(false);
    }

    protected override void Awake()
    {
        (_agent, _animator) = (Node.Get<NavigationAgent>(), Node.Get<Animator>());
        (_soundHandler, _damageManager) = (Node.FindInTree<NPC_sounds>()!, Node.FindInTree<DamageManager>()!);
    }

    protected override void Start()
    {
        // The mascot gets the FunCharacter tag later, in OfferToDance, and loses it when the offer
        // ends.
        Node.Tag = Tags.Untagged;
        _animator.SetBool("walk", true);
        switch (_characterType)
        {
            case CharacterType.Mascots:
                MoveToRandomPoint(FunCharacterStates.WalkIn);
                break;
            case CharacterType.Theif:
                Head(FunCharacterStates.TheifPoint, Visitors.ThiefFirstPoint.Position);
                _soundHandler.PlayThiefSound();
                break;
            case CharacterType.Boomber:
                GetPointForBomberToReach();
                break;
            case CharacterType.NaughtyBoy:
                Head(FunCharacterStates.WalkToElectricBox, References.ElectricBoxPoint.Position);
                Analytics.SendEvent(GameEvent.NaughtyBoyEntered);
                break;
        }
    }

    /// <summary>
    /// Idle and Dance have no case, since timers carry the visitor on from there. The arrival steps
    /// change _State, which keeps them from running again next frame; the theft relies on
    /// _isStealing instead.
    /// </summary>
    protected override void Update()
    {
        if (_damageManager.currentHealth <= 0)
        {
            _agent.Enabled = false;
            return;
        }
        switch (_State)
        {
            // PassesDoor must come first in these conditions: it also stops or releases the agent,
            // and has to run on each frame of the walk, not just near the goal.
            case FunCharacterStates.WalkIn when PassesDoor() && IsWithin(0.2f):
                OfferToDance();
                break;
            case FunCharacterStates.changePosition when IsWithin(0.5f):
                DanceHere();
                break;
            case FunCharacterStates.WalkToElectricBox when PassesDoor() && IsWithin(0.2f):
                TamperWithBox();
                break;
            case FunCharacterStates.RunIn when PassesDoor() && IsWithin(1):
                LightFuse();
                break;
            case FunCharacterStates.TheifPoint when PassesDoor() && IsWithin(0.2f):
                Lurk();
                break;
            case FunCharacterStates.stealPoint when !_isStealing && !runAway && IsWithin(1):
                StartRoutine(StealTheItem());
                break;
            case FunCharacterStates.AfterStolen when PassesDoor() && IsWithin(0.2f):
                RunOff();
                break;
            // The door isn't checked on the way out, so a closed one doesn't hold a leaving
            // visitor.
            case FunCharacterStates.WalkOut when IsWithin(0.2f):
                Node.Destroy();
                break;
        }
    }

    /// <summary>Holds the visitor where it stands while the door is closed.</summary>
    bool PassesDoor()
    {
        _agent.IsStopped = !Level.isCafeDoorOpen;
        return Level.isCafeDoorOpen;
    }

    bool IsWithin(float metres) => _agent.RemainingDistance < metres;

    /// <summary>
    /// Halt and the dance switch the agent off, so it is switched on and released before it gets a
    /// destination.
    /// </summary>
    void Head(FunCharacterStates state, Vector3 destination)
    {
        _State = state;
        _agent.Enabled = true;
        _agent.IsStopped = false;
        _agent.SetDestination(destination);
    }

    /// <summary>
    /// Stands the visitor still in Idle and shows its marker. Callers that need another state must
    /// set it afterwards.
    /// </summary>
    void Halt()
    {
        _State = FunCharacterStates.Idle;
        _agent.Enabled = false;
        _animator.SetBool("walk", false);
        _indication?.Show();
    }

    void RunOff()
    {
        runAway = true;
        LeaveTheCafe();
        _indication?.Hide();
    }

    /// <summary>
    /// Keeping the visitor's own height makes it turn without tilting up or down.
    /// </summary>
    void LookAt_ThePlayer() => Node.LookAt(Visitors.FunCharacterLootAtPos.Position with { Y = Node.Position.Y });

    /// <summary>
    /// Stopping the old timer first keeps two from acting on the same visitor. Routines begun with
    /// StartRoutine directly, such as the theft, are not tracked here and outlive LeaveTheCafe's
    /// stop.
    /// </summary>
    void RunTimer(IEnumerator<Wait> timer)
    {
        timeCoroutine?.Stop();
        timeCoroutine = StartRoutine(timer);
    }

    /// <summary>
    /// Calls act when _timer has run down, without counting seconds of a tutorial or a pause. A
    /// timer of 10 acts after 10.5 s if nothing interrupts it, and one of 0 after half a second.
    /// </summary>
    IEnumerator<Wait> WaittimeCheck(Action act)
    {
        yield return Wait.Seconds(0.5f);
        while (_timer > 0)
        {
            yield return Wait.Seconds(1);
            if (!Tutorial.isTutorialRunning && !Tutorial.isCustomerTutorialRunning && !Level.isGamePaused)
                _timer--;
        }
        act();
    }

    /// <summary>Has the alert camera show this visitor, if it is the first of its kind.</summary>
    void ShowIfFirst(string preferenceKey)
    {
        if (Preferences.GetInt(preferenceKey) > 0)
            return;
        // For the naughty boy this 1 equals WiringUntried, which makes the wire puzzle show its
        // hint hand; CountJoinedWire later raises it to 2, which still counts as seen here.
        Preferences.SetInt(preferenceKey, 1);
        // The target is set before the scene is shown, so that the scene has it from the start.
        CutScenes.CustomerNotPayingScene.Get<CustomerNotPaying>().Target = Node;
        CutScenes.CustomerNotPayingScene.Show();
    }
}
