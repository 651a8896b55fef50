namespace Pelmora.Content;

/// <summary>The bands that frame a delivery or a swap as a film, so that the player knows why the controls have gone.</summary>
static class FilmFrame
{
    const float BandHeight = 56;

    public static Node Build(Icon icon, string caption) => Group("Film frame",
        Band(Anchor.TopLeft, Anchor.TopRight),
        Band(Anchor.BottomLeft, Anchor.BottomRight).With(
            Row(10, Glyph(icon, 26, Palette.Cyan), Text(caption, 230, Theme.HeadingSize)))).Hidden();

    static Node Band(Vector2 leftCorner, Vector2 rightCorner)
    {
        var band = Box("Band", 0, BandHeight).With(new Image { Color = Palette.Ink });
        (band.Rect.AnchorMin, band.Rect.AnchorMax, band.Rect.Pivot) = (leftCorner, rightCorner, (leftCorner + rightCorner) / 2);
        return band;
    }
}
