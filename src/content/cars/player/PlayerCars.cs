/*
 * Lists the design of each garage car as plain data, built once when the class is first used.
 * PlayerCarTemplate.Of turns an entry into a template: the stats and engine set how the car
 * drives, and the body plan shapes the shell and also places the wheels, driver, lamps, smoke and
 * close-call volume. A change to one measurement therefore moves several things at once. Entries
 * that leave out Nitro or Gears get the defaults in PlayerCarSpec, 5 seconds and 6 gears.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>The eight cars of the garage, from the cheapest to the fastest.</summary>
internal static class PlayerCars
{
    /// <summary>
    /// Entries run in rising RankPoint, two to a rank from C to S. Top speed does not quite follow:
    /// Monza, at 246 km/h, comes before Strale, at 242. Lengthwise positions in a body are measured
    /// from midway between the axles, with the nose positive. Top runs from tail to nose, and its
    /// ends must agree with Length and BodyOffset: they lie at BodyOffset minus and plus half the
    /// length. In each cabin, ScreenBase, RoofFront, RoofBack and RearBase run in that order from
    /// front to back. RoofHeight and Floor also decide the driver's size: Nova's 1.1 and 0.15 scale
    /// the figure to about 0.91.
    /// </summary>
    public static IReadOnlyList<PlayerCarSpec> All { get; } =
    [
        new()
        {
            // Label is the template's name and address as well as the key of the car's row in the
            // tables, so changing it here alone breaks those links. DefaultPaint must match a name
            // in CarPaints exactly, and DefaultRim must be one of the rim labels. This body shows
            // how the lengths fit: half of 3.95 is 1.975, and the offset of 0.08 puts the tail at
            // -1.895 and the nose at 2.055, the first and last points of Top. With the axles 1.225
            // either side of the middle, the nose overhangs by 0.83 m and the tail by 0.67 m.
            Label = "Sumiko_Compact_Vehicle", Brand = "Sumiko", Title = "Compact", Rank = VEHICLERANK.C, RankPoint = 100,
            TopSpeed = 190f, Traction = 40f, Handling = 42f, Mass = 1080f, Gears = 5, Engine = EngineVoice.InlineFour,
            DefaultPaint = "Canary", DefaultRim = "Rim_01",
            Body = new BodyPlan
            {
                Length = 3.95f, Width = 1.74f, Wheelbase = 2.45f, Track = 1.5f, WheelRadius = 0.31f, BodyOffset = 0.08f,
                Top = [new(-1.895f, 0.92f), new(-1.72f, 0.98f), new(-1.3f, 1f), new(0.6f, 0.98f), new(1f, 0.93f), new(1.6f, 0.84f), new(2.055f, 0.72f)],
                NoseSquareness = 3.5f, TailSquareness = 7f, NoseLift = 0.1f, TailLift = 0.06f,
                Cabin = new CabinPlan { ScreenBase = 1f, RoofFront = 0.2f, RoofBack = -1.45f, RearBase = -1.8f, RoofHeight = 1.5f, Tumblehome = 0.82f, RoofTone = 0x1C1D21 },
                Details = new BodyDetails { HeadLamps = LampStyle.Wide, TailLamps = LampStyle.Wide, Grille = new(0.46f, 0.26f) },
            },
        },
        new()
        {
            Label = "Imai_Oakley_Vehicle", Brand = "Imai", Title = "Oakley", Rank = VEHICLERANK.C, RankPoint = 130,
            TopSpeed = 198f, Traction = 46f, Handling = 48f, Mass = 1320f, Engine = EngineVoice.Boxer,
            DefaultPaint = "Ocean", DefaultRim = "Rim_03",
            Body = new BodyPlan
            {
                Length = 4.45f, Width = 1.8f, Wheelbase = 2.62f, Track = 1.56f, WheelRadius = 0.32f, BodyOffset = 0.05f,
                Top = [new(-2.175f, 0.96f), new(-1.95f, 1.01f), new(-1.45f, 1.02f), new(0.85f, 0.98f), new(1.3f, 0.92f), new(2.275f, 0.76f)],
                Cabin = new CabinPlan { ScreenBase = 0.9f, RoofFront = 0.1f, RoofBack = -0.95f, RearBase = -1.5f, RoofHeight = 1.44f },
                Details = new BodyDetails { BonnetScoop = true, Wing = WingStyle.Tall, Grille = new(0.5f, 0.3f), CalliperColour = 0xF2C418 },
            },
        },
        new()
        {
            Label = "Imai_XStreet_Vehicle", Brand = "Imai", Title = "XStreet", Rank = VEHICLERANK.B, RankPoint = 210,
            TopSpeed = 215f, Traction = 54f, Handling = 57f, Nitro = 6f, Mass = 1280f, Engine = EngineVoice.Rotary,
            DefaultPaint = "Pearl", DefaultRim = "Rim_02",
            Body = new BodyPlan
            {
                Length = 4.35f, Width = 1.78f, Wheelbase = 2.55f, Track = 1.54f, WheelRadius = 0.33f,
                Top = [new(-2.175f, 0.9f), new(-1.95f, 0.96f), new(-1.25f, 0.96f), new(0.7f, 0.91f), new(1.2f, 0.83f), new(2.175f, 0.64f)],
                NoseSquareness = 3f, Floor = 0.18f,
                Cabin = new CabinPlan { ScreenBase = 0.75f, RoofFront = -0.05f, RoofBack = -0.75f, RearBase = -1.55f, RoofHeight = 1.3f, SolidRearPillar = true },
                Details = new BodyDetails { HeadLamps = LampStyle.Slim, Wing = WingStyle.Tall, Splitter = true, SideVents = true, Grille = new(0.6f, 0.22f) },
            },
        },
        new()
        {
            Label = "Halvorsen_Brute_Vehicle", Brand = "Halvorsen", Title = "Brute", Rank = VEHICLERANK.B, RankPoint = 240,
            TopSpeed = 228f, Traction = 60f, Handling = 44f, Nitro = 6f, Mass = 1650f, Gears = 5, Engine = EngineVoice.MuscleV8,
            DefaultPaint = "Sunset", DefaultRim = "Rim_06",
            Body = new BodyPlan
            {
                Length = 4.75f, Width = 1.92f, Wheelbase = 2.8f, Track = 1.64f, WheelRadius = 0.35f, BodyOffset = 0.05f,
                Top = [new(-2.325f, 0.96f), new(-2.1f, 1.02f), new(-1.3f, 1f), new(0.9f, 0.98f), new(1.5f, 0.96f), new(2.425f, 0.88f)],
                NoseSquareness = 6f, TailSquareness = 7f, ArchFlare = 0.04f, Crown = 0.02f,
                Cabin = new CabinPlan { ScreenBase = 0.6f, RoofFront = -0.2f, RoofBack = -0.75f, RearBase = -1.8f, RoofHeight = 1.34f, Tumblehome = 0.75f, SolidRearPillar = true },
                Details = new BodyDetails { HeadLamps = LampStyle.Round, Wing = WingStyle.Lip, BonnetScoop = true, Stripes = true, ExhaustsPerSide = 2, Grille = new(0.7f, 0.36f) },
            },
        },
        new()
        {
            Label = "Bamford_Monza_Vehicle", Brand = "Bamford", Title = "Monza", Rank = VEHICLERANK.A, RankPoint = 320,
            TopSpeed = 246f, Traction = 66f, Handling = 62f, Nitro = 7f, Mass = 1500f, Engine = EngineVoice.StraightSix,
            DefaultPaint = "Forest", DefaultRim = "Rim_01",
            Body = new BodyPlan
            {
                Length = 4.6f, Width = 1.9f, Wheelbase = 2.7f, Track = 1.62f, WheelRadius = 0.34f, BodyOffset = 0.15f,
                Top = [new(-2.15f, 0.86f), new(-1.9f, 0.92f), new(-1.2f, 0.9f), new(0.6f, 0.86f), new(1.3f, 0.8f), new(2.45f, 0.62f)],
                ArchFlare = 0.05f, NoseSquareness = 3f,
                Cabin = new CabinPlan { ScreenBase = 0.45f, RoofFront = -0.3f, RoofBack = -0.8f, RearBase = -1.8f, RoofHeight = 1.26f, Tumblehome = 0.74f, SolidRearPillar = true },
                Details = new BodyDetails { HeadLamps = LampStyle.Slim, TailLamps = LampStyle.Band, Wing = WingStyle.Lip, SideVents = true, ExhaustsPerSide = 2, Grille = new(0.56f, 0.3f), CalliperColour = 0xE8E8E8 },
            },
        },
        new()
        {
            Label = "Ardent_Strale_Vehicle", Brand = "Ardent", Title = "Strale", Rank = VEHICLERANK.A, RankPoint = 350,
            TopSpeed = 242f, Traction = 72f, Handling = 70f, Nitro = 7f, Mass = 1380f, Engine = EngineVoice.FlatSix,
            DefaultPaint = "Silver", DefaultRim = "Rim_04",
            Body = new BodyPlan
            {
                Length = 4.2f, Width = 1.82f, Wheelbase = 2.45f, Track = 1.56f, WheelRadius = 0.33f, BodyOffset = -0.05f,
                Top = [new(-2.15f, 0.86f), new(-1.95f, 0.94f), new(-1.3f, 0.92f), new(0.4f, 0.84f), new(1f, 0.76f), new(2.05f, 0.6f)],
                NoseSquareness = 2.6f, TailSquareness = 3.5f, ArchFlare = 0.05f,
                Cabin = new CabinPlan { ScreenBase = 0.55f, RoofFront = -0.15f, RoofBack = -0.55f, RearBase = -1.8f, RoofHeight = 1.28f, Tumblehome = 0.72f, SolidRearPillar = true },
                Details = new BodyDetails { HeadLamps = LampStyle.Round, TailLamps = LampStyle.Band, Wing = WingStyle.Lip, ExhaustsPerSide = 0, Grille = new(0.4f, 0.2f), CalliperColour = 0xF2C418 },
            },
        },
        new()
        {
            Label = "Giotti_Bomba_Vehicle", Brand = "Giotti", Title = "Bomba", Rank = VEHICLERANK.S, RankPoint = 450,
            TopSpeed = 270f, Traction = 82f, Handling = 74f, Nitro = 8f, Mass = 1450f, Gears = 7, Engine = EngineVoice.V12,
            DefaultPaint = "Scarlet", DefaultRim = "Rim_05",
            Body = new BodyPlan
            {
                Length = 4.5f, Width = 2f, Wheelbase = 2.65f, Track = 1.7f, WheelRadius = 0.34f, BodyOffset = -0.1f,
                Top = [new(-2.35f, 0.9f), new(-2.1f, 0.98f), new(-1.3f, 0.98f), new(-0.3f, 0.92f), new(0.5f, 0.82f), new(1.4f, 0.66f), new(2.15f, 0.5f)],
                NoseSquareness = 3.5f, ArchFlare = 0.06f, FenderHeight = 0.08f, Floor = 0.16f, NoseLift = 0.08f,
                Cabin = new CabinPlan { ScreenBase = 0.7f, RoofFront = -0.3f, RoofBack = -0.75f, RearBase = -1.5f, RoofHeight = 1.13f, Tumblehome = 0.7f, SolidRearPillar = true },
                Details = new BodyDetails { HeadLamps = LampStyle.Slim, TailLamps = LampStyle.Band, Wing = WingStyle.Tall, SideVents = true, Splitter = true, Louvres = true, Grille = new(0.62f, 0.35f), CalliperColour = 0xF2C418 },
            },
        },
        new()
        {
            Label = "Vesper_Nova_Vehicle", Brand = "Vesper", Title = "Nova", Rank = VEHICLERANK.S, RankPoint = 500,
            TopSpeed = 290f, Traction = 90f, Handling = 82f, Nitro = 8f, Mass = 1400f, Gears = 7, Engine = EngineVoice.V10,
            DefaultPaint = "Violet", DefaultRim = "Rim_02",
            Body = new BodyPlan
            {
                Length = 4.75f, Width = 2.02f, Wheelbase = 2.75f, Track = 1.72f, WheelRadius = 0.35f, BodyOffset = -0.15f,
                Top = [new(-2.525f, 0.84f), new(-2.3f, 0.94f), new(-1.5f, 0.98f), new(-0.5f, 0.9f), new(0.4f, 0.78f), new(1.3f, 0.6f), new(2.225f, 0.45f)],
                NoseSquareness = 3f, TailSquareness = 4f, ArchFlare = 0.07f, FenderHeight = 0.07f, Floor = 0.15f, NoseLift = 0.07f,
                Cabin = new CabinPlan { ScreenBase = 0.55f, RoofFront = -0.35f, RoofBack = -0.85f, RearBase = -1.4f, RoofHeight = 1.1f, Tumblehome = 0.66f, SolidRearPillar = true, RoofTone = 0x1C1D21 },
                Details = new BodyDetails { HeadLamps = LampStyle.Slim, TailLamps = LampStyle.Band, Wing = WingStyle.Tall, SideVents = true, Splitter = true, Louvres = true, ExhaustsPerSide = 0, Grille = new(0.7f, 0.3f), CalliperColour = 0x3CB4FF },
            },
        },
    ];
}
