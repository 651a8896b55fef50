namespace Pelmora.Content;

/// <summary>What shows while the network is down. It is opaque, since a scene's own one and the lasting one show together.</summary>
static class ConnectionPanel
{
    static readonly Icon noSignal = new("M12 17.2a1.9 1.9 0 1 0 .01 0z", "M2.5 9a14 14 0 0 1 19 0M6.5 13.4a8.2 8.2 0 0 1 11 0M4 3L20 21");

    public static Node Build()
    {
        var panel = Dialog("No connection", Column(
            Picture(Plates.Badge(noSignal, Palette.Danger, 84, 24)),
            Paragraph("Your settings name an online service, but the network is down. The cafe waits until it is back.", 440, lines: 2)));
        panel.Get<Image>().Color = Palette.Ink;
        return panel.With(new StopsTime());
    }
}
