namespace Plover.Engine.Physics;

public sealed partial class Body
{
    /// <summary>The world box around its colliders, where their transforms are now; without any, an empty box at its position.</summary>
    public Bounds ColliderBounds
    {
        get
        {
            if (Colliders.Count == 0)
            {
                return new Bounds(Position, Vector3.Zero);
            }

            Bounds total = Colliders[0].Bounds;
            for (int i = 1; i < Colliders.Count; i++)
            {
                total.Include(Colliders[i].Bounds);
            }

            return total;
        }
    }
}
