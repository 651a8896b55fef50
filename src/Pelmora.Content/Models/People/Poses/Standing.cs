/*
 * Poses a person who stays in place, each method setting the pose for one moment. The trunk is
 * moved before the limbs, because Foot and Touch work out their targets from where the hips and
 * chest are by then. Idle runs on the body's Clock, which includes the figure's Phase; the others
 * follow the time they are given.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>What people do on the spot.</summary>
static class Standing
{
    /// <summary>Breathes, shifts from foot to foot and now and then looks round.</summary>
    public static void Idle(Puppet body, float time)
    {
        var (breath, weight) = (Sway(body.Clock * 0.3f), Snap(body.Clock * 0.09f));
        // In each 13 on the clock this rises to 1 between 2 and 4 and falls to -1 between 8 and
        // 9.6; at 2.25, halfway up the soft edge, it is 0.5.
        var glance = During(body.Clock % 13, 2, 4, 0.5f) - During(body.Clock % 13, 8, 9.6f, 0.5f);
        body.Shift(0.022f * weight, -0.004f + 0.002f * breath);
        body.Hips(0, 0, 2.5f * weight);
        body.Chest(1.2f * breath, 5 * glance + 0.4f * body.Figure.Gaze, -4 * weight);
        body.Head(-breath, 24 * glance + 0.6f * body.Figure.Gaze, 3 * weight);
        body.Glance(glance);
        body.Stand();
        foreach (var side in Sides)
            body.Arm(side, 2 * breath - 3, 9 + breath, 16);
    }

    public static void LookAround(Puppet body, float time)
    {
        var turn = Snap(time * 0.3f);
        body.Shift(0, -0.04f);
        body.Chest(10, 22 * turn);
        body.Head(-8, 38 * turn);
        body.Stand(0.13f);
        body.Face(Mood.Sly);
        // Being 0.06 of a cycle ahead, the eyes lead the head by 0.2 of time.
        body.Glance(Snap(time * 0.3f + 0.06f));
        foreach (var side in Sides)
            body.Hand(side, 0.05f, 1.1f, 0.24f + 0.025f * side * Sway(time * 2.5f));
    }

    public static void Waving(Puppet body, float time)
    {
        body.Shift(0.03f * Sway(time), -0.04f * Bounce(time * 2));
        body.Stand(0.13f);
        body.Hand(Left, 0.22f, 0.93f, 0.04f);
        Gestures.Wave(body, time);
    }

    public static void Sad(Puppet body, float time)
    {
        var sob = Bounce(time * 2.5f);
        body.Shift(0, -0.03f - 0.01f * sob);
        body.Chest(16 + 2 * sob);
        body.Head(14, 14 * Sway(time * 0.6f));
        body.Foot(Left, 0.09f, 0, 0);
        // The pitch points the toes down, and Foot raises the ankle by about 0.055 to make room
        // for them.
        body.Foot(Right, 0.09f, 0, 0.08f * Sway(time * 0.6f), 25);
        body.Face(Mood.Sad);
        foreach (var side in Sides)
            body.Arm(side, 16, 4, 4);
    }

    public static void Pick(Puppet body, float time)
    {
        body.Shift(0, -0.06f, -0.04f);
        body.Chest(38);
        body.Head(-15);
        body.Stand(0.13f);
        // The wrists reach from 0.4 to 0.6 metres in the first 0.3 of time, then stay there.
        foreach (var side in Sides)
            body.Touch(side, 0.12f, 0.85f, 0.4f + 0.2f * Ramp(time, 0, 0.3f));
    }
}
