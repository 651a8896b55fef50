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
        var node = new Node { Euler = new(pitch, yaw, roll) };
        AssertNear(new(x, y, z), node.Forward);
        Assert.Equal(new((pitch + 360) % 360, (yaw + 360) % 360, (roll + 360) % 360), node.Euler);
    }

    [Fact]
    public void A_world_pose_follows_its_ancestors_and_can_be_kept_under_a_new_parent()
    {
        var top = Scenes.Root.AddChild("Top");
        var leaf = top.AddChild("Middle").AddChild("Leaf", Vector3.UnitZ);
        AssertNear(Vector3.UnitZ, leaf.Position);
        (top.LocalEuler, top.LocalScale) = (new(0, 90, 0), new(2));
        AssertNear(new(2, 0, 0), leaf.Position);
        Assert.Throws<InvalidOperationException>(() => top.SetParent(leaf));

        leaf.SetParent(Scenes.Root.AddChild("Other", Vector3.One, yaw: 30), keepWorldPose: true);
        AssertNear(new(2, 0, 0), leaf.Position);
        AssertNear(Vector3.UnitX, leaf.Forward);
        leaf.SetParent(new Node { LocalScale = Vector3.Zero }, keepWorldPose: true);
        AssertNear(new(2), leaf.LocalScale);
    }

    [Fact]
    public void A_camera_sees_what_lies_ahead_of_it()
    {
        var view = Scenes.Root.AddChild("Eye", new(0, 2, 0), yaw: 90).Add(new Camera()).Frustum;
        Vector3[] points = [new(5, 2, 0), new(-5, 2, 0), new(5, 6, 0), new(5, 2, 4), new(500, 2, 0)];
        Assert.Equal([true, false, false, true, false], points.Select(view.Contains));
    }

    [Fact]
    public void A_seed_always_gives_the_same_draws()
    {
        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));

        int[] Draws(int seed)
        {
            Relaunch(seed);
            return [Chance.Range(0, 1000), Chance.Range(0, 1000)];
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 3);
}
