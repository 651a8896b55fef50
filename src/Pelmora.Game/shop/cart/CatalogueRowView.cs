namespace Pelmora.Rules;

/// <summary>One row of a market tab. The arcade machines' rows follow those of the market list.</summary>
public readonly struct CatalogueRowView(Node row)
{
    public const int ArcadeRowCount = 6;

    public Button Button => row.Get<Button>();
    public MarketItemSelection Selection => row.Get<MarketItemSelection>();
    public Label Name => row[1].Get<Label>();
    public Label Price => row[2].Get<Label>();
    public Image Picture => row[3].Get<Image>();

    /// <summary>Only arcade rows have one.</summary>
    public Label RequiredLevel => row[6].Get<Label>();

    public static CatalogueRowView OfArcade(int machine) => new(UI.marketPlaceItems[^(ArcadeRowCount - machine)]);

    public void Show(StoreItem item, bool usable)
    {
        Name.Text = item.ProductName.ToUpperInvariant();
        Name.Node.Show();
        Price.Text = ShopText.Cash(item.itemPrice);
        Picture.ShowNative(item.itemIcon);
        Button.Interactable = usable;
    }

    public void MarkPurchased() => (Button.Interactable, Price.Text) = (false, "Purchased");
}
