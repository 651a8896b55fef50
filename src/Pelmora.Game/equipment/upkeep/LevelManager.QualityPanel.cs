/*
 * Fills the panel of one PC and switches its views and tabs. OpenQualityPanel sets the scores and
 * part ranks, then shows either the detail view or, through ShowTheBrokenPart, the fault view. The
 * tabs and the games list read currentPCIndex instead of taking a parameter, so it must already
 * name the same PC when OpenQualityPanel is called.
 */
namespace Pelmora.Rules;

// The panel that a tap on a complete desk opens: its scores and titles, or its fault.
public sealed partial class LevelManager
{
    const float TiersOfAFullRankBar = 5;

    static QualityPanelView QualityPanel => new(UI.QualityPanel);

    public void OpenQualityPanel(int PcIndex)
    {
        var economy = Computers._CompletePC_Economy[PcIndex];
        var detail = QualityPanel.Detail;
        Sound.ButtonClickPlay();
        OpenComputerUpgradeTabs(PcDetailView.PcTab);
        detail.Heading.Text = $"PC-0{PcIndex + 1}  ·  {economy._PCqualityTitle}";
        detail.EarningPerMinute.Text = $"{economy.AvgEarningPerMin}";
        // GetPcHealth returns the share used up, so a result of 0.25 leaves the bar at 0.75.
        UI.PC_HealthBar.FillAmount = 1 - GetPcHealth(PcIndex);
        foreach (var kind in PartKind.All)
            ShowRank(kind, economy.TierOf(kind.Anchor));

        UI.QualityPanel.Show();
        // Clears whichever view was left from the last opening, before one is shown below.
        QualityPanel.HideViews();
        // A PC that is out of order but whose fault is Fine has nothing for the fault view to
        // present, so it gets the detail view.
        if (!economy.IsWorking && economy._BrokenPartStatus != BrokenPartStatus.Fine)
        {
            ShowTheBrokenPart(PcIndex);
            return;
        }
        detail.Root.Show();
        Analytics.sendPC_EconomyEvents(PcIndex, "_PCDetail_CheckScore");
        detail.Close.SetListener(() => Analytics.sendPC_EconomyEvents(PcIndex, "_PCDetail_Close"));
    }

    public void OpenComputerUpgradeTabs(int _TabIndex)
    {
        var economy = Computers._CompletePC_Economy[currentPCIndex];
        var detail = QualityPanel.Detail;
        Sound.ButtonClickPlay();
        UpgradePage.GamesPage.Hide();
        // Cleared at each tab change, so that repeated visits to the games tab do not stack up
        // listeners.
        UpgradePage.Back.RemoveAllListeners();
        detail.ShowTab(_TabIndex);
        if (_TabIndex == PcDetailView.GamesTab)
        {
            MakeInstalledGamesList();
            UpgradePage.Back.AddListener(MakeInstalledGamesList);
            return;
        }
        (detail.ScoreTitle.Text, detail.Score.Text) =
            _TabIndex == PcDetailView.PcTab ? ("PC Score", $"{economy.PcScore}") : ("Desk Score", $"{economy.DeskScore}");
    }

    public void MakeInstalledGamesList()
    {
        var detail = QualityPanel.Detail;
        var installed = Computers.GamesOn(currentPCIndex);
        detail.InstalledCount.Text = $"{installed.Count} / {Shop._Games.Count}";
        foreach (var oldRow in detail.GameRows.Children.Skip(1))
            oldRow.Destroy();
        // OfType drops nulls, so a title for which FindGame returns null gets no row, though the
        // count above includes it.
        foreach (var game in installed.Select(Shop.FindGame).OfType<Game>())
        {
            var node = UI.GameInstallDetailsDemo.Create(detail.GameRows);
            var row = new InstalledGameRowView(node);
            row.Picture.Sprite = game.StoreIcon;
            row.Name.Text = game.GameName;
            node.Show();
        }
    }

    public void ShowTheBrokenPart(int PcIndex)
    {
        var desk = new DeskView(PcIndex);
        var view = QualityPanel.Fault;
        var fault = PartFault.Of(desk.Economy._BrokenPartStatus);
        // A null fault means that no single new part mends the PC, so re-assembly is offered in
        // place of replacement.
        view.OfferReplacement(fault is not null);
        if (fault is null)
        {
            view.Picture.ShowNative(UI._pcBrokenSprite);
            view.Cause.Text = "This Computer Got Destroyed By A Bomber.";
            view.ReAssemble.SetListener(() => ReAssemblePC(PcIndex));
        }
        else
        {
            // The upgrade number leads to the kind, and the kind to the anchor: a GPU fault has
            // number 3, whose anchor is 6. The kind must have a Grading, as its picture for the
            // current tier is shown.
            var kind = UpgradeChoice.Of(fault.UpgradeNumber).Kind;
            view.Picture.ShowNative(kind.Grading!.Pictures[desk.Economy.TierOf(kind.Anchor)].faultPanel);
            view.Cause.Text = fault.Cause;
            view.Replace.SetListener(() =>
            {
                Analytics.sendPC_EconomyEvents(PcIndex, fault.ReplaceEvent);
                UpgradePcPart(fault.UpgradeNumber);
            });
        }
        view.Root.Show();
        Analytics.sendPC_EconomyEvents(PcIndex, "_OutOfOrder_PanelOpened");
        view.Leave.SetListener(() => desk.Report("_PcBroken__LeaveIt"));
    }

    public void upgradeEvents(string eventName) => Analytics.sendPC_EconomyEvents(currentPCIndex, eventName);

    /// <summary>Shows or hides the explanation that an info button holds as its first child.</summary>
    public void showPSinfo(Node infoButton) => infoButton[0].SetActive(!infoButton[0].ActiveSelf);

    static void ShowRank(PartKind kind, int tier)
    {
        if (kind.Grading is not { } grading)
            return;
        var row = new PartRankView(UI.PartRankBar[kind.Anchor]);
        // Tiers count from 0, so tier 0 fills a fifth of the bar and tier 4 fills it.
        row.Bar.FillAmount = (tier + 1) / TiersOfAFullRankBar;
        // Relies on a kind's items lying together in _StoreItems, in tier order from Range.First.
        row.Name.Text = Shop._StoreItems[kind.Range.First + tier].ProductName;
        row.Picture.ShowNative(grading.Pictures[tier].UpgradPanel);
        row.Points.Text = $"{grading.Quality[tier].Y}";
    }
}
