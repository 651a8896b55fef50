using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Casts against the running colliders. A cast ignores those that it starts inside.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float distance, LayerMask mask, bool includeTriggers = true) =>
        SphereCast(origin, 0, direction, out hit, distance, mask, includeTriggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float distance, LayerMask mask,
        bool includeTriggers = true)
    {
        hit = default;
        var cast = new Cast(origin, radius, direction, distance, mask, includeTriggers);
        foreach (ref readonly var seen in Collider.Running())
            cast.Try(seen, ref distance, ref hit);
        return hit.Collider is not null;
    }

    /// <summary>Whether two vectors are the same to the bit, which tells a zero from a negative zero.</summary>
    internal static bool IsSame(Vector3 one, Vector3 other) =>
        BitConverter.SingleToInt32Bits(one.X) == BitConverter.SingleToInt32Bits(other.X)
        && BitConverter.SingleToInt32Bits(one.Y) == BitConverter.SingleToInt32Bits(other.Y)
        && BitConverter.SingleToInt32Bits(one.Z) == BitConverter.SingleToInt32Bits(other.Z);

    /// <summary>A sphere cast, tried against one collider at a time.</summary>
    internal readonly struct Cast
    {
        readonly CollisionShape sphere;
        readonly Vector3 direction;
        readonly Bounds swept;
        readonly LayerMask mask;
        readonly bool includeTriggers;

        public Cast(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, bool includeTriggers)
        {
            (this.direction, this.mask, this.includeTriggers) = (direction.Normalized(), mask, includeTriggers);
            sphere = CollisionShape.Sphere(origin, radius);
            swept = sphere.Bounds.Including(sphere.Moved(this.direction * Math.Min(distance, float.MaxValue)).Bounds);
        }

        /// <summary>
        /// Takes the collider for the hit if the cast meets it within the reach, and shortens the reach to it. How far the
        /// cast travels to a collider does not depend on the reach, so the hit that a run of tries leaves is the nearest,
        /// and of those as near, the last tried.
        /// </summary>
        public bool Try(in Collider.Seen seen, ref float reach, ref RaycastHit hit)
        {
            if (!Meets(seen, reach, out var found))
                return false;
            (hit, reach) = (found, found.Distance);
            return true;
        }

        /// <summary>
        /// Whether the cast meets the collider within the reach, and where. A sweep only ever goes further as it closes in,
        /// and stops where it goes past the reach, so what it meets within a reach is what it meets within a longer one, if
        /// that is no further off.
        /// </summary>
        public bool Meets(in Collider.Seen seen, float reach, out RaycastHit hit)
        {
            hit = default;
            if ((seen.IsTrigger && !includeTriggers) || !mask.Contains(seen.Layer) || !swept.Overlaps(seen.Bounds))
                return false;
            var collider = seen.Collider;
            if (!sphere.Sweep(collider.Shape, direction, reach, 0, out var travel, out var contact) || travel <= 0)
                return false;
            hit = new(collider, contact.Point, contact.Normal, travel);
            return true;
        }
    }
}

/// <summary>
/// A ray cast from much the same place again and again, as the look is. While it is cast just as the last time and no still
/// collider has changed, what the still ones answered then stands, and so does what a moving one answered while its shape
/// does, so that only those that have moved are tried anew.
/// </summary>
public sealed class RepeatedRay
{
    /// <summary>
    /// The moving colliders by their places among the running ones, with the shape that each had when last tried and what
    /// it answered at the cast's full reach.
    /// </summary>
    readonly List<(int At, int Shape, bool Met, RaycastHit Hit)> moving = [];
    (Vector3 Origin, Vector3 Direction, float Distance, LayerMask Mask, bool IncludeTriggers, int StillChanges) asked;
    bool hasAsked;
    (int At, RaycastHit Hit) still;

    /// <summary>Where each running collider, by its place among them, lies in <see cref="moving"/>; none for a still one.</summary>
    readonly List<int> places = [];

    /// <summary>The <see cref="Collider.Moves"/> when the moving ones were last tried.</summary>
    long movesSeen;

    /// <summary>As <see cref="Physics.Raycast"/>.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float distance, LayerMask mask, bool includeTriggers = true)
    {
        var running = Collider.Running();
        var cast = new Physics.Cast(origin, 0, direction, distance, mask, includeTriggers);
        var now = (origin, direction, distance, mask, includeTriggers, Collider.StillChanges);
        var isAsBefore = hasAsked && IsSame(now, asked);
        if (!isAsBefore)
        {
            (asked, hasAsked, still) = (now, true, (-1, default));
            moving.Clear();
            places.Clear();
            CollectionsMarshal.SetCount(places, running.Length);
            var stillReach = distance;
            for (var i = 0; i < running.Length; i++)
            {
                places[i] = running[i].IsMoving ? moving.Count : Unknown;
                if (running[i].IsMoving)
                    moving.Add((i, Unknown, false, default));
                else if (cast.Try(running[i], ref stillReach, ref still.Hit))
                    still.At = i;
            }
        }

        // Only one that has moved since the last cast can have changed its shape.
        var tries = CollectionsMarshal.AsSpan(moving);
        if (isAsBefore && Collider.MovedSince(movesSeen, out var moved))
        {
            // The running ones are those of the last cast, each where it was then.
            var placed = CollectionsMarshal.AsSpan(places);
            foreach (var collider in moved)
                if (collider.RunningPlace is var i && (uint)i < (uint)placed.Length && placed[i] >= 0 && running[i].Collider == collider)
                    TryAgain(ref tries[placed[i]], running, cast, distance);
        }
        else
        {
            foreach (ref var tried in tries)
                TryAgain(ref tried, running, cast, distance);
        }
        movesSeen = Collider.Moves;

        // The nearest of the two, and of two as near, the later in the order of the colliders, as one pass would leave.
        hit = still.Hit;
        var (reach, at) = (distance, still.At);
        foreach (ref readonly var tried in tries)
        {
            var i = tried.At;
            var found = tried.Hit;
            if (!tried.Met || found.Distance > reach)
                continue;
            reach = found.Distance;
            if (at < 0 || found.Distance < hit.Distance || (found.Distance == hit.Distance && i > at))
                (hit, at) = (found, i);
        }
        return hit.Collider is not null;
    }

    const int Unknown = -1;

    /// <summary>Tries a moving collider again if its shape has changed since it was last tried.</summary>
    static void TryAgain(
        ref (int At, int Shape, bool Met, RaycastHit Hit) tried, ReadOnlySpan<Collider.Seen> running, in Physics.Cast cast, float distance)
    {
        var i = tried.At;
        var shape = running[i].Collider.CurrentShapeVersion;
        if (tried.Shape != shape)
            tried = (i, shape, cast.Meets(running[i], distance, out var met), met);
    }

    static bool IsSame(
        (Vector3 Origin, Vector3 Direction, float Distance, LayerMask Mask, bool IncludeTriggers, int StillChanges) one,
        (Vector3 Origin, Vector3 Direction, float Distance, LayerMask Mask, bool IncludeTriggers, int StillChanges) other) =>
        Physics.IsSame(one.Origin, other.Origin) && Physics.IsSame(one.Direction, other.Direction)
        && BitConverter.SingleToInt32Bits(one.Distance) == BitConverter.SingleToInt32Bits(other.Distance)
        && (one.Mask, one.IncludeTriggers, one.StillChanges) == (other.Mask, other.IncludeTriggers, other.StillChanges);
}
