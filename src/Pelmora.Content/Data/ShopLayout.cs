namespace Pelmora.Content;

/// <summary>How the web shop arranges and heads the catalogue.</summary>
/// <param name="GameCategories">The name shown for each game category.</param>
public sealed record ShopLayout(IReadOnlyList<ShopTab> Tabs, IReadOnlyList<string> GameCategories)
{
    public static ShopLayout Values { get; } = Table.Read<ShopLayout>("shop.json");
}

/// <summary>One tab of the market. The tutorial scrolls the first two to fixed places, which rely on the order of their sections.</summary>
public sealed record ShopTab(string Name, string Advice, IReadOnlyList<ShopSection> Sections);

/// <summary>One shelf's place in a tab.</summary>
public sealed record ShopSection(GoodsKind Kind, string Heading);
