/*
 * Supplies the half size from which the base collider places a box, again after each resize.
 */
namespace Pelmora.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() { }

    public BoxCollider(Vector3 center, Vector3 size) => (Center, Size) = (center, size);

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Abs keeps the half size from going negative, as clamping between its two signs needs; size 2
    /// at scale 3 gives 3.
    /// </summary>
    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
