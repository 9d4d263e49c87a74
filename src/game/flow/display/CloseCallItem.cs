namespace PloverGame.Ultilities;

/// <summary>A near-miss label: it fades in, stays, and floats away. Its canvas shows it again for the next near miss.</summary>
public sealed class CloseCallItem : Component
{
    private static readonly Wait Shown = Wait.Seconds(2f);

    public UiGroup canvasGroup = null!;

    /// <summary>
    /// The label's fade in, float away and fade out, made at its first showing and played again at later ones. One still running,
    /// when the label is shown again on the way, is left to finish and a new one made, as before.
    /// </summary>
    [Transient]
    private Tween? fadeIn, floatAway, fadeOut;

    /// <summary>Whether it has floated away and waits to be shown again.</summary>
    public bool IsSpent => !SceneObject.ActiveSelf;

    protected override void OnEnable() => StartRoutine(ShowAndLeave());

    private void Hide() => SceneObject.SetActive(false);

    private IEnumerator ShowAndLeave()
    {
        fadeIn = fadeIn is { IsPlaying: false } ? fadeIn.Restart() : canvasGroup.TweenAlpha(1f, 0.5f);
        yield return Shown;
        var away = Transform.LocalPosition + Vector3.Up * 100f;
        floatAway = floatAway is { IsPlaying: false } ? floatAway.Restart(away) : Transform.TweenLocalPosition(away, 0.5f);
        fadeOut = fadeOut is { IsPlaying: false } ? fadeOut.Restart() : canvasGroup.TweenAlpha(0f, 0.55f).OnComplete(Hide);
    }
}
