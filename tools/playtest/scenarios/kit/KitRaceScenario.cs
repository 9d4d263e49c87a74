using Kestrel;
using Kestrel.Core;
using Kestrel.VFX;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// The kit's opponents in the first chapter's races, watched from the player's car: their engines heard close by, their
/// tyre marks, how much their tyres and exhausts smoke, their lamps, and how fast they go.
/// </summary>
/// <remarks>
/// Of the six rivals two run on diesel, whose exhausts smoke as they pull hard, so that three drawn at random
/// bring one in most races but not in all.
/// </remarks>
public sealed class KitRaceScenario : Scenario
{
    /// <summary>Metres from the listener within which an opponent counts as passing.</summary>
    private const float Near = 30f;

    /// <summary>The quietest engine loop that counts as heard, as a share of full volume.</summary>
    private const float Heard = 0.05f;

    /// <summary>Seconds after its tyres last slid beyond the ground's skid point within which a car may still trail smoke.</summary>
    private const float SmokeLingers = 2f;

    /// <summary>Metres within which a car's tyre smoke shows in a picture.</summary>
    private const float TyreSmokeInSight = 40f;

    /// <summary>Puffs of exhaust smoke in the air that make a plume worth a picture, and metres within which it shows.</summary>
    private const int Plume = 12;
    private const float PlumeInSight = 25f;

    /// <summary>The share of the race after which an opponent's time is taken: one that has finished may be stopped.</summary>
    private const float TimedShare = 0.9f;

    public override string Name => "kit-race";

    public override string Description => "Races the first chapter's levels and watches the opponents' engines, tyre marks, smoke, lamps and pace.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ReachTheLevels(game);
        LevelInfoData[] levels = DataManager.Instance.allChapter.racingChapter[0].levelInfoDatas;
        int last = game.Options.IsShort ? 1 : 4;
        int smokyRaces = 0;
        int markedRaces = 0;
        int races = 0;
        for (int level = 1; level <= last; level++)
        {
            if (levels[level - 1].numberOfAI == 0)
            {
                RaceSteps.StartLevel(game, level);
                RaceSteps.WinTheRace(game);
            }
            else
            {
                (bool smoked, bool marked) = Race(game, level, levels[level - 1].timeRace);
                smokyRaces += smoked ? 1 : 0;
                markedRaces += marked ? 1 : 0;
                races++;
            }

            RaceSteps.TakeTheReward(game);
        }

        game.Report("opponents' smoke", $"in {smokyRaces} of {races} races");
        game.Report("opponents' tyre marks", $"in {markedRaces} of {races} races");

        // A single race may have drawn no diesel, or only four-wheel-drive rivals.
        game.Expect((smokyRaces > 0 && markedRaces > 0) || races < 2);
    }

    /// <summary>Races one level and answers whether an opponent's tyres or exhaust smoked, and whether one left a tyre mark.</summary>
    private static (bool Smoked, bool Marked) Race(Playthrough game, int level, TIME time)
    {
        game.Click($"Race {level}", 40f);
        game.Click("RACE");
        AdSteps.CloseIfShown(game);
        game.WaitUntil(
            () => Scenes.Active.Name == RaceSteps.LevelScene(level) && RaceSteps.Flow.gameModeBase.OrNull() is { isInGameMode: true },
            40f,
            $"level {level} is on");
        var watch = new Watch();
        game.WaitUntil(() => watch.Look(Opponents()) && RaceSteps.Flow.gameStatus == GAMESTATUS.Playing, 40f, "the race has started");
        game.Wait(1.5f);
        game.Shot($"level-{level}-launch");
        bool shotPassing = false;
        bool shotSmoke = false;
        new KeyDriver(game).DriveUntil(() =>
        {
            watch.Look(Opponents());
            if (!shotPassing && watch.IsOneAhead)
            {
                game.Shot($"level-{level}-passing");
                shotPassing = true;
            }

            if (!shotSmoke && watch.IsSmokerAhead)
            {
                game.Shot($"level-{level}-smoke");
                shotSmoke = true;
            }

            return RaceSteps.Mode.isFinish;
        }, 300f, "the player has crossed the line");
        game.Expect(!RaceSteps.Mode.isLose);

        Vehicle[] opponents = Opponents();
        int marks = World.FindAll<VehicleWheelMark>().Count(mark => mark.AnchorsCount > 2 && opponents.Any(car => IsMarkOf(mark, car)));
        game.Report($"level {level}", $"{time}, {opponents.Length} opponents, night mode {VehicleManager.Instance?.nightMode}");
        game.Report("  heard", string.Join(" ", watch.Loudest.Select(volume => volume.ToString("F2", System.Globalization.CultureInfo.InvariantCulture))));
        game.Report("  tyre marks", marks);
        game.Report("  tyre smoke", $"{watch.SmokeFrames} frames, hottest tyre {watch.Hottest:F3}, {watch.GrippingSmokeFrames} frames while gripping");
        game.Report("  exhaust smoke", string.Join(" ", opponents.Select((car, i) => $"{EngineOf(car)} {watch.ExhaustSmokeFrames[i]}")));
        game.Report("  nine tenths", string.Join(" ", opponents.Select((car, i) => $"{EngineOf(car)} {watch.TimedAt[i]:F1} s")));
        game.Report("  lamps", $"{opponents.Sum(car => car.Lights.Length)} fitted, lit in {watch.LitFrames} frames");
        game.Expect(opponents.Length == RaceSteps.Mode.AICount && watch.Loudest.All(volume => volume >= Heard));

        // A rival that drives two wheels spins them off the line and marks the road; four driven wheels seldom slide that far.
        game.Expect(marks > 0 || opponents.All(car => car.Drivetrain == Vehicle.Train.AWD));

        // Smoke comes only from a skid: a car whose tyres have gripped for a while trails none.
        game.Expect(watch.GrippingSmokeFrames == 0);

        // A diesel smokes as it pulls away from the grid, at least.
        game.Expect(opponents.Select((car, i) => !IsDiesel(car) || watch.ExhaustSmokeFrames[i] > 0).All(smoked => smoked));

        // Every opponent brakes at some time; at night their head and tail lamps are on all the way.
        game.Expect(opponents.All(car => car.Lights.Length > 0) && watch.LitFrames > 0);
        game.Expect(time != TIME.Night || VehicleManager.Instance is { nightMode: true });
        return (watch.SmokeFrames + watch.ExhaustSmokeFrames.Sum() > 0, marks > 0);
    }

    private static string EngineOf(Vehicle car) => car.Behaviour.Engine?.Name ?? "none";

    private static bool IsDiesel(Vehicle car) => !car.IsElectric && car.Behaviour.Engine is { FuelType: VehicleEngine.EngineFuelType.Diesel };

    private static Vehicle[] Opponents() => [.. RaceSteps.Mode.aiVehicles.Values.Select(car => car.Require<Vehicle>())];

    /// <summary>A mark's mesh is named after its vehicle and wheel.</summary>
    private static bool IsMarkOf(VehicleWheelMark mark, Vehicle car) =>
        mark.Get<MeshRenderer>()?.Mesh?.Name.StartsWith(car.Name + "_", StringComparison.Ordinal) == true;

    /// <summary>Whether any of the car's tyres has smoke about it, from the ground's effect at the wheel.</summary>
    private static bool Smokes(Vehicle car) => car.Wheels.Any(wheel => wheel.Instance.GetAllInChildren<ParticleEmitter>()
        .Any(smoke => smoke.ParticleCount > 0 && smoke.Name.EndsWith("ParticleEffect", StringComparison.Ordinal)));

    /// <summary>Puffs of smoke from the car's exhaust that are in the air.</summary>
    private static int ExhaustPuffs(Vehicle car) =>
        car.GetAllInChildren<ParticleEmitter>().Where(smoke => smoke.Name == "ExhaustSmoke").Sum(smoke => smoke.ParticleCount);

    /// <summary>Whether any of the car's tyres slides beyond its ground's skid point.</summary>
    private static bool Skids(Vehicle car) => car.Wheels.Any(module =>
    {
        VehicleWheel wheel = module.Instance;
        float slip = MathF.Max(MathF.Abs(wheel.HitInfo.ForwardSlip), MathF.Abs(wheel.HitInfo.SidewaysSlip));
        return wheel.IsGrounded && slip >= ToolkitSettings.Instance!.Grounds[wheel.ClampedCurrentGroundIndex].SlipValue;
    });

    /// <summary>What the opponents did so far, frame by frame.</summary>
    private sealed class Watch
    {
        private float[] lastSkid = [];
        private float startedAt = float.NaN;

        public float[] Loudest { get; private set; } = [];

        /// <summary>Frames in which a car's tyres smoked, over all the opponents.</summary>
        public int SmokeFrames { get; private set; }

        /// <summary>Frames after the start in which each opponent's exhaust smoked.</summary>
        public int[] ExhaustSmokeFrames { get; private set; } = [];

        /// <summary>Seconds from the start at which each opponent had covered the timed share of the race; NaN before.</summary>
        public float[] TimedAt { get; private set; } = [];

        /// <summary>Frames in which a car smoked though its tyres had not slid for longer than smoke lingers.</summary>
        public int GrippingSmokeFrames { get; private set; }

        public int LitFrames { get; private set; }

        public float Hottest { get; private set; }

        /// <summary>Whether an opponent is close in front of the listener, in view of the chase camera.</summary>
        public bool IsOneAhead { get; private set; }

        /// <summary>Whether a smoking opponent is in front of the listener, near enough to be seen.</summary>
        public bool IsSmokerAhead { get; private set; }

        /// <summary>Always true, so that it can ride along a wait.</summary>
        public bool Look(Vehicle[] opponents)
        {
            if (Loudest.Length != opponents.Length)
            {
                Loudest = new float[opponents.Length];
                lastSkid = new float[opponents.Length];
                Array.Fill(lastSkid, float.NegativeInfinity);
                ExhaustSmokeFrames = new int[opponents.Length];
                TimedAt = new float[opponents.Length];
                Array.Fill(TimedAt, float.NaN);
            }

            if (float.IsNaN(startedAt) && RaceSteps.Flow.gameStatus == GAMESTATUS.Playing)
            {
                startedAt = Time.Now;
            }

            SoundListener? ears = SoundListener.Current;
            IsOneAhead = false;
            IsSmokerAhead = false;
            for (int i = 0; i < opponents.Length; i++)
            {
                Vehicle car = opponents[i];
                Vector3 offset = ears is null ? Vector3.PositiveInfinity : car.Transform.Position - ears.Transform.Position;
                IsOneAhead |= ears is not null && offset.Length() < 15f && Vector3.Dot(offset, ears.Transform.Forward) > 6f;
                foreach (VehicleAudioSource engine in car.GetAllInChildren<VehicleAudioSource>())
                {
                    if (offset.Length() < Near && engine.Name.StartsWith("Engine", StringComparison.Ordinal)
                        && engine.source is { IsPlaying: true, Mute: false } loop)
                    {
                        Loudest[i] = MathF.Max(Loudest[i], loop.Volume * (loop.Group?.Gain ?? 1f));
                    }
                }

                if (Skids(car))
                {
                    lastSkid[i] = Time.Now;
                }

                if (Smokes(car))
                {
                    SmokeFrames++;
                    GrippingSmokeFrames += Time.Now - lastSkid[i] > SmokeLingers ? 1 : 0;
                    IsSmokerAhead |= IsInSight(offset, ears, TyreSmokeInSight);
                }

                if (!float.IsNaN(startedAt))
                {
                    int puffs = ExhaustPuffs(car);
                    ExhaustSmokeFrames[i] += puffs > 0 ? 1 : 0;
                    IsSmokerAhead |= puffs >= Plume && IsInSight(offset, ears, PlumeInSight);
                    if (float.IsNaN(TimedAt[i]) && RaceSteps.ProgressOf(car.SceneObject) >= TimedShare)
                    {
                        TimedAt[i] = Time.Now - startedAt;
                    }
                }

                LitFrames += car.Lights.Any(light => light.IsOn) ? 1 : 0;
                Hottest = MathF.Max(Hottest, car.Wheels.Max(wheel => wheel.Instance.TireTemperature));
            }

            return true;
        }

        /// <summary>Whether a car at this offset from the listener is in front of it and within a distance in metres.</summary>
        private static bool IsInSight(Vector3 offset, SoundListener? ears, float within) =>
            ears is not null && offset.Length() < within && Vector3.Dot(offset, ears.Transform.Forward) > 6f;
    }
}
