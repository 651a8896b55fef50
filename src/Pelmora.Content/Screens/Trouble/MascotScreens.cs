/*
 * Provides the mascot's offer, a modal with a drawn portrait, and Bonus, a full-screen layer of
 * rising icons. The portrait is drawn from fixed shapes in the colours of Looks.Cast.Mascot, while
 * the icons are placed anew from the clock at each painting, with no state of their own.
 */
namespace Pelmora.Content;

/// <summary>The mascot's offer, and the cheer that fills the cafe while it dances.</summary>
static class MascotScreens
{
    static readonly Sprite portrait = Stamps.Of("Mascot", 170, 170, canvas =>
    {
        var look = Looks.Cast.Mascot;
        canvas.Circle(85, 85, 84, Brush.Down(Palette.Pink, Palette.Violet));
        // Offsets from the centre line at x = 85 are multiplied by side, so one set of numbers
        // draws both halves.
        foreach (var side in Joinery.Sides)
        {
            canvas.Line(85 + side * 26, 46, 85 + side * 36, 24, Palette.Gold, 13);
            canvas.Oval(85 + side * 55, 62, 19, 11, look.HairColor);
            canvas.Oval(85 + side * 56, 62, 11, 5, look.Accent);
        }
        // Painted after the side pieces, so that the head covers their inner ends: the gold lines
        // start at y = 46, below its top at 38.
        canvas.Box(40, 38, 90, 96, look.Skin, 38);
        canvas.Path("M88 38H92A38 38 0 0 1 130 76V88Q96 96 90 68Z", look.HairColor);
        canvas.Oval(85, 118, 46, 27, look.Accent);
        foreach (var side in Joinery.Sides)
        {
            canvas.Oval(85 + side * 20, 76, 9, 11, Color.White);
            canvas.Circle(85 + side * 19, 77, 6, Palette.Ink);
            canvas.Oval(85 + side * 17, 110, 4.5f, 6, look.Accent.Darker(0.45f));
        }
        canvas.Path("M68 126Q85 140 102 126", Brush.Stroke(look.Accent.Darker(0.55f), 4));
    });

    static readonly Sprite[] cheers = [Icons.Plus.In(Palette.Cash), Icons.Note.In(Palette.Pink), Icons.Heart.In(Palette.Gold)];

    static readonly Sprite risingCheers = new("Cheers", Ui.ReferenceSize, (canvas, box) =>
    {
        for (var i = 0; i < 14; i++)
        {
            // The share of the climb done, from 0 up to 1, after which the icon starts again from
            // the bottom. A climb takes 1 / 0.16 = 6.25 seconds, and the 0.381 spreads the icons
            // out: at time 0, icon 5 stands at 0.905. The remainder is taken in double, before the
            // cast, so a long run costs no precision.
            var risen = (float)((Time.RealNow * 0.16 + i * 0.381) % 1);
            // Even icons rise along the left side and odd ones along the right, swaying a little,
            // which leaves the middle free.
            var x = (i % 2 * 2 - 1) * (box.Width / 2 - 110 - 70 * Surfaces.Scatter(i) + 14 * Rhythm.Sway(2 * risen));
            // A full climb covers 70% of the height.
            using var _ = canvas.At(x, box.Bottom - risen * box.Height * 0.7f, scale: Rhythm.Bounce(risen));
            cheers[i % cheers.Length].Paint(canvas, new(-17, -17, 17, 17));
        }
    });

    public static Node Offer() => Modal("Mascot's offer",
        StatusBar.Wheels(460).At(0, 170),
        Card(600, 330,
            Picture(portrait).CenteredOn(Anchor.Top, 0, 14),
            VideoButton("Hire").Keyed(Key.Enter).At(138, -106),
            TextButton("Later").Keyed(Key.Escape).At(-138, -106),
            Text($"{Looks.Cast.Mascot.Name} wants to dance!", 520, Theme.TitleSize).At(0, 56),
            Paragraph("Hire the mascot for a show. While it lasts, your guests are happier and leave better tips and reviews.", 480, lines: 3)
                .At(0, -14)));

    /// <summary>It shares the mini-games' canvas, but is drawn with the HUD.</summary>
    public static Node Bonus() => Picture(risingCheers).Stretched().With(new UiLayer(Depth.Hud)).Hidden();
}
