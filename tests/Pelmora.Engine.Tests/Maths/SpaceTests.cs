/*
 * Checks the geometry the engine rests on: angles, poses down a chain of parents, what a camera or
 * a walled room lets be seen, and seeded draws. Nodes are placed under the scene root and read
 * back without a step in between, so a pose has to be right as soon as an ancestor changes.
 * Positions are compared by distance, to three decimals.
 */
namespace Pelmora.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(-90, 40, 0, 0, 1, 0)]
    [InlineData(-30, -90, -10, -0.866f, 0.5f, 0)]
    public void Euler_angles_aim_left_handed_and_read_back_within_a_turn(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Yaw 90 faces +X and a positive pitch looks down: pitch 30 with yaw 90 gives cos 30 =
        // 0.866 along X and -sin 30 = -0.5 along Y. Roll leaves the direction as it is.
        var node = new Node { Euler = new(pitch, yaw, roll) };
        AssertNear(new(x, y, z), node.Forward);
        // Angles read back from 0 up to 360, so -30 returns as 330.
        Assert.Equal(new((pitch + 360) % 360, (yaw + 360) % 360, (roll + 360) % 360), node.Euler);
    }

    [Fact]
    public void A_world_pose_follows_its_ancestors_and_can_be_kept_under_a_new_parent()
    {
        var top = Scenes.Root.AddChild("Top");
        var leaf = top.AddChild("Middle").AddChild("Leaf", Vector3.UnitZ);
        AssertNear(Vector3.UnitZ, leaf.Position);
        (top.LocalEuler, top.LocalScale) = (new(0, 90, 0), new(2));
        // The leaf's offset of 1 along Z is turned onto X by the yaw and doubled by the scale.
        AssertNear(new(2, 0, 0), leaf.Position);
        // A node cannot go under its own descendant, which would close the chain into a ring.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(leaf));

        leaf.SetParent(Scenes.Root.AddChild("Other", Vector3.One, yaw: 30), keepWorldPose: true);
        AssertNear(new(2, 0, 0), leaf.Position);
        AssertNear(Vector3.UnitX, leaf.Forward);
        // A scale of zero cannot be divided out, so the leaf takes its world scale of 2 as its
        // local one.
        leaf.SetParent(new Node { LocalScale = Vector3.Zero }, keepWorldPose: true);
        AssertNear(new(2), leaf.LocalScale);
    }

    /// <summary>A point put in world space lands there under a parent that has just moved, turned or grown, or whose parent has.</summary>
    [Fact]
    public void A_world_position_lands_where_it_is_put_whatever_its_ancestors_have_just_done()
    {
        var top = Scenes.Root.AddChild("Top", new(1, 2, 3));
        var parent = top.AddChild("Parent", new(0, 0, 1), yaw: 30);
        var child = parent.AddChild("Child");
        var put = new Vector3(4, 5, 6);
        Action[] changes =
        [
            () => { },
            () => parent.LocalPosition += Vector3.UnitX,
            () => parent.LocalEuler = new(10, 70, 0),
            () => top.LocalScale = new(2, 1, 0.5f),
            () => top.LocalPosition -= Vector3.UnitY,
            () => top.LocalScale = Vector3.Zero,
            () => top.LocalScale = Vector3.One,
        ];
        // The changes add up, and each is followed at once by a write, so a pose remembered from
        // before the change would put the child in the wrong place.
        foreach (var change in changes)
        {
            change();
            child.Position = put;
            // Under a scale of zero all descendants fall together on the top node, so no other
            // place can be reached. The last change checks that the child recovers from it.
            AssertNear(top.LocalScale == Vector3.Zero ? top.Position : put, child.Position);
        }
    }

    [Fact]
    public void A_camera_sees_what_lies_ahead_of_it()
    {
        var view = Scenes.Root.AddChild("Eye", new(0, 2, 0), yaw: 90).Add(new Camera()).Frustum;
        // In turn: ahead, behind, too high, to the side but within the wider horizontal view, and
        // too far away.
        Vector3[] points = [new(5, 2, 0), new(-5, 2, 0), new(5, 6, 0), new(5, 2, 4), new(500, 2, 0)];
        Assert.Equal([true, false, false, true, false], points.Select(view.Contains));
    }

    [Theory]
    [InlineData(0, 180, 0, 1.5f, -10, true)]
    [InlineData(0, 180, -6, 1.5f, -3, false)]
    [InlineData(0, 180, 8, 1.5f, 5, false)]
    [InlineData(0, 180, 0, 8, 5, false)]
    [InlineData(0, 180, 3, 0.5f, 8, true)]
    [InlineData(0, 0, 3, -0.5001f, 8, true)]
    [InlineData(0, 0, 0, 1.5f, -10, false)]
    [InlineData(-20, 0, 8, 1.5f, 5, true)]
    public void Walls_hide_from_an_eye_inside_them_what_lies_outside_but_through_a_window(
        float eyeZ, float yaw, float x, float y, float z, bool shown)
    {
        // The walls and window are given in the room's own space. Moved by 5, the room spans 0 to
        // 10 along Z, with the window in the wall at 0.
        var room = Scenes.Root.AddChild("Room", new(0, 0, 5))
            .Add(new Enclosure(new(new(-5, 0, -5), new(5, 3, 5)), [new(new(0, 1.5f, -5), new(1, 0, 0), new(0, 0.75f, 0))]));
        // eyeZ is counted from the room's middle, while x, y and z are in world space. An eyeZ of
        // -20 puts the eye outside, where the walls hide nothing; from inside, a thing in the room
        // counts as shown even behind the eye, as at (3, 0.5, 8).
        var eye = Scenes.Root.AddChild("Eye", new(0, 1.6f, eyeZ + 5), yaw: yaw).Add(new Camera());
        Assert.Equal(shown, room.MayShow(eye.Node.Position, eye.Frustum, Bounds.Around(new(x, y, z), Vector3.One)));
    }

    [Fact]
    public void A_seed_always_gives_the_same_draws()
    {
        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));

        int[] Draws(int seed)
        {
            // A new runtime starts the draws again from its seed, so two calls can be compared
            // within one test.
            Relaunch(seed);
            return [Chance.Range(0, 1000), Chance.Range(0, 1000)];
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 3);
}
