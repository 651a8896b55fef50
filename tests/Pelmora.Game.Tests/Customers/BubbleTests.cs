/*
 * Checks that the signs over guests, boxes and the cash counter stay readable: bubbles, bars,
 * arrows and markers must keep off the HUD and each other, or go. A test brings a guest to the
 * counter, has the player frame a chosen point at a chosen place on the screen, and then looks at
 * the signs or asks ContentCheck.ScreenFaults for what is wrong. Screen places are measured from
 * the middle of the view in the units of Ui.Size. Where a test reads a sign straight after
 * framing, it first calls Runtime.Current.ReadyForDrawing, so that it sees the layout for the
 * current view.
 */
using System.Reflection;
using static Pelmora.Playtest.ScriptedPlayer;

namespace Pelmora.Game.Tests;

public class BubbleTests
{
    [Fact]
    public void The_whole_line_talking_at_the_counter_hides_no_bubble_and_its_layout_allocates_nothing()
    {
        using var cafe = Cafe.Open(Saves.FullCafe);
        var player = cafe.Player;
        player.WalkTo(FloorPlan.PlayerChat);
        player.TalkTo(player.WaitForGuest());
        // A full line takes long to gather, hence the limit of 240 s. The talk is closed only
        // after that, and then every guest's bubble is shown at once.
        cafe.WaitUntil(() => Customers.emptySlots.TrueForAll(slot => slot.arrived), limit: 240);
        player.Tap(Key.Escape);
        var line = Customers.activeCustomersInGame;
        foreach (var guest in line)
            guest.Head.ChatBubble.Show();
        cafe.Wait(0.5f);
        // Guards the check that follows, which would prove little with only a guest or two in
        // line.
        Assert.True(line.Count >= 4, $"{line.Count} guests in line.");
        Assert.DoesNotContain(ContentCheck.ScreenFaults(), fault => fault.Contains("Bubble"));

        // The layout method is not public, so it is found by name, and renaming the type or the
        // method breaks this test only when it runs. It is bound to a delegate because calling
        // through reflection could allocate and spoil the count.
        var layOut = typeof(Hud).Assembly.GetType("Pelmora.Content.OverheadMount")!
            .GetMethod("LayOut", BindingFlags.NonPublic | BindingFlags.Static)!.CreateDelegate<Action<Camera>>();
        var camera = Camera.Current!;
        // The first call pays for whatever is set up once, such as compiling the method or growing
        // its buffers. Only the second is measured.
        layOut(camera);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        layOut(camera);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_guests_bar_the_cash_arrow_and_a_boxs_marker_seen_by_a_HUD_button_give_way_to_it()
    {
        var monitor = Catalogue.ShelfOf(GoodsKind.Monitor).Products[0].StoreIndex;
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Edit = save => save._DeliveryBoxes = [monitor] });
        var guest = cafe.Player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots[0].arrived);
        // With the bubble out of the way, the patience bar is what meets the button.
        guest.Head.ChatBubble.Hide();
        var (store, quests, arrow) = (UI.storeBtn.Rect.WorldBounds, UI.Questbtn.Rect.WorldBounds, CashCounter.Instance.downArrow);
        var marker = Level.addPartBoxes[0].LastChild.AllInTree<MeshRenderer>().First();
        // The bar half under the button's left edge; the arrow's tip over its top; the marker under the quest button.
        foreach (var (showsArrow, thing, at) in ((bool, Func<Vector3>, Vector2)[])[
            (false, () => guest.Head.PatienceBar.Rect.WorldBounds.Center, new(store.Min.X, store.Center.Y)),
            (true, () => arrow.AllInTree<MeshRenderer>().First().WorldBounds.Center, new(store.Center.X, store.Max.Y)),
            (false, () => marker.WorldBounds.Center, quests.Center.Xy())])
        {
            // The arrow shows only in its own row, so that it can't cause or hide a fault in the
            // other two.
            arrow.SetActive(showsArrow);
            // The thing is handed over as a function, so that its place is read when needed and
            // not fixed before the view turns.
            cafe.Player.Frame(thing, at);
            cafe.Wait(0.1f);
            Assert.Empty(ContentCheck.ScreenFaults());
        }
    }

    [Fact]
    public void The_cash_arrow_gives_way_to_the_countdown_only_while_the_countdown_shows()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        cafe.Player.WaitForGuest();
        var (arrow, countdown) = (CashCounter.Instance.downArrow, UI.customerGenerationTimer);
        arrow.Show();
        // The arrow's node stays active throughout. It gives way by its renderer being switched
        // off, so that is what the test reads.
        var looks = arrow.AllInTree<MeshRenderer>().First();
        // Its tip on the countdown's pill, as the player looks down at the counter.
        foreach (var shows in (bool[])[true, false])
        {
            // Shown first and hidden second, so the test also sees the arrow come back once the
            // countdown is gone.
            countdown.Enabled = shows;
            cafe.Player.Frame(() => looks.WorldBounds.Center, countdown.Node.Rect.WorldBounds.Center.Xy());
            cafe.Wait(0.1f);
            Runtime.Current.ReadyForDrawing();
            Assert.True(looks.Enabled != shows, $"With the countdown {(shows ? "shown" : "hidden")}, the arrow is {(looks.Enabled ? "shown" : "hidden")}.");
        }
    }

    [Fact]
    public void A_guests_bubble_keeps_off_an_arrow_that_would_cross_its_words()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots[0].arrived);
        guest.Head.ChatBubble.Show();
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        cafe.Player.LookAt(guest.Node.FindInTree<Figure>()!.Head.Position);
        // Puts the words a little below the middle of the view, where the HUD is not what moves
        // the bubble.
        cafe.Player.Frame(() => guest.Head.ChatText.Node.Rect.WorldBounds.Center, new(0, -40));
        // The cash arrow hung between the eye and the words, its middle on them, as it hangs when cash lies on the counter
        // beyond a guest's bubble.
        var (eye, words, arrow) = (Camera.Current!.Node.Position, guest.Head.ChatText.Node.Rect.WorldBounds.Center, CashCounter.Instance.downArrow);
        // Six tenths of the way from the eye to the words, so for words 2 m away the arrow hangs
        // 1.2 m from the eye, in front of them. It is lowered a little so that its middle and not
        // its foot covers them.
        arrow.Position = eye + (words - eye) * 0.6f - Vector3.UnitY * 0.15f;
        arrow.Show();
        cafe.Wait(0.1f);
        Runtime.Current.ReadyForDrawing();

        var toClip = Camera.Current.View * Camera.Current.Projection;
        var (said, pointer) = (OnScreen(guest.Head.ChatText.Node.Rect.WorldBounds), OnScreen(arrow.AllInTree<MeshRenderer>().First().WorldBounds));
        Assert.Empty(ContentCheck.ScreenFaults());
        // Two rectangles overlap only if each begins before the other ends, on both axes, so one
        // gap on either axis is enough to pass.
        Assert.False(Vector2.LessThanAll(said.Min, pointer.Max) && Vector2.LessThanAll(pointer.Min, said.Max), $"The words at {said} meet the arrow at {pointer}.");

        (Vector2 Min, Vector2 Max) OnScreen(Bounds box)
        {
            // The four points hold each pairing of the least and greatest X and Y. Dividing by W
            // gives -1 to 1 across the view, and half of Ui.Size turns that into screen units from
            // the middle: 0.5 lands a quarter of the width to the right.
            var points = new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y, box.Min.Z), new(box.Max.X, box.Min.Y, box.Max.Z) }
                .Select(corner => Vector4.Transform(corner, toClip)).Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2).ToArray();
            // Minimum and maximum are taken per axis, so the result is the upright rectangle round
            // the points even when the box is seen at a slant.
            return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>The front guest, once it stands in the line, seen by the player from where guests are served, and the middle of its face.</summary>
    static (CustomerModel Guest, Func<Vector3> Face) FrontGuestFromTheCounter(Cafe cafe)
    {
        var guest = cafe.Player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots[0].arrived);
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        var figure = guest.Node.FindInTree<Figure>()!;
        // The face is given as a function because the head moves with the guest's pose. The 0.21
        // raises the point from the head's node and is scaled by both sizes, so that it stays on
        // the face of a small or a large guest.
        return (guest, () => figure.Head.Position + Vector3.UnitY * 0.21f * figure.Look.HeadSize * figure.Look.Size);
    }

    [Fact]
    public void A_bubble_points_its_tail_at_its_speakers_face_wherever_the_view_leaves_it_room()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var (guest, Face) = FrontGuestFromTheCounter(cafe);
        // The tail is the bubble's second child, so changing the order of its children breaks
        // this.
        var tail = guest.Head.ChatBubble[1];
        var top = Ui.Size.Y / 2 - 60;
        // Mid-view the bubble rests above the head; under the HUD's top row there is room only below or beside it.
        foreach (var (name, at) in ((string, Vector2)[])[("mid-view", Vector2.Zero), ("at the top", new(0, top)), ("at the top, by the right column", new(Ui.Size.X / 2 - 260, top))])
        {
            cafe.Player.Frame(Face, at);
            Runtime.Current.ReadyForDrawing();
            var toClip = Camera.Current!.View * Camera.Current.Projection;
            // The tail's root is its own origin and its tip lies its full height below that in its
            // own space. Going through ToWorld keeps any turn the layout has given it.
            var (root, tip, face) = (OnScreen(tail.ToWorld(Vector3.Zero)), OnScreen(tail.ToWorld(new(0, -tail.Rect.ActualSize.Y, 0))), OnScreen(Face()));
            // The angle at the root between the way the tail points and the way to the face: 0 is
            // straight at it, 90 is sideways. Both directions are normalized first, since the dot
            // product is a cosine only for unit lengths.
            var miss = float.RadiansToDegrees(MathF.Acos(Vector2.Dot(Vector2.Normalize(tip - root), Vector2.Normalize(face - root))));
            Assert.True(miss < 40, $"With the face {name}, the tail at {root:0} points {miss:0}° off the face at {face:0}.");

            // The pattern always matches and only names the clip position, so the division can use
            // it twice. The default is never reached.
            Vector2 OnScreen(Vector3 point) => Vector4.Transform(point, toClip) is var clip ? new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2 : default;
        }
    }

    /// <summary>
    /// Under the HUD's top row and by its right column, a head close by leaves the bubble no room over it, and beside it,
    /// towards the middle of the view, the bubble would be read as said by whatever it lies over: it keeps over or under
    /// the face, or goes.
    /// </summary>
    [Fact]
    public void A_bubble_keeps_over_or_under_its_speakers_face_or_goes()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var (_, Face) = FrontGuestFromTheCounter(cafe);
        var (right, top) = (Ui.Size.X / 2, Ui.Size.Y / 2);
        // Places near the top right, and one nearer the middle. The test doesn't ask whether the
        // bubble shows, since going is allowed, only that what is on the screen has no fault.
        foreach (var at in (Vector2[])[new(right - 260, top - 60), new(right - 200, top - 120), new(right - 150, top - 160), new(150, top - 140)])
        {
            cafe.Player.Frame(Face, at);
            cafe.Wait(0.1f);
            Assert.Empty(ContentCheck.ScreenFaults());
        }
    }

    [Fact]
    public void A_bubble_whose_speaker_is_out_of_view_goes_rather_than_wait_at_the_windows_edge_by_a_button()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.WaitForGuest();
        cafe.WaitUntil(() => Customers.emptySlots[0].arrived);
        cafe.Player.WalkTo(FloorPlan.Center.Moved(-3, 2));
        // The sign is the bubble's parent, whose CanvasGroup tells whether it shows.
        var (figure, sign) = (guest.Node.FindInTree<Figure>()!, guest.Head.ChatBubble.Parent!);
        // From across the room the bubble is far wider than the head. The head's near side is framed at the height of the left column.
        var (edge, row) = (Ui.Size.X / 2, UI._leftSide.Rect.WorldBounds.Center.Y);
        // The bubble is shown again before each place, so that a hidden one is the work of the
        // layout and not of the talk having ended.
        CheckShownWhileHeadInView(cafe, figure, sign, "bubble", guest.Head.ChatBubble.Show,
            ("just inside the left edge", new(-edge + 20, row), true),
            ("just past the left edge", new(-edge - 20, row), false),
            ("just past the right edge", new(edge + 20, row), false));
    }

    [Fact]
    public void A_playing_guests_bar_goes_while_its_head_is_out_of_view_rather_than_wait_at_the_windows_edge()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc);
        var guest = cafe.Player.AcceptNextGuest();
        // The bar appears only once the guest has sat down to play, which may take up to a minute
        // after it is accepted.
        cafe.WaitUntil(() => guest.Head.PlayBar.ActiveSelf, limit: 60);
        cafe.Player.WalkTo(FloorPlan.Center);
        var (figure, sign) = (guest.Node.FindInTree<Figure>()!, guest.Head.PlayBar.Parent!);
        var edge = Ui.Size.X / 2;
        // The bar needs nothing done before each place. The hidden places come first, so the later
        // ones also check that it returns when the head does.
        CheckShownWhileHeadInView(cafe, figure, sign, "bar", () => { },
            ("just past the left edge", new(-edge - 20, 0), false),
            ("just past the right edge", new(edge + 20, 0), false),
            ("mid-view", Vector2.Zero, true),
            ("just inside the left edge", new(-edge + 20, 0), true));
    }

    /// <summary>Frames the near side of the head at each place in turn, and checks that the sign shows there only where it should.</summary>
    static void CheckShownWhileHeadInView(Cafe cafe, Figure figure, Node sign, string what, Action before, params (string Name, Vector2 At, bool Shows)[] places)
    {
        // Roughly half the head's width, scaled with the guest like the face's height above.
        var side = 0.25f * figure.Look.HeadSize * figure.Look.Size;
        foreach (var (name, at, shows) in places)
        {
            before();
            // Picks the side of the head nearest the middle of the view: its right side at the
            // left edge, its left side elsewhere. With that side 20 units past the edge the whole
            // head is out of view, and 20 units inside, a part of it is still seen.
            var toward = at.X < 0 ? 1 : -1;
            cafe.Player.Frame(() => figure.Head.Position + Camera.Current!.Node.Right * toward * side, at);
            cafe.Wait(0.1f);
            Runtime.Current.ReadyForDrawing();
            // The comparison with 0 binds first, so this asks whether being visible matches what
            // the place expects. The message names the opposite of the expected state, as that is
            // what was found.
            Assert.True(shows == sign.Find<CanvasGroup>()!.Alpha > 0, $"With the head {name}, the {what} {(shows ? "is hidden" : "shows")}.");
            Assert.Empty(ContentCheck.ScreenFaults());
        }
    }

    [Fact]
    public void The_signs_in_the_room_go_while_a_dialog_covers_the_view_and_come_back_as_it_closes()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Tips = 10 });
        cafe.Player.WaitForGuest();
        // Copied into a list, because the set of signs changes as the dialog opens.
        var signs = WorldCanvas.All.ToList();
        cafe.Player.Press("Tips");
        cafe.Wait(0.1f);
        Assert.Empty(WorldCanvas.All);
        cafe.Player.Tap(Key.Escape);
        cafe.Wait(0.1f);
        // Assert.Subset takes the larger set first: every sign from before must be back, while a
        // new one that has appeared since is allowed.
        Assert.Subset(WorldCanvas.All.ToHashSet(), signs.ToHashSet());
    }
}
