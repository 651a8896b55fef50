namespace Pelmora.Rules;

/// <summary>Tells its parent action point from which side a passer-by is coming.</summary>
public sealed class SideChecker : Behaviour, ITriggerListener
{
    public bool frontSide;

    PointStatusChecker PointChecker => Node.Parent!.Get<PointStatusChecker>();

    public void OnTriggerEnter(Collider other)
    {
        if (NPC_Handler.InCrowd(other) is { NPC_states: NPCstatus.interactable } && PointChecker.isActionPointFree)
            PointChecker.SetTarget(frontSide);
    }
}
