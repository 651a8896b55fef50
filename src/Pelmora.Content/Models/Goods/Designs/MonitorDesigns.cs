/*
 * Builds a monitor from its tier: tier 0 is a picture tube, and the others take their measures
 * from a table of panels. Draw passes the panel to Display for the picture and its frame, then to
 * Stand for what holds it up. Frames go to the body bench and pictures to a screen bench of their
 * own, so both must be under the same placement. The last tier calls Display again for a second
 * screen at its side.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The monitors, from a picture tube to a curved screen with a tower beside it.</summary>
static class MonitorDesigns
{
    /// <summary>
    /// Starts at tier 1, as the tube has no panel, so the index is the tier less one. The length
    /// also marks the top tier, which gets the tower: adding a row moves the tower to the new tier.
    /// </summary>
    static readonly Panel[] flatTiers =
    [
        new(37, 28, 2.6f, 27), new(47, 27, 2, 28), new(53, 30, 1.2f, 32), new(60, 34, 1, 32),
        new(66, 33, 1, 33, Curve: 20), new(78, 32, 1, 32, Curve: 38), new(68, 37, 0.9f, 33, Curve: 20),
    ];

    public static void Draw(Draft draft, Product monitor)
    {
        if (monitor.Tier == 0)
        {
            Tube(draft, monitor.Body, monitor.Accent);
            return;
        }
        var panel = flatTiers[monitor.Tier - 1];
        Display(draft.Body, draft.Screen, panel, monitor.Body, monitor.Accent, backlit: monitor.Tier >= 4);
        Stand(draft.Body, monitor, panel);
        if (monitor.Tier < flatTiers.Length)
            return;

        // Picture and frame lie in separate benches, so both need the same move and turn or the
        // image would leave its frame. They last to the end of the method, which puts the tower's
        // foot in the same space.
        using var frame = draft.Body.At(-47, 0, -10, yaw: -28);
        using var picture = draft.TowerScreen.At(-47, 0, -10, yaw: -28);
        Display(draft.Body, draft.TowerScreen, new(25, 43, 0.9f, 31), monitor.Body, Palette.Cyan, backlit: true);
        draft.Body.Box(0, 14, 3, 4, 28, 2.5f, Slate);
        draft.Body.Box(0, 0.7f, 2, 16, 1.4f, 13, monitor.Body);
    }

    /// <summary>A panel in its frame. A curved one is made of flat strips, which share one picture.</summary>
    public static void Display(Workbench frame, Workbench picture, Panel panel, Color body, Color accent, bool backlit)
    {
        var (width, height, bezel, level, curve) = panel;
        var strips = curve > 0 ? 6 : 1;
        var edge = Edge(0);
        for (var i = 0; i < strips; i++)
        {
            var next = Edge(i + 1);
            // Each strip is a flat piece between two neighbouring edge points.
            var (middle, across) = ((edge + next) / 2, next - edge);
            // The last two arguments give the strip its share of the picture: with six strips each
            // shows a sixth of the width, starting at i / 6.
            picture.Solids.Quad(middle, across, new(0, height, 0), Color.White, new(1f / strips, 1), new((float)i / strips, 0));
            using (frame.At(middle.X, level, middle.Z, yaw: Angles.Yaw(across) - 90))
            {
                // A bezel on both ends frames a flat panel. On a curved one it also makes
                // neighbouring pieces overlap, which closes the joints at the bend.
                var length = across.Length() + bezel * 2;
                // The extra 0.8 of height, moved down by 0.4, goes wholly to the lower edge.
                // Pieces of a curved frame keep square corners, as rounded ones would leave
                // notches between them. The front lies at 0.3, just behind the picture.
                frame.Box(0, -0.4f, 1.7f, length, height + bezel * 2 + 0.8f, 2.8f, body, strips == 1 ? 0.8f : 0);
                if (backlit)
                    frame.Strip(0, -height / 2 - bezel - 1.1f, 1.7f, length, 0.7f, 2.4f, accent);
            }
            edge = next;
        }

        // A parabola whose ends come forward to -Z. Its slope changes by about the curve's angle
        // from end to end: a width of 66 and 20 degrees put the outer edges 2.9 in front of the
        // middle. Without a curve, Z stays 0.
        Vector3 Edge(int i)
        {
            var x = width * ((float)i / strips - 0.5f);
            return new(x, level, -x * x * float.DegreesToRadians(curve) / (2 * width));
        }
    }

    static void Tube(Draft draft, Color body, Color accent)
    {
        var bench = draft.Body;
        bench.Drum(0, 4, 13, body.Darker(0.15f), 9);
        bench.Box(0, 22, -9, 42, 37, 12, body, 2);
        bench.Profile(0, 33, body.Darker(0.08f), new(-4, 5), new(18, 8), new(18, 30), new(-4, 39));
        // The tube's front is at -15, so the dark surround at -15.1 and the picture at -15.3 each
        // lie just before the layer behind them.
        bench.Mark(0, 24, -15.1f, 36, 27, body.Darker(0.55f));
        bench.Strip(15, 7.6f, -15, 1.4f, 1.4f, 0.4f, accent);
        bench.Vents(-10, 7.6f, -15.1f, 12, 3, 1, body.Darker(0.4f));
        draft.Screen.Mark(0, 24, -15.3f, 34, 25, Color.White);
    }

    static void Stand(Workbench bench, Product monitor, Panel panel)
    {
        var (body, accent, top) = (monitor.Body, monitor.Accent, panel.Level + panel.Height / 2);
        bench.Box(0, panel.Level / 2 + 1, 4.8f, monitor.Tier == 3 ? 13 : 6, panel.Level, 3, monitor.Tier == 3 ? Steel : body, 1);
        bench.Box(0, panel.Level, 4, panel.Width * 0.4f, panel.Height * 0.5f, 3, body.Darker(0.15f), 1.2f);
        // From tier 4 on, Display already puts a lit strip along the lower edge.
        if (monitor.Tier <= 3)
            bench.Strip(panel.Width / 2 - 3, panel.Level - panel.Height / 2 - 1.2f, 0.2f, 1.6f, 0.7f, 0.3f, accent);
        switch (monitor.Tier)
        {
            case 1:
                bench.Drum(0, 2, 11, body, 9);
                break;
            case 2 or 3:
                bench.Box(0, 0.8f, 0, 16 + monitor.Tier * 3, 1.6f, 17, monitor.Tier == 3 ? Steel : body, 0.7f);
                break;
            case 5:
                bench.Solids.Torus(new(0, 1.3f, -4), 11, 1.3f, accent, sides: 12);
                bench.Box(0, top + 3, 1, 9, 3.4f, 4, body, 1.4f);
                bench.Disc(0, top + 3, -1.1f, 1.2f, Dark, sides: 8);
                break;
            // Tiers 4, 6 and 7 stand on three legs, two of them mirrored.
            default:
                bench.BothSides(() => bench.Bars(3, 1.6f, monitor.Tier == 4 ? accent : Steel, new(0, 4, 5), new(19, 1, -9)));
                bench.Bars(3, 1.6f, body, new(0, 4, 5), new(0, 1, 14));
                break;
        }
    }

    /// <summary>The picture's size, the frame around it, the height of its middle and its bend in degrees.</summary>
    public readonly record struct Panel(float Width, float Height, float Bezel, float Level, float Curve = 0);
}
