namespace Utilities.Inputs;

/// <summary>Anything on a device that can be pressed: a key, a button, a trigger, or a stick in one direction.</summary>
public abstract class ButtonControl
{
    public abstract bool IsHeld { get; }

    /// <summary>True in the frame it went down.</summary>
    public abstract bool WasPressed { get; }

    /// <summary>True in the frame it came up.</summary>
    public abstract bool WasReleased { get; }

    /// <summary>How far it is pressed, 0 to 1.</summary>
    public virtual float Value => IsHeld ? 1f : 0f;

    internal ButtonStates States =>
        (IsHeld ? ButtonStates.Press : 0) | (WasPressed ? ButtonStates.Down : 0) | (WasReleased ? ButtonStates.Up : 0);
}
