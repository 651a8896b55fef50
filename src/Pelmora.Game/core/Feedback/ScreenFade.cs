namespace Pelmora.Rules;

/// <summary>Fades the whole picture in from a colour, or out to it.</summary>
public sealed class ScreenFade : Behaviour
{
    public void Fade(Color color, float seconds, bool fadeIn)
    {
        var veil = Node.Get<Image>();
        veil.Color = color.WithAlpha(fadeIn ? 1 : 0);
        Node.CancelTweens();

        // Real time, so that a panel which stops the game never waits behind a half-lifted veil.
        Node.TweenValue(veil.Color.A, 1 - veil.Color.A, seconds, alpha => veil.Color = color.WithAlpha(alpha)).InRealTime();
    }
}
