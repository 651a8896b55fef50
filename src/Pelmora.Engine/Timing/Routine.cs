namespace Pelmora.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double waitingSince, reallyWaitingSince;
    long lastFrame = -1;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. One that stops itself finishes its current step.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        try
        {
            if (!IsRunning || lastFrame == Time.Frame || !wait.IsOver(waitingSince, reallyWaitingSince))
                return;
            lastFrame = Time.Frame;
            if (steps.MoveNext())
                (wait, waitingSince, reallyWaitingSince) = (steps.Current, Time.Now, Time.RealNow);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

/// <summary>Resumes the running routines in the order in which they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
