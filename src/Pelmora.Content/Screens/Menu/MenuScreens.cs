/*
 * Builds the main menu's node tree and passes its parts back by assigning them to fields of the
 * menu script. Build lays the shade first, then the main column, the loading column, the settings
 * and the list of games. The buttons of the main column get no click action here, only a field in
 * MainMenuScript through which one can be attached.
 */
namespace Pelmora.Content;

/// <summary>The main menu's panels.</summary>
static class MenuScreens
{
    const float Left = 90;
    const float ButtonWidth = 320;

    /// <summary>
    /// The same word is drawn twice at one spot: the soft pink pass must come first, so that the
    /// sharp white one lies on its glow. The two dashes, 10 to 70 and 370 to 430, mirror each other
    /// about the centre at 220.
    /// </summary>
    static readonly Sprite logo = Sprite.Fitted("Logo", 440, 150, canvas =>
    {
        canvas.Text("PELMORA", 220, 56, 88, Brush.Soft(Palette.Pink, 12));
        canvas.Text("PELMORA", 220, 56, 88, Brush.Down(Color.White, Palette.Pink.Lighter(0.6f)));
        canvas.Line(10, 128, 70, 128, Palette.Cyan, 4);
        canvas.Line(370, 128, 430, 128, Palette.Cyan, 4);
        canvas.Text("G A M I N G   C A F E", 220, 128, 26, Palette.Cyan);
    });

    static readonly Sprite shade = Plates.Flat(Brush.Across(Palette.Ink.WithAlpha(0.95f), Palette.Ink.WithAlpha(0)), radius: 0);

    public static Node Build(MainMenuScript menu, VolumeMenuScript volumes, SoundManager sound) => Group("Menu",
        Shade(),
        Main(menu).As(out menu.mainMenuPanel),
        Loading(menu).As(out menu.loadingPanel),
        SettingsScreen.Build(volumes, menu.CloseSettings).As(out menu.settingsPanel),
        MoreGames(() =>
        {
            // The panel is read from its field at the click, because this lambda is created before
            // the field is assigned.
            sound.ButtonClickPlay();
            menu.MoreGamePanel.Hide();
        }).As(out menu.MoreGamePanel));

    static Node Shade()
    {
        var node = Picture(shade).Stretched();
        // Set after stretching, so that the fade ends at 72 percent of the width and the rest of
        // the view stays clear.
        node.Rect.AnchorMax = new(0.72f, 1);
        return node;
    }

    static Node Main(MainMenuScript menu) => Column(
        Picture(logo),
        Box("Gap", 1, 20),
        TextButton("Play", null, Theme.Main, Icons.Play, ButtonWidth, 68).Keyed(Key.Enter).As(out menu.playBtn),
        TextButton("Settings", icon: Icons.Sliders, width: ButtonWidth).As(out menu.settingsBtn),
        TextButton("More Games", icon: Icons.Gamepad, width: ButtonWidth).As(out menu.moreGamesBtn),
        TextButton("Rate Us", icon: Icons.Star, width: ButtonWidth).As(out menu.rateUsBtn),
        TextButton("Quit", icon: Icons.Power, width: ButtonWidth).As(out menu.quitBtn)).Anchored(Anchor.Left, Left);

    static Node Loading(MainMenuScript menu)
    {
        // Three quarters of a circle of radius 20 about the centre (24, 24); the open quarter is
        // what makes the turning visible.
        var spinner = Sprite.Fitted("Spinner", 48, 48, canvas => canvas.Path("M24 4A20 20 0 1 1 4 24", Brush.Stroke(Palette.Cyan, 5)));
        return Column(
            Picture(logo),
            Box("Gap", 1, 20),
            Picture(spinner).With(new Rotation { speed = -300, diraction = Vector3.UnitZ }),
            Text("Opening the cafe", ButtonWidth, Theme.HeadingSize),
            Bar(ButtonWidth, 14, Palette.Violet, out menu.loadingBar),
            Paragraph("Walk with W A S D, look with the mouse,\nand use things with E or a click.", 420, lines: 2)).Anchored(Anchor.Left, Left).Hidden();
    }

    static Node MoreGames(Action close) => Dialog("More Games",
        Column(
            Paragraph("All of these can be played in your cafe.", 600, lines: 1),
            ScrollList(988, 460, Flow.Wrap, Theme.Gap,
                Catalogue.Titles.Concat<Title>(Catalogue.ArcadeTitles).Select(title => Picture(TitleCovers.Of(title))))),
        close);
}
