namespace Plover.Engine.Physics;

/// <summary>The triangles of a collider that is not convex, in the collider's own space and in metres.</summary>
internal interface ITriangleSet
{
    Aabb Box { get; }

    /// <summary>Appends the triangles whose boxes overlap <paramref name="box"/>.</summary>
    void Collect(in Aabb box, List<Triangle> found);

    /// <summary>Finds the nearest front face along a ray with a unit direction.</summary>
    bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);
}
