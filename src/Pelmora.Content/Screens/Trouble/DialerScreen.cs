/*
 * Lays out the code-cracking game inside MiniGameFrame and stores the parts that change in
 * cafe.UI. The digit keys, Clear and Enter act on the code places, each try can be shown as a row
 * made by ui.ResultShow, and the scroll list on the right is there for the tries. The legend draws
 * from the same feedback pictures as those rows, so the two agree.
 */
namespace Pelmora.Content;

/// <summary>The hacked laptop's dialer: what the marks mean on the left, the keys in the middle, the attempts on the right.</summary>
static class DialerScreen
{
    const float KeyWidth = 88, KeyHeight = 64, KeyGap = 10;

    static readonly Color keyTone = Color.Hex(0x1C6B66);

    public static Node Build(CafeScene cafe)
    {
        var (ui, games) = (cafe.UI, cafe.MiniGames);
        (ui.displaySprites, ui.ShowResultSprites) = ([HackerArt.EmptyPlace], HackerArt.Feedback);
        // Sized first, as its length sets the number of places in the code row and in each result
        // row. The labels are null until Place fills them through its out parameter while the
        // board is built.
        ui.DisplayText = new Label[MiniGamesHandler.CodeLength];
        ui.ResultShow = new(() => Row(14, [.. ui.DisplayText.Select(_ => Picture(HackerArt.Feedback[0], 48, 48, Text("", 40, 26)))]).Hidden());
        // Place 0 is the success and 1 the failure. The failure hides itself after 1.4 seconds;
        // the success has no such timer.
        ui._Access = [Verdict("ACCESS GRANTED", Theme.Main), Verdict("ACCESS DENIED", Palette.Danger).With(new SelfHiding(1.4f))];

        return MiniGameFrame.Build(games, "Crack the hacker's code", "It has three different digits. Every try tells you more.", HackerArt.Board,
            [
                Legend().At(-304, 0),
                Row(KeyGap, [.. ui.DisplayText.Select((_, place) => Place(out ui.DisplayText[place]))]).At(0, 150),
                Keys(cafe).At(0, -82),
                Picture(HackerArt.Pane, 256, 484,
                    Text("YOUR TRIES", 220, 16, HackerArt.Phosphor).Anchored(Anchor.Top, 0, -16),
                    ScrollList(220, 410, Flow.Column, 12).As(out ui._scrollRect).Anchored(Anchor.Bottom, 0, 16)).At(304, 0),
                Text("", 220, 28, Palette.Gold).As(out ui.CodeText).At(-304, -196).Hidden(),
                .. ui._Access,
            ])
            .With(VideoButton("Show the code", cafe.Rewards.PlayVideoToCrackTheCode, 224).At(-304, -238));
    }

    static Node Place(out Label digit) =>
        Picture(HackerArt.EmptyPlace, KeyWidth, 96, Text("", 70, 58, HackerArt.Phosphor).As(out digit));

    static Node Keys(CafeScene cafe)
    {
        // Makes two wide keys and a gap as broad as three keys and two gaps: (264 + 10) / 2 = 137,
        // and 2 * 137 + 10 = 284 = 3 * 88 + 20.
        const float HalfRow = (3 * KeyWidth + KeyGap) / 2;
        return Column(KeyGap,
        [
            .. Enumerable.Range(1, 9).Select(DigitKey).Chunk(3).Select(keys => Row(KeyGap, keys)),
            Row(KeyGap,
                TextButton("Clear", () => cafe.MiniGames.RemoveDigit(ResetAllValues: false), width: HalfRow).Keyed(Key.Backspace),
                MainButton("Enter", cafe.MiniGames.checkCode, width: HalfRow).As(out cafe.UI.EnterButton)),
        ]);
    }

    /// <summary>
    /// The digit is given only as the node's name and its hotkey. The label starts blank and
    /// ButtonNumber is handed no number, so the name is more than a label for debugging.
    /// </summary>
    static Node DigitKey(int digit) => Picture(Plates.Glossy(keyTone, Theme.TileRadius), KeyWidth, KeyHeight, Text("", 60, 30)).Named($"{digit}")
        .With(new Button()).With(new ButtonNumber()).Keyed(Key.Digit0 + digit);

    static Node Legend() => Picture(HackerArt.Pane, 256, 484,
        Picture(HackerArt.Hacker).Anchored(Anchor.Top, 0, -20),
        Text("\"You'll never guess it!\"", 230, 16, HackerArt.Phosphor).At(0, 50),
        Column(10,
            Meaning(_DigitStatus.Fit, "Right place"),
            Meaning(_DigitStatus.Valid, "Wrong place"),
            Meaning(_DigitStatus.Invalid, "Not in the code")).At(0, -62));

    /// <summary>
    /// The status value is the index, so HackerArt.Feedback must keep the order of _DigitStatus.
    /// </summary>
    static Node Meaning(_DigitStatus status, string text) =>
        Row(12, Picture(HackerArt.Feedback[(int)status], 36, 36), Paragraph(text, 150, lines: 1, color: Color.White, align: Align.Left));

    static Node Verdict(string text, Color tone) =>
        Picture(Plates.Glossy(tone, 10), 284, 38, Text(text, 260, Theme.HeadingSize)).PoppingIn(from: 1.5f).At(0, 228).Hidden();
}
