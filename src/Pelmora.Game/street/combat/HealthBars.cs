namespace Pelmora.Rules;

/// <summary>What the health bars of the player and of the characters share.</summary>
static class HealthBars
{
    /// <summary>Shortens a bar by a share of its full length, in a tween that belongs to the bar's owner.</summary>
    public static Tween Drain(this Image bar, Node owner, float share, Ease ease) =>
        owner.TweenValue(bar.FillAmount, bar.FillAmount - share, 0.3f, fill => bar.FillAmount = fill).Eased(ease);
}
