/*
 * Draws the full-screen house ads from a promotion chosen by serial number. DrawFullScreen lays
 * out the backdrop, the card and the close button, and returns them as a face that the caller
 * drives. For the two rewarded kinds, RewardStrip also hides the call to action and supplies the
 * callback that brings it back.
 */
using Plover.Services.Local;

namespace Plover.Content.Boot;

// Interstitials, rewarded ads and the app-open ad: a panel in the middle of a darkened screen, the picture on its left and the
// words on its right, with a close button in the corner of the screen.
public sealed partial class HouseAds
{
    private const float CardWidth = 1000f;
    private const float CardHeight = 460f;
    private const float PictureWidth = 560f;
    private const float PictureHeight = 315f;
    /// <summary>
    /// What the picture leaves of the card: 1000 - 560 = 440, less three paddings and a gap.
    /// </summary>
    private const float WordsWidth = CardWidth - PictureWidth - (3f * Theme.Padding) - Theme.Gap;
    private const float ActionHeight = 60f;
    private const float AvatarSize = 104f;
    private const float StripHeight = 48f;

    /// <summary>
    /// The kind changes only the extras: a heading for the app-open ad and a countdown for the
    /// rewarded ones. ShowSecondsToReward is null for the other kinds, so a caller must check it.
    /// </summary>
    public FullScreenFace DrawFullScreen(UiRect stage, FullScreenKind kind, int serial)
    {
        Promotion promotion = Promotions.For(serial);
        stage.Scrim().Tinted(Theme.Ink.WithAlpha(0.86f));
        stage.Backdrop("Glow", Shapes.Rays, Theme.Accent.WithAlpha(0.06f));
        UiRect card = stage.Panel("Card", CardWidth, CardHeight).Tinted(Theme.Panel.WithAlpha(0.97f)).Place(Anchor.Center);
        card.Badge("AD").Place(Anchor.TopRight, Theme.Padding, Theme.Padding);
        DrawPicture(card, promotion);
        Button action = DrawWords(card, promotion);
        if (kind == FullScreenKind.AppOpen)
        {
            // Offsets count upwards from the centre: half the card is 230, then a padding, then
            // half the heading's own height, so the text clears the card.
            stage.Header("WELCOME BACK", Theme.TitleSize).Place(Anchor.Center, 0f, (CardHeight / 2f) + Theme.Padding + (Theme.TitleSize / 2f));
        }

        Button close = stage.Button("CLOSE", ButtonStyle.Plain, Icons.Close, 170f, 50f).Named("Close").PlaceAtMargin(Anchor.TopRight);
        bool rewarded = kind is FullScreenKind.Rewarded or FullScreenKind.RewardedInterstitial;
        return new FullScreenFace
        {
            Close = close,
            CallToAction = action,
            ShowSecondsToReward = rewarded ? RewardStrip(stage, action) : null,
        };
    }

    private static void DrawPicture(UiRect card, Promotion promotion)
    {
        UiRect frame = FramedPicture(card, promotion, PictureWidth, PictureHeight).Place(Anchor.Left, Theme.Padding);
        // The avatar is drawn only for a promotion that names a driver.
        if (promotion.Driver is { } driver)
        {
            frame.Avatar(driver, AvatarSize).Place(Anchor.BottomLeft, Theme.Gap, Theme.Gap);
        }
    }

    /// <summary>The kicker, the headline, the body and the call to action, from the top of the picture to its bottom.</summary>
    private static Button DrawWords(UiRect card, Promotion promotion)
    {
        // As tall as the picture, 315. The body ends at 108 + 120 = 228 and the button starts at
        // 315 - 60 = 255, so a taller body has 27 to spare.
        UiRect words = card.Box("Words", WordsWidth, PictureHeight).Place(Anchor.Right, Theme.Padding);
        words.Caption(promotion.Kicker, Theme.TextSize).Tinted(Theme.AccentLight).Sized(WordsWidth, 24f).Aligned(Anchor.Left).Place(Anchor.TopLeft);
        words.Title(promotion.Headline, 44f).Sized(WordsWidth, 56f).Aligned(Anchor.Left).Place(Anchor.TopLeft, 0f, 28f);
        words.Rule(120f).Place(Anchor.TopLeft, 0f, 92f);
        words.Paragraph(promotion.Body, WordsWidth, 120f).Tinted(Theme.Muted).Place(Anchor.TopLeft, 0f, 108f);
        return words.Button(promotion.CallToAction, ButtonStyle.Primary, Icons.ArrowRight, 250f, ActionHeight).Place(Anchor.BottomLeft, 4f, 0f);
    }

    /// <summary>A strip under the card that counts down to the reward; the call to action waits until the reward is earned.</summary>
    private static Action<int> RewardStrip(UiRect stage, Button action)
    {
        // The centre lies (460 + 48) / 2 = 254 plus a gap below the card's centre, which leaves
        // exactly the gap between the two edges.
        UiRect strip = stage.Plate("Reward", 460f, StripHeight).Place(Anchor.Center, 0f, -((CardHeight + StripHeight) / 2f) - Theme.Gap);
        UiRect row = strip.Row("Reward row", Theme.Gap).Place(Anchor.Center);
        row.Icon(Icons.Gift, 28f, Theme.Gold);
        Label text = row.Title($"REWARD IN {LocalFullScreenAd.RewardSeconds:F0} S", 26f).Named("Countdown");
        // The waiting line goes into the button's own parent, so that it stands where the button
        // will appear, centred on the button's height.
        var words = (UiRect)action.UiRect.Parent!;
        Label wait = words.Caption("STAY TO THE END FOR YOUR REWARD", Theme.TextSize).Place(Anchor.BottomLeft, 4f, (ActionHeight - Theme.TextSize) / 2f);
        action.SceneObject.SetActive(false);
        // Each call sets the whole state afresh from the seconds left, so calls may repeat or skip
        // values. 3 shows "REWARD IN 3 S"; zero or less swaps the waiting line for the button.
        return seconds =>
        {
            bool earned = seconds <= 0;
            text.Text = earned ? "REWARD EARNED" : $"REWARD IN {seconds} S";
            text.Color = earned ? Theme.Good : Theme.Text;
            action.SceneObject.SetActive(earned);
            wait.SceneObject.SetActive(!earned);
        };
    }
}
