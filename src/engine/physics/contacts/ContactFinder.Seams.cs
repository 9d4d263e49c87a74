using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

// Turns candidates into contact points. A road or a rail is many pieces, and taken alone each piece has edges to catch on. So the
// nearest piece is taken first, and an edge that lies in or behind a surface already taken is known to be only a seam.
internal sealed partial class ContactFinder
{
    /// <summary>Metres by which an edge may stand out of a surface and still be a seam.</summary>
    private const float SeamHeight = 0.03f;

    /// <summary>The cosine of the angle within which two normals belong to one surface.</summary>
    private const float SameSurface = 0.9995f;

    /// <summary>Metres of overlap beyond which a face cannot be the one that is being slid along.</summary>
    private const float DeepestSlide = 0.3f;

    /// <summary>Metres that a point is pushed into a solid to ask whether the solid is there.</summary>
    private const float Probe = 0.01f;

    private readonly List<Approach> surfaces = new(64);

    private void NoteCandidates(Collider collider)
    {
        Span<Candidate> found = CollectionsMarshal.AsSpan(candidates);
        found.Sort(static (first, second) => first.Order.CompareTo(second.Order));
        surfaces.Clear();
        foreach (ref Candidate candidate in found)
        {
            ConvexShape piece = candidate.Triangle is { } triangle ? triangleShape.Set(triangle) : candidate.Other.Shape;
            bool isScenery = candidate.Other.Owner is null;
            if (isScenery && TryFindHidingSurface(candidate.Approach, out Approach surface))
            {
                NoteSeam(collider, candidate, piece, surface);
            }
            else
            {
                NoteMeeting(collider, candidate, piece);
            }
        }
    }

    private bool TryFindHidingSurface(in Approach approach, out Approach hiding)
    {
        foreach (Approach surface in surfaces)
        {
            if (Vector3.Dot(approach.Normal, surface.Normal) < SameSurface && Vector3.Dot(approach.Other - surface.Other, surface.Normal) < SeamHeight)
            {
                hiding = surface;
                return true;
            }
        }

        hiding = default;
        return false;
    }

    /// <summary>The piece was met at a seam, so only its face may push.</summary>
    private void NoteSeam(Collider collider, in Candidate candidate, ConvexShape piece, in Approach surface)
    {
        const float SameSide = 0.7f;
        Vector3 face = candidate.Triangle?.Normal ?? candidate.Other.FaceNormalNearest(surface.Normal);
        bool standsOut = -piece.HeightAbove(surface.Other, -surface.Normal) > SeamHeight;
        bool continuesSurface = Vector3.Dot(face, surface.Normal) > SameSide;
        Vector3 facePoint = piece.Farthest(face);
        if (continuesSurface && (candidate.Triangle is not null || collider.Shape.HeightAbove(facePoint, face) > -DeepestSlide))
        {
            var plane = new Approach(facePoint, facePoint, face, -DeepestSlide);
            surfaces.Add(plane);
            AddCorners(collider, candidate with { Approach = plane }, piece);
        }
        else if (standsOut)
        {
            // Not a seam after all, but the foot of a wall.
            NoteMeeting(collider, candidate, piece);
        }
    }

    private void NoteMeeting(Collider collider, in Candidate candidate, ConvexShape piece)
    {
        if (candidate.Other.Owner is null)
        {
            surfaces.Add(candidate.Approach);
        }

        book.Note(collider, candidate.Other).AddPoint(collider, candidate.Approach);
        AddCorners(collider, candidate, piece);
        if (candidate.Triangle is null)
        {
            var reversed = new Candidate(collider, null, candidate.Approach.Reversed, -candidate.Motion, candidate.Order);
            AddCorners(candidate.Other, reversed, collider.Shape);
        }
    }

    /// <summary>Adds the collider's corners that face the piece, so that it rests on a patch and does not rock on one point.</summary>
    private void AddCorners(Collider collider, in Candidate candidate, ConvexShape piece)
    {
        ConvexShape shape = collider.Shape;
        Vector3 normal = candidate.Approach.Normal;
        float closing = Closing(candidate.Motion, normal);
        foreach (Vector3 offset in shape.Offsets)
        {
            Vector3 corner = shape.Center + offset - normal * shape.Radius;
            float gap = Vector3.Dot(corner - candidate.Approach.Other, normal);
            if (gap > skin + closing + SeamHeight || gap < candidate.Approach.Gap - SeamHeight)
            {
                continue;
            }

            Vector3 beneath = corner - normal * gap;
            Vector3 landing = gap > 0f && gap < closing ? corner + candidate.Motion * (gap / closing) : beneath;
            if (candidate.Triangle?.Covers(landing) ?? piece.Contains(landing - normal * Probe))
            {
                book.Note(collider, candidate.Other).AddPoint(collider, new Approach(corner, beneath, normal, gap));
            }
        }
    }
}
