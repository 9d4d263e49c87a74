namespace Utilities.Inputs;

/// <summary>One direction of a stick, held from half its travel. Its edges are right as long as it is asked in every frame.</summary>
internal sealed class StickControl(Gamepad gamepad, GamepadAxis axis, float sign) : ButtonControl
{
    private const float PressPoint = 0.5f;

    private int sampledFrame = -1;
    private bool heldWhenSampled;
    private bool heldBefore;

    public override float Value => Utility.ClampInfinity(gamepad.Axis(axis) * sign);

    public override bool IsHeld => Value >= PressPoint;

    public override bool WasPressed => Utility.IsDownFromLastState(IsHeld, WasHeldLastFrame());

    public override bool WasReleased => Utility.IsUpFromLastState(IsHeld, WasHeldLastFrame());

    private bool WasHeldLastFrame()
    {
        if (sampledFrame != Time.Frame)
        {
            (sampledFrame, heldBefore, heldWhenSampled) = (Time.Frame, heldWhenSampled, IsHeld);
        }

        return heldBefore;
    }
}
