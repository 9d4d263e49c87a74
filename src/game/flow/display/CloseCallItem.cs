namespace PloverGame.Ultilities;

/// <summary>A near-miss label: it fades in, stays, and floats away. Its canvas shows it again for the next near miss.</summary>
public sealed class CloseCallItem : Component
{
    private static readonly Wait Shown = Wait.Seconds(2f);

    public UiGroup canvasGroup = null!;

    [Transient]
    private Action? hide;

    /// <summary>Whether it has floated away and waits to be shown again.</summary>
    public bool IsSpent => !SceneObject.ActiveSelf;

    protected override void OnEnable() => StartRoutine(ShowAndLeave());

    private IEnumerator ShowAndLeave()
    {
        canvasGroup.TweenAlpha(1f, 0.5f);
        yield return Shown;
        Transform.TweenLocalPosition(Transform.LocalPosition + Vector3.Up * 100f, 0.5f);
        canvasGroup.TweenAlpha(0f, 0.55f).OnComplete(hide ??= () => SceneObject.SetActive(false));
    }
}
