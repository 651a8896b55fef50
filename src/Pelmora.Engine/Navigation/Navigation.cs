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

    /// <summary>
    /// As <see cref="FindPath(Vector3, Vector3, List{Vector3})"/>, by a way that also keeps <paramref name="clearance"/>
    /// from each of <paramref name="posts"/> once it is that far from them: what stops one walker but not others, such as a
    /// seat that the others sit on. The walkers' own paths stay as they were.
    /// </summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners, ReadOnlySpan<Vector3> posts, float clearance)
    {
        corners.Clear();
        if (NavigationArea.Current is { } area)
            area.Grid.FindPathAround(from, to, posts, clearance, corners);
        else
            corners.Add(to with { Y = from.Y });
    }
}
