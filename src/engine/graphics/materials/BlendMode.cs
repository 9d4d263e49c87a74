namespace Plover.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes wherever alpha is below one half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds its colour times its alpha, as light does.</summary>
    Additive,
}
