/*
 * Turns a doorway crossing into a change of surroundings, or a customer's arrival into an event.
 * With PlayerChecker set, entry and exit both go through Cross, which switches sounds and
 * interface, sets the speed and starts or ends the count of seconds outside. Without it only entry
 * matters, and only for a customer in the walkIn state. Coming back after 60 counted seconds or
 * more sets off an outage, except during the tutorials.
 */
namespace Pelmora.Rules;

/// <summary>A trigger that notices either the player being inside or outside, or a customer arriving.</summary>
public sealed class ShopEntrance : Singleton<ShopEntrance>, ITriggerListener
{
    const float InsideSpeed = 2, OutsideSpeed = 4;
    const int SecondsOutsideForOutage = 60;

    public int TimeSpendOutside;
    public Action? TriggerEnterEvent;

    /// <summary>True for the player's trigger, false for the customers'.</summary>
    public bool PlayerChecker;

    public Node[] CafeSounds = [];

    /// <summary>Shown only outside.</summary>
    public Node[] Hud_stuff = [];

    Routine? timeCoroutine;

    /// <summary>
    /// True means inside: the first list is shown and the second hidden, and false does the
    /// reverse.
    /// </summary>
    public void CafeThingsStatus(bool status)
    {
        References.PlayerInside = status;
        foreach (var indoors in (Node[])[UI._rightSide, UI._leftSide, .. CafeSounds, Hints._InstructionPanel, UI.storeBtn])
            indoors.SetActive(status);
        foreach (var outdoors in (Node[])[.. Hud_stuff, Crowd.AmbiantSound])
            outdoors.SetActive(!status);
        // While the tutorial runs, the review button stays as it is.
        if (!Tutorial.isTutorialRunning)
            UI.ReviewButton.SetActive(status);
        Crowd.NPC_soundsOff(!status);
    }

    public void StartCountTime(bool start)
    {
        if (start)
        {
            TimeSpendOutside = 0;
            // The ??= keeps a second exit without an entry from starting a second counter, which
            // would make the seconds run double.
            timeCoroutine ??= StartRoutine(CountSeconds());
        }
        else if (timeCoroutine is not null)
        {
            // An outage would send away the tutorial's only customer.
            if (TimeSpendOutside >= SecondsOutsideForOutage && !Tutorial.isTutorialRunning && !Tutorial.isCustomerTutorialRunning)
                MiniGames.forcelyOutage();
            // Cleared so that the next exit can start a new count. TimeSpendOutside keeps its last
            // value until then.
            timeCoroutine.Stop();
            timeCoroutine = null;
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (PlayerChecker)
        {
            Cross(other, inside: true);
        }
        else if (other.Node.Find<CustomerModel>() is { State: CustomerState.walkIn } customer)
        {
            TriggerEnterEvent?.Invoke();
            if (customer._needGroup)
                customer.GroupIcon.Node.Show();
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (PlayerChecker)
            Cross(other, inside: false);
    }

    void Cross(Collider other, bool inside)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        CafeThingsStatus(inside);
        // Walking and running get the same speed, so running gains nothing on either side.
        References._FPController.runSpeed = References._FPController.walkSpeed = inside ? InsideSpeed : OutsideSpeed;
        StartCountTime(!inside);
    }

    IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Added after the wait, so only full seconds count: 59.5 s outside gives 59, which is
            // too few for an outage.
            TimeSpendOutside++;
        }
    }
}
