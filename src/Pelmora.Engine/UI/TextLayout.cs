using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>A text broken into lines at one font size.</summary>
sealed partial record TextLayout(string Text, Vector2 Room, SKFont Font, List<TextLayout.Line> Lines)
{
    const float SpriteWidth = 1.3f;

    public float LineHeight => Font.Size * 1.25f;
    public float Height => Lines.Count * LineHeight;

    // The gap above the first line and below the last may hang over the edge.
    public bool Fits => Height - (LineHeight - Font.Size) <= Room.Y + 0.5f && Lines.TrueForAll(line => line.Width <= Room.X + 0.5f);

    /// <summary>The layout at the largest size that fits, or else at the smallest.</summary>
    public static TextLayout Fit(string text, Vector2 room, float size, float smallestSize, bool bold)
    {
        for (; ; size = Math.Max(smallestSize, size - 1))
        {
            var (font, lines) = (Fonts.Get(size, bold), new List<Line>());
            foreach (var paragraph in text.AsSpan().Split('\n'))
                Wrap(text, paragraph, font, room.X, lines);
            var layout = new TextLayout(text, room, font, lines);
            if (layout.Fits || size <= smallestSize)
                return layout;
        }
    }

    /// <summary>
    /// Words follow each other without a gap, so a line is a slice of its paragraph, measured where it lies; only the
    /// lines kept become texts, since a guest's every new remark is laid out while the cafe is drawn.
    /// </summary>
    static void Wrap(string text, Range paragraph, SKFont font, float width, List<Line> lines)
    {
        var (offset, _) = paragraph.GetOffsetAndLength(text.Length);
        var words = text.AsSpan(paragraph);
        var (start, end) = (0, 0);
        foreach (var word in Word().EnumerateMatches(words))
        {
            var wordEnd = word.Index + word.Length;
            if (end > start && WidthOf(words[start..wordEnd], font) > width)
            {
                lines.Add(Measure(text.Substring(offset + start, end - start), font));
                start = wordEnd - words[word.Index..wordEnd].TrimStart().Length;
            }
            end = wordEnd;
        }
        lines.Add(Measure(text.Substring(offset + start, end - start), font));
    }

    static float WidthOf(ReadOnlySpan<char> line, SKFont font) => line.Contains('<') ? Measure(line.ToString(), font).Width : font.MeasureText(line);

    // Splitting on a pattern with a group leaves the texts at even places and the sprites' names at odd ones.
    static Line Measure(string line, SKFont font) => new([.. SpriteTag().Split(line).Select((piece, place) => place % 2 == 0
        ? new Run(piece, null, font.MeasureText(piece))
        : new Run("", Label.InlineSprites[piece], font.Size * SpriteWidth))]);

    [GeneratedRegex("""<sprite="(\w+)"[^>]*>""")]
    private static partial Regex SpriteTag();

    // A sprite stays on the line of the word after it.
    [GeneratedRegex("""\s*(?:<sprite[^>]*>\s*|\S)+""")]
    private static partial Regex Word();

    public sealed record Run(string Text, Sprite? Sprite, float Width)
    {
        SKTextBlob? letters;

        /// <summary>Made when first painted, since most runs are only measured.</summary>
        public SKTextBlob? Letters(SKFont font) => Text.Length == 0 ? null : letters ??= SKTextBlob.Create(Text, font);
    }

    public sealed record Line(Run[] Runs)
    {
        public float Width { get; } = Runs.Sum(run => run.Width);
    }
}
