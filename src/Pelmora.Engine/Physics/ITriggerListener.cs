namespace Pelmora.Engine;

/// <summary>
/// A behaviour that hears, in the fixed step, of overlaps between a collider of its node and another, when one of the
/// two is a trigger and one <see cref="Collider.IsMoving"/>. It hears them even while it is disabled itself.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At each step after the one of the entry.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>When the two come apart; not when one of them is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
