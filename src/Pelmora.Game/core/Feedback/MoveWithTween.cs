namespace Pelmora.Rules;

/// <summary>A reward icon that rises, waits and flies to its place on the HUD.</summary>
public sealed class MoveWithTween : Behaviour
{
    /// <summary>Waits in game time instead of real time.</summary>
    public bool _localTime;

    public Node initialTransform, endObjTransform;

    /// <summary>Punched when the icon arrives. It rests mirrored, at x scale -1.</summary>
    public Node? animateTargetObject;

    public void DestroyIT() => Node.Hide();

    protected override void OnEnable()
    {
        Node.Get<CanvasGroup>().Alpha = 1;
        Node.TweenPosition(Node.Position + 200 * Vector3.UnitY, 0.3f).InRealTime();
        StartRoutine(Fly());
    }

    protected override void OnDisable()
    {
        Node.CancelTweens();
        Node.Position = initialTransform.Position;
    }

    IEnumerator<Wait> Fly()
    {
        yield return _localTime ? Wait.Seconds(1.5f) : Wait.RealSeconds(1.5f);
        Node.TweenPosition(endObjTransform.Position, 1).InRealTime().OnComplete(DestroyIT);
        Node.TweenScale(new(0.8f), 1).InRealTime();
        if (animateTargetObject is { } target)
        {
            yield return Wait.RealSeconds(0.8f);
            target.TweenScale(new(-1.1f, 1.1f, 1.1f), 0.25f).Eased(Ease.OutBack).Looped(2).InRealTime()
                .OnComplete(() => target.TweenScale(new(-1, 1, 1), 0.1f).InRealTime());
        }
        Node.Get<CanvasGroup>().TweenAlpha(0, 1).InRealTime();
    }
}
