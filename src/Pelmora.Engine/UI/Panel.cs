namespace Pelmora.Engine;

/// <summary>
/// A group that shows over what lies below it. It takes presses only a moment after it shows, since a press begun
/// sooner was aimed at what lay there before; that press, and one begun before it showed, goes to what was under it.
/// </summary>
public sealed class Panel : Tracked<Panel>
{
    /// <summary>In seconds of real time: about the time a person takes to see that something new came up.</summary>
    public const double Grace = 0.2;

    /// <summary>In <see cref="Time.RealNow"/>.</summary>
    internal double ShownAt { get; private set; }

    /// <summary>When the panel shown last showed, in <see cref="Time.RealNow"/>.</summary>
    static readonly ProcessValue<double> latestShownAt = new(() => double.NegativeInfinity);

    /// <summary>Whether some panel has shown too lately to take a press now.</summary>
    public static bool AnySettling => All.Any(panel => !panel.TakesPressesMadeAt(Time.RealNow));

    /// <summary>Whether every panel would take a press made at this moment of real time, as most of the time they all would.</summary>
    internal static bool AllTakePressesMadeAt(double realTime) => realTime - latestShownAt.Value >= Grace - Time.Tolerance;

    /// <summary>Whether a press made at this moment of real time would reach it.</summary>
    internal bool TakesPressesMadeAt(double realTime) => realTime - ShownAt >= Grace - Time.Tolerance;

    protected override void OnEnable()
    {
        latestShownAt.Value = ShownAt = Time.RealNow;
        base.OnEnable();
    }
}
