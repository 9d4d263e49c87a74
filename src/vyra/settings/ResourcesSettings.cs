namespace Vyra.GameBalance;

public sealed class ResourcesSettings
{
    /// <summary>The player's object on a computer, with its input, camera and dashboard.</summary>
    public Template? PlayerControllerPrefab;

    public Template? PlayerControllerPrefab_ForMobile;

    /// <summary>Made when a scene asks for ground without having any.</summary>
    public Template? DefaultGroundDetection;
}
