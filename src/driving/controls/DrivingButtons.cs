namespace Plover.Driving;

/// <summary>
/// The five on-screen controls of the player's car. While a set is in use, a key or a gamepad control acts only when its button is
/// shown; an empty slot or a destroyed button counts as hidden.
/// </summary>
public sealed class DrivingButtons : Component
{
    private static DrivingButtons? current;

    static DrivingButtons() => Statics.OnReset(() => (current, MobileControls) = (null, false));

    /// <summary>Without it the buttons do nothing, and keys and gamepad always act.</summary>
    public static bool MobileControls { get; set; }

    public DrivingButton? Gas { get; set; }

    /// <summary>It also reverses.</summary>
    public DrivingButton? Brake { get; set; }

    public DrivingButton? Handbrake { get; set; }

    public DrivingButton? Left { get; set; }

    public DrivingButton? Right { get; set; }

    /// <summary>The set created last, while mobile controls are on.</summary>
    internal static DrivingButtons? InUse => MobileControls ? current.OrNull() : null;

    protected override void OnCreate() => current = this;
}
