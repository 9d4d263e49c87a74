namespace Kestrel.AI;

/// <summary>Knows the scene's static obstacles, by their colliders or by what is drawn.</summary>
internal interface IObstacleFinder
{
    /// <summary>Whether the point is too close to anything, and the box around all that it is too close to.</summary>
    bool FindAround(Vector3 point, out Bounds bounds, out Vector3 center);

    /// <summary>The metres that the point must move along a direction to be clear of what was last found around it.</summary>
    float DistanceToClear(Vector3 point, Vector3 direction);
}
