namespace Pelmora.Playtest;

/// <summary>A stretch of play sampled evenly, judged for leaks on its first and last quarters.</summary>
/// <remarks>What the cafe buys, and the people and boxes that come and go, are counted apart from the room's own nodes, which
/// stay put but for a panel open now and then, so each quarter is judged by its low-water mark. People who never left would
/// pile up until the quietest moment of the last quarter outnumbers the busiest of the first. Memory swings with the people
/// and the collector, and is judged by its low-water marks too.</remarks>
public sealed class Watch(IReadOnlyList<Footprint> samples)
{
    /// <summary>The nodes that the room may gain, for a panel that builds its rows when it is first opened.</summary>
    public const int NodeGrowth = 12;

    /// <summary>How far memory may grow, which the logs and caches sway a little.</summary>
    public const double MemoryGrowth = 0.05;

    IReadOnlyList<Footprint> First => [.. samples.Take(Math.Max(1, samples.Count / 4))];
    IReadOnlyList<Footprint> Last => [.. samples.TakeLast(Math.Max(1, samples.Count / 4))];

    public (int Before, int After) Nodes => (First.Min(sample => sample.Nodes), Last.Min(sample => sample.Nodes));

    /// <summary>The most people and boxes at the beginning, and the fewest at the end.</summary>
    public (int Before, int After) Passing => (First.Max(sample => sample.Passing), Last.Min(sample => sample.Passing));

    public (double Before, double After) Megabytes => (First.Min(sample => sample.Megabytes), Last.Min(sample => sample.Megabytes));

    public IEnumerable<string> Leaks
    {
        get
        {
            if (Nodes.After > Nodes.Before + NodeGrowth)
                yield return $"the room's nodes grew from {Nodes.Before} to {Nodes.After}";
            if (Passing.After > Passing.Before)
                yield return $"the people and boxes never fell below {Passing.After} nodes, more than their {Passing.Before} at most before";
            if (Megabytes.After > Megabytes.Before * (1 + MemoryGrowth))
                yield return $"memory grew from {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
        }
    }

    public override string ToString() => $"{Nodes.Before} to {Nodes.After} nodes of the room, {samples[0].Owned} to {samples[^1].Owned} of what it owns, "
        + $"at most {Passing.Before} to at least {Passing.After} of people and boxes, {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
}
