using System.Runtime.CompilerServices;

namespace Plover.Engine.Graphics;

/// <summary>The part of the world that a view shows.</summary>
public readonly struct Frustum
{
    private const int SideCount = 6;

    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 clip = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = clip.W + clip.GetRow(axis);
            sides[(axis * 2) + 1] = clip.W - clip.GetRow(axis);
        }
    }

    /// <summary>False only when the box is wholly outside; near a corner it may say true for a box that is.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (Vector4 side in sides)
        {
            // Written so that a box with a NaN in it is outside.
            if (!(Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) >= 0f))
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(SideCount)]
    private struct Sides
    {
        private Vector4 first;
    }
}
