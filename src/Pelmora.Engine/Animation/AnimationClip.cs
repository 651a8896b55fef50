namespace Pelmora.Engine;

/// <summary>How a clip goes on after its length.</summary>
public enum Playback
{
    /// <summary>A state that repeats.</summary>
    Loop,

    /// <summary>A state that keeps its last moment.</summary>
    Hold,

    /// <summary>Plays once on top of the current state, such as a flinch or a swing, and then blends away.</summary>
    Gesture,
}

/// <summary>A named movement: given a pose at rest and the seconds since the clip began, it moves the joints.</summary>
public sealed record AnimationClip(string Name, float Length, Action<Pose, float> Shape, Playback Playback = Playback.Loop)
{
    /// <summary>Raised on the first pass through their moments; see <see cref="Animator.On"/>.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>Raised when the clip is cut short, to undo what its <see cref="Events"/> began.</summary>
    public string? InterruptionEvent { get; init; }

    /// <summary>
    /// For a gait: the metres that one length covers at a ground speed. Its time then follows the ground covered
    /// instead of the clock, so that feet never slide.
    /// </summary>
    public Func<float, float>? Stride { get; init; }
}
