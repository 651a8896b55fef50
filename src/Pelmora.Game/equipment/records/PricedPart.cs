using System.Text.Json.Serialization;

namespace Pelmora.Rules;

/// <summary>One priced item of a desk, saved as a four-component vector.</summary>
public struct PricedPart
{
    public float x;
    public float y;
    public float z;
    public float w;

    [JsonIgnore]
    public readonly int Price => (int)x;

    [JsonIgnore]
    public readonly int Points => (int)y;

    /// <summary>The item's <see cref="DeskAnchor"/>.</summary>
    [JsonIgnore]
    public readonly int Kind => (int)z;

    [JsonIgnore]
    public readonly int Tier => (int)w;

    public static PricedPart Of(float price, float points, int kind, int tier) => new() { x = price, y = points, z = kind, w = tier };
}
