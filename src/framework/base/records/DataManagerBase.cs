namespace Base;

/// <summary>The base of the component that holds the player's profile.</summary>
public class DataManagerBase : Component
{
    private const string DefaultSaveFile = "game";

    public bool loadOnStart = true;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;

    static DataManagerBase() => Statics.OnReset(() => SAVEFILE = DefaultSaveFile);

    /// <summary>The save file's name, without its extension: the application's identifier once a holder exists.</summary>
    public static string SAVEFILE { get; set; } = DefaultSaveFile;

    /// <summary>Deletes every preference and the save file.</summary>
    public static void Reset()
    {
        Preferences.DeleteAll();
        FileData.Delete(SAVEFILE);
    }

    protected static T? Load<T>() => FileData.Load<T>(SAVEFILE);

    protected static void Save<T>(T saveData, Action<Exception>? error = null) => FileData.Save(SAVEFILE, saveData, error);

    protected override void OnCreate() => SAVEFILE = App.Identifier;
}
