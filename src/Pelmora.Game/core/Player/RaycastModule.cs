namespace Pelmora.Rules;

/// <summary>The look ray: offers whatever the player looks at, and passes the action button's tap on to it.</summary>
public sealed class RaycastModule : Behaviour
{
    public const string LaptopName = "Tarnic Web";

    public float Ray_length;
    public LayerMask _layerMask;
    public CollisionHandlerForNPC PlayerNPC_stopCollider;

    bool clicked;
    bool _stopMoving;
    (Node Person, string Label)? lastOfferedTalk;

    /// <summary>What the ray met in this frame, tappable or not.</summary>
    public Node? LookedAt { get; private set; }

    static ActionButtons Buttons => UI.ActionButtons;

    public void ActionBool() => clicked = true;

    protected override void Update()
    {
        var tapped = clicked;
        clicked = false;
        LookedAt = Physics.Raycast(Node.Position, Node.Forward, out var hit, Ray_length, _layerMask, includeTriggers: true) ? hit.Collider.Node : null;
        if (LookedAt is not { } target || !Offer(target))
        {
            Clear();
        }
        else if (tapped)
        {
            if (target.Tag == Tags.Crowd)
                HoldForTalk(target);
            target.Send<ITappable>(receiver => receiver.PickUpItem());
        }
    }

    bool Offer(Node target)
    {
        var handsFree = !Level.WeaponInHand;
        switch (target.Tag)
        {
            case Tags.Usable when !Tutorial.isBatTutorialRuning:
                OfferUsable(target);
                return true;
            case Tags.Crowd when handsFree && target.Get<NPC_Handler>() is { doingAction: false, NPC_states: not NPCstatus.Not_interactable } passerBy:
                Crowd.NPC_TalkAlertText.Text = passerBy.NPC_states == NPCstatus.OutageAlert ? "Tap To Talk" : TalkWith(target, passerBy.characterName);
                break;
            case Tags.FunCharacter when handsFree && target.Get<FunCharctersModel>() is { _State: FunCharacterStates.Idle } visitor:
                Crowd.NPC_TalkAlertText.Text = TalkWith(target, visitor.characterName);
                break;
            case Tags.Arcade when handsFree && !Tutorial.isBatTutorialRuning:
                break;
            default:
                return false;
        }
        Buttons.Interact.Show();
        Buttons.Use.Show();
        return true;
    }

    void OfferUsable(Node target)
    {
        var desk = target.Find<PCPartAssemble>();
        if (desk is not null && IsOffLimits(desk._currentPCIndex))
        {
            Clear();
            return;
        }
        Buttons.Interact.SetActive(!Level.WeaponInHand);
        Buttons.Use.Show();

        if (Tutorial.isCustomerTutorialRunning && !_stopMoving && target.Find<CustomerModel>() is not null)
            FreezeForFirstCustomer();
        if (Tutorial.isTutorialRunning && Tutorial.isUITutorialRunning && target.Name == LaptopName)
            Tutorial.ChangeUiTutorialStep();

        // The label names what the ray meets now, or nothing: one left from the last thing looked at would lie.
        ShowCaption(desk is not null ? DeskCaption(desk)
            : target.Find<Door>() is not null || target.Find<PCPartPickUp>() is not null ? target.Name
            : null);
    }

    /// <summary>A desk that has everything takes no more parts, and a finished PC is not to be opened during the tutorial.</summary>
    static bool IsOffLimits(int slot) => Level.isHandNotEmpty ? HasEverything(slot) : Tutorial.IsGuiding && new DeskView(slot).Parts.isPartsCompleted;

    static bool HasEverything(int slot) =>
        Computers._CompletePCSet[slot]._partsStatus is { isPartsCompleted: true, isHeadphonePlaced: true, isMousePadPlaced: true };

    static string? DeskCaption(PCPartAssemble desk)
    {
        var slot = desk._currentPCIndex;
        var economy = Computers._CompletePC_Economy[slot];
        var destroyed = economy._BrokenPartStatus == BrokenPartStatus.PC_Broken;
        if (Level.isHandNotEmpty)
            return desk.Node.Name;
        if (!Computers._CompletePCSet[slot]._partsStatus.isPartsCompleted)
            return null;
        // A desk without headphones or a mouse pad breaks down like any other, and its tap then opens the repair.
        return economy._PCworkingStatus == PcWorkingStatus.Working ? "Upgrade PC" : destroyed ? "Reassemble PC" : "Repair PC";
    }

    static void ShowCaption(string? caption)
    {
        Buttons.CaptionText.Text = caption ?? "";
        Buttons.Caption.SetActive(caption is not null);
    }

    static void Clear()
    {
        Buttons.Interact.Hide();
        Buttons.Use.Hide();
        Buttons.Caption.Hide();
        Buttons.CaptionText.Text = Crowd.NPC_TalkAlertText.Text = "";
    }

    string TalkWith(Node person, string name)
    {
        if (lastOfferedTalk?.Person != person)
            lastOfferedTalk = (person, $"Talk With {name}");
        return lastOfferedTalk.Value.Label;
    }

    void FreezeForFirstCustomer()
    {
        _stopMoving = true;
        var player = References._FPController;
        (player.isVerticalTutorial, player.isPlayerLookTutorial, player.walkAble) = (true, true, false);
        new PlayerControlsView(UI.FPSControles).ShowMovement(false);
    }

    void HoldForTalk(Node passerBy)
    {
        passerBy.Tag = Tags.Untagged;
        PlayerNPC_stopCollider.InteractionStart_FreeOtherNPC();
        Node.Parent!.Get<lookAtNPC>().target = passerBy;
        passerBy.Get<NavigationAgent>().AvoidancePriority = 0;
    }
}

/// <summary>The on-screen controls.</summary>
public readonly struct PlayerControlsView(Node controls)
{
    public Node Joystick => controls[2];
    public Node JumpButton => controls[3];

    public void ShowMovement(bool shown)
    {
        Joystick.SetActive(shown);
        JumpButton.SetActive(shown);
    }
}
