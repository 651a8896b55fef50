namespace Pelmora.Engine;

/// <summary>The game's one source of randomness, seeded at launch.</summary>
public static class Chance
{
    static Random Source => Runtime.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Source.Next(min, end);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
