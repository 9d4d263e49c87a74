namespace Kestrel.VFX;

// The other parts of VehicleWheelMark: VehicleWheelMark.Mesh.cs.

/// <summary>
/// One unbroken tyre mark: a ribbon laid on the ground behind a slipping wheel, one cross-section at a time. It belongs
/// to one ground row and stays in the scene, under the ground it was laid on, after the wheel has left it.
/// </summary>
[ExecutionOrder(-10)]
public sealed partial class VehicleWheelMark : ToolkitBehaviour
{
    private const string ObjectName = "Mark";

    /// <summary>Closer than this, in metres squared, a slipping wheel adds no section.</summary>
    private const float ShortestStepSqr = 0.01f;

    [Transient]
    internal MeshRenderer? renderer;

    /// <summary>Sections kept: redrawing the end of the mark reads the last three, and the mesh holds the rest.</summary>
    private const int KeptAnchors = 4;

    /// <summary>The last sections, section i in slot i modulo <see cref="KeptAnchors"/>.</summary>
    [Transient]
    private readonly MarkAnchor[] markAnchors = new MarkAnchor[KeptAnchors];

    [Transient]
    private int anchorsCount;

    /// <summary>Texture repeats per metre along the mark.</summary>
    [Transient]
    private float uvTiling;

    [Transient]
    private float markLength;

    [Transient]
    private int groundIndex = -1;

    /// <summary>The texture coordinate along the mark at its last section.</summary>
    public float MarkLength => markLength;

    public int GroundIndex => groundIndex;

    public int AnchorsCount => anchorsCount;

    /// <summary>The settings' row that the mark was laid on, or an empty row.</summary>
    public VehicleGroundMapper.GroundModule Ground =>
        !HasInternalErrors && groundIndex >= 0 && groundIndex < Settings.Grounds.Length ? Settings.Grounds[groundIndex] : default;

    /// <summary>A mark of one section under a grounded wheel, on its ground's mark material; none without one.</summary>
    /// <param name="slip">0 to 1; at the ground's skid point and below the section is clear.</param>
    public static VehicleWheelMark? CreateNew(VehicleWheel? wheel, float slip)
    {
        if (HasInternalErrors || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive() || !wheel.IsGrounded)
        {
            return null;
        }

        // Off known ground there is no row to lay a mark by.
        int row = wheel.CurrentGroundIndex;
        if (row < 0 || row >= Settings.Grounds.Length)
        {
            return null;
        }

        bool flat = wheel.TireHealth <= 0f && Settings.useDamage && Settings.useWheelHealth;
        VehicleGroundMapper.GroundModule ground = Settings.Grounds[row];
        if ((flat ? ground.flatWheelMarkMaterial : ground.markMaterial) is not { } material)
        {
            return null;
        }

        var holder = new SceneObject(ObjectName);
        holder.Transform.SetParent(wheel.GroundMapper.OrNull()?.Transform, keepWorldPose: true);
        VehicleWheelMark mark = holder.Add<VehicleWheelMark>();
        mark.groundIndex = row;
        mark.uvTiling = flat ? ground.FlatWheelMarkMaterialTiling : ground.MarkMaterialTiling;
        mark.renderer = holder.Add(new MeshRenderer { SharedMaterial = material, CastsShadows = false });
        mark.AddAnchor(wheel, slip);
        return mark;
    }

    /// <summary>Adds a section and redraws the mark's end; false when the mark cannot go on from here.</summary>
    public bool UpdateMark(VehicleWheel? wheel, float slip)
    {
        if (HasInternalErrors || anchorsCount == 0 || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive() || !wheel.IsGrounded
            || wheel.CurrentGroundIndex != groundIndex)
        {
            return false;
        }

        int countBefore = anchorsCount;
        if (!AddAnchor(wheel, slip))
        {
            return false;
        }

        RebuildMesh(wheel, countBefore - 1);
        return true;
    }

    protected override void OnDestroy()
    {
        renderer?.Mesh?.Destroy();
        SceneObject.Destroy();
    }

    private bool AddAnchor(VehicleWheel wheel, float slip)
    {
        if (!renderer.IsAlive() || renderer.SharedMaterial is null)
        {
            return false;
        }

        WheelHit hit = wheel.LateHitInfo;
        if (KitMath.IsZero(hit.Point))
        {
            if (anchorsCount == 0)
            {
                return true;
            }

            Anchor(anchorsCount - 1).opacity = 0f;
            return false;
        }

        float opacity = Utility.InverseLerp(Settings.Grounds[wheel.CurrentGroundIndex].SlipValue, 1f, slip);
        Vector3 normal = hit.Normal;
        Vector3 position = hit.Point + normal * Settings.wheelMarkGroundOffset;
        if (slip > 0f && anchorsCount >= 2 && Utility.DistanceSqr(Anchor(anchorsCount - 1).position, position) < ShortestStepSqr)
        {
            return true;
        }

        Vector3 across = CrossDirection(wheel, hit);
        Vector3 halfWidth = across * (wheel.Width * 0.5f);
        Append(new MarkAnchor
        {
            tangent = new Vector4(across.Normalized, 1f),
            position = position,
            normal = normal,
            left = position - halfWidth,
            right = position + halfWidth,
            opacity = opacity,
        });
        return true;
    }

    /// <summary>Across the way the wheel travels; a sliding wheel lays a wider, slanted section.</summary>
    private static Vector3 CrossDirection(VehicleWheel wheel, in WheelHit hit)
    {
        Vector3 local = wheel.LateLocalVelocity;
        float speed = local.Length();
        Vector3 world = wheel.Transform.DirectionToWorld(local).Normalized;
        Vector3 travel = hit.Forward + (world - hit.Forward) * Utility.Clamp01(speed);
        Vector3 right = Utility.DirectionRight(travel, hit.Normal);
        float sign = local.Z >= 0f ? 1f : -1f;
        float drift = MathF.Min(Vector3.Angle((sign * hit.Forward).Normalized, wheel.VehicleInstance.Rigidbody.Velocity.Normalized) / 90f, 1f);
        Vector3 sideways = hit.Right * sign * (1f + drift);
        Vector3 slanted = (right + right + sideways) / 3f;
        float sliding = speed == 0f ? 1f : MathF.Abs(local.X) / speed;
        return right + (slanted - right) * Utility.Clamp01(sliding);
    }

    private ref MarkAnchor Anchor(int index) => ref markAnchors[index % KeptAnchors];

    private void Append(MarkAnchor anchor)
    {
        if (anchorsCount > 0)
        {
            ref readonly MarkAnchor last = ref Anchor(anchorsCount - 1);
            anchor.pathLength = last.pathLength + Utility.Distance(last.position, anchor.position);
        }

        Anchor(anchorsCount++) = anchor;
    }
}
