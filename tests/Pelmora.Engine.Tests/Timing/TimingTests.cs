/*
 * Checks the engine's work that hangs on time: fixed steps, routines, delayed calls, tweens and
 * the order they keep within a frame. xUnit builds a new instance for each test, so each starts
 * with an empty story and a Ticker on a node of its own. A test sets its work going, moves time on
 * with Run for a span of seconds or Runtime.Step for a single frame, and then compares what the
 * callbacks wrote into story.
 */
namespace Pelmora.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    readonly Ticker owner = new();
    readonly List<string> story = [];

    public TimingTests() => Scenes.Root.AddChild("Owner").Add(owner);

    [Fact]
    public void Fixed_steps_come_fifty_times_a_second_and_a_long_frame_is_clamped()
    {
        Run(1);
        Assert.Equal(50, owner.FixedSteps);
        // Of these 30 seconds only 0.1 count: at 50 fixed steps a second that makes 5 more, 55 in
        // all.
        Runtime.Step(30);
        Assert.Equal(55, owner.FixedSteps);
    }

    [Fact]
    public void A_frame_runs_routines_then_calls_then_tweens_then_late_updates()
    {
        owner.Node.Add(new Hooks { EachFrame = () => story.Add("late") });
        owner.Node.TweenValue(0, 1, 1, _ => story.Add("tween"));
        owner.CallAfter(0, () => story.Add("call"));
        owner.StartRoutine(Repeat("routine", Wait.NextFrame));
        Runtime.Post(() => story.Add("posted"));
        Runtime.Step();
        // The first "routine" comes before the frame, as StartRoutine runs a routine up to its
        // first yield at once; the other five are the frame's own.
        Assert.Equal(["routine", "posted", "routine", "call", "tween", "late"], story);
    }

    [Theory]
    [InlineData(1, 50, 2, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Only_game_time_follows_the_time_scale(float scale, int fixedSteps, int scaledWaits, int calls)
    {
        Time.Scale = scale;
        owner.StartRoutine(Repeat("frame", Wait.NextFrame));
        owner.StartRoutine(Repeat("scaled", Wait.Seconds(0.5f)));
        owner.StartRoutine(Repeat("real", Wait.RealSeconds(0.5f)));
        owner.CallAfter(0.5f, () => story.Add("call"));
        var (scaled, real) = (owner.Node.TweenScale(default, 1), owner.Node.TweenScale(default, 1).InRealTime());
        // Each Repeat has already written its line once on starting, so those are dropped to leave
        // only what the waits bring: at scale 1, the half-second ones end at 0.5 and 1.0, twice
        // each.
        story.Clear();
        Run(1);
        Assert.Equal((fixedSteps, 60, scaledWaits, 2, calls), (owner.FixedSteps, Count("frame"), Count("scaled"), Count("real"), Count("call")));
        Assert.Equal((scale == 0, false), (scaled.IsRunning, real.IsRunning));
    }

    [Fact]
    public void A_routine_outlives_disabling_but_ends_with_the_step_that_hides_its_node()
    {
        owner.StartRoutine(HideAndShow());
        owner.Enabled = false;
        Run(0.1f);
        Assert.Equal(["finished its step"], story);

        IEnumerator<Wait> HideAndShow()
        {
            yield return Wait.NextFrame;
            owner.Node.Hide();
            // Started on a hidden node, this one never runs, not even up to its first yield, so
            // its line must be missing from the story.
            owner.StartRoutine(Repeat("started while hidden", Wait.NextFrame));
            // Showing the node again within the same step does not save the routine: it runs on to
            // its next yield and ends there.
            owner.Node.Show();
            story.Add("finished its step");
            yield return Wait.NextFrame;
            story.Add("went on");
        }
    }

    [Fact]
    public void Waits_that_one_long_frame_ends_together_go_on_in_the_order_that_their_routines_began()
    {
        owner.StartRoutine(Once("slow", Wait.Seconds(0.5f)));
        owner.StartRoutine(Once("polled", Wait.Until(() => Time.Now >= 0.45)));
        var stopped = owner.StartRoutine(Once("stopped", Wait.Seconds(0.42f)));
        owner.StartRoutine(Once("real", Wait.RealSeconds(0.48f)));
        owner.StartRoutine(Once("quick", Wait.Seconds(0.45f)));
        Run(0.4f);
        stopped.Stop();
        Assert.Empty(story);
        // This frame passes every due time at once, from 0.45 to 0.5 seconds, so "quick" comes
        // last although it was due before "slow".
        Runtime.Step(0.1f);
        Assert.Equal(["slow", "polled", "real", "quick"], story);
    }

    [Fact]
    public void A_waiting_routine_goes_on_after_many_stopped_ones_beside_it_are_dropped()
    {
        var stopped = Enumerable.Range(0, 200).Select(_ => owner.StartRoutine(Once("stopped", Wait.Seconds(0.2f)))).ToList();
        owner.StartRoutine(Once("kept", Wait.Seconds(0.3f)));
        Runtime.Step();
        stopped.ForEach(routine => routine.Stop());
        Run(0.5f);
        Assert.Equal(["kept"], story);
    }

    [Fact]
    public void Tweens_and_calls_go_on_while_their_node_is_hidden_and_end_with_it()
    {
        owner.Node.Hide();
        owner.CallAfter(0.2f, () => story.Add("early"));
        owner.CallAfter(0.2f, owner.Node.Show);
        // Delegates made from the same method of the same node are equal, so this finds the call
        // queued above, and the node stays hidden.
        owner.CancelCalls(owner.Node.Show);
        owner.CallAfter(0.8f, () => story.Add("late"));
        owner.Node.TweenLocalPosition(Vector3.UnitX, 1).OnComplete(() => story.Add("complete"));
        Run(0.3f);
        Assert.False(owner.Node.ActiveSelf);
        owner.Node.Destroy(0.2f);
        Run(1);
        Assert.Equal(["early"], story);
        // The node is destroyed 0.3 + 0.2 = 0.5 seconds in, half way through the tween; "late",
        // due at 0.8, and "complete" never come.
        Assert.Equal(0.5f, owner.Node.LocalPosition.X, 3);
    }

    [Fact]
    public void A_delayed_ping_pong_reads_its_start_late_and_comes_home_once()
    {
        owner.Node.TweenLocalPosition(new(3, 0, 0), 0.5f).Delayed(0.5f).PingPong(1).OnComplete(() => story.Add("home"));
        Run(0.25f);
        owner.Node.At(1, 0);
        Run(1);
        // After 1.25 seconds the delay and the way out, 0.5 each, are over and the way back is
        // half done: midway from 3 to the start at 1, which was set during the delay.
        Assert.Equal(2, owner.Node.LocalPosition.X, 0.001f);
        Run(1);
        Assert.Equal((1f, 1), (owner.Node.LocalPosition.X, Count("home")));
    }

    [Fact]
    public void A_tween_cancelled_as_it_starts_does_nothing()
    {
        // With a length of 0 the tween would start and finish in one frame, so the cancelling in
        // OnStart has to hold back both the value and the completion.
        owner.Node.TweenValue(0, 1, 0, _ => story.Add("applied")).OnStart(owner.Node.CancelTweens).OnComplete(() => story.Add("done"));
        Run(0.1f);
        Assert.Empty(story);
    }

    [Fact]
    public void Every_ease_runs_from_nought_to_one() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(0, Math.Abs(ease.At(0)) + Math.Abs(ease.At(1) - 1), 0.0001f));

    int Count(string line) => story.Count(other => other == line);

    IEnumerator<Wait> Once(string line, Wait wait)
    {
        yield return wait;
        story.Add(line);
    }

    /// <summary>
    /// Writes before it waits, unlike Once, so n finished waits give n + 1 lines unless the story
    /// is cleared after the start.
    /// </summary>
    IEnumerator<Wait> Repeat(string line, Wait wait)
    {
        while (true)
        {
            story.Add(line);
            yield return wait;
        }
    }

    sealed class Ticker : Behaviour
    {
        public int FixedSteps { get; private set; }

        protected override void FixedUpdate() => FixedSteps++;
    }
}
