/*
 * Animates the home canvas: wipes between screens, unfolding mode cards, a green flash and scaling
 * titles. Both wipes go through Wipe, which drives a material property with a tween tagged with
 * its image, and that tag lets PlayUIEffectOut cancel an unfinished one.
 */
namespace PloverGame.Ultilities;

// Full-screen wipes and small flourishes.
public sealed partial class CanvasHome
{
    private const string WipeProperty = "_Scale";
    private const int AbovePanels = 4000;
    private const int RestingOrder = 2000;
    private const float ModeCardWidth = 500f;

    public Image uiEffectInSelectMode = null!;
    public Image uiEffectOutSelectMode = null!;

    /// <summary>The three mode cards.</summary>
    public LayoutItem mode1Layout = null!;
    public LayoutItem mode2Layout = null!;
    public LayoutItem mode3Layout = null!;

    private LayoutItem[] ModeCards => [mode1Layout, mode2Layout, mode3Layout];

    public void PlayUIEffectIn() => Wipe(uiEffectInSelectMode, 0f, 1f, 1f, null);

    /// <summary>A wipe that is still running is dropped, with its callback.</summary>
    public void PlayUIEffectOut(Action? onDone, bool reverse, float time)
    {
        var material = uiEffectOutSelectMode.Material!;
        // Stays raised for the whole wipe and drops back only after onDone has run.
        material.DrawOrder = AbovePanels;
        Tweens.Kill(uiEffectOutSelectMode);
        Wipe(uiEffectOutSelectMode, reverse ? 1f : 0f, reverse ? 0f : 1f, time, () =>
        {
            onDone?.Invoke();
            material.DrawOrder = RestingOrder;
        });
    }

    /// <summary>Unfolds the mode cards, one after another.</summary>
    public void PlayModeEffect() => StartRoutine(UnfoldModeCards());

    public void ResetPlayModeEffect() => Array.ForEach(ModeCards, card => card.PreferredWidth = 0f);

    public void FlashGreen(Transform tp)
    {
        var image = tp.Require<Image>();
        image.TweenColor(Gui.selectGreen, 0.15f).OnComplete(() => image.TweenColor(Color.White, 0.15f));
    }

    public IEnumerator ITitleEffect(Transform tp, float delay, bool reverse)
    {
        yield return Wait.Seconds(delay);
        _ = reverse ? tp.TweenScale(Vector3.Zero, 0.25f) : tp.PopIn(0.25f, 0.25f, Ease.OutBounce);
    }

    private static void Wipe(Image image, float from, float to, float seconds, Action? onDone)
    {
        var material = image.Material!;
        // Set before the image becomes active, so the end value of the previous wipe is not shown
        // first.
        material.SetFloat(WipeProperty, from);
        image.SceneObject.SetActive(true);
        Tweens.Value(from, to, seconds, value => material.SetFloat(WipeProperty, value)).WithTarget(image).OnComplete(() =>
        {
            // The callback runs while the image is still active, so changes it makes happen behind
            // the finished wipe.
            onDone?.Invoke();
            image.SceneObject.SetActive(false);
        });
    }

    private IEnumerator UnfoldModeCards()
    {
        foreach (var card in ModeCards)
        {
            Tweens.Value(0f, ModeCardWidth, 0.35f, width => card.PreferredWidth = width).WithTarget(card);
            // Shorter than the 0.35 s each card takes, so the cards overlap: they start at about
            // 0, 0.15 and 0.3 s, and the last is done near 0.65 s.
            yield return Wait.Seconds(0.15f);
        }
    }
}
