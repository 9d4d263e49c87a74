using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plover.Desktop;

/// <summary>Reads the shaders that are embedded in this assembly.</summary>
internal static partial class ShaderSource
{
    /// <summary>A whole shader: its version, its features as defines, and its text with the files it includes.</summary>
    public static string Load(string file, ShaderFeatures features)
    {
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}");
        return string.Join('\n', ["#version 330 core", $"#define MAX_LAMPS {Quality.MaxLightCount}", .. defines, Read(file)]);
    }

    private static string Read(string file)
    {
        using Stream stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("The shader is not embedded.", file);
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups["file"].Value));
    }

    [GeneratedRegex("#include \"(?<file>[^\"]+)\"")]
    private static partial Regex Include();
}
