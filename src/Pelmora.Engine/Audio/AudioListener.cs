namespace Pelmora.Engine;

/// <summary>What applies to all sound at once. The ear is <see cref="Camera.Current"/>.</summary>
public static class AudioListener
{
    static readonly ProcessValue<float> volume = new(() => 1);
    static readonly ProcessValue<double?> pausedAt = new(() => null);
    static readonly ProcessValue<double> secondsPaused = new(() => 0);

    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => pausedAt.Value is not null;
        set
        {
            secondsPaused.Value += Time.RealNow - (pausedAt.Value ?? Time.RealNow);
            pausedAt.Value = value ? Time.RealNow : null;
        }
    }

    /// <summary>The clock of all sounds: real time, less the time spent paused.</summary>
    internal static double Now => (pausedAt.Value ?? Time.RealNow) - secondsPaused.Value;
}
