using SkiaSharp;

namespace Pelmora.Game.Tests;

public class CrosshairTests
{
    /// <summary>
    /// Over white, as on a light poster, over black and over the grey between, at the size it shows; the contrast is in
    /// steps of the brightest channel.
    /// </summary>
    [Theory]
    [InlineData(255, 150)]
    [InlineData(128, 100)]
    [InlineData(0, 150)]
    public void The_crosshair_stands_out_from_any_background(byte shade, int contrast)
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var crosshair = UI.ActionButtons.Crosshair;
        var size = crosshair.Rect.Size * Ui.PixelsPerUnit;
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var canvas = new SKCanvas(bitmap);
        var background = new SKColor(shade, shade, shade);
        canvas.Clear(background);
        crosshair.Get<Image>().Sprite!.Paint(canvas, SKRect.Create(size.X, size.Y));

        Assert.Contains(bitmap.Pixels, pixel => Math.Abs(Brightness(pixel) - shade) > contrast);
    }

    static int Brightness(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
}
