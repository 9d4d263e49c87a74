/*
 * Runs a full-throttle coupe into a wall beside an identical parked one, and checks which damage
 * each of them takes. Load builds both cars and the wall, and its run-up distance sets how hard
 * the crash is. BodyOf and PartsOf then read the mesh and the breakable parts of either car, so
 * the parked car serves as the undamaged reference. Two further tests skip the drive and hand a
 * contact or a damage record straight to the damage controller.
 */
using Plover.Content.Vyra;
using Plover.Driving;
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class DamageTests : IDisposable
{
    private const float RunUp = 40f;

    private readonly VyraWorld world = new();
    private CarController crasher = null!;
    private CarController bystander = null!;
    private Collider wall = null!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The wall is 8 m wide and centred on x = 0, so it spans x from -4 to 4. The bystander at x =
    /// 12 stands clear of it, and it gets no driver, so it stays parked.
    /// </summary>
    private void Load(float runUp = RunUp) => world.Load(() =>
    {
        var block = new SceneObject("Wall") { Layer = GameLayers.Barriers };
        block.Transform.Position = new Vector3(0f, 1f, runUp);
        wall = block.Add(new BoxCollider { Size = new Vector3(8f, 2f, 1f) });
        SceneObject root = VyraWorld.Place(VyraCarShape.Coupe.Name, Vector3.Zero);
        root.Add<TestDriver>().Acceleration = 1f;
        crasher = root.Require<CarController>();
        bystander = VyraWorld.Place(VyraCarShape.Coupe.Name, new Vector3(12f, 0f, 0f)).Require<CarController>();
    });

    /// <summary>
    /// ToArray takes a snapshot, so an array read before a crash can be compared with one read
    /// after it.
    /// </summary>
    private static Vector3[] BodyOf(CarController car) => car.SceneObject.Transform.Find("Body")!.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray();

    private static DamageableObject[] PartsOf(CarController car) => car.GetAllInChildren<DamageableObject>(includeInactive: true);

    [Fact]
    public void ACrashDentsBreaksAndLoosensTheCarThatHitOnly()
    {
        Load();
        Vector3[] before = BodyOf(bystander);
        // The distance test keeps the standing start from ending the wait: at z = 0 the car is
        // slow too, but 0 is not above 40 - 6 = 34.
        world.Host.RunUntil(() => crasher.Transform.Position.Z > RunUp - 6f && crasher.CurrentSpeed < 3f, timeout: 20f);
        world.Host.Run(1f);

        Vector3[] dented = BodyOf(crasher);
        // Both cars have the same shape, so vertex i of the bystander is where vertex i of the
        // crasher was. One vertex moved by more than 1 cm is enough.
        Assert.Contains(dented.Select((vertex, i) => Vector3.Distance(vertex, before[i])), moved => moved > 0.01f);
        GlassDO glass = crasher.Transform.Find("Body")!.Require<GlassDO>();
        Assert.True(glass.IsDead, $"glass {glass.Health}, engine {crasher.EngineHealth}, lamps {string.Join(",", PartsOf(crasher).Select(p => p.Health))}");
        Assert.Contains(PartsOf(crasher), part => part is LightObject { IsDead: true });
        Assert.True(crasher.EngineHealth < 1f);
        // Single throws unless exactly one panel belongs to the car, so this also holds the coupe
        // to one detachable panel.
        Assert.True(World.FindAll<DetachableObject>().Single(panel => panel.Vehicle == crasher).IsLoose);

        Assert.Equal(before, BodyOf(bystander));
        Assert.All(PartsOf(bystander), part => Assert.Equal(1f, part.HealthPercent));
        Assert.False(World.FindAll<DetachableObject>().Single(panel => panel.Vehicle == bystander).IsLoose);
    }

    [Fact]
    public void AHarderCrashTearsTheLoosenedPanelOff()
    {
        // Doubling the run-up to 80 m lets the car arrive faster, which is what separates a panel
        // torn off from one only loosened.
        const float LongRunUp = 2f * RunUp;
        Load(LongRunUp);
        world.Host.RunUntil(() => crasher.Transform.Position.Z > LongRunUp - 6f && crasher.CurrentSpeed < 3f, timeout: 30f);
        world.Host.Run(2f);

        Assert.True(World.FindAll<DetachableObject>().Single(panel => panel.Vehicle == crasher).IsDetached);
        Assert.False(World.FindAll<DetachableObject>().Single(panel => panel.Vehicle == bystander).IsLoose);
    }

    [Fact]
    public void ALightScrapeLeavesTheCarAsItWas()
    {
        Load();
        world.Host.Step();
        Vector3[] before = BodyOf(crasher);
        var side = crasher.Transform.Position + new Vector3(0.9f, 0.5f, 0f);
        // The motion of 4 runs along z while the contact's normal points along -x. The two are
        // perpendicular, so none of the speed goes into the car's side.
        var scrape = new Contact(crasher.Get<BoxCollider>()!, wall, new Vector3(0f, 0f, -4f), new Vector3(-300f, 0f, 0f), new ContactPoint(side, Vector3.UnitX * -1f));

        crasher.Require<VehicleDamageController>().HandleCollision(scrape, entering: true);

        Assert.Equal(before, BodyOf(crasher));
        Assert.All(PartsOf(crasher), part => Assert.Equal(1f, part.HealthPercent));
    }

    [Fact]
    public void AVehicleWithNothingToDentTakesHitsWithoutNaN()
    {
        VehicleDamageController damage = null!;
        DamageableObject part = null!;
        world.Load(() =>
        {
            var root = new SceneObject("Crate");
            root.Add<Body>();
            damage = root.Add<VehicleDamageController>();
            // The crate has a body and one part 1 m ahead, but no mesh, so the controller has no
            // vertices to work from.
            part = root.AddChild("Part", Vector3.UnitZ).Add<DamageableObject>();
        });

        Assert.Equal(damage.Transform.Position, damage.CenterPoint);
        damage.SetDamage(new DamageData(Vector3.UnitZ * 1.5f, Vector3.UnitZ * -40f, Vector3.UnitZ * -1f, 1f));
        damage.FinalizeDamage();
        // The finite check also rejects negative infinity, which would pass the comparison with
        // 100.
        Assert.True(float.IsFinite(part.Health) && part.Health < 100f, $"{part.Health}");
    }
}
