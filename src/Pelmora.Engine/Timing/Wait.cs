namespace Pelmora.Engine;

/// <summary>What a routine yields. Every wait counts from when it is yielded, and lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly float realSeconds;
    readonly Routine? routine;
    readonly Func<bool>? condition;

    Wait(float seconds = 0, float realSeconds = 0, Routine? routine = null, Func<bool>? condition = null) =>
        (this.seconds, this.realSeconds, this.routine, this.condition) = (seconds, realSeconds, routine, condition);

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(realSeconds: seconds);

    public static Wait For(Routine routine) => new(routine: routine);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>The readings of game time and of real time that it lasts at least until, as <see cref="IsOver"/> reads them.</summary>
    internal (double Due, double RealDue) EndsAfter(double since, double realSince) => (since + seconds, realSince + realSeconds);

    internal bool IsOver(double since, double realSince) =>
        Time.Now + Time.Tolerance >= since + seconds && Time.RealNow + Time.Tolerance >= realSince + realSeconds
        && routine?.IsRunning != true && condition?.Invoke() != false;
}
