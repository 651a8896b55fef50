/*
 * Lays out the row of pills along the top of the view and the popups beneath it. Build stores the
 * labels, fill bars and popups in fields of the UI and economy managers as it makes them, and
 * other code changes the display through those. The Hud constructor calls it, then takes the
 * direct children of its group as the plates that signs in the room give way to, so a child added
 * there joins them. Wheels also serves the tutorial's reward and the level banner.
 */
namespace Pelmora.Content;

/// <summary>The top of the HUD: level, orders, RP, the countdown, cash and the pause button, with the popups of their changes.</summary>
static class StatusBar
{
    /// <summary>
    /// With Height, this puts the middle of the row at -48, where the rays behind the RP star are
    /// centred.
    /// </summary>
    const float Top = -24;
    const float Height = 48;

    static readonly Sprite rpStar = Icons.Star.In(Palette.Cyan);
    static readonly Sprite risingRays = Plates.Rays(Palette.Gold);

    /// <summary>
    /// The Hud constructor reads ui._pauseBtn after this returns, to lock it during the tutorial.
    /// </summary>
    public static Node Build(CafeScene cafe, out Node cashIcon)
    {
        var (ui, economy) = (cafe.UI, cafe.Economy);
        economy._Arrows = [Icons.Up.In(Palette.Cash), Icons.Down.In(Palette.Danger.Lighter(0.2f))];
        economy._EcoBG = [Plates.Pill, Plates.Glossy(Palette.Violet)];
        (ui._upRays, ui._downRays) = (risingRays, Plates.Rays(Palette.Danger));
        cashIcon = Picture(Icons.Cash);
        // The mirroring is on the icon itself and the pop-in on the box around it, which keeps the
        // two apart.
        cashIcon.LocalScale = new(-1, 1, 1);

        // Positions here depend on each other. The rays' x of 343 is the RP pill's left edge, 318,
        // plus the star's 25. The cash popup's -175 and the RP popup's 403 are the middles of
        // their 170-wide pills, and the tip popup's -141 is the height of the Tips button in row
        // 0. Move one and its partner must follow. The rays' box has no size, so HudControls does
        // not count it as a plate.
        return Group("Status",
            Box("Respect", 0, 0, Wheels(130)).Anchored(Anchor.TopLeft, 343, Top - Height / 2).With(new SelfHiding(2)).Hidden().As(out economy.Respect_RP),
            Picture(Plates.Pill, 250, Height,
                Meter("ORDERS", 188, Palette.Orange, out ui.gamePlayOrderText, out ui.levelFillBar).Anchored(Anchor.Right, -18),
                Picture(Plates.Glossy(Palette.Orange.Lighter(0.15f)), 64, 64, Text("1", 50, 32, Palette.Ink).As(out ui.gamePlayLevelText))
                    .CenteredOn(Anchor.Left)).Anchored(Anchor.TopLeft, 52, Top),
            Picture(Plates.Pill, 170, Height,
                Meter("RP", 104, Palette.Cyan, out ui.gamePlayRPText, out ui.rpFillBar).Anchored(Anchor.Right, -18),
                Picture(rpStar, 26, 26).CenteredOn(Anchor.Left, 25)).Anchored(Anchor.TopLeft, 318, Top),
            Countdown(ui).Anchored(Anchor.Top, 0, Top - 4),
            Picture(Plates.Pill, 170, Height,
                Box("Cash", 40, 40, cashIcon).PoppingIn(from: 1.5f).CenteredOn(Anchor.Left, 32),
                Text("0", 96, 24, align: Align.Right).Anchored(Anchor.Right, -18).As(out ui.gamePlayCashText)).Anchored(Anchor.TopRight, -90, Top),
            IconButton("Pause", Icons.Pause, cafe.Level.OnPauseBtnClick, Palette.Card, Height).Keyed(Key.Escape)
                .With(KeyCap(Key.Escape).CenteredOn(Anchor.Bottom, 0, -2)).Anchored(Anchor.TopRight, -28, Top).As(out ui._pauseBtn),
            Popup(Icons.Cash, out economy.animCashText).CenteredOn(Anchor.TopRight, -175, -98).As(out economy.cashAnimObj),
            Popup(rpStar, out economy.animXPText).CenteredOn(Anchor.TopLeft, 403, -98).As(out economy.xpAnimObj),
            Popup(Icons.Jar.In(Palette.Gold), out economy.animTipText).CenteredOn(Anchor.TopLeft, 170, -141).As(out economy.TipAnimObj));
    }

    /// <summary>Two wheels of rays that turn against each other; the second is the first's child 0.</summary>
    public static Node Wheels(float size) =>
        Picture(risingRays, size, size, Picture(risingRays, size * 0.8f, size * 0.8f).With(Turning(-50))).With(Turning(25));

    /// <summary>
    /// The sign of the speed sets the way round. The inner wheel is carried by the outer, so its
    /// -50 shows as -25 against the outer's 25.
    /// </summary>
    static Rotation Turning(float speed) => new() { speed = speed, diraction = Vector3.UnitZ };

    /// <summary>
    /// Caption and value boxes take 70 and 76, which overlap in the RP meter's width of 104. Only
    /// short texts, aligned to opposite sides, stay apart there.
    /// </summary>
    static Node Meter(string caption, float width, Color tone, out Label value, out Image fill) => Box(caption, width, 34,
        Text(caption, 70, Theme.SmallSize, Palette.Muted, Align.Left).Anchored(Anchor.TopLeft, 0, 1),
        Text("0", 76, 16, align: Align.Right).Anchored(Anchor.TopRight, 0, 2).As(out value),
        Bar(width, 10, tone, out fill).Anchored(Anchor.Bottom, 0, 2));

    /// <summary>The rules hide the text alone, so its plate follows it.</summary>
    static Node Countdown(UIManager ui)
    {
        var pill = Picture(Plates.Pill, 244, 40, Text("", 220, 17).As(out ui.customerGenerationTimer)).As(out Image plate);
        // Switches off the plate's image, not the node, so the label inside stays under the rules'
        // control. HudControls skips the pill while that image is off.
        return pill.With(new Hooks { EachFrame = () => plate.Enabled = ui.customerGenerationTimer is { IsRunning: true, Text.Length: > 0 } });
    }

    /// <summary>
    /// Across the 144 width the icon takes 10 to 34, the amount 36 to 112 and the arrow 118 to 134,
    /// so a wider amount would run into its neighbours.
    /// </summary>
    static Node Popup(Sprite icon, out Label amount) => Picture(Plates.Pill, 144, 36,
        Picture(icon, 24, 24).CenteredOn(Anchor.Left, 22),
        Text("", 76).At(2, 0).As(out amount),
        Picture(Icons.Up.In(Palette.Cash), 16, 16).CenteredOn(Anchor.Right, -18)).PoppingIn(from: 0.4f).With(new SelfHiding(2.5f)).With(new KeptClear()).Hidden();
}
