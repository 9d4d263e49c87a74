using Kestrel;
using Kestrel.Core;
using Plover.Content.Kit;

namespace Plover.Playtest;

/// <summary>
/// Drives the kit car in its yard by keys and by the on-screen pads: through every camera, onto the trailer and across
/// every ground, and by night to show its lamps. It is meant to be run with pictures, and looked at.
/// </summary>
public sealed class KitYardScenario : Scenario
{
    public override string Name => "kit-yard";

    public override string Description =>
        "Drives a kit car by keys and pads through each camera, backs onto the trailer, tows it, lets it go, crosses every ground, "
        + "and shows its lamps at night.";

    /// <summary>With <c>--only night</c>, only the night's part is played.</summary>
    public override void Play(Playthrough game)
    {
        if (game.Options.Only != "night")
        {
            PlayByDay(game);
        }

        game.Launch(KitYard.NightSceneName);
        KitYardNight.Play(game);
    }

    private static void PlayByDay(Playthrough game)
    {
        game.Launch(KitYard.SceneName);
        KitYardDay.Play(game);

        game.Launch(KitYard.SceneName);
        KitYardTowing.Play(game);
        if (!game.Options.IsShort)
        {
            KitYardDay.Showcase(game);
        }
    }

    /// <summary>The player's car and the rig that follows it.</summary>
    internal static (Vehicle Car, VehicleFollower Rig) Find(Playthrough game)
    {
        Vehicle car = ToolkitBehaviour.Manager?.PlayerVehicle ?? throw new PlaytestFailure("The yard has no player car.");
        VehicleFollower rig = VehicleFollower.Instance ?? throw new PlaytestFailure("The yard has no camera rig.");
        game.Expect(rig.Cameras is { Length: >= 4 });
        return (car, rig);
    }

    internal static float Speed(Vehicle car) => car.Stats.CurrentSpeed;
}
