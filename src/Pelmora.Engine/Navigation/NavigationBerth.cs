using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>
/// A round piece of ground about its node that agents steer round and never walk into, for a body that moves by other
/// means, such as the player's. An agent that it comes up to may still walk out of it.
/// </summary>
public sealed class NavigationBerth : Tracked<NavigationBerth>
{
    static readonly List<NavigationBerth> running = [];

    /// <summary>How near the middle of an agent may come to the node, in metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// <see cref="Tracked{T}.All"/> as a span, for the walkers that look at every berth twice a frame, where the list's
    /// interface cost more than the rest of the look.
    /// </summary>
    internal static ReadOnlySpan<NavigationBerth> Running => CollectionsMarshal.AsSpan(running);

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
    }
}
