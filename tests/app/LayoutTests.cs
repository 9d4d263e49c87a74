using System.Text.RegularExpressions;

namespace Plover.Racing.Tests;

/// <summary>
/// The source tree shows its plan: namespaces follow folders where the game's design leaves them free, a split type's
/// parts are listed in its main file, and no two files share a name. The rules are written in the map of the code.
/// </summary>
public sealed partial class LayoutTests
{
    /// <summary>Our own projects, each with its namespace. A project of under some fifty files is one area.</summary>
    private static readonly Dictionary<string, string> OwnProjects = new()
    {
        ["engine"] = "Plover.Engine",
        ["content"] = "Plover.Content",
        ["desktop"] = "Plover.Desktop",
        ["driving"] = "Plover.Driving",
        ["app"] = "Plover.Racing",
        ["services/local"] = "Plover.Services.Local",
    };

    /// <summary>Projects whose folders are areas, each area adding its name to the project's namespace.</summary>
    private static readonly string[] AreaProjects = ["engine", "content"];

    /// <summary>The engine's core, which every file of every project uses, is the engine's namespace itself.</summary>
    private static readonly string[] EngineCore = ["hosting", "scene", "math", "assets", "storage"];

    /// <summary>
    /// The namespaces that the game's design fixes, by folder, the first folder that a file lies in winning; "" is the
    /// global namespace. Folders there are topics and say nothing of the namespace.
    /// </summary>
    private static readonly (string Folder, string[] Namespaces)[] FixedNamespaces =
    [
        // The base library's records are stored in the save file under their full names.
        ("framework/base", ["Base"]),
        // The singleton names a manager's object by its type's full name.
        ("framework", ["PloverGame.Ultilities"]),
        // The showroom's cut-scene listeners are of the global namespace.
        ("game", ["PloverGame.Ultilities", ""]),
        // Given type by type; the stored inputs file names the types of Utilities.Inputs.
        ("kit", [
            "Kestrel", "Kestrel.Core", "Kestrel.Base", "Kestrel.AI", "Kestrel.UI", "Kestrel.VFX", "Kestrel.IK",
            "Kestrel.Utilities", "Kestrel.Internal", "Kestrel.Utilities.Internal", "Utilities", "Utilities.Inputs",
        ]),
        // Given type by type; the kit's small helpers are of the global namespace.
        ("vyra", ["Vyra", "Vyra.GameBalance", ""]),
        // The ad layer, the start-up and the analytics facade; the profile and the game's ad door are global.
        ("services", ["Base.Ads", "Base", ""]),
    ];

    [Fact]
    public void NamespacesFollowFoldersWhereTheDesignLeavesThemFree()
    {
        SourceFile[] files = SourceFiles();
        Dictionary<string, string> namespaceOfType = files
            .Where(file => !file.Stem.Contains('.', StringComparison.Ordinal))
            .GroupBy(file => file.Stem)
            .Where(group => group.Count() == 1)
            .ToDictionary(group => group.Key, group => group.Single().Namespace);

        string[] astray =
        [
            .. from file in files
               let allowed = Allowed(file, namespaceOfType)
               where !allowed.Contains(file.Namespace)
               select $"{file.Path}: {Shown(file.Namespace)}, not {string.Join(" or ", allowed.Select(Shown))}",
        ];
        Assert.True(astray.Length == 0, $"These files are not in their folder's namespace:\n{string.Join('\n', astray)}");
    }

    [Fact]
    public void EachSplitTypeListsItsPartsInItsMainFile()
    {
        SourceFile[] files = SourceFiles();
        ILookup<string, SourceFile> byStem = files.ToLookup(file => file.Stem);

        string[] unlisted =
        [
            .. from part in files
               let owner = OwnerOf(part.Stem, byStem)
               where owner is not null && !File.ReadAllText(owner.FullPath).Contains(part.Name, StringComparison.Ordinal)
               select $"{owner.Path} does not list {part.Name}",
        ];
        Assert.True(unlisted.Length == 0, string.Join('\n', unlisted));
    }

    [Fact]
    public void NoTwoFilesShareAName()
    {
        string[] shared =
        [
            .. from file in SourceFiles()
               group file.Path by file.Name into named
               where named.Count() > 1
               select string.Join(", ", named),
        ];
        Assert.True(shared.Length == 0, $"These files share a name:\n{string.Join('\n', shared)}");
    }

    private static string[] Allowed(SourceFile file, Dictionary<string, string> namespaceOfType)
    {
        // A part of a split type is in its type's namespace, wherever it sits.
        int dot = file.Stem.IndexOf('.', StringComparison.Ordinal);
        if (dot > 0 && namespaceOfType.TryGetValue(file.Stem[..dot], out string? owners))
        {
            return [owners];
        }

        foreach ((string folder, string[] namespaces) in FixedNamespaces)
        {
            if (file.IsUnder(folder) && !OwnProjects.Keys.Any(file.IsUnder))
            {
                return namespaces;
            }
        }

        string project = OwnProjects.Keys.Where(file.IsUnder).MaxBy(key => key.Length)
            ?? throw new InvalidOperationException($"{file.Path} lies in no known project.");
        string[] folders = file.Folders[(project.Count(c => c == '/') + 1)..];
        if (!AreaProjects.Contains(project) || folders.Length == 0 || (project == "engine" && EngineCore.Contains(folders[0])))
        {
            return [OwnProjects[project]];
        }

        return [$"{OwnProjects[project]}.{AreaName(folders[0])}"];
    }

    /// <summary>The main file of a part such as "Vehicle.Wheels" or "Vehicle+SFXSheet.Engine": the longest stem before a dot that has a file.</summary>
    private static SourceFile? OwnerOf(string stem, ILookup<string, SourceFile> byStem)
    {
        for (int dot = stem.LastIndexOf('.'); dot > 0; dot = stem.LastIndexOf('.', dot - 1))
        {
            if (byStem[stem[..dot]].SingleOrDefault() is { } owner)
            {
                return owner;
            }
        }

        return null;
    }

    private static string AreaName(string folder) => folder == "ui" ? "UI" : char.ToUpperInvariant(folder[0]) + folder[1..];

    private static string Shown(string name) => name.Length == 0 ? "the global namespace" : name;

    private static SourceFile[] SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Plover.slnx")))
        {
            root = root.Parent ?? throw new FileNotFoundException("No Plover.slnx above the tests.");
        }

        string source = Path.Combine(root.FullName, "src");
        return
        [
            .. from path in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
               let relative = Path.GetRelativePath(source, path).Replace('\\', '/')
               where !relative.Split('/').Contains("obj")
               select new SourceFile(relative, path, NamespaceLine().Match(File.ReadAllText(path)).Groups[1].Value),
        ];
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <param name="Path">Relative to <c>src</c>, with forward slashes.</param>
    /// <param name="Namespace">Empty for the global namespace.</param>
    private sealed record SourceFile(string Path, string FullPath, string Namespace)
    {
        public string Name => Path[(Path.LastIndexOf('/') + 1)..];

        public string Stem => Name[..^".cs".Length];

        public string[] Folders => Path.Split('/')[..^1];

        public bool IsUnder(string folder) => Path.StartsWith(folder + "/", StringComparison.Ordinal);
    }
}
