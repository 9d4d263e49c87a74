namespace Vyra;

/// <summary>The scene's ground finder: the default ground, and the ground entity of each object a wheel touches.</summary>
public sealed class GroundDetection : Singleton<GroundDetection>
{
    public GroundConfig? DefaultGroundConfig;

    /// <summary>Each object is searched once; objects without an entity are kept too.</summary>
    [Transient] private Dictionary<SceneObject, IGroundEntity?> GroundsDictionary = [];

    /// <summary>Makes the scene's detection from the kit's template when there is none.</summary>
    public static GroundConfig? GetDefaultGroundConfig()
    {
        if (Instance is null)
        {
            B.ResourcesSettings.DefaultGroundDetection?.Instantiate();
            Log.Info("GroundDetection has been created");
        }

        return Instance?.DefaultGroundConfig;
    }

    public static IGroundEntity? GetGroundEntity(SceneObject ground)
    {
        if (Instance is not { } detection)
        {
            Log.Error("Scene without GroundDetection");
            return null;
        }

        if (!detection.GroundsDictionary.TryGetValue(ground, out IGroundEntity? entity))
        {
            entity = ground.Get<IGroundEntity>();
            detection.GroundsDictionary[ground] = entity;
        }

        return entity;
    }
}
