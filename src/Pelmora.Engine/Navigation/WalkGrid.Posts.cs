namespace Pelmora.Engine;

sealed partial class WalkGrid
{
    /// <summary>Half a cell's diagonal: how far inside a blocked cell's middle a straight way across open cells may pass.</summary>
    const float CornerReach = CellSize * 0.7072f;

    short[]? beforePosts;

    /// <summary>As <see cref="FindPath"/>, with the ground within reach of each post blocked for this search alone.</summary>
    public void FindPathAround(Vector3 from, Vector3 to, ReadOnlySpan<Vector3> posts, float clearance, List<Vector3> corners)
    {
        beforePosts ??= new short[regions.Length];
        regions.CopyTo(beforePosts, 0);
        try
        {
            foreach (var post in posts)
                Block(CollisionShape.Sphere(post.Flat(), clearance + CornerReach));
            // Posts may cut a region in two, or leave a pocket too small to send anyone into.
            for (var cell = 0; cell < regions.Length; cell++)
                regions[cell] = regions[cell] == Blocked ? Blocked : Unlabelled;
            short region = 1;
            for (int cell; (cell = regions.AsSpan().IndexOf(Unlabelled)) >= 0;)
                Label(cell, region++);
            FindPath(from, to, corners);
        }
        finally
        {
            beforePosts.CopyTo(regions, 0);
        }
    }

    void Block(in CollisionShape footprint)
    {
        var ((left, near), (right, far)) = (Coordinates(footprint.Bounds.Min), Coordinates(footprint.Bounds.Max));
        for (var z = near; z <= far; z++)
            for (var cell = z * width + left; cell <= z * width + right; cell++)
                if (CollisionShape.Sphere(CenterOf(cell).Flat(), 0).Overlaps(footprint))
                    regions[cell] = Blocked;
    }
}
