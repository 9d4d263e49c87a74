using Vyra;
using Vyra.GameBalance;

namespace PloverGame.Ultilities;

/// <summary>Keeps track of the player's car along a waypoint path. The autopilot is on while this is enabled.</summary>
public class VehicleFollowPath : AIConfigReader
{
    /// <summary>When none is given, the path's own.</summary>
    public BaseAIConfigAsset? AIConfigAsset;
    [Shared] public BaseAIConfig BaseAIConfig = null!;

    /// <summary>When none is given, the scene's first.</summary>
    public AIPath? AIPath;
    public float SpeedLimit;

    /// <summary>Metres along the path.</summary>
    public float ProgressDistance;
    public AIPath.RoutePoint ProgressPoint;

    /// <summary>The car's box, with its centre in the car's own space.</summary>
    public Bounds Bounds;

    /// <summary>The box's longest side.</summary>
    public float Size;

    /// <summary>Holds the car on the handbrake.</summary>
    public bool Finished;

    protected PlayerCar carController = null!;

    protected override BaseAIConfig Tuning => BaseAIConfig;

    /// <summary>False until the first start has found a path and its tuning.</summary>
    protected bool HasRoute => AIPath.IsAlive() && BaseAIConfig is not null;

    protected override void OnCreate()
    {
        var renderers = GetAllInChildren<MeshRenderer>();
        var box = renderers[0].Bounds;
        foreach (var renderer in renderers)
        {
            box.Include(renderer.Bounds);
        }

        Bounds = box with { Center = Transform.PointToLocal(box.Center) };
        Size = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
    }

    protected override void OnEnable()
    {
        Flow.isPlayerFollowPath = true;
        if (HasRoute)
        {
            FindNearestPoint();
        }
    }

    protected override void OnDisable() => GameManager.Existing?.isPlayerFollowPath = false;

    protected override void OnStart()
    {
        AIPath = AIPath.OrNull() ?? AIPath.FirstPath.OrNull();
        AIConfigAsset ??= AIPath?.AIConfigAsset;
        if (AIPath is null || AIConfigAsset is null)
        {
            Log.Error(AIPath is null ? "AIPath not found" : "AIConfig not found");
            Enabled = false;
            return;
        }

        BaseAIConfig = AIConfigAsset.AIConfig;
        carController = Require<PlayerCar>();
        FindNearestPoint();
    }

    protected override void OnPhysicsStep()
    {
        if (HasRoute)
        {
            ProgressPoint = AIPath!.AdvancePast(Transform.Position, ProgressPoint, ref ProgressDistance, carController.SpeedKmh * Time.PhysicsStep);
            SpeedLimit = ProgressPoint.SpeedLimit;
        }
    }

    private void FindNearestPoint()
    {
        ProgressDistance = AIPath!.FindNearestDistance(Transform.Position);
        ProgressPoint = AIPath.GetRoutePoint(ProgressDistance);
    }
}
