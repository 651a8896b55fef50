namespace Pelmora.Content;

/// <summary>Who walks the street, in the order in which they appear, and the words on the talk panel's buttons.</summary>
/// <param name="Actions">The actions that wait for a press of a button of their own.</param>
public sealed record StreetFolk(
    IReadOnlyList<PasserBy> PassersBy,
    PasserBy AlertBoy,
    IReadOnlyDictionary<PlayerOptions, string> Options,
    IReadOnlyDictionary<PlayerActions, string> Actions)
{
    public static StreetFolk All { get; } = Table.Read<StreetFolk>("street-folk.json");
}

/// <summary>What is heard of a passer-by on its way.</summary>
public enum StreetNoise { None, Steps, Music, Chatter, Greeting, Barking }

/// <summary>One character of the street; its name is also that of its <see cref="Look"/>.</summary>
/// <param name="Pace">In metres a second; without one it strolls at a random pace.</param>
/// <param name="ActionSeconds">The length of its dance in a talk. At an action point it performs for five seconds less.</param>
public sealed record PasserBy(
    string Name, NPCstatus Status, NPC_Type Reaction, StreetNoise Noise, IReadOnlyList<string> Greetings, IReadOnlyList<TalkEntry> Talk,
    int Health = 5, float? Pace = null, float ActionSeconds = 12, bool HasDog = false);

/// <summary>One thing that the player can say, and what comes of it. Cash and bribes go on for a second exchange.</summary>
public sealed record TalkEntry(PlayerOptions Option, PlayerActions Action, string Line, string Reply, string SecondLine = "", string SecondReply = "");
