namespace Pelmora.Content;

/// <summary>Pitched sounds: notes, slides and tunes.</summary>
sealed partial class Track
{
    const int SineSteps = 1 << 14;

    static readonly float[] Sine = [.. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    public Track Tone(Instrument instrument, float at, float seconds, float hertz, float gain = 1) =>
        Slide(instrument, at, seconds, hertz, hertz, gain);

    public Track Slide(Instrument instrument, float at, float seconds, float fromHertz, float toHertz, float gain = 1)
    {
        var (start, held, attack, release) = (Count(at), Count(seconds), Count(instrument.Attack), Count(instrument.Release));
        var bend = Math.Pow(toHertz / fromHertz, 1.0 / held);
        foreach (var overtone in instrument.Overtones)
        {
            var (phase, step) = (0.0, (double)fromHertz * overtone.Ratio * SineSteps / Rate);
            var (level, decay) = ((double)gain * overtone.Gain, Math.Exp(-overtone.Decay / Rate));
            for (var i = 0; i < held + release && level > 1e-4; i++)
            {
                var rise = i < attack ? (float)i / attack : 1;
                var fall = i < held ? 1 : 1 - (float)(i - held) / release;
                Add(start + i, Sine[(long)phase % SineSteps] * (float)level * rise * fall * fall);
                phase += step;
                level *= decay;
                if (i < held)
                    step *= bend;
            }
        }
        return this;
    }

    /// <summary>
    /// Plays a score in even steps, such as "C4 F#4 - . | C4+E4+G4": a plus joins a chord, a dash holds the step before,
    /// a dot rests, and bar lines are for the eye.
    /// </summary>
    public Track Tune(Instrument instrument, float step, string score, float gain = 1, float at = 0)
    {
        var steps = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;
            var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[i].Split('+'))
                Tone(instrument, at + i * step, (length - 0.1f) * step, Hertz(note), gain);
        }
        return this;
    }

    /// <summary>A steady tone from end to end of a loop, tuned to the nearest pitch that fits it in whole cycles.</summary>
    public Track Hum(float hertz, float gain)
    {
        var cycles = (long)Math.Round(hertz * Seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * Sine[i * cycles * SineSteps / samples.Length % SineSteps];
        return this;
    }

    static float Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }
}
