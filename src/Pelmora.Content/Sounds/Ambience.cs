/*
 * Builds two endless backgrounds from steady noise, with hum for the room and randomly timed
 * events for the street.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>The air of the cafe and of the street.</summary>
public static class Ambience
{
    public static readonly AudioClip Room = Loop(16, Faint, track => track
        .Air(180, 0.5f)
        .Air(700, 0.1f)
        .Hum(98, 0.04f)
        .Hum(196, 0.02f));

    /// <summary>Distant traffic, a breeze, passing cars and birds.</summary>
    public static readonly AudioClip Street = Loop(31, Quiet, track => track
        .Air(140, 0.3f)
        .Air(900, 0.06f)
        .Every(31 / 3f, at => track.Whoosh(at + track.Between(0, 4), track.Between(5, 8), 650, 220, 0.6f))
        .Scatter(4, 0, 31, at => track.Whoosh(at, 6, 900, 1800, 0.1f))
        .Scatter(11, 0, 31, at => Birdsong(track, at)));

    /// <summary>
    /// Pitch and bend are drawn once, so the chirps of one song match and differ only in loudness.
    /// A bend of 0.7 falls from 3000 to 2100 hertz; one above 1 rises.
    /// </summary>
    static void Birdsong(Track track, float at)
    {
        var (hertz, bend, chirps) = (track.Between(2400, 3400), track.Between(0.7f, 1.4f), track.Between(2, 5));
        for (var i = 0; i < chirps; i++)
            track.Slide(Pure, at + 0.13f * i, 0.05f, hertz, hertz * bend, track.Between(0.04f, 0.09f));
    }
}
