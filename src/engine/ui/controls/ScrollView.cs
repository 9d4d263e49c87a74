namespace Plover.Engine.UI;

/// <summary>Moves a content rectangle about inside its parent, the viewport, by dragging, flinging and the mouse wheel.</summary>
public sealed class ScrollView : UiComponent, IDragReceiver, IPressReceiver, IWheelReceiver
{
    private const float UnitsPerNotch = 90f;

    /// <summary>The rate at which a fling slows, per second.</summary>
    private const float Friction = 5f;

    /// <summary>A fling slower than this, in units a second, has ended.</summary>
    private const float RestingSpeed = 4f;

    /// <summary>The weight of the latest frame in the speed that a drag is let go at.</summary>
    private const float SpeedResponse = 0.4f;

    [Transient] private Vector2 velocity;
    [Transient] private Vector2 draggedThisFrame;
    [Transient] private Vector2 lastPointer;
    [Transient] private bool isDragging;

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. Content that fits reads 0 and does not move.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 scrolled, Vector2 range) = Measure();
            return new Vector2(range.X > 0f ? scrolled.X / range.X : 0f, range.Y > 0f ? scrolled.Y / range.Y : 0f);
        }

        set
        {
            velocity = Vector2.Zero;
            if (Content.IsAlive())
            {
                // The content may have been filled in this very frame.
                Layout.Rebuild(Content);
                (Vector2 scrolled, Vector2 range) = Measure();
                Move(scrolled - (value * range));
            }
        }
    }

    private UiRect? Viewport => Content.OrNull()?.Parent as UiRect;

    public void OnPress(Pointer pointer) => velocity = Vector2.Zero;

    public void OnDragBegin(Pointer pointer)
    {
        isDragging = true;
        velocity = Vector2.Zero;
        lastPointer = pointer.PressPosition;
    }

    public void OnDrag(Pointer pointer)
    {
        if (Viewport is { } viewport)
        {
            Vector2 step = viewport.ScreenToLocal(pointer.Position) - viewport.ScreenToLocal(lastPointer);
            lastPointer = pointer.Position;
            draggedThisFrame += step;
            Move(step);
        }
    }

    public void OnDragEnd(Pointer pointer) => isDragging = false;

    public void OnWheel(Vector2 notches)
    {
        Vector2 direction = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0f);

        // A fling covers its starting speed divided by the friction.
        velocity += direction * UnitsPerNotch * Friction;
    }

    protected override void OnAfterFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (isDragging)
        {
            velocity = seconds > 0f ? Vector2.Lerp(velocity, draggedThisFrame / seconds, SpeedResponse) : velocity;
        }
        else
        {
            velocity = velocity.Length() > RestingSpeed ? velocity * MathF.Exp(-Friction * seconds) : Vector2.Zero;
            Move(velocity * seconds);
        }

        draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisable() => velocity = Vector2.Zero;

    /// <summary>How far the content's lower left corner lies beyond the viewport's, and how far it may.</summary>
    private (Vector2 Scrolled, Vector2 Range) Measure()
    {
        if (Content is not { } content || Viewport is not { } viewport)
        {
            return default;
        }

        Vector2 scale = content.LocalScale.XY;
        Vector2 contentMin = content.LocalPosition.XY + (content.LocalRect.Min * scale);
        return (viewport.LocalRect.Min - contentMin, (content.Size * scale) - viewport.Size);
    }

    /// <summary>Shifts the content as far as it goes. Content that fits is held at its pivot's place in the viewport.</summary>
    private void Move(Vector2 step)
    {
        if (!Content.IsAlive())
        {
            return;
        }

        (Vector2 scrolled, Vector2 range) = Measure();
        Vector2 resting = Vector2.Min(range, Vector2.Zero) * Content.Pivot;
        Vector2 target = Vector2.Clamp(scrolled - step, resting, resting + Vector2.Max(range, Vector2.Zero));
        Content.AnchoredPosition += (scrolled - target) * new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
    }
}
