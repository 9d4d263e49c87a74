namespace Plover.Engine.Animation;

/// <summary>Tweens of interface elements, each with that element as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, duration).WithTarget(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).WithTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, duration).WithTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).WithTarget(image);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);

    /// <summary>Tweens the size delta.</summary>
    public static Tween TweenSize(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).WithTarget(rect);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, end, duration).WithTarget(slider);
}
