/*
 * Poses a customer at a keyboard, on a sofa, at a wheel and at an arcade machine. The first three
 * sit down at a shared seat height before they place feet and hands, while Arcade stands. Hands go
 * to fixed spots with small movements added, so those numbers have to match the furniture.
 * CustomerTransitions decides which of the clips plays.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Customers at their places. The hips rest directly above the figure's origin.</summary>
static class Gaming
{
    /// <summary>
    /// Shared by the three seated poses, so a change moves the hips in all of them, but not the
    /// hands and feet, which have their own numbers.
    /// </summary>
    const float SeatHeight = 0.48f;

    public static void Type(Puppet body, float time)
    {
        // The clock allows one cheer in every 19 seconds, from 16 to 17.8. The ramp on the clip's
        // time holds it at 0 for the first 3 seconds, so nobody cheers on sitting down.
        var cheer = During(body.Clock % 19, 16, 17.8f) * Ramp(time, 3, 4);
        body.SitAt(SeatHeight);
        body.Chest(11 + 3 * Sway(body.Clock * 0.17f) - 16 * cheer, 0, 2 * Sway(body.Clock * 0.23f));
        body.Head(-9 + 1.5f * Sway(time * 1.1f), 5 * Sway(body.Clock * 0.31f));
        // An expression is either on or off, so it needs a threshold where the limbs can blend.
        body.Face(cheer > 0.3f ? Mood.Happy : Mood.Focused);
        body.Glance(Snap(time * 0.7f) * 0.6f);
        body.Foot(Left, 0.11f, 0.02f, 0.34f, 10);
        body.Foot(Right, 0.11f, 0, 0.3f, 16 + 6 * Sway(time * 2));
        // A full cheer lifts both hands by about 0.48, from 0.805 to some 1.29.
        var raised = cheer * (0.48f + 0.03f * Sway(time * 3));
        body.Touch(Left, 0.1f + 0.22f * cheer, 0.805f + 0.02f * Bounce(time * 5) + raised, 0.42f - 0.3f * cheer);
        body.Touch(Right, 0.28f + 0.02f * Sway(time * 1.3f), 0.805f + raised, 0.44f + 0.02f * Sway(time * 0.9f) - 0.3f * cheer);
    }

    public static void Lounge(Puppet body, float time)
    {
        // Head and eyes share this value and so turn together.
        var glance = Snap(body.Clock * 0.08f);
        body.SitAt(SeatHeight);
        body.Chest(-8 + Sway(body.Clock * 0.3f));
        body.Head(6, 22 * glance);
        body.Glance(glance);
        foreach (var side in Sides)
        {
            body.Foot(side, 0.12f, 0.08f, 0.47f + 0.05f * side * Sway(time * 0.7f), -5);
            body.Touch(side, 0.14f, 0.68f + 0.012f * Bounce(time * 2 + side * 0.25f), 0.2f);
        }
    }

    public static void Drive(Puppet body, float time)
    {
        // The weights add up to 1. With Snap at 1, Sway must pass 0.5 before steer exceeds 0.85
        // and the driver looks happy.
        var steer = 0.7f * Snap(time * 0.27f) + 0.3f * Sway(time * 0.83f);
        body.SitAt(SeatHeight);
        body.Chest(2 + 0.6f * Sway(time * 7), 0, -7 * steer);
        body.Head(-2, 7 * steer, -5 * steer);
        body.Face(Math.Abs(steer) > 0.85f ? Mood.Happy : Mood.Focused);
        foreach (var side in Sides)
        {
            body.Foot(side, 0.12f, 0.2f, 0.6f, -35 + 10 * side * Snap(time * 0.4f));
            // The factor side raises one hand as the other sinks, like hands on a wheel. The
            // square draws both inwards by the same amount whichever way it turns.
            body.Touch(side, 0.16f - 0.03f * steer * steer, 0.85f - 0.08f * side * steer, 0.38f);
        }
    }

    public static void Arcade(Puppet body, float time)
    {
        var dodge = Snap(body.Clock * 0.33f);
        body.Shift(0.03f * dodge, -0.02f - 0.012f * Bounce(time * 2.5f));
        body.Chest(13, 0, -5 * dodge);
        body.Head(-6, 0, -3 * dodge);
        body.Face(body.Clock % 9 < 1.2f ? Mood.Happy : Mood.Focused);
        // One foot ahead and one behind, as this pose has no seat to carry it.
        body.Foot(Left, 0.14f, 0, 0.07f);
        body.Foot(Right, 0.14f, 0, -0.08f);
        body.Touch(Left, 0.15f + 0.025f * Sway(time * 2.7f), 1.09f, 0.45f + 0.02f * Sway(time * 1.9f));
        body.Touch(Right, 0.14f + 0.03f * Snap(time * 0.8f), 1.05f + 0.04f * Bounce(time * 5.5f), 0.45f);
    }
}
