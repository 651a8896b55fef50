namespace Pelmora.Content;

/// <summary>
/// A picture that depends only on its look and its size. On screen it is painted once and then copied, since blurs and
/// curves are slow on a software renderer.
/// </summary>
sealed class Stamp<TLook> where TLook : notnull
{
    readonly Action<SKCanvas, SKRect, TLook> paint;
    readonly ArtCache<Print, SKImage> prints;

    public Stamp(Action<SKCanvas, SKRect, TLook> paint) => (this.paint, prints) = (paint, new(capacity: 192, Make));

    /// <param name="overhang">How far the picture reaches beyond its box.</param>
    public void Paint(SKCanvas canvas, SKRect box, TLook look, float overhang)
    {
        if (canvas.Context is null || box.Width < 1 || box.Height < 1)
        {
            paint(canvas, box, look);
            return;
        }

        // Whole multiples of the screen's density, so that a panel that springs open keeps to one print.
        var pose = canvas.TotalMatrix;
        var zoom = float.Hypot(pose.ScaleX, pose.SkewY) / Ui.PixelsPerUnit;
        var density = Ui.PixelsPerUnit * Math.Max(1, MathF.Ceiling(zoom - 0.15f));
        var print = new Print(look, box.Size, density, (int)MathF.Ceiling(overhang * density));
        var (image, margin) = (prints[print], print.MarginPixels / density);
        var place = SKRect.Create(box.Left - margin, box.Top - margin, image.Width / density, image.Height / density);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
    }

    SKImage Make(Print print)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels(print.Size.Width), Pixels(print.Size.Height), SKColorType.Rgba8888));
        surface.Canvas.Translate(print.MarginPixels, print.MarginPixels);
        surface.Canvas.Scale(print.Density);
        paint(surface.Canvas, SKRect.Create(print.Size), print.Look);
        return surface.Snapshot();

        int Pixels(float units) => (int)MathF.Ceiling(units * print.Density) + 2 * print.MarginPixels;
    }

    readonly record struct Print(TLook Look, SKSize Size, float Density, int MarginPixels);
}

/// <summary>Turns large illustrations into stamps.</summary>
static class Stamps
{
    static readonly Stamp<Sprite> stamp = new((canvas, box, sprite) => sprite.Paint(canvas, box));

    /// <summary>A fitted sprite that never changes, and so is painted only once for each size of window.</summary>
    public static Sprite Of(string name, float width, float height, Action<SKCanvas> paint)
    {
        var drawing = Sprite.Fitted(name, width, height, paint);
        return new(name, drawing.NativeSize, (canvas, box) => stamp.Paint(canvas, box, drawing, overhang: 20));
    }
}
