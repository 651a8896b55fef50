namespace Pelmora.Content;

/// <summary>The game scene's own panels: pause, settings, tips, the level banner, two notices and the fade.</summary>
static class CorePanels
{
    public static void Build(CafeScene cafe)
    {
        var (ui, level) = (cafe.UI, cafe.Level);
        // A blast can hide the HUD just as the pause takes hold, and only time brings it back.
        ui.pausePanel = cafe.AddPanel(Pause(cafe), Depth.Pause, staysInMiniGames: true);
        ui.settingsPanel = cafe.AddPanel(
            SettingsScreen.Build(cafe.AddManager(new VolumeMenuScript()), _ => level.OnSettingsBackBtnClick()), Depth.Pause, staysInMiniGames: true);
        ui.TipCollectPanel = cafe.AddPanel(TipJar(cafe.Tips), Depth.Panel);
        ui.BoosterAlertPanel = ui._rightSide.AddChild(BoosterScreens.Alert());
        ui.levelUpPanel = cafe.AddPanel(LevelBanner(), Depth.Banner, staysInMiniGames: true);
        (ui.levelUp, ui.levelDown) = (Emblem("LEVEL UP!", Icons.Up, Palette.Orange), Emblem("LEVEL DOWN", Icons.Down, Palette.Danger));
        (ui.wellDone, ui.taskDone) = (Emblem("WELL DONE!", Icons.Star, Palette.Violet), Emblem("TASK DONE!", Icons.Tick, Theme.Main));

        ui.popUpPanelDoorClose = cafe.AddPanel(Notice("Guests inside", Plates.Badge(Icons.Door, Palette.Danger, 84, 24),
            "The door stays open while guests are playing or waiting in line.", dismissed: cafe.Sound.ButtonClickPlay), Depth.Message);
        ui.OutSideAlertPanel = cafe.AddPanel(Notice("Welcome to Pelmora", Plates.Badge(Icons.Gamepad, Palette.Violet, 84, 24),
            "This empty room is your gaming cafe. Fill it with PCs, open the door and let the players in. The street is yours to explore, too.",
            "Let's go", cafe.Sound.ButtonClickPlay), Depth.Message);
        ui.LevelLoadFadePanel = cafe.AddPanel(
            Group("Fade").With(new Image { Color = Color.Clear }).With(new ScreenFade()), Depth.Fade, staysInMiniGames: true);
    }

    static Node Pause(CafeScene cafe)
    {
        var level = cafe.Level;
        return Dialog("Paused",
            Row(32,
                Column(
                    MainButton("Resume", level.OnResumeBtnClick, Icons.Play),
                    TextButton("Settings", level.OnSettingsBtnClick, icon: Icons.Sliders),
                    TextButton("Rate Us", level.ShowRatingDialog, icon: Icons.Star),
                    TextButton("Restart", Restart, icon: Icons.Restart),
                    TextButton("Home", level.OnHomeBtnClick, icon: Icons.Home),
                    TextButton("Quit", level.OnQuitBtnClick, icon: Icons.Power)),
                Column(HelpGap,
                    ControlHelp("WASD", "Walk, or the arrows"),
                    ControlHelp("Mouse", "Look around"),
                    ControlHelp("Space", "Jump"),
                    ControlHelp("E", "Use what you aim at"),
                    ControlHelp("Click", "Use, or swing the bat"),
                    ControlHelp("Enter", "A panel's main button"),
                    ControlHelp("Esc", "Close a panel, or pause"),
                    ControlHelp("Wheel", "Scroll a list"),
                    ControlHelp("Tab", "Free or take the pointer"),
                    ControlHelp("F11", "Full screen")),
                Column(HelpGap,
                    ControlHelp(Key.M, "Store"),
                    ControlHelp(Key.Q, "Quests"),
                    ControlHelp(Key.C, "Campaigns"),
                    ControlHelp(Key.B, "Use a booster"),
                    ControlHelp(Key.T, "Tips"),
                    ControlHelp(Key.R, "Reviews, or refuse"),
                    ControlHelp(Key.F, "Hands or the bat"),
                    ControlHelp(Key.X, "Dismiss a notice"),
                    ControlHelp(Key.V, "A guest's video offer"),
                    ControlHelp("0–9", "Answer, dial, choose"),
                    ControlHelp(Key.Backspace, "Clear a digit"))),
            level.OnResumeBtnClick);

        void Restart()
        {
            level.OnRestartBtnClick();
            cafe.Sound.SoundMute(1);
        }
    }

    /// <summary>In canvas units: the room between two lines of the key list, and the width of its key caps and of their meanings.</summary>
    const float HelpGap = 8, CapWidth = 84, EffectWidth = 200;

    static Node ControlHelp(Key key, string effect) => ControlHelp(KeyName(key), effect);

    /// <summary>One line of the key list: every key that the game answers, the HUD buttons' letters among them.</summary>
    static Node ControlHelp(string key, string effect) => Box("Control", CapWidth + 12 + EffectWidth, 30,
        KeyCap(key).Sized(CapWidth, 28).Anchored(Anchor.Left),
        Paragraph(effect, EffectWidth, lines: 1, size: 18, align: Align.Left).Anchored(Anchor.Right));

    static Node TipJar(TipHandler tips) => Dialog("Tip jar",
        Column(
            Picture(Plates.Well, 380, 150,
                Text("0", 170, 52, Palette.Gold).At(56, 20),
                Picture(Plates.Badge(Icons.Jar, Palette.Orange, 76, 22)).At(-100, 20),
                Paragraph("Happy guests leave tips. Collect them as cash.", 360, lines: 1, size: 15).Anchored(Anchor.Bottom, 0, 16)),
            MainButton("Collect X2"),
            VideoButton("X10")),
        () => tips.ShowTipPanel(false));

    /// <summary>
    /// It comes as a desk is finished, while the player faces the desk's sign and its new score; so it takes the larger
    /// stretch of the view above or below the signs in sight and the tutorial's goal, and shrinks to fit there.
    /// </summary>
    static Node LevelBanner()
    {
        // In canvas units: the reach of the emblem's rays, which pass below the message and above the emblem.
        const float Foot = -80, Head = 340, Width = 420;
        // What the HUD's top row and the hint bar at the foot of the view leave free.
        const float TopRow = 84, HintBar = 290;
        var banner = Group("Level banner",
            StatusBar.Wheels(420).At(0, 130),
            Picture(null, 0, 0).At(0, 130).PoppingIn(from: 0.3f),
            BannerMessage().At(0, 6)).Hidden();
        return banner.With(new Hooks { BeforeEachDrawing = Place });

        void Place()
        {
            var (top, bottom) = (Ui.Size.Y / 2 - TopRow, -HintBar);
            var signs = NearSign.InSight(within: 4).ToList();
            KeptClear.AddShown(signs);
            signs.RemoveAll(sign => sign.Min.X >= Width / 2 || sign.Max.X <= -Width / 2);
            var (scale, middle) = (1f, (Foot + Head) / 2);
            if (signs.Any(sign => sign.Min.Y < Head && sign.Max.Y > Foot))
            {
                var (low, high) = WidestGap(signs, bottom, top);
                (scale, middle) = (Math.Clamp((high - low) / (Head - Foot), 0.5f, 1), (low + high) / 2);
            }
            // An open panel's card stays whole, close button and all: the banner takes the widest stretch of the view beside it.
            var (across, room) = Beside(middle - (Head - Foot) / 2 * scale, middle + (Head - Foot) / 2 * scale, Width * scale);
            scale = Math.Min(scale, Math.Max(0.5f, room / Width));
            banner.LocalScale = new(scale, scale, 1);
            banner.At(across, middle - (Foot + Head) / 2 * scale);
        }
    }

    /// <summary>
    /// The tallest stretch between two heights that none of the boxes reaches into: above them all, below them all, or between
    /// two of them, as between the tutorial's goal and a notice at the foot of the view.
    /// </summary>
    static (float Low, float High) WidestGap(List<(Vector2 Min, Vector2 Max)> boxes, float bottom, float top)
    {
        var (best, from) = ((Low: bottom, High: bottom), bottom);
        foreach (var box in boxes.OrderBy(box => box.Min.Y))
        {
            if (Math.Min(box.Min.Y, top) - from > best.High - best.Low)
                best = (from, Math.Min(box.Min.Y, top));
            from = Math.Max(from, box.Max.Y);
        }
        return top - from > best.High - best.Low ? (from, top) : best;
    }

    /// <summary>In canvas units, the HUD's button columns and the room kept between the banner and a panel's card.</summary>
    const float Columns = 100, BesideCard = 12;

    /// <summary>Where across the view a banner so wide may stand between two heights, clear of the open panels' cards, and how wide that stretch is.</summary>
    static (float Middle, float Room) Beside(float low, float high, float width)
    {
        var cards = NeedsPointer.All.SelectMany(panel => panel.Node.Children)
            .Where(card => card.Name == "Card" && card.ActiveInHierarchy && card.Rect.WorldBounds is var box && box.Min.Y < high && box.Max.Y > low)
            .Select(card => (Min: card.Rect.WorldBounds.Min.X - BesideCard, Max: card.Rect.WorldBounds.Max.X + BesideCard)).ToList();
        if (!cards.Any(card => card.Min < width / 2 && card.Max > -width / 2))
            return (0, float.MaxValue);
        var (best, from) = ((Middle: 0f, Room: 0f), -Ui.Size.X / 2 + Columns);
        foreach (var card in cards.OrderBy(card => card.Min).Append((Min: Ui.Size.X / 2 - Columns, Max: float.MaxValue)))
        {
            if (card.Min - from > best.Room)
                best = ((from + card.Min) / 2, card.Min - from);
            from = Math.Max(from, card.Max);
        }
        return best;
    }

    /// <summary>
    /// The line under the emblem, on a plate of its own so that it reads over the rays and whatever lies behind. The rules
    /// hide the text alone, so its plate follows it and fits its width.
    /// </summary>
    static Node BannerMessage()
    {
        const float TextSize = 26, Height = 52, Widest = 900;
        var pill = Picture(Plates.Pill, Widest, Height, Text("", 0, TextSize).Stretched(28, 0, 28, 0).Hidden().As(out Label message))
            .As(out Image plate);
        var fitted = "";
        return pill.With(new Hooks
        {
            EachFrame = () =>
            {
                plate.Enabled = message is { IsRunning: true, Text.Length: > 0 };
                if (message.Text != fitted)
                    pill.Sized(Math.Min(Widest, Label.WidthOf(fitted = message.Text, TextSize) + 72), Height);
            },
        });
    }

    static Sprite Emblem(string caption, Icon icon, Color tone) => Sprite.Fitted(caption, 300, 180, canvas =>
    {
        Plates.Badge(icon, tone, radius: 60).Paint(canvas, SKRect.Create(90, 4, 120, 120));
        canvas.Circle(150, 64, 60, Brush.Stroke(Color.White, 5));
        Plates.Pill.Paint(canvas, SKRect.Create(10, 112, 280, 60));
        canvas.Text(caption, 150, 142, 34, Brush.Down(Color.White, tone.Lighter(0.55f)));
    });
}
