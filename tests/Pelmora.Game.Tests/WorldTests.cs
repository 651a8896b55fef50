/*
 * Checks the floor plan and the street plan against the physics and navigation of a real room and
 * street. The test class is created anew for each test, so each has its own runtime, data folder
 * and scene, and obstacles added by one test don't reach another. Most tests take spots from the
 * plans, ask for rays or paths, and measure the gaps that are left.
 */
using System.Numerics;
using Pelmora.Content;

namespace Pelmora.Game.Tests;

public sealed class WorldTests : IDisposable
{
    static readonly Vector3 eye = new(0, 1.6f, 0);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmora-");
    readonly Runtime runtime;
    readonly CafeRoom room;

    public WorldTests()
    {
        runtime = new Runtime(new DataFolder(folder.FullName), seed: 1);
        room = new CafeRoom();
        runtime.Root.With(room.Root, Street.Create(), Street.CreateGround());
        // The arcade stands are among the places walked to, so the barrier is out of the way in
        // every test.
        room.ArcadeBarrier.SetActive(false);
    }

    public void Dispose()
    {
        // The runtime works on this folder, so it is disposed before the folder is deleted.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_new_player_finds_the_laptop_by_walking_straight_with_a_level_gaze()
    {
        const float reach = 2.5f;
        var start = FloorPlan.PlayerStart;
        // From the start the ray must meet nothing within reach, and after a move of 0.5 it must
        // meet the laptop's own node first, with nothing in between.
        Assert.False(Physics.Raycast(start.Position + eye, Vector3.UnitZ, out _, reach, LayerMask.All));
        Assert.True(Physics.Raycast(start.Moved(0, 0.5f).Position + eye, Vector3.UnitZ, out var hit, reach, LayerMask.All));
        Assert.Same(room.Laptop, hit.Node);
    }

    [Fact]
    public void Every_place_can_be_walked_to_in_a_full_cafe()
    {
        // The obstacles must stand before any path is sought, as the scene built in the
        // constructor doesn't include this furniture.
        Block(FloorPlan.Desks, 1.4f, 0.7f);
        Block(FloorPlan.DeskSeats, 0.6f, 0.6f);
        Block(FloorPlan.Arcades, 0.8f, 0.85f);
        Block([FloorPlan.GamingMachine], 1.2f, 2);
        Block([FloorPlan.Sofa], 2, 0.85f);
        Block([.. FloorPlan.Plants, .. FloorPlan.Boxes], 0.55f, 0.55f);

        Spot[] stands =
        [
            .. FloorPlan.Line.SelectMany(slot => slot.All), .. FloorPlan.WaitingArea.All, .. FloorPlan.ArcadeStands,
            FloorPlan.Paying, FloorPlan.ElectricBoxStand, FloorPlan.ThiefLookout, FloorPlan.PlayerStart, FloorPlan.PlayerChat,
            .. StreetPlan.Arrival.All, .. StreetPlan.FirstArrival.All, StreetPlan.Departure, StreetPlan.VisitorStart,
            .. StreetPlan.Attractions.SelectMany(attraction => new[] { attraction.WestStand, attraction.EastStand }),
            .. StreetPlan.Exits.Select(exit => exit.Point),
        ];
        Spot[] furniture = [.. FloorPlan.DeskSeats, .. FloorPlan.SofaSeats.All, .. FloorPlan.Boxes, FloorPlan.GamingMachineSeat];
        Assert.All(stands, stand => Assert.InRange(GapAfterWalkingTo(stand), 0, 0.2f));
        // These spots lie inside the furniture blocked above, so a path can only end beside them.
        // The middle of a desk seat, for one, is 0.3 from the nearest side of its 0.6 square,
        // already more than the 0.2 allowed for a stand.
        Assert.All(furniture, piece => Assert.InRange(GapAfterWalkingTo(piece), 0, 1));
    }

    [Fact]
    public void Places_where_guests_stand_or_sit_at_once_lie_a_body_s_breadth_apart()
    {
        Spot[] places =
        [
            .. FloorPlan.Line.SelectMany(slot => slot.All), .. FloorPlan.WaitingArea.All, .. FloorPlan.SofaSeats.All, FloorPlan.Paying,
            .. FloorPlan.DeskSeats, .. FloorPlan.ArcadeStands, FloorPlan.GamingMachineSeat, .. StreetPlan.Arrival.All,
        ];
        // Each place is paired only with those after it, so no place meets itself and no pair
        // comes twice: 4 places give 6 pairs.
        var pairs = places.SelectMany((one, i) => places[(i + 1)..].Select(other => (one.Position, other.Position)));
        var tight = pairs.Where(pair => Vector3.Distance(pair.Item1, pair.Item2) < 2 * CharacterRig.BodyRadius).ToArray();
        Assert.True(tight.Length == 0, $"Too close: {string.Join("; ", tight)}");
    }

    [Fact]
    public void A_body_s_breadth_of_open_ground_lies_between_the_front_party_and_the_next()
    {
        var nearest = (from front in FloorPlan.Line[0].All
                       from next in FloorPlan.Line[1].All
                       select Vector3.Distance(front.Position, next.Position)).Min();
        // Distances run from middle to middle: one radius for each of the two bodies leaves two
        // radii, a whole body's breadth, open between them.
        Assert.True(nearest >= 4 * CharacterRig.BodyRadius, $"The front party stands {nearest:0.00} m from the next.");
    }

    [Fact]
    public void Street_walks_miss_the_scenery_and_meet_no_exit_before_their_own()
    {
        Assert.All(StreetPlan.Walks, walk =>
        {
            Vector3[] points = [walk.Start.Position, .. walk.WayPoints.Select(point => point.Position)];
            // Zipping the points with themselves shifted by one gives the legs: three points make
            // two legs.
            Assert.All(points.Zip(points[1..]), leg => Assert.True(Navigation.IsClear(leg.First, leg.Second)));
            // A gate met on the way would be an exit before the walk's own, so only the last point
            // may lie in a gate, and it must be the gate of the walk's exit.
            Assert.DoesNotContain(points[..^1], point => StreetPlan.Exits.Any(exit => exit.Gate.Contains(point)));
            Assert.True(StreetPlan.Exits[walk.ExitIndex].Gate.Contains(points[^1]));
        });
    }

    [Fact]
    public void No_gap_leads_out_of_the_town()
    {
        const float slimmerThanThePlayer = 0.15f;
        foreach (var area in StreetPlan.Walkable)
            for (var yaw = 0; yaw < 360; yaw++)
            {
                // The sphere's underside travels at 2.2 - 0.15 = 2.05 above the ground point, so
                // lower things don't stop it and can't pass for the town's edge.
                var from = Navigation.NearestWalkable(area.Center) + new Vector3(0, 2.2f, 0);
                var direction = Angles.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ);
                // A sphere that meets nothing within 70 has found a gap at least 0.3 wide, and the
                // message gives the place and the yaw to look at.
                Assert.True(Physics.SphereCast(from, slimmerThanThePlayer, direction, out _, 70, LayerMask.All), $"{from}, {yaw}");
            }
    }

    [Fact]
    public void A_guest_on_its_way_out_keeps_its_body_clear_of_the_counter()
    {
        Spot[] starts = [FloorPlan.Paying, .. FloorPlan.Line.SelectMany(slot => slot.All), .. FloorPlan.WaitingArea.All];
        List<Vector3> corners = [];
        foreach (var start in starts)
        {
            Navigation.FindPath(start.Position, StreetPlan.Departure.Position, corners);
            Vector3[] way = [start.Position, .. corners];
            // Corners alone would miss a leg that passes the counter midway, so each leg is
            // sampled at 51 points, both ends included: every 0.1 m on a leg of 5 m.
            var nearest = way.Zip(way[1..]).SelectMany(leg => Enumerable.Range(0, 51).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f)))
                .Min(FromCounter);
            Assert.True(nearest >= CharacterRig.BodyRadius, $"From {start.Position}, the way passes {nearest:0.00} m from the counter.");
        }
    }

    [Fact]
    public void No_open_ground_lies_within_a_body_s_breadth_of_the_counter()
    {
        // Guests cut corners and step aside anywhere on open ground, so all of it that they pass by must leave their
        // shoulders room: the ends and the door's side. Beyond its front, where they are served, they stand at their places,
        // and the ways out are checked above.
        const float step = 0.02f;
        var (middle, half) = (FloorPlan.Counter.Position, FloorPlan.CounterSize / 2);
        // The grid reaches 1 m beyond each side of the counter, which suffices as long as a body's
        // radius is less than that.
        var reach = half + new Vector3(1);
        var (nearest, where) = (float.MaxValue, Vector3.Zero);
        for (var x = middle.X - reach.X; x <= middle.X + reach.X; x += step)
            for (var z = middle.Z - reach.Z; z <= middle.Z + reach.Z; z += step)
                if (new Vector3(x, FloorPlan.Ground, z) is var point && Navigation.NearestWalkable(point) == point
                    && z <= middle.Z + half.Z && FromCounter(point) < nearest)
                    (nearest, where) = (FromCounter(point), point);
        Assert.True(nearest >= CharacterRig.BodyRadius, $"Open ground at {where:0.00} comes {nearest:0.00} m from the counter.");
    }

    /// <summary>How far a point lies from the counter, in plan.</summary>
    static float FromCounter(Vector3 point)
    {
        // Each axis counts only what lies beyond the counter's side, so a point within its outline
        // gives 0, and one that is 0.3 past one side and 0.4 past the other gives 0.5. The sides
        // are taken to run along X and Z, and height is ignored.
        var (middle, half) = (FloorPlan.Counter.Position, FloorPlan.CounterSize / 2);
        return new Vector2(Math.Max(0, Math.Abs(point.X - middle.X) - half.X), Math.Max(0, Math.Abs(point.Z - middle.Z) - half.Z)).Length();
    }

    static float GapAfterWalkingTo(Spot spot)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(FloorPlan.Door.Position, spot.Position, corners);
        // The path's last corner is where the walk ends, which may be short of the spot. An empty
        // path throws here, so it fails the test as well.
        return Vector3.Distance(corners[^1], spot.Position);
    }

    /// <summary>
    /// Width runs along the spot's own X axis and depth along its Z. The nodes stay under the root
    /// until the runtime is disposed, so successive calls add up.
    /// </summary>
    void Block(IEnumerable<Spot> spots, float width, float depth) => runtime.Root.With(
        spots.Select(spot => spot.CreateNode("Furniture").With(new NavigationObstacle(default, new(width, 1, depth)))));
}
