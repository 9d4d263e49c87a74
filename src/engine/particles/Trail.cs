/*
 * Draws a strip through the places its object has lately been. After each frame the list of points
 * loses its expired head and, while emitting, gains or moves its newest point. Submit turns that
 * list into a mesh facing the queue's view, but only when the bounds are shown. The static lists
 * are scratch space shared by all trails and mean something only within one BuildRibbon call, so
 * builds must not overlap.
 */
using System.Runtime.InteropServices;

namespace Plover.Engine.Particles;

/// <summary>A ribbon along the way its object has come, fading with age.</summary>
[ExecutionOrder(ParticleEmitter.AfterEverythingHasMoved)]
public sealed class Trail : Renderer
{
    private static readonly Material Plain = new(Shaders.Particle) { Name = nameof(Trail) };
    private static readonly List<Vector3> Vertices = [];
    private static readonly List<Vector2> Uvs = [];
    private static readonly List<PackedColor> Colors = [];
    private static readonly List<int> Triangles = [];

    // Oldest first. The newest follows the object until it is a segment's length from the one before.
    [Transient]
    private readonly List<Point> points = [];

    [Transient]
    private Mesh? ribbon;

    public Trail()
    {
        SharedMaterial = Plain;
        CastsShadows = false;
    }

    /// <summary>Seconds that each stretch of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 5f;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>Metres between the points it remembers.</summary>
    public float SegmentLength { get; set; } = 0.3f;

    /// <summary>
    /// Turning this off leaves the remembered points to expire. If it is turned on again before
    /// they have, the ribbon bridges the gap.
    /// </summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Whether it lies across its object's up axis, as a skid mark does, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from new at 0 to expired at 1. Without one it fades out evenly.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the width, from new at 0 to expired at 1.</summary>
    public Curve? WidthOverLife { get; set; }

    public int PointCount => points.Count;

    public override Bounds Bounds
    {
        get
        {
            // Starts at a real point, as a default box would stretch the bounds to the world's
            // origin.
            var bounds = new Bounds(points.Count > 0 ? points[0].Position : Transform.Position, Vector3.Zero);
            foreach (Point point in points)
            {
                bounds.Include(new Bounds(point.Position, new Vector3(Width)));
            }

            return bounds;
        }
    }

    public void Clear() => points.Clear();

    internal override void Submit(DrawQueue queue)
    {
        Bounds bounds = Bounds;
        if (points.Count >= 2 && queue.Shows(bounds, DrawDistance))
        {
            // The vertices are already in world space, hence the identity matrix.
            SubmitCopies(queue, BuildRibbon(queue.View.Position), bounds, mirrored: false, new DrawInstance(Matrix4x4.Identity, Color));
        }
    }

    protected override void OnAfterFrame()
    {
        // Runs even when not emitting, so a stopped trail still fades out.
        DropExpiredPoints();
        if (Emitting)
        {
            FollowObject();
        }
    }

    protected override void OnDestroy() => ribbon?.DestroyNow();

    private void DropExpiredPoints()
    {
        int expired = 0;
        // Points are in order of birth, so the scan can stop at the first one still alive.
        while (expired < points.Count && Time.Now - points[expired].Birth >= Lifetime)
        {
            expired++;
        }

        points.RemoveRange(0, expired);
    }

    private void FollowObject()
    {
        Vector3 position = Transform.Position;
        // An object at rest adds nothing and renews no birth time, so its ribbon runs out from the
        // tail.
        if (points.Count > 0 && points[^1].Position == position)
        {
            return;
        }

        // With a length of 0.3 and points at 0 and 0.2, an object now at 0.35 replaces the second
        // point. The next move finds 0.35 between them, keeps both and adds a third.
        if (points.Count >= 2 && Vector3.Distance(points[^2].Position, points[^1].Position) < SegmentLength)
        {
            points.RemoveAt(points.Count - 1);
        }

        // Measured after the removal, from a point that stays. The running total becomes the
        // texture's V, so the pattern holds still as old points drop off.
        float distance = points.Count > 0 ? points[^1].Distance + Vector3.Distance(points[^1].Position, position) : 0f;
        points.Add(new Point(position, Transform.Up, Time.Now, distance));
    }

    private Mesh BuildRibbon(Vector3 viewer)
    {
        Vertices.Clear();
        Uvs.Clear();
        Colors.Clear();
        Triangles.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            AddCrossSection(i, viewer);
        }

        ribbon ??= new Mesh(nameof(Trail));
        ribbon.SetVertices(CollectionsMarshal.AsSpan(Vertices));
        ribbon.SetUvs(CollectionsMarshal.AsSpan(Uvs));
        ribbon.SetColors(CollectionsMarshal.AsSpan(Colors));
        ribbon.SetTriangles(CollectionsMarshal.AsSpan(Triangles));
        return ribbon;
    }

    private void AddCrossSection(int index, Vector3 viewer)
    {
        Point point = points[index];
        float age = (Time.Now - point.Birth) / Lifetime;
        // Runs from the point before to the point after, so a bend is split evenly; the ends use
        // their only neighbour.
        Vector3 heading = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        Vector3 facing = LiesFlat ? point.Up : viewer - point.Position;
        Vector3 toEdge = Vector3.Cross(facing, heading.Normalized).Normalized * (Width * 0.5f * (WidthOverLife?.Evaluate(age) ?? 1f));
        PackedColor color = ColorOverLife?.Evaluate(age) ?? new Color(1f, 1f, 1f, 1f - age);

        int left = Vertices.Count;
        Vertices.AddRange(point.Position - toEdge, point.Position + toEdge);
        Uvs.AddRange(new Vector2(0f, point.Distance), new Vector2(1f, point.Distance));
        Colors.AddRange(color, color);
        if (index > 0)
        {
            // Joins this pair of vertices to the previous one: at index 1, left is 2, giving
            // triangles 0, 2, 3 and 0, 3, 1.
            Triangles.AddRange(left - 2, left, left + 1, left - 2, left + 1, left - 1);
        }
    }

    private readonly record struct Point(Vector3 Position, Vector3 Up, float Birth, float Distance);
}
