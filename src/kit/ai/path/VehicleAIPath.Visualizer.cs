/*
 * Builds a ribbon mesh along the baked points and recolours the stretch around the player's
 * vehicle after each frame. The path's Restart calls RestartPathVisualizer, which makes the child
 * object and the cross-sections, and then DrawPathVisualizer, which builds the mesh from them.
 * Later the cursor moves along with the player, and RefreshPathVisualizer turns speed and braking
 * need into vertex colours. Cross-section i sits at point i and is the far edge of quad i, which
 * ties the colours to the path.
 */
namespace Kestrel.AI;

// The ribbon on the road, coloured near the kit's player vehicle by how hard it ought to brake.
public sealed partial class VehicleAIPath
{
    /// <summary>
    /// Metres around the cursor's point that are recoloured: at a point spacing of 2.5, that is 5
    /// points behind and 15 ahead.
    /// </summary>
    private const float HeatBehind = 12.5f;
    private const float HeatAhead = 37.5f;

    /// <summary>The km/h around a point's corner speed over which its heat rises from 0 to 1.</summary>
    private const float CoolBelowSpeed = 10f;
    private const float HotAboveSpeed = 30f;

    private MeshRenderer? visualizerRenderer;

    [Transient]
    private VisualizerAnchor[] visualizerAnchors = [];

    /// <summary>
    /// Four for each quad, in vertex order. Kept between frames, because SetHeat reads a
    /// neighbour's colour and points outside the window keep theirs.
    /// </summary>
    [Transient]
    private Color[] visualizerColors = [];

    [Transient]
    private PathCursor playerCursor;

    public void RestartPathVisualizer()
    {
        DestroyPathVisualizer();
        if (!Settings.useAIPathVisualizer)
        {
            return;
        }

        // The points are in world space, so the ribbon undoes the path's own position.
        visualizerRenderer = SceneObject.AddChild("path_visualizer", -Transform.Position)
            .Add(new MeshRenderer { SharedMaterial = Settings.pathVisualizerMaterial, CastsShadows = false });
        // A ribbon of n segments needs n + 1 cross-sections, but a path without points must give
        // 0, not 1.
        visualizerAnchors = [.. Enumerable.Range(0, PointsCount == 0 ? 0 : route.SegmentsCount + 1).Select(AnchorAt)];
    }

    /// <summary>Builds the ribbon's mesh. Quad k lies between anchors k - 1 and k, so quad 0 stays empty.</summary>
    public void DrawPathVisualizer()
    {
        if (!Settings.useAIPathVisualizer || !visualizerRenderer.IsAlive())
        {
            return;
        }

        int quads = visualizerAnchors.Length + (route.IsLooped ? 1 : 0);
        var vertices = new Vector3[4 * quads];
        var normals = new Vector3[4 * quads];
        var uvs = new Vector2[4 * quads];
        var triangles = new int[6 * quads];
        // The texture's second coordinate is the distance travelled, so the pattern keeps its
        // scale however long a quad is.
        float travelled = 0f;
        for (int quad = 1; quad < visualizerAnchors.Length; quad++)
        {
            (VisualizerAnchor from, VisualizerAnchor to) = (visualizerAnchors[quad - 1], visualizerAnchors[quad]);
            float reached = travelled + Utility.Distance(from.position, to.position);
            int first = 4 * quad;
            Put(vertices, first, from.left, from.right, to.left, to.right);
            Put(normals, first, from.normal, from.normal, to.normal, to.normal);
            Put(uvs, first, new(0f, travelled), new(1f, travelled), new(0f, reached), new(1f, reached));
            // Corners 0 and 1 are the near edge, 2 and 3 the far one; triangles 0-2-1 and 2-3-1
            // wind the same way. Quad 2 starts at vertex 8 and index 12.
            Put(triangles, 6 * quad, first, first + 2, first + 1, first + 2, first + 3, first + 1);
            travelled = reached;
        }

        visualizerColors = [.. Enumerable.Repeat(Settings.pathVisualizerHeatColorGradient.Evaluate(0f), vertices.Length)];
        Mesh mesh = visualizerRenderer.Mesh ??= SceneObject.Scene.Own(new Mesh($"{Name}_visualizer_mesh"));
        mesh.Clear();
        mesh.SetVertices(vertices);
        mesh.SetNormals(normals);
        mesh.SetTriangles(triangles);
        mesh.SetColors(visualizerColors);
        mesh.SetUvs(uvs);
    }

    public void RefreshPathVisualizer()
    {
        if (Manager?.PlayerVehicle is not { } player || visualizerRenderer.OrNull()?.Mesh is not { } mesh || !Settings.useAIPathVisualizer)
        {
            return;
        }

        float brakeFactor = VehicleAI.BrakingUrgency(player, playerCursor.closestDangerousPoint, playerCursor.closestDangerousPointAngle);
        int first = (int)MathF.Ceiling(playerCursor.currentPathPointIndex - HeatBehind / Settings.AIPathPointSpacing);
        int last = (int)MathF.Ceiling(playerCursor.currentPathPointIndex + HeatAhead / Settings.AIPathPointSpacing);
        int count = visualizerAnchors.Length;
        // An open path cuts the window off at its ends. With no anchors this makes last at most
        // -1, so the loop is skipped and no remainder by 0 is taken.
        if (!route.IsLooped || count == 0)
        {
            (first, last) = (Math.Max(first, 0), Math.Min(last, count - 1));
        }

        for (int i = first; i <= last; i++)
        {
            // Wraps both ways: with 100 anchors, -2 becomes 98 and 103 becomes 3.
            int index = (i % count + count) % count;
            float cornerSpeed = VehicleAI.GetPointAngleSpeed(player, GetPointAngle(index), VehicleAI.SlowestCornerSpeed);
            // For a corner speed of 60 the heat rises from 0 at 50 to 1 at 90, so driving at 70
            // gives 0.5. The brake factor then sets the least heat for the whole window.
            float excess = Utility.InverseLerp(cornerSpeed - CoolBelowSpeed, cornerSpeed + HotAboveSpeed, player.Stats.CurrentSpeed);
            SetHeat(index, Utility.Max(excess, brakeFactor));
        }

        mesh.SetColors(visualizerColors);
    }

    protected override void OnAfterFrame()
    {
        if (Awaken && PointsCount > 0 && Manager?.PlayerVehicle is { } player)
        {
            FollowPlayer(player);
            RefreshPathVisualizer();
        }
    }

    private static void Put<T>(T[] buffer, int start, params ReadOnlySpan<T> values) => values.CopyTo(buffer.AsSpan(start));

    private void FollowPlayer(Vehicle player)
    {
        // TryAdvance measures from the current point, so that must be filled first. A path point
        // exactly at the world origin is merely refreshed again.
        if (playerCursor.currentPoint == Vector3.Zero)
        {
            playerCursor.RefreshPoint(this);
        }

        playerCursor.TryAdvance(this, player);
    }

    private VisualizerAnchor AnchorAt(int index)
    {
        Vector3 position = GetPoint(index) + Vector3.Up * Settings.pathVisualizerGroundOffset;
        Vector3 halfWidth = GetPointRight(index) * (Settings.pathVisualizerWidth / 2f);
        return new VisualizerAnchor
        {
            tangent = new Vector4(position - halfWidth, 1f),
            position = position,
            normal = GetPointNormal(index),
            left = position - halfWidth,
            right = position + halfWidth,
        };
    }

    private void SetHeat(int index, float heat)
    {
        visualizerAnchors[index].heat = heat;
        Color later = Settings.pathVisualizerHeatColorGradient.Evaluate(heat);
        // The near edge takes the far-edge colour of the quad before: index 3 writes vertices 12
        // to 15 and reads 11. Indexes must therefore be set in ascending order. Quad 0 draws
        // nothing, but quad 1 starts from its colour.
        Color earlier = index == 0 ? later : visualizerColors[4 * index - 1];
        Put(visualizerColors, 4 * index, earlier, earlier, later, later);
    }

    private void DestroyPathVisualizer()
    {
        visualizerRenderer.OrNull()?.SceneObject.DestroyNow();
        visualizerRenderer = null;
        visualizerAnchors = [];
    }

    /// <summary>One cross-section of the ribbon.</summary>
    public struct VisualizerAnchor
    {
        public Vector4 tangent;
        public Vector3 position;
        public Vector3 normal;
        public Vector3 left;
        public Vector3 right;

        /// <summary>0 (keep going) to 1 (brake hard).</summary>
        public float heat;
    }
}
