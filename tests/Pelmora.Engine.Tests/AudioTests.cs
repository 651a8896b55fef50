/*
 * Checks how long sources play and what level they give, first with nobody asking for samples and
 * then as a sound device would hear them. Listen plays the device: after each step of the runtime
 * it has AudioMixer fill one frame of stereo samples, and adds them to heard. Levels are read from
 * the last sample, while heard keeps the whole course, across calls, for the click test.
 */
namespace Pelmora.Engine.Tests;

public class AudioTests : EngineTest
{
    const int SamplesPerFrame = AudioClip.SampleRate / 60;

    /// <summary>A constant level, which shows every gain as it is and every click as a step.</summary>
    static readonly AudioClip Steady = new("Steady", 0.2f, samples => Array.Fill(samples, 0.5f));

    readonly List<Vector2> heard = [];

    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_makes_no_samples()
    {
        var made = false;
        var source = Add(new AudioSource { Clip = new AudioClip("Second", 1, _ => made = true), PlayOnEnable = true });
        // The second of sound is used up only while it plays: 0.5 s with game time stopped,
        // nothing during the two pauses, then 0.4 s in 0.2 s at double pitch. That makes 0.9,
        // still playing; the next 0.1 s brings it to 1.1 and ends it.
        Time.Scale = 0;
        Run(0.5f);
        AudioListener.Paused = true;
        Run(2);
        AudioListener.Paused = false;
        source.Pause();
        Run(2);
        source.Play();
        source.Pitch = 2;
        Run(0.2f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void Every_change_of_level_is_reached_without_a_click()
    {
        var source = Add(new AudioSource { Clip = Steady, Loop = true });
        (Action Change, float Level)[] steps =
        [
            (() => { }, 0),
            (source.Play, 0.5f),
            (source.Play, 0.5f),
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.25f),
            (() => AudioListener.Paused = true, 0),
            (() => AudioListener.Paused = false, 0.25f),
            (() => AudioListener.Volume = 0.5f, 0.125f),
            (source.Node.Hide, 0),
            (source.Play, 0),
        ];
        // The steps build on each other, as volumes multiply: 0.5 of the clip, times 0.5 of the
        // source, times 0.5 of the listener is 0.125. Each is heard for 0.3 s, longer than the 0.2
        // s clip, so the loop's seam is covered too.
        foreach (var (change, level) in steps)
        {
            change();
            Assert.Equal(level, Listen(0.3f).X, 0.001f);
        }
        // Compares each sample with the next, over all steps. A bare cut from 0.5 to silence on
        // both sides would show as a jump of about 0.7.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.01f);
    }

    [Fact]
    public void One_shots_add_up_without_clipping_and_never_loop()
    {
        var source = Add(new AudioSource { Loop = true });
        Listen(0.1f);
        for (var i = 0; i < 3; i++)
            source.PlayOneShot(Steady);
        // Three times 0.5 would be 1.5, so the mix has to hold the sum down to 1. After 0.3 s the
        // 0.2 s clips are over, although the source itself is set to loop.
        Assert.InRange(Listen(0.1f).X, 0.9f, 1);
        Assert.Equal(Vector2.Zero, Listen(0.2f));
    }

    [Fact]
    public void A_spatial_source_is_heard_from_its_side_and_fades_with_distance()
    {
        Add(new Camera());
        var source = Add(new AudioSource { Clip = Steady, Loop = true, PlayOnEnable = true, Spatial = true, MaxDistance = 5 });
        // X is the left sample and Y the right. At 5 the source stands exactly at its MaxDistance,
        // where it is already silent.
        var (right, farLeft, beyond) = (ListenAt(1), ListenAt(-4), ListenAt(5));
        Assert.True(right.Y > right.X && farLeft.X > farLeft.Y && farLeft.X < right.Y / 2);
        Assert.Equal(Vector2.Zero, beyond);
        // Coming back into range restores the level, so silence at a distance does not end the
        // sound.
        Assert.Equal(right.Y, ListenAt(1).Y, 0.001f);

        Vector2 ListenAt(float x)
        {
            source.Node.At(x, 0);
            return Listen(0.3f);
        }
    }

    [Fact]
    public void A_long_clip_that_is_slow_to_make_does_not_hold_up_the_mix()
    {
        using var finish = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", 5, samples =>
        {
            // Holds the making of the clip until the test has heard the mix go on in silence. The
            // limit keeps the test from hanging for good if the mix did wait for it.
            finish.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.5f);
        });
        Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        Assert.Equal(Vector2.Zero, Listen(0.1f));
        finish.Set();
        // Arguments are evaluated from left to right, so the clip's samples are read before the
        // mix is heard again.
        Assert.Equal(clip.Samples[0], Listen(0.1f).X, 0.001f);
    }

    T Add<T>(T behaviour) where T : Behaviour => Runtime.Root.AddChild("Node").Add(behaviour);

    /// <summary>Runs the game with a sound device, and returns the last left and right sample.</summary>
    Vector2 Listen(float seconds)
    {
        // Left and right alternate, hence two values a sample. The buffer is reused, so its pairs
        // are copied into heard each frame.
        var buffer = new float[2 * SamplesPerFrame];
        for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
        {
            Runtime.Step();
            AudioMixer.Mix(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard[^1];
    }
}
