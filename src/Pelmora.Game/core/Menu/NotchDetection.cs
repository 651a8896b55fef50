namespace Pelmora.Rules;

/// <summary>Keeps the side of the HUD that a notch covers within the safe area.</summary>
public sealed class NotchDetection : Singleton<NotchDetection>
{
    public bool hasNotch;
    public SafeArea LeftSide, RightSide;

    protected override void Update()
    {
        // A window is always in landscape, and has no orientation: the notch is on the side that loses more.
        var insets = Device.SafeInsets;
        hasNotch = insets != default;
        if (!hasNotch)
            return;
        var left = insets.Left >= insets.Right;
        (LeftSide.Enabled, RightSide.Enabled) = (left, !left);
    }
}
