namespace Pelmora.Rules;

/// <summary>Hands out boosters, and closes whatever panel a delivery or an alert has interrupted.</summary>
public sealed partial class OfferManager : Singleton<OfferManager>
{
    static Label PurchasedText => UI.BoosterPurchasedPanel[1][1].Get<Label>();

    public void BuyBoosters(int value)
    {
        PurchasedText.Text = $"You have Purchased {value} Boosters successfully";
        UI.BoosterPurchasedPanel.Show();
        Level.SetBoosterValue(Level.GetBoosterValue() + value);
    }
}
