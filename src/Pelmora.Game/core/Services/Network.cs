namespace Pelmora.Rules;

/// <summary>The game needs the network, and stands still without it.</summary>
static class Network
{
    public static bool IsReachable => Service<IReachability>.Current.IsReachable;

    /// <summary>Acts only on a change, so that a time scale set by someone else is left alone.</summary>
    public static void Watch(Node offlinePanel, ref bool wasReachable)
    {
        var reachable = IsReachable;
        if (reachable == wasReachable)
            return;
        wasReachable = reachable;
        Time.Scale = reachable ? 1 : 0;
        offlinePanel.SetActive(!reachable);
    }
}
