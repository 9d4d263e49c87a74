namespace Base;

/// <summary>Lays its rectangle out again when it is enabled, and whenever a label's size may have changed.</summary>
public class ContentFitterRefresh : Component
{
    public Label? contentText;

    [Transient]
    private UiRect? rectTransform;

    /// <summary>Lays out children before their parents, so that nested fitters settle in one pass.</summary>
    public static void RefreshContentFitter(UiRect? rect)
    {
        if (!rect.IsAlive() || !rect.SceneObject.ActiveSelf)
        {
            return;
        }

        foreach (var child in rect.Children)
        {
            RefreshContentFitter(child as UiRect);
        }

        if (rect.Get<LayoutGroup>() is { } group)
        {
            group.Arrange(Axis.Horizontal);
            group.Arrange(Axis.Vertical);
        }

        if (rect.Get<SizeFitter>() is not null)
        {
            Layout.Rebuild(rect);
        }
    }

    public void RefreshContentFitters() => RefreshContentFitter(rectTransform);

    protected override void OnCreate() => rectTransform = Get<UiRect>();

    protected override void OnEnable() => RefreshContentFitters();

    protected override void OnStart() => contentText?.LayoutChanged += RefreshContentFitters;

    protected override void OnDestroy() => contentText?.LayoutChanged -= RefreshContentFitters;
}
