namespace Pelmora.Rules;

/// <summary>One speech bubble of the talk panel.</summary>
public readonly struct ChatBubbleView(Node bubble)
{
    public Label Speaker => bubble[0][0].Get<Label>();
    public Label Text => bubble[1].Get<Label>();
    public CanvasGroup Group => bubble.Get<CanvasGroup>();

    /// <summary>The local height from which the bubbles' rises are counted.</summary>
    public float BaseHeight => bubble.Rect.AnchorMax.Y;

    public void Grow(float seconds) => bubble.TweenScale(Vector3.One, seconds);

    public void Fade(float alpha) => Group.TweenAlpha(alpha, 0.2f);

    public void Rise(float height, float seconds) => bubble.TweenLocalPosition(bubble.LocalPosition with { Y = height }, seconds);

    public void Reset(Vector3 start)
    {
        bubble.CancelTweens();
        bubble.Position = start with { X = bubble.Position.X };
        bubble.LocalScale = Vector3.Zero;
        Group.Alpha = 1;
    }
}
