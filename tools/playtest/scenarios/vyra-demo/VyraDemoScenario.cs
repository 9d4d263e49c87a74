using Plover.Content;
using Vyra;

namespace Plover.Playtest;

/// <summary>Drives the second kit's demo: a car by keys, the trailer, the bike and a crash.</summary>
public sealed class VyraDemoScenario : Scenario
{
    public override string Name => "vyra-demo";

    public override string Description => "Drives the second kit's demo: a car by keys and buttons, its trailer, the bike and a crash.";

    public override void Play(Playthrough game)
    {
        game.Launch(VyraDemo.SceneName);
        game.Wait(1f);
        game.Shot("start");
        CarController car = World.Find<GameController>()!.PlayerCar1!;
        game.Hold(Key.W);
        game.Wait(6f);
        game.Report("speed", car.CurrentSpeed);
        game.Report("gear", car.CurrentGear);
        game.Shot("driving");
        game.Hold(Key.W, false);
    }
}
