namespace Pelmora.Rules;

/// <summary>The game pack of one category; the shop fills its lists.</summary>
public sealed class packDetailsGames
{
    /// <summary>The games that the next pack grants.</summary>
    public List<string> gameListNotPurchased = [];

    public List<string> gameListPurchased = [];

    /// <summary>The number of games in the category.</summary>
    public int max;

    /// <summary>Every game of the category is bought.</summary>
    public bool Purchased;
}
