/*
 * Tells which drawn boxes surround a point and how far to go to leave them. The constructor fixes
 * the padded boxes; FindAround joins those that hold the point and stores the result, which
 * DistanceToClear then steps out of, so FindAround must run first.
 */
namespace Kestrel.AI;

/// <summary>Takes the boxes around what is drawn as the obstacles. It looks at the scene once, when it is made.</summary>
internal sealed class RendererObstacles : IObstacleFinder
{
    private readonly Bounds[] keepOutBoxes;
    private Bounds found;

    /// <param name="clearance">Metres to keep from every obstacle.</param>
    public RendererObstacles(LayerMask layers, float clearance)
    {
        Bounds[] boxes =
        [
            .. World.FindAll<Renderer>()
                .Where(renderer => renderer is not (Trail or ParticleEmitter) && layers.Contains(renderer.SceneObject.Layer))
                .Select(static renderer => renderer.Bounds),
        ];
        keepOutBoxes = Array.ConvertAll(boxes, box =>
        {
            Bounds merged = box;
            // Neighbours are tested against the original box, not the growing one: if A meets B
            // and only B meets C, A's box is joined with B but not with C.
            foreach (Bounds neighbour in boxes.Where(box.Intersects))
            {
                merged.Include(neighbour);
            }

            return merged with { Extents = merged.Extents + new Vector3(clearance) };
        });
    }

    public bool FindAround(Vector3 point, out Bounds bounds, out Vector3 center)
    {
        Bounds? total = null;
        foreach (Bounds box in keepOutBoxes)
        {
            total = TryPointEncapsulateBounds(point, box, total);
        }

        bounds = found = total ?? default;
        center = found.Center;
        return total is not null;
    }

    public float DistanceToClear(Vector3 point, Vector3 direction)
    {
        // The result is a multiple of the step, 0 when already outside. The direction must lead
        // out of the box, as nothing else ends the loop.
        float distance = 0f;
        while (found.Contains(point + direction * distance))
        {
            distance += ObstacleAvoidance.SearchStep;
        }

        return distance;
    }

    private static Bounds? TryPointEncapsulateBounds(Vector3 point, Bounds box, Bounds? total)
    {
        if (!box.Contains(point))
        {
            return total;
        }

        box.Include(total ?? box);
        return box;
    }
}
