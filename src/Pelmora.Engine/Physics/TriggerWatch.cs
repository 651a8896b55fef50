using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Finds what overlaps the triggers at each fixed step, and tells the listeners what changed.</summary>
/// <remarks>
/// The pairs come from a sweep along X, but are told in the order of a plain pass over the moving colliders, each against
/// the later moving ones, then the still triggers, then (for a moving trigger) the still solids, so that the game does
/// not depend on where things stand.
/// </remarks>
sealed class TriggerWatch
{
    enum Change { Enter, Stay, Exit }

    /// <summary>The groups of <see cref="Entry.Group"/>, in the order in which a moving collider meets them.</summary>
    const int Moving = 0, StillTrigger = 1, StillSolid = 2;

    static readonly Dictionary<Type, bool> hearsStay = [];

    readonly List<Entry> entries = [];
    readonly List<int> byLeft = [];
    readonly List<int>[] opened = [[], [], [], [], [], []];
    readonly int[] counts = new int[3];
    List<Overlap> current = [];
    List<Overlap> previous = [];
    HashSet<Overlap> currentSet = [];
    HashSet<Overlap> previousSet = [];

    public void Step()
    {
        (previous, current) = (current, previous);
        (previousSet, currentSet) = (currentSet, previousSet);
        FindOverlaps();
        foreach (var overlap in previous)
            if (!currentSet.Contains(overlap))
                Report(overlap, Change.Exit);
        foreach (var overlap in current)
            Report(overlap, previousSet.Contains(overlap) ? Change.Stay : Change.Enter);
    }

    void FindOverlaps()
    {
        current.Clear();
        currentSet.Clear();
        Gather();
        SortByLeft();

        foreach (var open in opened)
            open.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (var index in CollectionsMarshal.AsSpan(byLeft))
        {
            ref readonly var entry = ref all[index];
            var (left, trigger) = (entry.Bounds.Min.X, entry.Collider.IsTrigger);
            // Only pairs with a moving collider and a trigger are heard of, and only those are tested.
            TestOpen(entry, opened[Kind(Moving, trigger: true)], all);
            if (trigger)
                TestOpen(entry, opened[Kind(Moving, trigger: false)], all);
            if (entry.Group == Moving)
            {
                TestOpen(entry, opened[Kind(StillTrigger, trigger: true)], all);
                if (trigger)
                    TestOpen(entry, opened[Kind(StillSolid, trigger: false)], all);
            }
            opened[Kind(entry.Group, trigger)].Add(index);
        }
        current.Sort(static (one, other) => one.Order.CompareTo(other.Order));
        foreach (var overlap in current)
            currentSet.Add(overlap);
    }

    /// <summary>Where the open entries of a group wait, apart for triggers and solids.</summary>
    static int Kind(int group, bool trigger) => group * 2 + (trigger ? 1 : 0);

    /// <summary>Takes every running collider with its bounds, and numbers it within its group in the order of enabling.</summary>
    void Gather()
    {
        var colliders = Collider.All;
        Array.Clear(counts);
        if (entries.Count != colliders.Count)
        {
            // A changed set of colliders starts the order afresh; while it stays, last step's order is nearly right.
            entries.Clear();
            byLeft.Clear();
            for (var i = 0; i < colliders.Count; i++)
            {
                entries.Add(default);
                byLeft.Add(i);
            }
        }
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var group = collider.IsMoving ? Moving : collider.IsTrigger ? StillTrigger : StillSolid;
            all[i] = new(collider, collider.Bounds, group, counts[group]++);
        }
    }

    /// <summary>An insertion sort, which is quick on last step's order.</summary>
    void SortByLeft()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        var order = CollectionsMarshal.AsSpan(byLeft);
        for (var i = 1; i < order.Length; i++)
        {
            var moved = order[i];
            var left = all[moved].Bounds.Min.X;
            var j = i - 1;
            for (; j >= 0 && all[order[j]].Bounds.Min.X > left; j--)
                order[j + 1] = order[j];
            order[j + 1] = moved;
        }
    }

    /// <summary>Tests an entry against those open before it, and closes those that end left of it, as later ones start further right.</summary>
    void TestOpen(in Entry entry, List<int> open, ReadOnlySpan<Entry> all)
    {
        var left = entry.Bounds.Min.X;
        for (var i = open.Count - 1; i >= 0; i--)
        {
            ref readonly var other = ref all[open[i]];
            if (other.Bounds.Max.X < left)
            {
                open[i] = open[^1];
                open.RemoveAt(open.Count - 1);
            }
            else if (entry.Bounds.Overlaps(other.Bounds))
            {
                // The one that a plain pass meets first: the moving one, or the earlier of two moving ones.
                if (other.Group == Moving && (entry.Group != Moving || other.Number < entry.Number))
                    Test(other, entry);
                else
                    Test(entry, other);
            }
        }
    }

    void Test(in Entry first, in Entry second)
    {
        var (one, other) = (first.Collider, second.Collider);
        if (one.Node != other.Node && one.Shape.Overlaps(other.Shape))
            current.Add(new(one, one.Activation, other, other.Activation)
            {
                Order = ((long)first.Number << 34) | ((long)second.Group << 32) | (uint)second.Number,
            });
    }

    static void Report(in Overlap overlap, Change change)
    {
        // Both sides hear of it, even if the first answers by switching a collider off.
        if (!overlap.IsLive)
            return;
        Tell(overlap.First.Node, overlap.Second, change);
        Tell(overlap.Second.Node, overlap.First, change);
    }

    static void Tell(Node node, Collider other, Change change)
    {
        for (var i = 0; i < node.Behaviours.Count && node.ActiveInHierarchy; i++)
            if (node.Behaviours[i] is ITriggerListener listener && (change != Change.Stay || HearsStay(listener)))
                Log.Guard((listener, other, change), static call => Deliver(call.listener, call.other, call.change));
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

    /// <summary>A running collider, its bounds at this step, its group and its place among that group's.</summary>
    readonly record struct Entry(Collider Collider, Bounds Bounds, int Group, int Number);

    /// <summary>Two colliders that overlap, each as enabled at the time; equal whatever the <see cref="Order"/>.</summary>
    readonly record struct Overlap(Collider First, int FirstActivation, Collider Second, int SecondActivation)
    {
        /// <summary>Where a plain pass would have found it this step.</summary>
        public long Order { get; init; }

        public bool IsLive =>
            First.IsRunning && First.Activation == FirstActivation && Second.IsRunning && Second.Activation == SecondActivation;

        public bool Equals(Overlap other) =>
            First == other.First && Second == other.Second && FirstActivation == other.FirstActivation
            && SecondActivation == other.SecondActivation;

        public override int GetHashCode() => HashCode.Combine(First, Second, FirstActivation, SecondActivation);
    }
}
