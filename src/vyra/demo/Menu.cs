/*
 * Wires each listed button to load its scene, then watches the keys that toggle the panels: F1 for
 * help, Escape for the main panel. CanHideMainMenu governs both hiding the main panel at creation
 * and the Escape key. The last selected gamepads are kept in Preferences and read as 0 until
 * stored.
 */
namespace Vyra;

/// <summary>A demo scene's menu: buttons that load scenes, and a help panel and a main panel that keys show and hide.</summary>
public sealed class Menu : Component
{
    private const string GamepadP1Key = "GamePadP1";
    private const string GamepadP2Key = "GamePadP2";

    public List<ButtonScene> ButtonScenes = [];
    public bool CanHideMainMenu;
    public SceneObject? MainParent;
    public SceneObject? HelpUIParent;

    public static int LastSelectedGamepadP1
    {
        get => Preferences.GetInt(GamepadP1Key, 0);
        set => Preferences.SetInt(GamepadP1Key, value);
    }

    public static int LastSelectedGamepadP2
    {
        get => Preferences.GetInt(GamepadP2Key, 0);
        set => Preferences.SetInt(GamepadP2Key, value);
    }

    protected override void OnCreate()
    {
        if (CanHideMainMenu)
        {
            MainParent?.SetActive(false);
        }

        foreach (ButtonScene entry in ButtonScenes)
        {
            // The name is read now, so the click handler keeps this string even if the entry
            // changes later.
            string scene = entry.Scene.SceneName;
            entry.Btn?.Clicked.AddListener(() => Scenes.Load(scene));
        }

        if (App.IsMobile)
        {
            HelpUIParent?.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F1) && HelpUIParent is not null)
        {
            HelpUIParent.SetActive(!HelpUIParent.ActiveSelf);
        }

        if (CanHideMainMenu && Keyboard.WasPressed(Key.Escape) && MainParent is not null)
        {
            // With one scene entry or none, Escape can only hide the panel; with more it toggles.
            MainParent.SetActive(Catalogue.Current.SceneEntries.Count > 1 && !MainParent.ActiveSelf);
        }
    }

    public sealed class ButtonScene
    {
        public Button? Btn;
        public SceneField Scene = new();
    }
}
