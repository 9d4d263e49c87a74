namespace Vyra;

/// <summary>A part that a hit pushes out of place.</summary>
public class MoveableDO : DamageableObject
{
    /// <summary>Moves the part by an offset in its parent's frame.</summary>
    public virtual void MoveObject(Vector3 offset) => Transform.LocalPosition += offset;
}
