namespace Kestrel.Core;

// The tyre's grip on its ground, and how it heats, wears and bursts.
public sealed partial class VehicleWheel
{
    private const float MetresPerCentimetre = 0.01f;

    /// <summary>The greater of the two slips, 0 to 1.</summary>
    internal float totalSlip;

    /// <summary>How far that slip is beyond the ground's skid point, 0 to 1.</summary>
    internal float totalSlipFactor;

    [Transient]
    private readonly List<VehicleDamageZone> damageZones = [];

    [Transient]
    private readonly Collider[] explosionHits = new Collider[32];

    /// <summary>The rolling radius: it shrinks with wear, and is the rim's once the tyre has burst.</summary>
    public float CurrentRadius { get; private set; }

    /// <summary>1 new, 0 burst.</summary>
    public float TireHealth
    {
        get;
        private set
        {
            field = value;
            CurrentRadius = value > 0f ? Radius - Utility.Lerp(tireThickness, 0f, value) * MetresPerCentimetre : RimRadius;
            Module?.Tire?.SceneObject.SetActive(value > 0f || ToolkitSettings.Instance is not { ShowsTireDamage: true });
        }
    }

    /// <summary>0 cold, 1 after a long full skid. Only a warm tyre wears.</summary>
    public float TireTemperature { get; private set; }

    /// <summary>Flattens the tyre, if it is on the ground.</summary>
    public void DamageWheel()
    {
        if (IsGrounded)
        {
            TireHealth = 0f;
        }
    }

    public void RepairWheel() => TireHealth = 1f;

    internal void AddDamageZone(VehicleDamageZone zone) => damageZones.Add(zone);

    internal void RemoveDamageZone(VehicleDamageZone zone) => damageZones.Remove(zone);

    private void Handle(RayWheel collider, in VehicleGroundMapper.GroundModule ground)
    {
        totalSlip = MathF.Max(MathF.Abs(HitInfo.ForwardSlip), MathF.Abs(HitInfo.SidewaysSlip));
        totalSlipFactor = Utility.ClampInfinity(KitMath.Share(totalSlip - ground.SlipValue, 1f - ground.SlipValue));
        if (Module.IsMotorWheel)
        {
            collider.DampingRate = Utility.Lerp(ground.WheelDampingRate, ground.WheelBurnoutDampingRate, VehicleInstance.burnoutIntensity);
        }

        MultiplyForwardFrictionStiffness(ground.FrictionStiffness);
        MultiplySidewaysFrictionStiffness(ground.FrictionStiffness);
        if (Settings.useWheelHealth)
        {
            MultiplyForwardFrictionStiffness(Utility.Lerp(ground.DamagedWheelStiffness, 1f, Utility.InverseLerp(RimRadius, Radius, CurrentRadius)));
            Wear(ground.FrictionStiffness);
        }
        else if (TireHealth < 1f)
        {
            RepairWheel();
        }

        // A tyre heats twenty times as fast in a full skid as it cools when it grips.
        float heatRate = ground.FrictionStiffness * 0.1f * Utility.Lerp(0.05f, 1f, totalSlipFactor);
        TireTemperature = TireHealth > 0f ? Scalar.MoveTowards(TireTemperature, totalSlipFactor, heatRate * Time.PhysicsStep) : 0f;
    }

    private void Wear(float groundGrip)
    {
        const float WearPerSecond = 0.01f;

        float scrub = Utility.Clamp01(MathF.Abs(HitInfo.SidewaysSlip) * 0.25f + MathF.Abs(HitInfo.ForwardSlip));
        float wear = scrub * TireTemperature * groundGrip * Time.PhysicsStep * WearPerSecond * Settings.tireDamageIntensity;
        if (TireHealth <= 0f || wear == 0f)
        {
            return;
        }

        if (wear >= TireHealth)
        {
            Explode();
        }

        TireHealth = MathF.Max(TireHealth - wear, 0f);
    }

    /// <summary>Throws loose things away from the tyre, and kicks the vehicle off whatever is near it.</summary>
    private void Explode()
    {
        VFX?.ExplodeTire();
        SFX?.ExplodeTire();

        Vector3 centre = HitInfo.Point + Transform.Up * CurrentRadius;
        LayerMask surroundings = Utility.ExclusiveMask([Settings.vehiclesLayer, Settings.vehicleWheelsLayer]);
        int count = PhysicsWorld.OverlapSphere(centre, 2f * Radius, explosionHits, surroundings);
        float airVolume = 16f * Width * (Radius - tireThickness * MetresPerCentimetre);
        float recoil = 0f;
        Vector3 away = Vector3.Zero;
        foreach (Collider other in explosionHits.AsSpan(0, count))
        {
            if (Utility.CheckPointInCollider(other, centre, out Vector3 nearest))
            {
                nearest = other.ClosestPointOnBounds(centre);
            }

            Vector3 direction = Utility.Direction(nearest, centre);
            float closeness = 1f - Utility.InverseLerp(Radius, 2f * Radius, Vector3.Distance(nearest, centre));
            other.Body?.AddForceAtPosition(-direction * closeness * Settings.tireExplosionForce, centre, ForceMode.Impulse);
            recoil += airVolume * closeness * (other.Body?.Mass ?? Settings.tireExplosionForce);
            away += direction;
        }

        if (count > 0)
        {
            Vector3 direction = KitMath.IsZero(away) ? Transform.Up : away.Normalized;
            VehicleInstance.Rigidbody.AddForceAtPosition(direction * (recoil / count), centre, ForceMode.Impulse);
        }
    }

    private void CheckDamageZones()
    {
        foreach (VehicleDamageZone zone in damageZones)
        {
            if (!zone.collider.IsAlive() || !zone.collider.Bounds.Contains(HitInfo.Point))
            {
                continue;
            }

            if (zone.zoneType == VehicleDamageZone.DamageZoneType.Wheel)
            {
                DamageWheel();
            }
            else
            {
                RepairWheel();
            }
        }
    }
}
