using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>One copy of a mesh: where it stands, and a colour that multiplies its vertices'.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 Placement, PackedColor Tint)
{
    /// <summary>Whether the placement turns the mesh inside out, as a negative scale does.</summary>
    internal bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Placement.X.AsVector3(), Placement.Y.AsVector3()), Placement.Z.AsVector3()) < 0f;
}
