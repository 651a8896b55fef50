/*
 * Drives a scripted player round an open cafe and checks how it walks, looks, jumps, uses the
 * door, meets guests and furniture, talks at the counter and comes out of a pause. A test opens
 * its own cafe from a save, moves the player through cafe.Player or posts raw input and steps the
 * runtime itself, then reads the result from static state such as References, UI and Level. That
 * state belongs to the open cafe, so it is read only after the opening. Tests about a whole walk
 * hook cafe.Stepped and keep the worst value seen, since a look at the end would miss a brief
 * fault. The helpers that end the geometry work turn meshes into world points or bounds, from
 * which the distance to the eye is taken.
 */
namespace Pelmora.Game.Tests;

public class WalkingTests
{
    /// <summary>
    /// Negative Z is the street and positive Z the room: the same X with Z at -3 counts as outside
    /// and with Z at 1.5 as inside, so a walk between the two spots goes through the door.
    /// </summary>
    static readonly Spot pavement = Spot.At(3.4f, -3);
    static readonly Spot justInside = Spot.At(3.4f, 1.5f);

    /// <summary>
    /// The height is read right after the key is held, while the player is still in the air, and
    /// again a second later, when it must be back within 3 cm of where it stood.
    /// </summary>
    [Fact]
    public void The_player_jumps_lands_and_cannot_look_over_backwards()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var standing = cafe.Player.Position.Y;
        cafe.Player.Hold(Key.Space, 0.2f);
        Assert.True(cafe.Player.Position.Y > standing + 0.3f);
        cafe.Wait(1);
        Assert.Equal(standing, cafe.Player.Position.Y, 0.03f);

        // One flick already goes far past the limit. The four after it check that the pitch stays
        // at -80 and that further motion neither adds up nor tips the view over.
        for (var flick = 0; flick < 5; flick++)
        {
            Input.Post(new InputEvent.MouseTurned(new(0, -5000)));
            cafe.Step(2);
            Assert.Equal(-80, Angles.Pitch(References._FPCamera.Forward), 0.1f);
        }
    }

    /// <summary>
    /// The motion always adds up to 900, only cut differently: 90 pieces of 10 at 4 a frame take 23
    /// frames, the last with 2 pieces, while 30 pieces of 30 at 2 a frame take 15 long frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1 / 60f)]
    [InlineData(90, 1, 1 / 60f)]
    [InlineData(90, 4, 1 / 60f)]
    [InlineData(30, 1, 1 / 15f)]
    [InlineData(30, 2, 0.2f)]
    public void The_same_mouse_motion_turns_the_view_as_far_at_any_frame_rate(int pieces, int perFrame, float frameSeconds)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var body = References._FPController.Node;
        var before = Angles.Yaw(body.Forward);
        // The step stands where a loop's increment would, so it runs once after each frame's batch
        // is posted. The inner loop is what advances the count, and it stops early when the pieces
        // run out.
        for (var posted = 0; posted < pieces; Runtime.Current.Step(frameSeconds))
            for (var piece = 0; piece < perFrame && posted < pieces; piece++, posted++)
                Input.Post(new InputEvent.MouseTurned(new(900f / pieces, 0)));
        // The extra frames let a turn that is spread over several frames finish before it is
        // measured.
        cafe.Step(3);
        // The expected angle holds no frame time. A look that multiplied mouse motion by the
        // length of the frame would pass at one rate and fail at the others.
        Assert.Equal(900 * References._FPController.m_PlayerLook.XSensitivity, Angles.Yaw(body.Forward) - before, 0.01f);
    }

    /// <summary>
    /// Twenty frames last a third of a second at the short step and 4 s at the long one. At the
    /// indoor speed of 2 the short walk covers about 0.67 m, just enough for the half metre asked
    /// for below.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void Walking_stops_within_a_frame_of_the_key_coming_up(float frameSeconds)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // A session starts at the counter; the middle of the room leaves metres to walk towards the desks.
        cafe.Player.WalkTo(FloorPlan.Center);
        cafe.Player.LookAt(FloorPlan.Center.Moved(0, 4, 1.6f).Position);
        var (body, start) = (References._FPController.Node, References._FPController.Node.Position);
        // The key is posted raw and the runtime stepped by hand, because the test needs its own
        // frame length and the exact frame in which the key comes up.
        Input.Post(new InputEvent.KeyChanged(Key.W, IsDown: true));
        for (var frame = 0; frame < 20; frame++)
            Runtime.Current.Step(frameSeconds);
        Input.Post(new InputEvent.KeyChanged(Key.W, IsDown: false));
        Runtime.Current.Step(frameSeconds);
        // Taken one frame after the release, so that frame may still move the body. Whatever moves
        // it by more than 1 cm in the second after that is sliding, and fails.
        var stopped = body.Position;
        Assert.True(Vector3.Distance(start, stopped) > 0.5f);
        cafe.Wait(1);
        Assert.Equal(0, Vector3.Distance(stopped, body.Position), 0.01f);
    }

    /// <summary>
    /// The player goes out and then comes in again, so that both changes are checked: speed 4
    /// without the right-hand buttons outside, speed 2 with them inside.
    /// </summary>
    [Fact]
    public void The_street_is_faster_and_has_no_cafe_buttons()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.WalkTo(pavement);
        Assert.Equal((false, 4, false), (References.PlayerInside, References._FPController.walkSpeed, UI._rightSide.ActiveSelf));
        cafe.Player.WalkTo(justInside);
        Assert.Equal((true, 2, true), (References.PlayerInside, References._FPController.walkSpeed, UI._rightSide.ActiveSelf));
    }

    /// <summary>
    /// The two rows lie on either side of the minute: 50 s leaves the preference at 0, and 60 s
    /// sets it to 2. It is read once the player is back inside.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(60, 2)]
    public void A_minute_outside_cuts_the_power(float secondsOutside, int outage)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        cafe.Player.WalkTo(pavement);
        cafe.Wait(secondsOutside);
        cafe.Player.WalkTo(justInside);
        Assert.Equal(outage, Preferences.GetInt(PreferenceKeys.ElectricOutage));
    }

    [Fact]
    public void The_door_opens_by_itself_and_a_shut_one_keeps_the_player_in()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // The door must have opened by itself before it is used, or that use would not be the one
        // that shuts it, and the list of events at the end would not match.
        cafe.WaitUntil(() => Level.isCafeDoorOpen, limit: 1);
        cafe.Player.WalkTo(justInside);
        cafe.Player.Use(References._CafeDoor[0]);
        cafe.WaitUntil(() => !Level.isCafeDoorOpen, limit: 1.1f);

        // TryWalkTo reports whether the player got there instead of failing the test, which suits
        // a walk that is meant to be stopped by the shut door.
        Assert.False(cafe.Player.TryWalkTo(pavement.Position));
        cafe.Player.Use(References._CafeDoor[0]);
        cafe.Player.WalkTo(pavement);
        // The first opening is the door's own and the other two events are the player's. The whole
        // list is compared, so an extra opening or closing in between fails as well.
        Assert.Equal(["DoorOpened", "DoorClosed", "DoorOpened"], cafe.Events.Where(name => name.StartsWith("Door")));
    }

    [Fact]
    public void The_door_stays_open_while_a_guest_waits_in_line()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        cafe.Player.WaitForGuest();
        cafe.Player.Use(References._CafeDoor[0]);
        // Longer than the 1.1 s in which the test above expects a door to shut, so a door that had
        // begun to close would show it by now.
        cafe.Wait(1.5f);

        Assert.Equal((true, true, true), (UI.popUpPanelDoorClose.ActiveSelf, Door.IsOpen, Level.isCafeDoorOpen));
        Assert.DoesNotContain("DoorClosed", cafe.Events);
    }

    [Fact]
    public void Walking_straight_at_a_standing_guest_stops_with_the_whole_head_in_front_of_the_camera()
    {
        const float nearestFace = 0.4f;
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.WaitForGuest();
        // The guest's agent is switched off once it stands still. Before that it could walk off
        // and spoil the distance.
        cafe.WaitUntil(() => !guest.Node.Get<NavigationAgent>().Enabled, limit: 30);
        var figure = guest.Node.Get<Figure>();
        // The sides have length 1, the slanting one by normalizing, so each walk starts 2 m from
        // the guest. Two seconds at the indoor speed of 2 would carry the player 4 m, right
        // through the guest, if nothing stopped it.
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.Normalize(new(1, 0, 1))])
        {
            cafe.Player.WalkTo(guest.Node.Position + 2 * side);
            cafe.Player.LookAt(figure.Head.Position);
            cafe.Player.Hold(Key.W, 2);
            var eye = References._FPCamera.Position;
            Assert.True(HeadOf(figure).Min(point => Vector3.Distance(point, eye)) > nearestFace, $"Walking in from {side}, the camera came too close.");
        }
    }

    [Fact]
    public void A_guest_that_walks_into_the_standing_player_goes_round_with_the_whole_head_in_front_of_the_camera()
    {
        const float nearestFace = 0.4f;
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        List<Vector3> corners = [];
        Navigation.FindPath(StreetPlan.Arrival.Leader.Position, FloorPlan.Line[0].Leader.Position, corners);
        // Pairs each corner of the path with the next, keeps the legs that begin inside the room
        // and takes the longest. The player then stands at its middle, squarely in the guest's
        // way, and faces the end the guest comes from.
        var way = corners.Zip(corners.Skip(1)).Where(leg => leg.First.Z > 0.5f).MaxBy(leg => Vector3.Distance(leg.First, leg.Second));
        cafe.Player.WalkTo(Vector3.Lerp(way.First, way.Second, 0.5f));
        cafe.Player.LookAt(way.First + Vector3.UnitY * 1.5f);

        var nearest = float.MaxValue;
        cafe.Stepped += () =>
        {
            var eye = References._FPCamera.Position;
            foreach (var figure in ScriptedPlayer.Guests.Select(guest => guest.Node.Get<Figure>()))
                nearest = Math.Min(nearest, HeadOf(figure).Min(point => Vector3.Distance(point, eye)));
        };
        // A guest reaching the counter shows that it found a way round. Without this wait, one
        // that stopped in front of the player would pass on distance alone.
        cafe.WaitUntil(() => ScriptedPlayer.FrontGuest is not null, limit: 60, "a guest at the counter");
        Assert.True(nearest > nearestFace, $"The camera came {nearest:0.00} m from a face.");
    }

    [Fact]
    public void Walked_and_jumped_into_a_wall_the_door_s_jamb_or_a_cabinet_the_eye_stays_clear_of_every_mesh_and_never_gets_onto_a_chair_or_a_box()
    {
        // Far enough that a view at least half a metre across stays on screen, whatever the near plane.
        const float clearView = 0.38f;
        // The save is given one delivered case, so that a box stands on the floor to be walked
        // into.
        using var cafe = Cafe.Open(Saves.FullCafe with { Edit = save => save._DeliveryBoxes = [Catalogue.ShelfOf(GoodsKind.Case).Products[0].StoreIndex] });
        var (body, standing) = (References._FPController.Node, References._FPController.Node.Position.Y);
        var stoodHighest = 0f;
        // Counts height only while the controller is grounded. The top of a jump is ignored, but
        // landing on a seat or a box is kept, even if the player slides off again.
        cafe.Stepped += () => stoodHighest = References._FPController.m_CharacterController.IsGrounded
            ? Math.Max(stoodHighest, body.Position.Y - standing) : stoodHighest;
        // Takes the active child at both levels, so that the bounds are those of the cabinet on
        // show and not of a hidden one.
        var cabinet = References._ArcadeMachinePositions[2].Children.First(child => child.ActiveSelf).Children.First(child => child.ActiveSelf);
        var chair = References._PCPartsPositions[0]._PartPositions[DeskAnchor.Chair];
        var box = ScriptedPlayer.BoxOf(GoodsKind.Case).Node;
        (string Name, Spot From, Vector3 Towards, Func<Vector3, float> Gap, int Jumps)[] stops =
        [
            ("a side wall", Spot.At(-4, 7), new(-7, 3.9f, 7), eye => eye.X + FloorPlan.HalfWidth, 0),
            ("the door's jamb", Spot.At(3.6f, -0.12f), new(1.5f, 3.9f, -0.12f), eye => eye.X - (FloorPlan.Door.Position.X - FloorPlan.DoorWidth / 2 + 0.04f), 0),
            ("an arcade cabinet", FloorPlan.Arcades[2].Moved(0, -1.4f), cabinet.Position + 1.4f * Vector3.UnitY, eye => Gap(eye, Drawn(cabinet)), 0),
            ("a desk's chair", Spot.At(chair.Position.X, chair.Position.Z).Moved(0, -1.2f), chair.Position, eye => 1, 4),
            ("a delivery box", Spot.At(box.Position.X - 1.2f, box.Position.Z), box.Position, eye => 1, 4),
        ];
        // The gap is the eye's distance from the wall, the jamb or the cabinet's bounds. For the
        // chair and the box it is a constant 1, which passes the clearance check, so those two
        // stops test only how high the player stood.
        foreach (var (name, from, towards, gap, jumps) in stops)
        {
            cafe.Player.WalkTo(from);
            cafe.Player.LookAt(towards);
            // Cleared once the player is in place, so that a height reached at the stop before, or
            // on the way here, is not blamed on this one.
            stoodHighest = 0;
            // Forward stays down through all the jumps, so each one pushes the player onto the
            // obstacle and not just up beside it.
            Input.Post(new InputEvent.KeyChanged(Key.W, IsDown: true));
            cafe.Wait(2);
            for (var jump = 0; jump < jumps; jump++)
            {
                cafe.Player.Hold(Key.Space, 0.1f);
                cafe.Wait(0.6f);
            }
            Input.Post(new InputEvent.KeyChanged(Key.W, IsDown: false));
            // Gives the last jump time to land, so that a player left standing on the obstacle is
            // counted.
            cafe.Wait(0.5f);
            Assert.True(gap(References._FPCamera.Position) > clearView, $"Walking into {name}, the eye came {gap(References._FPCamera.Position):0.00} m from it.");
            Assert.True(stoodHighest < 0.02f, $"Walking into {name}, the player stood {stoodHighest:0.00} m above the floor.");
        }
    }

    /// <summary>
    /// From the room, a guest at the counter stands between the player and the counter, so that walking at it, backing into
    /// it or the talk's glide to the counter each bring the body up to it or through it.
    /// </summary>
    [Theory]
    [InlineData(Key.W, false)]
    [InlineData(Key.S, false)]
    [InlineData(Key.W, true)]
    public void Walked_or_backed_into_a_guest_at_the_counter_or_taken_past_it_to_talk_the_eye_stays_out_of_every_head_and_body(Key walk, bool talk)
    {
        // Well beyond the corners of the near plane, which reach 8 cm from the eye.
        const float clear = 0.3f;
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 });
        var guest = cafe.Player.WaitForGuest();
        var head = guest.Node.Get<Figure>().Head.Position;
        // Carries the line from the counter's talking place through the guest 1.4 m further, level
        // with the floor. The guest is then exactly between the player and the place it is to be
        // taken to.
        var behind = guest.Node.Position + 1.4f * (guest.Node.Position - Customers.CustomerChatPosition.position).Flat().Normalized();
        cafe.Player.WalkTo(behind);
        // To back into the guest the player must face away from it, so it looks at the head
        // mirrored through its own place: with the player at 0 and the head at 1.4, it looks
        // towards -1.4.
        cafe.Player.LookAt(walk == Key.W ? head : 2 * behind - head);

        var (nearestHead, nearestBody) = (float.MaxValue, float.MaxValue);
        // Hooked only now, after the player is in place, and kept through the walk and the talk,
        // so that the nearest moment counts and not just the end.
        cafe.Stepped += () =>
        {
            var eye = References._FPCamera.Position;
            foreach (var figure in ScriptedPlayer.Guests.Select(guest => guest.Node.Get<Figure>()))
                foreach (var (point, isHead) in Drawn(figure))
                    (nearestHead, nearestBody) = isHead ? (Math.Min(nearestHead, Vector3.Distance(point, eye)), nearestBody)
                        : (nearestHead, Math.Min(nearestBody, Vector3.Distance(point, eye)));
        };
        cafe.Player.Hold(walk, 2);
        if (talk)
            cafe.Player.TalkTo(guest);
        else
            cafe.Player.LookAt(head);
        Assert.True(Math.Min(nearestHead, nearestBody) > clear, $"The eye came {nearestHead:0.00} m from a head and {nearestBody:0.00} m from a body.");
        // The talk must end exactly at the chat position and its rotation, even with the guest's
        // body in the way.
        if (talk)
            Assert.Equal((Customers.CustomerChatPosition.position, Customers.CustomerChatPosition.rotation), (cafe.Player.Position, References._FPController.Node.Euler));
    }

    /// <summary>A freed seat or a finished install opens the talk again, which may come while the player is still on the way.</summary>
    [Fact]
    public void A_talk_opened_again_on_the_way_to_the_counter_leaves_the_player_where_the_answer_put_it()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 });
        var guest = cafe.Player.WaitForGuest();
        // About 0.58 m from the talking place, so the glide still has some way to go when the talk
        // is opened again and answered.
        cafe.Player.WalkTo(Customers.CustomerChatPosition.position + new Vector3(-0.5f, 0, -0.3f));
        cafe.Player.Use(guest.Node);
        // Opens the talk a second time directly, without the player using the guest, while the
        // first glide may still be running.
        guest.InteractWithCustomer();
        cafe.Wait(0.2f);
        cafe.Player.Refuse();

        var (answeredAt, drift) = (cafe.Player.Position, 0f);
        // Keeps the largest distance seen in the second after the answer, so being carried off and
        // brought back fails too.
        cafe.Stepped += () => drift = Math.Max(drift, Vector3.Distance(cafe.Player.Position, answeredAt));
        cafe.Wait(1);
        Assert.True(drift < 0.01f, $"The player was carried {drift:0.00} m after the answer.");
    }

    /// <summary>Round the meshes of a model but its shadow on the floor.</summary>
    static Bounds Drawn(Node model) => model.Children.Append(model).Select(node => node.Find<MeshRenderer>())
        .OfType<MeshRenderer>().Where(mesh => mesh.Material != BlobShadow.Material).Aggregate(Bounds.Empty, (bounds, mesh) => bounds.Including(mesh.Mesh.Bounds.Transformed(mesh.Node.WorldMatrix)));

    /// <summary>
    /// Clamping gives the point of the box nearest to the given one. For a box from 0 to 1 on each
    /// axis, the point (1.4, 0.5, 0.5) clamps to (1, 0.5, 0.5), a gap of 0.4. A point inside is its
    /// own nearest point, so the gap is 0.
    /// </summary>
    static float Gap(Vector3 point, Bounds bounds) => Vector3.Distance(point, Vector3.Clamp(point, bounds.Min, bounds.Max));

    /// <summary>Where a figure is drawn, in world space, and whether each point belongs to the head.</summary>
    static IEnumerable<(Vector3 Point, bool IsHead)> Drawn(Figure figure)
    {
        // Each vertex hangs on a single bone and is stored in that bone's space, so the bone's
        // current world matrix puts it where the pose has it. The zip relies on both sequences
        // keeping the order of the vertices.
        var bones = figure.Renderer.Bones!;
        return figure.Renderer.Mesh.Vertices.ToArray().Select(vertex => bones[(int)vertex.Bone])
            .Zip(figure.Renderer.Mesh.Vertices.ToArray(), (bone, vertex) => (Vector3.Transform(vertex.Position, bone.WorldMatrix), bone.IsWithin(figure.Head)));
    }

    /// <summary>Where the head and the face on it are drawn, in world space.</summary>
    static IEnumerable<Vector3> HeadOf(Figure figure)
    {
        var bones = figure.Renderer.Bones!;
        // Keeps the vertices whose bone is the head or lies under it, so the parts that move with
        // the head are measured too.
        return figure.Renderer.Mesh.Vertices.ToArray().Where(vertex => bones[(int)vertex.Bone].IsWithin(figure.Head))
            .Select(vertex => Vector3.Transform(vertex.Position, bones[(int)vertex.Bone].WorldMatrix));
    }

    [Fact]
    public void A_joystick_or_look_field_hidden_while_held_lets_go()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var controls = InputControl.Instance;
        cafe.Player.Tap(Key.Tab);
        foreach (var control in (Behaviour[])[controls.joyStick, controls._FixedTouchField])
        {
            var middle = control.Node.Rect.WorldCenter;
            // The node is hidden after the drag has moved and before it is released, so the
            // release comes when the control is no longer shown. Showing it again readies the next
            // control for its own drag.
            cafe.Player.Drag(middle, middle + new Vector2(0, 60), beforeRelease: UI.FPSControles.Hide);
            UI.FPSControles.Show();
        }
        Assert.Equal((Vector2.Zero, false), (controls.joyStick.Direction, controls._FixedTouchField.Pressed));
    }

    [Fact]
    public void Pausing_stops_time_and_sound_and_every_way_out_brings_them_back()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        // Each way out is a list of buttons pressed in order. Home comes last because it leaves
        // for the menu, while the others need play to go on so that Escape can pause it again.
        foreach (var wayOut in (string[][])[["Resume"], ["Settings", "Apply"], ["Restart"], ["Home"]])
        {
            cafe.Player.Tap(Key.Escape);
            cafe.Wait(0.3f);
            Assert.Equal((0, 0, false), (Time.Scale, AudioListener.Volume, PointerLock.IsCaptured));
            Array.ForEach(wayOut, cafe.Player.Press);
            cafe.Wait(0.5f);
            // Time and sound come back on every way out, but the pointer is captured again only
            // where play goes on, which Home ends.
            Assert.Equal((1, 1, wayOut[0] != "Home"), (Time.Scale, AudioListener.Volume, PointerLock.IsCaptured));
        }
        Assert.Equal(LevelManager.MenuScene, Scenes.ActiveIndex);
    }

    [Fact]
    public void A_guest_answered_before_the_player_reaches_the_counter_does_not_carry_the_player_on_after_the_key_comes_up()
    {
        using var cafe = PcCafe.Open(Saves.OneWorkingPc with { Rp = 50, Edit = save => save.customerGenerationCount = 10 });
        var guest = cafe.Player.WaitForGuest();
        cafe.Player.Use(guest.Node);
        // Waits only for the request panel and not for the player's arrival, so that the refusal
        // comes while the walk to the counter may still be under way.
        cafe.WaitUntil(() => UI.customerRequestPanel.ActiveSelf, limit: 1);
        cafe.Player.Refuse();
        cafe.Player.Hold(Key.S, 0.3f);
        // Read as the key comes up. A leftover pull towards the counter would move the body by
        // more than 1 cm in the next second.
        var stopped = References._FPController.Node.Position;
        cafe.Wait(1);
        Assert.Equal(0, Vector3.Distance(stopped, References._FPController.Node.Position), 0.01f);
    }
}
