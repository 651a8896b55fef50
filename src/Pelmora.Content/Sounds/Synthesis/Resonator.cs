namespace Pelmora.Content;

/// <summary>A state-variable filter that passes a band of pitches: the higher the sharpness, the narrower the band.</summary>
struct Resonator(float sharpness)
{
    float band;
    float low;

    public float Pass(float input, float hertz)
    {
        var tuning = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / sharpness));
        low += 2 * tuning * output;
        band = 2 * output - band;
        return output / sharpness;
    }
}
