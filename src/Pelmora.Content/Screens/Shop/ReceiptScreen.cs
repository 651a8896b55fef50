/*
 * Builds the checkout dialog from two cards: the cart with its scrolling rows, and the charges
 * with the buttons for paying. No amounts are worked out here; the texts start empty and are
 * filled by other code. Build leaves cafe.UI a template that makes cart rows and the list content
 * to put them in. Each row is wired to its own MarketItemSelected, which handles the quantity.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The receipt: the cart's rows on one card, and the charges and the ways to pay on another.</summary>
static class ReceiptScreen
{
    const float Height = 540, RowWidth = 610, LineWidth = 316;

    public static Node Build(CafeScene cafe)
    {
        // Passes the method itself, so that each row made from the template gets its own item and
        // buttons.
        cafe.UI.selectedItemInstance = new Template(CartRow);
        // The cards are 380 and 680 wide, so they span 158 to 538 and -538 to 142. That leaves a
        // gap of 16 and keeps the pair centred; a change of width needs new offsets.
        return Modal("Receipt", Totals(cafe).At(348, 0), Cart(cafe).At(-198, 0));
    }

    static Node Totals(CafeScene cafe) => Card(380, Height,
        Line("Sum", 150),
        Line("Packing", 112),
        Line("Delivery", 74),
        Picture(Plates.Flat(Theme.Rim), LineWidth, 2).At(0, 42),
        Line("Total", 2, 28, Palette.Cash),
        MainButton("Pay", icon: Icons.Tick, width: LineWidth).Anchored(Anchor.Bottom, 0, Theme.Padding),
        Picture(Plates.Glossy(Theme.Video), LineWidth, Theme.ButtonHeight,
            Box("Reduced price", 130, 30, Text("", 130, 20, align: Align.Left)).At(84, 0),
            Text("Pay only", 110, 20, align: Align.Right).At(-43, 0),
            Text("Get it all free", 220, 20).At(14, 0),
            Glyph(Icons.Video, 24).CenteredOn(Anchor.Left, 32))
            .Named("Discount").With(new Button(cafe.Rewards.PlayRewardedVideoForDiscountOnTotal)).Anchored(Anchor.Bottom, 0, 102),
        Box("Place of the sum", 0, 0).At(0, 150),
        Text("Receipt", LineWidth, Theme.TitleSize, align: Align.Left).Anchored(Anchor.Top, 0, -20));

    /// <summary>
    /// Without a colour the name is muted and the amount plain. With one, as for the total, the
    /// name is plain and the amount takes the colour.
    /// </summary>
    static Node Line(string name, float y, float size = 20, Color? color = null) => Box(name, LineWidth, 36,
        Text(name, 120, size, color is null ? Palette.Muted : null, Align.Left).Anchored(Anchor.Left),
        Text("", 200, size, color, Align.Right).Anchored(Anchor.Right)).At(0, y);

    static Node Cart(CafeScene cafe)
    {
        var list = ScrollList(RowWidth + 8, Height - 104, Flow.Column, 8).Anchored(Anchor.Bottom, 0, 24);
        // Child 0 of the scroll list is the content that scrolls, so rows must be added there and
        // not to the list itself.
        cafe.UI.finalReceiptContent = list[0];
        return Card(680, Height,
            list,
            Text("Your cart", 300, Theme.TitleSize).Anchored(Anchor.Top, 0, -20),
            TextButton("Back", cafe.Level.GoingBackFromFinalReceipt, icon: Icons.Back, width: 116, height: 42).Keyed(Key.Escape)
                .Anchored(Anchor.TopLeft, 34, -20));
    }

    static Node CartRow()
    {
        // Made before the node, because the buttons below bind to its methods and the tree fills
        // its fields.
        var item = new MarketItemSelected();
        var plate = new Sprite("Cart row", new(RowWidth, 78), (canvas, box) =>
        {
            Plates.Tile.Paint(canvas, box);
            // The light spans 6 to 98 from the left edge, so its middle is at 52, where the
            // product's picture is centred.
            Spotlight.Paint(canvas, SKRect.Create(box.Left + 6, box.Top + 6, 92, box.Height - 12));
        });
        return Picture(plate).With(item).Hidden().With(
            Picture(null, 0, 0).CenteredOn(Anchor.Left, 52).ScaledBy(0.48f),
            Text("", 230, align: Align.Left).Anchored(Anchor.Left, 114),
            Row(4,
                IconButton("Fewer", Icons.Minus, item.DecreaseQuantity, size: 36).As(out item.minusBtn),
                Text("", 40, 20).As(out item.pdQuantity),
                IconButton("More", Icons.Plus, item.IncreaseQuantity, size: 36).As(out item.plusBtn)).Anchored(Anchor.Right, -136),
            Picture(Icons.Cash, 28, 28).Anchored(Anchor.Right, -86),
            Text("", 70, 20, Palette.Cash, Align.Left).Anchored(Anchor.Right, -10).As(out item.pdTotal));
    }
}
