namespace Plover.Engine.Input;

/// <summary>What a named axis or button is bound to.</summary>
public sealed class NamedControl
{
    /// <summary>How far a key moves its axis in a second.</summary>
    private const float KeyRate = 3f;

    private const float PressPoint = 0.5f;

    private float keyValue;

    public Key[] Positive { get; init; } = [];

    public Key[] Negative { get; init; } = [];

    public GamepadButton? Button { get; init; }

    /// <summary>Reads an analogue source, such as a stick or the mouse's movement.</summary>
    public Func<float>? Analogue { get; init; }

    internal float Value { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal void Update()
    {
        bool positive = AnyHeld(Positive) || (Button is { } held && Gamepads.IsHeld(held));
        bool negative = AnyHeld(Negative);
        bool tapped = AnyPressed(Positive) || (Button is { } pressed && Gamepads.WasPressed(pressed));
        float target = (positive ? 1f : 0f) - (negative ? 1f : 0f);
        float analogue = Analogue?.Invoke() ?? 0f;

        // The opposite key starts again from rest.
        keyValue = Scalar.MoveTowards(target * keyValue < 0f ? 0f : keyValue, target, KeyRate * Time.UnscaledDelta);
        Value = MathF.MaxMagnitude(keyValue, analogue);

        bool wasHeld = IsHeld;
        IsHeld = positive || negative || MathF.Abs(analogue) >= PressPoint;
        WasPressed = !wasHeld && (IsHeld || tapped);
        WasReleased = !IsHeld && (wasHeld || tapped);
    }

    // Plain walks: every named control is read in every frame, and most are bound to a single key.
    private static bool AnyHeld(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Keyboard.IsHeld(key))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyPressed(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Keyboard.WasPressed(key))
            {
                return true;
            }
        }

        return false;
    }
}
