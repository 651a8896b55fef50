namespace Pelmora.Engine;

/// <summary>Something a node does. The engine calls it through its life; an exception in a call is logged.</summary>
public abstract class Behaviour
{
    List<Routine>? routines;
    bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>Among behaviours that come to life together, lower orders wake, enable and start first.</summary>
    public int Order { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (awake)
                Refresh();
            EnabledChanged?.Invoke();
        }
    } = true;

    /// <summary>Hears every change of <see cref="Enabled"/>, whether or not the node is active.</summary>
    public event Action? EnabledChanged;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when this node is deactivated; on an inactive node it never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(other => !other.IsRunning);
        routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls back after a span of game time, even if this node is inactive by then.</summary>
    public void CallAfter(float seconds, Action call) => Runtime.Current.DelayedCalls.Add(Node, this, call, seconds);

    /// <summary>Drops this behaviour's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Current.DelayedCalls.Cancel(this, call);

    /// <summary>
    /// Leaves off a per-frame call that has nothing to do until <see cref="Rouse"/>, keeping its place among the
    /// behaviours that take it. Disabling ends the rest.
    /// </summary>
    protected void Rest(FrameCall call) => Runtime.Current.Behaviours[call].Rest(this);

    /// <summary>Takes up a call again from its place, in this frame too if the others have not reached it yet.</summary>
    protected void Rouse(FrameCall call) => Runtime.Current.Behaviours[call].Rouse(this);

    /// <summary>Once, when the node first becomes active, whether or not this behaviour is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After updates, routines and tweens: the place of navigation, animation and whatever follows them.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>
    /// Before a frame is drawn, or its screen read, and not in frames that nobody sees: the place of what only the picture
    /// shows. The rules must never depend on it.
    /// </summary>
    protected internal virtual void BeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Whether a call that its type overrides has nothing to do for this one, for as long as it lives, so that the loop
    /// need not make it.
    /// </summary>
    internal virtual bool Skips(FrameCall call) => false;

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Wake()
    {
        if (awake || !Node.ActiveInHierarchy)
            return;
        awake = true;
        Log.Guard(this, static self => self.Awake());
    }

    internal void Refresh()
    {
        var shouldRun = awake && Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Runtime.Current.Behaviours.Track(this);
        Log.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Log.Guard(this, static self => self.Start());
    }

    internal void End()
    {
        if (awake)
            Log.Guard(this, static self => self.OnDestroy());
    }
}
