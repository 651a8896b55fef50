/*
 * Describes each one-shot sound of the cafe as layers on a track: sweeps of air for movement,
 * knocks for contact, and short tunes for bells and rewards. Times are in seconds from the start
 * of the clip, so layers that belong to one event have to be moved together.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>Doors, boxes, furniture and the counter.</summary>
public static class CafeSounds
{
    public static readonly AudioClip DoorOpen = Once(0.7f, Soft, track => track
        .Knock(0, 520, 0.7f)
        .Knock(0.07f, 700, 0.5f)
        .Whoosh(0.05f, 0.6f, 300, 900, 0.5f));

    /// <summary>
    /// The sweep falls where that of the opening door rises, and the latch knocks 0.05 seconds
    /// after the door.
    /// </summary>
    public static readonly AudioClip DoorClose = Once(0.6f, Soft, track => track
        .Whoosh(0, 0.4f, 800, 300, 0.35f)
        .Knock(0.33f, 140)
        .Knock(0.38f, 620, 0.4f));

    public static readonly AudioClip EntranceChime = Once(1.3f, Soft, track => track
        .Tune(Bell, 0.28f, "E5 C5 -"));

    /// <summary>
    /// Both tunes have the same notes and step, so they blend into one bell with a fainter metal
    /// edge.
    /// </summary>
    public static readonly AudioClip CounterBell = Once(0.9f, Soft, track => track
        .Tune(Bell, 0.15f, "G6 G6")
        .Tune(Metal, 0.15f, "G6 G6", 0.3f));

    public static readonly AudioClip CustomerUnserved = Once(0.8f, Soft, track => track
        .Slide(Brass, 0, 0.16f, 262, 247)
        .Slide(Brass, 0.24f, 0.4f, 220, 175));

    public static readonly AudioClip BoxOpen = Once(0.55f, Soft, track => track
        .Whoosh(0, 0.28f, 1100, 2800, 0.5f)
        .Scatter(16, 0.03f, 0.24f, at => track.Burst(at, 0.012f, 2000, 0.6f))
        .Knock(0.3f, 210)
        .Knock(0.39f, 260, 0.7f));

    /// <summary>
    /// The knock and the burst start at 0.28, just as the sweep ends, and so form the landing.
    /// </summary>
    public static readonly AudioClip BoxThrow = Once(0.5f, Soft, track => track
        .Whoosh(0, 0.28f, 500, 1300, 0.6f)
        .Knock(0.28f, 150)
        .Burst(0.28f, 0.12f, 600, 0.5f));

    public static readonly AudioClip Trash = Once(0.6f, Soft, track => track
        .Whoosh(0, 0.18f, 1500, 600, 0.5f)
        .Knock(0.15f, 160)
        .Tone(Metal, 0.15f, 0.1f, 247, 0.5f)
        .Scatter(8, 0.17f, 0.4f, at => track.Burst(at, 0.03f, 2400, 0.3f)));

    public static readonly AudioClip PartFitted = Once(0.45f, Clear, track => track
        .Knock(0, 240)
        .Knock(0.06f, 900, 0.6f)
        .Tune(Mallet, 0.07f, "C5+G5", 0.35f, at: 0.08f));

    /// <summary>
    /// Seven notes 0.07 apart start between 0 and 0.42, and the chord follows at 0.45.
    /// </summary>
    public static readonly AudioClip FurnitureReveal = Once(1.9f, Clear, track => track
        .Whoosh(0, 0.7f, 500, 4000, 0.35f)
        .Tune(Bell, 0.07f, "C5 E5 G5 B5 D6 E6 G6", 0.5f)
        .Tune(Keys, 1, "C4+G4+E5", 0.4f, at: 0.45f)
        .Echo(0.18f, 0.25f));

    /// <summary>A van that pulls up, sounds its horn and idles.</summary>
    public static readonly AudioClip DeliveryVan = Once(3, Soft, track => track
        .Slide(Buzz with { Attack = 0.6f, Release = 1.2f }, 0, 1.7f, 68, 38, 0.5f)
        .Whoosh(0, 2, 500, 200, 0.6f)
        .Tune(Brass, 0.1f, "F4+A4 . F4+A4 - -", 0.5f, at: 1.7f));
}
