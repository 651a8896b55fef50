using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>A picture for the UI. It paints itself into whatever box it is given (+Y down), so it is sharp at any size.</summary>
public sealed class Sprite(string name, Vector2 nativeSize, Action<SKCanvas, SKRect> paint)
{
    public string Name => name;
    public Vector2 NativeSize => nativeSize;

    /// <summary>A sprite that is drawn at its native size and scaled to fit its box, keeping its shape.</summary>
    public static Sprite Fitted(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new(width, height), (canvas, box) =>
        {
            var saved = canvas.Save();
            canvas.Translate(box.MidX, box.MidY);
            canvas.Scale(Math.Min(box.Width / width, box.Height / height));
            canvas.Translate(-width / 2, -height / 2);
            paint(canvas);
            canvas.RestoreToCount(saved);
        });

    /// <summary>A fitted sprite for a picture that is costly to paint: it is painted once, when first shown.</summary>
    public static Sprite FromBitmap(string name, float width, float height, Func<SKBitmap> paint)
    {
        var image = new Lazy<SKImage>(() =>
        {
            using var bitmap = paint();
            return SKImage.FromBitmap(bitmap);
        });
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Fitted(name, width, height, canvas => canvas.DrawImage(image.Value, SKRect.Create(width, height), sampling));
    }

    public void Paint(SKCanvas canvas, SKRect box) => paint(canvas, box);

    public override string ToString() => name;
}
