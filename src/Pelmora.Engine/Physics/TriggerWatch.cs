using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Finds what overlaps the triggers at each fixed step, and tells the listeners what changed.</summary>
/// <remarks>
/// A plain pass over the moving colliders, in the order of enabling, tests each against the later moving ones, then the
/// still triggers, then (for a moving trigger) the still solids. A scene has a few dozen moving ones, so their bounds,
/// side by side, are quicker to go through than to sort; the still ones are found from a grid over the ground, which
/// changes only when they do. The order of the pass is the order of telling, so that the game does not depend on where
/// things stand.
/// </remarks>
sealed class TriggerWatch
{
    enum Change { Enter, Stay, Exit }

    static readonly Dictionary<Type, bool> hearsStay = [];

    readonly List<Entry> moving = [];
    readonly List<Standing> standings = [];
    readonly List<int> movingTriggers = [];
    readonly List<Entry> stillTriggers = [];
    readonly List<Entry> stillSolids = [];
    readonly List<Collider> unplacedSolids = [];
    readonly Grid triggerGrid = new();
    readonly Grid solidGrid = new();
    List<Overlap> current = [];
    List<Overlap> previous = [];
    readonly HashSet<Overlap> currentSet = [];
    readonly HashSet<Overlap> previousSet = [];
    readonly List<(Collider, int, int)> triggersBefore = [];
    readonly List<(Collider, int, int)> solidsBefore = [];
    /// <summary>The places in <see cref="current"/> of the overlaps with a side that takes stays.</summary>
    readonly List<int> hearing = [];

    /// <summary>The <see cref="Node.BehavioursAdded"/> when <see cref="hearing"/> was found for the overlaps that stand.</summary>
    int hearingFor = Unknown;

    const int Unknown = -1;
    long steps;
    long gatheredAt = -1;
    int stillChanges;

    /// <summary>Whether the overlaps found so far in this step are those of the last, in their places.</summary>
    bool isAsBefore;
    bool stillAsBefore;
    long solidsPlacedAt = -1;
    bool stillTriggersStand;
    bool stillSolidsStand;
    Dictionary<(Collider, Collider), Answer> answers = [];
    Dictionary<(Collider, Collider), Answer> answersBefore = [];

    /// <summary>The <see cref="Collider.Moves"/> when the moving ones were last gathered, and which of them have moved since.</summary>
    long movesSeen = -1;

    readonly List<bool> movedNow = [];

    /// <summary>Whether <see cref="movedNow"/> tells which have moved; false when the moves since were not kept.</summary>
    bool movesKnown;

    public void Step()
    {
        (previous, current) = (current, previous);
        (answersBefore, answers) = (answers, answersBefore);
        answers.Clear();
        FindOverlaps();
        // Mostly nothing has come or gone since the last step, and a stay for each is all there is to tell.
        if (isAsBefore && current.Count == previous.Count)
        {
            TellStays();
            return;
        }
        hearingFor = Unknown;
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

    /// <summary>
    /// Tells a stay of every overlap, as <see cref="Report"/> would, but only of those with a side that takes stays, which
    /// stay the same while the overlaps stand and no node of a collider gains a behaviour. A collider's first enabling
    /// changes the overlaps, so only a node that has had one can make them heard. One gained while telling may make a later
    /// one heard, so the rest are then told one by one.
    /// </summary>
    void TellStays()
    {
        var added = Node.BehavioursAdded;
        if (hearingFor != added)
        {
            hearing.Clear();
            for (var i = 0; i < current.Count; i++)
                if (HearsStays(current[i].First) || HearsStays(current[i].Second))
                    hearing.Add(i);
            hearingFor = added;
        }
        var rest = 0;
        foreach (var i in hearing)
        {
            if (Node.BehavioursAdded != added)
                break;
            Report(current[i], Change.Stay);
            rest = i + 1;
        }
        if (Node.BehavioursAdded == added)
            return;
        hearingFor = Unknown;
        for (var i = rest; i < current.Count; i++)
            Report(current[i], Change.Stay);
    }

    /// <summary>Whether the overlaps found from <paramref name="start"/> on are those of the last step in the same places.</summary>
    bool IsAsBefore(int start, ReadOnlySpan<Overlap> before)
    {
        var found = CollectionsMarshal.AsSpan(current)[start..];
        return start + found.Length <= before.Length && found.SequenceEqual(before.Slice(start, found.Length));
    }

    void FindOverlaps()
    {
        isAsBefore = true;
        current.Clear();
        Gather();
        var all = CollectionsMarshal.AsSpan(moving);
        var triggers = CollectionsMarshal.AsSpan(stillTriggers);
        var nextTriggers = CollectionsMarshal.AsSpan(movingTriggers);
        var canRepeat = FindStanding(all);
        var before = CollectionsMarshal.AsSpan(previous);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var one = ref all[i];
            var isTrigger = one.Collider.IsTrigger;
            var start = current.Count;
            // Two moving solids are never heard of, so a moving solid meets only the later moving triggers.
            while (nextTriggers.Length > 0 && nextTriggers[0] <= i)
                nextTriggers = nextTriggers[1..];
            var kept = one.Collider.Kept!;
            ref var standing = ref CollectionsMarshal.AsSpan(standings)[i];
            if (isTrigger)
                PlaceSolids();
            if (canRepeat && standing.Stands && stillTriggersStand && (isTrigger ? kept.HasSolids && stillSolidsStand && !standing.LaterMoved : !standing.LaterTriggerMoved))
            {
                current.AddRange(before.Slice(standing.Start, standing.Count));
                (kept.Step, kept.HasSolids) = (steps, isTrigger);
                // Overlaps copied to where they lay are as before without a look.
                if (standing.Start != start)
                    isAsBefore = isAsBefore && IsAsBefore(start, before);
            }
            else
            {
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
                (kept.Step, kept.Shape, kept.Activation) = (steps, one.Collider.ShapeVersion, one.Collider.Activation);
                MeetStill(one, triggers, triggerGrid, kept.Triggers, standing.Stands && stillTriggersStand);
                if (isTrigger)
                    MeetStill(one, CollectionsMarshal.AsSpan(stillSolids), solidGrid, kept.Solids, standing.Stands && kept.HasSolids && stillSolidsStand);
                kept.HasSolids = isTrigger;
                isAsBefore = isAsBefore && IsAsBefore(start, before);
            }
            (standing.Start, standing.Count) = (start, current.Count - start);
        }
    }

    /// <summary>
    /// Finds which moving colliders stand as at the last step, with the shapes and enablings that they had, and which have
    /// a later one, or a later trigger, that does not; and whether the moving ones are those of the last step, whose
    /// overlaps, kept in <see cref="previous"/> in their order, a collider that stands among standing ones meets again.
    /// </summary>
    bool FindStanding(ReadOnlySpan<Entry> all)
    {
        var canRepeat = stillAsBefore && standings.Count == all.Length;
        if (standings.Count != all.Length)
            CollectionsMarshal.SetCount(standings, all.Length);
        var span = CollectionsMarshal.AsSpan(standings);
        var (laterMoved, laterTriggerMoved) = (false, false);
        // Among the moving ones of the last step, each tested then with the enabling that it has, only one that has moved can
        // have changed its shape.
        var byMoves = canRepeat && movesKnown;
        var moved = CollectionsMarshal.AsSpan(movedNow);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            var collider = all[i].Collider;
            var stands = byMoves
                ? !moved[i]
                : collider.Kept is { } kept && kept.Step == steps - 1 && kept.Shape == collider.ShapeVersion && kept.Activation == collider.Activation;
            span[i] = span[i] with { Stands = stands, LaterMoved = laterMoved, LaterTriggerMoved = laterTriggerMoved };
            laterMoved |= !stands;
            laterTriggerMoved |= !stands && collider.IsTrigger;
        }
        return canRepeat;
    }

    /// <summary>
    /// Tests a moving collider against the still ones that share a cell of the grid with it, unless neither it nor any of
    /// them has changed since the last step, when it meets the same as then.
    /// </summary>
    void MeetStill(in Entry one, ReadOnlySpan<Entry> still, Grid grid, List<Overlap> met, bool isAsBefore)
    {
        if (isAsBefore)
        {
            current.AddRange(met);
            return;
        }
        var start = current.Count;
        var near = grid.Near(one.Bounds);
        for (var word = 0; word < near.Length; word++)
            for (var bits = near[word]; bits != 0; bits &= bits - 1)
                TestIfNear(one, still[(word * 64) + BitOperations.TrailingZeroCount(bits)]);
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
            var all = CollectionsMarshal.AsSpan(moving);
            movesKnown = Collider.MovedSince(movesSeen, out var moves);
            if (movesKnown)
            {
                // The others keep the bounds that they had.
                CollectionsMarshal.SetCount(movedNow, all.Length);
                var moved = CollectionsMarshal.AsSpan(movedNow);
                moved.Clear();
                foreach (var collider in moves)
                {
                    if (collider.Kept is not { } kept || kept.Place >= all.Length || all[kept.Place].Collider != collider)
                        continue;
                    all[kept.Place] = all[kept.Place] with { Bounds = collider.Bounds };
                    moved[kept.Place] = true;
                }
            }
            else
            {
                foreach (ref var entry in all)
                    entry = entry with { Bounds = entry.Collider.Bounds };
            }
            movesSeen = Collider.Moves;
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
                (collider.Kept ??= new()).Place = moving.Count;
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
        (movesSeen, movesKnown) = (Collider.Moves, false);
        stillTriggersStand = Stand(stillTriggers, triggersBefore, steps - 1);
        triggerGrid.Fill(CollectionsMarshal.AsSpan(stillTriggers));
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
            solidGrid.Fill(CollectionsMarshal.AsSpan(stillSolids));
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
        var first = 0;
        if (change == Change.Stay)
        {
            if (!HearsStays(collider))
                return;
            // The stay listeners among the behaviours counted, then any that a listener added meanwhile.
            first = collider.ListenersCounted;
            foreach (var listener in collider.StayListeners)
            {
                if (!node.ActiveInHierarchy)
                    return;
                // As Log.Guard, without a call through a delegate for each stay.
                try
                {
                    listener.OnTriggerStay(other);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
        for (var i = first; i < node.Behaviours.Count && node.ActiveInHierarchy; i++)
            if (node.Behaviours[i] is ITriggerListener listener && (change != Change.Stay || HearsStay(listener)))
                Log.Guard((listener, other, change), static call => Deliver(call.listener, call.other, call.change));
    }

    /// <summary>
    /// Whether any behaviour of the collider's node takes a stay, and which. A node only ever gains behaviours, so their
    /// count tells when to look again.
    /// </summary>
    static bool HearsStays(Collider collider)
    {
        // No node of a collider has gained a behaviour since they were found.
        if (collider.ListenersFor == Node.BehavioursAdded)
            return collider.StayListeners.Length > 0;
        collider.ListenersFor = Node.BehavioursAdded;
        var behaviours = collider.Node.Behaviours;
        if (collider.ListenersCounted != behaviours.Count)
        {
            collider.ListenersCounted = behaviours.Count;
            var listeners = new List<ITriggerListener>();
            foreach (var behaviour in behaviours)
                if (behaviour is ITriggerListener listener && HearsStay(listener))
                    listeners.Add(listener);
            collider.StayListeners = [.. listeners];
        }
        return collider.StayListeners.Length > 0;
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

    /// <summary>
    /// Still colliders by the cells of the ground that their bounds cover, one bit for each in every cell. Only those that
    /// share a cell with a box can overlap it, and their bits, read from the lowest, keep their order.
    /// </summary>
    sealed class Grid
    {
        /// <summary>The smallest side of a cell, in metres, and the most cells along a side.</summary>
        const float LeastCell = 1;

        const int MostCells = 32;

        ulong[] cells = [];
        ulong[] near = [];
        int words, columns, rows;
        float left, back, width, depth;

        public void Fill(ReadOnlySpan<Entry> still)
        {
            var all = Bounds.Empty;
            foreach (ref readonly var entry in still)
                all = all.Including(entry.Bounds);
            words = (still.Length + 63) / 64;
            (left, width, columns) = Divide(all.Min.X, all.Max.X);
            (back, depth, rows) = Divide(all.Min.Z, all.Max.Z);
            if (cells.Length < columns * rows * words)
                cells = new ulong[columns * rows * words];
            if (near.Length != words)
                near = new ulong[words];
            Array.Clear(cells);
            for (var i = 0; i < still.Length; i++)
            {
                var (min, max) = still[i].Bounds;
                for (var row = Row(min.Z); row <= Row(max.Z); row++)
                    for (var column = Column(min.X); column <= Column(max.X); column++)
                        cells[(((row * columns) + column) * words) + (i / 64)] |= 1UL << (i % 64);
            }
        }

        /// <summary>The bits of those that share a cell with the box.</summary>
        public ReadOnlySpan<ulong> Near(Bounds bounds)
        {
            var found = near.AsSpan();
            found.Clear();
            var (firstColumn, lastColumn, lastRow) = (Column(bounds.Min.X), Column(bounds.Max.X), Row(bounds.Max.Z));
            for (var row = Row(bounds.Min.Z); row <= lastRow; row++)
            {
                for (var column = firstColumn; column <= lastColumn; column++)
                {
                    var cell = cells.AsSpan(((row * columns) + column) * words, words);
                    for (var word = 0; word < cell.Length; word++)
                        found[word] |= cell[word];
                }
            }
            return found;
        }

        static (float Start, float Cell, int Count) Divide(float start, float end)
        {
            var cell = Math.Max(LeastCell, (end - start) / MostCells);
            return (start, cell, Math.Clamp((int)((end - start) / cell), 0, MostCells - 1) + 1);
        }

        // A box past the edge is taken as lying at it: the cells keep their order, so whatever overlaps it shares a cell.
        int Column(float x) => Index((x - left) / width, columns);

        int Row(float z) => Index((z - back) / depth, rows);

        static int Index(float cells, int count) => cells >= count - 1 ? count - 1 : cells > 0 ? (int)cells : 0;
    }

    /// <summary>
    /// Whether a moving collider stands as at the last step, and whether a later one or a later trigger has moved; and where
    /// its overlaps lie in the list of the last step, and so in that of this one.
    /// </summary>
    record struct Standing(bool Stands, bool LaterMoved, bool LaterTriggerMoved, int Start, int Count);

    /// <summary>A running collider and its bounds at this step.</summary>
    readonly record struct Entry(Collider Collider, Bounds Bounds);

    /// <summary>What a moving collider met among the still ones at the last step in which it was tested, and as what.</summary>
    internal sealed class Meetings
    {
        public long Step { get; set; } = -1;

        /// <summary>Its place among the moving ones, from the last time that they were gathered.</summary>
        public int Place { get; set; }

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
        // A collider is equal only to itself, which is quicker told by its reference than by asking it.
        public bool Equals(Overlap other) =>
            ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second)
            && FirstActivation == other.FirstActivation && SecondActivation == other.SecondActivation;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(First), FirstActivation, RuntimeHelpers.GetHashCode(Second), SecondActivation);

        public bool IsLive =>
            First.IsRunning && First.Activation == FirstActivation && Second.IsRunning && Second.Activation == SecondActivation;
    }
}
