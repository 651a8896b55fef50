namespace Pelmora.Content;

/// <summary>One desk slot: its anchors, its tap target, its check list, and the ghosts that show where a part belongs.</summary>
sealed class DeskStation
{
    static readonly Material ghostly = new() { Name = "Ghost", Color = Palette.Gold.WithAlpha(0.5f), Blend = Blend.Additive, Unlit = true };

    /// <summary>A rim round the table top, which shows from across the room where a small ghost would not.</summary>
    static readonly Mesh halo = MeshBuilder.Make(mesh =>
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Box(new(0, DeskLayout.Top, side * 0.39f), new(1.5f, 0.035f, 0.035f), Color.White);
            mesh.Box(new(side * 0.735f, DeskLayout.Top, 0), new(0.035f, 0.035f, 0.745f), Color.White);
        }
    });

    public DeskStation(Spot spot, int slot)
    {
        Anchors = [.. DeskLayout.Anchors.Select((place, anchor) => new Node($"{(GoodsKind)anchor} anchor") { LocalPosition = place })];
        CheckList = StationSigns.CheckList(slot).Hidden();
        CheckList.LocalPosition = DeskLayout.CheckList;

        // The ghosts hang from the table's anchor, because a part's own anchor must be childless until the part arrives.
        // With the rim and a spare node, they make the tap target its child 8.
        var table = Anchors[DeskAnchor.Table].AsStation(playerAt: DeskLayout.Anchors[DeskAnchor.Chair].Z);
        var rim = AddGhost(table, halo);
        for (var anchor = DeskAnchor.Cpu; anchor < DeskAnchor.Count; anchor++)
        {
            var isCard = anchor == DeskAnchor.GraphicsCard;
            var ghost = AddGhost(isCard ? Anchors[anchor] : table, GoodsModels.Build(Catalogue.ShelfOf((GoodsKind)anchor).Products[0]).Body.Mesh);
            ghost.Node.Position = Anchors[anchor].Position;
            (isCard ? ghost.Node : Anchors[anchor]).Add(new GlowingMaterial_Setting { all_Renders = [ghost, rim], ShowsOnlyWhileGlowing = true });
        }
        table.AddChild("Spare");
        table.AddChild($"Desk {slot + 1}")
            .With(new BoxCollider(new(0, 0.9f, 0), new(1.5f, 1.8f, 0.9f)) { IsTrigger = true })
            .With(new PCPartAssemble { _currentPCIndex = slot });

        Root = spot.CreateNode($"Station {slot + 1}").With(
            table, Anchors[DeskAnchor.Chair], Anchors[DeskAnchor.Cpu], Anchors[DeskAnchor.Monitor], Anchors[DeskAnchor.Keyboard],
            Anchors[DeskAnchor.GraphicsCard], Anchors[DeskAnchor.Mouse], CheckList, Anchors[DeskAnchor.Headphones], Anchors[DeskAnchor.MousePad]);
    }

    /// <summary>The graphics card's anchor is its child 5, and the check list its child 7.</summary>
    public Node Root { get; }

    /// <summary>By <see cref="DeskAnchor"/>.</summary>
    public Node[] Anchors { get; }

    public Node CheckList { get; }

    static MeshRenderer AddGhost(Node parent, Mesh shape) => parent.AddChild("Ghost").Add(new MeshRenderer(shape, ghostly) { Enabled = false });
}
