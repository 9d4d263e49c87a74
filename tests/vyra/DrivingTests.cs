/*
 * Drives the default scene's car with held and tapped keys and checks its gears, brakes, reverse,
 * boost and car swapping. Each test loads the world, takes the player's car from the
 * GameController, and then alternates key changes with running the host until a condition holds.
 * Held keys stay down until they are released with false, so the order of the Hold calls decides
 * which pedals overlap.
 */
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class DrivingTests : IDisposable
{
    private readonly VyraWorld world = new();

    public void Dispose() => world.Dispose();

    private static CarController PlayerCar => World.Find<GameController>()!.PlayerCar1!;

    [Fact]
    public void ACarDrivenByKeysPullsAwayThroughItsGearsAndStops()
    {
        world.Load();
        CarController car = PlayerCar;
        int highestGear = 0;
        // The event records the peak, so a shift past third during the run would show up even if
        // the car had dropped back by the time it is checked.
        car.OnChangeGearAction += gear => highestGear = Math.Max(highestGear, gear);

        world.Hold(Key.W);
        world.Host.RunUntil(() => car.CurrentGear >= 3, timeout: 20f);
        world.Hold(Key.W, false);
        Assert.Equal(3, highestGear);
        Assert.True(car.CurrentSpeed > 10f, $"{car.CurrentSpeed} m/s");

        world.Hold(Key.S);
        world.Host.RunUntil(() => car.CurrentSpeed < 0.5f, timeout: 10f);
        world.Hold(Key.S, false);
        // S must be released before this point, because holding it on a standing car would engage
        // reverse instead of leaving neutral.
        world.Hold(Key.Space);
        world.Host.Run(1f);
        Assert.True(car.CurrentSpeed < 0.05f, $"{car.CurrentSpeed} m/s");
        Assert.Equal(0, car.CurrentGear);
    }

    [Fact]
    public void TheBrakePedalBacksAStandingCarAway()
    {
        world.Load();
        CarController car = PlayerCar;
        world.Hold(Key.S);
        world.Host.Run(2f);
        Assert.Equal(-1, car.CurrentGear);
        Assert.Equal(-1, car.VehicleDirection);
        world.Hold(Key.S, false);

        // In reverse the throttle pedal brakes, and the stopped car drops into neutral.
        world.Hold(Key.W);
        world.Host.RunUntil(() => car.CurrentGear == 0, timeout: 5f);
    }

    [Fact]
    public void BoostRunsOutAfterItsSeconds()
    {
        world.Load();
        CarController car = PlayerCar;
        world.Hold(Key.W);
        world.Hold(Key.LeftShift);
        world.Host.RunUntil(() => car.InBoost, timeout: 2f);
        // RunUntil returns the seconds that passed. They must match the engine's BoostAmount to
        // within 0.1, so boost is spent at one unit per second.
        float boosted = world.Host.RunUntil(() => !car.InBoost, timeout: 10f);
        Assert.Equal(car.Engine.BoostAmount, boosted, 0.1f);
        Assert.Equal(0f, car.BoostAmount);
    }

    [Fact]
    public void NextCarAndResetWorkAgainAndAgain()
    {
        world.Load();
        var controller = World.Find<GameController>()!;
        for (int round = 0; round < 4; round++)
        {
            // Each reset follows a swap, and each later swap follows a reset. The controller, the
            // player and the user input must all point at the same live car after every round.
            world.Host.Tap(Key.N);
            world.Host.Tap(Key.F2);
            world.Host.Run(0.5f);
            Assert.True(controller.PlayerCar1.IsAlive());
            Assert.Equal(controller.PlayerCar1, controller.Player1!.Vehicle);
            Assert.Same(controller.PlayerCar1, World.Find<UserInput>()!.Car);
        }
    }
}
