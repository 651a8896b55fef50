namespace Pelmora.Game.Tests;

public class LookRayTests
{
    [Theory]
    [InlineData(true, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.CPU_Broken, "Repair PC")]
    [InlineData(true, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
    [InlineData(false, PcWorkingStatus.Working, BrokenPartStatus.Fine, "Upgrade PC")]
    [InlineData(false, PcWorkingStatus.OutOfOrder, BrokenPartStatus.PC_Broken, "Reassemble PC")]
    [InlineData(false, PcWorkingStatus.OutOfOrder, BrokenPartStatus.LCD_Broken, "Repair PC")]
    public void A_finished_desk_offers_what_it_needs(bool extras, PcWorkingStatus status, BrokenPartStatus fault, string caption)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Extras = extras,
            Edit = save => (save._CompletePC_Economy![0]._PCworkingStatus, save._CompletePC_Economy[0]._BrokenPartStatus) = (status, fault),
        });
        cafe.Player.Approach(new DeskView(0).TapTarget);
        cafe.Step();

        Assert.Equal((caption, true, true), (UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf, UI.ActionButtons.Interact.ActiveSelf));
        // The button that E alone presses lies under this one and would show a second cap for E.
        Assert.Equal((true, false), (UI.ActionButtons.Use.ActiveSelf, UI.ActionButtons.UseButton.ActiveSelf));
    }

    /// <summary>A swing at a guest would start a fight, so the guest is only served.</summary>
    [Theory]
    [InlineData("door", true)]
    [InlineData("box", true)]
    [InlineData("guest", false)]
    public void With_the_bat_in_hand_E_uses_what_is_looked_at_and_left_click_swings(string usable, bool swingFirst)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Headphones).Products[0].StoreIndex],
        });
        var player = cafe.Player;
        var (target, isUsed) = usable switch
        {
            "door" => (References._CafeDoor[0], () => !Door.IsOpen || UI.popUpPanelDoorClose.ActiveSelf),
            "box" => (ScriptedPlayer.BoxOf(GoodsKind.Headphones).Node, () => Level.IsBoxOpening),
            _ => (player.WaitForGuest().Node, (Func<bool>)(() => UI.customerRequestPanel.ActiveSelf)),
        };
        player.TakeBat();
        player.Approach(target);
        Assert.Equal((false, true, true), (UI.ActionButtons.Interact.ActiveSelf, UI.ActionButtons.UseButton.ActiveSelf, Ui.Reaches(ScriptedPlayer.ActionButton)));

        if (swingFirst)
        {
            player.Tap(Key.MouseLeft);
            Assert.True(Level._batController.attacking);
            cafe.Wait(1.2f);
            Assert.False(isUsed());
        }
        player.Tap(Key.E);
        cafe.WaitUntil(isUsed, limit: 1);
    }

    /// <summary>
    /// Beside the mat the door fills the view, and the glass under the crosshair lies a little past the look's reach while
    /// the door's near edge is well within it; from further off, or past a thing in the way, the door does not answer.
    /// </summary>
    [Fact]
    public void The_door_answers_a_look_across_it_from_wherever_its_near_edge_is_in_reach()
    {
        using var cafe = Cafe.Open();
        var player = cafe.Player;
        var door = References._CafeDoor[0];
        player.FollowTutorial(stopAt: sign => sign == door);
        var (leaf, ray) = (door.Get<Collider>().Bounds, References._FPCamera.Get<RaycastModule>());
        var (front, floor) = (leaf.Max.Z, leaf.Min.Y);
        (string Case, Spot Stand, Vector3 Glass, bool InWay, bool Answers)[] looks =
        [
            ("from further off", Spot.At(leaf.Min.X - 1.5f, front + 2.3f), new(leaf.Min.X + 0.3f, floor + 1.2f, front), false, false),
            ("past a crate", Spot.At(leaf.Min.X - 0.3f, front + 1.9f), new(leaf.Max.X - 0.3f, floor + 0.9f, front), true, false),
            ("beside the mat", Spot.At(leaf.Min.X - 0.3f, front + 1.9f), new(leaf.Max.X - 0.3f, floor + 0.9f, front), false, true),
        ];
        foreach (var (name, stand, glass, inWay, answers) in looks)
        {
            player.WalkTo(stand);
            Assert.True(player.TryLookAt(glass), name);
            var eye = References._FPCamera.Position;
            var crate = inWay ? new Node("Crate") { LocalPosition = Vector3.Lerp(eye, glass, 0.97f) }.With(new BoxCollider(Vector3.Zero, new(0.4f, 0.4f, 0.4f))) : null;
            if (crate is not null)
                Runtime.Current.Root.AddChild(crate);
            cafe.Step();
            Assert.True(Vector3.Distance(eye, glass) > ray.Ray_length, name);
            Assert.Equal((name, answers), (name, player.LookedAt == door && UI.ActionButtons.Interact.ActiveSelf));
            crate?.Destroy();
        }
        player.Tap(Key.E);
        cafe.Step();
        Assert.True(Door.IsOpen);
    }

    /// <summary>
    /// The player often stands a little to the left of the place where guests are talked to, with the laptop between the
    /// eye and the line; a look at a guest's face from there must not meet it.
    /// </summary>
    [Fact]
    public void A_look_at_a_face_in_the_line_passes_over_the_laptop()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        cafe.Step();
        var (laptop, ray) = (References._PlayerLCD, References._FPCamera.Get<RaycastModule>());
        var faces = from place in FloorPlan.Line.SelectMany(party => party.All)
                    from height in (float[])[1.45f, 1.55f, 1.65f, 1.75f]
                    select place.Position + Vector3.UnitY * height;
        var eyes = from left in (float[])[0, 0.2f, 0.4f, 0.6f] select FloorPlan.PlayerChat.Moved(-left, 0, 1.6f).Position;
        var met = from eye in eyes
                  from face in faces
                  where Physics.Raycast(eye, face - eye, out var hit, Vector3.Distance(eye, face), ray._layerMask) && hit.Collider.Node == laptop
                  select (eye, face);
        Assert.Empty(met);
        cafe.Player.OpenShop();
    }

    /// <summary>A later session starts at the counter: the front guest served without a step, and the cash that guests leave in sight.</summary>
    [Fact]
    public void A_session_starts_with_the_front_guest_in_reach_and_the_cash_in_sight()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var player = cafe.Player;
        cafe.Step();
        var cash = CashCounter.Instance.TableCashParent.Get<Collider>().Bounds;
        Assert.True(Camera.Current!.Frustum.Contains(cash.Center with { Y = cash.Min.Y }));

        var (guest, start) = (player.WaitForGuest(), player.Position);
        Assert.True(player.TryLookAt(guest.Node.Get<Collider>().Bounds.Center + 0.3f * Vector3.UnitY));
        Assert.Equal((guest.Node, start), (player.LookedAt, player.Position));
        player.Tap(Key.E);
        cafe.Step();
        Assert.True(UI.customerRequestPanel.ActiveSelf);
    }

    /// <summary>
    /// The empty cash's tap area stands on the counter before the front guest's chest and arm: with no cash there, a look
    /// at any of the guest above the counter talks to the guest.
    /// </summary>
    [Fact]
    public void A_look_at_the_front_guest_above_the_counter_talks_to_it()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var player = cafe.Player;
        var guest = player.WaitForGuest().Node;
        var body = guest.Get<Collider>().Bounds;
        var missed = new List<(float, float)>();
        foreach (var across in (float[])[-0.2f, 0, 0.2f])
        {
            foreach (var height in (float[])[0.95f, 1.1f, 1.3f, 1.5f])
            {
                Assert.True(player.TryLookAt(guest.Position + across * guest.Right + height * Vector3.UnitY));
                if (player.LookedAt != guest || !UI.ActionButtons.Interact.ActiveSelf)
                    missed.Add((across, height));
            }
        }
        Assert.Empty(missed);
        Assert.True(body.Max.Y - body.Min.Y > 1.5f);
        player.Tap(Key.E);
        cafe.Step();
        Assert.True(UI.customerRequestPanel.ActiveSelf);
    }

    /// <summary>
    /// The room kept for a desk not yet bought is a zone that offers nothing: standing in front of it or at its edge, the
    /// player aims past it at the desk beside, which takes the part.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10.6f)]
    [InlineData(0.3f, 10.4f)]
    public void The_room_for_a_desk_not_yet_bought_lets_the_look_through_to_the_desk_beside(float x, float z)
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Monitor).Products[0].StoreIndex] });
        var player = cafe.Player;
        player.Buy(DeskKits.Furniture(tier: 0));
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Monitor));
        var (desk, empty) = (new DeskView(1), new DeskView(2).TapTarget);
        player.WalkTo(new Vector3(x, FloorPlan.Ground, z));
        var top = desk.TapTarget.Get<Collider>().Bounds.Center with { Y = FloorPlan.Ground + 0.8f };
        Assert.True(player.TryLookAt(top));
        var eye = References._FPCamera.Position;
        Assert.True(Physics.Raycast(eye, top - eye, out var first, 3, References._FPCamera.Get<RaycastModule>()._layerMask) && first.Collider.Node == empty);

        Assert.Equal((desk.TapTarget, "Desk 2", true), (player.LookedAt, UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Interact.ActiveSelf));
        player.Tap(Key.E);
        cafe.Wait(1);
        Assert.Equal((false, true), (Level.isHandNotEmpty, desk.Parts.isLcdPlaced));
    }

    /// <summary>
    /// The front guest stands behind the cash that guests leave, and both offer the same prompt: a look at the arrow that
    /// points a new player at the cash picks the cash up, not the guest seen past the arrow.
    /// </summary>
    [Fact]
    public void E_at_the_arrow_over_the_cash_picks_the_cash_up()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 10 });
        var player = cafe.Player;
        player.WaitForGuest();
        CashCounter.Instance.SetCounterCash(200);
        player.WalkTo(Spot.At(1.4f, 2.7f));
        var arrow = CashCounter.Instance.downArrow;
        Assert.True(arrow.ActiveInHierarchy);

        var money = Wallet.Cash;
        Assert.True(player.TryLookAt(arrow.Position + 0.25f * Vector3.UnitY));
        player.Tap(Key.E);
        cafe.Wait(1);
        Assert.Equal((false, true), (UI.customerRequestPanel.ActiveSelf, Wallet.Cash > money));
    }

    /// <summary>
    /// Guests stand at every slot of the line behind the counter, and each of them is, from some place at the counter, seen
    /// past the cash: a look at any bundle from there offers the cash, and E takes it rather than talking.
    /// </summary>
    [Fact]
    public void E_over_the_cash_takes_the_cash_whichever_guest_of_the_line_stands_behind_it()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        var player = cafe.Player;
        player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots.TrueForAll(slot => slot.arrived), limit: 240, "a full line");
        CashCounter.Instance.SetCounterCash(8 * CashCounter.Instance.divider);
        var cash = CashCounter.Instance.TableCashParent;
        var bundles = cash.Children.Where(bundle => bundle.ActiveSelf).ToList();
        var missed = new List<string>();
        foreach (var guest in Customers.activeCustomersInGame)
        {
            // A step back from the cash, on the line from the guest's chest through the cash.
            var away = Vector3.Normalize((cash.Position - guest.Node.Position) with { Y = 0 });
            player.WalkTo(cash.Position + away * 0.9f);
            foreach (var bundle in bundles)
            {
                Assert.True(player.TryLookAt(bundle.ToWorld(new(0, 0.04f, 0))));
                if (player.LookedAt != cash || !UI.ActionButtons.Use.ActiveSelf)
                    missed.Add($"{bundle} behind which stands {guest.Node}, from {player.Position:0.00}, offers {player.LookedAt}");
            }
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));

        var money = Wallet.Cash;
        player.Tap(Key.E);
        cafe.Wait(1);
        Assert.Equal((false, true), (UI.customerRequestPanel.ActiveSelf, Wallet.Cash > money));
    }

    /// <summary>
    /// Only the front guest is talked to, and the one behind it steps into the look as it leaves: the prompt names the
    /// guest that E would talk to, and none shows for a guest still waiting its turn.
    /// </summary>
    [Fact]
    public void The_prompt_names_the_guest_whom_E_talks_to()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 });
        var player = cafe.Player;
        var front = player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots[1].arrived, limit: 200, "a second guest in the line");
        var second = Customers.activeCustomersInGame[1];
        var talk = Crowd.NPC_TalkAlertText;
        // Beside the line on the room's side, where both guests are in sight and in reach.
        player.WalkTo(new Vector3(-0.5f, FloorPlan.Ground, 4.3f));

        var seen = new List<(string, string, bool)>();
        foreach (var guest in (CustomerModel[])[front, second, front])
        {
            Assert.True(player.TryLookAt(guest.Node.Get<Collider>().Bounds.Center + 0.3f * Vector3.UnitY));
            seen.Add((player.LookedAt!.Name, talk.Text, UI.ActionButtons.Interact.ActiveSelf));
        }
        Assert.Equal([(front.Node.Name, $"Talk With {front.Node.Name}", true), (second.Node.Name, "", false), (front.Node.Name, $"Talk With {front.Node.Name}", true)], seen);

        player.Approach(References._PlayerLCD);
        Assert.Equal((References._PlayerLCD, ""), (player.LookedAt, talk.Text));
    }

    /// <summary>The box stands between the player and the laptop, which is tappable but has no label of its own.</summary>
    [Theory]
    [InlineData("taken away")]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("untagged")]
    public void The_label_goes_with_the_box_it_names(string change)
    {
        var pebble = Catalogue.ShelfOf(GoodsKind.Mouse).Products[1];
        using var cafe = Cafe.Open(new SavedGame { Edit = save => save._DeliveryBoxes = [pebble.StoreIndex] });
        var (box, laptop) = (ScriptedPlayer.BoxOf(GoodsKind.Mouse).Node, References._PlayerLCD);
        cafe.Player.Approach(laptop);
        var (eye, sight) = (References._FPCamera.Position, laptop.Get<Collider>().Bounds.Center);
        var away = box.Position;
        box.Position += Vector3.Lerp(eye, sight, 0.5f) - box.Get<Collider>().Bounds.Center;
        cafe.Step();
        Assert.Equal(("Pebble", true), (UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf));

        switch (change)
        {
            case "taken away": box.Position = away; break;
            case "destroyed": box.Destroy(); break;
            case "hidden": box.Hide(); break;
            default: box.Tag = Tags.Untagged; break;
        }
        // A destroyed node leaves at the end of its frame.
        cafe.Step(change == "destroyed" ? 2 : 1);
        Assert.Equal((change == "untagged" ? box : laptop, "", false),
            (cafe.Player.LookedAt, UI.ActionButtons.CaptionText.Text, UI.ActionButtons.Caption.ActiveSelf));
    }

    /// <summary>
    /// The player steps out of reach, or sideways along the edge, in the frame in which E comes: the desk that the prompt
    /// named still takes the part.
    /// </summary>
    [Theory]
    [InlineData(Key.S, Key.W)]
    [InlineData(Key.A, Key.D)]
    public void E_at_the_edge_of_reach_acts_on_what_the_prompt_named_as_the_player_steps_away(Key away, Key back)
    {
        using var cafe = Cafe.Open(new() { Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Monitor).Products[0].StoreIndex] });
        cafe.Player.Buy(DeskKits.Furniture(tier: 0));
        cafe.Player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Monitor));
        var desk = new DeskView(0).TapTarget;
        cafe.Player.Approach(desk);
        var ray = References._FPCamera.Get<RaycastModule>();

        // Out of reach, then back a frame's step at a time until the prompt shows again.
        Keys(down: true, away);
        for (var frame = 0; frame < 600 && ray.LookedAt == desk; frame++)
            Runtime.Current.Step(1 / 60f);
        Keys(down: false, away);
        for (var frame = 0; frame < 600 && ray.LookedAt != desk; frame++)
        {
            Keys(down: true, back);
            Keys(down: false, back);
        }
        Assert.True(UI.ActionButtons.Interact.ActiveSelf);

        Keys(down: true, away, Key.E);
        Keys(down: false, away, Key.E);
        cafe.Wait(1);
        Assert.False(Level.isHandNotEmpty);

        static void Keys(bool down, params Key[] keys)
        {
            foreach (var key in keys)
                Input.Post(new InputEvent.KeyChanged(key, down));
            Runtime.Current.Step(1 / 60f);
        }
    }

    /// <summary>A tap held while a cut-scene or an alert has the camera off is not spent on what was offered before it.</summary>
    [Fact]
    public void A_tap_from_before_the_camera_went_off_is_forgotten()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.Approach(References._PlayerLCD);
        var camera = References._FPCamera;
        camera.Get<RaycastModule>().ActionBool();
        camera.SetActive(false);
        cafe.Step();
        camera.SetActive(true);
        cafe.Wait(2);
        Assert.False(UI.tarnicWebHomePanel.ActiveInHierarchy);
        Assert.DoesNotContain("CE_L1_EnterTarnicweb", cafe.Events);
    }
}
