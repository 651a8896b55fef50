/*
 * Builds looping tunes from written scores. Each clip gives Loop a delegate that lays its parts
 * over one another on a Track, which then scales the whole mix to the named loudness, so the gains
 * here only balance one part against another. A score's steps times its step length should fill
 * the loop: notes that run over wrap round on to the start, and a short score leaves a gap.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>The cafe's theme, and the tunes that people bring with them.</summary>
public static partial class Music
{
    const float DanceStep = 0.125f;

    /// <summary>
    /// Echo repeats what is already on the track, so it must stay between the parts: the pluck and
    /// keys get repeats three steps (0.375 s) apart, while the bass and drums added after it stay
    /// dry.
    /// </summary>
    public static readonly AudioClip Dance = Loop(64 * DanceStep, Clear, track => track
        .Tune(Pluck, DanceStep, """
            E5 . . E5 . . C5 . A4 . C5 . E5 . D5 . | C5 . . C5 . . A4 . F4 . A4 . C5 . D5 .
            E5 . . G5 . . E5 . C5 . D5 . E5 . G5 . | D5 . . D5 . . B4 . G4 . B4 . D5 - - .
            """, 0.5f)
        .Tune(Keys, 16 * DanceStep, "A3+C4+E4 A3+C4+F4 G3+C4+E4 G3+B3+D4", 0.16f)
        .Echo(3 * DanceStep, 0.25f)
        .Tune(Bass, 2 * DanceStep, ". A2 . A2 . A2 . G2 | . F2 . F2 . F2 . G2 | . C3 . C3 . C3 . A2 | . G2 . G2 . G2 . B2", 0.5f)
        .Beat(DanceStep, "o...o...", 0.9f)
        .Beat(DanceStep, "..t.x.tt", 0.7f));

    /// <summary>
    /// The pluck chords fall between the beats: the first eight start at 0.25 s and come every 0.5
    /// s up to 3.75 s, and the second eight carry on from 34 steps, which is 4.25 s.
    /// </summary>
    public static readonly AudioClip MascotDance = Loop(64 * DanceStep, Clear, track => track
        .Tune(Mallet, 2 * DanceStep, "E5 G5 . E5 C6 . G5 . | A5 F5 . A5 C6 A5 F5 . | G5 B5 . G5 D6 B5 A5 G5 | E5 G5 D5 E5 C5 - . .")
        .Tune(Pluck, 4 * DanceStep, "E4+G4 E4+G4 E4+G4 E4+G4 | F4+A4 F4+A4 F4+A4 F4+A4", 0.2f, at: 2 * DanceStep)
        .Tune(Pluck, 4 * DanceStep, "D4+G4 D4+G4 D4+G4 F4+G4 | E4+G4 E4+G4 E4+G4 E4+G4", 0.2f, at: 34 * DanceStep)
        .Tune(Bass, 2 * DanceStep, "C3 . G2 . C3 . G2 . | F2 . C3 . F2 . C3 . | G2 . D3 . G2 . B2 . | C3 . G2 . C3 G2 A2 B2", 0.5f)
        .Beat(DanceStep, "o.t.x.t.", 0.6f));

    /// <summary>What leaks from a passer-by's headphones: thin, with no bass.</summary>
    public static readonly IReadOnlyList<AudioClip> Headphones =
    [
        Loop(4, Quiet, track => track
            .Tune(Pluck, 0.25f, "A5 . C6 A5 E6 . D6 C6 | G5 . A5 C6 D6 C6 A5 .", 0.3f)
            .Beat(0.125f, "t.ttx.t.", 1), "HeadphonesPop"),
        Loop(4.8f, Quiet, track => track
            .Tune(Keys, 0.3f, "E5+G5+C6 - . E5+G5+C6 . . D6 . | E5+A5+C6 - . E5+A5+C6 . G5 A5 .", 0.12f)
            .Beat(0.15f, "t..tx..t", 1), "HeadphonesGroove"),
    ];

    /// <summary>The thief's tiptoe.</summary>
    public static readonly AudioClip Sneaking = Loop(4.8f, Soft, track => track
        .Tune(Pluck, 0.15f, "A3 . . . C4 . . B3 A3 . . . E3 . . . | A3 . . . C4 . . D4 Eb4 . D4 . C4 . G3 .")
        .Beat(0.15f, "t.t.t..t", 0.5f));
}
