namespace Pelmora.Rules;

/// <summary>The campaign panel. Its bars run from no customers to <see cref="CampaignManager.MostCustomers"/>.</summary>
public readonly struct CampaignPanelView(Node panel)
{
    public Node Content => panel[0][0][0][0];
    public Node StartEffect => panel[1];

    /// <summary>The paid campaign that the marketing chapter points at.</summary>
    public CampaignDetails FirstCampaign => Content[3].Get<CampaignDetails>();

    /// <summary>The customers that come now.</summary>
    public Slider GreenBar => Content[0].Get<Slider>();

    public Label AddedCustomers => GreenBar.Node[2][0][0].Get<Label>();

    /// <summary>The customers that the running campaigns aim at.</summary>
    public Slider TargetBar => GreenBar.Node[3].Get<Slider>();

    /// <summary>The customers that come without a campaign.</summary>
    public Slider BaseBar => GreenBar.Node[4].Get<Slider>();

    public Node RunningEffect => GreenBar.Node[5][0];
    public Label Sentence => GreenBar.Node[6].Get<Label>();
    public Node BarHighlight => Sentence.Node[0];
    public Node SentenceHighlight => Sentence.Node[1];
}
