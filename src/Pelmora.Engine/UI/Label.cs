using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>Where lines lie across a label.</summary>
public enum Align { Left, Center, Right }

/// <summary>Text that wraps and shrinks to fit its rectangle. <c>&lt;sprite="Name" index=0&gt;</c> shows an inline sprite.</summary>
public sealed class Label(string text = "", float size = 18) : Graphic
{
    static readonly SKPaint fill = new() { IsAntialias = true };
    static readonly SKPaint rim = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    TextLayout? layout;

    public static Dictionary<string, Sprite> InlineSprites { get; } = [];

    public string Text { get; set; } = text;
    public float Size { get; init; } = size;
    public float SmallestSize { get; init; } = Math.Min(size, 14);
    public bool Bold { get; init; } = true;
    public Align Align { get; init; } = Align.Center;
    public bool AlignTop { get; init; }

    /// <summary>A rim round the letters, for text with no card behind it.</summary>
    public Color? Outline { get; init; }

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => !Layout.Fits;

    /// <summary>Where its letters lie, from the bottom left corner to the top right, in the node's own space; none while it is blank.</summary>
    public (Vector2 Min, Vector2 Max)? TextBox
    {
        get
        {
            if (Text.Length == 0)
                return null;
            var (fitted, rect) = (Layout, Node.Rect);
            // By index, as what keeps clear of text asks this of every label on the screen.
            var width = 0f;
            for (var i = 0; i < fitted.Lines.Count; i++)
                width = Math.Max(width, fitted.Lines[i].Width);
            var size = new Vector2(width, fitted.Height - (fitted.LineHeight - fitted.Font.Size));
            var left = rect.Min.X + (rect.ActualSize.X - width) * (int)Align / 2;
            var top = AlignTop ? rect.Min.Y + rect.ActualSize.Y : rect.Min.Y + (rect.ActualSize.Y + size.Y) / 2;
            return (new(left, top - size.Y), new(left + width, top));
        }
    }

    TextLayout Layout => layout = layout is not null && layout.Text == Text && layout.Room == Node.Rect.ActualSize
        ? layout
        : TextLayout.Fit(Text, Node.Rect.ActualSize, Size, SmallestSize, Bold);

    /// <summary>The room that a text needs on one bold line.</summary>
    public static float WidthOf(string text, float size) => TextLayout.Fit(text, new(float.MaxValue), size, size, bold: true).Lines[0].Width;

    protected internal override int Fingerprint() => Text.Length == 0 ? 0 : HashCode.Combine(Text, Color);

    protected internal override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Text.Length == 0)
            return;
        var fitted = Layout;
        var font = fitted.Font;
        var middle = (AlignTop ? box.Top : box.MidY - fitted.Height / 2) + fitted.LineHeight / 2;
        foreach (var line in fitted.Lines)
        {
            var x = box.Left + (box.Width - line.Width) * (int)Align / 2;
            foreach (var run in line.Runs)
            {
                run.Sprite?.Paint(canvas, SKRect.Create(x, middle - run.Width / 2, run.Width, run.Width));
                if (run.Letters(font) is { } letters)
                    PaintLetters(canvas, letters, x, middle + font.Metrics.CapHeight / 2, font.Size);
                x += run.Width;
            }
            middle += fitted.LineHeight;
        }
    }

    void PaintLetters(SKCanvas canvas, SKTextBlob letters, float x, float baseline, float fontSize)
    {
        if (Outline is { } outline)
        {
            (rim.Color, rim.StrokeWidth) = (outline.WithAlpha(outline.A * Color.A), fontSize / 5);
            canvas.DrawText(letters, x, baseline, rim);
        }
        fill.Color = Color;
        canvas.DrawText(letters, x, baseline, fill);
    }
}
