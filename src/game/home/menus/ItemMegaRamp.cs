/*
 * Fills in a ramp's menu entry whenever it is enabled, and starts the ramp on a click if it is
 * unlocked. The level number found in OnEnable drives the lock, the stored time and stars, and the
 * mode that OnClick enters.
 */
namespace PloverGame.Ultilities;

/// <summary>A ramp in its menu, with its best time and stars. Its number is its place among its siblings.</summary>
public sealed class ItemMegaRamp : Component
{
    private const float LongestTimeShown = 3599.99f;

    private static readonly Color Earned = new(1f, 0.92156863f, 0.015686275f);

    public Label textLevelName = null!;
    public Label textLevelTime = null!;
    public Image star1 = null!;
    public Image star2 = null!;
    public Image star3 = null!;
    public SceneObject lockGO = null!;
    public Image titleImage = null!;
    public int levelIndex;

    public bool isUnlock => GameDatas.CurrentLevelMegaRamp >= levelIndex;

    public void OnClick()
    {
        if (isUnlock)
        {
            Flow.currentLevelIndex = levelIndex;
            Flow.ToGameMode(GAMEMODE.MegaRamp, levelIndex);
        }
    }

    protected override void OnEnable()
    {
        // Set first, because isUnlock and both storage keys depend on it. The third child becomes
        // level 3, shown as Level_03.
        levelIndex = Transform.SiblingIndex + 1;
        textLevelName.Text = $"Level_{levelIndex:D2}";
        lockGO.SetActive(!isUnlock);
        // Held under an hour because the format has no hours: 3661 seconds would otherwise read
        // 01:01,00.
        float best = Scalar.Clamp(Preferences.GetFloat($"MegaRamp_{levelIndex}Time"), 0f, LongestTimeShown);
        textLevelTime.Text = $@"{TimeSpan.FromSeconds(best):mm\:ss\,ff}";
        // A best time of 0 leaves the title and stars in their present colours.
        if (best == 0f)
        {
            return;
        }

        // The stored value is a rank: 1 is the best.
        Image[] earned = Preferences.GetInt($"MegaRamp_{levelIndex}Star") switch
        {
            1 => [star1, star2, star3],
            2 => [star1, star2],
            3 => [star1],
            _ => [],
        };
        Array.ForEach([titleImage, .. earned], image => image.Color = Earned);
    }
}
