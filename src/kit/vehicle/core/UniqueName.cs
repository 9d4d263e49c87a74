namespace Kestrel;

/// <summary>Names the entries of the settings' catalogues.</summary>
internal static class UniqueName
{
    /// <summary>
    /// The wanted name, or the fallback for a blank one, numbered " (1)", " (2)"… until none of the other entries has
    /// it in any letter case.
    /// </summary>
    public static string Among(IEnumerable<string>? otherNames, string? wanted, string fallback)
    {
        string name = string.IsNullOrWhiteSpace(wanted) ? fallback : wanted;
        var taken = new HashSet<string>(otherNames ?? [], StringComparer.OrdinalIgnoreCase);
        string candidate = name;
        for (int number = 1; taken.Contains(candidate); number++)
        {
            candidate = $"{name} ({number})";
        }

        return candidate;
    }
}
