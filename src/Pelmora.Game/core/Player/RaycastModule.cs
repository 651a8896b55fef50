namespace Pelmora.Rules;

/// <summary>The look ray: offers whatever the player looks at, and passes the action button's tap on to it.</summary>
public sealed class RaycastModule : Behaviour
{
    public const string LaptopName = "Tarnic Web";

    public float Ray_length;
    public LayerMask _layerMask;
    public CollisionHandlerForNPC PlayerNPC_stopCollider;

    readonly RepeatedRay look = new();
    bool clicked;
    bool _stopMoving;

    /// <summary>What the prompt on screen offers: what the last look met, if it could be tapped.</summary>
    Node? offered;
    (Node Person, string Label)? lastOfferedTalk;

    /// <summary>What the ray met in this frame, tappable or not.</summary>
    public Node? LookedAt { get; private set; }

    static ActionButtons Buttons => UI.ActionButtons;

    public void ActionBool() => clicked = true;

    /// <summary>A camera switched off for a cut-scene or an alert comes back to a fresh look, with no tap held from before.</summary>
    protected override void OnDisable() => (clicked, offered) = (false, null);

    protected override void Update()
    {
        // A tap answers the prompt that was on screen when it came, which the last frame's look put there: the step that
        // this frame has taken since may have carried the eye out of reach, or the look past its edge.
        if (clicked && offered is { IsDestroyed: false, ActiveInHierarchy: true } named && IsTappable(named))
        {
            if (named.Tag == Tags.Crowd)
                HoldForTalk(named);
            named.Send<ITappable>(receiver => receiver.PickUpItem());
        }
        clicked = false;
        var eye = Node.Position;
        LookedAt = Look(eye, Node.Forward, out var hit) && InReach(eye, hit) ? hit.Collider.Node : null;
        offered = LookedAt is { } target && IsTappable(target) ? target : null;
        if (offered is null)
            Clear();
        else
            Offer(offered);
    }

    /// <summary>
    /// A zone that offers nothing now is unseen and lets the look through, as the room kept for a desk not yet bought does
    /// between the player and the desk beside it. A cast ignores what it starts inside, so the next one starts on the zone.
    /// </summary>
    bool Look(Vector3 eye, Vector3 forward, out RaycastHit hit)
    {
        var (from, travelled) = (eye, 0f);
        for (var zones = 0; zones < MostZonesSeenThrough; zones++)
        {
            // The first cast is the same each frame while the player stands, and keeps what the still colliders answered.
            var found = zones == 0
                ? look.Cast(from, forward, out hit, 2 * Ray_length, _layerMask, includeTriggers: true)
                : Physics.Raycast(from, forward, out hit, 2 * Ray_length - travelled, _layerMask, includeTriggers: true);
            if (!found)
                return false;
            travelled += hit.Distance;
            if (!hit.Collider.IsTrigger || IsTappable(hit.Collider.Node))
            {
                hit = hit with { Distance = travelled };
                return true;
            }
            // A step into the zone, so that rounding cannot leave the next cast just outside it.
            from = hit.Point + Nudge * forward;
            travelled += Nudge;
        }
        hit = default;
        return false;
    }

    const int MostZonesSeenThrough = 4;

    /// <summary>In metres.</summary>
    const float Nudge = 0.001f;

    /// <summary>
    /// Reach counts to the nearest part of a tappable thing, so that the door, looked at across its width from beside its
    /// mat, answers though the glass under the crosshair lies a little past <see cref="Ray_length"/>. The look goes on only
    /// to what it meets first, so nothing answers through a wall or past whatever stands before it.
    /// </summary>
    bool InReach(Vector3 eye, RaycastHit hit)
    {
        if (hit.Distance <= Ray_length)
            return true;
        var bounds = hit.Collider.Bounds;
        return IsTappable(hit.Collider.Node) && Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) <= Ray_length;
    }

    static bool IsTappable(Node target)
    {
        var handsFree = !Level.WeaponInHand;
        return target.Tag switch
        {
            Tags.Usable => !Tutorial.isBatTutorialRuning,
            Tags.Crowd => handsFree && target.Get<NPC_Handler>() is { doingAction: false, NPC_states: not NPCstatus.Not_interactable },
            Tags.FunCharacter => handsFree && target.Get<FunCharctersModel>() is { _State: FunCharacterStates.Idle },
            Tags.Arcade => handsFree && !Tutorial.isBatTutorialRuning,
            _ => false,
        };
    }

    /// <summary>Shows the prompt for a target that <see cref="IsTappable"/> passed.</summary>
    void Offer(Node target)
    {
        switch (target.Tag)
        {
            case Tags.Usable:
                OfferUsable(target);
                return;
            case Tags.Crowd when target.Get<NPC_Handler>() is var passerBy:
                Crowd.NPC_TalkAlertText.Text = passerBy.NPC_states == NPCstatus.OutageAlert ? "Tap To Talk" : TalkWith(target, passerBy.characterName);
                break;
            case Tags.FunCharacter:
                Crowd.NPC_TalkAlertText.Text = TalkWith(target, target.Get<FunCharctersModel>().characterName);
                break;
        }
        Buttons.Interact.Show();
        Buttons.Use.Show();
    }

    void OfferUsable(Node target)
    {
        var (desk, isCustomer, isNamed) = Carried(target);
        if (desk is not null && IsOffLimits(desk._currentPCIndex))
        {
            // No prompt shows, so a key pressed now has nothing on screen to answer.
            offered = null;
            Clear();
            return;
        }
        Buttons.Interact.SetActive(!Level.WeaponInHand);
        Buttons.Use.Show();

        if (Tutorial.isCustomerTutorialRunning && !_stopMoving && isCustomer)
            FreezeForFirstCustomer();
        if (Tutorial.isTutorialRunning && Tutorial.isUITutorialRunning && target.Name == LaptopName)
            Tutorial.ChangeUiTutorialStep();

        // A guest in the line can step into the look as another leaves it, so the prompt says whom E talks to.
        Crowd.NPC_TalkAlertText.Text = isCustomer ? TalkWith(target, target.Name) : "";

        // The label names what the ray meets now, or nothing: one left from the last thing looked at would lie.
        ShowCaption(desk is not null ? DeskCaption(desk)
            : isNamed ? target.Name
            : null);
    }

    /// <summary>
    /// The desk that a usable thing is, whether it is a guest, and whether its label is its name, as a door's or a part's
    /// is. A node only ever gains behaviours, so these stand while it has as many as when they were found.
    /// </summary>
    (PCPartAssemble? Desk, bool IsCustomer, bool IsNamed) Carried(Node target)
    {
        if (carried.Target != target || carried.Behaviours != target.Behaviours.Count)
        {
            carried = (target, target.Behaviours.Count, target.Find<PCPartAssemble>(), target.Find<CustomerModel>() is not null,
                target.Find<Door>() is not null || target.Find<PCPartPickUp>() is not null);
        }
        return (carried.Desk, carried.IsCustomer, carried.IsNamed);
    }

    (Node? Target, int Behaviours, PCPartAssemble? Desk, bool IsCustomer, bool IsNamed) carried;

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
