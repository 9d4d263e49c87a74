/*
 * Turns the events of one pointer into hover, press, click and drag calls on scene objects.
 * PointerDispatcher feeds it through Handle, and through HoverAt each frame for the mouse. Press
 * chooses the receivers, and they are held until the pointer lifts, the track is cancelled or a
 * drag breaks the press off. The held lists let the objects that heard a beginning hear the end
 * too, even if the pointer has since moved elsewhere.
 */
namespace Plover.Engine.UI;

/// <summary>Follows one pointer: what it is over, what it has pressed and what it drags.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>How far a held pointer moves before that is a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.014f;

    private readonly Receivers<IHoverReceiver> hovered = new();
    private readonly Receivers<IPressReceiver> pressed = new();
    private readonly Receivers<IClickReceiver> clicked = new();
    private readonly Receivers<IDragReceiver> dragged = new();
    private Pointer pointer = new(id, default, default, default);
    private bool isDragging;

    public int Id => id;

    /// <summary>The object that a press on a graphic goes to: the nearest that takes presses or clicks.</summary>
    public static SceneObject? PressTarget(Graphic? hit)
    {
        SceneObject? forPress = Receivers<IPressReceiver>.Nearest(hit);
        SceneObject? forClick = Receivers<IClickReceiver>.Nearest(hit);
        // Both searches climb from the same graphic, so the inner object wins: a button inside a
        // pressable panel takes the press, and the panel hears nothing of it.
        return forPress is null || forClick?.Transform.IsWithin(forPress.Transform) == true ? forClick : forPress;
    }

    public void Handle(PointerEvent happening)
    {
        pointer = pointer with { Position = happening.Position, Delta = happening.Delta };
        switch (happening.Phase)
        {
            case PointerPhase.Down:
                Press();
                break;
            case PointerPhase.Move:
                Hover();
                Drag();
                break;
            case PointerPhase.Up:
                Lift();
                break;
            default:
                Cancel();
                break;
        }
    }

    /// <summary>Looks again at what the pointer is over, for elements also move under a pointer that rests.</summary>
    public void HoverAt(Vector2 position)
    {
        pointer = pointer with { Position = position };
        Hover();
    }

    /// <summary>Lets go of everything without a click.</summary>
    public void Cancel()
    {
        // Take forgets the click receivers untold, whereas the calls below report their endings.
        clicked.Take(null);
        Release();
        EndDrag();
        Leave();
    }

    private void Hover()
    {
        SceneObject? over = Receivers<IHoverReceiver>.Nearest(Canvases.HitTest(pointer.Position));
        if (over != hovered.Owner)
        {
            Leave();
            hovered.Take(over);
            hovered.Tell(static (receiver, at) => receiver.OnPointerEnter(at), pointer);
        }
    }

    private void Press()
    {
        // If a second Down arrives without an Up, the former press and drag must end before Take
        // replaces their receivers.
        Release();
        EndDrag();
        Hover();
        pointer = pointer with { PressPosition = pointer.Position };
        Graphic? hit = Canvases.HitTest(pointer.Position);
        SceneObject? target = PressTarget(hit);
        pressed.Take(target);
        clicked.Take(target);
        dragged.Take(Receivers<IDragReceiver>.Nearest(hit));
        pressed.Tell(static (receiver, at) => receiver.OnPress(at), pointer);
    }

    private void Drag()
    {
        if (dragged.First is not { } first)
        {
            return;
        }

        // Measured from where the pointer went down, not per event: on a screen 1000 pixels high,
        // a drag starts at 14 pixels.
        if (!isDragging && (first.DragsAtOnce || Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold * Display.Height))
        {
            isDragging = true;
            // An object that takes both the press and the drag keeps its press, and can still be
            // clicked at the end.
            if (dragged.Owner != pressed.Owner)
            {
                clicked.Take(null);
                Release();
            }

            dragged.Tell(static (receiver, at) => receiver.OnDragBegin(at), pointer);
        }

        // Checked after OnDragBegin, which may itself have ended the drag or deactivated the
        // owner.
        if (isDragging && dragged.Owner.OrNull() is { ActiveInTree: true })
        {
            dragged.Tell(static (receiver, at) => receiver.OnDrag(at), pointer);
        }
    }

    private void Lift()
    {
        // A click needs the same target at press and at lift.
        if (PressTarget(Canvases.HitTest(pointer.Position)) != clicked.Owner)
        {
            clicked.Take(null);
        }

        // Receivers hear the release first, then the click, then the end of the drag.
        Release();
        clicked.Dismiss(static (receiver, at) => receiver.OnClick(at), pointer);
        EndDrag();
        // The mouse goes on hovering after its button is up, but a lifted finger is over nothing.
        if (id != PointerEvent.MouseId)
        {
            Leave();
        }
    }

    private void Release() => pressed.Dismiss(static (receiver, at) => receiver.OnRelease(at), pointer);

    private void Leave() => hovered.Dismiss(static (receiver, at) => receiver.OnPointerLeave(at), pointer);

    /// <summary>
    /// Only a drag that began is reported as ended; a candidate that never passed the threshold is
    /// dropped silently.
    /// </summary>
    private void EndDrag()
    {
        if (isDragging)
        {
            isDragging = false;
            dragged.Dismiss(static (receiver, at) => receiver.OnDragEnd(at), pointer);
        }

        dragged.Take(null);
    }
}
