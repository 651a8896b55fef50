/*
 * Builds the shop's pop-up dialogs, each a coloured halo behind a card with a round emblem on its
 * top edge. Variants such as the game covers per category or the showcased machines are all built
 * in advance and hidden, so showing a notice means switching on the right part. The message box
 * receives its text from outside, while the other notices carry their own closing buttons, which
 * play the click and hide the panel held on cafe.UI.
 */
using static Pelmora.Content.ShopPieces;

namespace Pelmora.Content;

/// <summary>The message box, and the notices of granted games, new arcade machines and the closed gate.</summary>
static class ShopNotices
{
    /// <summary>
    /// Chunk pairs machines by their place in the catalogue, so the two of a family must stand next
    /// to each other there: machines 0 and 1 form the first row, 2 and 3 the second.
    /// </summary>
    const int MachinesPerFamily = 2;

    public static Node MessageBox() => Modal("Message box",
        Halo(620, 290, Palette.Violet),
        Card(620, 290,
            Paragraph("", 540, lines: 4, size: 20, Color.White).At(0, 14),
            Row(
                MainButton("OK", width: 170).Keyed(Key.Escape),
                TextButton("Store", tone: Palette.Violet, icon: Icons.Cart, width: 170),
                Box("Video offer", 170, Theme.ButtonHeight,
                    Picture(Plates.Glossy(Theme.Video), 170, Theme.ButtonHeight,
                        Text("", 50, 20, align: Align.Left).Anchored(Anchor.Right, -14),
                        Picture(Icons.Cash, 32, 32).CenteredOn(Anchor.Right, -86),
                        Glyph(Icons.Video, 24).CenteredOn(Anchor.Left, 32)).Named("Cash video").With(new Button()),
                    Box("Caption", 170, 20,
                        Text("", 34, Theme.SmallSize, Palette.Gold, Align.Right).Anchored(Anchor.Left, 8),
                        Paragraph("cash for a video", 116, lines: 1, Theme.SmallSize, align: Align.Left).Anchored(Anchor.Left, 46)).At(0, -41)))
                .Anchored(Anchor.Bottom, 0, 38),
            Emblem(Icons.Alert, Palette.Orange)));

    public static Node GrantedGames(CafeScene cafe)
    {
        // One grid of covers per category, in the order of GameTiles.Categories. They all lie on
        // the same spot, so just one should be shown at a time.
        var lines = GameTiles.Categories.Select(titles =>
            Grid(660, TitleCovers.Height, Theme.Gap, titles.Select(title => Picture(TitleCovers.Of(title)))).At(0, 4).Hidden());
        return Modal("Granted games",
            Halo(700, 440, Palette.Gold),
            Card(700, 440,
            [
                .. lines,
                Text("New games for your cafe!", 600, Theme.TitleSize).Anchored(Anchor.Top, 0, -52),
                MainButton("Great", Close).Keyed(Key.Escape).Anchored(Anchor.Bottom, 0, Theme.Padding),
                Emblem(Icons.Gamepad, Palette.Violet),
            ]));

        void Close()
        {
            cafe.Sound.ButtonClickPlay();
            cafe.UI.afterRVgamePurchasedPanel.Hide();
            // Runs the same check as opening the games tab does, so that the list behind the
            // notice reflects the games just granted.
            cafe.Shop.CrossCheckPurchasedGame();
        }
    }

    public static Node NewArcadeMachines(CafeScene cafe) => Modal("New arcade machines",
    [
        Halo(600, 500, Palette.Pink),
        Card(600, 500,
            Text("New arcade machines!", 500, Theme.TitleSize).Anchored(Anchor.Top, 0, -52),
            Paragraph("Find them in the Arcade tab of Tarnic Web.", 520, lines: 1).Anchored(Anchor.Bottom, 0, 104),
            Row(Dismiss("Great", cafe, () => cafe.UI.ArcadeMachineAvailablePopUp)).Anchored(Anchor.Bottom, 0, Theme.Padding),
            Emblem(Icons.Joystick, Palette.Pink)),
        .. Catalogue.ArcadeMachines.Chunk(MachinesPerFamily).Select(family => Row([.. family.Select(Showcase)]).At(0, 22).PoppingIn().Hidden()),
    ]);

    public static Node ClosedGate(CafeScene cafe) => Modal("Closed gate",
        Halo(560, 240, Palette.Violet),
        Card(560, 240,
            Paragraph("", 480, lines: 2, size: 20, Color.White).At(0, 22),
            Dismiss("OK", cafe, () => cafe.UI.DoorOpenAlertPopUp).Anchored(Anchor.Bottom, 0, Theme.Padding),
            Emblem(Icons.Lock, Palette.Violet)));

    static Node Showcase(ArcadeProduct machine) => Picture(Plates.Tile, 250, 236,
        Picture(Spotlight, 234, 186, Picture(GoodsPictures.Of(machine), 234, 176)).Anchored(Anchor.Top, 0, -8),
        Text(machine.Name, 230).Anchored(Anchor.Bottom, 0, 10));

    /// <summary>
    /// Takes a function because the button is made while its notice is still being built. The panel
    /// is read from cafe.UI at the click, by which time it has to be set there.
    /// </summary>
    static Node Dismiss(string reply, CafeScene cafe, Func<Node> notice) => MainButton(reply, () =>
    {
        cafe.Sound.ButtonClickPlay();
        notice().Hide();
    }).Keyed(Key.Escape);

    static Node Halo(float width, float height, Color color) =>
        Picture(Plates.Raised(color.WithAlpha(0.5f), color.WithAlpha(0.1f), Theme.CardRadius + 4), width + 8, height + 8).PoppingIn();

    /// <summary>
    /// Half of the 76 lies above the card's edge and 38 below it, which is why the titles of these
    /// cards start 52 down.
    /// </summary>
    static Node Emblem(Icon icon, Color tone) => Picture(Plates.Badge(icon, tone, 76, 38)).CenteredOn(Anchor.Top);
}
