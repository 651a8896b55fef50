namespace Pelmora.Engine;

/// <summary>A point of view, looking along its node's forward.</summary>
public sealed class Camera : Tracked<Camera>
{
    /// <summary>Meshes on this layer are drawn over the world, so that what the player holds never sinks into a wall.</summary>
    public const int HandLayer = 8;

    public const float Near = 0.05f;
    public const float Far = 400;

    /// <summary>The camera on screen: of the running ones with the highest priority, the one enabled last.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < All.Count; i++)
                if (best is null || All[i].Priority >= best.Priority)
                    best = All[i];
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        float.DegreesToRadians(FieldOfView), Device.ScreenSize.X / Device.ScreenSize.Y, Near, Far);

    public Frustum Frustum => new(View * Projection);
}

/// <summary>The six planes around what a camera sees, facing inwards.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>A point exactly on a plane counts as inside.</summary>
    public bool Contains(Vector3 point) => Touches(new Bounds(point, point));

    public bool Touches(Bounds bounds)
    {
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        foreach (var plane in (ReadOnlySpan<Vector4>)[w + x, w - x, w + y, w - y, z, w - z])
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W < 0)
                return false;
        }
        return true;
    }
}
