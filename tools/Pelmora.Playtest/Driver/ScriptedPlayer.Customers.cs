namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>Every guest on the premises, whatever it is doing.</summary>
    public static IEnumerable<CustomerModel> Guests => SwitchedOn.All<CustomerModel>();

    /// <summary>The guest at the front of the line, once it can be talked to.</summary>
    public static CustomerModel? FrontGuest => Customers.activeCustomersInGame is [var guest, ..] && AwaitsService(guest) ? guest : null;

    /// <summary>The guest in the waiting area, once it can be talked to.</summary>
    public static CustomerModel? WaitingGuest => Customers.waitingCustomersInGame is [var guest] && AwaitsService(guest) ? guest : null;

    /// <summary>Whether the open request panel offers a seat.</summary>
    public static bool CanAccept => CustomerManager.RequestPanel.Accept.IsRunning;

    /// <summary>A panel or a film stands between the player and the guests. The bat does not: E serves with it in hand.</summary>
    static bool IsKeptFromServing => NeedsPointer.All.Count > 0 || !UI.FPSControles.ActiveInHierarchy;

    /// <summary>Whether the free seats, as they are, can take a guest and its companions.</summary>
    public static bool HasSeatFor(CustomerModel guest) =>
        guest.WantsArcade ? Customers.isArcadeAvailable(guest._customer.gameIndex)
        : guest.WantsGamingMachine ? !Computers._BigMachine.isSlotNotAvailable && Computers._BigMachine._installedGameName.Contains(guest.GameName)
        : Customers.isGameInstallInAllAvailablePC(guest.GameName) >= guest.Party.Length;

    public CustomerModel WaitForGuest(float limit = 120)
    {
        cafe.WaitUntil(() => FrontGuest is not null, limit, "a guest at the counter");
        return FrontGuest!;
    }

    /// <summary>Refuses guests until one comes whom the caller wants.</summary>
    public CustomerModel WaitForGuest(Func<CustomerModel, bool> wanted, int mostRefused = 30)
    {
        for (var refused = 0; !wanted(WaitForGuest()); refused++)
        {
            PlaytestFailure.Unless(refused < mostRefused, $"None of {mostRefused} guests was the wanted one.");
            TalkTo(FrontGuest!);
            Refuse();
        }
        return FrontGuest!;
    }

    /// <summary>Opens a guest's request panel, first closing any other that has come up.</summary>
    public void TalkTo(CustomerModel guest)
    {
        DismissPanels();
        PlaytestFailure.Unless(TryTalkTo(guest), $"{guest.Node} ({guest.State}) cannot be talked to from {Position:0.0}: {Hindrance()}.");
    }

    /// <summary>False when the guest leaves, or something gets in the player's way.</summary>
    public bool TryTalkTo(CustomerModel guest)
    {
        if (!TryTapWhileServing(guest.Node, () => !AwaitsService(guest)) || !UI.customerRequestPanel.ActiveSelf)
            return false;

        // The talk carries the player to the counter, which takes a second.
        cafe.Wait(1.05f);
        return UI.customerRequestPanel.ActiveSelf;
    }

    public void Accept() => Press(CustomerManager.RequestPanel.Accept);

    public void Refuse() => Press(CustomerManager.RequestPanel.Refuse);

    /// <summary>Waits for the next guest, talks to it and accepts it.</summary>
    public CustomerModel AcceptNextGuest()
    {
        var guest = WaitForGuest();
        TalkTo(guest);
        Accept();
        return guest;
    }

    /// <summary>Waits until cash lies on the counter, and returns how much was picked up.</summary>
    public int TakePayment(float limit = 240)
    {
        cafe.WaitUntil(() => CashCounter.Instance.isPickable, limit, "cash on the counter");
        DismissPanels();
        var taken = TryTakePayment();
        PlaytestFailure.Unless(taken > 0, $"The cash cannot be picked up from {Position:0.0}: {Hindrance()}.");
        return taken;
    }

    /// <summary>Picks up whatever lies on the counter; 0 when nothing does, or something gets in the way.</summary>
    public int TryTakePayment()
    {
        var (counter, before) = (CashCounter.Instance, Wallet.Cash);
        return TryTapWhileServing(counter.TableCashParent, () => !counter.isPickable) ? Wallet.Cash - before : 0;
    }

    /// <summary>
    /// Does the most pressing thing at the counter: seats a guest, refuses one who has no seat and is about to leave,
    /// or picks up cash. False when there was nothing to do, or something got in the way.
    /// </summary>
    public bool ServeWhatIsWaiting()
    {
        const float LastSeconds = 8;
        if (UI.customerRequestPanel.ActiveSelf)
            return TryDecide();
        foreach (var guest in (ReadOnlySpan<CustomerModel?>)[WaitingGuest, FrontGuest])
            if (guest is not null && (HasSeatFor(guest) || guest._waitTime < LastSeconds))
                return TryTalkTo(guest) && TryDecide();
        return TryTakePayment() > 0;
    }

    static bool AwaitsService(CustomerModel guest) =>
        guest is { IsDestroyed: false, State: CustomerState.requestWait, Node.Tag: Tags.Usable, Health.currentHealth: > 0 };

    bool TryDecide() => TryPress((CanAccept ? CustomerManager.RequestPanel.Accept : CustomerManager.RequestPanel.Refuse).Node);

    bool TryTapWhileServing(Node target, Func<bool> isPointless)
    {
        if (GiveUp() || !TryApproach(target, GiveUp))
            return false;
        cafe.Step();
        if (GiveUp() || LookedAt != target)
            return false;
        Tap(Key.E);
        return true;

        bool GiveUp() => isPointless() || IsKeptFromServing;
    }
}
