/*
 * Sets up the world that framework tests run in. The constructor registers canvas templates with
 * the host's catalogue, then creates the GUI and sound managers, which need that host to exist.
 * Tests drive it through Switch and Click and read the result from LiveCanvases or the managers.
 * The static builders also serve tests that have a plain TestHost of their own.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

/// <summary>A host with the framework's managers, a pointer, and the three canvases and the loading overlay to load.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(Action<UiRect>? fillCanvas = null)
    {
        Host = new TestHost(catalogue =>
        {
            foreach (string name in (string[])["Home", "Game", "Overlay"])
            {
                // The addresses must match the names given to GUIManager below. The template only
                // holds a builder, so fillCanvas runs when a canvas is built, not here.
                catalogue.AddAddress(new Template(name, () => BuildCanvas(name, fillCanvas)));
            }

            catalogue.AddAddress(new Template("Loading", BuildLoadingOverlay));
        });

        Gui = new SceneObject("GUI").Add(new GUIManager
        {
            HomeCanvas = "Home",
            GameCanvas = "Game",
            MultiSceneCanvas = "Overlay",
            BackGroundUI = "Loading",
            EventSystem = new SceneObject("Pointer").Add<PointerDispatcher>().SceneObject,
        });
        Sounds = AddSounds();
    }

    public TestHost Host { get; }

    public GUIManager Gui { get; }

    public SoundManager Sounds { get; }

    /// <summary>A live canvas whose units are pixels.</summary>
    public static UiRect NewCanvas(string name = "Canvas")
    {
        var root = UiRect.Create(name, null);
        root.SceneObject.Add<Canvas>();
        // The reference size is the display's size at this moment, which makes the scale 1; after
        // a resize a unit may no longer be a pixel.
        root.SceneObject.Add(new CanvasScaler { ReferenceSize = Display.Size });
        return root;
    }

    public static UiRect Box(Transform parent, string name = "Box", float x = 0f, float y = 0f)
    {
        var box = UiRect.Create(name, parent);
        // Tests of sliding panels count on this size: half of it, 100 by 50, enters their expected
        // positions.
        box.SizeDelta = new Vector2(200f, 100f);
        box.AnchoredPosition = new Vector2(x, y);
        box.SceneObject.Add<Image>();
        return box;
    }

    /// <summary>
    /// A constant level at 8000 samples a second, so one second makes 8000 samples; a fraction of a
    /// sample is cut off.
    /// </summary>
    public static SoundClip Tone(string name, float seconds) =>
        new(name, Enumerable.Repeat(0.25f, (int)(seconds * 8000)).ToArray(), 8000);

    public static SoundManager AddSounds()
    {
        var mixer = new Mixer();
        return new SceneObject("Sounds").Add(new SoundManager
        {
            GameAudioMixer = mixer,
            SFX = mixer.AddGroup("SFX", SoundManager.SoundParameter),
            Music = mixer.AddGroup("Music", SoundManager.MusicParameter),
            listSound = [new(nameof(SoundName.ButtonClick), Tone("click", 1f)), new(nameof(SoundName.Swipe), Tone("swipe", 1f))],
        });
    }

    public void Switch(GUITEMPLATE kind)
    {
        bool done = false;
        // The switch finishes over several frames, so the host runs until the callback arrives.
        Gui.SwitchCanvas(kind, () => done = true);
        Host.RunUntil(() => done);
    }

    /// <summary>
    /// The name must belong to an object in the world that has a UiRect. The click goes through the
    /// pointer at its centre, so something lying on top can take it.
    /// </summary>
    public void Click(string name) => Host.Click(World.FindByName(name)!.Require<UiRect>().ScreenBounds.Center);

    /// <summary>
    /// Clone suffixes are stripped and the names sorted, so a test can compare them without regard
    /// to creation order.
    /// </summary>
    public string[] LiveCanvases() => [.. Gui.Transform.Children.Select(child => PloverHelper.NameRemoveClone(child.Name)).Order()];

    public void Dispose() => Host.Dispose();

    private static SceneObject BuildCanvas(string name, Action<UiRect>? fill)
    {
        var root = NewCanvas(name);
        root.SceneObject.Add<NotchedCanvas>();
        root.SceneObject.Add<PopupGUI>();
        fill?.Invoke(root);
        return root.SceneObject;
    }

    private static SceneObject BuildLoadingOverlay()
    {
        var root = NewCanvas("Loading");
        // This puts the overlay above canvases with a lower sort order.
        root.Require<Canvas>().SortOrder = 100;
        root.SceneObject.Add<UiGroup>();
        Box(root, "Cover").Stretch();
        return root.SceneObject;
    }

    /// <summary>
    /// Reports fixed, unequal insets, so a mix-up of the two axes shows in a test.
    /// </summary>
    private sealed class NotchedCanvas : CanvasBase, ISafeAreaOffsets
    {
        public float SafeAreaOffsetVertical() => 10f;

        public float SafeAreaOffsetHorizontal() => 30f;
    }
}
