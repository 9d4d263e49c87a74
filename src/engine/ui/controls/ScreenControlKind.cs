namespace Plover.Engine.UI;

public enum ScreenControlKind
{
    /// <summary>A stick whose handle follows the pointer.</summary>
    StickHandle,

    /// <summary>A button that is held.</summary>
    Button,

    /// <summary>A stick that reads the pointer, but whose handle stays in place.</summary>
    StaticHandle,
}
