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
        readonly List<Slot> members = [];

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
                for (int i = 0, count = members.Count; i < count; i++)
                {
                    if (members[i] is not { Resting: false, Member: { HasStarted: true } member })
                        continue;
                    try
                    {
                        Call(member);
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception);
                    }
                }
            }
            finally
            {
                running--;
            }
        }

        void Call(Behaviour member)
        {
            switch (call)
            {
                case FrameCall.Fixed:
                    member.FixedUpdate();
                    break;
                case FrameCall.Update:
                    member.Update();
                    break;
                case FrameCall.Late:
                    member.LateUpdate();
                    break;
                default:
                    member.BeforeDraw();
                    break;
            }
        }

        void CloseGaps()
        {
            members.RemoveAll(static slot => slot.Member is null);
            gaps = 0;
        }

        int IndexOf(Behaviour behaviour)
        {
            for (var i = 0; i < members.Count; i++)
                if (members[i].Member == behaviour)
                    return i;
            return -1;
        }

        readonly record struct Slot(Behaviour? Member, bool Resting);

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
