/*
 * Assembles the whole demo scene in code. Build lays the ground first, then the sky, the road and
 * the racer's waypoints, and only then places vehicles, which come from the kit's settings by
 * name. The road mesh, its markings and the waypoints are all drawn from VyraTrack, so they keep
 * to one loop. The paddock begins where the right-hand straight ends, at x = 32 + 6 = 38, and lies
 * level with it. Last come the game controller, which is given the player's car, and the screens
 * that depend on it.
 */
using Plover.Driving;
using Vyra;
using Vyra.GameBalance;

namespace Plover.Content.Vyra;

/// <summary>
/// The second kit's demo: a looped road with a computer racer on it, and beside it a paddock with the player's coupé, a
/// trailer behind it, a bike, and a wall to crash into. Distances are metres.
/// </summary>
public static class VyraDemo
{
    public const string SceneName = "VyraDemo";

    /// <summary>The demo restarts itself by number; it sits well after the game's own scenes.</summary>
    public const int BuildIndex = 90;

    /// <summary>
    /// The player and the bike stand in the paddock, whose floor covers x from 38 to 110 and z from
    /// -70 to 70. Keep both starts inside it.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(48f, 0f, -40f);
    public static readonly Vector3 BikeStart = new(72f, 0f, -40f);
    /// <summary>
    /// On the middle of the right-hand straight, 20 m past its foot at z = -70 and facing the way
    /// the loop is driven.
    /// </summary>
    public static readonly Vector3 RacerStart = new(VyraTrack.Radius, 0f, -50f);
    public const float WallZ = 30f;

    /// <summary>
    /// The outer edge of the right-hand straight, so the paddock floor meets the road with no strip
    /// of grass between.
    /// </summary>
    private const float PaddockFrom = VyraTrack.Radius + VyraTrack.RoadWidth / 2f;
    private const float PaddockTo = 110f;
    private const float PaddockHalfLength = 70f;

    public static void Build()
    {
        // Before any wheel, which asks it for the ground.
        GroundDetection detection = VyraGroundDetection.Build(new SceneObject("Ground Detection"));
        // The road uses the detector's own default ground, so the two share one config and one
        // smoke emitter.
        GroundConfig asphalt = detection.DefaultGroundConfig!;
        AddSky();
        AddGround(asphalt);
        AIPath path = AddPath();

        CarController player = Place(VyraCarShape.Coupe.Name, PlayerStart).Require<CarController>();
        new SceneObject("Start") { Tag = "Respawn" }.Transform.Position = PlayerStart;
        // The car's hitch point, measured from its origin, sets where the trailer goes. The
        // trailer's own hitch is Reach ahead of its axle, so taking off Reach and 0.35 leaves the
        // two hitches 0.35 m apart.
        float hitch = player.TrailerConnectorPosition!.LocalPosition.Z;
        Place(VyraTrailer.Name, PlayerStart + Vector3.UnitZ * (hitch - VyraTrailer.Reach - 0.35f));
        Place(VyraBike.Name, BikeStart);

        SceneObject racer = Place(VyraCarShape.Hatch.Name, RacerStart);
        // The path already holds its waypoints by now, as AddPath fills it before returning.
        racer.Add(new RaceAIControl { AIPath = path });

        var controller = new SceneObject("Game Controller").Add(new GameController { AllCars = [player] });
        VyraDemoHud.Build(controller);
        AddSign("Back up to the trailer and press T", PlayerStart + new Vector3(-4f, 0f, -8f));
    }

    /// <summary>
    /// Vehicle throws an ArgumentException for a name the kit lacks, so a misspelt vehicle stops
    /// the build. The identity rotation faces each one along +z.
    /// </summary>
    private static SceneObject Place(string vehicle, Vector3 position) =>
        VyraKitSettings.Vehicle(vehicle).Instantiate(position, Quaternion.Identity);

    private static void AddSky()
    {
        // The fog ends at 650 m, so from the track the edge of the grass, 1200 m from the middle,
        // lies beyond it.
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(40f, -35f, 0f);
        sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1.1f });
        sun.Add(new Atmosphere { FogStart = 150f, FogEnd = 650f });
    }

    private static void AddGround(GroundConfig asphalt)
    {
        ParticleEmitter dust = VyraGrounds.Dust(new SceneObject("Grass Dust"));
        var grass = new SceneObject("Grass") { Layer = GameLayers.GroundSurfaces };
        Model.Build("Grass", mesh => mesh.Use(Surfaces.Matte).Paint(0x5C9A45).Floor(Vector3.Zero, 2400f, 2400f)).AddTo(grass);
        // Two metres thick and centred one metre down, so its top is at y = 0, level with the
        // drawn grass.
        grass.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(2400f, 2f, 2400f) });
        grass.Add(new ObjectGroundEntity { GroundConfig = VyraGrounds.Grass(dust) });

        var road = new SceneObject("Road") { Layer = GameLayers.GroundSurfaces };
        Model model = Model.Build("Road", DrawRoad);
        model.AddTo(road);
        // Collides with the very mesh that is drawn, so wheels follow the bends and the 2 cm step.
        // The lines are a separate object with no collider and do not affect driving.
        road.Add(new MeshCollider { Mesh = model.Mesh });
        road.Add(new ObjectGroundEntity { GroundConfig = asphalt });
        Model.Build("Road Lines", DrawLines).AddTo(new SceneObject("Road Lines"));

        var wall = new SceneObject("Crash Wall") { Layer = GameLayers.Barriers };
        wall.Transform.Position = new Vector3((PaddockFrom + PaddockTo) / 2f, 0f, WallZ);
        // The paddock is 72 m wide, so the wall is 64 m long and leaves a gap of 4 m at either
        // end.
        var size = new Vector3(PaddockTo - PaddockFrom - 8f, 1.3f, 1f);
        Model.Build("Wall", mesh => mesh.Use(Surfaces.Matte).Paint(0xB9BDC4).Block(Vector3.Zero, size)
            .Paint(0xD8342A).Box(new Vector3(0f, size.Y, 0f), new Vector3(size.X, 0.12f, size.Z + 0.04f))).AddTo(wall);
        wall.Add(new BoxCollider { Center = Vector3.UnitY * (size.Y / 2f), Size = size });
    }

    private static void DrawRoad(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Matte).Paint(0x45484F);
        var rows = new List<Vector3[]>();
        foreach ((Vector3 point, Vector3 heading) in VyraTrack.Centreline)
        {
            // For a heading of +z this cross product is +x, so at x = 32 the road's edges fall at
            // 26 and 38.
            Vector3 right = Vector3.Cross(Vector3.UnitY, heading) * (VyraTrack.RoadWidth / 2f);
            rows.Add([point - right + Vector3.UnitY * VyraTrack.RoadHeight, point + right + Vector3.UnitY * VyraTrack.RoadHeight]);
        }

        // Repeats the first row to close the loop; the samples stop one step short of the start,
        // and a gap would be left there.
        rows.Add(rows[0]);
        mesh.Sheet(rows);
        mesh.Floor(new Vector3((PaddockFrom + PaddockTo) / 2f, VyraTrack.RoadHeight, 0f), PaddockTo - PaddockFrom, PaddockHalfLength * 2f);
    }

    private static void DrawLines(MeshBuilder mesh)
    {
        mesh.Use(new Material { Name = "Vyra Markings", IsDecal = true }).Paint(0xECECE6);
        IReadOnlyList<(Vector3 Point, Vector3 Heading)> line = VyraTrack.Centreline;
        // Takes every second sample. Samples are 14 m apart on the straights and about 4.2 m on
        // the bends, so the marks stand closer together in the bends.
        for (int i = 0; i < line.Count; i += 2)
        {
            (Vector3 point, Vector3 heading) = line[i];
            Vector3 right = Vector3.Cross(Vector3.UnitY, heading);
            float yaw = MathF.Atan2(heading.X, heading.Z) * Scalar.RadToDeg;
            // Lifted 1 cm above the road so that the two surfaces do not coincide and flicker.
            using (mesh.At(point + Vector3.UnitY * (VyraTrack.RoadHeight + 0.01f), yaw))
            {
                mesh.Box(Vector3.Zero, new Vector3(0.2f, 0.01f, 2.2f));
            }

            // Edge marks lie 6 - 0.4 = 5.6 m from the middle and change colour at each mark drawn:
            // red at i = 0, white at i = 2, red at i = 4.
            foreach (float side in (float[])[-1f, 1f])
            {
                using (mesh.At(point + right * side * (VyraTrack.RoadWidth / 2f - 0.4f) + Vector3.UnitY * (VyraTrack.RoadHeight + 0.01f), yaw))
                {
                    mesh.Paint(i % 4 == 0 ? 0xD8342Au : 0xECECE6u).Box(Vector3.Zero, new Vector3(0.5f, 0.01f, 4.4f));
                }
            }

            // The edge marks may have left the paint red, which would carry over to the next
            // centre dash.
            mesh.Paint(0xECECE6);
        }
    }

    /// <summary>
    /// Gives 16 waypoints in driving order, three on each straight and five on each bend. The
    /// holder stays at the origin, so the local positions given to its children are also world
    /// positions.
    /// </summary>
    private static AIPath AddPath()
    {
        var asset = new RaceAIConfigAsset();
        asset.RaceAIConfig.ObstacleHitMask = LayerMask.Of(GameLayers.Vehicles, GameLayers.Barriers);
        asset.AIConfig.MaxSpeed = 40f;
        var holder = new SceneObject("AI Path") { Tag = "AIPath" };
        var path = holder.Add(new AIPath { AIConfigAsset = asset });
        int index = 0;
        foreach ((Vector3 point, float limit) in VyraTrack.Waypoints())
        {
            Transform marker = holder.AddChild($"Waypoint {index++}", point).Transform;
            path.Waypoints.Add(new AIPath.WaypointData(marker, 3f, 3f, limit));
        }

        return path;
    }

    private static void AddSign(string text, Vector3 position)
    {
        // Stands at (44, 0, -48), behind and to one side of the player's car. The trigger box lets
        // cars pass through the sign.
        var sign = new SceneObject("Hint", null);
        sign.Transform.SetPose(position + Vector3.UnitY * 1.6f, Quaternion.Euler(0f, 180f, 0f));
        Label3D label = sign.Add(new Label3D { Text = text, Height = 0.45f, Color = Theme.AccentLight });
        sign.Add(new BoxCollider { Size = new Vector3(3f, 3f, 3f), IsTrigger = true });
        sign.Add(new DisappearingText { Text = label, DisappearTime = 1.5f });
    }
}
