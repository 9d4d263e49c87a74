namespace Plover.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>m/s², for the length of the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>m/s, whatever the mass.</summary>
    VelocityChange,
}
