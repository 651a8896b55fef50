namespace Pelmora.Playtest;

/// <summary>The size of the running game, and what the cafe owned at the time.</summary>
/// <param name="Nodes">The nodes of the cafe, the street and the panels: all but those of <paramref name="Passing"/>.</param>
/// <param name="Passing">The nodes of what comes and goes in any number: guests, passers-by and their dogs, visitors, and boxes.</param>
public readonly record struct Footprint(int Nodes, int Passing, double Megabytes, Holdings? Holdings = null)
{
    public static Footprint Now
    {
        get
        {
            var root = Scenes.Root.Parent!;
            var passing = root.AllInTree<Behaviour>().Where(ComesAndGoes).Select(behaviour => behaviour.Node)
                .Concat(root.AllInTree<CompanionManager>().Select(owner => owner.my_companion).OfType<Node>())
                .ToHashSet();
            var (nodes, passingNodes) = Count(root, passing);
            return new(nodes, passingNodes, GC.GetTotalMemory(forceFullCollection: true) / 1e6, Holdings.Now);
        }
    }

    static bool ComesAndGoes(Behaviour behaviour) => behaviour is CustomerModel or NPC_Handler or FunCharctersModel or PCPartPickUp;

    /// <summary>A passing thing that holds another, as a guest holds a box, counts once with all it holds.</summary>
    static (int Nodes, int Passing) Count(Node node, HashSet<Node> passing)
    {
        if (passing.Contains(node))
            return (0, node.Tree().Count());
        var counted = (Nodes: 1, Passing: 0);
        foreach (var child in node.Children)
        {
            var (nodes, passingNodes) = Count(child, passing);
            counted = (counted.Nodes + nodes, counted.Passing + passingNodes);
        }
        return counted;
    }
}
