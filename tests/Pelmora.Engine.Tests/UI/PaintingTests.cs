/*
 * Checks what the UI painter draws and how a world canvas sums up its content in a fingerprint.
 * The painting test reads single pixels of a freshly painted screen, with no frame run between a
 * change and the next look.
 */
using SkiaSharp;

namespace Pelmora.Engine.Tests;

public sealed class PaintingTests : CanvasTest
{
    [Fact]
    public void A_raised_node_is_painted_over_a_later_one_and_still_fades_with_its_group()
    {
        var group = Box(Screen).Add(new CanvasGroup());
        Box(group.Node, y: 200).With(new Image { Color = new(1, 0, 0) }).With(new UiLayer(1));
        Box(Screen, 1280, 720).With(new Image { Color = Color.Black });
        // The red box lies 200 units above the middle, and pixels count from the top: 360 - 200 =
        // 160.
        Assert.Equal(SKColors.Red, PixelAt(640, 160));
        group.Alpha = 0;
        Assert.Equal(SKColors.Black, PixelAt(640, 160));
    }

    [Fact]
    public void A_world_canvas_knows_when_it_is_blank_and_when_it_changed()
    {
        var world = Box(Scenes.Root).Add(new WorldCanvas());
        var label = Box(world.Node).Add(new Label());
        Assert.Equal(0, world.Fingerprint());
        label.Text = "Hello";
        var shown = world.Fingerprint();
        label.Node.At(5, 0);
        Assert.Distinct([0, shown, world.Fingerprint()]);
    }

    static SKColor PixelAt(int x, int y)
    {
        using var bitmap = new Texture("Screen", 1280, 720, UiPainter.PaintScreen).Paint();
        return bitmap.GetPixel(x, y);
    }
}
