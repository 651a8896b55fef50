/*
 * Puts its figure at finalPos whenever it is enabled, then plays one timed round of sitting down,
 * the chair closing and opening, and getting up.
 */
namespace Pelmora.Rules;

/// <summary>A figure that shows how a customer sits down at the gaming machine.</summary>
public sealed class bigMachineTesting : Behaviour
{
    public Node finalPos;
    public Animator _ChairAnimator;

    protected override void OnEnable()
    {
        (Node.Position, Node.Rotation) = (finalPos.Position, finalPos.Rotation);
        StartRoutine(SitAndRise(Node.Get<Animator>()));
    }

    IEnumerator<Wait> SitAndRise(Animator figure)
    {
        yield return Wait.Seconds(0.5f);
        figure.SetBool("sit", true);
        yield return Wait.Seconds(2);
        // The chair moves only while the figure sits: it closes 2 seconds after the sit and opens
        // 1 second before the rise.
        _ChairAnimator.SetBool("close", true);
        yield return Wait.Seconds(5);
        _ChairAnimator.SetBool("close", false);
        yield return Wait.Seconds(1);
        figure.SetBool("sit", false);
    }
}
