namespace Pelmora.Content;

/// <summary>One entry of the market. <see cref="Catalogue"/> fills in where it stands.</summary>
public sealed record Product(string Name, int Price, Color Body, Color Accent, int Points = 0)
{
    public GoodsKind Kind { get; internal init; }
    public int StoreIndex { get; internal init; }

    /// <summary>Its place on its shelf, which is also its picture index.</summary>
    public int Tier { get; internal init; }

    public Shelf Shelf => Catalogue.ShelfOf(Kind);
    public string ModelPath => $"{Shelf.PathPrefix}{Tier + 1:00}";

    /// <summary>The hand slot and the box place of a computer part: 0 for cases to 6 for mouse pads.</summary>
    public int PartPlace => Shelf.HoldsParts ? Kind - GoodsKind.Case : 0;
}
