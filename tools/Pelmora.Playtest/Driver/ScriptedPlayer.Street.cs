namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>The living passers-by, oldest first.</summary>
    public static IEnumerable<NPC_Handler> PassersBy =>
        Crowd.crowdGenerated.Where(node => !node.IsDestroyed).Select(node => node.Get<NPC_Handler>()).Where(passerBy => !passerBy.isDead);

    public static bool IsInTalk => Crowd.CurrentInteractedNPC is not null;

    /// <summary>What the player can say right now.</summary>
    public static IEnumerable<PlayerOptions> OfferedOptions =>
        Enum.GetValues<PlayerOptions>().Where(option => Crowd.PlayerOptionButtons[(int)option].ActiveInHierarchy);

    /// <summary>Waits until someone of this name is on the way, with some way left to go.</summary>
    public NPC_Handler WaitForPasserBy(string name)
    {
        NPC_Handler? Find() => PassersBy.FirstOrDefault(passerBy => passerBy.characterName == name && passerBy.counter is 1 or 2);
        cafe.WaitUntil(() => Find() is not null, limit: 600, $"{name} to come by");
        return Find()!;
    }

    /// <summary>Runs after a passer-by until it is right in front, where most of them stop. False if it gets away.</summary>
    public bool TryStepUpTo(NPC_Handler passerBy, Func<bool>? giveUp = null)
    {
        var body = passerBy.Node;
        bool IsNear() => (body.Position - Position).Flat().Length() < 1.35f;
        bool IsLost() => body.IsDestroyed || passerBy.isDead || giveUp?.Invoke() == true;

        for (var leg = 0; leg < 60 && !IsLost(); leg++)
        {
            var seenAt = body.Position;
            if (!IsNear())
                TryWalkTo(seenAt, () => IsLost() || IsNear() || Vector3.Distance(body.Position, seenAt) > 1);
            if (IsLost() || !IsNear())
                continue;
            TurnTowards(body.Get<Collider>().Bounds.Center + Vector3.UnitY * 0.3f - Eye.Position);
            cafe.Step(3);
            if (LookedAt == body)
                return true;
        }
        return false;
    }

    public void StepUpTo(NPC_Handler passerBy) =>
        PlaytestFailure.Unless(TryStepUpTo(passerBy), $"{passerBy.characterName} got away from {Position:0.0}: {Hindrance()}.");

    /// <summary>Starts a talk, first waiting out any performance or the pause after an earlier talk.</summary>
    public bool TryTalkTo(NPC_Handler passerBy, Func<bool>? giveUp = null)
    {
        for (var attempt = 0; attempt < 80 && !IsInTalk; attempt++)
        {
            // The alert boy stands still, and behind the counter.
            if (!(passerBy.IsAlertBoy ? TryApproach(passerBy.Node, giveUp) : TryStepUpTo(passerBy, giveUp)))
                return false;
            if (Ui.Reaches(UI.ActionButtons.Interact) && LookedAt == passerBy.Node)
                Press(UI.ActionButtons.Interact);
            else
                cafe.Wait(0.25f);
        }
        return Crowd.CurrentInteractedNPC == passerBy;
    }

    public void TalkTo(NPC_Handler passerBy) =>
        PlaytestFailure.Unless(TryTalkTo(passerBy), $"No talk with {passerBy.characterName} from {Position:0.0}: {Hindrance()}.");

    /// <summary>Waits for the options, and picks one by its digit.</summary>
    public void Say(PlayerOptions option)
    {
        var button = Crowd.PlayerOptionButtons[(int)option];
        cafe.WaitUntil(() => Ui.Reaches(button), limit: 8, $"the option {option}");
        Tap(button.Get<Hotkey>().Keys[0]);
    }

    /// <summary>Gets out of a talk at whatever stage it is: says good-bye, answers and leaves as soon as it can.</summary>
    public bool TryFinishTalk(Func<bool>? giveUp = null)
    {
        for (var tick = 0; tick < 400 && IsInTalk && giveUp?.Invoke() != true; tick++)
        {
            if (Ui.HotkeyFor(Key.Escape)?.Node.Parent is { } row && (row == Crowd.PlayerOptionButtons || row == Crowd.PlayerActionButtons))
                Tap(Key.Escape);
            cafe.Wait(0.1f);
        }
        return !IsInTalk;
    }

    public void FinishTalk() =>
        PlaytestFailure.Unless(TryFinishTalk(), $"The talk does not end: {Hindrance()}.");
}
