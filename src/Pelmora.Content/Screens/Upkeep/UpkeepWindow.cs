/*
 * Gives the PC panels a common look: Frame draws the card and its title bar, and Title sets the
 * heading on it.
 */
namespace Pelmora.Content;

/// <summary>The card with a coloured title bar that the PC panels share.</summary>
static class UpkeepWindow
{
    const float BarHeight = 74;

    public static Node Frame(string name, float width, float height, params IEnumerable<Node> children) =>
        Picture(Plate(Brush.Across(Palette.Violet, Color.Hex(0x18A8CC))), width, height, children).Named(name).PoppingIn();

    public static Node Title(string text, float width) =>
        Text(text, width, Theme.TitleSize, align: Align.Left).Anchored(Anchor.TopLeft, 30, -18);

    /// <summary>
    /// The bar is drawn one corner radius too tall and clipped at 74, which cuts off its lower
    /// round corners and leaves a straight edge.
    /// </summary>
    static Sprite Plate(Brush bar) => new("Window", new(100), (canvas, box) =>
    {
        Plates.Card.Paint(canvas, box);
        var saved = canvas.Save();
        canvas.ClipRect(box with { Bottom = box.Top + BarHeight });
        canvas.Box(box with { Bottom = box.Top + BarHeight + Theme.CardRadius }, bar, Theme.CardRadius);
        canvas.RestoreToCount(saved);
    });
}
