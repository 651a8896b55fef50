namespace Pelmora.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double gameDeadline;
    readonly double realDeadline;
    readonly Routine? routine;
    readonly Func<bool>? condition;

    Wait(double gameDeadline = 0, double realDeadline = 0, Routine? routine = null, Func<bool>? condition = null) =>
        (this.gameDeadline, this.realDeadline, this.routine, this.condition) = (gameDeadline, realDeadline, routine, condition);

    public static Wait NextFrame => default;

    internal bool IsOver =>
        Time.Now + Time.Tolerance >= gameDeadline && Time.RealNow + Time.Tolerance >= realDeadline
        && routine?.IsRunning != true && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameDeadline: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realDeadline: Time.RealNow + seconds);

    public static Wait For(Routine routine) => new(routine: routine);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
