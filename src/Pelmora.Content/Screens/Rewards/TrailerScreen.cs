/*
 * Builds a modal screen that plays a title's painted scene while a countdown runs, and reports
 * through one callback whether the player saw it out. Build makes the object first so that the
 * node tree can fill its label, bar and button, then attaches it to the screen, where OnEnable
 * starts Play. Play ends with closed(true), a fade and then remove; the close button leads to
 * GiveUp, which calls remove and then closed(false). Waits and tweens run on real time, because
 * StopsTime sits on the same node.
 */
namespace Pelmora.Content;

/// <summary>A title's moving picture, with a countdown to the reward and a button that gives it up.</summary>
public sealed class TrailerScreen : Behaviour
{
    const float Width = 960, Height = 540, Corner = 22;
    const float LoopSeconds = 2.5f;

    /// <summary>The game runs again under the fade, which keeps the player's hands off until the reward has been handed out.</summary>
    const float FadeSeconds = 0.6f;

    readonly Action<bool> closed;
    readonly Action remove;
    Label countdown = null!;
    Image progress = null!;
    Node closeButton = null!;

    TrailerScreen(Action<bool> closed, Action remove) => (this.closed, this.remove) = (closed, remove);

    /// <param name="closed">Told whether the trailer was watched to its end.</param>
    /// <param name="remove">Takes the screen away.</param>
    internal static Node Build(Title title, Action<bool> closed, Action remove)
    {
        var trailer = new TrailerScreen(closed, remove);
        var screen = Modal("Trailer",
            Picture(Plates.Flat(Brush.Down(title.Shade.Darker(0.35f), Palette.Ink.Darker(0.4f)), radius: 0)).Stretched(),
            Box("Frame", Width, 664,
                Picture(Film(title), Width, Height).Anchored(Anchor.Top, 0, -60),
                Picture(Plates.Pill, 220, 44,
                    Glyph(Icons.Video, 22, Theme.Video).CenteredOn(Anchor.Left, 28),
                    Text("", 160).At(14, 0).As(out trailer.countdown)).Anchored(Anchor.TopLeft),
                Group("Leave",
                    Paragraph("Closing early earns nothing", 260, lines: 1, size: 16, align: Align.Right).Anchored(Anchor.TopRight, -58, -11),
                    CloseButton(trailer.GiveUp).Anchored(Anchor.TopRight)).As(out trailer.closeButton),
                Picture(TitleCovers.Of(title), 120, 160).PoppingIn(from: 0.3f).CenteredOn(Anchor.BottomLeft, 88, 80),
                Text(title.Name, 380, Theme.TitleSize, title.Accent, Align.Left).Anchored(Anchor.BottomLeft, 168, 18),
                Paragraph(title is PcTitle ? "Play it on every PC at Pelmora" : "Only in the Pelmora arcade", 380, lines: 1, size: 16, align: Align.Left)
                    .Anchored(Anchor.BottomLeft, 168, -2),
                Bar(360, 12, title.Accent, out trailer.progress).Anchored(Anchor.BottomRight, 0, 24)));
        // Keeps the music playing while the audio listener is paused.
        screen.AddMusic(Music.Dance).IgnoresListenerPause = true;
        // Play looks up StopsTime and CanvasGroup on this node, so both are added before the
        // trailer itself.
        return screen.With(new StopsTime()).With(new CanvasGroup()).With(trailer);
    }

    protected override void OnEnable() => StartRoutine(Play());

    static Sprite Film(Title title) => new("Film", new(Width, Height), (canvas, box) =>
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            using var outline = new SKRoundRect(box, Corner);
            canvas.ClipRoundRect(outline);
            // Turns real time into a share of the loop, from 0 up to but not including 1: at 6
            // seconds, 6 / 2.5 = 2.4, so the scene is painted at 0.4.
            TitleCovers.PaintScene(canvas, box, title, (float)(Time.RealNow / LoopSeconds % 1));
        }
        canvas.Box(box, Brush.Stroke(title.Accent, 3), Corner);
    });

    IEnumerator<Wait> Play()
    {
        var length = RewardTuning.Values.TrailerSeconds;
        Node.TweenValue(0, 1, length, share => progress.FillAmount = share).InRealTime();
        // A length of 3 shows 3, 2 and 1 for a second each. A length of zero skips the loop, and
        // the reward is earned at once.
        for (var left = length; left > 0; left--)
        {
            countdown.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }
        countdown.Text = "Reward earned!";
        // Hidden before the reward is reported, so that a click during the fade cannot run GiveUp
        // and report false after closed(true).
        closeButton.Hide();
        Node.Get<AudioSource>().Stop();
        Node.Get<StopsTime>().Enabled = false;
        closed(true);
        Node.Get<CanvasGroup>().TweenAlpha(0, FadeSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(remove);
    }

    void GiveUp()
    {
        remove();
        closed(false);
    }
}
