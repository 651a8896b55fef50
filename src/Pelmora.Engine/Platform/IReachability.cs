namespace Pelmora.Engine;

/// <summary>Whether the services can be reached.</summary>
public interface IReachability
{
    /// <summary>Read every frame, so it must answer at once.</summary>
    bool IsReachable { get; }
}
