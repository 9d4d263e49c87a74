namespace Plover.Engine.Physics;

// The other parts of ContactFinder: ContactFinder.Seams.cs.

/// <summary>
/// Finds what a body touches, and what it would hit during the step. Contacts of the second kind have a gap, which the solver lets
/// close and no more: that is why nothing passes through a thin wall.
/// </summary>
internal sealed partial class ContactFinder(Simulation simulation, ContactBook book)
{
    /// <summary>Metres within which shapes are given a contact whichever way they move.</summary>
    private const float Skin = 0.02f;
    private const float ThickestSkin = 0.5f;

    private readonly List<Collider> neighbours = new(64);
    private readonly List<Triangle> triangles = new(256);
    private readonly List<Candidate> candidates = new(64);
    private readonly ConvexShape triangleShape = new();

    /// <summary>The skin of the collider in hand; see <see cref="SkinOf"/>.</summary>
    private float skin;

    public void FindContacts(Body body, float seconds)
    {
        if (!body.SearchedThisStep)
        {
            return;
        }

        WalkAround(body, seconds);
        foreach (Collider collider in body.Colliders)
        {
            if (collider.Geometry.IsConvex)
            {
                FindContacts(body, collider, seconds);
            }
        }
    }

    /// <summary>A walk of the scenery takes in enough for about this many steps ahead at the car's speed.</summary>
    private const float WalkStepsAhead = 8f;

    /// <summary>Metres that a walk of the scenery takes in all round, however slowly the car moves.</summary>
    private const float WalkReserve = 0.5f;

    /// <summary>
    /// A car's search takes in all its colliders' and where its wheels are likely to look for the ground after the step, in one
    /// walk of the scenery that serves them all, over a little more than is asked; and while the scenery stays as it was, an
    /// earlier walk that holds them does. The colliders of the bodies about it are looked up afresh each time.
    /// </summary>
    private void WalkAround(Body body, float seconds)
    {
        if (body.Wheels is not { } wheels)
        {
            return;
        }

        Aabb box = wheels.LikelyReach(seconds);
        bool searches = false;
        foreach (Collider collider in body.Colliders)
        {
            if (collider.Geometry.IsConvex)
            {
                box = box.Including(SearchBox(body, collider, SkinOf(body, collider, seconds)));
                searches = true;
            }
        }

        ColliderIndex index = simulation.Colliders;
        ColliderWalk around = body.Around;
        if (searches && (around.Version != index.SceneryVersion || !around.Box.Contains(box)))
        {
            index.FindScenery(box.Swept(body.Travel * WalkStepsAhead).Grown(WalkReserve), around);
        }
    }

    /// <summary>
    /// Fills the list of what the collider may meet. A car's walk leaves out its own colliders, and for a collider that nobody
    /// listens for the triggers that nobody listens for either: most of what lies about a road is such zones.
    /// </summary>
    private void FindNeighbours(Body body, in Aabb box, bool isHeard)
    {
        ColliderIndex index = simulation.Colliders;
        WalkSkips skips = isHeard ? WalkSkips.Nothing : WalkSkips.UnheardTriggers;
        if (body.Wheels is null || !index.TryFindAround(body.Around, box, neighbours, body, skips))
        {
            index.Find(box, neighbours);
        }
    }

    /// <summary>The skin of a collider, thickened by how far turning can carry its corners in the step.</summary>
    private static float SkinOf(Body body, Collider collider, float seconds)
    {
        float swing = body.AngularVelocity.Length() * seconds * collider.Geometry.Box.Size.Length() * 0.5f;
        return MathF.Min(Skin + swing, ThickestSkin);
    }

    /// <summary>Where a collider may meet anything in the step: its box within its skin, swept along the body's travel.</summary>
    private static Aabb SearchBox(Body body, Collider collider, float skin) => collider.WorldBox.Grown(skin).Swept(body.Travel);

    /// <summary>Of two moving colliders, the earlier one looks for the pair.</summary>
    private static bool IsLeftToOther(Collider collider, Collider other) =>
        other.Owner is { SearchedThisStep: true, IsDynamic: true } && other.Geometry.IsConvex && other.Proxy!.Serial < collider.Proxy!.Serial;

    private void FindContacts(Body body, Collider collider, float seconds)
    {
        skin = SkinOf(body, collider, seconds);
        Aabb near = collider.WorldBox.Grown(skin);
        bool isHeard = collider.IsHeard;
        FindNeighbours(body, SearchBox(body, collider, skin), isHeard);
        candidates.Clear();
        foreach (Collider other in neighbours)
        {
            // A search of its own finds the body's own colliders too.
            Body? owner = other.Owner;
            if (owner == body)
            {
                continue;
            }

            // A trigger pair that nobody on either side listens for is not looked for.
            bool isTrigger = collider.IsTrigger || other.IsTrigger;
            if (isTrigger && !isHeard && !other.IsHeard)
            {
                continue;
            }

            Vector3 motion = body.Travel - (owner?.Travel ?? Vector3.Zero);
            Aabb reach = near.Swept(motion);
            if (!reach.Overlaps(other.WorldBox) || IsLeftToOther(collider, other) || !simulation.Filter.Allows(collider, other))
            {
                continue;
            }

            if (isTrigger)
            {
                NoteIfOverlapping(collider, other);
            }
            else if (body.IsDynamic)
            {
                AddCandidates(body, collider.Shape, other, reach, motion, seconds);
            }
        }

        NoteCandidates(collider);
    }

    private void NoteIfOverlapping(Collider collider, Collider other)
    {
        if (collider.WorldBox.Overlaps(other.WorldBox) && ShapeQueries.Overlaps(collider.Shape, collider.WorldBox, other))
        {
            book.Note(collider, other);
        }
    }

    private void AddCandidates(Body body, ConvexShape shape, Collider other, in Aabb reach, Vector3 motion, float seconds)
    {
        if (other.Geometry.IsConvex)
        {
            if (TryApproach(shape, other.Shape, motion, out Approach approach, out float order))
            {
                candidates.Add(new Candidate(other, null, approach, motion, order));
            }

            return;
        }

        if (body.Wheels is { } wheels)
        {
            wheels.Triangles.Collect(other, reach, wheels.LikelyReach(seconds), triangles);
        }
        else
        {
            other.CollectTriangles(reach, triangles);
        }

        foreach (Triangle triangle in triangles)
        {
            AddCandidate(shape, other, triangle, motion);
        }
    }

    private void AddCandidate(ConvexShape shape, Collider other, in Triangle triangle, Vector3 motion)
    {
        Vector3 normal = triangle.Normal;
        float height = shape.HeightAbove(triangle.A, normal);
        bool behind = Vector3.Dot(shape.Center - triangle.A, normal) < 0f;
        if (behind || height > skin + Closing(motion, normal))
        {
            return;
        }

        Vector3 lowest = shape.Farthest(-normal);
        var onFace = new Approach(lowest, lowest - normal * height, normal, height);
        if (height <= skin && triangle.Covers(lowest))
        {
            candidates.Add(new Candidate(other, triangle, onFace, motion, height));
        }
        else if (TryApproach(shape, triangleShape.Set(triangle), motion, out Approach approach, out float order))
        {
            // A triangle has no back to push with.
            bool pushesThrough = approach.Gap < 0f && Vector3.Dot(approach.Normal, normal) < -0.1f;
            candidates.Add(new Candidate(other, triangle, pushesThrough ? approach with { Normal = normal } : approach, motion, order));
        }
    }

    /// <summary>Finds how two shapes meet in this step. The order ranks deep overlaps first, then near misses, then later and later hits.</summary>
    private bool TryApproach(ConvexShape shape, ConvexShape other, Vector3 motion, out Approach approach, out float order)
    {
        bool found = shape.TryGetGap(other, out approach) && approach.IsSound || shape.TryGetOverlap(other, out approach);
        order = approach.Gap;
        if (!found || approach.Gap <= skin)
        {
            return found;
        }

        if (approach.Gap > Closing(motion, approach.Normal) || !shape.TrySweep(other, motion, out approach, out float fraction))
        {
            return false;
        }

        order = skin + fraction;
        return true;
    }

    /// <summary>Metres by which a motion closes a gap.</summary>
    private static float Closing(Vector3 motion, Vector3 normal) => MathF.Max(0f, -Vector3.Dot(motion, normal));

    /// <summary>A meeting with a convex collider, or with one triangle of a mesh.</summary>
    private readonly record struct Candidate(Collider Other, Triangle? Triangle, Approach Approach, Vector3 Motion, float Order);
}
