namespace Pelmora.Content;

/// <summary>The tape on which a clip is recorded, one sound over another. Times are in seconds and pitches in hertz.</summary>
sealed partial class Track(float[] samples, bool loops)
{
    const int Rate = AudioClip.SampleRate;
    const float HighestPeak = 0.9f;

    /// <summary>Seeded, so that a clip is the same at every launch.</summary>
    readonly Random random = new(samples.Length);

    public float Seconds => (float)samples.Length / Rate;

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public void Record(Action<Track> play, Loudness loudness)
    {
        play(this);
        if (!loops)
            FadeEnds();
        var gain = Math.Min(MathF.Pow(10, -(int)loudness / 20f) / LoudestLevel(), HighestPeak / samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Repeats all that is recorded so far three times, each <paramref name="gain"/> times as loud as the last.</summary>
    public Track Echo(float delay, float gain)
    {
        var dry = samples.ToArray();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var (start, level) = (Count(delay * repeat), MathF.Pow(gain, repeat));
            for (var i = 0; i < dry.Length; i++)
                Add(start + i, dry[i] * level);
        }
        return this;
    }

    /// <summary>Plays something at even steps from the start to the end, passing it the time.</summary>
    public Track Every(float step, Action<float> play)
    {
        for (var i = 0; i < Math.Round(Seconds / step); i++)
            play(i * step);
        return this;
    }

    /// <summary>Plays something at random times within a span, passing it the time.</summary>
    public Track Scatter(int count, float from, float to, Action<float> play)
    {
        for (var i = 0; i < count; i++)
            play(Between(from, to));
        return this;
    }

    static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    void FadeEnds()
    {
        var (rise, fall) = (Count(0.001f), Math.Min(Count(0.08f), samples.Length / 4));
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
    }

    float LoudestLevel()
    {
        var window = Count(0.1f);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
