namespace Pelmora.Rules;

/// <summary>The panel of one PC, which shows one of its views at a time.</summary>
public readonly struct QualityPanelView(Node panel)
{
    public PcDetailView Detail => new(panel[0]);
    public PcFaultView Fault => new(panel[1]);

    /// <summary>The third view is the scene's own, such as the question before dismantling.</summary>
    public void HideViews()
    {
        foreach (var view in panel.Children.Take(3))
            view.Hide();
    }
}

/// <summary>A working PC's scores, health and titles, on three tabs.</summary>
public readonly struct PcDetailView(Node view)
{
    public const int PcTab = 0;
    public const int DeskTab = 1;
    public const int GamesTab = 2;

    /// <summary>The children of the view that each tab shows.</summary>
    static readonly int[][] childrenOfTab = [[0, 1, 2, 5, 6], [0, 1, 3, 7], [4, 8, 10]];

    public Node Root => view;
    public Label ScoreTitle => ScoreBlock.Get<Label>();
    public Label Score => ScoreBlock[1].Get<Label>();
    public Label EarningPerMinute => view[1][1].Get<Label>();
    public Node GameRows => view[4][0][0][0];
    public Label InstalledCount => view[10][0].Get<Label>();
    public Button Close => view[11].Get<Button>();
    public Label Heading => view[12].Get<Label>();

    Node ScoreBlock => view[0];
    Node PcIcon => ScoreBlock[0];
    Node DeskIcon => ScoreBlock[2];
    Node PcInfoButton => ScoreBlock[3];
    Node DeskInfoButton => ScoreBlock[4];
    Node TabButtons => view[9];

    public void ShowTab(int tab)
    {
        foreach (var child in childrenOfTab.SelectMany(children => children))
            view[child].SetActive(childrenOfTab[tab].Contains(child));
        PcIcon.SetActive(tab == PcTab);
        PcInfoButton.SetActive(tab == PcTab);
        DeskIcon.SetActive(tab == DeskTab);
        DeskInfoButton.SetActive(tab == DeskTab);
        PcInfoButton[0].Hide();
        DeskInfoButton[0].Hide();
        for (var each = 0; each < childrenOfTab.Length; each++)
            TabButtons[each][1].SetActive(each == tab);
    }
}

/// <summary>A broken PC's fault and what can be done about it.</summary>
public readonly struct PcFaultView(Node view)
{
    public Node Root => view;
    public Image Picture => view[0].Get<Image>();
    public Button Leave => view[1].Get<Button>();
    public Node Dismantle => view[2];
    public Button Replace => view[3].Get<Button>();
    public Button ReAssemble => view[4].Get<Button>();
    public Label Cause => view[6].Get<Label>();

    public void OfferReplacement(bool offered)
    {
        Dismantle.SetActive(offered);
        Replace.Node.SetActive(offered);
        ReAssemble.Node.SetActive(!offered);
    }
}

/// <summary>One item's row in the detail view.</summary>
public readonly struct PartRankView(Node row)
{
    public Image Picture => row[0].Get<Image>();
    public Label Name => row[1].Get<Label>();
    public Label Points => row[2][0].Get<Label>();
    public Image Bar => row[3][0].Get<Image>();
}

/// <summary>One title's row in the detail view.</summary>
public readonly struct InstalledGameRowView(Node row)
{
    public Image Picture => row[0].Get<Image>();
    public Label Name => row[1].Get<Label>();
}
