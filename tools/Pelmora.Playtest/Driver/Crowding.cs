namespace Pelmora.Playtest;

/// <summary>
/// Watches the people of the cafe and the street for two who stand inside each other: bodies that share more than a
/// hand's breadth of ground for longer than a shove between two who pass in a doorway.
/// </summary>
public sealed class Crowding
{
    /// <summary>Metres of ground that two bodies may share: a brush of the shoulders, or an arm over a neighbour's.</summary>
    public const float Tolerance = 0.15f;

    /// <summary>Seconds of game time that two may stand in each other before it counts.</summary>
    public const float Patience = 1.5f;

    // Kept from frame to frame, so that a frame with nobody too close allocates nothing.
    readonly List<DamageManager> people = [];
    readonly Dictionary<(DamageManager, DamageManager), Crush> crushes = [];
    readonly List<(DamageManager, DamageManager)> over = [];
    readonly List<string> faults = [];
    Node? scene;
    int frame;

    /// <summary>How many times two bodies have stood in each other for too long.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Tells each time that two bodies have stood in each other for too long, and counts them. It fails nothing: guests
    /// who cross the line still brush through those who stand in it, where the line leaves no room between its places.
    /// </summary>
    public static Crowding Follow(Cafe cafe)
    {
        var watch = new Crowding();
        cafe.Stepped += () =>
        {
            foreach (var fault in watch.Watch())
                Console.WriteLine($"    two people stand inside each other: {fault}");
        };
        return watch;
    }

    /// <summary>Looks at everyone after a frame, and names each pair that has overlapped too long since the last look.</summary>
    /// <remarks>The list is this watch's own, and the next look refills it.</remarks>
    public IReadOnlyList<string> Watch()
    {
        faults.Clear();
        frame++;
        if (Scenes.Root != scene)
            crushes.Clear();
        scene = Scenes.Root;
        if (Scenes.ActiveIndex != LevelManager.GameScene || Time.Delta == 0)
            return faults;

        people.Clear();
        SwitchedOn.Collect(people);
        for (var i = 0; i < people.Count; i++)
        {
            for (var j = i + 1; j < people.Count; j++)
            {
                var (one, other) = (people[i], people[j]);
                if (!IsStanding(one) || !IsStanding(other))
                    continue;
                var gap = (one.Node.Position - other.Node.Position).Flat().Length();
                var overlap = 2 * CharacterRig.BodyRadius - gap;
                if (overlap <= Tolerance)
                    continue;
                var key = (one, other);
                var crush = crushes.TryGetValue(key, out var known) ? known : new(0, gap, false);
                crush = new(crush.Seconds + Time.Delta, Math.Min(crush.Closest, gap), crush.Told) { Frame = frame };
                if (crush.Seconds > Patience && !crush.Told)
                {
                    faults.Add($"{Describe(one)} and {Describe(other)}, {crush.Closest:0.00} m apart for {crush.Seconds:0.0} s, at {Time.Now:0.0} s");
                    Count++;
                    crush = crush with { Told = true };
                }
                crushes[key] = crush;
            }
        }

        // A pair that stepped apart starts its count afresh.
        over.Clear();
        foreach (var (key, crush) in crushes)
            if (crush.Frame != frame)
                over.Add(key);
        foreach (var key in over)
            crushes.Remove(key);
        return faults;
    }

    /// <summary>One who lies on the floor or was taken away has no body to stand in.</summary>
    static bool IsStanding(DamageManager person) => person.currentHealth > 0 && !person.IsDestroyed && person.Node.ActiveInHierarchy;

    static string Describe(DamageManager person)
    {
        var (where, agent) = (person.Node.Position, person.Node.Find<NavigationAgent>());
        var doing = person.Node.Find<CustomerModel>() is { } guest ? $" {guest.State}" : "";
        var moving = agent is { Enabled: true, Velocity: var velocity } && velocity != default ? "walking" : "still";
        return $"{person.Node.Name}{doing}, {moving}, at ({where.X:0.00}, {where.Z:0.00})";
    }

    readonly record struct Crush(float Seconds, float Closest, bool Told)
    {
        public int Frame { get; init; }
    }
}
