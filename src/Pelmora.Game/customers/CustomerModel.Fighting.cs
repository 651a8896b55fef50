namespace Pelmora.Rules;

// What a hit with the bat does: cowards run, the others punch back.
public sealed partial class CustomerModel
{
    Routine? nextPunch;

    /// <param name="_cutomer">Who flees: this customer, or its leader while it is in a group.</param>
    public IEnumerator<Wait> CowardBehaviour(CustomerModel _cutomer)
    {
        if (_cutomer.Health.currentHealth != _cutomer.Health.FleeHealth)
            yield break;
        if (_cutomer.theifSign.ActiveSelf && _cutomer.State != CustomerState.walkOut)
            ReadyWalkOutState();
        foreach (var member in _cutomer.Party)
            member.Health.currentHealth = _cutomer.Health.currentHealth;
        moveOutCourotuine?.Stop();
        runAway = true;

        yield return Wait.Seconds(1);
        if (!_cutomer.IsDestroyed)
            _cutomer.Flee();
    }

    public IEnumerator<Wait> AggressiveBehaviour()
    {
        fightBack = true;
        yield return Wait.Seconds(1);
        LookAtPlayer = true;
        yield return Wait.Seconds(0.1f);
        LookAtPlayer = false;
        FightingState();
    }

    /// <summary>The first hit only raises its fists; from the second on it keeps punching.</summary>
    public void FightingState()
    {
        if (!fightBack || IsDown)
            return;
        var punches = _animator.GetInteger(CustomerAnimation.Punches) + 1;
        _animator.SetInteger(CustomerAnimation.Punches, punches);
        _animator.SetBool(CustomerAnimation.Fight, true);
        _animator.SetBool(CustomerAnimation.Walk, false);
        _animator.SetBool(CustomerAnimation.Run, false);
        nextPunch?.Stop();
        if (punches > 1)
            nextPunch = StartRoutine(StartFighting());
    }

    public void ResetTheCustomer()
    {
        if (IsDown)
            return;
        nextPunch?.Stop();
        fightBack = false;
        _animator.SetInteger(CustomerAnimation.Punches, 0);
        _animator.SetBool(CustomerAnimation.Fight, false);
        Node.Rotation = Quaternion.Identity;
        Health.FillBar.FillAmount = 1;
        Health.currentHealth = Health.maxHealth;
    }

    public void colliders(bool _status) => HandCollider.Enabled = _status;

    public void ColliderActive() => colliders(true);

    public void ColliderDeActive() => colliders(false);

    IEnumerator<Wait> StartFighting()
    {
        yield return Wait.Seconds(2);
        StartRoutine(AggressiveBehaviour());
    }

    void Flee()
    {
        if (State is CustomerState.walkOut or CustomerState.Paying)
        {
            // A caught cheat pays up at once. One on its way to the counter runs for the door, and its pay lands on the
            // counter when it gets there, as it would have at the counter.
            if (State == CustomerState.walkOut)
                PayUp();
            _animator.SetBool(CustomerAnimation.LookAround, false);
            MoveToSomeWaitingPoint(Customers.customerHidePoint);
        }
        else if (!theifSign.ActiveSelf)
            Customers.DestroyCustomerFreeTheSlot(this);
        Health.CustomerScreamingSound();
        _animator.SetBool(CustomerAnimation.InGamingMachine, false);
        _animator.SetBool(CustomerAnimation.AtArcade, false);
        _animator.SetBool(CustomerAnimation.Fight, false);
        _animator.SetTrigger(CustomerAnimation.Run);
    }
}
