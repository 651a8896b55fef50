namespace Pelmora.Content;

/// <summary>A world position, and the yaw in degrees of whatever is put there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Vector3 Euler => new(0, Yaw, 0);

    /// <summary>A spot on the ground, or at a height above it.</summary>
    public static Spot At(float x, float z, float yaw = 0, float height = 0) => new(new(x, FloorPlan.Ground + height, z), yaw);

    /// <summary>The spot at an offset along this one's own axes.</summary>
    public Spot Moved(float right, float forward, float up = 0) =>
        this with { Position = Position + Angles.FromEuler(Euler).Rotate(new(right, up, forward)) };

    /// <summary>An empty node here, for a parent that rests at the world's origin.</summary>
    public Node CreateNode(string name) => new(name) { LocalPosition = Position, LocalEuler = Euler };
}
