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
        return bar.CenteredOn(Anchor.Bottom, 0, 50).With(new WidthOfText(label, leastWidth)).With(new KeptClear()).Hidden();
    }

    /// <summary>
    /// Fits the bar to its text as the screen is laid out, after everything that may change the text in a frame, so that no
    /// frame paints a new message in the old one's bar.
    /// </summary>
    sealed class WidthOfText(Label label, float leastWidth) : Arranger
    {
        string fitted = "";

        public override void Arrange()
        {
            if (label.Text == fitted)
                return;
            fitted = label.Text;
            Node.Sized(Math.Max(leastWidth, Label.WidthOf(fitted, TextSize) + 78), Height);
        }
    }
}
