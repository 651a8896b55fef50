using System.Reflection;

namespace Pelmora.Engine;

/// <summary>Keeps the running behaviours and gives each its start and the updates it overrides.</summary>
sealed class BehaviourLoop
{
    readonly PriorityQueue<Behaviour, (int Order, long Arrival)> waitingToStart = new();
    long arrivals;

    public Phase Fixed { get; } = new(nameof(Behaviour.FixedUpdate), behaviour => behaviour.FixedUpdate());
    public Phase Update { get; } = new(nameof(Behaviour.Update), behaviour => behaviour.Update());
    public Phase Late { get; } = new(nameof(Behaviour.LateUpdate), behaviour => behaviour.LateUpdate());
    public Phase Draw { get; } = new(nameof(Behaviour.BeforeDraw), behaviour => behaviour.BeforeDraw());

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
    public sealed class Phase(string method, Action<Behaviour> call)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly List<Behaviour?> members = [];

        /// <summary>Whether a member has stopped since the last run, and left a gap to close.</summary>
        bool hasGaps;

        public void Track(Behaviour behaviour)
        {
            if (!IsOverriddenBy(behaviour.GetType()))
                return;
            if (behaviour.IsRunning)
            {
                members.Add(behaviour);
            }
            else
            {
                members[members.IndexOf(behaviour)] = null;
                hasGaps = true;
            }
        }

        public void Run()
        {
            if (hasGaps)
                members.RemoveAll(member => member is null);
            hasGaps = false;
            for (int i = 0, count = members.Count; i < count; i++)
                if (members[i] is { HasStarted: true } member)
                    Log.Guard(member, call);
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
