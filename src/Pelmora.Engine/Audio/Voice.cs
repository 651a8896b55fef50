namespace Pelmora.Engine;

/// <summary>One clip on its way to the speakers. Its gain always glides, so that it never clicks.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, double startSeconds)
{
    /// <summary>The share of the way to the wanted gain that each sample covers: a time constant of 4 ms.</summary>
    const float Glide = 1 / (0.004f * AudioClip.SampleRate);

    const float Inaudible = 1e-4f;

    double position = startSeconds * AudioClip.SampleRate;
    Vector2 gain;
    bool released;

    public AudioSource Source => source;

    /// <summary>Fades out and ends.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next stretch of the clip to the frames, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> frames, Node? ear)
    {
        var held = (AudioListener.Paused && !source.IgnoresListenerPause) || source.IsPaused;
        var loop = source.Loop && source.Voice == this;
        var wanted = released || held ? Vector2.Zero : source.GainAt(ear) * volume;
        if (wanted == Vector2.Zero && gain.Length() < Inaudible)
        {
            gain = Vector2.Zero;
            return !released && (held || Advance(frames.Length * source.Pitch, loop));
        }
        if (clip.ReadySamples is not { } samples)
            return true;

        // A clip that begins in silence keeps the edge of its attack.
        if (position == 0 && Math.Abs(samples[0]) < Inaudible)
            gain = wanted;
        foreach (ref var frame in frames)
        {
            gain += (wanted - gain) * Glide;
            frame += gain * SampleOf(samples);
            if (!Advance(source.Pitch, loop))
                return false;
        }
        return true;
    }

    float SampleOf(float[] samples)
    {
        var index = (int)position;
        return float.Lerp(samples[index % samples.Length], samples[(index + 1) % samples.Length], (float)(position - index));
    }

    bool Advance(double samples, bool loop)
    {
        position += samples;
        if (position < clip.SampleCount)
            return true;
        position %= clip.SampleCount;
        return loop;
    }
}
