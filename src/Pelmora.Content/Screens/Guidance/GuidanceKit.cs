/*
 * Holds the sheet, the key caps and the confetti that the guidance screens are put together from.
 * The static constructor registers a sprite for each letter key, and WithKeyCaps rewrites text
 * into tags that name those sprites. Confetti keeps only the time it was last shown, and
 * PaintConfetti works out every piece afresh from the seconds since then.
 */
using System.Text.RegularExpressions;

namespace Pelmora.Content;

/// <summary>The pieces that the tutorial, the quest book and the campaign panel share.</summary>
static partial class GuidanceKit
{
    const float ConfettiSeconds = 1.8f;

    static readonly Color[] confettiColors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Cash, Color.White];

    static GuidanceKit()
    {
        // Counts on the letters being consecutive in the enum. The names made here, such as KeyC,
        // must match the tag that WithKeyCaps writes; calling that method is enough to have them
        // registered first.
        for (var key = Key.A; key <= Key.Z; key++)
            Label.InlineSprites[$"Key{key}"] = LetterKey($"{key}", Color.White);
    }

    public static Sprite LetterKey(string letter, Color face) => Sprite.Fitted($"Key {letter}", 48, 48, canvas =>
    {
        // The darker box reaches down to 48 and the face only to 43, so a rim of five shows
        // beneath as the key's side.
        canvas.Box(2, 4, 44, 44, face.Darker(0.35f), 10);
        canvas.Box(2, 0, 44, 43, face, 10);
        canvas.Text(letter, 24, 22, 30, Palette.Ink);
    });

    /// <summary>Turns every letter in square brackets into a key cap.</summary>
    public static string WithKeyCaps(string text) => BracketedLetter().Replace(text, "<sprite=\"Key$1\">");

    /// <summary>A large card with a heading, the player's cash and a close button. Its child 0 is the body.</summary>
    public static Node Sheet(string title, string subtitle, Sprite badge, Node body, Action close, out Label cash) =>
        Card(body.Rect.Size.X + 2 * Theme.Padding, body.Rect.Size.Y + 116,
            body.Anchored(Anchor.Bottom, 0, 24),
            Picture(badge, 54, 54).Anchored(Anchor.TopLeft, Theme.Padding, -20),
            Text(title, 500, 28, align: Align.Left).Anchored(Anchor.TopLeft, 102, -16),
            Paragraph(subtitle, 640, lines: 1, size: 16, align: Align.Left).Anchored(Anchor.TopLeft, 102, -53),
            Picture(Plates.Pill, 160, 44,
                Picture(Icons.Cash).CenteredOn(Anchor.Left, 30),
                Text("0", 92, 22, align: Align.Right).Anchored(Anchor.Right, -16).As(out cash)).Anchored(Anchor.TopRight, -76, -16),
            CloseButton(close));

    /// <summary>Bursts from its middle each time it appears.</summary>
    public static Node Confetti()
    {
        var shownAt = 0.0;
        // The sprite has no size, as the pieces are painted far outside any box, round its middle.
        var burst = new Sprite("Confetti", Vector2.Zero, (canvas, _) => PaintConfetti(canvas, (float)(Time.RealNow - shownAt)));
        return Picture(burst).With(new Hooks { Shown = () => shownAt = Time.RealNow });
    }

    static void PaintConfetti(SKCanvas canvas, float seconds)
    {
        // Nothing is kept between frames: a piece's number fixes its direction, reach, turn and
        // colour. From 1.8 seconds on, the loop draws nothing.
        for (var i = 0; i < 70 && seconds < ConfettiSeconds; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // Fast at first, then slowing towards a reach of 140 to 519. Piece 10 has 140 + 530 %
            // 380 = 290, and after half a second has flown about 251 of it.
            var flown = (140 + i * 53 % 380) * (1 - MathF.Exp(-4 * seconds));
            // Full size until the last third of a second, then shrinking to nothing: 0.3 at 1.7
            // seconds.
            var size = Math.Min(1, 3 * (ConfettiSeconds - seconds));
            using var _ = canvas.At(cos * flown, 0.6f * sin * flown + 90 * seconds * seconds, i * 40 + seconds * 400, size);
            canvas.Box(-7, -4, 14, 8, confettiColors[i % confettiColors.Length], 2);
        }
    }

    /// <summary>
    /// Matches a single capital only, so "[C]" becomes a key cap while "[c]" and "[Esc]" stay as
    /// they are.
    /// </summary>
    [GeneratedRegex(@"\[([A-Z])\]")]
    private static partial Regex BracketedLetter();
}
