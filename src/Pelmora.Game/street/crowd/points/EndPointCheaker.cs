namespace Pelmora.Rules;

/// <summary>Sends passers-by out of the street while its exit is unseen, and on along their path while it is seen.</summary>
public sealed class EndPointCheaker : Behaviour, ITriggerListener
{
    public int EndPointIndex;
    public CrowdManager crowdManager;

    public void OnTriggerStay(Collider other)
    {
        if (NPC_Handler.InCrowd(other) is not { _GoingToActionPoint: false, IsAlertBoy: false } passerBy)
            return;
        var exit = crowdManager.endPoints[EndPointIndex];
        if (exit._available)
            passerBy.goingToEndPoint(exit.point);
        else
            passerBy.setDestination();
    }
}
