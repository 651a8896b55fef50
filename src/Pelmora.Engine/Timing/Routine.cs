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

    /// <summary>The runner that resumes it, once it has started.</summary>
    internal RoutineRunner? Runner { get; set; }

    /// <summary>Ends the routine. One that stops itself finishes its current step.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Runner?.NoteStop();
    }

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
    /// <summary>Each routine beside the readings before which its wait cannot be over, so that a pass reads one array.</summary>
    Entry[] entries = new Entry[64];
    int count;

    /// <summary>Whether a routine has stopped since the last pass, which then drops it.</summary>
    bool anyStopped;

    public void Start(Routine routine)
    {
        if (count == entries.Length)
            Array.Resize(ref entries, count * 2);
        var index = count++;
        entries[index] = new(routine, double.NegativeInfinity, double.NegativeInfinity);
        routine.Runner = this;
        routine.Resume();
        // A routine started by the first step of this one may have grown the array.
        entries[index] = new(routine, routine.Due, routine.RealDue);
    }

    public void NoteStop() => anyStopped = true;

    /// <summary>Passes over those whose wait for a span of time has some way to go, which most have, without asking them.</summary>
    public void Resume()
    {
        var (now, realNow) = (Time.Now + Time.Tolerance, Time.RealNow + Time.Tolerance);
        // A routine that starts during the loop is added at the end, and is read in this pass too.
        for (var i = 0; i < count; i++)
        {
            ref var entry = ref entries[i];
            if (now < entry.Due || realNow < entry.RealDue)
                continue;
            var routine = entry.Routine;
            routine.Resume();
            (entries[i].Due, entries[i].RealDue) = (routine.Due, routine.RealDue);
        }
        if (anyStopped)
            DropStopped();
    }

    void DropStopped()
    {
        anyStopped = false;
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (entries[i].Routine.IsRunning)
                entries[kept++] = entries[i];
        Array.Clear(entries, kept, count - kept);
        count = kept;
    }

    record struct Entry(Routine Routine, double Due, double RealDue);
}
