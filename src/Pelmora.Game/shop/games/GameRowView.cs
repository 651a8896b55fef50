/*
 * Wraps the node of one row and finds its widgets by child position, so the order of the row's
 * children must match the indexes used here. Offer sets the action text, the background and the
 * tap together.
 */
namespace Pelmora.Rules;

/// <summary>One title's row in a games list.</summary>
public readonly struct GameRowView(Node row)
{
    /// <summary>Entries of <see cref="UIManager.itemBoxs"/>.</summary>
    public const int PlainBackground = 0, BuyBackground = 1, InstallBackground = 2;

    public static readonly Color InstalledColor = new(0.5f, 0.5f, 0.5f);

    public Button Button => row.Get<Button>();
    public Label Title => row[0].Get<Label>();
    public Label Action => row[1].Get<Label>();
    public Image Picture => row[2].Get<Image>();
    public Node Lock => row[3];
    public Node CountBadge => row[4];
    public Label Count => CountBadge[0].Get<Label>();

    public void Offer(string action, int background, Action? tap)
    {
        Action.Text = action;
        row.Get<Image>().Sprite = UI.itemBoxs[background];
        // Without this, a row shown a second time would keep its earlier action, and one tap would
        // run both.
        Button.RemoveAllListeners();
        if (tap is not null)
            Button.AddListener(tap);
    }
}
