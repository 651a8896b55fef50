namespace Pelmora.Playtest;

/// <summary>
/// Follows every guest from the moment it sits down at a station. Such a guest plays its time and then heads for the
/// counter or, as a non-payer, slips away; only a hit with the bat or a death cuts the visit short.
/// </summary>
public sealed class SeatedGuests
{
    readonly Dictionary<CustomerModel, string> seated = [];
    // Kept from frame to frame, so that a frame with nothing astray allocates nothing.
    readonly List<CustomerModel> guests = [], done = [];
    readonly List<string> faults = [];
    Node? scene;

    /// <summary>Fails the frame in which a seated guest goes astray.</summary>
    public static void Follow(Cafe cafe)
    {
        var watch = new SeatedGuests();
        cafe.Stepped += () =>
        {
            if (watch.Watch() is { Count: > 0 } faults)
                throw new PlaytestFailure($"A seated guest did not finish its visit: {string.Join("; ", faults)}");
        };
    }

    /// <summary>Looks at the guests after a frame, and names each seated guest whose visit went astray since the last one.</summary>
    /// <remarks>The list is this watch's own, and the next look refills it.</remarks>
    public IReadOnlyList<string> Watch()
    {
        faults.Clear();
        // A new launch or scene starts with nobody seated.
        if (Scenes.Root != scene)
            seated.Clear();
        scene = Scenes.Root;
        if (Scenes.ActiveIndex != LevelManager.GameScene || Customers is null)
            return faults;

        guests.Clear();
        SwitchedOn.Collect(guests);
        foreach (var guest in guests)
            if (IsSeated(guest) && !seated.ContainsKey(guest))
                seated.Add(guest, $"{guest.Node.Name} at {Station(guest)}");

        done.Clear();
        foreach (var (guest, who) in seated)
        {
            if (IsOnItsWay(guest))
                done.Add(guest);
            else if (Astray(guest) is { } how)
            {
                faults.Add($"{who} {how} before paying, at {Time.Now:0.0} s");
                done.Add(guest);
            }
        }
        foreach (var guest in done)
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
