/*
 * Draws a burst of paper from elapsed time alone. Showing the node stamps thrownAt, and Paint
 * works out each piece's place from its index and the time since, so no state is kept per piece.
 */
namespace Pelmora.Content;

/// <summary>Paper that shoots up from the screen's lower corners each time its node is shown.</summary>
static class Confetti
{
    const int Pieces = 70;
    const float Seconds = 1.8f, Gravity = 1100;

    static readonly Color[] colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Cash, Color.White];

    public static Node Create()
    {
        double thrownAt = 0;
        return Picture(new Sprite("Confetti", Ui.ReferenceSize, (canvas, box) => Paint(canvas, box, (float)(Time.RealNow - thrownAt))))
            .Stretched().With(new Hooks { Shown = () => thrownAt = Time.RealNow }).With(new SelfHiding(Seconds)).Hidden();
    }

    static void Paint(SKCanvas canvas, SKRect box, float time)
    {
        for (var i = 0; i < Pieces; i++)
        {
            // Even pieces start at the left edge and odd ones at the right, and both fly inwards.
            var x = (i % 2 * 2 - 1) * (box.Width / 2 - (60 + 480 * Surfaces.Scatter(i)) * time);
            var y = box.Bottom - (650 + 560 * Surfaces.Scatter(i + Pieces)) * time + Gravity * time * time / 2;
            // Full size until about 1.47 seconds, then shrinking to nothing at 1.8, just as
            // SelfHiding ends the show; at 1.6 the scale is 0.6.
            using var _ = canvas.At(x, y, degrees: i * 47 + 400 * time, scale: Math.Clamp(3 * (Seconds - time), 0, 1));
            canvas.Box(-7, -4, 14, 2 + 7 * Rhythm.Bounce(3 * time + i * 0.3f), colors[i % colors.Length], 2);
        }
    }
}
