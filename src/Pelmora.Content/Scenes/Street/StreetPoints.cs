/*
 * Turns the StreetPlan into nodes and triggers that report to the CrowdManager. Build makes the
 * start and exit points, the paths, the exit gates and the visibility zones, and ActionPoint makes
 * a stop with two stands and a side trigger at either end. Lists keep the plan's order, because
 * components refer to points and exits by index.
 */
namespace Pelmora.Content;

/// <summary>Lays out the crowd's paths, exits, visibility zones and action points from the <see cref="StreetPlan"/>.</summary>
static class StreetPoints
{
    public static void Build(CafeScene cafe)
    {
        var (crowd, camera) = (cafe.Crowd, cafe.Player.Walker.m_Camera);
        // The index is the walk's place in the plan, and the paths below are made in the same
        // order, so start i goes with path i.
        crowd.startPoints = [.. StreetPlan.Walks.Select((walk, index) => Watched(walk.Start, index, isStart: true))];
        crowd.endPoints = [.. StreetPlan.Exits.Select((exit, index) => Watched(exit.Point, index, isStart: false))];
        crowd.path = [.. StreetPlan.Walks.Select(walk => new Node("Path").With(walk.WayPoints.Select(point => point.CreateNode("Way-point"))))];

        // Gathered once from the nodes already made, to be hung in the scene and also sorted into
        // visibility zones by where they lie. That test compares local positions with world
        // bounds, so the parent node has to stay at the origin.
        Node[] points = [.. crowd.startPoints.Concat(crowd.endPoints).Select(point => point.point)];
        cafe.Add(new Node("Street points")
            .With(points)
            .With(crowd.path)
            .With(StreetPlan.Exits.Select((exit, index) =>
                Markers.Zone("Exit gate", exit.Gate).With(new EndPointCheaker { EndPointIndex = index, crowdManager = crowd })))
            .With(StreetPlan.Ends.Select(end => Markers.Zone("Visibility zone", end).With(new PointStatusChecker
            {
                crowdManager = crowd,
                visibilitychecker = true,
                _points = [.. points.Where(point => end.Contains(point.LocalPosition))],
            })))
            .With(StreetPlan.Attractions.Select(attraction => ActionPoint(attraction, crowd))));

        // Makes the point and its CheckRendering, which starts disabled, and marks the point as
        // available. Start and exit indices both count from zero, so isStart tells them apart.
        CrowdPoints Watched(Spot spot, int index, bool isStart)
        {
            var point = spot.CreateNode(isStart ? "Start" : "Exit");
            point.Add(new CheckRendering { crowdManager = crowd, cam = camera, target = point, _inddex = index, startPoints = isStart, Enabled = false });
            return new() { point = point, _available = true };
        }
    }

    static Node ActionPoint(StreetPlan.Attraction attraction, CrowdManager crowd)
    {
        var gate = attraction.Gate;
        Node[] stands = [Stand(attraction.WestStand), Stand(attraction.EastStand)];
        return Markers.Zone(attraction.Name, gate)
            .With(new PointStatusChecker { crowdManager = crowd, ActionPoint = true, targetPoints = stands })
            .With(Side(west: true), Side(west: false))
            .With(stands);

        // The zone's node sits at the gate's centre and the stands are its children, so the centre
        // is taken off. A stand at x 12 by a gate centred on x 10 gets a local x of 2.
        Node Stand(Spot spot) => (spot with { Position = spot.Position - gate.Center }).CreateNode("Stand");

        // Centred 0.4 beyond the gate's edge, with west towards negative x: for a gate 4 wide, the
        // sides are centred at -2.4 and 2.4 from its middle.
        Node Side(bool west) => Markers.Zone("Side", Bounds.Around(new((west ? -1 : 1) * (gate.Size.X / 2 + 0.4f), 0, 0), gate.Size with { X = 0.4f }))
            .With(new SideChecker { frontSide = west });
    }
}
