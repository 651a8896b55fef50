namespace Pelmora.Content;

/// <summary>Which state the parameters of visitors and passers-by stand for.</summary>
static class Transitions
{
    public static void Visitor(Animator animator, string resting) => Enter(animator,
        animator.GetBool("pick") ? Clips.Pick
        : animator.GetBool("run") ? Clips.Run
        : animator.GetBool("sneakwalk") ? Clips.Sneak
        : animator.GetBool("walk") ? Clips.Walk
        : animator.GetBool("sad") ? Clips.Sad
        : animator.GetBool("waving") ? Clips.Waving
        : animator.GetBool("action") ? Clips.Action
        : animator.State is { } state && state.StartsWith(Clips.Dance, StringComparison.Ordinal) ? state
        : resting);

    public static void PasserBy(Animator animator) => Enter(animator,
        animator.GetBool("fight") ? Clips.Fight
        : animator.GetBool("run") ? Clips.Run
        : animator.GetBool("action") ? Clips.Action
        : animator.GetBool("walk") ? Clips.Walk
        : Clips.Idle);

    /// <summary>The dead stay down. A fighter squares up at the first count, and punches at each further one.</summary>
    public static void Enter(Animator animator, string state)
    {
        if (animator.State == Clips.Death)
            return;
        animator.Enter(state);
        if (state == Clips.Fight && animator.HasChanged("counter") && animator.GetInteger("counter") > 1)
            animator.Play(Clips.Punch);
    }
}
