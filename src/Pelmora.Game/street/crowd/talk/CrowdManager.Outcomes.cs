/*
 * Plays out the action that the player picks in a talk. TriggerAction clears the buttons, shows
 * the one for the action unless it is marked as not needed, and hands the routine from OutcomeOf
 * to ContinueTalk; LearnDance goes to ActionStart instead. The routines wait, show a reply and
 * pass the talk on to an extended dialogue, a fight or ResumeNPCpertrolling. They lean on
 * CurrentInteractedNPC and on the ActionIndex values that TriggerOptionsAndActions stores in the
 * buttons.
 */
namespace Pelmora.Rules;

public sealed partial class CrowdManager
{
    const int Alms = 20, ComplimentReward = 100;

    public void TriggerAction(PlayerActions _actionIndex)
    {
        // The single buttons are hidden as well as their rows, since ShowLeaveButton later shows
        // the option row again and a child left active would reappear beside the leave button.
        offAlloptionBtns();
        HideButtons(PlayerActionButtons);
        PlayerOptionButtons.Hide();
        var button = ActionButton(_actionIndex);
        button.Node.SetActive(!button.actionNotNeeded);
        PlayerActionButtons.SetActive(!button.actionNotNeeded);

        // The compliment is offered once: TriggerOptionsAndActions skips the entries marked here.
        if (_actionIndex == PlayerActions.CollectCash)
            OneTimeActionBeforeDestroy(PlayerOptions.Compliment);
        if (_actionIndex == PlayerActions.LearnDance)
            ActionStart(CurrentInteractedNPC!, 3.5f, ActionPoint: false);
        else if (OutcomeOf(_actionIndex) is { } outcome)
            ContinueTalk(outcome);
    }

    /// <summary>Winds up a talk whose action has no routine, leaving time to read the reply.</summary>
    public void EndAfterAction()
    {
        PlayerActionButtons.Hide();
        ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: true));
    }

    public void OneTimeActionBeforeDestroy(PlayerOptions playerOptions)
    {
        foreach (var entry in _player_NPC_OptionsDialouge.Where(entry => entry.playerOptions == playerOptions))
            entry.OneTimeActionDone = true;
    }

    ButtonDialouges ActionButton(PlayerActions action) => PlayerActionButtons[(int)action].Get<ButtonDialouges>();

    /// <summary>
    /// Valid only once TriggerOptionsAndActions has stored this talk's row numbers in the buttons.
    /// </summary>
    ActionsAndDialougeNPC EntryOf(PlayerActions action) => _player_NPC_OptionsDialouge[ActionButton(action).ActionIndex];

    /// <summary>None for an action whose own button ends the talk.</summary>
    IEnumerator<Wait>? OutcomeOf(PlayerActions action) => action switch
    {
        PlayerActions.GiveMoney => CashAction(action, decrease: true, Alms, NeedExtendedChat: false),
        PlayerActions.CollectCash => CashAction(action, decrease: false, ComplimentReward, NeedExtendedChat: true),
        PlayerActions.SmallTalk or PlayerActions.OtherSmallTalk => CashAction(action, decrease: false, 0, NeedExtendedChat: false),
        PlayerActions.EndInteraction => EndinteractionAction(action),
        PlayerActions.Fight => Fighting(action),
        PlayerActions.Bribing => AfterBribingThePolice(action),
        PlayerActions.JustLeave => JustLeave(action),
        _ => null,
    };

    /// <summary>
    /// GiveMoney shows the reply after 3 seconds, takes 20 at 6 and moves on at 8.5; small talk
    /// passes 0, skips the payment and moves on at 5.5.
    /// </summary>
    IEnumerator<Wait> CashAction(PlayerActions _action, bool decrease, int amount, bool NeedExtendedChat)
    {
        yield return Wait.Seconds(3);
        ShowNPClastDialouge(_action);
        if (amount > 0)
        {
            yield return Wait.Seconds(3);
            Economy.UpDatePlayerCash(amount, decrease, isLevelComplete: false, isAnim: true);
        }
        yield return Wait.Seconds(2.5f);
        ContinueTalk(NeedExtendedChat ? ShowExtendedDialogues(_action) : ResumeNPCpertrolling(showLeaveBtn: true));
    }

    IEnumerator<Wait> EndinteractionAction(PlayerActions _action)
    {
        var seconds = IsTalkingToAlertBoy ? 5 : 3.5f;
        return ReplyThen(_action, seconds, seconds, ResumeNPCpertrolling(showLeaveBtn: false));
    }

    IEnumerator<Wait> Fighting(PlayerActions _action) => ReplyThen(_action, 3, 2.5f, SquareUp(CurrentInteractedNPC!));

    IEnumerator<Wait> AfterBribingThePolice(PlayerActions _action) => ReplyThen(_action, 3, 3, ShowExtendedDialogues(_action));

    IEnumerator<Wait> JustLeave(PlayerActions _action) => ReplyThen(_action, 3, 4, ResumeNPCpertrolling(showLeaveBtn: true));

    /// <summary>
    /// ContinueTalk stops this very routine to start the next one, so the call has to stay last.
    /// </summary>
    IEnumerator<Wait> ReplyThen(PlayerActions action, float secondsBefore, float secondsAfter, IEnumerator<Wait> next)
    {
        yield return Wait.Seconds(secondsBefore);
        ShowNPClastDialouge(action);
        yield return Wait.Seconds(secondsAfter);
        ContinueTalk(next);
    }

    /// <summary>
    /// The passer-by is a parameter so that the Fight flag is cleared on the one it was set on,
    /// whatever CurrentInteractedNPC holds three seconds later.
    /// </summary>
    IEnumerator<Wait> SquareUp(NPC_Handler passerBy)
    {
        passerBy._animator.SetBool(PasserByParameter.Fight, true);
        PanelNPC.Hide();
        ResetChatBoxes();
        yield return Wait.Seconds(3);
        passerBy._animator.SetBool(PasserByParameter.Fight, false);
        ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: true));
    }
}
