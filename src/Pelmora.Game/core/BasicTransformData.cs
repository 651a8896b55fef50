namespace Pelmora.Rules;

/// <summary>A pose; the rotation is in Euler degrees.</summary>
public readonly record struct BasicTransformData(Vector3 position, Vector3 rotation, Vector3 scale)
{
    public BasicTransformData(Vector3 position, Vector3 rotation) : this(position, rotation, Vector3.One) { }
}
