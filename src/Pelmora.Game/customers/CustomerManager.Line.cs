namespace Pelmora.Rules;

// The line at the counter and the waiting area.
public sealed partial class CustomerManager
{
    const float BoughtPatienceSeconds = 120;

    public void UpgradeWaitingSlots() => GetmaxAllowedCustomersInWaiting();

    public void GetmaxAllowedCustomersInWaiting() =>
        maxAllowedCustomersInSingleTime = OfLevel(maxAllowedCustomersInSingleTimeLevelwise);

    public void FillWaitingList() => emptySlots.AddRange(waitingSlotParent.Children.Select(slot => new WaitingSlotData(slot)));

    /// <summary>The first free place in the line, or -1.</summary>
    public int checkForWaitingSlot() => emptySlots.FindIndex(slot => !slot.occupied);

    /// <summary>1 while anybody stands in the line, otherwise 0.</summary>
    public int GetCustmerCountInLine() => emptySlots.Exists(slot => slot.arrived) ? 1 : 0;

    /// <summary>Whether the customer being served wants an arcade machine.</summary>
    public bool GetCurrentActiveCustomerMode() =>
        (_CustomerReOpenChat is { IsInWaitingArea: true } ? waitingCustomersInGame : activeCustomersInGame)
        is [{ WantsArcade: true }, ..];

    public void PlayRewardedForCustomerWait() => Rewards?.PlayRewardedVideoForCustomerWaitRequest();

    /// <summary>The reward of the wait video: more patience, spent in the waiting area if that is free.</summary>
    public void customerWait(int _index)
    {
        if (_index >= activeCustomersInGame.Count || activeCustomersInGame[_index] != PanelCustomer)
            return;
        CloseRequestPanel();
        ActivePlayerController();
        RequestPanel.WaitByVideo.Node.Hide();

        var customer = activeCustomersInGame[_index];
        var staysInLine = waitingCustomersInGame.Count > 0;
        foreach (var member in customer.Party)
            member.WaitLonger(staysInLine ? WaitingStates.standAndWait : WaitingStates.waitingArea);
        customer._waitTime = BoughtPatienceSeconds * PatienceFactor;
        customer.Head.WaitingTimer.Show();
        customer.Head.PatienceBar.Hide();
        customer.Head.ChatBubble.SetActive(staysInLine);
        customer.GroupIcon.Node.Hide();
        customer.patientEmoji.Show();
        if (staysInLine)
            customer.TimerStartAgain();
        else
            GoToWaitingArea(customer);
        Sound.CustomerWaitSound();
    }

    void GoToWaitingArea(CustomerModel _CurrentCustomer)
    {
        FreeSlot(_CurrentCustomer);
        waitingCustomersInGame.Add(_CurrentCustomer);
        var onSofa = Computers._SofaCount.Count > 0;
        var places = onSofa ? customerWaitingPointOnSofa : customerWaitingPoint;
        foreach (var (member, place) in _CurrentCustomer.Party.Zip(places))
            member.WalkToWaitingPlace(place, onSofa);
    }

    CustomerModel CustomerAt(bool waiting, int index) => waiting ? waitingCustomersInGame[0] : activeCustomersInGame[index];

    /// <summary>Takes a customer out of the waiting area, or out of the line, which then closes up.</summary>
    void FreeSlot(CustomerModel leaving)
    {
        if (waitingCustomersInGame.Remove(leaving) || !activeCustomersInGame.Remove(leaving))
            return;
        foreach (var slot in emptySlots)
            slot.occupied = slot.arrived = false;
        foreach (var customer in activeCustomersInGame)
        {
            customer._customer.customerId = 0;
            foreach (var member in customer.Party)
                member.MakeDecision();
        }
    }
}
