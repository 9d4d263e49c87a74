/*
 * Makes the three templates from which the garage's lists get their cards: vehicles, paints and
 * rims. ItemTemplate builds the same card for all of them and differs by item component, kind and
 * size. The visible parts are made first, because the item component takes them as its fields, and
 * the card's click is bound last to that item.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The templates of the garage lists' items.
public static partial class HomeCanvasBuilder
{
    private const float ItemWidth = 150f;
    private const float ItemHeight = 100f;
    private const float SwatchSize = 96f;

    private static void AddTemplates(CanvasHome home)
    {
        home.itemVehiclePrefab = ItemTemplate<VehicleItem>("Vehicle Item", UPGRADETYPE.Vehicle, ItemWidth, ItemHeight);
        home.itemColorPrefab = ItemTemplate<UpgradeItem>("Paint Item", UPGRADETYPE.Color, SwatchSize, SwatchSize);
        home.itemRimPrefab = ItemTemplate<UpgradeItem>("Rim Item", UPGRADETYPE.Rim, SwatchSize, SwatchSize);
    }

    /// <summary>A card with the item's picture, its padlock and a caption: "OWNED", or how to get it.</summary>
    private static Template ItemTemplate<T>(string name, UPGRADETYPE kind, float width, float height)
        where T : ItemBase, new() => new(name, () =>
    {
        var root = UiRect.Create(name).Sized(width, height);
        Button card = root.Card("Card", width, height).Cover();
        Image frame = card.Body.Backdrop("Frame", Shapes.CutFrame, Theme.Accent);
        // A light band under the caption while selected, on which the game's dark lettering reads.
        Image selected = card.Body.Shape("Selected", Shapes.Slanted, width - 16f, 22f, Theme.Text).Place(Anchor.Bottom, 0f, 5f).Hidden();
        // On a vehicle card the picture is 120 by 62 and ends 68 down, which leaves 32 of the 100
        // for the caption band, whose top is at 27.
        Image picture = card.Body.Picture("Picture", null, width * 0.8f, height * 0.62f).Place(Anchor.Top, 0f, 6f);
        Image padlock = card.Body.Icon(Icons.Lock, 22f, Theme.Text).Place(Anchor.TopRight, 8f, 8f);
        Label caption = card.Body.Caption("UNLOCK", Theme.CaptionSize).Named("Caption").Place(Anchor.Bottom, 0f, 6f).Tinted(Theme.Text);
        var item = root.SceneObject.Add(new T
        {
            upgradeType = kind,
            image = frame,
            imageIcon = picture,
            imageLock = padlock,
            fillSelect = selected,
            textLock = caption,
            rectTransform = root,
            selectSprite = Shapes.CutFrame,
            unSelectSprite = Shapes.CutFrame,
            fadeColor = Color.Clear,
        });
        // Hides the accent-coloured frame at the start, the same colour as fadeColor. Both sprites
        // are alike, so colour alone can set a selected frame apart.
        frame.Color = Color.Clear;
        card.Calls(item.OnPressed);
        return root.SceneObject;
    });
}
