/*
 * Pins the order in which nodes and their behaviours wake, enable, start, update, ready the
 * picture and end. Most tests build a small tree of Probe behaviours, drive it with Runtime.Step
 * or ReadyForDrawing, and compare the shared story, to which each probe adds a line when it is
 * called. Some probes also act inside a callback, by hiding, rousing, reparenting or throwing, to
 * show that the running pass copes with it. Clear the story after the setup whose lines should not
 * count, since the comparisons are exact.
 */
namespace Pelmora.Engine.Tests;

public sealed class LifeTests : EngineTest
{
    /// <summary>
    /// Shared by the probes of a test, so its line order is the order of calls across nodes.
    /// </summary>
    readonly List<string> story = [];

    [Fact]
    public void A_loading_scene_wakes_then_enables_then_starts_in_its_stated_order()
    {
        // Hidden at first, so it wakes only when the first probe shows it from its own Awake, in
        // the middle of the load.
        var late = Probed("late").Hidden();
        // Order -1 puts this probe ahead of "top" although its node lies deeper in the tree.
        var first = new Probe("first", story, "wakes", _ => late.Show()) { Order = -1 };
        Scenes.Register(() => Probed("top").With(late, new Node().With(first)));
        Scenes.Load(0);
        Runtime.Step();
        // Showing "late" wakes and enables it at once, before "top" has woken, but its start waits
        // for the start pass. There it comes after "first", which has the lower order, and before
        // "top", which was enabled later.
        Assert.Equal(
            ["first wakes", "late wakes", "late enables", "top wakes", "first enables", "top enables", "first starts", "late starts",
                "top starts"],
            story.TakeWhile(line => !line.EndsWith("updates")));
    }

    [Fact]
    public void Enable_and_disable_run_at_once_down_the_tree_and_waking_happens_once()
    {
        // The hidden child must add no line, neither when its parent is hidden nor when it is
        // shown again.
        var parent = Scenes.Root.AddChild(Probed("parent").With(Probed("child"), Probed("hidden").Hidden()));
        story.Clear();
        parent.Hide();
        parent.Show();
        Assert.Equal(["parent disables", "child disables", "parent enables", "child enables"], story);
    }

    /// <summary>What only the picture shows costs nothing in frames that nobody sees, and is readied once for a frame that two look at.</summary>
    [Fact]
    public void The_picture_is_readied_only_before_a_drawing_and_once_a_frame()
    {
        Scenes.Root.AddChild(Probed("sign"));
        Runtime.Step();
        Runtime.Step();
        Runtime.ReadyForDrawing();
        Runtime.ReadyForDrawing();
        Runtime.Step();
        Runtime.ReadyForDrawing();
        // The three skipped lines are the wake, enable and start. The first two steps ready
        // nothing, as no drawing follows them, and the second ReadyForDrawing in the same frame
        // adds no line.
        Assert.Equal(["sign updates", "sign updates", "sign readies the picture", "sign updates", "sign readies the picture"], story.Skip(3));
    }

    /// <summary>
    /// However many signs went in frames that nobody saw, or go while the picture is readied, a drawing reaches each sign
    /// still shown once, in the order in which they were shown.
    /// </summary>
    [Fact]
    public void A_drawing_reaches_each_shown_sign_once_however_many_went_unseen_or_go_during_it()
    {
        var signs = new List<Node>();
        // The range is taken when the callback runs, by which time the list is full, so s0 hides
        // s4 to s8 in the middle of the pass that would have reached them.
        signs.Add(Scenes.Root.AddChild(Probed("s0", "readies the picture", _ => signs[4..9].ForEach(sign => sign.Hide()))));
        for (var i = 1; i < 10; i++)
            signs.Add(Scenes.Root.AddChild(Probed($"s{i}")));
        Runtime.Step();
        signs[1..4].ForEach(sign => sign.Hide());
        // Coming back puts s2 behind s9, so the expected order is s0, s9, s2 and not that of the
        // names.
        signs[2].Show();
        Runtime.Step();
        story.Clear();
        Runtime.ReadyForDrawing();
        Assert.Equal(["s0", "s9", "s2"], story.Where(line => line.EndsWith("picture")).Select(line => line.Split(' ')[0]));
    }

    /// <summary>A member that rests keeps its place: roused by one before it, it updates in that frame, and by one after it, in the next.</summary>
    [Fact]
    public void A_resting_update_is_passed_over_and_a_roused_one_updates_in_its_place()
    {
        var rousing = false;
        Probe? b = null, c = null;
        // The lambda reads c only when it runs, so c can be assigned after this probe is made.
        var a = new Probe("a", story, "updates", _ => { if (rousing) c!.RouseUpdates(); });
        (b, c) = (new Probe("b", story), new Probe("c", story));
        var d = new Probe("d", story, "updates", _ => { if (rousing) b.RouseUpdates(); });
        Scenes.Root.With(new Node("a").With(a), new Node("b").With(b), new Node("c").With(c), new Node("d").With(d));
        Runtime.Step();
        b.RestFromUpdates();
        c.RestFromUpdates();
        Assert.Equal("a d", Updates());
        rousing = true;
        // Here a rouses c, which is still ahead in the run and updates at once; d rouses b, whose
        // place has passed, so b first appears in the next run.
        Assert.Equal("a c d", Updates());
        rousing = false;
        Assert.Equal("a b c d", Updates());
        // Hiding and showing ends the rest as well, but costs c its place: it comes back behind d.
        c.RestFromUpdates();
        c.Node.Hide();
        c.Node.Show();
        Assert.Equal("a b d c", Updates());
    }

    /// <summary>
    /// Roused by a later member, a resting one waits for the next frame, and the run neither repeats nor skips those that
    /// follow; one that comes back during the run waits at the end.
    /// </summary>
    [Fact]
    public void Members_roused_or_returning_during_a_run_take_their_places_without_upsetting_it()
    {
        var acting = false;
        Probe? a = null, b = null;
        var c = new Probe("c", story, "updates", _ =>
        {
            if (!acting)
                return;
            // Both b and a stand before c, so this run has already gone past their places.
            b!.RouseUpdates();
            a!.Node.Hide();
            a.Node.Show();
        });
        (a, b) = (new Probe("a", story), new Probe("b", story));
        Scenes.Root.With(new Node("a").With(a), new Node("b").With(b), new Node("c").With(c), Probed("d"));
        Runtime.Step();
        b.RestFromUpdates();
        acting = true;
        Assert.Equal("a c d", Updates());
        acting = false;
        // Now b is back in its old place, while a, which was disabled and enabled again, has moved
        // to the end.
        Assert.Equal("b c d a", Updates());
    }

    [Theory]
    [InlineData("wakes", "a wakes")]
    [InlineData("enables", "a wakes, b wakes, a enables, a disables")]
    [InlineData("starts", "a wakes, b wakes, a enables, b enables, a starts, a disables, b disables")]
    [InlineData("updates", "a wakes, b wakes, a enables, b enables, a starts, b starts, a updates, a disables, b disables")]
    public void A_node_that_hides_itself_in_a_callback_hears_no_more(string when, string expected)
    {
        // The child b shows how far each pass got: waking covers the whole tree before enabling
        // starts, so b wakes unless a hides while waking. It hears a disable only if it had been
        // enabled.
        Scenes.Root.AddChild(Probed("a", when, self => self.Node.Hide()).With(Probed("b")));
        // Several frames pass, so a late or repeated callback would show up in the story.
        Run(0.1f);
        Assert.Equal(expected, string.Join(", ", story));
    }

    [Theory]
    [InlineData("disables")]
    [InlineData("ends")]
    public void Destruction_comes_at_the_end_of_the_frame_whatever_the_last_callbacks_do(string when)
    {
        // The child "lost" is destroyed in its own right, whereas "rescued" would go only because
        // its parent does.
        var (lost, rescued) = (Probed("lost"), Probed("rescued"));
        var doomed = Scenes.Root.AddChild(Probed("doomed", when, self =>
        {
            // The dying node tries to stay by gaining a behaviour, being shown and moving to
            // another parent; none of it may save the node, but moving a child out does save that
            // child.
            self.Node.With(new Hooks()).Show();
            self.Node.SetParent(Runtime.Root);
            rescued.SetParent(Scenes.Root);
        }).With(lost, rescued));
        lost.Destroy();
        doomed.Destroy();
        // A second call must do no harm, and the node stays active until the frame ends.
        doomed.Destroy();
        Assert.True(doomed.ActiveInHierarchy);
        Runtime.Step();
        // Reparenting and showing a node already destroyed must not bring it back, as the next
        // frame's story proves.
        lost.SetParent(Scenes.Root);
        lost.Show();

        story.Clear();
        Runtime.Step();
        Assert.Equal(["rescued updates"], story);
        Assert.Equal([rescued], Scenes.Root.Children);
        Assert.Equal((true, true, false), (doomed.IsDestroyed, lost.IsDestroyed, rescued.IsDestroyed));
    }

    [Fact]
    public void A_copy_is_posed_and_parented_before_it_wakes_and_an_inactive_one_sleeps_on()
    {
        // The parent is moved and turned so that a pose taken relative to it, or set only after
        // waking, would differ from the one passed in.
        var (parent, seen) = (Scenes.Root.AddChild("Parent", new(5, 0, 0), yaw: 90), Vector3.Zero);
        new Template(() => Probed("copy", "wakes", self => seen = self.Node.Position)).Create(parent, Vector3.One, Quaternion.Identity);
        Assert.Equal(0, Vector3.Distance(Vector3.One, seen), 4);

        story.Clear();
        Assert.False(new Template(() => Probed("copy").Hidden()).Create(parent, default, Quaternion.Identity).ActiveSelf);
        Assert.Empty(story);
    }

    [Fact]
    public void A_background_load_replaces_all_but_what_is_kept()
    {
        var (old, kept) = (Scenes.Root.AddChild("Old"), Scenes.Root.AddChild("Kept"));
        Scenes.KeepAcrossLoads(kept);
        Scenes.Register(() => new Node("Next"));
        var load = Scenes.LoadInBackground(0);
        Runtime.Step();
        // After one frame the load has begun but is not complete.
        Assert.InRange(load.Progress, 0.01f, 0.5f);
        Run(0.5f);
        // The kept node was a child of the old root, yet it outlives that root's replacement and
        // stays active.
        Assert.Equal(("Next", true, true), (Scenes.Root.Name, old.IsDestroyed, kept.ActiveInHierarchy));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The good probe comes after the failing one, so its update proves that the run went on
        // past the exception.
        Scenes.Root.With(Probed("bad", "updates", _ => throw new InvalidOperationException()), Probed("good"));
        Runtime.Step();
        Assert.Equal("good updates", story[^1]);
        Assert.Contains(nameof(Probe), Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void Closing_is_a_pause_then_a_quit_and_the_next_launch_keeps_only_the_preferences()
    {
        var count = new ProcessValue<int>(() => 0) { Value = 3 };
        // The preference is set in the very last callback, so finding 7 after the relaunch shows
        // that it is still saved that late.
        Scenes.Root.AddChild(Probed("game", "ends", _ => Preferences.SetInt("Last", 7)).With(new Camera()));
        // Quitting must work while time stands still, and the next launch must begin with the
        // scale back at 1.
        Time.Scale = 0;
        story.Clear();
        Runtime.Quit();
        Relaunch();
        Assert.Equal(["game pauses", "game quits", "game disables", "game ends"], story);
        Assert.Equal((0, 1f, null, 7), (count.Value, Time.Scale, Camera.Current, Preferences.GetInt("Last")));
    }

    /// <summary>
    /// Runs one frame and returns the names of the probes that updated, in order, such as "a c d".
    /// Names must hold no space, because the first word of each line is taken.
    /// </summary>
    string Updates()
    {
        story.Clear();
        Runtime.Step();
        return string.Join(" ", story.Where(line => line.EndsWith("updates")).Select(line => line.Split(' ')[0]));
    }

    Node Probed(string name, string? when = null, Action<Probe>? act = null) => new Node(name).With(new Probe(name, story, when, act));
}
