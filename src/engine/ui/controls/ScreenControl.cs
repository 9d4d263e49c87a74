namespace Plover.Engine.UI;

/// <summary>An on-screen stick or hold button, polled like a gamepad's.</summary>
public sealed class ScreenControl : Control, IDragReceiver
{
    [Transient] private long pressFrame = -1;
    [Transient] private long releaseFrame = -1;
    [Transient] private Vector2 deflection;

    public ScreenControlKind Kind { get; set; } = ScreenControlKind.Button;

    /// <summary>A child that shows the stick's deflection.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The distance from the middle, in canvas units, at which a stick is fully deflected.</summary>
    public float Travel { get; set; } = 50f;

    /// <summary>1 while it is held, else 0. A tap within one frame counts for that frame.</summary>
    public float PressValue => IsPressed || WasPressed ? 1f : 0f;

    /// <summary>-1 (left) to 1.</summary>
    public float Horizontal => IsPressed ? deflection.X : 0f;

    /// <summary>-1 (down) to 1.</summary>
    public float Vertical => IsPressed ? deflection.Y : 0f;

    public bool WasPressed => pressFrame == Time.Frame;

    public bool WasReleased => releaseFrame == Time.Frame;

    bool IDragReceiver.DragsAtOnce => true;

    public override void OnPress(Pointer pointer)
    {
        bool wasHeld = IsPressed;
        base.OnPress(pointer);
        if (IsPressed && !wasHeld)
        {
            pressFrame = Time.Frame;
        }

        OnDrag(pointer);
    }

    public override void OnRelease(Pointer pointer)
    {
        base.OnRelease(pointer);
        if (!IsPressed && Interactable)
        {
            releaseFrame = Time.Frame;
            Deflect(Vector2.Zero);
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (Kind != ScreenControlKind.Button && IsPressed)
        {
            Vector2 reach = (UiRect.ScreenToLocal(pointer.Position) - UiRect.LocalRect.Center) / Travel;
            Deflect(reach / MathF.Max(1f, reach.Length()));
        }
    }

    private void Deflect(Vector2 amount)
    {
        deflection = amount;
        if (Kind == ScreenControlKind.StickHandle && Handle.IsAlive())
        {
            Handle.AnchoredPosition = amount * Travel;
        }
    }
}
