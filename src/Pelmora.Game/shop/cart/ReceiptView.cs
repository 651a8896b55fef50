/*
 * Finds the receipt's labels, buttons and lines by their child positions, so reordering the
 * panel's children in the scene breaks these lookups. The views hold just a node and look the
 * parts up on each use, which makes them cheap to create anew.
 */
namespace Pelmora.Rules;

/// <summary>The receipt panel.</summary>
public readonly struct ReceiptView(Node panel)
{
    public Label Sum => SumLine[1].Get<Label>();
    public Label Packing => PackingLine[1].Get<Label>();
    public Label Delivery => DeliveryLine[1].Get<Label>();
    public Label Total => panel[0][4][1].Get<Label>();
    public Button Buy => panel[0][5].Get<Button>();
    public Node Discount => panel[0][6];
    public Label ReducedPrice => Discount[0][0].Get<Label>();
    public Node Back => panel[1][2];

    Node SumLine => panel[0][0];
    Node PackingLine => panel[0][1];
    Node DeliveryLine => panel[0][2];
    Node SumLinePlace => panel[0][7];
    Node ReducedOffer => Discount[1];
    Node FreeOffer => Discount[2];

    /// <summary>Without the two charges, the sum moves down beside the total.</summary>
    public void ShowCharges(bool shown)
    {
        PackingLine.SetActive(shown);
        DeliveryLine.SetActive(shown);
        // The sum line's own position is overwritten here, so SumLinePlace keeps the normal one to
        // return to. Without charges it takes the place of the hidden delivery line.
        SumLine.LocalPosition = (shown ? SumLinePlace : DeliveryLine).LocalPosition;
        SumLine.Show();
    }

    public void ShowOffer(bool free)
    {
        // Discount[0] holds the ReducedPrice label, so a free offer hides the price along with the
        // other reduced-price node.
        Discount[0].SetActive(!free);
        ReducedOffer.SetActive(!free);
        FreeOffer.SetActive(free);
    }
}

/// <summary>One row of the receipt.</summary>
public readonly struct ReceiptRowView(Node row)
{
    public Image Picture => row[0].Get<Image>();
    public Label Name => row[1].Get<Label>();
    public MarketItemSelected Item => row.Get<MarketItemSelected>();
}
