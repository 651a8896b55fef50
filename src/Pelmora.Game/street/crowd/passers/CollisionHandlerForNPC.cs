/*
 * Holds one passer-by at a time in CurrentNPC: entering the trigger stops it, and leaving sends it
 * on through LetGo. When a talk starts, InteractionStart_FreeOtherNPC releases the held one and
 * hushes it, and the interaction flag keeps others from being stopped. ResetChecker ends that
 * state and brings the sound back.
 */
namespace Pelmora.Rules;

/// <summary>The trigger in front of the player, which makes one approaching passer-by stop.</summary>
public sealed class CollisionHandlerForNPC : Behaviour, ITriggerListener
{
    /// <summary>The passer-by it holds.</summary>
    public NPC_Handler? CurrentNPC;

    /// <summary>A talk has started.</summary>
    public bool interaction;

    /// <summary>
    /// A destroyed passer-by counts as none, so a leftover reference does not block the next one.
    /// </summary>
    public bool busy => CurrentNPC is { IsDestroyed: false };

    public void OnTriggerEnter(Collider other)
    {
        if (busy || interaction || References.PlayerInside)
            return;
        if (NPC_Handler.InCrowd(other) is not { NPC_states: NPCstatus.interactable, runAway: false } passerBy)
            return;
        CurrentNPC = passerBy;
        passerBy._stopMoving = true;
        passerBy._soundHandler?.SetStepsAudible(false);
    }

    public void OnTriggerExit(Collider other)
    {
        if (NPC_Handler.InCrowd(other) is { IsAlertBoy: false } passerBy)
            LetGo(passerBy);
        if (other.Node.Find<CustomerModel>() is { fightBack: true } customer)
        {
            customer.ResetTheCustomer();
            customer.Node.FindInTree<DamageManager>()?.triggerHealthbar(false);
        }
    }

    public void InteractionStart_FreeOtherNPC()
    {
        interaction = true;
        if (CurrentNPC is not { IsDestroyed: false } held)
            return;
        // CurrentNPC stays set here, because ResetChecker needs it to undo the hush.
        held.Release();
        held._soundHandler?.SetHushed(true);
    }

    public void ResetChecker()
    {
        if (CurrentNPC is { IsDestroyed: false } held)
            held._soundHandler?.SetHushed(false);
        (CurrentNPC, interaction) = (null, false);
    }

    // A trigger that is switched off reports no exits.
    protected override void OnDisable()
    {
        if (CurrentNPC is { IsDestroyed: false } held && !interaction)
            held.Release();
        CurrentNPC = null;
    }

    void LetGo(NPC_Handler passerBy)
    {
        // Another passer-by may leave the trigger while one is held, and that must not clear the
        // held one.
        if (CurrentNPC == passerBy)
            CurrentNPC = null;
        passerBy.Release();
        // Choosing the usual clip again would cut off the scream of one that is running away.
        if (!passerBy.runAway)
            passerBy._soundHandler?.DecideTheSoundsClips();
        passerBy._damageManager?.triggerHealthbar(false);
        passerBy._soundHandler?.SetStepsAudible(true);
    }
}
