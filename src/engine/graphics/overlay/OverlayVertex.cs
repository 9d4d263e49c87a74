using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>A corner of a flat triangle drawn over the scene.</summary>
/// <param name="Position">Pixels from the bottom left of the screen.</param>
/// <param name="Uv">Place in the texture: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Color">Multiplies the texture. Its alpha is not premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
