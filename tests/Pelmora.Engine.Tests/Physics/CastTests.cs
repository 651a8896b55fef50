/*
 * Checks what rays and sphere casts hit as colliders move, change layer, turn into triggers or are
 * resized. Targets are placed along the z axis and looked at from the origin, so an expected
 * distance is the target's z less half its depth. No test here runs a frame: a change to a
 * collider or its node must show in the very next cast or reading of bounds.
 */
namespace Pelmora.Engine.Tests;

public class CastTests : EngineTest
{
    static T Place<T>(T collider, float z) where T : Collider => Scenes.Root.AddChild("Target", new(0, 0, z)).Add(collider);

    /// <summary>
    /// A mask of null means every layer. The result of the cast is dropped, because a miss leaves a
    /// hit whose collider is null.
    /// </summary>
    static RaycastHit Look(float distance = 20, LayerMask? mask = null, bool includeTriggers = true)
    {
        Physics.Raycast(default, Vector3.UnitZ, out var hit, distance, mask ?? LayerMask.All, includeTriggers);
        return hit;
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_may_see()
    {
        // This capsule surrounds the ray's start, and no look below may report it.
        Place(new CapsuleCollider(), z: 0);
        var wall = Place(new BoxCollider(), z: 9);
        var zone = Place(new BoxCollider { IsTrigger = true }, z: 3);
        var ball = Place(new SphereCollider(), z: 6);
        ball.Node.Layer = 14;

        Assert.Same(zone, Look().Collider);
        Assert.Equal(-Vector3.UnitZ, Look().Normal);
        Assert.Same(ball, Look(includeTriggers: false).Collider);
        Assert.Same(wall, Look(mask: LayerMask.AllBut(14), includeTriggers: false).Collider);
        // The zone's near face lies at 2.5, just out of reach.
        Assert.Null(Look(distance: 2.4f).Collider);
        zone.Enabled = false;
        Assert.Equal(5.5f, Look(float.PositiveInfinity).Distance, 0.001f);
    }

    [Fact]
    public void A_ray_sees_at_once_a_collider_gone_to_another_layer_or_made_a_trigger()
    {
        var ball = Place(new SphereCollider(), z: 6);
        var zone = Place(new BoxCollider { IsTrigger = true }, z: 3);
        var hidden = LayerMask.AllBut(14);
        Assert.Same(ball, Look(mask: hidden, includeTriggers: false).Collider);
        ball.Node.Layer = 14;
        Assert.Null(Look(mask: hidden, includeTriggers: false).Collider);
        zone.IsTrigger = false;
        Assert.Same(zone, Look(mask: hidden, includeTriggers: false).Collider);
    }

    /// <summary>No still collider changes while a person walks, and yet each ray finds the person where it is now.</summary>
    [Fact]
    public void A_ray_finds_a_moving_collider_where_it_has_gone()
    {
        // Off the origin, where a collider's box that was never placed would lie.
        var aside = new Vector3(2, 0, 0);
        Place(new BoxCollider(), z: 9).Node.Position += aside;
        var person = Place(new SphereCollider { IsMoving = true }, z: 3).Node;
        person.Position = new(7, 0, 3);
        // The sphere is now 5 m to the side of the ray, so the wall's face at 9 - 0.5 answers.
        // Back on the ray, the sphere answers at 3 - 0.5.
        Assert.Equal(8.5f, Distance());
        person.Position = new(2, 0, 3);
        Assert.Equal(2.5f, Distance());

        // Rounding allows exact comparison, and a miss gives NaN, which equals no expected
        // distance.
        float Distance() =>
            Physics.Raycast(aside, Vector3.UnitZ, out var hit, 20, LayerMask.All) ? MathF.Round(hit.Distance, 3) : float.NaN;
    }

    /// <summary>
    /// A ray cast again from the same place keeps what the still colliders answered, and yet finds what a fresh one finds,
    /// through moving and still colliders that come and go, some carried by another node, and ties between the two, which
    /// the later collider wins.
    /// </summary>
    [Fact]
    public void A_repeated_ray_finds_what_a_fresh_one_would()
    {
        // The order of placing decides the ties: twin comes after wall at z = 9, and late after
        // early at z = 20, so one tie goes to the moving collider and the other to the still one.
        var early = Place(new BoxCollider { IsMoving = true }, z: 20);
        var wall = Place(new BoxCollider(), z: 9);
        var twin = Place(new BoxCollider { IsMoving = true }, z: 9);
        var late = Place(new BoxCollider(), z: 20);
        var person = Place(new SphereCollider { IsMoving = true }, z: 3).Node;
        var zone = Place(new BoxCollider { IsTrigger = true }, z: 6);
        var aside = new Vector3(5, 0, 0);
        var carrier = Scenes.Root.AddChild("Carrier", aside);
        var carried = carrier.AddChild("Carried", new(0, 0, 2)).Add(new SphereCollider { IsMoving = true });
        var (hidden, rays) = (LayerMask.AllBut(14), new RepeatedRay[4]);
        for (var i = 0; i < rays.Length; i++)
            rays[i] = new();
        var met = new HashSet<Collider?>();
        // The changes add up. With wall off and twin aside, early and late tie at 19.5 and late
        // wins; once late is on layer 14, the rays that skip that layer meet early instead.
        Action[] changes =
        [
            () => { },
            () => person.Position += aside,
            () => zone.Node.Layer = 14,
            () => twin.Node.Position += aside,
            () => twin.Node.Position -= aside,
            () => wall.Enabled = false,
            () => twin.Node.Position += aside,
            () => late.Node.Layer = 14,
            () => wall.Enabled = true,
            () => wall.Node.Position += new Vector3(0, 0, 12),
            () => person.Position -= aside,
            () => carrier.Position -= aside,
            () => carrier.Position += aside,
            () => zone.IsTrigger = false,
        ];
        foreach (var change in changes)
        {
            change();
            for (var i = 0; i < rays.Length; i++)
            {
                // The four rays cover both masks with and without triggers. Each keeps its own
                // arguments through all changes, so what it remembers stays open to reuse.
                var (mask, includeTriggers) = (i % 2 == 0 ? LayerMask.All : hidden, i < 2);
                Physics.Raycast(default, Vector3.UnitZ, out var fresh, 30, mask, includeTriggers);
                rays[i].Cast(default, Vector3.UnitZ, out var repeated, 30, mask, includeTriggers);
                Assert.Equal(fresh, repeated);
                met.Add(fresh.Collider);
            }
        }
        // Guards the test itself: each of these colliders must have been the nearest at some
        // point, or its case was never tried.
        Assert.Superset(new HashSet<Collider?>([early, twin, late, person.Get<SphereCollider>(), zone, carried]), met);
    }

    /// <summary>A collider's bounds follow it as it is carried, turned, resized and scaled, as a new one's in its place.</summary>
    [Fact]
    public void A_collider_s_bounds_are_those_of_a_new_one_in_its_place()
    {
        // The box is four times as long as it is wide, so that a turn changes its bounds.
        var box = Scenes.Root.AddChild("Box").Add(new BoxCollider(default, new(4, 1, 1)) { IsMoving = true });
        Action[] changes =
        [
            () => box.Node.Position = new(1, 2, 3),
            () => box.Node.LocalEuler = new(0, 30, 0),
            () => box.Node.Position = new(-1, 0, 0),
            () => box.Size = new(2, 2, 3),
            () => box.Node.Position = new(0, 0, 5),
            () => box.Node.LocalScale = new(1, 3, 1),
            () => box.Node.Position = default,
        ];
        foreach (var change in changes)
        {
            change();
            var pose = box.Node;
            // Both nodes hang directly under the root, so copying the local pose gives the same
            // place in the world.
            var fresh = Scenes.Root.AddChild(new Node("Fresh") { LocalPosition = pose.LocalPosition, LocalRotation = pose.LocalRotation, LocalScale = pose.LocalScale })
                .Add(new BoxCollider(default, box.Size));
            Assert.Equal(fresh.Bounds, box.Bounds);
        }
    }

    [Fact]
    public void A_collider_follows_its_size_and_the_pose_of_its_parents()
    {
        var parent = Scenes.Root.AddChild("Parent", new(0, 0, 10));
        var box = parent.AddChild("Box").Add(new BoxCollider());
        Assert.Equal(9.5f, Look().Distance, 0.001f);
        box.Size = new(4, 1, 2);
        Assert.Equal(9, Look().Distance, 0.001f);
        parent.LocalEuler = new(0, 90, 0);
        parent.LocalScale = new(2, 1, 1);
        // Turned by 90 degrees, the box's width lies along the ray: 4 scaled by 2 is 8, and half
        // of that before z = 10 is 6.
        Assert.Equal(6, Look().Distance, 0.001f);
    }

    [Theory]
    [InlineData(0.2f, 4.0f)]
    [InlineData(0.8f, 4.1f)]
    [InlineData(1.01f, null)]
    public void A_sphere_meets_a_face_or_an_edge_or_passes_by(float x, float? distance)
    {
        Place(new BoxCollider(), z: 5);
        var found = Physics.SphereCast(new(x, 0, 0), 0.5f, Vector3.UnitZ, out var hit, 10, LayerMask.All);
        Assert.Equal(distance is not null, found);
        Assert.Equal(distance ?? 0, hit.Distance, 0.001f);
    }
}
