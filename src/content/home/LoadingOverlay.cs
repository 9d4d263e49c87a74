namespace Plover.Content.Home;

/// <summary>The cover shown while a scene loads: the game's name on the way to the first home screen, a hint after that.</summary>
public static class LoadingOverlay
{
    public const string Address = "LoadingOverlay";

    private const int AboveEverything = 200;
    private const float SpinnerSize = 44f;

    public static void Register(Catalogue catalogue) => catalogue.AddAddress(new Template(Address, Build));

    private static SceneObject Build()
    {
        UiRect root = Widgets.Screen(Address, AboveEverything);
        root.SceneObject.Add(new UiGroup { Alpha = 0f });
        root.Scrim("Cover").Tinted(Theme.Ink);
        root.Shape("Glow", Shapes.Glow, 900f, 500f, Theme.Accent.WithAlpha(0.12f)).Place(Anchor.Center);

        // The order is the loading setup's: first the look of the first start, then that of every later load.
        UiRect looks = root.Layer("Looks");
        UiRect first = looks.Layer("First Start");
        UiRect title = first.Column("Title", 0f).Place(Anchor.Center, 0f, 20f);
        title.Figure("PLOVER", Theme.BannerSize * 1.3f);
        title.Caption("STREET RACING", Theme.HeadingSize).Tinted(Theme.AccentLight);

        UiRect later = looks.Layer("Later Loads");
        later.Figure("LOADING", Theme.TitleSize).Place(Anchor.BottomRight, Theme.Margin + 60f, Theme.Margin);
        later.Caption("Upgrades apply to the car you drive next.", Theme.TextSize).PlaceAtMargin(Anchor.BottomLeft);
        foreach (UiRect look in (UiRect[])[first, later])
        {
            // Pinned by its corner, it turns about its own middle, so that it spins in place and never swings off the screen.
            UiRect corner = look.Box("Spinner", SpinnerSize, SpinnerSize).PlaceAtMargin(Anchor.BottomRight);
            corner.Icon(Icons.Spinner, SpinnerSize, Theme.Accent).Place(Anchor.Center).SceneObject.Add<Spin>();
        }

        looks.SceneObject.Add<LoadingSetup>();
        return root.SceneObject;
    }

    /// <summary>Turns the spinner while the cover is up, in real time: loads may freeze the clock.</summary>
    private sealed class Spin : Component
    {
        private const float DegreesPerSecond = -360f;

        protected override void OnFrame() => Transform.Rotate(Vector3.Forward * (DegreesPerSecond * Time.UnscaledDelta));
    }
}
