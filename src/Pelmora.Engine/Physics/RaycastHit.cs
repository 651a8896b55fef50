namespace Pelmora.Engine;

/// <summary>Where a cast first met a collider, and how far it had travelled.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
