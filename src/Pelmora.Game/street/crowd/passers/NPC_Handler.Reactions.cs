/*
 * Drives a passer-by's two reactions, fighting and fleeing. In a fight AggressiveBehaviour,
 * FightingState and StartFighting call one another in a loop, which stops when the passer-by walks
 * on, dies or loses fightBack. CowardBehaviour sends the alert boy to his exit and makes others
 * run along their path until FollowWayPoints calls EndFlight. The flags runAway, fightBack and
 * _stopMoving, read each frame by Update, tie these routines to the movement.
 */
namespace Pelmora.Rules;

// The reactions run on whoever caused them, so each may outlive its passer-by.
public sealed partial class NPC_Handler
{
    const float FlightExtraSpeed = 2.5f;
    const int FlightWayPoints = 5;
    const float FightingTriggerDepth = 2, UsualTriggerDepth = 1.35f;

    public Collider? HandCollider;
    public bool runAway, fightBack, LookAtPlayer;

    /// <summary>The way-point at which a flight ends.</summary>
    public int TargetPoint;

    Routine? _fightCotoutine;

    public IEnumerator<Wait> AggressiveBehaviour()
    {
        fightBack = true;
        PlayerDamage.Instance.SetCollider(FightingTriggerDepth);
        yield return Wait.Seconds(1);
        LookAtPlayer = true;
        yield return Wait.Seconds(0.1f);
        LookAtPlayer = false;
        FightingState();
    }

    public void FightingState()
    {
        // Checked here because the waits before a round leave time for it to die, be destroyed or
        // be let go.
        if (!_stopMoving || !fightBack || isDead || IsDestroyed)
            return;
        // The first round makes the counter 1 and schedules nothing. From 2 on, StartFighting
        // brings the next round after about 3.1 seconds: 2 there, then 1 and 0.1 in
        // AggressiveBehaviour.
        var round = _animator.GetInteger(PasserByParameter.Counter) + 1;
        _animator.Speed = 1;
        _animator.SetInteger(PasserByParameter.Counter, round);
        SetGait(fight: true);
        if (round > 1)
            _fightCotoutine = StartRoutine(StartFighting());
    }

    public IEnumerator<Wait> StartFighting()
    {
        yield return Wait.Seconds(2);
        if (fightBack && !isDead)
            StartRoutine(AggressiveBehaviour());
    }

    public IEnumerator<Wait> CowardBehaviour() => IsAlertBoy ? RunOutOfCafe() : Flee();

    public void AfterPlayerDeath()
    {
        walkingState();
        fightBack = false;
        _damageManager?.HealthBar.Hide();
        Release();
    }

    public void ColliderActive() => colliders(true);

    public void ColliderDeActive() => colliders(false);

    public void colliders(bool _status) => HandCollider?.Enabled = _status;

    void EndFight()
    {
        fightBack = false;
        _fightCotoutine?.Stop();
        _animator.SetInteger(PasserByParameter.Counter, 0);
        // FightingState set the animator's speed to 1, so a random walker needs a new pace.
        if (RandomWalk)
            RandomWalkSpeed();
        if (_damageManager is { } health)
        {
            health.currentHealth = health.maxHealth;
            health.FillBar?.FillAmount = 1;
        }
        PlayerDamage.Instance.SetCollider(UsualTriggerDepth);
    }

    IEnumerator<Wait> RunOutOfCafe()
    {
        yield return Wait.Seconds(1);
        if (IsDestroyed)
            yield break;
        _damageManager?.triggerHealthbar(false);
        _animator.SetBool(PasserByParameter.Action, false);
        goingToEndPoint(EndPoint!);
        RunOffScreaming();
    }

    IEnumerator<Wait> Flee()
    {
        // A second scare during a flight must not add the speed again, since EndFlight takes it
        // off once: 1 becomes 3.5 and then 1 again.
        if (!runAway)
            _agent.Speed += FlightExtraSpeed;
        runAway = true;
        DropAction();
        // For one heading for way-point 3 this is 8, which FollowWayPoints compares with the
        // counter on arrival.
        TargetPoint = counter + FlightWayPoints;
        setDestination();
        // One that is standing starts to run later: SetOff sees runAway once _stopMoving is
        // cleared.
        if (!_stopMoving)
            RuningState();
        yield return Wait.Seconds(1.5f);
        if (IsDestroyed)
            yield break;
        Companion?.Runaway = runAway;
        RunOffScreaming();
    }

    void RunOffScreaming()
    {
        // A talk that began meanwhile lets it go when it ends.
        if (Crowd.CurrentInteractedNPC == this)
            return;
        _stopMoving = false;
        _soundHandler?.PlayScreamingSound();
    }

    void EndFlight()
    {
        walkingState();
        _agent.Speed -= FlightExtraSpeed;
        runAway = false;
        NextWayPoint();
        setDestination();
        _soundHandler?.DecideTheSoundsClips();
        Companion?.Runaway = false;
    }
}
