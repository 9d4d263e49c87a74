using PloverGame.Ultilities;

/// <summary>The version label. Each tap counts towards the hidden debug mode.</summary>
public sealed class VersionInfo : Component
{
    public Label? version;
    public Button? button;

    /// <summary>Sets the label's text, taking the object's own label when none is set.</summary>
    public string text
    {
        set
        {
            version ??= Get<Label>();
            if (version.IsAlive())
            {
                version.Text = value;
            }
        }
    }

    protected override void OnCreate()
    {
        button ??= Get<Button>();
        button?.Clicked.AddListener(CountTap);
        DataManager.OnLoaded += ShowVersion;
    }

    protected override void OnStart() => ShowVersion();

    protected override void OnDestroy() => DataManager.OnLoaded -= ShowVersion;

    private void ShowVersion()
    {
        if (version.IsAlive())
        {
            version.Text = $"VERSION {App.Version} [{DataManager.BundleVersion}]";
        }
    }

    private void CountTap()
    {
        DebugMode.Count++;
        Log.Info($"VersionInfo {DebugMode.Count} click");
    }
}
