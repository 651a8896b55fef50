namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>The special visitor who has not yet turned to leave.</summary>
    public static FunCharctersModel? Visitor => Visitors.onlySingle ? FunCharctersModel.Instance : null;

    public static bool IsKnockedOut => PlayerDamage.Instance.currentHealth <= 0;

    static BaseBatController Bat => Level._batController;

    /// <summary>Serves guests until their orders bring a visitor.</summary>
    public FunCharctersModel ServeUntilVisitor()
    {
        for (var second = 0; second < 600 && !cafe.TryWaitUntil(() => Visitor is not null, limit: 1); second++)
            ServeWhatIsWaiting();
        return Visitor ?? throw new PlaytestFailure($"No visitor has come by {Wallet.Rp} RP.");
    }

    /// <summary>Also ends the weapon chapter.</summary>
    public void TakeBat() => PlaytestFailure.Unless(TryHold(bat: true), $"The bat cannot be taken: {Obstacle(UI.WeaponSelectionButton)}.");

    public void PutBatAway() => PlaytestFailure.Unless(TryHold(bat: false), $"The bat cannot be put away: {Obstacle(UI.WeaponSelectionButton)}.");

    /// <summary>False while the weapon button is hidden or covered.</summary>
    public bool TryHold(bool bat)
    {
        if (Level.WeaponInHand == bat && !Tutorial.isBatTutorialRuning)
            return true;
        if (!cafe.TryWaitUntil(() => Ui.Reaches(UI.WeaponSelectionButton), limit: 0.5f))
            return false;
        if (!UI.WeaponSelectionPanel.ActiveSelf)
            Tap(Key.F);
        Tap(bat ? Key.Digit2 : Key.Digit1);
        return Level.WeaponInHand == bat;
    }

    /// <summary>Takes the bat, runs after a character and lands one blow.</summary>
    public void Hit(Node character) => PlaytestFailure.Unless(TryHit(character), $"{character} cannot be hit from {Position:0.0}: {Hindrance()}.");

    /// <summary>False when the character gets away or cannot be hurt, or something gets in the player's way.</summary>
    public bool TryHit(Node character, Func<bool>? giveUp = null)
    {
        var health = character.Get<DamageManager>();
        for (var (leg, swings) = (0, 0); leg < 120 && swings < 5 && !IsLost() && TryHold(bat: true); leg++)
        {
            if (!IsInReach())
            {
                var seenAt = character.Position;
                TryWalkTo(seenAt, () => IsLost() || IsInReach() || Vector3.Distance(character.Position, seenAt) > 1);
                continue;
            }
            Track(() => Bat.attacking);
            if (IsLost() || !IsInReach())
                continue;
            var before = health.currentHealth;
            Press(UI.AttackButton);
            swings++;
            Track(() => Bat.attacking && health.currentHealth >= before);
            if (health.currentHealth < before)
                return true;
        }
        return false;

        bool IsLost() => character.IsDestroyed || health.currentHealth <= 0 || IsKnockedOut || !Ui.Reaches(UI.WeaponSelectionButton)
            || !UI.FPSControles.ActiveInHierarchy || giveUp?.Invoke() == true;

        Vector3 Aim() => character.Get<Collider>().Bounds is var body ? body.Center + Vector3.UnitY * body.Size.Y * 0.25f - Eye.Position : default;

        bool IsInReach() => Physics.Raycast(Eye.Position, Aim().Normalized(), out var hit, Bat.attackDistance - 1, Bat.attackLayer) && hit.Node == character;

        void Track(Func<bool> goOn)
        {
            do
            {
                TurnTowards(Aim());
                SetKey(Key.W, down: Aim().Length() > 1.8f);
                cafe.Step(2);
            }
            while (goOn() && !IsLost());
            SetKey(Key.W, down: false);
        }
    }

    /// <summary>Hits a visitor until it flees, a thief until he has dropped his loot, and puts the bat away.</summary>
    public void DriveOff(FunCharctersModel visitor) =>
        PlaytestFailure.Unless(TryDriveOff(visitor), $"{visitor.characterName} cannot be driven off from {Position:0.0}: {Hindrance()}.");

    public bool TryDriveOff(FunCharctersModel visitor, Func<bool>? giveUp = null)
    {
        bool IsBeaten() => visitor.runAway && visitor._stolenBox is not { ActiveSelf: true };
        while (!IsBeaten() && TryHit(visitor.Node, giveUp))
            cafe.TryWaitUntil(IsBeaten, limit: visitor.runAway ? 0.8f : 0);
        TryHold(bat: false);
        return IsBeaten();
    }

    /// <summary>Steps within a fighter's reach and hits it twice, after which it keeps punching.</summary>
    public void PickFightWith(Node fighter)
    {
        StepUpTo(fighter);
        Hit(fighter);
        Hit(fighter);
    }

    /// <summary>Stands within a fighter's reach until the revive panel is up.</summary>
    public void TakeBeatingFrom(Node fighter)
    {
        StepUpTo(fighter);
        cafe.WaitUntil(() => UI.RevivePanel.ActiveSelf, limit: 60, "the revive panel");
    }

    /// <summary>Waits for the revive panel, takes one of its ways back, and waits for the controls.</summary>
    public void Revive(bool withVideo = false)
    {
        cafe.WaitUntil(() => UI.RevivePanel.ActiveSelf, limit: 4, "the revive panel");
        var panel = new RevivePanelView(UI.RevivePanel);
        if (withVideo)
            WatchVideo(panel.ForVideo.Node);
        else
            Press(panel.WithPenalty);
        cafe.WaitUntil(() => !IsKnockedOut && References._FPController.Enabled, limit: 3);
    }

    /// <summary>Waits until the mascot waves, and opens its offer.</summary>
    public void TalkTo(FunCharctersModel mascot)
    {
        cafe.WaitUntil(() => mascot.Node.Tag == Tags.FunCharacter, limit: 60, "the mascot to wave");
        PutBatAway();
        Use(mascot.Node);
    }

    public void Hire(FunCharctersModel mascot)
    {
        TalkTo(mascot);
        WatchVideo(new MascotPanelView(UI.MascotsPanel).Hire.Node);
        cafe.WaitUntil(() => Level.MascotsActive, limit: 2);
    }

    void StepUpTo(Node fighter) => TryWalkTo(fighter.Position, () => (fighter.Position - Position).Flat().Length() < 1.1f);
}
