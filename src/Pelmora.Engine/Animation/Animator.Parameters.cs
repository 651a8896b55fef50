namespace Pelmora.Engine;

// Bools, triggers and integers share one table, so a trigger that nothing has consumed reads as a true bool.
public sealed partial class Animator
{
    readonly Dictionary<string, int> parameters = [];
    readonly HashSet<string> changed = [];

    /// <summary>The <see cref="Revision"/> at which the transitions last looked at the changes.</summary>
    int followed;

    /// <summary>Chooses the state from the parameters. Runs once in each frame in which one of them changed.</summary>
    public Action<Animator>? Transitions { get; init; }

    /// <summary>Counts the changes to the parameters, so that a reader can tell whether any changed since it last read them.</summary>
    public int Revision { get; private set; }

    public bool GetBool(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>Stays set until the transitions <see cref="Consume"/> it or it is cleared as a bool.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) == value)
            return;
        parameters[name] = value;
        changed.Add(name);
        Revision++;
    }

    /// <summary>For transitions: whether a trigger was set, which it no longer is.</summary>
    public bool Consume(string trigger)
    {
        if (!parameters.Remove(trigger, out var value))
            return false;
        Revision++;
        return value != 0;
    }

    /// <summary>For transitions: whether a parameter changed since they last ran.</summary>
    public bool HasChanged(string name) => changed.Contains(name);

    /// <summary>Runs the transitions if a parameter changed; most frames tell that they did not by the count alone.</summary>
    void FollowParameters()
    {
        if (followed == Revision)
            return;
        if (changed.Count > 0)
        {
            Transitions?.Invoke(this);
            changed.Clear();
        }
        followed = Revision;
    }
}
