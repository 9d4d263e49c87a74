/*
 * Builds the first run's car choice: the car's brand and name over a SELECT button, with an arrow
 * at either side of the screen. The labels go to CanvasHome, which can rewrite them as the car
 * changes, and the buttons send commands. Column and arrows are three popups, so they can be shown
 * separately.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The first run's choice between three cars.
public static partial class HomeCanvasBuilder
{
    private static void AddFirstRun(PopupCanvas canvas, CanvasHome home)
    {
        UiRect choice = canvas.Shelf.Column("Car Choice", Theme.Gap / 2f).Place(Anchor.Bottom, 0f, Theme.Margin);
        home.textBrandNameIntro = Blinking(choice.Caption("BRAND", Theme.HeadingSize).Named("Intro Brand").Tinted(Theme.AccentLight));
        home.textVehicleNameIntro = Blinking(CarName(choice.Figure("CAR", Theme.BannerSize * 0.7f).Named("Intro Car")));
        // An empty spacer: with half a gap on either side of it, SELECT stands two gaps below the
        // name.
        choice.Box("Gap", 1f, Theme.Gap);
        choice.Button("SELECT", ButtonStyle.Primary, Icons.Check, 300f, 64f).Command(ButtonName.SelectCarIntro);
        canvas.Popup(PopupHome.SelectCarOpening).With(choice, Entrance.FromBelow);

        Button left = canvas.Shelf.IconButton("Previous Intro Car", Icons.Left, ButtonStyle.Plain, 72f).PlaceAtMargin(Anchor.Left);
        canvas.Popup(PopupHome.ArrowLeftIntro).With(left.Command(ButtonName.LeftArrowIntro), Entrance.Pop);
        Button right = canvas.Shelf.IconButton("Next Intro Car", Icons.Right, ButtonStyle.Plain, 72f).PlaceAtMargin(Anchor.Right);
        canvas.Popup(PopupHome.ArrowRightIntro).With(right.Command(ButtonName.RightArrowIntro), Entrance.Pop);
    }
}
