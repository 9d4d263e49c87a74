/*
 * Binds each control name to a key and a gamepad button, so the code that reads input needs only
 * the name. The names are plain strings and must match those the readers use.
 */
namespace Plover.Content.Vyra;

/// <summary>The named axes and buttons the second kit's player input reads. "Horizontal" and "Vertical" are the engine's own.</summary>
public static class VyraInputs
{
    /// <summary>
    /// Handed to the catalogue to run before the first scene, so the names exist when a player is
    /// built.
    /// </summary>
    public static void Define()
    {
        NamedInput.Define("Pitch", new NamedControl { Positive = [Key.I], Negative = [Key.K], Analogue = () => Gamepads.Axis(GamepadAxis.RightY) });
        Button("NextGear", GamepadButton.RightShoulder, Key.E);
        Button("PrevGear", GamepadButton.LeftShoulder, Key.Q);
        Button("ConnectTrailer", GamepadButton.North, Key.T);
        Button("ResetCar", GamepadButton.Select, Key.R);
        Button("ChangeView", GamepadButton.RightStick, Key.C);
        Button("HandBrake", GamepadButton.West, Key.Space);
        Button("Boost", GamepadButton.South, Key.LeftShift);
        Button("SwitchLights", GamepadButton.DpadUp, Key.L);
        Button("LeftTurn", GamepadButton.DpadLeft, Key.Z);
        Button("RightTurn", GamepadButton.DpadRight, Key.X);
        Button("AlarmTurn", GamepadButton.DpadDown, Key.H);
    }

    private static void Button(string name, GamepadButton pad, Key key) => NamedInput.Define(name, new NamedControl { Positive = [key], Button = pad });
}
