/*
 * Opens and closes the tip jar's panel and pays the tips out as cash at a multiple. Opening it
 * refreshes both buttons from Wallet.Tips: one pays at a fixed factor, the other passes on to a
 * video a factor that shrinks as the jar fills. CollectTip closes the panel, pays through Economy
 * and then empties the jar.
 */
namespace Pelmora.Rules;

/// <summary>The tip jar, which turns tips into cash.</summary>
public sealed class TipHandler : Singleton<TipHandler>
{
    const int TipFactor = 2;

    public void ShowTipPanel(bool status)
    {
        UI.TipCollectPanel.SetActive(status);
        Sound.ButtonClickPlay();
        if (status)
            CheckCanWeCollectTip();
    }

    public void CheckCanWeCollectTip()
    {
        var jar = new TipJarView(UI.TipCollectPanel);
        jar.tipClaimBtn.Node.SetActive(Wallet.Tips > 0);
        jar.tipClaimBtn.SetListener(() => CollectTip(TipFactor));
        jar.tipRvBtn.Node.SetActive(Wallet.Tips > 0);
        jar.Multiplier.Text = $"X{GetTipCollectionMultiplierValue()}";
        jar.tipRvBtn.SetListener(() =>
        {
            Rewards.PlayVideoForCollectTip(GetTipCollectionMultiplierValue());
            Analytics.sendRVevents("_TipCollection_Started");
        });
    }

    /// <summary>
    /// The factor drops at each bound, so 19 tips are worth 190 in cash and 20 are worth 100.
    /// </summary>
    public int GetTipCollectionMultiplierValue() => Wallet.Tips switch { < 20 => 10, < 30 => 5, < 40 => 4, < 50 => 3, _ => 2 };

    public void CollectTip(int multiplierValue)
    {
        ShowTipPanel(false);
        Analytics.sendRVevents(multiplierValue > 1 ? "_TipCollection_Rewarded" : "_TipCollection_Simply");
        // The product has to be taken before ClearTips sets the stored tips to 0, or the player
        // would be paid nothing.
        Economy.UpDatePlayerCash(multiplierValue * Wallet.Tips, isDecrease: false, isLevelComplete: false, isAnim: true);
        Economy.ClearTips();
    }
}

/// <summary>The tip jar's panel.</summary>
public readonly struct TipJarView(Node panel)
{
    public Label Amount => Body[0][0].Get<Label>();
    public Button tipClaimBtn => Body[1].Get<Button>();
    public Button tipRvBtn => Body[2].Get<Button>();
    public Label Multiplier => tipRvBtn.Node[0].Get<Label>();

    Node Body => panel[0][0];
}
