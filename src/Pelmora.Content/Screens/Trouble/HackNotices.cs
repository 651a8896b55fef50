/*
 * Builds the two dialogs around the code game: Challenge, whose button starts it through
 * games.AcceptChalleng, and Won, whose button merely hides the panel.
 */
namespace Pelmora.Content;

/// <summary>What comes before and after the dialer.</summary>
static class HackNotices
{
    public static Node Challenge(MiniGamesHandler games)
    {
        // Declared ahead so that the closing lambda can refer to the dialog; it runs on a press,
        // by when the variable is set.
        Node? dialog = null;
        return dialog = Dialog("You have been hacked!",
            Column(
                Picture(HackerArt.Hacker),
                Paragraph("A hacker has locked you out of Tarnic Web. Crack the code to get your shop back.", 460, lines: 2),
                MainButton("Accept the challenge", games.AcceptChalleng, width: 300)),
            () => dialog!.Hide());
    }

    public static Node Won()
    {
        // Made before its card, because the button needs panel.Hide.
        var panel = Modal("Laptop freed", StatusBar.Wheels(420).At(0, 150));
        return panel.With(Card(520, 290,
            Picture(Plates.Badge(Icons.Tick, Theme.Main, 110, 55)).CenteredOn(Anchor.Top),
            Text("Code cracked!", 440, Theme.TitleSize).At(0, 50),
            Paragraph("The hacker is gone, and Tarnic Web is yours again.", 440, lines: 2).At(0, -6),
            MainButton("Continue", panel.Hide).Keyed(Key.Escape).Anchored(Anchor.Bottom, 0, Theme.Padding)));
    }
}
