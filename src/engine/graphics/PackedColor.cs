using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>An sRGB colour in four bytes, as vertices and textures store it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    private const float Full = byte.MaxValue;

    public static PackedColor White => new(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);

    /// <summary>Clamps each channel to 0..1.</summary>
    public static implicit operator PackedColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color Unpack() => new(R / Full, G / Full, B / Full, A / Full);

    private static byte Pack(float channel) => (byte)((Scalar.Clamp01(channel) * Full) + 0.5f);
}
