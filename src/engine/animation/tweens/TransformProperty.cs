namespace Plover.Engine.Animation;

/// <summary>One of the three local values of a transform.</summary>
public enum TransformProperty
{
    Position,

    /// <summary>Euler angles, in degrees.</summary>
    Rotation,

    Scale,
}
