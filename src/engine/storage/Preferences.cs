namespace Plover.Engine;

/// <summary>
/// Texts and numbers kept between runs. A change reaches the disk within a second, and at exit.
/// A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// Seconds from the first unsaved change to the write, some frames short of the second allowed: the money of a row of coins,
    /// picked up a few frames apart, then goes to the disk in one write rather than in several.
    /// </summary>
    private const double SaveDelay = 0.9;

    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static double? changedAt;

    static Preferences() => Statics.OnReset(() => (values, file, changedAt) = ([], null, null));

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not finite is not stored.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            changedAt ??= Time.Unscaled;
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        changedAt ??= Time.Unscaled;
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Save()
    {
        if (changedAt is not null)
        {
            changedAt = null;
            file?.Write(values);
        }
    }

    internal static void Open(string folder)
    {
        file = new PreferencesFile(folder);
        file.CheckFolder();
        values = file.Read();
    }

    internal static void SaveIfDue()
    {
        if (Time.Unscaled - changedAt >= SaveDelay)
        {
            Save();
        }
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            values[key] = value;
            changedAt ??= Time.Unscaled;
        }
    }
}
