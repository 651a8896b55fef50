using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

/// <summary>Walks its node, whose origin is at its feet, to a destination. Disabling it drops the destination.</summary>
public sealed partial class NavigationAgent : Tracked<NavigationAgent>, IPoseListener
{
    /// <summary>Within this distance of a corner, it heads for the next as soon as that is in sight.</summary>
    const float CornerCutting = 1.2f;

    readonly List<Vector3> corners = [];
    bool hasDestination;
    int? plannedVersion;
    Vector3 place;

    /// <summary>
    /// Whether it is passed over in the late updates: with nowhere to go, all that it does there is keep its place, which
    /// stands until its node moves or it is sent somewhere.
    /// </summary>
    bool isResting;

    public float Speed { get; set; } = 1;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>Holds it where it is, destination kept. Enabling the agent clears it.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The point last asked for, which may lie off the walkable area.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>
    /// The length of the way still to go; right at once after a new destination. Zero with nowhere to go, and infinite
    /// while the agent is off, so that it never counts as arriving then.
    /// </summary>
    public float RemainingDistance
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (!IsRunning)
                return float.PositiveInfinity;
            Plan();
            var (length, from) = (0f, place);
            for (var i = 0; i < corners.Count; i++)
                (length, from) = (length + (corners[i] - from).Flat().Length(), corners[i]);
            return length;
        }
    }

    public void SetDestination(Vector3 point)
    {
        if (point != Destination || !hasDestination)
            (plannedVersion, gaveWay) = (null, 0);
        (Destination, hasDestination) = (point, true);
        StopResting();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isResting = false;
        Node.Listen(this);
        IsStopped = false;
        gaveWay = 0;
        place = Node.Position;
        JoinLine();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveLine();
        corners.Clear();
        hasDestination = false;
        Velocity = default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void LateUpdate()
    {
        var remaining = RemainingDistance;
        var stride = Math.Min(Speed * Time.Delta, remaining - StoppingDistance);
        if (IsStopped || corners.Count == 0 || stride < 0 || Time.Delta == 0)
        {
            Velocity = default;
            if (!hasDestination)
            {
                Rest(FrameCall.Late);
                isResting = true;
            }
            return;
        }

        var reached = Walk(stride, remaining);
        hasDestination = corners.Count > 0;
        Velocity = Vector3.Distance(reached.Flat(), place.Flat()) > 1e-5f ? (reached - place).Flat() / Time.Delta : default;
        if (reached != place)
            Node.Position = reached;
        if (Velocity != default)
            TurnTowards(Velocity);
        TakePlace(Node.Position);
    }

    void IPoseListener.PoseChanged() => StopResting();

    /// <summary>Calls its late update again, from its place in them, so that it keeps its place or heads off there.</summary>
    void StopResting()
    {
        if (!isResting)
            return;
        isResting = false;
        Rouse(FrameCall.Late);
    }

    /// <summary>Finds the way anew when the destination or the obstacles changed, or something else moved the node.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Plan()
    {
        var standing = Node.Position;
        var wasMoved = Vector3.DistanceSquared(place, standing) > 1e-6f;
        var version = NavigationArea.Current?.Version ?? 0;
        TakePlace(standing);
        if (!hasDestination || (plannedVersion == version && !wasMoved))
            return;
        plannedVersion = version;
        Navigation.FindPath(place, Destination, corners);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 Walk(float stride, float remaining)
    {
        GatherNearby();
        var position = place with { Y = corners[0].Y };
        if (corners.Count > 1 && (Vector3.Distance(position, corners[0]) < CornerCutting || IsInBerth(corners[0]))
            && Navigation.IsClear(position, corners[1]))
            corners.RemoveAt(0);

        var (start, passed) = (position, 0);
        while (passed < corners.Count && Vector3.Distance(position, corners[passed]) is var distance && distance <= stride + 1e-5f)
            (position, stride, passed) = (corners[passed], Math.Max(0, stride - distance), passed + 1);
        if (passed < corners.Count)
        {
            var heading = (corners[passed] - position).Normalized();
            var swerve = Swerve(heading, remaining);
            var aside = swerve == default ? position : position + (heading + swerve).Normalized() * stride;
            if (swerve != default && Navigation.IsClear(aside, corners[passed]))
                position = aside;
            else
                position += heading * stride;
        }

        var kept = GiveWay(start, OutsideBerths(start, position, Math.Min(passed, corners.Count - 1)), corners[^1]);
        if (kept == position && passed > 0)
            corners.RemoveRange(0, passed);
        return kept;
    }

    /// <summary>Turns it towards a flat heading at its angular speed, unless by less than a hundredth of a degree.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TurnTowards(Vector3 heading)
    {
        var forward = Node.Forward;
        // A walker mostly faces its heading already: within 0.006 degrees of it, where the angles found below could never
        // differ by the hundredth, it is left as it is without them.
        var (across, along) = (forward.X * heading.Z - forward.Z * heading.X, forward.X * heading.X + forward.Z * heading.Z);
        if (Math.Abs(across) < along * 1e-4f)
            return;
        var (current, yaw) = (Angles.Yaw(forward), Angles.Yaw(heading));
        var most = AngularSpeed * Time.Delta;
        var turn = Math.Clamp(Angles.Delta(current, yaw), -most, most);
        if (Math.Abs(turn) > 0.01f)
            Node.Rotation = Angles.FromEuler(0, current + turn, 0);
    }
}
