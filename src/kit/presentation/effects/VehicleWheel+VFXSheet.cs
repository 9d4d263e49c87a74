/*
 * Drives the visual effects of one wheel. Construction makes an emitter for each ground that has
 * an effect, plus a left and right flat-tyre pair where tyre damage shows, and records the rates
 * they were made with. Update then follows the wheel's ground index: a change stops the old
 * ground's emitters and picks the new ones, after which the ground's emission, the flat-tyre
 * effects and the marks are brought up to date. Emitters and recorded rates are matched by ground
 * index, so their arrays must keep the same order as the settings' grounds. ExplodeTire stands
 * apart from this cycle and makes a short-lived burst.
 */
namespace Kestrel.Core;

// The other parts of VehicleWheel.VFXSheet: VehicleWheel+VFXSheet.Damage.cs, VehicleWheel+VFXSheet.Marks.cs.

public sealed partial class VehicleWheel
{
    /// <summary>
    /// A wheel's effects: the dust or smoke of the ground under it, two flat-tyre effects at the rim, the burst of a tyre
    /// and its tyre marks.
    /// </summary>
    public sealed partial class VFXSheet
    {
        /// <summary>km/h at which a ground that throws itself up by speed shows it in full.</summary>
        private const float FullSpeedEmission = 80f;

        /// <summary>
        /// One slot for each ground, null where the ground has no effect; empty when particles were
        /// off at construction.
        /// </summary>
        public ParticleEmitter?[] particleSystems = [];
        /// <summary>
        /// Two slots for each ground: ground g has its left effect at 2 * g and its right one at 2
        /// * g + 1.
        /// </summary>
        public ParticleEmitter?[] damageParticleSystems = [];

        /// <summary>Oldest first.</summary>
        public List<VehicleWheelMark?> groundMarks = [];

        /// <summary>
        /// Stays null when the constructor leaves early, which is why Update and ExplodeTire test
        /// it before anything else.
        /// </summary>
        private readonly VehicleWheel wheel = null!;
        /// <summary>
        /// The rates each emitter was made with. Emission is scaled from these and not from the
        /// emitter's current rate, or the scaling would compound: 20 at a share of 0.5 must give 10
        /// on every frame, not 10, 5, 2.5.
        /// </summary>
        private float[] orgEmissionsTimeRates = [], orgEmissionsDistanceRates = [];
        private float[] orgDamageEmissionsTimeRates = [], orgDamageEmissionsDistanceRates = [];
        private VehicleGroundMapper.GroundModule ground;
        private ParticleEmitter? particleSystem, tireExplosion, damageParticleSystemLeft, damageParticleSystemRight;
        private ForceField? tireExplosionForce;
        /// <summary>
        /// Seeded in the constructor so that a tyre already flat at the start does not count as a
        /// change on the first Update.
        /// </summary>
        private float lastTireHealth;
        private bool damageStateChanged;
        /// <summary>
        /// -1 stands for none, so the first Update on a real ground goes through ChangeGround.
        /// </summary>
        private int currentGround = -1, currentGroundMark = -1;

        public VFXSheet(VehicleWheel wheel)
        {
            if (HasInternalErrors || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive())
            {
                return;
            }

            // Set before the grounds are checked, so Update still runs for a vehicle whose
            // settings have no grounds.
            this.wheel = wheel;
            if (Settings.Grounds is not { Length: > 0 } grounds)
            {
                return;
            }

            lastTireHealth = wheel.TireHealth;
            if (!Settings.useParticleSystems)
            {
                return;
            }

            CreateGroundEffects(grounds);
            wheel.VFXParent = wheel.Transform.Find(EffectContainers.Visuals, caseSensitive: true);
        }

        private static ToolkitSettings Settings => ToolkitBehaviour.Settings;

        private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

        private static bool ShowsTireDamage => Settings.useDamage && Settings.useWheelHealth;

        /// <summary>
        /// Tests only for null: a sheet whose constructor left early still reads as true.
        /// </summary>
        public static implicit operator bool(VFXSheet? sheet) => sheet is not null;

        public void Update()
        {
            if (HasInternalErrors || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive())
            {
                return;
            }

            if (wheel.CurrentGroundIndex != currentGround)
            {
                ChangeGround(wheel.CurrentGroundIndex);
            }

            float health = wheel.TireHealth;
            // True only on the frame the tyre crosses zero, either way: 0.2 to 0 counts, 0.5 to
            // 0.3 does not. It must be worked out before lastTireHealth is overwritten.
            damageStateChanged = lastTireHealth > 0f != health > 0f;
            lastTireHealth = health;
            // The ground index is used to index the rate arrays, so nothing is emitted while it is
            // -1.
            if (currentGround >= 0 && Settings.useParticleSystems)
            {
                EmitGround();
                EmitFlatTire();
            }

            if (Settings.useWheelMarks)
            {
                LayMarks();
            }
        }

        /// <summary>Throws the bits of a burst tyre, and a push that blows the dust away with them.</summary>
        public void ExplodeTire()
        {
            if (HasInternalErrors || !wheel.IsAlive() || !Settings.useParticleSystems || !ShowsTireDamage || Settings.tireExplosion is null
                || wheel.Module?.Model is not { } model)
            {
                return;
            }

            (Vector3 position, Quaternion rotation) = (model.Position, model.Rotation);
            tireExplosion = VehicleVisuals.NewParticleSystem(wheel, Settings.tireExplosion, "TireExplosionEffect", position, rotation, false, true, true);
            wheel.StartRoutine(VehicleVisuals.DestroyParticleSystem(tireExplosion));
            if (Settings.tireExplosionForceField is { } field)
            {
                tireExplosionForce = VehicleVisuals.NewParticleSystemForceField(wheel, field, "ExplosionForce", position, rotation);
                // The wait holds this burst in a local, since the field would point to another
                // emitter after a second explosion. The force field goes once this emitter is no
                // longer alive.
                ParticleEmitter? explosion = tireExplosion;
                wheel.StartRoutine(VehicleVisuals.DestroyParticleSystemForceField(tireExplosionForce, Wait.While(() => explosion.IsAlive())));
            }
        }

        /// <summary>
        /// A missing emitter records zero rates, which keeps the slots in step with the grounds.
        /// </summary>
        private static void Record(ParticleEmitter? emitter, float[] timeRates, float[] distanceRates, int slot)
        {
            timeRates[slot] = emitter?.RateOverTime ?? 0f;
            distanceRates[slot] = emitter?.RateOverDistance ?? 0f;
        }

        private static void StopEmitting(ParticleEmitter? emitter)
        {
            if (emitter.IsAlive() && emitter.IsPlaying)
            {
                emitter.Stop(withChildren: true);
            }
        }

        private static void KeepEmitting(ParticleEmitter emitter)
        {
            if (!emitter.IsPlaying)
            {
                emitter.Play();
            }
        }

        /// <summary>
        /// The effects start at the wheel model's pose, or at the wheel's own when it has no model.
        /// With 3 grounds there are 3 ground slots and 6 flat-tyre slots, ground 1 owning slots 2
        /// and 3.
        /// </summary>
        private void CreateGroundEffects(VehicleGroundMapper.GroundModule[] grounds)
        {
            int count = grounds.Length;
            particleSystems = new ParticleEmitter?[count];
            (orgEmissionsTimeRates, orgEmissionsDistanceRates) = (new float[count], new float[count]);
            // When tyre damage is not shown the flat-tyre arrays stay empty, and the length checks
            // in ChangeGround then give null for both sides.
            bool flatEffects = ShowsTireDamage;
            damageParticleSystems = flatEffects ? new ParticleEmitter?[2 * count] : [];
            (orgDamageEmissionsTimeRates, orgDamageEmissionsDistanceRates) = flatEffects ? (new float[2 * count], new float[2 * count]) : ([], []);
            string[] names = Settings.GetGroundsNames(false);
            Transform? model = wheel.Module?.Model;
            (Vector3 position, Quaternion rotation) = model is null ? (wheel.Transform.Position, wheel.Transform.Rotation) : (model.Position, model.Rotation);
            for (int g = 0; g < count; g++)
            {
                if (grounds[g].particleEffect is { } effect)
                {
                    particleSystems[g] = VehicleVisuals.NewParticleSystem(wheel, effect, names[g] + "ParticleEffect", position, rotation, true, false, true);
                    Record(particleSystems[g], orgEmissionsTimeRates, orgEmissionsDistanceRates, g);
                }

                if (flatEffects && grounds[g].flatWheelParticleEffect is { } flat)
                {
                    for (int side = 0; side < 2; side++)
                    {
                        int slot = 2 * g + side;
                        string name = $"{names[g]}DamageParticleEffect_{side + 1}";
                        damageParticleSystems[slot] = VehicleVisuals.NewParticleSystem(wheel, flat, name, position, rotation, true, false, true);
                        Record(damageParticleSystems[slot], orgDamageEmissionsTimeRates, orgDamageEmissionsDistanceRates, slot);
                    }
                }
            }
        }

        private void ChangeGround(int index)
        {
            // The old emitters are stopped while the fields still point to them; once replaced,
            // nothing here would stop them.
            if (currentGround >= 0)
            {
                StopEmitting(particleSystem);
                StopEmitting(damageParticleSystemLeft);
                StopEmitting(damageParticleSystemRight);
            }

            currentGroundMark = -1;
            currentGround = index;
            if (index < 0)
            {
                particleSystem = damageParticleSystemLeft = damageParticleSystemRight = null;
                ground = default;
                return;
            }

            // The marks read the ground's skid point too, so its row is taken even while particles are off.
            ground = index < Settings.Grounds.Length ? Settings.Grounds[index] : default;
            if (!Settings.useParticleSystems)
            {
                return;
            }

            // The array keeps its length from construction while the grounds are read from the
            // settings each time, hence the check.
            particleSystem = index < particleSystems.Length ? particleSystems[index] : null;
            // Both sides test the higher slot, so the pair is found or missed together: with 6
            // slots, ground 2 needs slot 5 and passes, ground 3 needs slot 7 and gets null.
            damageParticleSystemLeft = 2 * index + 1 < damageParticleSystems.Length ? damageParticleSystems[2 * index] : null;
            damageParticleSystemRight = 2 * index + 1 < damageParticleSystems.Length ? damageParticleSystems[2 * index + 1] : null;
        }

        private void EmitGround()
        {
            if (!particleSystem.IsAlive())
            {
                return;
            }

            float slip = wheel.totalSlip;
            // A speed ground adds speed to slip: slip 0.2 at 40 km/h gives 0.2 + 0.5 = 0.7, and
            // reversing counts alike. Other grounds need slip and heat together: slip 0.5 at
            // temperature 0.6 gives 0.3.
            float share = Utility.Clamp01(ground.useSpeedEmission ? slip + MathF.Abs(wheel.Speed) / FullSpeedEmission : slip * wheel.TireTemperature);
            particleSystem.RateOverTime = orgEmissionsTimeRates[currentGround] * share;
            particleSystem.RateOverDistance = orgEmissionsDistanceRates[currentGround] * share;
            // A flat tyre, a cool one or too little slip is enough to silence the ground; a value
            // equal to SlipValue still emits.
            bool quiet = wheel.TireHealth <= 0f || wheel.TireTemperature < ground.SlipValue || slip < ground.SlipValue;
            // Speed grounds are not stopped here, as their share falls to zero by itself when the
            // wheel neither moves nor slips.
            if (!ground.useSpeedEmission && quiet)
            {
                StopEmitting(particleSystem);
            }
            else
            {
                KeepEmitting(particleSystem);
            }
        }
    }
}
