namespace Pelmora.Content;

/// <summary>A timbre: a stack of sine waves, and the seconds that a note takes to rise and to die once it is let go.</summary>
sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    public static readonly Instrument Pure = new(0.006f, 0.04f, [new(1, 1)]);
    public static readonly Instrument Drum = new(0.002f, 0.05f, [new(1, 1, 20)]);
    public static readonly Instrument Wood = new(0.001f, 0.04f, [new(1, 1, 40), new(2.3f, 0.5f, 60), new(3.9f, 0.2f, 90)]);
    public static readonly Instrument Metal = new(0.001f, 0.25f, [new(1, 1, 12), new(1.59f, 0.6f, 16), new(2.76f, 0.35f, 24)]);
    public static readonly Instrument Mallet = new(0.002f, 0.25f, [new(1, 1, 7), new(2, 0.12f, 12), new(4, 0.22f, 30)]);
    public static readonly Instrument Bell = new(0.003f, 0.7f, [new(1, 1, 2.6f), new(2, 0.22f, 4), new(4, 0.12f, 10)]);
    public static readonly Instrument Keys = new(0.008f, 0.3f, [new(1, 1, 1.1f), new(2, 0.35f, 2), new(3, 0.14f, 4)]);
    public static readonly Instrument Pad = new(0.7f, 0.9f, [new(0.998f, 0.7f), new(1.002f, 0.4f), new(2.001f, 0.15f)]);
    public static readonly Instrument Bass = new(0.01f, 0.08f, [new(1, 1, 1.2f), new(2, 0.55f, 2), new(3, 0.25f, 4)]);
    public static readonly Instrument Flute = new(0.04f, 0.14f, [new(1, 1, 0.6f), new(2, 0.2f, 0.8f), new(3, 0.08f, 1)]);
    public static readonly Instrument Chip = new(0.003f, 0.03f, [new(1, 1, 3), new(3, 0.3f, 4), new(5, 0.14f, 6)]);
    public static readonly Instrument Brass = new(0.02f, 0.1f, Sawtooth(6, decay: 0.9f));
    public static readonly Instrument Pluck = new(0.003f, 0.08f, Sawtooth(5, decay: 5));
    public static readonly Instrument Buzz = new(0.005f, 0.03f, Sawtooth(14, decay: 0));

    static Overtone[] Sawtooth(int harmonics, float decay) =>
        [.. Enumerable.Range(1, harmonics).Select(harmonic => new Overtone(harmonic, 1f / harmonic, decay * harmonic))];
}

/// <summary>A sine wave at a multiple of a note's pitch. Its decay is an exponential rate, per second.</summary>
readonly record struct Overtone(float Ratio, float Gain, float Decay = 0);
