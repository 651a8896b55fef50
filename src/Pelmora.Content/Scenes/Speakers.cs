namespace Pelmora.Content;

/// <summary>Adds audio sources that follow the player's volume settings. A node takes one.</summary>
public static class Speakers
{
    /// <summary>A source for effects; with a hearing distance in metres, it sounds from its node's place.</summary>
    public static AudioSource AddEffects(this Node node, AudioClip? clip = null, bool loop = false, bool playOnEnable = false,
        float? hearing = null)
    {
        var source = node.Add(new AudioSource { Clip = clip, Loop = loop, PlayOnEnable = playOnEnable, Spatial = hearing is not null });
        source.MaxDistance = hearing ?? source.MaxDistance;
        node.Add(new AudioPause { isSound = true });
        return source;
    }

    /// <summary>A source whose volume the rules switch, as they do a passer-by's.</summary>
    public static AudioSource AddVoice(this Node node, float hearing)
    {
        var source = node.Add(new AudioSource { Spatial = true, MaxDistance = hearing });
        node.Add(new AudioPause { isVoice = true });
        return source;
    }

    public static AudioSource AddMusic(this Node node, AudioClip clip)
    {
        var source = node.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
        node.Add(new AudioPause { isMusic = true });
        return source;
    }
}
