/*
 * Draws box art: a title's scene at phase 0 above, and its name in slanted letters on a band of
 * its shade below. Of keeps one rounded sprite per title, while Print builds a new texture on each
 * call. Both end in Paint, which works in units of 150 by 200 whatever the pixel size.
 */
using System.Collections.Concurrent;

namespace Pelmora.Content;

/// <summary>The box art of the titles.</summary>
public static class TitleCovers
{
    public const float Width = 150;
    public const float Height = 200;

    const int Sharpness = 2;

    static readonly ConcurrentDictionary<Title, Sprite> covers = [];

    public static Sprite Of(Title title) =>
        covers.GetOrAdd(title, _ => Sprite.FromBitmap(title.Name, Width, Height, Print(title, cornerRadius: 10).Paint));

    /// <summary>The cover as a texture, for things in the world.</summary>
    public static Texture Print(Title title, float cornerRadius = 0) =>
        new(title.Name, (int)Width * Sharpness, (int)Height * Sharpness, canvas =>
        {
            // Lets Paint keep to cover units on a surface of 300 by 400 pixels. The clip below has
            // to precede Paint for the corners to be cut.
            canvas.Scale(Sharpness);
            using var outline = new SKRoundRect(SKRect.Create(Width, Height), cornerRadius);
            canvas.ClipRoundRect(outline, antialias: true);
            Paint(canvas, title);
            canvas.Box(outline.Rect, Brush.Stroke(Color.White.WithAlpha(0.22f), 3), cornerRadius);
        });

    /// <summary>Paints a title's moving picture over a box, cropped to fill it. It loops as the phase runs from 0 to 1.</summary>
    public static void PaintScene(SKCanvas canvas, SKRect box, Title title, float phase) =>
        FlipBook.PaintFrame(canvas, box, phase, stage => TitleScenes.Paint(title, stage));

    internal static void Paint(SKCanvas canvas, Title title)
    {
        PaintScene(canvas, SKRect.Create(Width, 166), title, phase: 0);
        canvas.Box(0, 126, Width, 39, Brush.Down(title.Shade.WithAlpha(0), title.Shade));
        // Starts at 164, one unit inside the fade that ends at 165, so no gap shows between them.
        canvas.Box(0, 164, Width, 36, title.Shade);

        var words = title.Name.ToUpperInvariant().Split(' ');
        using var _ = canvas.At(Width / 2, words.Length > 1 ? 176 : 168, degrees: -4);
        canvas.Skew(-0.14f, 0);
        // Only the first and last words are lettered, so "A B C" shows A over C. Split gives at
        // least one entry, so words[^1] exists even for an empty name.
        if (words.Length > 1)
            Word(words[0], -26, 21, Color.White);
        Word(words[^1], 0, 31, Brush.Down(title.Accent.Lighter(0.55f), title.Accent));

        void Word(string word, float y, float size, Brush brush)
        {
            canvas.Text(word, 0, y + 1, size, Brush.Stroke(title.Shade.Darker(0.3f), 6), widest: 128);
            canvas.Text(word, 0, y, size, brush, widest: 128);
        }
    }
}
