/*
 * Checks the cars and rims that the game's content registers, first as templates and then as
 * running copies. Root loads a template by its label, and many tests only inspect its parts,
 * meshes and materials. Tests of behaviour call Instantiate on it and step the host, most of them
 * after StockTheGarage has filled the paint table and each car's stored choices. Theories repeat a
 * check for each label of a group, so a new car is covered once its label is listed in CarContent.
 */
using Kestrel;
using Kestrel.AI;
using Kestrel.Base;
using Kestrel.Core;
using Kestrel.VFX;
using Plover.Content.Cars;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

public sealed class CarTemplateTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case. GameContent.Register supplies the labels that Root loads.
    /// </summary>
    private readonly TestHost host = new(GameContent.Register);

    /// <summary>
    /// xunit reads these static lists without an instance of the class, so the labels must be
    /// readable with no host running.
    /// </summary>
    public static TheoryData<string> PlayerCarLabels => [.. CarContent.PlayerCarLabels];

    public static TheoryData<string> RacingCarLabels => [.. CarContent.PlayerCarLabels, .. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels];

    public static TheoryData<string> ComputersCarLabels => [.. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_car_and_rim_is_registered_under_its_own_label_and_no_label_ends_in_a_digit()
    {
        string[] labels =
        [
            .. CarContent.PlayerCarLabels, .. CarContent.RimLabels, .. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels,
        ];

        // One list for all kinds, so a label shared by, say, a rim and a traffic car is caught
        // too.
        Assert.Equal(labels.Length, labels.Distinct().Count());
        Assert.All(labels, label => Assert.True(Addresses.Exists(label), label));
        Assert.All(labels.Except(CarContent.RimLabels), label => Assert.False(char.IsDigit(label[^1]), label));
        Assert.Equal(["Rim_01", "Rim_02", "Rim_03", "Rim_04", "Rim_05", "Rim_06"], CarContent.RimLabels);
        Assert.Equal(8, CarContent.PlayerCars.Count);
        Assert.Equal(12, CarContent.Paints.Select(paint => paint.colorName).Distinct().Count());
        // Assert.Subset takes the larger set first: these five must be among the players' cars,
        // and the other three of the eight may have any label.
        Assert.Subset(CarContent.PlayerCarLabels.ToHashSet(), new HashSet<string> { "Giotti_Bomba_Vehicle", "Imai_Oakley_Vehicle", "Sumiko_Compact_Vehicle", "Imai_XStreet_Vehicle", "Bamford_Monza_Vehicle" });
    }

    [Fact]
    public void The_garage_runs_from_rank_c_to_s_and_each_car_has_its_own_engine_and_tuning()
    {
        IReadOnlyList<PlayerCarSpec> cars = CarContent.PlayerCars;

        Assert.Equal(VEHICLERANK.C, cars[0].Rank);
        Assert.Equal(VEHICLERANK.S, cars[^1].Rank);
        Assert.Equal(cars.Count, cars.Select(car => car.Engine).Distinct().Count());
        Assert.Equal(cars.Count, cars.Select(car => (car.TopSpeed, car.Traction, car.Handling)).Distinct().Count());
        // The sort keeps the order of equals, so this passes when the list already runs by rising
        // rank points, ties included.
        Assert.Equal(cars.OrderBy(car => car.RankPoint), cars);
        Assert.All(cars, car => Assert.Contains(car.DefaultRim, CarContent.RimLabels));
        // The result is dropped, since the check is only that looking the paint up does not throw.
        Assert.All(cars, car => CarPaints.Named(car.DefaultPaint));
    }

    [Theory]
    [MemberData(nameof(PlayerCarLabels))]
    public void A_players_car_carries_all_that_the_race_and_the_garage_look_for(string label)
    {
        SceneObject car = Root(label);

        Assert.Equal(label, car.Name);
        Assert.NotNull(car.Get<Body>());
        Assert.Equal(4, car.Require<PlayerCar>().Wheels.Length);
        // The path follower is on the car but starts switched off.
        Assert.False(car.Require<VehicleFollowPathRace>().Enabled);
        Assert.NotNull(car.Get<VehicleCameraSetting>());
        Assert.NotNull(car.GetInChildren<DriverRigging>(includeInactive: true));

        var looks = car.Require<VehicleUpgrade>();
        Assert.Equal(4, looks.rimMeshs.Length);
        // Each mount holds exactly one rim: Single throws on none or on two.
        Assert.All(looks.rimMeshs, mount => Assert.NotNull(mount.Children.Single().SceneObject.Get<MeshRenderer>()));
        Assert.Contains(looks.vehicleBound.Transform.Parent!.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterials.Any(material => material!.Name.Contains("Paint")));
        Assert.NotEmpty(looks.nitros);
        Assert.All(looks.nitros, flame => Assert.False(flame.ActiveSelf));
        Assert.NotNull(looks.smokeParticle);
        Assert.NotNull(looks.rearLeftAnimator);

        var race = car.Require<VehicleStuntDetect>();
        Assert.NotEmpty(race.brakeLens!.Children);
        Assert.False(race.headLight!.ActiveSelf);
        var sound = car.Require<engineAudio>();
        Assert.All([sound.lowAccelClip, sound.lowDecelClip, sound.highAccelClip, sound.highDecelClip], Assert.NotNull);

        Bounds body = looks.vehicleBound.Bounds;
        // Height is left out, so the origin must lie within 0.05 of the body's middle seen from
        // above.
        Assert.True(Vector3.Distance(body.Center.WithY(0f), Vector3.Zero) < 0.05f, $"The origin is {body.Center} from the middle of the body.");
        // The lowest wheel centre less the wheel's radius is where the road lies, measured from
        // the car's origin. A centre at -0.4 with a radius of 0.35 gives -0.75, so the origin
        // rides 0.75 above the road, within the range below. The driving test expects the same
        // range of a car at rest.
        float ground = car.Require<PlayerCar>().Wheels.Min(wheel => wheel.Model.Position.Y) - CarContent.PlayerCar(label).Body.WheelRadius;
        Assert.InRange(-ground, 0.5f, 1f);
    }

    [Theory]
    [MemberData(nameof(PlayerCarLabels))]
    public void A_players_car_is_a_low_poly_model_of_two_to_six_thousand_triangles_whichever_rims_it_wears(string label)
    {
        SceneObject car = Root(label);
        // The rims that the template wears are set aside, so that every design can be counted in
        // their place.
        var rims = car.Require<VehicleUpgrade>().rimMeshs.SelectMany(mount => mount.GetAllInChildren<MeshRenderer>()).ToHashSet();
        int rest = car.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(renderer => !rims.Contains(renderer)).Sum(renderer => renderer.Mesh!.TriangleCount);
        int[] rimTriangles = [.. CarContent.RimLabels.Select(rim => Root(rim).Require<MeshRenderer>().Mesh!.TriangleCount)];

        // The lightest and heaviest designs bound all the others. With 2,400 triangles in the rest
        // and rims of 150 to 500, the car has 3,000 to 4,400.
        Assert.InRange(rest + (4 * rimTriangles.Min()), 2000, 6000);
        Assert.InRange(rest + (4 * rimTriangles.Max()), 2000, 6000);
    }

    [Theory]
    [MemberData(nameof(RacingCarLabels))]
    public void Far_off_a_car_is_drawn_from_under_half_its_triangles_in_the_same_slots_and_keeps_its_paint_glass_and_lamps(string label)
    {
        MeshRenderer[] parts = Root(label).GetAllInChildren<MeshRenderer>(includeInactive: true);
        int near = parts.Sum(part => part.Mesh!.TriangleCount);
        // A part with no far mesh is drawn in full at a distance, so it counts with all its
        // triangles.
        int far = parts.Sum(part => (part.FarMesh ?? part.Mesh)!.TriangleCount);

        // The division rounds down: of 2,501 triangles at most 1,250 may be left.
        Assert.InRange(far, 1, near / 2);
        // A sub-mesh takes the material in the slot of the same number, so a far mesh with fewer
        // sub-meshes would shift or lose materials.
        Assert.All(parts.Where(part => part.FarMesh is not null), part => Assert.Equal(part.Mesh!.SubMeshCount, part.FarMesh!.SubMeshCount));
        MeshRenderer body = parts.Single(part => part.Mesh!.Name == "Body");
        // The materials still seen far off: those whose slot has triangles left in the far mesh.
        string[] kept = [.. Enumerable.Range(0, body.SharedMaterials.Length)
            .Where(slot => !body.FarMesh!.GetTriangles(slot).IsEmpty)
            .Select(slot => body.SharedMaterials[slot].Name)];
        // With no car paint in any slot this gives -1, and the indexing below then fails the test.
        int paint = Array.FindIndex(body.SharedMaterials, material => material.Shader == Shaders.CarPaint);
        // The tail lamps are drawn with the head lamps there.
        Assert.Subset(kept.ToHashSet(), new HashSet<string> { body.SharedMaterials[paint].Name, CarMaterials.FarGlass.Name, CarMaterials.Lamp.Name });
        Assert.DoesNotContain(CarMaterials.TailLamp.Name, kept);
        // Compared as sets, so the far mesh may use each tone on fewer triangles but may neither
        // drop nor add one.
        Assert.Equal(ColoursOf(body.Mesh!, paint), ColoursOf(body.FarMesh!, paint));
    }

    [Theory]
    [MemberData(nameof(ComputersCarLabels))]
    public void Farthest_off_a_computers_car_is_its_body_alone_in_its_paint_glass_trim_and_lamps_with_its_wheels_in_it(string label)
    {
        MeshRenderer[] parts = Root(label).GetAllInChildren<MeshRenderer>(includeInactive: true);
        MeshRenderer body = parts.Single(part => part.Mesh!.Name == "Body");
        MeshRenderer[] wheels = [.. parts.Where(part => part.Mesh!.Name == "Tyre" || part.Mesh.Name.StartsWith("Rim_", StringComparison.Ordinal))];
        Mesh farthest = body.FarthestMesh!;

        // A tyre and a rim for each of four wheels.
        Assert.Equal(8, wheels.Length);
        // The wheels' own meshes empty out only beyond the distance at which the body takes the
        // mesh with wheels built in. The other way round, the car would have no wheels in between.
        Assert.All(wheels, wheel => Assert.True(wheel.FarthestMesh!.TriangleCount == 0 && wheel.FarthestDistance > body.FarthestDistance, wheel.Mesh!.Name));
        // The one mesh must beat the parts it replaces by at least a triangle: for a far body of
        // 400 and eight wheel parts of 40, at most 719.
        Assert.InRange(farthest.TriangleCount, 1, body.FarMesh!.TriangleCount + wheels.Sum(wheel => wheel.FarMesh!.TriangleCount) - 1);

        // The wheels in it reach down to the road, which the body alone stands clear of.
        Assert.InRange(farthest.Bounds.Min.Y, -0.01f, 0.01f);
        Assert.True(body.FarMesh.Bounds.Min.Y > 0.05f, label);
        string[] kept = [.. Enumerable.Range(0, body.SharedMaterials.Length)
            .Where(slot => !farthest.GetTriangles(slot).IsEmpty)
            .Select(slot => body.SharedMaterials[slot].Name)];
        int paint = Array.FindIndex(body.SharedMaterials, material => material.Shader == Shaders.CarPaint);
        // Here the larger set is the fixed one: the mesh may show nothing outside it, but need not
        // show all of it. Only some cars have the lettering.
        Assert.Subset(new HashSet<string> { body.SharedMaterials[paint].Name, CarMaterials.FarGlass.Name, CarMaterials.Trim.Name, CarMaterials.Lamp.Name, "Police Lettering" }, kept.ToHashSet());
        Assert.Equal(ColoursOf(body.Mesh!, paint), ColoursOf(farthest, paint));

        // Farther still, at low quality, it is a stand-in of a fraction of the triangles, in the same materials, on the road.
        Mesh distant = body.DistantMesh!;
        Assert.True(body.DistantDistance > body.FarthestDistance, label);
        Assert.InRange(distant.TriangleCount, 1, farthest.TriangleCount / 2);
        Assert.InRange(distant.Bounds.Min.Y, -0.01f, 0.01f);
        Assert.All(Enumerable.Range(0, body.SharedMaterials.Length), slot =>
            Assert.True(distant.GetTriangles(slot).IsEmpty || kept.Contains(body.SharedMaterials[slot].Name), body.SharedMaterials[slot].Name));
    }

    [Theory]
    [MemberData(nameof(ComputersCarLabels))]
    public void A_computers_car_blurs_only_what_turns_on_each_rim_and_keeps_its_round_parts_solid_for_when_the_rim_hides(string label)
    {
        VehicleWheelSpin[] spins = Root(label).GetAllInChildren<VehicleWheelSpin>(includeInactive: true);
        // Traffic cars carry no wheel blur at all, so for them the test ends here.
        if (label.StartsWith("Traffic", StringComparison.Ordinal))
        {
            Assert.Empty(spins);
            return;
        }

        Assert.Equal(4, spins.Length);
        Assert.All(spins, spin =>
        {
            // The blurred mesh sorts the rim's triangles into other slots and must not lose or add
            // one.
            Assert.Equal(spin.MeshRenderer!.Mesh!.TriangleCount, spin.blurMesh!.TriangleCount);
            // The order matters: slot 0 holds what is seen to turn and is blended, slot 1 holds
            // the round parts and stays opaque. The next test reads the rim meshes by the same two
            // numbers.
            Assert.Equal([false, true], spin.SpinMaterials.Select(module => module.isRound));
            Assert.Equal([BlendMode.Alpha, BlendMode.Opaque], spin.SpinMaterials.Select(module => module.SharedSpinMaterial!.Blend));
        });
    }

    [Fact]
    public void A_rims_blurred_stand_in_keeps_apart_the_rings_that_look_the_same_however_it_turns_from_the_spokes_and_hub()
    {
        foreach (string label in CarContent.RimLabels)
        {
            Mesh blurred = RimDesigns.Of(label).Blurred!.Mesh;
            // The axle runs along X, so a corner's distance from it is the length of its Y and Z.
            // Every corner of each triangle is measured.
            float[] Radii(int slot) => [.. blurred.GetTriangles(slot).ToArray().Select(corner => new Vector2(blurred.Vertices[corner].Y, blurred.Vertices[corner].Z).Length())];

            // Round parts are rings near the rim's edge, or discs about the axle; spokes and the hub lie in between.
            Assert.DoesNotContain(Radii(1), radius => radius is > 0.001f and < RimDesigns.Radius * 0.7f);
            Assert.Contains(Radii(0), radius => radius is > 0.001f and < RimDesigns.Radius * 0.7f);
        }
    }

    /// <summary>The vertex colours of a sub-mesh's triangles: the tones that multiply its paint.</summary>
    private static HashSet<PackedColor> ColoursOf(Mesh mesh, int subMesh)
    {
        // Copied once here, not again for each corner.
        PackedColor[] colours = mesh.Colors.ToArray();
        return [.. mesh.GetTriangles(subMesh).ToArray().Select(corner => colours[corner])];
    }

    [Fact]
    public void Opponents_police_and_traffic_are_built_as_the_race_expects()
    {
        Assert.True(CarContent.OpponentLabels.Count() >= 4);
        foreach (string opponent in CarContent.OpponentLabels)
        {
            SceneObject car = Root(opponent);
            Assert.Equal(VehicleAI.AIType.FollowPath, car.Require<VehicleAI>().type);
            Assert.NotNull(car.Get<Vehicle>());
            // The upgrade part, with its rims and nitro flames, belongs to players' cars only.
            Assert.Null(car.GetInChildren<VehicleUpgrade>(includeInactive: true));
        }

        SceneObject police = Root(CarContent.PoliceLabel);
        SceneObject vehicle = police.Transform.Children.Single(child => child.Name == "Vehicle").SceneObject;
        Assert.NotNull(vehicle.Get<Vehicle>());
        Assert.NotNull(vehicle.Get<PoliceAI>());
        Assert.NotNull(vehicle.GetInChildren<MeshCollider>(includeInactive: true));
        var trigger = police.GetInChildren<PoliceTrigger>(includeInactive: true)!;
        // The trigger hangs beside the vehicle and not under it, so moving the vehicle leaves it
        // where it is.
        Assert.Equal(police.Transform, trigger.Transform.Parent);
        Assert.NotNull(trigger.Get<CutScene>());
        Assert.True(trigger.Require<BoxCollider>().IsTrigger);
        Assert.NotSame(trigger.vCam1, trigger.vCam2);

        Assert.Equal(4, CarContent.TrafficModels.Count);
        foreach (string traffic in CarContent.TrafficLabels)
        {
            SceneObject car = Root(traffic);
            Assert.Equal(GameLayers.Traffic, car.Layer);
            Assert.True(car.Require<Body>().Mass > 0f);
            // Exactly one direct child carries the upgrade part.
            Assert.NotNull(car.Transform.Children.Select(child => child.SceneObject.Get<TrafficUpgrade>()).Single(found => found is not null));
            // The test of shared traffic paints finds the paint slot by this part of the name.
            Assert.Contains(car.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterials.Any(material => material!.Name.Contains("Body")));
        }
    }

    [Fact]
    public void An_opponents_lamps_stay_dark_by_day_and_its_head_and_tail_lamps_glow_at_night()
    {
        // A copy, since the lamps must wake and change, and the template is to stay as it was.
        Vehicle car = Root(CarContent.OpponentLabels.First()).Instantiate(Vector3.Up, Quaternion.Identity).Require<Vehicle>();
        host.Run(0.5f);
        // Brake lights are left out, as night alone does not light them.
        VehicleLight[] lamps = [.. car.Lights.Where(light => light.IsLowBeamHeadlight || light.IsTailRearLight)];
        Assert.Contains(car.Lights, light => light.IsBrakeRearLight);
        Assert.Contains(lamps, light => light.IsLowBeamHeadlight);
        // Awake but dark: without the first half, lamps that had never started would pass as well.
        Assert.All(car.Lights, light => Assert.True(light.Awaken && light.emissiveRenderer is { Enabled: false }));

        VehicleManager.Instance!.nightMode = true;
        host.Run(0.1f);
        Assert.All(lamps, light => Assert.True(light.IsOn && light.emissiveRenderer!.Enabled));
        // Glowing lenses are not enough: at least one lamp must also switch on a light source.
        Assert.Contains(car.Lights, light => light.GetLightSource() is { IsOn: true });
    }

    [Fact]
    public void Traffic_cars_of_one_paint_share_its_material_and_all_of_them_share_every_other()
    {
        StockTheGarage();
        SceneObject template = Root(CarContent.TrafficLabels.First());
        // Flattened in the order of the renderers, so one index means the same slot in the
        // template and in each copy.
        Material[] plain = [.. template.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.SharedMaterials)];
        Material[][] cars = [.. Enumerable.Range(0, 24).Select(i => template.Instantiate(new Vector3(i * 8f, 1f, 0f), Quaternion.Identity)
            .GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.SharedMaterials).ToArray())];
        int paint = Array.FindIndex(plain, material => material.Name.Contains("Body"));

        Assert.All(cars, car => Assert.Equal(plain.Where((_, slot) => slot != paint), car.Where((_, slot) => slot != paint)));
        Material[] paints = [.. cars.Select(car => car[paint]).Distinct()];
        // At least two paints among the 24 cars, and at most 23, so that some cars must share one.
        Assert.InRange(paints.Length, 2, cars.Length - 1);
        // As many colours as materials, so no colour has been given two materials.
        Assert.Equal(paints.Length, paints.Select(material => material.Color).Distinct().Count());
        // Painting a copy must leave the template's own material unused and in its first colour,
        // or later copies would start from a changed one.
        Assert.DoesNotContain(plain[paint], paints);
        Assert.Equal(Color.Hex(0x9AA4AE), plain[paint].Color);
    }

    [Fact]
    public void Every_car_comes_to_life_with_a_clean_log()
    {
        // Done before any car is copied, so that the copies find their stored paint and rims.
        StockTheGarage();
        string[] labels = [.. CarContent.PlayerCarLabels, .. CarContent.OpponentLabels, CarContent.PoliceLabel, .. CarContent.TrafficLabels, .. CarContent.RimLabels];
        for (int i = 0; i < labels.Length; i++)
        {
            // As the showroom places a car: its race parts stay off.
            SceneObject car = Root(labels[i]).Instantiate(new Vector3(i * 8f, 1f, 0f), Quaternion.Identity);
            // Rims and computers' cars lack some of these parts, and the assignment is then
            // skipped.
            car.Get<PlayerCar>()?.Enabled = false;
            car.Get<VehicleStuntDetect>()?.Enabled = false;
            car.Get<VehicleCameraSetting>()?.Enabled = false;
        }

        // Nothing is asserted here, so the test can fail only through what is thrown while the
        // cars are loaded and copied or the host runs and is disposed of.
        host.Run(1f);
    }

    [Theory]
    [MemberData(nameof(PlayerCarLabels))]
    public void A_players_car_rests_on_its_wheels_and_drives_off_straight(string label)
    {
        // The ground comes first, or the car would fall through the two seconds in which it
        // settles.
        Testing.Scenery.Ground(GameLayers.GroundSurfaces);
        StockTheGarage();
        SceneObject car = Root(label).Instantiate(Vector3.Up, Quaternion.Identity);
        car.Require<VehicleStuntDetect>().Enabled = false;
        var controller = car.Require<PlayerCar>();
        PlayerCar.Active = controller;
        // The car starts one unit up, drops and comes to rest before its height is read.
        host.Run(2f);
        Assert.InRange(car.Transform.Position.Y, 0.5f, 1f);

        controller.StartEngine();
        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            PlayerCar.Input.Throttle = 1f;
            host.Step();
        }

        // After eight seconds at full throttle the car must have passed 100 and may exceed its
        // stated top speed by no more than 5.
        Assert.InRange(controller.SpeedKmh, 100f, CarContent.PlayerCar(label).TopSpeed + 5f);
        // A dot product of 0.99 allows a lean of about 8 degrees.
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.Up) > 0.99f);
        // The car starts at X = 0 and is never steered, so X is its drift to the side.
        Assert.InRange(MathF.Abs(car.Transform.Position.X), 0f, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_engine_is_heard_to_follow_its_speed_held_by_the_handbrake_or_not(bool handbrake)
    {
        Testing.Scenery.Ground(GameLayers.GroundSurfaces);
        StockTheGarage();
        SceneObject car = Root(CarContent.PlayerCarLabels.First()).Instantiate(Vector3.Up, Quaternion.Identity);
        car.Require<VehicleStuntDetect>().Enabled = false;
        var controller = car.Require<PlayerCar>();
        PlayerCar.Active = controller;
        host.Run(2f);
        controller.StartEngine();
        var engine = car.Require<engineAudio>();
        // The accelerating clip for low speed, found by its clip because the car has several
        // sources. Single also proves that only one source plays it.
        SoundSource lowAccel = car.GetAll<SoundSource>().Single(source => source.Clip == engine.lowAccelClip);

        List<(float Rpm, float Pitch)> heard = [];
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            (PlayerCar.Input.Throttle, PlayerCar.Input.Handbrake) = (1f, handbrake ? 1f : 0f);
            host.Step();
            // Both are read after the step, so each pair belongs to the same frame.
            heard.Add((controller.EngineRpm, lowAccel.Pitch));
        }

        // In every quarter of a second in which the engine's speed moves, the pitch moves too.
        const int Window = Time.FramesPerSecond / 4;
        // Windows follow each other without overlap, and a last one that is too short is left out.
        // At 60 frames a second, three seconds give twelve windows of 15 frames.
        for (int start = 0; start + Window <= heard.Count; start += Window)
        {
            var window = heard.Skip(start).Take(Window).ToArray();
            float rpmRange = window.Max(sample => sample.Rpm) - window.Min(sample => sample.Rpm);
            float pitchRange = window.Max(sample => sample.Pitch) - window.Min(sample => sample.Pitch);
            // A change of under 200 rpm counts as a steady engine and asks nothing of the pitch.
            Assert.True(rpmRange < 200f || pitchRange > 0.05f, $"From frame {start} the engine moves {rpmRange} rpm and the pitch {pitchRange}.");
        }

        // Held, the engine sweeps up over more than a quarter of a second and then bounces on its limiter.
        float atQuarter = heard[Time.FramesPerSecond / 4].Rpm;
        float[] lastSecond = [.. heard.TakeLast(Time.FramesPerSecond).Select(sample => sample.Pitch)];
        if (handbrake)
        {
            // With a limit of 8,000 rpm, the engine may be at 4,800 at most after a quarter of a
            // second, and its peak must lie between 7,760 and 8,000.
            Assert.InRange(atQuarter, 0f, controller.MaxEngineRpm * 0.6f);
            Assert.InRange(heard.Max(sample => sample.Rpm), controller.MaxEngineRpm * 0.97f, controller.MaxEngineRpm);
            // On the limiter the sound must still waver in the last second, not hold one note.
            Assert.True(lastSecond.Max() - lastSecond.Min() > 0.05f, $"The pitch stands at {lastSecond.Min()} to {lastSecond.Max()}.");
            // The handbrake must hold the car against full throttle, give or take 4 km/h.
            Assert.InRange(controller.SpeedKmh, -4f, 4f);
        }
        else
        {
            Assert.True(controller.SpeedKmh > 40f);
        }
    }

    [Fact]
    public void A_nitro_flame_that_is_lit_while_no_nitro_burns_goes_out_by_itself()
    {
        StockTheGarage();
        SceneObject car = Root(CarContent.PlayerCarLabels.First()).Instantiate(Vector3.Up, Quaternion.Identity);
        car.Require<VehicleStuntDetect>().Enabled = false;
        SceneObject flame = car.Require<VehicleUpgrade>().nitros[0];

        // Lit by hand, with no nitro burning, so that only the car's own update can put it out.
        flame.SetActive(true);
        host.Step(2);

        Assert.False(flame.ActiveSelf);
    }

    [Fact]
    public void The_police_entrance_cuts_between_the_copys_own_two_cameras()
    {
        SceneObject police = Root(CarContent.PoliceLabel).Instantiate(Vector3.Zero, Quaternion.Identity);
        var trigger = police.GetInChildren<PoliceTrigger>()!;
        var entrance = trigger.Require<CutScene>();

        entrance.Play();
        host.Step();
        Assert.Same(trigger.vCam1, VirtualCamera.Live);
        // The camera must sit two levels below this copy's root. A reference still pointing into
        // the template would lead to another root.
        Assert.Same(police.Transform, trigger.vCam1.Transform.Parent!.Parent);

        // Long enough for the entrance to reach its second camera.
        host.Run(2f);
        Assert.Same(trigger.vCam2, VirtualCamera.Live);

        // The end of the entrance hands the chase back to a race, which this test has not got.
        entrance.Enabled = false;
    }

    /// <summary>The paints, and each car's stored choice of paint and rims, as the tables' first start leaves them.</summary>
    private static void StockTheGarage()
    {
        // The alias at the top makes this the holder of the game's tables, not the player's
        // profile.
        new SceneObject("Data").Add(new DataManager { allColors = [.. CarContent.Paints] });
        foreach (PlayerCarSpec car in CarContent.PlayerCars)
        {
            // The key is the label with the kind of upgrade joined straight on, such as
            // "Giotti_Bomba_VehicleColor".
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Color}", car.DefaultPaint);
            Preferences.SetText($"{car.Label}{UPGRADETYPE.Rim}", car.DefaultRim);
        }
    }

    private SceneObject Root(string label)
    {
        var load = Addresses.Load<Template>(label);
        // Loading finishes only as the host steps, so some game time passes here.
        host.RunUntil(() => load.IsDone);
        // This is the template's own root and not a copy. Tests that change or run a car call
        // Instantiate on it first.
        return load.Result!.Root;
    }
}
