namespace Pelmora.Content;

/// <summary>The camera and the trash basket that move to whichever desk is upgraded or dismantled.</summary>
static class SwapRig
{
    // In a desk's own space. The view is from its left, where even the desk in the corner leaves room.
    static readonly Vector3 viewpoint = new(-1.35f, 1.75f, -2.3f);
    static readonly Vector3 viewAngles = new(22, 27, 0);
    static readonly Vector3 basket = new(-0.8f, 0, -0.72f);

    public static Node Build(CafeScene cafe)
    {
        var scene = new UpgradeCutScene { CamersPos = [.. FloorPlan.Desks.Select(ViewOf)], ThumbsUp = cafe.AddPanel(ThumbsUp(), Depth.Notice) };
        var socket = DeskLayout.Anchors[DeskAnchor.GraphicsCard];
        var toRig = Quaternion.Inverse(Angles.FromEuler(viewAngles));
        var desk = new Node("Desk space") { LocalRotation = toRig, LocalPosition = toRig.Rotate(-viewpoint) };

        scene.Cam = new Node("Camera").With(new Camera()).With(PlayerRig.FieldOfView());
        scene.Basket = desk.AddChild(DeliveryModels.Basket().Root);
        (scene.Basket.LocalPosition, scene.Basket.LocalEuler, scene.Basket.LocalScale) = (basket, new(0, -60, 0), new(0.8f));
        scene.TrashPos = Point("Trash", basket + new Vector3(0, 0.3f, 0));
        scene.GPU_angle = Point("Case view", socket + new Vector3(-1.05f, 0.4f, -0.33f));
        // Nearer the chair than the socket by more than the deepest monitor or the curved one's wings reach forward, with
        // room for the nearest plane that the camera draws.
        scene.GPU_angle2 = Point("Socket view", socket + new Vector3(-0.8f, 0.26f, -0.26f));
        scene.GPUpos = [Point("Card start", socket + new Vector3(-0.55f, 0.55f, -0.15f)), Point("Card stop", socket + new Vector3(-0.24f, 0.02f, -0.1f))];
        scene.CircleParticle = Point("Sparkles", new(0.1f, 0.95f, -0.15f))
            .With(Markers.SparkleBurst(new(0.6f, 0.2f, 0.25f))).With(new Hooks { Shown = scene.ThumbsUp.Show }).Hidden();

        // The frame keeps the player's hands off the desk, should another scene hand the HUD back early.
        var frame = cafe.AddPanel(FilmFrame.Build(Icons.Wrench, "Work in progress").With(new PointerBlocker()).With(new CoversRoomSigns()), Depth.Notice);
        return new Node("Swap scene").With(scene.Cam, desk).With(scene).With(new Hooks { Shown = frame.Show, Hidden = frame.Hide }).Hidden();

        Node Point(string name, Vector3 position) => desk.AddChild(new Node(name) { LocalPosition = position });
    }

    static BasicTransformData ViewOf(Spot desk) => new(desk.Moved(viewpoint.X, viewpoint.Z, viewpoint.Y).Position, viewAngles + desk.Euler);

    /// <summary>Low in the view, since the desk's sign with its scores hangs high in it.</summary>
    static Node ThumbsUp() => Picture(Plates.Badge(UpkeepIcons.ThumbUp, Theme.Main, 96, 48))
        .CenteredOn(Anchor.Bottom, 0, 150).PoppingIn(from: 0.2f).With(new SelfHiding(1.2f)).Hidden();
}
