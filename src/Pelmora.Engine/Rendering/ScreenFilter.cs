namespace Pelmora.Engine;

/// <summary>Changes the whole 3D picture, under the UI, while it runs, on whatever node it sits.</summary>
public abstract class ScreenFilter : Tracked<ScreenFilter>;

/// <summary>Blurs the picture; a radius of 0.1 is a daze in which only shapes can be told.</summary>
public sealed class BlurFilter : ScreenFilter
{
    public float Radius { get; set; }
}

/// <summary>Mixes a colour into the picture, from none at 0 to nothing else at 1.</summary>
public sealed class BlendFilter(Color color) : ScreenFilter
{
    public Color Color => color;
    public float Amount { get; set; }
}

/// <summary>Multiplies the picture by a colour.</summary>
public sealed class LevelsFilter(Color levels) : ScreenFilter
{
    public Color Levels => levels;
}
