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
}
