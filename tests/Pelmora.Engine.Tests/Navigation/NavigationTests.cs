/*
 * Checks path finding, the carving of obstacles and the walking of agents on a small ground of two
 * rooms. The constructor puts one area into the scene before each test case; a test then adds
 * obstacles, agents or berths through the static helpers, advances the engine with Runtime.Step or
 * Run, and asks Navigation or reads the agents' nodes. Scenes, Navigation and Runtime are static,
 * so objects added by a test act on each other without being handed over. Distances are in metres
 * on the plane of x and z, and the expected figures follow from the rooms' edges, the obstacles'
 * sizes and the agents' radius and pace.
 */
namespace Pelmora.Engine.Tests;

public class NavigationTests : EngineTest
{
    const float Ground = 2.3f;

    // Two rooms, south and north, joined by a doorway around x = 8.
    static readonly WalkRectangle[] Rooms = [new(-10, -10, 10, -0.5f), new(7.7f, -0.5f, 8.3f, 0.5f), new(-10, 0.5f, 10, 10)];

    public NavigationTests() => Scenes.Root.Add(new NavigationArea(Ground, Rooms));

    [Fact]
    public void A_path_takes_the_doorway_in_a_few_clear_legs_and_allocates_nothing()
    {
        // The first search may allocate, as the list grows to its size. The second reuses the same
        // list, so the thread's count of allocated bytes must not move.
        List<Vector3> corners = [];
        Navigation.FindPath(At(0, -5), At(0, 5), corners);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Navigation.FindPath(At(0, -5), At(0, 5), corners);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // The corners leave out the start, so it is put in front; zipping then pairs each corner
        // with the one before it, which gives as many legs as corners.
        var legs = corners.Prepend(At(0, -5)).Zip(corners).ToArray();
        Assert.InRange(legs.Length, 2, 5);
        Assert.All(legs, leg => Assert.True(Navigation.IsClear(leg.First, leg.Second)));
        // The shortest way bends at the doorway's near corners: about 8.92 from (0, -5) to (7.7,
        // -0.5), 1 through the doorway and 8.92 again, 18.84 in all. A list that kept the first
        // search's corners would come out far longer.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 18.5f, 20);
        Assert.Equal(At(0, 5), corners[^1]);
    }

    [Fact]
    public void An_obstacle_carves_where_it_stands_while_it_runs()
    {
        var desk = Obstacle(At(0, 5), new(2, 1, 1));
        // The desk reaches to z = 5.5 and the ground is carved 0.3 beyond it, hence 5.8. No frame
        // runs between adding the desk and asking, so a new obstacle has to count at once.
        Assert.Equal(5.8f, Navigation.NearestWalkable(At(0, 5.2f)).Z, 0.15f);
        desk.Node.Position = At(4, 5);
        Runtime.Step();
        // The height asked about is 9, yet the answer lies at the ground's height: nearness goes
        // by the plane and the area supplies the height.
        Assert.Equal(At(0, 5), Navigation.NearestWalkable(new(0, 9, 5)));
        Assert.False(Navigation.IsClear(At(0, 5), At(8, 5)));
        desk.Enabled = false;
        Assert.True(Navigation.IsClear(At(0, 5), At(8, 5)));
        // A point far outside is brought to the room's own edge at x = 10, without the margin that
        // obstacles get.
        Assert.Equal(10, Navigation.NearestWalkable(At(500, 5)).X, 0.15f);
    }

    /// <summary>
    /// The ground is carved again only where obstacles changed, so after each change it is compared with ground carved
    /// afresh: an overlap that one obstacle leaves stays blocked under the other, and a pocket that a move shuts off is
    /// closed or opened again as a whole.
    /// </summary>
    [Fact]
    public void Obstacles_that_move_overlap_and_stop_leave_the_ground_that_carving_afresh_leaves()
    {
        // Desk and shelf share the ground from x = 0.5 to 1 and z = 4.9 to 5.5, and the wall cuts
        // a narrow strip off the south room's west side. These are the overlap and the pocket that
        // the changes below work on.
        var desk = Obstacle(At(0, 5), new(2, 1, 1));
        var shelf = Obstacle(At(1, 5.4f), new(1, 1, 1));
        var wall = Obstacle(At(-8.5f, -5), new(0.4f, 1, 10));
        // The changes build on one another, so their order matters: the desk is still turned by 30
        // degrees when it moves, and the box at x = -9.7 blocks the strip beside a wall that has
        // already moved.
        Action[] changes =
        [
            () => shelf.Enabled = false,
            () => desk.Node.Rotation = Angles.FromEuler(0, 30, 0),
            () => (shelf.Enabled, desk.Node.Position) = (true, At(0.4f, 5.2f)),
            () => wall.Node.Position = At(-9, -5),
            () => Obstacle(At(-9.7f, -1), new(0.8f, 1, 1)),
            () => (wall.Enabled, desk.Enabled) = (false, false),
        ];
        foreach (var change in changes)
        {
            change();
            Runtime.Step();
            // The ground as carved step by step is read first, because the area added next takes
            // over all queries. Switching that one off at the end of the round hands them back, so
            // the next change is again tested on the old area.
            var carved = Walkable();
            var afresh = Scenes.Root.AddChild("Afresh").Add(new NavigationArea(Ground, Rooms));
            Assert.Equal(Walkable(), carved);
            afresh.Enabled = false;
        }

        // Turns the ground into text that can be compared: a grid 0.2 apart, with a dot where a
        // point is its own nearest walkable one, then the corners of three paths. These lead
        // through the doorway, along the strip by the wall, and to a spot under the desk or shelf.
        static string Walkable()
        {
            var (cells, corners) = (new System.Text.StringBuilder(), new List<Vector3>());
            for (var z = -10f; z < 10; z += 0.2f)
                for (var x = -10f; x < 10; x += 0.2f)
                    cells.Append(Navigation.NearestWalkable(At(x, z)) == At(x, z) ? '.' : '#');
            foreach (var (from, to) in new[] { (At(0, -5), At(0, 5)), (At(-9.8f, -9), At(-9.8f, -1)), (At(0.5f, 9), At(0.6f, 5.1f)) })
            {
                Navigation.FindPath(from, to, corners);
                cells.AppendJoin(' ', corners);
            }
            return cells.ToString();
        }
    }

    /// <summary>An obstacle that has stood still is passed over until its node moves, by itself or with the node above it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_obstacle_that_stood_still_carves_anew_in_the_frame_in_which_it_is_moved(bool movesWithParent)
    {
        var (desk, room) = (Obstacle(At(0, 5), new(2, 1, 1)), Scenes.Root.AddChild("Room"));
        // The room stands at the origin, so taking the desk in leaves it where it was.
        if (movesWithParent)
            room.AddChild(desk.Node);
        for (var frame = 0; frame < 30; frame++)
            Runtime.Step();
        Assert.True(Navigation.IsClear(At(-3, 2), At(3, 2)));
        // Both branches bring the desk to (0, 2), across the line tested below: moving the room by
        // -3 takes it there from z = 5.
        if (movesWithParent)
            room.Position = new(0, 0, -3);
        else
            desk.Node.Position = At(0, 2);
        Runtime.Step();
        Assert.False(Navigation.IsClear(At(-3, 2), At(3, 2)));
        // The ground that the desk left must be given back in the same frame.
        Assert.True(Navigation.IsClear(At(-3, 5), At(3, 5)));
    }

    [Fact]
    public void The_last_area_to_start_holds_until_it_stops_and_then_the_one_before_it()
    {
        var first = Scenes.Root.Find<NavigationArea>()!;
        var patch = Scenes.Root.AddChild("Patch").Add(new NavigationArea(Ground, new WalkRectangle(-1, -1, 1, 1)));
        // The patch ends at x = 1, so that is the nearest point while it holds. With the two rooms
        // back, the south room's edge at z = -0.5 is 0.2 away and the north room's 0.8. With no
        // area left, the point comes back unchanged.
        Assert.Equal(1, Navigation.NearestWalkable(At(5, -0.3f)).X, 0.15f);
        patch.Enabled = false;
        Assert.Equal(-0.5f, Navigation.NearestWalkable(At(5, -0.3f)).Z, 0.15f);
        first.Enabled = false;
        Assert.Equal(At(5, -0.3f), Navigation.NearestWalkable(At(5, -0.3f)));
    }

    [Fact]
    public void An_agent_gets_up_from_a_chair_and_arrives_at_the_point_nearest_to_another()
    {
        // Start and destination both lie inside a carved box, so the agent has to leave blocked
        // ground first and can end only beside the second box.
        Obstacle(At(0, -5), Vector3.One);
        Obstacle(At(0, 5), Vector3.One);
        var agent = Agent(At(0, -5), At(0.2f, 5));
        // The distance is known before any frame has run. At about 1 m a second, 21 seconds cover
        // the longest way allowed here.
        Assert.InRange(agent.RemainingDistance, 17, 21);
        Run(21);
        Assert.Equal(0, agent.RemainingDistance);
        Assert.Equal(default, agent.Velocity);
        Assert.Equal(Navigation.NearestWalkable(At(0.2f, 5)), agent.Node.Position);
        agent.SetDestination(At(5, 5));
        // The agent rests near x = 0.8, the box's edge at 0.5 and the margin of 0.3, so about 4.2
        // remain to the new destination, again without a frame in between.
        Assert.True(agent.RemainingDistance > 4);
    }

    [Fact]
    public void An_agent_waits_while_stopped_or_shut_in_and_goes_on_from_wherever_it_is_put()
    {
        var door = Obstacle(At(8, 0), Vector3.One);
        var agent = Agent(At(0, -5), At(0, 5));
        agent.IsStopped = true;
        Run(1);
        Assert.Equal(At(0, -5), agent.Node.Position);

        // Nothing here sets IsStopped back, yet the agent must walk afterwards, so a restart
        // followed by a new destination has to end the stop.
        agent.Enabled = false;
        agent.Enabled = true;
        agent.SetDestination(At(0, 5));
        Run(2);
        // With the doorway shut it heads straight for the north wall, 2 m in 2 seconds. On the way
        // to the doorway it would have gained only about 1 m in z.
        Assert.Equal(-3, agent.Node.Position.Z, 0.05f);
        door.Enabled = false;
        Run(1);
        agent.Node.Position = At(-4, 5);
        // Once its node is put elsewhere, the remaining distance is measured from there at once,
        // and the walk goes on without a new destination. Walking towards positive x is a yaw of
        // 90.
        Assert.Equal(4, agent.RemainingDistance, 0.01f);
        Run(4.1f);
        Assert.Equal(At(0, 5), agent.Node.Position);
        Assert.Equal(90, agent.Node.Euler.Y, 0.1f);
    }

    /// <summary>It turns by any angle that it walks off at, however slight, and the wrong way round as well.</summary>
    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(-0.3f)]
    [InlineData(0.05f)]
    public void An_agent_comes_to_face_the_way_it_walks(float yaw)
    {
        var start = At(0, -5);
        // A yaw of 0 faces along positive z. The destination is 4 m off and 2 seconds cover half
        // of that, so the agent is read while still walking.
        var agent = Agent(start, start + Angles.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ) * 4);
        Run(2);
        Assert.Equal(2, Vector3.Distance(agent.Node.Position, start), 0.1f);
        // Euler angles are read from 0 up to 360, so -0.3 is expected as 359.7.
        Assert.Equal((yaw + 360) % 360, agent.Node.Euler.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_steers_round_one_who_stands_or_comes_head_on(bool walks)
    {
        var agent = Agent(At(-3, 5), At(3, 5));
        var other = walks ? Agent(At(3, 5), At(-3, 5)) : Agent(At(0, 5), At(0, 5));
        // The way is 6 m long. At 60 frames a second, 420 frames are 7 seconds, which leaves one
        // second for the detour.
        for (var frame = 0; frame < 420; frame++)
        {
            Runtime.Step();
            Assert.InRange(Vector3.Distance(agent.Node.Position, other.Node.Position), 0.5f, 10);
        }
        Assert.Equal(At(3, 5), agent.Node.Position);
    }

    /// <summary>
    /// The search for those nearby keeps each agent's place and room in the order in which they were enabled, a few at a
    /// time, so agents that stop before the others leave gaps that must close, the two may be looked at in different
    /// goes or the same, agents that come after them must leave their places where they were, and room set while one runs
    /// must reach it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3, 0, 0)]
    [InlineData(1.2f, 3, 0, 0)]
    [InlineData(1.2f, 3, 3, 0)]
    [InlineData(1.2f, 7, 0, 0)]
    [InlineData(1.2f, 15, 0, 0)]
    [InlineData(1.2f, 40, 5, 0)]
    [InlineData(1.2f, 3, 3, 40)]
    public void A_walker_keeps_the_room_of_one_who_stands_whatever_stopped_before_them(float room, int earlierCount, int stopped, int later)
    {
        var earlier = Enumerable.Range(0, earlierCount).Select(Bystander).ToArray();
        // With nowhere to go, the stander rests, and its place is written only as it starts.
        var (walker, stander) = (Agent(At(-4, 5), At(4, 5)), Scenes.Root.AddChild("Stander", At(0, 5.1f)).Add(new NavigationAgent()));
        Runtime.Step();
        // The numbering goes on from the earlier bystanders, so no two stand on the same spot.
        foreach (var i in Enumerable.Range(earlierCount, later))
            Bystander(i);
        // The radius is set after a frame has run, so the search must take up a change made while
        // the stander is at rest.
        stander.Radius = room;
        foreach (var one in earlier.Take(stopped))
            one.Enabled = false;
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 600; frame++)
        {
            Runtime.Step();
            nearest = Math.Min(nearest, Vector3.Distance(walker.Node.Position, stander.Node.Position));
        }
        // The upper bound matters as much as the lower one: the walker must brush past rather than
        // swing wide. With a room of 1.2, the nearest distance lies within 0.1 below 1.2 plus the
        // walker's radius.
        Assert.InRange(nearest, room + walker.Radius - 0.1f, room + walker.Radius);
        Assert.Equal(At(4, 5), walker.Node.Position);

        static NavigationAgent Bystander(int i) => Agent(At(-9 + i / 10, -9 + i % 10), At(-9 + i / 10, -9 + i % 10));
    }

    /// <summary>One who has arrived is passed over until it moves, by itself or with the node above it, or is sent on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_keeps_the_room_of_one_who_stood_still_and_is_then_put_in_its_way(bool movesWithParent)
    {
        var (room, walker) = (Scenes.Root.AddChild("Room"), Agent(At(-4, 5), At(4, 5)));
        var stander = Agent(At(-8, -8), At(-8, -8));
        if (movesWithParent)
            room.AddChild(stander.Node);
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame == 30 && movesWithParent)
                room.Position = At(8, 13.1f) - At(0, 0);
            else if (frame == 30)
                stander.Node.Position = At(0, 5.1f);
            Runtime.Step();
            nearest = Math.Min(nearest, Vector3.Distance(walker.Node.Position, stander.Node.Position));
        }
        Assert.InRange(nearest, 2 * walker.Radius - 0.1f, 2 * walker.Radius);
        Assert.Equal(At(4, 5), walker.Node.Position);
    }

    [Fact]
    public void A_faster_agent_follows_a_slower_one_down_a_corridor_too_narrow_to_pass_in()
    {
        // The boxes leave 1.4 m between them. Less the margin of 0.3 on each side, a walker's
        // middle can stray about 0.4 from the centre line, too little to pass someone on it at
        // 0.6.
        Obstacle(At(-1.2f, -5), new(1, 1, 6));
        Obstacle(At(1.2f, -5), new(1, 1, 6));
        var slower = Agent(At(0, -7.5f), At(0, -1));
        slower.Speed = 0.5f;
        var faster = Agent(At(0, -8.3f), At(0, -1.8f));
        var nearest = float.MaxValue;
        // At 0.5 m a second the slower one needs 13 of the 15 seconds for its 6.5 m.
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            Runtime.Step();
            nearest = Math.Min(nearest, Vector3.Distance(slower.Node.Position, faster.Node.Position));
        }
        Assert.InRange(nearest, 0.59f, 1);
        Assert.Equal((At(0, -1), At(0, -1.8f)), (slower.Node.Position, faster.Node.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_waits_at_the_edge_of_one_who_stands_in_its_place_but_not_for_good(bool makesWay)
    {
        var (place, start) = (At(0, 5), At(0, 8));
        var stander = Agent(place, place);
        var comer = Agent(start, place);
        Run(3);
        Assert.InRange(Vector3.Distance(comer.Node.Position, place), 0.59f, 0.65f);

        // Three seconds of waiting at most, from the moment it came up to the other.
        if (makesWay)
            stander.SetDestination(At(-3, 5));
        // The comer has been waiting since about 2.4 seconds. If nobody makes way, its three
        // seconds end near 5.4 and the last 0.6 m take it to about 6, within the 6.5 run in total.
        // The place is then reached although the other still stands there.
        Run(makesWay ? 1.5f : 3.5f);
        Assert.Equal(place, comer.Node.Position);
    }

    [Fact]
    public void Agents_keep_out_of_a_berth_and_wait_at_its_edge_for_a_place_within_it()
    {
        var body = Scenes.Root.AddChild("Body", At(0, 5) + Vector3.UnitY).Add(new NavigationBerth { Radius = 0.75f });
        var passer = Agent(At(-3, 5), At(3, 5));
        // This destination is 0.36 from the body, well inside the berth of 0.75. A berth is
        // measured to the agent's middle, without adding its radius.
        var caller = Agent(At(0, 8), At(0.2f, 5.3f));
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            Runtime.Step();
            nearest = Math.Min(nearest, Math.Min(FromBody(passer), FromBody(caller)));
        }
        Assert.InRange(nearest, 0.74f, 1);
        Assert.Equal(At(3, 5), passer.Node.Position);
        Assert.InRange(FromBody(caller), 0.74f, 0.8f);
        Assert.Equal(default, caller.Velocity);

        // The body steps aside, and then up to one who stands still: that one may still walk away.
        body.Node.Position = At(3.3f, 5);
        Run(3);
        Assert.Equal(At(0.2f, 5.3f), caller.Node.Position);
        passer.SetDestination(At(5, 5));
        Run(5);
        Assert.Equal(At(5, 5), passer.Node.Position);

        // A berth that stops is kept no more, while one that starts is.
        var (other, earlier) = (body.Node.Parent!.AddChild("Other", At(0, 3)).Add(new NavigationBerth()), body.Node.Position);
        body.Enabled = false;
        passer.SetDestination(earlier);
        Run(3);
        Assert.Equal(earlier, passer.Node.Position);
        passer.SetDestination(At(0, 3));
        Run(6);
        Assert.InRange(Vector3.Distance(passer.Node.Position.Flat(), other.Node.Position.Flat()), 0.49f, 0.55f);

        float FromBody(NavigationAgent agent) => Vector3.Distance(agent.Node.Position.Flat(), body.Node.Position.Flat());
    }

    [Fact]
    public void Two_crowds_pass_a_blocked_doorway_and_all_reach_their_shared_destinations()
    {
        Agent(At(8, 0), At(8, 0));
        // Fifteen agents stand on each side at x from 0 to 7, and each side shares one destination
        // across the doorway, where another agent stands in the middle of the 0.6 m gap.
        var crowd = Enumerable.Range(0, 30).Select(i => (Row: i / 2, Side: i % 2 * 2 - 1))
            .Select(one => Agent(At(one.Row * 0.5f, 3 * one.Side), At(5, -3 * one.Side))).ToArray();
        for (var frame = 0; frame < 25 * 60; frame++)
        {
            Runtime.Step();
            foreach (var position in crowd.Select(agent => agent.Node.Position))
                Assert.InRange(Vector3.Distance(position, Navigation.NearestWalkable(position)), 0, 0.02f);
        }
        // Exact arrival is asked of everyone, though fifteen share a point, so agents must in the
        // end give up their distance from those already there.
        Assert.All(crowd, agent => Assert.Equal(agent.Destination, agent.Node.Position));
    }

    static Vector3 At(float x, float z) => new(x, Ground, z);

    static NavigationObstacle Obstacle(Vector3 position, Vector3 size) =>
        Scenes.Root.AddChild("Obstacle", position).Add(new NavigationObstacle(default, size));

    /// <summary>
    /// The destination is set before any frame runs. Passing the same point twice gives an agent
    /// that has already arrived and simply stands.
    /// </summary>
    static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = Scenes.Root.AddChild("Agent", from).Add(new NavigationAgent());
        agent.SetDestination(to);
        return agent;
    }
}
