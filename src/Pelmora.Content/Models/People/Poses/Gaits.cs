using static Pelmora.Content.Rhythm;
using static Pelmora.Content.Skeleton;

namespace Pelmora.Content;

/// <summary>Ways of getting about. Their time counts strides of two steps, and each comes to a stand when the ground does.</summary>
static class Gaits
{
    /// <summary>The furthest that a planted foot can pass under the body.</summary>
    const float LongestStance = 0.6f;

    public static float Stride(float speed) => 0.45f + 0.48f * speed;

    /// <summary>0 when standing, 1 when under way.</summary>
    public static float Motion(Puppet body) => Ramp(body.GroundSpeed, 0.03f, 0.3f);

    public static void Walk(Puppet body, float strides) => Travel(body, strides, hurry: Ramp(body.GroundSpeed, 1.5f, 2));

    public static void Run(Puppet body, float strides)
    {
        Travel(body, strides, hurry: Motion(body));
        if (body.Figure.Mood != Mood.Sly)
            body.Face(Mood.Scared);
    }

    public static void Sneak(Puppet body, float strides)
    {
        var peek = Snap(body.Clock * 0.35f);
        body.Shift(0, -0.1f, -0.04f);
        Legs(body, strides, hurry: 0, lift: 0.2f, tiptoe: 22);
        body.Chest(24 + 4 * Sway(strides * 2));
        body.Head(-22, 28 * peek);
        body.Glance(peek);
        foreach (var side in Sides)
            body.Hand(side, 0.17f, 1.2f + 0.04f * side * Sway(strides), 0.25f);
    }

    /// <summary>Steps so that a planted foot passes backwards exactly as fast as the ground does.</summary>
    public static void Legs(Puppet body, float strides, float hurry, float lift, float tiptoe = 0, float width = 0.095f)
    {
        var (motion, stride) = (Motion(body), Stride(body.GroundSpeed) / body.Size);
        var planted = Math.Min(float.Lerp(0.56f, 0.4f, hurry), LongestStance / stride);
        var stance = stride * planted * motion;
        var rise = Bounce(strides * 2 - planted + 0.5f);

        // A walker is tallest over the planted foot, a runner lowest.
        var dip = float.Lerp(0.17f * stance * stance * (1 - 0.8f * rise), 0.01f + 0.07f * rise, hurry);
        body.Shift(-0.012f * motion * Sway(strides), -dip);
        foreach (var side in Sides)
        {
            var phase = (strides + (side == Left ? 0 : 0.5f)) % 1;
            var swing = Math.Max(0, (phase - planted) / (1 - planted));
            var ahead = phase < planted ? 0.5f - phase / planted : Ramp(swing, 0, 1) - 0.5f;
            var roll = (28 * Ramp(ahead, -0.15f, -0.5f) - 12 * Ramp(ahead, 0.25f, 0.5f)) * motion;
            body.Foot(side, width, lift * motion * Bounce(swing), stance * ahead, roll + tiptoe);
        }
    }

    static void Travel(Puppet body, float strides, float hurry)
    {
        var swing = Sway(strides + 0.22f) * Motion(body);
        body.Hips(0, 5 * swing);
        Legs(body, strides, hurry, lift: float.Lerp(0.06f, 0.24f, hurry));
        body.Chest(2 + 12 * hurry + Sway(body.Clock * 0.3f), -11 * swing);
        body.Head(-2 - 8 * hurry, 5 * swing, 1.5f * swing);
        var vigour = float.Lerp(14 + 12 * Math.Min(body.GroundSpeed, 1.5f), 48, hurry);
        foreach (var side in Sides)
            body.Arm(side, side * swing * vigour - 8 * hurry, 9, 16 + 8 * side * swing + 70 * hurry);
    }
}
