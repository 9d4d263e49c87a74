using Base.Ads;

namespace Plover.Content.Boot;

/// <summary>The ad manager with its three drivers, its MRECs and the notice overlay: in the first scene, and as a resource.</summary>
public static class AdsManagerTree
{
    /// <summary>Above every canvas of the game, below the ad providers' own cards.</summary>
    public const int OverlaySortOrder = 20000;

    private const float StripHeight = 92f;
    private const float BarWidth = 560f;
    private const float BarHeight = 10f;
    private const float PictureWidth = 480f;
    private const float PictureHeight = 270f;

    /// <param name="withDebugPanel">The debug controls are wired by closures, which a copy would not re-aim, so only the scene has them.</param>
    public static AdsManager Build(SceneObject root, bool withDebugPanel = false)
    {
        var admob = root.Add<AdmobHelper>();
        AdsToast toast = BuildOverlay(root.Transform, withDebugPanel);
        admob.mRec = new SceneObject("Mrec", root.Transform).Add<AdmobMrec>();
        admob.appOpen = new SceneObject("AppOpen", root.Transform).Add<AdmobAppOpen>();
        return root.Add(new AdsManager
        {
            iron = root.Add<IronHelper>(),
            max = root.Add<MaxHelper>(),
            admob = admob,
            mrecSelect = new SceneObject("MrecSelect", root.Transform).Add<AdmobMrec>(),
            adsToast = toast,

            // Banner areas are measured against a screen of the theme's size, as every canvas of the game is.
            parentTransform = (UiRect)toast.Transform.Parent!,
        });
    }

    /// <summary>
    /// The launch screen and the notices share one panel: a strip that never stops the pointer, over a backdrop that only the
    /// launch shows, with its loading picture.
    /// </summary>
    private static AdsToast BuildOverlay(Transform parent, bool withDebugPanel)
    {
        UiRect screen = Widgets.Screen("Ads overlay", OverlaySortOrder, parent);
        if (withDebugPanel)
        {
            AdsDebugPanel.Build(screen);
        }

        UiRect holder = screen.Layer("AdsToast");
        UiRect content = holder.Layer("Content");

        UiRect loading = content.Layer("Loading");
        Image backdrop = loading.Backdrop("Backdrop", null, Theme.Ink);
        backdrop.BlocksPointer = true;
        loading.Shade(Anchor.Bottom, 260f);
        loading.Title("PLOVER RACING", 64f).Place(Anchor.Top, 0f, 90f);
        Image picture = loading.Picture("Picture", LaunchPictures.First, PictureWidth, PictureHeight).Place(Anchor.Center, 0f, 10f);
        var fitter = picture.SceneObject.Add(new AspectFitter { Ratio = PictureWidth / PictureHeight, Mode = AspectMode.HeightSetsWidth });

        // A notice shows the strip alone; the launch moves it under its picture when it shows.
        UiRect strip = content.Plate("Strip", BarWidth + 160f, StripHeight).Place(Anchor.Top);
        loading.SceneObject.Add(new NoticeStripPlacement { Strip = strip });
        UiRect title = strip.Layer("Title");
        Label message = title.Text("").Place(Anchor.Top, 0f, 14f);
        UiRect titleCustom = strip.Layer("TitleCustom");
        Label custom = titleCustom.Text("").Place(Anchor.Top, 0f, 10f);
        Label custom2 = titleCustom.Caption("").Place(Anchor.Top, 0f, 36f);
        titleCustom.SceneObject.SetActive(false);
        Slider bar = ProgressBar(strip);
        Button check = strip.Button("Continue", ButtonStyle.Primary, width: 180f, height: 44f).Place(Anchor.Right, -200f, 0f);
        check.SceneObject.SetActive(false);

        return holder.SceneObject.Add(new AdsToast
        {
            loadingImage = picture,
            aspectRatioFitter = fitter,
            loadingSpriteInReoucesFolder = [.. LaunchPictures.Paths],
            message = message,
            messageCustom = custom,
            messageCustom2 = custom2,
            content = content.SceneObject,
            loadingObject = loading.SceneObject,
            loadingSlider = bar,
            title = title.SceneObject,
            titleCustom = titleCustom.SceneObject,
            checkButton = check.SceneObject,
        });
    }

    /// <summary>A bar that only shows progress: it takes no pointer.</summary>
    private static Slider ProgressBar(UiRect strip)
    {
        UiRect track = strip.Shape("Bar", Shapes.Slanted, BarWidth, BarHeight, Theme.Groove).Place(Anchor.Bottom, 0f, 18f).UiRect;
        Image fill = track.Backdrop("Fill", Shapes.Slanted, Theme.Accent);
        return track.SceneObject.Add(new Slider { Fill = fill.UiRect, Interactable = false });
    }
}
