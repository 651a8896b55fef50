namespace Pelmora.Content;

/// <summary>The booster's button, its introduction and the streaks that show while it runs.</summary>
static class BoosterScreens
{
    static readonly Sprite streaks = new("Streaks", Ui.ReferenceSize, (canvas, box) =>
    {
        for (var i = 0; i < 28; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = 0.8f + (float)((Time.RealNow * 0.9 + i * 0.37) % 0.5);
            var (x, y) = (cos * box.Width * 0.55f, sin * box.Height * 0.6f);
            canvas.Line(x * reach, y * reach, x * (reach + 0.14f), y * (reach + 0.14f), Palette.Cyan.WithAlpha(reach - 0.75f), 3);
        }
    });

    public static Node ScreenEffect() => Picture(streaks).Stretched().Hidden();

    public static Node Button(LevelManager level)
    {
        var halo = Plates.Flat(Brush.Soft(Palette.Cyan, 8), 18);
        var bubble = Picture(Plates.Bubble, 190, 44, Text("Unlocks at level 2", 170, 16, Palette.Ink)).Anchored(Anchor.Right, -76);
        bubble.LocalScale = Vector3.Zero;
        var timeLeft = new Image(Plates.Badge(Icons.Bolt, Palette.Violet)) { Fill = Fill.BottomToTop };
        return Box("Booster", 62, 62,
            Picture(halo, 70, 70, TimeLeft(level, timeLeft)).Hidden(),
            Box("Booster", 62, 62,
                Picture(Plates.Glossy(Palette.Card, 18), 62, 62,
                    Glyph(Icons.Bolt, 32, Palette.Muted),
                    Box("Time left", 62, 62).With(timeLeft),
                    OutlinedText("0", 40, 18).CenteredOn(Anchor.TopRight, -4, -4)))
                .With(new Button(level.Booster) { ShowsDisabled = false }).WithKeyCap(Key.B),
            bubble.Hidden());
    }

    /// <summary>
    /// Beside the button while a booster runs, so that its draining bar reads as what it is: the seconds left of a faster
    /// cafe. The rules drain the bar, so the seconds follow it.
    /// </summary>
    static Node TimeLeft(LevelManager level, Image bar)
    {
        var shown = -1;
        var pill = Picture(Plates.Pill, 190, 40, Text("", 170, 16, Palette.Cyan).As(out Label label)).Anchored(Anchor.Right, -80);
        return pill.With(new Hooks
        {
            EachFrame = () =>
            {
                var seconds = (int)MathF.Ceiling(bar.FillAmount * level._boosterDuration);
                if (seconds != shown)
                    label.Text = $"Faster cafe: {shown = seconds} s";
            },
        });
    }

    /// <summary>Leaves the player in control, and points at the button that dismisses it.</summary>
    public static Node Alert()
    {
        var alert = Group("Booster alert");
        return alert.With(
            Glyph(Icons.Play, 26, Palette.Gold).CenteredOn(Anchor.TopRight, -104, -141).With(new buttonAnim { scaleTo = 1.3f, ResetScale = true }),
            Card(330, 104,
                Text("Booster unlocked! Press B", 250, Theme.BodySize, Palette.Gold, Align.Left).Anchored(Anchor.TopLeft, 20, -14),
                Paragraph("", 290, lines: 2, size: 16, Color.White, Align.Left).Anchored(Anchor.BottomLeft, 20, 16),
                DismissButton(alert.Hide).Anchored(Anchor.TopRight, -12, -10))
                .Anchored(Anchor.TopRight, -122, -118)).Hidden();
    }
}
