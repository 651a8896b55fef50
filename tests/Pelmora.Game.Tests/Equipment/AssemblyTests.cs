/*
 * Checks the way of a bought part from its delivery box through the player's hand to a desk, with
 * the messages, glows, check lists, markers and footprints that go with it. Each test opens its
 * own cafe from a saved game, acts through the scripted player, lets the cafe step, and then reads
 * the level, desk and box views. WithBoxes makes saves whose boxes are already delivered, and
 * RebuildingDesk prepares a dismantled desk for two of the footprint tests. Time has to pass
 * between an act and its check, because boxes, cases and trails change over frames.
 */
using Pelmora.Content;

namespace Pelmora.Game.Tests;

public class AssemblyTests
{
    /// <summary>A CPU that waits in its box is bought already, so the card asks for it to be fitted, unless no desk would take it.</summary>
    [Theory]
    [InlineData(0, false, GoodsKind.GraphicsCard, false, "You have to purchase table for assemble this item.")]
    [InlineData(0, true, GoodsKind.GraphicsCard, false, "Buy CPU to insert graphic card into it.")]
    [InlineData(0, true, GoodsKind.GraphicsCard, true, "Fit the CPU from its box to insert graphic card into it.")]
    [InlineData(1, false, GoodsKind.GraphicsCard, true, "Buy CPU to insert graphic card into it.")]
    [InlineData(1, false, GoodsKind.Monitor, false, "Buy table and chair to assemble more PC.")]
    public void A_box_whose_part_fits_nowhere_says_why_and_stays_shut(int pcs, bool bareDesk, GoodsKind kind, bool cpuWaits, string message)
    {
        // The CPU comes in a box of kind Case, so a waiting CPU is simply a second box beside the
        // one under test.
        using var cafe = Cafe.Open(cpuWaits ? WithBoxes(pcs, kind, GoodsKind.Case) : WithBoxes(pcs, kind));
        // A table and chair without parts are what a waiting CPU could be fitted to; the finished
        // PC of the fourth row takes none, so there the message asks for a purchase.
        if (bareDesk)
            cafe.Player.Buy(DeskKits.Furniture(tier: 0));
        var box = ScriptedPlayer.BoxOf(kind);
        cafe.Player.Use(box.Node);

        Assert.Equal(message, cafe.Player.DismissMessage());
        // Gives the lid time to move, so that a weight of 0 afterwards means the box really stayed
        // shut.
        cafe.Wait(2);
        Assert.Equal((false, 0, true), (Level.isHandNotEmpty, new DeliveryBoxView(box.Node).Lid.Weight, UI.FPSControles.ActiveSelf));
    }

    [Fact]
    public void Taps_on_boxes_are_ignored_while_one_opens_and_refused_once_its_part_is_in_hand()
    {
        using var cafe = Cafe.Open(WithBoxes(pcs: 1, GoodsKind.Headphones, GoodsKind.MousePad));
        var other = ScriptedPlayer.BoxOf(GoodsKind.MousePad).Node;
        cafe.Player.Use(ScriptedPlayer.BoxOf(GoodsKind.Headphones).Node);
        // The controls are shown while the box is still opening, which is the moment the two taps
        // below need.
        cafe.WaitUntil(() => UI.FPSControles.ActiveSelf);
        cafe.Player.Tap(Key.E);
        cafe.Player.LookAt(other.Get<Collider>().Bounds.Center);
        cafe.Player.Tap(Key.E);
        // The opening goes on and no message appears, so both taps were dropped rather than
        // answered.
        Assert.Equal((true, null), (Level.IsBoxOpening, ScriptedPlayer.ShownMessage));

        // By now the part is in hand, and the same box that ignored a tap answers with a refusal.
        cafe.Wait(2);
        cafe.Player.Use(other);
        Assert.Equal("You have already picked the item in your hand.", cafe.Player.DismissMessage());
        cafe.Player.AssembleAll();
        Assert.Equal((true, 0), (new DeskView(0).Parts.HasExtras, Computers._DeliveryBoxes.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reaching_for_the_bat_while_a_box_opens_still_leaves_a_hand_for_the_part(bool takesIt)
    {
        using var cafe = Cafe.Open(WithBoxes(pcs: 1, GoodsKind.MousePad));
        cafe.Player.Use(ScriptedPlayer.BoxOf(GoodsKind.MousePad).Node);
        cafe.Player.Tap(Key.F);
        Assert.True(UI.WeaponSelectionPanel.ActiveSelf);
        if (takesIt)
            cafe.Player.Press(new WeaponPanelView(UI.WeaponSelectionPanel).BatOption);
        // Without the bat nobody closes the panel, so in that case it has to be gone by itself
        // when the part arrives.
        cafe.WaitUntil(() => Level.isHandNotEmpty);

        Assert.False(UI.WeaponSelectionPanel.ActiveSelf);
        // Placing needs the part in hand, so this also shows that the bat did not take its place.
        cafe.Player.PlacePart();
    }

    [Fact]
    public void Boxes_of_one_kind_come_up_in_turn_and_a_part_in_hand_is_boxed_again_by_a_restart()
    {
        using var cafe = Cafe.Open(WithBoxes(pcs: 3, GoodsKind.MousePad, GoodsKind.MousePad, GoodsKind.MousePad));
        // Three boxes of one kind are waiting but a single one is shown; the next comes up once
        // this one is emptied.
        cafe.Player.TakePart(Assert.Single(ScriptedPlayer.ShownBoxes));
        cafe.Player.PlacePart(desk: 2);
        cafe.Player.TakePart(Assert.Single(ScriptedPlayer.ShownBoxes));
        cafe.Reopen();

        // Of three boxes one was used up on a desk. The part in hand went back into a box, which
        // leaves two, with one of them shown.
        Assert.Equal((2, 1, false), (Level.addPartBoxes.Count, ScriptedPlayer.ShownBoxes.Count(), Level.isHandNotEmpty));
        // Desks count from 0, so desk 2 is the third entry.
        Assert.Equal([false, false, true], DeskView.All.Take(3).Select(desk => desk.Parts.isMousePadPlaced));
    }

    [Fact]
    public void Only_desks_that_take_the_part_in_hand_glow_and_a_case_opens_for_its_card()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var (player, parts) = (cafe.Player, DeskKits.Of(tier: 0));
        // Two sets of furniture make two bare desks, so that the glow has a desk to choose and one
        // to leave out.
        player.Buy([.. DeskKits.Furniture(tier: 0), .. DeskKits.Furniture(tier: 0)]);
        player.Buy(parts[DeskAnchor.Cpu], parts[DeskAnchor.GraphicsCard]);
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Case));
        Assert.Equal([0, 1], Inviting(DeskAnchor.Cpu));
        player.PlacePart(desk: 1);

        var desk = new DeskView(1);
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.GraphicsCard));
        cafe.Wait(1);
        // Desk 0 has no CPU yet, so only desk 1 can take the card.
        Assert.Equal([1], Inviting(DeskAnchor.GraphicsCard));
        // The opened case is turned to 331 degrees to show its inside, and must be back at 0 once
        // the card is in.
        Assert.Equal((true, 331), (desk.Case.IsOpen, desk.Cpu.Euler.Y));

        player.PlacePart();
        cafe.Wait(1);
        Assert.Empty(Inviting(DeskAnchor.GraphicsCard));
        Assert.Equal((false, 0, 0), (desk.Case.IsOpen, desk.Cpu.Euler.Y, desk.Model(DeskAnchor.GraphicsCard).Euler.Y));
        // The ticks follow the order of the list's rows, not the order in which things were
        // fitted; row 0 is the case.
        Assert.Equal([true, false, true, false, false, true], Enumerable.Range(0, 6).Select(row => desk.CheckList.Tick(row).Sprite == UI.pcCheckListTick));

        // A desk counts only if it can be tapped and its placeholder for the part glows, so a glow
        // on a desk that refuses the tap would be missed out here.
        static IEnumerable<int> Inviting(int anchor) => DeskView.All
            .Where(desk => desk.TapTarget.Tag == Tags.Usable && desk.Placeholder(anchor).Get<GlowingMaterial_Setting>().IsGlowing)
            .Select(desk => desk.Slot);
    }

    [Fact]
    public void Every_part_carried_into_a_window_s_mullion_and_the_mouse_up_to_a_guest_s_head_stays_on_the_near_side()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var player = cafe.Player;
        // The first desk is complete, so the second set of furniture is where each part can be put
        // down.
        player.Buy(DeskKits.Furniture(tier: 0));
        var parts = DeskKits.Parts(tier: 0, extras: true);
        player.Buy(parts);
        foreach (var part in parts)
        {
            player.TakePart(ScriptedPlayer.BoxOf(part.Kind));
            WalkInto(Spot.At(-4.1f, 1.4f), Spot.At(-4.1f, 0).Moved(0, 0, 1.3f).Position);
            // The mouse alone is also carried up to a guest, with the aim 1.55 above the guest's
            // position.
            if (part.Kind == GoodsKind.Mouse)
            {
                var guest = player.WaitForGuest().Node.Position;
                WalkInto(Spot.At(guest.X - 1.4f, guest.Z), guest + new Vector3(0, 1.55f, 0));
            }
            // Empties the hand, without which the next box in the loop could not be opened.
            player.PlacePart(desk: 1);
        }

        void WalkInto(Spot from, Vector3 towards)
        {
            player.WalkTo(from);
            player.LookAt(towards);
            // Two seconds of walking are more than the distance needs, so the player ends up
            // pressed against the obstacle.
            player.Hold(Key.W, 2);
            // From close up the same point lies at another angle, so the aim is set again before
            // the held part is checked.
            player.LookAt(towards);
            Assert.Empty(HeldPart.Faults());
        }
    }

    [Fact]
    public void Every_part_of_every_tier_is_held_beyond_the_near_plane_and_within_the_body()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var eye = References._FPCamera;
        foreach (var product in Catalogue.Shelves.Where(shelf => shelf.HoldsParts).SelectMany(shelf => shelf.Products))
        {
            // Builds the model straight into its hand slot, which tests the whole catalogue
            // without buying or unpacking anything.
            var model = LevelManager.HandSlotOf(product.StoreIndex).CreateModel(product.ModelPath);
            foreach (var renderer in model.Tree().Select(node => node.Find<MeshRenderer>()).OfType<MeshRenderer>())
                foreach (var vertex in renderer.Mesh.Vertices)
                {
                    var point = renderer.Node.ToWorld(vertex.Position);
                    // The depth is measured along the view, but the reach is measured on the floor
                    // from the eye, because the body that keeps the player off walls is round.
                    var (ahead, aside) = (eye.ToLocal(point).Z, (point - eye.Position).Flat().Length());
                    // A vertex nearer than the near plane would be cut out of the picture, and one
                    // beyond the body's radius could poke through a wall the player stands
                    // against.
                    Assert.True(ahead > Camera.Near && aside < PlayerRig.Radius, $"{product.Name} is held {ahead:0.00} m ahead and {aside:0.00} m out.");
                }
            model.Destroy();
        }
    }

    /// <summary>
    /// Alone in the view, a part over a counter or a desk reads as lying on the top behind it. Each rests on a palm whose
    /// forearm leaves the view at its lower right, so that it is seen to be carried, and the hand keeps as near the eye as
    /// the parts do, clear of walls and guests.
    /// </summary>
    [Fact]
    public void Every_part_of_every_tier_rests_on_a_hand_whose_arm_leaves_the_view_and_which_goes_with_the_part()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var (eye, camera) = (References._FPCamera, References._FPCamera.Get<Camera>());
        var hand = eye.AllInTree<CarryingHand>().Single();
        foreach (var product in Catalogue.Shelves.Where(shelf => shelf.HoldsParts).SelectMany(shelf => shelf.Products))
        {
            var model = LevelManager.HandSlotOf(product.StoreIndex).CreateModel(product.ModelPath);
            // The hand follows what is held only in the course of a step and the preparation for
            // drawing, so both have to run before it is measured, and again after the model is
            // gone.
            cafe.Step();
            Runtime.Current.ReadyForDrawing();
            Assert.True(hand.Palm.ActiveInHierarchy && hand.Forearm.ActiveInHierarchy, $"{product.Name} is held by no hand.");
            var part = Drawn(model, eye);
            var palm = eye.ToLocal(hand.Palm.Position);
            // The palm has to lie under the part and near its base: for a part 0.2 tall whose base
            // is at -0.4, between -0.5 and -0.3.
            Assert.True(palm.X > part.Min.X && palm.X < part.Max.X && palm.Z > part.Min.Z && palm.Z < part.Max.Z && Math.Abs(palm.Y - part.Min.Y) < part.Size.Y / 2,
                $"The palm lies at {palm:0.000}, off the base of {product.Name}, which fills {part.Min:0.000} to {part.Max:0.000}.");

            // Takes the far end of the forearm to clip space, where dividing by W gives a position
            // that runs from -1 to 1 across the view.
            var elbow = Vector4.Transform(hand.Forearm.ToWorld(new(0, 0, CarryingHand.ForearmLength)), camera.View * camera.Projection);
            // An end closer than the near plane is out of view, and testing that first keeps the
            // divisions to points in front of it. Otherwise it must be past the right edge or
            // below the bottom one: X 0.6 with W 0.5 gives 1.2, which is outside.
            Assert.True(elbow.W < Camera.Near || elbow.X / elbow.W > 1 || elbow.Y / elbow.W < -1, $"Holding {product.Name}, the forearm ends in the view.");
            foreach (var node in (Node[])[hand.Palm, hand.Forearm])
                Assert.All(node.Get<MeshRenderer>().Mesh.Vertices.ToArray(), vertex =>
                    Assert.True((node.ToWorld(vertex.Position) - eye.Position).Flat().Length() < PlayerRig.Radius, $"Holding {product.Name}, the hand reaches out of the body."));

            model.Destroy();
            cafe.Step();
            Runtime.Current.ReadyForDrawing();
            Assert.False(hand.Palm.ActiveInHierarchy || hand.Forearm.ActiveInHierarchy, $"The hand stays up after {product.Name} is gone.");
        }

        // Boxes the part in the eye's own axes, vertex by vertex. Turning a ready-made world box
        // into those axes would make it larger than the part and let a misplaced palm pass.
        static Bounds Drawn(Node model, Node eye) => model.Tree().Select(node => node.Find<MeshRenderer>()).OfType<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray().Select(vertex => eye.ToLocal(renderer.Node.ToWorld(vertex.Position))))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
    }

    [Fact]
    public void A_desks_tiles_and_then_its_scores_can_be_read_from_the_aisle_behind_its_chair()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var player = cafe.Player;
        var list = new DeskView(0).CheckList.Root;
        // The first round leaves a desk with furniture only, whose list shows tiles; the second
        // completes the PC, so the same spot is then used to read the scores.
        foreach (var kit in (Product[][])[DeskKits.Furniture(tier: 0), DeskKits.Parts(tier: 0)])
        {
            player.Buy(kit);
            player.AssembleAll();
            player.WalkTo(FloorPlan.Desks[0].Moved(0, -2.6f));
            player.LookAt(list.Rect.WorldBounds.Center);
            cafe.Wait(0.5f);
            // Other screen faults are left aside, as only the size of the writing depends on where
            // the player stands.
            Assert.DoesNotContain(ContentCheck.ScreenFaults(), fault => fault.Contains("too small to read"));
        }
    }

    [Fact]
    public void The_last_core_part_brings_the_pc_to_life_with_its_score_above_it()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.BuildPc();
        cafe.Wait(0.5f);

        var (desk, kit) = (new DeskView(0), DeskKits.Of(tier: 0));
        Assert.Contains("You have assembled the PC perfectly", ScriptedPlayer.ShownTexts);
        Assert.True(desk.Monitor.Screen.startDisplay && desk.CheckList.ScoreBlock.ActiveInHierarchy);
        Assert.Equal(("140", "20"), (desk.CheckList.PcScore.Text, desk.CheckList.DeskScore.Text));
        // A PC breaks even at one and a half times the price of its kit, so a kit of 400 would do
        // so at 600.
        Assert.Equal((PcQualityTitle.Basic, 184, kit.Sum(item => item.Price) * 3 / 2),
            (desk.Economy._PCqualityTitle, desk.Economy.AvgEarningPerMin, desk.Economy.BreakEvenEarning));
    }

    [Fact]
    public void A_tap_that_opens_the_detail_panel_leaves_the_part_in_hand()
    {
        using var cafe = Cafe.Open(WithBoxes(pcs: 1, GoodsKind.Monitor));
        cafe.Player.Buy(DeskKits.Furniture(tier: 0));
        cafe.Player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Monitor));
        // A completion pass, as when the power returns, makes every complete desk tappable.
        Level.MarkPcSetisCompleted();
        // The first desk is complete and now tappable, so using it opens the panel although a
        // monitor is being carried.
        cafe.Player.Use(new DeskView(0).TapTarget);
        Assert.True(UI.QualityPanel.ActiveSelf);

        cafe.Player.Tap(Key.Escape);
        // The second desk can only receive the monitor if it is still in hand.
        cafe.Player.PlacePart(desk: 1);
    }

    [Fact]
    public void An_evaluation_that_finds_no_item_in_the_catalogue_ends_with_one_log_line()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var desk = new DeskView(0);
        // Replaces every part's path, so that no lookup in the catalogue can succeed.
        desk.Set._parts3DPath = desk.Set._parts3DPath.ConvertAll(_ => "Nowhere");
        // Without clearing this mark the desk would count as evaluated already and the lookup
        // would not be reached.
        desk.Economy.PC_EconomyAlreadySet = false;
        Level.StartRoutine(Level.SetStatusOfCompletePC(0));
        cafe.Wait(2);

        // Single fails on a repeat as well as on silence, so several missing parts still have to
        // end in one line.
        Assert.Single(cafe.LogLines, line => line.Contains("is in the catalogue"));
    }

    [Theory]
    [InlineData("Office Box", "Pebble")]
    [InlineData("Nebula X", "Roller")]
    public void A_check_list_pictures_the_parts_bought_for_its_desk(string caseName, string mouseName)
    {
        var (tower, mouse) = (Product(GoodsKind.Case, caseName), Product(GoodsKind.Mouse, mouseName));
        using var cafe = Cafe.Open(Saves.EmptyCafe with { Cash = 5000 });
        cafe.Player.Buy(DeskKits.Furniture(tier: 0));
        cafe.Player.Buy(tower, mouse);
        var list = new DeskView(0).CheckList;
        var mouseRow = Array.IndexOf(CheckListView.RowAnchors, DeskAnchor.Mouse);
        // The mouse is still in its box here, so the picture comes from the purchase and not from
        // the fitting.
        Assert.Equal(mouseName, list.Picture(mouseRow).Sprite?.Name);

        cafe.Player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Case));
        cafe.Player.PlacePart(desk: 0);
        // Fitting the case must not change its own picture or that of the mouse, which has yet to
        // be fitted.
        Assert.Equal((caseName, mouseName), (list.Picture(0).Sprite?.Name, list.Picture(mouseRow).Sprite?.Name));
        Assert.Equal(caseName, list.FaultPicture(0).Sprite?.Name);

        // Single stops the test if a name is missing from its shelf or appears there twice.
        static Product Product(GoodsKind kind, string name) => Catalogue.ShelfOf(kind).Products.Single(product => product.Name == name);
    }

    [Fact]
    public void A_box_s_marker_hangs_clear_of_its_top_and_never_fills_the_view()
    {
        GoodsKind[] kinds = [.. Catalogue.Shelves.Where(shelf => shelf.HoldsParts).Select(shelf => shelf.Kind)];
        using var cafe = Cafe.Open(WithBoxes(pcs: 1, kinds));
        foreach (var box in Level.addPartBoxes)
        {
            var (body, arrow) = (box.Get<MeshRenderer>(), new DeliveryBoxView(box).Marker[0].Get<MeshRenderer>());
            // Compares the highest point of the box with the lowest point of the arrow, both in
            // world space, so their scales are taken into account.
            var (top, bottom) = (box.ToWorld(body.Mesh.Bounds.Max).Y, arrow.Node.ToWorld(arrow.Mesh.Bounds.Min).Y);
            Assert.True(bottom > top + 0.1f, $"The marker of {box.Name} reaches {bottom - top:0.00} m above its top.");
        }

        var marker = new DeliveryBoxView(ScriptedPlayer.BoxOf(GoodsKind.Case).Node).Marker;
        var looks = new List<float>();
        // Looks from 3 away at normal size, then from 0.75 away at normal and at triple size.
        foreach (var (away, enlarged) in (ReadOnlySpan<(float, float)>)[(3, 1), (0.75f, 1), (0.75f, 3)])
        {
            cafe.Player.WalkTo(marker.Position with { Y = FloorPlan.Ground, Z = marker.Position.Z - away });
            cafe.Player.LookAt(marker.Position);
            marker.LocalScale = new(enlarged);
            // The limit on the marker's size needs a few frames to act after the player or the
            // scale has changed.
            cafe.Wait(0.1f);
            var arrow = marker[0].Get<MeshRenderer>();
            var height = arrow.Node.ToWorld(arrow.Mesh.Bounds.Max).Y - marker.Position.Y;
            // Height over distance tells how tall the marker appears: 0.3 seen from 3 away gives
            // 0.1.
            looks.Add(height / Vector3.Distance(References._FPCamera.Position, marker.Position));
        }
        Assert.True(looks[0] < CloseUpLimit.TallestLook, $"From afar the marker looks {looks[0]:0.000} tall.");
        // Close up, both scales must end just about at the limit. The lower bound catches a marker
        // shrunk too far, the upper one a marker that is not held back.
        Assert.All(looks[1..], look => Assert.InRange(look, CloseUpLimit.TallestLook * 0.9f, CloseUpLimit.TallestLook * 1.01f));
    }

    [Fact]
    public void A_box_wears_the_picture_of_its_own_part_on_its_lid_until_the_flaps_open()
    {
        GoodsKind[] kinds = [.. Catalogue.Shelves.Where(shelf => shelf.HoldsParts).Select(shelf => shelf.Kind)];
        using var cafe = Cafe.Open(WithBoxes(pcs: 1, kinds));
        Runtime.Current.ReadyForDrawing();
        // Each box is matched by its own item index, so two labels that were swapped would be
        // noticed.
        Assert.All(ScriptedPlayer.ShownBoxes, box => Assert.Equal(Catalogue.Market[box._itemIndex].Name, LabelOf(box.Node)?.Sprite?.Name));

        var opened = ScriptedPlayer.BoxOf(GoodsKind.MousePad).Node;
        cafe.Player.Use(opened);
        cafe.Wait(0.3f);
        Runtime.Current.ReadyForDrawing();
        Assert.Null(LabelOf(opened));

        // Searches active world canvases only and returns null if there is none with an image,
        // which is how a hidden label shows up above.
        static Image? LabelOf(Node box) => box.Tree().Where(node => node.ActiveInHierarchy && node.Find<WorldCanvas>() is not null)
            .SelectMany(label => label.AllInTree<Image>()).LastOrDefault();
    }

    /// <summary>A PC of the full cafe taken apart, and a new set of its parts bought, lying in their boxes.</summary>
    static (ScriptedPlayer Player, PartGuide Guide, DeskView Desk) RebuildingDesk(Cafe cafe)
    {
        var (player, guide, desk) = (cafe.Player, Assert.Single(PartGuide.All), new DeskView(3));
        Assert.True(player.DismantlePc(desk.Slot));
        player.Buy(DeskKits.Parts(tier: 2));
        return (player, guide, desk);
    }

    [Fact]
    public void Footprints_alone_lead_a_player_from_a_dismantled_desk_to_each_box_and_back_until_the_pc_works()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        var (player, guide, desk) = RebuildingDesk(cafe);
        Assert.Null(guide.Target);

        player.WalkTo(desk.Anchor(DeskAnchor.Chair).Position);
        // The dismantled PC needs five parts, one for each trip.
        for (var trip = 0; trip < 5; trip++)
        {
            cafe.Step();
            var box = Assert.IsType<Node>(guide.Target);
            // Works out the expected box independently: shown, holding a part the desk can take at
            // this point, and nearest to the table rather than to the player.
            var nearest = Level.addPartBoxes.Where(each => each.ActiveSelf && desk.Parts.Takes(PartKind.Of(each.Get<PCPartPickUp>()._itemIndex)!.Anchor))
                .MinBy(each => Vector3.Distance(each.Position, desk.Anchor(DeskAnchor.Table).Position));
            Assert.Same(nearest, box);
            // Out of the desk's reach the lead holds.
            player.WalkTo(Vector3.Lerp(player.Position, guide.Destination, 0.5f));
            Assert.Same(box, guide.Target);
            player.TakePart(box.Get<PCPartPickUp>());

            cafe.Step();
            // With the part in hand the lead turns round and points at the desk.
            Assert.Same(desk.TapTarget, guide.Target);
            player.WalkTo(guide.Destination);
            // At the desk the lead ends, although the part has still to be placed.
            Assert.Null(guide.Target);
            player.PlacePart(desk.Slot);
        }
        cafe.Step();
        Assert.Equal((true, null), (desk.Parts.isPartsCompleted, guide.Target));
    }

    [Fact]
    public void The_footprints_from_beside_each_chair_to_each_box_and_back_lead_the_player_round_every_chair()
    {
        GoodsKind[] kinds = [.. Catalogue.Shelves.Where(shelf => shelf.HoldsParts).Select(shelf => shelf.Kind)];
        using var cafe = Cafe.Open(Saves.FullCafe with { Edit = save => save._DeliveryBoxes = [.. kinds.Select(kind => Catalogue.ShelfOf(kind).Products[0].StoreIndex)] });
        var player = cafe.Player;
        // Kept in the order of the desks, so that an index here also names the desk in a report.
        var seats = DeskView.All.Select(desk => desk.Anchor(DeskAnchor.Chair)[0].FindInTree<CapsuleCollider>()!).ToArray();
        // An empty trip means the player is only being put in place; leaning is the index of the
        // chair a trip began against, or -1.
        var (trip, bumps, leaning) = ("", new List<string>(), -1);
        // A player who starts a trip against a chair is not stopped by it, as the way leads off.
        int Met() => Array.FindIndex(seats, seat => (seat.Bounds.Center - player.Position).Flat().Length() < seat.Radius + PlayerRig.Radius + 0.02f);
        cafe.Stepped += () =>
        {
            var met = Met();
            // The allowance ends as soon as the player is clear of that chair, so coming back to
            // it counts as a bump.
            leaning = met == leaning ? leaning : -1;
            // Reports one bump a trip, because the same contact lasts for many frames.
            if (met >= 0 && met != leaning && trip.Length > 0 && bumps.LastOrDefault()?.StartsWith(trip) != true)
                bumps.Add($"{trip} meets the chair of desk {met + 1} at {player.Position.Flat():0.00}");
        };
        foreach (var desk in DeskView.All)
        {
            var table = desk.Anchor(DeskAnchor.Table);
            // Boxes of even index are tried from one side of the chair and those of odd index from
            // the other.
            foreach (var (box, side) in Level.addPartBoxes.Select((box, i) => (box, i % 2 == 0 ? 1 : -1)))
            {
                // Beside the chair, as one who has just put a part on the desk may stand.
                trip = "";
                player.WalkTo(table.ToWorld(DeskLayout.Anchors[DeskAnchor.Chair] with { X = 0.6f * side, Y = 0 }));
                // The way back starts where the way out ended, as it would for a player carrying
                // the part.
                foreach (var (name, to) in ((string, Vector3)[])[($"desk {desk.Slot + 1} to {box.Name}", box.Position), ($"{box.Name} to desk {desk.Slot + 1}", PartGuide.StandBy(desk))])
                {
                    (trip, leaning) = (name, Met());
                    List<Vector3> way = [];
                    Footpath.Find(player.Position, to, way);
                    // Coming within the arrival distance ends the walk, so a false result means
                    // something stopped the player on the way.
                    Assert.True(player.TryWalkAlong(way, () => (to - player.Position).Flat().Length() < PartGuide.Arrival), $"From {name} the player is stopped at {player.Position:0.00}.");
                }
            }
        }
        // Gathers the bumps of all the trips first, so that one run shows every place where the
        // way is too narrow.
        Assert.True(bumps.Count == 0, string.Join("\n", bumps));
    }

    [Fact]
    public void The_footprints_to_a_box_are_laid_again_round_a_chair_moved_onto_them_and_only_then()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        var (player, guide, desk) = RebuildingDesk(cafe);
        player.WalkTo(desk.Anchor(DeskAnchor.Chair).Position);
        cafe.Step();
        Assert.NotNull(guide.Target);
        var trail = guide.Node.Get<MeshRenderer>();
        // A trail that is laid again gets a new mesh, so comparing the object tells whether that
        // happened.
        var laid = trail.Mesh;
        cafe.Step(3);
        Assert.Same(laid, trail.Mesh);

        // Another desk's chair is pulled onto the middle of the way, as a guest pulls one out.
        var way = trail.Mesh.Vertices;
        var middle = way[way.Length / 2].Position;
        var chair = DeskView.All.Where(each => each.Slot != desk.Slot).Select(each => each.Anchor(DeskAnchor.Chair)[0])
            .MinBy(each => (each.Position - middle).Flat().Length())!;
        // Moves the chair across the floor only and leaves its height as it was.
        chair.Position += (middle - chair.Position).Flat();
        cafe.Step();
        List<Vector3> seats = [];
        // Asks for the seats as the path search sees them; the one nearest the old middle is that
        // of the moved chair.
        Footpath.GatherSeats(seats);
        var seat = seats.MinBy(each => (each - middle).Flat().Length()).Flat();

        // A footprint lies a stride's width off the way, and is its own size across.
        var nearest = trail.Mesh.Vertices.ToArray().Min(vertex => (vertex.Position.Flat() - seat).Length());
        // The allowance of 0.25 covers that offset and size, since the clearance holds for the
        // line of the way and not for the prints beside it.
        Assert.True(nearest > Footpath.SeatClearance - 0.25f, $"A footprint lies {nearest:0.00} m from the moved chair's seat.");
    }

    [Fact]
    public void Every_box_place_can_be_reached_from_the_counter_and_seen_from_every_desk()
    {
        GoodsKind[] kinds = [.. Catalogue.Shelves.Where(shelf => shelf.HoldsParts).Select(shelf => shelf.Kind)];
        using var cafe = Cafe.Open(Saves.FullCafe with { Edit = save => save._DeliveryBoxes = [.. kinds.Select(kind => Catalogue.ShelfOf(kind).Products[0].StoreIndex)] });
        // Uses the layers of the player's own aiming ray, so that things it passes through do not
        // count as hiding a box.
        var mask = References._FPCamera.Get<RaycastModule>()._layerMask;
        var hidden = new List<string>();
        foreach (var box in Level.addPartBoxes)
        {
            var top = new DeliveryBoxView(box).Marker.Position;
            foreach (var desk in DeskView.All)
            {
                var (table, chair) = (desk.Anchor(DeskAnchor.Table).Position, desk.Anchor(DeskAnchor.Chair).Position);
                // Puts the eye 0.45 beyond the chair on the side away from the table, 1.6 above
                // the floor, where someone standing behind the chair would look from.
                var eye = (chair + (chair - table).Flat().Normalized() * 0.45f) with { Y = FloorPlan.Ground + 1.6f };
                // The ray reaches 0.05 past the marker. Hitting nothing, or the box itself, means
                // the view is clear; any other collider is noted as hiding it.
                if (Physics.Raycast(eye, top - eye, out var hit, Vector3.Distance(eye, top) + 0.05f, mask, includeTriggers: false)
                    && hit.Collider.Node != box)
                    hidden.Add($"{box.Name} from desk {desk.Slot + 1} behind {hit.Collider.Node.Path}");
            }
        }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        foreach (var box in Level.addPartBoxes)
        {
            // Returns to the same start each time, so that every box is reached from there and not
            // from the one before.
            cafe.Player.WalkTo(FloorPlan.SessionStart);
            cafe.Player.Approach(box);
        }
    }

    /// <summary>
    /// Lists one box for each kind given, in that order and with repeats kept, holding the first
    /// product on the kind's shelf.
    /// </summary>
    static SavedGame WithBoxes(int pcs, params GoodsKind[] kinds) =>
        new() { Pcs = pcs, Edit = save => save._DeliveryBoxes = [.. kinds.Select(kind => Catalogue.ShelfOf(kind).Products[0].StoreIndex)] };
}
