/*
 * Sorts the screen into a device class at each enable, by the entry of basicRatio nearest to its
 * width over height. The order of that table is part of the rule, since index 0 means IPad and
 * index 1 IphoneX.
 */
namespace Pelmora.Rules;

/// <summary>The shape of a screen.</summary>
public readonly record struct Ratio(int width, int height);

/// <summary>A class of screens, by shape: squarish, ordinary or very wide.</summary>
public enum DeviceName { IPad, IPhone, IphoneX }

public sealed partial class UIManager
{
    const int WideScreenWidth = 1792;

    public DeviceName currentDeviceName;
    public Ratio[] basicRatio;

    /// <summary>
    /// With 4:3 and 16:9 in the table, a ratio of 1.6 is 0.27 from the first and 0.18 from the
    /// second, so the result is 1. A tie goes to the earlier entry. An empty table gives
    /// int.MaxValue, which matches neither special index.
    /// </summary>
    public int GetRatioIndex(float ratio) => basicRatio.Length == 0
        ? int.MaxValue
        : basicRatio.Index().MinBy(entry => Math.Abs(ratio - (float)entry.Item.width / entry.Item.height)).Index;

    protected override void OnEnable()
    {
        var screen = Device.ScreenSize;
        var index = GetRatioIndex(screen.X / screen.Y);
        // Index 0 is tested first, so a screen 1792 wide is IphoneX unless its shape is nearest to
        // entry 0.
        currentDeviceName = index == 0 ? DeviceName.IPad
            : index == 1 || screen.X == WideScreenWidth ? DeviceName.IphoneX
            : DeviceName.IPhone;
    }
}
