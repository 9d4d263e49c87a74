/*
 * Supplies the scenes at build numbers 0 and 1 and the overlay canvas that goes with them.
 * Register decides whether they are needed and hands the builders to the catalogue. The first
 * scene holds only a Boot component, which loads scene 1 as it starts; BuildManagers then fills
 * that scene with a camera and the tree of managers. The GUIManager refers to the overlay by its
 * address, under which BuildOverlay is registered.
 */
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>
/// A bare first scene and "Loading" scene with the managers that the showroom needs, for as long as the game has no
/// scenes of its own by those numbers. The overlay canvas is as bare: a dialogue box, a black cover and empty panels.
/// </summary>
internal static class StandInLoading
{
    public const string OverlayAddress = "StandInOverlay";

    private const int BootIndex = 0;
    private const int LoadingIndex = 1;

    public static void Register(Catalogue catalogue)
    {
        // Either a scene of that name or one at number 1 is enough to stand back entirely, and
        // then neither the boot scene nor the overlay address is added.
        if (catalogue.FindScene(GameManager.LOADINGSCENENAME) is not null || catalogue.FindScene(LoadingIndex) is not null)
        {
            return;
        }

        // Checked apart from the scene above, since a game may have its own first scene; that one
        // then has to find its own way to number 1.
        if (catalogue.FindScene(BootIndex) is null)
        {
            catalogue.AddScene("Boot", _ => new SceneObject("Boot").Add<Boot>(), BootIndex);
        }

        catalogue.AddScene(GameManager.LOADINGSCENENAME, _ => BuildManagers(), LoadingIndex);
        catalogue.AddAddress(new Template(OverlayAddress, BuildOverlay));
    }

    private static void BuildManagers()
    {
        // The camera stands outside the GameManager's tree, with its director on the same object.
        new SceneObject("Main Camera").Add(new Camera { FieldOfView = 40f, Background = Theme.Ink }).SceneObject.Add<CameraDirector>();
        var root = new SceneObject("GameManager");
        root.Add<GameManager>();
        root.AddChild("LevelManager").Add<LevelManager>();
        root.AddChild("RewardManager").Add<RewardManager>();
        root.AddChild("AdManager").Add<AdManager>();
        root.AddChild("PopupManager").Add<PopupManager>();
        // Fill returns the manager it was given, so the tables are complete before the component
        // is attached. The sounds below work the same way.
        root.AddChild("DataManager").Add(StandInTables.Fill(new DataManager()));
        root.AddChild("SoundManager").Add(GameSounds.Fill(new SoundManager()));
        root.AddChild("DialogueManager").Add(new DialogueManager { dialouges = [Opening()] });
        root.AddChild("ButtonManager").Add(new ButtonManager { Buttons = StandInButtons.Rows() });
        // Made before the GUIManager, which takes this object as its EventSystem.
        var input = root.AddChild("EventSystem").Add<PointerDispatcher>().SceneObject;
        root.AddChild("GUIManager").Add(new GUIManager
        {
            HomeCanvas = HomeCanvasBuilder.Address,
            MultiSceneCanvas = OverlayAddress,
            BackGroundUI = LoadingOverlay.Address,
            EventSystem = input,
            selectGreen = Theme.Good,
            selectCyan = Theme.Accent,
            selectYellow = Theme.AccentLight,
            selectRed = Theme.Bad,
            selectGray = Theme.Muted,
            selectDark = Theme.Ink,
            selectBlue = Theme.Nitro,
            moneyIcon = Icons.Money,
            diamondIcon = Icons.Diamond,
        });
    }

    private static Dialouge Opening() => new()
    {
        dialougeName = nameof(DialougeName.IntroOpening),
        characterName = "MIA",
        characterSprite = Portraits.RoundOf(Portraits.Names[0]),
        sentences =
        [
            "Welcome to Plover Bay! The streets here belong to whoever is fastest.",
            "Every racer starts somewhere. Pick one of these three cars and show us what you can do.",
        ],
    };

    private static SceneObject BuildOverlay()
    {
        // The template takes the object that this method returns, so the canvas brings its own
        // root instead of filling one it is given.
        var canvas = new PopupCanvas("Overlay", sortOrder: 50);
        var overlay = canvas.Controller<CanvasMultiScene>();
        overlay.offsetReffrenceVertical = canvas.Root.Box("Safe Vertical", 1f, 1f).Place(Anchor.Top);
        overlay.offsetReffrenceHorizontal = canvas.Root.Box("Safe Horizontal", 1f, 1f).Place(Anchor.Left);
        // Starts fully transparent, so the cover hides nothing until its alpha is raised.
        overlay.blackImage = canvas.Root.Backdrop("Black", null, Color.Black.WithAlpha(0f));
        overlay.textLoadingAds = canvas.Root.Text("").Hidden();

        // The box is 760 by 170. The text column starts at 166, clear of the 120 wide portrait;
        // the paragraph ends at 166 + 560 = 726 across and 62 + 84 = 146 down, which leaves a
        // margin at both edges.
        UiRect box = canvas.Shelf.Panel("Dialogue", 760f, 170f).Place(Anchor.Bottom, 0f, Theme.Margin);
        overlay.characterImage = box.Avatar(Portraits.Names[0], 120f).Place(Anchor.Left, Theme.Padding, 0f);
        // Header gives back a layout box, while the controller needs the label inside it to change
        // the name.
        overlay.textCharacterName = box.Header("GUIDE", Theme.HeadingSize).Place(Anchor.TopLeft, 166f, 20f).GetInChildren<Label>()!;
        overlay.textTutorialDialouge = box.Paragraph("", 560f, 84f).Place(Anchor.TopLeft, 166f, 62f);
        canvas.Popup(PopupMultiScene.Tutorial).With(box, Entrance.FromBelow);
        // These popups get panels with nothing in them, so that the controller has one for each of
        // these names.
        canvas.EmptyPopups(PopupMultiScene.Setting, PopupMultiScene.GarageButton, PopupMultiScene.InterAdsLoading, PopupMultiScene.GlitchBackground);
        return canvas.Root.SceneObject;
    }

    /// <summary>Goes on to the "Loading" scene, as the start-up sequence does.</summary>
    private sealed class Boot : Component
    {
        protected override void OnStart() => Scenes.Load(LoadingIndex);
    }
}
