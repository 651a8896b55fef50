namespace Pelmora.Engine;

/// <summary>Small additions to the standard vectors.</summary>
public static class Vectors
{
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 Xy(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 unitNormal) =>
        vector - unitNormal * Vector3.Dot(vector, unitNormal);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}
