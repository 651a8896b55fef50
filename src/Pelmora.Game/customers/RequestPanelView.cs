/*
 * Maps the fixed child order of the request panel to named widgets, so callers need not know the
 * node tree. Each property looks its node up anew, so a child that is moved in the scene breaks
 * the index here. ShowSeat and HideSeats switch both icons of a seat together.
 */
namespace Pelmora.Rules;

/// <summary>The body of the panel in which a customer makes its request: child 0 of the panel.</summary>
public readonly struct RequestPanelView(Node body)
{
    public const int SeatCount = 9;
    public const float ArcadePictureScale = 1.8f;

    public Node Body => body;
    public Image Picture => body[0][0].Get<Image>();
    public Label Request => body[0][1].Get<Label>();
    public Label PartySize => body[1][0].Get<Label>();
    public Node Patience => body[4];
    public Label PatienceText => Patience[1].Get<Label>();
    public Button Refuse => body[5].Get<Button>();
    public Button Accept => body[6].Get<Button>();
    public Node AcceptPointer => body[6][0];
    public Node GetByVideo => body[7];
    public Button GetByVideoButton => GetByVideo[0].Get<Button>();
    public Label Status => body[8].Get<Label>();
    public Button WaitByVideo => body[9].Get<Button>();
    public Node GetFromStore => body[10];
    public Button Okay => body[11].Get<Button>();

    /// <summary>
    /// Seat 0 is child 2 here but child 1 in SeatIcon, because the two rows start with a different
    /// number of other children.
    /// </summary>
    public Image TitleIcon(int seat) => body[2][seat + 2].Get<Image>();

    public Image SeatIcon(int seat) => body[3][seat + 1].Get<Image>();

    public void ShowPatience(float seconds) => PatienceText.Text = $"{seconds} /Sec";

    public void ShowSeat(int seat, SeatState state, bool hasTitle)
    {
        // The enum values are the sprite indices themselves, so they must follow the order of
        // slotSprites; index 2 has no state.
        SeatIcon(seat).ShowNative(UI.slotSprites[(int)state]);
        TitleIcon(seat).ShowNative(UI.slotInstalledGame[hasTitle ? 1 : 0]);
        SetSeatShown(seat, true);
    }

    public void HideSeats()
    {
        for (var seat = 0; seat < SeatCount; seat++)
            SetSeatShown(seat, false);
    }

    void SetSeatShown(int seat, bool shown)
    {
        SeatIcon(seat).Node.SetActive(shown);
        TitleIcon(seat).Node.SetActive(shown);
    }
}

/// <summary>How a seat is pictured in the request panel; indexes <see cref="UIManager.slotSprites"/>.</summary>
public enum SeatState { Busy = 0, Free = 1, OutOfOrder = 3 }
