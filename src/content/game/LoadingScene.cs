using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// The scene the game starts in. It holds the game manager, which outlives every scene, and under it every other manager, so
/// that they outlive scenes too.
/// </summary>
internal static class LoadingScene
{
    public const string Name = GameManager.LOADINGSCENENAME;
    public const int Index = 1;

    public static void Build()
    {
        SceneCamera.AddMain();
        var root = new SceneObject(nameof(GameManager));
        root.Add<GameManager>();
        Manager<DataManager>(root, tables => GameTables.Fill(tables));
        Manager<ButtonManager>(root, buttons => ButtonTable.Fill(buttons));
        Manager<SoundManager>(root, sounds => GameSounds.Fill(sounds));
        Manager<GUIManager>(root, AddInterface);
        Manager<LevelManager>(root);
        Manager<RewardManager>(root);
        Manager<DialogueManager>(root, dialogue => dialogue.dialouges = [Dialogues.IntroOpening]);
        Manager<EffectManager>(root, effects => (effects.moneyBlastEffect, effects.nitroBlastEffect) = (Bursts.Money(), Bursts.Nitro()));
        Manager<AdManager>(root);
        Manager<PopupManager>(root);
        Manager<QualityManager>(root);
    }

    private static void Manager<T>(SceneObject root, Action<T>? fill = null)
        where T : Component, new()
    {
        T manager = root.AddChild(typeof(T).Name).Add<T>();
        fill?.Invoke(manager);
    }

    private static void AddInterface(GUIManager gui)
    {
        (gui.BackGroundUI, gui.HomeCanvas, gui.GameCanvas, gui.MultiSceneCanvas) =
            (LoadingOverlay.Address, HomeCanvasBuilder.Address, CanvasAddresses.Game, CanvasAddresses.Overlay);
        SceneObject events = gui.SceneObject.AddChild("EventSystem");
        events.Add<PointerDispatcher>();
        gui.EventSystem = events;
        gui.mobileButtons = gui.SceneObject.AddChild("Mobile Buttons").Add<DrivingButtons>();
        (gui.selectGreen, gui.selectYellow, gui.selectBlue, gui.selectRed) = (Theme.Good, Theme.AccentLight, Theme.Nitro, Theme.Bad);
        (gui.selectGray, gui.selectCyan, gui.selectDark) = (Theme.Groove, Theme.Nitro.Shaded(0.8f), Theme.Raised);
        (gui.diamondIcon, gui.moneyIcon, gui.tokenIcon) = (Icons.Diamond, Icons.Money, Icons.Token);
        gui.moneyParticleEffect = Bursts.MoneyFlight();
    }
}
