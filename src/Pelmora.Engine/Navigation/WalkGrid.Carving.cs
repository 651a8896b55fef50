using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmora.Engine;

// Obstacles come and go one at a time, a seat's as its player sits down or gets up, so each carving takes out again only
// the cells of footprints that changed, and labels the regions anew only when some cell opened or closed.
sealed partial class WalkGrid
{
    /// <summary>In cells. A gap behind the furniture is no place to send anybody, nor to get up into.</summary>
    const int SmallestRegion = 75;

    /// <summary>The walkable rectangles alone: unlabelled on them and blocked elsewhere.</summary>
    readonly short[] ground;

    /// <summary>How many of the carved footprints take each cell.</summary>
    readonly short[] covers;

    readonly Dictionary<NavigationObstacle, Carved> carved = [];

    /// <summary>The cells of the region being labelled, each once.</summary>
    readonly int[] flooded;

    int carving;
    bool hasOpenedOrClosed = true;

    /// <summary>Takes the footprints of the obstacles, grown by the clearance, out of the walkable rectangles.</summary>
    /// <remarks>Compiled fully at once, as it runs too seldom for the runtime to optimise its long loops later.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Carve(IReadOnlyList<NavigationObstacle> obstacles, float clearance)
    {
        carving++;
        for (var i = 0; i < obstacles.Count; i++)
        {
            var footprint = obstacles[i].Footprint with { Radius = clearance };
            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(carved, obstacles[i], out var wasCarved);
            if (!wasCarved || !IsSame(kept.Footprint, footprint))
            {
                if (wasCarved)
                    Cover(kept.Footprint, -1);
                Cover(footprint, 1);
                kept.Footprint = footprint;
            }
            kept.Carving = carving;
        }
        foreach (var (obstacle, kept) in carved)
        {
            if (kept.Carving == carving)
                continue;
            Cover(kept.Footprint, -1);
            carved.Remove(obstacle);
        }
        if (!hasOpenedOrClosed)
            return;
        hasOpenedOrClosed = false;

        for (var cell = 0; cell < regions.Length; cell++)
            regions[cell] = covers[cell] == 0 ? ground[cell] : Blocked;
        // Labelling only ever fills unlabelled cells, so the search for the next seed goes on from the last.
        short region = 1;
        for (var cell = 0; regions.AsSpan(cell).IndexOf(Unlabelled) is var next and >= 0;)
        {
            cell += next;
            Label(cell, region++);
        }
    }

    void FillGround()
    {
        // Just under half a cell, so that rounding leaves no seam between rectangles that meet in the middle of one.
        const float Inset = CellSize * 0.49f;
        foreach (var piece in walkable)
        {
            var (left, near) = Coordinates(new(piece.MinX + Inset, 0, piece.MinZ + Inset));
            var (right, far) = Coordinates(new(piece.MaxX - Inset, 0, piece.MaxZ - Inset));
            for (var z = near; z <= far; z++)
                ground.AsSpan(z * width + left, Math.Max(0, right - left + 1)).Fill(Unlabelled);
        }
    }

    /// <summary>Adds one to the count of every cell whose middle lies in a footprint, or takes one away.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cover(in CollisionShape footprint, short change)
    {
        var ((left, near), (right, far)) = (Coordinates(footprint.Bounds.Min), Coordinates(footprint.Bounds.Max));
        for (var z = near; z <= far; z++)
        {
            for (var cell = z * width + left; cell <= z * width + right; cell++)
            {
                if (!CollisionShape.Sphere(CenterOf(cell).Flat(), 0).Overlaps(footprint))
                    continue;
                covers[cell] += change;
                hasOpenedOrClosed |= covers[cell] == (change > 0 ? 1 : 0);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Label(int seed, short region)
    {
        var count = 0;
        regions[seed] = region;
        flooded[count++] = seed;
        for (var i = 0; i < count; i++)
        {
            var cell = flooded[i];
            Flood(cell - 1);
            Flood(cell + 1);
            Flood(cell - width);
            Flood(cell + width);
        }
        if (count < SmallestRegion)
            foreach (var cell in flooded.AsSpan(0, count))
                regions[cell] = Blocked;

        void Flood(int neighbour)
        {
            if (regions[neighbour] != Unlabelled)
                return;
            regions[neighbour] = region;
            flooded[count++] = neighbour;
        }
    }

    /// <summary>Bit for bit, since a footprint that merely compares equal, with a zero of the other sign, might cover other cells.</summary>
    static bool IsSame(in CollisionShape one, in CollisionShape other) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<CollisionShape>(in one))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<CollisionShape>(in other)));

    record struct Carved(CollisionShape Footprint, int Carving);
}
