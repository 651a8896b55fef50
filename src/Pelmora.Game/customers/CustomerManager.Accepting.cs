/*
 * Accepts a customer from the line or the waiting area and sends its party to their seats.
 * customerAccepted looks for a seat first and only shows a message if there is none. Otherwise it
 * settles whether the customer will pay, sends it off, has companionAccepted seat or dismiss the
 * others, and then frees the slot, adds the RP and closes the request. The check for a non-payer
 * compares the stored RP, so it has to run before the reward changes it.
 */
namespace Pelmora.Rules;

// Giving a customer a seat.
public sealed partial class CustomerManager
{
    const string AcceptedCustomersKey = "totalcustomer";
    const string NoSeatMessage = "There is No Empty Slot.";

    /// <param name="waiting">The customer is the one in the waiting area, not the one at <paramref name="_index"/> in the line.</param>
    public void customerAccepted(bool waiting, int _index)
    {
        var customer = CustomerAt(waiting, _index);
        if (FindSeat(customer) is not { } seat)
        {
            showPopUppanel(NoSeatMessage);
            return;
        }
        ActivePlayerController();
        customer._customerReaction = NPC_Type.Coward;
        CheckForCheapCustomer(customer);
        customer.Head.ChatBubble.Hide();
        customer.Head.PatienceBar.Hide();
        customer.GroupIcon.Node.Hide();
        customer.happyEmoji.Show();
        customer.GoToSeat(seat);
        companionAccepted(customer);
        customer._needGroup = false;
        if (!customer.WantsArcade)
            ReportAccepted(customer);
        FreeSlot(customer);

        currentCompleteOrders++;
        Economy.UpDatePlayerRP(Level.RPOnEachOrder(), false, false);
        CloseRequestPanel();
        Hints.HideInstructionPanel();
        totalcustomerCounter = Preferences.GetInt(AcceptedCustomersKey) + 1;
        Preferences.SetInt(AcceptedCustomersKey, totalcustomerCounter);
    }

    public void companionAccepted(CustomerModel _customer)
    {
        var allSeated = true;
        // Leaves out the first of the party, whom customerAccepted has already sent to a seat. A
        // companion without a seat goes home while the others stay, and one message covers however
        // many are turned away.
        foreach (var companion in _customer.Party.Skip(1))
        {
            if (FindSeat(companion) is { } seat)
                companion.GoToSeat(seat);
            else
            {
                companion.GoHome(running: false);
                allSeated = false;
            }
        }
        if (!allSeated)
            showPopUppanel(NoSeatMessage);
    }

    /// <summary>Makes a non-payer of the customer who is accepted at exactly the next planned RP.</summary>
    public void CheckForCheapCustomer(CustomerModel _customer)
    {
        const string NextKey = "cheapCustomer", LastKey = "lastEvent";
        const int FirstNonPayerRp = 190;

        if (Preferences.GetInt(NextKey) <= 0)
            Preferences.SetInt(NextKey, FirstNonPayerRp);
        var (step, rp) = (OfLevel(_cheapCustomerOccurance), Wallet.Rp);
        // Besides matching exactly, RP must be above the value that last fired, so falling back
        // and climbing again does not repeat it. With a step of 50, RP 190 fires and plans 240.
        if (step <= 0 || Preferences.GetInt(LastKey) >= rp || rp != Preferences.GetInt(NextKey))
            return;

        // Arcade players always pay. The turn passes to the next order, or RP would leave it behind for good.
        if (_customer.WantsArcade)
        {
            // This order's reward is added only after this check, so the sum is what the next
            // order finds if nothing else changes RP: at 10 an order, 190 moves on to 200.
            Preferences.SetInt(NextKey, rp + Level.RPOnEachOrder());
            return;
        }
        Preferences.SetInt(NextKey, rp + step);
        Preferences.SetInt(LastKey, rp);
        _customer._customerPayingType = CustomerPayingType.WithOutPay;
        Analytics.sendNonPayingCustomerEvents("Genrated");
    }

    public void showPopUppanel(string _message)
    {
        Level.ShowMessage(_message);
        Sound.ErrorSoundPlay();
    }

    void ReportAccepted(CustomerModel customer)
    {
        if (Tutorial.isCustomerTutorialRunning)
        {
            Analytics.SendEvent(GameEvent.TutorialCustomerServed);
            customer.Node.Find<GlowingMaterial_Setting>()?.Remove_Glowing();
            // From now on GenerateCustomers lets customers set off WalkInSeconds early instead of
            // at 0.
            Preferences.SetInt(FirstAcceptedKey, 1);
            _customerReachTime = WalkInSeconds;
            // Once the index reaches 1, NextCountdown gives a guided player the normal gap instead
            // of a single tick.
            Tutorial._customerTutorialIndex++;
            _genrationTime = OfLevel(CustomerGenrationDelay).X;
        }
        else if (customer.WantsGamingMachine)
            Analytics.SendEvent(GameEvent.AcceptBigMachineCustomer);
        else
        {
            Analytics.SendEvent(GameEvent.AcceptCustomer);
            ReportEarlyCustomer("_Accepted");
        }
    }
}
