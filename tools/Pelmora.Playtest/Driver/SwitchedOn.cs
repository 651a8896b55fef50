namespace Pelmora.Playtest;

/// <summary>Finds behaviours on the nodes that are switched on, looking into no switched-off subtree.</summary>
/// <remarks>Most of the cafe's nodes wait switched off, so a check that runs every frame walks a fraction of the tree.</remarks>
public static class SwitchedOn
{
    /// <summary>Adds every match to <paramref name="found"/>, parents first, and allocates nothing of its own.</summary>
    public static void Collect<T>(List<T> found) where T : class => Collect(Runtime.Current.Root, found);

    public static IEnumerable<T> All<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    static void Collect<T>(Node node, List<T> found) where T : class
    {
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is T match)
                found.Add(match);
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveInHierarchy)
                Collect(node[i], found);
    }
}
