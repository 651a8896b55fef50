namespace Pelmora.Content;

/// <summary>Unpitched sounds, cut from a band of noise, and the drums.</summary>
sealed partial class Track
{
    /// <summary>Noise that strikes at once and dies away.</summary>
    public Track Burst(float at, float seconds, float hertz, float gain = 1) =>
        Noise(at, seconds, hertz, hertz * 0.6f, 0.01f, gain);

    /// <summary>Noise that swells and dies away as it moves in pitch.</summary>
    public Track Whoosh(float at, float seconds, float fromHertz, float toHertz, float gain = 1) =>
        Noise(at, seconds, fromHertz, toHertz, 0.45f, gain);

    /// <summary>Steady noise from end to end of a loop.</summary>
    public Track Air(float hertz, float gain)
    {
        var white = Array.ConvertAll(samples, _ => Between(-1, 1));
        var band = new NoiseBand();
        // Run in on the loop's tail, so that the filter starts in the state in which it ends.
        foreach (var sample in white.AsSpan(^Count(0.25f)))
            band.Pass(sample, hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * band.Pass(white[i], hertz);
        return this;
    }

    /// <summary>Something solid being struck: the lower the pitch, the heavier the thing.</summary>
    public Track Knock(float at, float hertz, float gain = 1) =>
        Slide(Instrument.Wood, at, 0.08f, hertz, hertz * 0.8f, gain).Burst(at, 0.04f, Math.Min(hertz * 5, 5000), gain * 0.4f);

    public Track Thump(float at, float gain = 1) => Slide(Instrument.Drum, at, 0.13f, 150, 48, gain);

    /// <summary>Repeats a pattern to the end: 'o' is a bass drum, 'x' a snare, 't' a hi-hat and anything else a rest.</summary>
    public Track Beat(float step, string pattern, float gain) => Every(step * pattern.Length, bar =>
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            var at = bar + i * step;
            if (pattern[i] == 'o')
                Thump(at, gain);
            else if (pattern[i] == 'x')
                Burst(at, 0.14f, 2200, gain * 0.5f).Tone(Instrument.Wood, at, 0.05f, 220, gain * 0.3f);
            else if (pattern[i] == 't')
                Burst(at, 0.05f, 8000, gain * Between(0.15f, 0.25f));
        }
    });

    /// <summary><paramref name="peak"/> is how far through, from 0 to 1, the noise is loudest.</summary>
    Track Noise(float at, float seconds, float fromHertz, float toHertz, float peak, float gain)
    {
        var (start, length, band) = (Count(at), Count(seconds), new NoiseBand());
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var level = Math.Min(progress / peak, (1 - progress) / (1 - peak));
            Add(start + i, gain * level * level * band.Pass(Between(-1, 1), float.Lerp(fromHertz, toHertz, progress)));
        }
        return this;
    }

    /// <summary>Two filters in a row, which leave no hiss above a low band, made about equally loud at every pitch.</summary>
    struct NoiseBand()
    {
        Resonator first = new(0.8f);
        Resonator second = new(0.8f);

        public float Pass(float white, float hertz) => second.Pass(first.Pass(white, hertz), hertz) * MathF.Sqrt(12000 / hertz);
    }
}
