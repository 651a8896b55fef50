namespace Pelmora.Content;

/// <summary>The light of a bright late afternoon, and the dimmer ambient of the cafe within it.</summary>
public static class Daylight
{
    public const float HazeDensity = 0.0085f;

    public static Sky Sky { get; } = new(Color.Hex(0x4C97EA), Color.Hex(0xFFE6CC));
    public static Color Haze { get; } = Color.Hex(0xF6E4DA);
    public static Ambient Outdoors { get; } = new(new(0.78f, 0.79f, 0.87f), new(0.76f, 0.74f, 0.8f), new(0.58f, 0.53f, 0.54f));
    public static Ambient Indoors { get; } = new(new(0.68f, 0.65f, 0.74f), new(0.64f, 0.61f, 0.72f), new(0.44f, 0.4f, 0.5f));

    /// <summary>From the south-west, so that the cafe's front stands in the sun.</summary>
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new(0.68f, -0.62f, 0.39f));

    public static void Apply(Lighting lighting)
    {
        (lighting.Sky, lighting.OutdoorAmbient, lighting.IndoorAmbient) = (Sky, Outdoors, Indoors);
        (lighting.SunDirection, lighting.SunColor) = (SunDirection, new(0.5f, 0.41f, 0.25f));
        (lighting.Fog, lighting.FogColor, lighting.FogDensity) = (true, Haze, HazeDensity);
        lighting.Interior = FloorPlan.Interior;
    }
}
