/*
 * Checks how raw input events become the state that game code reads. Events go into InputQueue,
 * host.Step takes them in, and the tests then read Keyboard, Mouse, Pointers, Gamepads and
 * NamedInput. Nothing can be read before that step, and a press or release is seen for one frame.
 */
namespace Plover.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapWithinOneFrameIsSeenForExactlyThatFrame()
    {
        NamedInput.Define("Jump", new NamedControl { Positive = [Key.Space] });
        InputQueue.Key(Key.Space, true);
        InputQueue.Key(Key.Space, false);

        host.Step();
        // Both the press and the release are seen though the key is already up again, so a tap
        // shorter than a frame is not lost.
        Assert.Equal((true, true, false, true), Seen());
        host.Step();
        Assert.Equal((false, false, false, false), Seen());

        static (bool, bool, bool, bool) Seen() =>
            (Keyboard.WasPressed(Key.Space), Keyboard.WasReleased(Key.Space), Keyboard.IsHeld(Key.Space), NamedInput.WasPressed("Jump"));
    }

    [Fact]
    public void LosingFocusReleasesEverythingAndClicksNothing()
    {
        InputQueue.Key(Key.W, true);
        InputQueue.MouseButton(MouseButton.Left, true);
        InputQueue.Touch(3, PointerPhase.Down, Vector2.One);
        host.Step();

        InputQueue.LoseFocus();
        host.Step();

        Assert.True(Keyboard.WasReleased(Key.W) && !Mouse.IsHeld(MouseButton.Left));
        // The mouse button and touch 3 are a pointer each, hence two cancels.
        Assert.Equal([PointerPhase.Cancel, PointerPhase.Cancel], Pointers.Events.Select(pointer => pointer.Phase));
    }

    [Fact]
    public void GamepadsComeAndGo()
    {
        float rumble = 0f;
        InputQueue.ConnectGamepad(4);
        InputQueue.ConnectGamepad(9, setMotors: (low, _) => rumble = low);
        InputQueue.GamepadAxis(4, GamepadAxis.LeftX, 0.05f);
        InputQueue.GamepadAxis(9, GamepadAxis.LeftX, -1f);
        InputQueue.GamepadAxis(9, GamepadAxis.RightTrigger, 0.8f);
        host.Step();
        Gamepads.All[1].Rumble(2f, 0f);
        // A trigger at 0.8 counts as a pressed button, and a rumble of 2 reaches the motor as 1.
        Assert.Equal((-1f, true, 1f), (NamedInput.Axis("Horizontal"), Gamepads.WasPressed(GamepadButton.RightTrigger), rumble));

        InputQueue.DisconnectGamepad(9);
        host.Step();
        // The remaining stick's 0.05 is too small to count and reads as 0.
        Assert.Equal((4, 0f), (Assert.Single(Gamepads.All).Id, NamedInput.Axis("Horizontal")));
    }
}
