/*
 * Fills the kit settings' sound slots with the game's clips, then lists those clips for
 * preparation. Fill sets the mixer groups, hands the impact, exhaust and ground slots to helpers
 * and assigns the rest itself. Chargers are matched by type, grounds and engines by name. Clips
 * then reads the filled settings back into one list, which Fill passes on to be prepared. Results
 * live in the settings object passed in; the class itself holds just the ground table.
 */
using Kestrel;
using Kestrel.Core;
using Kestrel.Utilities;

namespace Plover.Content.Kit;

/// <summary>Gives the kit's settings the game's synthesised clips, and the mixer groups that they play through.</summary>
public static class KitSounds
{
    private const string WhineGroupName = "StraightCut";

    /// <summary>
    /// Keys must equal a ground row's Name exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, GroundSounds> ByGround = new()
    {
        ["Asphalt"] = GroundSounds.Asphalt,
        ["Gravel"] = GroundSounds.Gravel,
        ["Grass"] = GroundSounds.Grass,
        ["Sand"] = GroundSounds.Sand,
    };

    /// <summary>
    /// The impact and exhaust groups, chargers, grounds and engines must already exist in the
    /// settings: they are filled or walked through here, not created.
    /// </summary>
    public static void Fill(ToolkitSettings settings)
    {
        // Goes first because the whine group below takes its transmission group from
        // settings.audioMixers.
        settings.audioMixers = Mixers();
        FillImpacts(settings.impactClips);
        FillExhausts(settings.exhaustClips);
        settings.gearShiftingClips = new ToolkitSettings.GearShiftingClips { up = [.. DrivetrainSounds.ShiftsUp], down = [.. DrivetrainSounds.ShiftsDown] };
        settings.NOSClips = new ToolkitSettings.NOSClipsGroup { starting = [.. DrivetrainSounds.NitroStarts], active = [.. DrivetrainSounds.NitroLoops] };
        settings.transmissionWhineGroups =
        [
            new ToolkitSettings.TransmissionWhineClipsGroup(
                WhineGroupName,
                [.. DrivetrainSounds.Whines.Select(whine => new ToolkitSettings.TransmissionWhineClip { clip = whine.Clip, Speed = whine.Speed })],
                settings.audioMixers.transmission,
                decelerationLowPassFrequency: 3000f),
        ];
        settings.reversingClip = DrivetrainSounds.Reversing;
        settings.indicatorClip = CarSounds.Indicator;
        settings.windClip = CarSounds.Wind;
        settings.brakeClip = CarSounds.Brake;
        settings.tireExplosionClip = ImpactSounds.TyreBurst;
        foreach (VehicleCharger charger in settings.Chargers)
        {
            // Any type but Turbocharger gets the supercharger's sounds. The whole audio module is
            // replaced, so nothing set in the old one survives.
            charger.Audio = Charger(charger.Type == VehicleCharger.ChargerType.Turbocharger ? ChargerSounds.Turbo : ChargerSounds.Supercharger);
        }

        FillGrounds(settings.Grounds);
        foreach (VehicleEngine engine in settings.Engines)
        {
            // An engine that already has a starting clip keeps it. Otherwise the voice whose Name
            // equals the engine's folderName supplies one, and with no such voice the slot stays
            // null, which Clips later drops.
            engine.Audio.startingClip ??= EngineVoice.All.FirstOrDefault(voice => voice.Name == engine.Audio.folderName) is { } voice
                ? EngineSounds.Of(voice).Start
                : null;
        }

        // Comes last because Clips reads the slots filled above; a clip assigned after this step
        // would not be prepared. Without an output the slots are filled all the same.
        if (SoundSystem.Output is not null)
        {
            // A one-shot whose samples are still being made when it plays would go unheard.
            SoundClip.PrepareInTurn([.. Clips(settings)]);
        }
    }

    /// <summary>Every clip that the settings hold, but the engines' loops, which load from their folders.</summary>
    public static IEnumerable<SoundClip> Clips(ToolkitSettings settings)
    {
        // Exhaust clips are taken from ExhaustSounds.All, the other clips from the settings. This
        // list is built at the call, so later changes to the settings do not show in it.
        IEnumerable<SoundClip?> all =
        [
            .. Levels(settings.impactClips.cars),
            .. Levels(settings.impactClips.walls),
            .. settings.gearShiftingClips.up,
            .. settings.gearShiftingClips.down,
            .. settings.NOSClips.starting,
            .. settings.NOSClips.active,
            .. settings.transmissionWhineGroups.SelectMany(group => group.clips.Select(whine => whine.clip)),
            .. ExhaustSounds.All.SelectMany(exhaust => exhaust.Gurgles.Concat(exhaust.Pops)),
            .. settings.Chargers.SelectMany(charger => new[] { charger.Audio.idleClip, charger.Audio.activeClip, charger.Audio.gearBlowoutClip, charger.Audio.fuelBlowoutClip, charger.Audio.revBlowoutClip }),
            .. settings.Grounds.SelectMany(ground => new[] { ground.forwardSkidClip, ground.brakeSkidClip, ground.sidewaysSkidClip, ground.rollClip, ground.flatSkidClip, ground.flatRollClip }),
            .. settings.Engines.Select(engine => engine.Audio.startingClip),
            settings.reversingClip,
            settings.indicatorClip,
            settings.windClip,
            settings.brakeClip,
            settings.tireExplosionClip,
        ];
        // OfType drops the empty slots, such as the start of an engine without a voice, and
        // Distinct lists a clip once however many slots share it.
        return all.OfType<SoundClip>().Distinct();

        static IEnumerable<SoundClip> Levels(ToolkitSettings.LevelledClipsGroup group) => [.. group.low, .. group.medium, .. group.high];
    }

    private static VehicleAudio.MixersGroup Mixers()
    {
        // Each call makes a new mixer, so Fill calls this once and reads the groups back from the
        // settings.
        var mixer = new Mixer("KitAudioMixer");
        return new VehicleAudio.MixersGroup
        {
            chargersEffects = mixer.AddGroup("ChargersEffects"),
            exhaustEffects = mixer.AddGroup("ExhaustEffects"),
            transmission = mixer.AddGroup("Transmission"),
            brakeEffects = mixer.AddGroup("BrakeEffects"),
            supercharger = mixer.AddGroup("Supercharger"),
            turbocharger = mixer.AddGroup("Turbocharger"),
            wheelEffects = mixer.AddGroup("WheelEffects"),
            NOS = mixer.AddGroup("NOS"),
            environmentalEffects = mixer.AddGroup("EnvironmentalEffects"),
        };
    }

    private static void FillImpacts(ToolkitSettings.ImpactClips impacts)
    {
        Fill(impacts.cars, ImpactSounds.Cars);
        Fill(impacts.walls, ImpactSounds.Walls);

        // Inside this method the name Fill means this local function, which hides the public one.
        static void Fill(ToolkitSettings.LevelledClipsGroup group, ImpactLevels levels)
        {
            group.low = [.. levels.Low];
            group.medium = [.. levels.Medium];
            group.high = [.. levels.High];
        }
    }

    private static void FillExhausts(ToolkitSettings.ExhaustBlowoutClips clips)
    {
        Fill(clips.americanMuscle, ExhaustSounds.Muscle);
        Fill(clips.eliteCars, ExhaustSounds.Elite);
        Fill(clips.f1Cars, ExhaustSounds.Formula);
        Fill(clips.roadCars, ExhaustSounds.Road);
        Fill(clips.superCars, ExhaustSounds.Super);
        // Both kinds of heavy truck share the same clips, but the spreads in Fill give each group
        // its own collections.
        Fill(clips.roadHeavyTrucks, ExhaustSounds.Truck);
        Fill(clips.sportHeavyTrucks, ExhaustSounds.Truck);

        static void Fill(ToolkitSettings.ExhaustsBlowoutClipsGroup group, ExhaustSounds sounds)
        {
            group.gurgle = [.. sounds.Gurgles];
            group.pop = [.. sounds.Pops];
        }
    }

    private static VehicleCharger.AudioModule Charger(ChargerSounds sounds) => new()
    {
        idleClip = sounds.Idle,
        activeClip = sounds.Active,
        gearBlowoutClip = sounds.GearBlowout,
        fuelBlowoutClip = sounds.FuelBlowout,
        revBlowoutClip = sounds.RevBlowout,
    };

    private static void FillGrounds(VehicleGroundMapper.GroundModule[] grounds)
    {
        for (int row = 0; row < grounds.Length; row++)
        {
            // A row whose name is not in the table keeps the clips it came with.
            if (!ByGround.TryGetValue(grounds[row].Name, out GroundSounds? sounds))
            {
                continue;
            }

            // Written through the index so that the array's own element changes, whether the
            // module is a class or a struct.
            grounds[row].forwardSkidClip = sounds.ForwardSkid;
            grounds[row].brakeSkidClip = sounds.BrakeSkid;
            grounds[row].sidewaysSkidClip = sounds.SidewaysSkid;
            grounds[row].rollClip = sounds.Roll;
            grounds[row].flatSkidClip = sounds.FlatSkid;
            grounds[row].flatRollClip = sounds.FlatRoll;
        }
    }
}
