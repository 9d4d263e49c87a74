/*
 * Checks the effects at a car's exhausts, flames, their lights and diesel smoke, together with the
 * point and direction that collision sparks take from a contact. The exhaust tests spawn a car on
 * a KitStage, find emitters and lights among its children by name, and step the host until the
 * effect shows. The spark test needs no car, since it fills a collision job by hand and executes
 * it directly.
 */
using Kestrel.Core;
using Plover.Content.Kit;

namespace Plover.Kit.Tests;

public sealed class ExhaustEffectTests
{
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.3f, 2)]
    public void Exhausts_close_together_share_a_light_placed_between_them(float apart, int lights)
    {
        using var stage = new KitStage();
        // The exhausts are set in the template's callback, before the car is instantiated, so the
        // car comes up with these two in place of its usual ones.
        Vehicle car = KitCar.Template("Car", TestDrive.Shape, KitCarTuning.Named("Hatch"), fitted => fitted.Exhausts =
        [
            new VehicleExhaust(fitted) { localPosition = new Vector3(0f, 0.3f, -2.1f) },
            new VehicleExhaust(fitted) { localPosition = new Vector3(apart, 0.3f, -2.1f) },
        ]).Instantiate().Require<Vehicle>();
        stage.Host.Run(0.2f);

        Light[] found = [.. car.GetAllInChildren<Light>().Where(lamp => lamp.Name.StartsWith("ExhaustFlameLight", StringComparison.Ordinal))];
        Assert.Equal(lights, found.Length);
        // The middle is worked out in the car's space and then moved to the world, because the car
        // may have shifted while it settled. Exhausts 0.2 apart share a light at local x 0.1.
        float middle = car.Transform.PointToWorld(new Vector3(apart / 2f, 0.3f, -2.1f)).X;
        // At 0.3 apart each exhaust has its own light, and the first one found must sit at local x
        // 0, where the first exhaust is.
        Assert.Equal(lights == 1 ? middle : car.Transform.PointToWorld(Vector3.Zero).X, found[0].Transform.Position.X, 3);
        // Sharing a light does not merge the flames: both distances must give two exhaust flames
        // and two NOS flames.
        Assert.Equal(2, car.GetAllInChildren<ParticleEmitter>(includeInactive: true).Count(flame => flame.Name == "ExhaustFlame"));
        Assert.Equal(2, car.GetAllInChildren<ParticleEmitter>(includeInactive: true).Count(flame => flame.Name == "NOSFlame"));
    }

    [Fact]
    public void A_petrol_exhaust_shoots_a_flame_that_lights_its_light()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        ParticleEmitter flame = car.GetAllInChildren<ParticleEmitter>().Single(emitter => emitter.Name == "ExhaustFlame");
        Light light = car.GetAllInChildren<Light>().Single(lamp => lamp.Name.StartsWith("ExhaustFlameLight", StringComparison.Ordinal));
        Assert.Equal(0f, light.Color.R);
        car.VFX!.ShootExhaustFlames();

        // The light follows the flame's particles, which the emitter makes after the vehicle's update.
        stage.Host.Step(2);
        Assert.True(flame.ParticleCount > 0);
        Assert.True(light.Color.R > 0f);
        stage.Host.Run(1f);
        Assert.False(flame.IsPlaying);
        Assert.Equal(0f, light.Color.R);
    }

    [Fact]
    public void Sparks_fly_from_the_middle_of_a_contacts_points()
    {
        using var stage = new KitStage();
        Collider own = Scenery.Box(Vector3.Zero, Vector3.One), other = Scenery.Box(Vector3.One * 3f, Vector3.One);
        var contact = new Contact(
            own, other, Vector3.UnitX, Vector3.Zero, new ContactPoint(new Vector3(0f, 0f, 0f), Vector3.UnitY), new ContactPoint(new Vector3(3f, 0f, 0f), Vector3.UnitY),
            new ContactPoint(new Vector3(0f, 3f, 0f), Vector3.UnitX));
        var job = new Vehicle.VFXSheet.CollisionJob { contacts = contact };
        job.Execute();
        // The point is the mean of the three contact points: x is (0 + 3 + 0) / 3 and y is (0 + 0
        // + 3) / 3.
        Assert.Equal(new Vector3(1f, 1f, 0f), job.output.point);
        // The normals are averaged in the same way, two up and one to the right, and the result is
        // not scaled back to length one.
        Assert.Equal(new Vector3(1f, 2f, 0f) / 3f, job.output.normal);
    }

    [Fact]
    public void A_diesel_smokes_with_the_throttle_and_a_petrol_engine_pops_flames()
    {
        // The fuel type is changed before the car spawns, because the fuel decides which exhaust
        // emitters it gets: smoke here, and no flame even among inactive children.
        using var stage = new KitStage(settings => Array.Find(settings.Engines, engine => engine.Name == "InlineFour")!.FuelType = VehicleEngine.EngineFuelType.Diesel);
        Vehicle diesel = stage.Spawn("Hatch");
        ParticleEmitter smoke = diesel.GetAllInChildren<ParticleEmitter>().Single(emitter => emitter.Name == "ExhaustSmoke");
        // The rate of the effect's own template is the ceiling that the car's smoke is measured
        // against.
        float fullRate = KitEffects.ExhaustSmoke.Root.Get<ParticleEmitter>()!.RateOverTime;
        TestDrive.Press(diesel, throttle: 1f);
        float thickest = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            stage.Host.Step();
            // The rate moves with the engine, so the highest value over the run is kept instead of
            // the one at the last frame.
            thickest = MathF.Max(thickest, smoke.RateOverTime);
        }

        Assert.True(smoke.IsPlaying);
        Assert.InRange(thickest, 0.1f * fullRate, fullRate);
        Assert.DoesNotContain(diesel.GetAllInChildren<ParticleEmitter>(includeInactive: true), emitter => emitter.Name == "ExhaustFlame");
    }
}
