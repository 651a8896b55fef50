using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>A volume that follows its node's pose and scale, and has its layer and tag.</summary>
public abstract class Collider : Tracked<Collider>
{
    const int Stale = -1;

    CollisionShape shape;
    Bounds bounds;
    int poseVersion = Stale;

    /// <summary>The size of <see cref="bounds"/>, kept while the shape keeps its rotation, half size and radius.</summary>
    Vector3 extent;

    bool hasExtent;

    /// <summary>A trigger blocks nothing; it reports what enters it to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set => Regroup(ref field, value); }

    /// <summary>
    /// Marks a character or something it carries. Triggers report only pairs with at least one such collider, and a
    /// <see cref="CharacterController"/> never stands on one.
    /// </summary>
    public bool IsMoving { get; set => Regroup(ref field, value); }

    /// <summary>
    /// The gap that a <see cref="CharacterController"/> walking up to it keeps, in metres: a head can stand out of a body,
    /// and a camera at the body's edge would see inside it.
    /// </summary>
    public float Clearance { get; set; }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The box around it, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowNode();
            return bounds;
        }
    }

    internal ref readonly CollisionShape Shape
    {
        get
        {
            FollowNode();
            return ref shape;
        }
    }

    /// <summary>The behaviours of its node when <see cref="StayListeners"/> were found, which <see cref="TriggerWatch"/> keeps.</summary>
    internal int ListenersCounted { get; set; } = Stale;

    /// <summary>The <see cref="Node.BehavioursAdded"/> when <see cref="ListenersCounted"/> was last checked.</summary>
    internal int ListenersFor { get; set; } = Stale;

    /// <summary>The behaviours of its node, among those counted, that take a stay, in their order.</summary>
    internal ITriggerListener[] StayListeners { get; set; } = [];

    /// <summary>Counts the shapes that it has taken, so that what is derived from one can be kept while it lasts.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The <see cref="ShapeVersion"/> that it has once it follows its node to where it is now.</summary>
    internal int CurrentShapeVersion
    {
        get
        {
            FollowNode();
            return ShapeVersion;
        }
    }

    /// <summary>What it met at the last fixed step, kept by <see cref="TriggerWatch"/>.</summary>
    internal TriggerWatch.Meetings? Kept { get; set; }

    /// <summary>
    /// Counts the changes that cannot be seen without looking at every collider: a still one moved or reshaped, or any
    /// made moving or still, trigger or solid, moved to another layer, or switched on or off.
    /// </summary>
    internal static int StillChanges { get; private set; }

    static readonly List<Seen> seen = [];

    /// <summary>
    /// The running moving colliders whose node's pose has changed, in the order of the changes, after the first
    /// <see cref="movesDropped"/>. One is told again only once its pose has been found anew, so that one that is not told
    /// since a reader found its shape still has that shape.
    /// </summary>
    static readonly List<Collider> moves = [];

    static long movesDropped;

    /// <summary>The most moves kept before they are dropped, and every reader behind them looks at every moving one.</summary>
    const int MostMovesKept = 1024;

    /// <summary>Counts the moves of the running moving colliders; a reader keeps it to ask <see cref="MovedSince"/>.</summary>
    internal static long Moves => movesDropped + moves.Count;

    static int? seenAt;

    /// <summary>Counts its enablings, so that one switched off and on again enters a trigger anew.</summary>
    internal int Activation { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Activation++;
        StillChanges++;
        if (Node.colliders?.Contains(this) != true)
            (Node.colliders ??= []).Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StillChanges++;
    }

    /// <summary>
    /// The running colliders, in the order of enabling, as a cast or a walker sees them: the still ones as they were when
    /// <see cref="StillChanges"/> last changed, and the moving ones by <see cref="Seen.Bounds"/>, which finds where they
    /// are now only for those that the caller does not pass over first.
    /// </summary>
    internal static ReadOnlySpan<Seen> Running()
    {
        if (seenAt != StillChanges)
        {
            seenAt = StillChanges;
            seen.Clear();
            for (var i = 0; i < All.Count; i++)
            {
                seen.Add(new(All[i]));
                All[i].RunningPlace = i;
            }
        }
        return CollectionsMarshal.AsSpan(seen);
    }

    /// <summary>
    /// The moving ones that may have changed their shape since <see cref="Moves"/> was <paramref name="seen"/>, some maybe
    /// more than once; false when these are no longer kept.
    /// </summary>
    internal static bool MovedSince(long seen, out ReadOnlySpan<Collider> moved)
    {
        moved = default;
        if (seen < movesDropped)
            return false;
        moved = CollectionsMarshal.AsSpan(moves)[(int)(seen - movesDropped)..];
        return true;
    }

    /// <summary>Its place in <see cref="Running"/> when that was last found, while it runs.</summary>
    internal int RunningPlace { get; private set; }

    /// <summary>Its node has gone to another layer.</summary>
    internal static void Relayered() => StillChanges++;

    /// <summary>Its node's pose has changed.</summary>
    internal void Unplace()
    {
        // One that is not running is counted again when it starts.
        if (!IsRunning)
            return;
        if (!IsMoving)
        {
            StillChanges++;
            return;
        }
        if (moves.Count == MostMovesKept)
        {
            movesDropped += moves.Count;
            moves.Clear();
        }
        moves.Add(this);
    }

    void Regroup(ref bool flag, bool value)
    {
        if (flag != value)
            StillChanges++;
        flag = value;
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        (dimension, poseVersion) = (value, Stale);
        StillChanges++;
    }

    /// <summary>A running collider with what a cast asks of it first.</summary>
    internal readonly record struct Seen(Collider Collider, Bounds StillBounds, bool IsMoving, bool IsTrigger, int Layer)
    {
        public Seen(Collider collider)
            : this(collider, collider.IsMoving ? default : collider.Bounds, collider.IsMoving, collider.IsTrigger, collider.Node.Layer) { }

        /// <summary>A moving one's as it is now, a still one's as kept.</summary>
        public Bounds Bounds => IsMoving ? Collider.Bounds : StillBounds;
    }

    void FollowNode()
    {
        if (poseVersion != Node.PoseVersion)
            Place();
    }

    void Place()
    {
        poseVersion = Node.PoseVersion;
        ref readonly var matrix = ref Node.WorldMatrix;
        var (halfSize, radius) = Measure(new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()));
        var turnedAs = shape;
        shape = new(Node.ToWorld(Center), Node.Rotation, halfSize, radius);
        // Most moves of a person only carry it, and the size of its bounds stands.
        if (!hasExtent || !shape.IsTurnedAs(turnedAs))
            (extent, hasExtent) = (shape.Extent, true);
        bounds = Bounds.Around(shape.Center, extent);
        ShapeVersion++;
    }
}
