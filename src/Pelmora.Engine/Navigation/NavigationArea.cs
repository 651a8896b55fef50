namespace Pelmora.Engine;

/// <summary>The flat ground of a scene: its walkable rectangles, less the running obstacles. A scene has one.</summary>
public sealed class NavigationArea(float groundHeight, params WalkRectangle[] walkable) : Tracked<NavigationArea>
{
    readonly WalkGrid grid = new(groundHeight, walkable);
    int carvedVersion = -1;

    /// <summary>How far the middle of a walker keeps from obstacles.</summary>
    public float Clearance { get; init; } = 0.3f;

    /// <summary>The last of the running areas, kept as they start and stop, since every walker asks for it every frame.</summary>
    internal static NavigationArea? Current { get; private set; }

    /// <summary>Counts the changes of the obstacles, so that walkers know when to plan again.</summary>
    internal int Version { get; private set; }

    internal WalkGrid Grid
    {
        get
        {
            if (carvedVersion != Version)
                grid.Carve(NavigationObstacle.All, Clearance);
            carvedVersion = Version;
            return grid;
        }
    }

    internal void Invalidate() => Version++;

    protected override void OnEnable()
    {
        base.OnEnable();
        Current = All[^1];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Current = All.Count > 0 ? All[^1] : null;
    }
}
