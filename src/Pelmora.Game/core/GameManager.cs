/*
 * Keeps volumes and mutes in one shared instance, which AudioPause polls every 0.1 seconds to
 * update its source.
 */
namespace Pelmora.Rules;

/// <summary>The volumes, which outlive scenes.</summary>
public sealed class GameManager
{
    static readonly ProcessValue<GameManager> instance = new(() => new());

    public float soundvalue = 0.5f;
    public float musicvalue = 0.2f;
    public bool isSoundMute;
    public bool isMusicMute;

    public static GameManager Instance => instance.Value;
}
