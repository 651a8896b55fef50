/*
 * Describes voices and footsteps as calls on a Track, which Once or Loop records at a set
 * loudness. The shared shapes at the end take a speaker, so one melody in semitones serves several
 * voices, each at its own pitch. They also take the clip's name, because Once would otherwise pick
 * up the helper's own name and the clips made by one helper would share it.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>The voices and steps of customers, passers-by and visitors. Nobody speaks a real language.</summary>
public static class PeopleSounds
{
    public static readonly AudioClip ManHurt = Hurt(Speaker.Man, nameof(ManHurt));
    public static readonly AudioClip WomanHurt = Hurt(Speaker.Woman, nameof(WomanHurt));
    public static readonly AudioClip ManScream = Scream(Speaker.Man, nameof(ManScream));
    public static readonly AudioClip WomanScream = Scream(Speaker.Woman, nameof(WomanScream));
    public static readonly AudioClip ManHello = Hello(Speaker.Man, nameof(ManHello));
    public static readonly AudioClip WomanHello = Hello(Speaker.Woman, nameof(WomanHello));
    public static readonly AudioClip ChildHello = Hello(Speaker.Child, nameof(ChildHello));
    public static readonly AudioClip ManChatter = Chatter(Speaker.Man, nameof(ManChatter));
    public static readonly AudioClip WomanChatter = Chatter(Speaker.Woman, nameof(WomanChatter));

    /// <summary>A customer who makes off without paying.</summary>
    public static readonly AudioClip Snigger = Loop(2.4f, Soft, track =>
    {
        // Each "ei" starts a semitone below the last, from 12 down to 8. The fifth ends at 0.7 s,
        // so the rest of the 2.4 s loop is the pause between sniggers.
        for (var i = 0; i < 5; i++)
            track.Say(Speaker.Man with { Breath = 0.4f }, 0.15f * i, 0.1f, "ei", [12 - i, 10 - i]);
    });

    public static readonly AudioClip MascotDisappointed = Once(1, Soft, track => track
        .Say(Speaker.Child, 0, 0.95f, "aaou", [1, 3, -2, -6]));

    public static readonly AudioClip DogBark = Once(0.7f, Soft, track => track
        .Say(Speaker.Dog, 0, 0.15f, "uau", [0, 6, -5])
        .Say(Speaker.Dog, 0.27f, 0.18f, "uau", [1, 7, -6])
        .Echo(0.09f, 0.15f));

    /// <summary>
    /// The loop is exactly four steps of 0.55 s; a length that is not a whole number of steps would
    /// make the stride uneven at the seam.
    /// </summary>
    public static readonly AudioClip Walking = Loop(2.2f, Faint, track => track
        .Every(0.55f, at => track.Knock(at, track.Between(150, 200)).Burst(at + 0.05f, 0.07f, 1400, 0.25f)));

    /// <summary>
    /// The slide reaches 587 Hz, the pitch of D5, just as the opening rest ends and the mallet
    /// plays that note. PlayerBubble does the same five semitones higher, ending on G5.
    /// </summary>
    public static readonly AudioClip PasserByBubble = Once(0.24f, Soft, track => track
        .Slide(Drum, 0, 0.06f, 330, 587)
        .Tune(Mallet, 0.06f, ". D5", 0.5f));

    public static readonly AudioClip PlayerBubble = Once(0.24f, Soft, track => track
        .Slide(Drum, 0, 0.06f, 440, 784)
        .Tune(Mallet, 0.06f, ". G5", 0.5f));

    static AudioClip Hurt(Speaker speaker, string name) => Once(0.36f, Clear, track => track
        .Say(speaker, 0, 0.33f, "aau", [5, 8, 3, -2]), name);

    static AudioClip Scream(Speaker speaker, string name) => Once(0.95f, Clear, track => track
        .Say(speaker, 0, 0.92f, "uaaaao", [6, 14, 15, 14, 12, 7]), name);

    static AudioClip Hello(Speaker speaker, string name) => Once(0.65f, Soft, track => track
        .Burst(0, 0.08f, 1600, 0.15f)
        .Say(speaker, 0.04f, 0.2f, "eei", [5, 8])
        .Say(speaker, 0.24f, 0.36f, "iou", [6, 3, 4]), name);

    /// <summary>
    /// A syllable and its gap take at most 0.17 s, so seven end by 1.19 s, before the second phrase
    /// starts at 1.4 s, and that one ends by 2.25 s.
    /// </summary>
    static AudioClip Chatter(Speaker speaker, string name) => Once(2.4f, Quiet, track => track
        .Babble(speaker, 0, 7)
        .Babble(speaker, 1.4f, 5), name);
}
