namespace Pelmora.Content;

/// <summary>Marks a seat that stops the player but not the guests who sit on it, for the footprints to lead round.</summary>
sealed class SeatMark(CapsuleCollider seat) : Tracked<SeatMark>
{
    /// <summary>Of every seat's collider, in metres: no wider than the narrowest seat that is drawn.</summary>
    public const float Radius = 0.2f;

    /// <summary>The middle of the seat's collider.</summary>
    public Vector3 Center => seat.Bounds.Center;
}
