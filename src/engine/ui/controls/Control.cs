namespace Plover.Engine.UI;

/// <summary>An element that answers the pointer. Its face lightens under the pointer and darkens while it is pressed.</summary>
public abstract class Control : UiComponent, IPressReceiver, IHoverReceiver
{
    private const float HoverHighlight = 0.2f;
    private const float PressHighlight = -0.25f;
    private const float LockedOpacity = 0.45f;

    /// <summary>Highlight per second of real time.</summary>
    private const float HighlightSpeed = 2.5f;

    [Transient] private int pointersDown;
    [Transient] private int pointersOver;

    /// <summary>When off, it is dimmed and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows hover and press; by default the one on the same object.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Whether a pointer that went down on it is still down, wherever it is now.</summary>
    public bool IsPressed => pointersDown > 0 && AnswersPointer;

    public bool IsHovered => pointersOver > 0 && AnswersPointer;

    /// <summary>Whether it is active, enabled and interactable, and no group above it is locked.</summary>
    public bool AnswersPointer => Interactable && ActiveAndEnabled && !IsInLockedGroup(UiRect);

    internal float Opacity => Interactable ? 1f : LockedOpacity;

    public virtual void OnPress(Pointer pointer) => pointersDown++;

    public virtual void OnRelease(Pointer pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    public virtual void OnPointerEnter(Pointer pointer) => pointersOver++;

    public virtual void OnPointerLeave(Pointer pointer) => pointersOver = Math.Max(0, pointersOver - 1);

    /// <summary>Moves the face towards the look of the present state. It is called only when the control is drawn.</summary>
    internal void ShowState(float seconds)
    {
        if ((Face.OrNull() ?? Get<Graphic>()) is { } face)
        {
            face.Highlight = IsPressed ? PressHighlight : Scalar.MoveTowards(face.Highlight, IsHovered ? HoverHighlight : 0f, HighlightSpeed * seconds);
        }
    }

    private static bool IsInLockedGroup(UiRect? rect) =>
        rect is not null && (rect.GetEnabled<UiGroup>() is { Interactable: false } || IsInLockedGroup(rect.Parent as UiRect));
}
