/*
 * Keeps a customer who dodges payment in the cafe for a countdown, during which PayUp can still
 * collect. SneakOff sets the clock and picks a random point; on arrival StartLoitering starts
 * moveOut, whose LoiterOneSecond sends it walking again at set counts. When the clock runs out or
 * runAway is set, moveOut hands over to ReadyWalkOutState.
 */
namespace Pelmora.Rules;

// Hanging about after the play instead of paying.
public sealed partial class CustomerModel
{
    const float LoiteringSeconds = 40;

    public void ReadyWalkOutState()
    {
        _animator.SetBool(CustomerAnimation.LookAround, false);
        _animator.SetBool(CustomerAnimation.AtArcade, false);
        _animator.SetBool(CustomerAnimation.Fight, false);
        _animator.SetBool(CustomerAnimation.Idle, false);
        State = CustomerState.walkOut;
        MoveToSomeWaitingPoint(Customers.customerHidePoint);
    }

    void SneakOff()
    {
        Node.Find<AudioSource>()?.Enabled = true;
        _waitTime = LoiteringSeconds;
        State = CustomerState.walkOutWithOutPay;
        theifSign.Show();
        FleeAtNextHit();
        _customerReaction = NPC_Type.Coward;
        MoveToSomeRandomPoint();
    }

    void StartLoitering()
    {
        // The old routine goes on counting during the walk to the next spot, so it must stop here,
        // or two would drain _waitTime at once.
        moveOutCourotuine?.Stop();
        moveOutCourotuine = StartRoutine(moveOut());
        CustomerNotPaying.AnnounceFirstNonPayer(Node);
    }

    IEnumerator<Wait> moveOut()
    {
        _agent.Enabled = false;
        _animator.SetBool(CustomerAnimation.LookAround, true);
        State = CustomerState.requestWait;
        Face(WaitingYaw);
        while (_waitTime > 0 && !runAway)
        {
            if (!Level.isGamePaused && !Level.isTarnicWebPanelOpen)
                LoiterOneSecond();
            yield return Wait.Seconds(1);
        }
        _animator.SetTrigger(CustomerAnimation.Run);
        ReadyWalkOutState();
    }

    void LoiterOneSecond()
    {
        // Read before the decrement, so 1 is the last second. PayUp zeroes CustomerAmount, so one
        // who has paid is not reported as left.
        if (_waitTime == 1 && CustomerAmount > 0)
            Analytics.sendNonPayingCustomerEvents("Left");
        // From 40, it walks on after 20 and again after 30 counted seconds.
        if (--_waitTime is not (20 or 10))
            return;
        State = CustomerState.walkOutWithOutPay;
        _animator.SetBool(CustomerAnimation.LookAround, false);
        _animator.SetTrigger(CustomerAnimation.Walking);
        MoveToSomeRandomPoint();
    }

    void PayUp()
    {
        if (_customerPayingType != CustomerPayingType.WithOutPay || CustomerAmount <= 0)
            return;
        Economy.UpDatePlayerCash(CustomerAmount, false, false, true);
        CustomerAmount = 0;
        Analytics.sendNonPayingCustomerEvents("Hit");
    }
}
