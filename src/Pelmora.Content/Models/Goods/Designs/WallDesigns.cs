/*
 * Builds air conditioners, posters and neon signs, each by its own method, from the wall at Z 0
 * out towards -Z. Solid parts go to the draft's body bench. Posters and signs also lay a quad on
 * the print bench and set the print material that fills it: a title's cover for a poster, and for
 * a sign a picture painted from the path constants here.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>What hangs on a wall. The origin is the middle of its back.</summary>
static class WallDesigns
{
    /// <summary>
    /// The paths use the units of the sign they belong to: this and Underline fit 200 by 70, the
    /// two gamepad paths 120 by 80. A new sign size needs new paths.
    /// </summary>
    const string PlayOn = "M16 48V14H25A9 9 0 0 1 25 32H16M43 14V48H59M66 48L77 14L88 48M70 37H84M92 14L102 32L112 14M102 32V48"
        + "M130 25A11 11 0 0 1 152 25V37A11 11 0 0 1 130 37zM162 48V14L182 48V14";

    const string Underline = "M16 58H88L94 54L100 61L106 54L112 58H182";
    const string Gamepad = "M36 16H84Q99 16 103 34L108 56Q108 70 95 66L80 52H40L25 66Q12 70 12 56L17 34Q21 16 36 16z";
    /// <summary>
    /// The round buttons are arcs that stop 0.1 short of their start, because an arc that ends
    /// where it began draws nothing.
    /// </summary>
    const string GamepadButtons = "M30 34H46M38 26V42M55 34H65M73 38a4 4 0 1 0 0-0.1M84 29a4 4 0 1 0 0-0.1";

    /// <summary>A neon tube is painted as its halo, its glass and its core.</summary>
    static readonly (float Thickness, float Blur, float Whiteness)[] neonCoats = [(6, 4, 0), (2.8f, 0, 0), (1.1f, 0, 0.8f)];

    public static void AirConditioner(Draft draft, Product unit)
    {
        var (bench, body, accent) = (draft.Body, unit.Body, unit.Accent);
        if (unit.Tier == 0)
        {
            bench.Box(0, 0, -14, 68, 42, 28, body, 2);
            bench.Vents(-9, 0, -28.2f, 42, 8, 4.2f, body.Darker(0.55f));
            bench.Disc(23, 7, -28.2f, 4, Slate);
            bench.Disc(23, -4, -28.2f, 4, Slate);
            bench.Strip(23, -13, -28, 4, 1.5f, 0.6f, accent);
            return;
        }

        // 92 wide at tier 1 and 22 more for each tier after it. Trim that depends on the width
        // keeps its distance from the ends.
        var width = 70 + unit.Tier * 22;
        bench.Box(0, 0, -11, width, 32, 22, body, 5);
        bench.Mark(0, -8, -22.2f, width - 14, 5, Dark.Darker(0.4f));
        using (bench.At(0, -11, -23, pitch: -30))
            bench.Box(0, 0, 0, width - 14, 1, 8, body.Lighter(0.12f));
        bench.Strip(width / 2f - 14, 5, -22, 10, 4, 0.6f, accent);
        if (unit.Tier == 1)
            return;
        bench.Strip(0, -3.6f, -22, width - 14, 1, 0.8f, accent);
        // Four fans of radius 6 at -42, -28, -14 and 0, which leaves 2 between them.
        for (var i = 0; i < 4; i++)
            bench.Fan(i * 14 - 42, 4.4f, -22.2f, 6, accent, lit: true);
    }

    /// <summary>Shows the title that it is named after.</summary>
    public static void Poster(Draft draft, Product poster)
    {
        // The poster's name must begin with a title's name, or First throws. If several titles
        // fit, the earliest in the catalogue wins.
        var title = Catalogue.Titles.First(title => poster.Name.StartsWith(title.Name, StringComparison.Ordinal));
        draft.Body.Box(0, 0, -1.5f, 76, 99, 3, poster.Body, 1);
        // The front of the board is at -3, and mount and print lie at -3.2 and -3.5. The mount is
        // 2 larger each way, so it shows as a border of 1.
        draft.Body.Mark(0, 0, -3.2f, 71, 94, poster.Accent);
        using (draft.Print.Solids.Glowing(0.6f))
            draft.Print.Mark(0, 0, -3.5f, 69, 92, Color.White);
        draft.PrintMaterial = new() { Name = poster.Name, Texture = TitleCovers.Print(title) };
    }

    public static void Neon(Draft draft, Product sign)
    {
        // Tier 0 is the lettering, and any other tier the gamepad. The flag picks both the size
        // and the paths, which must match.
        var lettered = sign.Tier == 0;
        var (width, height) = lettered ? (200, 70) : (120, 80);
        draft.Body.Box(0, 0, -1, width, height, 2, Dark, 1);
        draft.Print.Mark(0, 0, -3, width, height, Color.White);
        draft.PrintMaterial = new()
        {
            Name = sign.Name,
            Unlit = true,
            Blend = Blend.Alpha,
            Texture = new(sign.Name, width * 3, height * 3, canvas =>
            {
                // The texture has three pixels to a unit, so this scale lets paths and stroke
                // widths stay in the sign's own units.
                canvas.Scale(3);
                foreach (var (thickness, blur, whiteness) in neonCoats)
                {
                    var (main, second) = (Tube(sign.Body), Tube(sign.Accent));
                    canvas.Path(lettered ? PlayOn : Gamepad, main);
                    canvas.Path(lettered ? Underline : GamepadButtons, second);

                    Brush Tube(Color color) => Brush.Stroke(color.Lighter(whiteness), thickness) with { Blur = blur };
                }
            }),
        };
    }
}
