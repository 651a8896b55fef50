namespace Pelmora.Content;

/// <summary>The finished meshes of a design, which all its models share.</summary>
sealed class Blueprint
{
    /// <summary>The share of the sides of round parts that a model keeps from afar.</summary>
    const float DistantDetail = 0.5f;

    /// <summary>Metres beyond which a model takes its simpler body, as a person does.</summary>
    const float DistantBeyond = 5;

    static readonly Material glazed = new() { Name = "Case lid", Blend = Blend.Alpha };

    readonly Mesh body;
    readonly Mesh? distant;
    readonly Mesh? lid, screen, towerScreen, print;
    readonly Material? printMaterial;
    readonly Vector2? shadow;

    public Blueprint(Action<Draft> design)
    {
        var draft = new Draft();
        design(draft);
        (body, lid, print) = (draft.Body.Finish()!, draft.Lid.Finish(), draft.Print.Finish());
        (screen, towerScreen) = (draft.Screen.Finish(), draft.TowerScreen.Finish());
        (printMaterial, shadow) = (draft.PrintMaterial, draft.Shadow);

        var far = new Draft(DistantDetail);
        design(far);
        if (far.Body.Finish() is { } simpler && simpler.TriangleCount < body.TriangleCount)
            distant = simpler;
    }

    public GoodsModel Build(string name)
    {
        var root = new Node(name);
        var model = new GoodsModel(root, root.Add(new MeshRenderer(body) { Distant = distant, DistantBeyond = DistantBeyond }))
        {
            BrokenEffect = lid is null ? null : root.AddChild(FaultEffects.BurntOut().At(0, body.Bounds.Max.Y).Hidden()),
            Lid = Piece("Lid", lid, glazed) is { } side ? root.Add(Sliding(side.Node)) : null,
            Screen = Piece("Screen", screen, ScreenPictures.Black),
            TowerScreen = Piece("Tower screen", towerScreen, ScreenPictures.Black),
        };
        Piece("Print", print, printMaterial);
        if (shadow is { } size)
            root.AddChild(BlobShadow.Create(size.X, size.Y));
        return model;

        MeshRenderer? Piece(string pieceName, Mesh? mesh, Material? material) =>
            mesh is null ? null : root.AddChild(pieceName).Add(new MeshRenderer(mesh, material));
    }

    // It steps out and slides up, where a hinged one would swing through the monitor.
    BlendShape Sliding(Node side) => new(open =>
        side.LocalPosition = new(-0.025f * Math.Min(1, open * 5), body.Bounds.Max.Y * 0.8f * Math.Max(0, open * 1.25f - 0.25f), 0));
}
