/*
 * Builds the campaign panel and its HUD button, and hands both to the UI object that the rules
 * work with. Build copies the table's defaults into the campaign manager, then lays one Tile per
 * offer under a shared Gauge. Opening, closing and paid starts go back through the manager, while
 * the video offer starts through the rewards. The gauge's parts are all placed by OnTrack, so that
 * its three sliders lie exactly over one another.
 */
namespace Pelmora.Content;

/// <summary>The campaign button and its panel, laid out as <see cref="CampaignPanelView"/>.</summary>
static class CampaignScreen
{
    const float Width = 1008, Gap = 16;
    /// <summary>
    /// Four tiles and three gaps fill the width: (1008 - 48) / 4 = 240. Down the page, the gauge
    /// and two rows take 124 + 2 * (16 + 160) = 476 of the body's 506, which leaves 30 for the line
    /// of advice. A ninth offer would start a third row, for which there is no room.
    /// </summary>
    const float TileWidth = (Width - 3 * Gap) / 4, TileHeight = 160;
    const float GaugeHeight = 124, TrackWidth = 860;

    /// <summary>By <see cref="CampaignsType"/>.</summary>
    static readonly (Icon Icon, Color Tone)[] emblems =
    [
        (Icons.Video, Theme.Video), (Icons.Flyer, Theme.Teal), (Icons.Chat, Palette.Violet), (Icons.Clock, Palette.Pink),
        (Icons.Note, Palette.Cyan.Darker(0.25f)), (Icons.Play, Palette.Danger), (Icons.Monitor, Palette.Violet), (Icons.Star, Palette.Orange),
    ];

    public static void Build(CafeScene cafe)
    {
        var (ui, campaigns, table) = (cafe.UI, cafe.Campaigns, CampaignTable.Values);
        (campaigns._defultCustoersForCampgain, campaigns._defultCampgainTimer) = (table.DefaultCustomers, table.PeriodSeconds);

        // Offers fill rows of four in the table's order. Place 5 falls in column 5 % 4 = 1 and row
        // 5 / 4 = 1, so its tile hangs at x = 256 and y = -124 - 16 - 176 = -316.
        var content = Group("Content",
            Gauge().Anchored(Anchor.Top),
            Paragraph("While a campaign runs, its guests are added to the bar. Run several at once to fill it.", Width, lines: 1, size: 15).Anchored(Anchor.Bottom, 0, -4))
            .With(table.Offers.Select((offer, place) => Tile(offer, offer.Type == CampaignsType.RV ? cafe.Rewards.PlayVideoForCampaign : campaigns.Campaign)
                .Anchored(Anchor.TopLeft, place % 4 * (TileWidth + Gap), -GaugeHeight - Gap - place / 4 * (TileHeight + Gap))));
        var sheet = GuidanceKit.Sheet("Campaigns", "Spread the word, and guests come more often for a while.", Plates.Badge(Icons.Megaphone, Palette.Pink),
            Box("Body", Width, 506, Group("Page", content)), () => campaigns.ShowCampaignPanel(false), out var cash);
        // The sheet's cash label is its own, so it copies the HUD's text each frame rather than
        // work the sum out again.
        ui.CampaignPanel = cafe.AddPanel(Modal("Campaigns", sheet, GuidanceKit.Confetti().At(0, 150).Hidden()), Depth.Alert)
            .With(new Hooks { EachFrame = () => cash.Text = ui.gamePlayCashText.Text });

        ui.CampaignBtn = cafe.Hud.AddRight(1,
            HudButton("Campaigns", Icons.Megaphone, Palette.Pink, Key.C, () => campaigns.ShowCampaignPanel(true), PointingHand.Create().Hidden()).Raisable());
        // Reads the button back from the UI, so it has to follow the assignment above.
        cafe.Hud.TutorialLocked.Add(ui.CampaignBtn.Get<Button>());
    }

    /// <summary>Three sliders on one track, which only the rules may move.</summary>
    static Node Gauge()
    {
        // Made first because it is used twice: as a child in the handle area and as the handle of
        // the outer slider. It has no size of its own, so only the "+0" shows, 26 above the point
        // the slider moves it to.
        var added = Box("Handle", 0, 0, OutlinedText("+0", 60, 18, Palette.Cash.Lighter(0.4f)).At(0, 26));
        return Picture(Plates.Tile, Width, GaugeHeight,
            OnTrack(Picture(Plates.Well)),
            Filling("Now", Palette.Cash, out var now),
            OnTrack(new Node("Handle area").With(added)),
            Level("Target", Palette.Cash.WithAlpha(0.3f)),
            Level("Base", Color.Hex(0x4A8CFF)),
            Picture(Plates.Badge(Icons.Person, Palette.Violet, 52, 26), 52, 52,
                Picture(Plates.Badge(Icons.Megaphone, Palette.Pink, 52, 26)).With(new buttonAnim { scaleTo = 1.15f, ResetScale = true }).Hidden())
                .CenteredOn(Anchor.BottomLeft, 52, 40),
            Text("", 560, Theme.HeadingSize).Anchored(Anchor.Top, 0, -12).With(
                Highlight(Plates.Flat(Brush.Stroke(Color.White, 5), Theme.TileRadius), 1).Sized(Width + 6, GaugeHeight + 6).Anchored(Anchor.Top, 0, 15),
                Highlight(Plates.Flat(Color.White), 0.3f).Stretched(0, -4, 0, -4)),
            Text($"{CampaignManager.MostCustomers}", 40, color: Palette.Muted).CenteredOn(Anchor.BottomRight, -30, 40))
            .Named("Customers").With(new Slider(now, added)).With(new CanvasGroup { TakesPointer = false }).Raisable();
    }

    /// <summary>
    /// The one place that sets the track's size and position. With a middle 20 right of the
    /// gauge's, it runs from 94 to 954 of 1008, between the badge on the left and the largest
    /// number on the right.
    /// </summary>
    static Node OnTrack(Node part) => part.Sized(TrackWidth, 26).CenteredOn(Anchor.Bottom, 20, 40);

    static Node Filling(string name, Color tone, out Image fill) => OnTrack(Picture(Plates.Flat(tone)).Named(name).As(out fill));

    /// <summary>
    /// A slider that shows only its fill: the handle is an empty box without size, there because
    /// the slider is given one to move.
    /// </summary>
    static Node Level(string name, Color tone)
    {
        var handle = Box("Handle", 0, 0);
        return Filling(name, tone, out var fill).With(handle).With(new Slider(fill, handle));
    }

    /// <summary>
    /// Starts hidden. The glow swings between a third of the strength and the whole of it, so 0.3
    /// gives 0.1 to 0.3.
    /// </summary>
    static Node Highlight(Sprite shape, float strength) =>
        Picture(shape).Named("Highlight").With(new UiPanelHighLighter { color = Palette.Gold, glowMaxValue = strength, glowMinValue = strength / 3 }).Hidden();

    static Node Tile(CampaignOffer offer, Action start)
    {
        // The offer's type is the index, so the emblems must keep the enum's order, and a type
        // past the last of them would throw here.
        var (icon, tone) = emblems[(int)offer.Type];
        var free = offer.Type == CampaignsType.RV;
        var face = Group("Face",
            Picture(Plates.Badge(icon, tone, 58, 16)).Anchored(Anchor.TopLeft, 16, -20),
            Text(offer.Name, 146, align: Align.Left).Anchored(Anchor.TopLeft, 86, -16),
            Text($"+{offer.Customers} guests", 146, 20, Palette.Gold, Align.Left).Anchored(Anchor.TopLeft, 86, -40),
            Paragraph($"for {offer.Seconds / 60} minutes", 146, lines: 1, size: 15, align: Align.Left).Anchored(Anchor.TopLeft, 86, -67));
        var price = Picture(Plates.Glossy(free ? Theme.Video : Palette.Violet), TileWidth - 32, 42,
            Text(free ? "Watch a video" : $"<sprite=\"Cash\"> {offer.Price}", 180, 20)).Anchored(Anchor.Bottom, 0, 16);
        // Takes the same place and size as the price, so only one of the two may show at a time.
        var cover = Picture(Plates.Glossy(Theme.Main.Darker(0.3f)), TileWidth - 32, 42,
            Text("", 70, 20, align: Align.Right).Anchored(Anchor.Right, -20),
            Text("Running", 100, align: Align.Left).Anchored(Anchor.Left, 20)).Named("Cool-down").Anchored(Anchor.Bottom, 0, 16);
        // Keeps cover and price opposite. The cover's own flag is checked because it can go out of
        // view with the panel while still switched on; the price then stays off, and comes back
        // only when the cover itself is switched off.
        cover.Hidden().Add(new Hooks { Shown = price.Hide, Hidden = () => price.SetActive(!cover.ActiveSelf) });

        return Picture(Plates.Tile, TileWidth, TileHeight, cover, PointingHand.Create().Hidden(), face, price).Named(offer.Name)
            .With(new Button(start) { ShowsDisabled = false })
            .With(new CampaignDetails
            {
                _campaignsType = offer.Type,
                CoolDownTime = offer.Seconds,
                CampaignPrice = offer.Price,
                numberOfCustomers = offer.Customers,
            })
            .Raisable();
    }
}
