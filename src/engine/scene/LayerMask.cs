/*
 * Wraps an int as a set of layers, converting implicitly both ways, so masks combine with the int
 * bit operators.
 */
namespace Plover.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return bits;
    }

    /// <summary>
    /// The shift count wraps at 32, so 33 tests bit 1.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
