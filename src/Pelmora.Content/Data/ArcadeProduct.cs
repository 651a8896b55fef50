namespace Pelmora.Content;

/// <summary>An arcade machine of the market. It plays the arcade title of the same index.</summary>
public sealed record ArcadeProduct(string Name, int Price, Color Body, Color Accent)
{
    const int FirstCountSlot = 16;

    public int Index { get; internal init; }
    public int CountSlot => FirstCountSlot + Index;
    public ArcadeTitle Title => Catalogue.ArcadeTitles[Index];
}
