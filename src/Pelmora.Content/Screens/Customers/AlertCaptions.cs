namespace Pelmora.Content;

/// <summary>The two lines under the alert camera's picture, laid out as an <see cref="AlertPanelView"/>.</summary>
static class AlertCaptions
{
    /// <summary>The widest a line grows before its text shrinks, in canvas units: clear of the HUD's side columns.</summary>
    const float WidestLine = 1040;

    public static Node Build() => Group("Alert captions",
        Line(Plates.Glossy(Palette.Danger), 800, 62, 26, Icons.Alert).CenteredOn(Anchor.Bottom, 0, 186),
        Line(Plates.Pill, 580, 50, Theme.HeadingSize, Icons.Bat).CenteredOn(Anchor.Bottom, 0, 120)).Hidden();

    /// <summary>One line of text, never two: the plate widens to a long text, and past its widest the text shrinks.</summary>
    static Node Line(Sprite plate, float width, float height, float textSize, Icon icon)
    {
        var (left, right, vertical) = (height, height / 2, (height - textSize * 1.3f) / 2);
        var line = Picture(plate, width, height,
            Text("", 0, textSize).Stretched(left, vertical, right, vertical).As(out Label label),
            Glyph(icon, height * 0.56f, Palette.Gold).CenteredOn(Anchor.Left, height * 0.6f));
        var fitted = "";
        return line.PoppingIn(from: 0.6f).With(new Hooks
        {
            EachFrame = () =>
            {
                if (label.Text != fitted)
                    line.Sized(Math.Clamp(Label.WidthOf(fitted = label.Text, textSize) + left + right + 16, width, WidestLine), height);
            },
        });
    }
}
