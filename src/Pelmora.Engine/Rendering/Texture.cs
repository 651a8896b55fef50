using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>
/// A picture painted by code, the first time that something shows it. The painter's origin is the top left;
/// in texture coordinates (0, 0) is the bottom left, and the picture repeats.
/// </summary>
public sealed class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Paints a new premultiplied RGBA bitmap, top row first, which the caller disposes.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
