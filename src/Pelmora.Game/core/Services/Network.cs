namespace Pelmora.Rules;

/// <summary>The game needs the network, and stands still without it.</summary>
static class Network
{
    public static bool IsReachable => Service<IReachability>.Current.IsReachable;

    /// <summary>
    /// Shows the panel on a change. The panel itself holds game time, and the time scale is left alone, so that a game
    /// paused before the network went is still paused when it comes back.
    /// </summary>
    public static void Watch(Node offlinePanel, ref bool wasReachable)
    {
        var reachable = IsReachable;
        if (reachable == wasReachable)
            return;
        wasReachable = reachable;
        offlinePanel.SetActive(!reachable);
    }
}
