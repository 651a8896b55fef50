namespace Pelmora.Engine;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>The look of a surface: vertex colour times <see cref="Color"/> times <see cref="Texture"/>.</summary>
public sealed class Material
{
    /// <summary>Vertex colours under the scene's lights. Shared: change a <see cref="Copy"/>.</summary>
    public static readonly Material Plain = new() { Name = "Plain" };

    public string Name { get; init; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public Blend Blend { get; init; }
    public bool Unlit { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>0 is whole, 1 has crumbled away.</summary>
    public float Dissolve { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
