namespace Plover.Driving;

/// <summary>An on-screen pedal or steering button, which acts for as long as it is held.</summary>
public sealed class DrivingButton : Control
{
    /// <summary>Whether the player can see and use it.</summary>
    public bool IsOffered => AnswersPointer && UiRect.IsVisible;
}
