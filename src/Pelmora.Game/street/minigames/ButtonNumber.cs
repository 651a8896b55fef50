namespace Pelmora.Rules;

/// <summary>A digit key of the dialer. Its node is named after its digit.</summary>
public sealed class ButtonNumber : Behaviour
{
    public int buttonValue { get; private set; }

    public Button Button => Node.Get<Button>();

    public void DoAction()
    {
        MiniGames.EnterDigit(this);
        Sound.PlayNumberPressedSound();
    }

    protected override void Awake()
    {
        buttonValue = Node.Name[0] - '0';
        Node[0].Get<Label>().Text = Node.Name;
        Button.AddListener(DoAction);
    }
}
