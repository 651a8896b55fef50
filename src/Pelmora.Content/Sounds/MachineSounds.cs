/*
 * Builds the loops of running games and of broken parts. Each layers hums, noise and randomly
 * scattered effects, and Fans lays the same fan noise under both PC games and the broken graphics
 * card. The arcade loops are counted in steps of the cafe theme's beat, whereas the others have
 * their lengths in seconds.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>Loops for PCs and arcade machines. Fifteen may play at once, so they are quiet and keep the music's key.</summary>
public static class MachineSounds
{
    /// <summary>
    /// A quarter of a beat, 0.7 / 4 = 0.175 seconds. Each arcade loop lasts 32 steps, 5.6 seconds
    /// or two bars of the cafe theme, and its tunes have to fill that: the maze has 32 marks of one
    /// step, the plucked tune of the stealth game 16 marks of two.
    /// </summary>
    const float Step = Music.CafeBeat / 4;

    /// <summary>A shooter and a racing game, each over the hum of the PC.</summary>
    public static readonly IReadOnlyList<AudioClip> PcGames =
    [
        Loop(7, Quiet, track => Fans(track)
            .Scatter(26, 0, 7, at => track.Knock(at, track.Between(500, 800), 0.35f))
            .Scatter(7, 0, 7, at => track.Slide(Chip, at, 0.12f, 1200, 300, 0.3f))
            .Scatter(3, 0, 7, at => track.Burst(at, 0.7f, 250, 0.6f)), "PcShooter"),
        Loop(8, Quiet, track => Fans(track)
            .Scatter(18, 0, 8, at => track.Knock(at, track.Between(500, 800), 0.35f))
            .Every(2, at => track.Slide(Buzz with { Attack = 0.3f, Release = 0.3f }, at, 1.8f, 80 + 6 * at, 150 + 8 * at, 0.2f))
            .Tune(Chip, 0.1f, "G5 C6", 0.2f, at: 5), "PcRacer"),
    ];

    /// <summary>One for each kind of arcade title: maze, shooter, stealth and action.</summary>
    public static readonly IReadOnlyList<AudioClip> ArcadeGames =
    [
        Loop(32 * Step, Quiet, track => track
            .Tune(Chip, Step, "C5 . E5 D5 G5 . E5 . A4 . C5 D5 E5 . . . | G4 . A4 C5 D5 . E5 . D5 C5 A4 . C5 . . .")
            .Every(2 * Step, at => track.Slide(Drum, at, 0.06f, 262, 392, 0.5f)), "ArcadeMaze"),
        Loop(32 * Step, Quiet, track => track
            .Every(8 * Step, at => track.Tune(Chip, Step, "A3 . A3 E4 . A3 G3 .", 0.7f, at))
            .Scatter(9, 0, track.Seconds, at => track.Slide(Chip, at, 0.14f, 1760, 440, 0.6f))
            .Scatter(3, 0, track.Seconds, at => track.Burst(at, 0.45f, 500)), "ArcadeShooter"),
        Loop(32 * Step, Quiet, track => track
            .Tune(Pluck, 2 * Step, "A3 . C4 . D4 E4 . . | A3 . G3 . E3 G3 . .")
            .Tune(Bell, 16 * Step, "E6 .", 0.2f)
            .Beat(Step, "t..t..t.", 0.6f), "ArcadeStealth"),
        Loop(32 * Step, Quiet, track => track
            .Tune(Chip, Step, "A4 A4 . C5 . D5 E5 - G5 . E5 D5 E5 - . . | A4 A4 . C5 . D5 E5 - D5 . C5 G4 A4 - . .", 0.7f)
            .Beat(Step, "o.t.x.to", 1), "ArcadeAction"),
    ];

    /// <summary>
    /// Thirty crackles in three seconds, with pitch and loudness drawn anew for each, over a steady
    /// hum.
    /// </summary>
    public static readonly AudioClip BrokenProcessor = Loop(3, Quiet, track => track
        .Hum(100, 0.06f)
        .Air(3000, 0.04f)
        .Scatter(30, 0, 3, at => track.Burst(at, 0.025f, track.Between(1500, 4500), track.Between(0.3f, 1)))
        .Scatter(3, 0, 3, at => track.Tone(Buzz, at, 0.12f, 100, 0.3f)));

    /// <summary>
    /// Each blip starts somewhere from 500 to 1400 hertz and ends at 400, so all of them fall, but
    /// by different amounts.
    /// </summary>
    public static readonly AudioClip BrokenMonitor = Loop(2.5f, Quiet, track => track
        .Air(2600, 0.4f)
        .Hum(120, 0.1f)
        .Scatter(5, 0, 2.5f, at => track.Slide(Chip, at, 0.07f, track.Between(500, 1400), 400, 0.3f)));

    /// <summary>
    /// Fourteen knocks a second make 28 in the loop, a whole number, so the rattle does not stumble
    /// at the seam.
    /// </summary>
    public static readonly AudioClip BrokenGraphicsCard = Loop(2, Quiet, track => Fans(track)
        .Every(1 / 14f, at => track.Knock(at, track.Between(300, 360), track.Between(0.2f, 0.6f)))
        .Tune(Chip, 0.12f, "B4 - . B4", 0.25f));

    /// <summary>
    /// Returns the track so that a loop can go on chaining its own layers.
    /// </summary>
    static Track Fans(Track track) => track.Air(500, 0.12f).Hum(131, 0.03f);
}
