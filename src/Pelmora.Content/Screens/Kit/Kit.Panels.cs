namespace Pelmora.Content;

public static partial class Kit
{
    /// <summary>
    /// A hidden backdrop that dims the screen, keeps clicks and keys from all below it, and frees the mouse; a moment
    /// after it shows, since a press begun sooner was meant for what it covers.
    /// </summary>
    public static Node Modal(string name, params IEnumerable<Node> children) =>
        Group(name, children).With(new Image { Color = Theme.Scrim }).With(new PointerBlocker()).With(new NeedsPointer()).With(new Panel()).Hidden();

    public static Node Card(float width, float height, params IEnumerable<Node> children) =>
        Picture(Plates.Card, width, height, children).Named("Card").PoppingIn();

    /// <summary>A modal card around some content. The card's children are the content, the title and any close button.</summary>
    public static Node Dialog(string title, Node content, Action? close = null)
    {
        const float TitleRoom = 84;
        var size = content.Rect.Size + new Vector2(2 * Theme.Padding, TitleRoom + Theme.Padding);
        var card = Card(size.X, size.Y,
            content.Anchored(Anchor.Bottom, 0, Theme.Padding),
            Text(title, size.X - (close is null ? 40 : 140), Theme.TitleSize).Anchored(Anchor.Top, 0, -20));
        return Modal(title, close is null ? card : card.With(CloseButton(close)));
    }

    /// <summary>A dialog that tells the player one thing, and that its button, Enter or Esc dismisses.</summary>
    public static Node Notice(string title, Sprite picture, string text, string reply = "OK", Action? dismissed = null)
    {
        Node? notice = null;
        return notice = Dialog(title, Column(Picture(picture), Paragraph(text, 440, lines: 3), MainButton(reply, Dismiss)), Dismiss);

        void Dismiss()
        {
            notice!.Hide();
            dismissed?.Invoke();
        }
    }
}
