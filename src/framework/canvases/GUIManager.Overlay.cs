namespace PloverGame.Ultilities;

public sealed partial class GUIManager
{
    private const float OverlayFadeSeconds = 0.75f;
    private const float AfterCloseSeconds = 0.5f;

    private SceneObject? background;

    private Operation? backgroundLoad;

    [Transient]
    private Tween? backgroundFadeOut;

    /// <summary>Whether the effects are muted and the game told that it is loading, so that a reused overlay does it once.</summary>
    [Transient]
    private bool isCovering;

    /// <summary>Fades the loading overlay in, reusing one that is there already. The caller runs the routine.</summary>
    /// <param name="onDoneLoad">Called once the overlay covers the screen.</param>
    /// <param name="withClose">Whether to close it again. Without, the routine ends as the fade begins.</param>
    /// <param name="timeWait">Seconds from the start of the fade to the close.</param>
    /// <param name="onCloseLoad">Called half a second into the close.</param>
    public IEnumerator ShowBackground(Action? onDoneLoad = null, bool withClose = false, float timeWait = 0f, Action? onCloseLoad = null)
    {
        PloverHelper.LogEvent("x_screen_loading");
        backgroundFadeOut?.Kill();
        if (!background.IsAlive())
        {
            backgroundLoad = backgroundLoad is { IsDone: false } ? backgroundLoad : Load(BackGroundUI, AdoptBackground);
            yield return backgroundLoad;
        }

        FadeBackground(1f).OnComplete(onDoneLoad).OnComplete(() => SetLoading(true));
        if (withClose)
        {
            yield return Wait.Seconds(timeWait);
            CloseBackGround();
            yield return Wait.Seconds(AfterCloseSeconds);
            onCloseLoad?.Invoke();
        }
    }

    /// <summary>Fades the loading overlay out and releases it. Without one it does nothing.</summary>
    public void CloseBackGround()
    {
        if (!background.IsAlive() || backgroundFadeOut is { IsPlaying: true })
        {
            return;
        }

        backgroundFadeOut = FadeBackground(0f).OnComplete(() =>
        {
            Release(ref background);
            SetLoading(false);
        });
    }

    private void SetLoading(bool isLoading)
    {
        if (isCovering == isLoading)
        {
            return;
        }

        isCovering = isLoading;
        SoundManager.Instance.MuteSound(isLoading, fade: true);
        GameSignals.ReportLoading(isLoading);
    }

    private void AdoptBackground(SceneObject instance)
    {
        background = instance;
        background.Require<Canvas>().Camera = Camera.Main;
        background.Require<UiGroup>().Alpha = 0f;
    }

    private Tween FadeBackground(float alpha) => background!.Require<UiGroup>().TweenAlpha(alpha, OverlayFadeSeconds);
}
