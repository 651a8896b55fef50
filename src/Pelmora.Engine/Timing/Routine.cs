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

    /// <summary>The readings of game time and of real time before which its wait cannot be over.</summary>
    internal double Due { get; private set; }

    internal double RealDue { get; private set; }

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
            {
                (wait, waitingSince, reallyWaitingSince) = (steps.Current, Time.Now, Time.RealNow);
                (Due, RealDue) = wait.EndsAfter(waitingSince, reallyWaitingSince);
            }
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

    /// <summary>Passes over those whose wait for a span of time has some way to go, which most have, without asking them.</summary>
    public void Resume()
    {
        var (now, realNow) = (Time.Now + Time.Tolerance, Time.RealNow + Time.Tolerance);
        // A routine that starts during the loop is added at the end, past every place that is written.
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && now >= routine.Due && realNow >= routine.RealDue)
                routine.Resume();
            if (routine.IsRunning)
                routines[kept++] = routine;
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
