/*
 * Builds the customer request panel once for a scene and hands its parts over: badge sprites and
 * the panel to cafe.UI, status colours to cafe.Customers, and the panel to the arcade cutscene's
 * PanelsDisable. Build assembles the card from the small helpers below it, which only make and
 * place nodes. Much of it starts empty or hidden, such as the header's picture and the seat icons,
 * and is to be filled in later. Closing the panel, or leaving it for the store, goes through
 * customers.InterruptRequest.
 */
namespace Pelmora.Content;

/// <summary>The request panel, laid out as a <see cref="RequestPanelView"/>. It keeps to the left, so the customer stays in view.</summary>
static class RequestScreen
{
    const float Width = 520, Inner = Width - 48;
    /// <summary>
    /// A seat's centre lies at FirstSeat + seat * SeatPitch, which leaves 6 units between badges.
    /// The ninth badge ends at 110 + 8 * 42 + 18 = 464 of the row's 472 units; a tenth would run
    /// over the edge.
    /// </summary>
    const float SeatSize = 36, SeatPitch = 42, FirstSeat = 110;
    const float ChoiceWidth = 280;

    /// <summary>
    /// The dots use the same formula as the icons in SeatRow, so a hidden icon leaves its dot to be
    /// seen and a shown one covers it. Change both together.
    /// </summary>
    static readonly Sprite sockets = new("Sockets", new(100), (canvas, box) =>
    {
        Plates.Well.Paint(canvas, box);
        for (var seat = 0; seat < RequestPanelView.SeatCount; seat++)
            canvas.Circle(box.Left + FirstSeat + seat * SeatPitch, box.MidY, 3, Theme.Rim);
    });

    public static void Build(CafeScene cafe)
    {
        var (ui, customers) = (cafe.UI, cafe.Customers);
        var (busy, free, broken) = (Seat(Icons.Person, Palette.Orange), Seat(Icons.Monitor, Theme.Main), Seat(Icons.Wrench, Palette.Danger));
        // These are picked by position: 0 busy, 1 and 2 both free, 3 broken, then 0 without the
        // game and 1 with it. The legend below reads slotInstalledGame[1], so this must be set
        // before the body is built.
        ui.slotSprites = [busy, free, free, broken];
        ui.slotInstalledGame = [Seat(Icons.Close, Theme.Plain), Seat(Icons.Tick, Theme.Teal)];
        (customers.GoodStatusColor, customers.BadStatusColor) = (Palette.Cash, Palette.Danger.Lighter(0.35f));

        // Refuse and the choice beside it fill Inner, with Theme.Gap between them. The clock pill
        // and the status line overlap above them, so showing both would print one over the other.
        var body = Card(Width, 560,
            Header().Anchored(Anchor.Top, 0, -24),
            Picture(Plates.Glossy(Palette.Violet), 104, 40, Text("1x", 44, Theme.HeadingSize).At(16, 0), Glyph(Icons.Person, 22).At(-24, 0))
                .Anchored(Anchor.TopLeft, 222, -170),
            SeatRow("GAME", Box("Spacer", 0, 0)).Anchored(Anchor.Top, 0, -300),
            SeatRow("SEAT").Anchored(Anchor.Top, 0, -244),
            Picture(Plates.Pill, 200, 42, Glyph(Icons.Clock, 24, Palette.Gold).At(-64, 0), Text("", 124, Theme.HeadingSize).At(16, 0))
                .Anchored(Anchor.Bottom, 0, 102),
            TextButton("Refuse", tone: Palette.Danger, width: Inner - ChoiceWidth - Theme.Gap).WithKeyCap(Key.R).Anchored(Anchor.BottomLeft, 24, 28),
            Choice(AcceptButton()),
            Choice(Box("Get by video", ChoiceWidth, Theme.ButtonHeight, Capped(VideoButton("Install now", width: ChoiceWidth).Keyed(Key.V), Key.V))),
            Box("Status", Inner, 56).With(new Label("", 20)).Anchored(Anchor.Bottom, 0, 96),
            Choice(Capped(VideoButton("Ask to wait", width: ChoiceWidth).Keyed(Key.V), Key.V)),
            Choice(Confirming(MainButton("Go to store", GoToStore, Icons.Cart, ChoiceWidth))),
            Choice(Confirming(MainButton("Okay", width: ChoiceWidth))),
            Row(22, Legend(free, "Free"), Legend(busy, "Busy"), Legend(broken, "Broken"), Legend(ui.slotInstalledGame[1], "Has game"))
                .Anchored(Anchor.Top, 0, -362),
            CloseButton(customers.InterruptRequest));
        // The centre at -260 - 84 = -344 puts the card's right edge 84 units left of the middle of
        // the view.
        var panel = Modal("Request", body.CenteredOn(Anchor.Middle, -Width / 2 - 84));
        panel.Get<Image>().Color = Color.Clear;
        ui.customerRequestPanel = cafe.AddPanel(panel, Depth.Panel);
        cafe.CutScenes.ArcadeScene.PanelsDisable = [panel];

        // A machine that is delivered while the panel is open counts as a video's reward, and would come free.
        void GoToStore()
        {
            customers.InterruptRequest();
            cafe.Level.GoToArcadeShop();
        }
    }

    static Sprite Seat(Icon icon, Color tone) => Plates.Badge(icon, tone, SeatSize, 10);

    static Node Header() => Box("Header", Inner, TitleCovers.Height,
        Picture(null, 0, 0).CenteredOn(Anchor.Left, 90),
        Box("Request", Inner - 222, 116).With(new Label("", Theme.TitleSize) { Align = Align.Left }).Anchored(Anchor.TopLeft, 198, -24));

    /// <summary>
    /// Nodes in beforeIcons come between the caption and the icons, so the GAME row's spacer moves
    /// its first icon from child 1 to child 2.
    /// </summary>
    static Node SeatRow(string caption, params Node[] beforeIcons) => Picture(sockets, Inner, 50,
    [
        Text(caption, 66, Theme.SmallSize, Palette.Muted, Align.Left).Anchored(Anchor.Left, 18),
        .. beforeIcons,
        .. Enumerable.Range(0, RequestPanelView.SeatCount)
            .Select(seat => Picture(null, SeatSize, SeatSize).CenteredOn(Anchor.Left, FirstSeat + seat * SeatPitch).Hidden()),
    ]);

    /// <summary>
    /// The measured width is rounded up with 2 to spare, so that the word fits its single line:
    /// 31.2 becomes 34.
    /// </summary>
    static Node Legend(Sprite badge, string meaning) => Row(6,
        Picture(badge, 20, 20),
        Paragraph(meaning, MathF.Ceiling(Fonts.Get(Theme.SmallSize).MeasureText(meaning)) + 2, lines: 1, Theme.SmallSize));

    /// <summary>The rules offer one of these at a time, so they share a place.</summary>
    static Node Choice(Node button) => button.Anchored(Anchor.BottomRight, -24, 28);

    static Node Confirming(Node button) => Capped(button, Key.Enter);

    /// <summary>In canvas units, how far inside a choice's left edge its key cap begins, well clear of Refuse beside it.</summary>
    const float CapInset = 14;

    /// <summary>
    /// This binds no key itself. The video buttons pass the same key to Keyed, and the two must
    /// agree.
    /// </summary>
    static Node Capped(Node button, Key key)
    {
        var cap = KeyCap(key);
        // Half the cap's width is added because it is placed by its centre: a cap 30 wide centres
        // on 29, and its left edge stays at 14.
        return button.With(cap.CenteredOn(Anchor.BottomLeft, CapInset + cap.Rect.Size.X / 2, 2));
    }

    static Node AcceptButton()
    {
        var button = Confirming(MainButton("Accept", icon: Icons.Tick, width: ChoiceWidth));
        // The hand becomes the first child even while hidden, which moves the button's other
        // children on by one.
        button.AddChild(PointingHand.Create().Hidden()).SetSiblingIndex(0);
        return button;
    }
}
