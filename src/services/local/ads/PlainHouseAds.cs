/*
 * Draws the same promotion whatever the serial, from fixed texts and two generated gradients. For
 * views and full-screen ads it draws onto a surface that the ad has already made; for native ads
 * it only hands over texts and pictures. The full-screen face it returns is wired up by
 * LocalFullScreenAd, which listens to the close button and drives the countdown.
 */
namespace Plover.Services.Local;

/// <summary>The house ads of a network that the game has given none of its own: the game's name on a plain card.</summary>
internal sealed class PlainHouseAds : IHouseAds
{
    private const string Name = "Plover Racing";
    private const string Line = "Race the coast, the city and the mountain pass.";
    private const string Play = "Play";

    private static readonly Color Sky = new(1f, 0.54f, 0.08f);
    private static readonly Color Night = new(0.08f, 0.1f, 0.18f);

    /// <summary>
    /// Generated on first use and then shared by every creative. LocalNativeAd copies both
    /// pictures, so renaming or resizing an ad's picture leaves these as they are.
    /// </summary>
    private static readonly Lazy<Texture> Icon = new(() => Texture.Generate("plain ad icon", 128, 128, uv => Color.Lerp(Night, Sky, uv.Y)));
    private static readonly Lazy<Texture> Image = new(() => Texture.Generate("plain ad image", 320, 180, uv => Color.Lerp(Night, Sky, uv.Y * uv.X)));

    public Graphic? DrawView(UiRect card, AdViewSize size, int serial)
    {
        card.SceneObject.Require<Image>().Color = Cards.Paper;
        // Only the 250-unit-high rectangle has room for the second line; a 50-unit banner shows
        // the name alone, centred.
        bool rectangle = size == AdViewSize.MediumRectangle;
        Cards.Text(card, "Title", Name, rectangle ? 26f : 16f, Cards.Ink, new Vector2(0.5f), rectangle ? new Vector2(0f, 30f) : Vector2.Zero);
        if (rectangle)
        {
            Cards.Text(card, "Body", Line, 14f, Cards.Quiet, new Vector2(0.5f), new Vector2(0f, -10f));
        }

        return null;
    }

    public FullScreenFace DrawFullScreen(UiRect stage, FullScreenKind kind, int serial)
    {
        var middle = new Vector2(0.5f);
        stage.SceneObject.Add(new Image { Color = Cards.Dim, BlocksPointer = false });
        Cards.Text(stage, "Title", Name, 44f, Color.White, middle, new Vector2(0f, 60f));
        Cards.Text(stage, "Body", Line, 22f, Cards.Quiet, middle, Vector2.Zero);
        // Starts empty and stays so for kinds without a reward, whose callback below is null.
        Label countdown = Cards.Text(stage, "Countdown", "", 24f, Cards.Badge, middle, new Vector2(0f, -50f));
        Button close = Cards.Press(stage, "Close", "Close", new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(150f, 56f), Cards.Action);
        bool rewarded = kind is FullScreenKind.Rewarded or FullScreenKind.RewardedInterstitial;
        // LocalFullScreenAd passes whole seconds, such as 5 for "Reward in 5 s", and 0 only once
        // the reward is earned.
        return new FullScreenFace
        {
            Close = close,
            ShowSecondsToReward = rewarded ? seconds => countdown.Text = seconds > 0 ? $"Reward in {seconds} s" : "Reward earned: close when you like" : null,
        };
    }

    public NativeCreative Native(int serial) => new(Name, Line, Name, Play, Icon.Value, Image.Value);
}
