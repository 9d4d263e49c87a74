namespace Kestrel.Core;

// The other parts of Vehicle.VFXSheet: Vehicle+VFXSheet.Exhausts.cs, Vehicle+VFXSheet.Sparks.cs.

public partial class Vehicle
{
    /// <summary>
    /// A vehicle's exhaust and impact effects: diesel smoke, petrol flames when the exhaust pops, nitrous flames, lights
    /// at the exhausts in the flames' colour, and sparks where the body scrapes. Made at each restart.
    /// </summary>
    public sealed partial class VFXSheet
    {
        public ParticleEmitter?[]? exhaustSmokes;
        public ParticleEmitter?[]? exhaustFlames;
        public ParticleEmitter?[]? NOSFlames;

        private readonly Vehicle vehicle = null!;

        /// <summary>For each exhaust light, the exhausts that it shines for.</summary>
        private readonly List<List<int>> flameLights = [];
        private Light?[] exhaustLights = [];
        private float[] orgExhaustSmokesEmissionRates = [];
        private Color exhaustFlameColor;
        private Color NOSFlameColor;

        public VFXSheet(Vehicle vehicle)
        {
            if (HasInternalErrors)
            {
                return;
            }

            this.vehicle = vehicle;
            isGas = vehicle.Engine?.FuelType == VehicleEngine.EngineFuelType.Gas;
            if (Settings.useParticleSystems && Settings.damageSparks is { } sparksTemplate)
            {
                MakeSpareSparks(sparksTemplate);
            }

            if (!Settings.useParticleSystems || vehicle.IsElectric || vehicle.Chassis is not { } chassis || vehicle.Exhausts is not { Length: > 0 } exhausts)
            {
                return;
            }

            if (MissingTemplateWarning(exhausts.Length) is { } warning)
            {
                ToolkitDebug.Warning(warning, vehicle);
                return;
            }

            CreateExhaustEffects(chassis, exhausts);
            TakeFlameColors();
            if (Settings.exhaustFlameLight is { } lightTemplate)
            {
                CreateExhaustLights(chassis, exhausts, lightTemplate);
            }
        }

        private static ToolkitSettings Settings => ToolkitBehaviour.Settings;

        private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

        /// <summary>Taken at the restart: a sheet lives only until the next.</summary>
        private readonly bool isGas;

        private bool IsGas => isGas;

        private bool IsDiesel => !IsGas;

        /// <summary>False once a swinging exhaust has broken off.</summary>
        private bool ExhaustHolds => !vehicle.exhaustHadJoint || vehicle.exhaustJoint.IsAlive();

        private bool HasExhausts => vehicle.Exhausts is { Length: > 0 };

        public static implicit operator bool(VFXSheet? sheet) => sheet is not null;

        /// <summary>Diesel smoke by the throttle, and the exhaust lights' colour by the flames.</summary>
        public void Update()
        {
            if (HasInternalErrors || vehicle is null || !Settings.useParticleSystems || vehicle.IsTrailer || vehicle.IsElectric || !HasExhausts || !ExhaustHolds)
            {
                return;
            }

            int playingFlames = IsGas ? CountPlaying(exhaustFlames) : 0;
            if (IsDiesel)
            {
                Smoke();
            }

            int playingNOSFlames = CountPlaying(NOSFlames);

            // Whole shares: 1 only while every flame burns.
            int NOSShare = NOSFlames is { Length: > 0 } ? playingNOSFlames / NOSFlames.Length : 0;
            int flameShare = IsGas && exhaustFlames is { Length: > 0 } ? playingFlames / exhaustFlames.Length : 0;
            float balance = NOSShare - 0.5f * flameShare;
            ColorLights(balance, Utility.Clamp01(balance));
        }

        /// <summary>Lights or puts out every nitrous flame; a broken-off exhaust only puts them out.</summary>
        public void EmitNOSFlames(bool emit)
        {
            if (HasInternalErrors || vehicle is null || !Settings.useParticleSystems || vehicle.IsElectric || !HasExhausts || !vehicle.Behaviour.useNOS)
            {
                return;
            }

            foreach (ParticleEmitter? flame in NOSFlames ?? [])
            {
                if (!flame.IsAlive())
                {
                    continue;
                }

                if (emit && !flame.IsPlaying)
                {
                    if (ExhaustHolds)
                    {
                        flame.Play();
                    }
                    else
                    {
                        flame.Stop();
                    }
                }
                else if (!emit && !flame.IsStopped)
                {
                    flame.Stop();
                }
            }
        }

        /// <summary>A burst of flame from every exhaust of a petrol engine.</summary>
        public void ShootExhaustFlames()
        {
            if (HasInternalErrors || vehicle is null || !Settings.useParticleSystems || vehicle.IsElectric || !vehicle.Behaviour.useExhaustEffects
                || !IsGas || !HasExhausts || !ExhaustHolds)
            {
                return;
            }

            foreach (ParticleEmitter? flame in exhaustFlames ?? [])
            {
                if (flame.IsAlive())
                {
                    flame.Play();
                }
            }
        }

        private static int CountPlaying(ParticleEmitter?[]? emitters)
        {
            int playing = 0;
            foreach (ParticleEmitter? emitter in emitters ?? [])
            {
                playing += emitter.IsAlive() && emitter.IsPlaying ? 1 : 0;
            }

            return playing;
        }

        private void Smoke()
        {
            ref readonly StatsAccess stats = ref vehicle.stats;
            for (int i = 0; i < (exhaustSmokes?.Length ?? 0); i++)
            {
                if (!exhaustSmokes![i].IsAlive() || exhaustSmokes[i] is not { } smoke)
                {
                    continue;
                }

                if (stats.IsEngineRunning || stats.IsEngineStarting)
                {
                    if (!smoke.IsPlaying)
                    {
                        smoke.Play(withChildren: true);
                    }

                    // While the starter turns, a puff now and then: a quarter of the frames.
                    float extra = stats.IsEngineStarting ? Utility.Clamp01(Rng.Range(-3f, 1f)) : 0f;
                    float load = Utility.Clamp01(vehicle.Inputs.Fuel - stats.RawEnginePower / vehicle.engineAccess.power);
                    smoke.RateOverTime = orgExhaustSmokesEmissionRates[i] * Utility.Clamp01(extra + load);
                }
                else if (smoke.IsPlaying)
                {
                    smoke.Stop(withChildren: true);
                }
            }
        }
    }
}
