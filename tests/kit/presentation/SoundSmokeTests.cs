/*
 * Runs a default kit car at full throttle for 300 frames and checks that the mix is audible and an
 * engine acceleration sound is still playing at the end.
 */
using Kestrel.Core;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class SoundSmokeTests
{
    [Fact]
    public void A_kit_car_runs_with_its_sounds_and_effects()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn();
        Press(car, throttle: 1f);
        float[] heard = stage.Listen(300);
        Assert.True(heard.Max() > 0.01f);
        Assert.Contains(KitStage.Sounds(car, "EngineAccel"), source => source.source!.IsPlaying);
    }
}
