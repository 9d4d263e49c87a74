/*
 * Finds the colliders that count as ground and lays points on them. The collider list is detected
 * from the curve's anchors on first use or edited by hand. Baked points are aligned during play
 * and anchors outside it; both go through AlignToGround, which writes the hit positions over the
 * points it is given. The two share one cache of hits, and a point without ground stays where it
 * was.
 */
namespace Kestrel.AI;

public sealed partial class VehicleAIPath
{
    private const int GroundSearchTries = 40;

    /// <summary>Metres by which each try looks further above and below a point.</summary>
    private const float GroundSearchStep = 25f;

    /// <summary>Takes the colliders under the anchors as the ground, instead of a given list.</summary>
    public bool autoDetectGroundColliders = true;

    [Transient]
    private readonly List<Vector3> testFailedGroundAlignPoints = [];
    /// <summary>
    /// Null means not yet detected, and the getter then searches; an empty array counts as
    /// detected. A bake with autoDetectGroundColliders on sets this back to null, which drops
    /// colliders added by hand.
    /// </summary>
    private Collider[]? groundColliders;

    /// <summary>Where each point last met the ground; empty where <see cref="pointsHitsStates"/> says it did not.</summary>
    [Transient]
    private RayHit[] pointsHits = [];

    [Transient]
    private bool[] pointsHitsStates = [];

    /// <summary>The only colliders that points are laid on.</summary>
    public Collider[] GroundColliders => groundColliders ??= FindGroundColliders();

    public void RefreshGroundColliders() => groundColliders = FindGroundColliders();

    public void AddGroundCollider(Collider? collider)
    {
        if (!collider.IsAlive())
        {
            ToolkitDebug.Error("An empty collider cannot be added to the colliders array!");
            return;
        }

        // Reads the field, not the property, so adding to an undetected list makes this collider
        // the only one, and the getter then detects no others.
        groundColliders = [.. (groundColliders ?? []).Append(collider).Distinct()];
    }

    public bool RemoveGroundCollider(int index)
    {
        if (index < 0 || index >= GroundColliders.Length)
        {
            ToolkitDebug.Error("A valid collider index is required for the removal process!");
            return false;
        }

        // Builds a new array, so one fetched earlier from GroundColliders keeps its contents.
        groundColliders = [.. GroundColliders[..index], .. GroundColliders[(index + 1)..]];
        return true;
    }

    public bool RemoveGroundCollider(Collider? collider)
    {
        if (!collider.IsAlive())
        {
            ToolkitDebug.Error("A valid collider is required for the removal process!");
            return false;
        }

        int index = Array.IndexOf(GroundColliders, collider);
        if (index < 0)
        {
            ToolkitDebug.Warning("The requested collider couldn't be removed as it doesn't exist!");
        }

        // The short circuit leaves a missing collider at one warning, without the index error of
        // the other overload.
        return index >= 0 && RemoveGroundCollider(index);
    }

    /// <inheritdoc cref="AlignPointsToGround(Collider[], bool)"/>
    public bool AlignPointsToGround(bool force = false) => AlignPointsToGround(App.IsPlaying ? GroundColliders : [], force);

    /// <summary>Lays the points on the ground, during play, and tells whether all found some.</summary>
    /// <param name="force">Searches anew even where the last search's hits still fit the points.</param>
    public bool AlignPointsToGround(Collider[] colliders, bool force)
    {
        // Checked before the colliders, so the empty array that the short overload passes outside
        // play gives this warning, not the empty array error.
        if (!App.IsPlaying)
        {
            ToolkitDebug.Warning("You can't align path points in Edit mode.");
            return false;
        }

        return AlignToGround(route.Points, colliders, force);
    }

    /// <summary>Lays the curve's anchors on the ground, outside play, and tells whether all found some.</summary>
    public bool AlignAnchorPointsToGround()
    {
        if (App.IsPlaying)
        {
            ToolkitDebug.Warning("You can't align path anchor points in Play mode.");
            return false;
        }

        Vector3[] anchors = bezier.GetAnchorPoints();
        // Forced because the cache may hold hits for other points, or for these anchors before
        // they moved, in the same number.
        bool aligned = AlignToGround(anchors, GroundColliders, force: true);
        for (int i = 0; i < anchors.Length; i++)
        {
            bezier.SetAnchorPoint(i, anchors[i]);
        }

        return aligned;
    }

    private static bool GetPointHit(Vector3 point, ReadOnlySpan<Collider> colliders, out RayHit hit)
    {
        hit = default;
        // The search distance passed on grows 1, 26, 51 and so on to 1 + 25 * 39 = 976. The first
        // hit ends the search, while a point with no ground costs all 40 tries.
        for (int attempt = 0; attempt < GroundSearchTries; attempt++)
        {
            if (Utility.FindGround(point, 1f + GroundSearchStep * attempt, float.PositiveInfinity, Settings.walkableLayers, colliders, out hit, out _))
            {
                return true;
            }
        }

        return false;
    }

    private Collider[] FindGroundColliders()
    {
        Collider?[] underAnchors = Array.ConvertAll(bezier.GetAnchorPoints(), anchor => GetPointHit(anchor, groundColliders, out RayHit hit) ? hit.Collider : null);
        // An anchor without a hit is null here; it causes the warning and is then dropped by
        // OfType.
        if (underAnchors.Contains(null))
        {
            ToolkitDebug.Warning($"{Name}: Some path anchors are not close enough to any walkable collider.", writeToLog: false);
        }

        return [.. underAnchors.OfType<Collider>().Distinct()];
    }

    private bool AlignToGround(Span<Vector3> points, Collider[] colliders, bool force)
    {
        if (colliders.Length == 0)
        {
            ToolkitDebug.Error("Cannot align points to an empty colliders array.", writeToLog: false);
            return false;
        }

        // Only the number of points is compared, not their positions: a caller that moved points
        // but kept their number must force, or old hits overwrite the new positions.
        if (force || pointsHits.Length != points.Length)
        {
            FindPointsHits(points, colliders);
        }

        for (int i = 0; i < points.Length; i++)
        {
            points[i] = pointsHitsStates[i] ? pointsHits[i].Point : points[i];
        }

        // Also true when there are no points.
        bool allFound = !pointsHitsStates.Contains(false);
        if (!allFound)
        {
            ToolkitDebug.Warning(
                $"{Name}: Some path points couldn't be aligned to their ground surface! Make sure every anchor point is close enough to a ground collider.",
                SceneObject,
                writeToLog: false);
        }

        return allFound;
    }

    private void FindPointsHits(ReadOnlySpan<Vector3> points, Collider[] colliders)
    {
        pointsHits = new RayHit[points.Length];
        pointsHitsStates = new bool[points.Length];
        testFailedGroundAlignPoints.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            pointsHitsStates[i] = GetPointHit(points[i], colliders, out pointsHits[i]);
            if (!pointsHitsStates[i])
            {
                // DrawSelected marks these places with a ray.
                testFailedGroundAlignPoints.Add(points[i]);
            }
        }
    }
}
