/*
 * Layers low thumps, woody knocks and bursts of noise into short one-shot clips for movement and
 * blows. Layers given the same start time sound together, and small offsets, such as the knock
 * 0.03 s into Land, split a sound into stages. Anything that runs past a clip's end is dropped.
 */
using static Pelmora.Content.Instrument;
using static Pelmora.Content.Loudness;
using static Pelmora.Content.Sound;

namespace Pelmora.Content;

/// <summary>The player's feet and bat.</summary>
public static class PlayerSounds
{
    public static readonly IReadOnlyList<AudioClip> Footsteps = [Footstep(0), Footstep(1), Footstep(2), Footstep(3)];

    public static readonly AudioClip Jump = Once(0.24f, Quiet, track => track
        .Burst(0, 0.06f, 700, 0.6f)
        .Whoosh(0, 0.22f, 350, 1100));

    public static readonly AudioClip Land = Once(0.24f, Soft, track => track
        .Thump(0)
        .Knock(0.03f, 130, 0.6f)
        .Burst(0, 0.14f, 600, 0.4f));

    public static readonly AudioClip BatSwing = Once(0.25f, Soft, track => track
        .Whoosh(0, 0.24f, 1500, 350));

    public static readonly AudioClip BatHit = Once(0.24f, Clear, track => track
        .Thump(0, 0.8f)
        .Knock(0, 390)
        .Burst(0, 0.08f, 1200, 0.5f));

    public static readonly AudioClip Punched = Once(0.4f, Clear, track => track
        .Thump(0)
        .Burst(0, 0.1f, 800, 0.7f)
        .Say(Speaker.Man, 0.05f, 0.2f, "ou", [3, -3], 0.5f));

    /// <summary>
    /// A higher variant is longer and its knock higher, but its second burst is later and duller:
    /// variant 3 lasts 0.19 s, knocks at 156 Hz and scuffs at 970 Hz.
    /// </summary>
    static AudioClip Footstep(int variant) => Once(0.16f + 0.01f * variant, Quiet, track => track
        .Knock(0, 120 + 12 * variant)
        .Burst(0, 0.07f, 450, 0.5f)
        .Burst(0.04f + 0.005f * variant, 0.07f, 1300 - 110 * variant, 0.25f), $"Footstep{variant}");
}
