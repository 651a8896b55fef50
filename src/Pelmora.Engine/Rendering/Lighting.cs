namespace Pelmora.Engine;

/// <summary>Light that comes from all round, by the way a surface faces.</summary>
public readonly record struct Ambient(Color Sky, Color Equator, Color Ground);

/// <summary>The gradient behind everything.</summary>
public sealed record Sky(Color Zenith, Color Horizon);

/// <summary>The scene's light. Within <see cref="Interior"/> shine the point lights; outside it, the sun.</summary>
public sealed class Lighting
{
    static readonly ProcessValue<Lighting> current = new(() => new());

    public static Lighting Current => current.Value;

    public Sky Sky { get; set; } = new(Color.Black, Color.Black);

    /// <summary>Multiplies both ambients.</summary>
    public Color AmbientTint { get; set; } = Color.White;

    public Ambient OutdoorAmbient { get; set; } = new(Color.White, Color.White, Color.White);
    public Ambient IndoorAmbient { get; set; } = new(Color.White, Color.White, Color.White);
    public Bounds Interior { get; set; }

    /// <summary>Points from the sun to the scene.</summary>
    public Vector3 SunDirection { get; set; } = -Vector3.UnitY;

    public Color SunColor { get; set; } = Color.Black;
    public bool Fog { get; set; }
    public Color FogColor { get; set; }

    /// <summary>At a distance d, exp(-(density * d)^2) of a surface shows through the fog.</summary>
    public float FogDensity { get; set; }
}

/// <summary>A lamp whose light falls with (1 - distance / range) squared. The first eight running ones shine.</summary>
public sealed class PointLight(Color color, float range, float intensity = 1) : Tracked<PointLight>
{
    public const int MostLights = 8;

    public Color Color { get; set; } = color;
    public float Range { get; set; } = range;
    public float Intensity { get; set; } = intensity;
}
