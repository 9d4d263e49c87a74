/*
 * Shows wheel dust, skid trails and impact particles. CreateEffects finds the vehicle, subscribes
 * to its events and makes a separate scene object to hold the trails. Each frame UpdateEffects
 * emits dust for each wheel that has a ground and starts, moves or releases its trail. A trail
 * goes from the pool or template to a wheel, then through the Release routine, which waits for it
 * to fade before pooling it again. Collision callbacks place particles at the contact points, and
 * OnDestroy unsubscribes and destroys the holder.
 */
namespace Vyra;

/// <summary>Dust and smoke under a vehicle's wheels, skid trails, and the sparks or debris of impacts.</summary>
public partial class VehicleVFX : Component
{
    /// <summary>
    /// Speed in m/s from which dust on a speed-dependent ground no longer grows.
    /// </summary>
    private const float FullDustSpeed = 30f;

    /// <summary>How far above the ground, in metres, a skid trail is laid.</summary>
    private const float TrailLift = 0.05f;

    public float MinTimeBetweenCollisions = 0.1f;
    public ParticleEmitter? DefaultCollisionParticles;
    public List<CollissionParticles> CollisionParticlesList = [];

    /// <summary>The skid trail that is copied for each wheel; it is kept hidden.</summary>
    public Trail? TrailRef;

    /// <summary>
    /// Holds a key for each wheel once CreateEffects has run; a null value means the wheel lays no
    /// trail now.
    /// </summary>
    [Transient] private Dictionary<Wheel, Trail?> activeTrails = [];
    /// <summary>
    /// Trails that have faded and been hidden. One still fading is not in here, so GetTrail can't
    /// take it early.
    /// </summary>
    [Transient] private Queue<Trail> FreeTrails = [];
    [Transient] private Transform? ParentForEffects;
    [Transient] private float LastCollisionTime = float.NegativeInfinity;

    [field: Transient]
    public VehicleController? Vehicle { get; private set; }

    /// <summary>Each wheel's trail, or none while it lays none.</summary>
    public Dictionary<Wheel, Trail?> ActiveTrails => activeTrails;

    public void ResetAllTrails()
    {
        // A missing vehicle gives an empty list, so a reset then does nothing.
        foreach (Wheel wheel in Vehicle?.Wheels ?? [])
        {
            if (activeTrails.GetValueOrDefault(wheel) is { } trail)
            {
                SetTrailAsFree(trail);
                activeTrails[wheel] = null;
            }
        }
    }

    /// <summary>
    /// Lasting contacts count only from 1 m/s, so a vehicle resting against something gives off no
    /// sparks. They share the minimum interval with first impacts.
    /// </summary>
    public void CollisionStay(VehicleController vehicle, Contact collision)
    {
        if (Vehicle is { CurrentSpeed: >= 1f })
        {
            PlayCollisionParticles(vehicle, collision);
        }
    }

    public void PlayCollisionParticles(VehicleController vehicle, Contact collision)
    {
        if (collision.PointCount == 0 || Vehicle is null || !Vehicle.VehicleIsVisible || Time.Now - LastCollisionTime < MinTimeBetweenCollisions)
        {
            return;
        }

        LastCollisionTime = Time.Now;
        Vector3 velocity = collision.RelativeVelocity;
        // Only the speed along the normal counts: 10 m/s at a cosine of 0.3 gives 3 m/s, so a
        // glancing hit picks a gentler event than a square one. The absolute value makes the
        // normal's direction irrelevant.
        float magnitude = velocity.Length() * MathF.Abs(Vector3.Dot(velocity.Normalized, collision.Normal));
        if (GetParticlesForCollision(collision.SceneObject.Layer, magnitude) is not { } particles)
        {
            return;
        }

        for (int i = 0; i < collision.PointCount; i++)
        {
            // One emitter serves all the points: it is moved to each in turn and played there.
            particles.Transform.Position = collision.GetPoint(i).Point;
            particles.Play();
        }
    }

    /// <summary>
    /// The first matching entry wins, so list order decides where ranges overlap. An entry that
    /// matches but has no particles returns null, not the default, and so silences that range.
    /// </summary>
    public ParticleEmitter? GetParticlesForCollision(int layer, float magnitude)
    {
        foreach (CollissionParticles entry in CollisionParticlesList)
        {
            if (entry.CollisionLayer.LayerInMask(layer) && entry.MinMagnitudeCollision <= magnitude && magnitude < entry.MaxMagnitudeCollision)
            {
                return entry.Particles;
            }
        }

        return DefaultCollisionParticles;
    }

    /// <summary>A trail from the pool, or a new copy of the template, cleared and shown at a point.</summary>
    public Trail GetTrail(Vector3 position)
    {
        Trail trail = FreeTrails.Count > 0 ? FreeTrails.Dequeue() : TrailRef!.Instantiate(ParentForEffects);
        trail.Transform.Position = position;
        trail.SetActive(true);
        // Cleared after the move, so a reused trail draws no streak from its old place to the new
        // one.
        trail.Clear();
        return trail;
    }

    /// <summary>Leaves the trail to fade where it lies, then puts it back in the pool.</summary>
    public void SetTrailAsFree(Trail trail)
    {
        if (SceneObject.ActiveInTree)
        {
            StartRoutine(Release(trail));
        }
    }

    protected virtual void CreateEffects()
    {
        // Hidden even when no vehicle is found, so the template itself is never seen laying a
        // trail.
        TrailRef?.SetActive(false);
        Vehicle = GetInParents<VehicleController>();
        if (Vehicle is null)
        {
            Log.Error($"[{SceneObject.Name}] VehicleVFX without VehicleController in parent");
            Enabled = false;
            return;
        }

        Vehicle.ResetVehicleAction += ResetAllTrails;
        Vehicle.CollisionAction += PlayCollisionParticles;
        Vehicle.CollisionStayAction += CollisionStay;
        // The holder is not a child of the vehicle, so released trails stay on the ground while
        // the vehicle drives on.
        ParentForEffects = new SceneObject($"Effects for {Vehicle.SceneObject.Name}").Transform;
        foreach (Wheel wheel in Vehicle.Wheels)
        {
            activeTrails[wheel] = null;
        }
    }

    protected virtual void UpdateEffects()
    {
        if (Vehicle is null)
        {
            return;
        }

        // One random value from here serves all wheels in this frame, so their puffs vary together
        // from frame to frame.
        float chance = Rng.Value;
        foreach (Wheel wheel in Vehicle.Wheels)
        {
            bool hasSlip = wheel.HasForwardSlip || wheel.HasSideSlip;
            if (!wheel.IsDead && Vehicle.VehicleIsVisible && wheel.CurrentGroundConfig is { } ground
                && (hasSlip ? ground.SlipParticles : ground.IdleParticles) is { } dust)
            {
                Puff(dust, wheel, ground, hasSlip, chance);
            }

            // Runs for every wheel, dead or hidden ones too, because a false value here is what
            // releases a trail.
            UpdateTrail(wheel, !wheel.IsDead && !wheel.StopEmitFX && wheel.IsGrounded && hasSlip);
        }
    }

    protected sealed override void OnCreate() => CreateEffects();

    protected sealed override void OnFrame() => UpdateEffects();

    protected override void OnDestroy()
    {
        if (Vehicle.IsAlive())
        {
            Vehicle.ResetVehicleAction -= ResetAllTrails;
            Vehicle.CollisionAction -= PlayCollisionParticles;
            Vehicle.CollisionStayAction -= CollisionStay;
        }

        ParentForEffects?.SceneObject.Destroy();
    }

    private void Puff(ParticleEmitter dust, Wheel wheel, GroundConfig ground, bool hasSlip, float chance)
    {
        WheelHit contact = wheel.GetHit;
        // Scales size and lifetime. With chance 0.5 at 15 m/s on a speed-dependent ground without
        // slip, the share is 0.25; slipping lifts the speed limit and leaves 0.5.
        float share = chance * (ground.TemperatureDependent ? wheel.WheelTemperature : 1f)
            * (ground.SpeedDependent && !hasSlip ? Scalar.Clamp01(Vehicle!.CurrentSpeed / FullDustSpeed) : 1f);
        Particle particle = dust.NewParticle();
        particle.Position = new Vector3(wheel.Position.X, contact.Point.Y, wheel.Position.Z);
        particle.Velocity = contact.Right * contact.SidewaysSlip - contact.Forward * contact.ForwardSlip;
        // Size has a floor of 1: a share of 0.25 with a largest size of 8 gives 2, with a largest
        // size of 2 gives 1. Lifetime has no floor.
        particle.Size = MathF.Max(1f, share * dust.StartSize.Max);
        particle.Lifetime = share * dust.StartLifetime.Max;
        particle.Color = dust.StartColor;
        dust.Emit(particle);
    }

    private void UpdateTrail(Wheel wheel, bool wanted)
    {
        Trail? trail = activeTrails.GetValueOrDefault(wheel);
        if (wanted && TrailRef is not null && wheel.WheelView is { } view)
        {
            // From the wheel's centre down by its radius, less the lift: a radius of 0.35 puts the
            // point 0.30 m below the centre.
            Vector3 point = view.Position + wheel.Transform.Up * (TrailLift - wheel.Radius);
            if (trail is null)
            {
                trail = GetTrail(point);
                trail.Transform.SetParent(wheel.Transform);
                activeTrails[wheel] = trail;
            }
            else
            {
                trail.Transform.Position = point;
            }
        }
        else if (!wanted && trail is not null)
        {
            SetTrailAsFree(trail);
            activeTrails[wheel] = null;
        }
    }

    private IEnumerator Release(Trail trail)
    {
        // Taken off the wheel first, or the fading trail would go on moving with it.
        trail.Transform.SetParent(ParentForEffects);
        yield return Wait.Seconds(trail.Lifetime);
        // The trail may have been destroyed during the wait, and a dead one must not enter the
        // pool.
        if (trail.IsAlive())
        {
            trail.Clear();
            trail.SetActive(false);
            FreeTrails.Enqueue(trail);
        }
    }

    /// <summary>Impact particles for a layer and a range of speeds, in m/s.</summary>
    public record struct CollissionParticles(ParticleEmitter? Particles, LayerMask CollisionLayer, float MinMagnitudeCollision, float MaxMagnitudeCollision);
}
