/*
 * Raises events when a collider with the chosen tag enters or leaves, and a delayed one for
 * lingering. Stay callbacks set a shared flag and schedule two timed calls; the exit clears that
 * flag, which both calls read when they fire.
 */
namespace Pelmora.Rules;

/// <summary>A volume with scene events for entering it, leaving it and lingering in it.</summary>
public sealed class TriggerEventsExtended : Behaviour, ITriggerListener
{
    public Action? TriggerEnterEvent, TriggerExitEvent, EventCallOnStayTime;
    public bool triggerEnter = true;
    public string tagToTest = Tags.Player;
    public float timeForWait = 10, timeIntervalToStartAgian = 3;

    bool isTriggerStay, canIntervalCalled = true, canMethodScadual = true;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (triggerEnter && other.Node.Tag == tagToTest)
            TriggerEnterEvent?.Invoke();
    }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        isTriggerStay = true;
        if (canIntervalCalled)
            CallAfter(timeIntervalToStartAgian, CheckForInterval);
        if (canMethodScadual)
            CallAfter(timeForWait, callStayMethod);
        canIntervalCalled = canMethodScadual = false;
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != tagToTest)
            return;
        isTriggerStay = false;
        TriggerExitEvent?.Invoke();
    }

    void CheckForInterval()
    {
        // With the default times, a visitor who leaves after 2 seconds is found gone at 3, so the
        // call due at 10 is dropped.
        if (!isTriggerStay)
            CancelCalls(callStayMethod);
        canMethodScadual = true;
    }

    void callStayMethod()
    {
        // Leaving after the interval check cancels nothing, so presence is tested again.
        if (isTriggerStay && TriggerEnterEvent is not null)
            EventCallOnStayTime?.Invoke();
    }
}
