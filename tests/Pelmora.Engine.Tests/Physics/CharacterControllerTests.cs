/*
 * Checks how a character controller slides, climbs, stops and comes free among solid boxes and
 * people. The constructor lays a floor with its top at y = 0 and stands the player on it; tests
 * add obstacles, drive the player through Walk or Move and compare where its feet end. With a
 * radius of 0.3, a face at z = 1 stops it near z = 0.7, a figure that many of the tests rest on.
 * Several tests first press the player against something and then change the surroundings, since a
 * body held in place must still notice the change.
 */
namespace Pelmora.Engine.Tests;

public class CharacterControllerTests : EngineTest
{
    const float Near = 0.03f;

    readonly CharacterController player;

    public CharacterControllerTests()
    {
        Solid(new(0, -0.5f, 0), new(20, 1, 20));
        player = Scenes.Root.AddChild("Player", new(0, 1, 0)).Add(new CharacterController { Height = 2, Radius = 0.3f });
    }

    /// <summary>
    /// The node sits at the body's middle, so the feet are 1 below it, half the height of 2 set
    /// above. Another height would need another offset.
    /// </summary>
    Vector3 Feet => player.Node.Position - Vector3.UnitY;

    [Theory]
    [InlineData(0.04f, 100)]
    [InlineData(4f, 1)]
    public void It_slides_along_a_thin_wall_at_any_speed(float stride, int steps)
    {
        Solid(new(0, 1, 1), new(20, 3, 0.01f));
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, Walk(stride, stride, steps));
        Assert.Equal(4, Feet.X, Near);
        Assert.Equal(0.7f, Feet.Z, Near);
        // Velocity reports the way actually made in the step, and sliding must not slow the part
        // along the wall.
        Assert.Equal(stride / Time.FixedDelta, player.Velocity.X, 0.1f);
    }

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.45f, false)]
    public void It_climbs_a_kerb_but_not_a_seat(float height, bool climbs)
    {
        // The block starts at z = 1. One that is climbed lets the full 100 * 0.03 = 3 m through,
        // while one that is too high stops the player at 0.7.
        Solid(new(0, height / 2, 3), new(20, height, 4));
        Walk(0, 0.03f, 100);
        Assert.Equal(climbs ? height : 0, Feet.Y, Near);
        Assert.Equal(climbs ? 3 : 0.7f, Feet.Z, 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void It_keeps_a_wall_s_clearance_when_it_walks_up_to_it_or_along_it(float clearance)
    {
        Solid(new(0, 1, 1), new(20, 3, 0.01f)).Clearance = clearance;
        Walk(0, 0.04f, 50);
        // The clearance belongs to the wall and adds to the player's radius: 1 - 0.3 - 0.15 is
        // 0.55.
        Assert.Equal(0.7f - clearance, Feet.Z, Near);
        Walk(0.04f, 0.04f, 50);
        Assert.Equal(0.7f - clearance, Feet.Z, Near);
        Assert.Equal(2, Feet.X, Near);
    }

    [Fact]
    public void A_person_blocks_it_but_neither_shoves_nor_lifts_nor_traps_it()
    {
        var person = Scenes.Root.AddChild("Person", new(0, 0.9f, 1)).Add(new CapsuleCollider { IsMoving = true }).Node;
        Walk(0, 0.04f, 50);
        Assert.Equal(0.4f, Feet.Z, Near);

        var before = Feet;
        // The person walks into the player until both stand in nearly the same place. The player
        // must not budge, and must then be able to walk out of the overlap.
        for (; person.Position.Z > 0.4f; person.Position -= new Vector3(0, 0, 0.02f))
            Walk(0, 0, 1);
        Assert.Equal(before, Feet);
        Walk(0.04f, 0, 50);
        Assert.Equal(2, Feet.X, Near);
    }

    /// <summary>
    /// A body pushing against a person at the same pace at every step hears of the people about it as they move: one who
    /// steps into its way stops it, one led off with the group that it stands in lets it on, and one that it carries stops
    /// it no more.
    /// </summary>
    [Fact]
    public void A_body_at_rest_finds_the_people_who_move_about_it()
    {
        var group = Scenes.Root.AddChild("Group");
        var beside = group.AddChild("Beside", new(5, 0.9f, 0)).Add(new CapsuleCollider { IsMoving = true }).Node;
        var ahead = Scenes.Root.AddChild("Ahead", new(0, 0.9f, 1)).Add(new CapsuleCollider { IsMoving = true }).Node;
        Walk(0, 0.04f, 50);
        Assert.Equal(0.4f, Feet.Z, Near);

        // This puts the person 0.6 to the player's side, just touching, so that the steps along x
        // are blocked from the first.
        beside.Position = new(0.6f, 0.9f, 0.4f);
        Walk(0.04f, 0, 20);
        Assert.Equal(0, Feet.X, Near);

        // Only the parent is moved here; the person's own local position stays as it is.
        group.Position = new(0, 0, -5);
        Walk(0.04f, 0, 10);
        Assert.Equal(0.4f, Feet.X, Near);

        ahead.SetParent(player.Node, keepWorldPose: true);
        Walk(0, 0.04f, 10);
        // Ten free steps lead from 0.4 to 0.8, so passing 0.7 shows that the carried person no
        // longer blocks.
        Assert.True(Feet.Z > 0.7f, $"It stopped at {Feet.Z} m.");
    }

    [Fact]
    public void It_rises_out_of_the_floor_and_keeps_to_the_edge_of_the_ground()
    {
        player.Node.Position -= new Vector3(0, 0.1f, 0);
        // The steps along x add up to 30 m, but the floor ends at 10. The player must stay on the
        // edge while its movement along z goes on to 300 * 0.02 = 6.
        Walk(0.1f, 0.02f, 300);
        Assert.Equal(10, Feet.X, 0.2f);
        Assert.Equal(6, Feet.Z, Near);
        Assert.Equal(0, Feet.Y, 0.1f);
    }

    [Fact]
    public void Running_and_jumping_about_a_cluttered_room_never_gets_it_into_anything_or_out()
    {
        // The fixed seed gives the same room and the same run each time.
        var random = new Random(3);
        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
        foreach (var yaw in (float[])[0, 90, 180, 270])
            Solid(Angles.FromEuler(0, yaw, 0).Rotate(new(0, 5, 5)), new(11, 10, 0.05f), yaw);
        // Boxes alternate between the two sides, with their middles at least 1.5 from the centre
        // line, which keeps the player's starting place free. They are centred on the floor, so
        // half of their height stands above it.
        for (var i = 0; i < 20; i++)
            Solid(new(Between(1.5f, 5) * (i % 2 * 2 - 1), 0, Between(-5, 5)), new(1.4f, Between(0.1f, 4), 0.5f), Between(0, 180));

        var (velocity, travelled) = (Vector3.Zero, 0f);
        for (var step = 0; step < 20_000; step++)
        {
            // A new direction comes every 60 steps, but upward speed is drawn afresh only on the
            // ground; in the air the fall goes on.
            if (step % 60 == 0)
                velocity = new(Between(-6, 6), player.IsGrounded ? Between(-6, 5) : velocity.Y, Between(-6, 6));
            velocity.Y = Math.Max(-10, velocity.Y + Physics.Gravity.Y * Time.FixedDelta);
            player.Move(velocity * Time.FixedDelta);
            travelled += player.Velocity.Flat().Length() * Time.FixedDelta;
            // The walls' inner faces are at 4.975, so a body of radius 0.3 can get to 4.675.
            Assert.InRange(Math.Max(Math.Abs(Feet.X), Math.Abs(Feet.Z)), 0, 4.7f);
            // The point is the middle of the body's rounded lower end, one radius above the feet.
            // Less than 0.29 to a box means that it has sunk in by more than 1 cm.
            Assert.DoesNotContain(Collider.All.OfType<BoxCollider>(), box => DistanceTo(box, Feet + new Vector3(0, 0.3f, 0)) < 0.29f);
        }
        Assert.True(travelled > 500, $"It got stuck after {travelled} m.");
    }

    /// <summary>
    /// A body pressed against a seat's edge, told the same at every step, moves again as soon as anything that it stands on
    /// or against changes, or it learns to climb higher.
    /// </summary>
    [Theory]
    [InlineData("seat moved back", 0, 1.7f)]
    [InlineData("seat made a trigger", 0, 2.7f)]
    [InlineData("seat switched off", 0, 2.7f)]
    [InlineData("floor lowered", -0.1f, 0.7f)]
    [InlineData("floor made moving", -10, null)]
    [InlineData("higher steps", 0.45f, 2.7f)]
    public void A_body_held_in_place_moves_on_once_anything_about_it_changes(string change, float feetY, float? feetZ)
    {
        // Must come before the seat is added, while the constructor's floor is the only box.
        var floor = Collider.All.OfType<BoxCollider>().Single();
        var seat = Solid(new(0, 0.225f, 3), new(20, 0.45f, 4));
        Walk(0, 0.04f, 30);
        Assert.Equal(0.7f, Feet.Z, Near);
        Action act = change switch
        {
            "seat moved back" => () => seat.Node.Position += Vector3.UnitZ,
            "seat made a trigger" => () => seat.IsTrigger = true,
            "seat switched off" => () => seat.Enabled = false,
            "floor lowered" => () => floor.Node.Position -= new Vector3(0, 0.1f, 0),
            "floor made moving" => () => floor.IsMoving = true,
            _ => () => player.StepHeight = 0.5f,
        };
        act();
        // Fifty steps make 2 m, so a free way leads from 0.7 to 2.7 and a seat moved back by 1
        // stops the player at 1.7. A floor made moving bears it no more, and it falls 50 * 0.2 =
        // 10.
        Walk(0, 0.04f, 50);
        Assert.Equal(feetY, Feet.Y, 0.05f);
        // Where no z is expected, the value is compared with itself and so passes.
        Assert.Equal(feetZ ?? Feet.Z, Feet.Z, 0.05f);
    }

    /// <summary>
    /// The point is taken into the box's own axes, which handles turned boxes; what exceeds the
    /// half size is the distance, and inside the box it is 0. Node scales must be 1 for this to be
    /// in metres.
    /// </summary>
    static float DistanceTo(BoxCollider box, Vector3 point) =>
        Vector3.Max(Vector3.Abs(box.Node.ToLocal(point)) - box.Size / 2, default).Length();

    /// <summary>A wall moved into its way, or grown into it, stops it as one that stood there from the start.</summary>
    [Fact]
    public void A_wall_moved_or_grown_into_its_way_stops_it()
    {
        var wall = Scenes.Root.AddChild("Wall", new(5, 1, 5)).Add(new BoxCollider(default, new(20, 3, 0.2f)));
        Walk(0, 0.04f, 10);
        wall.Node.LocalPosition = new(0, 1, 1.5f);
        Walk(0, 0.04f, 50);
        Assert.Equal(1.1f, Feet.Z, Near);
        // Stepping back to z = 0.3 makes room first: the grown wall's face comes to 1.5 - 0.6 =
        // 0.9, which would reach into a player still at 1.1.
        Walk(0, -0.04f, 20);
        wall.Size = new(20, 3, 1.2f);
        Walk(0, 0.04f, 30);
        Assert.Equal(0.6f, Feet.Z, Near);
    }

    static BoxCollider Solid(Vector3 center, Vector3 size, float yaw = 0) =>
        Scenes.Root.AddChild("Solid", center, yaw).Add(new BoxCollider(default, size));

    /// <summary>
    /// Each step also presses down by 0.2, which keeps the player on the ground or lets it fall
    /// where there is none. The array makes every move run in order before the last one's flags are
    /// returned, so there must be at least one step.
    /// </summary>
    CollisionFlags Walk(float x, float z, int steps) =>
        Enumerable.Range(0, steps).Select(_ => player.Move(new(x, -0.2f, z))).ToArray()[^1];
}
