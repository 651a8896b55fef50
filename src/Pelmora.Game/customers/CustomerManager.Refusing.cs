namespace Pelmora.Rules;

// Sending customers away: by choice, for lack of patience or power, or with the bat.
public sealed partial class CustomerManager
{
    /// <summary>What becomes of each of this many first customers is reported.</summary>
    const int ReportedCustomers = 20;

    /// <param name="GoToSit">The customer is <paramref name="customer"/>, who has already left the line.</param>
    public void customerRejected(bool waiting, int _index, bool RunAway, bool GoToSit, CustomerModel? customer)
    {
        var refused = GoToSit ? customer! : CustomerAt(waiting, _index);
        refused.angryEmoji.Show();
        SendAway(refused, RunAway, RunAway ? RefusalReason.HitCustomer : null);
        if (!Tutorial.IsGuiding)
        {
            Analytics.SendEvent(refused.WantsGamingMachine ? GameEvent.RefuseBigMachineCustomer : GameEvent.RefuseCustomer);
            RejectedCustomerID = GetTheCustomerID(refused.Node.Name) + 1;
            Analytics.SendEvent(GameEvent.RefuseCustomerById);
        }
        CloseRequestPanel();
        if (!RunAway)
            Sound.CustomerUnservedSoundPlay();
        Hints.HideInstructionPanel();
    }

    public void customerAutoRejected(bool waiting, int _index)
    {
        SendAway(CustomerAt(waiting, _index), running: false, RefusalReason.NotInteracted);
        if (!Tutorial.IsGuiding)
            Analytics.SendEvent(GameEvent.UnservedCustomer);
        if (waiting)
            return;
        CloseRequestPanel();
        Sound.CustomerUnservedSoundPlay();
        Hints.HideInstructionPanel();
    }

    public void companionRejected(CustomerModel _customer, bool RunAway)
    {
        foreach (var companion in _customer.Party.Skip(1))
            companion.GoHome(RunAway);
    }

    public void RefuseAllQueueCustomers()
    {
        for (var i = activeCustomersInGame.Count - 1; i >= 0; i--)
            customerRejected(waiting: false, i, RunAway: false, GoToSit: false, null);
        if (waitingCustomersInGame.Count > 0)
            customerRejected(waiting: true, 0, RunAway: false, GoToSit: false, null);
    }

    /// <summary>Ends the visit of a customer who was chased off or knocked out.</summary>
    public void DestroyCustomerFreeTheSlot(CustomerModel _cutomer)
    {
        var state = _cutomer.State;
        if (state is CustomerState.Playing or CustomerState.ArcadePlaying)
            _cutomer.CutPlayShort();

        if (state is CustomerState.goToSit or CustomerState.goToSitBM or CustomerState.ArcadePlaying)
        {
            _cutomer.GiveUpSeat();
            customerRejected(waiting: false, 0, RunAway: true, GoToSit: true, _cutomer);
        }
        else if (waitingCustomersInGame.Contains(_cutomer))
            customerRejected(waiting: true, 0, RunAway: true, GoToSit: false, _cutomer);
        else if (activeCustomersInGame.IndexOf(_cutomer) is >= 0 and var index)
            customerRejected(waiting: false, index, RunAway: true, GoToSit: false, _cutomer);
    }

    public void CustomerRefuseReasons()
    {
        if (CustomerRefuseReasonsIndex == RefusalReason.Chosen)
            ReportEarlyCustomer("_Refused");
        else if (CustomerRefuseReasonsIndex != RefusalReason.None)
            ReportEarlyCustomer($"_Refused_{CustomerRefuseReasonsIndex}");
    }

    public int GetTheCustomerID(string customerName) => Math.Max(0, Array.IndexOf(customersName, customerName));

    internal void ReportEarlyCustomer(string outcome)
    {
        if (customerGenerationCount <= ReportedCustomers)
            Analytics.sendRefuseEvents(outcome);
    }

    void SendAway(CustomerModel customer, bool running, RefusalReason? reason)
    {
        ActivePlayerController();
        customer._canvas.Hide();
        customer.GoHome(running);
        companionRejected(customer, running);
        FreeSlot(customer);
        if (reason is not null)
        {
            CustomerRefuseReasonsIndex = reason.Value;
            CustomerRefuseReasons();
        }
        currentCompleteOrders = Math.Max(0, currentCompleteOrders - 1);
        Economy.UpDatePlayerRP(Level.RPOnEachOrder(), true, false);
    }
}
