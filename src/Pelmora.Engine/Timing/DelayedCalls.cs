/*
 * Holds calls until game time reaches their due reading, then runs those still wanted in the order
 * they were added. Cancelling only marks a call; RunDue drops marked calls once its loop is over.
 */
namespace Pelmora.Engine;

/// <summary>Calls that wait in game time and end with their node.</summary>
sealed class DelayedCalls
{
    readonly List<Pending> calls = [];

    public void Add(Node node, Behaviour? owner, Action call, float seconds) =>
        calls.Add(new Pending(node, owner, call, Time.Now + seconds));

    public void Cancel(Behaviour owner, Action? call)
    {
        // Marking leaves the list itself unchanged, so a call that RunDue is running may cancel
        // others.
        foreach (var pending in calls)
            if (pending.Owner == owner && (call is null || pending.Call == call))
                pending.IsOver = true;
    }

    public void RunDue()
    {
        // The count is fixed first, so a call added during the pass waits for the next, even with
        // zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var pending = calls[i];
            if (pending.IsOver || pending.Node.IsDestroyed || Time.Now + Time.Tolerance < pending.Due)
                continue;
            pending.IsOver = true;
            Log.Guard(pending.Call);
        }
        calls.RemoveAll(pending => pending.IsOver || pending.Node.IsDestroyed);
    }

    sealed record Pending(Node Node, Behaviour? Owner, Action Call, double Due)
    {
        public bool IsOver { get; set; }
    }
}
