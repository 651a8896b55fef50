/*
 * Assembles a CafeRoom, up to four stocked desks and four arcade cabinets, decorations, posed
 * guests and a camera into one node tree. Build asks a helper for each piece: Station and Cabinet
 * pass their models through Playing, which puts a picture on the screen, and Guest poses a figure
 * at a spot. Movement is driven by Hooks, which start the flip books when shown and shift the
 * camera each frame.
 */
namespace Pelmora.Content;

/// <summary>A cafe in full swing, seen from a slowly drifting camera. It is scenery: no rule runs in it.</summary>
static class MenuBackdrop
{
    const int FirstTier = 2;

    public static Node Build()
    {
        var room = new CafeRoom();
        room.ArcadeBarrier.Hide();
        return new Node("Backdrop").With(room.Root, DriftingCamera())
            .With(FloorPlan.Desks.Take(4).Select(Station))
            .With(Catalogue.ArcadeMachines.Take(4).Select(Cabinet))
            .With(Decorations(GoodsKind.Poster, FloorPlan.Posters))
            .With(Decorations(GoodsKind.NeonLight, FloorPlan.NeonSigns))
            .With(Decorations(GoodsKind.RoofLight, FloorPlan.RoofLights))
            .With(Decorations(GoodsKind.Plant, FloorPlan.Plants))
            .With(Playing(GoodsModels.GamingMachine(), ScreenPictures.Pc[^1], FloorPlan.GamingMachine))
            .With(Guest(5, FloorPlan.GamingMachineSeat, "sit BM"), Guest(8, FloorPlan.ArcadeStands[1], "ArcadePlaying"));
    }

    static Node Station(Spot desk, int number)
    {
        var station = desk.CreateNode("Station");
        // The comparison relies on the order of GoodsKind: kinds up to and including Mouse go on a
        // desk, so a kind inserted before it would appear here too and would need an anchor.
        foreach (var shelf in Catalogue.Shelves.Where(shelf => shelf.Kind <= GoodsKind.Mouse))
        {
            // Each desk is two products better than the last: desks 0 to 3 ask for indices 2, 4, 6
            // and 8, and a shorter shelf gives its last product instead.
            var model = GoodsModels.Build(shelf.Products[Math.Min(FirstTier + 2 * number, shelf.Products.Count - 1)]);
            station.With(Playing(model, ScreenPictures.Pc[4 + number], new(DeskLayout.Anchors[DeskLayout.AnchorOf(shelf.Kind)])));
        }
        return station.With(Guest(number, new(DeskLayout.Anchors[DeskAnchor.Chair].Flat()), "Sit"));
    }

    static Node Cabinet(ArcadeProduct machine) =>
        Playing(GoodsModels.Cabinet(machine), ScreenPictures.ArcadeIdle[0], FloorPlan.Arcades[machine.Index]);

    /// <summary>
    /// Zip stops at the shorter list, so places beyond the number of products stay bare.
    /// </summary>
    static IEnumerable<Node> Decorations(GoodsKind kind, IEnumerable<Spot> places) =>
        places.Zip(Catalogue.ShelfOf(kind).Products, (place, product) => place.CreateNode(product.Name).With(GoodsModels.Build(product).Root));

    static Node Playing(GoodsModel model, Material picture, Spot place)
    {
        if (model.Screen is { } screen)
        {
            screen.Material = picture;
            model.Root.With(new AnimateSpriteSheet { _renderer = screen, RunOnce = false }, out var flipBook)
                .With(new Hooks { Shown = flipBook.StartTiling });
        }
        return place.CreateNode("Place").With(model.Root);
    }

    static Node Guest(int look, Spot seat, string pose)
    {
        var figure = People.Customer(Looks.Cast.Customers[look]);
        figure.Animator.SetBool(pose, true);
        return seat.CreateNode("Seat").With(figure.Node);
    }

    static Node DriftingCamera()
    {
        var camera = new Node("Camera").With(new Camera { FieldOfView = 50 });
        return camera.With(new Hooks { Shown = Drift, EachFrame = Drift });

        void Drift()
        {
            // The sine swings x by 0.4 either side of -3.2, from -3.6 to -2.8, and takes about 42
            // seconds for a full sway.
            camera.Position = Spot.At(-3.2f + 0.4f * MathF.Sin((float)Time.RealNow * 0.15f), 7.4f, height: 1.7f).Position;
            camera.LookAt(Spot.At(0.2f, 11, height: 1.35f).Position);
        }
    }
}
