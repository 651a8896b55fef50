namespace Pelmora.Content;

/// <summary>The cameras that watch goods arrive, and the celebrations that go with them.</summary>
static class DeliverySetup
{
    /// <summary>A landing counts after half a second, so the drop takes no longer.</summary>
    const float DropSeconds = 0.5f;

    public static void Build(CafeScene cafe)
    {
        var scenes = cafe.CutScenes;
        var frame = cafe.AddPanel(FilmFrame.Build(Icons.Cart, "Your order is arriving"), Depth.Notice);
        scenes._FurniturePlacedCutScene = AddRig("Furniture delivery").With(Filming(new FurnitureCutScene(), DeliveryPoses.Furniture));
        scenes._AsseccoriesCutScene = AddRig("Decoration delivery").With(Filming(new AsseccoriesCutScene(), DeliveryPoses.Decorations));
        scenes._ArcadeCutScene = AddRig("Arcade delivery").With(Filming(new ArcadeCutSceneParent(), DeliveryPoses.Arcades));
        scenes.BigMachineCutScene = cafe.AddManager(new BigMachineCutScene()).Node;

        var film = new VanFilm(AddRig("Parts delivery"), scenes);
        cafe.Add(film.Props);
        (scenes._ComputerPartsDeliverCutScene, scenes._ComputerPartsBoxes) = (film.Timeline, film.BoxGroups);

        cafe.AddManager(new OfferManager());
        cafe.AddManager(Celebrations.Create(cafe.Player.Eye, scenes._AsseccoriesCutScene));

        // A delivery stays on screen even if an alert gives the player's camera back meanwhile.
        Node AddRig(string name) => cafe.Add(new Node(name).Hidden())
            .With(new Camera { Priority = 1 }).With(PlayerRig.FieldOfView()).With(new Hooks { Shown = frame.Show, Hidden = frame.Hide });
    }

    static DeliveryScene Filming(DeliveryScene scene, IEnumerable<BasicTransformData> poses)
    {
        (scene._positions, scene.partSpeed) = ([.. poses], DropSeconds);
        return scene;
    }
}
