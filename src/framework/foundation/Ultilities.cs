namespace PloverGame.Ultilities;

/// <summary>Helpers for headings and for scroll views.</summary>
public static class Ultilities
{
    /// <summary>The number farthest from zero, the earliest on a tie; 0 for none.</summary>
    public static float MaxAbs(params ReadOnlySpan<float> numbers)
    {
        float farthest = 0f;
        foreach (float number in numbers)
        {
            farthest = MathF.Abs(number) > MathF.Abs(farthest) ? number : farthest;
        }

        return farthest;
    }

    /// <summary>The change of heading from A to B in degrees, above -180 and up to 180; positive to the right.</summary>
    public static float CalculateAngle(Quaternion rotationA, Quaternion rotationB) =>
        Scalar.DeltaAngle(HeadingOf(rotationA), HeadingOf(rotationB));

    /// <summary>1 when the target lies to the right, -1 to the left, and 0 dead ahead or behind.</summary>
    public static float ChaseAngle(Vector3 forward, Vector3 targetDirection, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(forward, targetDirection), up) switch
        {
            > 0f => 1f,
            < 0f => -1f,
            _ => 0f,
        };

    /// <summary>The component of the highest ancestor that has one. The transform itself is not looked at.</summary>
    public static T? GetTopmostParentComponent<T>(Transform transform)
        where T : Component
    {
        T? topmost = null;
        for (var ancestor = transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            topmost = ancestor.Get<T>() ?? topmost;
        }

        return topmost;
    }

    /// <summary>The normalised position that centres a point, given from the content's bottom left corner.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var content = scrollView.Content!;
        var scale = content.LocalScale.XY;
        var viewport = ((UiRect)content.Parent!).Size;
        var travel = (content.Size * scale) - viewport;
        var centred = ((focusPoint * scale) - (viewport / 2f)) / travel;

        var position = scrollView.NormalizedPosition;
        return new Vector2(
            scrollView.Horizontal && travel.X > 0f ? Scalar.Clamp01(centred.X) : position.X,
            scrollView.Vertical && travel.Y > 0f ? Scalar.Clamp01(centred.Y) : position.Y);
    }

    /// <summary>The normalised position that centres an item of the content.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, UiRect item)
    {
        var content = scrollView.Content!;
        var centre = content.PointToLocal(item.PointToWorld(new Vector3(item.LocalRect.Center, 0f))).XY;
        return scrollView.CalculateFocusedScrollPosition(centre + (content.Size * content.Pivot));
    }

    public static void FocusAtPoint(this ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

    public static void FocusOnItem(this ScrollView scrollView, UiRect item) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

    /// <summary>Eases to a normalised position in 1 / <paramref name="speed"/> seconds of real time.</summary>
    public static IEnumerator LerpToScrollPositionCoroutine(this ScrollView scrollView, Vector2 target, float speed)
    {
        var start = scrollView.NormalizedPosition;
        for (float progress = 0f; progress < 1f; progress += speed * Time.UnscaledDelta)
        {
            scrollView.NormalizedPosition = Vector2.Lerp(start, target, Ease.OutQuad.Evaluate(progress));
            yield return null;
        }

        scrollView.NormalizedPosition = target;
    }

    public static IEnumerator FocusAtPointCoroutine(this ScrollView scrollView, Vector2 focusPoint, float speed)
    {
        yield return scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(focusPoint), speed);
    }

    public static IEnumerator FocusOnItemCoroutine(this ScrollView scrollView, UiRect item, float speed)
    {
        yield return scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(item), speed);
    }

    private static float HeadingOf(Quaternion rotation)
    {
        var forward = rotation * Vector3.Forward;
        return MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg;
    }
}
