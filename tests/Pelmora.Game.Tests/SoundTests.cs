using System.Reflection;
using Pelmora.Content;

namespace Pelmora.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks_where_its_ends_meet()
    {
        var clips = typeof(Music).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field => field.FieldType == typeof(AudioClip) ? [(AudioClip)field.GetValue(null)!]
                : field.FieldType == typeof(IReadOnlyList<AudioClip>) ? (IReadOnlyList<AudioClip>)field.GetValue(null)! : [])
            .ToList();

        Assert.Contains(Music.Cafe, clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.95f);

            // A seam is a click if it is a larger step than the waves just before it take.
            var usualStep = samples[^200..].Zip(samples[^199..], (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * usualStep + 0.001f);
        });
    }

    [Fact]
    public void The_cafe_mix_carries_the_music_and_a_click_over_it_with_room_to_spare()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);

        // Clips are made on first use, on another thread; a recording should not wait for them.
        foreach (var clip in (AudioClip[])[Sound.gameBackgroundClip, Sound.buttonClickClip])
            _ = clip.Samples;
        var music = Record(cafe, 1);
        cafe.Player.Press("Tips");
        var click = Record(cafe, 0.15f);

        // The click stands out above the loudest moment of the music before it, and neither comes near the limiter.
        var (musicPeak, clickPeak) = (Peak(music), Peak(click));
        Assert.True(Sound.backgroundSource.IsPlaying && Loudness(music) > 0.01f, $"music at {Loudness(music)}");
        Assert.True(clickPeak > 1.5f * musicPeak, $"click at {clickPeak} over music at {musicPeak}");
        Assert.InRange(clickPeak, 0, 0.7f);
    }

    /// <summary>What the sound device would be given over this many seconds of play.</summary>
    static float[] Record(Cafe cafe, float seconds)
    {
        var frame = new float[2 * (int)(AudioClip.SampleRate * Time.FrameSeconds)];
        var heard = new List<float>();
        for (var frames = 0; frames < seconds / Time.FrameSeconds; frames++)
        {
            cafe.Step();
            AudioMixer.Mix(frame);
            heard.AddRange(frame);
        }
        return [.. heard];
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
