/*
 * Defines the choices that the settings fields are typed with. Except in the rumble mask, members
 * are numbered from 0 by position, so inserting one renumbers those after it, and the first is
 * what a field without an initialiser starts as.
 */
namespace Kestrel;

public sealed partial class ToolkitSettings
{
    /// <summary>The groups that the settings are shown and checked in.</summary>
    public enum SettingsEditorFoldout
    {
        None,
        General,
        AI,
        Behaviour,
        Damage,
        Cameras,
        PlayerInputs,
        EnginesChargers,
        Grounds,
        SFX,
        VFX,
        Editor,
    }

    public enum SettingsEditorSFXFoldout
    {
        None,
        Impacts,
        Gears,
        Exhaust,
        NOS,
        Transmission,
    }

    public enum EditorSpringTargetMeasurement
    {
        Percentage,
        Length,
    }

    /// <summary>
    /// The Physics setter stores WheelCollider and ignores the other member, so assigning
    /// VolumetricWheel leaves the setting unchanged.
    /// </summary>
    public enum PhysicsType
    {
        WheelCollider,
        VolumetricWheel,
    }

    /// <summary>
    /// ManualTransmission is the negation of Automatic, so a third member would count as manual
    /// until that property is changed.
    /// </summary>
    public enum TransmissionType
    {
        Manual,
        Automatic,
    }

    public enum EngineStartMode
    {
        Always,
        AnyKeyPress,
        EngineStartKey,
    }

    public enum WheelRendererRefreshType
    {
        Approximate,
        Accurate,
    }

    public enum InputSystem
    {
        /// <summary>The kit's own input mapping.</summary>
        InputsManager,

        /// <summary>The engine's named axes and buttons.</summary>
        NamedInputs,
    }

    public enum GamepadRumbleType
    {
        Off,

        /// <summary>Rumble for whatever shakes the current camera.</summary>
        FollowCamera,

        /// <summary>Rumble for what the mask lists.</summary>
        Independent,
    }

    /// <summary>
    /// Each flag is its own power of two so that they combine without overlap: Speed and NOS
    /// together are 1 + 4 = 5. The next free value is 64.
    /// </summary>
    [Flags]
    public enum GamepadRumbleMask
    {
        Nothing = 0,
        Speed = 1,
        OffRoad = 2,
        NOS = 4,
        SidewaysSlip = 8,
        ForwardSlip = 16,
        BrakeSlip = 32,
    }

    public enum AIChasingDetectionMode
    {
        Collision,
        Distance,
        Visibility,
    }

    public enum SteeringInterpolation
    {
        Instant,
        Linear,
        Exponential,
    }

    public enum VFXOverrideMode
    {
        ParticleSystem,
        Material,
    }

    public enum CounterSteerType
    {
        PhysicsAndVisuals,
        VisualsOnly,
    }
}
