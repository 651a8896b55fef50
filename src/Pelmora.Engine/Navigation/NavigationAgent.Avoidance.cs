namespace Pelmora.Engine;

// Avoidance only bends the heading, by less than a right angle. Every stride therefore brings an agent nearer to its
// corner, and where there is no room to pass, agents brush through each other instead of jamming.
public sealed partial class NavigationAgent
{
    const float LookAhead = 1.2f;

    /// <summary>Sideways metres for each metre forward.</summary>
    const float SharpestSwerve = 1.5f;

    /// <summary>The room that it takes among other agents. Walls are kept off by the area's clearance.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Lower numbers have the right of way: they do not swerve for a walking agent with a higher one.</summary>
    public int AvoidancePriority { get; set; } = 50;

    Vector3 Swerve(Vector3 heading, float remaining)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var (toRight, toLeft) = (0f, 0f);
        var agents = All;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            var offset = other.place - place;
            var room = Radius + other.Radius;
            var (ahead, beside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            var shortfall = room - Math.Abs(beside);
            if (shortfall <= 0 || ahead < -room / 2 || ahead > Math.Min(room + LookAhead, remaining - room) || other == this)
                continue;
            var hasRightOfWay = AvoidancePriority < other.AvoidancePriority && other.Velocity != default;
            var isPullingAway = ahead > room && Vector3.Dot(other.Velocity, heading) > Speed * 0.95f;
            if (hasRightOfWay || isPullingAway)
                continue;

            var slope = Math.Min(SharpestSwerve, shortfall / Math.Max(ahead - room, room / 2));
            // Two who meet head-on both keep right.
            if (beside > 1e-3f)
                toLeft = Math.Max(toLeft, slope);
            else
                toRight = Math.Max(toRight, slope);
        }
        return right * (toRight - toLeft);
    }
}
