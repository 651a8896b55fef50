namespace Pelmora.Playtest;

/// <summary>The class of PC that a player aims for at the current level, and the products that make one.</summary>
static class Grades
{
    public static PcQualityTitle ForUpgrade => (PcQualityTitle)(Level.levelNumber / 2);
    public static PcQualityTitle ForNewPc => (PcQualityTitle)((Level.levelNumber - 1) / 3);

    public static IEnumerable<Product> Kit(PcQualityTitle grade) => DeskKits.Of(tier: 0).Select(product => ProductOf(product.Kind, grade));

    /// <summary>The classes are spread evenly along each shelf.</summary>
    public static Product ProductOf(GoodsKind kind, PcQualityTitle grade)
    {
        var products = Catalogue.ShelfOf(kind).Products;
        return products[(products.Count - 1) * (int)grade / (int)PcQualityTitle.Pro];
    }
}
