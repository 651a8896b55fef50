/*
 * Bends a tween's linear progress through At, where the Back curves share one cubic, mirrored for
 * the way out and halved for each side of InOutBack.
 */
namespace Pelmora.Engine;

/// <summary>How a tween's progress bends.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutSine, InBack, OutBack, InOutBack, OutBounce, Spring }

/// <summary>The curves of <see cref="Ease"/>; each runs from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>
    /// Expects t from 0 to 1; above 1 the fractional power in OutBounce gives NaN.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, 1.5f * Overshoot) / 2 : 1 - Back(2 - 2 * t, 1.5f * Overshoot) / 2,
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * MathF.Pow(1 - t, 1.5f),
        Ease.Spring => 1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Pow(1 - t, 3),
        _ => t,
    };

    /// <summary>
    /// Negative until t passes overshoot / (1 + overshoot): with 1.7, t = 0.5 gives 0.25 * (0.5 -
    /// 0.85) = -0.0875.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1));
}
