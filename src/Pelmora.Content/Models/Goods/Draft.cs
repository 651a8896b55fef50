namespace Pelmora.Content;

/// <summary>A model while it is designed: a bench for each piece that is drawn apart from the others.</summary>
sealed class Draft(float detail = 1)
{
    public Workbench Body { get; } = new(detail);

    /// <summary>The side of a case, which may be of glass.</summary>
    public Workbench Lid { get; } = new();

    public Workbench Screen { get; } = new();
    public Workbench TowerScreen { get; } = new();

    /// <summary>Surfaces that show <see cref="PrintMaterial"/>.</summary>
    public Workbench Print { get; } = new();

    public Material? PrintMaterial { get; set; }

    /// <summary>Width and depth of the blob on the floor, in metres.</summary>
    public Vector2? Shadow { get; set; }
}
