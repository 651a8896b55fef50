/*
 * Pulses between the present scale and scaleTo in real time; disabling restores scale one and ends
 * the tweens only if ResetScale is set.
 */
namespace Pelmora.Rules;

/// <summary>Makes a button pulse.</summary>
public sealed class buttonAnim : Behaviour
{
    public Ease AnimationType;
    public float scaleTo;
    public bool ResetScale;

    protected override void OnEnable() => Node.TweenScale(new(scaleTo), 0.5f).Eased(AnimationType).PingPong().InRealTime();

    protected override void OnDisable()
    {
        if (!ResetScale)
            return;
        Node.LocalScale = Vector3.One;
        Node.CancelTweens();
    }
}
