/*
 * Finds the heights at which an agent can stand in one grid cell. The constructor reads the
 * surface's settings, layers, bounds and carving obstacles once, so a later change to them needs a
 * new survey, while colliders are looked up on each FindFloors call. That call gathers the
 * colliders around the cell's column, has CastDown list the faces under its centre, and keeps
 * those that pass the headroom test, IsFloor and IsClear. The lists and the box shape are reused,
 * so calls must not overlap.
 */
using System.Runtime.InteropServices;

namespace Plover.Engine.Navigation;

/// <summary>Looks at the scenery to find where in a grid cell an agent can stand.</summary>
internal sealed class FloorSurvey
{
    /// <summary>Metres above and below zero within which floors are looked for.</summary>
    private const float Ceiling = 2000f;
    /// <summary>
    /// Starts the next ray past the face just hit, which would otherwise be hit again without end.
    /// </summary>
    private const float BelowLastFloor = 0.01f;

    private readonly LayerMask layers;
    private readonly Transform? parent;
    private readonly Aabb volume = Aabb.Around(Vector3.Zero, new Vector3(1e6f, Ceiling, 1e6f));
    private readonly Aabb[] carved;
    /// <summary>
    /// The y of a unit normal is the cosine of its slope, so 35 degrees gives about 0.819 and
    /// flatter ground gives more.
    /// </summary>
    private readonly float flatEnough;
    private readonly List<Collider> nearby = new(64);
    private readonly List<RayHit> hits = new(16);
    private readonly ConvexShape room = new();

    public FloorSurvey(NavSurface surface)
    {
        Settings = surface.BuildSettings;
        layers = surface.Layers;
        flatEnough = MathF.Cos(Settings.AgentSlope * Scalar.DegToRad);
        carved = [.. World.FindAll<NavObstacle>().Where(obstacle => obstacle is { Carve: true, Enabled: true }).Select(obstacle => obstacle.Box)];
        if (surface.Collection == NavCollection.Children)
        {
            parent = surface.CollectionParent.OrNull() ?? surface.Transform;
        }
        else if (surface.Collection == NavCollection.Volume)
        {
            volume = Aabb.Around(surface.Transform.Position + surface.VolumeCenter, surface.VolumeSize * 0.5f);
        }
    }

    public NavBuildSettings Settings { get; }

    /// <summary>Fills in the heights of the lowest floors at a cell's centre, and NaN for the rest.</summary>
    public void FindFloors(Vector2 center, Span<float> floors)
    {
        floors.Fill(float.NaN);
        float half = Settings.CellSize * 0.5f + Settings.AgentRadius;
        var top = new Vector3(center.X, volume.Max.Y, center.Y);
        if (!volume.Contains(Aabb.Between(top, top)))
        {
            // The NaN already written differs from the grid's unsurveyed mark, so the cell is not
            // surveyed again.
            return;
        }

        ColliderIndex index = Simulation.Current.Colliders;
        index.Refresh();
        index.Find(Aabb.Between(top, top.WithY(volume.Min.Y)).Grown(half), nearby);
        // Applies to floors and obstructions alike, since CastDown and IsClear both read this
        // list.
        nearby.RemoveAll(static collider => collider.IsTrigger || collider.Owner is not null);
        CastDown(top);
        int count = 0;
        for (int i = 0; i < hits.Count && count < floors.Length; i++)
        {
            // Relies on the order by height: with hits at 0 and 1.5 and an agent of 2, the lower
            // one is refused, while the topmost has no hit above it to test.
            bool hasHeadroom = i == hits.Count - 1 || hits[i + 1].Point.Y - hits[i].Point.Y >= Settings.AgentHeight;
            if (hasHeadroom && IsFloor(hits[i]) && IsClear(hits[i], half))
            {
                floors[count++] = hits[i].Point.Y;
            }
        }
    }

    /// <summary>Lists every upward face under a point, lowest first.</summary>
    private void CastDown(Vector3 top)
    {
        hits.Clear();
        foreach (Collider collider in nearby)
        {
            // Starts a metre above the collider, but not above the volume.
            Vector3 origin = top.WithY(MathF.Min(top.Y, collider.WorldBox.Max.Y + 1f));
            while (collider.Raycast(origin, Vector3.Down, origin.Y - volume.Min.Y, out RayHit hit))
            {
                hits.Add(hit);
                origin = hit.Point + Vector3.Down * BelowLastFloor;
            }
        }

        // Hits arrive collider by collider and from the top down, so they must be sorted before
        // neighbours can be compared.
        CollectionsMarshal.AsSpan(hits).Sort(static (first, second) => first.Point.Y.CompareTo(second.Point.Y));
    }

    private bool IsFloor(in RayHit hit) =>
        hit.Normal.Y >= flatEnough && layers.Contains(hit.Collider!.SceneObject.Layer) && (parent is null || hit.Collider.Transform.IsWithin(parent));

    /// <summary>Whether the whole cell and the agent's radius around it are free, so that even a thin wall blocks the cells it crosses.</summary>
    private bool IsClear(in RayHit floor, float half)
    {
        var extents = new Vector3(half, (Settings.AgentHeight - Settings.AgentClimb) * 0.5f, half);
        // Lifts the box by the climb height so that low steps do not block. A height of 2 and a
        // climb of 0.4 give a half height of 0.8 and a centre at 1.2, spanning 0.4 to 2 along the
        // normal. Tilting it with the floor keeps a slope from cutting into it.
        var pose = new Pose(floor.Point + floor.Normal * (Settings.AgentClimb + extents.Y), Quaternion.FromTo(Vector3.Up, floor.Normal));
        Aabb box = Aabb.Around(Vector3.Zero, extents).Placed(pose);
        foreach (Aabb obstacle in carved)
        {
            if (obstacle.Overlaps(box))
            {
                return false;
            }
        }

        room.SetBox(extents, pose);
        foreach (Collider collider in nearby)
        {
            if (collider.WorldBox.Overlaps(box) && ShapeQueries.Overlaps(room, box, collider, flatEnough))
            {
                return false;
            }
        }

        return true;
    }
}
