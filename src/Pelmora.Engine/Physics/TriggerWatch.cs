using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Finds what overlaps the triggers at each fixed step, and tells the listeners what changed.</summary>
/// <remarks>
/// A plain pass over the moving colliders, in the order of enabling, tests each against the later moving ones, then the
/// still triggers, then (for a moving trigger) the still solids. A scene has a few dozen of the first two, so their
/// bounds, side by side, are quicker to go through than to sort; and the order of the pass is the order of telling, so
/// that the game does not depend on where things stand.
/// </remarks>
sealed class TriggerWatch
{
    enum Change { Enter, Stay, Exit }

    static readonly Dictionary<Type, bool> hearsStay = [];

    readonly List<Entry> moving = [];
    readonly List<int> movingTriggers = [];
    readonly List<Entry> stillTriggers = [];
    readonly List<Entry> stillSolids = [];
    readonly List<Collider> unplacedSolids = [];
    List<Overlap> current = [];
    List<Overlap> previous = [];
    readonly HashSet<Overlap> currentSet = [];
    readonly HashSet<Overlap> previousSet = [];
    readonly List<(Collider, int, int)> triggersBefore = [];
    readonly List<(Collider, int, int)> solidsBefore = [];
    long steps;
    long gatheredAt = -1;
    int stillChanges;
    bool stillAsBefore;
    long solidsPlacedAt = -1;
    bool stillTriggersStand;
    bool stillSolidsStand;
    Dictionary<(Collider, Collider), Answer> answers = [];
    Dictionary<(Collider, Collider), Answer> answersBefore = [];

    public void Step()
    {
        (previous, current) = (current, previous);
        (answersBefore, answers) = (answers, answersBefore);
        answers.Clear();
        FindOverlaps();
        // Mostly nothing has come or gone since the last step, and a stay for each is all there is to tell.
        if (CollectionsMarshal.AsSpan(current).SequenceEqual(CollectionsMarshal.AsSpan(previous)))
        {
            foreach (var overlap in current)
                Report(overlap, Change.Stay);
            return;
        }
        currentSet.Clear();
        previousSet.Clear();
        currentSet.UnionWith(current);
        previousSet.UnionWith(previous);
        foreach (var overlap in previous)
            if (!currentSet.Contains(overlap))
                Report(overlap, Change.Exit);
        foreach (var overlap in current)
            Report(overlap, previousSet.Contains(overlap) ? Change.Stay : Change.Enter);
    }

    void FindOverlaps()
    {
        current.Clear();
        Gather();
        var all = CollectionsMarshal.AsSpan(moving);
        var triggers = CollectionsMarshal.AsSpan(stillTriggers);
        var nextTriggers = CollectionsMarshal.AsSpan(movingTriggers);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var one = ref all[i];
            var isTrigger = one.Collider.IsTrigger;
            // Two moving solids are never heard of, so a moving solid meets only the later moving triggers.
            while (nextTriggers.Length > 0 && nextTriggers[0] <= i)
                nextTriggers = nextTriggers[1..];
            if (isTrigger)
            {
                for (var j = i + 1; j < all.Length; j++)
                    TestIfNear(one, all[j]);
            }
            else
            {
                foreach (var j in nextTriggers)
                    TestIfNear(one, all[j]);
            }
            var kept = one.Collider.Kept ??= new();
            var isKept = kept.Step == steps - 1 && kept.Shape == one.Collider.ShapeVersion && kept.Activation == one.Collider.Activation;
            (kept.Step, kept.Shape, kept.Activation) = (steps, one.Collider.ShapeVersion, one.Collider.Activation);
            MeetStill(one, triggers, kept.Triggers, isKept && stillTriggersStand);
            if (isTrigger)
            {
                PlaceSolids();
                MeetStill(one, CollectionsMarshal.AsSpan(stillSolids), kept.Solids, isKept && kept.HasSolids && stillSolidsStand);
            }
            kept.HasSolids = isTrigger;
        }
    }

    /// <summary>
    /// Tests a moving collider against still ones, unless neither it nor any of them has changed since the last step, when
    /// it meets the same as then.
    /// </summary>
    void MeetStill(in Entry one, ReadOnlySpan<Entry> still, List<Overlap> met, bool isAsBefore)
    {
        if (isAsBefore)
        {
            current.AddRange(met);
            return;
        }
        var start = current.Count;
        foreach (ref readonly var other in still)
            TestIfNear(one, other);
        met.Clear();
        met.AddRange(CollectionsMarshal.AsSpan(current)[start..]);
    }

    /// <summary>
    /// Takes every running collider into its group, in the order of enabling; the still solids wait for a moving trigger.
    /// While no still collider has changed, nor any collider come or gone, the groups are those of the last step, and only
    /// the moving ones are looked at again.
    /// </summary>
    void Gather()
    {
        steps++;
        stillAsBefore = stillChanges == Collider.StillChanges && gatheredAt == steps - 1;
        (stillChanges, gatheredAt) = (Collider.StillChanges, steps);
        if (stillAsBefore)
        {
            foreach (ref var entry in CollectionsMarshal.AsSpan(moving))
                entry = entry with { Bounds = entry.Collider.Bounds };
            stillTriggersStand = true;
            return;
        }
        moving.Clear();
        movingTriggers.Clear();
        stillTriggers.Clear();
        unplacedSolids.Clear();
        var colliders = Collider.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.IsMoving)
            {
                if (collider.IsTrigger)
                    movingTriggers.Add(moving.Count);
                moving.Add(new(collider, collider.Bounds));
            }
            else if (collider.IsTrigger)
            {
                stillTriggers.Add(new(collider, collider.Bounds));
            }
            else
            {
                unplacedSolids.Add(collider);
            }
        }
        stillTriggersStand = Stand(stillTriggers, triggersBefore, steps - 1);
    }

    void PlaceSolids()
    {
        if (solidsPlacedAt == steps)
            return;
        if (stillAsBefore && solidsPlacedAt == steps - 1)
        {
            stillSolidsStand = true;
        }
        else
        {
            stillSolids.Clear();
            foreach (var solid in unplacedSolids)
                stillSolids.Add(new(solid, solid.Bounds));
            stillSolidsStand = Stand(stillSolids, solidsBefore, solidsPlacedAt);
        }
        solidsPlacedAt = steps;
    }

    /// <summary>
    /// Whether the still colliders are those of the last step, with the shapes and enablings that they had then, and
    /// keeps these for the next.
    /// </summary>
    bool Stand(List<Entry> still, List<(Collider, int, int)> before, long lastSeen)
    {
        var stand = lastSeen == steps - 1 && still.Count == before.Count;
        for (var i = 0; i < still.Count; i++)
        {
            var collider = still[i].Collider;
            var now = (collider, collider.ShapeVersion, collider.Activation);
            if (i < before.Count)
            {
                stand &= before[i] == now;
                before[i] = now;
            }
            else
            {
                stand = false;
                before.Add(now);
            }
        }
        if (before.Count > still.Count)
            before.RemoveRange(still.Count, before.Count - still.Count);
        return stand;
    }

    void TestIfNear(in Entry first, in Entry second)
    {
        var (one, other) = (first.Collider, second.Collider);
        if (first.Bounds.Overlaps(second.Bounds) && one.Node != other.Node && Overlaps(one, other))
            current.Add(new(one, one.Activation, other, other.Activation));
    }

    /// <summary>
    /// Whether the shapes overlap. Two boxes that are not both square to the world take the longest to test, and mostly
    /// stand as they stood at the last step, so their answer is kept for as long as neither changes its shape.
    /// </summary>
    bool Overlaps(Collider one, Collider other)
    {
        ref readonly var shape = ref one.Shape;
        ref readonly var otherShape = ref other.Shape;
        if (!shape.IsTurnedBoxWith(otherShape))
            return shape.Overlaps(otherShape);
        var versions = (one.ShapeVersion, other.ShapeVersion);
        if (!answersBefore.TryGetValue((one, other), out var kept) || kept.Versions != versions)
            kept = new(versions, shape.Overlaps(otherShape));
        answers[(one, other)] = kept;
        return kept.Overlaps;
    }

    static void Report(in Overlap overlap, Change change)
    {
        // Both sides hear of it, even if the first answers by switching a collider off.
        if (!overlap.IsLive)
            return;
        Tell(overlap.First, overlap.Second, change);
        Tell(overlap.Second, overlap.First, change);
    }

    static void Tell(Collider collider, Collider other, Change change)
    {
        var node = collider.Node;
        if (change == Change.Stay && !HearsStays(collider))
            return;
        for (var i = 0; i < node.Behaviours.Count && node.ActiveInHierarchy; i++)
            if (node.Behaviours[i] is ITriggerListener listener && (change != Change.Stay || HearsStay(listener)))
                Log.Guard((listener, other, change), static call => Deliver(call.listener, call.other, call.change));
    }

    /// <summary>
    /// Whether any behaviour of the collider's node takes a stay. A node only ever gains behaviours, so their count tells
    /// when to look again.
    /// </summary>
    static bool HearsStays(Collider collider)
    {
        var behaviours = collider.Node.Behaviours;
        if (collider.ListenersCounted != behaviours.Count)
        {
            collider.ListenersCounted = behaviours.Count;
            collider.HearsStays = false;
            foreach (var behaviour in behaviours)
                collider.HearsStays |= behaviour is ITriggerListener listener && HearsStay(listener);
        }
        return collider.HearsStays;
    }

    /// <summary>Most listeners care only for entries and exits, and a stay would reach them at every step.</summary>
    static bool HearsStay(ITriggerListener listener)
    {
        var type = listener.GetType();
        if (!hearsStay.TryGetValue(type, out var hears))
        {
            var map = type.GetInterfaceMap(typeof(ITriggerListener));
            var stay = Array.IndexOf(map.InterfaceMethods, typeof(ITriggerListener).GetMethod(nameof(ITriggerListener.OnTriggerStay)));
            hearsStay[type] = hears = map.TargetMethods[stay].DeclaringType != typeof(ITriggerListener);
        }
        return hears;
    }

    static void Deliver(ITriggerListener listener, Collider other, Change change)
    {
        if (change == Change.Enter)
            listener.OnTriggerEnter(other);
        else if (change == Change.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    /// <summary>A running collider and its bounds at this step.</summary>
    readonly record struct Entry(Collider Collider, Bounds Bounds);

    /// <summary>What a moving collider met among the still ones at the last step in which it was tested, and as what.</summary>
    internal sealed class Meetings
    {
        public long Step { get; set; } = -1;
        public int Shape { get; set; }
        public int Activation { get; set; }
        public bool HasSolids { get; set; }
        public List<Overlap> Triggers { get; } = [];
        public List<Overlap> Solids { get; } = [];
    }

    /// <summary>Whether two colliders overlapped, and the shapes that they had.</summary>
    readonly record struct Answer((int, int) Versions, bool Overlaps);

    /// <summary>Two colliders that overlap, each as enabled at the time.</summary>
    internal readonly record struct Overlap(Collider First, int FirstActivation, Collider Second, int SecondActivation)
    {
        public bool IsLive =>
            First.IsRunning && First.Activation == FirstActivation && Second.IsRunning && Second.Activation == SecondActivation;
    }
}
