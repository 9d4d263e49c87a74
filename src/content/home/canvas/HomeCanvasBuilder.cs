using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The other parts of HomeCanvasBuilder: HomeCanvasBuilder.Ads.cs, HomeCanvasBuilder.Customize.cs,
// HomeCanvasBuilder.FirstRun.cs, HomeCanvasBuilder.Garage.cs, HomeCanvasBuilder.Header.cs, HomeCanvasBuilder.Items.cs,
// HomeCanvasBuilder.Menus.cs, HomeCanvasBuilder.Rewards.cs.
// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.

using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// The home canvas over the showroom: the title bar and money, the home screen's buttons, the garage, the customise and
/// upgrade screens, the mode, chapter and race menus, and the first run's choice of car. The car stays in the middle.
/// </summary>
public static partial class HomeCanvasBuilder
{
    /// <summary>The address of the canvas's template, for the interface manager.</summary>
    public const string Address = "CanvasHome";

    /// <summary>The chapters and races that the menus hold when the tables cannot be read yet.</summary>
    private const int DefaultChapters = 3;
    private const int DefaultLevelsPerChapter = 5;

    public static void Register(Catalogue catalogue) => catalogue.AddAddress(new Template(Address, Build));

    private static SceneObject Build()
    {
        var canvas = new PopupCanvas(Address, sortOrder: 10);
        canvas.Root.SceneObject.Add<UiGroup>();
        canvas.Root.SceneObject.Add<HiddenAwayFromHome>();
        var home = canvas.Controller<CanvasHome>();
        BannerRoom.Around(canvas);
        AddDragSurface(canvas, home);
        AddWipes(canvas, home);
        AddHeader(canvas, home);
        AddStartScreen(canvas, home);
        AddGarage(canvas, home);
        AddCustomize(canvas, home);
        AddUpgrades(canvas, home);
        AddModeChoice(canvas, home);
        AddChapterMenus(canvas, home);
        AddFirstRun(canvas, home);
        AddCalendar(canvas, home);
        AddMissions(canvas, home);
        AddTemplates(home);
        canvas.EmptyPopups(PopupHome.UpgradeButton);
        return canvas.Root.SceneObject;
    }

    /// <summary>Behind everything: drags here turn the car, and first-run taps move the dialogue on.</summary>
    private static void AddDragSurface(PopupCanvas canvas, CanvasHome home)
    {
        Image surface = canvas.Root.Backdrop("Drag Panel", null, Color.Clear);
        surface.Transform.SiblingIndex = 0;
        surface.BlocksPointer = true;
        home.dragPanel = surface;
        home.touchInputHome = surface.SceneObject.Add<TouchInputHome>();
    }

    private static void AddWipes(PopupCanvas canvas, CanvasHome home)
    {
        home.uiEffectInSelectMode = Wipe(canvas.Root, "Wipe In", Shaders.ScreenWipe);
        home.uiEffectOutSelectMode = Wipe(canvas.Root, "Wipe Out", Shaders.ScreenCover);

        static Image Wipe(UiRect root, string name, string shader)
        {
            var material = new Material(shader) { Name = name, Color = Theme.Ink, Emission = Theme.Accent };
            Image wipe = root.Backdrop(name, null, Color.White);
            wipe.Material = material;
            return wipe.Hidden();
        }
    }

    /// <summary>The chapters of the tables, which every menu entry must match one to one.</summary>
    private static (int Chapters, int Levels) MenuSize()
    {
        var chapters = DataManager.Existing?.allChapter.racingChapter ?? [];
        return chapters.Length == 0 ? (DefaultChapters, DefaultLevelsPerChapter) : (chapters.Length, chapters[0].levelInfoDatas.Length);
    }

    /// <summary>A label that blinks when the game writes it.</summary>
    private static Label Blinking(Label label)
    {
        label.SceneObject.Add(new TextBlinkEffect { label = label });
        return label;
    }

    /// <summary>A car's name is its key in the tables; its underscores read as blanks.</summary>
    internal static Label CarName(Label label)
    {
        label.DrawsUnderscoresAsBlanks = true;
        return label;
    }
}
