/*
 * Drives the car's sound sources from its running state. StartSounds lets the base set up first,
 * resolves the vehicle as a car, stops the boost and turbo sources if the engine lacks those
 * features, and subscribes to back-fires. UpdateSounds then refreshes turbo, boost and engine
 * pitch. Car stays null when setup gives up, which the updates and OnDestroy check.
 */
namespace Vyra;

/// <summary>A car's engine pitch, turbo whistle and blow-off, boost loop and back-fire bangs, on top of the tyre and impact sounds.</summary>
public sealed class CarSFX : VehicleSFX
{
    private const float TurboForBlowOff = 0.2f;
    private const float ThrottleForBlowOff = 0.2f;

    public SoundSource? EngineSource;
    public float MinEnginePitch = 0.5f;
    public float MaxEnginePitch = 1.5f;
    public SoundSource? TurboSource;
    public SoundClip? TurboBlowOffClip;
    public float MaxBlowOffVolume = 0.5f;

    /// <summary>Seconds of real time.</summary>
    public float MinTimeBetweenBlowOffSounds = 1f;
    public float MaxTurboVolume = 0.5f;
    public float MinTurboPith = 0.5f;
    public float MaxTurboPith = 1.5f;
    public SoundSource? BoostSource;
    public List<SoundClip> BackFireClips = [];

    /// <summary>Plays the one-shot effects.</summary>
    public SoundSource? OtherEffectsSource;

    /// <summary>
    /// Negative infinity lets the first blow-off pass the spacing test whatever the clock says.
    /// </summary>
    [Transient] private float LastBlowOffTime = float.NegativeInfinity;

    [field: Transient]
    public CarController? Car { get; private set; }

    /// <summary>Plays one of the back-fire clips; as the clips are laid out, the last one is never picked.</summary>
    public void OnBackFire()
    {
        if (BackFireClips.Count == 0)
        {
            return;
        }

        int index = BackFireClips.Count == 1 ? 0 : Rng.Range(0, BackFireClips.Count - 1);
        OtherEffectsSource?.PlayOneShot(BackFireClips[index]);
    }

    protected override void StartSounds()
    {
        base.StartSounds();
        if (!Enabled)
        {
            return;
        }

        Car = Vehicle as CarController;
        if (Car is null)
        {
            Log.Error($"[{SceneObject.Name}] CarSFX without CarController in parent");
            Enabled = false;
            return;
        }

        if (!Car.Engine.EnableBoost)
        {
            BoostSource?.Stop();
        }

        if (!Car.Engine.EnableTurbo)
        {
            TurboSource?.Stop();
        }

        // Sets turbo volume, pitch and the boost loop at once, ahead of the first update.
        UpdateTurbo();
        UpdateBoost();
        Car.BackFireAction += OnBackFire;
    }

    protected override void UpdateSounds()
    {
        base.UpdateSounds();
        if (Car is not { } car)
        {
            return;
        }

        UpdateTurbo();
        UpdateBoost();
        // Maps the rev range onto the pitch range, clamped at both ends: with 1000 to 7000 rpm and
        // the default pitches, 4000 rpm gives 0.5 + 1 * 0.5 = 1.
        EngineSource?.Pitch = MinEnginePitch + (MaxEnginePitch - MinEnginePitch) * Scalar.Clamp01((car.EngineRPM - car.MinRPM) / (car.MaxRPM - car.MinRPM));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Car.IsAlive())
        {
            Car.BackFireAction -= OnBackFire;
        }
    }

    private void UpdateTurbo()
    {
        if (Car is not { Engine.EnableTurbo: true } car || TurboSource is not { } turbo)
        {
            return;
        }

        // Clamped for the whistle's volume and pitch; at 0.5 the defaults give volume 0.25 and
        // pitch 1. The blow-off below uses the unclamped value.
        float pressure = Scalar.Clamp01(car.CurrentTurbo);
        turbo.Volume = pressure * MaxTurboVolume;
        turbo.Pitch = MinTurboPith + pressure * (MaxTurboPith - MinTurboPith);
        // A blow-off needs pressure built up, and the throttle let go or a gear change under way.
        // Unscaled time keeps the spacing in real seconds when game time is slowed.
        if (car.CurrentTurbo > TurboForBlowOff && (car.CurrentAcceleration < ThrottleForBlowOff || car.InChangeGear)
            && Time.UnscaledNow - LastBlowOffTime > MinTimeBetweenBlowOffSounds)
        {
            OtherEffectsSource?.PlayOneShot(TurboBlowOffClip, MaxBlowOffVolume * car.CurrentTurbo);
            LastBlowOffTime = Time.UnscaledNow;
        }
    }

    private void UpdateBoost()
    {
        if (Car is not { Engine.EnableBoost: true } car || BoostSource is not { } boost)
        {
            return;
        }

        // Checks IsPlaying so that a boost lasting many updates does not restart the loop.
        if (car.InBoost && !boost.IsPlaying)
        {
            boost.Play();
        }
        else if (!car.InBoost && boost.IsPlaying)
        {
            boost.Stop();
        }
    }
}
