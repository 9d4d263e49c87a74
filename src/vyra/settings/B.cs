using Vyra.GameBalance;

namespace Vyra;

/// <summary>The kit's settings, loaded on first use and again whenever the loaded copy is gone.</summary>
public static class B
{
    public const string SettingsPath = "Settings";

    static B() => Statics.OnReset(() => settings = null);

    private static Settings? settings;

    public static Settings Settings
    {
        get
        {
            if (!settings.IsAlive())
            {
                settings = Resources.Load<Settings>(SettingsPath);
            }

            return settings ?? throw new InvalidOperationException($"The resource \"{SettingsPath}\" holds no kit settings.");
        }
    }

    public static GameSettings GameSettings => Settings.GameSettings;

    public static ResourcesSettings ResourcesSettings => Settings.ResourcesSettings;
}
