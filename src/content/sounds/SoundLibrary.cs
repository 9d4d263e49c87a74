namespace Plover.Content.Sounds;

/// <summary>Every clip of the game, and the resource paths by which the vehicle kit finds them.</summary>
public static class SoundLibrary
{
    private const string Folder = "Audio/Clips";

    /// <summary>The clips that repeat.</summary>
    public static IEnumerable<SoundClip> Loops =>
    [
        .. Engines.SelectMany(engine => engine.Loops.Concat(engine.KitEngine).Concat(engine.KitExhaust)),
        .. GroundSounds.All.SelectMany(ground => ground.Loops),
        .. Chargers.SelectMany(charger => new[] { charger.Idle, charger.Active }),
        .. DrivetrainSounds.Whines.Select(whine => whine.Clip),
        .. DrivetrainSounds.NitroLoops,
        DrivetrainSounds.Reversing,
        ImpactSounds.Scrape,
        CarSounds.Wind,
        CarSounds.Brake,
        CarSounds.Siren,
        CarSounds.Horn,
    ];

    /// <summary>The clips that play once, music included.</summary>
    public static IEnumerable<SoundClip> OneShots =>
    [
        .. Named,
        .. Music.Home,
        .. Music.Race,
        .. Fanfares.Unlocks,
        .. Engines.SelectMany(engine => new[] { engine.Start, engine.Rev }),
        .. Chargers.SelectMany(charger => new[] { charger.GearBlowout, charger.FuelBlowout, charger.RevBlowout }),
        .. ExhaustSounds.All.SelectMany(exhaust => exhaust.Gurgles.Concat(exhaust.Pops)),
        .. new[] { ImpactSounds.Cars, ImpactSounds.Walls }.SelectMany(hits => hits.Low.Concat(hits.Medium).Concat(hits.High)),
        .. ImpactSounds.GlassCrack,
        .. ImpactSounds.GlassShatter,
        .. ImpactSounds.MetalFences,
        .. ImpactSounds.RoadCones,
        .. ImpactSounds.RoadSigns,
        .. ImpactSounds.RoadMisc,
        .. DrivetrainSounds.ShiftsUp,
        .. DrivetrainSounds.ShiftsDown,
        .. DrivetrainSounds.NitroStarts,
        ImpactSounds.TyreBurst,
        CarSounds.Indicator,
    ];

    /// <summary>The clips of the sound manager's table, each named as its row is.</summary>
    internal static IEnumerable<SoundClip> Named =>
    [
        .. InterfaceSounds.All,
        .. RaceSounds.All,
        .. CinematicSounds.All,
        .. Fanfares.Finishes,
        .. Fanfares.Unveilings,
        Music.Intro,
    ];

    private static IEnumerable<EngineSounds> Engines => EngineVoice.All.Select(EngineSounds.Of);

    private static ChargerSounds[] Chargers => [ChargerSounds.Turbo, ChargerSounds.Supercharger];

    /// <summary>The resource path of any clip of the library.</summary>
    public static string PathOf(SoundClip clip) => $"{Folder}/{clip.Name}";

    /// <summary>Adds every clip under its own path, and the engine loops in the folders that the kit searches.</summary>
    public static void Register(Catalogue catalogue)
    {
        var byName = Loops.Concat(OneShots).Select(clip => (PathOf(clip), clip));
        foreach (var (path, clip) in byName.Concat(Engines.SelectMany(engine => engine.KitResources)))
        {
            catalogue.AddResource(path, () => clip);
        }
    }
}
