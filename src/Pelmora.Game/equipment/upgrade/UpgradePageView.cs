namespace Pelmora.Rules;

/// <summary>The upgrade page: one list of options for each kind, and the games page.</summary>
public readonly struct UpgradePageView(Node panel)
{
    public Button Back => panel[0][9].Get<Button>();
    public Node GamesPage => panel[0][11];

    public Node Options(int upgradeNumber) => panel[0][upgradeNumber - UpgradeChoice.Cpu];

    public void HideOptions()
    {
        for (var number = UpgradeChoice.Cpu; number <= UpgradeChoice.Table; number++)
            Options(number).Hide();
    }
}

/// <summary>One option of the upgrade page.</summary>
public readonly struct UpgradeOptionView(Node button)
{
    public Label Name => button[1].Get<Label>();
    public Label Price => button[2].Get<Label>();
    public Image Picture => button[3].Get<Image>();

    Node Comparison => button[4];
    Node Worse => Comparison[0];
    Node Better => Comparison[1];

    public void Compare(int tiersAboveCurrent)
    {
        Comparison.SetActive(tiersAboveCurrent != 0);
        Worse.SetActive(tiersAboveCurrent < 0);
        Better.SetActive(tiersAboveCurrent > 0);
    }
}
