namespace Plover.Content.Cars;

/// <summary>What sits on a car's tail.</summary>
public enum WingStyle
{
    None,

    /// <summary>A lip on the edge of the boot.</summary>
    Lip,

    /// <summary>A blade on two posts.</summary>
    Tall,
}
