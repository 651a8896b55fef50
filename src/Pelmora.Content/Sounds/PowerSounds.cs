/*
 * Builds electrical, mechanical and explosive effects from slides, noise and short scores. Several
 * clips adapt a stock instrument using "with", which makes a changed copy and leaves the shared
 * one as it was. Random times and pitches come from the track's generator, seeded by the clip's
 * sample count, so changing a clip's length also changes its random details.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>Outages, the fuse box, the hacked laptop and the bomb.</summary>
public static class PowerSounds
{
    /// <summary>
    /// Buzz does not decay while held, so the longer release is what fades it: 0.03 + 0.4 + 0.4
    /// puts its end at 0.83 s, inside the 0.9 s clip.
    /// </summary>
    public static readonly AudioClip MainSwitch = Once(0.9f, Clear, track => track
        .Knock(0, 170)
        .Thump(0)
        .Slide(Buzz with { Release = 0.4f }, 0.03f, 0.4f, 110, 55, 0.3f)
        .Scatter(7, 0, 0.25f, at => track.Burst(at, 0.02f, 3500, 0.4f)));

    public static readonly AudioClip OutageAlarm = Loop(1.6f, Soft, track => track
        .Tune(Flute, 0.2f, "A5 E5 A5 E5 . . . ."));

    public static readonly AudioClip FuseBoxOpen = Once(0.5f, Soft, track => track
        .Knock(0, 640)
        .Tone(Metal, 0.03f, 0.1f, 370, 0.4f)
        .Slide(Flute, 0.1f, 0.2f, 900, 1250, 0.1f));

    public static readonly AudioClip FuseBoxClose = Once(0.45f, Soft, track => track
        .Knock(0, 190)
        .Tone(Metal, 0, 0.15f, 280, 0.6f)
        .Knock(0.08f, 700, 0.5f));

    public static readonly AudioClip WirePicked = Once(0.14f, Soft, track => track
        .Slide(Pluck, 0, 0.05f, 330, 523));

    public static readonly AudioClip WireJoined = Once(0.4f, Soft, track => track
        .Tone(Buzz, 0, 0.08f, 131, 0.4f)
        .Scatter(5, 0, 0.08f, at => track.Burst(at, 0.02f, 4000, 0.5f))
        .Tune(Mallet, 0.09f, ". G5"));

    public static readonly AudioClip CircuitComplete = Once(1.3f, Clear, track => track
        .Slide(Buzz with { Attack = 0.15f, Release = 0.2f }, 0, 0.35f, 65, 131, 0.4f)
        .Tune(Bell, 0.09f, "C5 G5 C6+E6", 0.7f, at: 0.3f));

    /// <summary>
    /// The siren's rise, the four-step beat and half a bar of the pluck line all take 0.8 s, so
    /// they stay aligned; change their steps together.
    /// </summary>
    public static readonly AudioClip HackedAlarm = Loop(3.2f, Soft, track => track
        .Every(0.8f, at => track.Slide(Flute, at, 0.45f, 440, 659, 0.5f))
        .Tune(Pluck, 0.2f, "A2 A2 A3 A2 A2 A2 Bb2 A2 | A2 A2 A3 A2 C3 A2 Bb2 A2", 0.7f)
        .Beat(0.2f, "otot", 0.5f));

    /// <summary>The bomb goes off half a second after this ends, so its length sets the countdown.</summary>
    public static readonly AudioClip BombFuse = Once(4, Clear, track =>
    {
        // Bursts of 0.07 s start every 0.02 s, so they overlap into one unbroken fizz.
        track.Every(0.02f, at => track.Burst(at, 0.07f, track.Between(2500, 5500), track.Between(0.05f, 0.2f)));
        // The time moves on by the old gap before the gap shrinks, giving beeps at 0, 0.6, 1.098
        // and about 1.51 s. The floor of 0.1 s keeps beeps apart, as each lasts 0.08 s with its
        // release.
        for (var (at, gap) = (0f, 0.6f); at < 3.85f; at += gap, gap = Math.Max(0.1f, gap * 0.83f))
            track.Tone(Chip, at, 0.05f, 880, 0.6f);
    });

    /// <summary>
    /// The slower decay lets the slide be heard down to 30 Hz; the drum's usual rate of 20 would
    /// silence it after about 0.46 s. Debris knocks weaken from a gain of 0.21 at 0.3 s to 0.03 at
    /// 1.5 s.
    /// </summary>
    public static readonly AudioClip Blast = Once(2.4f, Loud, track => track
        .Slide(Drum with { Overtones = [new(1, 1, 4)] }, 0, 1, 110, 30)
        .Burst(0, 0.5f, 1200, 0.8f)
        .Burst(0, 1.4f, 350)
        .Burst(0, 2.3f, 110)
        .Scatter(14, 0.3f, 1.5f, at => track.Knock(at, track.Between(200, 700), 0.15f * (1.7f - at))));

    /// <summary>Ears that ring after the blast, and clear.</summary>
    public static readonly AudioClip AfterBlast = Once(2, Quiet, track => track
        .Slide(Pure with { Attack = 0.15f, Release = 1.4f }, 0, 0.5f, 1800, 1760, 0.3f)
        .Whoosh(0, 1.9f, 150, 700));
}
