/*
 * Builds a screen with a money figure and a burst of coins, and the timeline that drives them.
 * Build lays out the widgets first, because the timeline's signals and the reward component need
 * the label and the particles. The timeline, its companion component and the reward logic then
 * share one holder object.
 */
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>The short scene that counts a race's money out, and then hands on to the next reward or home.</summary>
internal static class MoneyScene
{
    public const string Name = "MoneyReward";
    public const int Index = GameManager.MoneySceneIndex;

    /// <summary>Scaled seconds that it shows the money for.</summary>
    private const float Seconds = 3f;
    /// <summary>
    /// Scaled seconds from the timeline's start; the coins and their sound both use it, so they
    /// stay together.
    /// </summary>
    private const float CoinsAt = 0.4f;

    public static void Build()
    {
        SceneCamera.AddMain().Background = Theme.Ink;
        UiRect screen = Widgets.Screen(Name);
        screen.Backdrop("Backdrop", null, Theme.Ink);
        screen.Backdrop("Rays", Shapes.Rays, Theme.Gold.WithAlpha(0.22f));
        screen.Backdrop("Vignette", Shapes.Vignette, Color.Black.WithAlpha(0.7f));
        UiRect column = screen.Column("Money", Theme.Gap).Place(Anchor.Center, 0f, 20f);
        column.Icon(Icons.Money, 150f, Theme.Gold);
        column.Title("YOU EARNED", Theme.HeadingSize).Tinted(Theme.Muted);
        Label amount = column.Figure("+0", Theme.BannerSize * 1.2f).Named("Amount").Tinted(Theme.Gold);
        UiParticles coins = screen.Box("Coins", 10f, 10f).Place(Anchor.Center, 0f, 60f).SceneObject
            .Add(new UiParticles { Sprite = Icons.Coin, Count = 40, Colors = [Theme.Gold, Theme.AccentLight], Gravity = -600f });

        var holder = new SceneObject(nameof(MoneyReward));
        CutScene timeline = holder.Add<CutScene>()
            .Signal(CoinsAt, coins.Play)
            .Signal(CoinsAt, () => SoundManager.Instance.PlaySound(SoundName.MoneyHit, AudioSetting.Default, 1f));
        // The last signal is at 0.4 s, so this keeps the timeline running 2.6 s after the coins
        // start.
        timeline.Duration = Seconds;
        holder.Add<TimeLineMoneyReward>();
        holder.Add(new MoneyReward { timeLineMoney = timeline, textMoney = amount });
    }
}
