using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>Hands a level's track, traffic and map to the game mode of the scene it appears in.</summary>
public sealed class LevelHookup : Component
{
    protected override void OnCreate()
    {
        if (World.Find<GameModeBase>() is not { } mode)
        {
            return;
        }

        Level level = Require<Level>();
        (mode.spawnPoint, mode.finish, mode.spline) = (level.SpawnPoint, level.Finish, level.Spline);
        mode.miniMap = level.Map.OrNull() ?? mode.miniMap;
        if (level.Traffic.OrNull() is { } traffic)
        {
            traffic.Models = [.. CarContent.TrafficModels];
            mode.trafficComponent = traffic;
        }
    }
}
