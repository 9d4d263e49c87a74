namespace Base;

/// <summary>What a panel counts as. Two screens, or two popups, never animate in together.</summary>
public enum NavigationType
{
    None,
    Screen,
    Popup,
}
