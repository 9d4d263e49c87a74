namespace Plover.Engine;

/// <summary>
/// Texts and numbers kept between runs. A change reaches the disk within a second, and at exit.
/// A key that is missing, or holds another kind of value, reads as the fallback; a stored value of another kind, or one that
/// fails the caller's check, is first mended from the spare copy when that holds a sound one.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// Seconds from the first unsaved change to the write, some frames short of the second allowed: the money of a row of coins,
    /// picked up a few frames apart, then goes to the disk in one write rather than in several.
    /// </summary>
    private const double SaveDelay = 0.9;

    private static Dictionary<string, object> values = [];

    /// <summary>Keys that the file held in a form that could not be read.</summary>
    private static HashSet<string> dropped = [];

    /// <summary>The spare copy's values of the keys not yet written in this run.</summary>
    private static Dictionary<string, object> spare = [];
    private static PreferencesFile? file;
    private static double? changedAt;

    static Preferences() => Statics.OnReset(() => (values, dropped, spare, file, changedAt) = ([], [], [], null, null));

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>The stored number if it passes the check; else the spare copy's, if that passes, which is then kept.</summary>
    public static int GetInt(string key, int fallback, Func<int, bool> isSound) => Get(key, fallback, isSound);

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
        spare.Remove(key);
        if (values.Remove(key))
        {
            changedAt ??= Time.Unscaled;
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        spare.Clear();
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
        (values, dropped, spare) = file.Read();
    }

    internal static void SaveIfDue()
    {
        if (Time.Unscaled - changedAt >= SaveDelay)
        {
            Save();
        }
    }

    private static T Get<T>(string key, T fallback, Func<T, bool>? isSound = null)
        where T : IEquatable<T>
    {
        object? stored = values.GetValueOrDefault(key);
        if (stored is T value && (isSound is null || isSound(value)))
        {
            return value;
        }

        // A key left out on purpose stays out: the spare may be one write behind the file.
        bool isSpoilt = stored is not null || dropped.Contains(key);
        if (isSpoilt && spare.GetValueOrDefault(key) is T spared && (isSound is null || isSound(spared)))
        {
            Log.Warning($"The stored {key} was damaged and has been taken from the spare copy.");
            Set(key, spared);
            return spared;
        }

        return fallback;
    }

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        spare.Remove(key);
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            values[key] = value;
            changedAt ??= Time.Unscaled;
        }
    }
}
