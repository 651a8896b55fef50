namespace Pelmora.Rules;

// The message box that the whole game shares.
public sealed partial class LevelManager
{
    public void ShowMessage(string text) => conFigurePopupPanel(text);

    /// <summary>Shows OK, and the store and video buttons that have an action. Each button closes the box before it acts.</summary>
    public void conFigurePopupPanel(string massageToShow, Action? okay = null, Action? store = null, Action? video = null)
    {
        var box = new MessageBoxView(UI.popUpPanel);
        box.Message.Text = massageToShow;
        box.Okay.Node.Show();
        box.Okay.SetListener(() => CloseThen(okay));
        box.Store.Node.SetActive(store is not null);
        box.Store.SetListener(() => CloseThen(store));
        box.VideoOffer.SetActive(video is not null);
        box.Video.SetListener(() => CloseThen(video));
        foreach (var amount in box.VideoAmounts)
            amount.Text = $"{RVCash}";
        UI.popUpPanel.Show();
        Sound.ErrorSoundPlay();

        static void CloseThen(Action? action)
        {
            UI.popUpPanel.Hide();
            action?.Invoke();
        }
    }
}

/// <summary>The message box.</summary>
public readonly struct MessageBoxView(Node panel)
{
    public Label Message => panel[1][0].Get<Label>();
    public Button Okay => Buttons[0].Get<Button>();
    public Button Store => Buttons[1].Get<Button>();
    public Node VideoOffer => Buttons[2];
    public Button Video => VideoOffer[0].Get<Button>();
    public Label[] VideoAmounts => [VideoOffer[0][0].Get<Label>(), VideoOffer[1][0].Get<Label>()];

    Node Buttons => panel[1][1];
}
