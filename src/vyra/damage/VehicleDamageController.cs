namespace Vyra;

// The other parts of VehicleDamageController: VehicleDamageController.Deform.cs.

/// <summary>
/// Turns a vehicle's collisions into damage: it dents the body's meshes around each contact, damages and pushes the parts near
/// it, and loosens panels. Only this vehicle's own copies of its meshes are dented.
/// </summary>
public sealed partial class VehicleDamageController : Component
{
    private const float ImpulseScale = 0.001f;

    /// <summary>Hits whose strength is not above this do nothing.</summary>
    private const float LeastStrength = 1f;

    /// <summary>Hits whose amount is not above this do nothing.</summary>
    private const float LeastAmount = 0.02f;

    /// <summary>A body lighter than this share of the vehicle's mass does less damage.</summary>
    private const float LightMassShare = 0.1f;

    private const float AmountScale = 0.3f;
    private const float DeformScale = 0.01f;
    private const int GizmoCount = 16;

    public float DamageFactor = 1f;

    /// <summary>The strongest force, in m/s of impact, that is taken into account.</summary>
    public float MaxCollisionMagnitude = 50f;
    public float MaxImpulseMagnitude = 35f;

    /// <summary>The radius, in metres, of a dent made by the strongest force.</summary>
    public float MaxDeformRadiusInMaxMag = 3f;
    public float DeformMultiplier = 0.3f;
    public int MaxContactPoints = 2;
    public float MinTimeBetweenCollisions = 0.1f;

    /// <summary>How much of a hit reaches a point, over its squared distance as a share of the dent's radius.</summary>
    public Curve DamageDistanceCurve = Curve.Linear((0f, 1f), (1f, 0f));
    public bool UseNoise = true;
    public int NoiseSize = 10;
    public bool CalculateNormals = true;
    public List<MeshRenderer> IgnoreDeformMeshes = [];
    public List<MeshCollider> IgnoreDeformColliders = [];
    public List<Transform> IgnoreFindInChildsMeshesAndColliders = [];
    public bool EnableLogAndGizmo;

    [Transient] private List<DamageMeshData> DamageableMeshes = [];
    [Transient] private DetachableObject[] DetachableObjects = [];
    [Transient] private DamageableObjectData[] DamageableObjects = [];
    [Transient] private MoveableDO[] MoveObjects = [];
    [Transient] private float LastHitTime = float.NegativeInfinity;
    [Transient] private Vector3 LocalCenterPoint;
    [Transient] private int CurrentGizmoIndex;

    /// <summary>The last contacts, for drawing while tuning: point, normal and force.</summary>
    [Transient] private readonly (Vector3 Point, Vector3 Normal, Vector3 Force)[] GizmosData = new (Vector3, Vector3, Vector3)[GizmoCount];

    public event Action<DamageData>? OnDamageAction;

    [field: Transient]
    public Body? RB { get; private set; }

    /// <summary>The centre of the body's dentable vertices, in the world.</summary>
    public Vector3 CenterPoint => Transform.PointToWorld(LocalCenterPoint);

    /// <summary>Takes the tuning of another controller.</summary>
    public void CopySettings(VehicleDamageController other)
    {
        DamageFactor = other.DamageFactor;
        MaxCollisionMagnitude = other.MaxCollisionMagnitude;
        MaxImpulseMagnitude = other.MaxImpulseMagnitude;
        MaxDeformRadiusInMaxMag = other.MaxDeformRadiusInMaxMag;
        DeformMultiplier = other.DeformMultiplier;
        MaxContactPoints = other.MaxContactPoints;
        MinTimeBetweenCollisions = other.MinTimeBetweenCollisions;
        DamageDistanceCurve = other.DamageDistanceCurve;
        UseNoise = other.UseNoise;
        NoiseSize = other.NoiseSize;
        CalculateNormals = other.CalculateNormals;
    }

    /// <summary>Damages the vehicle for a collision: at its start with <paramref name="entering"/>, or while it stays.</summary>
    public void HandleCollision(Contact contact, bool entering)
    {
        if (Time.Now - LastHitTime < MinTimeBetweenCollisions || RB is null)
        {
            return;
        }

        int contacts = Math.Min(contact.PointCount, MaxContactPoints);
        float impulse = MathExtentions.Clamp(contact.Impulse.Length() * ImpulseScale, 0f, MaxImpulseMagnitude);
        float speed = contact.RelativeVelocity.Length();
        float massFactor = 1f;
        if (contact.Body is { IsKinematic: false } other)
        {
            float share = Scalar.Clamp01(other.Mass / RB.Mass);
            massFactor = share > LightMassShare ? 1f : MathF.Sqrt(share);
        }

        float strength = MathF.Max(speed, entering ? impulse : 0f) * DamageFactor;
        if (strength <= LeastStrength)
        {
            return;
        }

        bool byImpulse = entering && impulse > speed;
        for (int i = 0; i < contacts; i++)
        {
            ContactPoint point = contact.GetPoint(i);
            Vector3 force = byImpulse ? (contact.Impulse * ImpulseScale).ClampLength(MaxImpulseMagnitude) : contact.RelativeVelocity;
            Vector3 normal = byImpulse ? contact.Impulse.Normalized : point.Normal;
            if (entering && Vector3.Dot(force, point.Point - CenterPoint) > 0f)
            {
                // Turned so that it points into the vehicle.
                force = -force;
                normal = -normal;
            }

            SetDamage(new DamageData(point.Point, force, normal, massFactor));
            if (EnableLogAndGizmo)
            {
                GizmosData[CurrentGizmoIndex] = (point.Point, normal, force);
                CurrentGizmoIndex = (CurrentGizmoIndex + 1) % GizmoCount;
            }
        }

        if (EnableLogAndGizmo)
        {
            Log.Info(byImpulse ? $"impuls {strength}" : $"relativeVelocity {strength}");
        }

        FinalizeDamage();
        LastHitTime = Time.Now;
    }

    protected override void OnStart()
    {
        RB = GetInParents<Body>();
        FindMeshes();
        DetachableObjects = GetAllInChildren<DetachableObject>(includeInactive: true);
        DamageableObjects = Array.ConvertAll(GetAllInChildren<DamageableObject>(includeInactive: true), part => new DamageableObjectData(part));
        MoveObjects = GetAllInChildren<MoveableDO>(includeInactive: true);
        LocalCenterPoint = MeanOfVertices();
    }

    protected override void OnContactBegin(Contact contact) => HandleCollision(contact, entering: true);

    protected override void OnContactStay(Contact contact) => HandleCollision(contact, entering: false);
}
