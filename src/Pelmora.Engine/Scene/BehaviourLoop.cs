using System.Reflection;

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

        /// <summary>The members in their order; one that rests keeps its place but is passed over without being read.</summary>
        readonly SlotList members = new();

        /// <summary>The members that have stopped and left a gap to close, which a run or a long wait for one closes.</summary>
        int gaps;

        /// <summary>Runs under way: the members keep their places while one goes through them.</summary>
        int running;

        public void Track(Behaviour behaviour)
        {
            if (!IsOverriddenBy(behaviour.GetType()) || behaviour.Skips(call))
                return;
            if (behaviour.IsRunning)
            {
                members.Add(new(behaviour, Resting: false));
                return;
            }
            members[IndexOf(behaviour)] = default;
            // Frames that nobody sees never run the drawing phase, which must not grow with every behaviour that stops.
            if (++gaps > members.Count / 2 && running == 0)
                CloseGaps();
        }

        /// <summary>Passes over a member until it is roused. It must have nothing to do in the meantime.</summary>
        public void Rest(Behaviour behaviour)
        {
            if (IndexOf(behaviour) is var index and >= 0)
                members[index] = new(behaviour, Resting: true);
        }

        /// <summary>Calls a resting member again from its place on, in this run too if its place is still to come.</summary>
        public void Rouse(Behaviour behaviour)
        {
            if (IndexOf(behaviour) is var index and >= 0)
                members[index] = new(behaviour, Resting: false);
        }

        public void Run()
        {
            if (gaps > 0)
                CloseGaps();
            running++;
            try
            {
                // Members added during the run wait for the next one; the try block stands outside the loop, which it
                // would otherwise slow for every member.
                for (int next = 0, count = members.Count; next < count;)
                {
                    try
                    {
                        switch (call)
                        {
                            case FrameCall.Fixed:
                                RunFrom<FixedCall>(ref next, count);
                                break;
                            case FrameCall.Update:
                                RunFrom<UpdateCall>(ref next, count);
                                break;
                            case FrameCall.Late:
                                RunFrom<LateCall>(ref next, count);
                                break;
                            default:
                                RunFrom<DrawCall>(ref next, count);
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
                running--;
            }
        }

        /// <summary>Calls the members from <paramref name="next"/> on, which is left at a member whose call throws.</summary>
        void RunFrom<TCall>(ref int next, int count) where TCall : struct, ICall
        {
            for (var i = next; i < count; i++)
            {
                // Read afresh for each member, since a member's call may move the slots to a larger array.
                var slot = members.Slots[i];
                if (slot.Resting || slot.Member is not { HasStarted: true } member)
                    continue;
                next = i;
                default(TCall).Make(member);
            }
            next = count;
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

        void CloseGaps()
        {
            members.RemoveEmpty();
            gaps = 0;
        }

        int IndexOf(Behaviour behaviour)
        {
            var slots = members.Slots;
            for (var i = 0; i < members.Count; i++)
                if (slots[i].Member == behaviour)
                    return i;
            return -1;
        }

        readonly record struct Slot(Behaviour? Member, bool Resting);

        /// <summary>A growing array of slots, read without the checks and indirection of a list.</summary>
        sealed class SlotList
        {
            Slot[] slots = new Slot[16];

            public Slot[] Slots => slots;

            public int Count { get; private set; }

            public Slot this[int index]
            {
                set => slots[index] = value;
            }

            public void Add(Slot slot)
            {
                if (Count == slots.Length)
                    Array.Resize(ref slots, slots.Length * 2);
                slots[Count++] = slot;
            }

            public void RemoveEmpty()
            {
                var kept = 0;
                for (var i = 0; i < Count; i++)
                    if (Slots[i].Member is not null)
                        Slots[kept++] = Slots[i];
                Array.Clear(Slots, kept, Count - kept);
                Count = kept;
            }
        }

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
