namespace Pelmora.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
public sealed class LaunchException(string sentence) : Exception(sentence);
