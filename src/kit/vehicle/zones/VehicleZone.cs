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
    private ZoneShape shape = ZoneShape.Box;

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

    public ZoneType Type => this switch
    {
        VehicleAIZone => ZoneType.AI,
        VehicleAudioZone => ZoneType.Audio,
        VehicleDamageZone => ZoneType.Damage,
        VehicleWeatherZone => ZoneType.Weather,
        _ => ZoneType.Unknown,
    };

    public BoxCollider? BoxCollider
    {
        get
        {
            var box = collider.OrNull() as BoxCollider;
            if (box is not null && !KitMath.IsZero(box.Size - Vector3.One))
            {
                Transform.LocalScale *= box.Size;
                box.Size = Vector3.One;
            }

            return box;
        }
    }

    public SphereCollider? SphereCollider
    {
        get
        {
            var sphere = collider.OrNull() as SphereCollider;
            if (sphere is not null && sphere.Radius != 1f)
            {
                Transform.LocalScale *= sphere.Radius;
                sphere.Radius = 1f;
            }

            return sphere;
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
        collider = shape == ZoneShape.Sphere
            ? SceneObject.Add(new SphereCollider { IsTrigger = true })
            : SceneObject.Add(new BoxCollider { IsTrigger = true });
    }
}
