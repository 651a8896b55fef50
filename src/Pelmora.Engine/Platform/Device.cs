namespace Pelmora.Engine;

/// <summary>What the host knows about the machine and the window. Without a host these are a plain desktop's.</summary>
public static class Device
{
    static readonly ProcessValue<Vector2> screenSize = new(() => new(1280, 720));
    static readonly ProcessValue<Insets> safeInsets = new(() => default);
    static readonly ProcessValue<int> memory = new(() => 8192);
    static readonly ProcessValue<Func<DateTime>> clock = new(() => () => DateTime.Now);

    /// <summary>The size of the picture, in pixels.</summary>
    public static ref Vector2 ScreenSize => ref screenSize.Value;

    /// <summary>The pixels at each edge that a notch or a system bar covers.</summary>
    public static ref Insets SafeInsets => ref safeInsets.Value;

    public static ref int MemoryMegabytes => ref memory.Value;

    public static ref Func<DateTime> Clock => ref clock.Value;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Clock();

    /// <summary>Counts on while no frames run, and whatever is done to the clock.</summary>
    public static TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
}

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }
}
