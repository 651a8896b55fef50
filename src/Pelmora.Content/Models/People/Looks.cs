namespace Pelmora.Content;

/// <summary>The cast: the cafe's customers, the people of the street and the special visitors.</summary>
public sealed record Looks(Look[] Customers, Look[] Street, Look Mascot, Look Thief, Look Bomber, Look NaughtyBoy, Look Schoolboy)
{
    public static Looks Cast { get; } = Table.Read<Looks>("looks.json");

    public IEnumerable<Look> All => [.. Customers, .. Street, Mascot, Thief, Bomber, NaughtyBoy, Schoolboy];

    public Look this[string name] =>
        All.FirstOrDefault(look => look.Name == name) ?? throw new KeyNotFoundException($"Nobody is called {name}.");
}
