using Plover.Driving;
using Vyra;
using Vyra.GameBalance;

namespace Plover.Content.Tracks;

/// <summary>The lines through a level that progress is measured on and that the autopilot follows.</summary>
internal static class Routes
{
    /// <summary>The share of the road's width by which the autopilot may swerve to either side.</summary>
    private const float SwerveShare = 0.22f;

    /// <summary>Metres of look-ahead for each km/h: the autopilot gives it the speed in km/h, where the default expects m/s.</summary>
    private const float LookAheadPerKmh = 0.14f;

    /// <summary>A child that the game finds by its tag, which is also its name.</summary>
    public static SceneObject AddTagged(this SceneObject parent, string tag, Vector3 position = default, Quaternion? rotation = null)
    {
        SceneObject child = parent.AddChild(tag, position);
        child.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        child.Tag = tag;
        return child;
    }

    /// <param name="root">The level.</param>
    /// <param name="line">Evenly spaced points on the middle of the road, each with the road's width as its size.</param>
    public static Spline Add(SceneObject root, IReadOnlyList<SplinePoint> line)
    {
        AddAutopilotPath(root.AddChild("Autopilot Path"), line);
        return root.AddTagged("Spline").Add(new Spline { Path = new SplinePath(line) });
    }

    private static void AddAutopilotPath(SceneObject holder, IReadOnlyList<SplinePoint> line)
    {
        var tuning = new RaceAIConfigAsset { Name = "Autopilot" };
        tuning.AIConfig.SpeedFactorToTargetPoint = LookAheadPerKmh;
        tuning.AIConfig.SpeedFactorToTurnPrediction = LookAheadPerKmh;
        tuning.RaceAIConfig.ObstacleHitMask = LayerMask.Of(GameLayers.Traffic, GameLayers.Vehicles);

        AIPath path = holder.Add(new AIPath { LoopedPath = false, AIConfigAsset = tuning });
        foreach (SplinePoint point in line)
        {
            float swerve = point.Size * SwerveShare;
            path.Waypoints.Add(new AIPath.WaypointData(holder.AddChild("Waypoint", point.Position).Transform, swerve, swerve, path.MaxSpeedLimit));
        }
    }
}
