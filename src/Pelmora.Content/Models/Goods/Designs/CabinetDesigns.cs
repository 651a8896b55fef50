/*
 * Builds an arcade cabinet on the benches of a Draft: the solid body, the screen, and a printed
 * layer with its own material. Draw lays down the shared boxes, then hands the body bench to the
 * helpers, which work in the same space, with the front towards -Z. The machine's index drives the
 * variation: index / 2 picks the side outline and index % 2 the number of control sets, so index 3
 * is family 1 with two players. Prints packs the marquee and side picture into one texture and
 * separates them by texture coordinates.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The arcade cabinets: three families, each with a plain machine and a sequel.</summary>
static class CabinetDesigns
{
    /// <summary>The share of the print that the side picture takes; the marquee lies above it.</summary>
    const float SideShare = 0.8f;

    public static void Draw(Draft draft, ArcadeProduct machine)
    {
        var (bench, body, accent) = (draft.Body, machine.Body, machine.Accent);
        bench.Box(0, 46, 8, 72, 92, 66, Dark);
        bench.Box(0, 128, 24, 72, 76, 34, Dark);
        bench.Box(0, 173, 9, 73, 24, 64, body.Darker(0.3f), 1.5f);
        bench.Profile(0, 73, body.Darker(0.25f), new(-42, 90), new(-42, 97), new(-8, 104), new(8, 104), new(8, 86), new(-25, 82));
        bench.Strip(0, 93.5f, -42, 70, 2, 1, accent);
        bench.Strip(0, 5, -25, 70, 2, 1, accent);
        CoinDoor(bench, body);
        bench.BothSides(() => Side(bench, machine.Index / 2, body, accent));
        Controls(bench, machine);

        // The bezel's front face ends at 0.3 behind this origin, where the picture is drawn. Body
        // and screen are separate benches, so both need the same position and pitch or the picture
        // sinks in or floats.
        using (bench.At(0, 132, -3, pitch: 14))
            bench.Box(0, 0, 2.3f, 72, 60, 4, Dark.Darker(0.3f));
        using (draft.Screen.At(0, 132, -3, pitch: 14))
            draft.Screen.Mark(0, 0, 0, 64, 48, Color.White);
        Prints(draft, machine.Title);
        draft.Shadow = new(1.3f);
    }

    static void Side(Workbench bench, int family, Color body, Color accent)
    {
        bench.Profile(38, 4, body, new(-28, 0), new(42, 0), new(42, 104), new(-34, 104), new(-42, 97), new(-42, 88), new(-28, 78));
        // Points are (Z, Y). An outline has to start at (-34, 104), a corner of the lower panel,
        // rise from point to point and end at 185, the top of the head box; otherwise the side
        // shows a gap.
        Vector2[] edge = family switch
        {
            0 => [new(-34, 104), new(-12, 112), new(-4, 154), new(-26, 163), new(-26, 185)],
            1 => [new(-34, 104), new(-16, 118), new(-12, 140), new(-22, 158), new(-30, 172), new(-24, 185)],
            _ => [new(-34, 104), new(-32, 130), new(-18, 134), new(-36, 160), new(-26, 185)],
        };
        // Each pair of neighbouring points becomes a four-cornered slab reaching back to Z = 42,
        // so the slabs stack without overlap.
        for (var i = 1; i < edge.Length; i++)
        {
            var (low, high) = (edge[i - 1], edge[i]);
            bench.Profile(38, 4, body, low, high, high with { X = 42 }, low with { X = 42 });
            using (bench.Glowing())
                bench.Bars(4.4f, 1.4f, accent, new(38, low.Y, low.X), new(38, high.Y, high.X));
        }
        if (family == 1)
            bench.Solids.Ellipsoid(new(20, 191, -12), new(7, 15, 4), Paper, 8);
        if (family == 2)
            bench.Rod(new(27, 184, -12), new(35, 202, -14), 6, accent, 8, endRadius: 0.4f);
        if (family == 0)
            bench.Profile(38, 3, accent, new(-14, 185), new(42, 185), new(42, 199));
    }

    static void CoinDoor(Workbench bench, Color body)
    {
        bench.Box(0, 44, -25, 60, 64, 1.5f, body.Darker(0.15f));
        bench.Box(0, 48, -26, 28, 36, 2, Slate, 0.8f);
        bench.BothSides(() =>
        {
            bench.Strip(6.5f, 56, -27, 6, 8, 0.8f, Palette.Orange);
            bench.Mark(6.5f, 40, -27.2f, 6, 6, Dark);
        });
    }

    static void Controls(Workbench bench, ArcadeProduct machine)
    {
        // The pitch is the slope of the control panel drawn in Draw, which rises 7 over a run of
        // 34, about 11.6 degrees.
        using var deck = bench.At(0, 100, -27, pitch: -11.6f);
        var players = machine.Index % 2 + 1;
        for (var player = 0; player < players; player++)
            using (bench.At((player - (players - 1) / 2f) * 35 - 9, 0, 0))
            {
                bench.Drum(0, 8, 0.9f, Steel, sides: 5);
                bench.Solids.Sphere(new(0, 9, 0), 2.8f, player == 0 ? Palette.Danger : Palette.Cyan, 8);
                using (bench.Glowing())
                    for (var button = 0; button < 3; button++)
                    {
                        var place = new Vector3(8 + button * 5.6f, 0, button % 2 * 4 - 2);
                        bench.Rod(place, place with { Y = 1.6f }, 2.2f, Rainbow(button / 2f));
                    }
            }
    }

    static void Prints(Draft draft, ArcadeTitle title)
    {
        var print = draft.Print;
        using (print.Glowing())
            print.Solids.Quad(new(0, 173, -23.3f), new(69, 0, 0), new(0, 21, 0), Color.White,
                new(1, 1 - SideShare), new(0, SideShare));
        // The horizontal edge reverses with the side, which turns both pictures outwards instead
        // of mirroring one.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            print.Solids.Quad(new(side * 40.3f, 56, 7), new(0, 0, side * 57), new(0, 76, 0), Color.White, new(1, SideShare));

        draft.PrintMaterial = new()
        {
            Name = title.Name,
            Texture = new(title.Name, 225, 375, canvas =>
            {
                canvas.Scale(1.5f);
                canvas.Box(0, 0, 150, 50, Brush.Down(title.Accent.Lighter(0.6f), title.Accent));
                canvas.Text(title.Name.ToUpperInvariant(), 75, 25, 26, title.Shade, widest: 138);
                // Clipping comes before the translation, because its rectangle already counts the
                // 50 units of marquee. The canvas is 150 by 250 units after scaling, so the
                // marquee takes a fifth, matching SideShare.
                canvas.ClipRect(SKRect.Create(0, 50, TitleCovers.Width, TitleCovers.Height));
                canvas.Translate(0, 50);
                TitleCovers.Paint(canvas, title);
            }),
        };
    }
}
