namespace Pelmora.Content;

/// <summary>The pill at the bottom of the screen that holds one line of advice.</summary>
static class HintBar
{
    const float Height = 48;
    const float TextSize = 19;

    /// <summary>Its child 0 holds the text, and it is as wide as that needs.</summary>
    public static Node Build(Icon icon, float leastWidth = 0)
    {
        var bar = Picture(Plates.Pill, 600, Height,
            Text("", 0, TextSize).Stretched(50, 0, 22, 0).As(out Label label),
            Picture(Plates.Glossy(Palette.Gold), 30, 30, Glyph(icon, 18, Palette.Ink)).CenteredOn(Anchor.Left, 26));
        var fitted = "";
        return bar.CenteredOn(Anchor.Bottom, 0, 50).With(new Hooks
        {
            EachFrame = () =>
            {
                if (label.Text != fitted)
                    bar.Sized(Math.Max(leastWidth, Label.WidthOf(fitted = label.Text, TextSize) + 78), Height);
            },
        }).Hidden();
    }
}
