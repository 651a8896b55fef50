using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>The per-frame calls that a behaviour may override.</summary>
public enum FrameCall { Fixed, Update, Late, Draw }

/// <summary>Keeps the running behaviours and gives each its start and the updates it overrides.</summary>
sealed class BehaviourLoop
{
    readonly PriorityQueue<Behaviour, (int Order, long Arrival)> waitingToStart = new();
    long arrivals;

    public Phase Fixed { get; } = new(FrameCall.Fixed, nameof(Behaviour.FixedUpdate));
    public Phase Update { get; } = new(FrameCall.Update, nameof(Behaviour.Update));
    public Phase Late { get; } = new(FrameCall.Late, nameof(Behaviour.LateUpdate));
    public Phase Draw { get; } = new(FrameCall.Draw, nameof(Behaviour.BeforeDraw));

    public Phase this[FrameCall call] => call switch
    {
        FrameCall.Fixed => Fixed,
        FrameCall.Update => Update,
        FrameCall.Late => Late,
        _ => Draw,
    };

    public void Track(Behaviour behaviour)
    {
        if (behaviour.IsRunning && !behaviour.HasStarted)
            waitingToStart.Enqueue(behaviour, (behaviour.Order, arrivals++));
        Fixed.Track(behaviour);
        Update.Track(behaviour);
        Late.Track(behaviour);
        Draw.Track(behaviour);
    }

    public void StartPending()
    {
        while (waitingToStart.TryDequeue(out var behaviour, out _))
            behaviour.StartOnce();
    }

    /// <summary>One of the per-frame calls, and the behaviours that take it.</summary>
    public sealed class Phase(FrameCall call, string method)
    {
        readonly Dictionary<Type, bool> overrides = [];

        /// <summary>
        /// Each member's place in the order of arrival, and whether it rests. A resting member leaves the slots, so that a
        /// run never reads it, and comes back to its place when roused.
        /// </summary>
        readonly Dictionary<Behaviour, Membership> members = new(ReferenceEqualityComparer.Instance);

        /// <summary>The members that do not rest, by place; a stopped or resting one leaves a gap, which keeps its place.</summary>
        Slot[] slots = new Slot[16];

        int count, gaps;
        long arrivals;

        /// <summary>
        /// While a run goes on: the slot being called, the end of the slots that it calls, and the first place that
        /// arrived during it, which waits for the next run.
        /// </summary>
        int next, end;
        long firstLate;
        bool running;

        public void Track(Behaviour behaviour)
        {
            if (!IsOverriddenBy(behaviour.GetType()) || behaviour.Skips(call))
                return;
            if (behaviour.IsRunning)
            {
                var place = arrivals++;
                members.Add(behaviour, new(place, Resting: false));
                Insert(new(behaviour, place));
                return;
            }
            if (members.Remove(behaviour, out var membership) && !membership.Resting)
                Leave(membership.Place);
        }

        /// <summary>Passes over a member until it is roused. It must have nothing to do in the meantime.</summary>
        public void Rest(Behaviour behaviour)
        {
            ref var membership = ref CollectionsMarshal.GetValueRefOrNullRef(members, behaviour);
            if (Unsafe.IsNullRef(ref membership) || membership.Resting)
                return;
            membership.Resting = true;
            Leave(membership.Place);
        }

        /// <summary>Calls a resting member again from its place on, in this run too if its place is still to come.</summary>
        public void Rouse(Behaviour behaviour)
        {
            ref var membership = ref CollectionsMarshal.GetValueRefOrNullRef(members, behaviour);
            if (Unsafe.IsNullRef(ref membership) || !membership.Resting)
                return;
            membership.Resting = false;
            Insert(new(behaviour, membership.Place));
        }

        public void Run()
        {
            if (running)
                throw new InvalidOperationException($"The {call} calls are already under way.");
            if (gaps > 0)
                CloseGaps();
            (running, next, end, firstLate) = (true, 0, count, arrivals);
            try
            {
                // Members added during the run wait for the next one; the try block stands outside the loop, which it
                // would otherwise slow for every member.
                while (next < end)
                {
                    try
                    {
                        switch (call)
                        {
                            case FrameCall.Fixed:
                                RunOn<FixedCall>();
                                break;
                            case FrameCall.Update:
                                RunOn<UpdateCall>();
                                break;
                            case FrameCall.Late:
                                RunOn<LateCall>();
                                break;
                            default:
                                RunOn<DrawCall>();
                                break;
                        }
                    }
                    catch (Exception exception)
                    {
                        next++;
                        Log.Exception(exception);
                    }
                }
            }
            finally
            {
                running = false;
            }
        }

        /// <summary>Calls the members from <see cref="next"/> on, which is left at a member whose call throws.</summary>
        void RunOn<TCall>() where TCall : struct, ICall
        {
            // Read afresh for each member, since a member's call may move or add to the slots.
            for (; next < end; next++)
                if (slots[next].Member is { HasStarted: true } member)
                    default(TCall).Make(member);
        }

        interface ICall
        {
            void Make(Behaviour member);
        }

        readonly struct FixedCall : ICall
        {
            public void Make(Behaviour member) => member.FixedUpdate();
        }

        readonly struct UpdateCall : ICall
        {
            public void Make(Behaviour member) => member.Update();
        }

        readonly struct LateCall : ICall
        {
            public void Make(Behaviour member) => member.LateUpdate();
        }

        readonly struct DrawCall : ICall
        {
            public void Make(Behaviour member) => member.BeforeDraw();
        }

        /// <summary>The first slot whose place is not before this one.</summary>
        int Find(long place)
        {
            var (low, high) = (0, count);
            while (low < high)
            {
                var middle = (low + high) >>> 1;
                if (slots[middle].Place < place)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }

        void Leave(long place)
        {
            slots[Find(place)] = new(null, place);
            // Frames that nobody sees never run the drawing phase, which must not grow with every behaviour that stops.
            if (++gaps > count / 2 && !running)
                CloseGaps();
        }

        /// <summary>Puts a member in its place: back in its own gap if that is still open, and otherwise among the others.</summary>
        void Insert(Slot slot)
        {
            var index = Find(slot.Place);
            if (index < count && slots[index].Place == slot.Place)
            {
                slots[index] = slot;
                gaps--;
                return;
            }
            if (count == slots.Length)
                Array.Resize(ref slots, count * 2);
            Array.Copy(slots, index, slots, index + 1, count - index);
            slots[index] = slot;
            count++;
            if (!running)
                return;
            // The run goes on from the same member, and reaches this one too if it came before the run began.
            if (index <= next)
                next++;
            if (slot.Place < firstLate)
                end++;
        }

        void CloseGaps()
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
                if (slots[i].Member is not null)
                    slots[kept++] = slots[i];
            Array.Clear(slots, kept, count - kept);
            (count, gaps) = (kept, 0);
        }

        record struct Membership(long Place, bool Resting);

        readonly record struct Slot(Behaviour? Member, long Place);

        bool IsOverriddenBy(Type type)
        {
            if (!overrides.TryGetValue(type, out var overridden))
            {
                var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                overrides[type] = overridden = found!.DeclaringType != typeof(Behaviour);
            }
            return overridden;
        }
    }
}
