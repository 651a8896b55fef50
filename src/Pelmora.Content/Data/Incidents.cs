namespace Pelmora.Content;

/// <summary>When trouble comes, and how hard it is to get rid of.</summary>
/// <param name="HackSchedule">One entry for each start of the game, over and over: 1 hacks the laptop.</param>
/// <param name="CodeAttempts">The attempt at the hacker's code that always succeeds.</param>
public sealed record Incidents(
    int PlayerHealth, Visit Mascot, Visit Thief, Visit Bomber, Visit NaughtyBoy, int VoltagePerPlay, IReadOnlyList<int> HackSchedule, int CodeAttempts)
{
    public static Incidents Values { get; } = Table.Read<Incidents>("incidents.json");
}

/// <summary>The numbers of one kind of special visitor.</summary>
/// <param name="WaitSeconds">From its arrival until it acts, or for the mascot until it gives up.</param>
public sealed record Visit(IReadOnlyList<int> ComesAtRp, float Speed, float WaitSeconds, int Health, int FleeHealth);
