/*
 * Plays the demo scene and checks what the player would hear and see of the car: rolling noise, a
 * broken lamp, reverse lamps and turn signals. Each test loads the world, feeds it keys while
 * frames run, then reads the car's components. xUnit makes a new instance for each test, so no two
 * share a world.
 */
using Plover.Content.Sounds;
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class PresentationTests : IDisposable
{
    private readonly VyraWorld world = new();

    public void Dispose() => world.Dispose();

    private static CarController Car => World.Find<GameController>()!.PlayerCar1!;

    private static LightObject[] Lamps(CarLightType type) => Array.FindAll(Car.GetAllInChildren<LightObject>(), lamp => lamp.CarLightType == type);

    /// <summary>The wheels' noise on asphalt, as loud as it is.</summary>
    private static float RollingVolume()
    {
        // Stays 0 when no asphalt source is playing, so a stopped source and one turned down both
        // count as silent.
        float loudest = 0f;
        foreach (SoundSource source in Car.GetInChildren<CarSFX>()!.SceneObject.GetAll<SoundSource>())
        {
            if (source.Clip == GroundSounds.Asphalt.Roll && source.IsPlaying)
            {
                loudest = MathF.Max(loudest, source.Volume);
            }
        }

        return loudest;
    }

    [Fact]
    public void AStandingCarIsSilentOnItsGroundAndARollingOneIsNot()
    {
        world.Load();
        world.Host.Run(1f);
        Assert.True(RollingVolume() < 0.001f);

        world.Hold(Key.W);
        world.Host.Run(3f);
        Assert.True(RollingVolume() > 0.05f);
    }

    [Fact]
    public void ABrokenLampStaysDarkWhateverIsAsked()
    {
        world.Load();
        LightObject broken = Lamps(CarLightType.Main)[0];
        broken.Kill();
        // Tapped after the kill, so the request meets a lamp that is already broken; the second
        // lamp, checked below, shows that the key did work.
        world.Host.Tap(Key.L);

        Assert.True(Car.Require<CarLighting>().MainLightsIsOn);
        Assert.False(broken.LightIsOn);
        Assert.False(broken.LightGO!.ActiveSelf);
        Assert.True(Lamps(CarLightType.Main)[1].LightIsOn);
    }

    [Fact]
    public void ReverseLampsFollowTheGearAndSignalsToggle()
    {
        world.Load();
        var lights = Car.Require<CarLighting>();
        world.Hold(Key.S);
        world.Host.RunUntil(() => Car.CurrentGear < 0, timeout: 3f);
        Assert.All(Lamps(CarLightType.Reverse), lamp => Assert.True(lamp.LightIsOn));
        world.Hold(Key.S, false);

        world.Host.Tap(Key.Z);
        // Right replaces the Left that Z set, and the second X turns the signal off.
        world.Host.Tap(Key.X);
        Assert.Equal(TurnsStates.Right, lights.CurrentTurnsState);
        world.Host.Tap(Key.X);
        Assert.Equal(TurnsStates.Off, lights.CurrentTurnsState);
    }
}
