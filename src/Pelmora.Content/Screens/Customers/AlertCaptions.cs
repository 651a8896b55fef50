namespace Pelmora.Content;

/// <summary>The two lines under the alert camera's picture, laid out as an <see cref="AlertPanelView"/>.</summary>
static class AlertCaptions
{
    public static Node Build() => Group("Alert captions",
        Line(Plates.Glossy(Palette.Danger), 800, 62, 26, Icons.Alert).CenteredOn(Anchor.Bottom, 0, 186),
        Line(Plates.Pill, 580, 50, Theme.HeadingSize, Icons.Bat).CenteredOn(Anchor.Bottom, 0, 120)).Hidden();

    static Node Line(Sprite plate, float width, float height, float textSize, Icon icon) => Picture(plate, width, height,
        Text("", 0, textSize).Stretched(height, 2, height / 2, 2),
        Glyph(icon, height * 0.56f, Palette.Gold).CenteredOn(Anchor.Left, height * 0.6f)).PoppingIn(from: 0.6f);
}
