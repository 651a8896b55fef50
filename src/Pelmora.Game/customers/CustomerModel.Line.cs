namespace Pelmora.Rules;

// Queueing, waiting and being talked to.
public sealed partial class CustomerModel
{
    public bool IsInWaitingArea => _waitingForSlot && CustomerWaitingState == WaitingStates.waitingArea;

    /// <summary>This customer and the companions who wait with it.</summary>
    public CustomerModel[] Party => _needGroup ? [this, .. _companions] : [this];

    /// <summary>The wished title as the catalogue spells it.</summary>
    public string GameName => WantsArcade
        ? Shop._Arcade_Games[_customer.gameIndex].GameName
        : Shop._Games[_customer.gameIndex].GameName;

    /// <summary>The wished title as customers say it.</summary>
    internal string SpokenTitle => string.Join(' ', GameName.ToLowerInvariant()
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Takes the first free place in the line, or a companion its leader's, and walks there.</summary>
    public void MakeDecision()
    {
        waitingSlotNumber = _isInTheGroup ? _parent!.waitingSlotNumber : Customers.checkForWaitingSlot();
        if (waitingSlotNumber < 0)
            return;
        var slot = Customers.emptySlots[waitingSlotNumber];
        slot.occupied = true;
        slot.customerId = _customer.customerId;
        _customer.waitingSlotNum = waitingSlotNumber;
        _animator.SetBool(CustomerAnimation.Idle, false);
        setDestination(waitingSlotNumber);
        State = CustomerState.walkIn;
    }

    public void setDestination(int slotNumber)
    {
        var slot = Customers.waitingSlotParent[slotNumber];
        MoveToSomeWaitingPoint(_isInTheGroup ? slot[_slotChildPoint] : slot);
    }

    /// <summary>Only the front of the line and the waiting area run out of patience.</summary>
    public void TimerStartAgain()
    {
        timeCoroutine?.Stop();
        if (waitingSlotNumber == 0 && !_isInTheGroup)
            RunClock(WaittimeCheck());
    }

    public void InteractWithCustomer()
    {
        Customers._CustomerReOpenChat = this;
        timeCoroutine?.Stop();
        Customers.OpenCustomerChat(IsInWaitingArea, _customer.customerId);
        ShowMovementControls();
        Analytics.SendEvent(GameEvent.TapCustomer);
        Customers.ReportEarlyCustomer("_Interacted");
    }

    public void FirstTimeInteractionTutorial()
    {
        ShowMovementControls();
        Customers.MovePlayerToCounter();
    }

    internal void WaitLonger(WaitingStates where)
    {
        _waitingForSlot = true;
        CustomerWaitingState = where;
        customerChatText.Text = WaitingText();
    }

    internal void WalkToWaitingPlace(Node place, bool onSofa) =>
        SetOff(place, onSofa ? CustomerState.goToSitOnSofa : CustomerState.WalkToWaitingArea);

    void StopWaiting() => (_waitingForSlot, CustomerWaitingState) = (false, WaitingStates.None);

    /// <summary>Aiming at the tutorial's customer hid the joystick and the jump button.</summary>
    static void ShowMovementControls()
    {
        UI.FPSControles[2].Show();
        UI.FPSControles[3].Show();
    }

    void ArriveInLine()
    {
        if (Tutorial.isCustomerTutorialRunning)
            Node.Find<GlowingMaterial_Setting>()?.Add_Glowing();
        Hints.ShowInstrucion(Hint.CustomerArrived);
        StandStill();
        Face(References._PlayerLCD);
        if (waitingSlotNumber >= 0)
            Customers.emptySlots[waitingSlotNumber].arrived = true;
        customerChatText.Text = _waitingForSlot ? WaitingText() : RequestText();
        AwaitService();
    }

    void ArriveInWaitingArea()
    {
        Face(WaitingYaw);
        StandStill();
        Node.Tag = Tags.Usable;
        AwaitService();
    }

    void SitOnSofa()
    {
        Settle(StepSeconds);
        _animator.SetTrigger(CustomerAnimation.SitOnSofa);
        Node.Tag = Tags.Usable;
        AwaitService();
    }

    void AwaitService()
    {
        State = CustomerState.requestWait;
        TimerStartAgain();
    }

    IEnumerator<Wait> WaittimeCheck()
    {
        yield return Wait.Seconds(0.5f);
        Head.WaitingTimer.SetActive(_waitingForSlot);
        Head.PatienceBar.SetActive(!_waitingForSlot);
        Head.ChatBubble.SetActive(!IsInWaitingArea);
        if (!_waitingForSlot)
            GroupIcon.Node.Hide();
        foreach (var member in Party)
            member.Node.Tag = Tags.Usable;
        Hints.ShowInstrucion(Hint.CustomerWaiting);

        // Leaving while time is stopped would close the request panel on somebody else.
        while (_waitTime > 0 || Customers.isTimeStop)
        {
            if (!Tutorial.IsGuiding && !Customers.isTimeStop)
            {
                Head.ShowPatience(_waitTime / Customers.counterWaitTimer);
                _waitTime--;
                CustomerManager.RequestPanel.ShowPatience(_waitTime);
            }
            yield return Tick;
        }
        Customers.customerAutoRejected(IsInWaitingArea, _customer.customerId);
    }

    string RequestText() =>
        WantsArcade ? $"Hey! One {SpokenTitle} On Arcade Machine !"
        : WantsGamingMachine ? $"Yo! One {SpokenTitle} On Gaming Machine !"
        : _needGroup ? $"Hey! We Wanna play the {SpokenTitle} !"
        : $"Hey! Wanna play the {SpokenTitle} !";

    string WaitingText() =>
        WantsArcade ? $"Hey! waiting for {SpokenTitle} On Arcade Machine !"
        : WantsGamingMachine ? $"Yo! waitting to play {SpokenTitle} On Gaming Machine !"
        : _needGroup ? $"Hey! we are waiting to play the {SpokenTitle} !"
        : $"Hey! waiting to play the {SpokenTitle} !";
}
