/*
 * Builds the short sounds of the interface, mostly a few notes on one instrument, and three loops
 * for states that last: countdown, typing and installing. A loop's length is a whole number of its
 * steps, so its rhythm runs on evenly when it starts again.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>Buttons, keypads and notices. Their notes are in C major, so that they sit well over the music.</summary>
public static class InterfaceSounds
{
    public static readonly AudioClip ButtonClick = Once(0.1f, Soft, track => track
        .Slide(Wood, 0, 0.03f, 620, 784));

    public static readonly AudioClip ItemSelection = Once(0.24f, Soft, track => track
        .Tune(Mallet, 0.05f, "G5 C6"));

    public static readonly AudioClip Error = Once(0.36f, Soft, track => track
        .Tune(Chip, 0.06f, "F3 - . D3 -"));

    public static readonly AudioClip NumberKey = Once(0.12f, Soft, track => track
        .Tune(Pure, 0.07f, "E5+C6"));

    public static readonly AudioClip EnterKey = Once(0.24f, Soft, track => track
        .Tune(Pure, 0.06f, "E5 G5 C6"));

    public static readonly AudioClip ClearKey = Once(0.2f, Soft, track => track
        .Tune(Pure, 0.06f, "D5 G4"));

    /// <summary>
    /// The leading rest keeps the first note clear of the drum: the notes fall at 0.1 and 0.2
    /// seconds.
    /// </summary>
    public static readonly AudioClip Review = Once(0.7f, Soft, track => track
        .Slide(Drum, 0, 0.05f, 440, 880)
        .Tune(Bell, 0.1f, ". A5 D6", 0.6f));

    public static readonly AudioClip CountdownTick = Once(0.24f, Soft, track => track
        .Knock(0, 880, 0.6f)
        .Tune(Mallet, 0.1f, "A5"));

    public static readonly AudioClip Countdown = Loop(1, Soft, track => track
        .Knock(0, 1047)
        .Knock(0.5f, 784));

    public static readonly AudioClip RevivePanel = Once(1.4f, Clear, track => track
        .Thump(0)
        .Thump(0.22f, 0.7f)
        .Tune(Keys, 1, "A2+E3+C4+B4", 0.3f));

    /// <summary>
    /// Twenty strokes, 1.6 / 0.08, each late by up to 0.03 seconds. That is less than a step, so
    /// they sound uneven but never change order.
    /// </summary>
    public static readonly AudioClip Typing = Loop(1.6f, Quiet, track => track
        .Every(0.08f, at => track.Knock(at + track.Between(0, 0.03f), track.Between(520, 760), track.Between(0.5f, 1))));

    /// <summary>
    /// Eight marks of 0.25 fill the two seconds exactly.
    /// </summary>
    public static readonly AudioClip Installing = Loop(2, Quiet, track => track
        .Air(900, 0.2f)
        .Hum(196, 0.08f)
        .Tune(Mallet, 0.25f, "C5 . G5 . E5 . G5 .", 0.5f)
        .Scatter(22, 0, 2, at => track.Burst(at, 0.015f, 2600, 0.5f)));
}
