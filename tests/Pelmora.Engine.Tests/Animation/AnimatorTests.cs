/*
 * Poses a single joint through one animator and checks blends, parameters, gestures and gait by
 * where the joint ends up. A test starts states with Play, Enter or the "rise" trigger, which the
 * Transitions callback consumes, and then calls JointAfter to run the frames and read the joint.
 * The animator sits on its own "Body" node, so the gait test can put that node under a carrier and
 * move either of them.
 */
namespace Pelmora.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Each clip writes its own axis, so one position tells which clips take part: Low leaves zero,
    /// High sets Y, Walk writes its time into X and Jab sets Z.
    /// </summary>
    static readonly AnimationClip[] clips =
    [
        new("Low", 1, (_, _) => { }),
        new("High", 2, (pose, _) => pose.Move(0, 0, 1, 0)),
        new("Walk", 1, (pose, time) => pose.Move(0, time, 0, 0)) { Stride = _ => 2 },
        new("Jab", 1, (pose, _) => pose.Move(0, 0, 0, 1), Playback.Gesture)
        {
            Events = [(0.3f, "out"), (0.6f, "back")],
            InterruptionEvent = "back",
        },
    ];

    readonly Node joint = new();
    readonly Animator animator;

    public AnimatorTests() => animator = Runtime.Root.AddChild("Body").With(joint).Add(new Animator(clips, joint)
    {
        Transitions = self => self.Enter(self.Consume("rise") ? "High" : "Low", 1),
    });

    [Fact]
    public void A_trigger_is_set_until_it_is_consumed_and_its_state_blends_in()
    {
        Animator.PoseAll();
        animator.SetTrigger("rise");
        Assert.True(animator.GetBool("rise"));
        // The transition blends over one second, so half a second in, the joint is half way to
        // High's Y of 1. The 0.6 s below make 1.1 s in all, past the end of the blend.
        Assert.Equal(0.5, JointAfter(0.5f).Y, 0.01);
        Assert.False(animator.GetBool("rise"));
        Assert.Equal((1, 2), (JointAfter(0.6f).Y, animator.CurrentClipLength));
    }

    /// <summary>Readers keep what they read of a parameter until the revision moves, so a change it misses goes unseen.</summary>
    [Fact]
    public void The_revision_moves_with_every_change_of_a_parameter_and_only_then()
    {
        (string Change, Action Make)[] changes =
        [
            ("set", () => animator.SetBool("run", true)),
            ("same again", () => animator.SetBool("run", true)),
            ("cleared", () => animator.SetBool("run", false)),
            ("trigger", () => animator.SetTrigger("rise")),
            ("consumed", () => animator.Consume("rise")),
            ("nothing to consume", () => animator.Consume("rise")),
            ("integer", () => animator.SetInteger("seat", 3)),
        ];
        // Select is lazy, so the changes run one by one as the assertion walks the sequence. Their
        // order matters: "same again" needs run to be true already, and the second Consume needs
        // the trigger gone.
        var moved = changes.Select(change =>
        {
            var before = animator.Revision;
            change.Make();
            return $"{change.Change} {animator.Revision != before}";
        });
        Assert.Equal(["set True", "same again False", "cleared True", "trigger True", "consumed True", "nothing to consume False", "integer True"], moved);
    }

    [Fact]
    public void A_gesture_plays_over_the_state_and_is_closed_even_when_cut_short()
    {
        var events = new List<string>();
        animator.On("out", () => events.Add("out"));
        animator.On("back", () => events.Add("back"));
        animator.Play("High");
        animator.Play("Jab");
        // Y comes from High and Z from Jab, both in full. After 1.5 s the one-second gesture is
        // over and only High is left.
        Assert.Equal(new(0, 1, 1), JointAfter(0.5f));
        Assert.Equal(new(0, 1, 0), JointAfter(1));

        // At double speed 0.2 s plays 0.4 s of Jab, past "out" at 0.3 but short of "back" at 0.6.
        // Entering Low then raises "back" as the interruption event, and the last run shows that
        // it does not come twice.
        animator.Speed = 2;
        animator.Play("Jab");
        Run(0.2f);
        animator.Enter("Low");
        Run(1);
        Assert.Equal(["out", "back", "out", "back"], events);
    }

    /// <summary>The ground is covered by the node itself or by what carries it, whoever reads its pose in between.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_gait_follows_the_ground_covered_but_not_a_teleport(bool carried, bool readBetween)
    {
        var carrier = Runtime.Root.AddChild("Carrier");
        animator.Node.SetParent(carrier);
        var moving = carried ? carrier : animator.Node;
        animator.Play("Walk");
        Runtime.Step();
        // Fifty moves of 0.02 cover 1 unit, half of Walk's stride of 2, so the clip stands at 0.5.
        // The jump of 9 afterwards must add nothing to that.
        for (var frame = 0; frame < 50; frame++)
        {
            moving.Position += new Vector3(0, 0, 0.02f);
            if (readBetween)
                _ = animator.Node.Position;
            Runtime.Step();
        }
        moving.Position += new Vector3(9, 0, 0);
        Assert.Equal(0.5, JointAfter(1).X, 0.001);
    }

    /// <summary>
    /// Goes on from where the last call stopped, and poses explicitly so that the joint shows the
    /// state after the last frame.
    /// </summary>
    Vector3 JointAfter(float seconds)
    {
        Run(seconds);
        Animator.PoseAll();
        return joint.LocalPosition;
    }
}
