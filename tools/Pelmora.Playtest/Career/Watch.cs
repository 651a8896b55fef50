namespace Pelmora.Playtest;

/// <summary>A stretch of play sampled evenly, judged for leaks on its first and last quarters.</summary>
/// <remarks>Guests, passers-by and open panels come and go, so the cafe's nodes and the memory of each quarter are judged
/// by their low-water marks. The people and boxes are counted apart, so that a busier end does not pass for a leak; those
/// that never left would pile up until the quietest moment of the end outnumbers the busiest of the beginning.</remarks>
public sealed class Watch(IReadOnlyList<Footprint> samples)
{
    /// <summary>How far the cafe's own nodes may grow: the few that its purchases add.</summary>
    public const double NodeGrowth = 0.005;

    /// <summary>How far memory may grow, which people, logs and caches sway a little.</summary>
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
            if (Nodes.After > Nodes.Before * (1 + NodeGrowth))
                yield return $"the cafe's nodes grew from {Nodes.Before} to {Nodes.After}";
            if (Passing.After > Passing.Before)
                yield return $"the people and boxes never fell below {Passing.After} nodes, more than their {Passing.Before} at most before";
            if (Megabytes.After > Megabytes.Before * (1 + MemoryGrowth))
                yield return $"memory grew from {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
        }
    }

    public override string ToString() => $"{Nodes.Before} to {Nodes.After} nodes of the cafe, "
        + $"at most {Passing.Before} to at least {Passing.After} of people and boxes, {Megabytes.Before:0.0} to {Megabytes.After:0.0} MB";
}
