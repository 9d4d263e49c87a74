namespace PloverGame.Ultilities;

/// <summary>A near-miss label: it fades in, stays, and floats away.</summary>
public sealed class CloseCallItem : Component
{
    public UiGroup canvasGroup = null!;

    protected override void OnEnable() => StartRoutine(ShowAndLeave());

    private IEnumerator ShowAndLeave()
    {
        canvasGroup.TweenAlpha(1f, 0.5f);
        yield return Wait.Seconds(2f);
        Transform.TweenLocalPosition(Transform.LocalPosition + Vector3.Up * 100f, 0.5f);
        canvasGroup.TweenAlpha(0f, 0.55f).OnComplete(() => SceneObject.Destroy());
    }
}
