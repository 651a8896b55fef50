namespace Pelmora.Content;

/// <summary>The kinds of market goods, in the order of their store indices.</summary>
public enum GoodsKind
{
    Desk, Chair, Case, Monitor, Keyboard, Mouse, GraphicsCard, Headphones, MousePad,
    AirConditioner, VendingMachine, RoofLight, Plant, Poster, NeonLight, Sofa,
}

/// <summary>The market's goods of one kind, cheapest first.</summary>
/// <param name="Category">The name of its market category.</param>
/// <param name="OldSaveShift">What the oldest saves' store indices of this kind must be raised by.</param>
public sealed record Shelf(
    GoodsKind Kind, string Category, int CountSlot, int OldSaveShift, string PathPrefix, IReadOnlyList<Product> Products)
{
    /// <summary>First store index, last store index and old-save shift.</summary>
    public Vector3 Range => new(Products[0].StoreIndex, Products[^1].StoreIndex, OldSaveShift);

    /// <summary>Price and quality points, by tier.</summary>
    public Vector3[] QualityPoints => [.. Products.Select(product => new Vector3(product.Price, product.Points, 0))];

    public bool HoldsParts => Kind is >= GoodsKind.Case and <= GoodsKind.MousePad;
}
