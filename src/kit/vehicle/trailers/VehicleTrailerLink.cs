namespace Kestrel.Base;

/// <summary>A tow hitch, beside a <see cref="Vehicle"/>. A trigger sphere on the chassis marks it for trailers to find.</summary>
public sealed class VehicleTrailerLink : ToolkitBehaviourExtension<Vehicle>
{
    private const string DetectorName = "_TrailerDetector";

    private Vector3 linkPoint;
    private float linkRadius = 0.25f;

    public Vehicle? VehicleInstance => Base;

    [field: Transient]
    public VehicleTrailer? ConnectedTrailer { get => field.OrNull(); internal set; }

    /// <summary>In the chassis' space.</summary>
    public Vector3 LinkPoint
    {
        get => linkPoint;
        set
        {
            linkPoint = value;
            GetTrailerDetector()?.Transform.LocalPosition = value;
        }
    }

    /// <summary>Metres within which a trailer's hitch is caught.</summary>
    public float LinkRadius
    {
        get => linkRadius;
        set
        {
            linkRadius = Utility.ClampInfinity(value);
            GetTrailerDetector()?.Radius = linkRadius;
        }
    }

    internal Vector3 WorldPoint => (Shell ?? Transform).PointToWorld(linkPoint);

    /// <summary>The link point in the vehicle's own space, found without the rounding of a trip through the world's.</summary>
    internal Vector3 BodyPoint
    {
        get
        {
            Vector3 point = linkPoint;
            for (Transform? part = Shell; part is not null && part != Transform; part = part.Parent)
            {
                point = part.LocalPosition + part.LocalRotation * (point * part.LocalScale);
            }

            return point;
        }
    }

    // An object initialiser sets the point before the link is on an object.
    private Transform? Shell => SceneObject is null ? null : Base?.Chassis?.Transform;

    public void Restart()
    {
        Awaken = false;
        Initialize();
        if (!HasInternalErrors && Base is { Enabled: true, SceneObject.ActiveInTree: true })
        {
            AddTrailerDetector();
            Awaken = true;
        }
    }

    /// <summary>The detector, kept a hidden trigger; none without a chassis.</summary>
    internal SphereCollider? GetTrailerDetector()
    {
        if (Shell?.Find(DetectorName)?.Get<SphereCollider>() is not { } detector)
        {
            return null;
        }

        detector.SceneObject.EditorVisibility |= EditorVisibility.HiddenInHierarchy;
        detector.IsTrigger = true;
        return detector;
    }

    /// <summary>False when there is a detector already, or no chassis to put one on.</summary>
    internal bool AddTrailerDetector()
    {
        if (Shell is not { } shell || GetTrailerDetector() is not null)
        {
            return false;
        }

        SceneObject detector = shell.SceneObject.AddChild(DetectorName, linkPoint);
        detector.Layer = Settings.vehiclesLayer;
        detector.EditorVisibility |= EditorVisibility.HiddenInHierarchy;
        detector.Add(new SphereCollider { Radius = linkRadius, IsTrigger = true });
        return true;
    }

    internal void RemoveTrailerDetector() => GetTrailerDetector()?.SceneObject.DestroyNow();

    private void Initialize() => RemoveTrailerDetector();
}
