using System.Runtime.CompilerServices;

namespace Pelmora.Content;

/// <summary>Declares a clip, named after the field that holds it, by its length, its loudness and how it is played.</summary>
static class Sound
{
    public static AudioClip Once(float seconds, Loudness loudness, Action<Track> play, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => new Track(samples, loops: false).Record(play, loudness));

    /// <summary>Whatever rings past the end is heard at the start, so the loop has no seam.</summary>
    public static AudioClip Loop(float seconds, Loudness loudness, Action<Track> play, [CallerMemberName] string name = "") =>
        new(name, seconds, samples => new Track(samples, loops: true).Record(play, loudness));
}

/// <summary>The level of a clip's loudest tenth of a second, in decibels below full scale.</summary>
enum Loudness
{
    Loud = 11,
    Clear = 16,
    Soft = 21,
    Quiet = 27,
    Faint = 34,
}
