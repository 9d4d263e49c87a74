namespace PloverGame.Ultilities;

/// <summary>Opens an element from a line to its parent's full height, then switches it off.</summary>
public sealed class UIScaleEffect : UIEffect
{
    [Transient]
    private UiRect rectParent = null!;

    protected override void Prepare()
    {
        rectParent = (UiRect)Transform.Parent!;
        SceneObject.SetActive(true);
        SetInsets(rectParent.Size.Y / 2f);
    }

    protected override void Animate() =>
        CloseInset(rectParent.Size.Y / 2f, SetInsets).OnComplete(onDone.Invoke).OnComplete(() => SceneObject.SetActive(false));

    private void SetInsets(float inset)
    {
        PloverHelper.SetRectTop(rectTransform, inset);
        PloverHelper.SetRectBottom(rectTransform, inset);
    }
}
