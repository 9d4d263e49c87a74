using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plover.Desktop;

/// <summary>Reads the shaders that are embedded in this assembly.</summary>
internal static partial class ShaderSource
{
    /// <summary>A whole shader: its version, its features and lamp count as defines, and its text with the files it includes.</summary>
    /// <remarks>
    /// The lamps are counted in the program, not passed in: a software renderer shades a loop of unknown length, and the lamps
    /// it reads by a varying index, several times slower than the same few lamps written out.
    /// </remarks>
    public static string Load(string file, ShaderFeatures features, int lampCount = 0)
    {
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}");
        return string.Join('\n', ["#version 330 core", $"#define MAX_LAMPS {Quality.MaxLightCount}", $"#define LAMP_COUNT {lampCount}", .. defines, Read(file)]);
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
