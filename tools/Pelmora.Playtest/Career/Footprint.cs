namespace Pelmora.Playtest;

/// <summary>The size of the running game.</summary>
/// <param name="Nodes">The nodes of the room, the street and the panels: all but those of <paramref name="Owned"/> and <paramref name="Passing"/>.</param>
/// <param name="Owned">The nodes of the places where what is bought stands: desks, machines and decorations.</param>
/// <param name="Passing">The nodes of what comes and goes in any number: guests, passers-by and their dogs, visitors, and boxes.</param>
public readonly record struct Footprint(int Nodes, int Owned, int Passing, double Megabytes)
{
    public static Footprint Now
    {
        get
        {
            var root = Scenes.Root.Parent!;
            var passing = root.AllInTree<Behaviour>().Where(ComesAndGoes).Select(behaviour => behaviour.Node)
                .Concat(root.AllInTree<CompanionManager>().Select(owner => owner.my_companion).OfType<Node>())
                .ToHashSet();
            var counted = new Footprint(0, 0, 0, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            Count(root, passing, [.. Places], owned: false, ref counted);
            return counted;
        }
    }

    static IEnumerable<Node> Places =>
    [
        .. References._PCPartsPositions.SelectMany(desk => desk._PartPositions), .. References._ArcadeMachinePositions,
        References.BigMachineSpawnPoint, .. References._AccessoriesPositions, .. References._RoofLightsPositions,
        .. References._PlantsPositions, .. References._PostersPositions, .. References._NeonLightsPositions, .. References._SofaPositions,
    ];

    static bool ComesAndGoes(Behaviour behaviour) => behaviour is CustomerModel or NPC_Handler or FunCharctersModel or PCPartPickUp;

    /// <summary>A passing thing counts once with all it holds, wherever it stands, as a guest on a chair.</summary>
    static void Count(Node node, HashSet<Node> passing, HashSet<Node> places, bool owned, ref Footprint counted)
    {
        if (passing.Contains(node))
        {
            counted = counted with { Passing = counted.Passing + node.Tree().Count() };
            return;
        }
        owned |= places.Contains(node);
        counted = owned ? counted with { Owned = counted.Owned + 1 } : counted with { Nodes = counted.Nodes + 1 };
        foreach (var child in node.Children)
            Count(child, passing, places, owned, ref counted);
    }
}
