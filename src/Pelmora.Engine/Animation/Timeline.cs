namespace Pelmora.Engine;

/// <summary>A short film: a pose for every moment, cues on the way, and a signal at the end.</summary>
public sealed class Timeline(float seconds, Action<float> poseAt) : Behaviour
{
    float time;

    public event Action? Ended;

    public bool IsPlaying { get; private set; }
    public IReadOnlyList<(float Time, Action Cue)> Cues { get; init; } = [];

    public void Play()
    {
        (time, IsPlaying) = (0, true);
        poseAt(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnDisable() => Stop();

    protected internal override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        var before = time;
        time += Time.Delta;
        poseAt(Math.Min(time, seconds));
        foreach (var (moment, cue) in Cues)
            if (before <= moment && moment < time)
                cue();
        if (time < seconds)
            return;
        Stop();
        Ended?.Invoke();
    }
}
