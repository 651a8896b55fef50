namespace Pelmora.Content;

/// <summary>Cartoon speech: a buzz shaped by the resonances of a mouth.</summary>
sealed partial class Track
{
    const string Vowels = "aeiou";

    /// <summary>The first three resonances of each vowel, for a man.</summary>
    static readonly Vector3[] Formants =
        [new(730, 1150, 2450), new(500, 1800, 2500), new(300, 2200, 2900), new(480, 850, 2400), new(320, 800, 2250)];

    /// <summary>A syllable that glides through its vowels and its melody, in semitones from the speaker's pitch.</summary>
    public Track Say(Speaker speaker, float at, float seconds, string vowels, ReadOnlySpan<float> melody, float gain = 1)
    {
        var (start, length, phase) = (Count(at), Count(seconds), 0f);
        var (low, middle, high) = (new Resonator(4), new Resonator(7), new Resonator(9));
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var (note, nextNote, noteShare) = Along(melody.Length, progress);
            var (vowel, nextVowel, vowelShare) = Along(vowels.Length, progress);
            var mouth = speaker.Brightness * Vector3.Lerp(FormantsOf(vowels[vowel]), FormantsOf(vowels[nextVowel]), vowelShare);
            var tremble = 0.25f * MathF.Sin(MathF.Tau * 7 * i / Rate);
            var semitones = float.Lerp(melody[note], melody[nextNote], noteShare) + tremble;
            phase = (phase + speaker.Hertz * MathF.Pow(2, semitones / 12) / Rate) % 1;

            var throat = phase - MathF.Pow(phase, 24) - 0.46f + Between(-speaker.Breath, speaker.Breath);
            var voice = low.Pass(throat, mouth.X) + 0.9f * middle.Pass(throat, mouth.Y) + 0.5f * high.Pass(throat, mouth.Z);
            var envelope = Math.Min(1, i / (0.015f * Rate)) * Math.Min(1, 2.5f * (1 - progress));
            Add(start + i, 4 * gain * envelope * voice);
        }
        return this;
    }

    /// <summary>A phrase of nonsense that falls in pitch as a statement does.</summary>
    public Track Babble(Speaker speaker, float at, int syllables, float gain = 1)
    {
        for (var i = 0; i < syllables; i++)
        {
            var (seconds, pitch) = (Between(0.08f, 0.15f), Between(0, 4) - 3f * i / syllables);
            Say(speaker, at, seconds, random.GetString(Vowels, 2), [pitch, pitch + Between(-2, 1)], gain);
            at += seconds + 0.02f;
        }
        return this;
    }

    static Vector3 FormantsOf(char vowel) => Formants[Vowels.IndexOf(vowel)];

    static (int Index, int Next, float Share) Along(int count, float progress)
    {
        var place = progress * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }
}

/// <summary>A throat: its usual pitch, how much its mouth raises a man's resonances, and how much breath is in it.</summary>
sealed record Speaker(float Hertz, float Brightness, float Breath)
{
    public static readonly Speaker Man = new(125, 1, 0.08f);
    public static readonly Speaker Woman = new(225, 1.17f, 0.1f);
    public static readonly Speaker Child = new(310, 1.32f, 0.08f);
    public static readonly Speaker Dog = new(290, 1.05f, 0.9f);
}
