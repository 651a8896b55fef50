namespace Pelmora.Content;

/// <summary>
/// Where things happen outside. The street runs along X in front of the cafe, with a cross street at each end,
/// a small square opposite and an alley beside the cafe. North is +Z.
/// </summary>
public static class StreetPlan
{
    // The z of each line along the street.
    public const float NearFronts = -FloorPlan.WallThickness;
    public const float NearKerb = -4;
    public const float FarKerb = -10.5f;
    public const float FarFronts = -14.25f;
    public const float NorthEnd = 6.5f;
    public const float SouthEnd = -21;

    // The distance from x = 0 of each line along the cross streets.
    public const float Corner = 19;
    public const float InnerKerb = 21.5f;
    public const float OuterKerb = 26.5f;
    public const float EndFronts = 28.5f;

    public const float AlleyWest = FloorPlan.HalfWidth + FloorPlan.WallThickness;
    public const float AlleyEast = 8.5f;
    public const float AlleyEnd = 4;
    public const float SquareHalfWidth = 5;
    public const float SquareEnd = -21;

    const float Lane = (Corner + InnerKerb) / 2;
    const float WestCrossing = -17;
    const float MiddleCrossing = -6;
    const float EastCrossing = 17;

    /// <summary>The x of each zebra crossing.</summary>
    public static IReadOnlyList<float> Crossings { get; } = [WestCrossing, MiddleCrossing, EastCrossing];

    /// <summary>In the alley, out of sight from the cafe.</summary>
    public static FloorPlan.Party Arrival { get; } = new(Spot.At(6.85f, 0.1f, 180), [Spot.At(7.6f, 0.4f, 180), Spot.At(7, 1, 180)]);

    /// <summary>Nearer the door, for the guest that a player should not have to wait for.</summary>
    public static FloorPlan.Party FirstArrival { get; } =
        new(Spot.At(5.4f, -0.8f, 270), [Spot.At(6.1f, -0.8f, 270), Spot.At(6.85f, -0.4f, 270)]);

    /// <summary>Where those who leave the cafe vanish.</summary>
    public static Spot Departure { get; } = Spot.At(7.8f, 2.4f);

    public static Spot VisitorStart { get; } = Spot.At(7.4f, 1.6f, 180);
    public static Spot MascotStart { get; } = Spot.At(7.4f, 0.8f, 180);
    public static Spot AlertBoyStart { get; } = Spot.At(7.2f, 0.2f, 180);

    /// <summary>At the kerb, heading west, its tail towards the door. The lane is clear for 14 m behind it.</summary>
    public static Spot VanStop { get; } = Spot.At(0.6f, -5.2f, 270);

    /// <summary>Round the north-east and south-west corners. Nobody starts there, or a gate would send them straight out.</summary>
    public static IReadOnlyList<Exit> Exits { get; } =
    [
        new(Gate: Area(Corner, 0.5f, InnerKerb + 1, NorthEnd), Spot.At(Lane, 5.4f)),
        new(Gate: Area(-InnerKerb - 1, SouthEnd, -Corner, -15), Spot.At(-Lane, -19.9f, 180)),
    ];

    /// <summary>The two ends of the street, from which one can see into the alley or round a corner to where passers-by come and go.</summary>
    public static IReadOnlyList<Bounds> Ends { get; } = [Area(-EndFronts, SouthEnd, -7, NorthEnd), Area(3, SouthEnd, EndFronts, NorthEnd)];

    public static IReadOnlyList<Walk> Walks { get; } =
    [
        FromNorthWest(1.5f, exit: 0, (-Lane, -2.5f), (-11, -2.5f), (2, -2.6f), (12, -2.5f), (Lane, -2.3f), (Lane, 2)),
        FromSouthEast(-16, exit: 1, (Lane, -12), (8, -12), (-2, -12), (-12, -12), (-Lane, -12.2f), (-Lane, -16.5f)),
        FromAlley(2.1f, exit: 0, (6.6f, -1.9f), (-2, -2), (MiddleCrossing, -2.8f), (MiddleCrossing, -11.7f), (4, -12.2f),
            (EastCrossing, -12), (EastCrossing, -2.6f), (Lane, -2), (Lane, 2)),
        FromAlley(3.3f, exit: 1, (7.4f, -2.2f), (13, -2.4f), (EastCrossing, -2.8f), (EastCrossing, -12.4f), (2, -12.6f),
            (-12, -12.4f), (-Lane, -12.6f), (-Lane, -16.5f)),
        FromNorthWest(3.4f, exit: 0, (-Lane, -2.2f), (WestCrossing, -2.8f), (WestCrossing, -12.8f), (-2, -12.8f),
            (EastCrossing, -12.6f), (EastCrossing, -2.6f), (Lane, -1.8f), (Lane, 2)),
        FromSouthEast(-17.9f, exit: 1, (Lane, -12.4f), (EastCrossing, -11.8f), (EastCrossing, -2), (9, -1.8f), (-2, -1.8f),
            (WestCrossing, -1.8f), (WestCrossing, -12), (-Lane, -12.8f), (-Lane, -16.5f)),
        FromNorthWest(5.3f, exit: 1, (-Lane, -2.5f), (-11, -2.5f), (MiddleCrossing, -2.6f), (MiddleCrossing, -11.8f), (2, -13.4f),
            (2.4f, -15.4f), (0, -13), (-12, -12.6f), (-Lane, -12.8f), (-Lane, -16.5f)),
        FromSouthEast(-19.8f, exit: 0, (Lane, -12), (6, -12), (MiddleCrossing, -12), (MiddleCrossing, -2.6f), (4, -2.5f),
            (12, -2.3f), (Lane, -2.3f), (Lane, 2)),
    ];

    public static Spot Stall { get; } = Spot.At(-2.4f, -15);
    public static Spot Bench { get; } = Spot.At(11.4f, -0.65f, 180);

    public static IReadOnlyList<Attraction> Attractions { get; } =
    [
        new("Stall", Area(-3.9f, -14.2f, -0.9f, -11.2f), Spot.At(-2.3f, -14.2f, 180), Spot.At(-2.5f, -14.2f, 180)),
        new("Bench", Area(9.9f, -3.3f, 12.9f, -0.9f), Spot.At(11.7f, -1.15f, 180), Spot.At(11.1f, -1.15f, 180)),
        new("Shop window", Area(-11.9f, -3.3f, -8.9f, -0.6f), Spot.At(-10.2f, -0.65f), Spot.At(-10.6f, -0.65f)),
    ];

    /// <summary>All the ground that people walk on, the cafe's included. Walls and furniture are obstacles upon it.</summary>
    public static IReadOnlyList<Bounds> Walkable { get; } =
    [
        Area(-FloorPlan.HalfWidth, -1, FloorPlan.HalfWidth, FloorPlan.Depth),
        Area(-EndFronts, FarFronts, EndFronts, NearFronts),
        Area(-EndFronts, SouthEnd, -Corner, NorthEnd),
        Area(Corner, SouthEnd, EndFronts, NorthEnd),
        Area(AlleyWest, -1, AlleyEast, AlleyEnd),
        Area(-SquareHalfWidth, SquareEnd, SquareHalfWidth, FarKerb),
    ];

    static Bounds Area(float west, float south, float east, float north) =>
        new(new(west, FloorPlan.Ground, south), new(east, FloorPlan.Ground + 2, north));

    static Walk FromNorthWest(float z, int exit, params (float X, float Z)[] points) => Through(Spot.At(-Lane, z, 180), exit, points);

    static Walk FromSouthEast(float z, int exit, params (float X, float Z)[] points) => Through(Spot.At(Lane, z), exit, points);

    static Walk FromAlley(float z, int exit, params (float X, float Z)[] points) => Through(Spot.At(6.9f, z, 180), exit, points);

    static Walk Through(Spot start, int exit, (float X, float Z)[] points) =>
        new(start, [.. points.Select(point => Spot.At(point.X, point.Z))], exit);

    /// <summary>A passer-by's path, whose last way-point lies in the gate of its exit.</summary>
    public sealed record Walk(Spot Start, IReadOnlyList<Spot> WayPoints, int ExitIndex);

    /// <summary>A passer-by who enters the gate walks on to the point and vanishes.</summary>
    public sealed record Exit(Bounds Gate, Spot Point);

    /// <summary>Something to stop at: a gate across the pavement, and a stand for those who come from either side.</summary>
    /// <remarks>They stop a metre short of the stand. That must be well within the gate, or walking on would enter it anew.</remarks>
    public sealed record Attraction(string Name, Bounds Gate, Spot WestStand, Spot EastStand);
}
