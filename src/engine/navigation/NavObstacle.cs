namespace Plover.Engine.Navigation;

/// <summary>Marks something that drivers should treat as in their way.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether a bake leaves the box out of the surface. Solid scenery is left out without it.</summary>
    public bool Carve { get; set; }

    internal Aabb Box => Aabb.Around(Center * Transform.WorldScale, Vector3.Abs(Size * Transform.WorldScale) * 0.5f).Placed(Pose.Of(Transform));
}
