/*
 * Builds a desk on the body bench, in centimetres, with the user's side towards -Z. Draw lays the
 * same top for each tier, then calls the method that the tier selects from a table to add legs,
 * storage and trim. The top occupies heights 71 to 75 and measures 140 by 70, and the tier methods
 * rely on those figures for where legs end and trim begins. Drawers is shared by the designs that
 * stand on a cabinet.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The desks, from a board on trestles to a lit command bridge.</summary>
static class DeskDesigns
{
    /// <summary>
    /// Indexed by desk.Tier, so a new design has to take the position of its tier; a tier beyond
    /// the table throws.
    /// </summary>
    static readonly Action<Workbench, Color, Color>[] tiers =
        [Trestle, School, Office, Writer, Loft, Riser, Zed, Apex, Frost, Bridge];

    public static void Draw(Draft draft, Product desk)
    {
        draft.Body.Box(0, 73, 0, 140, 4, 70, desk.Body, bevel: 1.2f);
        tiers[desk.Tier](draft.Body, desk.Body, desk.Accent);
        draft.Shadow = new(2.1f, 1.5f);
    }

    static void Trestle(Workbench bench, Color body, Color accent) => bench.BothSides(() =>
    {
        bench.Bars(5, 4, accent, new(54, 1, -30), new(54, 69, -10), new(54, 69, 10), new(54, 1, 30));
        // Ties the sloping legs together across the depth of the trestle.
        bench.Box(54, 26, 0, 3, 5, 46, body);
    });

    static void School(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 62, 8, 126, 1.5f, 44, body.Darker(0.25f));
        bench.Rod(new(-64, 20, 28), new(64, 20, 28), 1.5f, accent);
        bench.BothSides(() =>
        {
            bench.Rod(new(64, 0, -28), new(64, 71, -28), 2, accent);
            bench.Rod(new(64, 0, 28), new(64, 71, 28), 2, accent);
            bench.Rod(new(64, 20, -28), new(64, 20, 28), 1.5f, accent);
            bench.Box(64, 66, 0, 1.5f, 9, 56, accent);
        });
    }

    static void Office(Workbench bench, Color body, Color accent)
    {
        bench.Box(-67, 35.5f, 0, 3, 71, 64, accent);
        bench.Box(0, 50, 29, 132, 40, 2, accent.Darker(0.2f));
        Drawers(bench, 3, accent, body, Dark);
    }

    static void Writer(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 79, 34, 140, 9, 2, body, 0.8f);
        bench.BothSides(() =>
        {
            bench.Box(47, 64, 0, 40, 14, 62, body.Darker(0.15f), 1);
            bench.Box(47, 64, -31, 34, 10, 1.5f, accent);
            bench.Disc(47, 64, -32, 1.8f, Dark, sides: 8);
            // The legs slant inwards and thicken from 1.4 at the floor to 3 at the top, which ends
            // inside the drawer box.
            bench.Rod(new(66, 0, -30), new(58, 58, -22), 1.4f, body, endRadius: 3);
            bench.Rod(new(66, 0, 30), new(58, 58, 22), 1.4f, body, endRadius: 3);
        });
    }

    static void Loft(Workbench bench, Color body, Color accent)
    {
        // The seams lie 0.08 above the surface at 75, so they stay visible. Three of them, 17.5
        // apart, divide the depth of 70 into four equal boards.
        using (bench.OnTop(75.08f))
            for (var seam = -1; seam <= 1; seam++)
                bench.Mark(0, seam * 17.5f, 0, 137, 0.6f, body.Darker(0.35f));
        bench.BothSides(() =>
        {
            bench.Bars(6, 3, accent, new(63, 71, -30), new(63, 1.5f, -30), new(63, 1.5f, 30), new(63, 71, 30));
            // Runs from one side to the other, so its mirror image crosses it and the pair forms
            // an X at the back.
            bench.Bars(2, 2, accent, new(63, 8, 30), new(-63, 68, 30));
        });
    }

    static void Riser(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 67, 8, 110, 6, 8, Steel);
        bench.Box(0, 88, 34, 136, 32, 2, accent, 1);
        bench.Box(52, 69, -33, 14, 3.5f, 6, Dark);
        bench.BothSides(() =>
        {
            bench.Box(55, 2, 0, 9, 4, 66, body, 1.5f);
            // The lower sleeve ends at 41 and the narrower steel column starts at 39, so they
            // overlap by 2 and look telescopic.
            bench.Box(55, 22, 8, 8, 38, 10, body, 1);
            bench.Box(55, 55, 8, 6, 32, 8, Steel);
        });
    }

    static void Zed(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 34, 2, 120, 5, 2, body);
        bench.BothSides(() =>
        {
            // A single path through four points draws the Z: along the top, diagonally down, then
            // along the floor.
            bench.Bars(6, 5, accent, new(61, 68, 30), new(61, 68, -24), new(61, 3, 28), new(61, 3, -32));
            bench.Box(69, 73, 0, 3, 4.6f, 70.6f, accent);
        });
    }

    static void Apex(Workbench bench, Color body, Color accent)
    {
        bench.Strip(0, 72.6f, -35, 132, 1.2f, 0.8f, accent);
        bench.Box(0, 46, 18, 120, 12, 2, body);
        bench.BothSides(() =>
        {
            bench.Profile(62, 5, body, new(-28, 71), new(30, 71), new(20, 4), new(6, 4));
            bench.Box(62, 2.5f, 0, 8, 5, 66, Slate, 1.5f);
            bench.Profile(69, 2, Slate, new(-6, 75), new(35, 75), new(35, 92), new(24, 92));
            // The light follows the leg's sloping front edge and is 5.6 wide against the leg's 5,
            // so it shows on both faces.
            using (bench.Glowing())
                bench.Bars(5.6f, 1.4f, accent, new(62, 70, -28), new(62, 6, 4.5f));
        });
    }

    static void Frost(Workbench bench, Color body, Color accent)
    {
        bench.Strip(0, 70.4f, 0, 138, 1.2f, 68, accent);
        Drawers(bench, 2, body, body.Darker(0.08f), accent);
        // Crossed legs stand at the left only, since the drawer cabinet carries the right end.
        bench.Bars(7, 4, body, new(-63, 70, -28), new(-63, 2, 28), new(-63, 2, -28), new(-63, 70, 28));
        bench.Box(0, 100, 34.5f, 138, 52, 1.5f, body, 0.7f);
        // Eleven cells run from X = -60 to 60; odd ones sit 7 higher, which staggers the row, and
        // the brightness repeats after three.
        using (bench.Glowing())
            for (var cell = 0; cell < 11; cell++)
                bench.Disc(cell * 12 - 60, 109 + cell % 2 * 7, 33.5f, 7, accent.Lighter(cell % 3 * 0.3f), sides: 6);
    }

    static void Bridge(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 44, 26, 104, 46, 3, Slate);
        bench.Box(0, 134, 29, 140, 4, 12, body, 1.5f);
        // The step equals each strip's length, 17 below the desk edge and 16 under the shelf, so
        // the segments join into unbroken bands whose colours run from 0 to 1.
        for (var i = 0; i < 8; i++)
        {
            bench.Strip(i * 17 - 59.5f, 72.6f, -35, 17, 1.6f, 0.8f, Rainbow(i / 7f));
            bench.Strip(i * 16 - 56, 132, 23.5f, 16, 1.6f, 2, Rainbow(i / 7f));
        }
        bench.BothSides(() =>
        {
            bench.Profile(60, 16, body, new(-32, 71), new(33, 71), new(33, 0), new(-14, 0));
            bench.Bars(4, 4, body, new(68, 75, 33), new(68, 133, 33));
            bench.Strip(68, 104, 30.6f, 1.2f, 48, 0.8f, accent);
            using (bench.Glowing())
                bench.Bars(4, 1, accent, new(60, 68, -31.5f), new(60, 4, -15.3f));
            // The leg's outer face is at 68, so the fan sits 0.1 beyond it, facing outwards.
            using (bench.At(68.1f, 40, 4, yaw: -90))
                bench.Fan(0, 0, 0, 16, accent, lit: true);
        });
    }

    static void Drawers(Workbench bench, int count, Color carcass, Color front, Color handle)
    {
        bench.Box(50, 35, 0, 36, 70, 64, carcass, 1);
        // Shares 66 of the carcass's 70 among the drawers. Three drawers get 22 each, with fronts
        // 20 high centred at 13, 35 and 57, which leaves gaps of 2; the handles sit above centre,
        // at 0.72 of each share.
        var height = 66f / count;
        for (var i = 0; i < count; i++)
        {
            bench.Box(50, 2 + (i + 0.5f) * height, -32.5f, 32, height - 2, 1.5f, front);
            bench.Box(50, 2 + (i + 0.72f) * height, -34, 14, 1.6f, 1.6f, handle);
        }
    }
}
