/*
 * Lays out a test yard in code, with Build as the way in. It sets up the vehicle manager, sky,
 * ground and zones, then the car with its fittings, the trailer placed by the car's hitch, and
 * last the camera rig and dashboard. The helpers create their own scene objects and return
 * nothing. They share the lane and distance constants, so that ramps, gates and painted lines stay
 * in step along z.
 */
using Kestrel;
using Kestrel.AI;
using Kestrel.Base;
using Kestrel.Core;
using Plover.Driving;

namespace Plover.Content.Kit;

/// <summary>
/// A yard for driving a kit car by hand. A trailer stands behind the start; straight ahead lie gravel, grass, a zone of
/// each kind and a hump, and beyond them a painted circle. Distances are metres along z.
/// </summary>
public static class KitYard
{
    public const string SceneName = "KitYard";

    /// <summary>The same yard at night, with the car's lamps lit.</summary>
    public const string NightSceneName = "KitYardNight";

    private const float LaneWidth = 16f;
    private const float BayLength = 20f;
    private const float YardSize = 1200f;
    /// <summary>
    /// With its 25 m ramps and 20 m top the hump ends at 320, which leaves 30 m before the circle's
    /// near edge at 350.
    /// </summary>
    private const float HumpStart = 250f;
    private const float HumpHeight = 3f;
    private const float CircleRadius = 30f;

    /// <summary>
    /// Offset by one radius, so the circle touches the lane's middle line at z 380, and a car
    /// driving straight ahead meets it along its tangent.
    /// </summary>
    private static readonly Vector3 CircleCentre = new(CircleRadius, 0f, 380f);
    private static readonly Material Markings = new() { Name = nameof(Markings), IsDecal = true };

    /// <summary>
    /// The night flag reaches the vehicle manager and the sky; the layout is the same either way.
    /// </summary>
    public static void Build(bool night = false)
    {
        var controller = new SceneObject("_GameController");
        controller.Add<VehicleManager>().nightMode = night;
        AddSky(night);
        AddGround();
        AddZones();

        Vehicle car = KitCar.Build(new SceneObject("Car"), StandIns.Car(Color.Hex(0xF2711C)), KitCarTuning.Named("Tuner"));
        KitCarLights.Fit(car);
        KitCarCockpit.Fit(car);
        KitDriverFigure.Seat(car);
        // The car's body must be built before this, as the hitch is measured from its bounds.
        float hitch = KitTrailer.AddHitch(car).LinkPoint.Z;
        VehicleTrailer trailer = KitTrailer.Build(new SceneObject("Trailer"));
        // The trailer's origin is under its axle and its joint lies Reach ahead, so the joint
        // starts 2 m behind the ball. With the hitch at -2.37 the origin goes to -6.97 and the
        // joint to -4.37.
        trailer.Transform.Position = Vector3.Forward * (hitch - KitTrailer.Reach - 2f);

        // While it tows, the camera stands back and up enough to see over the trailer.
        (trailer.FollowerModifier.Distance, trailer.FollowerModifier.Height) = (2.1f, 1.7f);
        KitRig.Build();
        KitDashboard.Build(controller);
    }

    private static void AddSky(bool night)
    {
        // Night returns early, so it gets neither the sun nor the fog set below.
        if (night)
        {
            Sky.Of(Setting.City, TimeOfDay.Night).AddTo(new SceneObject("Night"), sunBearing: 35f);
            return;
        }

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(42f, 35f, 0f);
        sun.Add(new Light { Kind = LightKind.Directional });
        sun.Add(new Atmosphere { FogStart = 120f, FogEnd = 520f });
    }

    private static void AddGround()
    {
        // One metre thick and centred half a metre down, which puts its top at y 0. It runs from z
        // -400 to 800.
        AddSurface("Asphalt", KitGrounds.Asphalt, 0x4B4F57, mesh => mesh.Box(new Vector3(0f, -0.5f, 200f), new Vector3(YardSize, 1f, YardSize)));
        // The 3 cm rise keeps the gravel's face clear of the asphalt slab that runs on beneath it;
        // the short ramps spare the wheels a step.
        AddSurface("Gravel", KitGrounds.Gravel, 0xB59C74, mesh => DrawRise(mesh, 30f, 0.03f, rampLength: 0.5f));
        AddSurface("Grass", KitGrounds.Grass, 0x5C9A45, mesh => DrawRise(mesh, 60f, 0.03f, rampLength: 0.5f));
        AddSurface("Hump", KitGrounds.Asphalt, 0x6A7079, mesh => DrawRise(mesh, HumpStart, HumpHeight, rampLength: 25f));
        Model.Build("Markings", DrawMarkings).AddTo(new SceneObject("Markings"));
        AddWall();
    }

    /// <summary>A wall along the left of the start, which a camera turned to that side has to keep out of.</summary>
    private static void AddWall()
    {
        var size = new Vector3(0.5f, 2.6f, 30f);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(-3.6f, 0f, 2f);
        // The red stripe is centred 0.26 out from the wall's middle, so its back lies on the face
        // at 0.25 and the two do not share a plane.
        Model.Build("Wall", mesh => mesh.Paint(0x9A9488).Block(Vector3.Zero, size)
            .Paint(0xD8342A).Box(new Vector3(0.26f, 2.2f, 0f), new Vector3(0.02f, 0.25f, size.Z))).AddTo(wall);
        // Raised by half the height, because the block stands on its origin while a collider is
        // placed by its centre.
        wall.Add(new BoxCollider { Center = Vector3.Up * (size.Y / 2f), Size = size });
    }

    private static void AddSurface(string name, int groundRow, uint colour, Action<MeshBuilder> draw)
    {
        // KitSettings counts this layer as walkable, which is what makes the surface ground to the
        // wheels.
        var surface = new SceneObject(name) { Layer = GameLayers.GroundSurfaces };
        Model model = Model.Build(name, mesh => draw(mesh.Paint(colour)));
        model.AddTo(surface);
        // The drawn mesh is also the collider, so a change to the drawing changes what the wheels
        // roll on.
        surface.Add(new MeshCollider { Mesh = model.Mesh });
        surface.Add(new VehicleGroundMapper { map = [groundRow] });
    }

    /// <summary>A level stretch across the lane, with a ramp up to it and one down from it.</summary>
    private static void DrawRise(MeshBuilder mesh, float start, float height, float rampLength)
    {
        // Gravel, for example, climbs from 30 to 30.5, stays level to 50.5 and is down again at
        // 51.
        float top = start + rampLength;
        mesh.ExtrudeSideways([new(start, 0f), new(top, height), new(top + BayLength, height), new(top + BayLength + rampLength, 0f)], -LaneWidth / 2f, LaneWidth / 2f);
    }

    private static void DrawMarkings(MeshBuilder mesh)
    {
        void Dash(Vector3 centre) => mesh.Box(centre, new Vector3(0.25f, 0.01f, 3f));

        mesh.Use(Markings).Paint(0xECECE6);
        // Dashes 3 m long every 6 m leave equal gaps. The last is centred at 346 and ends at
        // 347.5, short of the circle.
        for (float z = -20f; z < CircleCentre.Z - CircleRadius; z += 6f)
        {
            mesh.BothSides(() => Dash(new Vector3(LaneWidth / 2f + 0.5f, 0f, z)));
        }

        using (mesh.At(CircleCentre))
        {
            // The circle is about 188.5 m round, so 48 dashes sit some 3.9 m apart with gaps of
            // nearly a metre. A dash is long in z, which is the tangent at this starting point.
            mesh.Paint(0xF2C230).Around(Vector3.Up, 48, () => Dash(Vector3.Right * CircleRadius));
        }
    }

    private static void AddZones()
    {
        var zones = new SceneObject("Zones").Add<VehicleZonesContainer>();
        static Vector3 At(float z) => Vector3.Forward * z;

        // Zones are 25 m apart and scaled to 12 along z. The first stands clear of the grass,
        // which ends at 81, and the last of the hump at 250.
        Mark(zones.AddWeatherZone(At(100f), VehicleWeatherZone.WeatherZoneType.Fog), 0xC9CED6);
        Mark(zones.AddWeatherZone(At(125f), VehicleWeatherZone.WeatherZoneType.Darkness), 0x5B3FA8);
        Mark(zones.AddAudioZone(At(150f), VehicleAudioZone.AudioZoneType.Reverb), 0xF29A1F);
        Mark(zones.AddAIZone(At(175f), VehicleAIZone.AIZoneType.Brake), 0x2F8FE0);
        Mark(zones.AddDamageZone(At(200f), VehicleDamageZone.DamageZoneType.Wheel), 0xD8342A);
        Mark(zones.AddDamageZone(At(225f), VehicleDamageZone.DamageZoneType.RepairVehicle), 0x2FBF71);
    }

    /// <summary>Stretches a zone across the lane, and shows it by a gate.</summary>
    private static void Mark(VehicleZone zone, uint colour)
    {
        const float GateHeight = 5.5f;

        zone.Transform.LocalScale = new Vector3(LaneWidth, 10f, 12f);
        // The gate is an object of its own and copies the zone's position; as a child it would be
        // stretched by the zone's scale.
        var gate = new SceneObject($"{zone.Name} Gate");
        gate.Transform.Position = zone.Transform.Position;
        Model.Build("Gate", mesh => mesh.Paint(colour)
            .BothSides(() => mesh.Block(Vector3.Right * (LaneWidth / 2f), new Vector3(0.4f, GateHeight, 0.4f)))
            .Box(Vector3.Up * GateHeight, new Vector3(LaneWidth + 0.4f, 0.7f, 0.5f))
            .Use(Markings).Box(Vector3.Zero, new Vector3(LaneWidth, 0.01f, 1.5f))).AddTo(gate);
    }
}
