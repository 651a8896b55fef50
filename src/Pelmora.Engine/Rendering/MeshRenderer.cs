namespace Pelmora.Engine;

/// <summary>Draws a mesh at its node, in one draw.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Tracked<MeshRenderer>
{
    public const int MostBones = 32;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>While set, the mesh is outlined and washed with this material's colour.</summary>
    public Material? Glow { get; set; }

    /// <summary>For a jointed mesh: each vertex lies in the space of its bone, instead of this node's.</summary>
    public Node[]? Bones { get; init; }

    /// <summary>The local box that a jointed mesh stays within, whatever its pose.</summary>
    public Bounds? PosedBounds { get; init; }

    /// <summary>A mesh with fewer triangles, drawn instead while the node is further than <see cref="DistantBeyond"/>.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>Metres from an eye whose view is 60 degrees high; a narrower view brings the switch further away.</summary>
    public float DistantBeyond { get; init; } = float.PositiveInfinity;

    public Bounds WorldBounds => (PosedBounds ?? Mesh.Bounds).Transformed(Node.WorldMatrix);

    /// <summary>The mesh to draw for a camera at a distance, whose projection scales the height of the view by this.</summary>
    public Mesh MeshFor(float distance, float zoom) =>
        Distant is { } distant && IsDistant(distance, DistantBeyond, zoom) ? distant : Mesh;

    /// <summary>Whether something at a distance lies beyond a switch set for a view 60 degrees high.</summary>
    public static bool IsDistant(float distance, float beyond, float zoom) => distance > beyond * zoom * Tan30;

    const float Tan30 = 0.57735f;
}
