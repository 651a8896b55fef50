namespace Pelmora.Rules;

/// <summary>Everything that customers can say about a visit.</summary>
public sealed class CustomerReviews
{
    public const int ArcadeSet = 5;
    public const int GamingMachineSet = 6;
    public const int MascotSet = 7;
    public const int TextsPerSet = 3;

    /// <summary>Which text of its set the last review used.</summary>
    public int __ReviweIndex;

    /// <summary>One set for each <see cref="PcQualityTitle"/>, then the three named above.</summary>
    public Reviews[] _Reviews = [];

    public string NextText(int set, bool good)
    {
        __ReviweIndex = (__ReviweIndex + 1) % TextsPerSet;
        return (good ? _Reviews[set].GoodReviwe : _Reviews[set].BadReviwe)[__ReviweIndex];
    }
}

/// <summary>The review texts for one kind of seat.</summary>
public sealed class Reviews
{
    public string _PcQuality = "";
    public string[] GoodReviwe = [];
    public string[] BadReviwe = [];
}

/// <summary>One review that was given.</summary>
public readonly record struct CustomerReviewsList(string _comment, bool _good);
