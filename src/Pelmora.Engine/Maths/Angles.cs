namespace Pelmora.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; positive pitch looks down.</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var unit = Quaternion.Normalize(rotation);
        double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
        var pitchSine = 2 * (w * x - y * z);
        if (Math.Abs(pitchSine) > 0.999999)
            return new(Wrap(Math.CopySign(Math.PI / 2, pitchSine)), Wrap(2 * Math.Atan2(y, w)), 0);

        return new(
            Wrap(Math.Asin(pitchSine)),
            Wrap(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
            Wrap(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));
    }

    /// <summary>The upright rotation whose forward points along a direction.</summary>
    public static Quaternion Looking(Vector3 direction) => FromEuler(Pitch(direction), Yaw(direction), 0);

    public static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float Pitch(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length()));

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    // Rounded so that an angle set in whole degrees reads back as exactly that.
    static float Wrap(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) % 360 + 360) % 360);
}
