/*
 * Numbers the keys from 0 to 110 without gaps. KeyboardDevice uses the number as a direct index
 * into controls built from the engine's Key values in ascending order, so both enums must keep the
 * same positions.
 */
namespace Utilities.Inputs;

/// <summary>A key that can be bound. The data asset stores the numbers, so they are fixed.</summary>
[StoredAs("Utilities.Inputs.KeyboardKey", InputsManagerData.Library)]
public enum KeyboardKey
{
    None = 0,
    Space = 1, Enter, Tab, Backquote, Quote, Semicolon, Comma, Period, Slash, Backslash, LeftBracket, RightBracket, Minus, Equals,
    A = 15, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1 = 41, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    LeftShift = 51, RightShift, LeftAlt, RightAlt, LeftCtrl, RightCtrl, LeftMeta, RightMeta, ContextMenu, Escape,
    LeftArrow = 61, RightArrow, UpArrow, DownArrow, Backspace, PageDown, PageUp, Home, End, Insert, Delete,
    /// <summary>
    /// CapsLock and PrintScreen only hold their places: the KeyboardDevice indexer returns null for
    /// them.
    /// </summary>
    CapsLock = 72, NumLock, PrintScreen, ScrollLock, Pause,
    NumpadEnter = 77, NumpadDivide, NumpadMultiply, NumpadPlus, NumpadMinus, NumpadPeriod, NumpadEquals,
    Numpad0 = 84, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    F1 = 94, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    /// <summary>
    /// OEM5 is the indexer's upper bound; a key numbered above it gets null.
    /// </summary>
    OEM1 = 106, OEM2, OEM3, OEM4, OEM5,
}
