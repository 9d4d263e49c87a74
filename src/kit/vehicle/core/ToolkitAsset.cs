/*
 * Gives data assets the static access to settings and scene-wide objects that scene components
 * have. Each read is forwarded and nothing is cached here, so a replaced manager or listener shows
 * at once.
 */
namespace Kestrel;

/// <summary>Base of the kit's data assets.</summary>
public abstract class ToolkitAsset : Asset
{
    /// <inheritdoc cref="ToolkitBehaviour.Settings"/>
    public static ToolkitSettings Settings => ToolkitBehaviour.Settings;

    public static VehicleManager? Manager => ToolkitBehaviour.Manager;

    public static VehicleUIController? UIController => ToolkitBehaviour.UIController;

    public static VehicleFollower? Follower => ToolkitBehaviour.Follower;

    public static SoundListener? Listener => ToolkitBehaviour.Listener;

    public static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;
}
