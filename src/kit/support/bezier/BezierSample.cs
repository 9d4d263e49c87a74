namespace Utilities;

/// <summary>Owns a path and shows it as a strip.</summary>
public sealed class BezierSample : Component
{
    private const string MeshObjectName = "Mesh";

    public Bezier.Path? path;
    public Material? meshMaterial;
    public float meshSpacing = 0.1f;
    public int meshResolution = 1;
    public float meshTiling = 1f;
    public float meshWidth = 3f;

    private bool showMesh;

    public bool ShowMesh
    {
        get => showMesh;
        set
        {
            if (showMesh != value)
            {
                showMesh = value;
                UpdateMesh();
            }
        }
    }

    public void UpdateMesh()
    {
        SceneObject? strip = Transform.Find(MeshObjectName)?.SceneObject;
        if (!showMesh)
        {
            strip?.DestroyNow();
            return;
        }

        if (strip is null)
        {
            // The path is in world space, so the strip stays at the origin.
            strip = new SceneObject(MeshObjectName);
            strip.Transform.SetParent(Transform, keepWorldPose: true);
        }

        MeshRenderer renderer = strip.Get<MeshRenderer>() ?? strip.Add<MeshRenderer>();
        renderer.Mesh = path?.CreateMesh(meshWidth, meshSpacing, meshResolution, meshTiling);
        renderer.SharedMaterial = meshMaterial;
    }

    /// <summary>Starts a one-segment path around this object.</summary>
    public void CreatePath() => path = new Bezier.Path(Transform.Position, LayerMask.All);

    public void ResetPath() => path = new Bezier.Path(LayerMask.All);
}
