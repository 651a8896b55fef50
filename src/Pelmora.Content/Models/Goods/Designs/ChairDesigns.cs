/*
 * Builds a chair on the body bench, facing +Z. The designs are drawn in centimetres with the floor
 * at Y = 0, and Draw shifts the whole chair down so that the model's origin lies at sitting
 * height. Tiers below FirstRacer pick a method from a table; higher ones combine Castors, Arms and
 * RacingSeat, with the remaining tier number as the grade. RacingSeat is public because the
 * cockpit uses the same seat without the castors.
 */
using static Pelmora.Content.Workbench;

namespace Pelmora.Content;

/// <summary>The chairs, from a stool to a winged racing seat.</summary>
static class ChairDesigns
{
    /// <summary>
    /// Has to equal the length of plainTiers: a lower value hides the last plain chairs, a higher
    /// one indexes past the table.
    /// </summary>
    const int FirstRacer = 6;

    static readonly Action<Workbench, Color, Color>[] plainTiers = [Stool, Kitchen, Shell, Typist, Manager, Boss];

    public static void Draw(Draft draft, Product chair)
    {
        var bench = draft.Body;
        // Stays in force until the method ends, on both the plain and the racing path. SeatHeight
        // is in metres, hence the factor of 100.
        using var _ = bench.At(0, -DeskLayout.SeatHeight * 100, 0);
        if (chair.Tier < FirstRacer)
        {
            plainTiers[chair.Tier](bench, chair.Body, chair.Accent);
            return;
        }
        Castors(bench, chair.Tier == FirstRacer ? Dark : chair.Body, chair.Accent);
        Arms(bench, Dark);
        RacingSeat(bench, chair.Body, chair.Accent, chair.Tier - FirstRacer);
    }

    /// <summary>A bucket seat at sitting height; grades 0 to 3 add wings, ears and lights.</summary>
    public static void RacingSeat(Workbench bench, Color body, Color accent, int grade)
    {
        bench.Box(0, 43, 0, 42, 10, 48, body, 3);
        bench.BothSides(() =>
        {
            using (bench.At(22, 46, 1, roll: 24))
                bench.Box(0, 0, 0, 10, 9, 46, accent, 3);
        });

        // From here on, coordinates belong to the backrest, which leans about a line at the rear
        // of the seat. The seat has to be drawn before this, or it would tilt as well.
        using var _ = bench.At(0, 46, -25, pitch: -8);
        bench.Box(0, 29, 0, 38, 60, 8, body, 3);
        bench.Plate(0, 7, body, new(-20, 56), new(20, 56), new(12, 80), new(-12, 80));
        bench.Box(0, 69, 5, 20, 11, 6, accent, 2.5f);
        bench.BothSides(() =>
        {
            using (bench.At(20, 22, 2.5f, yaw: -30))
                bench.Box(0, 0, 0, 10, 42, 9, accent, 3);
            bench.Box(7, 59, 0, 7, 3, 8.4f, Dark);
            using (bench.Glowing(grade >= 1))
                bench.Bars(1.6f, 1.6f, accent, new(5, 6, -3.6f), new(12, 48, -3.6f), new(8, 76, -3.2f));
            // Grades aren't a plain sum of extras: the side wings and the glow of the lines start
            // at grade 1 and stay, whereas the ears below belong to grade 2 alone and the feathers
            // to grade 3 alone.
            if (grade >= 1)
                bench.Plate(1, 8.6f, accent, new(17, 43), new(27, 45), new(30, 55), new(17, 62));
            if (grade == 2)
            {
                bench.Plate(0, 5, body, new(2, 79), new(14, 74), new(14, 92));
                bench.Plate(0, 5.6f, accent, new(6, 80), new(12.4f, 79), new(12.4f, 88));
            }
            if (grade == 3)
                using (bench.Glowing())
                    for (var feather = 0; feather < 3; feather++)
                        bench.Bars(2, 2.4f, Rainbow(feather / 3f),
                            new(12, 66 - feather * 7, -2), new(24 + feather * 4, 88 - feather * 12, -4));
        });
    }

    static void Stool(Workbench bench, Color body, Color accent)
    {
        bench.Drum(43, 48, 19, body, sides: 16);
        bench.Around(4, _ =>
        {
            bench.Rod(new(16, 0, 16), new(9, 43, 9), 2.2f, accent);
            // The rung meets the legs at a height of 16, where a leg has moved inwards to 16 - 7 *
            // 16 / 43 = 13.4. It ends on the leg of the next quarter turn, so changing the slant
            // of the legs means recomputing 13.4.
            bench.Rod(new(13.4f, 16, 13.4f), new(-13.4f, 16, 13.4f), 1.3f, body);
        });
    }

    static void Kitchen(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 43, 0, 44, 4, 44, body, 1);
        bench.Box(0, 46.5f, 1, 38, 3, 38, accent, 1.4f);
        bench.Box(0, 88, -23.5f, 44, 9, 3, body, 1);
        bench.BothSides(() =>
        {
            bench.Box(18, 21, 18, 4, 42, 4, body);
            // One bent bar serves as rear leg and back post, so it has to pass the seat at a
            // height of 44.
            bench.Bars(4, 4, body, new(19, 0.6f, -22), new(19, 44, -20), new(19, 86, -23.5f));
            bench.Bars(5, 1.5f, body, new(6.5f, 44, -20), new(6.5f, 86, -23.5f));
            bench.Box(18.5f, 18, -1, 2, 3, 40, body.Darker(0.2f));
        });
    }

    static void Shell(Workbench bench, Color body, Color accent)
    {
        bench.Box(0, 45.5f, 0, 46, 5, 44, body, 2.4f);
        using (bench.At(0, 44, -21, pitch: -12))
        {
            bench.Box(0, 21, 0, 44, 42, 4.5f, body, 2.2f);
            bench.Box(0, 33, 0, 14, 3.5f, 4.8f, body.Darker(0.6f));
        }
        bench.BothSides(() => bench.Bars(2, 2, accent, new(17, 43, 15), new(22, 1, 22), new(22, 1, -24), new(17, 43, -14)));
    }

    static void Typist(Workbench bench, Color body, Color accent)
    {
        Castors(bench, accent, Dark);
        bench.Box(0, 44, 0, 44, 8, 44, body, 3.8f);
        bench.Bars(6, 2, accent, new(0, 38, -4), new(0, 39, -27), new(0, 76, -29));
        bench.Box(0, 76, -25, 38, 28, 7, body, 3.4f);
    }

    static void Manager(Workbench bench, Color body, Color accent)
    {
        Castors(bench, Steel, Dark);
        Arms(bench, body);
        bench.Box(0, 44, 0, 48, 8, 46, accent, 3);
        using var _ = bench.At(0, 46, -25, pitch: -7);
        // Each half starts and ends at X = 0, so the two sides join into a closed frame. It widens
        // upwards, and the slats follow by growing from 38 to 41.6.
        bench.BothSides(() => bench.Bars(4, 4, body, new(0, -4, 0), new(19, 6, 0), new(22, 54, 0), new(0, 56, 0)));
        for (var slat = 0; slat < 7; slat++)
            bench.Box(0, 11 + slat * 6.4f, 0, 38 + slat * 0.6f, 4.4f, 1.5f, accent.Darker(0.15f));
        bench.Box(0, 62, 0, 4, 12, 2, Steel);
        bench.Box(0, 69, 2, 26, 11, 5, accent, 2.4f);
    }

    static void Boss(Workbench bench, Color body, Color accent)
    {
        Castors(bench, accent, Dark);
        bench.Box(0, 42, 0, 52, 12, 50, body, 5);
        bench.BothSides(() => bench.Box(29, 53, -3, 9, 26, 44, body.Darker(0.15f), 4));
        using var _ = bench.At(0, 46, -27, pitch: -8);
        bench.Box(0, 35, -2, 54, 76, 8, body.Darker(0.15f), 4);
        // The step of 17 equals the height of a roll, so the cushions touch without a gap.
        for (var roll = 0; roll < 4; roll++)
            bench.Box(0, 11 + roll * 17, 3, 46, 17, 8, body.Lighter(0.06f), 4);
    }

    static void Castors(Workbench bench, Color frame, Color wheel)
    {
        bench.Drum(9, 39, 2.6f, Steel, sides: 8);
        bench.Drum(8, 22, 4.4f, frame, 3.6f, sides: 8);
        bench.Around(5, _ =>
        {
            bench.Bars(4.5f, 3, frame, new(0, 12, 0), new(0, 7, 28));
            // A radius of 3 at a height of 3 puts the wheels exactly on the floor.
            bench.Rod(new(-2, 3, 28), new(2, 3, 28), 3, wheel);
        });
    }

    static void Arms(Workbench bench, Color color) => bench.BothSides(() =>
    {
        bench.Bars(3, 3, Slate, new(16, 38, -6), new(29, 40, -6), new(29, 63, -6));
        bench.Box(29, 64, -3, 7, 3, 26, color, 1.4f);
    });
}
