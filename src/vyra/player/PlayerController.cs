namespace Vyra;

/// <summary>The root of the player's object: it binds its parts, in order, to the player's vehicle.</summary>
public sealed class PlayerController : InitializePlayer
{
    /// <summary>The input, camera and dashboard, among others.</summary>
    public List<InitializePlayer> InitializeObjects = [];

    /// <summary>On failure the player's object is destroyed.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        bool initialized = base.Initialize(vehicle);
        if (!initialized)
        {
            SceneObject.Destroy();
            return false;
        }

        foreach (InitializePlayer part in InitializeObjects)
        {
            part.Initialize(vehicle);
        }

        return true;
    }

    public enum DeviceType
    {
        ConcoleOrPC = 0,
        Mobile = 1,
    }
}
