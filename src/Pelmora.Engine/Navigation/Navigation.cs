namespace Pelmora.Engine;

/// <summary>Questions about the walkable ground. In a scene with no <see cref="NavigationArea"/> all of it is open.</summary>
public static class Navigation
{
    public static Vector3 NearestWalkable(Vector3 point) => NavigationArea.Current?.Grid.Nearest(point) ?? point;

    /// <summary>Whether one can walk straight from one point to another.</summary>
    public static bool IsClear(Vector3 from, Vector3 to) => NavigationArea.Current?.Grid.IsClear(from, to) ?? true;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk to in turn, at ground height. The last is
    /// <paramref name="to"/>, or the nearest point to it that can be reached.
    /// </summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (NavigationArea.Current is { } area)
            area.Grid.FindPath(from, to, corners);
        else
            corners.Add(to with { Y = from.Y });
    }
}
