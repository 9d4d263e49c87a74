using Plover.Services.Local;

namespace Plover.Content.Boot;

// The other parts of HouseAds: HouseAds.FullScreen.cs, HouseAds.Views.cs.

/// <summary>
/// The game's own ads, which the offline network shows in place of paid ones: each card promotes something of the game, in
/// the game's look. Small cards are laid out at their nominal size and scaled to the card they fill.
/// </summary>
public sealed partial class HouseAds : IHouseAds
{
    /// <summary>The size of a native ad's wide picture, in pixels; its square icon is the middle of it.</summary>
    private static readonly Vector2 NativeImageSize = new(320f, 180f);

    /// <summary>The pictures of each promotion as a native ad gets them, drawn once: a car is rendered from its model.</summary>
    private static readonly Dictionary<Promotion, (Texture Icon, Texture Image)> NativePictures = [];

    /// <summary>How many promotions the ads show in turn before they begin again.</summary>
    public static int PromotionCount => Promotions.InTurn.Count;

    public NativeCreative Native(int serial)
    {
        Promotion promotion = Promotions.For(serial);
        (Texture icon, Texture image) = NativePicturesOf(promotion);
        return new NativeCreative(promotion.Headline, promotion.Line, "Plover Racing", promotion.CallToAction, icon, image);
    }

    private static (Texture Icon, Texture Image) NativePicturesOf(Promotion promotion)
    {
        if (!NativePictures.TryGetValue(promotion, out var pictures))
        {
            Texture image = promotion.Picture.ToTexture((int)NativeImageSize.X, (int)NativeImageSize.Y);
            NativePictures[promotion] = pictures = (MiddleSquare(image), image);
        }

        return pictures;
    }

    /// <summary>The middle of a wide picture.</summary>
    private static Texture MiddleSquare(Texture wide)
    {
        int side = Math.Min(wide.Width, wide.Height);
        int left = (wide.Width - side) / 2;
        var square = new Texture(side, side) { Name = wide.Name + " icon" };
        int rowBytes = wide.Width * Texture.BytesPerPixel;
        square.Write(0, 0, side, side, wide.Pixels[(left * Texture.BytesPerPixel)..], rowBytes);
        return square;
    }
}
