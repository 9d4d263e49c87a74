/*
 * Builds the title bar, the purse and the home screen's own pieces, and registers them as three
 * popups. The parts that change, such as the title, the amounts and the car's name, are handed to
 * CanvasHome's fields. AddStartScreen creates the brand and name arrays that the garage's
 * FillStats later extends, so it must run before AddGarage. Find fetches parts that the widget
 * helpers create inside themselves, by name.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The title bar with its back button, the money, and the buttons of the home screen.
public static partial class HomeCanvasBuilder
{
    private const float ChipWidth = 180f;
    private const float StartButtonWidth = 280f;
    private const float StartButtonHeight = 72f;

    private static void AddHeader(PopupCanvas canvas, CanvasHome home)
    {
        UiRect titleBar = canvas.Shelf.Row("Title Bar", Theme.Gap).PlaceAtMargin(Anchor.TopLeft);
        Button back = titleBar.IconButton("Back", Icons.Home).Command(ButtonName.BackToMain);
        // The picture inside the button, not the button itself. With the two sprites below, the
        // controller can swap house and arrow.
        home.backGO = back.Body.Find<Image>("Icon");
        home.homeSprite = Icons.Home;
        home.arrowSprite = Icons.Left;
        home.textTitleTop = titleBar.Figure("HOME", Theme.TitleSize).Named("Screen Title");
        canvas.Popup(PopupHome.TopLeftGroup).With(titleBar, Entrance.FromLeft);

        UiRect purse = canvas.Shelf.Row("Purse", Theme.Gap).PlaceAtMargin(Anchor.TopRight);
        // Depends on the chip naming its figure "Value"; under another name, Find throws while the
        // canvas is built.
        home.moneyText = purse.Chip("Money", Icons.Money, "0", ChipWidth).Find<Label>("Value");
        home.diamondText = purse.Chip("Diamonds", Icons.Diamond, "0", ChipWidth * 0.75f).Find<Label>("Value");
        canvas.Popup(PopupHome.CurrencyPanel).With(purse, Entrance.FromRight);
    }

    /// <summary>The home screen: the way to a race, the garage, and the settings.</summary>
    private static void AddStartScreen(PopupCanvas canvas, CanvasHome home)
    {
        UiRect actions = canvas.Shelf.Column("Home Actions", Theme.Gap).PlaceAtMargin(Anchor.BottomRight);
        actions.Button("GARAGE", ButtonStyle.Plain, Icons.Garage, StartButtonWidth, Theme.ButtonHeight).Command(ButtonName.ToGarage);
        actions.Button("DRIVE", ButtonStyle.Primary, Icons.Flag, StartButtonWidth, StartButtonHeight).Command(ButtonName.ToSelectMode);

        UiRect side = canvas.Shelf.Column("Home Extras", Theme.Gap).PlaceAtMargin(Anchor.BottomLeft);
        AddRewardButtons(side);
        side.Button("SETTINGS", ButtonStyle.Plain, Icons.Gear).Command(ButtonName.ToSetting);

        UiRect brand = canvas.Shelf.Column("Brand", 0f).Place(Anchor.Top, 0f, Theme.Margin);
        brand.Figure("PLOVER", Theme.BannerSize * 0.6f).Named("Game Title");
        brand.Caption("STREET RACING").Named("Game Subtitle").Tinted(Theme.AccentLight);
        AddVersion(brand);

        // The car on the stand, named under it.
        UiRect car = canvas.Shelf.Column("Home Car", 0f).Place(Anchor.Bottom, 0f, Theme.BannerClearance);
        // Starts the array afresh, with this label at index 0; the garage panel's label follows at
        // index 1. Run after FillStats, this would drop that one.
        home.vehicleBrands = [car.Caption("BRAND", Theme.TextSize).Named("Home Car Brand").Tinted(Theme.AccentLight)];
        home.vehicleNames = [CarName(car.Figure("NAME", Theme.TitleSize).Named("Home Car Name"))];

        UiRect nativeAd = AddNativeAd(canvas);
        // One popup holds all five groups, so they come and go together, each from the edge it
        // stands nearest.
        canvas.Popup(PopupHome.StartButton)
            .With(actions, Entrance.FromRight)
            .With(nativeAd, Entrance.FromLeft)
            .With(side, Entrance.FromLeft)
            .With(brand, Entrance.FromAbove)
            .With(car, Entrance.FromBelow);
    }

    /// <summary>
    /// Returns the first component of the type with exactly this name. Inactive objects count too,
    /// so a part that starts hidden is still found. A missing name throws at once, which points to
    /// the broken widget instead of a null field met later.
    /// </summary>
    private static T Find<T>(this UiRect parent, string name)
        where T : Component =>
        Array.Find(parent.GetAllInChildren<T>(includeInactive: true), found => found.Name == name)
        ?? throw new InvalidOperationException($"\"{parent.Name}\" has no \"{name}\".");
}
