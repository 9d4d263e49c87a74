namespace PloverGame.Ultilities;

public sealed partial class GUIManager
{
    private SceneObject? homeCanvas;
    private SceneObject? gameCanvas;
    private SceneObject? multiSceneCanvas;

    /// <summary>Null from the start of any switch until the home canvas has loaded.</summary>
    public CanvasBase? HomeController { get; set; }

    /// <summary>Null from the start of any switch until the in-race canvas has loaded.</summary>
    public CanvasBase? GameController { get; set; }

    public CanvasBase? MultiSceneController { get; set; }

    /// <summary>Replaces the home or in-race canvas by a fresh one of the given kind. Other kinds load nothing.</summary>
    public void SwitchCanvas(GUITEMPLATE canvas, Action? onDone = null) => StartRoutine(Switch(canvas, onDone));

    /// <summary>Replaces the overlay canvas by a fresh one.</summary>
    public void LoadMultiSceneCanvas()
    {
        Release(ref multiSceneCanvas);
        Load(MultiSceneCanvas, AdoptMultiScene);
    }

    private static void Release(ref SceneObject? instance)
    {
        Addresses.Release(instance);
        instance = null;
    }

    private IEnumerator Switch(GUITEMPLATE kind, Action? onDone)
    {
        HomeController = null;
        GameController = null;
        currentGUI = kind;
        if (kind is not (GUITEMPLATE.Home or GUITEMPLATE.Game))
        {
            yield break;
        }

        Release(ref homeCanvas);
        Release(ref gameCanvas);
        var load = kind == GUITEMPLATE.Home ? Load(HomeCanvas, AdoptHome) : Load(GameCanvas, AdoptGame);
        yield return load;
        if (load.Succeeded)
        {
            onDone?.Invoke();
        }
    }

    /// <summary>The instance is taken in before its start hooks run, so that they already find it here.</summary>
    private Operation<SceneObject> Load(string address, Action<SceneObject> adopt)
    {
        var load = Addresses.Instantiate(address, Transform);
        load.WhenLoaded(adopt);
        return load;
    }

    private void AdoptHome(SceneObject instance) => (HomeController, currentPopupGUI) = Adopt(instance, ref homeCanvas);

    private void AdoptGame(SceneObject instance) => (GameController, currentPopupGUI) = Adopt(instance, ref gameCanvas);

    private void AdoptMultiScene(SceneObject instance) => (MultiSceneController, popupGUIMultiScene) = Adopt(instance, ref multiSceneCanvas);

    private (CanvasBase, PopupGUI) Adopt(SceneObject instance, ref SceneObject? slot)
    {
        // When two loads overlap, the slot has been filled again since it was released.
        Release(ref slot);
        slot = instance;

        instance.Require<Canvas>().Camera = cameraUI ?? Camera.Main;
        return (instance.Require<CanvasBase>(), instance.Require<PopupGUI>());
    }
}
