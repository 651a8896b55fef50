namespace Pelmora.Engine;

/// <summary>The dialog in which a player rates the game.</summary>
public interface IReviewPrompt
{
    /// <summary>Reports, on the main thread, whether the flow can be launched.</summary>
    void RequestFlow(Action<bool> completed);

    /// <summary>A prompt that the player did not ask for may stay away.</summary>
    void LaunchFlow(bool askedByPlayer);
}
