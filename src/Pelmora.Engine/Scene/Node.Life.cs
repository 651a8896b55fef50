namespace Pelmora.Engine;

public sealed partial class Node
{
    /// <summary>Set before the last callbacks run, so that none of them can bring the node back.</summary>
    bool isEnding;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot() => new("Root") { ActiveInHierarchy = true };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Hides and shows this node, so that whatever plays when it appears plays again.</summary>
    public void Restart()
    {
        Hide();
        Show();
    }

    /// <summary>Deactivates this node and returns it, for writing a tree as one expression.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Removes this node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.DestroyAtEndOfFrame(this);

    public void Destroy(float afterSeconds) => Runtime.Current.DelayedCalls.Add(this, null, Destroy, afterSeconds);

    internal void DestroyNow()
    {
        if (isEnding)
            return;
        isEnding = true;
        Hide();
        EndTree();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void EndTree()
    {
        isEnding = true;
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].End();
        IsDestroyed = true;

        // A callback may have moved a child to safety.
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.EndTree();
    }

    void RefreshActivity()
    {
        var active = ActiveSelf && !isEnding && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
            return;

        // The whole subtree changes first, so that a callback finds its neighbours in their new state.
        var affected = new List<Behaviour>();
        SpreadActivity(active, affected);
        if (affected.Exists(behaviour => behaviour.Order != 0))
            affected = [.. affected.OrderBy(behaviour => behaviour.Order)];
        foreach (var behaviour in affected)
            behaviour.Wake();
        foreach (var behaviour in affected)
            behaviour.Refresh();
    }

    void SpreadActivity(bool active, List<Behaviour> affected)
    {
        ActiveInHierarchy = active;
        foreach (var behaviour in behaviours)
        {
            if (!active)
                behaviour.StopAllRoutines();
            affected.Add(behaviour);
        }
        foreach (var child in children)
            if (child.ActiveSelf)
                child.SpreadActivity(active, affected);
    }
}
