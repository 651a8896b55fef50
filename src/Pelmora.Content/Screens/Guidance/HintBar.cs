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
        /// <summary>The most widths kept: a bar goes back to the same few lines, such as a count that ticks over, again and again.</summary>
        const int Remembered = 64;

        readonly Dictionary<string, float> widths = [];
        string fitted = "";

        public override void Arrange()
        {
            if (label.Text == fitted)
                return;
            fitted = label.Text;
            Node.Sized(Math.Max(leastWidth, WidthOf(fitted) + 78), Height);
        }

        /// <summary>Measuring lays the text out, which allocates, so each line is measured once.</summary>
        float WidthOf(string text)
        {
            if (widths.TryGetValue(text, out var width))
                return width;
            if (widths.Count == Remembered)
                widths.Clear();
            return widths[text] = Label.WidthOf(text, TextSize);
        }
    }
}
