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
            var font = Fonts.Get(size, bold);
            var layout = new TextLayout(text, room, font, [.. text.Split('\n').SelectMany(part => Wrap(part, font, room.X))]);
            if (layout.Fits || size <= smallestSize)
                return layout;
        }
    }

    static IEnumerable<Line> Wrap(string paragraph, SKFont font, float width)
    {
        var line = "";
        foreach (var word in Word().Matches(paragraph).Select(match => match.Value))
        {
            if (line.Length > 0 && Measure(line + word, font).Width > width)
            {
                yield return Measure(line, font);
                line = word.TrimStart();
            }
            else
            {
                line += word;
            }
        }
        yield return Measure(line, font);
    }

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
