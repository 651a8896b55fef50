namespace Pelmora.Engine;

/// <summary>
/// Plays named clips on a set of joints and blends between them. Time and events run every frame; the joints move
/// only in <see cref="PoseAll"/>, so a game that nobody watches pays next to nothing for them.
/// </summary>
public sealed partial class Animator : Tracked<Animator>, IPoseListener
{
    const float UsualFade = 0.25f;
    const float SpeedSmoothingSeconds = 0.12f;

    /// <summary>Metres a second beyond which a move is a placement and not a walk.</summary>
    const float TeleportSpeed = 8;

    readonly IReadOnlyList<AnimationClip> clips;
    readonly Node[] joints;
    readonly Pose rest, shown, fadingOut;
    readonly Dictionary<string, Action> listeners = [];
    Track state, gesture;
    float fadeSeconds, fadeLeft;
    Vector3 lastPosition;
    bool wasPosed;

    /// <summary>Whether the node's pose may have changed since it was last read, as its listeners hear.</summary>
    bool moved;

    /// <summary>Keeps parameters and moves nothing.</summary>
    public Animator() : this([])
    {
    }

    /// <summary>Starts in the first clip. The joints' present local poses are their rest.</summary>
    public Animator(IReadOnlyList<AnimationClip> clips, params Node[] joints)
    {
        (this.clips, this.joints) = (clips, joints);
        (rest, shown, fadingOut) = (new(this, joints), new(this, joints), new(this, joints));
        state.Clip = clips.Count > 0 ? clips[0] : null;
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether clips may carry the body about the node. The node itself never moves.</summary>
    public bool ApplyRootMotion { get; set; }

    public string? State => state.Clip?.Name;
    public string? Gesture => gesture.Clip?.Name;

    /// <summary>The seconds of one pass through the current state.</summary>
    public float CurrentClipLength => state.Clip?.Length ?? 0;

    /// <summary>How fast the node has lately been moving over the ground, in metres a second.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>The last touch to every pose, after blending.</summary>
    public Action<Pose>? Finish { get; init; }

    /// <summary>Moves the joints of all running animators. A host calls this before it draws.</summary>
    public static void PoseAll()
    {
        for (var i = 0; i < All.Count; i++)
            Log.Guard(All[i], static animator => animator.PoseJoints());
    }

    /// <summary>Listens for an event of the clips.</summary>
    public void On(string eventName, Action listener) => listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    /// <summary>Starts a clip from its beginning, with just enough of a blend not to jerk.</summary>
    public void Play(string name) => CrossFade(name, 0.1f);

    /// <summary>Blends into a state, unless it is the current one. A gesture with nothing to undo goes on over it.</summary>
    public void Enter(string name, float seconds = UsualFade)
    {
        if (State == name)
            return;
        var carried = gesture.Clip?.InterruptionEvent is null ? gesture : default;
        CrossFade(name, seconds);
        gesture = carried;
    }

    /// <summary>Blends into the beginning of a clip, even if it is playing already.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (clips.FirstOrDefault(candidate => candidate.Name == name) is not { } clip)
        {
            Log.Error($"{Node} has no animation \"{name}\".");
            return;
        }
        Interrupt(ref gesture);
        ref var track = ref clip.Playback == Playback.Gesture ? ref gesture : ref state;
        Interrupt(ref track);
        track.Clip = clip;
        BeginFade(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.Listen(this);
        (lastPosition, GroundSpeed, wasPosed, moved) = (Node.Position, 0, false, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Interrupt(ref gesture);
    }

    protected internal override void LateUpdate()
    {
        FollowParameters();
        if (Time.Delta == 0)
            return;
        var (covered, seconds) = (MeasureGround(), Time.Delta * Speed);
        fadeLeft -= Time.Delta;
        Advance(ref state, state.Clip is { Stride: { } stride } gait ? gait.Length * covered / stride(GroundSpeed) : seconds);
        Advance(ref gesture, seconds);
        if (gesture.Time >= gesture.Clip?.Length)
        {
            gesture = default;
            BeginFade(UsualFade);
        }
    }

    float MeasureGround()
    {
        // A node whose pose has not changed since the last reading stands where it stood then, as most do.
        var covered = 0f;
        if (moved)
        {
            moved = false;
            var position = Node.Position;
            covered = (position - lastPosition).Flat().Length();
            lastPosition = position;
        }
        if (covered > TeleportSpeed * Time.Delta)
            return 0;
        GroundSpeed = float.Lerp(GroundSpeed, covered / Time.Delta, Math.Min(1, Time.Delta / SpeedSmoothingSeconds));
        return covered;
    }

    void Advance(ref Track track, float seconds)
    {
        if (track.Clip is not { } clip)
            return;
        var (before, after) = (track.Time, track.Time += seconds);
        foreach (var (moment, name) in clip.Events)
            if (before <= moment && moment < after)
                Raise(name);
    }

    void Interrupt(ref Track track)
    {
        var interrupted = track.Clip;
        track = default;
        if (interrupted?.InterruptionEvent is { } name)
            Raise(name);
    }

    void IPoseListener.PoseChanged() => moved = true;

    void Raise(string eventName) => listeners.GetValueOrDefault(eventName)?.Invoke();

    void BeginFade(float seconds)
    {
        fadingOut.CopyFrom(shown);
        fadeSeconds = fadeLeft = wasPosed ? seconds : 0;
    }

    void PoseJoints()
    {
        wasPosed = true;
        shown.CopyFrom(rest);
        state.Clip?.Shape(shown, state.Clip.Playback == Playback.Hold ? Math.Min(state.Time, state.Clip.Length) : state.Time);
        gesture.Clip?.Shape(shown, gesture.Time);
        if (fadeLeft > 0)
        {
            var left = fadeLeft / fadeSeconds;
            shown.BlendTowards(fadingOut, left * left * (3 - 2 * left));
        }
        Finish?.Invoke(shown);
        shown.ApplyTo(joints);
    }

    record struct Track(AnimationClip? Clip, float Time);
}
