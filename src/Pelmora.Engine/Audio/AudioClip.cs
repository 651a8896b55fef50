namespace Pelmora.Engine;

/// <summary>A mono sound of a known length. Its samples are filled in when it is first heard, on any thread.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> fill)
{
    public const int SampleRate = 44100;

    /// <summary>In seconds. Clips up to this long are quick enough to make within a frame.</summary>
    const float Short = 0.25f;

    Task<float[]>? making;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public int SampleCount { get; } = (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Waits until the samples are made.</summary>
    public ReadOnlySpan<float> Samples => Making.Result;

    /// <summary>The samples, or null while they are being made in the background.</summary>
    internal float[]? ReadySamples => Making.IsCompleted ? Making.Result : null;

    Task<float[]> Making => making ??= seconds <= Short ? Task.FromResult(Make()) : Task.Run(Make);

    public override string ToString() => name;

    float[] Make()
    {
        var samples = new float[SampleCount];
        fill(samples);
        return samples;
    }
}
