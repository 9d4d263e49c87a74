namespace Utilities;

/// <summary>Is led along a line in small steps, and drops a point each time it has covered the spacing.</summary>
internal sealed class EvenSampler(float spacing, Vector3 start, Vector3 startNormal)
{
    private Vector3 previous = start;
    private float carried;

    public List<Vector3> Points { get; } = [start];

    public List<Vector3> Normals { get; } = [startNormal];

    /// <param name="keepPoints">When false the distance still counts, so the spacing stays even beyond the gap.</param>
    public void MoveTo(Vector3 position, Vector3 normal, bool keepPoints = true)
    {
        carried += Utility.Distance(previous, position);
        while (carried >= spacing)
        {
            carried -= spacing;
            previous = position + Utility.Direction(position, previous) * carried;
            if (keepPoints)
            {
                Points.Add(previous);
                Normals.Add(normal);
            }
        }

        previous = position;
    }
}
