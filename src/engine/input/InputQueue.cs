/*
 * Stores each input as a Posted entry, an action with its arguments, and runs the entries in
 * BeginFrame. That call first clears what belonged to the last frame, then applies the queue in
 * order to Keyboard, Mouse, Touches and Gamepads, and finally updates the named controls. Mouse
 * changes are also passed on to Pointers as events.
 */
namespace Plover.Engine.Input;

/// <summary>The one door for input, from devices and scripts alike. What is posted takes effect, in order, in the next frame.</summary>
public static class InputQueue
{
    private static readonly Queue<Posted> Waiting = [];

    static InputQueue() => Statics.OnReset(Waiting.Clear);

    /// <summary>
    /// Key 0 can never go down, as its state is forced to up.
    /// </summary>
    public static void Key(Key key, bool down) =>
        Post(new(static e => Keyboard.Keys.Set(e.Control, e.IsDown && e.Control != 0), Control: (int)key, IsDown: down));

    /// <summary>In pixels from the bottom left.</summary>
    public static void MouseMove(Vector2 position) => Post(new(MoveMouse, Value: position));

    public static void MouseButton(MouseButton button, bool down) => Post(new(PressMouse, Control: (int)button, IsDown: down));

    /// <summary>
    /// Adds up, so several turns in one frame all count.
    /// </summary>
    public static void MouseWheel(Vector2 notches) => Post(new(static e => Mouse.Wheel += e.Value, Value: notches));

    /// <summary>A finger's id is 0 or more; its position is in pixels from the bottom left.</summary>
    public static void Touch(int id, PointerPhase phase, Vector2 position) =>
        Post(new(static e => Touches.Apply(e.Device, (PointerPhase)e.Control, e.Value), id, (int)phase, Value: position));

    /// <summary>
    /// An id already connected keeps its first name and motors. Input for a pad is dropped unless
    /// its connection was posted earlier.
    /// </summary>
    public static void ConnectGamepad(int id, string name = "Gamepad", Action<float, float>? setMotors = null) => Post(new(_ =>
    {
        if (Gamepads.Find(id) is null)
        {
            Gamepads.Connected.Add(new Gamepad(id, name, setMotors));
        }
    }));

    public static void DisconnectGamepad(int id) => Post(new(Unplug, id));

    public static void GamepadButton(int id, GamepadButton button, bool down) =>
        Post(new(static e => Gamepads.Find(e.Device)?.Set((GamepadButton)e.Control, e.IsDown), id, (int)button, down));

    public static void GamepadAxis(int id, GamepadAxis axis, float value) =>
        Post(new(static e => Gamepads.Find(e.Device)?.Set((GamepadAxis)e.Control, e.Value.X), id, (int)axis, Value: new Vector2(value)));

    /// <summary>Releases every key, button and finger, without clicking anything.</summary>
    public static void LoseFocus() => Post(new(ReleaseAll));

    internal static void BeginFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Mouse.Delta = Mouse.Wheel = Vector2.Zero;
        Pointers.BeginFrame();
        Touches.BeginFrame();
        Gamepads.Connected.ForEach(static pad => pad.BeginFrame());
        while (Waiting.TryDequeue(out var posted))
        {
            posted.Apply(posted);
        }

        // Comes last because named controls read the states and movement that the queue has just
        // set.
        NamedInput.BeginFrame();
    }

    private static void Post(Posted posted) => Waiting.Enqueue(posted);

    private static void MoveMouse(Posted move)
    {
        // Taken before Position is overwritten. Moves from 10 to 14 to 20 in one frame give events
        // of 4 and 6 and a Delta of 10.
        var movement = move.Value - Mouse.Position;
        Mouse.Position = move.Value;
        Mouse.Delta += movement;
        TellPointers(PointerPhase.Move, movement);
    }

    private static void PressMouse(Posted press)
    {
        // Set runs first so that each button is recorded; it gives false for a repeated state,
        // which keeps a second Down from reaching Pointers.
        if (Mouse.Buttons.Set(press.Control, press.IsDown) && press.Control == (int)Input.MouseButton.Left)
        {
            TellPointers(press.IsDown ? PointerPhase.Down : PointerPhase.Up);
        }
    }

    private static void Unplug(Posted removal)
    {
        if (Gamepads.Find(removal.Device) is { } pad)
        {
            pad.ReleaseAll();
            // Clears the releases just made, so that a reference kept to the removed pad reads as
            // idle.
            pad.BeginFrame();
            Gamepads.Connected.Remove(pad);
        }
    }

    private static void ReleaseAll(Posted _)
    {
        // Must precede the release below, after which the left button no longer reads as held.
        if (Mouse.IsHeld(Input.MouseButton.Left))
        {
            TellPointers(PointerPhase.Cancel);
        }

        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touches.CancelAll();
        Gamepads.Connected.ForEach(static pad => pad.ReleaseAll());
    }

    private static void TellPointers(PointerPhase phase, Vector2 movement = default) =>
        Pointers.Add(new PointerEvent(PointerEvent.MouseId, phase, Mouse.Position, movement));

    /// <summary>
    /// Apply is handed its own entry, which lets most actions be static and capture nothing.
    /// </summary>
    private readonly record struct Posted(Action<Posted> Apply, int Device = 0, int Control = 0, bool IsDown = false, Vector2 Value = default);
}
