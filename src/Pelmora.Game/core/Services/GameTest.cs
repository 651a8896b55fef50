/*
 * Changes the running game's cash, boosters, orders, RP and customer gap through the live
 * managers, so its effects are real. Start shows or hides the panel by isTest; the button methods
 * act at once and do not look at isTest themselves. The gap lives in Customers._defultTime, and
 * the label only mirrors it.
 */
namespace Pelmora.Rules;

/// <summary>The test panel: short cuts for playing the game through quickly.</summary>
public sealed class GameTest : Singleton<GameTest>
{
    const int CashStep = 1000, BoosterStep = 10, GapStepSeconds = 5;

    public bool isTest;
    public Node testingObjects;
    public Label customerDefultTimer;
    public List<Node> _extraButtons = [];

    public void AddCash()
    {
        Wallet.Cash += CashStep;
        Economy.RefreshGamePlayEconomy();
    }

    public void IncreaseBooster() => Level.SetBoosterValue(Level.GetBoosterValue() + BoosterStep);

    public void IncreaseLevel()
    {
        // The order is counted first, so RPOnEachOrder is asked with the new count already in
        // place.
        Customers.currentCompleteOrders++;
        Economy.UpDatePlayerRP(Level.RPOnEachOrder(), isDecrease: false, isLevelComplete: false);
    }

    public void DecreaseLevel()
    {
        // At zero RP nothing is taken back, neither the order nor its RP.
        if (Wallet.Rp <= 0)
            return;
        Customers.currentCompleteOrders--;
        Economy.UpDatePlayerRP(Level.RPOnEachOrder(), isDecrease: true, isLevelComplete: false);
    }

    public void IncreaseTimer() => ChangeGap(GapStepSeconds);

    public void DecreaseTimer() => ChangeGap(-GapStepSeconds);

    public void Testing()
    {
        Log.Info("PQ--TestingButtonClick");
        AdManager.Instance?.OpenAdInspectorButtonClick();
    }

    protected override void Start()
    {
        // The panel's own node is in the list, so without isTest this object is switched off too.
        foreach (var part in (Node[])[Node, testingObjects, customerDefultTimer.Node, .. _extraButtons])
            part.SetActive(isTest);
        ShowGap();
    }

    void ChangeGap(float seconds)
    {
        Customers._defultTime += seconds;
        ShowGap();
    }

    void ShowGap() => customerDefultTimer.Text = $"{Customers._defultTime}";
}
