namespace Pelmora.Rules;

public sealed partial class NPC_Handler
{
    const int StandingPriority = 0, WalkingPriority = 50;

    public bool _GoingToActionPoint, doingAction;

    /// <summary>The player left the talk while this passer-by was dancing.</summary>
    public bool PlayerLeave;

    public float actionAnimTime = 5;
    public PointStatusChecker? ActionPoint;

    /// <summary>Its own action, which runs on the crowd manager.</summary>
    public Routine? actionCoroutine;

    /// <summary>Lets it walk on, unless it is performing: the end of the action does that.</summary>
    public void Release()
    {
        if (actionCoroutine is not { IsRunning: true })
            _stopMoving = false;
    }

    public void StandForAction()
    {
        _animator.SetBool(PasserByParameter.Walk, false);
        _agent.AvoidancePriority = StandingPriority;
        _stopMoving = true;
    }

    public void BeginAction()
    {
        _animator.SetBool(PasserByParameter.Action, true);
        doingAction = true;
    }

    /// <summary>Ends its action, finished or not, and frees the action point.</summary>
    public void DropAction()
    {
        LeaveAction();
        if (PlayerLeave)
            stopInteraction();
        _GoingToActionPoint = doingAction = PlayerLeave = false;
        _animator.SetBool(PasserByParameter.Action, false);
        _agent.AvoidancePriority = WalkingPriority;
    }

    void LeaveAction()
    {
        actionCoroutine?.Stop();
        if (ActionPoint?.NPC_doingAction == this)
            ActionPoint.NPC_doingAction = null;
        ActionPoint = null;
    }

    void ApproachActionPoint()
    {
        if (Reach(ActionPoint!.target!, StandReach))
            Crowd.ActionStart(this, 1, ActionPoint: true);
    }
}
