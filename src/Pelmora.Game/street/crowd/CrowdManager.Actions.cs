/*
 * Plays a passer-by's action, either at an action point or as the dance in a talk. ActionStart
 * picks the routine and keeps it in actionCoroutine, so a new start stops the one before it. Both
 * routines stand the passer-by still, begin the action, wait and then drop it, after which the
 * walk or the talk goes on.
 */
namespace Pelmora.Rules;

public sealed partial class CrowdManager
{
    /// <summary>The part of an action's length that only a talk's dance uses, before the player may leave.</summary>
    const float WatchedSeconds = 5;

    /// <summary>Has a passer-by perform, at an action point or else in the talk.</summary>
    public void ActionStart(NPC_Handler CurrentNPC, float delay, bool ActionPoint)
    {
        CurrentNPC.actionCoroutine?.Stop();
        CurrentNPC.actionCoroutine = StartRoutine(ActionPoint ? PerformAtPoint(CurrentNPC, delay) : DanceInTalk(CurrentNPC, delay));
    }

    public void ActionStop(NPC_Handler CurrentNPC)
    {
        CurrentNPC.DropAction();
        // Keeps the passer-by in place after the action is dropped, until the flag is cleared
        // elsewhere.
        CurrentNPC._stopMoving = true;
    }

    static IEnumerator<Wait> PerformAtPoint(NPC_Handler performer, float delay)
    {
        performer.StandForAction();
        yield return Wait.Seconds(delay);
        performer.BeginAction();
        // With an actionAnimTime of 12 the action lasts 7 seconds here, while DanceInTalk waits 5
        // and then 7 and so uses the full length. The time must not be below WatchedSeconds.
        yield return Wait.Seconds(performer.actionAnimTime - WatchedSeconds);
        performer._animator.SetBool(PasserByParameter.Action, false);
        yield return Wait.Seconds(2);
        performer._animator.SetBool(PasserByParameter.Walk, true);
        performer.DropAction();
        performer._stopMoving = false;
        performer.setDestination();
    }

    IEnumerator<Wait> DanceInTalk(NPC_Handler dancer, float delay)
    {
        yield return Wait.Seconds(3);
        ShowNPClastDialouge(PlayerActions.LearnDance);
        dancer.StandForAction();
        yield return Wait.Seconds(delay);
        dancer.BeginAction();
        if (dancer._soundHandler is { PlaySoundOnInteractionActionAlso: true } sounds)
            sounds.PlayHeadPhoneSounds(true);
        ResetChatBoxes();
        PlayerResetRotation();
        yield return Wait.Seconds(WatchedSeconds);
        ShowLeaveButton(true);
        yield return Wait.Seconds(dancer.actionAnimTime - WatchedSeconds);
        dancer._animator.SetBool(PasserByParameter.Action, false);
        if (!dancer.PlayerLeave)
            yield return Wait.Seconds(2);

        // The player may have left during that last wait too.
        if (dancer.PlayerLeave)
        {
            // Replaces the reference to this routine, which ends here, so that a later ActionStart
            // stops the leaving instead.
            dancer.actionCoroutine = StartRoutine(NPC_autoLeave(dancer));
            yield break;
        }
        dancer.DropAction();
        ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: false));
    }

    static IEnumerator<Wait> NPC_autoLeave(NPC_Handler dancer)
    {
        dancer._soundHandler?.ResumeAfterTalk();
        yield return Wait.Seconds(0.5f);
        dancer.DropAction();
        dancer._stopMoving = false;
    }
}
