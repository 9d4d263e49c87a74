namespace Kestrel.Core;

/// <summary>
/// A trigger volume that changes the vehicles inside it. Its extent is its object's scale: the collider is kept at
/// unit size, and is made anew when the zone is first enabled.
/// </summary>
public class VehicleZone : ToolkitBehaviour
{
    [Transient]
    internal Collider? collider;

    [Transient]
    private VehicleZonesContainer? containerInstance;

    // The collider again, as whichever of the two shapes it is.
    [Transient]
    private BoxCollider? boxCollider;

    [Transient]
    private SphereCollider? sphereCollider;

    private ZoneShape shape = ZoneShape.Box;

    [Transient]
    private ZoneType type;

    public enum ZoneShape
    {
        Box,
        Sphere,
    }

    public enum ZoneType
    {
        Unknown,
        AI,
        Audio,
        Damage,
        Weather,
    }

    public ZoneShape Shape
    {
        get
        {
            if (!collider.IsAlive() || !collider.Transform.IsWithin(Transform))
            {
                RecreateCollider();
            }

            return shape;
        }

        set
        {
            if (value != shape)
            {
                shape = value;
                RecreateCollider();
            }
        }
    }

    /// <summary>The kind of zone, by its class; a class the kit does not know stays unknown.</summary>
    public ZoneType Type
    {
        get
        {
            if (type == ZoneType.Unknown)
            {
                type = GetType().Name switch
                {
                    nameof(VehicleAIZone) => ZoneType.AI,
                    nameof(VehicleAudioZone) => ZoneType.Audio,
                    nameof(VehicleDamageZone) => ZoneType.Damage,
                    nameof(VehicleWeatherZone) => ZoneType.Weather,
                    _ => ZoneType.Unknown,
                };
            }

            return type;
        }
    }

    public BoxCollider? BoxCollider
    {
        get
        {
            if (!boxCollider.IsAlive())
            {
                boxCollider = collider.OrNull() as BoxCollider;
            }

            if (boxCollider is { } box && !KitMath.IsZero(box.Size - Vector3.One))
            {
                Transform.LocalScale *= box.Size;
                box.Size = Vector3.One;
            }

            return boxCollider;
        }
    }

    public SphereCollider? SphereCollider
    {
        get
        {
            if (!sphereCollider.IsAlive())
            {
                sphereCollider = collider.OrNull() as SphereCollider;
            }

            if (sphereCollider is { } sphere && sphere.Radius != 1f)
            {
                Transform.LocalScale *= sphere.Radius;
                sphere.Radius = 1f;
            }

            return sphereCollider;
        }
    }

    /// <summary>0 for a zone that is not a sphere.</summary>
    public float SphereRadius => SphereCollider is null ? 0f : LargestScale;

    public VehicleZonesContainer? ContainerInstance =>
        containerInstance.IsAlive() ? containerInstance : containerInstance = GetInParents<VehicleZonesContainer>();

    private protected float LargestScale => Utility.Max(Transform.LocalScale.X, Transform.LocalScale.Y, Transform.LocalScale.Z);

    /// <summary>Outlines the zone in the current gizmo colour while it is selected in an editing tool.</summary>
    public virtual void DrawSelected()
    {
        if (SphereCollider is { } sphere)
        {
            Gizmos.DrawWireSphere(Transform.PointToWorld(sphere.Center), SphereRadius);
        }
        else if (BoxCollider is { } box)
        {
            Gizmos.DrawWireBox(Transform.PointToWorld(box.Center), Transform.WorldScale, Transform.Rotation);
        }
    }

    protected override void OnEnable()
    {
        if (!collider.IsAlive())
        {
            RecreateCollider();
        }
    }

    protected override void OnDestroy() => collider.OrNull()?.Destroy();

    private void RecreateCollider()
    {
        (collider.OrNull() ?? Get<Collider>())?.DestroyNow();
        boxCollider = null;
        sphereCollider = null;
        collider = shape == ZoneShape.Sphere
            ? SceneObject.Add(new SphereCollider { IsTrigger = true })
            : SceneObject.Add(new BoxCollider { IsTrigger = true });
        collider.EditorVisibility |= EditorVisibility.HiddenInInspector;
    }
}
