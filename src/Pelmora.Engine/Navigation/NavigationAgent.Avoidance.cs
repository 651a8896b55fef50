using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Wide = System.Runtime.Intrinsics.Vector256<float>;

namespace Pelmora.Engine;

// Avoidance only bends the heading, by less than a right angle. Every stride therefore brings an agent nearer to its
// corner, and where there is no room to pass, agents brush through each other instead of jamming. Two bodies are kept
// apart where one can simply wait: an agent follows one who walks on ahead of it the same way, and waits for one who
// stands where it is going, for a few seconds at most. A berth is kept outright: there an agent slides round its edge on
// a side where there is room to pass, or waits at it for the body to move.
public sealed partial class NavigationAgent
{
    const float LookAhead = 1.2f;

    /// <summary>Sideways metres for each metre forward.</summary>
    const float SharpestSwerve = 1.5f;

    /// <summary>The room that it takes among other agents. Walls are kept off by the area's clearance.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            if (lineIndex >= 0)
                spots.Radius[lineIndex] = value;
        }
    } = 0.3f;

    /// <summary>Lower numbers have the right of way: they do not swerve for a walking agent with a higher one.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>The seconds for which it waits for others who stand where it is going, before it brushes past them.</summary>
    const float MostGivingWay = 3;

    /// <summary>
    /// How near another's middle must come to its destination for the other to stand in it: nearer than the room
    /// between the two by this much, in metres. Neighbouring places, such as seats on a sofa, stand further apart.
    /// </summary>
    const float TakenPlaceSlack = 0.15f;

    /// <summary>Within this many metres of its place a stride ends near enough for the agents nearby to be all it can meet.</summary>
    const float NearbyStride = LookAhead / 2;

    /// <summary>
    /// The places in <see cref="line"/> of the running agents that are not too far off to swerve for, and so to give way to
    /// in a short stride, and of this one itself, in the order in which they were enabled: gathered for each walk, as no
    /// other moves meanwhile. Of <see cref="nearby"/>, <see cref="nearbyCount"/> are gathered.
    /// </summary>
    static int[] nearby = [];

    static int nearbyCount;

    /// <summary>Every place in <see cref="line"/> in turn, for those who must look at every running agent.</summary>
    static int[] everyPlace = [];

    /// <summary>The running agents in the order in which they were enabled, as <see cref="Tracked{T}.All"/>, in a list of its own kind.</summary>
    static readonly List<NavigationAgent> line = [];

    /// <summary>Where each of <see cref="line"/> stands and the room it takes, side by side for the search of those nearby.</summary>
    static readonly Spots spots = new();

    /// <summary>Its place in <see cref="line"/> while it runs, and -1 otherwise.</summary>
    int lineIndex = -1;

    /// <summary>Which way round a berth it slides, once it has started to.</summary>
    int wayRound;

    /// <summary>The seconds that it has waited for others at its present destination.</summary>
    float gaveWay;

    /// <remarks>
    /// Tests a vector's width of spots at once, by the very sums of <see cref="IsBeyond"/> and
    /// <see cref="SwerveReachSquared"/>, since each walker looks at every running agent to find one or two.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void GatherNearby()
    {
        nearbyCount = 0;
        var (x, y, z) = (Vector256.Create(place.X), Vector256.Create(place.Y), Vector256.Create(place.Z));
        var (radius, lookAhead, margin) = (Vector256.Create(Radius), Vector256.Create(LookAhead), Vector256.Create(1.01f));
        var count = line.Count;
        for (var first = 0; first < count; first += Wide.Count)
        {
            var (offsetX, offsetZ) = (Spots.At(spots.X, first) - x, Spots.At(spots.Z, first) - z);
            var offsetY = Spots.At(spots.Y, first) - y;
            var room = radius + Spots.At(spots.Radius, first);
            var reachSquared = (room + lookAhead) * (room + lookAhead) + room * room;
            var isBeyond = Vector256.GreaterThan(offsetX * offsetX + offsetZ * offsetZ, reachSquared * margin)
                & Vector256.Equals(offsetY * Wide.Zero, Wide.Zero);
            var isNear = ~Vector256.ExtractMostSignificantBits(isBeyond) & ((1u << Wide.Count) - 1);
            if ((uint)(lineIndex - first) < Wide.Count)
                isNear |= 1u << (lineIndex - first);
            for (; isNear != 0 && first + BitOperations.TrailingZeroCount(isNear) is var i && i < count; isNear &= isNear - 1)
                nearby[nearbyCount++] = i;
        }
    }

    /// <summary>Takes its place at the end of <see cref="line"/> as it starts to run.</summary>
    void JoinLine()
    {
        lineIndex = line.Count;
        line.Add(this);
        spots.Add(place, Radius);
        if (line.Count > everyPlace.Length)
            (everyPlace, nearby) = ([.. Enumerable.Range(0, spots.X.Length)], new int[spots.X.Length]);
    }

    /// <summary>Leaves <see cref="line"/> as it stops, and those behind it move up a place.</summary>
    void LeaveLine()
    {
        line.RemoveAt(lineIndex);
        spots.RemoveAt(lineIndex, line.Count);
        for (var i = lineIndex; i < line.Count; i++)
            line[i].lineIndex = i;
        lineIndex = -1;
    }

    /// <summary>Keeps where its node stands, for itself and for the others' search of those nearby.</summary>
    /// <remarks>
    /// The spot mostly holds the place already, or one that differs in a zero's sign, which the search cannot tell apart;
    /// writing it again just before the walk's search reads it by whole vectors would only hold those reads up.
    /// </remarks>
    void TakePlace(Vector3 standing)
    {
        if (lineIndex >= 0 && standing != place)
            spots.Place(lineIndex, standing);
        place = standing;
    }

    /// <summary>
    /// The places and rooms of the agents in <see cref="line"/>, each in an array of its own, which holds whole vectors
    /// past the last.
    /// </summary>
    sealed class Spots
    {
        public float[] X = [], Y = [], Z = [], Radius = [];
        int count;

        public void Add(Vector3 place, float radius)
        {
            if (count + Wide.Count > X.Length)
                (X, Y, Z, Radius) = (Grown(X), Grown(Y), Grown(Z), Grown(Radius));
            Place(count, place);
            Radius[count++] = radius;
        }

        /// <summary>The vector of an axis's values from <paramref name="first"/> on.</summary>
        public static Wide At(float[] axis, int first) => Vector256.Create(axis.AsSpan(first));

        public void Place(int index, Vector3 place) => (X[index], Y[index], Z[index]) = (place.X, place.Y, place.Z);

        /// <summary>Lets those behind <paramref name="index"/> move up a place, which leaves <paramref name="left"/>.</summary>
        public void RemoveAt(int index, int left)
        {
            count = left;
            foreach (var axis in (ReadOnlySpan<float[]>)[X, Y, Z, Radius])
                axis.AsSpan(index + 1, left - index).CopyTo(axis.AsSpan(index));
        }

        static float[] Grown(float[] axis)
        {
            var grown = new float[Math.Max(32, axis.Length * 2)];
            axis.CopyTo(grown, 0);
            return grown;
        }
    }

    /// <summary>The square of the flat distance beyond which another, with this much room between the two, is never swerved for.</summary>
    static float SwerveReachSquared(float room) => (room + LookAhead) * (room + LookAhead) + room * room;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Swerve(Vector3 heading, float remaining)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var (toRight, toLeft) = (0f, 0f);
        // Along a flat unit heading, ahead and beside split the offset's flat length, so one far off can be passed over, and
        // so can a berth.
        var isLevel = heading.Y == 0 && heading.LengthSquared() > 0.999f;
        foreach (var index in isLevel ? nearby.AsSpan(0, nearbyCount) : everyPlace.AsSpan(0, line.Count))
        {
            var other = line[index];
            if (other == this)
                continue;
            var (offset, room) = (other.place - place, Radius + other.Radius);
            if (!isLevel || !IsBeyond(offset, SwerveReachSquared(room)))
                SteerClear(offset, room, other);
        }
        var berths = NavigationBerth.Running;
        for (var i = 0; i < berths.Length; i++)
        {
            var (offset, room) = ((berths[i].Node.Position - place).Flat(), berths[i].Radius);
            if (!isLevel || !IsBeyond(offset, SwerveReachSquared(room)))
                SteerClear(offset, room, null);
        }
        return right * (toRight - toLeft);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void SteerClear(Vector3 offset, float room, NavigationAgent? other)
        {
            var (ahead, beside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            var shortfall = room - Math.Abs(beside);
            if (shortfall <= 0 || ahead < -room / 2 || ahead > Math.Min(room + LookAhead, remaining - room))
                return;
            if (other is not null)
            {
                var hasRightOfWay = AvoidancePriority < other.AvoidancePriority && other.Velocity != default;
                var isPullingAway = ahead > room && Vector3.Dot(other.Velocity, heading) > Speed * 0.95f;
                if (hasRightOfWay || isPullingAway)
                    return;
            }

            var slope = Math.Min(SharpestSwerve, shortfall / Math.Max(ahead - room, room / 2));
            // Two who meet head-on both keep right.
            if (beside > 1e-3f)
                toLeft = Math.Max(toLeft, slope);
            else
                toRight = Math.Max(toRight, slope);
        }
    }

    /// <summary>
    /// Where a stride from <paramref name="from"/> to <paramref name="to"/> ends when it would go deeper into another's
    /// room, and the other walks on ahead of it, or stands at <paramref name="goal"/> while its patience for this
    /// destination lasts: nowhere.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 GiveWay(Vector3 from, Vector3 to, Vector3 goal)
    {
        var stride = (to - from).Flat();
        if (stride == default)
            return to;
        // Far from a short stride's end, another is further still from the stride's end than its room.
        var isShort = (to - place).Flat().LengthSquared() <= NearbyStride * NearbyStride;
        var isPast = false;
        foreach (var index in isShort ? nearby.AsSpan(0, nearbyCount) : everyPlace.AsSpan(0, line.Count))
        {
            var other = line[index];
            if (other == this)
            {
                isPast = true;
                continue;
            }
            var room = Radius + other.Radius;
            var after = (other.place - to).Flat();
            if (IsBeyond(after, room * room))
                continue;
            var (before, afterLength) = ((other.place - from).Flat(), after.Length());
            if (afterLength >= room || afterLength >= before.Length())
                continue;
            // Following costs no patience: the one ahead is under way, and one held back stands still, which frees its follower.
            if (WalksOnAhead(other, before, stride, isEarlier: !isPast))
                return from;
            if (gaveWay < MostGivingWay && (goal - other.place).Flat().Length() < room - TakenPlaceSlack)
            {
                gaveWay += Time.Delta;
                return from;
            }
        }
        return to;
    }

    /// <summary>
    /// Whether the square of an offset's flat length is surely more than <paramref name="reachSquared"/>, by a margin that
    /// no rounding in the exact test closes. An offset that is not finite is never beyond, as the exact test takes it in.
    /// </summary>
    static bool IsBeyond(Vector3 offset, float reachSquared) =>
        offset.X * offset.X + offset.Z * offset.Z > reachSquared * 1.01f && offset.Y * 0 == 0;

    /// <summary>
    /// Whether another, at <paramref name="offset"/>, walks the same way as a stride and further ahead by this one's
    /// heading than this one is by its own. Of two who walk abreast the one enabled later yields, so that always one goes.
    /// </summary>
    static bool WalksOnAhead(NavigationAgent other, Vector3 offset, Vector3 stride, bool isEarlier)
    {
        if (Vector3.Dot(other.Velocity, stride) <= 0)
            return false;
        var (itsLead, myLead) = (Vector3.Dot(offset, stride.Normalized()), -Vector3.Dot(offset, other.Velocity.Normalized()));
        return itsLead > 0 && (itsLead > myLead + 1e-4f || (itsLead > myLead - 1e-4f && isEarlier));
    }

    /// <summary>
    /// Where a stride from <paramref name="from"/> to <paramref name="to"/> ends when it may not go deeper into a berth:
    /// along the berth's edge, first on the side where there is room to pass the berth when only one side has it, then the
    /// way round that it took before while there is room that way; or nowhere when there is room neither way or the last
    /// corner lies within the berth. A corner before the last that lies within the berth is passed by, for the next.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 OutsideBerths(Vector3 from, Vector3 to, int corner)
    {
        var berths = NavigationBerth.Running;
        var wentRound = false;
        for (var i = 0; i < berths.Length; i++)
        {
            var (middle, room) = (berths[i].Node.Position with { Y = to.Y }, berths[i].Radius);
            var (before, after) = ((from - middle).Flat(), (to - middle).Flat());
            // Mostly the berth is far off, which its square shows without the roots.
            if (IsBeyond(after, room * room) || after.Length() >= room || after.Length() >= before.Length())
                continue;
            var (stride, outward) = ((to - from).Flat(), before.Normalized());
            var goal = corners[corner];
            if ((goal - middle).Flat().Length() < room && corner + 1 < corners.Count)
                goal = corners[corner + 1];
            if ((goal - middle).Flat().Length() < room || outward == default)
                return from;

            // The right of one who heads straight for the middle. Head-on, it keeps right, as it does round another agent.
            var rightwards = new Vector3(-outward.Z, 0, outward.X);
            if (wayRound == 0)
            {
                wayRound = Vector3.Dot(stride, rightwards) < 0 ? -1 : 1;
                if (!PassesBy(from, middle, room, goal, wayRound) && PassesBy(from, middle, room, goal, -wayRound))
                    wayRound = -wayRound;
            }
            var turned = from + rightwards * wayRound * stride.Length();
            if (!Navigation.IsClear(from, turned))
            {
                wayRound = -wayRound;
                turned = from + rightwards * wayRound * stride.Length();
                if (!Navigation.IsClear(from, turned))
                    return from;
            }
            (to, wentRound) = (turned, true);
        }
        if (!wentRound)
            wayRound = 0;
        return to;
    }

    /// <summary>
    /// Whether there is room to pass a berth on the way from <paramref name="from"/> to <paramref name="goal"/>, on its
    /// right for a <paramref name="side"/> of 1 and on its left for -1: open ground beside the berth, and a step on from
    /// there. Between a berth and a wall there is only a pocket to be pressed into.
    /// </summary>
    static bool PassesBy(Vector3 from, Vector3 middle, float room, Vector3 goal, int side)
    {
        var ahead = (goal - from).Flat();
        if (ahead == default)
            return true;
        ahead = ahead.Normalized();
        var beside = middle + new Vector3(ahead.Z, 0, -ahead.X) * side * room;
        return Navigation.IsClear(from, beside) && Navigation.IsClear(beside, beside + ahead * room);
    }

    /// <summary>Whether a point lies where no agent may stand, for a body that stands there.</summary>
    static bool IsInBerth(Vector3 point)
    {
        var berths = NavigationBerth.Running;
        for (var i = 0; i < berths.Length; i++)
            if ((point - berths[i].Node.Position).Flat().Length() < berths[i].Radius)
                return true;
        return false;
    }
}
