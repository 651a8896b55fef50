namespace Pelmora.Engine;

/// <summary>
/// A value that changes over time; see <see cref="Tweens"/> for the ways to start one. It takes its first step in
/// the frame's tween phase, goes on while its node is inactive, and ends with the node.
/// </summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onComplete;
    Ease ease;
    double elapsed;
    int legs = 1;
    bool pingPong, realTime, paused;

    /// <param name="begin">Reads the starting state, once any delay is over, and returns what applies a progress.</param>
    internal Tween(Node node, float seconds, Func<Action<float>> begin)
    {
        (Node, this.seconds, this.begin) = (node, Math.Max(seconds, 1e-4f), begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get => field && !Node.IsDestroyed; private set; } = true;

    internal Node Node { get; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float delay) => Set(ref elapsed, -delay);

    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Plays from the start this many times, by default for ever.</summary>
    public Tween Looped(int times = int.MaxValue) => Set(ref legs, times);

    /// <summary>Goes there and back this many times, by default for ever.</summary>
    public Tween PingPong(int roundTrips = int.MaxValue / 2) => Set(ref pingPong, true).Looped(roundTrips * 2);

    public Tween OnStart(Action action) => Set(ref onStart, action);

    public Tween OnComplete(Action action) => Set(ref onComplete, action);

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance()
    {
        var delta = realTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || paused || delta == 0 || (elapsed += delta) < 0)
            return;
        if (apply is null)
        {
            onStart?.Invoke();
            if (!IsRunning)
                return;
            apply = begin();
        }

        var position = elapsed / seconds;
        if (elapsed + Time.Tolerance >= (double)seconds * legs)
        {
            IsRunning = false;
            apply(pingPong ? 0 : 1);
            onComplete?.Invoke();
            return;
        }
        var progress = (float)(position % 1);
        apply(ease.At(pingPong && (long)position % 2 == 1 ? 1 - progress : progress));
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>Advances the running tweens in the order in which they began.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Cancel(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Node == node)
                tween.Cancel();
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (!Log.Guard(tweens[i], static tween => tween.Advance()))
                tweens[i].Cancel();
        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
