namespace Pelmora.Playtest;

/// <summary>
/// Follows every guest from the moment it sits down at a station. Such a guest plays its time and then heads for the
/// counter or, as a non-payer, slips away; only a hit with the bat or a death cuts the visit short.
/// </summary>
public sealed class SeatedGuests
{
    readonly Dictionary<CustomerModel, string> seated = [];
    readonly List<CustomerModel> astray = [];
    readonly List<string> faults = [];
    readonly Stack<Node> pending = [];
    Node? scene;

    /// <summary>Fails the frame in which a seated guest goes astray.</summary>
    public static void Follow(Cafe cafe)
    {
        var watch = new SeatedGuests();
        cafe.Stepped += () =>
        {
            var faults = watch.Watch();
            PlaytestFailure.Unless(faults.Count == 0, $"A seated guest did not finish its visit: {string.Join("; ", faults)}");
        };
    }

    /// <summary>Looks at the guests after a frame, and names each seated guest whose visit went astray since the last one.</summary>
    /// <remarks>It runs after every frame of a career, so it walks only the active part of the scene and allocates nothing.</remarks>
    public IReadOnlyList<string> Watch()
    {
        faults.Clear();
        // A new launch or scene starts with nobody seated.
        if (Scenes.Root != scene)
            seated.Clear();
        scene = Scenes.Root;
        if (Scenes.ActiveIndex != LevelManager.GameScene || Customers is null)
            return faults;
        pending.Push(Scenes.Root);
        while (pending.TryPop(out var node))
        {
            if (node.Find<CustomerModel>() is { } guest && IsSeated(guest) && !seated.ContainsKey(guest))
                seated.Add(guest, $"{guest.Node.Name} at {Station(guest)}");
            for (var i = node.ChildCount - 1; i >= 0; i--)
                if (node[i].ActiveSelf)
                    pending.Push(node[i]);
        }

        astray.Clear();
        foreach (var (guest, who) in seated)
        {
            if (IsOnItsWay(guest))
                astray.Add(guest);
            else if (Astray(guest) is { } how)
            {
                faults.Add($"{who} {how} before paying, at {Time.Now:0.0} s");
                astray.Add(guest);
            }
        }
        foreach (var guest in astray)
            seated.Remove(guest);
        return faults;
    }

    static bool IsSeated(CustomerModel guest) =>
        !guest.isDead && (guest.State == CustomerState.Playing || guest is { State: CustomerState.ArcadePlaying, _agent.Enabled: false });

    /// <summary>Paying, slipping off unpaid, chased, or down: from here on other rules see the visit through.</summary>
    static bool IsOnItsWay(CustomerModel guest) =>
        guest.runAway || guest.isDead || guest.Health.currentHealth <= 0 || guest.State is CustomerState.Paying or CustomerState.walkOutWithOutPay;

    static string? Astray(CustomerModel guest) =>
        guest.IsDestroyed ? "left the cafe"
        : !guest.Node.ActiveInHierarchy ? "was switched off"
        : guest.State is not (CustomerState.Playing or CustomerState.ArcadePlaying) ? $"went on to {guest.State}"
        : guest.timeCoroutine is not { IsRunning: true } ? "stopped playing"
        : null;

    static string Station(CustomerModel guest) =>
        guest.WantsArcade ? $"arcade {guest._pcSlot + 1}" : guest.WantsGamingMachine ? "the gaming machine" : $"PC {guest._pcSlot + 1}";
}
