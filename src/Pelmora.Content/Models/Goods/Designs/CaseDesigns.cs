/*
 * Builds a computer case from a row of the tiers table, which gives its size, lid and fan count.
 * Draw raises the body and lid benches onto the feet, then calls the helpers in that raised space,
 * where Y = 0 is the underside of the case and -Z its front. Shell leaves the front and the -X
 * side open; Front and Lid close them, and Innards fills the space between. The lid goes on a
 * bench of its own, and its kind also decides whether the inside is lit. Tier 7 takes a separate
 * path through Showcase.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The cases, from a beige box to a glass tower. They are hollow, and their lid is the side towards -X.</summary>
static class CaseDesigns
{
    const float Foot = 2;

    static readonly Color glass = Color.Hex(0x9AB8FF, 0.16f);

    /// <summary>
    /// Indexed by product.Tier, so the order of the rows matters and a tier outside 0 to 8 throws.
    /// The last number counts only the fans that Draw mounts on the front: tier 7 has 0 here
    /// because Showcase places its own three.
    /// </summary>
    static readonly (float Width, float Height, float Depth, Side Lid, int Fans)[] tiers =
    [
        (18, 37, 38, Side.Steel, 0), (18, 40, 39, Side.Steel, 0), (22, 33, 35, Side.Window, 1),
        (20, 38, 38, Side.Window, 2), (20, 45, 40, Side.Glass, 3), (21, 45, 38, Side.Glass, 0),
        (22, 48, 42, Side.Glass, 2), (24, 46, 42, Side.Glass, 0), (24, 53, 42, Side.Glass, 3),
    ];

    enum Side { Steel, Window, Glass }

    public static void Draw(Draft draft, Product product)
    {
        var (width, height, depth, lid, fans) = tiers[product.Tier];
        var (bench, size) = (draft.Body, new Vector3(width, height, depth));
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            bench.Box(0, Foot / 2, end * (depth / 2 - 6), width + (product.Tier >= 4 ? 3 : -2), Foot, 4, Dark);

        // The feet are drawn before this, on the ground. Both placements last until the method
        // ends, so the helpers and the fans below are raised too; lifting only one bench would
        // part the lid from its case.
        using var raised = bench.At(0, Foot, 0);
        using var raisedLid = draft.Lid.At(0, Foot, 0);
        Shell(bench, size, product.Body);
        Innards(bench, size, product, lit: lid != Side.Steel);
        Lid(draft.Lid, size, lid, product.Body);
        Front(draft, size, product);

        // The smaller of two limits: the width less a margin, and an equal share of the height.
        // Tier 4 (20 wide, 45 high, 3 fans) gives min(7.5, 39 / 3 / 2 - 0.5) = 6, and the fans
        // then sit 13 apart, which leaves a gap of 1.
        var radius = Math.Min(width / 2 - 2.5f, (height - 6) / Math.Max(1, fans) / 2 - 0.5f);
        if (fans > 0)
            bench.Mark(0, height / 2, -depth / 2 - 0.1f, width - 3.5f, height - 4, Dark);
        // Fans are centred on the middle of the front: three of them get the factors -1, 0 and 1,
        // two get -0.5 and 0.5. The dark backing lies 0.1 in front of the panel and the fans 0.2,
        // so the layers don't share a plane.
        for (var i = 0; i < fans; i++)
        {
            var color = product.Tier == tiers.Length - 1 ? Rainbow(i / 2f) : product.Accent;
            bench.Fan(0, height / 2 + (i - (fans - 1) / 2f) * (radius * 2 + 1), -depth / 2 - 0.2f, radius, color, lit: true);
        }
    }

    /// <summary>
    /// Draws only the floor, the top, the back and the +X wall. The walls are inset slightly so
    /// that their outer faces don't coincide with the edges of the floor and top.
    /// </summary>
    static void Shell(Workbench bench, Vector3 size, Color color)
    {
        var (width, height, depth) = (size.X, size.Y, size.Z);
        bench.Box(0, 1, 0, width, 2, depth, color, 0.7f);
        bench.Box(0, height - 1, 0, width, 2, depth, color, 0.7f);
        bench.Box(0, height / 2, depth / 2 - 0.6f, width - 0.4f, height - 1, 1, color);
        bench.Box(width / 2 - 0.6f, height / 2, 0, 1, height - 1, depth - 0.4f, color);
    }

    static void Innards(Workbench bench, Vector3 size, Product product, bool lit)
    {
        var (width, height, depth) = (size.X, size.Y, size.Z);
        bench.Box(0, 5, 0, width - 3, 6, depth - 5, lit ? product.Body.Darker(0.12f) : Steel.Darker(0.3f));
        if (lit)
            using (bench.Glowing())
                bench.Mark(0, height / 2, depth / 2 - 1.3f, width - 2.5f, height - 4, product.Accent.Darker(0.68f));

        // Seen through the lid: X runs from the back of the case to its front.
        using var _ = bench.At(width / 2 - 1.3f, 0, 0, yaw: 90);
        using (bench.Glowing(lit))
            bench.Mark(0, height / 2, 0, depth - 3, height - 4, lit ? product.Accent.Darker(0.55f) : Color.Hex(0x256848));
        // Level is midway between 21 and height - 2, the underside of the top panel, and the
        // cooler shrinks to fit between them. A height of 33 gives a half-size of 5 at level 26,
        // so it spans 21 to 31; from a height of 35 the cap of 6 applies.
        var cooler = Math.Min(6, (height - 23) / 2);
        var level = (height + 19) / 2;
        bench.Box(-5, level, -5, cooler * 2, cooler * 2, 10, Slate);
        bench.Fan(-5, level, -10, cooler * 0.95f, lit ? product.Accent : Steel, lit);
        // Integer division makes the count step: tiers 0 to 5 get 2 sticks, and tiers 6 to 8 get 2
        // + 1 * 2 = 4.
        using (bench.Glowing(lit))
            for (var stick = 0; stick < 2 + product.Tier / 6 * 2; stick++)
                bench.Box(5 + stick * 2.2f, level, -4, 1, cooler * 2, 8, lit ? Rainbow(stick / 3f) : Dark);
        // In this turned space -Z points towards the lid, so 3.4 - width lands about 2 inside the
        // open side.
        if (product.Tier >= 4)
            bench.Strip(0, 8.2f, 3.4f - width, depth - 6, 0.8f, 0.8f, product.Accent);
        if (product.Tier >= 6)
            using (bench.Glowing())
                bench.Bars(1.4f, 1.4f, product.Accent.Lighter(0.4f),
                    new(-5, level + 4, -14), new(-5, height - 5, -14), new(15, height - 5, -14), new(15, 9, -14));
    }

    static void Lid(Workbench lid, Vector3 size, Side side, Color color)
    {
        var (height, depth) = (size.Y - 3, size.Z - 2);
        // Turned like the innards, so depth becomes the panel's width and local -Z faces outwards.
        // That is why the vents sit at -0.4, just beyond the outer face at -0.3.
        using var _ = lid.At(-size.X / 2 + 0.3f, size.Y / 2, 0, yaw: 90);
        if (side == Side.Steel)
        {
            lid.Box(0, 0, 0, depth, height, 0.6f, color.Darker(0.05f));
            lid.Vents(-6, -6, -0.4f, 14, 6, 1.8f, color.Darker(0.5f));
            return;
        }
        var frame = side == Side.Window ? 4 : 1;
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            lid.Box(0, end * (height - frame) / 2, 0, depth, frame, 0.6f, color);
            lid.Box(end * (depth - frame) / 2, 0, 0, frame, height, 0.6f, color);
        }
        // The pane ends at the middle of the frame bars, which hides its edge. With a depth of 33
        // and a frame of 4 it is 29 wide and ends at 14.5, inside a bar that runs from 12.5 to
        // 16.5.
        lid.Mark(0, 0, 0, depth - frame, height - frame, glass);
    }

    static void Front(Draft draft, Vector3 size, Product product)
    {
        var (bench, body, accent) = (draft.Body, product.Body, product.Accent);
        var (width, height, front) = (size.X, size.Y, -size.Z / 2);
        // Returns before the solid front slab is drawn, which would cover the glass.
        if (product.Tier == 7)
        {
            Showcase(draft, size, accent);
            return;
        }

        bench.Box(0, height / 2, front + 1.2f, width + 0.4f, height + 0.2f, 2.4f, body, 1);
        // Adds decoration to the slab. Tiers 3 and 4 have no case and show just the slab with the
        // fans from Draw.
        switch (product.Tier)
        {
            case 0:
                bench.Box(0, height - 5, front, 14, 4, 1, body.Darker(0.2f));
                bench.Box(0, height - 10, front, 14, 4, 1, body.Darker(0.2f));
                bench.Mark(0, height - 15, front - 0.1f, 9, 0.8f, Dark);
                bench.Disc(-2, 14, front - 0.1f, 1.8f, body.Darker(0.4f));
                bench.Strip(3, 14, front, 1.2f, 1.2f, 0.4f, accent);
                bench.Vents(0, 6, front - 0.1f, 13, 4, 1.5f, body.Darker(0.5f));
                break;
            case 1:
                bench.Profile(0, 14, Dark, new(front, 2), new(front - 1, 3), new(front - 3, 37), new(front, 39));
                bench.Box(0, 33, front - 2.6f, 12, 3, 1, body);
                bench.Strip(0, 16, front - 1.8f, 0.8f, 20, 1.6f, accent);
                break;
            case 2:
                bench.Bars(3, 1.2f, accent, new(0, height, -9), new(0, height + 4, -7), new(0, height + 4, 7), new(0, height, 9));
                break;
            case 5:
                bench.Profile(0, width - 1, body,
                    new(front, 0), new(front - 5, 14), new(front - 5, height + 4), new(front + 3, height));
                bench.BothSides(() =>
                {
                    using (bench.Glowing())
                        for (var fang = 0; fang < 3; fang++)
                            bench.Bars(0.8f, 1.6f, accent, new(0, 17 + fang * 9, front - 5), new(8, 26 + fang * 9, front - 5));
                });
                break;
            case 6:
                for (var fin = 0; fin < 4; fin++)
                    bench.Profile(fin * 6 - 9, 1.6f, body.Lighter(0.15f),
                        new(front, height), new(-8, height + 5), new(-front, height));
                bench.BothSides(() => bench.Strip(width / 2 - 0.4f, height / 2, front - 0.2f, 0.9f, height - 4, 0.9f, Palette.Pink));
                break;
            case 8:
                bench.Box(0, height + 3, 0, width + 1, 1.6f, size.Z + 1, body, 0.7f);
                // Five strips, each 8 deep, run from -20 to 20 without gaps and fill the space of
                // about 2.2 between the case and the raised cap.
                for (var i = 0; i < 5; i++)
                    bench.Strip(0, height + 1.1f, i * 8 - 16, width - 1.5f, 2.2f, 8, Rainbow(i / 4f));
                bench.Strip(0, -0.5f, 0, width + 0.5f, 1, size.Z - 2, accent);
                break;
        }
    }

    // Glass on two sides, with the fans standing inside.
    static void Showcase(Draft draft, Vector3 size, Color accent)
    {
        var front = -size.Z / 2;
        draft.Body.Box(5, size.Y / 2, front + 2, size.X - 10.4f, size.Y - 2, 3, Paper);
        for (var i = 0; i < 3; i++)
            draft.Body.Fan(5, 9.5f + i * 13.5f, front + 0.5f, 6.2f, accent, lit: true);
        draft.Body.Strip(-size.X / 2 + 1, size.Y / 2, front + 1, 0.8f, size.Y - 4, 0.8f, accent.Lighter(0.4f));
        // Goes on the lid bench, so this front pane belongs to the lid and not to the body. It
        // ends at X = -2, just short of the fan column, which begins at -1.8.
        draft.Lid.Mark(-7, size.Y / 2, front - 0.1f, 10, size.Y - 4, glass);
    }
}
