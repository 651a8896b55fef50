/*
 * Chooses a customer's state from the animator's parameters and adds a greeting or a payment when
 * the customer stops walking. Follow reads the triggers first, then enters the first state whose
 * condition holds, then compares the old state with the new. The object holds one customer's
 * memory, so each customer needs its own.
 */
namespace Pelmora.Content;

/// <summary>Follows one customer's visit. Seats are taken and left by triggers, so the seat has to be remembered.</summary>
sealed class CustomerTransitions
{
    string? seat;
    /// <summary>
    /// Never goes back to false: one game is enough to make each later stop a payment.
    /// </summary>
    bool hasPlayed;

    public void Follow(Animator animator)
    {
        // Triggers are consumed even while a fight or another flag outranks the seat, so the seat
        // is up to date when that flag clears. If several are set at once, the last one here wins.
        if (animator.Consume("Walking"))
            seat = null;
        if (animator.Consume("Sit"))
            seat = Clips.Type;
        if (animator.Consume("SitOnsofa"))
            seat = Clips.Lounge;

        // Must be read before Enter, which may change the state.
        var before = animator.State;
        Transitions.Enter(animator,
            animator.GetBool("fight") ? Clips.Fight
            : animator.GetBool("sit BM") ? Clips.Drive
            : animator.GetBool("ArcadePlaying") ? Clips.Arcade
            : animator.GetBool("look") ? Clips.LookAround
            : seat ?? (animator.GetBool("IdleState") ? Clips.Idle : animator.GetBool("run") ? Clips.Run : Clips.Walk));

        hasPlayed |= animator.State is Clips.Type or Clips.Drive or Clips.Arcade;
        if (before is Clips.Walk or Clips.Run && animator.State == Clips.Idle)
            animator.CrossFade(hasPlayed ? Clips.Pay : Clips.Wave, 0.25f);
    }
}
