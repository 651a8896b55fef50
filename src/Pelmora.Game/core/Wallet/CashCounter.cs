namespace Pelmora.Rules;

/// <summary>The cash that customers leave on the counter until the player picks it up.</summary>
public sealed class CashCounter : Singleton<CashCounter>
{
    const int MostBundlesAtStart = 6;
    const int ArrowUpToRp = 30;

    public Node TableCashParent;
    public Node _Particles;

    /// <summary>Owed by customers who began to play, whether or not it lies on the counter yet.</summary>
    public int cashAmount;

    /// <summary>The cash that one bundle stands for.</summary>
    public int divider;

    public int pickableCash;
    public bool isPickable;
    public Node downArrow;

    public void SetCounterCash(int amount)
    {
        pickableCash += amount;
        if (pickableCash > 0)
        {
            LayOut(TableCashParent.ChildCount);
            downArrow.SetActive(Wallet.Rp <= ArrowUpToRp);
        }
        Level.saveGameInternally();
    }

    public void PickupCash()
    {
        if (pickableCash <= 0 || !isPickable)
            return;
        _Particles.Hide();
        foreach (var bundle in TableCashParent.Children)
            bundle.Hide();
        Economy.UpDatePlayerCash(pickableCash, isDecrease: false, isLevelComplete: false, isAnim: true);
        cashAmount = Math.Max(0, cashAmount - pickableCash);
        (pickableCash, isPickable) = (0, false);
        Level.saveGameInternally();
        downArrow.Hide();
    }

    protected override void OnEnable()
    {
        pickableCash = cashAmount;
        if (pickableCash > 0)
            LayOut(MostBundlesAtStart);
    }

    void LayOut(int mostBundles)
    {
        var bundleCount = pickableCash / divider;
        foreach (var bundle in TableCashParent.Children.Take(Math.Min(bundleCount + 1, mostBundles)))
            bundle.Show();
        isPickable = true;
        _Particles.Show();
    }
}
