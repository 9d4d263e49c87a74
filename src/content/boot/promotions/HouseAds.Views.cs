using Plover.Services.Local;

namespace Plover.Content.Boot;

// The banner and the medium rectangle: a picture, a headline under a kicker, and a call to action on a strip of the accent.
public sealed partial class HouseAds
{
    private static readonly Vector2 BannerSize = new(320f, 50f);
    private static readonly Vector2 RectangleSize = new(300f, 250f);

    public Graphic? DrawView(UiRect card, AdViewSize size, int serial)
    {
        Promotion promotion = Promotions.For(serial);
        card.Backdrop("Panel", Shapes.Cut, Theme.Panel.WithAlpha(0.97f));
        card.Backdrop("Edge", Shapes.CutEdge, Theme.Edge);
        bool rectangle = size == AdViewSize.MediumRectangle;

        // A full-width banner keeps its words together in the middle, at the banner's own size.
        Vector2 nominal = rectangle ? RectangleSize : BannerSize;
        UiRect face = card.Box("Face", nominal.X, nominal.Y).Place(Anchor.Center);
        face.LocalScale = new Vector3(card.Size.Y / nominal.Y);
        return rectangle ? DrawRectangle(face, promotion) : DrawBanner(face, promotion);
    }

    private static Image DrawBanner(UiRect face, Promotion promotion)
    {
        const float PictureWidth = 71f;
        const float PictureHeight = 40f;
        const float Inset = 14f;
        const float WordsLeft = Inset + PictureWidth + 10f;
        const float ActionWidth = 72f;
        Image picture = face.Picture("Picture", promotion.Picture, PictureWidth, PictureHeight).Place(Anchor.Left, Inset);
        AdMark(picture.UiRect, 11f).Place(Anchor.TopLeft, -2f, -2f);
        Image action = ActionStrip(face, promotion.CallToAction, ActionWidth, 28f, 14f).Place(Anchor.Right, Inset);
        float wordsWidth = BannerSize.X - WordsLeft - ActionWidth - Inset - 8f;
        face.Caption(promotion.Kicker, 10f).Tinted(Theme.AccentLight).Sized(wordsWidth, 13f).Aligned(Anchor.Left).Place(Anchor.TopLeft, WordsLeft, 7f);
        face.Title(promotion.Headline, 18f).Sized(wordsWidth, 24f).Aligned(Anchor.Left).Place(Anchor.TopLeft, WordsLeft, 19f);
        return action;
    }

    private static Image DrawRectangle(UiRect face, Promotion promotion)
    {
        const float Inset = 12f;
        const float PictureWidth = 276f;
        const float PictureHeight = 155f;
        const float ActionWidth = 100f;
        UiRect frame = FramedPicture(face, promotion, PictureWidth, PictureHeight).Place(Anchor.Top, 0f, Inset);
        AdMark(frame, 13f).Place(Anchor.TopRight, 6f, 6f);
        float wordsTop = Inset + PictureHeight + 8f;
        face.Caption(promotion.Kicker, 12f).Tinted(Theme.AccentLight).Sized(PictureWidth, 16f).Aligned(Anchor.Left).Place(Anchor.TopLeft, Inset, wordsTop);
        float headlineWidth = PictureWidth - ActionWidth - 8f;
        face.Title(promotion.Headline, 22f).Sized(headlineWidth, 28f).Aligned(Anchor.Left).Place(Anchor.TopLeft, Inset, wordsTop + 18f);
        return ActionStrip(face, promotion.CallToAction, ActionWidth, 32f, 16f).Place(Anchor.BottomRight, 16f, Inset);
    }

    /// <summary>The promotion's picture on a dark ground, so that a car stands out from the panel as it does in the garage.</summary>
    private static UiRect FramedPicture(UiRect parent, Promotion promotion, float width, float height)
    {
        UiRect frame = parent.Shape("Frame", Shapes.Cut, width, height, Theme.Ink.WithAlpha(0.6f)).UiRect;
        frame.Picture("Picture", promotion.Picture, width, height).Place(Anchor.Center);
        return frame;
    }

    /// <summary>The small "AD" that every ad carries, on a strip of the light accent.</summary>
    private static UiRect AdMark(UiRect parent, float size)
    {
        UiRect mark = parent.Plate("Ad mark", size * 2.4f, size * 1.35f, Theme.AccentLight);
        mark.Title("AD", size).Tinted(Theme.Ink);
        return mark;
    }

    /// <summary>A call to action drawn as the game's primary buttons are; the whole card answers the pointer.</summary>
    private static Image ActionStrip(UiRect parent, string caption, float width, float height, float size)
    {
        UiRect strip = parent.Plate("Call to action", width, height, Theme.Accent);
        Image face = strip.Require<Image>();
        (face.GradientAxis, face.EndColor) = (Axis.Vertical, Theme.AccentLight);
        strip.Title(caption, size).Tinted(Theme.Ink);
        return face;
    }
}
