namespace Pelmora.Engine;

/// <summary>Plays clips from a node. It keeps time by the engine's clock, the same with or without a sound device.</summary>
public sealed class AudioSource : Tracked<AudioSource>
{
    /// <summary>How much of a sound beside the listener is taken from the far ear.</summary>
    const float PanDepth = 0.65f;

    Playback playback;
    double position;
    double positionTime;
    double oneShotsEnd;

    enum Playback { Stopped, Playing, Paused }

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Scales <see cref="Volume"/>, so that a setting and a rule can each turn the same source down.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Max(value, 0.01f);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on while <see cref="AudioListener.Paused"/> holds all other sound. Set it before playing.</summary>
    public bool IgnoresListenerPause { get; set; }

    /// <summary>Heard from the node's direction, fading out between the two distances.</summary>
    public bool Spatial { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 10;

    /// <summary>True while the clip or a one-shot sounds.</summary>
    public bool IsPlaying => !IsPaused && (IsPlayingClip || Now < oneShotsEnd);

    internal bool IsPaused => playback == Playback.Paused;

    internal bool IsPlayingClip
    {
        get
        {
            CatchUp();
            return playback == Playback.Playing;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    internal double Position => position;

    /// <summary>The mixer's voice for the clip, once it has given it one.</summary>
    internal Voice? Voice { get; set; }

    double Now => IgnoresListenerPause ? Time.RealNow : AudioListener.Now;
    bool CanPlay => Enabled && Node.ActiveInHierarchy;

    /// <summary>Plays the clip from its start, or from where it was paused. A disabled source stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;
        if (!IsPaused)
            StopClip();
        (playback, positionTime) = (Playback.Playing, Now);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
            return;
        oneShotsEnd = Math.Max(oneShotsEnd, Now + clip.Length / Pitch);
        AudioMixer.StartOneShot(this, clip, volume);
    }

    public void Pause()
    {
        if (IsPlayingClip)
            playback = Playback.Paused;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotsEnd = 0;
        AudioMixer.Release(this);
    }

    /// <summary>How loud this source is in the left (X) and right (Y) ear.</summary>
    internal Vector2 GainAt(Node? ear)
    {
        var gain = Mute ? 0 : Volume * Gain * AudioListener.Volume;
        if (!Spatial)
            return new Vector2(gain);
        if (ear is null)
            return Vector2.Zero;
        var offset = Node.Position - ear.Position;
        var distance = offset.Length();
        if (distance >= MaxDistance)
            return Vector2.Zero;
        if (distance > MinDistance)
            gain *= MathF.Pow((MaxDistance - distance) / (MaxDistance - MinDistance), 1.5f);
        // Within a metre the sound moves to the middle, so that walking past it never flips it from ear to ear.
        var pan = PanDepth * Vector3.Dot(offset, ear.Right) / Math.Max(distance, 1);
        return gain * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    void StopClip()
    {
        Voice?.Release();
        (playback, position, Voice) = (Playback.Stopped, 0, null);
    }

    void CatchUp()
    {
        if (playback != Playback.Playing)
            return;
        position += (Now - positionTime) * Pitch;
        positionTime = Now;
        if (Loop)
            position %= Clip!.Length;
        else if (position >= Clip!.Length)
            playback = Playback.Stopped;
    }
}
