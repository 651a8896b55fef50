namespace Pelmora.Rules;

/// <summary>The canvas over a customer's head.</summary>
public readonly struct CustomerHeadView(Node canvas)
{
    public Node PatienceBar => canvas[0];
    public Image PatienceFill => PatienceBar[0].Get<Image>();
    public Node ChatBubble => canvas[1];
    public Label ChatText => ChatBubble[0].Get<Label>();
    public Node PlayBar => canvas[2];
    public Image PlayFill => PlayBar[0].Get<Image>();
    public Node WaitingTimer => canvas[3];
    public Image WaitingFill => WaitingTimer[0][0].Get<Image>();
    public Node WaitingWarning => WaitingTimer[1];

    public void SetSortOrder(int order) => canvas.Get<WorldCanvas>().SortOrder = order;

    /// <summary>Shows the share of patience that is left; when it runs low a warning replaces the timer's face.</summary>
    public void ShowPatience(float share)
    {
        var low = share < 0.3f;
        PatienceFill.FillAmount = WaitingFill.FillAmount = share;
        WaitingTimer.Find<Image>()?.Enabled = !low;
        WaitingWarning.SetActive(low);
    }

    public void ShowBooster(bool boosted)
    {
        PlayFill.Sprite = boosted ? UI.blueBar : UI.greenBar;
        PatienceFill.Sprite = boosted ? UI.bosterTimerPng : UI.normalTimerPng;
        WaitingFill.Sprite = boosted ? UI.blueBar : UI.normalWaitBar;
        Sparkle(PlayFill.Node, boosted);
        Sparkle(WaitingFill.Node, boosted);
    }

    /// <summary>A fill's children are its booster highlights.</summary>
    static void Sparkle(Node fill, bool on)
    {
        fill.Find<Animator>()?.Enabled = on;
        for (var i = 0; i < fill.ChildCount; i++)
            fill[i].SetActive(on);
    }
}
