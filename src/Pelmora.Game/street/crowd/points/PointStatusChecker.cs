namespace Pelmora.Rules;

/// <summary>A trigger that is a visibility zone for the player, an action point for passers-by, or both.</summary>
public sealed class PointStatusChecker : Behaviour, ITriggerListener
{
    /// <summary>The carriers of the <see cref="CheckRendering"/> that this zone switches.</summary>
    public Node[] _points = [];

    public CrowdManager crowdManager;
    public bool visibilitychecker, ActionPoint;
    public Node? target;
    public NPC_Handler? NPC_doingAction;

    /// <summary>The stands for a passer-by from the front and one from the back.</summary>
    public Node[] targetPoints = [];

    public bool isActionPointFree => NPC_doingAction is null;

    public void SetTarget(bool frontSide) => target = targetPoints[frontSide ? 0 : 1];

    public void OnTriggerEnter(Collider other)
    {
        if (!ActionPoint || !isActionPointFree || target is null)
            return;
        if (NPC_Handler.InCrowd(other) is not { NPC_states: NPCstatus.interactable, runAway: false, ActionPoint: null } passerBy)
            return;
        NPC_doingAction = passerBy;
        passerBy.ActionPoint = this;
        passerBy._GoingToActionPoint = true;
        passerBy._agent.SetDestination(target.Position);
    }

    public void OnTriggerStay(Collider other)
    {
        if (visibilitychecker && other.Node.Tag == Tags.Player)
            WatchPoints(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            crowdManager.resetStartPoints();
            WatchPoints(false);
        }
        else if (NPC_Handler.InCrowd(other) is { doingAction: true } performer && performer == NPC_doingAction)
        {
            NPC_doingAction = null;
            performer.doingAction = false;
        }
    }

    protected override void OnEnable() => NPC_doingAction = null;

    void WatchPoints(bool watched)
    {
        foreach (var point in _points)
            point.Get<CheckRendering>().Enabled = watched;
    }
}
