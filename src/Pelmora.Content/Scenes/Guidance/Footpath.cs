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

    /// <summary>
    /// In metres, how far a seat may move before a way laid round it is laid again: a tenth of a guest's pull of the chair, and
    /// half the hand's breadth that <see cref="SeatClearance"/> leaves.
    /// </summary>
    public const float SeatDrift = 0.05f;

    static readonly List<Vector3> seats = [];

    /// <summary>Fills <paramref name="corners"/> with the points to walk to in turn, on the floor; the last is the destination or the nearest point to it.</summary>
    public static void Find(Vector3 feet, Vector3 destination, List<Vector3> corners)
    {
        GatherSeats(seats);
        Navigation.FindPath(feet with { Y = FloorPlan.Ground }, destination with { Y = FloorPlan.Ground }, corners, CollectionsMarshal.AsSpan(seats), SeatClearance);
    }

    /// <summary>Where the seats stand now, as <see cref="Find"/> leads round them.</summary>
    public static void GatherSeats(List<Vector3> into)
    {
        into.Clear();
        for (var i = 0; i < SeatMark.All.Count; i++)
            into.Add(SeatMark.All[i].Center);
    }

    /// <summary>
    /// Whether a seat has come or gone, or one has moved further than <see cref="SeatDrift"/>, as a guest pulls a chair out
    /// or the player places one, since <paramref name="laidRound"/> was gathered.
    /// </summary>
    public static bool SeatsMoved(List<Vector3> laidRound)
    {
        if (laidRound.Count != SeatMark.All.Count)
            return true;
        for (var i = 0; i < laidRound.Count; i++)
            if (Vector3.DistanceSquared(laidRound[i], SeatMark.All[i].Center) > SeatDrift * SeatDrift)
                return true;
        return false;
    }
}
