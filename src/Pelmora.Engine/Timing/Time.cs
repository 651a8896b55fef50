namespace Pelmora.Engine;

/// <summary>The game's clocks, in seconds. Game time is real time multiplied by <see cref="Scale"/>.</summary>
public static class Time
{
    /// <summary>The shortest frame: several effects count frames, so there are at most 60 a second.</summary>
    public const float FrameSeconds = 1 / 60f;

    public const float FixedDelta = 1 / 50f;

    /// <summary>Keeps a wait of a whole number of frames from slipping by one through rounding.</summary>
    internal const double Tolerance = 1e-5;

    const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = StopsTime.All.Count > 0 ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
