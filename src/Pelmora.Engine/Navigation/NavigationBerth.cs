namespace Pelmora.Engine;

/// <summary>
/// A round piece of ground about its node that agents steer round and never walk into, for a body that moves by other
/// means, such as the player's. An agent that it comes up to may still walk out of it.
/// </summary>
public sealed class NavigationBerth : Tracked<NavigationBerth>
{
    /// <summary>How near the middle of an agent may come to the node, in metres.</summary>
    public float Radius { get; set; } = 0.5f;
}
