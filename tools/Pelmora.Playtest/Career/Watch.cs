namespace Pelmora.Playtest;

/// <summary>A stretch of play sampled evenly, judged for leaks.</summary>
/// <remarks>The cafe's own nodes change only with what it buys, so they are compared between samples of equal holdings. The
/// people and boxes are counted apart, so that a busier end does not pass for a leak: those that never left would pile up
/// until the quietest moment of the last quarter outnumbers the busiest of the first. Memory swings with the people and the
/// collector, so each quarter is judged by its low-water mark.</remarks>
public sealed class Watch(IReadOnlyList<Footprint> samples)
{
    /// <summary>The nodes that may come between purchases, for a panel that builds its rows when it is first opened.</summary>
    public const int NodeGrowth = 12;

    /// <summary>How far memory may grow, which the logs and caches sway a little.</summary>
    public const double MemoryGrowth = 0.05;

    IReadOnlyList<Footprint> First => [.. samples.Take(Math.Max(1, samples.Count / 4))];
    IReadOnlyList<Footprint> Last => [.. samples.TakeLast(Math.Max(1, samples.Count / 4))];

    public (int Before, int After) Nodes => (samples[0].Nodes, samples[^1].Nodes);

    /// <summary>How many of the cafe's nodes came while it bought nothing.</summary>
    public int NodesBetweenPurchases => samples.Zip(samples.Skip(1))
        .Where(pair => pair.First.Holdings == pair.Second.Holdings)
        .Sum(pair => pair.Second.Nodes - pair.First.Nodes);

    /// <summary>The most people and boxes at the beginning, and the fewest at the end.</summary>
    public (int Before, int After) Passing => (First.Max(sample => sample.Passing), Last.Min(sample => sample.Passing));

    public (double Before, double After) Megabytes => (First.Min(sample => sample.Megabytes), Last.Min(sample => sample.Megabytes));

    public IEnumerable<string> Leaks
    {
        get
        {
            if (NodesBetweenPurchases > NodeGrowth)
                yield return $"the cafe gained {NodesBetweenPurchases} nodes while it bought nothing";
            if (Passing.After > Passing.Before)
                yield return $"the people and boxes never fell below {Passing.After} nodes, more than their {Passing.Before} at most before";
            if (Megabytes.After > Megabytes.Before * (1 + MemoryGrowth))
                yield return $"memory grew from {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
        }
    }

    public override string ToString() => $"{Nodes.Before} to {Nodes.After} nodes of the cafe, {NodesBetweenPurchases} of them between purchases, "
        + $"at most {Passing.Before} to at least {Passing.After} of people and boxes, {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
}
