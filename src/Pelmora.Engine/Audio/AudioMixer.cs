using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>Turns the playing sources into samples for a sound device.</summary>
public static class AudioMixer
{
    /// <summary>The limiter leaves whatever is quieter than this as it is.</summary>
    const float Knee = 0.7f;

    /// <summary>Null until a device first asks for sound, so that nothing piles up in a game without one.</summary>
    static readonly ProcessValue<List<Voice>?> sounding = new(() => null);

    /// <summary>Fills a buffer with the next left and right samples, at the clips' sample rate. Main thread only.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        var voices = sounding.Value ??= [];
        for (var i = 0; i < AudioSource.All.Count; i++)
            if (AudioSource.All[i] is { Voice: null, IsPlayingClip: true } source)
                voices.Add(source.Voice = new Voice(source, source.Clip!, 1, StartOf(source)));

        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        var ear = Camera.Current?.Node;
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].AddTo(frames, ear))
                voices.RemoveAt(i);

        foreach (ref var sample in interleavedStereo)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal static void StartOneShot(AudioSource source, AudioClip clip, float volume) =>
        sounding.Value?.Add(new Voice(source, clip, volume, 0));

    internal static void Release(AudioSource source)
    {
        foreach (var voice in CollectionsMarshal.AsSpan(sounding.Value))
            if (voice.Source == source)
                voice.Release();
    }

    /// <summary>A sound that began only a few frames ago is heard from its start; others are joined where they are.</summary>
    static double StartOf(AudioSource source) => source.Position < 0.15 ? 0 : source.Position;
}
