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
        direction = direction.Normalized();
        var sphere = CollisionShape.Sphere(origin, radius);
        var swept = sphere.Bounds.Including(sphere.Moved(direction * Math.Min(distance, float.MaxValue)).Bounds);
        foreach (ref readonly var seen in Collider.Running())
        {
            if ((seen.IsTrigger && !includeTriggers) || !mask.Contains(seen.Layer) || !swept.Overlaps(seen.Bounds))
                continue;
            var collider = seen.Collider;
            if (sphere.Sweep(collider.Shape, direction, distance, 0, out var travel, out var contact) && travel > 0)
                (hit, distance) = (new(collider, contact.Point, contact.Normal, travel), travel);
        }
        return hit.Collider is not null;
    }
}
