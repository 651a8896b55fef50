namespace Pelmora.Engine;

/// <summary>A rectangle that one sees through: its middle and half of each side, in the space of its node.</summary>
public readonly record struct Opening(Vector3 Center, Vector3 HalfWidth, Vector3 HalfHeight);

/// <summary>
/// A room whose walls hide from an eye inside it whatever lies wholly outside it, but what shows through its openings.
/// The box and the openings are in the space of its node.
/// </summary>
public sealed class Enclosure(Bounds inside, IEnumerable<Opening> openings) : Tracked<Enclosure>
{
    /// <summary>Metres: a box this near the room, such as its own floor, counts as in it, whatever the rounding.</summary>
    const float Touching = 0.05f;

    readonly Opening[] openings = [.. openings];

    public Bounds Inside => inside.Transformed(Node.WorldMatrix);

    /// <summary>Whether a box might be seen from <paramref name="eye"/> within the frustum, for all that these walls hide.</summary>
    public bool MayShow(Vector3 eye, in Frustum view, Bounds bounds)
    {
        var room = Inside;
        if (!room.Contains(eye) || Bounds.Around(room.Center, room.Size + new Vector3(2 * Touching)).Overlaps(bounds))
            return true;
        var world = Node.WorldMatrix;
        foreach (var opening in this.openings)
        {
            var (center, width, height) = (Vector3.Transform(opening.Center, world),
                Vector3.TransformNormal(opening.HalfWidth, world), Vector3.TransformNormal(opening.HalfHeight, world));
            if (view.Touches(Bounds.Around(center, 2 * (Vector3.Abs(width) + Vector3.Abs(height))))
                && Through(eye, center, width, height, bounds))
                return true;
        }
        return false;
    }

    /// <summary>Whether a box lies at least in part within the pyramid from the eye through a rectangle, beyond it.</summary>
    static bool Through(Vector3 eye, Vector3 center, Vector3 width, Vector3 height, Bounds bounds)
    {
        var facing = Vector3.Cross(width, height);
        if (!Reaches(bounds, Vector3.Dot(facing, center - eye) < 0 ? -facing : facing, center))
            return false;
        ReadOnlySpan<Vector3> corners =
            [center - width - height, center + width - height, center + width + height, center - width + height];
        for (var i = 0; i < corners.Length; i++)
        {
            var side = Vector3.Cross(corners[i] - eye, corners[(i + 1) % corners.Length] - eye);
            if (!Reaches(bounds, Vector3.Dot(side, center - eye) < 0 ? -side : side, eye))
                return false;
        }
        return true;
    }

    /// <summary>Whether any of a box lies on the side of the plane through a point that its normal points to.</summary>
    static bool Reaches(Bounds bounds, Vector3 normal, Vector3 point) =>
        Vector3.Dot(normal, bounds.Center - point) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) >= 0;
}
