/*
 * Forwards the shared settings, scene-wide objects and error state to plain records, which have no
 * component base to inherit them from. Values are looked up on each read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrel;

/// <summary>Base of the kit's plain data records.</summary>
public abstract class ToolkitComponent
{
    /// <inheritdoc cref="ToolkitBehaviour.Settings"/>
    public static ToolkitSettings Settings => ToolkitBehaviour.Settings;

    public static VehicleManager? Manager => ToolkitBehaviour.Manager;

    public static VehicleUIController? UIController => ToolkitBehaviour.UIController;

    public static VehicleFollower? Follower => ToolkitBehaviour.Follower;

    public static SoundListener? Listener => ToolkitBehaviour.Listener;

    public static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

    /// <summary>
    /// Tests only for null, so a record with default contents still counts as true.
    /// </summary>
    public static implicit operator bool([NotNullWhen(true)] ToolkitComponent? component) => component is not null;
}
