using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

/// <summary>The ground as square cells, each blocked or part of a region within which every cell can be reached.</summary>
sealed partial class WalkGrid
{
    public const float CellSize = 0.2f;

    const short Blocked = 0;
    const short Unlabelled = -1;
    const short AnyRegion = -2;

    readonly WalkRectangle[] walkable;
    readonly Vector3 origin;
    readonly int width;
    readonly int depth;
    readonly short[] regions;

    public WalkGrid(float groundHeight, WalkRectangle[] walkable)
    {
        this.walkable = walkable;
        // A rim of blocked cells lets every walkable cell look at its neighbours unchecked.
        origin = new(walkable.Min(piece => piece.MinX) - CellSize, groundHeight, walkable.Min(piece => piece.MinZ) - CellSize);
        width = (int)((walkable.Max(piece => piece.MaxX) - origin.X) / CellSize) + 3;
        depth = (int)((walkable.Max(piece => piece.MaxZ) - origin.Z) / CellSize) + 3;
        regions = new short[width * depth];
        (ground, covers, flooded) = (new short[regions.Length], new short[regions.Length], new int[regions.Length]);
        FillGround();
    }

    public bool IsWalkable(Vector3 point) => regions[CellAt(point)] != Blocked;

    /// <summary>The point itself at ground height when it is walkable, or when nothing is; otherwise the nearest that is.</summary>
    public Vector3 Nearest(Vector3 point) => Nearest(point, AnyRegion);

    /// <summary>Whether the straight line between two points crosses only walkable cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var ((x, z), (endX, endZ)) = (Coordinates(from), Coordinates(to));
        var (start, line) = ((from - origin) / CellSize, Vector3.Abs(to - from) / CellSize);
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        // How far the line has to go, along each axis, to leave the cell that it is in.
        var (toEdgeX, toEdgeZ) = (stepX > 0 ? x + 1 - start.X : start.X - x, stepZ > 0 ? z + 1 - start.Z : start.Z - z);
        while (regions[z * width + x] != Blocked)
        {
            if (x == endX && z == endZ)
                return true;
            if (z == endZ || (x != endX && toEdgeX * line.Z < toEdgeZ * line.X))
                (x, toEdgeX) = (x + stepX, toEdgeX + 1);
            else
                (z, toEdgeZ) = (z + stepZ, toEdgeZ + 1);
        }
        return false;
    }

    Vector3 Nearest(Vector3 point, short region)
    {
        point.Y = origin.Y;
        if (IsIn(CellAt(point), region))
            return point;

        var (middleX, middleZ) = Coordinates(point);
        var (best, bestDistance) = (point, float.MaxValue);
        var withinCell = new Vector3(CellSize * 0.45f);
        for (var ring = 1; ring < Math.Max(width, depth) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var z = Math.Max(0, middleZ - ring); z <= Math.Min(depth - 1, middleZ + ring); z++)
            {
                var stride = Math.Abs(z - middleZ) == ring ? 1 : 2 * ring;
                for (var x = middleX - ring; x <= middleX + ring; x += stride)
                {
                    if (x < 0 || x >= width || !IsIn(z * width + x, region))
                        continue;
                    var center = CenterOf(z * width + x);
                    var candidate = Vector3.Clamp(point, center - withinCell, center + withinCell);
                    if (Vector3.Distance(candidate, point) is var distance && distance < bestDistance)
                        (best, bestDistance) = (candidate, distance);
                }
            }
        }
        return best;
    }

    bool IsIn(int cell, short region) => region == AnyRegion ? regions[cell] != Blocked : regions[cell] == region;

    (int X, int Z) Coordinates(Vector3 point) => (
        Math.Clamp((int)((point.X - origin.X) / CellSize), 0, width - 1),
        Math.Clamp((int)((point.Z - origin.Z) / CellSize), 0, depth - 1));

    int CellAt(Vector3 point)
    {
        var (x, z) = Coordinates(point);
        return z * width + x;
    }

    Vector3 CenterOf(int cell) => origin + new Vector3(cell % width + 0.5f, 0, cell / width + 0.5f) * CellSize;
}
