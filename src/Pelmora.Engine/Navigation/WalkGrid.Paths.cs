using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

sealed partial class WalkGrid
{
    const float Diagonal = 1.4142135f;

    /// <summary>Overrating the way still to go spares most of the search; smoothing hides the slight detours.</summary>
    const float Eagerness = 1.2f;

    readonly PriorityQueue<int, float> frontier = new();
    Visit[]? visits;
    int search;

    /// <summary>Appends the corners of a way that ends as near to <paramref name="to"/> as can be reached.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var start = Nearest(from);
        var region = regions[CellAt(start)];
        var end = Nearest(to, region);
        if (!IsWalkable(from))
            corners.Add(start);
        if (region != Blocked && !IsClear(start, end))
            AddCorners(start, end, corners);
        corners.Add(end);
    }

    // A few walkers a minute need a search, too few for the runtime to optimise its loops later: compiled fully at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddCorners(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        var (first, last) = (CellAt(start), CellAt(end));
        var trail = SearchBack(last, first);
        var anchor = start;
        for (var cell = first; ; cell = trail[cell].Next)
        {
            if (!IsClear(anchor, cell == last ? end : CenterOf(trail[cell].Next)))
                corners.Add(anchor = CenterOf(cell));
            if (cell == last)
                return;
        }
    }

    /// <summary>A* from the last cell to the first, so that the trail it leaves reads in walking order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Visit[] SearchBack(int last, int first)
    {
        visits ??= new Visit[regions.Length];
        search++;
        frontier.Clear();
        visits[last] = new(search, 0, last);
        frontier.Enqueue(last, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != first)
        {
            if (visits[cell].IsSettled)
                continue;
            visits[cell].IsSettled = true;
            for (var row = -width; row <= width; row += width)
            {
                for (var column = -1; column <= 1; column++)
                {
                    var neighbour = cell + row + column;
                    if (regions[neighbour] == Blocked || regions[cell + row] == Blocked || regions[cell + column] == Blocked)
                        continue;
                    var cost = visits[cell].Cost + (row != 0 && column != 0 ? Diagonal : 1);
                    ref var visit = ref visits[neighbour];
                    if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost))
                        continue;
                    visit = new(search, cost, cell);
                    frontier.Enqueue(neighbour, cost + Eagerness * CellsBetween(neighbour, first));
                }
            }
        }
        return visits;
    }

    float CellsBetween(int one, int other)
    {
        var (across, along) = (Math.Abs(one % width - other % width), Math.Abs(one / width - other / width));
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    record struct Visit(int Search, float Cost, int Next, bool IsSettled = false);
}
