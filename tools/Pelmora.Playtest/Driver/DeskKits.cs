namespace Pelmora.Playtest;

/// <summary>Shopping lists for one desk.</summary>
public static class DeskKits
{
    /// <summary>What makes a complete PC, by <see cref="DeskAnchor"/>. A tier beyond the end of a shelf means its top one.</summary>
    public static Product[] Of(int tier, bool extras = false) =>
    [
        .. Catalogue.Shelves.Where(shelf => shelf.Kind <= (extras ? GoodsKind.MousePad : GoodsKind.GraphicsCard))
            .Select(shelf => shelf.Products[Math.Min(tier, shelf.Products.Count - 1)]),
    ];

    public static Product[] Furniture(int tier) => Of(tier)[..DeskAnchor.Cpu];

    public static Product[] Parts(int tier, bool extras = false) => Of(tier, extras)[DeskAnchor.Cpu..];
}
