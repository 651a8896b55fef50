namespace Pelmora.Content;

/// <summary>Fits the models of the goods with the behaviours and colliders that they need in the cafe.</summary>
static class GoodsResources
{
    /// <summary>From the top of a monitor to the middle of the check list above it.</summary>
    const float SignClearance = 0.2f;

    const float ShutRoofPitch = 12, OpenRoofPitch = 38;

    /// <summary>Metres by which a box's column stands out of the box.</summary>
    const float ColumnMargin = 0.05f;

    public static void Register()
    {
        foreach (var product in Catalogue.Market)
            Resources.Register(product.ModelPath, () => Fitted(product));
        Resources.Register(Catalogue.ArcadeModelPath, Arcade);
        Resources.Register(Catalogue.GamingMachineModelPath, GamingMachine);
    }

    public static Node Box()
    {
        var box = DeliveryModels.Box();
        box.Root.Tag = Tags.Usable;
        var arrow = box.Root.LastChild[0];
        arrow.Add(new CloseUpLimit(arrow.Get<MeshRenderer>().Mesh.Bounds.Max.Y));
        // A marker by the HUD's buttons would read as pointing at one.
        arrow.Add(new Markers.Pointer());
        // Wider than the box, or its top edge would still be within reach of the body's round bottom.
        var (bounds, scale) = (box.Bounds, box.Root.LocalScale.Y);
        var footprint = bounds.Size + new Vector3(2 * ColumnMargin / scale);
        var column = Column(bounds.Center with { Y = bounds.Min.Y }, footprint, PlayerRig.OverJump / scale);
        box.Root.AddChild(column);
        var label = BoxLabel.On(box.Root, bounds.Max.Y);
        // The marker stays the last child.
        column.SetSiblingIndex(box.Root.Children.Count - 3);
        box.Root.LastChild.SetSiblingIndex(box.Root.Children.Count - 3);
        return box.Root.Solid(bounds).With(Markers.Glow(box.Body)).With(new PCPartPickUp()).With(label);
    }

    static Node Fitted(Product product)
    {
        var model = GoodsModels.Build(product);
        var root = product.Shelf.HoldsParts ? model.Root : model.Root.With(Markers.Glow(model.Body)).With(Thump());
        return product.Kind switch
        {
            GoodsKind.Desk => root.Solid(new(new(-0.7f, 0, -0.35f), new(0.7f, DeskLayout.Top, 0.35f))),
            GoodsKind.Chair => root.With(ChairSeat(Math.Max(model.Bounds.Max.Y, PlayerRig.OverJump))),
            GoodsKind.Case => root.With(new PCCaseHandler { _skinnedMeshRenderer = model.Lid! }),
            GoodsKind.Monitor => Monitor(model),
            GoodsKind.Plant => root.Solid(Bounds.Around(new(0, 0.5f, 0), new(0.4f, 1, 0.4f))),
            GoodsKind.Sofa => root.Solid(model.Bounds),
            GoodsKind.VendingMachine => root.Solid(model.Bounds, PlayerRig.WallClearance),
            _ => root,
        };
    }

    static Node Monitor(GoodsModel model)
    {
        var screen = AddFlipBook(model.Screen!);
        if (model.TowerScreen is { } tower)
        {
            AddFlipBook(tower).IsTowerLcd = true;
            (screen.HavingTowerLcd, screen.TowerLCD) = (true, tower.Node);
        }
        var signHeight = Math.Max(DeskLayout.CheckList.Y, DeskLayout.Top + model.Bounds.Max.Y + SignClearance);
        return model.Root.With(new AdjustCheckList { _adjustValue = signHeight });
    }

    static Node Arcade()
    {
        var (root, cabinets) = GoodsModels.Arcade();
        var tap = root.With(Thump()).Add(new ArcadeTap());
        foreach (var (cabinet, title) in cabinets.Zip(ScreenPictures.ArcadePlaying))
        {
            cabinet.Root.Solid(Whole(cabinet), PlayerRig.WallClearance).With(Markers.Glow(cabinet.Body)).With(new ActionReceiver { Event = tap.showSomeThing });
            var screen = AddFlipBook(cabinet.Screen!);
            (screen.isArcadeMachine, screen.arcadeGameMaterial) = (true, title);
        }
        // The sign hangs from the sparks, which show while the machine is out of order, clear of the tallest cabinet's top.
        var (sparks, sign) = (root[7], StationSigns.ArcadeFault());
        var middle = cabinets.Max(cabinet => cabinet.Bounds.Max.Y) + SignClearance + sign.Rect.Size.Y * sign.LocalScale.Y / 2;
        sparks.AddChild(sign.At(0, middle - sparks.LocalPosition.Y, -sparks.LocalPosition.Z));
        return root;
    }

    static Node GamingMachine()
    {
        var (model, roof) = (GoodsModels.GamingMachine(), GoodsModels.GamingMachineRoof());
        roof.LocalEuler = new(ShutRoofPitch, 0, 0);
        AddFlipBook(model.Screen!);
        var seat = Seat(new(0, DeskLayout.SeatHeight, -0.6f));
        return model.Root.With(roof, new Node("Seat").With(seat).With(new SeatMark(seat)))
            .Solid(new(new(-0.56f, 0, -0.05f), new(0.56f, 1.6f, 1)), PlayerRig.WallClearance)
            .With(new Animator { Transitions = animator => Swing(animator.GetBool("open")) });

        void Swing(bool open)
        {
            roof.CancelTweens();
            roof.TweenLocalEuler(new(open ? OpenRoofPitch : ShutRoofPitch, 0, 0), 0.8f).Eased(Ease.InOutSine);
        }
    }

    static AnimateSpriteSheet AddFlipBook(MeshRenderer screen) => screen.Node.Add(new AnimateSpriteSheet { _renderer = screen, RunOnce = false });

    /// <summary>The rattle of a landing. It has died away before a delivery sets the model straight.</summary>
    static shakeGameObject Thump() => new() { shake_intensity = 0.025f, shake_decay = 0.006f };

    /// <summary>Stops the player but is no obstacle, since customers must be able to walk onto it.</summary>
    static CapsuleCollider Seat(Vector3 center) => new() { Center = center, Radius = SeatMark.Radius, Height = 2 * DeskLayout.SeatHeight };

    /// <summary>
    /// A chair's seat, from the floor to the top of its back or out of a jump's reach, whichever is higher, so that the
    /// player can neither step nor jump onto the seat and stand in the back. The look ray passes it.
    /// </summary>
    static Node ChairSeat(float height)
    {
        var seat = new CapsuleCollider { Center = new(0, height / 2, 0), Radius = SeatMark.Radius, Height = height };
        return new Node("Seat") { Layer = Layers.Unseen }.With(seat).With(new SeatMark(seat));
    }

    /// <summary>
    /// A box of the given footprint from the floor up to <paramref name="height"/>, which only the player meets, since the
    /// look ray passes it: the player would otherwise jump onto a box and look down into it. Sizes are in the space of
    /// the node that it is added to.
    /// </summary>
    static Node Column(Vector3 foot, Vector3 footprint, float height) => new Node("Column") { Layer = Layers.Unseen }
        .With(new BoxCollider(foot + new Vector3(0, height / 2, 0), footprint with { Y = height }));

    /// <summary>The body with its screen and print, which stand out of it: a cabinet's marquee and screen hang over its front.</summary>
    static Bounds Whole(GoodsModel model) => model.Root.Children.Where(child => child.Name is "Screen" or "Print")
        .Aggregate(model.Bounds, (bounds, piece) => bounds.Including(piece.Get<MeshRenderer>().Mesh.Bounds.Transformed(piece.LocalMatrix)));

    static Node Solid(this Node node, Bounds bounds, float clearance = 0) => node
        .With(new BoxCollider(bounds.Center, bounds.Size) { Clearance = clearance })
        .With(new NavigationObstacle(bounds.Center, bounds.Size));
}
