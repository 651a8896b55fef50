namespace Pelmora.Content;

/// <summary>The curves that movements are made of.</summary>
static class Rhythm
{
    /// <summary>Between -1 and 1, once for each whole number.</summary>
    public static float Sway(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <summary>A sway that lingers at its ends.</summary>
    public static float Snap(float cycles) => Math.Clamp(Sway(cycles) * 2, -1, 1);

    /// <summary>Hops from 0 to 1 and back, once for each whole number.</summary>
    public static float Bounce(float cycles) => MathF.Abs(MathF.Sin(MathF.PI * cycles));

    /// <summary>Eases from 0 to 1 as a value passes from start to end.</summary>
    public static float Ramp(float value, float start, float end)
    {
        var share = Math.Clamp((value - start) / (end - start), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>1 between two moments and 0 outside them, with soft edges.</summary>
    public static float During(float time, float start, float end, float edge = 0.3f) =>
        Ramp(time, start, start + edge) - Ramp(time, end - edge, end);
}
