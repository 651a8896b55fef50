using System.Runtime.InteropServices;

namespace Pelmora.Content;

/// <summary>
/// The way that footprints lead: round the furniture, as the guests walk, and round the seats as well, which stop the
/// player but not the guests who sit on them.
/// </summary>
public static class Footpath
{
    /// <summary>
    /// How near the middle of the player's body may come to a seat's, in metres: the two radii, and a hand's breadth for a
    /// player who cuts a corner of the way.
    /// </summary>
    public const float SeatClearance = PlayerRig.Radius + SeatMark.Radius + 0.1f;

    static readonly List<Vector3> seats = [];

    /// <summary>Fills <paramref name="corners"/> with the points to walk to in turn, on the floor; the last is the destination or the nearest point to it.</summary>
    public static void Find(Vector3 feet, Vector3 destination, List<Vector3> corners)
    {
        seats.Clear();
        for (var i = 0; i < SeatMark.All.Count; i++)
            seats.Add(SeatMark.All[i].Center);
        Navigation.FindPath(feet with { Y = FloorPlan.Ground }, destination with { Y = FloorPlan.Ground }, corners, CollectionsMarshal.AsSpan(seats), SeatClearance);
    }
}
