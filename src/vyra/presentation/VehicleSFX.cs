/*
 * Plays a vehicle's sounds from two sides: per-frame polling and contact callbacks. StartSounds
 * finds the vehicle above this component and subscribes to its collision events; without a vehicle
 * the component disables itself. Each frame UpdateSounds counts the wheels per ground, sets the
 * rolling or skidding noise and fades the scrapes. The callbacks play one-shot impacts or start
 * and refresh scrapes, which share the FrictionSounds table with the frame update. OnDestroy
 * unsubscribes and stops the sources.
 */
namespace Vyra;

// The other parts of VehicleSFX: VehicleSFX.Wheels.cs.

/// <summary>A vehicle's tyre noise on each kind of ground, its impacts and its scrapes.</summary>
public partial class VehicleSFX : Component
{
    /// <summary>The speed, in m/s, at which rolling noise is full.</summary>
    private const float FullNoiseSpeed = 30f;

    /// <summary>Above this slip a wheel's ground plays its skid.</summary>
    private const float SkidSlip = 0.4f;

    /// <summary>How fast the wheel noise follows its target, as a fraction a second.</summary>
    private const float NoiseFollow = 10f;

    /// <summary>Contacts whose direction meets the surface less squarely than this are scrapes.</summary>
    private const float ScrapeDot = 0.2f;
    /// <summary>
    /// Caps the divider in m/s: an event whose range ends at 60 already plays at full volume from
    /// 40.
    /// </summary>
    private const float MaxDivider = 40f;

    public SoundSource? WheelsEffectSourceRef;
    public float MinTimeBetweenCollisions = 0.1f;

    /// <summary>The impact speed, in m/s, that plays at full volume when no event says otherwise.</summary>
    public float DefaultMagnitudeDivider = 20f;
    public SoundClip? DefaultCollisionClip;
    public List<ColissionEvent> CollisionEvents = [];
    public SoundSource? FrictionEffectSourceRef;

    /// <summary>Seconds a scrape goes on after its last contact.</summary>
    public float PlayFrictionTime = 0.5f;
    public SoundClip? DefaultFrictionClip;
    public List<ColissionEvent> FrictionEvents = [];

    /// <summary>
    /// Keyed by ground, so wheels on the same ground share one source.
    /// </summary>
    [Transient] private Dictionary<GroundConfig, WheelSoundData> WheelSounds = [];
    /// <summary>
    /// Keyed by clip, so layers that resolve to the same clip share one source and one fade.
    /// </summary>
    [Transient] private Dictionary<SoundClip, FrictionSoundData> FrictionSounds = [];
    [Transient] private SoundClip? CurrentFrictionClip;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first impact passes the interval
    /// test even at game time 0.
    /// </summary>
    [Transient] private float LastCollisionTime = float.NegativeInfinity;

    [field: Transient]
    public VehicleController? Vehicle { get; private set; }

    public void PlayCollisionSound(VehicleController vehicle, Contact collision)
    {
        if (collision.PointCount == 0 || Vehicle is null || !Vehicle.VehicleIsVisible || Time.Now - LastCollisionTime < MinTimeBetweenCollisions)
        {
            return;
        }

        // Stamped before the kind of contact is known, so impacts and scrapes that come through
        // here share one minimum interval.
        LastCollisionTime = Time.Now;
        Vector3 velocity = collision.RelativeVelocity;
        float speed = velocity.Length();
        // The dot product of unit vectors is the cosine of the angle to the normal: 0.1 is a
        // glancing contact and scrapes, 0.9 is a square hit and plays an impact.
        if (Vector3.Dot(velocity.Normalized, collision.Normal) < ScrapeDot)
        {
            PlayFrictionSound(collision, speed);
            return;
        }

        SoundClip? clip = GetClipForCollision(collision.SceneObject.Layer, speed, out float divider);
        divider = MathExtentions.Clamp(divider, 0f, MaxDivider);
        // Volume grows linearly with speed: 10 m/s over the default divider of 20 plays at 0.5.
        SoundSource.PlayAt(clip, collision.Point, Scalar.Clamp01(speed / divider));
    }

    /// <summary>
    /// Skips the minimum interval, because a lasting contact has to keep refreshing its scrape or
    /// FadeScrape would let it die away.
    /// </summary>
    public void PlayCollisionStayAction(VehicleController vehicle, Contact collision) => PlayFrictionSound(collision, collision.RelativeVelocity.Length());

    /// <summary>The first event of the layer whose speed range holds the impact; the default without one.</summary>
    public SoundClip? GetClipForCollision(int layer, float collisionMagnitude, out float magnitudeDivider)
    {
        foreach (ColissionEvent entry in CollisionEvents)
        {
            if (entry.Matches(layer, collisionMagnitude))
            {
                // An open-ended event has no top speed to scale by, and dividing by infinity would
                // give volume 0, so the default divider stands in.
                magnitudeDivider = float.IsPositiveInfinity(entry.MaxMagnitudeCollision) ? DefaultMagnitudeDivider : entry.MaxMagnitudeCollision;
                return entry.AudioClip;
            }
        }

        magnitudeDivider = DefaultMagnitudeDivider;
        return DefaultCollisionClip;
    }

    /// <summary>
    /// Picks as GetClipForCollision does, with list order deciding between overlapping ranges, but
    /// gives no divider: a scrape's volume comes from the vehicle's speed in FadeScrape.
    /// </summary>
    public SoundClip? GetClipForFriction(int layer, float collisionMagnitude)
    {
        foreach (ColissionEvent entry in FrictionEvents)
        {
            if (entry.Matches(layer, collisionMagnitude))
            {
                return entry.AudioClip;
            }
        }

        return DefaultFrictionClip;
    }

    protected virtual void StartSounds()
    {
        Vehicle = GetInParents<VehicleController>();
        if (Vehicle is null)
        {
            Log.Error($"[{SceneObject.Name}] VehicleSFX without VehicleController in parent");
            Enabled = false;
            return;
        }

        Vehicle.CollisionAction += PlayCollisionSound;
        Vehicle.CollisionStayAction += PlayCollisionStayAction;
        WheelsEffectSourceRef?.Volume = 0f;
        if (FrictionEffectSourceRef is { } scrape)
        {
            scrape.Volume = 0f;
            if (scrape.Clip is { } clip)
            {
                // Registers the template under its own clip, so a scrape with that clip plays on
                // the template instead of adding a second source.
                FrictionSounds[clip] = new FrictionSoundData { Source = scrape, LastFrictionTime = Time.Now };
            }

            scrape.Stop();
        }
    }

    protected virtual void UpdateSounds()
    {
        if (Vehicle is null)
        {
            return;
        }

        // At 15 m/s the share is 0.5; from 30 m/s on it stays 1.
        float speedShare = Scalar.Clamp01(Vehicle.CurrentSpeed / FullNoiseSpeed);
        // Must come before the loop below, which uses up and resets the counts. Grounds without
        // wheels are still visited, so their noise fades out.
        CountWheels();
        foreach ((GroundConfig ground, WheelSoundData sound) in WheelSounds)
        {
            SoundWheels(ground, sound, speedShare);
        }

        foreach (FrictionSoundData scrape in FrictionSounds.Values)
        {
            FadeScrape(scrape, speedShare);
        }
    }

    protected sealed override void OnStart() => StartSounds();

    protected sealed override void OnFrame() => UpdateSounds();

    protected override void OnDestroy()
    {
        if (Vehicle.IsAlive())
        {
            Vehicle.CollisionAction -= PlayCollisionSound;
            Vehicle.CollisionStayAction -= PlayCollisionStayAction;
        }

        foreach (WheelSoundData sound in WheelSounds.Values)
        {
            StopIfAlive(sound.Source);
        }

        foreach (FrictionSoundData scrape in FrictionSounds.Values)
        {
            StopIfAlive(scrape.Source);
        }
    }

    private static void StopIfAlive(SoundSource? source)
    {
        if (source.IsAlive())
        {
            source.Stop();
        }
    }

    private void PlayFrictionSound(Contact collision, float magnitude)
    {
        // Below 1 m/s no scrape starts or is refreshed, so one already playing fades out after its
        // last contact.
        if (Vehicle is null || Vehicle.CurrentSpeed < 1f || FrictionEffectSourceRef is null)
        {
            return;
        }

        CurrentFrictionClip = GetClipForFriction(collision.Collider.SceneObject.Layer, magnitude);
        if (CurrentFrictionClip is null)
        {
            return;
        }

        if (!FrictionSounds.TryGetValue(CurrentFrictionClip, out FrictionSoundData? scrape))
        {
            SoundSource source = FrictionEffectSourceRef.SceneObject.Add(new SoundSource
            {
                Clip = CurrentFrictionClip,
                Loop = FrictionEffectSourceRef.Loop,
                SpatialBlend = FrictionEffectSourceRef.SpatialBlend,
                Group = FrictionEffectSourceRef.Group,
                HoldsWhileTimeStands = FrictionEffectSourceRef.HoldsWhileTimeStands,
            });
            scrape = FrictionSounds[CurrentFrictionClip] = new FrictionSoundData { Source = source };
        }

        // Starting only a stopped source keeps repeated contacts from restarting the clip.
        if (!scrape.Source.IsPlaying)
        {
            scrape.Source.Play();
        }

        // Each contact restarts the fade that FadeScrape measures from this time.
        scrape.LastFrictionTime = Time.Now;
    }

    private void FadeScrape(FrictionSoundData scrape, float speedShare)
    {
        if (!scrape.Source.IsAlive() || !scrape.Source.IsPlaying)
        {
            return;
        }

        float since = Time.Now - scrape.LastFrictionTime;
        if (since > PlayFrictionTime)
        {
            scrape.Source.Pitch = 0f;
            scrape.Source.Volume = 0f;
            scrape.Source.Stop();
            return;
        }

        scrape.Source.Pitch = 0.4f + 0.8f * speedShare;
        // Volume falls linearly with the time since the last contact: 0.25 s into a 0.5 s fade, at
        // a speed share of 0.6, gives 0.3.
        scrape.Source.Volume = speedShare * (1f - since / PlayFrictionTime);
    }
}
