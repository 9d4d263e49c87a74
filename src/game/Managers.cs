namespace PloverGame.Ultilities;

/// <summary>Short names for the managers and canvases that the whole game layer talks to.</summary>
internal static class Managers
{
    public static GameManager Flow => GameManager.Instance;

    public static LevelManager Spawner => LevelManager.Instance;

    public static DataManager Tables => DataManager.Instance;

    public static GUIManager Gui => GUIManager.Instance;

    public static SoundManager Sounds => SoundManager.Instance;

    /// <summary>For code that only runs in the home scene.</summary>
    public static HomeSceneData Showroom => Flow.homeSceneData!;

    /// <summary>For code that only runs in the home scene.</summary>
    public static CanvasHome HomeCanvas => Gui.canvasHome!;

    /// <summary>For code that only runs once a level's canvas is in place.</summary>
    public static CanvasGame GameCanvas => Gui.canvasGame!;

    public static CanvasMultiScene OverlayCanvas => Gui.canvasMultiScene!;

    public static void PlayEffect(SoundName name) => Sounds.PlaySound(name, AudioSetting.Default, 1f);
}
