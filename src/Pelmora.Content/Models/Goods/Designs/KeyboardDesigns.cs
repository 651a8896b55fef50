/*
 * Builds a keyboard in the draft's body bench, with the typist's side towards -Z. Draw picks a
 * layout by tier and adds rests, cheeks or a knob around it. Board makes the case, the well and
 * four rows of keys, asking a callback for the colour of each column, and Key adds two quads per
 * key.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The keyboards, from a beige slab to a lit deck with a wrist rest.</summary>
static class KeyboardDesigns
{
    const float Pitch = 2.8f;

    public static void Draw(Draft draft, Product keyboard)
    {
        var (bench, body, accent) = (draft.Body, keyboard.Body, keyboard.Accent);
        switch (keyboard.Tier)
        {
            case 0:
                Board(bench, 14, 3, body, body.Darker(0.45f), column => column is 0 or >= 11 ? accent : Paper);
                bench.Box(0, 2.2f, 8, 42, 4.4f, 3.5f, body, 1);
                break;
            case 1:
                Board(bench, 13, 1, body, body.Darker(0.2f), _ => accent);
                break;
            case 2:
                Board(bench, 9, 2.6f, body, Dark, column => column is 0 or 8 ? accent : Paper);
                break;
            case 3:
                Board(bench, 12, 2.2f, body, accent, column => column is 1 or 2 ? accent : Slate, lit: true);
                bench.BothSides(() => bench.Profile(19, 2, accent, new(-9, 0), new(8, 0), new(8, 3.6f)));
                break;
            case 4:
                // One half of a split keyboard: Board builds around the current origin, so moving
                // and turning the bench places it, and BothSides mirrors the result.
                bench.BothSides(() =>
                {
                    using var _ = bench.At(11.5f, 0, 1, yaw: -12);
                    Board(bench, 6, 2.2f, body, accent, _ => Paper, lit: true);
                    bench.Box(0, 1, -9.5f, 17, 2, 5, accent.Lighter(0.4f), 1);
                });
                break;
            default:
                // The divisor is the last of the 14 column numbers, so the colours run over the
                // full range from 0 to 1.
                Board(bench, 14, 2.4f, body, Slate.Darker(0.5f), column => Rainbow(column / 13f), lit: true);
                bench.Box(0, 1, -10, 42, 2, 6, Slate, 1);
                bench.Box(0, 1.6f, 8.6f, 42, 3.2f, 4, body, 0.8f);
                bench.Strip(-6, 3.2f, 8.6f, 18, 0.3f, 2, accent);
                bench.Rod(new(16, 3, 8.6f), new(16, 5, 8.6f), 1.8f, Steel, 8);
                break;
        }
    }

    static void Board(Workbench bench, int columns, float height, Color body, Color well,
        Func<int, Color> keyColor, bool lit = false)
    {
        bench.Box(0, height / 2, 0, columns * Pitch + 2.6f, height, 4 * Pitch + 2.6f, body, 0.6f);
        // Stays in force until the method ends, so a lit board glows in its well and keys while
        // the case above does not.
        using var _ = bench.Glowing(lit);
        using (bench.OnTop(height + 0.08f))
            bench.Mark(0, 0, 0, columns * Pitch + 0.4f, 4 * Pitch + 0.4f, well);

        // The space bar leaves a third of the columns, rounded down, free on either side. With 14
        // columns it starts at column 4 and spans 14 - 2 * 4 = 6.
        var spaceBar = columns / 3;
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < columns; column++)
            {
                var span = row == 0 && column == spaceBar ? columns - 2 * spaceBar : 1;
                // Adding half the span puts the key's middle, not its first column, in place: for
                // that space bar 4 + (6 - 14) / 2 = 0, the centre of the board.
                Key(bench, new((column + (span - columns) / 2f) * Pitch, height, (row - 1.5f) * Pitch), span, keyColor(column));
                // Skips the columns the wide key has covered. The loop adds the last step itself,
                // so after the bar at 4 the next key is at 10.
                column += span - 1;
            }
    }

    // Only the top and the front, which is all that a standing or sitting person sees.
    static void Key(Workbench bench, Vector3 place, int span, Color color)
    {
        const float Rise = 0.8f;
        // Less than a full pitch in both directions, which leaves the well visible between keys.
        var (across, depth) = (new Vector3(span * Pitch - 0.55f, 0, 0), Pitch - 0.8f);
        bench.Solids.Quad(place + new Vector3(0, Rise, 0), across, new(0, 0, depth), color);
        bench.Solids.Quad(place + new Vector3(0, Rise / 2, -depth / 2), across, new(0, Rise, 0), color.Darker(0.25f));
    }
}
