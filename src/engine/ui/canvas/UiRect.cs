namespace Plover.Engine.UI;

// The other parts of UiRect: UiRect.Screen.cs.

/// <summary>
/// The transform of an interface element: a rectangle, y up, hung between two anchors in its parent. Its local position is
/// where its pivot lies from the parent's pivot; its anchored position is the same point measured from the anchors.
/// </summary>
public sealed partial class UiRect : Transform
{
    private const float DefaultSide = 100f;

    private Vector2 anchorMin = Anchor.Center.Fraction;
    private Vector2 anchorMax = Anchor.Center.Fraction;
    private Vector2 pivot = Anchor.Center.Fraction;
    private Vector2 sizeDelta = new(DefaultSide);
    private Vector2 anchoredPosition;

    /// <summary>The point in the parent that the anchored position is measured from.</summary>
    private Vector2 anchorPoint;

    /// <summary>Whether something that layout reads has changed in it or below it since its canvas was last laid out.</summary>
    [Transient] private bool layoutChanged = true;

    [Transient] private ElementParts parts;
    [Transient] private bool partsKnown;

    [Transient] private bool holdsPointerTargets;
    [Transient] private bool pointerTargetsKnown;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point it turns and scales about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>Its size less the distance between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        // The stored value holds until the local position is written, so that a position reads back without rounding.
        get => LocalPosition.XY == anchorPoint + anchoredPosition ? anchoredPosition : LocalPosition.XY - anchorPoint;
        set
        {
            anchoredPosition = value;
            LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
        }
    }

    /// <summary>Its lower left corner, from the lower left anchor. Writing it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Its upper right corner, from the upper right anchor. Writing it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Width and height in its own units; negative when its edges have crossed.</summary>
    public Vector2 Size { get; private set; } = new(DefaultSide);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-pivot * Size, Size);

    private Rect ParentRect => Parent is UiRect parent ? parent.LocalRect : default;

    /// <summary>Makes an object with a rectangle in the middle of its parent.</summary>
    public static UiRect Create(string name, Transform? parent = null) => SceneObject.Create<UiRect>(name, parent);

    /// <summary>Sets the width or the height, whatever the anchors are.</summary>
    public void SetSize(Axis axis, float units)
    {
        Vector2 betweenAnchors = (anchorMax - anchorMin) * ParentRect.Size;
        SizeDelta = sizeDelta.WithElement((int)axis, units - betweenAnchors[(int)axis]);
    }

    /// <summary>Makes it fill its parent, whatever size that takes.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return this;
    }

    /// <summary>The component of that type on this object, if there is one and it is enabled.</summary>
    internal T? GetEnabled<T>()
        where T : Component => Get<T>() is { Enabled: true } component ? component : null;

    /// <summary>Whether its tree needs laying out, because something that layout reads has changed since it was last asked.</summary>
    internal bool TakeLayoutChange()
    {
        bool changed = layoutChanged;
        layoutChanged = false;
        return changed;
    }

    /// <summary>
    /// Notes a change that its layout, or that of an element above it, may depend on. Every rectangle up the tree takes note,
    /// because the canvas that is laid out may be any of them.
    /// </summary>
    internal void MarkLayoutChanged()
    {
        for (UiRect? rect = this; rect is not null; rect = rect.Parent as UiRect)
        {
            rect.layoutChanged = true;
        }
    }

    protected internal override void OnParentChanged(bool keptWorldPose)
    {
        Vector2 position = keptWorldPose ? LocalPosition.XY - FindAnchorPoint() : AnchoredPosition;
        MarkLayoutChanged();
        Hang(position);
    }

    protected override void OnChildrenChanged()
    {
        MarkLayoutChanged();
        ForgetPointerTargets();
    }

    internal override void OnActiveSelfChanged() => MarkLayoutChanged();

    internal ref readonly ElementParts Parts
    {
        get
        {
            if (!partsKnown)
            {
                (parts, partsKnown) = (new ElementParts(SceneObject), true);
            }

            return ref parts;
        }
    }

    /// <summary>
    /// Whether it, or an element under it, has an enabled graphic that stops the pointer, active or not. The pointer is looked for
    /// in every frame, and most of an interface's elements only show something.
    /// </summary>
    internal bool HoldsPointerTargets
    {
        get
        {
            if (!pointerTargetsKnown)
            {
                holdsPointerTargets = Parts.Graphic is { Enabled: true, BlocksPointer: true } || AnyChildHoldsPointerTargets();
                pointerTargetsKnown = true;
            }

            return holdsPointerTargets;
        }
    }

    internal override void OnComponentsChanged()
    {
        (parts, partsKnown) = (default, false);
        MarkLayoutChanged();
        ForgetPointerTargets();
    }

    /// <summary>
    /// Has it and the elements above it look again for what stops the pointer. One that does not know already has no element above
    /// it that knows by asking it.
    /// </summary>
    internal void ForgetPointerTargets()
    {
        for (UiRect? rect = this; rect is { pointerTargetsKnown: true }; rect = rect.Parent as UiRect)
        {
            rect.pointerTargetsKnown = false;
        }
    }

    private bool AnyChildHoldsPointerTargets()
    {
        for (int index = 0; index < ChildList.Count; index++)
        {
            if (ChildList[index] is UiRect { HoldsPointerTargets: true })
            {
                return true;
            }
        }

        return false;
    }

    // Layout groups read where their members stand; other elements are never placed by what their position was.
    protected override void OnLocalPositionChanged()
    {
        if (Parent?.Get<LayoutGroup>() is not null)
        {
            MarkLayoutChanged();
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        MarkLayoutChanged();
        Hang(min + (sizeDelta * pivot));
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
        {
            return;
        }

        Vector2 oldPivot = pivot;
        measure = value;
        MarkLayoutChanged();
        Hang(AnchoredPosition, reshaped: pivot != oldPivot);
    }

    private Vector2 FindAnchorPoint()
    {
        Rect parent = ParentRect;
        return parent.Min + (parent.Size * (anchorMin + ((anchorMax - anchorMin) * pivot)));
    }

    /// <summary>Places and sizes it from its anchors, and then its children if what they hang in has changed.</summary>
    private void Hang(Vector2 position, bool reshaped = false)
    {
        Vector2 oldSize = Size;
        anchorPoint = FindAnchorPoint();
        AnchoredPosition = position;
        Size = ((anchorMax - anchorMin) * ParentRect.Size) + sizeDelta;
        if (!reshaped && Size == oldSize)
        {
            return;
        }

        for (int index = 0; index < Children.Count; index++)
        {
            if (Children[index] is UiRect child)
            {
                child.Hang(child.AnchoredPosition);
            }
        }
    }
}
