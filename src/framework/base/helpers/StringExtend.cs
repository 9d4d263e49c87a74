namespace Base;

/// <summary>Helpers for texts.</summary>
public static class StringExtend
{
    /// <summary>Turns a name into an identifier: "Sport Car-X" gives "sport_car_x".</summary>
    public static string RegexToId(this string? value)
    {
        // Some cultures lower a capital I to a dotless one, which would give the same name two identifiers.
        return value?.ToLower(App.DeviceCulture).Replace(' ', '_').Replace('-', '_').Replace('ı', 'i') ?? "";
    }
}
