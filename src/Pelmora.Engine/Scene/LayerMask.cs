/*
 * Packs a set of layers into one int, a bit for each layer.
 */
namespace Pelmora.Engine;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask AllBut(params int[] layers) => new(~Of(layers).Bits);

    /// <summary>
    /// Takes layers 0 to 31; shift counts wrap, so 32 would read layer 0's bit.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
