/*
 * Looks after the navigation surface kept on a child object of the manager: creates it, saves the
 * kit's settings into it, tells whether it has drifted, and removes it. The fields here hold a
 * copy of what was last saved or is wanted next, and AISurfaceHasChanged compares the live surface
 * with that copy and with Settings. CreateAISurface and SaveAISurface refuse to work during play
 * and end in Remember, which takes the copy afresh. Without a surface the property getters give
 * null, zero, false or a default, and the setters leave the stored values alone.
 */
namespace Kestrel;

// Editing tools for the scene's optional navigation surface, which lives on a child of the manager.
public sealed partial class VehicleManager
{
    private const string SurfaceName = "navmesh_surface";

    private NavSurface? aiSurface;
    private bool carveAIObstacles = true;
    private bool carveOnlyStationaryAIObstacles;

    // The surface as it was last saved, or as it is to be saved next.
    private NavBuildSettings aiBuildSettings;
    private NavCollection? aiSurfaceCollectionMethod;
    private NavGeometry aiSurfaceGeometry = NavGeometry.Colliders;
    private Transform? aiSurfaceCollectionParent;
    private Vector3 aiSurfaceVolumeSize;
    private Vector3 aiSurfaceVolumeCenter;

    /// <summary>
    /// The found surface is cached. Once it is destroyed, the next read searches the child by name
    /// again, so this can be null at one call and set at a later one.
    /// </summary>
    public NavSurface? AISurface => aiSurface.IsAlive() ? aiSurface : aiSurface = Transform.Find(SurfaceName)?.GetInChildren<NavSurface>();

    /// <summary>Whether there is a surface with navigation data built.</summary>
    public bool AISurfaceIsValid
    {
        get
        {
            HideAISurface();
            return AISurface is { IsBaked: true };
        }
    }

    /// <summary>Whether the surface differs from the settings or from what was last saved.</summary>
    public bool AISurfaceHasChanged
    {
        get
        {
            if (AISurface is not { } surface)
            {
                return false;
            }

            HideAISurface();
            // Empty means that the four agent figures are all zero, as before anything was
            // remembered. Adopting the surface's own settings first keeps that from being reported
            // as a change.
            if (aiBuildSettings.IsEmpty())
            {
                aiBuildSettings = surface.BuildSettings;
            }

            // Geometry is compared with the kit's own record, not with the surface. A collection
            // method that was never stored is compared with itself and so counts as unchanged.
            return surface.AgentType != Settings.AIAgentType
                || surface.Layers != Settings.walkableLayers
                || aiSurfaceGeometry != Settings.AIObstaclesDetectionGeometry
                || surface.Collection != (aiSurfaceCollectionMethod ?? surface.Collection)
                || !aiBuildSettings.Equals(surface.BuildSettings, useExtension: true)
                || !KitMath.IsZero(surface.VolumeSize - AISurfaceVolumeSize)
                || !KitMath.IsZero(surface.VolumeCenter - AISurfaceVolumeCenter)
                || CollectionParentOf(surface) != AISurfaceCollectionParent;
        }
    }

    public NavCollection AISurfaceCollectionMethod
    {
        get
        {
            aiSurfaceCollectionMethod ??= AISurface?.Collection;
            return AISurface?.Collection ?? default;
        }

        set
        {
            if (AISurface is { } surface && value != surface.Collection)
            {
                aiSurfaceCollectionMethod = surface.Collection;
                surface.Collection = value;
            }
        }
    }

    /// <summary>The root whose objects the surface collects; setting none means the manager's own.</summary>
    public Transform? AISurfaceCollectionParent
    {
        // Reading also stores: a parent that is still there is kept, otherwise the surface's
        // effective parent is taken over.
        get => AISurface is { } surface ? aiSurfaceCollectionParent = aiSurfaceCollectionParent.OrNull() ?? CollectionParentOf(surface) : null;
        set => aiSurfaceCollectionParent = AISurface is null ? aiSurfaceCollectionParent : value.OrNull() ?? Transform;
    }

    public Vector3 AISurfaceVolumeSize
    {
        // The setter only stores the wanted size; the surface itself keeps its own, and the
        // difference makes AISurfaceHasChanged true.
        get => StoredOrCurrent(ref aiSurfaceVolumeSize, AISurface?.VolumeSize);
        set => aiSurfaceVolumeSize = AISurface is null ? aiSurfaceVolumeSize : value;
    }

    public Vector3 AISurfaceVolumeCenter
    {
        get => StoredOrCurrent(ref aiSurfaceVolumeCenter, AISurface?.VolumeCenter);
        set => aiSurfaceVolumeCenter = AISurface is null ? aiSurfaceVolumeCenter : value;
    }

    public bool CarveAIObstacles
    {
        get => AISurface is not null && carveAIObstacles;
        set => carveAIObstacles = AISurface is null ? carveAIObstacles : value;
    }

    public bool CarveOnlyStationaryAIObstacles
    {
        get => CarveAIObstacles && carveOnlyStationaryAIObstacles;
        // Takes effect only while CarveAIObstacles reads true, so switch that on first; otherwise
        // the old value stays.
        set => carveOnlyStationaryAIObstacles = CarveAIObstacles ? value : carveOnlyStationaryAIObstacles;
    }

    public void CreateAISurface()
    {
        if (App.IsPlaying)
        {
            ToolkitDebug.Warning("AI Surface can't be created at Runtime");
            return;
        }

        if (HasInternalErrors)
        {
            return;
        }

        if (AISurface is not null)
        {
            ToolkitDebug.Log("AI Surface has been already created.");
            return;
        }

        // A child that already has the name but lost its surface is used again, so no second
        // holder appears.
        SceneObject holder = Transform.Find(SurfaceName)?.SceneObject ?? SceneObject.AddChild(SurfaceName);
        aiSurface = holder.Get<NavSurface>() ?? holder.Add<NavSurface>();
        aiSurfaceCollectionParent = Transform;
        Remember(aiSurface);
        HideAISurface();
    }

    public void SaveAISurface()
    {
        if (App.IsPlaying)
        {
            ToolkitDebug.Warning("AI Surface can't be saved at Runtime");
            return;
        }

        if (AISurface is not { } surface)
        {
            ToolkitDebug.Warning("To save the AI Surface, you'll need to create it first.");
            return;
        }

        if (!AISurfaceHasChanged)
        {
            ToolkitDebug.Log("AI Surface has been already saved");
        }

        surface.AgentType = Settings.AIAgentType;
        surface.Layers = Settings.walkableLayers;
        surface.Collection = aiSurfaceCollectionMethod ?? surface.Collection;
        surface.CollectionParent = AISurfaceCollectionParent;
        // The surface is not given the geometry here, so this record is what later comparisons
        // with Settings rely on.
        aiSurfaceGeometry = Settings.AIObstaclesDetectionGeometry;
        Remember(surface);
    }

    /// <summary>
    /// Destroys the whole child object, not just the component. The remembered values stay behind
    /// until CreateAISurface replaces them.
    /// </summary>
    public void DestroyAISurface() => AISurface?.SceneObject.DestroyNow();

    /// <summary>Keeps the surface out of the editor's tree and its settings out of reach; they are the manager's to change.</summary>
    public void HideAISurface()
    {
        if (AISurface is { } surface)
        {
            surface.EditorVisibility |= EditorVisibility.NotEditable;
            surface.SceneObject.EditorVisibility |= EditorVisibility.HiddenInHierarchy;
        }
    }

    /// <summary>
    /// A stored zero counts as unset. With (0, 0, 0) stored and a current (10, 5, 10), the result
    /// is (10, 5, 10) and is stored; a stored (20, 5, 20) would win. Without a surface the result
    /// is zero and the store is untouched.
    /// </summary>
    private static Vector3 StoredOrCurrent(ref Vector3 stored, Vector3? current) =>
        current is null ? Vector3.Zero : stored = KitMath.IsZero(stored) ? current.Value : stored;

    /// <summary>
    /// A surface that names itself as parent is treated as having none, and the manager's transform
    /// stands in.
    /// </summary>
    private Transform CollectionParentOf(NavSurface surface) =>
        surface.CollectionParent.IsAlive() && surface.CollectionParent != surface.Transform ? surface.CollectionParent : Transform;

    private void Remember(NavSurface surface)
    {
        aiSurfaceCollectionMethod = surface.Collection;
        aiSurfaceVolumeSize = surface.VolumeSize;
        aiSurfaceVolumeCenter = surface.VolumeCenter;
        aiBuildSettings = surface.BuildSettings;
    }
}
