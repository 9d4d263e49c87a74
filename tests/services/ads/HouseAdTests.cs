/*
 * Draws the offline network's ads directly, without a load or a show, and checks how they are laid
 * out. For each window size, the main test draws each promotion as every view size, every
 * full-screen kind and the native panel, and hands each to Check, which steps the host once and
 * measures the labels. Faults are gathered in one shared list and asserted only at the end, so a
 * single run reports all misfits. Each card is destroyed after its check, before the next is
 * drawn. A second test follows the rewarded card's countdown.
 */
using Base.Ads;
using Plover.Content.Boot;
using Plover.Content.UI;
using Plover.Services.Local;

namespace Plover.Services.Tests;

/// <summary>The game's own ads, as the offline network draws them: every card of every promotion, in windows of three shapes.</summary>
public sealed class HouseAdTests : IDisposable
{
    /// <summary>A text may overrun its rectangle by this much, in canvas units, for rounding.</summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// The width is about 1.78, 1.33 and 2.37 times the height.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    private readonly Game game = new();
    private readonly List<string> faults = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_card_shows_a_picture_and_words_that_fit_it_in_every_window_and_none_says_placeholder()
    {
        // The loop below takes its bound from HouseAds.PromotionCount, which fits only if this
        // class is the one that draws.
        Assert.IsType<HouseAds>(LocalServices.HouseAds);
        foreach ((int width, int height) in Windows)
        {
            // The size must be set before drawing, as CheckView places its card by Display and
            // Check measures against the window.
            Display.Resize(width, height);
            for (int serial = 0; serial < HouseAds.PromotionCount; serial++)
            {
                foreach (AdViewSize size in Enum.GetValues<AdViewSize>())
                {
                    CheckView(size, serial);
                }

                foreach (FullScreenKind kind in Enum.GetValues<FullScreenKind>())
                {
                    CheckFullScreen(kind, serial);
                }

                CheckNative(serial);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_rewarded_card_counts_down_and_offers_its_call_to_action_only_once_the_reward_is_earned()
    {
        UiRect stage = Cards.Stage(Cards.Cover("Rewarded", Color.Clear));
        FullScreenFace face = LocalServices.HouseAds.DrawFullScreen(stage, FullScreenKind.Rewarded, 0);
        Label countdown = Array.Find(stage.GetAllInChildren<Label>(), label => label.SceneObject.Name == "Countdown")!;
        face.ShowSecondsToReward!(3);
        Assert.Equal("REWARD IN 3 S", countdown.Text);
        Assert.False(face.CallToAction!.SceneObject.ActiveInTree);
        face.ShowSecondsToReward(0);
        Assert.Equal("REWARD EARNED", countdown.Text);
        Assert.True(face.CallToAction.SceneObject.ActiveInTree);
        // A kind without a reward leaves the callback null, which is why CheckFullScreen calls it
        // with a null check.
        Assert.Null(LocalServices.HouseAds.DrawFullScreen(Cards.Stage(Cards.Cover("Interstitial")), FullScreenKind.Interstitial, 0).ShowSecondsToReward);
    }

    private void CheckView(AdViewSize size, int serial)
    {
        UiRect card = Cards.Sheet($"{size} {serial}", Color.Clear, blocks: true);
        // The adaptive view is as wide as the window, for example 1024 x 50 at 1024x768. Sizes
        // without a case of their own, including any added to the enum later, are drawn at 320 x
        // 50.
        card.SizeDelta = size switch
        {
            AdViewSize.MediumRectangle => new Vector2(300f, 250f),
            AdViewSize.AdaptiveFullWidth => new Vector2(Display.Width, 50f),
            _ => new Vector2(320f, 50f),
        };
        // Centres the card on the bottom edge, measured from the top left corner with y negative
        // downwards: 320 x 50 in a 1280x720 window gives (480, -670).
        card.AnchoredPosition = new Vector2((Display.Width - card.SizeDelta.X) / 2f, -(Display.Height - card.SizeDelta.Y));
        LocalServices.HouseAds.DrawView(card, size, serial);
        Check(card, card, $"{size} {serial} at {Display.Width}x{Display.Height}");
        card.SceneObject.Destroy();
    }

    private void CheckFullScreen(FullScreenKind kind, int serial)
    {
        UiRect cover = Cards.Cover($"{kind} {serial}", Color.Clear);
        FullScreenFace face = LocalServices.HouseAds.DrawFullScreen(Cards.Stage(cover), kind, serial);
        string where = $"{kind} {serial} at {Display.Width}x{Display.Height}";
        // A rewarded card is checked in both of its states, since the countdown text differs and
        // the call to action is inactive until the reward is earned, when Check would skip it. For
        // kinds without a countdown both calls do nothing, and the same face is checked twice.
        face.ShowSecondsToReward?.Invoke((int)LocalFullScreenAd.RewardSeconds);
        Check(cover, cover, where);
        face.ShowSecondsToReward?.Invoke(0);
        Check(cover, cover, where + " once earned");
        cover.SceneObject.Destroy();
    }

    /// <summary>The home screen's native panel, with the words of each promotion as the panel shows them.</summary>
    private void CheckNative(int serial)
    {
        UiRect screen = Widgets.Screen($"Native {serial}");
        AdmobNativeUI panel = NativeAdPanel.Build(screen);
        NativeCreative ad = LocalServices.HouseAds.Native(serial);
        // The panel is filled by hand here, as no ad is loaded. Its container has to be active,
        // because Check passes over labels that are not visible.
        panel.containter!.SetActive(true);
        panel.adHeadLine!.Text = AdmobNativeUI.Headline(ad.Headline, panel.adHeadLineMaxLenght, "");
        panel.adBody!.Text = ad.Body;
        panel.callToActionText!.Text = ad.CallToAction.ToUpperInvariant();
        panel.adImage!.Sprite = Sprite.FromTexture(ad.Image);
        // A headline that has been cut fits its label, so Check would not notice it; the full
        // length is compared here instead.
        if (ad.Headline.Length > panel.adHeadLineMaxLenght)
        {
            faults.Add($"native {serial}: \"{ad.Headline}\" is cut");
        }

        // Labels and pictures are searched for on the whole screen, but the bounds they must keep
        // to are those of the panel's container.
        Check(screen, panel.containter.Require<UiRect>(), $"native {serial} at {Display.Width}x{Display.Height}");
        screen.SceneObject.Destroy();
    }

    /// <summary>
    /// Lays a card out, then notes every text that overruns its rectangle, its panel, the card or the window, and a card
    /// without a picture.
    /// </summary>
    private void Check(UiRect root, UiRect card, string where)
    {
        // One frame lets the layout run; sizes and bounds read before it could be out of date.
        game.Host.Step();
        var window = new Rect(Vector2.Zero, Display.Size);
        Rect bounds = card.ScreenBounds;
        foreach (Label label in root.GetAllInChildren<Label>())
        {
            if (!label.IsVisible)
            {
                continue;
            }

            Vector2 need = label.PreferredSize;
            Vector2 room = label.UiRect.Size;
            Rect shown = label.UiRect.ScreenBounds;
            string text = label.PlainText;
            if (text.Contains("placeholder", StringComparison.OrdinalIgnoreCase))
            {
                faults.Add($"{where}: \"{text}\" says placeholder");
            }

            // A wrapping label breaks its lines to the width, so only its height can overrun. With
            // the slack, a need of 100.4 in a room of 100 passes and 100.6 is a fault.
            if ((!label.Wraps && need.X > room.X + Slack) || need.Y > room.Y + Slack)
            {
                faults.Add($"{where}: \"{text}\" needs {need.X:F0} x {need.Y:F0} in {room.X:F0} x {room.Y:F0}");
            }

            // The nearest enclosing "Card" panel is the limit if there is one, otherwise the
            // bounds of the card passed in. The window is tested as well, since a card could
            // itself reach beyond it.
            if (!Inside(shown, PanelOf(label)?.ScreenBounds ?? bounds) || !Inside(shown, window))
            {
                faults.Add($"{where}: \"{text}\" lies outside its card or the window");
            }
        }

        // Only an image object named "Picture" or "Image" that has a sprite counts, so plain
        // backgrounds under other names do not pass for a picture. Renaming these objects would
        // make every card fail.
        if (!root.GetAllInChildren<Image>().Any(image => image.SceneObject.Name is "Picture" or "Image" && image.Sprite is not null))
        {
            faults.Add($"{where}: no picture");
        }
    }

    /// <summary>The panel of a full-screen card that holds a text, if it lies on one.</summary>
    private static UiRect? PanelOf(Label label)
    {
        // Starts at the label itself and climbs towards the root, so the innermost match wins. An
        // object named "Card" that is not a UiRect is passed over.
        for (Transform? step = label.Transform; step is not null; step = step.Parent)
        {
            if (step.SceneObject.Name == "Card" && step is UiRect panel)
            {
                return panel;
            }
        }

        return null;
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
