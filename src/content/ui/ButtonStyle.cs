namespace Plover.Content.UI;

public enum ButtonStyle
{
    Plain,

    /// <summary>In the accent colour: the one thing a screen most wants pressed.</summary>
    Primary,

    /// <summary>Buying and claiming.</summary>
    Confirm,

    /// <summary>Giving up and leaving.</summary>
    Danger,
}
