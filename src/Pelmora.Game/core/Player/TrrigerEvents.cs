/*
 * Filters trigger callbacks down to the player and passes them on as scene events, all three
 * through Raise, each with its own switch.
 */
namespace Pelmora.Rules;

/// <summary>Turns the player's entering, staying in and leaving a volume into scene events.</summary>
public sealed class TrrigerEvents : Behaviour, ITriggerListener
{
    public Action? TriggerEnterEvent, TriggerExitEvent, TriggerStayEvent;
    /// <summary>
    /// Staying is off by default, so TriggerStayEvent is silent until triggerStay is set.
    /// </summary>
    public bool triggerEnter = true, triggerExit = true, triggerStay;

    void ITriggerListener.OnTriggerEnter(Collider other) => Raise(other, triggerEnter, TriggerEnterEvent);

    void ITriggerListener.OnTriggerStay(Collider other) => Raise(other, triggerStay, TriggerStayEvent);

    void ITriggerListener.OnTriggerExit(Collider other) => Raise(other, triggerExit, TriggerExitEvent);

    static void Raise(Collider other, bool wanted, Action? sceneEvent)
    {
        if (wanted && other.Node.Tag == Tags.Player)
            sceneEvent?.Invoke();
    }
}
