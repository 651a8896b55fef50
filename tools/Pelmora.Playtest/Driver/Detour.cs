namespace Pelmora.Playtest;

/// <summary>Finds the player a way round people and chairs, which stop a player but are not obstacles to path finding.</summary>
sealed class Detour(CharacterController player)
{
    const float Stride = 0.2f;
    const float Elbowroom = 0.06f;
    const int MostCells = 6000;

    /// <summary>How far short of its goal a way may end, in metres, when someone stands there.</summary>
    const float NearEnough = 0.8f;

    static readonly (int X, int Z)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly Vector3 start = Navigation.NearestWalkable(player.Node.Position with { Y = FloorPlan.Ground });

    readonly (Vector3 Center, float Reach)[] bodies =
    [
        .. Collider.All.OfType<CapsuleCollider>().Where(body => !body.IsTrigger && !body.Node.IsWithin(player.Node))
            .Select(body => (body.Bounds.Center with { Y = FloorPlan.Ground }, body.Radius + player.Radius + Elbowroom)),
    ];

    /// <summary>The corners of the way, or none when there is no way just now.</summary>
    public List<Vector3>? To(Vector3 goal)
    {
        var cameFrom = new Dictionary<(int X, int Z), (int X, int Z)> { [default] = default };
        var open = new PriorityQueue<((int X, int Z) Cell, float Walked), float>([(default, 0)]);
        (int X, int Z) best = default;
        while (Gap(best) > Stride && cameFrom.Count < MostCells && open.TryDequeue(out var reached, out _))
        {
            var (cell, walked) = reached;
            best = Gap(cell) < Gap(best) ? cell : best;
            foreach (var (x, z) in steps)
            {
                var (next, further) = ((cell.X + x, cell.Z + z), walked + Stride * float.Hypot(x, z));
                if (!cameFrom.ContainsKey(next) && IsOpen(PointOf(cell), PointOf(next)) && cameFrom.TryAdd(next, cell))
                    open.Enqueue((next, further), further + Gap(next));
            }
        }
        if (Gap(best) > NearEnough)
            return null;

        List<Vector3> corners = [PointOf(best)];
        for (var cell = best; cell != default; cell = cameFrom[cell])
            if (!IsOpen(PointOf(cameFrom[cell]), corners[0]))
                corners.Insert(0, PointOf(cell));
        return corners;

        float Gap((int X, int Z) cell) => Vector3.Distance(PointOf(cell), goal);
    }

    Vector3 PointOf((int X, int Z) cell) => start + new Vector3(cell.X, 0, cell.Z) * Stride;

    // A player who touches someone may still step away from them.
    bool IsOpen(Vector3 from, Vector3 to) => Navigation.IsClear(from, to) && Array.TrueForAll(bodies, body =>
    {
        var share = Vector3.Dot(body.Center - from, to - from) / Vector3.DistanceSquared(from, to);
        return share <= 0 || Vector3.Distance(Vector3.Lerp(from, to, Math.Min(share, 1)), body.Center) >= body.Reach;
    });
}
