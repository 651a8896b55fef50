namespace Pelmora.Engine;

/// <summary>A behaviour of a kind that a system goes through each frame, such as colliders or lights.</summary>
public abstract class Tracked<T> : Behaviour where T : Tracked<T>
{
    static readonly List<T> running = [];

    /// <summary>The running ones, in the order in which they were enabled.</summary>
    public static IReadOnlyList<T> All => running;

    protected override void OnEnable() => running.Add((T)this);

    protected override void OnDisable() => running.Remove((T)this);
}
