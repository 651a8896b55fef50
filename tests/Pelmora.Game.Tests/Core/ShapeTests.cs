using SkiaSharp;

namespace Pelmora.Game.Tests;

public class ShapeTests
{
    static readonly Brush across = Brush.Across(Palette.Cash.Lighter(0.3f), Palette.Cash);

    /// <summary>A bar's gradient is stretched to its box, so it must come out as one made for that box, round ends and all.</summary>
    [Theory]
    [InlineData(250, 20, float.MaxValue, 1)]
    [InlineData(3.2f, 20, float.MaxValue, 2.3f)]
    [InlineData(180.5f, 33.3f, 8, 0.37f)]
    [InlineData(64, 4, 0, 1)]
    public void A_gradient_across_a_box_paints_as_one_made_for_that_box(float width, float height, float radius, float scale)
    {
        var box = SKRect.Create(3.7f, 4.2f, width, height);
        using var expected = Painted(canvas =>
        {
            using var paint = across.ToPaint(box);
            var corner = Math.Min(radius, Math.Min(width, height) / 2);
            canvas.DrawRoundRect(box, corner, corner, paint);
        }, scale);
        using var stretched = Painted(canvas => canvas.Box(box, across, radius), scale);

        Assert.Contains(expected.Pixels, pixel => pixel.Alpha > 0);
        Assert.Equal(expected.Pixels, stretched.Pixels);
    }

    /// <summary>A guest's sign repaints whenever its bar grows or its bubble shows, many times a second in a full cafe.</summary>
    [Fact]
    public void A_bar_at_a_new_width_and_a_bubble_s_tail_paint_without_allocating()
    {
        var bar = Plates.Flat(across);
        using var bitmap = new SKBitmap(300, 60);
        using var canvas = new SKCanvas(bitmap);
        Paint(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var width = 2; width < 250; width += 7)
            Paint(width);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        void Paint(float width)
        {
            bar.Paint(canvas, SKRect.Create(10, 10, width, 20));
            canvas.Polygon(Palette.Card, new(width, 40), new(width + 12, 40), new(width + 6, 52));
        }
    }

    static SKBitmap Painted(Action<SKCanvas> paint, float scale)
    {
        var bitmap = new SKBitmap(640, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(7.3f, 5.1f);
        paint(canvas);
        return bitmap;
    }
}
