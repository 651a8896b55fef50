namespace Pelmora.Engine;

/// <summary>What local services show the player, drawn by the game in its own style. Game time stands still behind each.</summary>
public interface IServiceScreens
{
    /// <summary>Reports, as the trailer closes, whether it was watched to its end.</summary>
    void PlayTrailer(Action<bool> closed);

    /// <summary>Offers one to five stars, starting from <paramref name="stars"/>. A player who declines reports nothing.</summary>
    void AskForRating(int stars, Action<int> rated);

    void ShowReport(string title, IReadOnlyList<(string Name, string Value)> lines, Action closed);
}
