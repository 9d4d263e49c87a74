using Kestrel.AI;
using Plover.Driving;

namespace Plover.Content.Kit;

/// <summary>Keeps an opponent parked until the player's car sets off. Left alone, its driver would leave during the loading screen.</summary>
internal sealed class GridWait : Component
{
    private static bool MustWait => RaceContext.Current is { HasStarted: false } && !PlayerCar.AutopilotHasControl;

    // By now the driver has joined the race as a path follower.
    protected override void OnStart() => StartRoutine(WaitForTheStart(Require<VehicleAI>()));

    private static IEnumerator WaitForTheStart(VehicleAI driver)
    {
        while (MustWait)
        {
            driver.type = VehicleAI.AIType.Parking;
            yield return null;
        }

        driver.type = VehicleAI.AIType.FollowPath;
    }
}
