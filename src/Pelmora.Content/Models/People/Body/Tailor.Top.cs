/*
 * Dresses the trunk. Top lays the basic garment and the neck, adds the details of the style
 * through Hood, Lapels, Bib or CowHide, and ends with the badge. It runs on the chest joint in
 * standing body coordinates, and flat points are wrapped onto the trunk's surface, so details
 * follow the build. Where details overlap, their layer numbers decide which lies on top.
 */
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

sealed partial class Tailor
{
    /// <summary>The latitude of the trunk at which a top ends.</summary>
    const float Hem = -27;

    void Top()
    {
        var trunk = Trunk(look);
        trunk.Cover(mesh, look.TopColor, _ => Hem, _ => 90, 12, 7, tuck: 0.5f);
        // The neck ends at 1.35, above the skull's lowest point at 1.31, so its open top is hidden
        // inside the head.
        mesh.Lathe([new(0.075f, 1.27f), new(0.055f, 1.35f)], look.Skin.Darker(0.12f), 8);
        switch (look.Top)
        {
            case TopStyle.Tee or TopStyle.Vest or TopStyle.Jumper:
                Collar(0.082f, 0.016f, look.Accent);
                break;
            case TopStyle.Stripes:
                // Each pair is the bottom and top latitude of a stripe. The lowest starts at -22,
                // above the hem at -27.
                foreach (var (bottom, top) in (ReadOnlySpan<(float, float)>)[(-22, -12), (-2, 8), (18, 28), (39, 50)])
                    trunk.Grown(0.007f).Band(mesh, look.Accent, bottom, top);
                break;
            case TopStyle.Hoodie:
                Hood(trunk);
                break;
            case TopStyle.Jacket:
                trunk.Line(mesh, look.Accent, 0.1f, new(0, 0.825f), new(0, 1.275f), 9, 2);
                Lapels(trunk, look.TopColor.Lighter(0.2f));
                break;
            case TopStyle.Suit:
                // The outline is relative to height 1.2, so the shirt's tip lies at 1.03. Shirt,
                // lapels and tie use layers 3, 4 and 5, which keeps the tie in front.
                trunk.Patch(mesh, paper, new(0, 1.2f), [new(-0.07f, 0.05f), new(0, 0.08f), new(0.07f, 0.05f), new(0, -0.17f)], 3);
                trunk.Line(mesh, look.Accent, 0.036f, new(0, 1.02f), new(0, 1.27f), 5, 5);
                Lapels(trunk, look.TopColor.Darker(0.2f));
                break;
            case TopStyle.Dungarees or TopStyle.Apron:
                Bib(trunk, look.Top == TopStyle.Apron ? look.Accent : look.LegColor);
                break;
            case TopStyle.CowSuit:
                CowHide(trunk);
                break;
        }
        // A hoodie's badge sits lower because its strings hang to 1.15: a star reaches 0.075 above
        // its middle, so here it ends at 1.145.
        Badge(trunk, new(0, look.Top == TopStyle.Hoodie ? 1.07f : 1.1f));
    }

    void Collar(float radius, float thickness, Color color) => mesh.Torus(new(0, 1.29f, 0), radius, thickness, color, 8);

    void Hood(Pebble trunk)
    {
        new Pebble(new(0, 1.27f, -0.075f), new(0.145f, 0.075f, 0.115f), 2.3f).Fill(mesh, look.TopColor.Darker(0.12f));
        trunk.Line(mesh, look.TopColor.Darker(0.15f), 0.07f, new(-0.095f, 0.935f), new(0.095f, 0.935f), 4, 2);
        foreach (var side in Sides)
            trunk.Line(mesh, paper, 0.011f, new(side * 0.045f, 1.27f), new(side * 0.05f, 1.15f), 3, 2);
    }

    void Lapels(Pebble trunk, Color color)
    {
        Collar(0.09f, 0.022f, color);
        foreach (var side in Sides)
            trunk.Line(mesh, color, 0.035f, new(side * 0.085f, 1.265f), new(side * 0.05f, 1.06f), 4, 4);
    }

    void Bib(Pebble trunk, Color color)
    {
        // The band starts one degree below the hem, so it covers the edge of the top.
        trunk.Grown(0.008f).Band(mesh, color, Hem - 1, -3);
        foreach (var side in Sides)
        {
            // Two strips 0.1 wide, centred 0.05 from the middle, meet there and form one panel.
            // The straps start 0.01 below its upper edge, and the buttons lie two layers above
            // both.
            trunk.Line(mesh, color, 0.1f, new(side * 0.05f, 0.93f), new(side * 0.05f, 1.15f), 3, 2);
            trunk.Line(mesh, color, 0.035f, new(side * 0.08f, 1.14f), new(side * 0.1f, 1.283f), 4, 2);
            trunk.Spot(mesh, Palette.Gold, new(side * 0.078f, 1.13f), 0.026f, 0.026f, 4, 6);
        }
    }

    void CowHide(Pebble trunk)
    {
        trunk.Spot(mesh, look.Accent, new(0, 0.98f), 0.24f, 0.22f, 3, 12);
        // The same two patches are laid on the front and, after a half turn, on the back. Each
        // turn's space ends with its pass.
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var _ = mesh.At(default, new(0, turn, 0));
            trunk.Spot(mesh, look.HairColor, new(0.15f, 1.14f), 0.14f, 0.15f, 3);
            trunk.Spot(mesh, look.HairColor, new(-0.18f, 1.03f), 0.1f, 0.17f, 3);
        }
        Collar(0.14f, 0.03f, Palette.Danger);
        mesh.Cylinder(trunk.Front(new(0, 1.15f)) + new Vector3(0, 0, 0.03f), trunk.Front(new(0, 1.24f)) + new Vector3(0, 0, 0.03f),
            0.052f, Palette.Gold, 8, 0.028f);
    }

    void Badge(Pebble trunk, Vector2 at)
    {
        // The outlines are in centimetres and are divided by 100 when the patch is made. The star
        // alternates ten points between radius 7.5 and 3.3. An emblem without a shape gives an
        // empty outline, which is still passed to Patch.
        Vector2[] outline = look.Emblem switch
        {
            Emblem.Star => [.. Enumerable.Range(0, 10).Select(i => Polar(36 * i, i % 2 == 0 ? 7.5f : 3.3f))],
            Emblem.Heart => Mirrored([new(0, 3), new(2.5f, 5.5f), new(5.5f, 5), new(6.5f, 1.5f), new(0, -6)]),
            Emblem.Bolt => [new(2.5f, 8), new(1, 1.5f), new(5, 1.5f), new(-2.5f, -8), new(-1, -1.5f), new(-5, -1.5f)],
            Emblem.Gamepad => Mirrored([new(0, 3.5f), new(6, 4), new(8.5f, -3), new(6, -4.5f), new(3, -2)]),
            _ => [],
        };
        trunk.Patch(mesh, look.Accent, at, outline.Select(centimetres => centimetres / 100), 2);
        if (look.Emblem == Emblem.Gamepad)
            foreach (var side in Sides)
                trunk.Spot(mesh, look.TopColor, at + new Vector2(side * 0.045f, 0.007f), 0.03f, 0.03f, 3, side == Left ? 4 : 7);
    }

    /// <summary>
    /// The half has to run from the top down the positive side. The reversed copy then climbs back
    /// up the other side, so the joined points go round in order. Points at X 0 appear twice.
    /// </summary>
    static Vector2[] Mirrored(Vector2[] half) => [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];

    /// <summary>A point at degrees clockwise from straight up.</summary>
    static Vector2 Polar(float degrees, float radius) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
}
