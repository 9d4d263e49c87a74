namespace Kestrel.Base;

public sealed partial class VehicleLight
{
    public enum Type
    {
        Headlight,
        InteriorLight,
        SideSignalLight,
        RearLight,
    }

    /// <summary>The side of an indicator or a side signal.</summary>
    public enum Side
    {
        Left,
        Right,
    }

    public enum Position
    {
        Static,

        /// <summary>A pop-up light, whose part opens before it lights.</summary>
        Dynamic,
    }

    /// <summary>How a pop-up part moves between its poses.</summary>
    public enum Interpolation
    {
        Linear,
        Logarithmic,
    }

    public enum Technology
    {
        /// <summary>Fades in and out.</summary>
        Lamp,

        /// <summary>Switches at once.</summary>
        LED,
    }

    public enum EmissionType
    {
        None,

        /// <summary>Sets a colour of one of the renderer's materials.</summary>
        Color,

        /// <summary>Swaps the unlit mesh for the lit one.</summary>
        SwitchObjects,
    }

    public enum HeadlightBehaviour
    {
        DaytimeRunning,
        Fog,
        HighBeam,
        Indicator,
        LicensePlate,
        LowBeam,
    }

    public enum RearLightBehaviour
    {
        Brake,
        DaytimeRunning,
        Fog,
        Indicator,
        LicensePlate,
        Reverse,
        Tail,
    }
}
