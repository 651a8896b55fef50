namespace Pelmora.Content;

/// <summary>What desks, arcade places and the gaming machine's place have in common.</summary>
static class Stations
{
    /// <summary>
    /// Gives a place the sound and the obstacle that are switched on while someone plays there, so many metres along its Z axis.
    /// </summary>
    public static Node AsStation(this Node place, float playerAt)
    {
        place.AddEffects(loop: true, playOnEnable: true, hearing: 6).Enabled = false;
        return place.With(new NavigationObstacle(new(0, 0.5f, playerAt), new(0.4f, 1, 0.4f)) { Enabled = false });
    }
}
