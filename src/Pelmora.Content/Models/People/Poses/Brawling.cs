/*
 * Shapes the body for fighting: a guard stance, a punch, a flinch and a fall. Clips turns each
 * method into a clip that hands it a Puppet and a time. Guard runs as a gait, so its time counts
 * strides, while the others count seconds. Punch and flinch are gestures that place no feet, and
 * the fall holds its last pose.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Giving and taking blows.</summary>
static class Brawling
{
    /// <summary>A gait, because a fighter may still be on its way somewhere.</summary>
    public static void Guard(Puppet body, float strides)
    {
        // Follows the clock and not the strides, so the weaving goes on while the fighter stands
        // still.
        var weave = Sway(body.Clock * 1.1f);
        body.Shift(0.025f * weave, -0.08f + 0.04f * Bounce(body.Clock * 2.2f));
        body.Hips(0, 14);
        Gaits.Legs(body, strides, hurry: 0, lift: 0.06f, tiptoe: 8, width: 0.17f);
        body.Chest(9, 0, 3 * weave);
        body.Head(-3, -14);
        body.Face(Mood.Angry);
        body.Hand(Left, 0.15f, 1.27f + 0.02f * weave, 0.32f + 0.03f * Sway(body.Clock * 2.2f));
        body.Hand(Right, 0.15f, 1.24f - 0.02f * weave, 0.23f);
    }

    public static void Punch(Puppet body, float time)
    {
        // Wind-up and strike overlap from 0.33 to 0.43 s, so one flows into the other, and both
        // are back at 0 when the clip ends at 0.9 s. The events in Clips that make the fist hurt
        // are timed to this strike.
        var windUp = Ramp(time, 0, 0.3f) - Ramp(time, 0.33f, 0.43f);
        var strike = Ramp(time, 0.33f, 0.45f) - Ramp(time, 0.62f, 0.9f);
        body.Carry(new(0, 0, 0.16f * strike - 0.04f * windUp));
        body.Chest(12 * strike - 9 * windUp, 28 * windUp - 48 * strike);
        body.Head(-8 * strike, 42 * strike - 22 * windUp);
        body.Hand(Right, 0.15f + 0.2f * windUp + 0.25f * strike, 1.26f + 0.2f * strike, 0.23f - 0.15f * windUp + 0.25f * strike);
    }

    public static void Flinch(Puppet body, float time)
    {
        // Starts at full force and eases only to 0.4 by the clip's end at 0.45 s.
        var jolt = 1 - 0.6f * Ramp(time, 0.2f, 0.45f);
        body.Chest(-24 * jolt, 12 * jolt);
        body.Head(-16 * jolt, 18 * jolt, 10 * jolt);
        body.Face(Mood.Scared);
        body.CloseEyes();
        foreach (var side in Sides)
            body.Arm(side, 45 * jolt, 42 * jolt, 60);
    }

    /// <summary>Topples backwards like a plank, and the legs bounce once.</summary>
    public static void Fall(Puppet body, float time)
    {
        // Squared, so that the fall gathers speed: at 0.35 s it is a quarter done, a pitch of 22
        // degrees, and at 0.7 s complete.
        var toppled = MathF.Pow(Math.Min(time / 0.7f, 1), 2);
        var rebound = Bounce(Math.Clamp((time - 0.7f) / 0.5f, 0, 1));
        body.Carry(new(0, 0.13f * toppled * body.Figure.Look.Build + 0.04f * rebound, 0.45f * toppled), pitch: -88 * toppled);
        body.Head(10 * toppled, 28 * Ramp(time, 0.7f, 1.2f));
        body.Face(Mood.Scared);
        body.CloseEyes();
        foreach (var side in Sides)
        {
            body.Foot(side, 0.1f + 0.14f * toppled, 0.1f * rebound, 0.4f * rebound - 0.03f * toppled);
            body.Arm(side, 80 * (1 - Ramp(time, 0.6f, 1)), 25 + (55 + 20 * side) * toppled, 12);
        }
    }
}
