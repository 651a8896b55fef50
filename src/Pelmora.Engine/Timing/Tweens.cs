/*
 * Wraps a property or callback in a closure and hands it to a new Tween, whose constructor
 * registers it with the current runtime. The tween calls that closure once, when any delay is
 * over, and Toward and Turn read the starting value there. What the closure returns then writes
 * the value for each progress, so loops repeat from that same start.
 */
namespace Pelmora.Engine;

/// <summary>Starts tweens on a node: <c>node.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBack)</c>.</summary>
public static class Tweens
{
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        new(node, seconds, () => t => apply(float.Lerp(from, to, t)));

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Toward(node, seconds, to, () => node.Position, value => node.Position = value);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Toward(node, seconds, to, () => node.LocalPosition, value => node.LocalPosition = value);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Toward(node, seconds, to, () => node.LocalScale, value => node.LocalScale = value);

    /// <summary>Turns the short way round to these world angles.</summary>
    public static Tween TweenEuler(this Node node, Vector3 to, float seconds) =>
        Turn(node, seconds, to, () => node.Euler, value => node.Euler = value);

    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds) =>
        Turn(node, seconds, to, () => node.LocalEuler, value => node.LocalEuler = value);

    /// <summary>
    /// Marks them as ended without their completion; the runner drops them after its next pass.
    /// </summary>
    public static void CancelTweens(this Node node) => Runtime.Current.Tweens.Cancel(node);

    /// <summary>
    /// Lerp does not clamp, so a curve such as OutBack carries the value past its target and back.
    /// </summary>
    static Tween Toward(Node node, float seconds, Vector3 to, Func<Vector3> read, Action<Vector3> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(Vector3.Lerp(from, to, t));
    });

    static Tween Turn(Node node, float seconds, Vector3 to, Func<Vector3> read, Action<Vector3> write) => new(node, seconds, () =>
    {
        // From 350 to 10 the short turn is 20, so progress 1 writes 370, not 10.
        var from = read();
        var turn = new Vector3(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z));
        return t => write(from + turn * t);
    });
}
