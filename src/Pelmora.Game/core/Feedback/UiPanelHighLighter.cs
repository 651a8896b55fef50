/*
 * While enabled, a routine moves the alpha by Step about every 0.01 seconds and turns round at
 * either limit.
 */
namespace Pelmora.Rules;

/// <summary>Pulses the alpha of its node's image.</summary>
public sealed class UiPanelHighLighter : Behaviour
{
    const float Step = 0.01f;

    public float glowMaxValue = 0.7f, glowMinValue;
    public Color color;

    float value;
    Routine? pulse;

    protected override void OnEnable() => pulse = StartRoutine(Pulse(Node.Get<Image>()));

    protected override void OnDisable() => pulse?.Stop();

    IEnumerator<Wait> Pulse(Image img)
    {
        for (var step = Step; ;)
        {
            // Between the limits the direction is kept. The field value survives disabling, so the
            // pulse resumes from its last alpha.
            step = value >= glowMaxValue ? -Step : value <= glowMinValue ? Step : step;
            img.Color = color.WithAlpha(value += step);
            yield return Wait.Seconds(0.01f);
        }
    }
}
