namespace Pelmora.Rules;

public sealed partial class NPC_Handler
{
    const float TalkDistance = 2, TalkPitch = 10;
    const float SecondsBetweenTalks = 10;

    public ActionsAndDialougeNPC[] _player_NPC_OptionsDialouge = [];
    public string[] FirstDialogue = [];

    public void startInteraction()
    {
        Crowd.BeginTalk(this);
        if (_GoingToActionPoint || doingAction)
        {
            Crowd.ActionStop(this);
            setDestination();
        }
        _stopMoving = true;
        Crowd.openChatNPC(Chance.Pick(FirstDialogue));
        Companion?._agent?.AvoidancePriority = StandingPriority;
        if (IsAlertBoy)
        {
            UI.gamePlayPanel.Hide();
            _animator.SetBool(PasserByParameter.Action, false);
            Node.LastChild.Hide();
        }
        SetPlyareforwadToNPC();
    }

    public void SetPlyareforwadToNPC()
    {
        var player = References._FPController;
        Crowd.playreLookAtNPC.Enabled = true;

        // The passer-by may be facing a wall.
        var place = Navigation.NearestWalkable(Node.Position + Node.Forward * TalkDistance);
        player.Node.TweenPosition(place with { Y = player.Node.Position.Y }, 1);
        player.m_Camera.Node.TweenLocalEuler(new(TalkPitch, 0, 0), 0.5f);
    }

    public void WalkOnAfterTalk()
    {
        _stopMoving = false;
        stopInteraction();
        if (!IsAlertBoy)
            return;
        goingToEndPoint(EndPoint!);
        UI.gamePlayPanel.Show();
    }

    public void stopInteraction() => CallAfter(SecondsBetweenTalks, ReActiveForInteraction);

    public void ReActiveForInteraction() => Node.Tag = Tags.Crowd;
}
