namespace Pelmora.Playtest;

/// <summary>The size of the running game.</summary>
readonly record struct Footprint(int Nodes, double Megabytes)
{
    public static Footprint Now => new(CountNodes(Scenes.Root.Parent!), GC.GetTotalMemory(forceFullCollection: true) / 1e6);

    /// <summary>Guests, passers-by and open panels come and go, so only the low-water mark of several samples shows a leak.</summary>
    public static Footprint Least(IEnumerable<Footprint> samples) =>
        samples.Aggregate((one, other) => new(Math.Min(one.Nodes, other.Nodes), Math.Min(one.Megabytes, other.Megabytes)));

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
