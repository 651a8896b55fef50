namespace Pelmora.Desktop;

/// <summary>
/// Under a window manager that takes a click to focus or raise a window, the system may hand a click over twice: a second
/// press and release follow the first release at once, on the same spot. No hand presses again within a few milliseconds
/// of letting go, so such a press and its release are dropped; a card that a click puts in the cart would otherwise take
/// itself out again straight away.
/// </summary>
public sealed class ClickEchoes
{
    const ulong SoonestNanoseconds = 5_000_000;

    ulong releasedAt;
    Vector2 releasedPixel = new(float.NaN);
    bool echoing;

    /// <summary>Whether a change of the button, at this pixel and system time, repeats the click before it.</summary>
    public bool Repeat(bool isDown, Vector2 pixel, ulong nanoseconds)
    {
        if (isDown)
            return echoing = nanoseconds - releasedAt < SoonestNanoseconds && pixel == releasedPixel;
        if (echoing)
        {
            echoing = false;
            return true;
        }
        (releasedAt, releasedPixel) = (nanoseconds, pixel);
        return false;
    }
}
