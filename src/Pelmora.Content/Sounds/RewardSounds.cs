/*
 * Scores short one-shot jingles in which parts played together share a step length or are placed
 * by a start time, so a change of tempo in one part has to be carried to the others. A dash
 * lengthens the note or chord before it, which is how the closing chords are held. Where Echo is
 * used it comes last, so that it repeats every part.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>Money, respect, levels and quests: gains rise in pitch and losses fall.</summary>
public static class RewardSounds
{
    public static readonly AudioClip CashUp = Once(0.8f, Clear, track => track
        .Knock(0, 330)
        .Tune(Bell, 0.07f, ". G5+C6 E6+G6", 0.5f)
        .Scatter(4, 0.08f, 0.3f, at => track.Tone(Metal, at, 0.02f, track.Between(2300, 3200), 0.15f)));

    public static readonly AudioClip CashDown = Once(0.5f, Soft, track => track
        .Burst(0, 0.1f, 3200, 0.4f)
        .Tune(Metal, 0.07f, "E6 C6 G5", 0.5f)
        .Tune(Mallet, 0.07f, "E5 C5 G4"));

    public static readonly AudioClip RespectUp = Once(0.6f, Soft, track => track
        .Tune(Mallet, 0.06f, "E5 A5 C6 E6")
        .Echo(0.12f, 0.25f));

    /// <summary>
    /// Brass and bass both have 13 steps and reach the final chord at step 7, or 0.77 s; the bell
    /// run enters just after, at 0.8 s.
    /// </summary>
    public static readonly AudioClip LevelUp = Once(2.2f, Clear, track => track
        .Tune(Brass, 0.11f, "E4 G4 C5 . A4+F4 D5+G4 - E5+C5+G4 - - - - -", 0.5f)
        .Tune(Bass, 0.11f, "C3 - - . F2 G2 - C3 - - - - -", 0.6f)
        .Tune(Bell, 0.07f, "C6 E6 G6 C7", 0.25f, at: 0.8f)
        .Echo(0.16f, 0.22f));

    public static readonly AudioClip LevelDown = Once(1.3f, Clear, track => track
        .Tune(Keys, 0.18f, "E4+C5 D4+B4 C4+A4 A3+E4 - -"));

    public static readonly AudioClip TutorialComplete = Once(1.8f, Clear, track => track
        .Tune(Bell, 0.11f, "G5 E5 G5 A5 - C6 - -")
        .Tune(Keys, 0.11f, "C4+E4 - - F4+A4 - C4+E4+G4 - - - -", 0.45f));

    public static readonly AudioClip QuestComplete = Once(1.3f, Clear, track => track
        .Tune(Bell, 0.12f, "D5 G5 E5 G5+C6 -"));

    /// <summary>
    /// Six notes of 0.045 s take 0.27 s, which is when the bell enters as the seventh.
    /// </summary>
    public static readonly AudioClip QuestClaim = Once(0.8f, Clear, track => track
        .Tune(Mallet, 0.045f, "C5 D5 E5 G5 A5 C6")
        .Tune(Bell, 0.1f, "E6", 0.5f, at: 0.27f));

    /// <summary>
    /// The flute reaches 1047 Hz, the pitch of C6, at 0.45 s, and the mallet run starts there on
    /// the same note.
    /// </summary>
    public static readonly AudioClip BoosterStart = Once(1, Clear, track => track
        .Slide(Flute, 0, 0.45f, 196, 1047, 0.6f)
        .Whoosh(0, 0.7f, 400, 3500, 0.5f)
        .Tune(Mallet, 0.06f, "C6 E6 G6", 0.7f, at: 0.45f));

    public static readonly AudioClip BoosterEnd = Once(0.8f, Soft, track => track
        .Slide(Flute, 0, 0.55f, 784, 131, 0.6f)
        .Whoosh(0, 0.6f, 2500, 300, 0.4f));
}
