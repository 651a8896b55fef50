/*
 * Runs a talk between the player and one passer-by, from greeting to parting. BeginTalk sets the
 * passer-by; openChatNPC, which needs that done first, opens the panel, hides the game buttons and
 * starts the first stage. A stage is a routine held in talkStage, and ContinueTalk replaces it
 * with the next. ResumeNPCpertrolling is the closing stage: it clears the screen, gives back the
 * controls and sends the passer-by on. LeaveTheNPC jumps to that stage, or only flags a passer-by
 * who is busy with an action.
 */
namespace Pelmora.Rules;

public sealed partial class CrowdManager
{
    public Node PanelNPC;
    public Label NPC_TalkAlertText;

    /// <summary>A child for each of <see cref="PlayerOptions"/>, then the leave button.</summary>
    public Node PlayerOptionButtons;

    /// <summary>A child for each of <see cref="PlayerActions"/>.</summary>
    public Node PlayerActionButtons;

    public Node[] GamePlayButtons;
    public CollisionHandlerForNPC PlayerNPC_stopCollider;
    public lookAtNPC playreLookAtNPC;
    public NPC_Handler? CurrentInteractedNPC;
    /// <summary>
    /// During a talk this is the passer-by's own array, not a copy, so an entry marked as done
    /// stays marked for the next talk with them.
    /// </summary>
    public ActionsAndDialougeNPC[] _player_NPC_OptionsDialouge = [];

    readonly List<Node> hiddenButtons = [];
    Routine? talkStage;

    Node LeaveButton => PlayerOptionButtons.LastChild;
    Label FirstOptionLabel => PlayerOptionButtons[0][0].Get<Label>();
    bool IsTalkingToAlertBoy => CurrentInteractedNPC is { IsAlertBoy: true };

    /// <summary>Makes a passer-by the one talked to. Anyone still in a talk is let go.</summary>
    public void BeginTalk(NPC_Handler passerBy)
    {
        if (CurrentInteractedNPC is { IsDestroyed: false } earlier)
        {
            earlier.DropAction();
            earlier.WalkOnAfterTalk();
            ResetChatBoxes();
        }
        CurrentInteractedNPC = passerBy;
    }

    public void openChatNPC(string _text)
    {
        var passerBy = CurrentInteractedNPC!;
        _player_NPC_OptionsDialouge = passerBy._player_NPC_OptionsDialouge;
        PanelNPC.Show();
        Background.Sprite = NPCdialogueBG;
        NPC_chatSound.Restart();
        Greeting.Speaker.Text = Reply.Speaker.Text = SecondReply.Speaker.Text = passerBy.characterName;
        Greeting.Grow(0.5f);
        passerBy._soundHandler?.StopForTalk();
        TypeTheDialogue(_text, Greeting.Text, 0.6f);
        controllButtons(false);
        offAlloptionBtns();
        ContinueTalk(passerBy.NPC_states == NPCstatus.single_interaction ? Singleinteraction() : TriggerOptionsAndActions());
    }

    public void offAlloptionBtns() => HideButtons(PlayerOptionButtons);

    public void LeaveTheNPC()
    {
        if (CurrentInteractedNPC is not { doingAction: true } dancer)
        {
            ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: false));
            return;
        }
        // The dancer is only told that the player left. The screen and the controls come back at
        // once, without the pauses of ResumeNPCpertrolling and without WalkOnAfterTalk.
        dancer.PlayerLeave = true;
        ResetPlayerForNextInteraction();
        FreePlayer();
    }

    public void ResetPlayerForNextInteraction()
    {
        PanelNPC.Hide();
        ResetChatBoxes();
        PlayerOptionButtons.Hide();
        PlayerActionButtons.Hide();
        PlayerResetRotation();
        controllButtons(true);
    }

    /// <summary>Only the buttons that a talk hid come back: the weapon's stays away while a part is in hand.</summary>
    public void controllButtons(bool _status)
    {
        // Nothing is added when showing. A second hide adds only buttons active by then, so those
        // hidden by an interrupted talk stay listed once and still return.
        hiddenButtons.AddRange(GamePlayButtons.Where(button => !_status && button.ActiveSelf));
        hiddenButtons.ForEach(button => button.SetActive(_status));
        if (_status)
            hiddenButtons.Clear();
    }

    public void PlayerResetRotation() => StartRoutine(ResyncLook(References._FPController));

    static void HideButtons(Node row)
    {
        foreach (var button in row.Children)
            button.Hide();
    }

    /// <summary>
    /// The talk turns the player and the camera from outside, so the look is set up again from
    /// their nodes, with smoothing off meanwhile. In ResumeNPCpertrolling this comes 0.1 seconds
    /// after the reset, before FreePlayer returns the controls at 0.5.
    /// </summary>
    static IEnumerator<Wait> ResyncLook(PlayerWalker player)
    {
        player.m_PlayerLook.smooth = false;
        yield return Wait.Seconds(0.1f);
        player.m_PlayerLook.Init(player.Node, player.m_Camera.Node);
        yield return Wait.Seconds(0.5f);
        player.m_PlayerLook.smooth = true;
    }

    /// <summary>One stage runs at a time, so that nothing left over from a talk can act on the next.</summary>
    void ContinueTalk(IEnumerator<Wait> stage)
    {
        talkStage?.Stop();
        talkStage = StartRoutine(stage);
    }

    IEnumerator<Wait> Singleinteraction()
    {
        yield return Wait.Seconds(3);
        ContinueTalk(ResumeNPCpertrolling(showLeaveBtn: true));
    }

    IEnumerator<Wait> TriggerOptionsAndActions()
    {
        var table = _player_NPC_OptionsDialouge;
        // Buttons keep row numbers, not entries. If two rows share an action, the later row wins.
        for (var i = 0; i < table.Length; i++)
            ActionButton(table[i].playerActions).ActionIndex = i;

        yield return Wait.Seconds(IsTalkingToAlertBoy ? 5 : 2.5f);
        FirstOptionLabel.Text = IsTalkingToAlertBoy ? "Ask For Help" : "Good Bye";
        for (var i = 0; i < table.Length; i++)
        {
            if (table[i].OneTimeActionDone)
                continue;
            // A row at index 2 whose option has the value 1 shows child 1 and gives it OptionIndex
            // 2.
            var option = PlayerOptionButtons[(int)table[i].playerOptions];
            option.Show();
            option.Get<ButtonDialouges>().OptionIndex = i;
        }
        PlayerOptionButtons.Show();
    }

    /// <summary>
    /// With the leave button the passer-by walks on after 7 seconds: 1 before the button, 5 while
    /// it shows and 1 to clear up. Without it, only the last second remains.
    /// </summary>
    IEnumerator<Wait> ResumeNPCpertrolling(bool showLeaveBtn)
    {
        if (showLeaveBtn)
        {
            yield return Wait.Seconds(1);
            ShowLeaveButton(true);
            yield return Wait.Seconds(5);
        }
        ShowLeaveButton(false);
        // Kept in a local, because FreePlayer clears CurrentInteractedNPC before the passer-by is
        // sent on.
        if (CurrentInteractedNPC is not { } passerBy)
        {
            Log.Info("you have no refrence for current NPC");
            yield break;
        }
        passerBy._soundHandler?.ResumeAfterTalk();
        yield return Wait.Seconds(0.5f);
        ResetPlayerForNextInteraction();
        yield return Wait.Seconds(0.5f);
        FreePlayer();
        passerBy.WalkOnAfterTalk();
    }

    void ShowLeaveButton(bool shown)
    {
        PlayerOptionButtons.SetActive(shown);
        LeaveButton.SetActive(shown);
    }

    /// <summary>
    /// Disabling playreLookAtNPC hands the controls back through its OnDisable.
    /// </summary>
    void FreePlayer()
    {
        PlayerNPC_stopCollider.ResetChecker();
        playreLookAtNPC.Enabled = false;
        CurrentInteractedNPC = null;
    }
}
