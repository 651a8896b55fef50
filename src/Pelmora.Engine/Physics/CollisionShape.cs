namespace Pelmora.Engine;

/// <summary>How far apart two shapes are (negative when they overlap), and the way out of the second.</summary>
/// <remarks>The normal is zero when the cores of the shapes meet, since no way out is then better than another.</remarks>
readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>
/// Everything within a radius of a core box, in world space. A box has no radius, a sphere's core is a point and a
/// capsule's is a line along its Y axis.
/// </summary>
readonly record struct CollisionShape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    const float Touching = 1e-4f;
    const int Refinements = 16;

    public Bounds Bounds => Bounds.Around(Center, Extent);

    /// <summary>The size of its <see cref="Bounds"/>, which only its rotation, half size and radius give.</summary>
    public Vector3 Extent => 2 * (Vector3.Abs(Arm(0)) + Vector3.Abs(Arm(1)) + Vector3.Abs(Arm(2)) + new Vector3(Radius));

    /// <summary>Whether the two have the same rotation, half size and radius, to the bit, and so the same <see cref="Extent"/>.</summary>
    public bool IsTurnedAs(in CollisionShape other) =>
        Physics.IsSame(new(Rotation.X, Rotation.Y, Rotation.Z), new(other.Rotation.X, other.Rotation.Y, other.Rotation.Z))
        && Physics.IsSame(HalfSize, other.HalfSize)
        && BitConverter.SingleToInt32Bits(Rotation.W) == BitConverter.SingleToInt32Bits(other.Rotation.W)
        && BitConverter.SingleToInt32Bits(Radius) == BitConverter.SingleToInt32Bits(other.Radius);

    bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static CollisionShape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public CollisionShape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>Whether both are boxes, not both square to the world: the dearest pair to test.</summary>
    public bool IsTurnedBoxWith(in CollisionShape other) =>
        !IsRound && !other.IsRound && (Rotation != Quaternion.Identity || other.Rotation != Quaternion.Identity);

    public bool Overlaps(in CollisionShape other) =>
        IsRound ? GapFrom(other) <= 0 : other.IsRound ? other.GapFrom(this) <= 0 : BoxesOverlap(other);

    /// <summary>For a sphere or a capsule: its separation from any shape.</summary>
    public Separation SeparationFrom(in CollisionShape other)
    {
        var toLocal = Quaternion.Conjugate(other.Rotation);
        var nearest = toLocal.Rotate(Center - other.Center);
        if (HalfSize.Y > 0)
            nearest = other.NearestOnLine(nearest, toLocal.Rotate(Arm(1)));
        var outside = other.Outside(nearest);
        var normal = other.Rotation.Rotate(outside.Normalized());
        var point = other.Center + other.Rotation.Rotate(nearest - outside) + normal * other.Radius;
        return new(outside.Length() - Radius - other.Radius, normal, point);
    }

    /// <summary>For a sphere or a capsule: the <see cref="Separation.Gap"/> of <see cref="SeparationFrom"/>, without the way out.</summary>
    float GapFrom(in CollisionShape other)
    {
        var toLocal = Quaternion.Conjugate(other.Rotation);
        var middle = toLocal.Rotate(Center - other.Center);
        // A core whose middle lies within the other's meets it there, and no point of it lies nearer.
        if (other.Outside(middle) == Vector3.Zero)
            return -Radius - other.Radius;
        var nearest = HalfSize.Y > 0 ? other.NearestOnLine(middle, toLocal.Rotate(Arm(1))) : middle;
        return other.Outside(nearest).Length() - Radius - other.Radius;
    }

    /// <summary>
    /// For a sphere or a capsule: how far it travels along a unit direction until it is within <paramref name="margin"/>
    /// of another shape. One that is already that close is stopped only on its way further in.
    /// </summary>
    public bool Sweep(in CollisionShape other, Vector3 direction, float reach, float margin, out float travel, out Separation contact)
    {
        const float Grazing = 1e-3f;
        travel = 0;
        contact = SeparationFrom(other);
        for (var i = 0; i < Refinements; i++)
        {
            // The other shape is convex, so it lies wholly behind the plane at its nearest point: going that far is safe.
            var approach = -Vector3.Dot(direction, contact.Normal);
            if (approach < Grazing)
                return false;
            if (contact.Gap - margin < Touching)
                break;
            travel += (contact.Gap - margin) / approach;
            if (travel > reach)
                return false;
            var next = Moved(direction * travel).SeparationFrom(other);
            if (next.Gap - margin < Touching)
            {
                // A ray that lands on a box is too close to tell the normal.
                contact = Radius + other.Radius > 0 ? next : next with { Normal = contact.Normal };
                break;
            }
            contact = next;
        }
        return true;
    }

    Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    Vector3 Arm(int index) => Axis(index) * HalfSize[index];

    Vector3 Outside(Vector3 localPoint) => localPoint - Vector3.Clamp(localPoint, -HalfSize, HalfSize);

    Vector3 NearestOnLine(Vector3 middle, Vector3 arm)
    {
        var (low, high) = (middle - arm, middle + arm);
        if (Vector3.Dot(Outside(low), arm) > 0)
            return low;
        if (Vector3.Dot(Outside(high), arm) < 0)
            return high;
        for (var i = 0; i < Refinements; i++)
        {
            var slope = Vector3.Dot(Outside(middle), arm);
            if (MathF.Abs(slope) < 1e-6f)
                break;
            arm /= 2;
            middle += slope > 0 ? -arm : arm;
        }
        return middle;
    }

    bool BoxesOverlap(in CollisionShape other)
    {
        // Two boxes along the world's axes are apart only along one of those, which every other axis repeats or cannot part.
        if (Rotation == Quaternion.Identity && other.Rotation == Quaternion.Identity)
        {
            var (apart, reach) = (Vector3.Abs(other.Center - Center), HalfSize + other.HalfSize + new Vector3(Touching));
            return !(apart.X > reach.X || apart.Y > reach.Y || apart.Z > reach.Z);
        }
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return false;
        }
        return true;
    }

    bool IsApartAlong(Vector3 axis, in CollisionShape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis) + Touching;

    float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(axis)), HalfSize);
}
