/*
 * Builds each dance from a few rhythm values that drive hips, chest, head and limbs together, so
 * the parts stay on the beat. Nothing is kept between calls: the pose follows from the time alone,
 * and where a dance has sections, time % 4 or time % 2 picks the current one. Clips offers the
 * four under numbered names, and Pastimes borrows Disco and Swish.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Four dances at two beats a second, each four seconds long.</summary>
static class Dances
{
    /// <summary>Points to the sky and to the floor, with one arm and then the other.</summary>
    public static void Disco(Puppet body, float time)
    {
        // The pointing arm changes every two seconds. Where point is 0, its hand is at 0.22, 0.93,
        // 0.04, just where the other hand rests, so the arms can swap without a jump.
        var (side, up) = (time % 4 < 2 ? Right : Left, Snap(time));
        var point = During(time % 2, 0, 2, 0.2f);
        body.Roam(0.15f * Sway(time / 4), 0);
        body.Shift(-0.07f * side * up * point, -0.03f - 0.05f * Bounce(time * 2));
        body.Hips(0, 0, -7 * side * up * point);
        body.Chest(4 - 6 * up, 0, 14 * side * up * point);
        body.Head(-10 * up, 18 * side * up * point);
        body.Stand(0.19f);
        body.Face(Mood.Happy);
        body.Hand(-side, 0.22f, 0.93f, 0.04f);
        // At full point, an up of 1 puts the hand 0.52 out and 1.63 high, and an up of -1 puts it
        // at -0.08 and 0.97, across the body.
        body.Hand(side, 0.22f + 0.3f * up * point, 0.93f + (0.37f + 0.33f * up) * point, 0.04f + (0.2f - 0.08f * up) * point);
    }

    /// <summary>Hips one way, both arms the other.</summary>
    public static void Swish(Puppet body, float time)
    {
        // From the third second high lifts the hands from 0.98 to 1.64 and turns the chest's lean
        // from 13 to -5 degrees per unit of swing.
        var (swing, high) = (Sway(time), During(time % 4, 2, 4));
        body.Roam(0, 0.12f * Sway(time / 4));
        body.Shift(-0.09f * swing, -0.07f + 0.04f * Math.Abs(swing));
        body.Hips(0, 12 * swing, -9 * swing);
        body.Chest(2, -8 * swing, (13 - 18 * high) * swing);
        body.Head(0, 0, -8 * swing);
        body.Stand(0.16f);
        body.Face(Mood.Happy);
        foreach (var side in Sides)
            body.Hand(side, 0.2f + 0.18f * high + (0.27f - 0.14f * high) * side * swing, 0.98f + 0.66f * high, 0.28f - 0.12f * high);
    }

    /// <summary>Flaps the elbows and kicks out on every beat.</summary>
    public static void Kicks(Puppet body, float time)
    {
        var hop = Bounce(time * 2);
        body.Roam(0.2f * Sway(time / 4), 0);
        body.Shift(0, -0.13f + 0.12f * hop);
        body.Chest(6 - 10 * hop, 12 * Sway(time));
        body.Head(8 - 12 * hop, 0, 8 * Sway(time));
        body.Face(Mood.Happy);
        foreach (var side in Sides)
        {
            // Positive for one side at a time. The other leg gets 0 and stays on the floor.
            var kick = Math.Max(0, side * Sway(time));
            body.Foot(side, 0.11f + 0.14f * kick, 0.34f * kick, 0.46f * kick, -30 * kick);
            body.Arm(side, 5, 25 + 55 * hop, 125);
        }
    }

    /// <summary>Star jumps, then a spin.</summary>
    public static void Twirl(Puppet body, float time)
    {
        var spin = During(time % 4, 2.7f, 4);
        // Fades the jumps out as the spin comes in, while spread keeps the arms at 0.6 or more,
        // which is 89 degrees, during the full spin.
        var jump = Bounce(time * 1.5f) * (1 - spin);
        var spread = Math.Max(jump, spin * 0.6f);
        // Ends on a whole turn, so the heading does not jump when time % 4 starts again at 0.
        body.Carry(new(0, 0.22f * Ramp(jump, 0.4f, 1), 0), yaw: 360 * Ramp(time % 4, 2.7f, 4));
        body.Shift(0, -0.14f * (1 - Ramp(spread, 0, 0.5f)) - 0.02f);
        body.Head(-8 * spread);
        body.Foot(Left, 0.11f + 0.17f * jump, 0.03f * jump, 0, 20 * spread);
        // The spin lifts only this foot, 0.25 up and 0.2 back, which leaves the left one as the
        // pivot.
        body.Foot(Right, 0.11f + 0.17f * jump, 0.03f * jump + 0.25f * spin, -0.2f * spin, 20 * spread);
        body.Face(Mood.Happy);
        foreach (var side in Sides)
            body.Arm(side, 0, 20 + 115 * spread, 15);
    }
}
