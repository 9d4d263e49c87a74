/*
 * Emits particles from the car's state in two ways. Exhaust and boost are polled in UpdateEffects,
 * while back-fire flashes and engine smoke answer events that CreateEffects subscribes to and
 * OnDestroy releases. CreateEffects must succeed first: until it has found a car, Car is null and
 * UpdateEffects does no more than its base.
 */
namespace Vyra;

/// <summary>A car's exhaust puffs, boost flames, back-fire flashes and the smoke of a damaged engine.</summary>
public sealed class CarVFX : VehicleVFX
{
    private const float LoadForExhaust = 0.1f;

    public List<ParticleEmitter> ExhaustParticles = [];
    public List<ParticleEmitter> BackFireParticles = [];
    public List<ParticleEmitter> BoostParticles = [];
    public ParticleEmitter? EngineHealth75Particles;
    public ParticleEmitter? EngineHealth50Particles;
    public ParticleEmitter? EngineHealth25Particles;

    [field: Transient]
    public CarController? Car { get; private set; }

    /// <summary>Shows the smoke for the engine's health: light below three quarters, heavy below a half, and fire below a quarter.</summary>
    public void OnChangeHealthEngine(float changeValue)
    {
        // A missing car or engine part counts as full health, which leaves all three emitters off.
        float health = Car?.EngineDamageableObject?.HealthPercent ?? 1f;
        // Light smoke gives way to heavy, but heavy stays on under the fire: 0.6 shows the first,
        // 0.4 the second, 0.2 the second and third.
        EngineHealth75Particles?.SetActive(health > 0.5f && health <= 0.75f);
        EngineHealth50Particles?.SetActive(health <= 0.5f);
        EngineHealth25Particles?.SetActive(health <= 0.25f);
    }

    public void OnBackFire() => EmitFromEach(BackFireParticles);

    protected override void CreateEffects()
    {
        base.CreateEffects();
        if (!Enabled)
        {
            return;
        }

        Car = Vehicle as CarController;
        if (Car is null)
        {
            // The text is the base's, as the logs of this kit have it.
            Log.Error($"[{SceneObject.Name}] VehicleVFX without VehicleController in parent");
            Enabled = false;
            return;
        }

        // All three start hidden and wait for a health change.
        EngineHealth75Particles?.SetActive(false);
        EngineHealth50Particles?.SetActive(false);
        EngineHealth25Particles?.SetActive(false);
        Car.EngineDamageableObject?.OnChangeHealthAction += OnChangeHealthEngine;
        Car.BackFireAction += OnBackFire;
    }

    protected override void UpdateEffects()
    {
        base.UpdateEffects();
        if (Car is not { } car)
        {
            return;
        }

        if (car.EngineLoad >= LoadForExhaust)
        {
            EmitFromEach(ExhaustParticles);
        }

        // Boost without throttle shows no flame.
        if (car.InBoost && car.CurrentAcceleration > 0f)
        {
            EmitFromEach(BoostParticles);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Car.IsAlive())
        {
            Car.EngineDamageableObject?.OnChangeHealthAction -= OnChangeHealthEngine;
            Car.BackFireAction -= OnBackFire;
        }
    }

    private static void EmitFromEach(List<ParticleEmitter> systems)
    {
        foreach (ParticleEmitter system in systems)
        {
            // One particle per call, so the density of a held effect follows how often
            // UpdateEffects runs.
            system.Emit(1);
        }
    }
}
