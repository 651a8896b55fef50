using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>The texture of one world canvas, painted about as finely as the canvas appears on screen.</summary>
sealed class CanvasPicture(Gpu gpu) : IDisposable
{
    const int ShortestSide = 32, LongestSide = 1024;

    int fingerprint, longSide;

    // Kept while the picture keeps its size, since a sign is painted again whenever its text changes.
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public GpuTexture Texture { get; } = new(gpu, TextureWrapMode.ClampToEdge);
    public long PaintedInFrame { get; private set; }
    public long SeenInFrame { get; set; } = long.MinValue;

    /// <summary>The texture's longer side for a canvas that spans this many pixels of the screen.</summary>
    public static int SideFor(float pixels) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, ShortestSide, LongestSide));

    /// <summary>A picture that is finer than it need be will do until its content changes.</summary>
    public bool Shows(int content, int side) => content == fingerprint && side <= longSide;

    public void Paint(WorldCanvas world, int content, int side, long frame)
    {
        (fingerprint, longSide, PaintedInFrame) = (content, side, frame);
        var size = world.Node.Rect.ActualSize;
        var pixels = Vector2.Max(Vector2.Round(size * side / Math.Max(size.X, size.Y)), Vector2.One);
        if (bitmap is null || bitmap.Width != (int)pixels.X || bitmap.Height != (int)pixels.Y)
        {
            Release();
            bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        canvas!.Clear();
        canvas.ResetMatrix();
        UiPainter.PaintWorld(canvas, world, bitmap.Width, bitmap.Height);
        Texture.Fill(bitmap);
    }

    public void Dispose()
    {
        Release();
        Texture.Dispose();
    }

    void Release()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        (canvas, bitmap) = (null, null);
    }
}
