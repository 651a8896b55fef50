/*
 * Builds the invitation to the marketing chapter and the cards that explain it, and hands them to
 * the tutorial. Everything starts out of sight except what the invitation itself holds; the
 * invitation's button and the Next button both move the chapter on through the same tutorial
 * method. One Next button serves all the cards.
 */
namespace Pelmora.Content;

/// <summary>The marketing chapter's invitation and its three explanations.</summary>
static class MarketingScreens
{
    public static void Build(CafeScene cafe)
    {
        var tutorial = cafe.Tutorial;
        cafe.UI.CampaignTutorialPanel = cafe.AddPanel(Dialog("Spread the word",
            Column(
                Picture(Plates.Badge(Icons.Megaphone, Palette.Pink, 84, 24)),
                Paragraph("Hardly anybody knows about your cafe yet. Run a campaign, and more guests will come in.", 440, lines: 2),
                MainButton("Show me", () =>
                {
                    // The campaign manager is told before the tutorial moves on to its next step.
                    cafe.Campaigns.DueMarktingTutorialEvent();
                    tutorial.MarktingNextbtn();
                }).With(PointingHand.Create()))), Depth.Alert);

        tutorial._textInstructions =
        [
            Explanation("Your flow of guests", "The blue bar shows how many guests find your cafe on their own.", hasButton: true),
            Explanation("Hand out some flyers", "Click the campaign to pay for it. It starts at once.", hasButton: false).At(0, -170),
            Explanation("The word is out!", "Green shows the extra guests. Press [C] whenever the cafe gets quiet.", hasButton: true),
        ];
        // Stands apart from the cards, at a height that falls in the lower part of a tall one: 210
        // high round -48, such a card reaches from 57 down to -153.
        tutorial.marktingNextbtn = MainButton("Next", () =>
        {
            tutorial.MarktingNextbtn();
            tutorial.SendTapEvent();
        }, width: 200).With(PointingHand.Create()).At(0, -100).Hidden();
        // Takes the cards and the button from the tutorial, so both must be set by now.
        cafe.AddPanel(Group("Marketing chapter", [.. tutorial._textInstructions, tutorial.marktingNextbtn]), Depth.AboveOverlay);
    }

    /// <summary>
    /// Adds no button itself: hasButton only makes the card 210 high instead of 120, to leave room
    /// for the shared one. The card without it waits for the player to click a campaign.
    /// </summary>
    static Node Explanation(string heading, string text, bool hasButton) => Card(500, hasButton ? 210 : 120,
        Text(heading, 440, 26, Palette.Gold).Anchored(Anchor.Top, 0, -20),
        Paragraph(GuidanceKit.WithKeyCaps(text), 440, lines: 2, color: Color.White).Anchored(Anchor.Top, 0, -60)).At(0, -48).Hidden();
}
