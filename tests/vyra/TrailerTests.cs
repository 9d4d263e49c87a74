/*
 * Takes the demo scene's car and trailer through hitching, towing and unhitching, and compares
 * their lamps and signal states. Each test calls Load first, which fills the car and trailer
 * fields that the helpers read. Hitching goes through the keys, except in the joint test, which
 * calls the trailer directly to control what runs between two calls.
 */
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class TrailerTests : IDisposable
{
    private readonly VyraWorld world = new();
    private CarController car = null!;
    private TrailerController trailer = null!;

    public void Dispose() => world.Dispose();

    private void Load()
    {
        world.Load();
        car = World.Find<GameController>()!.PlayerCar1!;
        trailer = World.Find<TrailerController>()!;
        world.Host.Run(0.5f);
    }

    /// <summary>
    /// Metres between the two connector points, near 0 while the joint holds them together.
    /// </summary>
    private float HitchGap => Vector3.Distance(car.TrailerConnectorPosition!.Position, trailer.TrailerConnectorPosition!.Position);

    private LightObject TrailerLamp(CarLightType type) =>
        Array.Find(trailer.GetAllInChildren<LightObject>(), lamp => lamp.CarLightType == type)!;

    [Fact]
    public void TheTrailerHitchesFollowsRepeatsTheLightsAndUnhitches()
    {
        Load();
        Assert.True(car.CanConnectTrailer);
        int announced = 0;
        // Raised for the unhitching as well as the hitching, hence the 2 expected at the end.
        car.OnConnectTrailer += () => announced++;
        Vector3 parked = trailer.Transform.Position;

        world.Host.Tap(Key.T);
        Assert.Same(trailer, car.ConnectedTrailer);
        Assert.Same(car, trailer.ConnectedToCar);
        world.Host.Run(3f);
        Assert.True(HitchGap < 0.2f, $"{HitchGap} m");

        world.Hold(Key.W);
        world.Host.Run(4f);
        world.Hold(Key.W, false);
        Assert.True(Vector3.Distance(parked, trailer.Transform.Position) > 10f);
        Assert.True(HitchGap < 0.3f, $"{HitchGap} m");

        world.Hold(Key.S);
        // S brakes while the car still rolls forward, and the trailer must repeat the brake lamp.
        world.Host.Run(0.5f);
        Assert.True(TrailerLamp(CarLightType.Brake).LightIsOn);
        world.Hold(Key.S, false);
        world.Hold(Key.Space);
        world.Host.Run(3f);
        world.Hold(Key.Space, false);

        world.Host.Tap(Key.T);
        world.Host.Run(0.5f);
        Assert.Null(car.ConnectedTrailer);
        Assert.Null(trailer.ConnectedToCar);
        Assert.Null(trailer.Get<SixAxisJoint>());
        Assert.Equal(2, announced);
    }

    [Fact]
    public void HitchingAgainBeforeTheNextStepLeavesOneJoint()
    {
        Load();
        trailer.ConnectVehicle(car);
        // No step runs between the two calls, so the second comes before the world has moved on
        // from the first; still only one joint may remain.
        trailer.ConnectVehicle(car);
        world.Host.Step();

        Assert.Single(trailer.GetAll<SixAxisJoint>());
        trailer.ConnectVehicle(null);
        world.Host.Run(0.2f);
        Assert.Empty(trailer.GetAll<SixAxisJoint>());
    }

    [Fact]
    public void TheTrailerEndsInTheCarsSignalState()
    {
        Load();
        var lights = car.Require<CarLighting>();
        var trailerLights = trailer.Require<CarLighting>();
        world.Host.Tap(Key.Z);
        // Hitching does not hand over a signal already on. The next Z turns the car's off, and the
        // trailer must stay Off too: merely toggling it would make it Left.
        world.Host.Tap(Key.T);
        Assert.Equal(TurnsStates.Left, lights.CurrentTurnsState);
        Assert.Equal(TurnsStates.Off, trailerLights.CurrentTurnsState);

        world.Host.Tap(Key.Z);
        Assert.Equal(TurnsStates.Off, lights.CurrentTurnsState);
        Assert.Equal(TurnsStates.Off, trailerLights.CurrentTurnsState);

        world.Host.Tap(Key.H);
        Assert.Equal(TurnsStates.Alarm, trailerLights.CurrentTurnsState);
        world.Host.Tap(Key.X);
        Assert.Equal(TurnsStates.Right, lights.CurrentTurnsState);
        Assert.Equal(TurnsStates.Right, trailerLights.CurrentTurnsState);
    }
}
