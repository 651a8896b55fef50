namespace Pelmora.Rules;

/// <summary>The panel that lists the latest reviews.</summary>
public readonly struct ReviewPanelView(Node panel)
{
    public Node Content => panel[0][0][0];
}

/// <summary>One review in the list.</summary>
public readonly struct ReviewRowView(Node row)
{
    public Image Background => row.Get<Image>();
    public Label Comment => row[0].Get<Label>();
    public Node GoodMark => row[1];
    public Node BadMark => row[2];

    public void Show(CustomerReviewsList review)
    {
        Comment.Text = review._comment;
        GoodMark.SetActive(review._good);
        BadMark.SetActive(!review._good);
        Background.Sprite = UI.ReviewBar[review._good ? 0 : 1];
        row.Show();
    }
}

/// <summary>The HUD button that opens the reviews and reacts to each new one.</summary>
public readonly struct ReviewButtonView(Node button)
{
    const int IdleSprite = 0, GoodSprite = 1, BadSprite = 2;

    public Image Face => button.Get<Image>();
    public Node IdleMark => button[0];

    public void ShowMood(bool good)
    {
        Face.Sprite = UI.ReviewButtonsSprites[good ? GoodSprite : BadSprite];
        if (!button.ActiveSelf)
            return;

        // Showing it anew replays its entrance.
        button.Hide();
        button.Show();
    }

    public void ShowIdle()
    {
        Face.Sprite = UI.ReviewButtonsSprites[IdleSprite];
        IdleMark.Show();
    }
}
