namespace Pelmora.Playtest;

/// <summary>The game did not let a player do what they should be able to, or logged an exception.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void Unless(bool condition, string complaint)
    {
        if (!condition)
            throw new PlaytestFailure(complaint);
    }
}
