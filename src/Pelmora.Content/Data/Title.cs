namespace Pelmora.Content;

/// <summary>A game that customers play, with the dark and the bright colour of its cover.</summary>
public abstract record Title(string Name, Color Shade, Color Accent);

/// <summary>A title for the PCs and the gaming machine.</summary>
/// <param name="Category">The name of its game category.</param>
public sealed record PcTitle(string Name, string Category, int Price, Color Shade, Color Accent) : Title(Name, Shade, Accent)
{
    /// <summary>The map that a tower screen shows beside it; a category shares one.</summary>
    public int MapIndex { get; internal init; }
}

/// <summary>A title that comes with its arcade machine.</summary>
/// <param name="Category">The name of its arcade game category.</param>
public sealed record ArcadeTitle(string Name, string Category, int ProfitPercentage, Color Shade, Color Accent)
    : Title(Name, Shade, Accent);
