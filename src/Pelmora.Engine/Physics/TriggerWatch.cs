using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Finds what overlaps the triggers at each fixed step, and tells the listeners what changed.</summary>
sealed class TriggerWatch
{
    enum Change { Enter, Stay, Exit }

    readonly List<Entry> moving = [];
    readonly List<Entry> stillTriggers = [];
    readonly List<Entry> stillSolids = [];
    List<Overlap> current = [];
    List<Overlap> previous = [];

    public void Step()
    {
        (previous, current) = (current, previous);
        FindOverlaps();
        foreach (var overlap in previous)
            if (!Contains(current, overlap))
                Report(overlap, Change.Exit);
        foreach (var overlap in current)
            Report(overlap, Contains(previous, overlap) ? Change.Stay : Change.Enter);
    }

    void FindOverlaps()
    {
        current.Clear();
        moving.Clear();
        stillTriggers.Clear();
        stillSolids.Clear();
        var colliders = Collider.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            (collider.IsMoving ? moving : collider.IsTrigger ? stillTriggers : stillSolids).Add(new(collider, collider.Bounds));
        }

        var movers = CollectionsMarshal.AsSpan(moving);
        for (var i = 0; i < movers.Length; i++)
        {
            Test(movers[i], movers[(i + 1)..]);
            Test(movers[i], CollectionsMarshal.AsSpan(stillTriggers));
            if (movers[i].Collider.IsTrigger)
                Test(movers[i], CollectionsMarshal.AsSpan(stillSolids));
        }
    }

    void Test(in Entry mover, ReadOnlySpan<Entry> others)
    {
        var (first, bounds) = mover;
        foreach (ref readonly var other in others)
        {
            var second = other.Collider;
            if (bounds.Overlaps(other.Bounds) && (first.IsTrigger || second.IsTrigger) && first.Node != second.Node
                && first.Shape.Overlaps(second.Shape))
                current.Add(new(first, first.Activation, second, second.Activation));
        }
    }

    static bool Contains(List<Overlap> overlaps, in Overlap wanted)
    {
        foreach (ref readonly var overlap in CollectionsMarshal.AsSpan(overlaps))
            if (overlap.First == wanted.First && overlap == wanted)
                return true;
        return false;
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
            if (node.Behaviours[i] is ITriggerListener listener)
                Log.Guard((listener, other, change), static call => Deliver(call.listener, call.other, call.change));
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

    readonly record struct Entry(Collider Collider, Bounds Bounds);

    readonly record struct Overlap(Collider First, int FirstActivation, Collider Second, int SecondActivation)
    {
        public bool IsLive =>
            First.IsRunning && First.Activation == FirstActivation && Second.IsRunning && Second.Activation == SecondActivation;
    }
}
