namespace Pelmora.Content;

/// <summary>One desk slot: its anchors, its tap target, its check list, and the ghosts that show where a part belongs.</summary>
sealed class DeskStation
{
    static readonly Material ghostly = new() { Name = "Ghost", Color = Palette.Gold.WithAlpha(0.55f), Blend = Blend.Additive };

    public DeskStation(Spot spot, int slot)
    {
        Anchors = [.. DeskLayout.Anchors.Select((place, anchor) => new Node($"{(GoodsKind)anchor} anchor") { LocalPosition = place })];
        CheckList = StationSigns.CheckList(slot).Hidden();
        CheckList.LocalPosition = DeskLayout.CheckList;

        // The ghosts hang from the table's anchor, because a part's own anchor must be childless until the part arrives.
        var table = Anchors[DeskAnchor.Table].AsStation(playerAt: DeskLayout.Anchors[DeskAnchor.Chair].Z);
        for (var anchor = DeskAnchor.Cpu; anchor < DeskAnchor.Count; anchor++)
        {
            if (anchor == DeskAnchor.GraphicsCard)
                Anchors[anchor].AddChild(Ghost(anchor, out var cardGlow)).Add(cardGlow);
            else
                AddGhost(table, anchor);
        }
        while (table.ChildCount < DeskView.TapTargetChild)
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

    static Node Ghost(int anchor, out GlowingMaterial_Setting glow)
    {
        var shape = new MeshRenderer(GoodsModels.Build(Catalogue.ShelfOf((GoodsKind)anchor).Products[2]).Body.Mesh, ghostly) { Enabled = false };
        glow = new() { all_Renders = [shape], ShowsOnlyWhileGlowing = true };
        return new Node("Ghost").With(shape);
    }

    void AddGhost(Node table, int anchor)
    {
        table.AddChild(Ghost(anchor, out var glow)).LocalPosition = DeskLayout.Anchors[anchor];
        Anchors[anchor].Add(glow);
    }
}
