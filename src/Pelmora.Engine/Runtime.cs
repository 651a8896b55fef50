using System.Collections.Concurrent;

namespace Pelmora.Engine;

/// <summary>
/// One launch of a game: the scene tree and the order of a frame. It needs no window. A process holds one at a
/// time; creating another starts every <see cref="ProcessValue{T}"/> afresh.
/// </summary>
public sealed class Runtime : IDisposable
{
    readonly List<Node> doomed = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly TriggerWatch triggers = new();
    double unsimulatedSeconds;
    long readiedForDrawing = -1;

    public Runtime(DataFolder data, int seed)
    {
        Current?.Dispose();
        Launches++;
        Current = this;
        Data = data;
        Random = new Random(seed);
        Time.Reset();
    }

    public static Runtime Current { get; private set; } = null!;
    public DataFolder Data { get; }

    /// <summary>Holds the loaded scene and whatever is kept across loads.</summary>
    public Node Root { get; } = Node.CreateRoot();

    internal static int Launches { get; private set; }
    internal Random Random { get; }
    internal BehaviourLoop Behaviours { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls DelayedCalls { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds = Time.FrameSeconds)
    {
        Time.BeginFrame(seconds);
        Scenes.AdvanceLoad();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        Behaviours.StartPending();

        Input.Process();
        RunFixedSteps();
        Run(Behaviours.Update);
        Routines.Resume();
        DelayedCalls.RunDue();
        Tweens.Advance();
        Run(Behaviours.Late);

        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        Ui.Arrange();
        PointerLock.Decide();
        Preferences.Flush();
    }

    /// <summary>
    /// Brings what only the picture shows up to date with the last frame, once for that frame. A host calls this before it
    /// draws, and whatever reads the screen before it reads.
    /// </summary>
    public void ReadyForDrawing()
    {
        if (readiedForDrawing == Time.Frame)
            return;
        readiedForDrawing = Time.Frame;
        Behaviours.Draw.Run();
    }

    /// <summary>The game's own Quit was chosen. The host then ends it as closing the window does.</summary>
    public bool IsQuitAsked { get; private set; }

    /// <summary>Asks the host to end the game once this frame is over.</summary>
    public void AskToQuit() => IsQuitAsked = true;

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells the game that it went into the background, or came back.</summary>
    public void SetPaused(bool paused) => Broadcast(behaviour => behaviour.OnApplicationPause(paused));

    /// <summary>Ends the game as closing its window does: a pause, then a quit.</summary>
    public void Quit()
    {
        SetPaused(true);
        Broadcast(behaviour => behaviour.OnApplicationQuit());
        Dispose();
    }

    /// <summary>Ends the game without notice, once the files that it handed over are written.</summary>
    public void Dispose()
    {
        if (Current != this)
            return;
        while (Root.ChildCount > 0)
            Root.LastChild.DestroyNow();
        Preferences.Flush();
        Data.FinishWrites();
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Add(node);

    void Run(BehaviourLoop.Phase phase)
    {
        Behaviours.StartPending();
        phase.Run();
    }

    void RunFixedSteps()
    {
        for (unsimulatedSeconds += Time.Delta; unsimulatedSeconds >= Time.FixedDelta; unsimulatedSeconds -= Time.FixedDelta)
        {
            Run(Behaviours.Fixed);
            triggers.Step();
        }
    }

    void Broadcast(Action<Behaviour> call)
    {
        foreach (var behaviour in Scenes.FindActive<Behaviour>().ToArray())
            Log.Guard(behaviour, call);
        Preferences.Flush();
    }
}
