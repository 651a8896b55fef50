namespace Pelmora.Rules;

// Taking a seat, sitting down and getting up.
public sealed partial class CustomerModel
{
    /// <summary>How far a chair slides back for its customer, in metres.</summary>
    const float ChairPull = 0.5f;

    /// <summary>How long it takes to roll in with a chair, and to step into any other seat.</summary>
    const float ChairSeconds = 1, StepSeconds = 0.5f;

    DeskView Desk => new(_pcSlot);
    ArcadeView Arcade => new(_pcSlot);

    public void FreeSlotAvailabeActiveAcceptBtn()
    {
        if (UI.customerRequestPanel.ActiveSelf)
            Customers.reOpenChatPanel();
    }

    internal void GoToSeat(int slot)
    {
        timeCoroutine?.Stop();
        StopWaiting();
        _isInTheGroup = false;
        _pcSlot = slot;
        _waitTime = 360;
        SetSeatBusy(true);
        if (WantsArcade)
            SetOff(Customers.ArcadeStandParent[slot], CustomerState.ArcadePlaying);
        else if (WantsGamingMachine)
        {
            SetMachineDoorOpen(true);
            SetOff(References.BigMachineSitPoint, CustomerState.goToSitBM);
        }
        else
        {
            SlideChair(-ChairPull);
            SetOff(Customers.customerSitParent[slot], CustomerState.goToSit);
        }
    }

    /// <summary>Leaves the seat as it was before this customer was sent to it.</summary>
    internal void GiveUpSeat()
    {
        SetSeatBusy(false);
        if (WantsGamingMachine)
            SetMachineDoorOpen(false);
        else if (WantsPc)
            SlideChair(0);
    }

    static void SetMachineDoorOpen(bool open) => GamingMachineView.Model.Get<Animator>().SetBool("open", open);

    void SlideChair(float offset)
    {
        Desk.Chair.CancelTweens();
        Desk.Chair.TweenLocalPosition(new(0, 0, offset), ChairSeconds);
    }

    void SetSeatBusy(bool busy)
    {
        if (WantsArcade)
            Arcade.Set.isSlotNotAvailable = busy;
        else if (WantsGamingMachine)
            Computers._BigMachine.isSlotNotAvailable = busy;
        else
            Desk.Set.isSlotNotAvailable = busy;
    }

    void SitDown()
    {
        Settle(WantsPc ? ChairSeconds : StepSeconds);
        if (WantsArcade)
        {
            // Its state stays: only the resting agent tells playing at an arcade machine from walking there.
            _animator.SetBool(CustomerAnimation.Idle, true);
            _animator.SetBool(CustomerAnimation.AtArcade, true);
            return;
        }
        State = CustomerState.Playing;
        if (WantsGamingMachine)
            _animator.SetBool(CustomerAnimation.InGamingMachine, true);
        else
        {
            SlideChair(0);
            _animator.SetTrigger(CustomerAnimation.Sit);
        }
    }

    IEnumerable<Wait> GetReady()
    {
        if (WantsArcade)
        {
            yield return Wait.Seconds(1);
            yield break;
        }
        yield return Wait.Seconds(Level.BoosterActivated ? 0.5f : 1.5f);
        if (WantsGamingMachine)
        {
            yield return Wait.Seconds(0.5f);
            SetMachineDoorOpen(false);
            Node.Find<Collider>()?.Enabled = false;
        }
        else if (Desk.Parts.isHeadphonePlaced)
        {
            Desk.Anchor(DeskAnchor.Headphones).Hide();
            _headPhone[Desk.Set._headphoneIndex].Show();
        }
        yield return Wait.Seconds(Level.BoosterActivated ? 0.7f : 1.5f);
    }

    /// <summary>Their anchor is shown even when they were stolen meanwhile, or the next pair would stay unseen.</summary>
    void TakeOffHeadphones()
    {
        Desk.Anchor(DeskAnchor.Headphones).Show();
        foreach (var model in _headPhone)
            model.Hide();
    }

    IEnumerable<Wait> GetUp()
    {
        if (WantsGamingMachine)
        {
            SetMachineDoorOpen(true);
            yield return Wait.Seconds(1);
            _animator.SetBool(CustomerAnimation.InGamingMachine, false);
            Node.Find<Collider>()?.Enabled = true;
            yield return Wait.Seconds(1.25f);
            SetMachineDoorOpen(false);
        }
        _animator.SetBool(CustomerAnimation.AtArcade, false);
        StartWalkAnimation();
    }

    void FreeSeat()
    {
        SetSeatBusy(false);
        if (WantsArcade)
            Level.getFreeSlotsofARCDE();
        else
            Level.getFreeSlotsofPC();
        FreeSlotAvailabeActiveAcceptBtn();
    }
}
