/*
 * Checks how figures move, without a café: a bare runtime holds the figures under its root, and
 * the tests advance it step by step. Animator parameters and plays take effect in Step, while
 * bones get their places in Animator.PoseAll, so a test that reads a hand or foot must call both,
 * in that order. Spawn gives most tests a figure that has already lived through one frame. The
 * runtime and its data folder belong to one test and go with it.
 */
using Pelmora.Content;

namespace Pelmora.Game.Tests;

public sealed class PeopleTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no two cases
    /// share a folder or a runtime.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmora-");
    readonly Runtime runtime;

    /// <summary>
    /// A fixed seed makes chance fall the same way in every run.
    /// </summary>
    public PeopleTests() => runtime = new Runtime(new DataFolder(folder.FullName), seed: 1);

    public void Dispose()
    {
        // The runtime goes first, so that it is finished with the folder before the folder is
        // deleted.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    // Each step is one frame's calls (+ sets, - clears, > plays) and, after the colon, the state that follows.
    [Theory]
    [InlineData("customer", "+IdleState:Idle", "-IdleState,+Walking:Walk", "+Sit:Type", "+run:Type", "+Walking:Run", "+IdleState:Idle")]
    [InlineData("customer", "+SitOnsofa:Lounge", "+Walking:Walk", "+sit BM:Drive", "-sit BM:Walk", "+look:Look around")]
    [InlineData("customer", "+IdleState,+ArcadePlaying:Arcade", ">Hit,>Death:Death", "-ArcadePlaying,+run:Death")]
    [InlineData("mascot", ":Walk", "-walk,+waving:Waving", "-waving,>dance 2:dance 2", "+walk:Walk", "-walk,+sad:Sad")]
    [InlineData("thief", "-walk,+action:Action", "-action,+sneakwalk:Sneak", "+pick:Pick", "-pick:Sneak", "+run:Run")]
    [InlineData("passer-by", ":Walk", "-walk:Idle", "+action:Action", "-action,+fight:Fight", "-fight,+run:Run")]
    [InlineData("dog", "+walk:Walk", "-walk,+fight:Run", "-fight:Idle")]
    public void Parameters_lead_to_states(string kind, params string[] steps)
    {
        // Any kind without an arm of its own, such as "passer-by", gives somebody from the street.
        var animator = runtime.Root.AddChild(kind switch
        {
            "customer" => People.Customer(Looks.Cast.Customers[0]).Node,
            "mascot" => People.Mascot().Node,
            "thief" => People.Thief().Node,
            "dog" => Dog.Create(),
            _ => People.PasserBy(Looks.Cast.Street[0]).Node,
        }).Get<Animator>();

        // A step such as ":Walk" splits into an empty list of calls and the state Walk, so it only
        // lets a frame pass. Parameters carry over between steps: in the first row run alone
        // leaves the state at Type, and only setting Walking again leads to Run.
        foreach (var step in steps.Select(step => step.Split(':')))
        {
            // The first character is the kind of call and the rest its name: "-walk,+waving"
            // clears walk, then sets waving. All the calls of a step come before its one frame, so
            // the animator sees them together.
            foreach (var call in step[0].Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (call[0] == '>')
                    animator.Play(call[1..]);
                else
                    animator.SetBool(call[1..], call[0] == '+');
            runtime.Step();
            Assert.Equal(step[1], animator.State);
        }
    }

    [Fact]
    public void A_fighter_punches_once_for_each_count_after_the_first()
    {
        var animator = Spawn(Looks.Cast.Street[0]).Animator;
        // Records the order as well as the number of events: a fist that went out twice without
        // coming back would give "((".
        var fist = "";
        animator.On(People.FistOut, () => fist += "(");
        animator.On(People.FistBack, () => fist += ")");
        animator.SetBool("fight", true);
        // The first count gives no punch and the second and third give one each, hence "()()". The
        // 180 frames leave each punch time to finish before the next count.
        for (var count = 1; count <= 3; count++)
        {
            animator.SetInteger("counter", count);
            for (var frame = 0; frame < 180; frame++)
                runtime.Step();
        }
        Assert.Equal("()()", fist);
    }

    [Theory]
    [InlineData("Milo", Clips.Walk, 0.5f)]
    [InlineData("Milo", Clips.Walk, 1.5f)]
    [InlineData("Timmy", Clips.Run, 2f)]
    public void A_planted_foot_does_not_slide(string name, string gait, float speed)
    {
        var figure = Spawn(Looks.Cast[name]);
        var foot = figure.Node.Tree().First(node => node.Name == "Foot");
        figure.Animator.Play(gait);
        var plantedFrames = 0;
        for (var frame = 0; frame < 360; frame++)
        {
            // Measured in the world, not relative to the body: a planted foot stays where it is
            // while the body moves on.
            var before = foot.Position.Z;
            figure.Node.Position += new Vector3(0, 0, speed * Time.FrameSeconds);
            runtime.Step();
            // The foot's place is out of date until the bones are posed.
            Animator.PoseAll();
            // The foot counts as planted if it moves less than 5% of the body's way in that frame.
            // The first 60 frames are left out while the gait settles, which leaves the 300 that
            // the share is taken of.
            if (frame >= 60 && Math.Abs(foot.Position.Z - before) < 0.05f * speed * Time.FrameSeconds)
                plantedFrames++;
        }
        // Between 75 and 180 of the 300 frames must be planted: fewer would mean sliding, more
        // would mean a foot that hardly steps.
        Assert.InRange(plantedFrames / 300f, 0.25f, 0.6f);
    }

    [Fact]
    public void Everybody_stays_within_their_bounds_in_every_clip()
    {
        var figures = Looks.Cast.All.Select(Spawn).ToList();
        foreach (var clip in Clips.All)
        {
            // Going through Idle makes each clip start from the same state, not from the end of
            // the clip before it.
            figures.ForEach(figure => figure.Animator.Play(Clips.Idle));
            figures.ForEach(figure => figure.Animator.Play(clip.Name));
            for (var moment = 0f; moment < clip.Length; moment += 0.1f)
            {
                runtime.Step(0.1f);
                Animator.PoseAll();
                // A bone outside the bounds could let a figure vanish at the view's edge while
                // part of it should still be seen.
                foreach (var figure in figures)
                    Assert.True(figure.Renderer.Bones!.All(bone => figure.Renderer.WorldBounds.Contains(bone.Position)),
                        $"{figure.Look.Name} in {clip.Name} at {moment}");
            }
        }
    }

    /// <summary>
    /// Guests wave as they come to a stand, in the line and at the counter, beside companions and those who walk past:
    /// the raised hand stays clear of the head of one who stands a walker's room away, whatever the guest's build.
    /// </summary>
    [Fact]
    public void A_guest_s_wave_stays_clear_of_the_head_of_a_neighbour_a_walker_s_room_away()
    {
        // The skull's half width and its hair, in metres for a head of size 1.
        const float HeadHalfWidth = 0.21f;
        // Two walkers who just touch stand one radius each from the point between them, so their
        // middles are two radii apart.
        var room = 2 * new NavigationAgent().Radius;
        foreach (var look in Looks.Cast.Customers)
        {
            var figure = Spawn(look);
            var hands = figure.Node.Tree().Where(node => node.Name == "Hand").ToArray();
            figure.Animator.Play(Clips.Wave);
            var reach = 0f;
            // Thirty samples, 0.05 apart, cover the first 1.5 seconds of the wave.
            for (var moment = 0f; moment < 1.5f; moment += 0.05f)
            {
                runtime.Step(0.05f);
                Animator.PoseAll();
                // Keeps the furthest that either hand gets from the figure's middle on the floor
                // plan; height is ignored.
                reach = Math.Max(reach, hands.Max(hand => (hand.Position - figure.Node.Position).Flat().Length()));
            }
            // The neighbour is given the same build as the guest. For a look of size 1 with a head
            // of size 1 the hand may reach to within 0.21 of the other's middle.
            Assert.True(reach + HeadHalfWidth * look.HeadSize * look.Size <= room, $"{look.Name} waves {reach:0.00} m out.");
        }
    }

    [Fact]
    public void Everybody_seen_from_afar_keeps_their_shape_and_bones_in_fewer_triangles()
    {
        foreach (var look in Looks.Cast.All)
        {
            var (near, far) = (People.PasserBy(look).Renderer.Mesh, People.PasserBy(look).Renderer.Distant!);
            // Whole-number division sets the limits: a near mesh of 1000 triangles allows 250 to
            // 666 afar.
            Assert.InRange(far.TriangleCount, near.TriangleCount / 4, near.TriangleCount * 2 / 3);
            // Both corners of the bounds are compared, so neither shrinking nor shifting by 3 cm
            // goes unnoticed.
            Assert.True(Math.Max(Vector3.Distance(near.Bounds.Min, far.Bounds.Min), Vector3.Distance(near.Bounds.Max, far.Bounds.Max)) < 0.03f,
                $"{look.Name} is {near.Bounds} near and {far.Bounds} afar");
            Assert.Equal(Bones(near), Bones(far));
        }

        // Gives each bone once and in rising order, so meshes with different vertices can be
        // compared by the bones they use.
        static int[] Bones(Mesh mesh)
        {
            var bones = new HashSet<int>();
            foreach (var vertex in mesh.Vertices)
                bones.Add((int)vertex.Bone);
            return [.. bones.Order()];
        }
    }

    /// <summary>
    /// Builds any look as a passer-by, whatever its part in the cast; the step lets its animator
    /// start before a test gives it orders.
    /// </summary>
    Figure Spawn(Look look)
    {
        var figure = People.PasserBy(look);
        runtime.Root.AddChild(figure.Node);
        runtime.Step();
        return figure;
    }
}
