namespace Pelmora.Content;

/// <summary>How customers queue, play and pay.</summary>
/// <param name="PatienceSeconds">The base patience, which the rules multiply.</param>
/// <param name="GapSeconds">From one customer to the next, until the campaigns set their own.</param>
/// <param name="LineLengths">By level.</param>
/// <param name="RpBetweenNonPayers">By level, in whole orders' worth.</param>
/// <param name="Brawlers">The looks of those who hit back.</param>
public sealed record CustomerTables(
    IReadOnlyList<CustomerTables.Visit> Visits,
    float PatienceSeconds,
    float GapSeconds,
    IReadOnlyList<int> LineLengths,
    IReadOnlyList<int> RpBetweenNonPayers,
    int Health,
    IReadOnlyList<string> Brawlers)
{
    public static CustomerTables Values { get; } = Table.Read<CustomerTables>("customers.json");

    /// <summary>In the order of <see cref="CustomerReviews._Reviews"/>.</summary>
    public static IReadOnlyList<ReviewSet> ReviewSets { get; } = Table.Read<ReviewSet[]>("reviews.json");

    /// <summary>The play, in seconds, and the pay of one type of customer.</summary>
    public sealed record Visit(
        CustomerType Type, float ShortestPlay, float LongestPlay, float PayPerMinute, float MachinePayPerMinute, int TipPerHundred);

    /// <summary>What customers say about one kind of seat.</summary>
    public sealed record ReviewSet(string Seat, IReadOnlyList<string> Good, IReadOnlyList<string> Bad);
}
