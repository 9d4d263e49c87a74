using Kestrel;

namespace PloverGame.Ultilities;

/// <summary>In night levels, tells the kit's cars that it is dark, so that the opponents' and the police's lamps come on.</summary>
public sealed class KitNightMode : Component
{
    protected override void OnCreate()
    {
        if (Tables.CurrentLevelInfo.timeRace == TIME.Night && VehicleManager.GetOrCreateInstance() is { } manager)
        {
            manager.nightMode = true;
        }
    }
}
