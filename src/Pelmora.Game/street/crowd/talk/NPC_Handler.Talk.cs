/*
 * Opens and closes a talk on the passer-by's side. startInteraction claims the talk, ends an
 * action or fight under way, stops the walk, opens the chat and brings the player round to the
 * front. CrowdManager calls WalkOnAfterTalk at the end, which lifts the stop and, for the alert
 * boy, brings back the game panel and sends him to his end point.
 */
namespace Pelmora.Rules;

public sealed partial class NPC_Handler
{
    const float TalkDistance = 2, TalkPitch = 10;
    const float SecondsBetweenTalks = 10;

    public ActionsAndDialougeNPC[] _player_NPC_OptionsDialouge = [];
    public string[] FirstDialogue = [];

    public void startInteraction()
    {
        // Has to come before openChatNPC, which reads CurrentInteractedNPC.
        Crowd.BeginTalk(this);
        if (_GoingToActionPoint || doingAction)
        {
            Crowd.ActionStop(this);
            setDestination();
        }
        if (fightBack)
        {
            EndFight();
            SetGait();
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

        // One who stands before a wall turns round instead.
        if (!Navigation.IsClear(Node.Position, Node.Position + Node.Forward * TalkDistance))
            Face(player.Node);
        // Worked out after Face, since a turn changes Forward.
        Circle(player.Node, Navigation.NearestWalkable(Node.Position + Node.Forward * TalkDistance));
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

    /// <summary>Brings the player to a place by way of an arc, since a straight line from behind leads through this passer-by.</summary>
    void Circle(Node player, Vector3 place)
    {
        var center = Node.Position with { Y = player.Position.Y };
        var (from, to) = (player.Position - center, (place - center).Flat());
        // Angle and distance change together: from yaw 90 at distance 4 to yaw 0 at distance 2,
        // halfway is yaw 45 at distance 3. The centre is fixed at the start, so the passer-by has
        // to stand still meanwhile.
        var turn = Angles.Delta(Angles.Yaw(from), Angles.Yaw(to));
        player.TweenValue(0, 1, 1, share => player.Position = center
            + Angles.FromEuler(0, Angles.Yaw(from) + turn * share, 0).Rotate(new(0, 0, float.Lerp(from.Length(), to.Length(), share))));
    }
}
