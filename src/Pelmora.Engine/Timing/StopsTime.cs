namespace Pelmora.Engine;

/// <summary>Holds game time while its node is active. It leaves <see cref="Time.Scale"/> alone, so there is nothing to restore.</summary>
public sealed class StopsTime : Tracked<StopsTime>;
