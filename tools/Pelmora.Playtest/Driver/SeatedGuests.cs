namespace Pelmora.Playtest;

/// <summary>
/// Follows every guest from the moment it sits down at a station. Such a guest plays its time and then heads for the
/// counter or, as a non-payer, slips away; only a hit with the bat or a death cuts the visit short.
/// </summary>
public sealed class SeatedGuests
{
    readonly Dictionary<CustomerModel, string> seated = [];
    Node? scene;

    /// <summary>Fails the frame in which a seated guest goes astray.</summary>
    public static void Follow(Cafe cafe)
    {
        var watch = new SeatedGuests();
        cafe.Stepped += () =>
        {
            var faults = watch.Watch().ToArray();
            PlaytestFailure.Unless(faults.Length == 0, $"A seated guest did not finish its visit: {string.Join("; ", faults)}");
        };
    }

    /// <summary>Looks at the guests after a frame, and names each seated guest whose visit went astray since the last one.</summary>
    public IEnumerable<string> Watch()
    {
        // A new launch or scene starts with nobody seated.
        if (Scenes.Root != scene)
            seated.Clear();
        scene = Scenes.Root;
        if (Scenes.ActiveIndex != LevelManager.GameScene || Customers is null)
            return [];
        foreach (var guest in ScriptedPlayer.Guests.Where(IsSeated))
            seated.TryAdd(guest, $"{guest.Node.Name} at {Station(guest)}");

        var faults = new List<string>();
        foreach (var (guest, who) in seated.ToArray())
        {
            if (IsOnItsWay(guest))
                seated.Remove(guest);
            else if (Astray(guest) is { } how)
            {
                faults.Add($"{who} {how} before paying, at {Time.Now:0.0} s");
                seated.Remove(guest);
            }
        }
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
