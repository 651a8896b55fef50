namespace Pelmora.Rules;

/// <summary>The settings that the game itself reads; the host provides them as a service.</summary>
public sealed record GameConfiguration(string SaveKey, bool TestPanel);
