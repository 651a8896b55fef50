/*
 * Makes two hidden nodes, a red-edged flash over the screen and a health bar, and leaves showing
 * and filling them to the caller.
 */
namespace Pelmora.Content;

/// <summary>How the player sees their own health.</summary>
static class HealthDisplay
{
    static readonly Sprite redEdges = new("Pain", Ui.ReferenceSize, (canvas, box) =>
    {
        // Makes the box 140 by 140 whatever its shape. Half its diagonal is then about 99, within
        // the gradient's 100.
        canvas.Scale(box.Width / 140, box.Height / 140);
        canvas.Box(-100, -100, 200, 200, Brush.Radial(Palette.Danger.WithAlpha(0), Palette.Danger));
    });

    public static Node PainFlash() => Group("Pain").With(new Image(redEdges) { Color = Color.White.WithAlpha(0.7f) }).Hidden();

    /// <summary>Its child 0 is the filled image.</summary>
    public static Node Meter() => Picture(Plates.Pill, 260, 30,
        Picture(Plates.Flat(Brush.Across(Palette.Danger, Palette.Pink))).Stretched(28, 7, 8, 7),
        Picture(Plates.Badge(Icons.Heart, Palette.Danger, 42, 21)).CenteredOn(Anchor.Left, 4))
        .Named("Health").Anchored(Anchor.Bottom, 0, 88).Hidden();
}
