namespace Pelmora.Content;

/// <summary>What a tap on a complete desk opens: its details or its fault, and the question before dismantling it.</summary>
static class PcPanel
{
    static readonly Sprite faultPlate = new("Fault card", new(100), (canvas, box) =>
    {
        Plates.Card.Paint(canvas, box);
        ShopPieces.Spotlight.Paint(canvas, SKRect.Create(box.MidX - 190, box.Top + 72, 380, 232));
    });

    public static Node Build(CafeScene cafe)
    {
        var question = DismantleQuestion(cafe.Level);
        return Modal("PC panel", new PcDetailScreen(cafe).Build(question.Show), Fault(cafe, question.Show), question);
    }

    /// <summary>
    /// Leaves the player in control, since a PC may break in the middle of anything. It lies over the panels, right of the
    /// middle and clear of the request panel, which keeps to the left.
    /// </summary>
    public static Node BreakdownNotice()
    {
        var notice = Card(500, 116,
            Picture(GoodsPictures.Broken(Catalogue.ShelfOf(GoodsKind.Monitor).Products[0]), 112, 84).Anchored(Anchor.Left, 10),
            Text("A PC has broken down", 280, 20, Palette.Gold, Align.Left).Anchored(Anchor.TopLeft, 128, -16),
            Paragraph(GuidanceKit.WithKeyCaps("PCs wear out as they earn. Walk up to it and press [E] to see what it needs."), 320, lines: 2, size: 16, Color.White, Align.Left)
                .Anchored(Anchor.BottomLeft, 128, 20));
        return notice.With(DismissButton(notice.Hide).Anchored(Anchor.TopRight, -12, -12))
            .Named("Breakdown notice").Anchored(Anchor.Top, 190, -84).Hidden();
    }

    /// <summary>The children are in the order of <see cref="PcFaultView"/>.</summary>
    static Node Fault(CafeScene cafe, Action dismantle)
    {
        return Picture(faultPlate, 700, 500,
            Picture(null, 0, 0).At(0, 64).ScaledBy(1.6f),
            TextButton("Leave it", Leave, width: 180).Keyed(Key.Escape).Anchored(Anchor.BottomLeft, Theme.Padding, Theme.Padding),
            TextButton("Dismantle", dismantle, icon: UpkeepIcons.Bin, width: 200).Anchored(Anchor.BottomLeft, 228, Theme.Padding),
            MainButton("Replace part", icon: Icons.Wrench, width: 224).Anchored(Anchor.BottomRight, -Theme.Padding, Theme.Padding),
            MainButton("Reassemble for free", icon: Icons.Wrench, width: 300).Anchored(Anchor.BottomRight, -Theme.Padding, Theme.Padding),
            Text("Out of order", 600, Theme.TitleSize, Palette.Danger.Lighter(0.25f)).Anchored(Anchor.Top, 0, -20),
            Paragraph("", 620, lines: 2, Theme.HeadingSize, Color.White).At(0, -96)).Named("Fault").PoppingIn();

        void Leave()
        {
            cafe.Sound.ButtonClickPlay();
            cafe.UI.QualityPanel.Hide();
        }
    }

    static Node DismantleQuestion(LevelManager level)
    {
        Node? question = null;
        return question = Dialog("Dismantle this PC?",
            Column(
                Picture(GoodsPictures.TrashBasket),
                Paragraph("Its five parts and its installed games go into the trash, and nothing is paid back. The furniture stays.", 480, lines: 3),
                Row(MainButton("Keep it", Keep, width: 220), TextButton("Throw it away", Dismantle, Palette.Danger, UpkeepIcons.Bin, 240))),
            Keep);

        void Keep() => question!.Hide();

        void Dismantle()
        {
            question!.Hide();
            level.UpgradePcPart(UpgradeChoice.Dismantle);
        }
    }
}
