/*
 * Swings the node between its height when enabled and -95, in real time, and puts it back at
 * RestHeight when disabled.
 */
namespace Pelmora.Rules;

/// <summary>Nudges a UI arrow up and down.</summary>
public sealed class ArrowAnim : Behaviour
{
    public const float RestHeight = -90;

    protected override void OnEnable() => Node.TweenLocalPosition(Node.LocalPosition with { Y = -95 }, 0.35f).PingPong().InRealTime();

    protected override void OnDisable()
    {
        Node.LocalPosition = Node.LocalPosition with { Y = RestHeight };
        Node.CancelTweens();
    }
}
