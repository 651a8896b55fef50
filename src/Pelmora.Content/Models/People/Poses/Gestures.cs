/*
 * Shapes the upper body for a wave, talk, a payment and an angry fist. None of the methods places
 * the feet or moves the hips, so the state beneath keeps control of them. Clips plays all four as
 * gestures, and Pastimes.Chat also calls Talk directly on top of a standing pose.
 */
using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Things said with the arms and the face, whatever the legs are doing.</summary>
static class Gestures
{
    public static void Wave(Puppet body, float time)
    {
        // Chest and head share the gaze 0.4 to 0.6: a Gaze of 30 degrees gives 12 and 18.
        body.Chest(0, 0.4f * body.Figure.Gaze, 5);
        body.Head(0, 0.6f * body.Figure.Gaze, 5);
        body.Hand(Right, 0.27f + 0.04f * Sway(time * 2.4f), 1.64f, 0.06f);
        body.Face(Mood.Happy);
    }

    public static void Talk(Puppet body, float time)
    {
        body.Head(4 * Sway(time * 1.6f), 0, 4 * Sway(time * 0.5f));
        body.Speak();
        foreach (var side in Sides)
        {
            // The offset by side keeps the two hands out of step.
            var stress = Sway(time * 0.8f + side * 0.2f);
            body.Hand(side, 0.27f + 0.06f * stress, 1.04f + 0.06f * Sway(time * 1.6f + side * 0.3f), 0.25f);
        }
    }

    public static void Pay(Puppet body, float time)
    {
        // Reaches 1 at 0.45 s and stays there, so the hand is still held out, 1.22 high and 0.44
        // ahead, when the clip ends at 0.9 s. Nothing here draws it back.
        var offer = Ramp(time, 0.15f, 0.45f);
        body.Chest(12 * offer, -14 * offer);
        body.Head(-4 * offer, 12 * offer);
        body.Hand(Right, 0.21f, 0.88f + 0.34f * offer, 0.02f + 0.42f * offer);
    }

    public static void ShakeFist(Puppet body, float time)
    {
        body.Chest(7);
        body.Head(-3, 9 * Sway(time * 2.5f));
        body.Hand(Right, 0.29f, 1.43f, 0.24f + 0.05f * Sway(time * 5));
        body.Hand(Left, 0.22f, 0.93f, 0.04f);
        body.Face(Mood.Angry);
    }
}
