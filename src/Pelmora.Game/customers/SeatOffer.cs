/*
 * Works out how the player may answer one customer and sets the request panel to match. Show first
 * clears what an earlier request left behind, then takes one path: arcades, gaming machine or
 * desks. That path draws its seats and calls the Offer methods, which write the status and show
 * the buttons. They also keep Customers.CustomerRefuseReasonsIndex up to date, the shared record
 * of why this customer would be leaving if refused now.
 */
namespace Pelmora.Rules;

/// <summary>
/// Fills the request panel with what the cafe can offer one customer: its seats, a status line and the buttons that
/// make sense. Seats are taken in order, and the last to write the status line keeps it.
/// </summary>
sealed class SeatOffer(RequestPanelView panel, CustomerModel customer)
{
    readonly string title = customer.GameName;
    readonly int titleIndex = customer._customer.gameIndex;

    public void Show()
    {
        // Reset first, since some outcomes below, such as a busy gaming machine, set no reason of
        // their own.
        Customers.CustomerRefuseReasonsIndex = RefusalReason.None;
        panel.Accept.Node.Hide();
        panel.GetByVideo.Hide();
        panel.GetFromStore.Hide();
        panel.WaitByVideo.Node.Hide();
        panel.Okay.Node.Hide();
        // A customer who already waits sees the patience display in place of the status line, so
        // just one of the two is active.
        panel.Patience.SetActive(customer._waitingForSlot);
        panel.Status.Node.SetActive(!customer._waitingForSlot);
        panel.HideSeats();

        if (customer.WantsArcade)
            ShowArcades();
        else if (customer.WantsGamingMachine)
            ShowGamingMachine();
        else
            ShowDesks();
    }

    /// <summary>
    /// Busy wins over broken: an occupied seat is shown as busy whatever its working status.
    /// </summary>
    static SeatState StateOf(bool busy, PcWorkingStatus status) =>
        busy ? SeatState.Busy : status == PcWorkingStatus.OutOfOrder ? SeatState.OutOfOrder : SeatState.Free;

    void ShowArcades()
    {
        // The row is the position among the arcades that match the title, not the arcade's slot,
        // so the icons fill up from seat 0 without gaps.
        foreach (var (row, arcade) in CustomerManager.CompleteArcades.Where(each => each.Set._ArcadeMachineIndex == titleIndex).Index())
        {
            var state = StateOf(arcade.Set.isSlotNotAvailable, arcade.Set._ArcadeWorkingStatus);
            panel.ShowSeat(row, state, hasTitle: true);
            if (state == SeatState.Free)
                OfferSeat("This Machine is available to Play.");
            else
                SayBad(state == SeatState.Busy ? "This Machine is busy." : "This Machine is broken.");
        }
        if (Customers.isArcadeAvailable(titleIndex))
            return;

        // From here on no matching arcade can be played. The texts below overwrite what the loop
        // wrote, and the button depends only on whether there is space for another machine.
        var canBeBought = !Customers.ArcadeCheckItemSpaceisFull(titleIndex);
        if (CustomerManager.FreeSeatCount(arcade: true) > 0)
        {
            Analytics.SendEvent(GameEvent.InstantInstallSeen);
            SayBad("The Machine is not  available Buy From Store.");
        }
        else if (canBeBought)
            SayGood("Get This Machine From Store.");
        else
            SayBad("This Machine is Not free right now.");

        if (canBeBought)
            panel.GetFromStore.Show();
        else
            OfferWait();
    }

    void ShowGamingMachine()
    {
        var machine = Computers._BigMachine;
        if (!machine.isBigMachinesPlaced)
            return;
        var hasTitle = machine._installedGameName.Contains(title);
        // The gaming machine borrows the icons of seat 0 and has only two states here, busy or
        // free.
        panel.ShowSeat(0, machine.isSlotNotAvailable ? SeatState.Busy : SeatState.Free, hasTitle);
        if (machine.isSlotNotAvailable)
            SayBad("Gaming Machine is not available.");
        else if (hasTitle)
            OfferSeat("This game is available in Gaming Machine.");
        else
            OfferInstall("This game is not installed in Gaming Machine.");
    }

    void ShowDesks()
    {
        // A pass of its own, so that each desk has been checked before the second loop reads a
        // working status or compares counts that span several desks.
        foreach (var desk in CustomerManager.CompleteDesks)
            Level.GetAssembledPC_WorkingStatus(desk.Slot);
        foreach (var desk in CustomerManager.CompleteDesks)
        {
            var state = StateOf(desk.Set.isSlotNotAvailable, desk.Economy._PCworkingStatus);
            var hasTitle = desk.Set._installedGameName.Contains(title);
            panel.ShowSeat(desk.Slot, state, hasTitle);
            if (state == SeatState.Busy)
                continue;
            // A group is weighed at each desk that is not busy, even a broken one. The counts do
            // not depend on the desk, so only the wording changes with hasTitle.
            if (customer._needGroup)
                OfferDeskToGroup(hasTitle);
            else if (hasTitle && state == SeatState.Free)
                OfferSeat("This game is available to play.");
        }

        // Comes after the loop so that it overrides the status of single desks.
        if (CustomerManager.FreeSeatCount(arcade: false) == 0)
        {
            SayBad("Please Wait no slot available right now.");
            OfferWait();
        }
        else if (!customer._needGroup && !Customers.isGameInstallInAvailablePC(title))
        {
            Analytics.SendEvent(GameEvent.InstantInstallSeen);
            OfferInstall("This game is not installed in any available PC.");
        }
    }

    /// <summary>
    /// With a party of 3, two free seats lead to a wait, four free seats with the title on two PCs
    /// to an install, and the title on three PCs to a seat. isGameInstallInAllAvailablePC gives a
    /// number of PCs, not a yes or no.
    /// </summary>
    void OfferDeskToGroup(bool hasTitle)
    {
        var players = customer.Party.Length;
        if (CustomerManager.FreeSeatCount(arcade: false) < players)
        {
            SayBad((customer._waitingForSlot, hasTitle) switch
            {
                (true, true) => "Slots are still not available.",
                (true, false) => "Slot is still not available.",
                (false, true) => "Please Wait no slots available right now",
                (false, false) => "Please Wait no slot available right now",
            });
            OfferWait();
        }
        else if (Customers.isGameInstallInAllAvailablePC(title) < players)
            OfferInstall(hasTitle ? "This game is Not installed in all PC." : "This game is not installed in required PC.");
        else
            OfferSeat(hasTitle ? "This game is available to play." : "This game is installed in required PC.");
    }

    void OfferSeat(string status)
    {
        SayGood(status);
        panel.Accept.Node.Show();
        // With a seat on offer, sending the customer away is the player's own choice.
        Customers.CustomerRefuseReasonsIndex = RefusalReason.Chosen;
    }

    void OfferInstall(string status)
    {
        SayBad(status);
        panel.GetByVideo.Show();
        Customers.CustomerRefuseReasonsIndex =
            Customers.checkgamePurchased(title) ? RefusalReason.GameNotInstalled : RefusalReason.GameNotBought;
    }

    /// <summary>Time can be bought only once for each customer.</summary>
    void OfferWait()
    {
        // A customer who is already waiting gets only the Okay button, and the refusal reason
        // stays as it was.
        if (customer._waitingForSlot)
        {
            panel.Okay.Node.Show();
            return;
        }
        panel.WaitByVideo.Node.Show();
        Customers.CustomerRefuseReasonsIndex = Customers.checkAnyPcBroken() ? RefusalReason.PCBroken : RefusalReason.NoPCAvailable;
    }

    void SayGood(string status) => (panel.Status.Text, panel.Status.Color) = (status, Customers.GoodStatusColor);

    void SayBad(string status) => (panel.Status.Text, panel.Status.Color) = (status, Customers.BadStatusColor);
}
