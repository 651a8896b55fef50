/*
 * Composes the cafe theme as one loop of 32 bars. The melody goes on first, with one instrument
 * more or a different one for each section of eight bars; then every bar gets its chord on keys,
 * pad and bass, and drums go under the whole. Melody and chords are separate lists, so both must
 * keep the same order of sections.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>The theme: 32 easy bars in C major. The verse is played twice, then the bridge, then the verse once more.</summary>
public static partial class Music
{
    /// <summary>In seconds.</summary>
    internal const float CafeBeat = 0.7f;

    const float Quaver = CafeBeat / 2;
    /// <summary>
    /// Four beats, 2.8 seconds, which makes the loop 89.6 seconds long.
    /// </summary>
    const float Bar = 4 * CafeBeat;

    /// <summary>
    /// Eight marks to a bar, each one quaver long, and eight bars. A mark too few or too many would
    /// shift all that follows against the chords.
    /// </summary>
    const string VerseMelody = """
        E5 - G5 - . D5 E5 - | C5 - - - . . A4 C5 | D5 - F5 - . E5 D5 C5 | D5 - - - . . . .
        E5 - G5 - . B5 A5 G5 | E5 - - - . . C5 D5 | F5 - E5 C5 A4 - C5 - | D5 - - - B4 - . .
        """;

    const string BridgeMelody = """
        A5 - - G5 A5 - C6 - | B5 - G5 - D5 - . . | G5 - - E5 G5 - B5 - | A5 - E5 - C5 - . .
        F5 - - E5 D5 - A4 - | G5 - - E5 D5 - B4 - | A4 C5 E5 - F5 - E5 C5 | D5 - - - - - . .
        """;

    public static readonly AudioClip Cafe = Loop(32 * Bar, Loud, track =>
    {
        track.Tune(Mallet, Quaver, VerseMelody, 0.6f)
            .Tune(Flute, Quaver, VerseMelody, 0.27f, at: 8 * Bar)
            .Tune(Bell, Quaver, BridgeMelody, 0.36f, at: 16 * Bar)
            .Tune(Keys, Quaver, VerseMelody, 0.33f, at: 24 * Bar)
            .Echo(0.75f * CafeBeat, 0.2f);

        Chord[] verse = [Chord.C, Chord.AMinor, Chord.DMinor, Chord.G, Chord.EMinor, Chord.AMinor, Chord.F, Chord.G];
        Chord[] bridge = [Chord.F, Chord.G, Chord.EMinor, Chord.AMinor, Chord.DMinor, Chord.EMinor, Chord.F, Chord.G];
        // One chord a bar: the four sections of eight give the bars 0 to 31, and bar * Bar is the
        // start in seconds.
        foreach (var (bar, (root, fifth, notes)) in verse.Concat(verse).Concat(bridge).Concat(verse).Index())
        {
            track.Tune(Keys, Quaver, $"{notes} - - {notes} - - - .", 0.1f, bar * Bar)
                .Tune(Pad, Bar, notes, 0.04f, bar * Bar)
                .Tune(Bass, Quaver, $"{root} - - {root} {fifth} - {root} .", 0.26f, bar * Bar);
        }
        track.Beat(Quaver, "o..oo...", 0.3f).Beat(Quaver, "ttxtttxt", 0.22f);
    });

    /// <summary>Two notes for the bass, and the notes that the keys play above them.</summary>
    sealed record Chord(string Root, string Fifth, string Notes)
    {
        /// <summary>
        /// The keys stay between G3 and G4, so they move little from chord to chord. Except in G,
        /// they leave the root to the bass.
        /// </summary>
        public static readonly Chord C = new("C3", "G2", "G3+B3+E4");
        public static readonly Chord DMinor = new("D2", "A2", "A3+C4+F4");
        public static readonly Chord EMinor = new("E2", "B2", "G3+B3+D4");
        public static readonly Chord F = new("F2", "C3", "A3+C4+E4");
        public static readonly Chord G = new("G2", "D3", "B3+D4+G4");
        public static readonly Chord AMinor = new("A2", "E2", "G3+C4+E4");
    }
}
