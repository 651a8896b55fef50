namespace Pelmora.Engine;

/// <summary>
/// An upright capsule that moves only as it is told. It slides along walls and people, climbs kerbs and never steps
/// over the edge of the ground. Whatever walks into it does not push it: it only keeps it from going further in.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    const float Skin = 0.01f;
    const float DeepestDrop = 100;
    const int MostSlides = 4;

    readonly List<Collider> nearby = [];
    readonly List<int> stillNearby = [];
    readonly List<int> movingSolids = [];
    readonly HashSet<Collider> movingNearby = new(ReferenceEqualityComparer.Instance);
    long movesSeen = -1;
    Bounds stillRange;
    int stillNearbyFor = -1;
    readonly List<(Collider Collider, int Shape, bool IsMoving, float Clearance)> nearbyBefore = [];
    Ask askedBefore;

    /// <summary>The bounds of the upright body, found for the shape that it had, which a body at rest keeps.</summary>
    (int Shape, Bounds Bounds) bodyBounds = (-1, default);
    (CollisionFlags Flags, Vector3 Moved)? answeredBefore;

    public CharacterController() => IsMoving = true;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as the surroundings allow. Meant to be called once in each fixed step.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var body = Shape with { Rotation = Quaternion.Identity };
        var start = body.Center;
        if (bodyBounds.Shape != ShapeVersion)
            bodyBounds = (ShapeVersion, body.Bounds);
        GatherNearby(bodyBounds.Bounds, motion.Length() + StepHeight + Skin);
        var asked = new Ask(motion, ShapeVersion, StepHeight, IsGrounded);
        if (answeredBefore is not { } answer || !IsAsBefore(asked))
        {
            var flags = Walk(ref body, motion.Flat()) ? CollisionFlags.Sides : CollisionFlags.None;
            if (motion.Y != 0 && Advance(ref body, new(0, motion.Y, 0), out var contact))
            {
                flags |= motion.Y < 0 ? CollisionFlags.Below : CollisionFlags.Above;
                // Put down with its feet in the floor, it rises out of it.
                if (contact is { Gap: < 0, Normal.Y: > 0.99f })
                    body = body.Moved(new(0, Skin - contact.Gap, 0));
            }
            answer = (flags, body.Center - start);
            Remember(asked, answer);
        }

        IsGrounded = (answer.Flags & CollisionFlags.Below) != 0;
        Velocity = answer.Moved / Time.FixedDelta;
        Node.Position += answer.Moved;
        return answer.Flags;
    }

    /// <summary>
    /// Whether the body, carried level to a point, would pass every person by at least that person's
    /// <see cref="Collider.Clearance"/>. A glide that places it, which nothing stops, must, or an eye on it passes through a head.
    /// </summary>
    public bool PassesClearOfPeople(Vector3 to)
    {
        var body = Shape with { Rotation = Quaternion.Identity };
        var way = (to - Node.Position).Flat();
        var (direction, reach) = (way.Normalized(), way.Length());
        foreach (ref readonly var other in Running())
            if (other.IsMoving && !other.IsTrigger && !other.Collider.Node.IsWithin(Node)
                && body.Sweep(other.Collider.Shape, direction, reach, other.Collider.Clearance, out _, out _))
                return false;
        return true;
    }

    /// <summary>
    /// Whether this move starts as the last did: from the same shape, told the same, among the same neighbours with the
    /// same shapes. It then ends as that did, which a body standing still finds at every step.
    /// </summary>
    bool IsAsBefore(Ask asked)
    {
        var before = askedBefore;
        // The motion to the bit, as its direction is found from it.
        if (!Physics.IsSame(asked.Motion, before.Motion) || asked with { Motion = before.Motion } != before || nearby.Count != nearbyBefore.Count)
            return false;
        for (var i = 0; i < nearby.Count; i++)
            if (Neighbour(nearby[i]) != nearbyBefore[i])
                return false;
        return true;
    }

    void Remember(Ask asked, (CollisionFlags, Vector3) answer)
    {
        (askedBefore, answeredBefore) = (asked, answer);
        nearbyBefore.Clear();
        foreach (var other in nearby)
            nearbyBefore.Add(Neighbour(other));
    }

    /// <summary>What a move reads of a neighbour.</summary>
    static (Collider, int, bool, float) Neighbour(Collider other) =>
        (other, other.CurrentShapeVersion, other.IsMoving, other.Clearance);

    /// <summary>What a move is told, and the shape that it starts from.</summary>
    readonly record struct Ask(Vector3 Motion, int Shape, float StepHeight, bool IsGrounded);

    /// <summary>
    /// Finds the solids whose bounds meet the range, in the order of the running colliders. While the range and the still
    /// colliders stay as they were, the still ones found then stand, and of the moving ones only those that have moved
    /// since are looked at again, so that a body at rest among bodies at rest finds the same neighbours for nothing.
    /// </summary>
    void GatherNearby(Bounds body, float reach)
    {
        var (min, max) = body;
        var range = new Bounds(min - new Vector3(reach, DeepestDrop, reach), max + new Vector3(reach));
        var running = Running();
        if (stillNearbyFor != StillChanges || !Physics.IsSame(range.Min, stillRange.Min) || !Physics.IsSame(range.Max, stillRange.Max)
            || !MovedSince(movesSeen, out var moved))
        {
            (stillNearbyFor, stillRange) = (StillChanges, range);
            stillNearby.Clear();
            movingSolids.Clear();
            movingNearby.Clear();
            for (var i = 0; i < running.Length; i++)
            {
                ref readonly var other = ref running[i];
                if (other.IsTrigger)
                    continue;
                if (other.IsMoving)
                {
                    movingSolids.Add(i);
                    if (IsNear(range, other.Collider))
                        movingNearby.Add(other.Collider);
                }
                else if (range.Overlaps(other.StillBounds) && !other.Collider.Node.IsWithin(Node))
                {
                    stillNearby.Add(i);
                }
            }
            ListNearby(running);
        }
        else
        {
            // Every one that moves is a running moving one, as it was when the still ones were found.
            var changed = false;
            foreach (var other in moved)
                if (!other.IsTrigger)
                    changed |= IsNear(range, other) ? movingNearby.Add(other) : movingNearby.Remove(other);
            if (changed)
                ListNearby(running);
        }
        movesSeen = Moves;
    }

    bool IsNear(Bounds range, Collider other) => range.Overlaps(other.Bounds) && !other.Node.IsWithin(Node);

    /// <summary>The still ones found and the moving ones near, in the order of the running colliders.</summary>
    void ListNearby(ReadOnlySpan<Seen> running)
    {
        nearby.Clear();
        var next = 0;
        foreach (var i in movingSolids)
        {
            for (; next < stillNearby.Count && stillNearby[next] < i; next++)
                nearby.Add(running[stillNearby[next]].Collider);
            if (movingNearby.Contains(running[i].Collider))
                nearby.Add(running[i].Collider);
        }
        for (; next < stillNearby.Count; next++)
            nearby.Add(running[stillNearby[next]].Collider);
    }

    bool Walk(ref CollisionShape body, Vector3 motion)
    {
        if (motion == Vector3.Zero)
            return false;
        var start = body;
        var blocked = Slide(ref body, motion);
        if (blocked && IsGrounded && TryStepUp(start, motion, out var climbed)
            && Vector3.Dot(climbed.Center - body.Center, motion) > 1e-6f)
            body = climbed;
        if (IsOverGround(body) || !IsOverGround(start))
            return blocked;

        body = start;
        KeepIfOverGround(ref body, motion with { Z = 0 });
        KeepIfOverGround(ref body, motion with { X = 0 });
        return true;
    }

    void KeepIfOverGround(ref CollisionShape body, Vector3 motion)
    {
        var moved = body;
        Slide(ref moved, motion);
        if (IsOverGround(moved))
            body = moved;
    }

    bool TryStepUp(in CollisionShape start, Vector3 motion, out CollisionShape body)
    {
        body = start;
        Advance(ref body, new(0, StepHeight, 0), out _);
        Slide(ref body, motion);
        var feet = start.Center.Y - start.HalfSize.Y - start.Radius;
        return Advance(ref body, new(0, start.Center.Y - body.Center.Y, 0), out var ground) && ground.Point.Y <= feet + StepHeight;
    }

    bool Slide(ref CollisionShape body, Vector3 motion)
    {
        var wanted = motion;
        for (var slides = 0; slides < MostSlides; slides++)
        {
            var from = body.Center;
            if (!Advance(ref body, motion, out var wall))
                return slides > 0;
            motion = (motion - (body.Center - from)).ProjectOnPlane(wall.Normal.Flat().Normalized());
            // Turned back by a second wall, it would tremble in the corner.
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
        }
        return true;
    }

    /// <summary>Moves straight, either level or vertically, up to the first thing in the way. True when there was one.</summary>
    bool Advance(ref CollisionShape body, Vector3 motion, out Separation contact)
    {
        var (direction, reach, blocked) = (motion.Normalized(), motion.Length(), false);
        contact = default;
        foreach (var other in nearby)
        {
            var isPersonUnderfoot = other.IsMoving && motion.Y != 0;
            var margin = Skin + (motion.Y == 0 ? other.Clearance : 0);
            if (!isPersonUnderfoot && body.Sweep(other.Shape, direction, reach, margin, out var travel, out var touched))
                (reach, contact, blocked) = (travel, touched, true);
        }
        body = body.Moved(direction * reach);
        return blocked;
    }

    bool IsOverGround(in CollisionShape body)
    {
        var plumb = CollisionShape.Sphere(body.Center, body.Radius / 2);
        foreach (var other in nearby)
            if (!other.IsMoving && plumb.Sweep(other.Shape, -Vector3.UnitY, DeepestDrop, 0, out _, out _))
                return true;
        return false;
    }
}
