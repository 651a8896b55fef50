/*
 * Builds two large pieces of furniture in the draft's body bench, each by its own method, and sets
 * the draft's shadow for it. The sofa faces +Z and is mostly rounded boxes that sink into each
 * other. The vending machine faces -Z, with its window, shelves and controls layered on the front
 * of one box.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The sofa and the vending machine.</summary>
static class LoungeDesigns
{
    public static void Sofa(Draft draft, Product sofa)
    {
        var (bench, body) = (draft.Body, sofa.Body);
        bench.Box(0, 22, 0, 196, 22, 82, body.Darker(0.2f), 4);
        bench.Box(0, 54, -35, 190, 64, 15, body.Darker(0.2f), 6);
        for (var seat = -1; seat <= 1; seat++)
        {
            // The underside at 32 sinks 1 into the base, whose top is at 33, so no gap shows. The
            // top at 48 is where the back cushion begins, 70 - 22.
            bench.Box(seat * 57, 40, 8, 56, 16, 68, body, 6);
            using (bench.At(seat * 57, 70, -23, pitch: -10))
                bench.Box(0, 0, 0, 55, 44, 16, body.Lighter(0.06f), 7);
        }
        bench.BothSides(() =>
        {
            bench.Box(92.5f, 39, 0, 15, 54, 85, body.Darker(0.1f), 6);
            // The legs end at 12, 1 inside the base, which starts at 11.
            bench.Rod(new(90, 0, 34), new(88, 12, 32), 2, Color.Hex(0xB9793F), endRadius: 3.4f);
            bench.Rod(new(90, 0, -34), new(88, 12, -32), 2, Color.Hex(0xB9793F), endRadius: 3.4f);
            using (bench.At(73, 63, -9, pitch: -18, yaw: -38))
                bench.Box(0, 0, 0, 30, 30, 11, sofa.Accent, 5);
        });
        draft.Shadow = new(2.9f, 1.4f);
    }

    public static void VendingMachine(Draft draft, Product machine)
    {
        var bench = draft.Body;
        bench.Box(0, 92, 0, 95, 184, 75, machine.Body, 3);
        bench.Strip(0, 170, -37.5f, 82, 13, 1, machine.Accent);
        bench.Strip(-11, 102, -37.5f, 60, 110, 0.6f, Color.Hex(0x28386A));
        bench.Box(-11, 25, -37.5f, 56, 18, 2, Dark);
        bench.Box(33, 108, -37.5f, 16, 60, 2, Dark);
        bench.Strip(33, 128, -38.6f, 11, 7, 0.4f, Palette.Cash);
        bench.Vents(33, 102, -38.7f, 10, 5, 6, Steel);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            bench.Box(-11, 52 + shelf * 26, -39, 60, 2, 4, Steel);
            // Stepping by 2 modulo 5 gives each shelf all five colours in a shifted order: the
            // first shelf takes 0, 2, 4, 1, 3 and the next 1, 3, 0, 2, 4, each divided by 4.
            for (var slot = 0; slot < 5; slot++)
                bench.Strip(slot * 11.4f - 34, 61 + shelf * 26, -39, 8, 16, 3, Rainbow((slot * 2 + shelf) % 5 / 4f));
        }
        draft.Shadow = new(1.5f, 1.2f);
    }
}
