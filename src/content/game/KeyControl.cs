using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>
/// Lets a key, or a gamepad button, work the button on its object, only while the button is shown and would answer a click. A
/// held command, such as nitro, is pressed and released with the key; any other is clicked as the key goes down.
/// </summary>
public sealed class KeyControl : Component
{
    [Transient] private bool isHeld;

    /// <summary>The keys and the gamepad button, from the player's controls.</summary>
    public ControlBinding Binding { get; set; } = ControlTable.PauseAndBack;

    private bool IsKeyDown => Binding.IsKeyHeld || (Binding.Button is { } pad && Gamepads.IsHeld(pad));

    protected override void OnFrame()
    {
        Button button = Require<Button>();
        bool isOffered = button.AnswersPointer && button.UiRect.IsVisible && PointerDispatcher.AcceptsInput;
        if (isHeld && (!IsKeyDown || !isOffered))
        {
            isHeld = false;
            button.OnRelease(default);
            Get<ButtonEvents>()?.OnRelease(default);
        }
        else if (!isHeld && isOffered && WasPressed())
        {
            Press(button);
        }
    }

    protected override void OnDisable()
    {
        if (isHeld)
        {
            isHeld = false;
            Get<ButtonEvents>()?.OnRelease(default);
        }
    }

    private bool WasPressed() => Binding.WasKeyPressed || (Binding.Button is { } pad && Gamepads.WasPressed(pad));

    private void Press(Button button)
    {
        if (Get<ButtonEvents>() is { allowEffect: false } held)
        {
            isHeld = true;
            button.OnPress(default);
            held.OnPress(default);
        }
        else
        {
            button.OnClick(default);
        }
    }
}
